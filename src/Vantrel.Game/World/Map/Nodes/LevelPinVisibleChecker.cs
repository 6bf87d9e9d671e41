namespace Vantrel.LevelSelect;

/// <summary>Tells a pin whether the renderer that now stands for it is in view.</summary>
public sealed class LevelPinVisibleChecker : Component
{
    public required Level ParentLevel { get; init; }

    private VisibilityWatcher Watcher => Object.Get<VisibilityWatcher>();

    protected override void OnCreate() => Watcher.OnChange.AddListener(this, isVisible => ParentLevel.isVisible = isVisible);

    // The watcher only reports changes from what it last saw itself.
    protected override void OnEnable() => ParentLevel.isVisible = Watcher.IsVisible;
}
