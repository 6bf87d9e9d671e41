namespace Vantrel.Engine;

/// <summary>Fades or locks its object and all that lies under it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>At 0 the group is not laid out, drawn or met by the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether its controls react. They keep their looks, so that a closing panel does not flicker.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Without this the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool Hides(SceneObject node) => node.Find<CanvasGroup>() is { Alpha: <= 0 };

    internal static bool LetsReact(SceneObject? node) =>
        node is null || node.Find<CanvasGroup>() is not { Interactable: false } && LetsReact(node.Parent);

    internal static bool LetsCatch(SceneObject? node) =>
        node is null || node.Find<CanvasGroup>() is not { BlocksPointer: false } && LetsCatch(node.Parent);
}
