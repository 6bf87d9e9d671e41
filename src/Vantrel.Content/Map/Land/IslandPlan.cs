using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>A model at its place in the world.</summary>
/// <param name="Round">The points of the round it sails, if it does.</param>
public sealed record Placement(MapModel Model, Vector3 Position, float Turn, float Size, IReadOnlyList<Vector3> Round)
{
    public float Radius => Model.Radius * Size;
    public float Height => Model.Mesh.Bounds.Max.Y * Size;
    public float Bulk => MathF.Max(Radius, Height);
    public Matrix4x4 Matrix => Transform.Compose(Position, Rotations.FromEuler(0, Turn, 0), new(Size));
}

/// <summary>
/// Where everything stands on a region: the landmarks as authored, and the scattered things wherever there is room.
/// </summary>
public sealed class IslandPlan
{
    private const float PinRadius = 1.1f, DoorRadius = 1.7f, RoadRadius = 0.4f;

    // At the camera's usual tilt a thing hides the ground for this share of its height to the north.
    private const float HiddenShare = 0.8f;
    private const int TriesEach = 60;

    private readonly List<(Vector2 Center, float Radius)> nodes;
    private readonly List<(Vector2 From, Vector2 To)> roads;
    private readonly Lazy<List<Placement>> everything;

    /// <exception cref="AssetException">The region names a model that does not exist.</exception>
    public IslandPlan(MapChart chart, MapRegion region)
    {
        Region = region;
        nodes = [.. region.Places.Where(place => place is not MapWaypoint)
            .Select(place => (region.ToWorld(place.At).XZ, place is MapDoor ? DoorRadius : PinRadius))];
        roads = [.. Stretches(chart, chart.Roads)];
        OwnRoads = [.. Stretches(chart, region.Roads).Distinct()];
        Neighbours = chart.Regions;
        Landmarks = [.. region.Scenery.Select(item =>
            new Placement(Find(item.Model), Standing(item.At), item.Turn, item.Size, [.. item.Round.Select(Standing)]))];
        var scatter = region.Scatter.Select(entry => (Find(entry.Key), entry.Value)).ToList();
        everything = new(() => Strewn(scatter));
    }

    public MapRegion Region { get; }
    public IReadOnlyList<MapRegion> Neighbours { get; }

    /// <summary>The straight stretches of the roads that start on the region.</summary>
    public IReadOnlyList<(Vector2 From, Vector2 To)> OwnRoads { get; }

    public IReadOnlyList<Placement> Landmarks { get; }
    public IReadOnlyList<Placement> Everything => everything.Value;

    /// <summary>Whether a circle of the ground, drawn out some way to the north, is clear of every pin, door and road.</summary>
    public bool IsClear(Vector2 center, float radius, float northward = 0) => ((float[])[0, 0.5f, 1])
        .Select(share => center + new Vector2(0, northward * share))
        .All(point => nodes.TrueForAll(node => Vector2.Distance(node.Center, point) > radius + node.Radius)
            && roads.TrueForAll(road => Contour.Distance(point, road.From, road.To) > radius + RoadRadius));

    private static IEnumerable<(Vector2, Vector2)> Stretches(MapChart chart, IEnumerable<MapRoad> roads) =>
        roads.Select(chart.Course).SelectMany(course => course.Zip(course.Skip(1), (from, to) => (from.XZ, to.XZ)));

    private MapModel Find(string name) => MapModels.All.GetValueOrDefault(name)
        ?? throw new AssetException(new AssetFault(Assets.LabelOf(typeof(MapRegion), Region.Name), name,
            "there is no such model"));

    private Vector3 Standing(Vector2 at) => Region.ToWorld(at) with { Y = Cliffs.HeightOf(Region.TierAt(at)) };

    private List<Placement> Strewn(List<(MapModel Model, int Count)> scatter)
    {
        var rng = new Rng(Region.Origin.X);
        var placed = Landmarks.ToList();
        foreach (var (model, count) in scatter)
            placed.AddRange(Enumerable.Range(0, count * TriesEach).Select(_ => Try(model)).OfType<Placement>().Take(count));
        return placed;

        Placement? Try(MapModel model)
        {
            var at = new Vector2(rng.Range(-2f, Region.Size.X + 1), rng.Range(-2f, Region.Size.Y + 1));
            var item = new Placement(model, Standing(at), rng.Range(-model.Sway, model.Sway), rng.Range(0.85f, 1.2f), []);
            bool fits = Suits(model, at, item.Radius / MapRegion.CellSize)
                && IsClear(item.Position.XZ, item.Radius + model.Berth, item.Height * HiddenShare)
                && !placed.Exists(other => Crowds(item, other));
            return fits ? item : null;
        }
    }

    // Crowns may touch, but nothing tall stands right before a landmark.
    private bool Crowds(Placement item, Placement other)
    {
        bool isLandmark = Landmarks.Contains(other);
        var behind = item.Position.XZ + new Vector2(0, isLandmark ? item.Height * HiddenShare : 0);
        return Contour.Distance(other.Position.XZ, item.Position.XZ, behind) <
            (item.Radius + other.Radius) * (isLandmark ? 1.25f : 0.8f) + (item.Model == other.Model ? 2 * item.Model.Berth : 0);
    }

    private bool Suits(MapModel model, Vector2 at, float radius)
    {
        int tier = Region.TierAt(at);
        if (model.IsAfloat) return tier == 0 && Around(0.9f).All(near => near == 0) && Around(1.7f).Any(near => near > 0);
        return tier > 0 && Around(radius * 0.6f + 0.3f).All(near => near == tier || (near == 0 && tier == 1));

        IEnumerable<int> Around(float reach) =>
            Enumerable.Range(0, 8).Select(i => Region.TierAt(at + Outlines.OnCircle(i / 8f) * reach));
    }
}
