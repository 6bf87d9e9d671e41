using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.Content;

/// <summary>The landscaping tool, with its cursor and the grid that shows where ground can go.</summary>
public static class Landscaping
{
    private static readonly Vector2Int BoardSize = new(14, 8);

    private static readonly Mesh Square = Shapes.Plane().Moved(0.5f, 0, -0.5f);
    private static readonly Material Plots = Material.Translucent("plots", queue: RenderQueue.Decal);

    /// <param name="byTaps">False for strokes of the mouse.</param>
    public static SceneObject Tool(ProceduralTerrain terrain, out TerrainBuilder tool, bool byTaps = true)
    {
        var cursor = Node("Cursor", Markings.Cursor()).Inactive();
        // Just under the floor, so that the plots show only where there is no ground yet.
        var grid = Node("Grid", new MeshRenderer(Square, Plots), new PlotGrid(terrain)).At(-0.5f, -0.02f, 0.5f).Inactive();
        tool = new()
        {
            TerrainController = terrain,
            BoardSize = BoardSize,
            TapMode = byTaps,
            ToggleDistortion = Assets.Load<DistortionData>("landscaping"),
            TileCursor = cursor.Transform,
            GridOverlay = grid.Transform,
            ToggleOnSfx = Sounds.Named("tile-on"),
            ToggleOffSfx = Sounds.Named("tile-off"),
        };
        return Node("Landscaping", tool, new Hover(tool), cursor, grid);
    }

    /// <summary>Spreads over the level's layout as it appears.</summary>
    private sealed class PlotGrid(ProceduralTerrain terrain) : Component
    {
        private const float FadeTime = 0.5f;

        private static readonly ShaderKey AlphaKey = "_Alpha";

        protected override void OnEnable()
        {
            Object.Scaled(terrain.TerrainDimensions.X, 1, terrain.TerrainDimensions.Y);
            var plots = Object.Get<MeshRenderer>();
            Run(GameplayTimer.Start(FadeTime, () => plots[AlphaKey] = 1, progress => plots[AlphaKey] = progress));
        }
    }

    /// <summary>Keeps the cursor under a mouse between its clicks, and off the water where no ground can go.</summary>
    private sealed class Hover(TerrainBuilder tool) : Component
    {
        protected override void Update()
        {
            if (tool is not { isActive: true, isInteractable: true, TapMode: true, TileCursor: { } cursor }) return;
            if (!Application.IsMobile) tool.UpdateCursorPosition(Input.MousePosition);
            var layout = tool.TerrainController.TerrainDimensions;
            cursor.Object.Children[0].ActiveSelf = cursor.Position.X < layout.X && -cursor.Position.Z < layout.Y;
        }
    }
}
