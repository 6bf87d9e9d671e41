/*
 * Puts the robot together from its rig, its two animators and the Vexatron component that the
 * fight drives. The rig comes first, because the face, the acting and the component must all refer
 * to the same parts. The finished object is handed back inactive, and the component comes out
 * beside it through the out parameter.
 */
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>Vexatron, complete: waist-deep behind the boards of the fight, facing south, and hidden until it is shown.</summary>
public static class RobotLook
{
    /// <summary>
    /// Y is 0 so that heights in the world equal heights from the waist. RobotArm relies on this
    /// when it lays a shadow at RobotModel.Ground in world space; raising the robot here would part
    /// the shadows from its ground.
    /// </summary>
    public static readonly Vector3 Place = V(3, 0, 4);

    // Spread so that rockets fired together land apart.
    private static readonly Vector3[] Targets =
        [V(0, 2, -1.4f), V(2.2f, 2.5f, -0.9f), V(-1, 0.9f, -1.3f), V(0.4f, 3.7f, -1.2f), V(-2.2f, 2.5f, -0.9f)];

    /// <param name="hiddenBombs">The object name of each bomb that it fires onto the first board, in order.</param>
    public static SceneObject Build(IReadOnlyList<string> hiddenBombs, out Vexatron robot)
    {
        var rig = new RobotRig();
        var face = new VexatronFace { Animator = RobotFaces.For(rig.Head.Orb, rig.LeftShoulder.Orb, rig.RightShoulder.Orb) };
        robot = new()
        {
            Animator = new RobotActing(rig).Animator(hiddenBombs),
            FaceController = face,
            BodyMaterial = rig.BodyMaterial,
            OrbsMaterial = rig.OrbsMaterial,
            SkyboxMaterial = rig.SkyboxMaterial,
            LeftFingers = rig.Left.Fingers,
            RightFingers = rig.Right.Fingers,
            FingersRange = new(84, -8),
            FireworksTargets = [.. Targets.Select(point => rig.Torso.Add(Node("Target").At(point)).Transform)],
            LeftArmShootVfx = rig.Left.Shot,
            RightArmShootVfx = rig.Right.Shot,
            DetonatedVfx = rig.Meltdown.Get<ExplodingBombVFXController>(),
            FinalExplosion = rig.FinalExplosion.Get<ParticleSystem>(),
            HatchPS = rig.HatchSteam,
            Head = rig.Head.Orb,
            LeftShoulder = rig.LeftShoulder.Orb,
            RightShoulder = rig.RightShoulder.Orb,
            HeadSparks = rig.Head.Sparks,
            LeftShoulderSparks = rig.LeftShoulder.Sparks,
            RightShoulderSparks = rig.RightShoulder.Sparks,
            HeadExplodingVfx = rig.Head.Overload,
            LeftArmExplodingVfx = rig.LeftShoulder.Overload,
            RightArmExplodingVfx = rig.RightShoulder.Overload,
            LeftArm = rig.Left.Root,
            RightArm = rig.Right.Root,
            BrokenLeftArm = rig.FallenLeftArm,
            BrokenRightArm = rig.FallenRightArm,
        };
        // The face has a node of its own, which keeps its animator apart from the body's on the
        // root.
        return rig.Root.With(robot, robot.Animator, Node("Face", face, face.Animator)).At(Place).Inactive();
    }
}
