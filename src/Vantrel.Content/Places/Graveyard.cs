/*
 * Builds the Place for a graveyard: dull turf on a rim that sinks into mist, with stones, candles
 * and a few things that glow. The colours are initialised before Place, which uses them for its
 * floor and rim, and the tables hold functions that make each mesh when asked. Things that move,
 * the ghost and the bubbles, are separate meshes built around their own origin, and Place gives
 * the point where they go. Headstone, Candles and Graves are reused at several sizes, so a change
 * to them reaches strewn things, borders or decorations at once.
 */
using static Vantrel.Content.Flecks;
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>Moonlit turf adrift in mist, with crooked stones and a ghost who means no harm.</summary>
public static class Graveyard
{
    /// <summary>
    /// Read only by the rim's last row. The borders have heights of their own, and the roots reach
    /// down to -0.42, so raising the mist much would cover them.
    /// </summary>
    private const float Mist = -0.46f;

    private static readonly Color Turf = Hex(0x9BC9B8), Verge = Hex(0x5B8C8F), Blade = Hex(0x7DAFA5), Earth = Hex(0x6A4F7D);
    private static readonly Color Iron = Hex(0x4A3A66);
    /// <summary>
    /// Wisp is the colour of everything eerie: fireflies, glowcaps, lamps, the crypt's door, the
    /// brew and its bubbles. Changing it changes them together.
    /// </summary>
    private static readonly Color Stone = Hex(0xD3CDEB), OldStone = Hex(0xA49CCB), Wisp = Hex(0xA0FFB0), Bone = Hex(0xF3EEDD);
    private static readonly Color Wood = Hex(0x775680);

    /// <summary>
    /// The second strewn headstone has a negative x scale, which mirrors it, so it leans the other
    /// way. The bone's knob is paired across x and then repeated at half a turn, which puts one at
    /// each of its four corners. Its parts are made white and take their colour from the Painted
    /// that follows.
    /// </summary>
    public static Place Place { get; } = new("Graveyard")
    {
        Floor = new(Turf, Verge) { Checker = new(0.9f, 0.92f, 0.95f), SeamWidth = 0.05f, CornerRadius = 0.2f },
        Rim = new(
            new(0.06f, 0, Verge),
            new(0.125f, -0.03f, Verge, Bulge: 0.02f),
            new(0.135f, -0.06f, Hex(0x4C7885), Droop: 0.14f, Bulge: 0.02f),
            new(0.08f, -0.08f, Iron, Droop: 0.13f),
            new(0.09f, -0.3f, Earth, Bulge: 0.03f),
            new(0.11f, -0.38f, Hex(0x8D74AC), Droop: 0.03f, Bulge: 0.03f),
            new(0.13f, Mist, Hex(0xB9A9E0), Bulge: 0.03f)),
        Surround = new("mist", Far: Hex(0x3D3475), Near: Hex(0x8F88D0), Accent: Hex(0xD3CCFA))
        {
            Strewn = () =>
                [Headstone(Stone).Scaled(0.7f).Moved(y: -0.05f), Headstone(OldStone).Scaled(-0.6f, 0.6f, 0.6f), Candles(), new()],
            Air = () => Ambience.Drifting(Wilds.Mote, (0.05f, 0.12f), [Wisp], V(-0.2f, 0.18f, 0.05f), height: 1.3f, rate: 5),
        },
        Tiles =
        {
            ["weeds"] = () => new(Blades(Blade, -0.25f, 0.18f), Blades(Blade, 0.24f, -0.27f)),
            ["cobbles"] = () => new(
                Figure(Oval(0.1f, 0.07f, 7), Hex(0xB4D6CC), 0.23f, 0.25f),
                Figure(Oval(0.06f, 0.05f, 6), Hex(0xB4D6CC), 0.06f, 0.3f),
                Grit(Blade, -0.25f, -0.25f)),
            ["bone"] = () => new Mesh(
                Floor.Patch(Outlines.RoundedRectangle(0.17f, 0.035f, 0.01f, 1), Color.White),
                Floor.Patch(Oval(0.026f, 0.026f, 7), Color.White).Moved(0.085f, 0, 0.02f).Paired().Ringed(2))
                    .Painted(Hex(0xBBD6C8)).Turned(y: 30).Moved(-0.23f, 0, 0.26f),
        },
        Borders =
        {
            ["railing"] = () => Railing().Moved(0, -0.22f, 0.32f),
            ["roots"] = () => new(
                Limb(0.04f, 0.3f, Wood, (0, -0.2f, 0.42f), (0.08f, -0.2f, 0.28f), (0.02f, -0.42f, 0.22f)),
                Plants.Tuft(Turf).Moved(-0.2f, 0, 0.44f)),
            ["candles"] = () => Candles().Scaled(0.5f).Moved(0.1f, -0.02f, 0.42f),
        },
        Corners = { ["glowcaps"] = () => Garden.Mushrooms(Wisp).Glowing(0.5f).Scaled(0.7f).Moved(0.44f, -0.02f, 0.44f) },
        Decorations =
        {
            ["crypt"] = new(Crypt) { Low = Graves, Radius = 0.64f },
            ["tree"] = new(DeadTree) { Low = Graves },
            ["ghost"] = new(() => new(
                Headstone(Stone).Scaled(1.15f).Moved(-0.15f, 0, 0.25f),
                Candles().Scaled(0.7f).Moved(-0.27f, 0, -0.2f)))
            {
                // The ghost is built around its middle, so it needs lifting. Its hem hangs at most
                // 0.32 * 1.15 = 0.37 below that, which at 0.58 leaves about 0.21 of air before the
                // lean. The stone and candles stay in the still mesh.
                Moving = Motions.Shuttling(() => Ghost().Scaled(1.15f), V(0.22f, 0.58f, -0.15f), V(0, -0.16f), 2.6f),
            },
            ["graves"] = new(Graves),
            ["cauldron"] = new(Cauldron) { Moving = Motions.Throbbing(Bubbles, V(0, 0.42f), 0.45f, 1.1f), Radius = 0.48f },
            ["lamp"] = new(() => new(
                Wilds.LampPost(Iron, Wisp).Moved(-0.25f, 0, 0.15f),
                Headstone(OldStone).Scaled(0.7f).Moved(0.15f, 0, -0.2f)))
            {
                // Graves is the low form for the crypt, the tree and this lamp, besides being a
                // decoration itself. Anything tall added to it would spoil it for that use.
                Low = Graves,
                Radius = 0.5f,
            },
        },
    };

    /// <summary>
    /// The bars lean by i * 7 % 3 * 6 - 6 degrees, which is -6, 0, 6 and -6, each about its own
    /// foot because the turn precedes the move. A post grows upwards from its origin, so the rail,
    /// turned by 90 degrees, runs towards -x: it starts at 0.33 to end at -0.33.
    /// </summary>
    private static Mesh Railing() => new(
        Several(4, i => new Mesh(Shapes.Cylinder(0.016f, 0.26f, sides: 4), Shapes.Cone(0.04f, 0.09f, 4).Moved(y: 0.26f))
            .Turned(z: i * 7 % 3 * 6 - 6).Moved(x: i * 0.17f - 0.255f)).Painted(Stone).Glowing(0.3f).Outlined(0.4f),
        Post(0.016f, 0.66f, OldStone).Turned(z: 90).Moved(0.33f, 0.18f));

    /// <summary>
    /// The slab is 0.13 thick, so its face is at z = -0.065, and the marks at -0.07 lie just in
    /// front of it. Leaning lifts an edge of the base, hence the sinking by 0.04. The colour runs
    /// from OldStone to the one given; passing OldStone makes it plain.
    /// </summary>
    private static Mesh Headstone(Color color) => new Mesh(
        Shapes.Extrusion(Arched(0.42f, 0.62f), 0.13f, 0.025f).Painted(OldStone, color).Glowing(0.2f),
        Emblem(Outlines.Star(4, 0.09f, 0.035f), Earth).Moved(0, 0.43f, -0.07f),
        Several(2, i => Emblem(Oval(0.12f - i * 0.04f, 0.015f, 6), Earth).Moved(0, 0.27f - i * 0.08f, -0.07f)))
            .Turned(x: 22, z: 8).Moved(y: -0.04f);

    /// <summary>
    /// The mound is a flattened ball half under the turf, so it rises 0.18 * 0.45 = 0.08, and the
    /// flower starts at 0.06 to stand in it. The second stone's turn comes on top of the lean
    /// Headstone already has.
    /// </summary>
    private static Mesh Graves() => new(
        Headstone(Stone).Moved(-0.2f, 0, 0.15f),
        Bead(0.18f, Earth).Scaled(1, 0.45f, 1.5f).Moved(-0.18f, 0, -0.17f),
        Headstone(OldStone).Scaled(0.75f).Turned(y: 15, z: -24).Moved(0.25f, 0, 0.08f),
        Plants.Flower(Palette.Rose).Moved(-0.18f, 0.06f, -0.2f),
        Candles().Scaled(0.7f).Moved(0.25f, 0, -0.28f));

    /// <summary>
    /// The candles are 0.26, 0.19 and 0.12 tall, and each flame starts 0.01 above its own. Only the
    /// flame is given sway, so the wax stands still. The turns are -90, 30 and 150 degrees.
    /// </summary>
    private static Mesh Candles() => Several(3, i =>
        new Mesh(
            Post(0.065f, 0.26f - i * 0.07f, Bone).Glowing(0.4f),
            Wilds.Flame(0.13f).Outlined(0).Moved(y: 0.27f - i * 0.07f).Swaying(_ => 0.2f)).Moved(x: 0.11f)
                .Turned(y: i * 120 - 90));

    /// <summary>
    /// The roof slabs slope by 42 degrees to follow the gable, which rises 0.32 over 0.36; a new
    /// outline needs a new angle. The walls are 0.55 deep, with their front at -0.275, so the door
    /// at -0.28 just clears them and the bars stand before it at -0.32. The tilt comes last and
    /// takes the whole building with it.
    /// </summary>
    private static Mesh Crypt() => new Mesh(
        Block(0.9f, 0.1f, 0.8f, OldStone),
        Slab(Outlines.Through((-0.34f, 0), (0.34f, 0), (0.36f, 0.8f), (0, 1.12f), (-0.36f, 0.8f)), 0.55f, Stone).Glowing(0.15f),
        Block(0.62f, 0.07f, 0.62f, Palette.Berry).Turned(z: -42).Moved(0.21f, 0.93f, 0.02f).Paired(),
        Slab(Arched(0.3f, 0.5f), 0.04f, Wisp).Glowing().Moved(0, 0.1f, -0.28f),
        Several(2, i => Post(0.014f, 0.47f, Iron).Moved(i * 0.1f - 0.05f, 0.1f, -0.32f)),
        Emblem(Oval(0.07f, 0.07f), Iron).Moved(0, 0.8f, -0.28f),
        Post(0.055f, 0.7f, Bone).Moved(0.29f, 0.1f, -0.31f).Paired(),
        Bead(0.07f, Bone).Moved(0, 1.24f, -0.22f)).Turned(x: 8, z: -4).Moved(y: -0.02f);

    /// <summary>
    /// The branches sway more the higher they are, up to about 0.24. The lantern does the opposite,
    /// as it hangs: nothing at 0.95 and above, where the clamp holds it, and 0.4 at a height of
    /// 0.75. Its sway is worked out after the move because it depends on the final height.
    /// </summary>
    private static Mesh DeadTree() => new(
        new Mesh(
            Limb(0.2f, 0.15f, Wood, (0, -0.05f, 0), (-0.1f, 0.5f, 0), (0.1f, 1, 0), (-0.05f, 1.45f, 0), (-0.25f, 1.6f, 0.05f)),
            Limb(0.085f, 0.2f, Wood, (0, 0.75f, 0), (0.4f, 0.95f, -0.05f), (0.62f, 1.25f, -0.05f), (0.48f, 1.4f, 0)),
            Limb(0.08f, 0.2f, Wood, (-0.05f, 0.6f, 0), (-0.42f, 0.82f, -0.05f), (-0.65f, 0.85f, -0.1f), (-0.7f, 1.08f, -0.05f)),
            Limb(0.09f, 0.3f, Wood, (0, 0.15f, 0), (0.25f, 0.05f, 0), (0.42f, 0, 0.05f)).Ringed(4).Turned(y: 35))
                .Painted(Wood, OldStone).Swaying(at => at.Y * 0.15f),
        Props.Lantern(Wisp).Scaled(0.85f).Moved(0.42f, 0.92f, -0.1f).Swaying(at => (0.95f - at.Y) * 2),
        Wilds.Bird(Palette.Rose, Bone).Scaled(0.65f).Turned(y: -30).Moved(-0.45f, 0.9f, -0.05f));

    /// <summary>
    /// Only the hem's ring is below -0.25, so it alone is waved, between -0.32 and -0.24, while the
    /// rest stays smooth. Twelve sides give its six waves two corners each. The turn at the end
    /// tips the face upwards.
    /// </summary>
    internal static Mesh Ghost() => new Mesh(
        Shapes.Lathe(12, (0, -0.2f), (0.25f, -0.28f), (0.2f, -0.05f), (0.19f, 0.08f), (0.12f, 0.2f), (0, 0.24f))
            .Bent(p => p with { Y = p.Y + (p.Y < -0.25f ? 0.04f * MathF.Cos(MathF.Atan2(p.Z, p.X) * 6) : 0) })
            .Painted(Stone, Color.White).Glowing(0.7f),
        Bead(0.055f, Color.White).Glowing(0.7f).Moved(0.22f, -0.02f, -0.06f).Paired(),
        Eyes(0.032f, 0.07f, 0.07f, -0.175f),
        Bead(0.03f, Palette.Berry).Outlined(0).Moved(0, -0.03f, -0.185f)).Turned(x: 28, z: -8);

    /// <summary>
    /// Seven profile points make six bands, and the last is the surface of the brew, rising to 0.42
    /// in the middle. Place sets the Bubbles at that height, so the two change together. The stick
    /// starts at 0.35, below the surface, which hides its end.
    /// </summary>
    private static Mesh Cauldron() => new(
        Shapes.Lathe(12, (0.15f, 0.04f), (0.35f, 0.18f), (0.3f, 0.38f), (0.35f, 0.45f), (0.27f, 0.46f), (0.25f, 0.4f), (0, 0.42f))
            .Banded(Iron, Iron, Iron, OldStone, Iron, Wisp),
        Wilds.Flame(0.14f).Moved(x: 0.31f).Ringed(5),
        Post(0.022f, 0.4f, Props.Wood).Turned(z: -28).Moved(0.12f, 0.35f, 0.1f));

    /// <summary>
    /// Here y = 0 is the surface of the brew. The bubbles shrink as they climb, from 0.085 at 0.04
    /// to 0.045 at 0.2, and the lowest is partly sunk. Each is a third of a turn on from the last.
    /// </summary>
    private static Mesh Bubbles() =>
        Several(3, i => Bead(0.085f - i * 0.02f, Wisp).Glowing().Moved(0.11f, 0.04f + i * 0.08f).Turned(y: i * 120 + 150));
}
