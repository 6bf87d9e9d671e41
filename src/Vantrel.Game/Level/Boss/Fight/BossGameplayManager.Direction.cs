using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

// What the cut-scenes are made of: flights, dialogues, and taking the board from the player.
public sealed partial class BossGameplayManager
{
    /// <summary>Every waypoint that a cut-scene flies to, in the order of the fight.</summary>
    public static readonly IReadOnlyList<string> WaypointNames =
    [
        "Appears1", "Appears2", "Hatch", "Taunt", "Taunt2", "VS Pose", "ShowOrb1", "Orb1Intro",
        "Phase2Intro", "Phase3Intro", "Outro1", "Outro2", "Outro3", "Outro4",
    ];

    public required List<CameraWaypoint> CameraWaypoints { get; init; }
    public required DialogueScript BossDialogue { get; init; }
    public string StartDialogueNode { get; init; } = "Start";

    /// <summary>Every node of the script that a cut-scene plays.</summary>
    public IReadOnlyList<string> NodeNames =>
        [StartDialogueNode, "Intro", "Intro2", "Orb1", "Phase2", "Phase3", "Outro1", "Outro2", "Outro3"];

    /// <summary>Of two with one name, the later.</summary>
    public CameraWaypoint? GetCameraWaypoint(string name) => CameraWaypoints.FindLast(waypoint => waypoint.Name == name);

    /// <summary>Adds a waypoint where the camera now is.</summary>
    public void AddCameraWaypoint()
    {
        CameraWaypoints.Add(new());
        CameraWaypoints[^1].AddCameraWaypoint();
    }

    public void MoveCameraTo(string waypointName, float delay = 0, Action? callback = null) => After(delay, () =>
    {
        if (GetCameraWaypoint(waypointName) is { } waypoint)
        {
            BossCamera.MoveCameraTo(waypoint, callback);
            return;
        }
        Log.Error($"The fight has no waypoint \"{waypointName}\".");
        callback?.Invoke();
    });

    public void StartSequence()
    {
        Bomb.LockInteractions = true;
        GestureManager.Instance?.ToggleGestures(false);
        BossCamera.OverrideControls(true);
    }

    public void EndSequence()
    {
        UnlockBoard();
        OnGameplayStart.Invoke();
        Hud.ToggleHud(true);
        Hud.TimerRunning = true;
        BossCamera.OverrideControls(false);
        ReleaseLevelBgm(MusicReturn);
    }

    private static void PutHudAway()
    {
        Hud.TimerRunning = false;
        Hud.ToggleHud(false);
    }

    private static Routine Wait(float seconds) => GameplayTimer.Start(seconds);

    private static Routine RealWait(float seconds) => GameplayTimer.Start(seconds, ignoreTimeScale: true);

    /// <summary>Starts something, and lasts until that calls back.</summary>
    private static Routine Until(Action<Action> start)
    {
        return Routine.From(Steps());

        IEnumerable<Routine?> Steps()
        {
            bool isOver = false;
            start(() => isOver = true);
            while (!isOver) yield return null;
        }
    }

    private Routine FlyTo(string waypoint, float delay = 0) => Until(arrived => MoveCameraTo(waypoint, delay, arrived));

    private Routine FlyBack(float duration) => Until(arrived => BossCamera.GotoSavedPosition(duration, arrived));

    private Routine Talk(string node) => Until(ended =>
    {
        DialogueManager.Current.OnDialogueEnds.AddListener(this, ended);
        DialogueManager.Current.StartDialogue(BossDialogue, node);
    });

    /// <summary>A named pose of the camera, in the world, and how it flies there.</summary>
    public sealed class CameraWaypoint
    {
        public string Name { get; init; } = "";
        public Vector3 Position { get; set; }
        public Quaternion Rotation { get; set; } = Quaternion.Identity;
        public float TransitionDuration { get; init; } = 1;

        /// <summary>Either curve, if it has no keys, is the camera's own.</summary>
        public Curve PositionCurve { get; init; } = Curve.Empty;

        public Curve RotationCurve { get; init; } = Curve.Empty;

        private static Transform View => Fight.BossCamera.Transform;

        /// <summary>Takes the camera's present pose.</summary>
        public void AddCameraWaypoint() => (Position, Rotation) = (View.Position, View.Rotation);

        public void SetCameraToWaypoint() => Fight.BossCamera.Pose(Position, Rotation);
    }
}
