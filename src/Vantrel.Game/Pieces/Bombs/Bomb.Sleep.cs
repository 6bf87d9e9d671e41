namespace Vantrel.Pieces;

// Falling asleep and waking.
public abstract partial class Bomb
{
    public bool IsAsleep => state == BombState.Asleep;
    public bool CanSleep => !NeverSleeps && (hatContainer?.CanSleep ?? true);

    /// <summary>True of a type that nothing puts to sleep, whatever it wears.</summary>
    protected virtual bool NeverSleeps => false;

    private bool IsPastSleep => IsGone || (state == BombState.Detonated && Controller is { isChainStarted: true });
    private bool HatAllowsSleepChange => hatContainer?.OnToggleSleep() ?? true;

    /// <summary>Its cell has begun or ceased to be a sleep cell.</summary>
    public void ToggleSleep(bool toggle)
    {
        if (!CanSleep || IsPastSleep || !HatAllowsSleepChange || toggle == IsAsleep) return;
        state = toggle ? BombState.Asleep : BombState.Idle;
    }

    /// <param name="sleepValue">Above 0 it sleeps, below 0 it wakes, and at 0 it does as its cell says.</param>
    /// <param name="fromHat">The hat asks for the change itself, and so is not consulted.</param>
    public void ForceUpdateSleep(int sleepValue = 0, bool fromHat = false)
    {
        if (IsPastSleep || (!fromHat && !HatAllowsSleepChange)) return;
        state = sleepValue switch
        {
            > 0 when CanSleep => BombState.Asleep,
            < 0 => BombState.Idle,
            0 when !NeverSleeps && Cell.IsSleepCell => BombState.Asleep,
            0 when !NeverSleeps && IsAsleep => BombState.Idle,
            _ => state,
        };
    }
}
