using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>The state of mouse, fingers and keys in this frame.</summary>
public static class Input
{
    // The camera drops a pinch above 0.1, and a pinch is a quarter of the wheel's reading.
    private const float WheelNotch = 0.2f, MaxWheel = 0.4f;

    private static readonly Queue<InputEvent> waiting = [];
    private static readonly List<Touch> touches = [];
    private static readonly List<char> typed = [];
    private static Switches buttons, keys;

    static Input() => ProcessState.OnReset(() =>
    {
        waiting.Clear();
        touches.Clear();
        typed.Clear();
        (buttons, keys, MousePosition, Wheel, WantsText) = (default, default, -Vector2.One, 0, false);
    });

    /// <summary>The mouse, or on a mobile platform the last place of the first finger.</summary>
    public static Vector2 MousePosition { get; private set; } = -Vector2.One;

    public static float Wheel { get; private set; }

    /// <summary>The fingers, in the order they landed.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public static ReadOnlySpan<char> TypedText => CollectionsMarshal.AsSpan(typed);

    /// <summary>Set in each frame in which a text field takes typing; a host need send no text otherwise.</summary>
    public static bool WantsText { get; internal set; }

    public static bool IsHeld(MouseButton button) => buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button) => buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button) => buttons.WasReleased((int)button);

    public static bool IsHeld(Key key) => keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => keys.WasReleased((int)key);

    /// <summary>How a host hands in what happened.</summary>
    public static void Post(InputEvent input) => waiting.Enqueue(input);

    /// <summary>
    /// Takes in the waiting events, up to the first one that would hide another; that one opens the next frame.
    /// </summary>
    internal static void BeginFrame()
    {
        buttons.BeginFrame();
        keys.BeginFrame();
        typed.Clear();
        (Wheel, WantsText) = (0, false);
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches)) touch = touch with { Phase = TouchPhase.Stationary };

        while (waiting.TryPeek(out var input) && TryApply(input)) waiting.Dequeue();

        Wheel = Math.Clamp(Wheel, -MaxWheel, MaxWheel);
        if (Application.IsMobile && touches.Count > 0) MousePosition = touches[0].Position;
    }

    private static bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEvent.Kinds.MouseMove:
                // A press or release is seen where it happened.
                if (buttons.AnyChanged) return false;
                MousePosition = input.Position;
                return true;
            case InputEvent.Kinds.Wheel:
                Wheel += input.Notches * WheelNotch;
                return true;
            case InputEvent.Kinds.Character:
                typed.Add((char)input.Code);
                return true;
            case InputEvent.Kinds.Button:
                return buttons.TrySet(input.Code, input.IsDown);
            case InputEvent.Kinds.Key:
                return keys.TrySet(input.Code, input.IsDown);
            case InputEvent.Kinds.Touch:
                return TryTouch(input.Code, input.Position, input.IsDown);
            default:
                return buttons.TryReleaseAll() && keys.TryReleaseAll() && TryLiftAll();
        }
    }

    private static bool TryTouch(int finger, Vector2 position, bool isDown)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Finger != finger) continue;
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended) return false;
            if (!isDown || position != touch.Position)
                touch = new(finger, position, isDown ? TouchPhase.Moved : TouchPhase.Ended);
            return true;
        }
        if (isDown) touches.Add(new(finger, position, TouchPhase.Began));
        return true;
    }

    private static bool TryLiftAll()
    {
        foreach (var touch in Touches)
            if (touch.Phase != TouchPhase.Ended && !TryTouch(touch.Finger, touch.Position, isDown: false)) return false;
        return true;
    }
}
