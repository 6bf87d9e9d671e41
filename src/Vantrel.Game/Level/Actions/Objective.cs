using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.GameActions;

/// <summary>A step that asks something of the player on the banner, and waits for it.</summary>
public abstract class Objective : GameAction
{
    private const float ActionEndDelay = 1.5f;

    protected static void Announce(string key) => TutorialUI.Current.ToggleUI(true, TutorialUI.KeyPrefix + key);

    /// <summary>Takes the banner down, and leaves a moment to enjoy the success.</summary>
    protected static void Accomplish(Action onActionEnds)
    {
        TutorialUI.Current.ToggleUI(false);
        After(ActionEndDelay, onActionEnds);
    }

    protected static void HandOverBoard(bool allowsChain)
    {
        (Bomb.LockInteractions, Bomb.LockDetonations) = (false, !allowsChain);
        GestureManager.Current.ToggleGestures(true);
    }
}
