using Vantrel.Core;
using Vantrel.Pieces;
using Vantrel.World;

namespace Vantrel.LevelPlay;

/// <summary>The bar at the foot of a level, which carries the inventory and the book.</summary>
public sealed class BottomUIController : AbstractSingleton<BottomUIController>
{
    public const string AnimatorVisibleVariableName = "Visible";

    // In seconds: from the click to the book, and from its closing to the panels' and then the player's return.
    private const float BookDelay = 0.26f, PanelsDelay = 0.35f, ControlDelay = 0.6f, BossHudDelay = 0.7f;

    private bool isReading;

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

    /// <summary>Clears the screen for the catalogue, until that is closed.</summary>
    public void ShowDetonarium()
    {
        if (isReading || !isVisible || InventoryList.Current.IsInDragMode) return;
        ToggleReading(true);
        TogglePanels(false);
        BossUI.Instance?.ToggleHudVisibility(false);
        After(BookDelay, () => DetonariumUI.Current.ToggleUI(true));
        DetonariumUI.Current.OnClose.AddListener(this, () =>
        {
            After(PanelsDelay, () => TogglePanels(true));
            After(ControlDelay, () => ToggleReading(false));
            After(BossHudDelay, ShowBossHud);
        });
    }

    public void PlayInventoryShowAnimation() => InventoryList.Current.ToggleItemsVisibility(true);

    public void PlayInventoryHideAnimation() => InventoryList.Current.ToggleItemsVisibility(false);

    protected override void InternalAwake() => GameplayManager.Instance?.OnGameplayStart.AddListener(this, () =>
    {
        ToggleUI(true);
        EnableInteractions();
    });

    private void ToggleReading(bool toggle)
    {
        isReading = Bomb.LockInteractions = toggle;
        GestureManager.Current.ToggleGestures(!toggle);
    }

    private void TogglePanels(bool toggle)
    {
        ToggleUI(toggle, force: true);
        MenuButtonController.Instance?.ToggleUI(toggle);
        TutorialUI.Instance?.ToggleUIVisibility(toggle);
        ControlsInfoPanel.Instance?.ToggleUIVisibility(toggle);
    }

    private void ShowBossHud()
    {
        if (isReading || BossUI.Instance is not { } hud) return;
        hud.ToggleHudVisibility(true);
        // The player may have gone straight on to the pause menu.
        hud.TimerRunning = isVisible;
    }

    private void After(float delay, Action action) => Run(GameplayTimer.Start(delay, action, ignoreTimeScale: true));

    private void SetClickable(bool toggle) => canvasGroup.Interactable = canvasGroup.BlocksPointer = toggle;
}
