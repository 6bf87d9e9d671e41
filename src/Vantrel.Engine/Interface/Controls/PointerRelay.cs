namespace Vantrel.Engine;

/// <summary>
/// Passes on, as signals, what the pointer does to its object: a rectangle, which it makes take the pointer, or a collider.
/// </summary>
public sealed class PointerRelay : Component, IHoverHandler, IPressHandler
{
    private bool isPressed;

    public Signal OnEnter { get; } = new();
    public Signal OnExit { get; } = new();

    /// <summary>Not fired in a locked <see cref="CanvasGroup"/>.</summary>
    public Signal OnDown { get; } = new();

    /// <summary>Follows every <see cref="OnDown"/>, whatever has been locked since.</summary>
    public Signal OnUp { get; } = new();

    public Signal OnClick { get; } = new();

    void IHoverHandler.OnPointerEnter(Pointer pointer) => OnEnter.Invoke();

    void IHoverHandler.OnPointerExit(Pointer pointer) => OnExit.Invoke();

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        isPressed = CanvasGroup.LetsReact(Object);
        if (isPressed) OnDown.Invoke();
    }

    void IPressHandler.OnPointerUp(Pointer pointer)
    {
        if (!isPressed) return;
        isPressed = false;
        OnUp.Invoke();
    }

    void IPressHandler.OnPointerClick(Pointer pointer)
    {
        if (isPressed && CanvasGroup.LetsReact(Object)) OnClick.Invoke();
    }

    protected override void OnCreate() => Object.Find<RectTransform>()?.TakesPointer = true;
}
