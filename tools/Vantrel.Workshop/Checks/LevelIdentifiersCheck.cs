/*
 * Loads each level by name in its own guarded step and files its identifier under the first level
 * that used it, so a later duplicate is reported against that owner.
 */
using Vantrel.LevelPlay;

namespace Vantrel.Workshop;

/// <summary>No two levels save their medal under one identifier.</summary>
public sealed class LevelIdentifiersCheck : Check
{
    public override void Run(Inspection inspection)
    {
        var owners = new Dictionary<string, string>();
        foreach (string name in Assets.Names(typeof(LevelData)))
        {
            string file = Assets.LabelOf(typeof(LevelData), name);
            inspection.Try(file, () =>
            {
                // TryAdd keeps the first owner: when A and then B share an identifier, B is
                // reported and A is named.
                if (Assets.Load<LevelData>(name).LevelGuid is not "" and var guid && !owners.TryAdd(guid, file))
                    inspection.Report(new(file, nameof(LevelData.LevelGuid), $"{owners[guid]} has this identifier too"));
            });
        }
    }
}
