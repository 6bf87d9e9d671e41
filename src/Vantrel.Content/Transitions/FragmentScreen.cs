/*
 * Breaks the view into separate fragment objects that GlassScreenController moves. The shards are
 * cut once and shared, while each screen gets its own material and animator. When the won trigger
 * fires, one clip feeds the controller its time, thresholds and distortion, and finally has it
 * destroy the screen.
 */
using Vantrel.Core;

namespace Vantrel.Content;

/// <summary>A screen break that needs no caller: put in a scene, it blows the view toward the player.</summary>
public static class FragmentScreen
{
    /// <summary>
    /// Fragments are cut upright but laid flat, and the controller's opposite angle stands them up
    /// again: a centre at (2, 1) is placed at (2, 0, 1) and returns to (2, 1, 0).
    /// </summary>
    private static readonly Vector3 Lying = new(90, 0, 0);
    private static readonly Material Glass = GlassPane.InFront("glass-fragment", 100);

    // Until the view has been captured, the fragments show nothing.
    private static readonly Texture Blank = PixelTexture.Paint(1, 1, (_, _) => Color.Clear);

    /// <summary>
    /// Each shard is shifted so that its centre is the origin and it tumbles about its own middle;
    /// the centre is kept to put it back in place.
    /// </summary>
    private static readonly List<(Vector3 Centre, Mesh Mesh)> Fragments =
        [.. Shards.Web(rays: 9, seed: 7).Select(shard => (Shards.CentreOf(shard), shard.Moved(-Shards.CentreOf(shard))))];

    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        // One copy for each screen, shared by all its fragments, so a texture set on it shows on
        // every piece.
        var glass = new Material(Glass) { [GlassScreenController.MaterialMainTextureVar] = Blank };
        var screen = new GlassScreenController
        {
            BaseMeshDimensions = new(Shards.Side),
            InitialEulerAngles = -Lying,
            InitialFragmentEulerAngles = Lying,
            RelativeExplosionCenter = new(0, -0.8f, 0),
            TranslationFactor = 9,
            RotationFactor = 200,
            GravityFactor = 3,
        };
        var whole = new State();
        // The pane cracks and bends within the first 0.2 seconds, and only then does the flight
        // time start. Melting ends at 1.15, just before the screen is destroyed at 1.2.
        whole.To(new(new Clip(1.2f)
            .Key(Channel.Of(time => screen.AnimationTime = time), (0.2f, 0), (1.2f, 1, Ease.In))
            .Key(Channel.Of(reach => screen.MaterialThreshold1 = reach), (0, 0.1f), (0.15f, 1.1f, Ease.Out))
            .Key(Channel.Of(melt => screen.MaterialThreshold2 = melt), (0.7f, 0), (1.15f, 1, Ease.In))
            .Key(Channel.Of(bend => screen.DistortionStrength = bend), (0, 0), (0.2f, 1, Ease.Overshoot))
            .At(0, () => SfxManager.Instance?.PlaySfx(Sounds.Named("shatter")))
            .At(1.2f, screen.DestroyGlassScreen))).On(GlassScreenController.WonTrigger);

        return Node("Fragment screen", screen, new Animator(whole)).With(Fragments.Select(fragment =>
            Node("Fragment", new MeshRenderer(fragment.Mesh, glass)).At(fragment.Centre.X, 0, fragment.Centre.Y)
                .Turned(Lying.X)));
    }
}
