namespace Vantrel.Engine;

/// <summary>Shows its object's descendants, and lets the pointer meet them, only inside its rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Stretched over the rectangle, its opacity cuts the picture further. Only the nearest shape applies.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>How far in from the sides, and from the ends, the picture fades.</summary>
    public Vector2 Softness { get; set; }

    internal RectTransform Area => field ??= Object.Get<RectTransform>();

    /// <summary>The mask that this one lies in.</summary>
    internal Mask? Outer { get; set; }

    internal bool Shows(Vector2 screen, Camera? viewer) =>
        Area.ScreenToLocal(screen, viewer) is { } point && Area.Rect.Contains(point) && Outer?.Shows(screen, viewer) != false;
}
