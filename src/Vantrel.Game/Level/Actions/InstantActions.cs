using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using Vantrel.World;

namespace Vantrel.GameActions;

/// <summary>A step that is over as soon as it is done.</summary>
public abstract class InstantAction : GameAction
{
    public sealed override void Execute(Action onActionEnds)
    {
        Perform();
        onActionEnds();
    }

    protected abstract void Perform();
}

/// <summary>Sends the camera gliding back to its first view.</summary>
public sealed class ResetCamera : InstantAction
{
    protected override void Perform() => (CameraController.Instance as GameplayCameraController)?.ResetCamera();
}

public sealed class ToggleCameraControls : InstantAction
{
    public bool Toggle { get; init; }

    protected override void Perform() => GestureManager.Current.ToggleGestures(Toggle);
}

public sealed class ToggleMenuButton : InstantAction
{
    public bool Toggle { get; init; }

    protected override void Perform() => MenuButtonController.Current.ToggleUI(Toggle);
}

/// <summary>Reveals an item's page of the catalogue, for good.</summary>
public sealed class UnlockDetonariumEntry : InstantAction
{
    public required GameplayItemData item { get; init; }

    protected override void Perform()
    {
        SaveManager.SaveDetonariumEntry(item.NameKey, true);
        DetonariumUI.Instance?.UpdateEntries();
    }
}
