/*
 * Models the robot's parts once, as static meshes, and gives the points where they join. Each mesh
 * has its joint at its origin, so turning the part's object swings it properly; parts that move by
 * themselves, such as the needle, hatch and aerial, are therefore kept out of the torso and head.
 * The front is −Z, so whatever should lie on top has the smaller z. Static fields are set in the
 * order they are written, so points, outlines and colours must stay above the meshes that read
 * them.
 */
using static Vantrel.Content.Ironmongery;
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>
/// The robot's parts, each modelled about its joint. The body counts from the waist, at the height of the board.
/// </summary>
public static class RobotModel
{
    /// <summary>
    /// Chest is the front of the torso's box, half its depth of 2.2. A picture of 20 by 12 pixels
    /// at ScreenPixel measures 2.1 by 1.26, which just fits the head's glass of 2.1 by 1.28, so the
    /// three sizes must change together. The pit's dark disc reaches 2.95 − 0.2 = 2.75, beneath a
    /// rim whose inner edge is at 2.67, so no gap shows between them.
    /// </summary>
    public const float Ground = -0.38f, Chest = -1.1f, HatchSize = 1.3f, PitRadius = 2.95f, ScreenPixel = 0.105f;

    /// <summary>
    /// An orb of radius 0.85 about Shoulder reaches in to x = 1.6, inside the torso's side at about
    /// 1.8, so the two meet without a gap. The hinge is the hatch's bottom edge; the frame in the
    /// torso is centred half a HatchSize above it.
    /// </summary>
    public static readonly Vector3 Neck = V(0, 2.95f), Shoulder = V(2.45f, 2.25f), HatchHinge = V(0, 1.22f, Chest - 0.1f);
    public static readonly Vector3 GaugeCenter = V(-1.17f, 2.05f, Chest);

    // These count from the middle of the head.
    public static readonly Vector3 HeadCenter = V(0, 1.08f), ChimneyTop = V(-1.05f, 1.85f, 0.2f), AerialFoot = V(1.02f, 1, 0.1f);

    private static readonly Color Enamel = Hex(0x5F9BE8);

    // The robot's initial, on its hatch.
    private static readonly List<Vector2> Vee = Outlines.Through(
        (-0.38f, 0.32f), (-0.13f, 0.32f), (0, -0.05f), (0.13f, 0.32f), (0.38f, 0.32f), (0.11f, -0.34f), (-0.11f, -0.34f));

    // The light on the glass of its face.
    private static readonly List<Vector2> Glint =
        Outlines.Through((-0.97f, 0.3f), (-0.95f, 0.5f), (-0.86f, 0.57f), (-0.68f, 0.58f), (-0.86f, 0.5f));

    /// <summary>
    /// The box is bent before it is moved, while its Y still runs from −2 to 2: the width is
    /// multiplied by 0.84 at the bottom and by 1 at the top, so it narrows from 3.7 to about 3.1.
    /// Moved first, it would taper by other amounts. What sits on the chest is modelled about z = 0
    /// and then pushed forward together by Chest.
    /// </summary>
    public static readonly Mesh Torso = new(
        Box(3.7f, 4, 2.2f, 0.34f, Lilac).Bent(point => point with { X = point.X * (0.92f + point.Y * 0.04f) })
            .Painted(Mauve, Lilac).Moved(y: 0.75f),
        Box(2, 0.3f, 1.5f, 0.08f, Brass).Moved(y: 2.82f),
        Rivets(4, V(-0.75f, 2.85f, -0.75f), V(0.75f, 2.85f, -0.75f)),
        Shapes.Cylinder(0.5f, 0.4f, sides: 12).Painted(Palette.Plum).Moved(y: 2.9f),
        Shapes.Cylinder(0.42f, 0.7f, sides: 10).Painted(Iron).Turned(z: -90).Moved(1.6f, Shoulder.Y).Paired(),
        new Mesh(
            new Mesh(Plate(HatchSize + 0.2f, HatchSize + 0.2f, 0.3f, Bronze, 0.12f),
                Inlay(HatchSize - 0.14f, HatchSize - 0.14f, 0.2f, Cavity).Moved(z: -0.07f))
                .Moved(y: HatchHinge.Y + HatchSize / 2),
            Furnace().Moved(y: 0.55f),
            Rivets(3, V(1.22f, 0.2f), V(1.28f, 1)).Paired(),
            Bead(0.13f, Teal).Glowing(0.7f).Moved(-1.33f, 1.42f),
            Bead(0.13f, Palette.Ember).Glowing(0.7f).Moved(-1, 1.42f),
            Patch().Turned(z: -11).Moved(1.17f, 1.9f)).Moved(z: Chest),
        Gauge().Moved(GaugeCenter),
        Boiler().Moved(0, 0.3f, 1.3f));

    /// <summary>
    /// It turns about the origin, where the small disc hides its blunt end. Its tip, at 0.22,
    /// reaches into the gauge's red band, between about 0.15 and 0.25 from the middle, and stays
    /// within the dial's 0.27. It belongs at GaugeCenter, where the torso has the dial.
    /// </summary>
    public static readonly Mesh Needle = new(
        Emblem(Outlines.Through((-0.04f, -0.05f), (0.04f, -0.05f), (0, 0.22f)), Palette.Ink),
        Emblem(Oval(0.05f, 0.05f), Palette.Ink));

    /// <summary>It drops like a drawbridge, and its inside is the pilot's stage.</summary>
    public static readonly Mesh Hatch = new Mesh(
        Plate(HatchSize, HatchSize, 0.24f, Brass).Glossy(0.3f),
        Inlay(0.95f, 0.95f, 0.16f, Palette.Berry).Moved(z: -0.09f),
        Slab(Vee, 0.08f, Pale).Moved(z: -0.13f),
        Inlay(1, 1, 0.16f, Palette.Berry).Turned(y: 180).Moved(z: 0.09f)).Moved(y: HatchSize / 2);

    /// <summary>
    /// In the face, the glass and then the glint lie further forward than the plate, or they would
    /// be hidden. Each Banded call takes one colour fewer than its lathe has points, one for each
    /// stretch between neighbours: the chimney has nine points and eight colours. That profile ends
    /// by turning back down inside the lip, which makes the chimney look hollow, and the lip is at
    /// height 0, so ChimneyTop is where smoke should leave.
    /// </summary>
    public static readonly Mesh Head = new(
        Box(2.9f, 2.05f, 1.9f, 0.34f, Lilac).Painted(Mauve, Hex(0xD6C4F0)),
        new Mesh(
            Plate(2.42f, 1.58f, 0.3f, Brass, 0.24f).Glossy(0.3f),
            Inlay(2.1f, 1.28f, 0.2f, Glass).Moved(z: -0.13f),
            Emblem(Glint, Hex(0x9FC4D8)).Moved(z: -0.155f))
            .Moved(0, 0.04f, -0.93f),
        Rivets(5, V(-1, -0.87f, -0.89f), V(1, -0.87f, -0.89f)),
        Kettle().Turned(z: -5).Moved(0, 1, -0.1f),
        Shapes.Lathe(14, (0.5f, 0), (0.5f, 0.2f), (0.3f, 0.24f), (0.3f, 0.42f), (0, 0.46f)).Banded(Brass, Brass, Bronze, Bronze)
            .Turned(z: -90).Moved(1.42f).Paired(),
        Shapes.Lathe(12, (0.24f, -0.95f), (0.24f, -0.62f), (0.27f, -0.6f), (0.27f, -0.48f), (0.24f, -0.46f), (0.24f, -0.3f),
            (0.38f, 0), (0.28f, 0), (0, -0.15f))
            .Banded(Iron, Brass, Brass, Brass, Iron, Brass, Pale, Cavity).Turned(z: 7).Moved(ChimneyTop),
        Post(0.16f, 0.1f, Brass).Moved(AerialFoot));

    /// <summary>
    /// Its origin is the foot of the spring, so placed at AerialFoot it can sway or stretch without
    /// leaving its post.
    /// </summary>
    public static readonly Mesh Aerial = new(Spring(0.1f, 0.62f, 3, Palette.Plum),
        Bead(0.2f, Palette.Ember).Glowing(0.4f).Glossy().Moved(y: 0.78f));

    /// <summary>A shoulder, with a screen in its front.</summary>
    public static readonly Mesh Orb = new(
        Shapes.Sphere(0.85f, 18).Painted(Bronze, Pale).Glossy(0.6f),
        Shapes.Lathe(18, (0.78f, -0.12f), (0.9f, -0.1f), (0.9f, 0.1f), (0.78f, 0.12f)).Painted(Mauve).Turned(x: 90),
        Rivet.Moved(z: -0.9f).Ringed(10).Turned(x: 90),
        Porthole(0.44f, Glass).Moved(z: -0.78f));

    /// <summary>One ring of an arm, along Z.</summary>
    public static readonly Mesh Rib =
        Shapes.Lathe(10, (0, -0.3f), (0.31f, -0.24f), (0.44f, -0.05f), (0.44f, 0.05f), (0.31f, 0.24f), (0, 0.3f))
            .Banded(Iron, Mauve, Lilac, Mauve, Iron).Turned(x: 90);

    /// <summary>From the wrist along +Z, with a muzzle in its palm.</summary>
    public static readonly Mesh Hand = new(
        Shapes.Lathe(14, (0, -0.4f), (0.62f, -0.4f), (0.64f, -0.2f), (0.56f, -0.16f), (0.44f, 0.3f), (0, 0.3f))
            .Banded(Cavity, Bronze, Bronze, Brass, Brass).Turned(x: 90),
        Rivet.Moved(z: -0.63f).Ringed(8).Turned(x: 90).Moved(z: -0.3f),
        Box(1.25f, 0.6f, 1.05f, 0.22f, Lilac).Moved(z: 0.72f),
        Plate(0.8f, 0.6f, 0.15f, Brass, 0.12f).Turned(x: 90).Moved(0, 0.3f, 0.7f),
        Porthole(0.24f, Palette.Ember).Turned(x: -90).Moved(0, -0.27f, 0.72f));

    /// <summary>From its knuckle along +Z.</summary>
    public static readonly Mesh FingerJoint = new(
        Shapes.Capsule(0.18f, 0.22f, 8).Painted(Lilac).Outlined(0.8f).Turned(x: 90).Moved(z: 0.25f),
        Shapes.Sphere(0.185f, 8).Painted(Brass).Outlined(0.7f));

    /// <summary>
    /// Turning the rivet after it has been moved swings it 2 degrees round the axis; turned before,
    /// it would only spin where it is. Ringed then repeats it ten times, 36 degrees apart.
    /// </summary>
    public static readonly Mesh Turntable = new(
        Cog(2.55f, 20, 0.24f, Brass),
        Shapes.Lathe(24, (2.1f, 0.1f), (2.05f, 0.22f), (0, 0.22f)).Painted(Palette.Plum),
        Rivet.Turned(x: 90).Moved(0, 0.13f, 2.3f).Turned(y: 2).Ringed(10));

    /// <summary>The shaft that it rises from.</summary>
    public static readonly Mesh Pit = new(
        Shapes.Disc(PitRadius - 0.2f, 32).Painted(Cavity).Outlined(0).Moved(y: 0.05f),
        Shapes.Lathe(32, (PitRadius, 0), (PitRadius - 0.04f, 0.1f), (PitRadius - 0.26f, 0.1f), (PitRadius - 0.28f, 0))
            .Gored(32, Palette.Gold, Palette.Plum));

    /// <summary>About the Y axis.</summary>
    public static readonly Mesh WindUpKey = new(
        Post(0.13f, 0.9f, Bronze), Shapes.Torus(0.36f, 0.12f, 12, 5).Painted(Brass).Turned(x: 90).Moved(0.44f, 1.05f).Paired());

    private static Mesh Furnace()
    {
        // Along the bottom from left to right, then back over the tips from right to left. The
        // points stay within the red panel behind, which reaches 0.79 to each side and 0.34 up and
        // down.
        var flames = Outlines.Through((-0.72f, -0.33f), (0.72f, -0.33f), (0.66f, 0.1f), (0.45f, -0.08f), (0.3f, 0.22f),
            (0.14f, -0.02f), (0, 0.3f), (-0.18f, -0.04f), (-0.32f, 0.16f), (-0.48f, -0.1f), (-0.64f, 0.06f));
        // The flat layers are 0.01 apart in z, each in front of the last, so that they don't fight
        // for the same depth. The four bars stand at x = −0.495, −0.165, 0.165 and 0.495, even
        // about the middle, and in front of the flames.
        return new(
            Plate(1.9f, 0.98f, 0.22f, Brass, 0.2f),
            Emblem(Outlines.RoundedRectangle(1.66f, 0.76f, 0.16f), Palette.Ink).Moved(z: -0.11f),
            Emblem(Outlines.RoundedRectangle(1.58f, 0.68f, 0.12f), Hex(0xFF6A4D)).Glowing(0.5f).Moved(z: -0.12f),
            Emblem(flames, Palette.Gold).Glowing(0.8f).Moved(z: -0.13f),
            Several(4, i => Box(0.09f, 0.8f, 0.08f, 0.02f, Palette.Ink).Outlined(0).Moved(i * 0.33f - 0.495f, 0, -0.15f)));
    }

    /// <summary>
    /// The berry shape is the dial's danger zone, from level on the +X side to about 67 degrees
    /// above it.
    /// </summary>
    private static Mesh Gauge() => new(
        Porthole(0.27f, Palette.Paper),
        Emblem(Outlines.Through((0.06f, 0.14f), (0.1f, 0.23f), (0.2f, 0.15f), (0.25f, 0), (0.15f, 0)), Palette.Berry)
            .Moved(z: -0.1f));

    // A piece of one of the troupe's crates, nailed over a hole.
    private static Mesh Patch() => new(
        Box(0.3f, 0.95f, 0.12f, 0.03f, Timber).Outlined(0.7f).Moved(-0.15f),
        Box(0.3f, 0.85f, 0.12f, 0.03f, Hex(0xE8B878)).Outlined(0.7f).Moved(0.16f),
        Emblem(Outlines.Star(5, 0.2f, 0.09f), Palette.Berry).Moved(z: -0.07f),
        Rivets(2, V(0.15f, -0.32f, -0.06f), V(0.15f, 0.32f, -0.06f)).Painted(Iron).Paired());

    // Odric's good one.
    private static Mesh Kettle() => new(
        Shapes.Lathe(14, (0.42f, 0), (0.45f, 0.12f), (0.43f, 0.22f), (0.34f, 0.42f), (0.2f, 0.5f), (0, 0.54f))
            .Banded(Enamel, Palette.Paper, Enamel, Enamel, Palette.Paper).Glossy(0.5f),
        Bead(0.07f, Brass).Moved(y: 0.58f),
        Limb(0.11f, 0.55f, Enamel, (0.32f, 0.15f, -0.1f), (0.54f, 0.25f, -0.2f), (0.66f, 0.5f, -0.25f)),
        Limb(0.05f, 1, Bronze, (-0.3f, 0.42f, 0), (-0.24f, 0.76f, 0), (0.24f, 0.76f, 0), (0.3f, 0.42f, 0)));

    // The camera can go round the back.
    private static Mesh Boiler() => Shapes.Lathe(12,
            (0, 0), (0.5f, 0.1f), (0.58f, 0.4f), (0.58f, 0.6f), (0.58f, 1.6f), (0.58f, 1.8f), (0.45f, 2.15f), (0, 2.3f))
        .Banded(Bronze, Bronze, Iron, Bronze, Iron, Bronze, Bronze).Moved(0.95f).Paired();
}
