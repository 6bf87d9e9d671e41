/*
 * Builds the plants, birds, lights and specks that several places share, so an edit here changes
 * more than one of them. Mote and FallenLeaf are cached on first use and hand the same mesh to
 * later callers, while the methods build a new one on each call. Frond is the base of Fern and of
 * the crown in Palm. Sway is given as a weight by height, so plants hold at the root and lanterns
 * where they hang.
 */
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>What grows, lies or burns in more than one place. Each stands on the origin.</summary>
public static class Wilds
{
    public static readonly Color Leaf = Hex(0x3F9E62), YoungLeaf = Hex(0x8FD866);

    /// <summary>A speck in the air, a unit across from every side.</summary>
    public static Mesh Mote => field ??= Shapes.Sphere(0.5f, 6);

    /// <summary>A unit long, lying flat.</summary>
    public static Mesh FallenLeaf => field ??= Shapes.Polygon(Outlines.Through(
        (0, -0.42f), (0.4f, -0.3f), (0.3f, -0.12f), (0.5f, 0.2f), (0.2f, 0.14f), (0, 0.55f),
        (-0.2f, 0.14f), (-0.5f, 0.2f), (-0.3f, -0.12f), (-0.4f, -0.3f)));

    /// <summary>A long leaf that arches out toward +X.</summary>
    public static Mesh Frond(float length, Color under, Color top) => Shapes.Sphere(0.5f, 8).Turned(z: 90)
        .Bent(p => new Vector3(p.X + 0.5f, p.Y * 0.1f + 0.22f - MathF.Pow(p.X + 0.06f, 2) * 1.15f - MathF.Abs(p.Z) * 0.12f,
            p.Z * 0.4f) * length)
        .Painted(under, top).Outlined(0.7f);

    /// <summary>
    /// The sway weight equals the height, so the foot stays fixed at zero.
    /// </summary>
    public static Mesh Fern(float size, Color under, Color top) =>
        Frond(size, under, top).Turned(z: 28).Ringed(5).Swaying(at => at.Y);

    /// <param name="lean">How far its crown is to the east.</param>
    public static Mesh Palm(float height, float lean, Color fruit)
    {
        const int Joints = 6;
        // The offset grows with the square of i, so the trunk leaves the ground upright and bends
        // more as it climbs: with a lean of 0.35, joint 3 is at 0.0875 and joint 5 at 0.243.
        // Joints are 1.1 times their spacing, and that overlap hides the gaps a bend would open.
        var trunk = Several(Joints, i =>
            Shapes.Lathe(7, (0.085f - i * 0.004f, 0), (0.13f - i * 0.007f, height / Joints * 1.1f), (0, height / Joints * 1.1f))
            .Painted(Plants.Bark, Props.Wood).Outlined(0.7f).Turned(z: -lean * i * 12)
            .Moved(lean * i * i / (Joints * Joints), height * i / Joints));
        // Three raised fronds are turned by 30 degrees to fall between the six lower ones.
        var crown = new Mesh(
            Frond(0.85f, Leaf, YoungLeaf).Ringed(6),
            Frond(0.6f, Leaf, YoungLeaf).Turned(z: 32).Ringed(3).Turned(y: 30),
            Bead(0.1f, fruit).Moved(0.14f, -0.1f).Ringed(3).Turned(y: 90));
        // The crown sits at the full lean, where i = Joints would have put the next joint.
        return new Mesh(trunk, crown.Turned(x: 12).Moved(lean, height + 0.05f)).Swaying(at => (at.Y - 0.4f) * 0.6f);
    }

    public static Mesh Reeds(float height) => Several(7, i =>
    {
        // Heights cycle by i % 3 through 1, 0.83 and 0.66 of the given height, so 0.6 gives 0.6,
        // 0.498 and 0.396.
        float tall = height * (1 - i % 3 * 0.17f);
        var reed = i % 2 == 1
            ? Shapes.Cone(0.05f, tall, 3).Painted(Leaf, YoungLeaf).Outlined(0.5f)
            : new Mesh(Spike(0.022f, tall * 1.2f, YoungLeaf),
                Shapes.Capsule(0.05f, tall * 0.17f, 6).Painted(Plants.Bark).Outlined(0.6f).Moved(y: tall * 0.85f));
        // Steps of 103 degrees scatter the seven stems without any two sharing a direction. The
        // turn has to follow the move, or they would stand in one spot.
        return reed.Turned(x: 6 + i % 2 * 12).Moved(z: 0.12f).Turned(y: i * 103);
    }).Swaying(at => at.Y);

    public static Mesh Boulder(float size, Color under, Color top, int seed) => Props.Rock(size, seed).Painted(under, top);

    /// <summary>
    /// The profile is 1.45 tall before scaling, so Flame(0.42) reaches about 0.61.
    /// </summary>
    public static Mesh Flame(float size) =>
        Shapes.Lathe(7, (0, 0), (0.4f, 0.2f), (0.42f, 0.5f), (0.16f, 1), (0, 1.45f)).Scaled(size)
            .Painted(Hex(0xFF9A2E), Hex(0xFFF45C)).Glowing().Outlined(0.3f);

    /// <summary>A lantern on a crook.</summary>
    public static Mesh LampPost(Color post, Color paper) => new(
        Limb(0.05f, 0.7f, post, (0, 0, 0), (-0.03f, 0.8f, 0), (0.08f, 1.25f, 0), (0.32f, 1.3f, -0.05f), (0.42f, 1.16f, -0.08f)),
        Props.Lantern(paper).Scaled(1.15f).Moved(0.42f, 1.17f, -0.08f).Swaying(at => (1.17f - at.Y) * 1.5f));

    /// <summary>A round little bird afloat or at roost, with its beak toward −Z.</summary>
    public static Mesh Bird(Color body, Color head) => new(
        Bead(0.17f, body).Scaled(1, 0.8f, 1.25f).Moved(y: 0.08f),
        Spike(0.08f, 0.18f, body).Turned(x: 55).Moved(0, 0.12f, 0.14f),
        Bead(0.11f, head).Moved(0, 0.27f, -0.12f),
        Spike(0.05f, 0.12f, Palette.Ember).Turned(x: -90).Moved(0, 0.26f, -0.2f),
        Eyes(0.018f, 0.06f, 0.32f, -0.195f));
}
