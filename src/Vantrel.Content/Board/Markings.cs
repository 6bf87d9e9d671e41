/*
 * Supplies the markers drawn on board cells: a set of templates per kind of bomb, a lesson's
 * target and a breathing cursor. For picks a static set by the bomb's type, and Of fills a set
 * from a figure, a colour, a spin and two marking types. Flat makes the figure's renderer, Spot
 * and Ray turn renderers into markers, and Preview gathers six markers under one controller.
 * Static fields initialise in textual order, so the meshes, materials and curves stay above the
 * sets whose lambdas read them.
 */
using Vantrel.Board;
using Vantrel.Pieces;
using static Vantrel.Board.GridMarking;

namespace Vantrel.Content;

/// <summary>The marks on the ground. What a bomb does to a cell has a figure and a colour of its own.</summary>
public static class Markings
{
    private const float Large = 0.66f, Small = 0.3f, DissolveSpeed = 5;

    /// <summary>
    /// Flat scales the card by a radius, so a Large mark's card is 2.4 × 0.66 = 1.584 wide. The
    /// strip is moved half its length along X, which makes +X the direction of an unturned ray.
    /// </summary>
    private static readonly Mesh Card = Shapes.Quad(2.4f, 2.4f), Strip = Shapes.Plane(1, 0.44f).Moved(x: 0.5f);
    private static readonly Material Beam = Material.Translucent("mark-ray", queue: RenderQueue.Decal);
    /// <summary>
    /// Flat indexes this array by the figure's number, which works while the enum counts up from
    /// zero without gaps. The materials carry no colour; the renderers do, so sets can share them.
    /// </summary>
    private static readonly Material[] Figures = [.. Enum.GetValues<Figure>().Select(figure =>
        Material.Translucent("mark", queue: RenderQueue.Decal).Also(material => material["_Figure"] = (int)figure))];

    /// <summary>
    /// It rises for 0.5 and the mirror wrap brings it back over the next 0.5, so a full pulse takes
    /// 1.
    /// </summary>
    private static readonly Curve Pulse = new((0, 0), (0.5f, 1)) { Wrap = CurveWrap.Mirror };
    private static readonly Curve Fading = Curve.Between(1, 0, Ease.Out), Popping = Curve.Between(0.3f, 1, Ease.Overshoot);

    private static readonly Set Hit = Of(Figure.Burst, Hex(0xFF6B4A), spin: 25, MarkingType.hit, MarkingType.hitSmall);
    private static readonly Set Push = Of(Figure.Arrows, Hex(0x2FA8F0), spin: 0, MarkingType.move, MarkingType.moveSmall);
    private static readonly Set Sleep = Of(Figure.Moon, Hex(0x7560E8), spin: 0, MarkingType.sleep, MarkingType.sleepSmall);
    private static readonly Set Absorb = Of(Figure.Whirl, Hex(0xC23FA8), spin: -110, MarkingType.destroy,
        MarkingType.destroySmall);
    private static readonly Set Smoke = Of(Figure.Cloud, Hex(0x8F80A8), spin: 12, MarkingType.smoke, MarkingType.smokeSmall);

    // In the order of shaders/mark.glsl.
    private enum Figure { Burst, Arrows, Moon, Whirl, Cloud, Brackets, Ring, Dashes }

    /// <summary>A ring of dashes, round a cell that a lesson points at.</summary>
    public static GridMarking Target() => Spot(MarkingType.other, Figure.Dashes, 0.54f, Palette.Ember, spin: 40);

    /// <summary>
    /// A bomb of an unlisted type, or null, falls through to the burst of Hit. A new kind with
    /// another effect needs its own arm here.
    /// </summary>
    public static Set For(Bomb bomb) => bomb switch
    {
        GustBomb or MagnetBomb or BlowupBomb => Push,
        SleepZoneBomb => Sleep,
        BlackHoleBomb => Absorb,
        SmokeBomb => Smoke,
        _ => Hit,
    };

    /// <summary>Golden brackets that breathe around a cell.</summary>
    public static SceneObject Cursor()
    {
        // The scale goes 1, 1.08, 1 within a loop of 1; equal first and last keys keep the loop
        // from jumping.
        var brackets = Flat(Figure.Brackets, 0.54f, Palette.Gold).At(0, 0.02f);
        return brackets.With(Playing(Clip.Looping(1).Key(Grow(brackets), (0, 1), (0.5f, 1.08f), (1, 1))));
    }

    private static Set Of(Figure figure, Color color, float spin, MarkingType large, MarkingType small) => new(
        new(() => Preview(color)),
        new(() => Spot(large, figure, Large, color, spin).Object),
        new(() => Spot(small, figure, Small, color, spin).Object));

    private static SceneObject Preview(Color color)
    {
        // The initialiser runs first and its out variables then feed the Node call below, so a new
        // marker must be named in both places. Yaw counts from east: 90 is south, 180 west and −90
        // north.
        var markings = new GridMarkingsController
        {
            PositionMarker = Spot(MarkingType.position, Figure.Brackets, 0.49f, Palette.Gold, spin: 0).As(out var position),
            CircleMarker = Spot(MarkingType.other, Figure.Ring, 0.38f, color, spin: 0).As(out var circle),
            northRayMarker = Ray(-90, color).As(out var north),
            southRayMarker = Ray(90, color).As(out var south),
            eastRayMarker = Ray(0, color).As(out var east),
            westRayMarker = Ray(180, color).As(out var west),
        };
        return Node("Markings", markings, position.Object, circle.Object, north.Object, south.Object, east.Object, west.Object);
    }

    // It faces up with its forward axis, about which a marker spins. Marks are drawn over shadows and rays.
    private static SceneObject Flat(Figure figure, float radius, Color color) =>
        Node("Mark", new MeshRenderer(Card, Figures[(int)figure]) { Color = color, SortingOrder = 2 }).Turned(x: 90)
            .Scaled(radius);

    private static GridMarking Spot(MarkingType type, Figure figure, float radius, Color color, float spin) =>
        Flat(figure, radius, color).Add(new GridMarking
        {
            markingType = type,
            RotationSpeed = spin,
            MorphCurve = Pulse,
            DissolveSpeed = DissolveSpeed,
            DissolveCurve = Fading,
            DissolveScaleCurve = Popping,
        });

    /// <summary>
    /// The marker sits on the turned parent while the strip is its child. As the strip runs along
    /// X, the Forward scale vector points across its width.
    /// </summary>
    private static RayGridMarking Ray(float yaw, Color color) =>
        Node("Ray", Node("Strip", new MeshRenderer(Strip, Beam) { Color = color, SortingOrder = 1 })).Turned(y: yaw)
            .Add(new RayGridMarking
            {
                markingType = MarkingType.ray,
                RotationSpeed = 0,
                MorphCurve = Pulse,
                DissolveSpeed = DissolveSpeed,
                DissolveCurve = Fading,
                DissolveScaleCurve = Popping,
                DissolveScaleVector = Vector3.Forward,
            });

    /// <summary>
    /// The templates of one kind of bomb: its position, circle and rays, and its marks on full and on empty cells.
    /// </summary>
    public sealed record Set(Template Preview, Template Large, Template Small);
}
