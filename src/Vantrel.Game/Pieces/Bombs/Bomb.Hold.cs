/*
 * Turns a press held on a bomb into the start of a chain. StartManualDetonation sets the
 * ManualDetonation state, and Update then advances the timer each frame until CompleteHold
 * detonates the bomb. Letting go earlier puts the state back to Idle, and Update runs the timer
 * down to zero, taking the camera's focus and the music's volume back with it. The panels and the
 * chain's controls follow schedules of their own, which LetGo has to undo.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Pieces;

// The player's hold, which lights the chain.
public abstract partial class Bomb
{
    public const float BombFuseDelay = 0.5f, ChainStartTimeFreezeDuration = 0.4f;
    /// <summary>
    /// At a rewind speed of 8, a hold let go after 0.4 seconds is undone in 0.05.
    /// </summary>
    private const float RefusalDelay = 0.5f, RewindSpeed = 8;

    // Real seconds after a hold would complete: the panels leave, and the chain's controls come.
    private const float PanelsLeaveDelay = 0.4f, ControlsDelay = 0.8f;

    /// <summary>
    /// Scaled seconds of the hold, never below 0. While it is above 0 outside the ManualDetonation
    /// state, Update rewinds it, after a completed hold as well as a broken one.
    /// </summary>
    private float manualDetonationTimer;
    private Routine? refusal, panelsLeaving;

    /// <summary>The hold on this bomb has completed.</summary>
    public bool isDetonated { get; private set; }

    private static float HoldDuration => TimeManager.Current.ManualBombDetonationDuration;

    /// <summary>The pointer has pressed the bomb.</summary>
    public virtual void StartManualDetonation(Vector3 impactPosition)
    {
        if (!CanBegin || !IsUnlit || Editor is not null) return;
        // A bomb that cannot start the chain may still be dragged, so this comes before the
        // starter checks.
        if (isDraggable)
        {
            ToggleTouchGestures(false);
            visualController.StartPotentialDrag();
        }
        if (!CanBeStarter || IsAsleep || hatContainer is { PreventChainStart: true }) return;
        if (Controller is { LockChainStart: true } controller)
        {
            // The delay spares a short press or the start of a drag the refusal, since
            // StopManualDetonation stops it.
            refusal = Run(GameplayTimer.Start(RefusalDelay, controller.inventoryController.TriggerInvalidAnimation));
            return;
        }

        state = BombState.ManualDetonation;
        CameraController.Instance?.SetFocusZoomTarget(impactPosition);
        BombFuseController.Current.SetPosition(impactPosition);
        panelsLeaving?.Stop();
        // Runs in real time, so the freeze at the hold's end does not delay it: with a
        // HoldDuration of 1, the panels leave 1.4 seconds after the press.
        panelsLeaving = Run(GameplayTimer.Start(HoldDuration + PanelsLeaveDelay, () =>
            TogglePanels(false), ignoreTimeScale: true));
        GameControls.Instance?.ToggleUIScheduled(true, HoldDuration + ControlsDelay);
        BottomUIController.Instance?.DisableInteractions();
    }

    /// <summary>The pointer has let go or moved off. Once a level's clock has run out, a hold goes on by itself.</summary>
    public void StopManualDetonation()
    {
        refusal?.Stop();
        if (TakesInput) LetGo();
    }

    protected override void OnStart()
    {
        if (Object.FindBelow<BombCollider>() is not { } collider) return;
        collider.OnCursorDown.AddListener(this, StartManualDetonation);
        collider.OnCursorUp.AddListener(this, PlaceOnCursor);
        collider.OnCursorUp.AddListener(this, StopManualDetonation);
        collider.OnBeginDrag.AddListener(this, StartDragFromBoard);
    }

    protected override void Update()
    {
        // A second finger ends the hold before this frame can advance it.
        if (state == BombState.ManualDetonation && PlatformManager.IsTouchscreen && Input.Touches.Length > 1)
            StopManualDetonation();

        if (state == BombState.ManualDetonation) Hold();
        else if (manualDetonationTimer > 0) Rewind();
    }

    private void Hold()
    {
        float progress = AdvanceHold(1);
        Controller?.UpdateLevelBgmVolume(Maths.SmoothStep(1 - progress));
        // The fuse gets what is left of the hold: 1.5 seconds of a HoldDuration of 2. IsLit keeps
        // later frames from lighting it again.
        if (manualDetonationTimer >= BombFuseDelay && !BombFuseController.IsLit)
            BombFuseController.Current.LightFuse(HoldDuration - BombFuseDelay);
        if (manualDetonationTimer >= HoldDuration) CompleteHold();
    }

    private void Rewind()
    {
        float progress = AdvanceHold(-RewindSpeed);
        Controller?.UpdateLevelBgmVolume(1 - progress);
    }

    private float AdvanceHold(float speed)
    {
        // The floor of 0 is what ends a rewind, as Update goes on only above it.
        manualDetonationTimer = MathF.Max(0, manualDetonationTimer + speed * Time.Delta * TimeManager.Current.TimeScale);
        float progress = Maths.Clamp01(manualDetonationTimer / HoldDuration);
        CameraController.Instance?.SetFocusZoomFactor(progress);
        return progress;
    }

    private void CompleteHold()
    {
        Controller?.StopLevelBgm();
        isDetonated = true;
        BombFuseController.Current.StopFuse();
        TimeManager.Current.FreezeTime(ChainStartTimeFreezeDuration);
        visualController.PlayHitVfx();
        visualController.StopPotentialDrag();
        Controller?.SetBombsInitialPositions();
        ToggleTouchGestures(true);

        // Without a hat container the result is null, which is not false, so the bomb detonates.
        if (hatContainer?.OnDetonate(isStarter: true) != false)
        {
            Detonate(isStarter: true);
            return;
        }
        // The hat refused, so no explosion follows. The chain still counts as started, and the end
        // conditions are checked at once.
        state = BombState.Idle;
        Controller?.SetChainStarted();
        Controller?.CheckForEndConditions();
    }

    private void LetGo()
    {
        visualController.StopPotentialDrag();
        if (!CanBeStarter || IsClockSpent) return;
        ToggleTouchGestures(true);
        BombFuseController.Instance?.StopFuse();
        // Only a hold goes back to Idle; a release must not undo the state of a lit or dragged
        // bomb.
        if (state == BombState.ManualDetonation) state = BombState.Idle;
        // After a completed hold the panels must still leave, so the release stops here.
        if (isDetonated || Editor is not null) return;
        panelsLeaving?.Stop();
        TogglePanels(true);
        BottomUIController.Instance?.EnableInteractions();
        GameControls.Instance?.ToggleUI(false);
    }

    private static void TogglePanels(bool toggle)
    {
        BottomUIController.Instance?.ToggleUI(toggle);
        MenuButtonController.Instance?.ToggleUI(toggle);
    }
}
