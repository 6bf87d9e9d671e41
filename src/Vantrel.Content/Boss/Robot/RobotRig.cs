/*
 * Builds the boss robot's whole tree of scene objects in one constructor and hands out its joints,
 * effects and materials for other code to animate. Property initialisers run before the
 * constructor body, so the materials, the particle systems and both pilot figures exist by the
 * time it hangs them in place. Children are made before the nodes that hold them, and the fallen
 * arms need the finished torso because they read its renderer. Stumps, cracks, hulk and fallen
 * parts are present from the start but inactive, so showing damage means switching objects on
 * rather than building them.
 */
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using static Vantrel.Content.RobotModel;

namespace Vantrel.Content;

/// <summary>The robot's objects, from the shaft up. Each motion that is laid over another has a joint of its own.</summary>
public sealed class RobotRig
{
    private const float ShoulderPixel = 0.072f;

    // A giant takes a bolder line than a bomb.
    private static readonly Material Ink = new(Materials.Outline) { ["_OutlineWidth"] = 1.7f };

    // What has fallen off no longer heats up with the rest.
    private static readonly Material ColdPlating = new("robot");

    // A floor and a round wall, far enough out to be the whole horizon.
    private static readonly Mesh Sky = Shapes.Lathe(16, (0, 0), (55, 0), (55, 70));

    /// <summary>
    /// Four beats, with peaks at 0.12, 0.37, 0.62 and 0.87. It starts and ends at 0.2, so one run
    /// can follow another without a jump.
    /// </summary>
    private static readonly Curve Throb = new((0, 0.2f), (0.12f, 1), (0.25f, 0.3f), (0.37f, 1), (0.5f, 0.3f), (0.62f, 1),
        (0.75f, 0.3f), (0.87f, 1), (1, 0.2f));
    /// <summary>
    /// Past half strength (0.55) within the first 8 percent, then a slow climb to full.
    /// </summary>
    private static readonly Curve Worsening = new((0, 0), (0.08f, 0.55f), (1, 1));

    public RobotRig()
    {
        // The arms get the same material instance as the body, so whatever is written to
        // BodyMaterial shows on them as well.
        Material[] plating = [BodyMaterial, Ink];
        Aerial = Part("Aerial", RobotModel.Aerial).At(AerialFoot);
        // The head's joint, with its stump, sparks and blast, hangs on the torso 0.2 above the
        // neck. The orb itself goes under Nod instead, so moving the head leaves those effects
        // where they are.
        Head = new(this, RobotModel.Head, ScreenPixel, RobotModel.Neck + V(0, 0.2f), V(0, 0), 1.5f);
        Head.Orb.Object.At(HeadCenter).With(Aerial, Node("Smoke", RobotEffects.ChimneySmoke()).At(ChimneyTop),
            Node("Ear", Ears[0]).At(1.9f, 0).Turned(z: -75), Node("Ear", Ears[1]).At(-1.9f, 0).Turned(z: 75));
        (LeftShoulder, RightShoulder) = (Shoulder(1), Shoulder(-1));
        (Nod, Flinch) = (Node("Nod", Head.Orb.Object), Node("Flinch"));
        // Neck holds Flinch and Flinch holds Nod, so the three turns add up instead of overwriting
        // each other. The 13 degree lean sits on the outermost one.
        Neck = Node("Neck", Flinch.With(Nod)).At(RobotModel.Neck).Turned(x: 13);
        Head.Overload.Object.At(HeadCenter);

        Hatch = Part("Hatch", RobotModel.Hatch).At(HatchHinge);
        Needle = Part("Needle", RobotModel.Needle);
        // The dial stands at the middle of the gauge with the needle at its origin, so turning
        // either one swings the needle about that middle.
        Dial = Node("Dial", Needle).At(GaugeCenter + V(0, 0, -0.11f));
        // The disk component goes on the key and the 80 degree tilt on the shaft around it. Were
        // both on one object, the spin and the tilt would share a single rotation.
        var key = Node("Key shaft", Part("Key", WindUpKey).With(new VexatronDisk { RotationSpeed = 110 }));
        Torso = Part("Torso", RobotModel.Torso).With(
            Neck, Hatch, Dial, Head.Root,
            LeftShoulder.Root.With(LeftShoulder.Orb.Object), RightShoulder.Root.With(RightShoulder.Orb.Object),
            Pilot.Root.At(HatchHinge + V(0, 0.1f, -0.72f)).Scaled(1.25f),
            Node("Hatch steam", HatchSteam).At(HatchHinge + V(0, HatchSize / 2)).Turned(x: -90),
            key.At(0, 1.9f, 1.1f).Turned(x: 80),
            Meltdown.At(0, 3, 0.6f),
            Screws.At(0, 2.6f, -0.8f));
        // Kept in the order of RobotWreckage.Cracks, so the index is the phase. They are children
        // of the torso, to move with it, and lie 0.012 in front of the chest so that the two
        // surfaces don't flicker through each other.
        Cracks = [.. RobotWreckage.Cracks.Select(crack => Torso.Add(Part("Cracks", crack).At(0, 0, Chest - 0.012f).Inactive()))];
        (Left, Right) = (new(1, LeftShoulder.Root.Transform, plating), new(-1, RightShoulder.Root.Transform, plating));
        // The arms stand beside Recoil, not below the torso, so breathing and recoil don't carry
        // them along. Each arm is given its shoulder's transform instead.
        Arms = Node("Arms", Left.Root, Right.Root);
        Breath = Node("Breath", Torso);
        Recoil = Node("Recoil", Breath);
        Figure = Node("Figure", Recoil, Arms);
        // Under Lift but outside Figure, so it can be shown while Figure is hidden and still ride
        // the lift.
        Hulk = Part("Hulk", RobotWreckage.Hulk).With(RobotEffects.Sparks().At(0, 1).Scaled(2)).Inactive();
        var turntable = Part("Turntable", Turntable).With(new VexatronDisk { RotationSpeed = 14 }).At(0, -0.2f);
        Lift = Node("Lift", Figure, Hulk, turntable);

        (FallenLeftArm, FallenRightArm) = (FallenArm(1, damage: 0.45f), FallenArm(-1, damage: 0.7f));
        var wreck = Sooty("Head", RobotWreckage.Head, V(1.3f, -1.1f, -0.8f));
        // The start is in the space of Root, while Neck is measured in the torso. The two agree
        // because Lift, Figure, Recoil, Breath and Torso are all left at the origin here; moving
        // one of them would make the head take off from the wrong place.
        FallenHead = Node("Fallen head", Node("Tilt", wreck).Turned(24, 28, -14))
            .At(5.2f, 0.7f, 2.6f).ThrownFrom(RobotModel.Neck + HeadCenter, V(-200, 0, 380));
        Pit = Model("Pit", RobotModel.Pit).At(0, Ground);
        Root = Node("Vexatron", Pit, Lift, FallenLeftArm, FallenRightArm, FallenHead, FinalExplosion.At(0, 2, -0.5f),
            Node("Dust", Dust).At(0, Ground), Flyer.Root.At(0, 2, -1.5f).Scaled(1.3f).With(FlyerTrail).Inactive(),
            Node("Sky", new MeshRenderer(Sky, SkyboxMaterial)).At(0, Ground + 0.02f));

        // Side is 1 for the left, at +X, and -1 for the right. It flips the X of the joint and the
        // signs of the Y and Z turns, which makes one shoulder the mirror image of the other. The
        // stump is built upright, so 80 degrees about Z lays it outward.
        BreakablePart Shoulder(int side) =>
            new BreakablePart(this, Orb, ShoulderPixel, RobotModel.Shoulder * V(side, 1, 1), V(-0.25f * side, 0), 0.9f)
                .Also(part => part.Orb.Object.Turned(x: 22, y: -12 * side))
                .Also(part => part.Stump.Turned(z: -80 * side));

        // Needs Torso to be set already, since it takes the renderer from it. Tilt has to stay the
        // first child, because ThrownFrom spins whatever it finds there. The arm starts from the
        // flung wrist, mirrored by side, and lands 4.7 out from the middle.
        SceneObject FallenArm(int side, float damage) =>
            Node("Broken arm", Node("Tilt", Sooty("Arm", RobotWreckage.Arm, V(0.3f, 0, -2))).Turned(0, 180 - 35 * side, 165),
                    new VexatronBrokenPart { MeshRenderers = [Torso.Get<MeshRenderer>()], DamagedValue = damage })
                .At(4.7f * side, 0.1f, -0.9f).ThrownFrom(HandPose.Flung.Wrist * V(side, 1, 1), V(330, 0, 120 * side));

        // The blast centre is set on the renderer and not on ColdPlating, which the head and both
        // arms share, so each piece can be scorched from its own point.
        SceneObject Sooty(string name, Mesh mesh, Vector3 blast) => Node(name,
            new MeshRenderer(mesh, ColdPlating, Ink) { ["_BlastCenter"] = blast }.As(out var surface),
            new VexatronBrokenPart { MeshRenderers = [surface], DamagedValue = 1 });
    }

    // Its own, because it writes to them.
    public Material BodyMaterial { get; } = new("robot");
    public Material OrbsMaterial { get; } = new("robot-orb") { ["_Flipbook"] = RobotPictures.Flipbook };
    public Material SkyboxMaterial { get; } = Material.Translucent("robot-sky", queue: RenderQueue.Decal + 1);

    public SceneObject Root { get; }
    public SceneObject Pit { get; }
    public SceneObject Lift { get; }

    /// <summary>All that the last explosion takes away.</summary>
    public SceneObject Figure { get; }

    public SceneObject Recoil { get; }
    public SceneObject Breath { get; }
    public SceneObject Torso { get; }
    public SceneObject Neck { get; }
    public SceneObject Flinch { get; }
    public SceneObject Nod { get; }
    public SceneObject Aerial { get; }
    public SceneObject Hatch { get; }
    public SceneObject Dial { get; }
    public SceneObject Needle { get; }
    public SceneObject Arms { get; }
    public RobotArm Left { get; }
    public RobotArm Right { get; }
    public BreakablePart Head { get; }
    public BreakablePart LeftShoulder { get; }
    public BreakablePart RightShoulder { get; }

    public IReadOnlyList<SceneObject> Cracks { get; }
    public SceneObject FallenLeftArm { get; }
    public SceneObject FallenRightArm { get; }
    public SceneObject FallenHead { get; }
    public SceneObject Hulk { get; }

    /// <summary>
    /// About 1.5 high by itself, so the scale of 1.25 on the torso makes him nearly 1.9; the
    /// flyer's 1.3 makes him about 1.95.
    /// </summary>
    public TobsleyFigure Pilot { get; } = new();

    /// <summary>The pilot again, for when there is no robot left to stand on.</summary>
    public TobsleyFigure Flyer { get; } = new();

    public ParticleSystem FlyerTrail { get; } = RobotEffects.Trail();
    public ParticleSystem Dust { get; } = RobotEffects.Dust(PitRadius);
    public ParticleSystem HatchSteam { get; } = RobotEffects.HatchSteam();
    public IReadOnlyList<ParticleSystem> Ears { get; } = [RobotEffects.Jet(), RobotEffects.Jet()];
    public SceneObject Screws { get; } = RobotEffects.LooseScrews();
    public SceneObject Meltdown { get; } = RobotEffects.Overload(1.9f);
    public SceneObject FinalExplosion { get; } = RobotEffects.FinalExplosion();

    /// <summary>The behaviour, for the channels and events of clips; it is there once the robot is complete.</summary>
    public Vexatron Robot => field ??= Root.Get<Vexatron>();

    private SceneObject Part(string name, Mesh mesh) => Node(name, new MeshRenderer(mesh, BodyMaterial, Ink));

    /// <summary>A part with a screen, and what is left at its joint when it has blown off.</summary>
    public sealed class BreakablePart
    {
        /// <param name="pixel">The size of its screen's pixels.</param>
        public BreakablePart(RobotRig rig, Mesh mesh, float pixel, Vector3 joint, Vector3 socket, float radius)
        {
            // The flipbook scale is one over the picture's size in model units, its pixel count
            // times the size of a pixel. Larger pixels therefore give a smaller scale and a larger
            // picture.
            Orb = new()
            {
                MeshRenderer = new(mesh, rig.OrbsMaterial, Ink),
                FlipbookScale = Vector2.One / new Vector2(RobotPictures.Width, RobotPictures.Height) / pixel,
                FlipbookOffset = new(0, -0.03f),
                DetonatedCurve = Throb,
                DetonatedIntensityCurve = Worsening,
            };
            // The node is reached later through Orb.Object, so the result isn't kept. It is not
            // put under Root either: the rig decides where it hangs, and has to hang it somewhere.
            Node("Orb", Orb.MeshRenderer, Orb);
            Stump = rig.Part("Stump", RobotWreckage.Stump).At(socket).Inactive();
            // The blast is half a unit wider than the radius given for the part, while the
            // overload keeps to that radius.
            SceneObject sparks = RobotEffects.Sparks().At(0, 0.4f), blast = RobotEffects.Blast(radius + 0.5f);
            var overload = RobotEffects.Overload(radius);
            Root = Node("Joint", Stump, sparks, blast, overload).At(joint);
            Sparks = sparks.Get<ParticleSystem>();
            Blast = blast.Get<ParticleSystem>();
            Overload = overload.Get<ExplodingBombVFXController>();
        }

        public SceneObject Root { get; }
        public SceneObject Stump { get; }
        public VexatronOrb Orb { get; }
        public ParticleSystem Sparks { get; }
        public ParticleSystem Blast { get; }
        public ExplodingBombVFXController Overload { get; }
    }
}
