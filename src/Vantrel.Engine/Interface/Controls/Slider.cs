namespace Vantrel.Engine;

/// <summary>A number chosen by dragging a handle along a track: left to right, or top to bottom as in a scroll bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float? value;
    private float grip;

    /// <summary>The span that the handle's anchor travels; the parent of the handle and the fill.</summary>
    public required RectTransform Track { get; init; }

    public required RectTransform Handle { get; init; }

    /// <summary>Stretched from the track's start to the handle.</summary>
    public RectTransform? Fill { get; init; }

    public bool IsVertical { get; init; }
    public float MinValue { get; init; }
    public float MaxValue { get; init; } = 1;
    public bool WholeNumbers { get; init; }

    /// <summary>Fired by every change, whether the player or the code made it.</summary>
    public Signal<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value ?? MinValue;
        set
        {
            float before = Value;
            SetValueSilently(value);
            if (Value != before) OnValueChanged.Invoke(Value);
        }
    }

    /// <summary>How far along the value lies, 0 to 1.</summary>
    public float Share => Maths.InverseLerp(MinValue, MaxValue, Value);

    private protected override bool HoldsPress => true;

    public void SetValueSilently(float newValue)
    {
        value = Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, MinValue, MaxValue);
        Handle.AnchorMin = Handle.AnchorMax = IsVertical ? new(0.5f, 1 - Share) : new(Share, 0.5f);
        if (IsVertical) Fill?.AnchorMin = new(0, 1 - Share);
        else Fill?.AnchorMax = new(Share, 1);
    }

    void IDragHandler.OnDragBegin(Pointer pointer) { }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (IsPressed && Reacts) MoveTo(pointer);
    }

    void IDragHandler.OnDragEnd(Pointer pointer) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetValueSilently(Value);
    }

    // The handle is taken where it is touched; a press beside it brings it over.
    private protected override void Press(Pointer pointer)
    {
        bool isOnHandle = Handle.ScreenToLocal(pointer.Position) is { } point && Handle.Rect.Contains(point);
        grip = isOnHandle ? ShareAt(pointer) - Share ?? 0 : 0;
        if (!isOnHandle) MoveTo(pointer);
    }

    private void MoveTo(Pointer pointer)
    {
        if (ShareAt(pointer) is { } share) Value = Maths.Lerp(MinValue, MaxValue, share - grip);
    }

    private float? ShareAt(Pointer pointer)
    {
        if (Track.ScreenToLocal(pointer.Position) is not { } point) return null;
        var shares = (point - Track.Rect.Min) / Vector2.Max(Track.Rect.Size, Vector2.One);
        return IsVertical ? 1 - shares.Y : shares.X;
    }
}
