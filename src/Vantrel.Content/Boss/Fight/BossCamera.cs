/*
 * Builds the fight's camera controller and the named stops it can travel to. Build sets the curves
 * and the starting pose, takes the versus poster's backdrop from VersusScreen and lets LevelCamera
 * wrap the lot. BossScene calls it for the controller, and reads Waypoints separately; that
 * property makes a new list at each read.
 */
using Vantrel.LevelPlay;
using static Vantrel.LevelPlay.BossGameplayManager;

namespace Vantrel.Content;

/// <summary>The fight's camera, and where it goes in the cut-scenes.</summary>
internal static class BossCamera
{
    /// <summary>
    /// The "VS Pose" shot stands about 19 units from the point it looks at, so the backdrop hangs
    /// some 1.6 units beyond that point. Move the two together.
    /// </summary>
    private const float VersusDistance = 20.6f;

    /// <summary>
    /// While it speaks, the robot stands right of the middle and above the bubble, whose tail points there;
    /// the troupe has the left.
    /// </summary>
    public static List<CameraWaypoint> Waypoints =>
    [
        Shot("Appears1", from: V(3, 4.5f, -13), at: V(3, 1.4f, 4), seconds: 1.6f),
        Shot("Appears2", from: V(-4, 1.6f, -11), at: V(3, 3, 4), seconds: 2.2f),
        Shot("Hatch", from: V(1.5f, 3.5f, -8), at: V(3, 2.7f, 4), seconds: 1.2f),
        Shot("Taunt", from: V(-1, 4, -15), at: V(0.8f, 2.4f, 4), seconds: 1),
        Shot("Taunt2", from: V(5, 2.2f, -12), at: V(1.2f, 2.9f, 4), seconds: 0.8f),
        Shot("VS Pose", from: V(-0.5f, 2.2f, -15), at: V(-0.6f, 3.2f, 4), seconds: 0.6f),
        Shot("ShowOrb1", from: V(5.5f, 5.5f, -10), at: V(3.5f, 0.8f, -1.5f), seconds: 1),
        Shot("Orb1Intro", from: V(3, 7, -20), at: V(0.7f, 1.2f, 3), seconds: 1.1f),
        Shot("Phase2Intro", from: V(-2, 3.5f, -14), at: V(1, 2.5f, 4), seconds: 1.2f),
        Shot("Phase3Intro", from: V(4, 1.6f, -12), at: V(1.2f, 2.8f, 4), seconds: 1),
        Shot("Outro1", from: V(1, 5, -14), at: V(1.2f, 1.3f, 4), seconds: 1.5f),
        Shot("Outro2", from: V(0.5f, 3, -6.5f), at: V(1.7f, 1.2f, 3), seconds: 1.2f),
        Shot("Outro3", from: V(3.5f, 2.2f, -9), at: V(1.3f, 1.3f, 3), seconds: 0.6f),
        Shot("Outro4", from: V(3, 6, -21), at: V(3, 2.8f, 4), seconds: 3),
    ];

    public static SceneObject Build(out BossCameraController controller)
    {
        // The backdrop comes first because the controller needs its renderer for VSBackground.
        var background = VersusScreen.Background(VersusDistance, out var rays);
        controller = new()
        {
            Parameters = CameraRig.Default,
            GlassScreenPrefab = GlassPane.Template,

            // No drop onto a downbeat here: it creeps in, on a stage that is too quiet.
            IntroAngleAmplitude = 25,
            IntroAngleCurve = Curve.Between(1, 0, Ease.Out),
            IntroZoomAmplitude = 8,
            IntroZoomCurve = Curve.Between(1, 0, Ease.Out),
            VictoryFreezeDelay = 0.3f,
            VictoryFreezeDuration = 0.7f,
            VictoryFreezeCurve = LevelCamera.VictoryFreeze,

            MoveCurve = Curve.Between(0, 1, Ease.Smooth),
            InitialCameraZoom = -25.5f,
            InitialWrapperPosition = V(3, 1.7f, 0),
            InitialWrapperAngles = V(38, 0),
            VSBackground = rays,
        };
        return LevelCamera.Around(controller, background);
    }

    /// <summary>
    /// The point at only gives a direction, so it must differ from the position. "Appears1" looks
    /// along (0, −3.1, 17): straight ahead and about 10 degrees down.
    /// </summary>
    private static CameraWaypoint Shot(string name, Vector3 from, Vector3 at, float seconds) =>
        new() { Name = name, Position = from, Rotation = Rotations.Look(at - from), TransitionDuration = seconds };
}
