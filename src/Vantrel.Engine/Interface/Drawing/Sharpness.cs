namespace Vantrel.Engine;

/// <summary>
/// Chooses the size at which something is rasterised: exactly the size shown once that holds still, and while it changes
/// one of a few coarse steps, so that an animation draws no new pictures frame after frame.
/// </summary>
internal struct Sharpness
{
    private const int FramesToSettle = 6;
    private const float Still = 0.0005f, MostMagnified = 1.4f, MostReduced = 0.5f;

    private float chosen, last, leastInMotion;
    private int stillFrames;

    /// <summary>Starts at a size, and goes below it only to stay: what pops up from nothing is rasterised once.</summary>
    public static Sharpness AtLeast(float size) => new() { chosen = size, leastInMotion = size };

    /// <summary>The next size up, in steps of √2.</summary>
    public static float Step(float size) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * 2) / 2);

    /// <summary>The world size of one of an object's units, across or up.</summary>
    public static float UnitOf(Transform transform) =>
        MathF.Max(transform.LocalToWorld.X.Length(), transform.LocalToWorld.Y.Length());

    /// <summary>How many pixels one of an object's units covers for the main camera.</summary>
    public static float PixelsPerUnitOf(Transform transform)
    {
        if (Camera.Main is not { } camera) return 1;
        float depth = MathF.Max(camera.NearClip, MathF.Abs(camera.WorldToScreenPoint(transform.Position).Z));
        return UnitOf(transform) * Screen.Height / (2 * depth * MathF.Tan(camera.FieldOfView * Maths.ToRadians / 2));
    }

    public float Follow(float shown)
    {
        if (!(shown > 0)) return chosen;
        stillFrames = MathF.Abs(shown - last) <= Still * shown ? stillFrames + 1 : 0;
        if (stillFrames == 0) last = shown;
        if (chosen == 0 || stillFrames == FramesToSettle) chosen = shown;
        else if (shown > chosen * MostMagnified || shown < chosen * MostReduced) chosen = MathF.Max(Step(shown), leastInMotion);
        return chosen;
    }
}
