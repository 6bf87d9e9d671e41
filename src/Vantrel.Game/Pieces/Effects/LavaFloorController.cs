using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Lays lava over the island that it stands on, a piece a cell. Its object is off between plays.</summary>
public sealed class LavaFloorController : VFXController
{
    private const float EmberDelayPerCell = 0.06f;

    private static readonly ShaderKey GlowKey = "_GlowStrength", CutoffKey = "_GlobalCutoff", SourceKey = "_Source";

    private readonly List<MeshRenderer> builtPieces = [];

    /// <summary>Takes the trigger "Play". It can be set last, since its clips drive this component.</summary>
    public Animator? animator { get; set; }

    public required Material Material { get; init; }

    // Unturned, a piece is open to the east; a straight one also to the west, a pipe to the north, a triple to north and south.
    public required Mesh AlonePiece { get; init; }
    public required Mesh EndPiece { get; init; }
    public required Mesh StraightPiece { get; init; }
    public required Mesh PipePiece { get; init; }
    public required Mesh TriplePiece { get; init; }
    public required Mesh CenterPiece { get; init; }

    /// <summary>Bursts on some of the cells.</summary>
    public required ParticleSystem Embers { get; init; }

    public float emberSpawnProbability { get; init; } = 0.2f;

    // The values that clips drive.
    public float GlobalCutoff { get; set; } = 1;
    public float GlowStrength { get; set; }

    public override void PlayVfx()
    {
        if (TerrainGrid.GetContainingCell(Transform.Position) is not { } source) return;
        Object.ActiveSelf = true;
        Build(source);
        animator?.SetTrigger("Play");
    }

    public override void StopVfx(bool immediate) => (Object.ActiveSelf, GlobalCutoff) = (false, 1);

    public override void UpdateTimeScale(float newTimeScale)
    {
        animator?.Speed = newTimeScale;
        Embers.SimulationSpeed = newTimeScale;
    }

    protected override void LateUpdate()
    {
        foreach (var piece in builtPieces) Show(piece);
    }

    private void Show(MeshRenderer piece) =>
        (piece[GlowKey], piece[CutoffKey], piece[SourceKey]) = (GlowStrength, GlobalCutoff, Transform.Position);

    // The pieces of the last floor are laid again.
    private void Build(GridCell source)
    {
        List<GridCell> cells = [.. TerrainGrid.GetAllCellsOnIsland(source), source];
        while (builtPieces.Count < cells.Count)
            builtPieces.Add(Object.Add(new SceneObject("Lava")).Add(new MeshRenderer(AlonePiece, Material)));
        foreach (var (i, piece) in builtPieces.Index()) piece.Enabled = i < cells.Count;

        foreach (var (cell, piece) in cells.Zip(builtPieces))
        {
            var offset = cell.Position - source.Position;
            (piece.Mesh, float turn) = PieceFor(cell);
            (piece.Transform.LocalPosition, piece.Transform.LocalEulerAngles) = (offset, Vector3.Up * turn);
            Show(piece);
            if (Rng.Shared.Range(0f, 1f) < emberSpawnProbability) Embers.BurstAt(offset, offset.Length() * EmberDelayPerCell);
        }
    }

    private (Mesh, float Turn) PieceFor(GridCell cell)
    {
        return (Has(GridDirection.North), Has(GridDirection.East), Has(GridDirection.South), Has(GridDirection.West)) switch
        {
            (true, true, true, true) => (CenterPiece, 0),
            (true, true, true, _) => (TriplePiece, 0),
            (_, true, true, true) => (TriplePiece, 90),
            (true, _, true, true) => (TriplePiece, 180),
            (true, true, _, true) => (TriplePiece, -90),
            (true, true, _, _) => (PipePiece, 0),
            (_, true, true, _) => (PipePiece, 90),
            (_, _, true, true) => (PipePiece, 180),
            (true, _, _, true) => (PipePiece, -90),
            (_, true, _, true) => (StraightPiece, 0),
            (true, _, true, _) => (StraightPiece, 90),
            (_, true, _, _) => (EndPiece, 0),
            (_, _, true, _) => (EndPiece, 90),
            (_, _, _, true) => (EndPiece, 180),
            (true, _, _, _) => (EndPiece, -90),
            _ => (AlonePiece, 0),
        };

        bool Has(GridDirection direction) => cell.Neighbor(direction) is not null;
    }
}
