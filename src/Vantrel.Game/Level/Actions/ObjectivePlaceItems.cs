using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.GameActions;

/// <summary>Hands out items, and waits until one stands on every target.</summary>
public sealed class ObjectivePlaceItems : Objective
{
    public GameplayItemData[] Inventory { get; init; } = [];

    /// <summary>World X and Z, which is to say the column and minus the row.</summary>
    public required Vector2[] Locations { get; init; }

    [TranslationKey(TutorialUI.KeyPrefix)] public required string tutorialTextKey { get; init; }

    protected override void Begin()
    {
        HandOverBoard(allowsChain: false);
        Announce(tutorialTextKey);
        Controller.inventoryController.FillInventory(Inventory, setVisibleImmediately: false);
        BottomUIController.Current.ToggleUI(true, force: true);
        // An earlier hold has switched the bar off.
        BottomUIController.Current.EnableInteractions();
        Controller.InstantiateTutorialTargets(Locations);
        Once(Controller.OnTutorialTargetsFilled, () =>
        {
            BottomUIController.Current.ToggleUI(false, force: true);
            Accomplish();
        });
    }

    internal override void Validate(Action<string, string> report)
    {
        if (Locations.Length == 0) report(nameof(Locations), "there is no target to fill");
    }
}
