/*
 * Describes one tabletop setting as data and builds the tools and toys set out on it. Place is
 * initialised once and holds delegates, so a mesh is built when its entry is invoked. Small
 * builders are reused at several scales: Cog and Nut serve as strewn pieces and as trim, and Cog
 * also drives the clockwork. Some decorations borrow another's builder as their Low form, such as
 * the lamp with Paint, so editing one can alter two entries.
 */
using static Vantrel.Content.Flecks;
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>The workshop: a mock-up in planks and brass, on its own blueprint, among tools larger than itself.</summary>
public static class Workbench
{
    /// <summary>
    /// The rim ends here, and the strap and the corner bolt stand on it. Their lengths are matched
    /// to it: the strap is 0.41 tall, so it tops out at 0.01, where its rivet is placed.
    /// </summary>
    private const float Bench = -0.4f;

    /// <summary>
    /// Kept above Place because its floor and rim take Deal, Glue, Steel and Iron during
    /// initialisation, which runs from top to bottom.
    /// </summary>
    private static readonly Color Deal = Hex(0xF5D9A6), Glue = Hex(0xC4945F), Lead = Hex(0xD2B184), Brass = Hex(0xEDB24A);
    private static readonly Color Steel = Hex(0xAEB8DB);
    private static readonly Color Iron = Hex(0x6C6A9C), Enamel = Hex(0xE5564F), Mint = Hex(0x62C9B0);

    /// <summary>
    /// The name given here, Workshop, differs from the class and is what Places puts into the
    /// template keys, so renaming it changes those keys.
    /// </summary>
    public static Place Place { get; } = new("Workshop")
    {
        Floor = new(Deal, Glue)
        {
            Checker = new(0.96f, 0.93f, 0.88f),
            SeamWidth = 0.035f,
            CornerRadius = 0.04f,
            Boards = 2,
            Joints = 0.09f,
            IsWoven = true
        },
        Rim = new(
            new(0.018f, 0, Glue),
            new(0.1f, -0.003f, Steel),
            new(0.12f, -0.025f, Hex(0xD9E0F5)),
            new(0.12f, -0.1f, Steel),
            new(0.095f, -0.105f, Iron),
            new(0.1f, -0.2f, Deal),
            new(0.105f, -0.25f, Glue),
            new(0.11f, -0.34f, Deal),
            new(0.115f, Bench, Glue))
        { Crease = 30 },
        Surround = new("workbench", Far: Hex(0xB0714C), Near: Hex(0x3F72BE), Accent: Hex(0xE3F1FF))
        {
            Strewn = () => [Nut(), Screw(), Cog(0.2f, 7, Brass).Moved(y: 0.04f), Shaving(),
                Pencil().Scaled(0.7f).Turned(z: 90).Moved(0.35f, 0.04f), new()],
            Air = () => Ambience.Drifting(Wilds.Mote, (0.025f, 0.055f), [Deal], V(0.15f, -0.08f, 0), height: 2, rate: 8),
        },
        Tiles =
        {
            ["tacked"] = () => Floor.Patch(Oval(0.022f, 0.022f, 6), Glue).Moved(0.38f, 0, 0.38f).Ringed(4),
            ["ruled"] = () => Several(7, i => Shapes.Plane(0.016f, i % 3 == 0 ? 0.12f : 0.06f)
                .Painted(Lead).Moved(i * 0.1f - 0.3f, 0.001f, i % 3 == 0 ? -0.39f : -0.42f)),
            ["marked"] = () => new(Figure(Outlines.Star(4, 0.1f, 0.018f), Lead, 0.25f, 0.25f), Grit(Lead, -0.26f, -0.25f)),
        },
        Borders =
        {
            ["rivets"] = () => Bead(0.035f, Iron).Moved(0.25f, 0, 0.44f).Paired(),
            ["strap"] = () =>
                new(Block(0.2f, 0.41f, 0.13f, Brass).Moved(0, Bench, 0.42f), Bead(0.035f, Iron).Moved(0, 0.01f, 0.425f)),
            ["cog"] = () => Cog(0.17f, 7, Brass).Turned(x: -70).Moved(0, -0.2f, 0.32f),
        },
        Corners = { ["bolt"] = () => new Mesh(
            Post(0.06f, 0.4f, Iron),
            Nut().Scaled(0.75f).Moved(y: 0.37f)).Moved(0.43f, Bench, 0.43f) },
        Decorations =
        {
            ["lamp"] = new(() => Lamp().Scaled(1.15f)) { Low = Paint, HasIslet = false, Radius = 0.42f },
            ["pencils"] = new(() => Pencils().Scaled(1.25f)) { Low = Hammer, HasIslet = false, Radius = 0.4f },
            ["clockwork"] = new(() => new(Post(0.06f, 0.42f, Iron), Cog(0.5f, 12, Iron).Moved(y: 0.05f)))
            {
                // The two cogs are centred on the point they circle, so they spin in place over
                // the still iron cog. Mouse uses the same motion but is built 0.6 off centre, so
                // it travels. The fixed post is 0.42 tall and passes up through both, whose
                // centres lie at 0.2 and 0.31.
                Moving = Motions.Circling(() =>
                    new(Cog(0.46f, 10, Brass), Cog(0.25f, 6, Enamel).Moved(y: 0.11f)), V(0, 0.2f), 10),
                HasIslet = false,
                Radius = 0.45f,
            },
            ["mouse"] = new(Spool) { Moving = Motions.Circling(Mouse, default, 4.5f), HasIslet = false, Radius = 0.2f },
            ["toolbox"] = new(() => Toolbox().Scaled(1.35f)) { HasIslet = false, Radius = 0.55f },
            ["hammer"] = new(() => Hammer().Scaled(1.3f)) { HasIslet = false, Radius = 0.2f },
            ["paint"] = new(() => Paint().Scaled(1.35f)) { HasIslet = false, Radius = 0.42f },
            ["books"] = new(() => Works.Books(3).Tall(0.65f)) { HasIslet = false, Radius = 0.5f },
            ["rockets"] = new(() => new(
                Props.Crate(0.55f),
                Several(3, i => Props.Rocket(i == 1 ? Mint : Enamel).Turned(x: 10, z: 16 - i * 16)
                    .Moved(i * 0.1f - 0.1f, 0.15f))))
            {
                Low = Spool,
                HasIslet = false,
                Radius = 0.35f,
            },
        },
    };

    /// <summary>
    /// Each tooth takes four outline points, two at full radius and two at 0.78 of it, so seven
    /// teeth use 28 points in the order out, out, in, in. The 4f keeps the division from being done
    /// in whole numbers, which would put them all at angle zero. The slab is centred on its height,
    /// and the disc at 0.043 just clears its upper face at 0.04.
    /// </summary>
    private static Mesh Cog(float radius, int teeth, Color color) => new(
        Slab([.. Enumerable.Range(0, teeth * 4).Select(i =>
            Outlines.OnCircle(i / (teeth * 4f)) * radius * (i % 4 < 2 ? 1 : 0.78f))],
            0.08f, color).Turned(x: 90),
        Shapes.Disc(radius * 0.5f, 12).Painted(Color.Lerp(color, Palette.Plum, 0.25f)).Outlined(0).Moved(y: 0.043f),
        Post(radius * 0.22f, 0.07f, Steel));

    /// <summary>
    /// Six sides, kept flat by Faceted, make the hexagon. The profile dips from 0.09 at the inner
    /// edge to 0.03 in the middle, and that dark last band passes for the hole.
    /// </summary>
    private static Mesh Nut() => Shapes.Lathe(6, (0.15f, 0), (0.15f, 0.09f), (0.07f, 0.09f), (0, 0.03f))
        .Faceted().Banded(Steel, Steel, Palette.Plum).Outlined(0.7f);

    /// <summary>
    /// Four spikes, 0.12 tall but only 0.07 apart, overlap so their edges look like a thread. It is
    /// modelled upright and then laid down by the turn.
    /// </summary>
    private static Mesh Screw() => new Mesh(
        Post(0.1f, 0.05f, Brass),
        Several(4, i => Spike(0.06f, 0.12f, Brass).Moved(y: 0.05f + i * 0.07f))).Turned(z: 98).Moved(0.15f, 0.09f);

    /// <summary>
    /// Ten points, 1.6 radians apart, wind about 2.3 times round the X axis while moving from -0.2
    /// to 0.16. The centre height of 0.08 exceeds the 0.06 swing, which keeps the curl's centre
    /// line above the ground.
    /// </summary>
    private static Mesh Shaving() => Shapes.Tube(
        new Spline(Enumerable.Range(0, 10).Select(i => V(i * 0.04f - 0.2f, 0.08f + MathF.Sin(i * 1.6f) * 0.06f,
            MathF.Cos(i * 1.6f) * 0.07f))), 0.025f, 18, 3).Painted(Deal).Outlined(0.4f);

    /// <summary>
    /// With no paint given the shaft is Gold and the point Plum; a given paint colours both. The
    /// rose band is the flat end at the foot, and the bare wood is the cone beneath the point.
    /// </summary>
    private static Mesh Pencil(Color? paint = null) =>
        Shapes.Lathe(6, (0, 0), (0.06f, 0), (0.06f, 0.9f), (0.022f, 1.05f), (0, 1.13f))
        .Banded(Palette.Rose, paint ?? Palette.Gold, Deal, paint ?? Palette.Plum).Outlined(0.7f);

    /// <summary>
    /// The pencils start at 0.15 or 0.28, both beneath the cup's inner floor, so their feet are
    /// hidden and their tops stand uneven. Each leans by 16 degrees and is then turned, to -30, 55,
    /// 140 and 225, which fans them out. The fourth gets null and so keeps the default colours.
    /// </summary>
    private static Mesh Pencils() => new(
        Shapes.Lathe(14, (0.29f, 0), (0.32f, 0.25f), (0.32f, 0.4f), (0.32f, 0.62f), (0.27f, 0.62f), (0, 0.3f))
            .Banded(Mint, Palette.Paper, Mint, Palette.Paper, Palette.Plum),
        Hoop(0.15f, 0.045f, Mint).Turned(x: 90).Moved(0.38f, 0.33f),
        Several(4, i => Pencil(i switch { 0 => Enamel, 1 => Hex(0x5F8FE8), 2 => Palette.Berry, _ => null })
            .Turned(z: -16).Moved(0.03f, 0.15f + i % 2 * 0.13f).Turned(y: i * 85 - 30)));

    /// <summary>
    /// The two arms and the brass bead share the joint (-0.3, 0.85, 0.1), so it must be changed in
    /// three places. The shade is modelled upright with its bulb inside, then tilted as a group and
    /// moved to (0.2, 1.42, 0.05), near the end of the upper arm.
    /// </summary>
    private static Mesh Lamp() => new(
        Shapes.Lathe(14, (0.36f, 0), (0.34f, 0.09f), (0.08f, 0.16f), (0, 0.16f)).Painted(Enamel).Glossy(),
        Limb(0.04f, 1, Steel, (0, 0.1f, 0), (-0.3f, 0.85f, 0.1f)),
        Limb(0.04f, 1, Steel, (-0.3f, 0.85f, 0.1f), (0.15f, 1.45f, 0.1f)),
        Bead(0.08f, Brass).Moved(-0.3f, 0.85f, 0.1f),
        new Mesh(
            Shapes.Lathe(14, (0, -0.1f), (0.32f, -0.3f), (0.35f, -0.3f), (0.24f, -0.02f), (0.11f, 0.08f), (0, 0.2f))
                .Banded(Hex(0xFFE9A0), Palette.Paper, Enamel, Enamel, Enamel),
            Bead(0.15f, Hex(0xFFF3B8)).Glowing().Moved(y: -0.27f)).Turned(x: 80, y: -30).Moved(0.2f, 1.42f, 0.05f));

    /// <summary>
    /// The handle runs along Z close to the ground. The enamel grip is thicker, 0.085 against 0.07,
    /// and starts 0.02 sooner, so it covers the wooden end. The head is drawn as an outline and
    /// turned by 90 degrees to lie flat.
    /// </summary>
    private static Mesh Hammer() => new Mesh(
        Limb(0.07f, 0.8f, Props.Wood, (0, 0.08f, -0.6f), (0, 0.1f, 0.45f)),
        Limb(0.085f, 1, Enamel, (0, 0.08f, -0.62f), (0, 0.085f, -0.2f)),
        Slab(Outlines.Through((-0.28f, -0.11f), (0.1f, -0.11f), (0.38f, -0.14f), (0.14f, 0.11f), (-0.28f, 0.11f)), 0.2f, Steel)
            .Turned(x: 90).Moved(0, 0.1f, 0.4f)).Turned(y: 55);

    /// <summary>
    /// The lid is 0.04 wider and deeper than the box, an overhang of 0.02 on each side. The clasps
    /// run from 0.22 to 0.43, across the seam at 0.3, and stand just proud of the lid. The handle's
    /// ends at 0.4 are sunk in the lid, whose top is 0.42.
    /// </summary>
    private static Mesh Toolbox() => new Mesh(
        Block(0.95f, 0.3f, 0.5f, Enamel),
        Block(0.99f, 0.12f, 0.54f, Hex(0xF57F66)).Moved(y: 0.3f),
        Limb(0.035f, 1, Steel, (-0.22f, 0.4f, 0), (-0.18f, 0.56f, 0), (0.18f, 0.56f, 0), (0.22f, 0.4f, 0)),
        Block(0.1f, 0.21f, 0.12f, Brass).Moved(0.3f, 0.22f, -0.23f).Paired()).Turned(y: -14);

    /// <summary>
    /// The paint surface falls to 0.38 in the middle, and the brush starts at 0.35, so its end
    /// looks dipped. The drip starts by the lip and runs down the side above the spilled blot,
    /// which is raised by 0.01 to clear the ground.
    /// </summary>
    private static Mesh Paint() => new(
        Shapes.Lathe(14, (0.3f, 0), (0.3f, 0.1f), (0.3f, 0.32f), (0.31f, 0.42f), (0.26f, 0.42f), (0, 0.38f))
            .Banded(Steel, Palette.Paper, Steel, Steel, Palette.Berry),
        Blot(Palette.Berry, 0.2f, 0.32f, -0.3f).Moved(y: 0.01f),
        Limb(0.04f, 1.3f, Palette.Berry, (0.12f, 0.43f, -0.26f), (0.13f, 0.2f, -0.28f)),
        Limb(0.05f, 0.6f, Props.Wood, (0, 0.35f, 0), (-0.3f, 0.75f, 0.1f)));

    /// <summary>
    /// The four hoops, at heights from 0.09 to 0.315, fill the space between the two flanges. The
    /// dark core is 0.405 tall and ends 0.005 above the upper flange, so it shows there as a spot
    /// in the middle.
    /// </summary>
    private static Mesh Spool() => new(
        Post(0.25f, 0.05f, Deal), Several(4, i => Hoop(0.16f, 0.04f, Palette.Ember).Moved(y: 0.09f + i * 0.075f)),
        Post(0.22f, 0.05f, Deal).Moved(y: 0.35f), Post(0.05f, 0.405f, Palette.Plum));

    /// <summary>
    /// The move comes after the scaling, so the distance from the centre is exactly 0.6 and not
    /// 0.84. That sets the path of its circling, which clears the spool's 0.25 radius. The body is
    /// turned so that its pointed end faces -Z, where the nose bead sits at the matching -0.26.
    /// </summary>
    private static Mesh Mouse() => new Mesh(
        Shapes.Lathe(8, (0, -0.2f), (0.12f, -0.13f), (0.13f, 0.02f), (0, 0.26f)).Painted(Steel).Glossy().Turned(x: -90),
        Bead(0.065f, Palette.Rose).Scaled(1, 1, 0.4f).Moved(0.09f, 0.12f, -0.05f).Paired(),
        Bead(0.028f, Palette.Rose).Moved(z: -0.26f),
        Eyes(0.016f, 0.04f, 0.05f, -0.15f),
        Hoop(0.045f, 0.016f, Brass).Turned(x: 50).Moved(0.055f, 0.22f, 0.07f).Paired(),
        Limb(0.015f, 0.7f, Palette.Rose, (0, 0, 0.18f), (-0.03f, 0.03f, 0.32f), (-0.16f, 0, 0.42f))).Scaled(1.4f)
            .Moved(0.6f, 0.17f);
}
