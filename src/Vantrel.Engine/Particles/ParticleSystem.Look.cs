using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>How the mesh of each particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Its −Z side faces the viewer, and it spins in the plane of the screen.</summary>
    Viewer,
    /// <summary>It spins about an axis of its own.</summary>
    Tumbling,
    /// <summary>It stays upright and spins about the vertical.</summary>
    Upright,
    /// <summary>Its +Y axis points along its flight, and its −Z side as nearly at the viewer as it can.</summary>
    Flight,
}

public sealed partial class ParticleSystem
{
    private static readonly List<Instance> instances = new(capacity: 512);

    /// <summary>
    /// One particle, about a unit across. Its instance's data holds its age from 0 to 1, and a random number in [0, 1].
    /// </summary>
    public Mesh Mesh { get; }

    public ParticleFacing Facing { get; init; }
    public Spread Size { get; set; } = 1;
    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    /// <summary>Each particle takes one of these, multiplied by <see cref="StartColor"/>.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Color StartColor { get; set; } = Color.White;
    public Gradient ColorOverLife { get; init; } = new();

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; init; } = 0;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; } = 0;

    /// <summary>How much longer a particle facing its <see cref="ParticleFacing.Flight"/> is for each unit of speed.</summary>
    public float Stretch { get; init; }

    public override Bounds Bounds
    {
        get
        {
            if (particles.Count == 0) return default;
            var bounds = new Bounds(particles[0].Position, particles[0].Position);
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
                bounds = bounds.Including(Bounds.Around(particle.Position, new(particle.Size * 2 * Mesh.Bounds.Size.Length())));
            return FollowsObject ? bounds.Transformed(Transform.LocalToWorld) : bounds;
        }
    }

    protected internal override void Collect(RenderPass pass)
    {
        if (particles.Count == 0) return;
        var (space, scale) = FollowsObject
            ? (Transform.LocalToWorld, MathF.Abs(Transform.WorldScale.Y))
            : (Matrix4x4.Identity, 1);
        var upright = Transform.Rotation;
        instances.Clear();
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (particle.Age < 0) continue;
            float age = particle.Age / particle.Lifetime;
            var size = new Vector3(MathF.Max(0, particle.Size * SizeOverLife.Evaluate(age) * scale));
            Vector3 position = Vector3.Transform(particle.Position, space),
                velocity = Vector3.TransformNormal(particle.Velocity, space);
            if (Facing == ParticleFacing.Flight) size.Y *= 1 + Stretch * velocity.Length();
            var rotation = Facing switch
            {
                ParticleFacing.Viewer => pass.Eye.Rotation * Rotations.Around(Vector3.Forward, particle.Angle),
                ParticleFacing.Tumbling => Rotations.Around(particle.Axis, particle.Angle),
                ParticleFacing.Upright => upright * Rotations.Around(Vector3.Up, particle.Angle),
                _ => Rotations.Look((position - pass.Eye.Position).ProjectedOnPlane(velocity), velocity),
            };
            var data = new Vector4(age, (particle.Axis.Y + 1) / 2, 0, 0);
            instances.Add(new(Transform.Compose(position, rotation, size), particle.Color * ColorOverLife.Evaluate(age), data));
        }
        Draw(pass, Mesh, CollectionsMarshal.AsSpan(instances));
    }
}
