/*
 * Holds the meshes of the wrecked robot and the flight that brings a broken part down onto the
 * bench. The meshes are put together from the intact model's own pieces, so a change to RobotModel
 * shows in the wreck too. Static fields are filled from top to bottom, so Stump has to stay above
 * Hulk and Arm, which are built from it. ThrownFrom adds a trail, dust and a shadow to a part that
 * is already in place, and leaves it inactive with its clip ready to play.
 */
using static Vantrel.Content.Ironmongery;
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>What the fight leaves of the robot: stumps, cracks, and the parts that land on the bench.</summary>
public static class RobotWreckage
{
    /// <summary>
    /// Seconds from take-off to the first touch of the ground. The bounce, the shadow and the end
    /// of the clip are all counted from here, which makes the whole clip 1.65 seconds long.
    /// </summary>
    private const float Flight = 0.85f;

    /// <summary>Torn plating and loose ends, about the Y axis.</summary>
    public static readonly Mesh Stump = new(
        Torn(0.52f, 0.4f, Bronze),
        Spring(0.2f, 0.95f, 3, Hex(0xD9E0F5)),
        Wire(Palette.Berry, 0), Wire(Teal, 130).Scaled(0.85f), Wire(Palette.Gold, 235));

    /// <summary>The bottom of the body, burst open.</summary>
    public static readonly Mesh Hulk = new(
        Torn(1.6f, 1.3f, Mauve).Scaled(1.1f, 1, 0.8f),
        Stump.Scaled(1.7f).Turned(z: 14).Moved(0.3f, 0.2f),
        Cog(0.6f, 8, 0.16f, Brass).Turned(x: -50, z: 20).Moved(-0.7f, 0.7f),
        RobotModel.Hatch.Turned(x: -75, y: 25).Moved(-0.6f, 0.2f, -1.5f));

    // One for each phase, on the front of the body.
    public static readonly IReadOnlyList<Mesh> Cracks =
    [
        new(Crack(0.08f, (1.5f, 1.45f), (1.2f, 1.28f), (1.08f, 1.36f), (0.85f, 1.12f)),
            Crack(0.06f, (1.38f, 0.75f), (1.1f, 0.55f), (1.14f, 0.3f))),
        new(Crack(0.08f, (-1.48f, 1.2f), (-1.15f, 1.08f), (-1.1f, 0.8f), (-1, 0.6f)),
            Crack(0.06f, (-0.85f, 2.45f), (-0.8f, 1.75f), (-0.9f, 1.6f))),
        new(Crack(0.08f, (0.85f, 2.45f), (0.95f, 2.3f), (0.8f, 1.9f), (0.86f, 1.5f)),
            Crack(0.07f, (-1.35f, 0.1f), (-1.1f, 0.32f), (-1.3f, 0.5f))),
    ];

    /// <summary>With its last look burnt into its screen.</summary>
    public static readonly Mesh Head = new(
        RobotModel.Head,
        RobotModel.Aerial.Glowing(0).Turned(z: -50).Moved(RobotModel.AerialFoot),
        RobotPictures.Drawn(RobotPicture.Dizzy, RobotModel.ScreenPixel).Painted(Hex(0x4FB5B0)).Moved(0, 0.04f, -1.085f),
        Crack(0.09f, (0.5f, 0.66f), (0.3f, 0.4f), (0.1f, 0.35f), (-0.05f, 0)).Painted(Hex(0x9FC4D8)).Moved(z: -1.09f));

    /// <summary>
    /// The three fingers stand 0.42 apart and bend by 30, 39 and 48 degrees. The ribs curve away
    /// because their shift grows with the square of i: 0, 0.06, 0.24 and 0.54 toward -X, each
    /// turned 16 degrees more than the last. The stump closes the end of that curve, so its place
    /// and turn must follow any change to it.
    /// </summary>
    public static readonly Mesh Arm = new(
        RobotModel.Hand,
        Several(3, i => Finger().Turned(x: 30 + i * 9).Moved(i * 0.42f - 0.42f, 0, 1.25f)),
        Finger().Turned(x: 30, y: 65).Moved(0.6f, 0, 0.6f),
        Several(4, i => RobotModel.Rib.Turned(y: i * 16).Moved(-0.06f * i * i, 0, -0.5f - i * 0.36f)),
        Stump.Scaled(0.7f).Turned(x: -90, y: 50).Moved(-0.62f, 0, -1.65f));

    /// <summary>Makes a part fly to where it stands, whenever it is shown, and rock to rest.</summary>
    public static SceneObject ThrownFrom(this SceneObject part, Vector3 start, Vector3 spin)
    {
        // The landing place is read from the part as it stands, so At has to come before
        // ThrownFrom. The first child is what spins; the part itself only travels, which keeps
        // trail, dust and shadow from turning over with it.
        var (away, body) = (start - part.Transform.LocalPosition, part.Children[0]);
        var trail = part.Add(RobotEffects.Trail());
        var dust = part.Add(Node("Dust", RobotEffects.Dust(1))).Get<ParticleSystem>();
        // Taking off the part's own height puts the shadow just above the ground once the part is
        // home. It travels with the part, so it stays at nothing until 1.1 seconds, near the end
        // of the bounce.
        var shadow = part.Add(Shadow(1.5f)).At(0, RobotModel.Ground + 0.01f - part.Transform.LocalPosition.Y, -0.2f);
        var home = part.Transform.LocalPosition;
        var ground = Vector3.Zero;
        // Ground only stores the way across; the height channel adds it to home and writes the
        // position. The part rises 1.6 above its start by 0.3 seconds, lands at 0.85, bounces to
        // 0.5 and is down again at 1.21. The spin runs 6 percent past its rest before it springs
        // back: 380 degrees lands as -22.8.
        var flight = new Clip(Flight + 0.8f)
            .Key(Channel.Of(way => ground = way, Vector3.Zero), (0, away with { Y = 0 }), (Flight, default, Ease.Linear))
            .Key(Channel.Of(height => part.Transform.LocalPosition = home + ground + V(0, height)),
                (0, away.Y), (Flight * 0.35f, away.Y + 1.6f, Ease.Out), (Flight, 0, Ease.In),
                (Flight + 0.18f, 0.5f, Ease.Out), (Flight + 0.36f, 0, Ease.In))
            .Key(Turn(body), (0, spin), (Flight, spin * -0.06f, Ease.Linear), (Flight + 0.8f, default, Ease.Spring))
            .Key(Grow(shadow), (Flight + 0.25f, 0), (Flight + 0.4f, 1))
            .At(0, trail.Play)
            .At(Flight, () =>
            {
                trail.Stop();
                dust.Play();
                Sounds.Play("robot-stomp");
            });
        return part.With(Playing(flight)).Inactive();
    }

    /// <summary>
    /// The second joint starts where the first ends, bent by 40 degrees.
    /// </summary>
    private static Mesh Finger() =>
        new(RobotModel.FingerJoint, RobotModel.FingerJoint.Turned(x: 40).Moved(z: RobotArm.JointLength));

    private static Mesh Wire(Color color, float around) => new Mesh(
        Limb(0.06f, 1, color, (0.25f, 0.1f, 0), (0.35f, 0.55f, 0), (0.65f, 0.7f, 0.1f), (0.85f, 0.5f, 0.1f)),
        Bead(0.085f, Pale).Glowing(0.6f).Moved(0.87f, 0.46f, 0.1f)).Turned(y: around);

    // A cup with a jagged rim, dark inside.
    private static Mesh Torn(float radius, float height, Color color) => Shapes.Surface(16, 3, (side, row) =>
    {
        // Side 16 wraps round to side 0 so that the ring closes. The rows run from the foot to the
        // outer rim, the inner rim and the middle of the floor, which gives the three bands of
        // colour.
        var around = Outlines.OnCircle(side % 16 / 16f) * radius * (row switch { 0 => 0.9f, 1 => 1.12f, 2 => 1, _ => 0 });
        // Odd sides are notches at 0.45 of the height; even ones are teeth at 1, 0.85 or 0.7, so
        // the rim looks uneven. For the stump, 0.4 high, that is 0.18 against 0.4, 0.34 or 0.28.
        float tooth = side % 2 == 1 ? 0.45f : 1 - side % 16 % 3 * 0.15f;
        return V(around.X, row is 1 or 2 ? height * tooth : height * 0.05f * row, around.Y);
    }).Banded(color, Pale, Cavity);
}
