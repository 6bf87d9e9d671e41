namespace Vantrel.Engine;

/// <summary>Tells when a renderer comes into the main camera's view and when it leaves it.</summary>
public sealed class VisibilityWatcher : Component, ISimulated
{
    public required Renderer Renderer { get; init; }
    public bool IsVisible { get; private set; }
    public Signal<bool> OnChange { get; } = new();

    void ISimulated.Simulate()
    {
        bool isSeen = Renderer.IsRunning && Camera.Main?.Sees(Renderer.Bounds) == true;
        if (isSeen == IsVisible) return;
        IsVisible = isSeen;
        OnChange.Invoke(isSeen);
    }
}
