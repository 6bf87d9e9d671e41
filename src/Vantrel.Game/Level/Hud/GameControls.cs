/*
 * Shows and hides the stop and fast-forward controls, and turns a held button or Space into game
 * speed. Each frame Update moves fastForwardFactor up or down, and ApplySpeed makes it the speed
 * of TimeManager and the pitch of the chain's drums. ToggleUI sets the factor to 0, so showing or
 * hiding the controls puts the speed back to 1.
 */
using Vantrel.Core;

namespace Vantrel.LevelPlay;

/// <summary>The player's two holds on a running chain: stopping it, and hurrying it along.</summary>
public sealed class GameControls : AbstractSingleton<GameControls>
{
    private const float FastForwardAcceleration = 2;

    private float fastForwardFactor;
    private bool fastForwardButtonDown;
    private Routine? ToggleCoroutine;

    public required Animator CancelAnimator { get; init; }
    public required Animator FastForwardAnimator { get; init; }
    public required CanvasGroup canvasGroup { get; init; }

    public bool toggled { get; private set; }

    /// <summary>While set, the controls neither come, go nor react.</summary>
    public bool lockControls { get; set; }

    /// <summary>The game's speed at full fast-forward.</summary>
    public static float fastForwardSpeed =>
        SettingsManager.GetValue(SettingsManager.FastForwardSpeedKey) switch { 0 => 1.5f, 1 => 1.75f, _ => 2 };

    public void ToggleUI(bool toggle)
    {
        if (lockControls) return;
        ToggleCoroutine?.Stop();
        toggled = canvasGroup.Interactable = canvasGroup.BlocksPointer = toggle;
        CancelAnimator.SetBool("Visible", toggle);
        FastForwardAnimator.SetBool("Visible", toggle);
        fastForwardFactor = 0;
        ApplySpeed();
    }

    /// <summary>Takes the place of any toggle that is still to come.</summary>
    public void ToggleUIScheduled(bool toggle, float delay)
    {
        // The lock isn't looked at here but when the delay ends, because ToggleUI checks it then.
        ToggleCoroutine?.Stop();
        ToggleCoroutine = Run(GameplayTimer.Start(delay, () => ToggleUI(toggle), ignoreTimeScale: true));
    }

    public void StopChain()
    {
        if (lockControls) return;
        // Hiding the controls comes first, since it also brings the speed back to 1 before the
        // chain is interrupted.
        ToggleUI(false);
        GameplayManager.Current.InterruptChain();
    }

    public void FastForwardButtonDown(bool isDown)
    {
        fastForwardButtonDown = isDown;
        GestureManager.Instance?.ToggleGestures(!isDown);
    }

    public void FastForward() => Ramp(1);

    public void ApplySpeed()
    {
        // With a full speed of 1.5, a factor of 0.5 gives 1.25. The setting is read again on each
        // call, so a change to it counts from the next one.
        float speed = TimeManager.Current.gameplaySpeed = Maths.Lerp(1, fastForwardSpeed, fastForwardFactor);
        GameplayManager.Instance?.UpdateChainDrumsPitch(speed);
    }

    protected override void Update()
    {
        if (!toggled || lockControls) return;
        if (Input.WasPressed(Key.Escape)) StopChain();
        else if (fastForwardButtonDown || Input.IsHeld(Key.Space)) FastForward();
        else Ramp(-1);
        ApplySpeed();
    }

    /// <summary>
    /// Changes the factor alone, so ApplySpeed has to follow. At a rate of 2, going from 0 to 1 or
    /// back takes 0.5 of Time.Delta in sum.
    /// </summary>
    private void Ramp(float direction) =>
        fastForwardFactor = Maths.Clamp01(fastForwardFactor + direction * FastForwardAcceleration * Time.Delta);
}
