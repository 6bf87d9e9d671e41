using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>Tobsley comes down out of the sky and flat against the screen. It rides on the camera.</summary>
public static class CrashLook
{
    private const float Pane = 3, Impact = 0.7f, End = 3;
    private const int Rays = 13;

    private static readonly Mesh Sheet = Shapes.Quad();
    private static readonly Mesh Web = Cracks();
    private static readonly Mesh Shard = Particles.Flat(Outlines.Through((0, 0.6f), (-0.3f, -0.3f), (0.25f, -0.4f)));
    private static readonly Material CrackedGlass = new(Particles.OnTop) { Queue = RenderQueue.Overlay };

    public static SceneObject Build()
    {
        var tint = new Material("robot-pane")
        {
            Blend = Blend.Alpha,
            Queue = RenderQueue.Overlay,
            TestsDepth = false,
            WritesDepth = false,
            ["_Color"] = Hex(0xCFF3FF),
        };
        var figure = new TobsleyFigure();
        var spin = Node("Spin", figure.Root.At(0, -0.85f));
        var tobsley = Node("Flight", spin).At(0, 0, Pane + 0.3f).Scaled(0.86f);
        var overlay = Node("Overlay", new MeshRenderer(Sheet, tint)).At(0, 0, Pane);
        var cracks = Node("Cracks", new MeshRenderer(Web, CrackedGlass));
        var glass = Node("Glass", cracks).At(0, 0, Pane);
        var burst = Node("Burst",
            Particles.Confetti(14, 0.7f, 13, [Palette.Paper, Hex(0xCFF3FF)], Shard),
            Particles.Confetti(7, 0.8f, 11, [Palette.Gold])).At(0, 0.15f, Pane).Turned(x: 90).Scaled(0.25f);
        var root = Node("Tobsley's crash", overlay, glass, tobsley, burst);

        var crash = new Clip(End)
            .At(0, () => (tobsley.ActiveSelf, glass.ActiveSelf) = (true, false))
            .Key(Offset(tobsley), (0, V(2.5f, 4.6f, 13)), (Impact * 0.55f, V(0.7f, 0.9f, 7), Ease.Linear), (Impact, default, Ease.Linear),
                (Impact + 0.6f, default), (Impact + 0.85f, V(0, -0.07f)), (Impact + 1, V(0, -0.08f)), (End, V(0.05f, -0.75f), Ease.In))
            .Key(Roll(spin), (0, -560), (Impact, -12, Ease.Linear), (Impact + 0.6f, -12), (End, 6))
            .Key(Stretch(tobsley), (Impact - 0.02f, Vector3.One), (Impact + 0.05f, V(1.45f, 1.2f, 0.3f), Ease.Out), (Impact + 0.7f, V(1.2f, 1.02f, 0.45f), Ease.Spring))
            .Key(figure.Arms, (0, new(160, 70)), (Impact / 2, new(70, 160)), (Impact, new(118, 104)), (Impact + 0.6f, new(118, 104)), (End, new(160, 150)))
            .Key(figure.Look, (Impact - 0.05f, default), (Impact + 0.05f, V(4, 10, 10)))
            .Key(Grow(cracks), (Impact, 0.4f), (Impact + 0.1f, 0.9f, Ease.Out), (Impact + 0.5f, 0.9f), (Impact + 0.55f, 1, Ease.Out))
            .At(Impact, () =>
            {
                var screen = root.Get<TobsleyCrash>();
                glass.ActiveSelf = true;
                screen.Flash();
                screen.PlaySfx(Sounds.Named("tobsley-crash"));
                burst.Get<ParticleSystem>().Play();
                CameraController.Instance?.ShakeScreen(Assets.Load<ScreenShake>("blast-big"));
            });
        var states = new StateMachine(new());
        states.FromAny(new(crash)).On(TobsleyCrash.PlayTrigger);
        var animator = new Animator(states) { Enabled = false };
        return root.With(animator, new TobsleyCrash
        {
            Animator = animator,
            Overlay = overlay.Transform,
            GlassScreen = glass.Transform,
            Tobsley = tobsley,
            OverlayMaterial = tint,
        });
    }

    // A spider's web across the unit square, which the view stretches; its middle is left clear for the face.
    private static Mesh Cracks()
    {
        var rng = new Rng(3);
        float[] reaches = [0.2f, 0.34f, 0.52f, 0.78f, 1.15f];
        var knots = Enumerable.Range(0, Rays).Select(ray => reaches.Select(reach =>
            Outlines.OnCircle((ray + rng.Range(-0.22f, 0.22f)) / Rays) * reach * rng.Range(0.88f, 1.12f) + new Vector2(0, 0.1f)).ToArray()).ToArray();
        List<Mesh> facets = [], lines = [];
        foreach (var (i, ray) in knots.Index())
        {
            var next = knots[(i + 1) % Rays];
            lines.Add(Ironmongery.Crack(0.015f, [.. ray.Select(knot => (knot.X, knot.Y))]));
            for (int ring = 1; ring < reaches.Length - 1; ring++)
            {
                if (rng.Range(0, 4) < ring) continue;
                lines.Add(Ironmongery.Crack(0.007f, (ray[ring].X, ray[ring].Y), (next[ring].X, next[ring].Y)));
                facets.Add(Solids.Emblem([ray[ring], ray[ring + 1], next[ring]], Color.White.WithAlpha(rng.Range(0.08f, 0.26f))));
            }
        }
        var web = new Mesh(lines);
        return new Mesh([.. facets, web.Moved(0.003f, -0.004f), web.Painted(Palette.Paper)]).Scaled(9 / 16f, 1, 1);
    }
}
