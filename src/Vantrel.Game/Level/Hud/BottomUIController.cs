using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

/// <summary>The bar at the foot of a level, which carries the inventory and the book.</summary>
public sealed class BottomUIController : AbstractSingleton<BottomUIController>
{
    public const string AnimatorVisibleVariableName = "Visible";

    public required Animator animator { get; init; }
    public required CanvasGroup canvasGroup { get; init; }

    public bool isVisible { get; private set; }

    /// <param name="force">Moves the bar even in a level without items, where it otherwise stays away.</param>
    public void ToggleUI(bool toggle, bool force = false)
    {
        if (!force && GameplayManager.Instance is { HasInventory: false }) return;
        animator.SetBool(AnimatorVisibleVariableName, isVisible = toggle);
    }

    public void EnableInteractions() => SetClickable(GameplayManager.Instance?.GetLevelType() != LevelType.TestOfSpeed);

    public void DisableInteractions() => SetClickable(false);

    public void PlayInventoryShowAnimation() => InventoryList.Current.ToggleItemsVisibility(true);

    public void PlayInventoryHideAnimation() => InventoryList.Current.ToggleItemsVisibility(false);

    protected override void InternalAwake() => GameplayManager.Instance?.OnGameplayStart.AddListener(this, () =>
    {
        ToggleUI(true);
        EnableInteractions();
    });

    private void SetClickable(bool toggle) => canvasGroup.Interactable = canvasGroup.BlocksPointer = toggle;
}
