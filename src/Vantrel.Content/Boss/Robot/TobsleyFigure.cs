using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>Tobsley in the round, about 1.5 high, standing on the origin and facing −Z.</summary>
public sealed class TobsleyFigure
{
    private const float Skull = 0.38f;

    private static readonly Color Fur = Hex(0xF7F1F0), Stripe = Hex(0x54425F), Shirt = Hex(0xB9AFC4), Denim = Hex(0x766975);
    private static readonly Color Skin = Hex(0xE3A47E), Glove = Hex(0xF2CE8F);

    private static readonly Mesh Body = new(
        Shapes.Lathe(14, (0, 0.18f), (0.26f, 0.22f), (0.35f, 0.38f), (0.34f, 0.52f), (0.32f, 0.59f), (0.29f, 0.66f), (0.25f, 0.73f), (0, 0.84f))
            .Banded(Denim, Denim, Denim, Shirt, Palette.Paper, Shirt, Palette.Paper),
        Ironmongery.Box(0.32f, 0.22f, 0.08f, 0.03f, Denim).Outlined(0.5f).Turned(x: 14).Moved(0, 0.56f, -0.3f),
        Bead(0.035f, Palette.Gold).Moved(0.11f, 0.62f, -0.335f).Paired(),
        Hoop(0.22f, 0.07f, Palette.Berry).Moved(y: 0.76f),
        new Mesh(Post(0.11f, 0.25f, Denim).Moved(y: 0.05f), Bead(0.13f, Hex(0x8A5048)).Scaled(1, 0.6f, 1.35f).Moved(0, 0.06f, -0.05f))
            .Turned(z: 8).Moved(0.18f).Paired());

    private static readonly Mesh Head = new Mesh(
        Shapes.Sphere(Skull, 20).Painted(Fur),
        Band().Paired(),
        Shapes.Sphere(0.25f, 14).Painted(Skin).Outlined(0.6f).Scaled(1.1f, 0.8f, 1).Moved(0, -0.2f, -0.12f),
        Shapes.Sphere(0.14f, 12).Painted(Fur).Outlined(0.5f).Scaled(1.1f, 0.75f, 1.2f).Moved(0, -0.08f, -0.32f),
        Bead(0.06f, Palette.Ink).Glossy().Scaled(1.25f, 0.9f, 1).Moved(0, -0.05f, -0.48f),
        Shapes.Sphere(0.065f, 10).Painted(Hex(0x8E2F55)).Outlined(0.3f).Scaled(1.2f, 0.8f, 0.4f).Moved(0, -0.26f, -0.345f),
        new Mesh(
            Shapes.Sphere(0.085f, 12).Painted(Palette.Paper).Glowing(0.02f).Outlined(0.3f).Scaled(1, 1.15f, 0.4f),
            Shapes.Sphere(0.045f, 10).Painted(Palette.Ink).Outlined(0).Scaled(1, 1.2f, 0.5f).Moved(-0.012f, 0, -0.025f)).Moved(z: -Skull).Turned(x: 5, y: -25).Paired(),
        new Mesh(Shapes.Sphere(0.12f, 12).Painted(Stripe).Scaled(1, 1, 0.55f), Emblem(Oval(0.06f, 0.06f), Palette.Rose).Moved(z: -0.07f)).Moved(0.29f, 0.28f).Paired(),
        Ironmongery.Porthole(0.27f, Hex(0x8FDDD2)).Outlined(0.5f).Scaled(0.3f).Moved(z: -Skull - 0.04f).Turned(y: -16).Turned(x: 42).Paired())
        .Scaled(1.1f, 1, 1).Moved(y: 0.32f);

    // It hangs from the shoulder.
    private static readonly Mesh Arm = new(
        Shapes.Capsule(0.095f, 0.1f, 8).Painted(Shirt).Outlined(0.7f).Moved(y: -0.06f),
        Post(0.07f, 0.2f, Skin).Moved(y: -0.34f),
        Shapes.Sphere(0.115f, 10).Painted(Glove).Outlined(0.7f).Scaled(1, 1, 0.7f).Moved(y: -0.41f),
        Several(4, i => Shapes.Capsule(0.04f, 0.08f, 6).Painted(Glove).Outlined(0.5f).Moved(y: -0.14f).Turned(z: i * 36 - 54).Moved(y: -0.41f)));

    public TobsleyFigure()
    {
        SceneObject head = Model("Head", Head).At(0, 0.78f), left = Model("Arm", Arm).At(0.28f, 0.66f), right = Model("Arm", Arm).At(-0.28f, 0.66f);
        Root = Model("Tobsley", Body, head, left, right);
        Look = Turn(head);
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

    // One of a badger's two stripes, from the cheek over the eye to the back of the head.
    private static Mesh Band() => Shapes.Surface(2, 10, (column, row) =>
    {
        float across = 0.14f + column * (row == 0 ? 0.14f : 0.27f);
        var around = Outlines.OnCircle(row * 0.045f - 0.06f) * MathF.Sqrt(1 - across * across);
        return V(across, around.Y, -around.X) * Skull * 1.025f;
    }).Painted(Stripe).Outlined(0);
}
