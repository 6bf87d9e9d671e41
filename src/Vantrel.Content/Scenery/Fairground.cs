/*
 * Builds festival pieces as meshes, combining Masonry's shapes with two small pieces of its own,
 * Lampion and Pennant, that larger ones here and elsewhere place again. Lampion is centred on the
 * origin while Pennant stands on it, so callers offset them differently. The Ferris wheel comes in
 * two meshes, WheelStand and Wheel, which share WheelRadius and WheelHub so that the turning half
 * can be placed and spun separately. Bright supplies the colours for rows of lanterns and wares.
 */
using static Vantrel.Content.Masonry;

namespace Vantrel.Content;

/// <summary>What the isles put up for the festival.</summary>
public static class Fairground
{
    /// <summary>
    /// The rim lanterns reach 2.1 + 0.19 * 1.9 = 2.46 from the hub, so a hub at 2.75 leaves them
    /// about 0.05 above the platform's top at 0.24. Raise the hub if either the radius or the
    /// lanterns grow.
    /// </summary>
    public const float WheelRadius = 2.1f, WheelHub = 2.75f;

    /// <summary>
    /// Lantern rows wrap round this with a remainder, but Stall indexes it directly and needs at
    /// least three entries.
    /// </summary>
    private static readonly Color[] Bright = [Palette.Gold, Palette.Ember, Hex(0xF584AE), Hex(0x6FD0E0)];

    /// <summary>A lit paper ball about the origin.</summary>
    public static Mesh Lampion(Color paper) =>
        Ball(0.19f, paper, 12).Painted(paper, Color.Lerp(paper, Palette.Paper, 0.4f)).Glowing().Outlined(0.6f);

    public static Mesh LampPost(Color paper) => new(
        Post(0.05f, 1.3f, Props.DarkWood, 5).Outlined(0.7f), Lampion(paper).Scaled(1.55f).Moved(y: 1.45f),
        Ball(0.08f, Palette.Berry, 5).Moved(y: 1.77f));

    /// <summary>Lanterns on a cord between two poles, along X.</summary>
    public static Mesh Festoon()
    {
        var cord = Through((-1.7f, 1.75f, 0), (0, 1.3f, 0), (1.7f, 1.75f, 0));
        // Lanterns hang at 1/6 to 5/6 of the cord, which keeps them off the poles. Dropping each
        // by 0.17, less than its radius of 0.19, leaves its top touching the cord.
        return new([
            Post(0.06f, 1.85f, Props.DarkWood, 5).Moved(1.7f).Paired(),
            Shapes.Tube(cord, 0.02f, 6, 3).Painted(Palette.Ink).Outlined(0.2f),
            .. Enumerable.Range(0, 5)
                .Select(i => Lampion(Bright[i % Bright.Length]).Moved(cord.PointAt((i + 1) / 6f)).Moved(y: -0.17f))]);
    }

    /// <summary>
    /// The roof begins at 0.75, inside and below the wall's top at 0.9, so the overlap closes the
    /// gap under the eaves.
    /// </summary>
    public static Mesh Marquee(Color stripe) => new(
        Striped(12, stripe, Palette.Paper, (1, 0), (0.92f, 0.9f)),
        Striped(12, stripe, Palette.Paper, (0.9f, 0.75f), (1.14f, 0.75f), (1.12f, 0.95f), (0.5f, 1.38f), (0, 2.05f)),
        Window(0.55f, 0.7f).Moved(z: -0.98f),
        Pennant(Palette.Gold).Moved(y: 1.95f));

    public static Mesh Pennant(Color color) =>
        new Mesh(Post(0.03f, 0.65f, Props.DarkWood, 4), Slab(0.03f, color, (0, 0.3f), (0.55f, 0.47f), (0, 0.64f))).Outlined(0.6f);

    /// <summary>
    /// Five slats of 0.32 at a spacing of 0.32 make an unbroken awning centred on x = 0, with the
    /// stripe colour at both ends. Each turns about its own centre before it moves, and its front
    /// edge dips toward −Z.
    /// </summary>
    public static Mesh Stall(Color stripe) => new([
        Block(1.4f, 0.5f, 0.7f, Props.Wood),
        Post(0.04f, 1.2f, Props.DarkWood, 4).Moved(0.66f).Paired(),
        .. Enumerable.Range(0, 5).Select(i => Block(0.32f, 0.07f, 0.9f, i % 2 == 0 ? stripe : Palette.Paper).Outlined(0.6f)
            .Turned(x: -16).Moved((i - 2) * 0.32f, 1.25f, 0.15f)),
        .. Enumerable.Range(0, 3).Select(i => Ball(0.15f, Bright[i], 10).Moved((i - 1) * 0.4f, 0.62f, -0.2f))]);

    /// <summary>
    /// The disc closes the open top of the striped ring and, at 1.46 against 1.45, slightly
    /// overlaps its edge. The mirrored beams meet at WheelHub.
    /// </summary>
    public static Mesh WheelStand() => new(
        Striped(20, Palette.Berry, Palette.Paper, (1.5f, 0), (1.45f, 0.24f)).Scaled(1, 1, 0.62f),
        Shapes.Disc(1.46f, 20).Painted(Props.Wood).Scaled(1, 1, 0.62f).Moved(y: 0.24f),
        Beam(V(1.15f, 0.1f, 0.3f), V(0, WheelHub, 0.3f), 0.1f, Palette.Paper).Paired());

    /// <summary>About the origin, facing −Z.</summary>
    public static Mesh Wheel() => new Mesh([
        Shapes.Torus(WheelRadius, 0.07f, 32, 5).Painted(Palette.Berry),
        Shapes.Torus(WheelRadius * 0.55f, 0.045f, 14, 4).Painted(Palette.Gold).Outlined(0.6f),
        Ball(0.28f, Palette.Gold),
        Beam(default, V(WheelRadius, 0), 0.035f, Palette.Paper).Ringed(8),
        .. Enumerable.Range(0, 8).Select(i =>
            Lampion(Bright[i % Bright.Length]).Scaled(1.9f).Moved(WheelRadius).Turned(y: i * 45))])
            .Turned(x: -90);

    /// <summary>Its basket hangs at the origin.</summary>
    public static Mesh Balloon(Color stripe) => new(
        Striped(12, stripe, Palette.Paper, [(0.25f, 0.8f), .. Shapes.Arc(0, 2.1f, 1.1f, -35, 90, 5)]),
        Block(0.48f, 0.34f, 0.48f, Props.Wood),
        Beam(V(0.2f, 0.3f), V(0.25f, 0.85f), 0.015f, Palette.Ink).Ringed(3),
        Lampion(Palette.Gold).Scaled(0.7f).Moved(y: 0.62f));

    public static Mesh Parasol(Color stripe) => new(
        new Mesh(Post(0.035f, 1.2f, Palette.Paper, 4),
            Striped(10, stripe, Palette.Paper, (0, 1), (0.78f, 1), (0.48f, 1.26f), (0, 1.4f))).Turned(z: 10),
        Block(0.5f, 0.03f, 0.95f, stripe).Outlined(0.4f).Turned(y: 20).Moved(0.45f, 0, -0.4f));

    /// <summary>
    /// The fins reach down to y = 0 and carry the body, which starts at 0.25. Their inner edge at
    /// 0.25 lies inside the body's radius of 0.3, so they join without a gap.
    /// </summary>
    public static Mesh Rocket(Color stripe) => new(
        Hooped(0.3f, 0.3f, 1.3f, 5, stripe, Palette.Paper, 10).Moved(y: 0.25f),
        Spire(0.43f, 0.7f, Palette.Gold, 10).Moved(y: 1.55f),
        Slab(0.07f, Palette.Plum, (0.25f, 0.25f), (0.58f, 0), (0.55f, 0.45f), (0.25f, 0.8f)).Ringed(3));

    /// <summary>
    /// Seven profile points make six spans, and uv.Y * 6 numbers them from 0. Spans 1 and 3 are the
    /// narrow ones at 0.16 to 0.24 and 0.44 to 0.52; adding a point would move the iron hoops.
    /// </summary>
    public static Mesh Barrel(Color stave) =>
        Shapes.Lathe(8, (0.26f, 0), (0.32f, 0.16f), (0.33f, 0.24f), (0.33f, 0.44f), (0.32f, 0.52f), (0.26f, 0.68f), (0, 0.66f))
            .Patterned((_, uv) => (int)(uv.Y * 6) is 1 or 3 ? Iron : stave);

    public static Mesh Crate() => new(
        Block(0.66f, 0.66f, 0.66f, Hex(0xBC7D4F)),
        Block(0.74f, 0.12f, 0.74f, Props.Wood).Outlined(0.5f),
        Block(0.74f, 0.12f, 0.74f, Props.Wood).Outlined(0.5f).Moved(y: 0.58f));

    /// <summary>
    /// The upper crate rests at 0.7 because a crate's top batten ends at 0.58 + 0.12. The lower
    /// two, 0.74 wide, stand 0.06 apart.
    /// </summary>
    public static Mesh Crates() => new(Crate().Moved(0.4f).Paired(), Crate().Turned(y: 20).Moved(y: 0.7f));
}
