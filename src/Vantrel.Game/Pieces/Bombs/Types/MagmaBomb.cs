/*
 * Takes its island as range and leaves the strike to Bomb.
 */
using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits its whole island.</summary>
public sealed class MagmaBomb : Bomb
{
    /// <summary>
    /// Being hit by it does not push an IceBomb.
    /// </summary>
    public override bool HasDirectionalEffect => false;

    protected override void CollectRange(GridCell cell, List<GridCell> range) => TerrainGrid.CollectIsland(cell, range);
}
