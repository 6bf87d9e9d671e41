/*
 * Puts together the level editor: Build makes a board with a starting layout, builds the panels
 * over it and hands both to one LevelEditorController. The order of the steps matters, since later
 * pieces take earlier ones: the toolbar needs the inventory row and the test bench for its
 * buttons, the controller needs parts of the toolbar and the row, and the hints listen to the
 * controller. Once Build has returned, control passes through clicks, events and the components'
 * own callbacks.
 */
using Vantrel.Board;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The level editor, which only the workshop opens.</summary>
public static class EditorScene
{
    public const string Name = "level editor";

    // With this the twelve hats just fill the screen, and none is half hidden by the next.
    private const float SlotSlack = 14;

    // What there is to begin with, north first; it is as large as the landscaping tool's board.
    private static readonly string[] FirstLayout =
    [
        "..............",
        "....####......",
        "...######..##.",
        "..#######..##.",
        "..########....",
        "...#######....",
        ".....####.....",
        "..............",
    ];

    /// <summary>
    /// Builds at once and not lazily: the returned list is finished before the caller reads it, so
    /// going through it twice does not make a second editor.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var stage = new BoardStage();
        var terrain = stage.Terrain;
        // Eight strings of fourteen characters give the board its shape. If the layout brings no
        // tiles, the terrain keeps the ones it had.
        var layout = new LevelData { Layout = FirstLayout };
        (terrain.TerrainDimensions, terrain.TerrainTiles) = (layout.TerrainDimensions,
            layout.TerrainTiles ?? terrain.TerrainTiles);
        // Nothing but the painted tile may change under a stroke.
        (terrain.FixedSeed, terrain.SpawnDecorations) = (true, false);
        stage.Board.Add(Landscaping.Tool(terrain, out var landscaping, byTaps: false));

        // The sort is stable, so themes with an equal randomTileset keep the order in which they
        // were loaded. The controller takes this same array as its database, so a place in it must
        // mean the same theme from here on.
        TileSet[] themes = [.. Assets.LoadAll<TileSet>().OrderBy(theme => theme.randomTileset)];
        var row = InventoryRow.Build(out var picker);
        var bench = new TestBench();
        var toolbar = new EditorToolbar(themes, row.Get<InventoryEditor>(), bench);
        var play = ScreenCanvas("Play panels", LevelHud.Order,
            InventoryBar.Build(out var inventory, Picture("editor/crate").At(104, 88), SlotSlack));
        // One CanvasGroup spans these four, so they can be faded or blocked together. The picker
        // comes last so that its shade lies over the others.
        var panels = Area("Panels", new CanvasGroup(), row, bench.Panel, toolbar.Object, picker).Filling();

        var editor = new LevelEditorController
        {
            TerrainBuilder = landscaping,
            TerrainController = terrain,
            BombsInventory = Items("BasicBomb", "BabyBomb", "RegularFireworks", "AutoFireworks", "LaserBomb", "LaserBombVertical",
                "SeedBomb", "FakeBomb", "FireBomb"),
            BombsInventory2 = Items("ColorBomb", "SandBomb", "MagmaBomb", "QuakeBomb", "QuakeBombVertical", "MegaBomb",
                "BlowupBomb", "MagnetBomb", "MagnetBombVertical"),
            BombsInventory3 = Items("ElectricBomb", "BlackHoleBomb", "GustBomb", "NightmareBomb", "LullabyBomb",
                "LullabyBombVertical",
                "DoomBomb", "IceBomb", "SmokeBomb"),
            HatsInventory = Items("HardHat", "PartyHat", "StarterHat", "PropellerHat", "CrownHat", "Kepi", "AluminumHat",
                "RibbonHat1", "RibbonHat2", "RibbonHat3", "MagicHat", "Nightcap"),
            tileSetsDatabase = themes,
            TilesetsDropdown = toolbar.Themes,
            LevelTypesDropdown = toolbar.LevelTypes,
            ModeButton = toolbar.Mode.Get<Button>(),
            ModeButtonText = toolbar.ModeText,
            ModeSfx = Sounds.Named(ToggleSound),
            GameplayUI = play.Transform,
            InventoryController = inventory,
            InventoryBuilder = row.Get<InventoryEditor>(),
            UIRoot = panels.Get<RectTransform>(),
        };
        // The panels, the hints and the settings popup hang under one node so that a single
        // OnHover tells the controller when the cursor is over them; the play canvas stands
        // outside it.
        return
        [
            .. BoardStage.Services(),
            Sounds.MusicPlayer("Dialogue calm", out var music).With(new MusicStarter(music)),
            Node("Editor", editor),
            LevelCamera.Around(new LevelEditorCameraController { Parameters = Assets.Load<CameraParameters>("editor") }),
            stage.Board,
            bench.Aids,
            play,
            Node("Interface",
                ScreenCanvas("Editor panels", LevelHud.Order + 1, EditorHints.Build(editor), panels),
                SettingsPopup.Build()).OnHover(editor.ToggleCursorOverUI),
        ];
    }

    private static GameplayItemData[] Items(params string[] names) => [.. names.Select(Assets.Load<GameplayItemData>)];

    /// <summary>Starts the music, which no controller does here.</summary>
    private sealed class MusicStarter(BgmController player) : Component
    {
        private const float FadeSeconds = 2;

        protected override void OnStart() => player.Play(FadeSeconds);
    }
}
