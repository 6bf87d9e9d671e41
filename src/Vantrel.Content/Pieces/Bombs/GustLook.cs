/*
 * Assembles a wind bomb ringed by three circling leaves, with a curled crest and more leaves
 * dropping from it. Blow, the design's Dress hook, attaches the wreath and the curl and loops
 * their motion. Build adds the falling leaves and the whirlwind prefab to the visual controller,
 * and has the Exploding clip stop the leaves as it begins.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A breeze with a curling crest, and leaves that chase each other round it.</summary>
public static class GustLook
{
    private const float Ball = 0.4f;

    private static readonly Color Mint = Hex(0x5FD6C4), Foam = Hex(0xF2FFFA);
    private static readonly Color[] Autumn = [Hex(0xFF9A3D), Palette.Gold, Palette.Ember];

    /// <summary>
    /// The flat particle leaf and the solid leaves of the wreath share this outline, so a change
    /// here reshapes both.
    /// </summary>
    private static readonly List<Vector2> Blade =
        Outlines.Through((0, 0.55f), (-0.24f, 0.22f), (-0.28f, -0.14f), (0, -0.5f), (0.28f, -0.14f), (0.24f, 0.22f));

    private static readonly Mesh Leaf = new(Particles.Inked(Blade, 0.08f), Shapes.Quad(0.06f, 0.6f).Painted(Hex(0xC98A70)));

    /// <summary>
    /// Each leaf is shrunk and tilted, pushed out to 0.53, beyond the ball's 0.4, and turned last,
    /// which carries it round the ball to 65, 185 or 305 degrees.
    /// </summary>
    private static readonly Mesh Wreath = new(Autumn.Select((color, i) =>
        Shapes.Extrusion(Blade, 0.12f).Scaled(0.3f).Turned(x: 35, z: 70).Moved(z: -0.53f).Turned(y: 120 * i + 65)
            .Painted(color).Outlined(0.7f)));

    /// <summary>
    /// The tube thins quickly and then slowly: 0.195 at the root, 0.075 halfway and 0.035 at the
    /// tip.
    /// </summary>
    private static readonly Mesh Curl = Shapes.Tube(
        Through((0, 0, 0), (0, 0.3f, 0), (0.18f, 0.54f, 0), (0.45f, 0.54f, 0), (0.55f, 0.33f, 0), (0.42f, 0.2f, 0),
            (0.3f, 0.28f, 0), (0.36f, 0.37f, 0)),
        share => 0.16f * (1 - share) * (1 - share) + 0.035f, 18, 6).Painted(Hex(0xB4F5E4), Foam).Glowing(0.12f);

    private static readonly Template Whirlwind = Swirls.Of(Foam, spin: 13, () =>
        Particles.Confetti(3, 0.34f, 4.5f, Autumn, Leaf));

    /// <summary>
    /// The curl's last point, (0.36, 0.37), set on its foot at (-0.1, 0.2), comes to (0.26, 0.57),
    /// so FuseTip lies at the curl's end and has to follow it. Marks and Extras are functions, so
    /// each call makes new particle systems.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = BombParts.Ball(Mint, Hex(0xC4FBEA), Ball).Glowing(0.12f),
        Face = new()
        {
            Mouth = Mouth.Pout,
            Iris = Hex(0x1FA896),
            Radius = Ball,
            EyeSize = 0.9f,
            Held = Expression.Whistle,
            Lit = Expression.Whistle,
            Fidgets = [Fidget.Whistle, Fidget.Giggle, Fidget.Stargaze],
        },
        Dress = Blow,
        Height = 0.47f,
        HatSeat = V(0, 0.3f),
        FuseTip = V(0.28f, 0.56f),
        Idle = Idles.Hover,
        Blast = new()
        {
            Size = 0.8f,
            Burns = false,
            Fire = Hex(0xA8F5E4),
            Smoke = Foam,
            Cells = Hex(0xB8F4FF),
            PuffsOnCells = false,
            Marks = () => [Particles.Confetti(1, 0.34f, 4, Autumn, Leaf)],
            Debris = Leaf,
            Extras = () => [Particles.Ring(3, Foam), Particles.Sparks(10, 1.8f, [Foam], Emitters.Ring(0.3f, climb: 4))],
            Jolt = "blast-small",
        },
        Sounds = ["explosion-small"],
        Voice = "bomb-gust",
    };

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        var visual = new GustBombVisualController
        {
            WindVFXPrefab = Whirlwind,
            LeavesPS = bomb.Add(PieceEffects.Effect("Falling leaves", FallingLeaves()).At(bomb.Center)).ParticleSystem,
        };
        // The leaves loop and start by themselves, so something has to stop them when the bomb
        // goes off.
        bomb.Clips[BombState.Exploding].At(0, visual.StopLeavesPS);
        return bomb.With(new GustBomb(), visual);
    }

    /// <summary>
    /// A full turn at a linear pace ends where it began, so the loop shows no jump and no slowing
    /// at the seam. Both motions last the loop's 2.4 seconds.
    /// </summary>
    private static void Blow(BombRig rig) => rig.Loop(Clip.Looping(2.4f)
        .Key(Turn(rig.Attach("Leaves", Wreath).At(0, -0.06f).Turned(x: -18, z: 10)), (0, default), (2.4f, V(0, 360), Ease.Linear))
        .Key(Roll(Crest.On(rig, Curl, V(-0.1f, 0.2f, 0.05f))), Shiver(2.4f, 4, -4f, 7f)));

    /// <summary>
    /// At 0.8 a second and 1.3 seconds each, about one leaf is in the air at a time.
    /// </summary>
    private static ParticleSystem FallingLeaves() => new(Leaf, Materials.Flat)
    {
        Loops = true,
        PlaysWhenEnabled = true,
        Rate = 0.8f,
        Emitter = Emitters.Ring(0.5f, climb: 70),
        Lifetime = 1.3f,
        Speed = 0.7f,
        Gravity = 1.1f,
        Size = 0.17f,
        SizeOverLife = Particles.PopAndShrink,
        Spin = (120, 260),
        Colors = Autumn,
    };
}
