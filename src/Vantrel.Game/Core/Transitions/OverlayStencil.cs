namespace Vantrel.Core;

/// <summary>The curtain behind which scenes change. A scene starts covered, and reveals itself when it is ready.</summary>
public sealed class OverlayStencil : AbstractSingleton<OverlayStencil>
{
    public const string OpenTrigger = "Open", CloseTrigger = "Close";

    /// <summary>Real seconds, for a reveal and for a cover.</summary>
    public const float SweepDuration = 1;

    private Routine? sweep;
    private string? nextScene;

    /// <summary>On an object of its own with the animator, which is switched off while the curtain is open.</summary>
    public required Canvas canvas { get; init; }

    /// <summary>It starts in the shut pose.</summary>
    public required Animator animator { get; init; }

    /// <summary>Shut, or on its way there.</summary>
    public bool visible { get; private set; } = true;

    /// <summary>Fired when a cover has finished.</summary>
    public Signal onClosed { get; } = new();

    /// <param name="toggle">True reveals the scene, and calls off any change of scene; false covers it.</param>
    public void ToggleOverlay(bool toggle)
    {
        if (toggle) Reveal();
        else Cover();
    }

    /// <summary>Covers the screen and then loads a scene, unless it is already closing on one.</summary>
    public void CloseAndGotoScene(string sceneName)
    {
        if (nextScene is not null) return;
        Cover();
        nextScene = sceneName;
    }

    /// <summary>Shuts or removes the curtain at once.</summary>
    public void SetVisible(bool toggle)
    {
        if (!visible) sweep?.Stop();
        // Switching the object off sends its animator back to the shut pose.
        canvas.Object.ActiveSelf = false;
        Play(null);
        canvas.Object.ActiveSelf = visible = toggle;
    }

    private void Reveal()
    {
        (visible, nextScene) = (false, null);
        Play(OpenTrigger);
        AfterSweep(() => canvas.Object.ActiveSelf = false);
    }

    private void Cover()
    {
        if (nextScene is not null) return;
        if (!visible) Play(CloseTrigger);
        canvas.Object.ActiveSelf = visible = true;
        AfterSweep(() =>
        {
            onClosed.Invoke();
            if (nextScene is not null) Stage.LoadScene(nextScene);
            nextScene = null;
        });
    }

    private void Play(string? trigger)
    {
        animator.ResetTrigger(OpenTrigger);
        animator.ResetTrigger(CloseTrigger);
        if (trigger is not null) animator.SetTrigger(trigger);
    }

    private void AfterSweep(Action action)
    {
        sweep?.Stop();
        sweep = Run(GameplayTimer.Start(SweepDuration, action, ignoreTimeScale: true));
    }
}
