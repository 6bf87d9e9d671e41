/*
 * Defines the look of a boulder bomb and the rubble effect that goes with it. Design shapes and
 * paints the stone through PaintAt, and its Dress callback attaches the pistons and pumps them.
 * Tile is a template that joins the Rubble mesh, two particle systems and a controller with its
 * curves; Build passes it to the bomb's visual controller. Static fields run from top to bottom,
 * so the colours must precede the meshes and Design.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A surly, mossy boulder that pumps a piston at each end.</summary>
public static class QuakeLook
{
    private const float Radius = 0.39f;

    private static readonly Color Stone = Hex(0xC4A48A), Earth = Hex(0x8A6660), Dust = Hex(0xEBD3AE), Moss = Hex(0x6FB85A);
    /// <summary>
    /// Painted just on Rubble: on the rift, at one end of the slabs' shading and on the spike below
    /// 0.1. Rubble is drawn with the quake-tile material, so these clear places belong with that
    /// material and not with plain stone.
    /// </summary>
    private static readonly Color Heat = Color.Clear;

    /// <summary>
    /// Modelled upright along +Y, then laid along X and paired, which is why the Dress callback
    /// pumps them by stretching X. The stripes alternate by eighths of a turn: 0.3 * 8 truncates to
    /// 2, which is plum, and 0.4 * 8 to 3, which is gold.
    /// </summary>
    private static readonly Mesh Pistons = new Mesh(
        Shapes.Lathe(6, (0.08f, 0.25f), (0.08f, 0.46f)).Painted(Hex(0xE6E4F5)),
        Shapes.Lathe(8, (0, 0.45f), (0.205f, 0.45f), (0.205f, 0.55f), (0.17f, 0.57f), (0, 0.57f))
            .Patterned((_, uv) => uv.Y is > 0.25f and < 0.5f && (int)(uv.X * 8) % 2 == 0 ? Palette.Plum : Palette.Gold),
        Shapes.Lathe(6, (0.08f, 0.56f), (0.07f, 0.6f), (0, 0.6f)).Painted(Palette.Plum).Outlined(0.5f))
        .Turned(z: -90).Paired();

    /// <summary>
    /// The radius grows with the turn, from 0.36 at the first corner to about 0.47 at the fifth, so
    /// the chip is lopsided and not a regular pentagon.
    /// </summary>
    private static readonly Mesh Chip = Particles.Inked(Outlines.Polar(5, turn => 0.36f + 0.14f * turn), 0.09f);

    // Slabs heaved up around a spike, over a glowing rift.
    private static readonly Mesh Rubble = new(
        Shapes.Polygon(Outlines.Star(7, 0.56f, 0.44f)).Painted(Palette.Ink),
        Shapes.Polygon(Outlines.Star(7, 0.5f, 0.38f)).Moved(y: 0.01f).Painted(Heat),
        Shapes.Loft(Outlines.Through((-0.1f, -0.12f), (0.12f, -0.14f), (0.22f, 0.12f), (-0.2f, 0.14f)), (0, -0.14f), (0, 0.04f))
            .Painted(Heat, Earth).Scaled(0.8f).Turned(x: 34).Moved(0, 0.14f, 0.36f).Ringed(3).Turned(y: 38),
        Shapes.Lathe(5, (0.24f, 0), (0.18f, 0.26f), (0.1f, 0.55f), (0, 0.68f)).Roughened(0.035f).Faceted()
            .Painted(point => point.Y < 0.1f ? Heat : Stone));

    private static readonly Material[] Rifted = [new("quake-tile"), PieceMaterials.Outline];

    /// <summary>
    /// The out variables catch the burst and the renderer as they are built, so the controller
    /// drives the very objects inside this effect; they must be caught before the controller is
    /// created. The dissolve stays at 0 until 0.8 and reaches 1 at the end, while the shrinking
    /// already starts at 0.75. The key just before 0 holds the value 1 for earlier times.
    /// </summary>
    private static readonly Template Tile = new(() => PieceEffects.Effect("Rubble",
        Particles.Puffs(2, 0.55f, 0.6f, Particles.Cold(Dust), Emitters.Ring(0.4f, climb: 30), life: 0.35f).As(out var burst),
        Particles.Confetti(2, 0.26f, 6, [Stone, Earth], Chip)).With(
        new MeshRenderer(Rubble, Rifted).As(out var rubble),
        new QuakeVFXController
        {
            ObjectRenderer = rubble,
            FXParticleSystem = burst,
            DissolveCurve = new((-0.001f, 1), (0, 0), (0.8f, 0), (1, 1)),
            ScaleCurve = new((0, 0.6f), (0.14f, 1.05f, Ease.Overshoot), (0.75f, 1), (1, 0.7f, Ease.In)),
            ColorGradient = new(
                (0, Palette.Paper), (0.12f, Palette.Gold), (0.4f, Hex(0xFF5F2E)), (0.85f, Palette.Plum.WithAlpha(0))),
        }));

    /// <summary>
    /// Heights are stretched by 1.1 and cut off at 0.36, so a point at 0.3 rises to 0.33 while the
    /// top, at 0.39, is flattened. Painting comes last in the chain and so goes by the finished
    /// shape. The piston loop draws in slowly to 0.85, shoots out to full length between 0.7 and
    /// 0.8, and returns to its starting 0.95.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = new(
            Shapes.Sphere(Radius, 10).Bent(point => point with { Y = MathF.Min(point.Y * 1.1f, 0.36f) })
                .Roughened(0.028f, seed: 3).Faceted().Patterned((point, _) => PaintAt(point)),
            Shapes.Sphere(0.1f, 6).Scaled(1.2f, 0.7f, 1).Roughened(0.015f).Faceted().Moved(0.06f, 0.4f, 0.08f).Painted(Stone)),
        Face = new()
        {
            Radius = Radius,
            Eyes = Eyes.Drowsy,
            Mouth = Mouth.Gritted,
            Iris = Hex(0xC07A30),
            Cheeks = Hex(0xE8806B, 0.5f),
            IrisSize = 0.45f,
            EyeSize = 0.9f,
            MouthSize = 0.9f,
            Raise = 0.08f,
            MaxPitch = 54,
            Lit = Expression.Daring,
            Fidgets = [Fidget.Yawn, Fidget.LookAround],
        },
        Dress = rig => rig.Loop(Clip.Looping(1).Key(Stretch(rig.Attach("Pistons", Pistons).At(0, -0.17f)),
            (0, V(0.95f, 1, 1)), (0.7f, V(0.85f, 1, 1)), (0.8f, Vector3.One, Ease.In), (1, V(0.95f, 1, 1)))),
        Height = 0.4f,
        HatSeat = V(0, 0.32f),
        FuseTip = V(0.06f, 0.5f, 0.08f),
        ShowsItsLine = true,
        Idle = Idles.Breathe,
        Blast = new()
        {
            Size = 0.8f,
            Burns = false,
            Fire = Dust,
            Smoke = Dust,
            Cells = null,
            PuffsOnCells = false,
            Debris = Chip,
            Jolt = "rumble",
        },
        Voice = "bomb-quake",
    };

    public static SceneObject Build() =>
        new BombTemplate(Design).With(new QuakeBomb(), new QuakeBombVisualController { TilePrefab = Tile });

    /// <summary>
    /// The front is at -Z, so the Z term keeps moss off the brow and lets it creep down the back:
    /// at Z = 0.2 a height above 0.27 is enough, at Z = -0.2 it takes more than 0.39. Elsewhere
    /// stone lightens with height, from nearly pure Earth at the bottom.
    /// </summary>
    private static Color PaintAt(Vector3 point) =>
        point.Y + point.Z * 0.3f > 0.33f ? Moss : Color.Lerp(Earth, Hex(0xE8CFB0), 0.55f + point.Y * 1.3f);
}
