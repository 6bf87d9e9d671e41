/*
 * Models buildings and props as merged primitives standing on height zero, with windows and faces
 * on the −Z side. Larger pieces reuse smaller ones: Library stands on Books, which stacks Book,
 * and the animal totems pass their features to Totem for a shared pole and head. Measurements are
 * written out by hand, so parts that touch depend on each other's numbers. The methods hold no
 * state and build a new Mesh for each call.
 */
using static Vantrel.Content.Masonry;

namespace Vantrel.Content;

/// <summary>Tobsley's secret workshop, and the homes of the troupe. Each stands on the origin and faces −Z.</summary>
public static class Works
{
    /// <summary>
    /// Chimney uses this for both the stack and the seat of its cap, so the two move together.
    /// </summary>
    public const float ChimneyHeight = 3.6f;

    private static readonly Color Brick = Hex(0xB8625C), Steel = Hex(0xA9A6C8);

    /// <summary>
    /// Range takes a start and a count, so the bays are −1, 0 and 1. Each is 1.4 wide and set 1.4
    /// apart, so the walls meet, while the roofs, 1.53 wide, overlap by 0.13. The slope from 1.4 to
    /// 2.1 in each bay makes a sawtooth roof.
    /// </summary>
    public static Mesh Hall() => new([
        .. Enumerable.Range(-1, 3).Select(bay => new Mesh(
            Slab(2.2f, Brick, (-0.7f, 0), (0.7f, 0), (0.7f, 2.1f), (-0.7f, 1.4f)),
            Slab(2.4f, Iron, (-0.75f, 1.37f), (0.78f, 2.13f), (0.78f, 2.28f), (-0.75f, 1.52f)),
            Window(0.6f, 0.9f).Painted(Palette.Gold, Palette.Ember).Moved(0, 0.3f, -1.1f)).Moved(bay * 1.4f))]);

    /// <summary>
    /// The cap's profile turns inwards at the top and ends on the axis 0.2 lower, which leaves a
    /// sunken mouth.
    /// </summary>
    public static Mesh Chimney() => new(
        Hooped(0.5f, 0.33f, ChimneyHeight, 6, Brick, Hex(0xE8C8B0), 8),
        Shapes.Lathe(8, (0.33f, -0.3f), (0.46f, -0.2f), (0.46f, 0), (0.28f, 0), (0, -0.2f)).Painted(Palette.Plum)
            .Moved(y: ChimneyHeight));

    /// <summary>
    /// Each floor is a platform with one slanting beam below it, and mirroring the beam makes the
    /// cross. The second floor is the first lifted by 1.3.
    /// </summary>
    public static Mesh Scaffold() => new([
        Post(0.06f, 3, Props.DarkWood, 5).Moved(0.62f, 0, 0.62f).Ringed(4).Outlined(0.7f),
        .. Enumerable.Range(0, 2).Select(floor => new Mesh(
            Block(1.5f, 0.09f, 1.5f, Props.Wood).Moved(y: 1.25f),
            Beam(V(-0.62f, 0.1f, -0.62f), V(0.62f, 1.2f, -0.62f), 0.04f, Props.Wood).Paired()).Moved(y: floor * 1.3f)),
        Fairground.Lampion(Palette.Ember).Moved(0.62f, 3.1f, -0.62f)]);

    /// <summary>
    /// At X = −1.9 the arm is about 3.77 high, so the rope ending at 3.75 meets it. Rope and crate
    /// share that X and must move together.
    /// </summary>
    public static Mesh Crane() => new(
        Block(0.9f, 0.4f, 0.9f, Iron), Block(0.26f, 3.4f, 0.26f, Palette.Gold),
        Beam(V(0.8f, 3), V(-2, 3.8f), 0.11f, Palette.Gold), Block(0.5f, 0.5f, 0.5f, Iron).Moved(0.8f, 2.7f),
        Beam(V(-1.9f, 2.3f), V(-1.9f, 3.75f), 0.02f, Palette.Ink), Fairground.Crate().Moved(-1.9f, 1.65f));

    /// <summary>Something very large under a tarpaulin, with two eyes alight.</summary>
    public static Mesh Secret() => new(
        Striped(12, Hex(0x7C9C9A), Hex(0x6C8A90), (1.6f, 0), (1.35f, 0.7f), (1.3f, 1.6f), (0.95f, 2.25f), (0.2f, 2.5f),
            (0, 2.7f)),
        Slab(0.5f, Palette.Ink, (-0.85f, 1), (0.85f, 1), (0.7f, 1.8f), (-0.7f, 1.8f)).Moved(z: -1.12f),
        Slab(0.1f, Palette.Ember, (0.14f, 1.2f), (0.6f, 1.25f), (0.6f, 1.64f), (0.14f, 1.42f)).Glowing().Outlined(0)
            .Moved(z: -1.38f)
            .Paired(),
        Post(0.05f, 0.7f, Steel).Moved(y: 2.6f), Fairground.Lampion(Palette.Ember).Moved(y: 3.35f));

    /// <summary>
    /// The telescope is built upright with its lens on top and only then pointed, so the lens stays
    /// on the tube's end. The gold collar, from 1.5 to 1.64, covers the seam where the dome starts
    /// at 1.6.
    /// </summary>
    public static Mesh Observatory() => new(
        Hooped(1.35f, 1.25f, 1.5f, 3, Plaster, Hex(0xD8D4E4)), Post(1.42f, 0.14f, Palette.Gold, 12).Moved(y: 1.5f),
        Dome(1.25f, Hex(0x4F93D2)).Glossy().Moved(y: 1.6f), Window(0.55f, 0.9f).Moved(z: -1.33f),
        new Mesh(Hooped(0.22f, 0.36f, 2.2f, 3, Palette.Gold, Copper, 8),
            Dome(0.36f, Hex(0xC8F4FF), 8).Scaled(1, 0.3f, 1).Moved(y: 2.2f))
            .Pointing(V(0.8f, 0.75f, -0.3f)).Moved(y: 1.9f));

    public static Mesh Sundial() => new(
        Shapes.Lathe(10, (0.35f, 0), (0.18f, 0.4f), (0.55f, 0.55f), (0.55f, 0.65f), (0, 0.65f)).Painted(Plaster),
        Slab(0.05f, Palette.Gold, (-0.35f, 0.65f), (0.3f, 0.65f), (0.3f, 1.1f)));

    /// <summary>
    /// The cover is one outline folded around the pages, with its spine at −X. The pages run from
    /// 0.04 to 0.24, sinking 0.01 into either board, so no gap shows. The full height is 0.28, the
    /// step Books stacks by.
    /// </summary>
    public static Mesh Book(Color cover) => new(
        Block(1, 0.2f, 0.72f, Palette.Paper).Moved(y: 0.04f).Outlined(0.4f),
        Slab(0.8f, cover, (-0.56f, 0), (0.54f, 0), (0.54f, 0.05f), (-0.48f, 0.05f), (-0.48f, 0.23f), (0.54f, 0.23f),
            (0.54f, 0.28f),
            (-0.56f, 0.28f)).Outlined(0.7f));

    /// <summary>
    /// The turn looks random but is fixed: −25, 22, 19 and 16 degrees for the first four, within
    /// −25 to 24 for any count. Height isn't scaled, so books keep touching. Keep the count under
    /// 26, as the width reaches zero at index 25; a negative count throws.
    /// </summary>
    public static Mesh Books(int count) => new(Enumerable.Range(0, count).Select(i =>
        Book(((Color[])[Palette.Berry, Hex(0x4F93D2), Palette.Gold, Hex(0x5DB58A)])[i % 4])
            .Scaled(1 - i * 0.04f, 1, 1 - i * 0.04f)
            .Turned(y: i * 47 % 50 - 25).Moved(y: i * 0.28f)));

    /// <summary>
    /// The tower stands at 1.43 because three books at 0.28, stretched by 1.7, are 1.428 high.
    /// Another number of books or stretch needs a new height here.
    /// </summary>
    public static Mesh Library() => new(
        Books(3).Scaled(2.6f, 1.7f, 2.6f),
        new Mesh(Post(0.75f, 1.4f, Plaster, 10), Window(0.5f, 0.8f).Moved(0, 0.25f, -0.74f),
            Shapes.Lathe(10, (0, 1.35f), (1.1f, 1.35f), (0.45f, 2), (0, 3)).Painted(Hex(0x7C54B8)),
            Shapes.Extrusion(Outlines.Star(5, 0.34f, 0.16f), 0.08f).Painted(Palette.Gold).Glowing().Moved(y: 3.15f))
                .Moved(y: 1.43f));

    /// <summary>
    /// Each pair of wheels is a single cylinder laid along Z from −0.65 to 0.65. The wagon's bed is
    /// 1.1 deep, so 0.1 sticks out on either side as a wheel; Paired adds the second axle.
    /// </summary>
    public static Mesh Wagon() => new(
        Block(2, 0.5f, 1.1f, Props.Wood).Moved(y: 0.4f),
        Arched(1.1f, 1.05f, 1.7f, Hex(0xE6DEEA)).Turned(y: 90).Moved(y: 0.9f),
        Window(0.4f, 0.42f).Moved(0, 0.95f, -0.56f),
        Post(0.42f, 1.3f, Palette.Berry, 10).Turned(x: 90).Moved(0.62f, 0.42f, -0.65f).Paired());

    /// <summary>
    /// Features are placed around the head's centre, before Totem scales and tilts them. The snout
    /// starts at Z −0.3 and is 0.55 long, so its tip is near −0.84, where the nose sits.
    /// </summary>
    public static Mesh FoxTotem() => Totem(Hex(0xFF8A3C), new(
        Spire(0.26f, 0.65f, Hex(0xFF8A3C), 4).Turned(z: -18).Moved(0.34f, 0.35f).Paired(),
        Spire(0.3f, 0.55f, Palette.Paper, 6).Turned(x: -100).Moved(0, -0.14f, -0.3f),
        Ball(0.08f, Palette.Ink, 5).Moved(0, -0.23f, -0.84f)));

    public static Mesh HeronTotem() => Totem(Hex(0x6FA8E8), new(
        Spire(0.17f, 1.1f, Palette.Gold, 5).Turned(x: -112).Moved(0, -0.05f, -0.3f),
        Spire(0.1f, 0.8f, Hex(0x3F6AB8), 4).Turned(z: 22).Paired().Moved(y: 0.42f)));

    public static Mesh OwlTotem() => Totem(Hex(0x9A70D8), new(
        Dome(0.26f, Palette.Paper, 9).Scaled(1, 0.35f, 1).Turned(x: -90).Moved(0.25f, 0.12f, -0.34f).Paired(),
        Spire(0.17f, 0.45f, Hex(0x7C54B8), 4).Turned(z: -35).Moved(0.38f, 0.36f).Paired(),
        Spire(0.1f, 0.3f, Palette.Gold, 4).Turned(x: -150).Moved(0, -0.03f, -0.42f)));

    /// <summary>
    /// The paper ball is narrower than the head but slightly taller and deeper, so it shows through
    /// as a stripe down the middle.
    /// </summary>
    public static Mesh BadgerTotem() => Totem(Hex(0x8C84A0), new(
        Ball(0.17f, Palette.Plum, 6).Moved(0.44f, 0.42f).Paired(),
        Ball(0.56f, Palette.Paper).Scaled(0.3f, 1.03f, 0.9f).Outlined(0), Ball(0.11f, Palette.Ink, 6).Moved(0, -0.16f, -0.5f)));

    /// <summary>
    /// Features join the head before it is scaled, tilted and lifted, so they follow it. The 24
    /// degrees turn a face on −Z upwards, and the head, centred at 2, hangs low enough to cover the
    /// pole's end at 1.6.
    /// </summary>
    private static Mesh Totem(Color fur, Mesh features) => new(
        Hooped(0.3f, 0.24f, 1.6f, 4, Props.DarkWood, Props.Wood, 7),
        new Mesh(Ball(0.58f, fur, 16).Scaled(1.05f, 0.95f, 0.72f),
            Ball(0.085f, Palette.Ink, 6).Outlined(0).Moved(0.25f, 0.13f, -0.39f).Paired(), features)
            .Scaled(1.25f).Turned(x: 24).Moved(y: 2));
}
