using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits every bomb that it touches, and every bomb that those touch in turn.</summary>
public sealed class ElectricBomb : Bomb
{
    private List<CellConnexion> connexions = [];

    public override bool HasDirectionalEffect => false;

    /// <summary>Each link that the current ran along when the range was last asked for, once.</summary>
    public IEnumerable<CellConnexion> Arcs => connexions.Distinct(new CellConnexionEquals());

    protected override void CollectRange(GridCell cell, List<GridCell> range) =>
        TerrainGrid.CollectConnectedTargets(cell, range, connexions = []);

    protected override void Strike(List<GridCell> range)
    {
        Object.Get<ElectricBombVisualController>().TriggerFX(Arcs);
        base.Strike(range);
    }
}
