using Vantrel.Board;

namespace Vantrel.Content;

/// <summary>All that lies around a place's ground, out to the horizon: water, sand, mist or a table top.</summary>
/// <param name="Shader">One that builds on shader-parts/surround.</param>
/// <param name="Far">Its colour away from the land.</param>
/// <param name="Near">Its colour by the land.</param>
/// <param name="Accent">Of its foam, its furrows or its grain.</param>
public sealed record Surround(string Shader, Color Far, Color Near, Color Accent)
{
    private Material? material;
    private Mesh[]? strewn;

    /// <summary>Small, low things that lie about on it, clear of the land.</summary>
    public Func<Mesh[]> Strewn { get; init; } = () => [];

    /// <summary>What drifts through the air, about the middle of the board; see <see cref="Ambience"/>.</summary>
    public Func<SceneObject>? Air { get; init; }

    /// <param name="foot">Where the rim meets it.</param>
    public SceneObject Build(RimStep foot)
    {
        material ??= new(
            Shader)
        { Queue = RenderQueue.Backdrop, ["_FarColor"] = Far, ["_NearColor"] = Near, ["_AccentColor"] = Accent };
        var view = new SurroundView
        {
            Surface = new(Sea.Surface, material),
            Litter = new(new Mesh(), Place.Inked),
            Strewn = () => strewn ??= Strewn(),
            RimWidth = foot.Outward,
        };
        return Node("Surround", view,
            Node("Litter", view.Litter).At(0, foot.Y),
            Node("Surface", view.Surface).At(0, foot.Y).With(Air is null ? [] : [Air()]));
    }
}

/// <summary>Fits a surround to the board, whenever that has changed and there is someone to see it.</summary>
public sealed class SurroundView : Component
{
    // One thing at most lies in each square of this size; which, and where, depends on the square alone.
    private const float Spacing = 2.1f, StrewnShare = 0.55f, Clearance = 0.75f;

    // What has a face keeps it toward the player.
    private const float MostTurn = 55;

    private bool isStale = true;

    public required MeshRenderer Surface { get; init; }
    public required MeshRenderer Litter { get; init; }
    public required Func<Mesh[]> Strewn { get; init; }
    public required float RimWidth { get; init; }

    /// <param name="ground">Holds the footings.</param>
    public void Fit(IReadOnlyList<Vector2> cells, SceneObject ground)
    {
        var footings = ground.FindAllBelow<Footing>().ConvertAll(footing => (footing.Transform.Position.XZ, footing.Radius));
        var shore = new Shore(cells, RimWidth, footings);
        shore.ShowOn(Surface);
        Surface.Transform.Position = new(shore.Area.Center.X, Surface.Transform.Position.Y, shore.Area.Center.Y);
        Strew(shore);
    }

    protected override void OnCreate() => TerrainGrid.OnGridRebuild.AddListener(this, () => isStale = true);

    // Not on the signal itself: the decorations come after it.
    protected override void LateUpdate()
    {
        if (!isStale || Graphics.Device is null || TerrainGrid.Terrain is not { } terrain) return;
        isStale = false;
        if (TerrainGrid.AllCells.Select(cell => cell.Position.XZ).ToList() is [_, ..] cells) Fit(cells, terrain.Object);
    }

    private void Strew(Shore shore)
    {
        Litter.Mesh.Clear();
        if (Strewn() is not [_, ..] things) return;
        Vector2 first = Vector2.Round(shore.Area.Min / Spacing), last = Vector2.Round(shore.Area.Max / Spacing);
        for (float x = first.X; x <= last.X; x++)
        {
            for (float z = first.Y; z <= last.Y; z++)
            {
                var rng = new Rng((long)x * 7919 + (long)z * 104729);
                var spot = V(x + rng.Range(-0.3f, 0.3f), 0, z + rng.Range(-0.3f, 0.3f)) * Spacing;
                if (rng.Range(0f, 1f) > StrewnShare || shore.DistanceAt(spot.XZ) < Clearance) continue;
                var turn = Rotations.Around(Vector3.Up, rng.Range(-MostTurn, MostTurn));
                Litter.Mesh.Append(rng.Pick(things), Transform.Compose(spot, turn, new(rng.Range(0.8f, 1.15f))));
            }
        }
    }
}
