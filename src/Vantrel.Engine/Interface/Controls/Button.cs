namespace Vantrel.Engine;

/// <summary>Fires when the pointer is pressed and released on it.</summary>
public sealed class Button : Control
{
    public Signal OnClick { get; } = new();

    private protected override void Click() => OnClick.Invoke();
}
