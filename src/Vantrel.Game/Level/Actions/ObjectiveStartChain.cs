using Vantrel.LevelPlay;

namespace Vantrel.GameActions;

/// <summary>Waits for a winning chain, which earns no medal and leaves the level open.</summary>
public sealed class ObjectiveStartChain : Objective
{
    private const float ActionEndDelay = 2.5f;

    /// <summary>World X and Z of the only bombs that may be held; with none, any may.</summary>
    public Vector2[] Locations { get; init; } = [];

    [TranslationKey(TutorialUI.KeyPrefix)] public required string tutorialTextKey { get; init; }

    protected override void Begin()
    {
        HandOverBoard(allowsChain: true);
        Announce(tutorialTextKey);
        Controller.InstantiateTutorialTargets(Locations);
        if (Locations.Length > 0) Controller.SetTutorialBombStarters();
        SetTutorialMode(true);
        Once(Controller.OnChainStarted, () =>
        {
            Controller.RemoveTutorialTargets();
            TutorialUI.Current.ToggleUI(false);
        });
        Once(Controller.OnTutorialCompleted, () => After(ActionEndDelay, () =>
        {
            SetTutorialMode(false);
            EndAction();
        }));
    }

    private static void SetTutorialMode(bool isOn) => Controller.IsTutorialMode = GameControls.Current.lockControls = isOn;
}
