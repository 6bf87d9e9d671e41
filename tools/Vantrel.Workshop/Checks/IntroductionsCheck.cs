using Vantrel.LevelPlay;
using Vantrel.LevelSelect;

namespace Vantrel.Workshop;

/// <summary>No route over the map leads to a bomb or a hat without passing the level that introduces it.</summary>
public sealed class IntroductionsCheck : Check
{
    public override void Run(Inspection inspection)
    {
        foreach (var fault in Faults(MapChart.Archipelago)) inspection.Report(fault);
    }

    public static IEnumerable<AssetFault> Faults(MapChart chart)
    {
        // Items that share a page of the catalogue share their introduction.
        var lessons = chart.Pins.SelectMany(pin => pin.Level is null ? [] : LevelItems.IntroducedBy(pin.Level), (pin, item) =>
            (pin, item))
            .ToLookup(lesson => lesson.item.NameKey, lesson => lesson.pin);
        var uses = chart.Pins.SelectMany(pin => pin.Level is null ? [] : LevelItems.UsedBy(pin.Level), (pin, item) =>
            (pin, item));
        foreach (var page in uses.GroupBy(use => use.item.NameKey))
        {
            var teachers = lessons[page.Key].ToList();
            // While an item has no introduction, any pin that is still empty may become it.
            var truant = new Journey(chart, mayWin: pin => teachers.Count > 0 ? !teachers.Contains(pin) : pin.Level is not null);
            string reason = teachers is [var first, ..]
                ? $"and can be reached without winning {first.Id}, which introduces it"
                : "which no level introduces";
            foreach (var (pin, item) in page.DistinctBy(use => use.pin)
                .Where(use => !teachers.Contains(use.pin) && truant.Reaches(use.pin)))
                yield return RoadsCheck.At(chart, pin, $"it uses {item}, {reason}");
        }
    }
}
