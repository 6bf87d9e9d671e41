namespace Vantrel.World;

/// <summary>Glides round a list of points for ever, by a fixed share of the remaining way each frame.</summary>
public sealed class Move : Component
{
    private const float SharePerFrame = 0.01f;

    private int index;

    /// <summary>In the world.</summary>
    public required IReadOnlyList<Vector3> points { get; init; }

    /// <summary>The Euler angles to turn to on the way to each point.</summary>
    public required IReadOnlyList<Vector3> orients { get; init; }

    /// <summary>The squared distance within which a point counts as reached.</summary>
    public float accuracy { get; init; }

    protected override void Update()
    {
        if (Vector3.DistanceSquared(Transform.Position, points[index]) < accuracy) index = (index + 1) % points.Count;
        Transform.Position = Vectors.Lerp(Transform.Position, points[index], SharePerFrame);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Rotations.FromEuler(orients[index]), SharePerFrame);
    }
}
