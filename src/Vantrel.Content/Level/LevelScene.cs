/*
 * Puts together the playable level scene: a LevelStage supplies the board, panels and music, and a
 * GameplayManager is given references to them. Build makes the stage first, then the landscaping
 * tool, then the controller that needs both, and the stage finally arranges everything as root
 * objects. For sends boss levels to their own scene and all others here.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>The scene in which every level but the boss is played.</summary>
public static class LevelScene
{
    public const string Name = "level";

    // Played when the scene is opened with no level chosen.
    private const string OwnLevel = "across-the-water";

    /// <summary>The name of the scene that plays a level.</summary>
    public static string For(LevelData level) => level.LevelType == LevelType.Boss ? BossScene.Name : Name;

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new LevelStage();
        // The tool is placed under the board but also comes out as a component, because the
        // controller must hold the same one.
        stage.Board.Add(Landscaping.Tool(stage.Terrain, out var landscaping));
        var controller = new GameplayManager
        {
            CurrentLevelData = Assets.Load<LevelData>(OwnLevel),
            TerrainController = stage.Terrain,
            TerrainBuilderComponent = landscaping,
            inventoryController = stage.Inventory,
            gameBoard = stage.Board,
            TutorialTargetPrefab = TutorialSigns.Target,
            LevelBgm = stage.LevelMusic,
            ChainDrumsBgm = stage.AddMusic("Chain drums"),
            LevelCompleteBgm = stage.VictoryMusic,
            IntroBannerPrefab = new(() => IntroBanner.Build(stage.LevelMusic)),
            VictoryScreenPrefab = stage.Victory,
            BGMTracks = [.. new[] { "Level speed", "Level 01", "Level 02", "Level 03" }.Select(Assets.Load<BgmTrack>)],
            BombMovementCurve = LevelStage.BombSlide,
            DoomOverlay = stage.Overlay,
            doomOverlayColor = LevelStage.DoomColor,
            DoomTimeCurve = LevelStage.DoomTime,
            DoomOverlayOpacityCurve = LevelStage.DoomOpacity,
        };
        // This comes last because Around reads the chain drums' player back from the controller,
        // which must have it by then.
        return stage.Around(controller, LevelCamera.Build());
    }
}
