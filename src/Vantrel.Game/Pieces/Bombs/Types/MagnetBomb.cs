using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits every bomb on its line and pushes it away.</summary>
public sealed class MagnetBomb : LineBomb
{
    public override int ExplosionOrder => -10;

    protected override void Strike(List<GridCell> range) => Scatter(range);
}
