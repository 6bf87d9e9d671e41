/*
 * Builds ruins, graves, rocks and a cave from Masonry's shapes, with Shaft as the common core of
 * whole, broken and fallen columns. Column and BrokenColumn in turn furnish Temple and Archway, so
 * their proportions carry into both. Age is shown by fixed means: tilts applied to finished
 * groups, ragged outlines, moss domes over broken tops and roughening with constant seeds. Nothing
 * here is random between calls.
 */
using static Vantrel.Content.Masonry;

namespace Vantrel.Content;

/// <summary>Old stone: ruins, tombs, peaks and caves. Each stands on the origin and faces −Z.</summary>
public static class Relics
{
    private static readonly Color Marble = Hex(0xF2E8DA), Moss = Hex(0x86BC72), Tomb = Hex(0xB4A8CC), Gloom = Hex(0x54466E);
    private static readonly Color Ghostlight = Hex(0xB8FFD8);

    /// <summary>
    /// The shaft starts at 0 inside the base, and the capital sits on top of it, so the whole is
    /// height + 0.16 tall. Temple and Archway place their stonework by that sum.
    /// </summary>
    public static Mesh Column(float height) => new(
        Block(0.62f, 0.16f, 0.62f, Marble), Shaft(height), Block(0.62f, 0.16f, 0.62f, Marble).Moved(y: height));

    /// <summary>
    /// The moss is wider than the shaft's top, 0.25 against 0.21, and so covers the break. The
    /// fallen piece lies at 0.22, about its own radius, to rest on the ground.
    /// </summary>
    public static Mesh BrokenColumn() => new(
        Block(0.62f, 0.16f, 0.62f, Marble), Shaft(0.8f), Dome(0.25f, Moss, 7).Scaled(1, 0.5f, 1).Moved(y: 0.78f),
        Shaft(0.6f).Turned(90, 60).Moved(0.4f, 0.22f, -0.45f));

    /// <summary>
    /// The floor is at 0.4, so columns of 1.8 end at 0.4 + 1.96 = 2.36, just inside the beam at
    /// 2.35. Four stand at x = -1.9 to 0.95, and the broken one takes the next place; the beam
    /// stops at 1.4, short of it, and the gable's right edge is jagged to match.
    /// </summary>
    public static Mesh Temple() => new([
        Block(5, 0.2f, 3, Props.Stone), Block(4.6f, 0.4f, 2.6f, Marble),
        Block(3, 1.9f, 0.9f, Hex(0xCFC2CC)).Moved(-0.3f, 0.4f, 0.6f),
        Window(0.8f, 1.3f).Moved(-0.45f, 0.4f, 0.14f),
        .. Enumerable.Range(0, 4).Select(i => Column(1.8f).Moved(i * 0.95f - 1.9f, 0.4f, -0.9f)),
        BrokenColumn().Moved(1.8f, 0.4f, -0.6f),
        Block(3.7f, 0.26f, 2.4f, Marble).Moved(-0.45f, 2.35f),
        Slab(2.3f, Hex(0xE0D2C8), (-2.3f, 2.6f), (1.2f, 2.6f), (0.9f, 2.85f), (1, 3.05f), (0, 3.45f)),
        Woods.Shrub(Hex(0x4E9E5A), Moss).Scaled(1.3f).Moved(-1.3f, 2.85f, -0.3f)]);

    /// <summary>
    /// The outer arc runs from 0 to 180 degrees and the inner one back again, so the outline closes
    /// as a band without crossing itself. It starts at 1.45, just under the column tops at 1.46.
    /// </summary>
    public static Mesh Archway() => new(
        Column(1.3f).Moved(0.85f).Paired(),
        Slab(0.5f, Marble, [.. Shapes.Arc(0, 1.45f, 1.12f, 0, 180, 6), .. Shapes.Arc(0, 1.45f, 0.6f, 180, 0, 6)]),
        Dome(0.36f, Moss, 7).Scaled(1.2f, 0.6f, 0.9f).Turned(z: 25).Moved(-0.45f, 2.4f));

    /// <summary>
    /// Each step is 0.62 narrower and 0.45 higher, so five end at 2.25, where the tip begins. The
    /// tip's turn of 45 degrees lines its four sides up with the steps.
    /// </summary>
    public static Mesh Pyramid() => new([
        .. Enumerable.Range(0, 5).Select(i => Block(3.4f - i * 0.62f, 0.45f, 3.4f - i * 0.62f,
            i % 2 == 0 ? Hex(0xF5C078) : Hex(0xFFD896)).Moved(y: i * 0.45f)),
        Spire(0.55f, 0.6f, Palette.Gold, 4).Turned(y: 45).Glowing(0.4f).Moved(y: 2.25f),
        Window(0.5f, 0.7f).Moved(z: -1.7f)]);

    /// <summary>
    /// Height alone picks the colour, with the cap above 1.75, and the facets left by roughening
    /// keep that edge uneven.
    /// </summary>
    public static Mesh Peak(Color rock, Color cap) =>
        Shapes.Lathe(7, (1.75f, -0.1f), (1.35f, 1), (0.8f, 2.1f), (0.42f, 3), (0, 3.7f)).Roughened(0.2f, 3).Faceted()
            .Patterned((at, _) => at.Y > 1.75f ? cap : rock);

    public static Mesh Boulder(Color rock) =>
        Shapes.Lathe(6, (0.5f, -0.15f), (0.52f, 0.25f), (0.3f, 0.56f), (0, 0.62f)).Roughened(0.09f, 2).Faceted().Painted(rock);

    /// <summary>Still water in a raised bank.</summary>
    public static Mesh Pool(Color deep, Color shallow, Color bank) => new Mesh(
        Shapes.Lathe(24, (1.95f, 0), (1.88f, 0.16f), (1.7f, 0.16f), (1.6f, 0.03f)).Painted(bank),
        Shapes.Lathe(24, (1.65f, 0.04f), (1.52f, 0.04f), (1.25f, 0.04f), (0.8f, 0.04f), (0, 0.04f))
            .Patterned((_, uv) => uv.Y < 0.25f ? Color.Lerp(shallow, Palette.Paper, 0.6f)
                : Color.Lerp(shallow, deep, (int)(uv.Y * 4 - 1) / 2f)).Glowing())
        .Bent(point => new(point.X, point.Y, point.Z * 0.9f + 0.14f * point.X * point.X - 0.2f), crease: 80);

    /// <summary>
    /// The rock is squashed to a depth of 1.19 in front, so the glowing arch, whose face is at
    /// -1.25, shows just ahead of it. The lantern's top at 1.54 hangs right under the lintel at
    /// 1.55.
    /// </summary>
    public static Mesh CaveMouth() => new(
        Dome(1.7f, Gloom, 9).Scaled(1.1f, 1.35f, 0.7f).Roughened(0.12f).Faceted().Painted(Hex(0x6A5C92), Hex(0x9488C0)),
        Arched(1.5f, 1.6f, 0.7f, Palette.Ink).Painted(Hex(0x5FE0E0), Palette.Ink).Glowing().Moved(z: -0.9f),
        Block(0.18f, 1.6f, 0.18f, Props.Wood).Moved(0.8f, 0, -1.3f).Paired(),
        Block(2.1f, 0.2f, 0.24f, Props.Wood).Moved(0, 1.55f, -1.3f),
        Fairground.Lampion(Palette.Gold).Moved(0.45f, 1.35f, -1.4f));

    /// <summary>
    /// The spire turns by 45 degrees before it tilts, to square it with the tower. The tower's own
    /// lean of 4 degrees adds to the spire's 7, and as the group is moved last, it leans about its
    /// own foot.
    /// </summary>
    public static Mesh Chapel() => new(
        House(2, 1.4f, 2.2f, Tomb, Gloom).Moved(0.6f),
        Arched(0.7f, 1.1f, 0.08f, Ghostlight).Glowing().Moved(0.6f, 0, -1.1f),
        new Mesh(Block(1.05f, 2.8f, 1.05f, Tomb), Arched(0.42f, 0.7f, 0.08f, Ghostlight).Glowing().Moved(0, 1.85f, -0.53f),
            Spire(0.98f, 1.9f, Gloom, 4).Turned(y: 45).Turned(z: 7).Moved(y: 2.75f)).Turned(z: 4).Moved(-0.85f, 0, -0.4f));

    /// <summary>
    /// The plaque is grouped with the stone so that both take the same tilt, and sinking the stone
    /// by 0.04 hides the edge that the tilt lifts.
    /// </summary>
    public static Mesh Headstone() => new(
        new Mesh(Arched(0.56f, 0.85f, 0.17f, Tomb), Block(0.28f, 0.05f, 0.02f, Gloom).Outlined(0).Moved(0, 0.5f, -0.09f))
            .Turned(8, 0, 8).Moved(0, -0.04f, 0.3f),
        Dome(0.3f, Hex(0x776688), 7).Scaled(1, 0.45f, 1.4f).Moved(z: -0.2f));

    public static Mesh Obelisk() => new Mesh(
        Block(0.6f, 0.25f, 0.6f, Palette.Lilac), Shapes.Lathe(4, (0.3f, 0.25f), (0.2f, 1.3f), (0, 1.55f)).Turned(y: 45)
            .Painted(Tomb))
            .Turned(z: -5);

    /// <summary>The print of a giant iron foot, heading for −Z.</summary>
    public static Mesh Footprint() => new Mesh(
            Shapes.Loft(Outlines.RoundedRectangle(0.75f, 0.85f, 0.2f, 2), (0, 0), (0, 0.015f)),
            new Mesh(Enumerable.Range(-1, 3).Select(toe => Shapes.Disc(0.13f, 7).Moved(toe * 0.29f, 0.015f, -0.62f))))
        .Painted(Hex(0x8A6A70)).Outlined(0);

    /// <summary>
    /// The last point closes the top, which is in view wherever no capital covers it.
    /// </summary>
    private static Mesh Shaft(float height) => Striped(10, Marble, Hex(0xDDD0CC), (0.24f, 0), (0.21f, height), (0, height));
}
