using Vantrel.LevelPlay;

namespace Vantrel.GameActions;

/// <summary>Shows a text on the banner for a while.</summary>
public sealed class ObjectiveWait : Objective
{
    public float Duration { get; init; } = 1;
    [TranslationKey(TutorialUI.KeyPrefix)] public required string TutorialTextKey { get; init; }

    protected override void Begin()
    {
        Announce(TutorialTextKey);
        After(Duration, Accomplish);
    }
}
