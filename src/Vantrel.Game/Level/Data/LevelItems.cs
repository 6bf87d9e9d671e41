using Vantrel.GameActions;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

/// <summary>Which bombs and hats a level brings before the player.</summary>
public static class LevelItems
{
    /// <summary>Those whose page of the catalogue its start sequence unlocks.</summary>
    public static IEnumerable<GameplayItemData> IntroducedBy(LevelData level) =>
        level.StartSequence?.Actions.OfType<UnlockDetonariumEntry>().Select(unlock => unlock.item) ?? [];

    /// <summary>Those on its boards and in its bar, and those that its sequences hand out or swap in.</summary>
    public static IEnumerable<GameplayItemData> UsedBy(LevelData level)
    {
        GameAction[] steps = [.. level.StartSequence?.Actions ?? [], .. level.EndSequence?.Actions ?? []];
        var otherBoards = steps.OfType<StartLevel>().Select(start => start.level).OfType<LevelData>().Concat(level.SubLevels);
        return
        [
            .. level.Inventory,
            .. level.BombOnBoard.Select(bomb => bomb.BombObject).OfType<GameplayItemData>(),
            .. level.BombOnBoard.SelectMany(bomb => bomb.Hats),
            .. steps.OfType<ObjectivePlaceItems>().SelectMany(objective => objective.Inventory),
            .. otherBoards.SelectMany(UsedBy),
        ];
    }
}
