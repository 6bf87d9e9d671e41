namespace Vantrel.LevelPlay;

/// <summary>Tells the animator of a chain control what the pointer is doing to it.</summary>
public sealed class GameControlsButton : Component
{
    public required Animator animator { get; init; }

    public void SetHovered(bool toggle) => animator.SetBool("Hovered", toggle);

    public void SetActive(bool toggle) => animator.SetBool("Active", toggle);
}
