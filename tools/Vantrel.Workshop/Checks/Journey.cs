using Vantrel.LevelSelect;

namespace Vantrel.Workshop;

/// <summary>How far over a chart a player gets who wins gold wherever allowed to, and opens every door that will open.</summary>
public sealed class Journey : IMapProgress
{
    private readonly MapChart chart;
    private readonly ILookup<string, string> before, after;
    private readonly HashSet<string> wonPins = [], openedDoors = [];

    public Journey(MapChart chart, Func<MapPin, bool> mayWin)
    {
        this.chart = chart;
        before = chart.Roads.ToLookup(road => road.To, road => road.From);
        after = chart.Roads.ToLookup(road => road.From, road => road.To);
        for (int done = -1; done < wonPins.Count + openedDoors.Count;)
        {
            done = wonPins.Count + openedDoors.Count;
            foreach (var pin in chart.Pins.Where(pin => Reaches(pin) && mayWin(pin))) wonPins.Add(pin.Id);
            foreach (var door in chart.Doors.Where(door => Reaches(door) && door.Data.Condition.IsMetBy(this)))
                openedDoors.Add(door.Id);
        }
    }

    public int CompletedLevels =>
        chart.Regions.Where(region => region.Pack == LevelPack.None).Sum(region =>
            region.Pins.Count(pin => wonPins.Contains(pin.Id)));

    public int GoldMedals => CompletedLevels;

    public bool IsCompleted(string id) => wonPins.Contains(id) || openedDoors.Contains(id);

    /// <summary>Whether a node gets unlocked: by a road into it or, for a pin, backward from the next pin on.</summary>
    public bool Reaches(MapPlace node) =>
        IsEntered(node.Id) || node is MapPin && after[node.Id].Any(next => wonPins.Contains(next) && IsEntered(next));

    private bool IsEntered(string id) => chart.Roots.Contains(id) || before[id].Any(IsCompleted);
}
