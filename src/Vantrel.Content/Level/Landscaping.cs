using Vantrel.Board;

namespace Vantrel.Content;

/// <summary>The landscaping tool, with its cursor and the grid that shows where ground can go.</summary>
public static class Landscaping
{
    private static readonly Vector2Int BoardSize = new(14, 8);

    private static readonly Mesh Cursor = Shapes.Plane(0.92f, 0.92f).Moved(y: 0.02f).Painted(Palette.Paper.WithAlpha(0.35f));

    private static readonly Mesh Dots = new Mesh(
        from column in Enumerable.Range(0, BoardSize.X)
        from row in Enumerable.Range(0, BoardSize.Y)
        select Shapes.Disc(0.05f, 8).Moved(column, 0.015f, -row)).Painted(Palette.Paper.WithAlpha(0.6f));

    public static SceneObject Tool(ProceduralTerrain terrain, out TerrainBuilder tool)
    {
        var cursor = Node("Cursor", new MeshRenderer(Cursor, Materials.Decal)).Inactive();
        var grid = Node("Grid", new MeshRenderer(Dots, Materials.Decal)).Inactive();
        tool = new()
        {
            TerrainController = terrain,
            BoardSize = BoardSize,
            TapMode = true,
            TileCursor = cursor.Transform,
            GridOverlay = grid.Transform,
            ToggleOnSfx = Sounds.Named("tile-on"),
            ToggleOffSfx = Sounds.Named("tile-off"),
        };
        return Node("Landscaping", tool, cursor, grid);
    }
}
