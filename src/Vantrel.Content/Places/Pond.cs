/*
 * Describes one setting over water as data and builds its props. Place is made once, at class
 * initialisation, and keeps delegates for its meshes, which the private methods below build on
 * demand. Several decorations join a still mesh to a moving one: koi and ducks circle, the frog
 * throbs and the rowboat rocks. The circling builders put their animals 0.58 from the origin
 * themselves, because the motion turns about that point.
 */
using static Vantrel.Content.Flecks;
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>A boardwalk on piles, among lilies, reeds and fish.</summary>
public static class Pond
{
    /// <summary>
    /// The rim's last step and the foot of Pile both end here, and the border lilies, reeds and
    /// centre lily are placed from it, so the surface can be raised or lowered by this one value.
    /// </summary>
    private const float Water = -0.42f;

    /// <summary>
    /// These must be initialised before Place, which reads Plank, Joist, Beam and Under at once for
    /// its floor and rim.
    /// </summary>
    private static readonly Color Plank = Hex(0xE6BE8A), Joist = Hex(0xA9744F), Beam = Hex(0xC48F5E), Under = Hex(0x3F4F58);
    private static readonly Color Knot = Hex(0xCFA070), Frog = Hex(0x7FD052), Pink = Hex(0xFFB3CF);

    /// <summary>
    /// The decorations turn HasIslet off, except for the lamp, which also leaves its Radius at the
    /// default. Empty meshes stand in where a decoration is wholly in motion, as with the rowboat.
    /// </summary>
    public static Place Place { get; } = new("Pond")
    {
        Floor = new(Plank, Joist)
        {
            Checker = new(0.94f, 0.91f, 0.88f),
            SeamWidth = 0.04f,
            CornerRadius = 0.05f,
            Boards = 3,
            Joints = 0.17f,
            Stripes = 0.025f
        },
        Rim = new(
            new(0.02f, 0, Joist),
            new(0.1f, -0.004f, Beam),
            new(0.12f, -0.03f, Beam),
            new(0.12f, -0.16f, Beam),
            new(0.03f, -0.17f, Joist),
            new(0.03f, Water, Under))
        { Crease = 30 },
        Surround = new("pond", Far: Hex(0x2A7F86), Near: Hex(0x5DBFA2), Accent: Hex(0x9ADB72))
        {
            Strewn = () => [Garden.LilyPads().Scaled(1.3f), Garden.LilyPads(Pink).Scaled(1.3f),
                Garden.LilyPads(Palette.Paper), Wilds.Reeds(0.6f)],
            Air = () => Ambience.Drifting(Wilds.Mote, (0.04f, 0.08f), [Hex(0xF6FFB0)], V(0.25f, 0.1f, 0.1f), height: 1.2f,
                rate: 6),
        },
        Tiles =
        {
            ["nails"] = () => Several(3, i => Floor.Patch(Oval(0.016f, 0.016f, 6), Joist).Moved(0.39f, 0, (i - 1) / 3f)).Paired(),
            ["knot"] = () => new Mesh(
                Floor.Patch(Oval(0.09f, 0.04f), Knot),
                Floor.Patch(Oval(0.045f, 0.016f), Plank, layer: 2)).Moved(0.2f, 0, 0.32f),
            ["splash"] = () => new(Blot(Knot, 0.07f, -0.26f, -0.3f), Grit(Knot, -0.1f, -0.3f)),
        },
        Borders =
        {
            ["pile"] = () => Pile().Moved(z: 0.37f),
            ["lilies"] = () =>
                new(Pile().Moved(z: 0.37f), Garden.LilyPads(Pink).Scaled(0.6f).Turned(y: 70).Moved(-0.22f, Water, 0.2f)),
            ["reeds"] = () => Wilds.Reeds(0.42f).Scaled(0.8f, 1, 0.6f).Moved(0.1f, Water, 0.24f),
        },
        Corners = { ["pile"] = () => Pile().Scaled(1.15f, 1, 1.15f).Moved(0.41f, 0.02f, 0.41f) },
        Centers = { ["lily"] = () => Garden.Lily(Pink).Moved(0, Water + 0.03f, 0.12f) },
        Decorations =
        {
            ["hut"] = new(() =>
                Buildings.StiltHouse().Tall(1.7f).Turned(y: -20)) { Low = Rowboat, HasIslet = false, Radius = 0.4f },
            ["frog"] = new(() => Garden.LilyPads().Scaled(2.2f, 1, 2.2f).Swaying(_ => 0))
            {
                Moving = Motions.Throbbing(() => FrogKing().Scaled(1.25f), V(0, 0.03f), 0.86f, 1.6f),
                HasIslet = false,
                Radius = 0.5f,
            },
            ["willow"] = new(Willow) { Low = () => Wilds.Reeds(0.8f), HasIslet = false, Radius = 0.5f },
            ["koi"] = new(() => new(Garden.LilyPads().Scaled(0.9f), Garden.Lily(Pink).Scaled(1.7f).Moved(y: 0.05f)))
            {
                // Both fish are built at x = 0.58. Turning the second by 180 degrees about the
                // origin carries it to x = -0.58, so the pair swim on opposite sides of one circle
                // and face the same way round.
                Moving = Motions.Circling(() => new(Koi(Palette.Ember), Koi(Palette.Gold).Turned(y: 180)), default, 9),
                HasIslet = false,
                Radius = 0.15f,
            },
            ["ducks"] = new(() => Wilds.Reeds(0.75f))
            {
                Moving = Motions.Circling(Ducks, default, 14),
                HasIslet = false,
                Radius = 0.15f,
            },
            ["rowboat"] = new(() => new())
            {
                Moving = Motions.Rocking(Rowboat, default, V(4, 3, 1), 4.4f),
                HasIslet = false,
                Radius = 0.3f,
            },
            ["lamp"] = new(() =>
                new(Wilds.LampPost(Props.DarkWood, Palette.Gold).Moved(-0.3f, 0, 0.2f), Creel())) { Low = Creel },
        },
    };

    /// <summary>
    /// The post and the band round it both have seven sides, so their facets line up, and the
    /// band's radius of 0.1 clears the post's 0.085. The top is at 0.06, a little above the floor.
    /// </summary>
    private static Mesh Pile() => new(
        Shapes.Lathe(7, (0.085f, Water), (0.085f, 0.04f), (0.06f, 0.06f), (0, 0.06f)).Banded(Joist, Beam, Plank).Outlined(0.8f),
        Shapes.Cylinder(0.1f, 0.06f, sides: 7).Painted(Palette.Paper).Outlined(0.4f).Moved(y: -0.12f));

    /// <summary>
    /// The basket's profile turns inward at 0.28 and ends at 0.2, leaving a hollow in which the
    /// slab stands. The two hoops form a coil: the second is 0.04 narrower and 0.05 higher.
    /// </summary>
    private static Mesh Creel() => new(
        Shapes.Lathe(10, (0.17f, 0), (0.24f, 0.28f), (0.2f, 0.28f), (0.19f, 0.2f), (0, 0.2f))
            .Banded(Hex(0x8FA9C9), Palette.Paper, Under, Hex(0x5DBFA2)).Moved(0.15f, 0, -0.05f),
        Slab(Outlines.Through((-0.05f, 0), (0.05f, 0), (0.025f, 0.16f), (0.11f, 0.28f), (0, 0.24f),
            (-0.11f, 0.28f), (-0.025f, 0.16f)), 0.04f, Palette.Ember).Turned(x: 25, z: -15).Moved(0.15f, 0.2f, -0.05f),
        Several(2, i => Hoop(0.14f - i * 0.04f, 0.035f, Palette.Paper).Moved(-0.25f, 0.03f + i * 0.05f, -0.22f)));

    /// <summary>
    /// Parts on one side are grouped and mirrored by a single Paired, so an edit there changes both
    /// sides. The five spikes are ringed about the origin first and then lifted to the head; moving
    /// them earlier would ring them round the whole body.
    /// </summary>
    private static Mesh FrogKing() => new(
        Bead(0.28f, Frog).Scaled(1.1f, 0.9f, 1).Glossy().Moved(y: 0.23f),
        Bead(0.2f, Hex(0xF1F7B8)).Outlined(0).Moved(0, 0.18f, -0.11f),
        new Mesh(
            Bead(0.14f, Frog).Scaled(0.8f, 0.9f, 1.3f).Moved(0.3f, 0.1f, 0.02f),
            Bead(0.07f, Frog).Scaled(1.2f, 0.6f, 1.2f).Moved(0.16f, 0.03f, -0.27f),
            Bead(0.1f, Palette.Paper).Moved(0.16f, 0.47f, -0.08f)).Paired(),
        Eyes(0.045f, 0.155f, 0.52f, -0.15f),
        Limb(0.012f, 1, Palette.Ink, (-0.15f, 0.37f, -0.195f), (0, 0.33f, -0.262f), (0.15f, 0.37f, -0.195f)).Outlined(0),
        Spike(0.04f, 0.16f, Palette.Gold).Turned(x: 12).Moved(z: 0.05f).Ringed(5).Moved(0, 0.47f, 0.07f));

    /// <summary>
    /// The sway weight 1.7 - at.Y is zero near the crown and grows downward, so a strand tip at
    /// 0.75 gets 0.95 while the top hardly stirs. The trunk is outside the swaying group and holds
    /// still.
    /// </summary>
    private static Mesh Willow() => new(
        Bead(0.52f, Plants.DarkGrass).Scaled(1, 0.4f, 1),
        Limb(0.16f, 0.5f, Plants.Bark, (0, 0, 0), (-0.1f, 0.7f, 0), (0, 1.5f, 0.1f)),
        new Mesh(
            Bead(0.46f, Frog).Scaled(1, 0.7f, 1).Moved(y: 1.65f),
            Several(11, i =>
            {
                // Strands 2 and 3, at about 65 and 98 degrees, stop at 1.3 and leave an opening in
                // the curtain. The others cycle through 0.75, 0.87 and 0.99 by i % 3, so the hem
                // is uneven: strand 4 ends at 0.87 and strand 6 at 0.75.
                float drop = i is 2 or 3 ? 1.3f : 0.75f + i % 3 * 0.12f;
                // The radius falls with the square of along, from 0.17 at 0 through about 0.14 at
                // 0.5 to 0.04 at 1, so a strand stays full for most of its length and then tapers.
                return Shapes.Tube(Through((0.15f, 1.75f, 0), (0.52f, 1.62f, 0), (0.66f, drop, 0)), along =>
                    0.17f - 0.13f * along * along, 5, 6).Outlined(0.7f).Turned(y: i * 360f / 11);
            })).Painted(Hex(0x5DBB66), Hex(0xC9EE80)).Glowing(0.25f).Swaying(at => 1.7f - at.Y),
        Wilds.Reeds(0.45f).Moved(0.35f, 0.05f, -0.3f));

    /// <summary>
    /// The patches are chosen on the upright sphere, where Y still runs from end to end; the turn
    /// and stretch then lay it along Z. Bent moves the fish out to 0.58 and curves it to the circle
    /// it swims: at Z = 0.25 the shift is 0.58 - 0.056 = 0.524, close to an arc of that radius.
    /// Change both numbers together.
    /// </summary>
    private static Mesh Koi(Color patches) => new Mesh(
            Shapes.Sphere(0.1f, 10).Patterned((at, _) => at.Y is < -0.06f or (> 0 and < 0.06f) ? patches : Palette.Paper)
                .Turned(x: 90).Scaled(1, 0.55f, 2.5f),
            Slab(Outlines.Through((0, 0), (0.13f, 0.2f), (0, 0.14f), (-0.13f, 0.2f)), 0.02f, patches)
                .Turned(x: 90).Moved(0, 0.01f, 0.19f),
            Bead(0.05f, patches).Scaled(1.5f, 0.3f, 0.8f).Turned(y: -35).Moved(0.13f, 0.01f, -0.04f).Paired())
        .Bent(p => p with { X = p.X + 0.58f - p.Z * p.Z * 0.9f }).Outlined(0.6f).Moved(y: 0.02f);

    /// <summary>
    /// The small birds are moved out before they are turned, so the turn carries them round the
    /// circle to -50, -86 and -122 degrees, in file at the same radius as the large one.
    /// </summary>
    private static Mesh Ducks() => new(
        Wilds.Bird(Palette.Paper, Hex(0x2FA87A)).Moved(x: 0.58f),
        Several(3, i => Wilds.Bird(Palette.Gold, Palette.Gold).Scaled(0.55f).Moved(x: 0.58f).Turned(y: -50 - i * 36)));

    /// <summary>
    /// Bent draws a round bowl into a hull: X doubles, the ends rise and the sides close in. At x =
    /// 0.34 the result is X = 0.68, a lift of 0.08 and 0.71 of the width. The width factor would
    /// reach zero near x = 0.63, so the bowl's radius must stay well under that. It also serves as
    /// the hut's Low form.
    /// </summary>
    private static Mesh Rowboat() => new Mesh(
        Shapes.Lathe(14, (0.24f, -0.05f), (0.34f, 0.16f), (0.34f, 0.2f), (0.28f, 0.2f), (0.24f, 0.05f), (0, 0.04f))
            .Bent(p => new(p.X * 2, p.Y + p.X * p.X * 0.7f, p.Z * (1 - p.X * p.X * 2.5f)))
            .Banded(Palette.Berry, Palette.Paper, Palette.Paper, Beam, Joist),
        Block(0.14f, 0.03f, 0.52f, Plank).Moved(0.2f, 0.14f).Paired(),
        new Mesh(
            Post(0.02f, 0.7f, Plank),
            Bead(0.07f, Plank).Scaled(1, 2, 0.3f).Moved(y: 0.7f)).Turned(x: -108).Turned(y: 25).Moved(0, 0.34f, 0.1f),
        Props.Lantern(Palette.Gold).Scaled(0.7f).Moved(0.45f, 0.46f)).Turned(y: -25);
}
