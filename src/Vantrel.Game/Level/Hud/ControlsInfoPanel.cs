using Vantrel.Core;

namespace Vantrel.LevelPlay;

/// <summary>The reminder of the controls, shown while the board is in the player's hands.</summary>
public sealed class ControlsInfoPanel : AbstractSingleton<ControlsInfoPanel>
{
    private bool isWanted;

    public required Animator animator { get; init; }

    public void ShowUI() => animator.SetBool("Visible", isWanted = true);

    public void HideUI() => animator.SetBool("Visible", isWanted = false);

    /// <summary>Gets out of the way of the catalogue, and comes back if it was there.</summary>
    public void ToggleUIVisibility(bool toggle) => animator.SetBool("Visible", toggle && isWanted);

    protected override void InternalAwake()
    {
        if (GameplayManager.Instance is not { } level) return;
        level.OnGameplayStart.AddListener(this, ShowUI);
        level.OnChainStarted.AddListener(this, HideUI);
        // A level whose clock runs out ends without a chain.
        level.OnLevelWin.AddListener(this, HideUI);
    }
}
