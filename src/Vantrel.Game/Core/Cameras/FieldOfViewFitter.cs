namespace Vantrel.Core;

/// <summary>
/// Makes the camera beside it grow as a canvas does: a narrower screen shows more above and below, and loses nothing.
/// </summary>
public sealed class FieldOfViewFitter : Component
{
    /// <summary>Vertical, on a screen of the canvases' authored shape or a wider one.</summary>
    public required float FieldOfView { get; init; }

    protected override void OnCreate() => Update();

    protected override void Update()
    {
        float growth = Screen.Height / Canvas.Scale / Canvas.AuthoredSize.Y;
        Object.Get<Camera>().FieldOfView =
            2 * MathF.Atan(MathF.Tan(FieldOfView / 2 * Maths.ToRadians) * growth) * Maths.ToDegrees;
    }
}
