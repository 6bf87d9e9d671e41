using Vantrel.Board;

namespace Vantrel.Content;

/// <summary>Shows the grid tester's answer: a red bead on each cell, and a blue one on each end of a line.</summary>
internal sealed class QueryView(TerrainGridTester tester) : Component
{
    private static readonly Mesh Red = Shapes.Sphere(0.2f, 12).Painted(Hex(0xF0443C)).Glossy(0.6f);
    private static readonly Mesh Blue = Shapes.Sphere(0.22f, 12).Painted(Hex(0x3F7BF0)).Glossy(0.6f);

    // Over everything, since the cells that matter most have a bomb on them.
    private static readonly Material[] CellInk = OnTop(RenderQueue.Overlay), EndInk = OnTop(RenderQueue.Overlay + 2);

    private readonly List<SceneObject> cellBeads = [], endBeads = [];

    protected override void LateUpdate()
    {
        Show(tester.cells, cellBeads, Red, CellInk);
        Show(tester.farthestCells, endBeads, Blue, EndInk);
    }

    private static Material[] OnTop(int queue) =>
        [new(Materials.Outline) { TestsDepth = false, Queue = queue },
            new(Materials.Toon) { TestsDepth = false, Queue = queue + 1 }];

    private void Show(IReadOnlyList<GridCell?> cells, List<SceneObject> beads, Mesh mesh, Material[] ink)
    {
        while (beads.Count < cells.Count) beads.Add(Object.Add(Node("Bead", new MeshRenderer(mesh, ink))));
        for (int i = 0; i < beads.Count; i++)
        {
            var cell = i < cells.Count ? cells[i] : null;
            beads[i].ActiveSelf = cell is not null;
            if (cell is not null) beads[i].Transform.Position = cell.Position;
        }
    }
}
