using Vantrel.Board;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The scene in which every level but the boss is played.</summary>
public static class LevelScene
{
    public const string Name = "level";

    // Played when the scene is opened with no level chosen.
    private const string OwnLevel = "across-the-water";

    // For a level that names none.
    private const string OwnTheme = "Garden spring";

    private static readonly Mesh WholeScreen = Shapes.Quad(1000, 1000);
    private static readonly Material Veil = new(Material.Translucent("veil", queue: RenderQueue.Overlay)) { TestsDepth = false };

    public static IEnumerable<SceneObject> Build()
    {
        var terrain = new ProceduralTerrain { GenerateOnAwake = false, TileSet = TileSet.GetTileset(OwnTheme) };
        var board = Node("Board",
            Node("Terrain", terrain),
            Node("Ripples", new TerrainDistortionsController()),
            Node("Bombs", new BombsContainer()),
            Node("Markings", new GridMarkingsContainer()),
            Landscaping.Tool(terrain, out var landscaping));
        var music = Node("Music",
            Sounds.MusicPlayer(null, out var levelMusic),
            Sounds.MusicPlayer("Chain drums", out var drums),
            Sounds.MusicPlayer("Victory", out var victory));
        var hud = LevelHud.Build(levelMusic, out var inventory);
        var overlay = new MeshRenderer(WholeScreen, Veil);

        var controller = new GameplayManager
        {
            CurrentLevelData = Assets.Load<LevelData>(OwnLevel),
            TerrainController = terrain,
            TerrainBuilderComponent = landscaping,
            inventoryController = inventory,
            gameBoard = board,
            TutorialTargetPrefab = TutorialSigns.Target,
            LevelBgm = levelMusic,
            ChainDrumsBgm = drums,
            LevelCompleteBgm = victory,
            IntroBannerPrefab = new(() => IntroBanner.Build(levelMusic)),
            VictoryScreenPrefab = new(() => VictoryScreen.Build(victory)),
            BGMTracks = [.. new[] { "Level speed", "Level 01", "Level 02", "Level 03" }.Select(Assets.Load<BgmTrack>)],
            BombMovementCurve = new((0, 0), (0.8f, 1.02f, Ease.Out), (1, 1)),
            DoomOverlay = overlay,
            doomOverlayColor = Hex(0x2A1236),
            DoomTimeCurve = new((0, 1), (0.1f, 0.15f, Ease.Out), (1, 0.3f)),
            DoomOverlayOpacityCurve = new((0, 0), (0.6f, 0.3f), (0.92f, 1, Ease.In)),
        };

        return
        [
            Node("Services",
                new TimeManager { ChainDrumsController = drums, DefaultFreezeCurve = new((0, 0.05f), (0.6f, 0.1f), (1, 1, Ease.In)) },
                new GestureManager(),
                new GlobalShaderVariables { BombFlashingColor = Hex(0xFF4D45), BombHitColor = Palette.Paper },
                new VFXSpawner { SpawnBombPrefab = PieceEffects.Puff }),
            Sounds.EffectsPlayer(),
            Sounds.Listener(),
            music,
            Node("Level", controller),
            LevelCamera.Build(new LookAtTarget()),
            board,
            HoldFuse.Build(),
            Node("Overlay", overlay).Inactive(),
            hud,
            TutorialSigns.ObjectiveBanner(),
            Dialogues.Build(),
            SettingsPopup.Build(),
            Curtain.Build(),
        ];
    }
}
