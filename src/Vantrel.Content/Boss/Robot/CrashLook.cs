/*
 * Builds Tobsley's fall against the screen: his layered figure, a tinted sheet, the cracked glass
 * and a burst of confetti, all under one root that BossScene adds to the camera. A single clip
 * drives them, started by TobsleyCrash.PlayTrigger, and most of its keys are timed from Impact.
 * The cracks are a mesh generated once by Cracks. TobsleyCrash receives the animator and the parts
 * it works with.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>Tobsley comes down out of the sky and flat against the screen. It rides on the camera.</summary>
public static class CrashLook
{
    /// <summary>
    /// Pane is the distance ahead of the root at which sheet, glass, figure and burst sit; the
    /// other two are seconds within the clip.
    /// </summary>
    private const float Pane = 3, Impact = 0.7f, End = 3;
    /// <summary>
    /// Rays lie 360 / 13, or about 27.7 degrees, apart. Knot shifts a point by at most 0.22 of that
    /// step, so neighbouring rays keep at least 0.56 of a step between them and do not cross.
    /// </summary>
    private const int Rays = 13;

    private static readonly Color Frost = Hex(0xDDF6FF);

    // Where his face meets the glass, from the middle of the view.
    private static readonly Vector2 FacePrint = new(0.02f, 0.17f);

    private static readonly Mesh Sheet = Shapes.Quad();
    /// <summary>
    /// Cracks reads Frost and FacePrint while the static fields initialise, so both must stay
    /// declared above this line; below it they would still hold their defaults.
    /// </summary>
    private static readonly Mesh Web = Cracks();
    private static readonly Mesh Shard = Particles.Flat(Outlines.Through((0, 0.6f), (-0.3f, -0.3f), (0.25f, -0.4f)));
    /// <summary>
    /// One step earlier in the queue than the glass and the tint, so those are drawn over the
    /// figure.
    /// </summary>
    private static readonly Material BehindGlass = Material.Translucent("sprite", queue: RenderQueue.Overlay - 1);
    private static readonly Material CrackedGlass = new(Particles.OnTop) { Queue = RenderQueue.Overlay };

    public static SceneObject Build()
    {
        // Made anew for each build, since TobsleyCrash gets it as its own OverlayMaterial. Without
        // a depth test, scenery nearer than the pane cannot hide the sheet.
        var tint = new Material("robot-pane")
        {
            Blend = Blend.Alpha,
            Queue = RenderQueue.Overlay,
            TestsDepth = false,
            WritesDepth = false,
            ["_Color"] = Frost,
        };
        // Sorting orders stack the figure from body 1 through arms 2 and head 3 to eyes and mouth
        // 4.
        SceneObject eyes = Layer("characters/tobsley/eyes-surprised", 4), mouth = Layer("characters/tobsley/mouth-surprised", 4);
        var face = Layer("characters/tobsley/head", 3).With(eyes.At(-0.1f, -0.1f), mouth.At(-0.05f, -1.55f));
        var head = Node("Head", face.At(0.1f, 1.8f)).At(0, 0.1f);
        SceneObject left = Arm(1), right = Arm(-1), spin = Node("Spin", Layer("crash/body", 1).At(0, -2.1f), left, right, head);
        var tobsley = Node("Flight", spin).At(0, 0.06f, Pane).Scaled(0.172f);
        var overlay = Node("Overlay", new MeshRenderer(Sheet, tint)).At(0, 0, Pane);
        var cracks = Node("Cracks", new MeshRenderer(Web, CrackedGlass));
        var glass = Node("Glass", cracks).At(0, 0, Pane);
        var burst = Node("Burst",
            Particles.Confetti(14, 0.7f, 13, [Palette.Paper, Frost], Shard),
            Particles.Confetti(7, 0.8f, 11, [Palette.Gold])).At(0, 0.15f, Pane).Turned(x: 90).Scaled(0.25f);
        var root = Node("Tobsley's crash", overlay, glass, tobsley, burst);

        // The actions at 0 put back what a former run has changed: the glass is hidden again and
        // the startled face returns. The flight starts 12 beyond the pane, is 6 beyond it at 0.42
        // seconds and reaches it at Impact.
        var crash = new Clip(End)
            .At(0, () => (tobsley.ActiveSelf, glass.ActiveSelf) = (true, false))
            .At(0, () => Wear("characters/tobsley/eyes-surprised", "characters/tobsley/mouth-surprised"))
            .At(Impact, () => Wear("crash/eyes", "crash/mouth"))
            // He has seen a show from the front at last.
            .At(Impact + 0.85f, () => Wear("characters/tobsley/eyes-happy", "characters/tobsley/mouth-happy"))
            .Key(Offset(tobsley),
                (0, V(2.2f, 4.6f, 12)), (Impact * 0.6f, V(0.5f, 0.7f, 6), Ease.Linear), (Impact, default, Ease.Linear),
                (Impact + 0.6f, default), (Impact + 0.75f, V(0, -0.05f)), (Impact + 1, V(0, -0.06f)),
                (End, V(0.05f, -1.5f), Ease.In))
            .Key(Roll(spin), (0, -560), (Impact, -9, Ease.Linear), (Impact + 0.6f, -9), (End, 8))
            .Key(Stretch(tobsley), (Impact - 0.02f, V(0.85f, 0.85f, 1)), (Impact + 0.05f, V(1.3f, 1.12f, 1), Ease.Out),
                (Impact + 0.7f, Vector3.One, Ease.Spring))
            .Key(Stretch(head), (Impact, Vector3.One), (Impact + 0.08f, V(1.4f, 1.05f, 1), Ease.Out),
                (Impact + 0.8f, V(1.28f, 1.1f, 1)), (Impact + 1, V(1.18f, 1.18f, 1)))
            .Key(Roll(left), (0, 40), (Impact / 2, -40), (Impact, 0), (Impact + 0.6f, 0), (End, 45))
            .Key(Roll(right), (0, 40), (Impact / 2, -40), (Impact, 12), (Impact + 0.6f, 12), (End, -45))
            .Key(Grow(cracks), (Impact, 0.4f), (Impact + 0.1f, 0.9f, Ease.Out), (Impact + 0.5f, 0.9f),
                (Impact + 0.55f, 1, Ease.Out))
            .At(Impact, () =>
            {
                // Looked up when the clip plays, because the component is added to the root at the
                // end of Build. The shake is skipped if there is no camera controller.
                var screen = root.Get<TobsleyCrash>();
                glass.ActiveSelf = true;
                screen.Flash();
                screen.PlaySfx(Sounds.Named("tobsley-crash"));
                burst.Get<ParticleSystem>().Play();
                CameraController.Instance?.ShakeScreen(Assets.Load<ScreenShake>("blast-big"));
            });
        // The animator starts disabled, so the trigger has no running machine to act on until it
        // is enabled.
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

        void Wear(string look, string lips)
        {
            eyes.Get<SpriteRenderer>().Sprite = Drawing(look);
            mouth.Get<SpriteRenderer>().Sprite = Drawing(lips);
        }
    }

    private static SceneObject Layer(string sprite, int order) =>
        Node(sprite, new SpriteRenderer(Drawing(sprite), BehindGlass) { SortingOrder = order });

    /// <summary>
    /// The node returned is the shoulder, with the arm's picture 1.5 away from it, so a roll swings
    /// the arm about the joint. A side of −1 mirrors the picture, the place and the tilt.
    /// </summary>
    private static SceneObject Arm(int side) =>
        Node("Shoulder", Layer("crash/arm", 2).At(0, 1.5f).Scaled(side, 1, 1)).At(1.25f * side, -0.55f).Turned(z: -64 * side);

    // A spider's web across the unit square, which the view stretches; its middle is left clear for the face.
    private static Mesh Cracks()
    {
        // The fixed seed gives the same web at each start. Knots are stored in arrays because a
        // lazy sequence would draw new random numbers at each reading, and threads would no longer
        // meet at their rays.
        var rng = new Rng(3);
        float[] reaches = [0.29f, 0.42f, 0.58f, 0.8f, 1.2f];
        var knots = Enumerable.Range(0, Rays).Select(ray => reaches.Select(reach => Knot(ray, reach)).ToArray()).ToArray();
        List<Mesh> facets = [], lines = [];
        foreach (var (i, ray) in knots.Index())
        {
            // The remainder joins the last ray to the first and closes the web.
            var next = knots[(i + 1) % Rays];
            lines.Add(Ironmongery.Crack(0.009f, [.. ray.Select(knot => (knot.X, knot.Y))]));
            for (int ring = 1; ring < reaches.Length - 1; ring++)
            {
                // Gaps get likelier outward, as a draw below the ring's number leaves one. The
                // loop starts at 1, to keep the middle clear, and stops at 3, because the facet
                // reads knot ring + 1 and the last index is 4.
                if (rng.Range(0, 4) < ring) continue;
                lines.Add(Ironmongery.Crack(0.005f, (ray[ring].X, ray[ring].Y), (next[ring].X, next[ring].Y)));
                facets.Add(Solids.Emblem([ray[ring], ray[ring + 1], next[ring]], Color.White.WithAlpha(rng.Range(0.08f, 0.26f))));
            }
        }
        // The threads go in twice: a slightly shifted copy that stays ink, then one in Frost,
        // which gives them a dark edge. Narrowing X to 9/16 makes up for the stretch of a 16:9
        // view.
        var web = new Mesh(lines);
        return new Mesh([.. facets, web.Moved(0.002f, -0.003f), web.Painted(Frost)]).Scaled(9 / 16f, 1, 1);

        // A little off its ray's own angle and reach.
        Vector2 Knot(int ray, float reach) =>
            Outlines.OnCircle((ray + rng.Range(-0.22f, 0.22f)) / Rays) * reach * rng.Range(0.88f, 1.12f) + FacePrint;
    }
}
