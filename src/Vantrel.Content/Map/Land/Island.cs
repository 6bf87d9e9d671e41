using System.Runtime.CompilerServices;
using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>All that stands still on a region, merged into a few meshes that last from visit to visit.</summary>
internal sealed class Island
{
    // Bridges and landmarks reach beyond the rows.
    private const float Overhang = 12, Headroom = 14;

    // Smaller things than these are left out from detail levels 1 and 2 on.
    private const float TrinketBulk = 0.45f, ShrubBulk = 1.25f;

    private static readonly ConditionalWeakTable<MapRegion, Island> built = [];
    private static readonly Material[] Shadows = [Materials.Decal];

    private Island(MapChart chart, MapRegion region)
    {
        Plan = new(chart, region);
        var (northWest, southEast) = (region.ToWorld(default), region.ToWorld(region.Size));
        Room = new(V(northWest.X - Overhang, MapLand.SeaLevel, southEast.Z - Overhang),
            V(southEast.X + Overhang, Headroom, northWest.Z + Overhang));
        Layers =
        [
            new("Trinkets", 0, 0, Materials.Inked, new(() => Merged(0, TrinketBulk, model => model.Mesh))),
            new("Near", 0, 1, Materials.Inked, new(() => new(
                Cliffs.Of(region, isNear: true), Bridges.Of(Plan, isNear: true),
                Merged(TrinketBulk, float.MaxValue, model => model.Mesh)))),
            new("Shadows", 0, 1, Shadows, new(() => MapLight.Cast(Plan.Everything))),
            new("Far", 2, Zone.FarthestLevel, Materials.Inked, new(() => new(
                Cliffs.Of(region, isNear: false), Bridges.Of(Plan, isNear: false),
                Merged(ShrubBulk, float.MaxValue, model => model.FarMesh)))),
        ];
    }

    public IslandPlan Plan { get; }
    public Bounds Room { get; }
    public IReadOnlyList<Layer> Layers { get; }

    public static Island Of(MapChart chart, MapRegion region) => built.GetValue(region, _ => new(chart, region));

    /// <summary>Has a worker build the meshes before the camera gets to them. A game that draws nothing needs none.</summary>
    public static void BuildAhead(MapChart chart)
    {
        if (Graphics.Device is not null)
            Task.Run(() => chart.Regions.SelectMany(region => Of(chart, region).Layers).Select(layer => layer.Mesh.Value)
                .ToList());
    }

    private Mesh Merged(float fromBulk, float belowBulk, Func<MapModel, Mesh> meshOf)
    {
        var items = Plan.Everything.Where(item => item.Bulk >= fromBulk && item.Bulk < belowBulk).ToList();
        var mesh = new Mesh();
        mesh.MakeRoomFor(items.Select(item => meshOf(item.Model)));
        foreach (var item in items) mesh.Append(meshOf(item.Model), item.Matrix);
        return mesh;
    }

    public sealed record Layer(string Name, int Nearest, int Farthest, Material[] Materials, Lazy<Mesh> Mesh);
}
