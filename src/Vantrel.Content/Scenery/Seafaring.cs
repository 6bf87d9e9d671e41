/*
 * Puts small sea props together from primitive shapes: each part is shaped at the origin, then
 * turned and moved into place, and the parts are merged into one Mesh. Height zero is the
 * waterline, so the foam of Wake lies just over it at 0.03. Sloop, Steamer and Whale add a Wake
 * sized to their hull or body, with their front towards +Z. The methods keep no state between
 * calls; the one shared table, CloudPuffs, is only read by Cloud.
 */
using static Vantrel.Content.Masonry;

namespace Vantrel.Content;

/// <summary>What floats, swims or drifts between the isles. Whatever travels heads for +Z.</summary>
public static class Seafaring
{
    /// <summary>
    /// Cloud lifts each puff by 0.4 of its radius, so the big middle one rises 0.54 and the
    /// smallest 0.22.
    /// </summary>
    private static readonly (float X, float Z, float Radius)[] CloudPuffs =
        [(0, 0, 1.35f), (1.5f, -0.2f, 1), (-1.4f, -0.1f, 0.95f), (2.5f, 0, 0.6f), (-2.35f, 0.1f, 0.55f), (0.4f, -1, 0.8f)];

    /// <summary>
    /// The wake joins after the boat is turned and scaled, so its 0.72 by 1.35 are final sizes that
    /// the 1.3 doesn't touch.
    /// </summary>
    public static Mesh Sloop(Color hull) => new(Props.Boat(hull).Turned(y: -90).Scaled(1.3f), Wake(0.72f, 1.35f));

    /// <summary>
    /// Heights stack up by hand: the hull ends at 0.55, the cabin fills 0.55 to 1.1, the roof 1.1
    /// to 1.2, and the funnel starts there, so raising one means raising those above it. The lit
    /// block is 0.05 wider than the cabin but shorter, so it shows only as a window strip on either
    /// side.
    /// </summary>
    public static Mesh Steamer() => new(
        Shapes.Loft(Outlines.Through((-0.6f, -1.4f), (0.6f, -1.4f), (0.75f, 0.5f), (0, 2), (-0.75f, 0.5f)).Softened(1),
            (-0.15f, -0.1f), (0, 0.4f), (0.04f, 0.55f))
            .Patterned((at, _) => at.Y < 0.38f ? Palette.Plum : at.Y < 0.54f ? Palette.Paper : Props.Wood),
        Block(0.85f, 0.55f, 1.3f, Plaster).Moved(0, 0.55f, -0.3f),
        Block(0.9f, 0.2f, 0.9f, Lamplight).Glowing().Outlined(0).Moved(0, 0.75f, -0.3f),
        Block(1.05f, 0.1f, 1.5f, Palette.Berry).Moved(0, 1.1f, -0.3f),
        new Mesh(Hooped(0.2f, 0.2f, 0.75f, 3, Palette.Gold, Palette.Paper, 8), Post(0.22f, 0.1f, Palette.Plum, 8).Moved(y: 0.75f))
            .Moved(0, 1.2f, -0.2f),
        Wake(0.95f, 2));

    public static Mesh Buoy() => new(
        Hooped(0.4f, 0.14f, 0.85f, 3, Palette.Ember, Palette.Paper, 8).Moved(y: -0.05f),
        Fairground.Lampion(Palette.Gold).Moved(y: 0.95f));

    /// <summary>A lantern set afloat.</summary>
    public static Mesh FloatingLantern() => new(
        Block(0.42f, 0.06f, 0.42f, Props.DarkWood).Outlined(0.5f),
        Block(0.28f, 0.34f, 0.28f, Lamplight).Painted(Palette.Ember, Hex(0xFFF0B0)).Glowing().Outlined(0.5f).Moved(y: 0.06f));

    /// <summary>
    /// The quarter turn about X lays the tail flat and sends its negative Y to −Z, behind the body.
    /// It starts at 0.25, inside the body's half length of 0.2 × 1.7 = 0.34, which hides the joint.
    /// </summary>
    public static Mesh Fish(Color scales) => new Mesh(
        Ball(0.2f, scales, 7).Scaled(0.8f, 0.7f, 1.7f),
        Slab(0.05f, scales, (0, -0.25f), (0.2f, -0.6f), (0, -0.5f), (-0.2f, -0.6f)).Turned(x: 90)).Outlined(0.5f);

    /// <summary>
    /// The drops of the spout are ringed about the Y axis before they move 0.4 forward; moved
    /// first, they would circle the whale's middle instead of the spout.
    /// </summary>
    public static Mesh Whale() => new(
        Ball(1, Palette.Plum, 12).Scaled(1, 0.85f, 1.5f).Painted(Hex(0xC8D8F8), Hex(0x6A68B8)).Glossy(0.6f),
        Shapes.Tube(Through((0, -0.1f, -1.1f), (0, 0.1f, -2), (0, 0.85f, -2.4f)), along => 0.5f - 0.35f * along, 4, 7)
            .Painted(Hex(0x7C7CC4)),
        Slab(0.14f, Hex(0x7C7CC4), (0, 0.7f), (0.6f, 0.9f), (0.8f, 1.4f), (0, 1.1f), (-0.8f, 1.4f), (-0.6f, 0.9f))
            .Moved(z: -2.4f),
        Ball(0.09f, Palette.Ink, 6).Outlined(0).Moved(0.72f, 0.36f, 0.82f).Paired(),
        Ball(0.17f, Hex(0xD8F8FF), 6).Outlined(0.5f).Moved(0.24f, 1.45f).Ringed(4).Moved(z: 0.4f),
        Post(0.07f, 0.6f, Hex(0xD8F8FF), 5).Outlined(0.5f).Moved(0, 0.8f, 0.4f),
        Wake(1.2f, 1.8f));

    public static Mesh Gull() => Slab(0.2f, Palette.Paper, (0, 0), (0.25f, 0.14f), (0.55f, 0.04f), (0.25f, 0.22f), (0, 0.1f),
        (-0.25f, 0.22f), (-0.55f, 0.04f), (-0.25f, 0.14f)).Outlined(0.5f);

    public static Mesh Cloud() => new Mesh(CloudPuffs
        .Select(puff => Ball(puff.Radius, Color.White, 14).Scaled(1, 0.8f, 0.9f).Moved(puff.X, puff.Radius * 0.4f, puff.Z)))
        .Painted(Hex(0xF0B4D8), Hex(0xFFF8EC)).Glowing(0.6f).Outlined(0);

    /// <summary>The foam around something that stands in the water.</summary>
    public static Mesh Wake(float width, float length) =>
        Shapes.Disc(1, 12).Scaled(width, 1, length).Painted(Hex(0xE4F8F0)).Glowing().Outlined(0).Moved(y: 0.03f);
}
