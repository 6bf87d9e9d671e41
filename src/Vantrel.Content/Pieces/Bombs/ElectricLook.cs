/*
 * Assembles an electric bomb: a glossy ball with a coil on top, a ring of current round it, and an
 * arc effect handed over as a prefab. Creating the BombTemplate runs Charge, the design's Dress
 * hook, which hangs the ring below the rig's body. Build then looks that ring up by type and gives
 * it to the visual controller twice, as a field and in its list of renderers.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A jittery live wire under a copper coil, in a crackling ring.</summary>
public static class ElectricLook
{
    private const float Radius = 0.39f;

    private static readonly Color Yellow = Hex(0xFFE542), Spark = Hex(0x6FEBFF), Copper = Hex(0xE8793E);

    private static readonly Material Crackle = Material.Translucent("bolt").Also(material => material["_Kinks"] = 6f);
    /// <summary>
    /// Without a depth test the arc shows through whatever stands in front of it, and the later
    /// queue draws it after ordinary transparent things.
    /// </summary>
    private static readonly Material Lightning = new(Material.Translucent("bolt", queue: RenderQueue.Transparent + 1))
    {
        TestsDepth = false,
    };
    /// <summary>
    /// Each corner has its opposite, such as (0.2, 0.6) and (-0.2, -0.6), so the bolt is centred on
    /// the origin and tumbles about its middle.
    /// </summary>
    private static readonly Mesh Zap = Particles.Inked(
        Outlines.Through((0.2f, 0.6f), (-0.34f, -0.1f), (-0.08f, -0.1f), (-0.2f, -0.6f), (0.34f, 0.1f), (0.08f, 0.1f)), 0.09f);

    /// <summary>
    /// The three copper turns shrink as they climb: radii 0.16, 0.125 and 0.09 at heights 0.06,
    /// 0.165 and 0.27. The ball's underside, at 0.33, swallows the top of the stem at 0.37.
    /// </summary>
    private static readonly Mesh Coil = new(
        Shapes.Lathe(6, (0.06f, 0), (0.04f, 0.37f)).Painted(Palette.Plum),
        new Mesh(Enumerable.Range(0, 3)
            .Select(i => Shapes.Torus(0.16f - 0.035f * i, 0.04f, 9, 4).Turned(z: 8).Moved(y: 0.06f + 0.105f * i)))
            .Painted(Copper).Outlined(0.7f),
        Shapes.Sphere(0.09f, 8).Moved(y: 0.42f).Painted(Spark).Glowing(0.6f));

    /// <summary>
    /// The line renderer comes first because its out variable feeds the controller after it. Its
    /// points are world positions, so moving the node does not move the arc. HeightCurve is zero at
    /// both ends and peaks halfway.
    /// </summary>
    private static readonly Template Arc = new(() => Node("Arc",
        new LineRenderer { Materials = [Lightning], UsesWorldSpace = true, StartColor = Yellow, EndColor = Yellow }
            .As(out var line),
        new ElectricArcVFX
        {
            LineRenderer = line,
            LineWidth = 0.6f,
            EffectDuration = 0.9f,
            EffectCurve = new((0, 0.5f), (0.1f, 1.15f, Ease.Out), (0.3f, 0.9f), (0.75f, 1), (1, 0, Ease.In)),
            HeightCurve = new((0, 0), (0.5f, 1, Ease.Out), (1, 0, Ease.In)),
            ArcHeight = 0.16f,
            RandomOffset = 0.05f,
        }));

    /// <summary>
    /// The coil's foot is at 0.35 and its ball 0.42 higher, at 0.77, so FuseTip at 0.8 falls inside
    /// the ball; move them together. The idle jitters for 0.3 seconds, settles by 0.4 and then
    /// rests until 1.95.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = Shapes.Sphere(Radius, 20).Painted(Hex(0xFFB52E), Hex(0xFFF070)).Glossy(0.9f),
        Face = new()
        {
            Radius = Radius,
            Mouth = Mouth.Laugh,
            Iris = Hex(0x2FB5E8),
            Cheeks = Hex(0xFF6B4A, 0.9f),
            IrisSize = 0.36f,
            EyeSize = 0.98f,
            MouthSize = 0.85f,
            MaxPitch = 40,
            Lit = Expression.Dazed,
            Fidgets = [Fidget.Giggle, Fidget.LookAround],
        },
        Dress = Charge,
        HatSeat = V(0, 0.29f),
        FuseTip = V(0, 0.8f),
        Idle = rig => Idles.Bob(rig)
            .Key(rig.Hop, [.. Shiver(0.3f, 8, V(-0.02f, 0.02f), V(0.02f, 0.04f)), (0.4f, default), (1.95f, default)]),
        Blast = new()
        {
            Size = 0.7f,
            Burns = false,
            Fire = Yellow,
            Smoke = Hex(0xCFC8F5),
            Cells = Hex(0xA8F3FF),
            PuffsOnCells = false,
            Debris = Zap,
            Marks = () => [Particles.Glitter(2, 0.6f, [Spark, Palette.Paper])],
        },
        Sounds = ["explosion-small"],
        Voice = "bomb-electric",
    };

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        // Single throws unless exactly one LineRenderer lies below the body, so a second one added
        // in Charge would break this line.
        var ring = bomb.Rig.Body.FindAllBelow<LineRenderer>().Single();
        var visual = new ElectricBombVisualController { ArcVFXPrefab = Arc, electricRingRenderer = ring };
        var whole = bomb.With(new ElectricBomb(), visual);
        visual.Renderers = [.. visual.Renderers, new(ring, renderQueueOffset: 2)];
        return whole;
    }

    private static void Charge(BombRig rig)
    {
        Crest.On(rig, Coil, V(0, Radius - 0.04f));
        var ring = new LineRenderer { Materials = [Crackle], Width = 0.22f, StartColor = Spark, EndColor = Spark };
        // Seventeen points make sixteen segments: the last, at 1.25 turns, falls on the first, at
        // 0.25, and closes the ring. Its radius of 0.48 clears the ball's 0.39.
        ring.Points.AddRange(Enumerable.Range(0, 17)
            .Select(i => Outlines.OnCircle(0.25f + i / 16f) * 0.48f).Select(p => V(p.X, 0, p.Y)));
        rig.Loop(Clip.Looping(2)
            .Key(Roll(rig.Body.Add(Node("Ring", ring).At(0, -0.15f).Turned(x: -5))), Shiver(2, 2, -12f, 12f)));
    }
}
