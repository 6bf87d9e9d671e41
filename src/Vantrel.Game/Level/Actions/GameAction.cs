using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.GameActions;

/// <summary>One step of a sequence. It keeps nothing between runs: its timers and listeners go with the scene.</summary>
public abstract class GameAction
{
    protected static GameplayManager Controller => GameplayManager.Current;

    /// <param name="onActionEnds">To be called once, when the step is over.</param>
    public abstract void Execute(Action onActionEnds);

    /// <summary>Reports what would keep the step from ever ending.</summary>
    internal virtual void Validate(Action<string, string> report) { }

    /// <summary>Does something after a while of game time.</summary>
    protected static void After(float delay, Action action) => TimeManager.Current.StartTimer(delay, action);

    /// <summary>Does something the next time a signal fires.</summary>
    protected static void Once(Signal signal, Action action)
    {
        signal.AddListener(Controller, Fire);

        void Fire()
        {
            signal.RemoveListener(Fire);
            action();
        }
    }
}
