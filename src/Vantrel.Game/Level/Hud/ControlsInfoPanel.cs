namespace Vantrel.LevelPlay;

/// <summary>The reminder of the controls, shown while the board is in the player's hands.</summary>
public sealed class ControlsInfoPanel : Component
{
    public required Animator animator { get; init; }

    public void ShowUI() => animator.SetBool("Visible", true);

    public void HideUI() => animator.SetBool("Visible", false);

    protected override void OnCreate()
    {
        if (GameplayManager.Instance is not { } level) return;
        level.OnGameplayStart.AddListener(this, ShowUI);
        level.OnChainStarted.AddListener(this, HideUI);
        // A level whose clock runs out ends without a chain.
        level.OnLevelWin.AddListener(this, HideUI);
    }
}
