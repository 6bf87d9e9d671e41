using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.GameActions;

/// <summary>A step that asks something of the player on the banner, and waits for it.</summary>
public abstract class Objective : GameAction
{
    private const float ActionEndDelay = 1.5f;

    /// <summary>The rest of the sequence, which waits until the player has done what is asked.</summary>
    protected Action? OnActionEnds { get; private set; }

    public sealed override void Execute(Action onActionEnds)
    {
        OnActionEnds = onActionEnds;
        Begin();
    }

    /// <summary>Sets the task, and what is to happen once it is done.</summary>
    protected abstract void Begin();

    protected static void Announce(string key) => TutorialUI.Current.ToggleUI(true, TutorialUI.KeyPrefix + key);

    /// <summary>Takes the banner down, and leaves a moment to enjoy the success.</summary>
    protected void Accomplish()
    {
        TutorialUI.Current.ToggleUI(false);
        After(ActionEndDelay, EndAction);
    }

    /// <summary>Hands over to the next step, once.</summary>
    protected void EndAction()
    {
        var next = OnActionEnds;
        OnActionEnds = null;
        next?.Invoke();
    }

    protected static void HandOverBoard(bool allowsChain)
    {
        (Bomb.LockInteractions, Bomb.LockDetonations) = (false, !allowsChain);
        GestureManager.Current.ToggleGestures(true);
    }
}
