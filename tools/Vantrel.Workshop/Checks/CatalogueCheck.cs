/*
 * Compares the catalogue with the items in both directions: first each item must be matched by
 * exactly one entry, by NameKey, then each entry must have an illustration and diagrams whose
 * cells can be read.
 */
using Vantrel.Pieces;
using Vantrel.World;

namespace Vantrel.Workshop;

/// <summary>Every item has one entry in the catalogue, and every entry's diagrams can be drawn.</summary>
public sealed class CatalogueCheck : Check
{
    public override void Run(Inspection inspection)
    {
        var contents = DetonariumContents.Current;
        string file = Assets.LabelOf(typeof(DetonariumContents), contents.Name);
        // The pattern matches any number but 1 and keeps it for the message, so both a missing
        // entry (0) and a duplicate (2 or more) are reported.
        foreach (var item in Assets.LoadAll<GameplayItemData>())
            if (contents.All.Count(entry => entry.NameKey == item.NameKey) is not 1 and var count)
                inspection.Report(new(file, item.Name, $"expected one entry for this item but found {count}"));

        foreach (var entry in contents.All)
        {
            string label = Assets.LabelOf(typeof(GameplayItemData), entry.Name);
            if (entry.DetonariumIllustration is null)
                inspection.Report(new(label, nameof(entry.DetonariumIllustration), "an entry needs one"));
            // A missing diagram is passed over here; a missing main illustration has been reported
            // just above.
            foreach (var diagram in entry.Notes.Select(note => note.Illustration).Append(entry.DetonariumIllustration))
                inspection.Try(label, () => diagram?.ReadCells());
        }
    }
}
