/*
 * Supplies a minimal look for a board: one plain tile, and templates for the marks drawn on it.
 * Spot and Ray build the two kinds of mark, round and long, from shared meshes and one material,
 * with the colour set on each renderer. The templates wrap them, so new objects are made whenever
 * one is used, and Tiles gives the matching tile set.
 */
using Vantrel.Board;
using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>Bare tiles and flat marks: enough to play on.</summary>
public static class PlainBoard
{
    private static readonly Material Mark = Material.Translucent("plain-mark", queue: RenderQueue.Decal);
    private static readonly Material Ground = new("plain-ground");
    /// <summary>
    /// Lowering the 0.4 thick slab by half puts its top at height 0, where the marks lie. At 0.96
    /// wide it leaves a seam of 0.04 between tiles one unit apart.
    /// </summary>
    private static readonly Mesh Slab = Shapes.RoundedBox(0.96f, 0.4f, 0.96f, 0.06f).Moved(y: -0.2f).Painted(Hex(0x9BD26B));
    /// <summary>
    /// The strip is shifted by half its length so that it starts at the origin and runs along x.
    /// Turning its parent then swings it round the tile like a clock hand, where a centred strip
    /// would stick out on both sides.
    /// </summary>
    private static readonly Mesh Round = Shapes.Disc(1).Turned(x: -90), Strip = Shapes.Plane(1, 0.16f).Moved(x: 0.5f);
    private static readonly Curve Rising = Curve.Between(0, 1);

    public static Template Hit { get; } = new(() => Spot(GridMarking.MarkingType.hit, 0.48f, Palette.Ember).Object);
    public static Template SmallHit { get; } = new(() => Spot(GridMarking.MarkingType.hitSmall, 0.2f, Palette.Ember).Object);

    public static Template Preview { get; } = new(() =>
    {
        // A yaw of 0 leaves the strip along x, which is east, and the other rays are turned from
        // there. The markers are made within the controller first, then added as children below,
        // so that it refers to the very objects shown.
        var markings = new GridMarkingsController
        {
            PositionMarker = Spot(GridMarking.MarkingType.position, 0.47f, Palette.Paper),
            CircleMarker = Spot(GridMarking.MarkingType.other, 0.36f, Palette.Ember),
            northRayMarker = Ray(-90),
            southRayMarker = Ray(90),
            eastRayMarker = Ray(0),
            westRayMarker = Ray(180),
        };
        return Node("Markings", markings, markings.PositionMarker.Object, markings.CircleMarker.Object,
            markings.northRayMarker.Object, markings.southRayMarker.Object, markings.eastRayMarker.Object, markings.westRayMarker.Object);
    });

    public static Template TutorialTarget { get; } = new(() =>
    {
        // The mark is raised by 0.02 because two flat shapes at one height would flicker through
        // each other.
        var (disc, marking) = (Node("Disc", Shadow(1)), Spot(GridMarking.MarkingType.other, 0.3f, Palette.Gold));
        return Node("Tutorial target", disc, marking.Object.At(0, 0.02f), new TutorialTarget
        {
            BackgroundTransform = disc.Transform,
            BackgroundScale = V(0.48f, 1, 0.48f),
            GridMarking = marking,
            AnimationCurve = Curve.Between(0, 1, Ease.Overshoot),
            AnimationDuration = 0.4f,
        });
    });

    public static TileSet Tiles()
    {
        WeightedTerrainTile[] floor = [new() { Prefab = new(() => Node("Tile", new MeshRenderer(Slab, Ground))) }];
        // The edge pieces are bare nodes with nothing to draw. One array serves all five kinds, so
        // a change to it changes them all.
        WeightedTerrainTile[] none = [new() { Prefab = new(() => Node("Edge")) }];
        return new() { nameKey = "", SkyboxColor = Palette.Ink, Tiles = floor, Borders = none, Corners = none, Elbows = none, Turns = none, Centers = none };
    }

    /// <summary>
    /// The disc has a radius of 1, so the scale is the mark's radius: 0.48 gives a disc 0.96
    /// across, as wide as a tile. The quarter turn here undoes the one in the mesh, so the disc
    /// lies as Shapes made it. What comes back is the marking, and callers reach the node through
    /// its Object.
    /// </summary>
    private static GridMarking Spot(GridMarking.MarkingType type, float radius, Color color) =>
        Node("Mark", new MeshRenderer(Round, Mark) { Color = color }).Turned(x: 90).Scaled(radius).Add(new GridMarking
        {
            markingType = type,
            DissolveSpeed = 6,
            MorphCurve = Rising,
            DissolveCurve = Curve.Between(1, 0),
            DissolveScaleCurve = Rising,
        });

    /// <summary>
    /// The yaw is on the outer node and the mesh on a child, so the strip's own transform stays
    /// free of the ray's direction.
    /// </summary>
    private static RayGridMarking Ray(float yaw) =>
        Node("Ray", Node("Strip", new MeshRenderer(Strip, Mark) { Color = Palette.Ember })).Turned(y: yaw).Add(new RayGridMarking
        {
            RotationSpeed = 0,
            DissolveSpeed = 6,
            MorphCurve = Rising,
            DissolveCurve = Curve.Between(1, 0),
            DissolveScaleCurve = Rising,
        });
}
