/*
 * Builds a laser beam and a fire jet, each a controller with its renderers and one particle
 * stream. Laser and Jet fill in their controller with parts from Shell, Shockwave and Stream, then
 * pass it to Animated, which adds the state machine that drives the controller's factors and
 * starts and stops the stream. The caller gets the controller back with its object inactive. Once
 * that is active, the trigger "Play" fires the beam, which then fades and ends in a call to
 * OnEffectEnd.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The laser's beam and the fire bomb's jet. Each runs along +X, on an object that is off until it plays.</summary>
public static class Beams
{
    public static readonly Color LaserPink = Hex(0xFF4FA3);

    // In cells a second, which is what the jet's controller cuts the life of its flames to.
    private const float FlameSpeed = 12;

    private static readonly Mesh Strip = Shapes.Plane().Moved(z: 0.5f), Card = Shapes.Quad();
    private static readonly Material Ray = Material.Translucent("laser-beam"), Threads = Material.Translucent("laser-shell");
    private static readonly Material Flame = Material.Translucent("fire-jet"), Star = Material.Translucent("shockwave");

    public static LaserVFXController Laser()
    {
        var ray = new LineRenderer
        {
            Materials = [Ray],
            Width = 1,
            StartColor = LaserPink,
            EndColor = LaserPink,
            SortingOrder = 3
        };
        // Both ends start at the origin, and must be in the list before UpdateRayLength is called
        // below.
        ray.Points.AddRange([default, default]);
        var laser = new LaserVFXController
        {
            BeamRenderer = ray,
            BeamWidth = 0.4f,
            ShellRenderer = Shell(Threads, width: 0.95f, from: 0.2f).As(out var shell),
            ShockwaveRenderer = Shockwave(LaserPink, 1.1f).As(out var mouth),
            ShockwaveStepCutoff = 1,
            ParticleSystems = [Stream(Particles.Twinkle, 0.4f, 22, 0.4f, [Palette.Paper, Hex(0x8CFAFF)])],
        };
        laser.UpdateRayLength();
        return Animated(laser, Node("Laser", ray, shell.Object, mouth.Object.At(0.35f, 0)));
    }

    /// <summary>
    /// The offset of 0.42 is on the Impact node, not on the shockwave inside it, so a position set
    /// on the shockwave itself is measured from there.
    /// </summary>
    public static FireBeamVFXController Jet()
    {
        var jet = new FireBeamVFXController
        {
            ShellRenderer = Shell(Flame, width: 0.9f, from: 0.25f).As(out var shell),
            ShellNoiseTilling = new(1.2f, 1.9f),
            ShellDissolveEnd = 0.7f,
            ShockwaveRenderer = Shockwave(Palette.Gold, 0.7f).As(out var mouth),
            ShockWaveRenderer2 = Shockwave(Hex(0xFF9A2E), 0.95f).As(out var impact),
            ShockwaveStepCutoff = 1,
            ParticleSystems = [Stream(Particles.Streak, 0.2f, FlameSpeed, 0.45f, [Palette.Gold, Palette.Ember])],
        };
        // The controller stops the jet well short of its target; this takes it to the target's skin.
        return Animated(jet, Node("Jet", shell.Object, mouth.Object.At(0.4f, 0), Node("Impact", impact.Object).At(0.42f, 0)));
    }

    /// <summary>
    /// Strip is shifted along Z, which the 90-degree turn about Y makes +X, so the shell reaches
    /// forward from its start instead of lying centred on it.
    /// </summary>
    private static MeshRenderer Shell(Material material, float width, float from) =>
        Node("Shell").At(from, 0).Turned(y: 90).Scaled(width).Add(new MeshRenderer(Strip, material) { SortingOrder = 3 });

    private static MeshRenderer Shockwave(Color color, float size) =>
        Node("Shockwave").Scaled(size).Add(new MeshRenderer(Card, Star) { Color = color, SortingOrder = 4 });

    /// <summary>
    /// Spread scatters only the starting points, as the direction is +X for all. At 18 a second,
    /// the 0.25 s that Animated lets it run gives 4 or 5 particles.
    /// </summary>
    private static ParticleSystem Stream(Mesh shape, float size, float speed, float spread, Color[] colors) =>
        new(shape, Particles.OnTop)
        {
            SortingOrder = 5,
            Loops = true,
            Rate = 18,
            Emitter = (rng, _, _) => (rng.Direction() * spread, Vector3.Right),
            Facing = ParticleFacing.Flight,
            Speed = speed,
            Lifetime = 0.6f,
            Size = (size * 0.7f, size),
            SizeOverLife = Particles.PopAndShrink,
            Stretch = 0.08f,
            Colors = colors,
        };

    /// <summary>
    /// Needs at least one particle system in the beam, since index 0 is both played and attached to
    /// the node.
    /// </summary>
    private static T Animated<T>(T beam, SceneObject node) where T : LaserVFXController
    {
        const float Hold = 0.5f, Fade = 0.3f;
        var width = Channel.Of(value => beam.BeamWidthFactor = value);
        var shell = Channel.Of(value => beam.ShellDissolveFactor = value, rest: 1);
        var shock = Channel.Of(value => beam.ShockwaveDissolveFactor = value, rest: 1);
        State off = new(), firing = new(new Clip(Hold)
            .Key(width, (0, 0.2f), (0.07f, 1.7f, Ease.Out), (0.25f, 1))
            .Key(shell, (0, 0.7f), (0.1f, 0, Ease.Out))
            .Hold(shock, 0)
            .At(0, () => beam.PlayParticleSystem(0)).At(Hold / 2, () => beam.StopParticleSystem(0)));
        // The first keys repeat the values that firing settles on (width 1, shell 0, shock 0), so
        // the change does not jump. The fade is over at 0.3 s, but OnEffectEnd waits until 0.6 s:
        // after a full hold that is 1.1 s from the start, while the last particle, born at 0.25 s
        // with a life of 0.6 s, is gone by 0.85 s.
        State dying = new(new Clip(Fade * 2)
            .Key(width, (0, 1), (0.08f, 1.2f), (Fade, 0, Ease.In))
            .Key(shell, (0, 0), (Fade, 1, Ease.In))
            .Key(shock, (0, 0), (Fade, 1))
            .At(Fade * 2, beam.OnEffectEnd));
        off.To(firing).On("Play");
        firing.To(dying).On("Stop");
        // Without a trigger, so a beam that never gets "Stop" still goes on to dying.
        firing.To(dying);
        node.With(beam.ParticleSystems[0], beam, beam.EffectAnimator = new(off)).Inactive();
        return beam;
    }
}
