using Vantrel.Core;

namespace Vantrel.World;

/// <summary>A loose leaf, which its shader bends as it flies from one side of the book to the other.</summary>
public sealed class DetonariumFlexiblePage : Component
{
    public const string FlipTrigger = "Flip", FlipBackTrigger = "FlipBack";

    private static readonly ShaderKey VertexOffsetKey = "_VertexOffset";

    public required Renderer Renderer { get; init; }

    /// <summary>
    /// In degrees: how far it has turned at the spine, how much more at its edge, and how much more at its foot.
    /// </summary>
    public Vector3 VertexOffset { get; set => Renderer[VertexOffsetKey] = field = value; }

    private Animator Animator => field ??= Object.Get<Animator>();

    /// <param name="delay">In seconds of game time.</param>
    public void Flip(float delay, string triggerName) => Run(GameplayTimer.Start(delay, () => Animator.SetTrigger(triggerName)));

    public void FlipBack(float delay) => Flip(delay, FlipBackTrigger);
}
