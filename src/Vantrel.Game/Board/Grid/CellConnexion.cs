namespace Vantrel.Board;

/// <summary>A link between two cells that touch.</summary>
public readonly record struct CellConnexion(GridCell cell1, GridCell cell2);

/// <summary>Holds two links equal when they join the same two cell objects, whichever way round.</summary>
public sealed class CellConnexionEquals : IEqualityComparer<CellConnexion>
{
    public bool Equals(CellConnexion x, CellConnexion y) =>
        (x.cell1 == y.cell1 && x.cell2 == y.cell2) || (x.cell1 == y.cell2 && x.cell2 == y.cell1);

    public int GetHashCode(CellConnexion link) => link.cell1.GetHashCode() ^ link.cell2.GetHashCode();
}
