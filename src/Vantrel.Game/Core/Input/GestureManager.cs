using Vantrel.Board;

namespace Vantrel.Core;

/// <summary>
/// Turns fingers, or the mouse, into taps, moves and pinches. Moves and pinches are measured in screen heights.
/// </summary>
public sealed partial class GestureManager : AbstractSingleton<GestureManager>
{
    private const float tapDelay = 0.2f;

    // How far down the near clip plane a dragged item is held from the finger, which would otherwise hide it.
    private const float BelowFinger = 0.022f, AboveFinger = -0.015f;

    private bool tapDown;
    private float tapTime;
    private Vector3 PreviousPointerPosition;

    /// <summary>A short press, with its position in pixels.</summary>
    public Vector3Event OnTap { get; } = new();

    /// <summary>One finger, or the mouse with its middle button held.</summary>
    public Vector3Event OnOneFingerMove { get; } = new();

    /// <summary>The point between two fingers, or the mouse with its right button held.</summary>
    public Vector3Event OnTwoFingerMove { get; } = new();

    /// <summary>Two fingers spreading, or the wheel.</summary>
    public FloatEvent OnPinch { get; } = new();

    /// <summary>Fired with every move or pinch of the fingers, and never by the mouse.</summary>
    public Signal OnGestureStarts { get; } = new();

    /// <summary>Fired once the last finger of a gesture has lifted.</summary>
    public Signal OnGestureStops { get; } = new();

    /// <summary>Off until the scene's controller hands the player the camera.</summary>
    public bool areGesturesEnabled { get; private set; }

    public bool OneFingerHolding => Application.IsMobile ? Input.Touches.Length == 1 : Input.IsHeld(MouseButton.Middle);
    public bool TwoFingersHolding => Application.IsMobile ? Input.Touches.Length == 2 : Input.IsHeld(MouseButton.Right);
    public bool Pinching => Application.IsMobile ? Input.Touches.Length == 2 : Input.Wheel > WheelDeadZone;

    /// <summary>A pixel position in screen heights.</summary>
    public static Vector3 GetScreenPosition(Vector3 position) => Normalised(position.XY);

    public static float GetScreenRatio() => Screen.Aspect;

    /// <summary>Switching on starts afresh from where the pointer is, so that the first move is no jump.</summary>
    public void ToggleGestures(bool toggle)
    {
        areGesturesEnabled = toggle;
        if (!toggle) return;
        if (!Application.IsMobile) PreviousPointerPosition = Mouse;
        else if (Input.Touches is [var first, var second, ..]) Rebase(first, second);
        else if (Input.Touches is [var only]) PreviousPointerPosition = Normalised(only.Position);
    }

    /// <summary>
    /// Where a dragged item belongs, some height above the board; none if the pointer is not aimed at that plane.
    /// </summary>
    public Vector3? GetItemDragCursorPosition(float altitudeOffset = 0) => Camera.Main is { } camera
        ? DragRay(camera)?.HitPlane(Vector3.Up * (TerrainGrid.TerrainAltitude + altitudeOffset), Vector3.Up)
        : null;

    protected override void Update()
    {
        if (!areGesturesEnabled) return;
        if (Application.IsMobile) ReadTouches(Input.Touches);
        else ReadMouse();
    }

    private static Vector3 Normalised(Vector2 pixels) => new(pixels / Screen.Height, 0);

    private static Ray? DragRay(Camera camera)
    {
        if (!Application.IsMobile) return camera.ScreenPointToRay(Input.MousePosition);
        if (Input.Touches is not [var finger, ..]) return null;
        float offset = SettingsManager.GetValue(
            SettingsManager.DragOffsetKey) switch
        { 0 => BelowFinger, 1 => AboveFinger, _ => 0 };
        var through = camera.ScreenToWorldPoint(finger.Position, camera.NearClip) - camera.Transform.Up * offset;
        return new Ray(camera.Transform.Position, (through - camera.Transform.Position).Normalized);
    }

    private void PressTap() => (tapDown, tapTime) = (true, Time.Now);

    private void ReleaseTap(Vector2 pixels, bool stayedInPlace = true)
    {
        bool isTap = tapDown && stayedInPlace && Time.Now - tapTime < tapDelay;
        tapDown = false;
        if (isTap) OnTap.Invoke(new(pixels, 0));
    }

    private void Move(Vector3Event move, Vector3 position)
    {
        move.Invoke(position - PreviousPointerPosition);
        PreviousPointerPosition = position;
    }
}
