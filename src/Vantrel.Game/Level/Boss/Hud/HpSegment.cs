using Vantrel.Core;

namespace Vantrel.LevelPlay;

/// <summary>One hit point on the robot's bar.</summary>
public sealed class HpSegment : Component
{
    // The bar starts under the orb icon, which hides this much of it.
    private const float FirstSegmentWidth = 20;

    private Routine? change;

    public float AnimationDuration { get; init; } = 0.5f;

    /// <summary>From out, at 0, to lit, at 1.</summary>
    public required Curve ScaleCurve { get; init; }

    public required Curve OpacityCurve { get; init; }
    public required Image SegmentImage { get; init; }

    /// <summary>The first segment, one in the middle, and the last.</summary>
    public required IReadOnlyList<Sprite> SegmentSprites { get; init; }

    public bool IsToggled { get; private set; }

    public void InitSegment(bool isFirst, bool isLast)
    {
        Show(0);
        SegmentImage.Sprite = SegmentSprites[isFirst ? 0 : isLast ? 2 : 1];
        var rect = Object.Get<RectTransform>();
        if (isFirst) rect.Size = rect.Size with { X = FirstSegmentWidth };
    }

    public void ToggleSegment(bool toggle)
    {
        IsToggled = toggle;
        change?.Stop();
        change = Run(GameplayTimer.Start(AnimationDuration, () => Show(toggle ? 1 : 0),
            progress => Show(toggle ? progress : 1 - progress), ignoreTimeScale: true));
    }

    private void Show(float share)
    {
        SegmentImage.Transform.LocalScale = new(ScaleCurve.Evaluate(share));
        SegmentImage.Color = SegmentImage.Color.WithAlpha(OpacityCurve.Evaluate(share));
    }
}
