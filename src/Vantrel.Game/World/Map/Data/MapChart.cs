namespace Vantrel.LevelSelect;

/// <summary>The whole map: its regions, and what ties them together.</summary>
[AssetFolder("map/chart")]
public sealed class MapChart : Asset
{
    private Dictionary<string, Vector3>? positions;

    public static MapChart Archipelago => Assets.Load<MapChart>("archipelago");

    /// <summary>In the order of the journey.</summary>
    public required IReadOnlyList<MapRegion> Regions { get; init; }

    /// <summary>The pins that are open from the start.</summary>
    public required IReadOnlyList<string> Roots { get; init; }

    /// <summary>The ground that the camera may look at, in world units: west, south, width, depth.</summary>
    public required Rect Bounds { get; init; }

    public IEnumerable<MapPin> Pins => Regions.SelectMany(region => region.Pins);
    public IEnumerable<MapDoor> Doors => Regions.SelectMany(region => region.Doors);
    public IEnumerable<MapRoad> Roads => Regions.SelectMany(region => region.Roads);

    /// <summary>Where a pin, door or waypoint is in the world.</summary>
    public Vector3 PositionOf(string id) => (positions ??= Regions
        .SelectMany(region => region.Places, (region, place) => (place.Id, region.ToWorld(place.At))).ToDictionary())[id];

    /// <summary>A road's points, from the middle of its first node to the middle of its last.</summary>
    public List<Vector3> Course(MapRoad road) => [PositionOf(road.From), .. road.Via.Select(PositionOf), PositionOf(road.To)];

    protected override void Validate(AssetFaults faults)
    {
        var places = new Dictionary<string, MapPlace>();
        foreach (var region in Regions)
            foreach (var place in region.Places)
            {
                if (!places.TryAdd(place.Id, place)) faults.Add(region.Name, $"\"{place.Id}\" is there twice");
                if (!Bounds.Contains(region.ToWorld(place.At).XZ))
                    faults.Add(region.Name, $"\"{place.Id}\" is out of the camera's bounds");
            }

        if (Roots.Count == 0) faults.Add(nameof(Roots), "it needs a pin");
        foreach (string id in Roots.Where(id => places.GetValueOrDefault(id) is not MapPin))
            faults.Add(nameof(Roots), $"\"{id}\" is no pin");
        foreach (var region in Regions)
            foreach (var road in region.Roads)
            {
                foreach (string id in new[] { road.From, road.To }.Where(id =>
                    places.GetValueOrDefault(id) is not (MapPin or MapDoor)))
                    faults.Add(region.Name, $"a road ends at \"{id}\", which is no pin or door");
                foreach (string id in road.Via.Where(id => places.GetValueOrDefault(id) is not MapWaypoint))
                    faults.Add(region.Name, $"a road passes \"{id}\", which is no waypoint");
            }
    }
}
