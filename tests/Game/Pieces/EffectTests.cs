/*
 * Tests visual effects in isolation, with a stub shader and a game clock in place of a full scene.
 * The constructor writes a shader that only declares the uniforms, relaunches the game on that
 * folder and spawns the clock. The cases then set an effect's inputs, advance frames and read back
 * shader values, transforms and particle settings. Several of them slow the clock to half speed,
 * so that game time and real time can be told apart.
 */
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Tests;

public sealed class EffectTests : GameTest
{
    private static readonly string[] ShaderValues =
        ["_BeamWidth", "_NoiseThreshold", "_NoiseScale", "_EdgeDissolveEnd", "_NoiseTilling",
            "_StepCutoff", "_Dissolve", "_OpacityCutoff"];

    /// <summary>
    /// The predicate tells the pool which arcs are free to be handed out again. Being static, the
    /// pool outlives the test instance, which xUnit makes anew for each case.
    /// </summary>
    private static readonly EffectPool<ElectricArcVFX> Arcs = new(arc => arc.IsAvailable);

    private readonly TimeManager clock = new() { DefaultFreezeCurve = Curve.Constant(1) };
    private readonly Material material;

    public EffectTests()
    {
        // The file must exist before the relaunch, and the material can be made only after it,
        // since it finds "effect" in the scratch folder. The clock is spawned last so that it
        // belongs to the relaunched game.
        WriteFile("shaders/effect.glsl", string.Concat(ShaderValues.Select(name => $"uniform vec4 {name};\n")));
        Relaunch(new() { AssetFolder = Scratch });
        material = new("effect");
        Spawn(clock);
    }

    [Fact]
    public void A_pool_makes_an_effect_only_while_all_are_busy()
    {
        var template = new Template(() =>
        {
            var line = new LineRenderer();
            return new("Arc", line,
                new ElectricArcVFX { LineRenderer = line, EffectCurve = Curve.Constant(1), HeightCurve = Curve.Constant(1) });
        });
        ElectricArcVFX first = Play(), second = Play();
        Assert.NotSame(first, second);
        AssertNear(new(0, 0.25f, 0), first.LineRenderer.Points[0]);
        AssertNear(new(3, 0.25f, 0), first.LineRenderer.Points[^1]);

        // After 2.1 seconds the arcs have run out: the line is switched off and the first arc is
        // handed out again.
        Game.Wait(2.1f);
        Assert.False(first.LineRenderer.Enabled);
        Assert.Same(first, Play());
        // The first arc is busy once more and the second is destroyed, so the pool must hand out a
        // living arc and not the dead one.
        second.Object.DestroyNow();
        Assert.True(Play().IsAlive);

        Arcs.ForEachBusy(arc => arc.Stop());
        Assert.DoesNotContain(Stage.FindAll<LineRenderer>(), line => line.Enabled);

        ElectricArcVFX Play()
        {
            var arc = Arcs.Take(template, Vector3.Zero);
            arc.Play(Vector3.Zero, new(3, 0, 0));
            return arc;
        }
    }

    /// <summary>
    /// A ray of -1 stands for a jet that hits nothing: the shell takes its full length of 30 and
    /// the end piece is hidden. With a ray of 11 the shell is 10.42 long and the flames live for
    /// 11/12.
    /// </summary>
    [Theory]
    [InlineData(-1, 30, 2.5f, 1.5f, 1.5f, 1.5f)]
    [InlineData(11, 10.42f, 100, 20, 0.75f, 11 / 12f)]
    public void A_jet_ends_where_its_ray_does(float ray, float shellLength, float threshold,
        float dissolveEnd, float tiling, float flameLife)
    {
        var beam = new LineRenderer { Materials = [material] };
        MeshRenderer shell = Part(), end = Part();
        var flames = Spawn().Add(new ParticleSystem(Shapes.Quad()));
        var jet = new FireBeamVFXController
        {
            BeamRenderer = beam,
            ShellRenderer = shell,
            ShockWaveRenderer2 = end,
            ParticleSystems = [flames]
        };
        Spawn(beam, jet);
        jet.SetRayLength(ray);
        jet.ShockwaveDissolveFactor = 0.5f;
        Game.Frame();

        Assert.Equal(shellLength, shell.Transform.LocalScale.Z, 0.001f);
        Assert.Equal((threshold, dissolveEnd), (beam["_NoiseThreshold"].Vector.X, shell["_EdgeDissolveEnd"].Vector.X));
        Assert.Equal((tiling, flameLife), (shell["_NoiseTilling"].Vector.Y, flames.Lifetime.Max));
        // The end piece sits 0.9 short of the ray's end, at 10.1 for a ray of 11. It is placed
        // even when hidden, hence -1.9 for a ray of -1. A dissolve factor of 0.5 must arrive in
        // the shader as 0.25.
        Assert.Equal((ray >= 0, ray - 0.9f, 0.25f),
            (end.Object.ActiveSelf, end.Transform.LocalPosition.X, end["_StepCutoff"].Vector.X));
    }

    [Fact]
    public void Tiles_and_swirls_keep_to_game_time_and_end_as_they_began()
    {
        var burst = new ParticleSystem(Shapes.Quad()) { Burst = 1 };
        // Rises from 0 to 1 at half a second and is back at 0 after one, so the peak and the end
        // are both easy to time.
        var rise = new Curve((0, 0), (0.5f, 1), (1, 0));
        var tile = new SeedVFXController
        {
            ObjectRenderer = Part(),
            FXParticleSystem = burst,
            DissolveCurve = rise,
            ScaleCurve = rise
        };
        var swirl = new WindVFXController { ObjectRenderer = Part(), DissolveCurve = rise, OffsetSpeed = 0.01f };
        Spawn(tile, burst);
        Spawn(swirl).Transform.Position = Vector3.Right;
        clock.TimeScale = 0.5f;
        tile.Play(delay: 0.25f);
        swirl.Play();

        // At half speed the delay of 0.25 takes 0.5 real seconds. One more real second brings the
        // tile to 0.5 on its curve, the peak, where its scale is 1.
        Assert.Equal(0.5f, Game.WaitUntil(() => burst.ParticleCount > 0), 0.06f);
        Game.Wait(1);
        AssertNear(Vector3.One, tile.Transform.LocalScale, 0.03f);
        Assert.True(swirl.Transform.Position.Y > 0.5f);
        // The swirl had no delay and ends after one game second, or two real ones: 0.5 + 1 + 0.5.
        // The tile started 0.25 game seconds later, so it needs another 0.5 real seconds.
        Assert.Equal(0.5f, Game.WaitUntil(() => swirl.IsAvailable), 0.06f);
        Assert.Equal(0.5f, Game.WaitUntil(() => tile.IsAvailable), 0.06f);
        // Both must end as they began, the tile at no size and the swirl hidden at its starting
        // place, ready for the next use.
        Assert.Equal((Vector3.Zero, Vector3.Right, false),
            (tile.Transform.LocalScale, swirl.Transform.Position, swirl.ObjectRenderer.IsRunning));
    }

    [Theory]
    [InlineData(false, 0, 0.4f)]
    [InlineData(false, 2, 0.7f)]
    [InlineData(true, 2, 1.4f)]
    public void A_lit_fuse_quickens_and_follows_the_clock(bool ignoresClock, float intensity, float speed)
    {
        var sparks = new ParticleSystem(Shapes.Quad());
        var fuse = Spawn(sparks).Add(new ExplodingBombVFXController { ParticleSystem = sparks, IgnoreTimeFreeze = ignoresClock });
        Game.Frame();
        fuse.UpdateIntensity(intensity);
        clock.TimeScale = 0.5f;
        Game.Frame();
        // Intensity 2 gives a speed of 1.4, which the halved clock turns into 0.7 unless the fuse
        // ignores the clock. Intensity 0 still burns, at 0.8 before halving.
        Assert.Equal(speed, sparks.SimulationSpeed, 0.001f);
    }

    private MeshRenderer Part() => Spawn().Add(new MeshRenderer(Shapes.Quad(), material));
}
