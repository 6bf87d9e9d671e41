/*
 * Models the pilot from simple solids and gives each figure two channels, one to turn his head and
 * one to raise his arms. The meshes are static and shared by all figures, while the scene objects
 * and channels belong to one. Each moving part is modelled about its own joint, the head from the
 * neck and the arm from the shoulder, so turning its object is enough to pose it. Finger is
 * declared before Arm because static fields are filled in order and Arm is made of fingers.
 */
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>Tobsley in the round, about 1.5 high, standing on the origin and facing −Z.</summary>
public sealed class TobsleyFigure
{
    /// <summary>
    /// The radius before the head is widened. OnSkull and the stripes measure from it, so features
    /// made with them follow a change here; those placed by plain numbers do not.
    /// </summary>
    private const float Skull = 0.38f;

    private static readonly Color Fur = Hex(0xF7F1F0), Stripe = Hex(0x54425F), Shirt = Hex(0xB9AFC4), Denim = Hex(0x766975);
    private static readonly Color Skin = Hex(0xE3A47E), Glove = Hex(0xF2CE8F);

    /// <summary>
    /// The eight points of the profile leave seven bands between them, one for each colour, so a
    /// new point needs a new colour.
    /// </summary>
    private static readonly Mesh Body = new(
        Shapes.Lathe(14, (0, 0.18f), (0.26f, 0.22f), (0.35f, 0.38f), (0.34f, 0.52f),
                (0.32f, 0.59f), (0.29f, 0.66f), (0.25f, 0.73f), (0, 0.84f))
            .Banded(Denim, Denim, Denim, Shirt, Palette.Paper, Shirt, Palette.Paper),
        Ironmongery.Box(0.32f, 0.22f, 0.08f, 0.03f, Denim).Outlined(0.5f).Turned(x: 14).Moved(0, 0.56f, -0.3f),
        Bead(0.035f, Palette.Gold).Moved(0.11f, 0.62f, -0.335f).Paired(),
        Hoop(0.22f, 0.07f, Palette.Berry).Moved(y: 0.76f),
        new Mesh(Post(0.11f, 0.25f, Denim).Moved(y: 0.05f),
            Bead(0.13f, Hex(0x8A5048)).Scaled(1, 0.6f, 1.35f).Moved(0, 0.06f, -0.05f))
            .Turned(z: 8).Moved(0.18f).Paired());

    /// <summary>
    /// Features are placed on a round skull at the origin, and only then is everything widened by a
    /// tenth and raised 0.32 above the neck. With the neck at 0.78 the skull's middle comes to 1.1
    /// and the tips of the ears to 1.5.
    /// </summary>
    private static readonly Mesh Head = new Mesh(
        Shapes.Sphere(Skull, 20).Painted(Fur),
        Band().Paired(),
        Shapes.Sphere(0.3f, 16).Painted(Skin).Outlined(0.7f).Scaled(1.12f, 0.72f, 1).Moved(0, -0.2f, -0.07f),
        Shapes.Sphere(0.12f, 12).Painted(Fur).Outlined(0.5f).Scaled(1.15f, 0.7f, 1.1f).Moved(0, -0.07f, -0.33f),
        Shapes.Sphere(0.055f, 10).Painted(Palette.Ink).Glossy().Outlined(0).Scaled(1.3f, 0.9f, 1).Moved(0, -0.05f, -0.45f),
        Limb(0.013f, 1, Palette.Ink, (-0.09f, -0.225f, -0.36f), (0, -0.255f, -0.365f), (0.09f, -0.225f, -0.36f)).Outlined(0),
        Emblem(Oval(0.05f, 0.032f), Hex(0xF0807A)).Turned(y: -34).Moved(0.2f, -0.21f, -0.32f).Paired(),
        OnSkull(Eye(), up: 5, aside: 25),
        OnSkull(Emblem(Oval(0.065f, 0.016f), Palette.Paper).Turned(z: -16).Moved(z: -0.02f), up: 25, aside: 27),
        OnSkull(Ironmongery.Porthole(0.25f, Hex(0x8FDDD2)).Outlined(0.5f).Scaled(0.3f).Moved(z: -0.04f), up: 48, aside: 15),
        new Mesh(Shapes.Sphere(0.12f, 12).Painted(Fur).Scaled(1, 1, 0.55f),
            Emblem(Oval(0.065f, 0.065f), Palette.Rose).Moved(z: -0.07f))
            .Moved(0.29f, 0.28f).Paired())
        .Scaled(1.1f, 1, 1).Moved(y: 0.32f);

    /// <summary>
    /// Hung below the origin, so that turning it spreads the tips: the arm uses -54, -18, 18 and 54
    /// degrees.
    /// </summary>
    private static readonly Mesh Finger = Shapes.Capsule(0.04f, 0.08f, 6).Painted(Glove).Outlined(0.5f).Moved(y: -0.14f);

    // It hangs from the shoulder.
    private static readonly Mesh Arm = new(
        Shapes.Capsule(0.095f, 0.1f, 8).Painted(Shirt).Outlined(0.7f).Moved(y: -0.06f),
        Post(0.07f, 0.2f, Skin).Moved(y: -0.34f),
        Shapes.Sphere(0.115f, 10).Painted(Glove).Outlined(0.7f).Scaled(1, 1, 0.7f).Moved(y: -0.41f),
        Several(4, i => Finger.Turned(z: i * 36 - 54).Moved(y: -0.41f)));

    public TobsleyFigure()
    {
        var head = Model("Head", Head).At(0, 0.78f);
        SceneObject left = Model("Arm", Arm).At(0.28f, 0.66f), right = Model("Arm", Arm).At(-0.28f, 0.66f);
        Root = Model("Tobsley", Body, head, left, right);
        Look = Turn(head);
        // The arms hang down, so a positive turn about Z swings the left one outward and the right
        // one inward; the minus sign makes both numbers mean outward. At 0 an arm hangs at his
        // side and at 90 it is level. The 12 degrees bring both a little forward, and 30 each is
        // the rest pose.
        Arms = Channel.Of(raised =>
        {
            left.Transform.LocalEulerAngles = V(12, 0, raised.X);
            right.Transform.LocalEulerAngles = V(12, 0, -raised.Y);
        }, new Vector2(30));
    }

    public SceneObject Root { get; }
    public Channel<Vector3> Look { get; }

    /// <summary>How many degrees each is raised from his side: the left, then the right.</summary>
    public Channel<Vector2> Arms { get; }

    /// <summary>
    /// Takes a feature made at the origin and facing -Z. The turn aside has to come before the turn
    /// up: then the distance from the middle depends on aside alone, 0.38 times the sine of 25
    /// degrees, or 0.16, for an eye.
    /// </summary>
    private static Mesh OnSkull(Mesh feature, float up, float aside) =>
        feature.Moved(z: -Skull).Turned(y: -aside).Turned(x: up).Paired();

    /// <summary>
    /// Each disc lies 0.003 in front of the one before, so they don't flicker through each other.
    /// Iris and pupil sit slightly toward the nose.
    /// </summary>
    private static Mesh Eye() => new Mesh(
        Emblem(Oval(0.075f, 0.088f, 14), Palette.Paper),
        Emblem(Oval(0.055f, 0.066f, 12), Hex(0xA8683C)).Moved(-0.008f, 0, -0.003f),
        Emblem(Oval(0.036f, 0.045f), Palette.Ink).Moved(-0.008f, 0, -0.006f),
        Emblem(Oval(0.017f, 0.017f, 8), Color.White).Moved(-0.024f, 0.028f, -0.009f)).Moved(z: -0.016f);

    // One of a badger's two stripes, from the cheek over the eye to the back of the head.
    private static Mesh Band() => Shapes.Surface(2, 10, (column, row) =>
    {
        // The inner edge keeps to 0.14 from the middle, while the outer one is at 0.42 on the
        // first row and 0.68 on the rest, so the stripe starts narrow at the cheek.
        float across = 0.14f + column * (row == 0 ? 0.14f : 0.27f);
        // The square root shrinks the circle as the stripe moves aside, which keeps each point on
        // a sphere of radius 1: at 0.68 across it is 0.73. This needs across to stay below 1.
        var around = Outlines.OnCircle(row * 0.045f - 0.06f) * MathF.Sqrt(1 - across * across);
        // Two and a half percent outside the skull, so the fur doesn't show through.
        return V(across, around.Y, -around.X) * Skull * 1.025f;
    }).Painted(Stripe).Outlined(0);
}
