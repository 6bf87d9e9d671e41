/*
 * Assembles whole structures from Masonry's and Shapes' primitives, nesting one mesh inside
 * another at fixed offsets. A part is generally shaped, scaled and turned about the origin before
 * it is moved, since a later turn would swing it round the origin; Ringed relies on exactly that
 * to carry one offset post to every corner. Heights are plain sums with small overlaps, so a
 * change to one part means shifting whatever rests on it. StiltHouse reuses Cottage, and MillSails
 * is built apart from Windmill, with MillHub as the link between them.
 */
using static Vantrel.Content.Masonry;

namespace Vantrel.Content;

/// <summary>Where the islanders live and work. Each stands on the origin, with its door toward −Z.</summary>
public static class Buildings
{
    /// <summary>
    /// Where MillSails, built about the origin, meets the mill: at height 2.7 the cap's radius is
    /// about 0.81, so 0.95 keeps the sails in front of it.
    /// </summary>
    public static readonly Vector3 MillHub = V(0, 2.7f, -0.95f);

    private static readonly Color Lacquer = Hex(0xE0504E), Slate = Hex(0x5A6A9C), Thatch = Hex(0xEBC066);

    /// <summary>
    /// The chimney starts at 1.3, inside the roof, whose upper face is at about 1.51 where x is
    /// 0.45, so its foot stays hidden.
    /// </summary>
    public static Mesh Cottage(Color wall, Color roof) => new(
        House(1.6f, 1, 1.4f, wall, roof),
        Arched(0.42f, 0.72f, 0.08f, Props.DarkWood).Moved(-0.32f, 0, -0.7f),
        Window(0.36f, 0.42f).Moved(0.36f, 0.32f, -0.7f),
        Window(0.26f, 0.3f).Moved(0, 1.02f, -0.7f),
        Block(0.28f, 0.75f, 0.28f, Palette.Lilac).Moved(0.45f, 1.3f, 0.25f));

    /// <summary>
    /// The deck spans 1.05 to 1.19, so the 1.1 posts end inside it and the cottage stands on its
    /// top. Moving the cottage back by 0.2 leaves a porch before the door.
    /// </summary>
    public static Mesh StiltHouse() => new(
        Post(0.09f, 1.1f, Props.DarkWood).Moved(0.95f, 0, 0.95f).Ringed(4),
        Block(2.3f, 0.14f, 2.3f, Props.Wood).Moved(y: 1.05f),
        Cottage(Hex(0x9FD8C8), Thatch).Moved(0, 1.19f, 0.2f));

    /// <summary>
    /// Each storey starts where the last ends: 3.2, then + 0.16 = 3.36, then + 0.62 = 3.98. The
    /// window leans 6 degrees to follow the wall, which narrows by 0.33 over 3.2.
    /// </summary>
    public static Mesh Lighthouse() => new(
        Hooped(0.85f, 0.52f, 3.2f, 5, Palette.Berry, Palette.Paper),
        Post(0.78f, 0.16f, Palette.Plum, 12).Moved(y: 3.2f),
        Post(0.42f, 0.62f, Lamplight, 8).Glowing().Moved(y: 3.36f),
        Spire(0.66f, 0.6f, Palette.Berry, 12).Moved(y: 3.98f),
        Window(0.4f, 0.6f).Turned(x: 6).Moved(z: -0.84f));

    public static Mesh Windmill() => new(
        Shapes.Lathe(10, (1.1f, 0), (0.72f, 2.5f)).Painted(Plaster),
        Shapes.Lathe(10, (0, 2.4f), (0.92f, 2.4f), (0.68f, 3.05f), (0, 3.55f)).Painted(Palette.Berry),
        Window(0.5f, 0.8f).Turned(x: 9).Moved(z: -1.08f));

    /// <summary>About the origin, facing −Z.</summary>
    public static Mesh MillSails() => new Mesh(
        Ball(0.2f, Palette.Gold),
        new Mesh(Beam(default, V(2, 0), 0.05f, Props.DarkWood), Block(1.45f, 0.04f, 0.55f, Palette.Paper).Moved(1.25f, 0, 0.3f))
            .Ringed(4)).Turned(x: -90);

    /// <summary>
    /// Paired adds the mirror image across X, which turns the single diagonal beam into the cross
    /// on the door.
    /// </summary>
    public static Mesh Barn() => new(
        House(2.6f, 1.4f, 2.2f, Hex(0xD9584E), Palette.Plum),
        Block(1.2f, 1.1f, 0.1f, Hex(0xA8404C)).Moved(z: -1.1f),
        Beam(V(-0.55f, 0.05f, -1.18f), V(0.55f, 1.05f, -1.18f), 0.05f, Palette.Paper).Paired(),
        Window(0.45f, 0.5f).Moved(0, 1.45f, -1.1f),
        new Mesh(Hooped(0.6f, 0.6f, 2.4f, 4, Plaster, Hex(0xE6D0BC), 10), Dome(0.68f, Slate, 10).Moved(y: 2.4f))
            .Moved(2, 0, 0.3f));

    public static Mesh Haystack() =>
        new(Dome(0.55f, Thatch, 9).Scaled(1, 1.6f, 1).Painted(Hex(0xDDA04A), Hex(0xFFE28A)),
            Post(0.035f, 1.15f, Props.DarkWood, 4));

    public static Mesh Sandcastle()
    {
        Color sand = Hex(0xF2C27E);
        var turret = new Mesh(Post(0.24f, 0.75f, sand, 7), Spire(0.3f, 0.4f, Hex(0xE5A566), 7).Moved(y: 0.75f));
        // The middle turret is 1.15 * 1.5 = 1.725 tall, so a pennant at 1.6 has its foot buried in
        // the spire.
        return new(Block(1.1f, 0.5f, 1.1f, sand), turret.Moved(0.55f, 0, 0.55f).Ringed(4), turret.Scaled(1.5f),
            Fairground.Pennant(Palette.Berry).Moved(y: 1.6f),
            Arched(0.3f, 0.38f, 0.06f, Palette.Plum).Moved(z: -0.55f));
    }

    public static Mesh Palace()
    {
        // Left unpainted because it serves twice: gold and shrunk on the minarets, full size over
        // the hall.
        var onion = Shapes.Lathe(12, (0.7f, 0), (0.98f, 0.4f), (0.9f, 0.85f), (0.4f, 1.3f), (0.1f, 1.55f), (0, 2)).Glossy();
        // At 0.45 the onion's foot has a radius of 0.315, just enough to cover the post of 0.3.
        var minaret = new Mesh(Post(0.3f, 2.2f, Plaster, 8), onion.Painted(Palette.Gold).Scaled(0.45f).Moved(y: 2.2f),
            Window(0.2f, 0.4f).Moved(0, 1.5f, -0.3f));
        return new(
            Block(2.2f, 1.4f, 1.8f, Plaster), Block(2.4f, 0.16f, 2, Palette.Ember).Moved(y: 1.4f),
            onion.Painted(Hex(0x3FC4C0)).Moved(y: 1.55f),
            minaret.Moved(1.45f, 0, -0.5f).Paired(), Window(0.62f, 1.05f).Moved(z: -0.9f),
            Window(0.26f, 0.5f).Moved(0.7f, 0.45f, -0.9f).Paired());
    }

    /// <summary>
    /// Storeys shrink to 1, 0.8 and 0.6 and start at 0.22, 1.70 and 2.94. A full storey with its
    /// roof is 2 tall, so the first peaks at 2.22 and the next rises out of its roof instead of
    /// balancing on the tip. The last peaks at 4.14, which hides the foot of the gold spire at
    /// 3.95.
    /// </summary>
    public static Mesh Pagoda() => new([
        Block(3, 0.22f, 2.8f, Props.Stone),
        .. Enumerable.Range(0, 3).Select(floor => new Mesh(
                Block(2, 1.05f, 2, Plaster), Post(0.11f, 1.05f, Lacquer).Moved(1, 0, 1).Ringed(4),
                Window(0.42f, 0.6f).Moved(0.42f, 0.05f, -1).Paired(), HipRoof(3, 0.95f, Slate).Moved(y: 1.05f))
            .Scaled(1 - floor * 0.2f).Moved(y: 0.22f + floor * (1.6f - floor * 0.12f))),
        Spire(0.1f, 0.9f, Palette.Gold, 5).Moved(y: 3.95f)]);

    public static Mesh LacquerGate() => new(
        Post(0.13f, 2, Lacquer).Moved(0.75f).Paired(),
        Block(2, 0.16f, 0.16f, Lacquer).Moved(y: 1.5f),
        Slab(0.32f, Palette.Plum, (-1.1f, 1.92f), (1.1f, 1.92f), (1.35f, 2.28f), (0, 2.14f), (-1.35f, 2.28f)));

    public static Mesh StoneLantern() => new(
        Shapes.Lathe(6, (0.26f, 0), (0.11f, 0.16f), (0.11f, 0.5f), (0.26f, 0.58f), (0, 0.58f)).Painted(Props.Stone),
        Block(0.3f, 0.3f, 0.3f, Lamplight).Glowing().Moved(y: 0.58f),
        HipRoof(0.56f, 0.36f, Palette.Lilac).Moved(y: 0.88f));

    /// <summary>
    /// Flattening comes before the turn, while the dome's axis is still Y. Turning by -80 rather
    /// than -90 leaves the gong facing slightly upward.
    /// </summary>
    public static Mesh Gong() => new(
        Post(0.07f, 1.4f, Lacquer).Moved(0.62f).Paired(),
        Block(1.6f, 0.13f, 0.16f, Palette.Plum).Moved(y: 1.35f),
        Dome(0.46f, Palette.Gold).Scaled(1, 0.25f, 1).Glossy().Turned(x: -80).Moved(y: 0.78f));

    /// <summary>
    /// The pattern numbers 12 columns and 4 rows and colours by the parity of their sum: uv (0.3,
    /// 0.3) gives 3 + 1, even, so white.
    /// </summary>
    public static Mesh Igloo() => new(
        Shapes.Lathe(12, [.. Shapes.Arc(0, 0, 1, 0, 90, 4)])
            .Patterned((_, uv) => ((int)(uv.X * 12) + (int)(uv.Y * 4)) % 2 == 0 ? Color.White : Hex(0xD4E6FA)),
        Arched(0.85f, 0.72f, 0.6f, Color.White).Moved(z: -0.9f),
        Window(0.52f, 0.52f).Moved(z: -1.2f));
}
