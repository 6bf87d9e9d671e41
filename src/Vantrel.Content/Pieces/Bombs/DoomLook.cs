/*
 * Assembles a spiked ball with a skull at its shoulder, and the four seconds of doom that follow
 * its detonation. Build makes a BombTemplate from Design, whose Dress hook, Haunt, attaches the
 * skull and its motions; Build then adds the swelling, the rays and the sounds. Both tie motion to
 * a bomb state through While and take its length from DoomSeconds. Static fields initialise from
 * top to bottom, so the colours and meshes that Design reads must stay above it.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A spiked iron mine, haunted by a skull that rises and laughs when it is lit.</summary>
public static class DoomLook
{
    private const float Ball = 0.37f, DoomSeconds = 4;

    private static readonly Color Blood = Hex(0xFF3D5A), Bone = Hex(0xFFF4E0);
    private static readonly Vector3 Perch = V(0.36f, 0.66f, -0.05f);

    // A unit across; its shader draws the eyes, the nose and the teeth.
    private static readonly Mesh Skull = new Mesh(
        Shapes.Sphere(0.5f, 14).Scaled(1, 0.88f, 0.8f),
        Shapes.RoundedBox(0.54f, 0.4f, 0.5f, 0.12f, 1).Moved(0, -0.38f, -0.08f)).Painted(Bone);

    private static readonly Material[] Haunted = [new("skull"), PieceMaterials.Outline];
    /// <summary>
    /// The foot sits at 0.33, sunk 0.04 into the ball so that no gap shows, and the tip reaches
    /// 0.57.
    /// </summary>
    private static readonly Mesh Spike = Shapes.Lathe(6, (0.1f, Ball - 0.04f), (0, Ball + 0.2f)).Painted(Hex(0xC94A66), Bone);

    private static readonly Mesh Ray = new Mesh(Particles.Flat(Outlines.Through((0, 0), (0.07f, 1), (-0.07f, 1))))
        .Painted(point => Blood.WithAlpha(0.85f * (1 - point.Y)));

    /// <summary>
    /// Eight spikes stand in an upright ring, 45 degrees apart. Starting at 22.5 degrees leaves the
    /// top clear, where the hat and the fuse sit.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = new(
            BombParts.Ball(Hex(0x3D2A52), Hex(0x6A5580), Ball),
            Spike.Turned(z: 90).Turned(y: 22.5f).Ringed(8).Turned(x: 90),
            Spike.Turned(z: 40).Ringed(4).Turned(x: 90)),
        Face = new()
        {
            Eyes = Eyes.Fierce,
            Mouth = Mouth.Smirk,
            Iris = Palette.Gold,
            White = Hex(0xFF6B70),
            Lines = Hex(0xFF8A94),
            Cheeks = Blood.WithAlpha(0),
            Radius = Ball,
            EyeSize = 0.92f,
            IrisSize = 0.36f,
            Lit = Expression.Daring,
            Fidgets = [Fidget.LookAround, Fidget.Giggle],
        },
        Dress = Haunt,
        Height = 0.5f,
        MaxTilt = 55,
        HatSeat = V(0, 0.32f),
        FuseTip = V(0, 0.42f),
        Idle = Idles.Breathe,
        Blast = new() { Size = 1.5f, Fire = Blood, Smoke = Palette.Plum, Cells = Blood, Jolt = "blast-big" },
        Sounds = ["explosion-big"],
    };

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        // The game's clock all but stops, so it takes the whole doom to swell.
        bomb.Rig.Layers.Add(While(BombState.Detonated, new Clip(DoomSeconds)
            .Key(bomb.Rig.Swell, (0, 1), (DoomSeconds, 1.35f))
            .Key(bomb.Flash, Shiver(DoomSeconds, 16, 0f, 0.3f))));
        return bomb.With(new DoomBomb
        {
            detonatedRaysPS = bomb.Root.Add(Node("Rays").At(bomb.Center)).Add(Rays()),
            DoomFocusCurve = new((0, 0), (0.15f, 1.4f, Ease.Out), (1, 2.2f, Ease.Linear)),
            ExplosionSfx = Sounds.Named("bomb-doom"),
            DetonatedSfx = Sounds.Named("bomb-doom-lit"),
        });
    }

    /// <summary>
    /// The machine starts in the empty state, so its layer keys nothing until the state parameter
    /// equals the given state. It fades back as soon as the parameter differs, even if the clip has
    /// not run out.
    /// </summary>
    private static StateMachine While(BombState state, Clip clip)
    {
        State otherwise = new(), during = new(clip);
        otherwise.To(during, fade: 0.15f).When(BombTemplate.StateParameter, (int)state);
        during.To(otherwise, fade: 0.15f).Unless(BombTemplate.StateParameter, (int)state);
        return otherwise;
    }

    private static void Haunt(BombRig rig)
    {
        var head = rig.Attach("Skull", Skull, Haunted).At(Perch).Scaled(0.4f);
        var skull = head.Add(new DoomBombSkull { objectRenderer = head.Get<MeshRenderer>() });
        var (drift, size) = (Offset(head), Grow(head));
        var (glare, lids) = (Channel.Of(color => skull.AddColor = color, Color.Black), Channel.Of(shut => skull.Sleeping = shut));

        rig.Loop(Clip.Looping(2).Key(drift, Shiver(2, 2, V(0, -0.02f), V(0.02f, 0.07f))));
        rig.Layers.Add(While(BombState.Asleep, new Clip().Hold(lids, 1)));
        // These keys are offsets from the perch: -0.36 across cancels Perch.X and centres the
        // skull above the ball, while its height goes from 0.66 to 1.08 in half a second, then
        // creeps to 1.26.
        rig.Layers.Add(While(BombState.Detonated, new Clip(DoomSeconds)
            .Key(drift, (0, default), (0.5f, V(-Perch.X, 0.42f), Ease.Overshoot), (DoomSeconds, V(-Perch.X, 0.6f)))
            .Key(size, (0, 1), (0.5f, 2.4f, Ease.Overshoot), (DoomSeconds, 3))
            .Key(glare, Shiver(DoomSeconds, 16, Blood * Hex(0x999999), Blood))));
    }

    /// <summary>
    /// The wedge is one unit long from its origin, so Size is the length of a ray. At 16 a second,
    /// living 0.9 seconds on average, about 14 show at once.
    /// </summary>
    private static ParticleSystem Rays() => new(Ray, Materials.Flat)
    {
        Loops = true,
        Rate = 16,
        Lifetime = (0.7f, 1.1f),
        Size = (3, 5),
        SizeOverLife = Particles.PopAndShrink,
        Angle = (0, 360),
        Spin = (15, 40),
    };
}
