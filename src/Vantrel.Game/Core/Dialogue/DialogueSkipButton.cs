namespace Vantrel.Core;

/// <summary>Shows and hides the button that ends a dialogue early.</summary>
public sealed class DialogueSkipButton : Component
{
    public required Animator animator { get; init; }
    public required CanvasGroup canvasGroup { get; init; }

    public void ToggleUI(bool toggle)
    {
        animator.SetBool("Visible", toggle);
        canvasGroup.Interactable = canvasGroup.BlocksPointer = toggle;
    }
}
