using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.GameActions;

/// <summary>Plays the intro and gives the player the board, having swapped in another level if it names one.</summary>
public sealed class StartLevel : Objective
{
    private const float SwapDelay = 1.2f, BannerDelay = 4.2f, BannerDelayWithSwap = 5.5f;

    public LevelData? level { get; init; }
    public bool rebuildTerrain { get; init; }

    /// <summary>Swaps the board and leaves out the intro.</summary>
    public bool onlyLoad { get; init; }

    /// <summary>With a text for the banner, the step lasts until the level is won.</summary>
    [TranslationKey(TutorialUI.KeyPrefix)] public string tutorialTextKey { get; init; } = "";

    protected override void Begin()
    {
        After(level is null ? 0 : SwapDelay, () =>
        {
            Controller.SetupLevel(level, rebuildTerrain, onlyLoad);
            if (level is not null) SfxManager.Instance?.PlayTutoStartLevelSfx();
        });
        if (string.IsNullOrWhiteSpace(tutorialTextKey))
        {
            EndAction();
            return;
        }
        After(level is null ? BannerDelay : BannerDelayWithSwap, () => Announce(tutorialTextKey));
        Once(Controller.OnLevelWin, Accomplish);
    }
}
