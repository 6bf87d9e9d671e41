using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

/// <summary>The two buttons in a level's corner: the pause menu, and the camera's way home.</summary>
public sealed class MenuButtonController : AbstractSingleton<MenuButtonController>
{
    private bool canClick = true;

    public required Animator animator { get; init; }
    public required CanvasGroup canvasGroup { get; init; }

    public bool toggled { get; private set; }

    private bool Reacts => toggled && canClick && !BombFuseController.IsLit;

    public void ToggleUI(bool toggle)
    {
        toggled = canvasGroup.Interactable = canvasGroup.BlocksPointer = toggle;
        animator.SetBool("Visible", toggle);
    }

    public void ShowMenu()
    {
        if (!Reacts) return;
        ToggleUI(false);
        BottomUIController.Instance?.ToggleUI(false);
        GameplayMenuController.Current.ToggleUI(true);
    }

    public void ResetCamera()
    {
        if (Reacts) (CameraController.Instance as GameplayCameraController)?.ResetCamera();
    }

    public void ToggleBlast1(bool toggle) => ToggleBlast("Blast1Visible", toggle);

    public void ToggleBlast2(bool toggle) => ToggleBlast("Blast2Visible", toggle);

    protected override void InternalAwake()
    {
        GameplayManager.Instance?.OnGameplayStart.AddListener(this, () => ToggleUI(true));
        GameplayItem.OnDragStarts.AddListener(this, () => canClick = false);
        GameplayItem.OnDragEnds.AddListener(this, () => canClick = true);
    }

    // A blast can always go out: the pointer leaves the pause button only once its click has hidden it.
    private void ToggleBlast(string flag, bool toggle) => animator.SetBool(flag, toggle && Reacts);
}
