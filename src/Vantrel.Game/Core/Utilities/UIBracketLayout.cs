namespace Vantrel.Core;

/// <summary>Holds its rectangle's height between a fixed one and a share of another rectangle's, for a clip to blend.</summary>
public sealed class UIBracketLayout : Component
{
    public required RectTransform rootTransform { get; init; }
    public float minHeight { get; init; }
    public float relativeMaxHeight { get; init; }

    /// <summary>0 gives the fixed height and 1 the share; beyond them it overshoots.</summary>
    public float heightMix { get; set; }

    public void SetHeight()
    {
        var own = Object.Get<RectTransform>();
        own.Size = own.Size with { Y = Maths.LerpUnclamped(minHeight, rootTransform.Rect.Height * relativeMaxHeight, heightMix) };
    }

    // Late, so that the height follows this frame's animation.
    protected override void LateUpdate() => SetHeight();
}
