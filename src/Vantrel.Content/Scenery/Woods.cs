/*
 * Grows plants from a few primitives, with their foot at about height zero and Y as the trunk.
 * Parts that repeat are built once, moved off the axis and copied around it with Ringed, or made
 * in a loop that shrinks, turns and lifts each copy by its index. The order of those calls
 * matters, since turning and ringing work about the origin. Crowns are mostly painted after
 * merging, which replaces the colours of the single balls and domes. Nothing is random, so the
 * same arguments give the same plant.
 */
using static Vantrel.Content.Masonry;

namespace Vantrel.Content;

/// <summary>Trees and plants of few faces, to stand in crowds on the map; a place, seen from close by, grows its own.</summary>
public static class Woods
{
    private static readonly Color Leaf = Hex(0x5DB562), DarkLeaf = Hex(0x3E8F62);

    /// <summary>
    /// The trunk ends at 1.0, hidden in the crown, whose lower balls reach down to 1.12 − 0.44 =
    /// 0.68.
    /// </summary>
    public static Mesh Broadleaf(Color under, Color top) => new(
        Shapes.Lathe(6, (0.2f, 0), (0.11f, 0.3f), (0.1f, 1)).Painted(Plants.Bark),
        new Mesh(Ball(0.44f, under, 14).Moved(0.42f, 1.12f).Ringed(4), Ball(0.56f, under, 14).Moved(y: 1.5f))
            .Painted(under, top));

    public static Mesh Shrub(Color under, Color top) =>
        new Mesh(Dome(0.42f, under).Scaled(1, 1.3f, 1), Dome(0.3f, under, 10).Moved(0.4f, 0, -0.1f),
            Dome(0.26f, under, 10).Moved(-0.38f, 0, -0.12f)).Painted(under, top);

    /// <summary>
    /// Tiers scale by 1, 0.78 and 0.56 and start at 0.35, 0.87 and 1.39. The lowest peaks at 1.35,
    /// above the foot of the next, so no trunk shows between them. Scaling comes before the lift,
    /// or the heights would shrink too.
    /// </summary>
    public static Mesh Fir(Color needles, Color tips) => new([
        Post(0.12f, 0.4f, Plants.Bark),
        .. Enumerable.Range(0, 3).Select(i => Shapes.Lathe(8, (0, 0), (0.72f, 0), (0.46f, 0.36f), (0, 1))
            .Patterned((_, uv) => uv.Y < 0.67f ? needles : tips).Scaled(1 - i * 0.22f).Turned(y: i * 22)
            .Moved(y: 0.35f + i * 0.52f))]);

    public static Mesh Cypress(Color under, Color top) =>
        Shapes.Lathe(8, (0.1f, 0), (0.36f, 0.35f), (0.42f, 0.8f), (0.28f, 1.55f), (0, 2.2f)).Painted(under, top);

    public static Mesh Palm()
    {
        // The half sine makes the frond 0.03 thick at both ends and 0.23 in the middle. Halving Y
        // flattens the leaf but also its bend, from 0.5 up and down to 0.25.
        var frond = Shapes.Tube(Through((0, 0, 0), (0.5f, 0.5f, 0), (1.1f, -0.5f, 0)), along =>
            0.03f + 0.2f * float.SinPi(along), 4, 4)
            .Scaled(1, 0.5f, 1);
        // The trunk leans to end at (0.4, 2), so fronds and nuts are ringed about the origin first
        // and then moved to 0.4; change the trunk's end and both must follow. Its bands are 0.4
        // high, as Y × 2.5 passes a whole number there.
        return new(
            Shapes.Tube(Through((0, 0, 0), (0.08f, 1, 0), (0.4f, 2, 0)), along => 0.17f - 0.07f * along, 5, 6)
                .Patterned((at, _) => (int)(at.Y * 2.5f) % 2 == 0 ? Props.Wood : Hex(0xBC7D4F)),
            frond.Ringed(6).Painted(DarkLeaf, Hex(0x86D463)).Moved(0.4f, 2.05f),
            Ball(0.13f, Plants.Bark, 6).Moved(0.15f).Ringed(3).Moved(0.4f, 1.88f));
    }

    public static Mesh Willow() => new(
        Post(0.15f, 1.3f, Plants.Bark),
        new Mesh(Dome(0.8f, Leaf, 14).Moved(y: 1.35f), Shapes.Capsule(0.27f, 0.55f, 9).Moved(0.66f, 1.1f).Ringed(7))
            .Painted(Hex(0x4FAE86), Hex(0xB4E68A)));

    /// <summary>
    /// Both branches start inside the trunk, so their open ends stay hidden.
    /// </summary>
    public static Mesh DeadTree() => new Mesh(
        Shapes.Tube(Through((0, 0, 0), (0.15f, 0.7f, 0), (-0.12f, 1.4f, 0), (0.1f, 2.1f, 0)), along =>
            0.21f - 0.18f * along, 6, 5),
        Shapes.Tube(Through((0.1f, 0.8f, 0), (0.6f, 1.1f, 0), (0.68f, 1.7f, 0.1f)), along => 0.1f - 0.08f * along, 4, 4),
        Shapes.Tube(Through((-0.05f, 1.1f, 0), (-0.55f, 1.35f, 0), (-0.7f, 1.85f, -0.1f)), along => 0.09f - 0.07f * along, 4, 4))
            .Painted(Hex(0x6B5070));

    /// <summary>
    /// Stems are 2.2, 1.85 and 1.5 high, with leaves 0.1 below each top. The tilt of −5 leans
    /// towards +X, the way the stem is then moved, so after the turns of 120 degrees all three lean
    /// outwards.
    /// </summary>
    public static Mesh Bamboo() => new(Enumerable.Range(0, 3).Select(i => new Mesh(
            Hooped(0.08f, 0.06f, 2.2f - i * 0.35f, 5, Hex(0x9BD35F), Leaf, 5),
            Spire(0.1f, 0.55f, DarkLeaf, 3).Turned(z: 55).Ringed(3).Moved(y: 2.1f - i * 0.35f))
        .Outlined(0.7f).Turned(z: -5).Moved(0.2f).Turned(y: i * 120)));

    public static Mesh Cactus() => new Mesh(
        Shapes.Capsule(0.22f, 1, 8).Moved(y: 0.6f),
        Shapes.Tube(Through((0, 0.5f, 0), (0.42f, 0.58f, 0), (0.48f, 1, 0)), 0.12f, 3, 5),
        Shapes.Tube(Through((0, 0.72f, 0), (-0.4f, 0.8f, 0), (-0.44f, 1.12f, 0)), 0.11f, 3, 5)).Painted(DarkLeaf, Hex(0x7FC66F));

    /// <summary>
    /// The dome is turned to bulge towards −Z, and the 35 degrees then tip the whole flower head to
    /// look up.
    /// </summary>
    public static Mesh Sunflower() => new(
        Post(0.04f, 1, DarkLeaf, 4).Outlined(0.5f),
        Spire(0.11f, 0.4f, Leaf, 3).Turned(z: 58).Paired().Moved(y: 0.3f).Outlined(0.5f),
        new Mesh(Shapes.Extrusion(Outlines.Star(8, 0.38f, 0.25f), 0.04f).Painted(Palette.Gold).Glowing(0.5f).Outlined(0.6f),
            Dome(0.17f, Plants.Bark, 7).Outlined(0).Turned(x: -90))
            .Turned(x: 35).Moved(0, 1.08f, -0.06f));

    public static Mesh Reeds() => new Mesh(Enumerable.Range(0, 3).Select(i =>
        new Mesh(Spire(0.05f, 1.1f, Leaf, 3), Post(0.065f, 0.28f, Plants.Bark, 5).Moved(y: 0.68f)).Scaled(1 - i * 0.14f)
            .Turned(z: -9)
            .Moved(0.1f).Turned(y: i * 120))).Outlined(0.55f);

    /// <summary>
    /// The arc skips the 40 degrees around +X, and the default point at the centre turns that gap
    /// into the notch of the leaf.
    /// </summary>
    public static Mesh Lily() => new(
        Shapes.Loft([default, .. Shapes.Arc(0, 0, 0.45f, 20, 340, 8).Select(point => new Vector2(point.Radius, point.Y))], (0, 0),
            (0, 0.05f)).Painted(Leaf).Outlined(0.5f),
        Spire(0.09f, 0.28f, Hex(0xFFB8D4), 4).Turned(z: 42).Ringed(5).Glowing(0.5f).Outlined(0.4f).Moved(-0.1f, 0.08f));

    /// <summary>
    /// The profile starts near the ground, at 0.26 − 0.28 × sin 70° ≈ 0, climbs to about 0.52 close
    /// to the axis and dips to 0.46, where the stalk stands.
    /// </summary>
    public static Mesh Pumpkin() => new(
        Striped(12, Hex(0xFF9440), Hex(0xF07A36), [.. Shapes.Arc(0.12f, 0.26f, 0.28f, -70, 110, 4), (0, 0.46f)]),
        Post(0.05f, 0.2f, DarkLeaf, 4).Turned(z: 12).Moved(y: 0.46f));

    /// <summary>
    /// A spot is lifted to 0.34, just under the cap's radius of 0.36, and then turned about the
    /// cap's centre, which slides it down the side without leaving the surface.
    /// </summary>
    public static Mesh Mushroom(Color cap, float glow = 0) => new(
        Post(0.11f, 0.36f, Plaster),
        new Mesh(Dome(0.36f, cap, 9), Dome(0.08f, Palette.Paper, 5).Outlined(0).Scaled(1, 0.5f, 1).Moved(y: 0.34f).Turned(z: 42)
            .Ringed(4)).Glowing(glow).Scaled(1, 0.8f, 1).Moved(y: 0.32f));

    public static Mesh Crystals(Color under, Color top)
    {
        var crystal = Shapes.Lathe(5, (0.17f, 0), (0.27f, 0.95f), (0, 1.4f)).Faceted().Painted(under, top).Glowing(0.45f);
        // The small crystals tilt towards −X and move that way too, so the ring of three leans
        // outwards.
        return new(crystal, crystal.Scaled(0.62f).Turned(z: 28).Moved(-0.14f).Ringed(3));
    }
}
