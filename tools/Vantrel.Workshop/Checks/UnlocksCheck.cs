/*
 * Gathers the name keys of the unlock actions in the start and end sequences of the pins' levels,
 * then reports the current catalogue's entries whose key is not among them.
 */
using Vantrel.GameActions;
using Vantrel.LevelSelect;
using Vantrel.World;

namespace Vantrel.Workshop;

/// <summary>Every entry of the catalogue is unlocked by some level of the map.</summary>
public sealed class UnlocksCheck : Check
{
    public override void Run(Inspection inspection)
    {
        // A pin without a level, or a level without a sequence, adds nothing.
        var unlocked = MapChart.Archipelago.Pins
            .SelectMany(pin => new[] { pin.Level?.StartSequence, pin.Level?.EndSequence })
            .SelectMany(sequence => sequence?.Actions.OfType<UnlockDetonariumEntry>() ?? [])
            .Select(unlock => unlock.item.NameKey)
            .ToHashSet();
        var contents = DetonariumContents.Current;
        foreach (var entry in contents.All.Where(entry => !unlocked.Contains(entry.NameKey)))
            inspection.Report(new(Assets.LabelOf(typeof(DetonariumContents), contents.Name), entry.Name,
                "no level of the map unlocks this entry"));
    }
}
