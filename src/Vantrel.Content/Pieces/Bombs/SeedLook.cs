/*
 * Defines the look of an acorn bomb and the sprout effect that goes with it. One Leaf mesh serves
 * both the four leaves under the acorn and those of the sprout. Design's Dress callback attaches
 * the acorn's leaves separately, with a CompassPart, and makes them quiver. Tile wraps the sprout,
 * its burst and its controller as a template, which Build gives to the bomb's visual controller.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A contented acorn, on four leaves that point where its shoots will run.</summary>
public static class SeedLook
{
    private const float Radius = 0.37f;

    private static readonly Color Green = Hex(0x1E9C5A), Lime = Hex(0xB4EE5C), Bark = Hex(0x8A5238);

    private static readonly List<Vector2> Blade =
        Outlines.Through((0, -0.5f), (0.26f, -0.22f), (0.3f, 0.08f), (0, 0.5f), (-0.3f, 0.08f), (-0.26f, -0.22f));

    // It lies along +Z from the origin, a unit long, folded along its rib.
    private static readonly Mesh Leaf = Shapes.Lathe(4, (0, 0), (0.26f, 0.28f), (0.3f, 0.58f), (0, 1))
        .Scaled(1, 1, 0.3f).Turned(x: 90).Patterned((point, _) => point.X > 0 ? Green : Hex(0x4FC765));

    /// <summary>
    /// The leaf is moved 0.07 away from the axis before it is ringed, so the four copies keep an
    /// even gap in the middle. As it points along +Z, they end up along the two ground axes.
    /// </summary>
    private static readonly Mesh Leaves = Leaf.Scaled(0.56f).Turned(x: -14).Moved(0, -0.4f, 0.07f).Ringed(4);
    private static readonly Mesh LooseLeaf = Particles.Inked(Blade, 0.09f);

    /// <summary>
    /// Its leaves are turned by 45 degrees, onto the diagonals. The flower's radius follows the
    /// size of a sine with five humps, giving five petals: 0.17 at turn 0, 0.28 at 0.1 and 0.17
    /// again at 0.2. Twenty points give four to a petal, so the count should stay a multiple of ten
    /// to hit both the tips and the notches.
    /// </summary>
    private static readonly Mesh Sprout = new(
        Leaf.Scaled(0.56f).Turned(x: -24).Ringed(4).Turned(y: 45),
        Shapes.Tube(Through((0, 0, 0), (0.07f, 0.2f, 0), (-0.03f, 0.4f, 0), (0, 0.56f, 0)), 0.05f, 3, 4).Painted(Green, Lime),
        Shapes.Loft(Outlines.Polar(20, turn => 0.17f + 0.11f * MathF.Abs(MathF.Sin(turn * 5 * MathF.PI))), (0, 0.55f), (0, 0.6f))
            .Painted(Hex(0xFFB8D6)),
        Shapes.Lathe(6, (0.1f, 0.6f), (0.07f, 0.66f), (0, 0.68f)).Painted(Palette.Gold));

    /// <summary>
    /// The burst and the plant are caught as they are built, so that the controller works on this
    /// effect's own objects. The plant springs from 0.5 to 1.05 by 0.4, and begins to shrink at
    /// 0.75, shortly before it dissolves from 0.8 on.
    /// </summary>
    private static readonly Template Tile = new(() => PieceEffects.Effect("Sprout",
        Particles.Confetti(2, 0.26f, 3.5f, [Lime, Green], LooseLeaf).As(out var burst)).With(
        new MeshRenderer(Sprout, PieceMaterials.Inked).As(out var plant),
        new SeedVFXController
        {
            ObjectRenderer = plant,
            FXParticleSystem = burst,
            DissolveCurve = new((-0.001f, 1), (0, 0), (0.8f, 0), (1, 1)),
            ScaleCurve = new((0, 0.5f), (0.4f, 1.05f, Ease.Spring), (0.75f, 1), (1, 0.5f, Ease.In)),
        }));

    /// <summary>
    /// The cap's lower edge, 0.28 wide at height 0.17, lies inside the nut, which is about 0.33
    /// wide there, and this hides the join. Its scales alternate by the parity of column plus row:
    /// column 7 with row 1 makes 8 and is Bark, with row 2 it makes 9 and is lighter.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = new(
            Shapes.Lathe(16, [(0, -0.47f), (0.08f, -0.4f), .. Shapes.Arc(0, 0, Radius, -54, 36, 5)])
                .Painted(Hex(0xE09A4A), Hex(0xFFD58A)).Glossy(0.7f),
            Shapes.Lathe(14, (0.28f, 0.17f), (0.41f, 0.18f), (0.42f, 0.27f), (0.34f, 0.38f), (0.2f, 0.45f), (0, 0.47f))
                .Patterned((_, uv) => ((int)(uv.X * 14) + (int)(uv.Y * 5)) % 2 == 0 ? Bark : Hex(0xA86A44)),
            Shapes.Tube(Through((0, 0.44f, 0), (0.02f, 0.57f, 0), (0.12f, 0.67f, 0)), 0.048f, 3, 5).Painted(Bark)),
        Face = new()
        {
            Radius = Radius,
            Mouth = Mouth.Cat,
            Iris = Hex(0x3FAE55),
            EyeSize = 0.84f,
            EyeSpacing = 0.52f,
            MouthSize = 0.85f,
            Raise = -0.12f,
            MouthDrop = 0.52f,
            MaxPitch = 10,
            Fidgets = [Fidget.Whistle, Fidget.Stargaze, Fidget.Giggle],
        },
        Dress = rig => rig.Loop(Clip.Looping(2).Key(
            Grow(rig.Attach("Leaves", Leaves).With(new CompassPart())), Shiver(2, 2, 0.94f, 1.02f))),
        Height = 0.48f,
        MaxTilt = 58,
        HatSeat = V(0, 0.37f),
        FuseTip = V(0.12f, 0.67f),
        Blast = new()
        {
            Size = 0.7f,
            Burns = false,
            Fire = Lime,
            Smoke = Hex(0xE4F7C0),
            PuffsOnCells = false,
            Debris = LooseLeaf
        },
        Sounds = ["explosion-small"],
        Voice = "bomb-seed",
    };

    public static SceneObject Build() =>
        new BombTemplate(Design).With(new SeedBomb(), new SeedBombVisualController { TilePrefab = Tile });
}
