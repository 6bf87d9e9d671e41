/*
 * Keeps the shadow flat near ground level beneath its anchor, however high the anchor is, and
 * scales it by two independent factors. It runs in LateUpdate, after the bomb has moved in Update.
 */
namespace Vantrel.Pieces;

/// <summary>The blob of shadow under a bomb.</summary>
public sealed class BombShadow : Component
{
    private const float ShadowsAltitude = -0.01f;

    private Vector3 originalScale;

    public Transform? positionAnchor { get; init; }
    public bool randomStartingAngle { get; init; } = true;

    /// <summary>The factor that clips drive.</summary>
    public float AnimatedShadowScale { get; set; } = 1;

    /// <summary>The factor that an absorption drives.</summary>
    public float shadowScale { get; set; } = 1;

    public void ToggleVisibility(bool toggle) => Object.ActiveSelf = toggle;

    protected override void OnCreate()
    {
        originalScale = Transform.LocalScale;
        if (randomStartingAngle) Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = Rng.Shared.Range(0f, 360f) };
    }

    protected override void LateUpdate()
    {
        if (positionAnchor is null) return;
        Transform.Position = positionAnchor.Position with { Y = ShadowsAltitude };
        // Worked out from the original size each frame, so the factors never compound: 0.5 and 0.5
        // give a quarter. Without an anchor neither factor shows.
        Transform.LocalScale = originalScale * shadowScale * AnimatedShadowScale;
    }
}
