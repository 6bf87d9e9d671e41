namespace Vantrel.Engine;

/// <summary>Slides a tall content up and down in its rectangle, by wheel or by drag, with inertia and springy ends.</summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler
{
    // Canvas units for a wheel reading of 1, which is five notches.
    private const float WheelReach = 600;

    // Rates of decay, a second.
    private const float Friction = 4, WheelEase = 18, SpringBack = 16, SpeedSmoothing = 30;
    private const float Give = 0.35f, AtRest = 0.5f;

    private float speed, wheelLeft, lastOffset, lastPosition = 1;
    private float? grip;
    private bool isReporting;

    /// <summary>A child that hangs from the top edge.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>Fired with the new <see cref="VerticalPosition"/>, at most once a frame.</summary>
    public Signal<float> OnScrolled { get; } = new();

    /// <summary>How much taller than the view the content is.</summary>
    public float Overflow => MathF.Max(0, Content.Rect.Height - View.Rect.Height);

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - Maths.InverseLerp(0, Overflow, Offset);
        set
        {
            // A scroll bar that echoes the position must not stop the glide.
            if (isReporting) return;
            (speed, wheelLeft) = (0, 0);
            lastOffset = Offset = Maths.Lerp(Overflow, 0, value);
        }
    }

    private RectTransform View => field ??= Object.Get<RectTransform>();

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    private bool CanScroll => Overflow > 0 && CanvasGroup.LetsReact(Object);

    void IScrollHandler.OnScroll(float amount)
    {
        if (CanScroll) (speed, wheelLeft) = (0, Within(Offset + wheelLeft - amount * WheelReach) - Offset);
    }

    void IDragHandler.OnDragBegin(Pointer pointer) =>
        (grip, speed, wheelLeft) = (CanScroll ? Offset - View.ScreenToLocal(pointer.PressPosition)?.Y : null, 0, 0);

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (grip + View.ScreenToLocal(pointer.Position)?.Y is { } wanted) Offset = Maths.Lerp(Within(wanted), wanted, Give);
    }

    void IDragHandler.OnDragEnd(Pointer pointer) => grip = null;

    protected override void OnCreate() => View.TakesPointer = true;

    protected internal override void LateUpdate()
    {
        if (grip is null) Glide();
        else if (Time.Delta > 0) speed = Maths.Lerp((Offset - lastOffset) / Time.Delta, speed, Decay(SpeedSmoothing));
        lastOffset = Offset;
        if (VerticalPosition == lastPosition) return;
        isReporting = true;
        OnScrolled.Invoke(lastPosition = VerticalPosition);
        isReporting = false;
    }

    private void Glide()
    {
        float wheelStep = MathF.Abs(wheelLeft) < AtRest ? wheelLeft : wheelLeft * (1 - Decay(WheelEase));
        float free = Offset + speed * Time.Delta + wheelStep, beyond = free - Within(free);
        wheelLeft -= wheelStep;
        speed = MathF.Abs(speed) < AtRest ? 0 : speed * Decay(beyond == 0 ? Friction : 2 * SpringBack);
        Offset = Within(free) + (MathF.Abs(beyond) < AtRest ? 0 : beyond * Decay(SpringBack));
    }

    private float Within(float offset) => Math.Clamp(offset, 0, Overflow);

    private static float Decay(float rate) => MathF.Exp(-rate * Time.Delta);
}
