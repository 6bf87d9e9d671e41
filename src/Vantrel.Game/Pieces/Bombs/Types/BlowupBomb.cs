using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits the bombs around it and pushes them away.</summary>
public sealed class BlowupBomb : Bomb
{
    public override int ExplosionOrder => -10;

    protected override void Strike(List<GridCell> range) => Scatter(range, lowestOrderFirst: true);
}
