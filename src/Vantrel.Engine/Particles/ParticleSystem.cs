using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>
/// Emits and moves particles; <see cref="Facing"/> and its neighbours say how they look. Playing, pausing
/// and stopping reach the systems on the objects below too.
/// </summary>
public sealed partial class ParticleSystem : Renderer, ISimulated
{
    // A long frame is simulated in steps no longer than this, so that it bends no path.
    private const float LongestStep = 1 / 30f;

    private readonly List<Particle> particles = [];
    private Rng rng = new(0);
    private float time, owed;
    private int emitted;
    private Vector3? lastPosition;

    public ParticleSystem(Mesh mesh, params IReadOnlyList<Material> materials) => (Mesh, Materials) = (mesh, materials);

    /// <summary>Seconds of emission; of one cycle when it loops.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }
    public bool PlaysWhenEnabled { get; init; }
    public float Delay { get; init; }

    /// <summary>Particles emitted all at once, at the start of each cycle.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the object travels.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>The fastest the object is meant to travel, in units a second: room is made for a trail that fast.</summary>
    public float TopSpeed { get; init; }

    public Emitter Emitter { get; init; } = Emitters.Sphere();
    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = 0;

    /// <summary>Acceleration downward.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly particles lose their speed, per second; one that sets off at v comes v / Drag far.</summary>
    public float Drag { get; init; }

    /// <summary>Particles move with the object, where otherwise they are left behind in the world.</summary>
    public bool FollowsObject { get; init; }

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Makes every play the same.</summary>
    public uint? Seed { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPaused { get; private set; }
    public int ParticleCount => particles.Count;

    /// <summary>This system or one below it emits, or still has particles.</summary>
    public bool IsPlaying => IsPlayingBelow(Object);

    /// <summary>Starts emitting from the beginning, or goes on after a pause.</summary>
    public void Play() => ForEachBelow(Object, static system =>
    {
        if (!system.IsPaused) system.Begin();
        system.IsPaused = false;
    });

    /// <param name="clear">Removes the particles too, where otherwise they live out their time.</param>
    public void Stop(bool clear = false)
    {
        ForEachBelow(Object, static system => (system.IsEmitting, system.IsPaused) = (false, false));
        if (clear) ForEachBelow(Object, static system => system.particles.Clear());
    }

    /// <summary>Emits one more burst, away from the object by a world offset; its particles wait out a delay unseen.</summary>
    public void BurstAt(Vector3 offset, float delay = 0)
    {
        for (int i = 0; i < Burst; i++) Spawn((i + 0.5f) / Burst, offset, delay);
    }

    /// <summary>Plays from the beginning up to a moment, at once, and pauses there.</summary>
    public void FreezeAt(float seconds) => ForEachBelow(Object, system =>
    {
        system.particles.Clear();
        system.Begin();
        system.Advance(seconds);
        system.IsPaused = true;
    });

    void ISimulated.Simulate()
    {
        if (!IsPaused && (IsEmitting || particles.Count > 0)) Advance(Time.Delta * SimulationSpeed);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ReserveRoom();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled) Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, IsPaused) = (false, false);
        particles.Clear();
    }

    private static void ForEachBelow(SceneObject node, Action<ParticleSystem> action)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleSystem system) action(system);
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].ActiveSelf) ForEachBelow(node.Children[i], action);
    }

    private static bool IsPlayingBelow(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleSystem { IsEmitting: true } or ParticleSystem { ParticleCount: > 0 }) return true;
        for (int i = 0; i < node.Children.Count; i++)
            if (IsPlayingBelow(node.Children[i])) return true;
        return false;
    }

    /// <summary>Makes room for so many particles at once, such as the bursts of <see cref="BurstAt"/>, before they come.</summary>
    public void Reserve(int count) => particles.EnsureCapacity(count);

    // Room for the most there can be at once, made before the first play, so that playing never has to make more.
    private void ReserveRoom() => Reserve((int)MathF.Ceiling(RateOverDistance * TopSpeed * Lifetime.Max) + (Loops
        ? (int)MathF.Ceiling(Burst * (Lifetime.Max / Duration + 1) + Rate * Lifetime.Max) + 1
        : Burst + (int)MathF.Ceiling(Rate * MathF.Min(Duration, Lifetime.Max)) + 1));

    private void Begin()
    {
        ReserveRoom();
        rng.Restart(Seed ?? Rng.FreshSeed());
        (time, owed, emitted, lastPosition, IsEmitting) = (-Delay, 0, rng.Range(0, 100), null, true);
    }

    private void Advance(float seconds)
    {
        if (seconds <= 0) return;
        Vector3 to = Transform.Position, from = lastPosition ?? to;
        int steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (int step = 0; step < steps; step++)
        {
            if (IsEmitting) Emit(seconds / steps, (from - to) * (steps - step) / steps, (to - from) / steps);
            Move(seconds / steps);
        }
        lastPosition = to;
    }

    // What is emitted on the move is laid along the way, so that a fast trail has no gaps.
    private void Emit(float seconds, Vector3 behind, Vector3 travel)
    {
        float before = time;
        time += seconds;
        if (time <= 0) return;
        if (before <= 0)
            for (int i = 0; i < Burst; i++) Spawn((i + 0.5f) / Burst, Vector3.Zero);

        owed += Rate * seconds + RateOverDistance * travel.Length();
        for (int i = 0, count = (int)owed; i < count; i++, owed--) Spawn(rng.Range(0f, 1f), behind + travel * (i + 1) / count);

        if (time >= Duration) (time, IsEmitting) = (0, Loops);
        if (Rate == 0 && RateOverDistance == 0 && !Loops) IsEmitting = false;
    }

    private void Spawn(float share, Vector3 shift, float delay = 0)
    {
        var (position, direction) = Emitter(rng, share, emitted++);
        var particle = new Particle
        {
            Position = position,
            Velocity = direction * Speed.Draw(rng),
            Age = -delay,
            Lifetime = Lifetime.Draw(rng),
            Size = Size.Draw(rng),
            Color = StartColor * rng.Pick(Colors),
            Angle = Angle.Draw(rng),
            Spin = Spin.Draw(rng),
            Axis = rng.Direction(),
        };
        if (!FollowsObject)
        {
            particle.Position = Transform.TransformPoint(position) + shift;
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Transform.LocalToWorld);
            particle.Size *= MathF.Abs(Transform.WorldScale.Y);
        }
        particles.Add(particle);
    }

    private void Move(float seconds)
    {
        float kept = MathF.Exp(-Drag * seconds), reach = Drag > 0 ? (1 - kept) / Drag : seconds;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            if (particle.Age < 0) continue;
            particle.Velocity.Y -= Gravity * seconds;
            particle.Position += particle.Velocity * reach;
            particle.Velocity *= kept;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public float Age, Lifetime, Size, Angle, Spin;
        public Color Color;
    }
}
