using Vantrel.Core;

namespace Vantrel.LevelPlay;

/// <summary>Tells the robot's screens what it is going through, and makes it blink.</summary>
public sealed class VexatronFace : Component
{
    public const string PhaseParameter = "Phase", HitTrigger = "Hit", BlinkTrigger = "Blink";
    public const string OrbExplodingTrigger = "OrbExploding", OrbExplodedTrigger = "OrbExploded";

    private Routine? blinkCoroutine;

    public required Animator Animator { get; init; }
    public float BlinkDelay { get; init; } = 6;

    /// <summary>The width of the range, about <see cref="BlinkDelay"/>, that each wait is drawn from.</summary>
    public float BlinkRandomRange { get; init; } = 3;

    public bool BlinkEnabled
    {
        get;
        set
        {
            field = value;
            if (value) ScheduleBlink();
            else blinkCoroutine?.Stop();
        }
    }

    public void SetPhase(int phaseIndex) => Animator.SetInteger(PhaseParameter, phaseIndex);

    public void Hit() => Animator.SetTrigger(HitTrigger);

    public void OrbExploding() => Animator.SetTrigger(OrbExplodingTrigger);

    public void OrbExploded() => Animator.SetTrigger(OrbExplodedTrigger);

    /// <summary>Blinks from now on, in place of any blink that was pending.</summary>
    public void ScheduleBlink()
    {
        blinkCoroutine?.Stop();
        blinkCoroutine = Run(Blinking());
    }

    // One routine for every blink, so that a robot at rest allocates nothing.
    private IEnumerable<Routine?> Blinking()
    {
        while (true)
        {
            float wait = BlinkDelay + Rng.Shared.Range(-BlinkRandomRange / 2, BlinkRandomRange / 2);
            do yield return null;
            while ((wait -= Time.Delta * TimeManager.Current.TimeScale) > 0);
            Animator.SetTrigger(BlinkTrigger);
        }
    }
}
