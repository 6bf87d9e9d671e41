namespace Vantrel.Engine;

public enum MouseButton { Left, Right, Middle }

/// <summary>The keys that the game reads. Typed text arrives apart from them.</summary>
public enum Key
{
    Escape, Space, Enter, Tab, Backspace, Delete, Left, Right, Home, End, LeftControl, A, R, S, Digit0, F8, KeypadMinus, KeypadPlus,
}

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen. It is still listed in the frame in which it lifts.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase);

/// <summary>Something the player did, as a host reports it. Positions are screen pixels from the bottom-left corner.</summary>
public readonly struct InputEvent
{
    internal enum Kinds { MouseMove, Button, Wheel, Key, Touch, Character, FocusLost }

    internal Kinds Kind { get; private init; }

    /// <summary>The button, key, finger or character.</summary>
    internal int Code { get; private init; }

    internal bool IsDown { get; private init; }
    internal Vector2 Position { get; private init; }
    internal float Notches { get; private init; }

    public static InputEvent FocusLost => new() { Kind = Kinds.FocusLost };

    public static InputEvent MouseMove(Vector2 position) => new() { Kind = Kinds.MouseMove, Position = position };

    public static InputEvent Button(MouseButton button, bool isDown) =>
        new() { Kind = Kinds.Button, Code = (int)button, IsDown = isDown };

    /// <summary>Positive is away from the player.</summary>
    public static InputEvent Wheel(float notches) => new() { Kind = Kinds.Wheel, Notches = notches };

    public static InputEvent Keyboard(Key key, bool isDown) => new() { Kind = Kinds.Key, Code = (int)key, IsDown = isDown };

    /// <summary>A finger lands or moves, or lifts when <paramref name="isDown"/> is false.</summary>
    public static InputEvent Finger(int finger, Vector2 position, bool isDown = true) =>
        new() { Kind = Kinds.Touch, Code = finger, Position = position, IsDown = isDown };

    public static InputEvent Typed(char character) => new() { Kind = Kinds.Character, Code = character };
}
