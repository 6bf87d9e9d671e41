/*
 * Puts the boss level together and returns its root objects. Build makes the stage first, then the
 * camera, the robot and the manager, since each later step takes something from an earlier one.
 * The crash hangs on the camera's object, the robot is built from the bomb names of the first
 * board, and the manager is given references to the stage, robot and camera. Boards are loaded as
 * assets by names under one folder.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The workshop, where Vexatron stands behind the board.</summary>
public static class BossScene
{
    public const string Name = "boss level";

    /// <summary>The robot and the waypoints are placed for boards of this size.</summary>
    public static readonly Vector2Int BoardSize = new(7, 5);

    /// <summary>
    /// The slash belongs to the value, because names are simply appended: "workshop/" and
    /// "orbs/head" give "workshop/orbs/head".
    /// </summary>
    private const string Folder = "workshop/";

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new LevelStage("Boss fight");
        stage.Terrain.MayDecorate = BossSet.IsFree;
        stage.Board.Add(BossSet.Build());
        var camera = BossCamera.Build(out var view);
        view.Object.Add(CrashLook.Build());
        var firstBoard = Board("01-vexatron");
        var robot = RobotLook.Build(RequiredBombs(firstBoard), out var vexatron);
        var controller = new BossGameplayManager
        {
            CurrentLevelData = firstBoard,
            Phase1Levels = BoardsIn("phase-1"),
            Phase2Levels = BoardsIn("phase-2"),
            Phase3Levels = BoardsIn("phase-3"),
            OrbLevels = [Board("orbs/left-shoulder"), Board("orbs/right-shoulder"), Board("orbs/head")],
            OrbMegabombPrefab = OrbBombLook.Template,
            Vexatron = vexatron,
            BossCamera = view,
            CameraWaypoints = BossCamera.Waypoints,
            BossDialogue = Assets.Load<DialogueScript>("boss"),

            BombShowFxPrefab = BossEffects.Reveal,
            BombShowScreenShake = Assets.Load<ScreenShake>("blast-small"),
            FireworksHitFxPrefab = BossEffects.RocketHit,
            FireworksHitScreenShake = Assets.Load<ScreenShake>("blast"),
            OrbDetonatedShake = Assets.Load<ScreenShake>("overload"),
            FireworksExplosionSfx = Sounds.Named("rocket-burst"),
            HeadExplosionSfx = Sounds.Named("robot-head-explode"),
            BGMTracks = [],
            BossAppearsMusic = stage.AddMusic("Boss entrance"),
            LevelBgm = stage.LevelMusic,
            SpeedBgm = stage.AddMusic("Boss third phase"),
            LevelCompleteBgm = stage.VictoryMusic,

            gameBoard = stage.Board,
            TerrainController = stage.Terrain,
            inventoryController = stage.Inventory,
            BombMovementCurve = LevelStage.BombSlide,
            TutorialTargetPrefab = TutorialSigns.Target,
            VictoryScreenPrefab = stage.Victory,
            DoomOverlay = stage.Overlay,
            DoomTimeCurve = LevelStage.DoomTime,
            DoomOverlayOpacityCurve = LevelStage.DoomOpacity,
        };
        // The stage wraps the manager and the camera into its own objects; the robot and the
        // interface join them as further roots.
        return [.. stage.Around(controller, camera), robot, BossHud.Build()];
    }

    /// <summary>
    /// Entries without an object, or whose specimen is not a bomb, fail the pattern and drop out.
    /// Names keep the order of the board and may repeat: two required bombs of one name give it
    /// twice.
    /// </summary>
    private static string[] RequiredBombs(LevelData board) =>
    [
        .. from entry in board.BombOnBoard
           where entry.BombObject?.Specimen is Bomb { IsOptionnal: false }
           select entry.BombObject?.Name,
    ];

    private static LevelData Board(string name) => Assets.Load<LevelData>(Folder + name);

    /// <summary>
    /// The slash after the phase keeps "phase-1" from also matching a folder such as "phase-10".
    /// Boards come in the order in which Assets lists them, and a phase without boards gives an
    /// empty array.
    /// </summary>
    private static LevelData[] BoardsIn(string phase) =>
        [.. Assets.Names(typeof(LevelData)).Where(name => name.StartsWith($"{Folder}{phase}/")).Select(Assets.Load<LevelData>)];
}
