/*
 * Defines the look of a drowsy hourglass and builds its bomb. Design stacks lathed sections into
 * the body, and its callbacks add the star finial and the nodding idle to a rig. Crescent outlines
 * the moon that is passed, with the sand colour, to the blast made by Waking, and Cap shapes both
 * end plates.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The sandman's hourglass, which can hardly keep its own eyes open.</summary>
public static class SandLook
{
    /// <summary>
    /// Squat flattens the finished body, so the face's centre is multiplied by it too: 0.17 becomes
    /// about 0.148. The hat seat and fuse tip are given in final heights and need adjusting by hand
    /// if it changes.
    /// </summary>
    private const float Bulb = 0.34f, Squat = 0.87f;

    private static readonly Color Sand = Hex(0xFFD873), Glass = Hex(0xD6F2FF), Frame = Hex(0x3FA9D6);

    /// <summary>
    /// The second arc runs backwards, so that the two join into one closed crescent.
    /// </summary>
    private static readonly Mesh Moon = Particles.Inked(Shapes.Polygon(
        [.. Crescent(0, 0.5f, 60, 300), .. Crescent(0.25f, 0.39f, 255, 105)]).Turned(x: -90), 0.07f);

    private static readonly Mesh Finial =
        Shapes.Extrusion(Outlines.Star(5, 0.13f, 0.065f), 0.05f).Moved(y: 0.1f).Painted(Palette.Gold).Outlined(0.8f);

    /// <summary>
    /// Neighbouring sections share their end points, which leaves no gap between sand and glass.
    /// The upper sand ends at 30 degrees on the bulb, at height 0.17 + 0.34 * 0.5 = 0.34 before
    /// squatting.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = new Mesh(
            Shapes.Lathe(16, (0.31f, -0.55f), (0.32f, -0.46f), (0.26f, -0.36f), (0.17f, -0.3f)).Painted(Sand),
            Shapes.Lathe(16, (0.17f, -0.3f), (0.11f, -0.25f), (0.09f, -0.19f)).Painted(Glass).Glossy(0.7f),
            Shapes.Lathe(16, [(0.09f, -0.19f), .. Shapes.Arc(0, 0.17f, Bulb, -60, 30, 5)]).Painted(Sand).Glossy(0.7f)
                .Glowing(0.25f),
            Shapes.Lathe(16, [.. Shapes.Arc(0, 0.17f, Bulb, 30, 54, 2)]).Painted(Glass).Glossy(0.7f),
            Shapes.Lathe(6, (0.035f, -0.55f), (0.045f, -0.3f), (0.03f, -0.05f), (0.04f, 0.44f)).Moved(0.38f).Paired()
                .Painted(BombParts.Brass).Outlined(0.7f),
            Cap(0.36f, -0.63f),
            Cap(0.26f, 0.43f)).Scaled(1, Squat, 1),
        Face = new()
        {
            Eyes = Eyes.Drowsy,
            Mouth = Mouth.Cat,
            Iris = Frame,
            Radius = Bulb,
            Center = V(0, 0.17f * Squat),
            EyeSize = 0.8f,
            MouthSize = 0.75f,
            Raise = -0.12f,
            MaxPitch = 50,
            Held = Expression.Yawn,
            Lit = Expression.Yawn,
            Fidgets = [Fidget.Yawn, Fidget.Stargaze],
        },
        Dress = rig => Crest.On(rig, Finial, V(0, 0.45f)),
        Height = 0.56f,
        Radius = 0.42f,
        MaxTilt = 50,
        HatSeat = V(0, 0.43f),
        FuseTip = V(0, 0.6f),
        Idle = NodOff,
        Blast = Waking.Of(Sand, Moon),
        Sounds = ["bomb-sand"],
    };

    public static SceneObject Build() => new BombTemplate(Design).With(new SandBomb());

    private static IEnumerable<Vector2> Crescent(float x, float radius, float from, float to) =>
        Shapes.Arc(x, 0, radius, from, to, 7).Select(point => new Vector2(point.Radius, point.Y));

    /// <summary>
    /// Stretching X by 0.46 / depth gives both caps the same half-width of 0.46, while depth
    /// remains their reach along Z. The depth must not be zero, as it is a divisor.
    /// </summary>
    private static Mesh Cap(float depth, float y) =>
        Shapes.Cylinder(depth, 0.09f, 0.025f, 14).Scaled(0.46f / depth, 1, 1).Moved(y: y).Painted(Frame);

    /// <summary>
    /// The lean and the squash both reach their lowest at 2.8, then the body pops up to 1.07 as it
    /// jerks awake. Both are at rest before 4, so the next round starts from the same pose.
    /// </summary>
    private static Clip NodOff(BombRig rig) => Clip.Looping(4)
        .Key(rig.Lean, (0, 0), (2.8f, 7, Ease.In), (3.7f, 0, Ease.Spring))
        .Key(rig.Squash, (0, Vector3.One), (2.8f, Squash(0.92f)), (3, Squash(1.07f), Ease.Out), (3.6f, Vector3.One));
}
