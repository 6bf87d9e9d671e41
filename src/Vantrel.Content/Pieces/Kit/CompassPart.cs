namespace Vantrel.Content;

/// <summary>
/// A part that stays level and keeps pointing north, south, east and west, however its bomb turns to the viewer.
/// </summary>
public sealed class CompassPart : Component
{
    protected override void LateUpdate() => Transform.Rotation = Quaternion.Identity;
}
