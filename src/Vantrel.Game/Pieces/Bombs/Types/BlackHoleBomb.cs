using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Swallows the bombs around it, unless they are already lit.</summary>
public sealed class BlackHoleBomb : Bomb
{
    private const float AbsorbDuration = 1, AbsorbAltitude = 0.45f;

    public override int ExplosionOrder => -20;

    protected override void Strike(List<GridCell> range)
    {
        foreach (var bomb in BombsOn(range)) bomb.Absorb(Cell.Position + Vector3.Up * AbsorbAltitude, AbsorbDuration);
    }
}
