using Vantrel.LevelSelect;

namespace Vantrel.Workshop;

/// <summary>A player can get everywhere on the map. A pin that has no level yet is taken to be winnable.</summary>
public sealed class RoadsCheck : Check
{
    public override void Run(Inspection inspection)
    {
        foreach (var fault in Faults(MapChart.Archipelago)) inspection.Report(fault);
    }

    public static IEnumerable<AssetFault> Faults(MapChart chart) =>
        [.. StrayNodes(chart), .. Namesakes(chart), .. HopelessDoors(chart)];

    /// <summary>A fault at a pin or a door, in its region's file.</summary>
    internal static AssetFault At(MapChart chart, MapPlace node, string reason) =>
        new(Assets.LabelOf(typeof(MapRegion), chart.Regions.First(region => region.Places.Contains(node)).Name), node.Id, reason);

    // A pin that only opens backward is never walked to, and so stays locked.
    private static IEnumerable<AssetFault> StrayNodes(MapChart chart)
    {
        HashSet<string> walked = [.. chart.Roots];
        while (chart.Roads.Count(road => walked.Contains(road.From) && walked.Add(road.To)) > 0) continue;
        return chart.Pins.Concat<MapPlace>(chart.Doors).Where(node => !walked.Contains(node.Id))
            .Select(node => At(chart, node, "no root reaches it"));
    }

    private static IEnumerable<AssetFault> Namesakes(MapChart chart) =>
        from node in chart.Pins.Concat<MapPlace>(chart.Doors)
        let key = node is MapDoor door ? Door.SaveKeyOf(door.Data.NameKey) : ((MapPin)node).Level?.LevelGuid
        where key is not null
        group node by key into namesakes
        from node in namesakes.Skip(1)
        select At(chart, node, $"it is saved under the same name as {namesakes.First().Id}");

    private static IEnumerable<AssetFault> HopelessDoors(MapChart chart)
    {
        var nodes = chart.Pins.Concat<MapPlace>(chart.Doors).Select(node => node.Id).ToHashSet();
        var journey = new Journey(chart, mayWin: _ => true);
        foreach (var door in chart.Doors)
        {
            foreach (string id in door.Data.Condition.NodeIds.Where(id => !nodes.Contains(id)))
                yield return At(chart, door, $"its condition names \"{id}\", which is no pin or door");
            if (journey.Reaches(door) && !journey.IsCompleted(door.Id))
                yield return At(chart, door, "its condition cannot be met by the levels that lie before it");
        }
    }
}
