using Vantrel.Core;

namespace Vantrel.LevelPlay;

/// <summary>The reminder of the controls, shown while the board is in the player's hands.</summary>
public sealed class ControlsInfoPanel : AbstractSingleton<ControlsInfoPanel>
{
    private bool isWanted, isSetAside;

    public required Animator animator { get; init; }

    public void ShowUI() => isWanted = true;

    public void HideUI() => isWanted = false;

    /// <summary>Gets out of the way of the catalogue, and comes back if it was there.</summary>
    public void ToggleUIVisibility(bool toggle) => isSetAside = !toggle;

    protected override void InternalAwake()
    {
        if (GameplayManager.Instance is not { } level) return;
        level.OnGameplayStart.AddListener(this, ShowUI);
        level.OnChainStarted.AddListener(this, HideUI);
        // A level whose clock runs out ends without a chain.
        level.OnLevelWin.AddListener(this, HideUI);
    }

    // Play starts a moment before the count-in has left the corner that they share.
    protected override void Update() =>
        animator.SetBool("Visible", isWanted && !isSetAside && !LevelIntroController.IsInstantiated);
}
