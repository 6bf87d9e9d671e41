/*
 * Gives BabyBomb its body, face, sounds and small pink blast through Design, from which Build
 * makes a new object at each call. Suck is handed over as Dress: it hangs the dummy on the mouth
 * and adds a layer that takes it away while the bomb is detonated.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A small one in a nappy, with one curl, and a dummy that it drops when it is lit.</summary>
public static class BabyLook
{
    /// <summary>
    /// Shared by ball, nappy, ears, face and Design, which have to change size together.
    /// </summary>
    private const float Radius = 0.33f;

    private static readonly Color Pink = Hex(0xFF9DBB), Sky = Hex(0x62C4F5);

    /// <summary>
    /// Starts at 0.3, inside the ball, so its root is hidden. FuseTip in Design sits near the top
    /// of the curl and must follow it.
    /// </summary>
    private static readonly Spline Curl =
        Through((0, 0.3f, 0), (-0.05f, 0.45f, 0), (0.03f, 0.59f, 0), (0.17f, 0.56f, 0), (0.17f, 0.45f, 0), (0.08f, 0.46f, 0));

    // Its teat points along +Z, into the mouth.
    private static readonly Mesh Dummy = new Mesh(
        Shapes.Sphere(0.085f, 10).Scaled(1.35f, 0.9f, 0.45f).Painted(Sky),
        Shapes.Torus(0.052f, 0.02f, 8, 4).Turned(x: -60).Moved(0, -0.035f, -0.07f).Painted(Palette.Gold)).Outlined(0.7f);

    public static readonly BombDesign Design = new()
    {
        Body = new(
            Shapes.Sphere(Radius, 18).Painted(Pink, Hex(0xFFCFC9)).Glossy(0.8f),
            Shapes.Lathe(14, [.. Shapes.Arc(0, 0, Radius + 0.02f, -90, -28, 3), (Radius - 0.03f, -0.15f)]).Painted(Palette.Paper),
            Shapes.Sphere(0.07f, 6).Moved(Radius, 0.02f).Painted(Pink).Paired(),
            Shapes.Tube(Curl, share => 0.05f - 0.024f * share, 12, 5).Painted(Hex(0xF5A83C)).Outlined(0.8f)),
        Face = new()
        {
            Radius = Radius,
            Mouth = Mouth.Pout,
            Iris = Hex(0x4FA8F0),
            Cheeks = Hex(0xFF5F8F),
            EyeSize = 0.86f,
            EyeSpacing = 0.54f,
            IrisSize = 0.7f,
            MouthSize = 0.8f,
            Lit = Expression.Yawn,
            Fidgets = [Fidget.LookAround, Fidget.Stargaze, Fidget.Yawn],
        },
        Dress = Suck,
        Height = 0.34f,
        Radius = Radius,
        HatSeat = V(0, 0.28f),
        FuseTip = V(0.1f, 0.56f),
        Idle = Idles.Hop,
        Blast = new() { Size = 0.62f, Fire = Hex(0xFFB3C7), Cells = Hex(0xFFDDEB), Smoke = Hex(0xE3F3FF), Jolt = "blast-small" },
        Sounds = ["explosion-small"],
        Voice = "bomb-baby",
    };

    public static SceneObject Build() => new BombTemplate(Design).With(new BabyBomb());

    private static void Suck(BombRig rig)
    {
        // Without a face or a mouth there is nothing to hold the dummy, so neither it nor its
        // layer is added.
        if (rig.Face?.Controller.MouthRenderer is not { } mouth) return;
        // As a child of the mouth it moves along with it, and -Z sets it slightly in front.
        var size = Grow(mouth.Object.Add(Node("Dummy", new MeshRenderer(Dummy, PieceMaterials.Inked))).At(0, 0, -0.03f));
        // The dummy is shrunk to nothing rather than removed, so it can come back if the bomb
        // leaves the Detonated state.
        State sucking = new(Clip.Looping(0.5f).Key(size, Shiver(0.5f, 2, 1.05f, 1.2f))), bawling = new(new Clip().Hold(size, 0));
        sucking.To(bawling, fade: 0.1f).When(BombTemplate.StateParameter, (int)BombState.Detonated);
        bawling.To(sucking).Unless(BombTemplate.StateParameter, (int)BombState.Detonated);
        rig.Layers.Add(sucking);
    }
}
