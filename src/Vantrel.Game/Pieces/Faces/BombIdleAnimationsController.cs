/*
 * Adds up scaled game time to a random wait, then picks an animation, sets its number on the
 * animator and fires the idle trigger. TriggerAnimation restarts the timer and draws the next
 * wait, so a call from outside also puts off the automatic one.
 */
using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>One of the things a face does while nothing happens.</summary>
public sealed record BombIdleAnimation(bool CanBlinkDuring = true);

/// <summary>Plays a face's idle animations now and then, on game time, never the same one twice running.</summary>
public sealed class BombIdleAnimationsController : Component
{
    public const string IdleTriggerName = "Idle", IdleIndexName = "IdleIndex";

    private const float BlinkDelay = 2.5f;

    private bool canPlayIdleAnimation = true;
    private float animationTimer, nextAnimationWait;
    private int lastAnimationIndex = -1;

    /// <summary>The animator numbers them from 1.</summary>
    public required IReadOnlyList<BombIdleAnimation> IdleAnimations { get; init; }

    public float IdleInterval { get; init; } = 5;
    public float IdleIntervalVariation { get; init; } = 1;

    /// <summary>
    /// Reading it draws a new number and remembers it, so it should be read once for each play.
    /// </summary>
    private int nextAnimationIndex
    {
        get
        {
            int index;
            // The upper bound is left out of the range: three animations give 1 to 3. A lone
            // animation may repeat, or the loop would never end.
            do index = Rng.Shared.Range(1, IdleAnimations.Count + 1);
            while (index == lastAnimationIndex && IdleAnimations.Count > 1);
            return lastAnimationIndex = index;
        }
    }

    public void TriggerAnimation(int animationIndex)
    {
        // Numbers start at 1 and the list at 0, so 0 is out of range.
        if (!IdleAnimations[animationIndex - 1].CanBlinkDuring) Object.Find<BombBlinkController>()?.DelayBlink(BlinkDelay);
        var animator = Object.Get<Animator>();
        animator.SetInteger(IdleIndexName, animationIndex);
        animator.SetTrigger(IdleTriggerName);
        animationTimer = 0;
        SetWait();
    }

    public void SetWait() => nextAnimationWait = IdleInterval + Rng.Shared.Range(-IdleIntervalVariation, IdleIntervalVariation);

    public void ToggleIdleAnimations(bool toggle) => (animationTimer, canPlayIdleAnimation) = (0, toggle);

    protected override void OnStart() => SetWait();

    protected override void Update()
    {
        // With an empty list there would be no entry to look up.
        if (!canPlayIdleAnimation || IdleAnimations.Count == 0) return;
        animationTimer += Time.Delta * TimeManager.Current.TimeScale;
        if (animationTimer >= nextAnimationWait) TriggerAnimation(nextAnimationIndex);
    }
}
