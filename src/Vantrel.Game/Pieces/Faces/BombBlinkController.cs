/*
 * Adds up scaled game time and fires the blink trigger once the sum reaches a random wait. Each
 * blink restarts the timer and draws a new wait, so a call to Blink from outside also puts off the
 * next automatic one.
 */
using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Makes a face blink now and then, on game time.</summary>
public sealed class BombBlinkController : Component
{
    private bool canBlink = true;
    private float blinkTimer, nextBlinkWait;

    public string BlinkTriggerName { get; init; } = "Blink";
    public float BlinkInterval { get; init; } = 6;
    public float BlinkIntervalVariation { get; init; } = 3;

    /// <summary>In the workshop, the face blinks on the 0 key and at no other time.</summary>
    public bool ManualControls { get; set; }

    public void Blink()
    {
        Object.Get<Animator>().SetTrigger(BlinkTriggerName);
        blinkTimer = 0;
        SetWait();
    }

    /// <summary>
    /// With the defaults the wait lies between 3 and 9 seconds.
    /// </summary>
    public void SetWait() => nextBlinkWait = BlinkInterval + Rng.Shared.Range(-BlinkIntervalVariation, BlinkIntervalVariation);

    /// <summary>
    /// The timer restarts either way, but the wait already drawn stays.
    /// </summary>
    public void ToggleBlink(bool toggle) => (blinkTimer, canBlink) = (0, toggle);

    /// <summary>
    /// Stretches the current wait only; the next SetWait overwrites it.
    /// </summary>
    public void DelayBlink(float duration) => nextBlinkWait += duration;

    protected override void OnStart() => SetWait();

    protected override void Update()
    {
        if (ManualControls && Application.IsWorkshop)
        {
            if (Input.WasPressed(Key.Digit0)) Blink();
            return;
        }
        if (!canBlink) return;
        blinkTimer += Time.Delta * TimeManager.Current.TimeScale;
        if (blinkTimer >= nextBlinkWait) Blink();
    }
}
