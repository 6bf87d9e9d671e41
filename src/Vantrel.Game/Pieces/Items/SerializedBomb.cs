using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>A bomb that a level places itself.</summary>
public sealed class SerializedBomb
{
    public BombData? BombObject { get; init; }

    /// <summary>Column and row in the level's layout.</summary>
    public Vector2Int Cell { get; init; }

    public bool IsVertical { get; init; }

    /// <summary>Bottom of the stack first.</summary>
    public HatData[] Hats { get; init; } = [];

    public int HitPoints { get; init; }

    public Vector3 Position => new(Cell.X, 0, -Cell.Y);

    /// <summary>Stands the bomb on a cell, with its hats on.</summary>
    /// <param name="isFixed">Neither the bomb nor its hats can be moved.</param>
    /// <param name="template">Stands in for that of <see cref="BombObject"/>.</param>
    public Bomb? PlaceOn(GridCell cell, bool isFixed, Template? template = null)
    {
        if (BombObject?.CreateBomb(cell.Position, IsVertical, template) is not { } bomb) return null;
        bomb.isDraggable = !isFixed;
        bomb.PlaceOnCell(cell);
        bomb.InitBombVisuals();
        bomb.InitHitPoints(HitPoints);
        foreach (var hatData in Hats)
        {
            var hat = hatData.CreateHat(bomb.hatContainer?.Transform.Position ?? cell.Position);
            hat.PlaceOnBomb(bomb);
            if (isFixed) hat.MakeUninteractable();
        }
        return bomb;
    }
}
