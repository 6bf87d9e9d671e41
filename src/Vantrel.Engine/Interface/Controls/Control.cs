namespace Vantrel.Engine;

public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>
/// Something the player works with the pointer. It takes the pointer in its own rectangle and has no look of its own.
/// </summary>
public abstract class Control : Component, IHoverHandler, IPressHandler
{
    private bool isHovered;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ControlState State { get; private set; }
    public Signal<ControlState> OnStateChanged { get; } = new();

    /// <summary>Interactable, in no locked <see cref="CanvasGroup"/>.</summary>
    public bool Reacts => Interactable && IsRunning && CanvasGroup.LetsReact(Object);

    private protected bool IsPressed { get; private set; }

    void IHoverHandler.OnPointerEnter(Pointer pointer) => Set(ref isHovered, CanvasGroup.LetsReact(Object));

    void IHoverHandler.OnPointerExit(Pointer pointer) => Set(ref isHovered, false);

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        IsPressed = Reacts;
        RefreshState();
        if (IsPressed) Press(pointer);
    }

    void IPressHandler.OnPointerUp(Pointer pointer)
    {
        IsPressed = false;
        RefreshState();
    }

    void IPressHandler.OnPointerClick(Pointer pointer)
    {
        if (IsPressed && Reacts) Click();
    }

    protected override void OnCreate() => Object.Find<RectTransform>()?.TakesPointer = true;

    private protected virtual void Press(Pointer pointer) { }

    private protected virtual void Click() { }

    /// <summary>Whether a press still shows once the pointer has left the control.</summary>
    private protected virtual bool HoldsPress => false;

    private void Set(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }

    private void RefreshState()
    {
        var state = !Interactable ? ControlState.Disabled
            : IsPressed && (isHovered || HoldsPress) ? ControlState.Pressed
            : isHovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State) return;
        State = state;
        OnStateChanged.Invoke(state);
    }
}
