using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits every bomb that it touches, and every bomb that those touch in turn.</summary>
public sealed class ElectricBomb : Bomb
{
    private static readonly CellConnexionEquals SameCells = new();

    // Kept from one asking to the next: every link the current ran along, from either end, and each of them once.
    private readonly List<CellConnexion> connexions = [], arcs = [];

    public override bool HasDirectionalEffect => false;

    /// <summary>Each link that the current ran along when the range was last asked for, once.</summary>
    public IReadOnlyList<CellConnexion> Arcs => arcs;

    protected override void CollectRange(GridCell cell, List<GridCell> range)
    {
        connexions.Clear();
        TerrainGrid.CollectConnectedTargets(cell, range, connexions);
        arcs.Clear();
        foreach (var link in connexions)
            if (!IsArc(link)) arcs.Add(link);
    }


    protected override void Strike(List<GridCell> range)
    {
        Object.Get<ElectricBombVisualController>().TriggerFX(Arcs);
        base.Strike(range);
    }

    private bool IsArc(CellConnexion link)
    {
        foreach (var arc in arcs)
            if (SameCells.Equals(arc, link)) return true;
        return false;
    }
}
