using Vantrel.Core;

namespace Vantrel.LevelPlay;

/// <summary>A wheel of the robot, which turns with the game clock.</summary>
public sealed class VexatronDisk : Component
{
    private Vector3 initialEulerAngles;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 1;

    protected override void OnCreate() => initialEulerAngles = Transform.LocalEulerAngles;

    protected override void Update() =>
        Transform.LocalEulerAngles = initialEulerAngles + Vector3.Up * TimeManager.Current.CurrentTime * RotationSpeed;
}
