/*
 * Builds one pane that can break in four ways, each a state entered from rest by a trigger named
 * after its AnimationType. On ties together a shard mesh, a particle system, a Manner and a clip.
 * At the start of a break the mesh is swapped and the Manner written to the material; then the
 * clip drives the shader's crack, gap, flight, shine and stain, and at its end the screen is
 * destroyed.
 */
using Vantrel.Core;
using static Vantrel.Core.GlassScreen;

namespace Vantrel.Content;

/// <summary>The screen as a pane of glass: it slumps in defeat, bursts in victory, is swept aside, or is swallowed.</summary>
public static class GlassPane
{
    /// <summary>
    /// Positions in the ParticleSystems list that Build hands to GlassScreen; the two orders must
    /// agree.
    /// </summary>
    private const int Splinters = 0, Confetti = 1;

    private static readonly Color[] Festive = [Palette.Gold, Palette.Gold, Palette.Ember, Palette.Rose, Palette.Paper];
    /// <summary>
    /// The sparks have the higher queue number, so they are drawn after the glass and over it.
    /// </summary>
    private static readonly Material Glass = InFront("glass", 100), Sparks = InFront("flat", 110);
    /// <summary>
    /// Cut once from fixed seeds and shared by all panes. Each break is a single mesh, so the
    /// shards fly by what the shader reads from their vertices, not as objects.
    /// </summary>
    private static readonly Mesh Blow = Shards.Web(rays: 11, seed: 4).Joined(), Burst = Shards.Web(rays: 15, seed: 9).Joined();
    private static readonly Mesh Strips = Shards.Slivers(seed: 2).Joined();
    private static readonly Mesh Glint = Shapes.Extrusion(Outlines.Star(4, 0.5f, 0.13f), 0.01f);

    /// <summary>
    /// The larger ink star comes first because the material tests no depth: what is drawn later
    /// covers it, leaving a dark rim.
    /// </summary>
    private static readonly Mesh Star = new(
        Shapes.Extrusion(Outlines.Star(5, 0.64f, 0.36f), 0.01f).Painted(Palette.Ink),
        Shapes.Extrusion(Outlines.Star(5, 0.5f, 0.26f), 0.01f));

    public static Template Template { get; } = new(Build);

    /// <summary>A material that is drawn over the whole world, however near that comes.</summary>
    internal static Material InFront(string shader, int order) =>
        new(Material.Translucent(shader, queue: RenderQueue.Overlay + order)) { TestsDepth = false };

    private static SceneObject Build()
    {
        var (glass, whole) = (new Material(Glass), new State());
        var pane = Node("Glass", new MeshRenderer(Blow, glass).As(out var renderer));
        Channel<float> crack = Value("_Crack"), gap = Value("_Gap"), flight = Value("_Flight");
        Channel<float> shine = Value("_Shine"), stain = Value("_Stain");

        // The crack halts near 0.48 between 0.05 and 0.1 seconds, then runs to 1.1. The flight
        // waits until 0.22, when the pane is fully cracked.
        On(AnimationType.Defeat, Blow, Splinters,
            new(Hex(0x8456B8), Palette.Paper, Outward: 0.12f, Fall: 3.4f, Tumble: 2.2f, Lag: 0.45f),
            new Clip(1.15f)
                .Key(crack, (0, 0.2f), (0.05f, 0.45f, Ease.Out), (0.1f, 0.48f), (0.16f, 1.1f, Ease.Out))
                .Key(gap, (0.08f, 0), (0.2f, 1, Ease.Overshoot))
                .Key(stain, (0, 0), (0.25f, 0.58f))
                .Key(shine, (0.05f, -1.2f), (0.5f, 1.2f))
                .Key(flight, (0.22f, 0), (1.15f, 1.35f, Ease.Linear)));
        // The shards ease out to 0.2, seem to hang, then rush away by 0.9 seconds. The clip lasts
        // until 1.4 for the confetti's sake: fired at 0.04 and living up to 1.3 seconds, it is
        // gone by 1.34.
        On(AnimationType.Victory, Burst, Confetti,
            new(Palette.Gold, Palette.Gold, Outward: 2.1f, Fall: 0.3f, Tumble: 6, Lag: 0.12f),
            new Clip(1.4f)
                .Key(crack, (0, 0.2f), (0.1f, 1.1f, Ease.Out))
                .Key(gap, (0.03f, 0), (0.14f, 1.4f, Ease.Overshoot))
                .Key(stain, (0, 0.7f), (0.2f, 0.12f, Ease.Out))
                .Key(shine, (0, -1.2f), (0.45f, 1.2f, Ease.Linear))
                .Key(flight, (0.14f, 0), (0.36f, 0.2f, Ease.Out), (0.9f, 1.2f, Ease.In)));
        // The shine runs from 1.2 to -1.2, against its direction in defeat and victory.
        On(AnimationType.Next, Strips, Splinters, new(Hex(0x8FE3D8), Palette.Paper, Sweep: 7, Tumble: 3, Lag: 0.3f),
            new Clip(0.75f)
                .Key(crack, (0, 0.3f), (0.07f, 1.1f, Ease.Out))
                .Key(gap, (0, 0), (0.12f, 1, Ease.Overshoot))
                .Key(stain, (0, 0.45f), (0.2f, 0.12f))
                .Key(shine, (0, 1.2f), (0.3f, -1.2f, Ease.Linear))
                .Key(flight, (0.06f, 0), (0.7f, 1.15f, Ease.Linear)));
        // The crack grows in three springy jerks, with no shine, before the swirl sets in at 0.45.
        On(AnimationType.Doom, Burst, Splinters, new(Hex(0x5A1F4A), Palette.Ember, Swirl: 1, Tumble: 2, Lag: 0.5f),
            new Clip(1.5f)
                .Key(crack, (0, 0.1f), (0.12f, 0.3f, Ease.Spring), (0.26f, 0.6f, Ease.Spring), (0.42f, 1.1f, Ease.Spring))
                .Key(gap, (0.1f, 0), (0.5f, 1.6f))
                .Key(stain, (0, 0), (0.45f, 0.75f))
                .Key(flight, (0.45f, 0), (1.5f, 1.55f, Ease.Linear)));

        return pane.With(
            Node("Splinters", Spray(Glint, 16, [Palette.Paper], gravity: 5, life: 0.5f).As(out var splinters)),
            Node("Confetti", Spray(Star, 40, Festive, gravity: 7, life: 1.3f).As(out var stars)),
            new Animator(whole).As(out var animator),
            new GlassScreen
            {
                GlassScreenLocalPosition = new(0, 0, 2),
                InitialScale = new(Shards.Side),
                GlassMaterial = glass,
                Animator = animator,
                ParticleSystems = [splinters, stars],
            });

        // Writes to this pane's own copy of the material, so two panes can break independently.
        Channel<float> Value(ShaderKey key) => Channel.Of(value => glass[key] = value);

        // Adds the steps common to all breaks. GlassScreen is fetched inside the callbacks because
        // it joins the pane only after these calls. The trigger is the enum member's name, so
        // renaming a member renames its trigger too.
        void On(AnimationType type, Mesh shards, int particles, Manner manner, Clip clip) => whole.To(new(clip
            .At(0, () =>
            {
                renderer.Mesh = shards;
                manner.Apply(glass);
                SfxManager.Instance?.PlaySfx(Sounds.Named("shatter"));
            })
            .At(0.04f, () => pane.Get<GlassScreen>().PlayParticleSystem(particles))
            .At(clip.Length, () => pane.Get<GlassScreen>().DestroyScreen()))).On(type.ToString());
    }

    /// <summary>
    /// A single burst from one point, thrown outwards in a circle. Lifetimes vary from 60 to 100
    /// percent of the given life, so 1.3 means 0.78 to 1.3 seconds; keep the longest within the
    /// clip that fires it.
    /// </summary>
    private static ParticleSystem Spray(Mesh mesh, int count, Color[] colors, float gravity, float life) => new(mesh, Sparks)
    {
        FollowsObject = true,
        Burst = count,
        Emitter = (_, share, _) => (default, new(Outlines.OnCircle(share), 0)),
        Speed = (3, 17),
        Drag = 3.5f,
        Gravity = gravity,
        Lifetime = (life * 0.6f, life),
        Size = (0.25f, 0.6f),
        SizeOverLife = new((0, 0), (0.12f, 1, Ease.Overshoot), (0.7f, 0.9f), (1, 0)),
        Angle = (0, 360),
        Spin = (-260, 260),
        Colors = colors,
    };

    /// <summary>The colours of one kind of break, and how its shards fly; the glass shader says what each force does.</summary>
    private sealed record Manner(
        Color Stain, Color Bevel, float Tumble, float Lag, float Outward = 0, float Fall = 0, float Sweep = 0, float Swirl = 0)
    {
        /// <summary>
        /// Writes all eight values, so a force that a break leaves out is set to 0 and not left at
        /// whatever the material held.
        /// </summary>
        public void Apply(Material glass)
        {
            (glass["_StainColor"], glass["_BevelColor"], glass["_Tumble"], glass["_Lag"]) = (Stain, Bevel, Tumble, Lag);
            (glass["_Outward"], glass["_Fall"], glass["_Sweep"], glass["_Swirl"]) = (Outward, Fall, Sweep, Swirl);
        }
    }
}
