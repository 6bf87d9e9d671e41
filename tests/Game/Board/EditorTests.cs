/*
 * Plays the level editor as a designer would, with mouse and keys, and checks the board, the bombs
 * and the panels that result. Designer does the clicking, placing and painting, while the tests
 * read the outcome from the editor, the terrain grid and the stage. Cells are given as column and
 * row. Painting needs the Terrain mode, and a bomb or hat can only be placed in the mode whose row
 * offers it, so the mode is switched before each kind of work.
 */
using Vantrel.Board;
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using Vantrel.Workshop;
using static Vantrel.Board.LevelEditorController;
using static Vantrel.Workshop.MousePlayer;

namespace Vantrel.Tests;

public sealed class EditorTests : GameTest
{
    private readonly Designer designer;

    public EditorTests()
    {
        // The relaunch comes before the Designer, so that the designer works on the game in
        // workshop mode.
        Relaunch(new() { IsWorkshop = true });
        designer = new(Game);
    }

    /// <summary>
    /// Asked for anew on each use and not kept in a field, since a test may load the editor scene
    /// again.
    /// </summary>
    private static LevelEditorController Editor => Designer.Editor;

    [Fact]
    public void What_is_placed_in_every_mode_on_painted_ground_outlasts_a_new_theme()
    {
        designer.Stroke(new(0, 7), new(5, 7));
        // The first tile decides what a stroke does. The stroke above began on empty ground and
        // laid columns 0 to 5; this one begins on a tile, so it takes 5 and 4 away again.
        designer.Stroke(new(5, 7), new(4, 7));
        Assert.Equal("####..", Row(7)[..6]);

        string[] items = ["BasicBomb", "SandBomb", "IceBomb"];
        foreach (var (column, item) in items.Index())
        {
            // Each click moves on by one mode, so the three bombs come from three different rows
            // of items.
            designer.Click("Mode");
            Game.Wait(1);
            designer.Place(item, new(column, 7));
        }
        designer.Place("IceBomb", new(3, 7));
        designer.SwitchTo(BuilderMode.Hats);
        designer.Place("HardHat", new(3, 7));
        // The second hat goes on top of the first, as the count of 2 below confirms.
        designer.Place("HardHat", new(3, 7));

        designer.Choose("tilesetNames/random");
        designer.SwitchTo(BuilderMode.Terrain);
        designer.Stroke(new(4, 7), new(4, 7));
        // The stroke before laid the tile at column 4, so this one starts on ground and digs. It
        // removes column 4 only, because the tiles at 0 to 3 carry bombs and stay.
        designer.Stroke(new(4, 7), new(0, 7));

        Assert.Equal("Workshop", Editor.TerrainController.TileSet?.Name);
        Assert.Equal("####..", Row(7)[..6]);
        Assert.Equal([.. items, "IceBomb"], Enumerable.Range(0, 4).Select(column => At(column, 7)?.originalItemData?.Name));
        Assert.True(At(0, 7)?.IsAsleep);
        Assert.Equal(2, At(3, 7)?.hatContainer?.GetHats().Count);
        Assert.False(Editor.GameplayUI.Object.IsActive);
    }

    [Fact]
    public void Every_bomb_and_hat_can_stand_on_a_board_that_no_level_runs()
    {
        // The mega bomb has a square of its own, on the islet.
        Queue<Vector2Int> free = new(TerrainGrid.AllCells.Select(cell => cell.Coordinates));
        foreach (var mode in (BuilderMode[])[BuilderMode.Bombs, BuilderMode.Bombs2, BuilderMode.Bombs3])
        {
            designer.SwitchTo(mode);
            // Offered must be read after the switch, since it lists the slots of the current mode.
            // It returns a list of its own, so placing items can't disturb the loop.
            foreach (string item in Offered()) designer.Place(item, item == "MegaBomb" ? new(11, 2) : free.Dequeue());
        }
        var bombs = Stage.FindAll<Bomb>().ToList();
        designer.SwitchTo(BuilderMode.Hats);
        // Hats go in order onto the bombs that can wear one. Zip stops at the shorter list, so a
        // hat left without a bomb would only show up in the last check, which expects the full
        // row.
        foreach (var (hat, bomb) in Offered().Zip(bombs.Where(bomb => bomb.hatContainer is not null)))
            designer.Place(hat, bomb.Cell.Coordinates);
        designer.Choose("tilesetNames/dojo");

        Assert.Equal(Assets.LoadAll<GameplayItemData>().Count(item => item is BombData), bombs.Count);
        // The change of theme has come in between, so this also checks that the bombs and the
        // cells still agree about where each one stands.
        Assert.All(bombs, bomb => Assert.Same(bomb, TerrainGrid.GetContainingCell(bomb.Transform.Position)?.Content));
        Assert.Equal(Offered(), bombs.Select(bomb => bomb.hatContainer?.topHat?.originalItemData?.Name).OfType<string>());

        static List<string> Offered() => [.. Editor.InventoryController.Slots.Select(slot => slot.OriginalItemData?.Name ?? "")];
    }

    [Fact]
    public void Tab_goes_round_the_modes_named_alike_in_every_language_which_offer_every_item_between_them()
    {
        // The setting is changed while the editor is open, so captions already on show must
        // follow.
        SettingsManager.SetSettingValue(SettingsManager.LanguageKey, 1);
        Assert.Equal(("Jardin en fleurs", "Réaction en chaîne"),
            (Editor.TilesetsDropdown.Caption.Text, Editor.LevelTypesDropdown.Caption.Text));
        List<GameplayItemData> offered = [];
        // The editor opens in Terrain, so four taps pass through these modes and the fifth closes
        // the circle.
        foreach (string mode in (string[])["Bombs", "Bombs2", "Bombs3", "Hats"])
        {
            designer.Tap(Key.Tab);
            Assert.Equal($"Mode : {mode}", Editor.ModeButtonText.Text);
            offered.AddRange(Editor.InventoryController.Slots.Select(slot => slot.OriginalItemData).OfType<GameplayItemData>());
        }
        designer.Tap(Key.Tab);

        Assert.Equal("Mode : Terrain", Editor.ModeButtonText.Text);
        // Compared as sets, so neither the order nor an item offered twice matters, but a
        // forgotten one does.
        Assert.Equal(Assets.LoadAll<GameplayItemData>().Where(item => item is not MiscData).ToHashSet(), offered.ToHashSet());
        // The wait lets the changes of mode settle, so that an idle frame is measured.
        Game.Wait(3);
        AssertAllocatesNothing(() => Game.Frame());
    }

    [Fact]
    public void A_held_bomb_is_not_lit_and_a_carried_one_is_never_left_on_the_pointer()
    {
        designer.SwitchTo(BuilderMode.Bombs);
        designer.Place("BasicBomb", new(5, 3));
        // Resting on a button locks the bombs. The lock has to be gone again once the mode has
        // changed and a bomb is pressed.
        Game.MoveMouse(Designer.CenterOf(Editor.ModeButton));
        Assert.True(Bomb.LockInteractions);

        designer.SwitchTo(BuilderMode.Bombs2);
        new MousePlayer(Game).Press(new(5, 3));
        Assert.False(Bomb.LockInteractions);
        // The button is still held during this time, and the bomb must stay idle instead of being
        // lit.
        Game.Wait(3);
        Assert.Equal(BombState.Idle, At(5, 3)?.state);

        Game.GlideMouse(Designer.CenterOf(Editor.ModeButton));
        Game.Wait(0.5f);
        // The bomb is being carried, so Tab must not change the mode. Dropping it on the button
        // must not do so either, but it does remove the bomb, as there is no cell beneath.
        designer.Tap(Key.Tab);
        designer.Drop();
        Assert.Empty(Stage.FindAll<Bomb>());
        Assert.Equal(BuilderMode.Bombs2, Editor.currentMode);
    }

    [Fact]
    public void A_mega_bomb_needs_a_whole_square_frees_it_and_keeps_the_counter_it_is_given()
    {
        designer.SwitchTo(BuilderMode.Bombs2);
        // The bomb takes its cell and the ones next to it in column and row, so from (12, 2) it
        // would need column 13, and nothing is placed. From (11, 2) it also covers (12, 3), where
        // it is looked up next.
        designer.Place("MegaBomb", new(12, 2));
        Assert.Empty(Stage.FindAll<Bomb>());

        designer.Place("MegaBomb", new(11, 2));
        var mega = Assert.IsType<MegaBomb>(At(12, 3));
        foreach (var (key, counter) in new[] { (Key.KeypadPlus, 4), (Key.KeypadPlus, 5), (Key.KeypadMinus, 4) })
        {
            // The key is held while the bomb is clicked, and each such click moves the counter by
            // one. It ends on 4, which must survive the move and the new theme below.
            Game.Press(key);
            designer.Click(BombSpot(new(11, 2)));
            Game.Release(key);
            Assert.Equal(counter, mega.HitPoints);
        }

        new MousePlayer(Game).Press(new(11, 2));
        // The drop spot depends on the item, because a bomb of four cells is not centred on the
        // cell it is placed by.
        Game.GlideMouse(DropSpot(Assets.Load<GameplayItemData>("MegaBomb"), new(4, 3)));
        Game.Wait(0.5f);
        designer.Drop();
        // Exactly the four new cells are taken, so the old ones have been freed. The order is that
        // of AllCells, which goes through a column before the next.
        Assert.Equal([new(4, 3), new(4, 4), new(5, 3), new Vector2Int(5, 4)], Occupied());
        designer.Choose("tilesetNames/cave");
        Assert.Equal((4, 4), (Occupied().Count(), mega.HitPoints));

        static IEnumerable<Vector2Int> Occupied() =>
            TerrainGrid.AllCells.Where(cell => cell.Content is not null).Select(cell => cell.Coordinates);
    }

    [Fact]
    public void A_bomb_dropped_in_the_water_leaves_no_mark_behind()
    {
        designer.SwitchTo(BuilderMode.Bombs);
        // Column 0 of row 7 has no ground until it is painted, so this bomb is lost.
        designer.Place("LaserBomb", new(0, 7));
        designer.Place("BasicBomb", new(5, 3));

        // One marker must be on show, that of the bomb which landed; a leftover from the lost one
        // would make two.
        var mark = Assert.Single(Stage.FindAll<GridMarkingsController>(), marks => marks.PositionMarker.show);
        Assert.Same(At(5, 3)?.Cell, TerrainGrid.GetContainingCell(mark.Transform.Position));
    }

    [Fact]
    public void A_board_dug_away_keeps_its_last_tile_which_alone_takes_a_bomb()
    {
        // Each stroke starts on the first tile of its row, so it digs, and it runs on to column
        // 13. The row is read just before its stroke. The last tile of all, (8, 6), can't be
        // removed.
        for (int row = 1; row <= 6; row++) designer.Stroke(new(Row(row).IndexOf('#'), row), new(13, row));
        Assert.Equal([new(8, 6)], TerrainGrid.AllCells.Select(cell => cell.Coordinates));
        designer.Choose("tilesetNames/cave");
        designer.SwitchTo(BuilderMode.Bombs);
        // This is right beside the last tile and must not snap to it.
        designer.Place("BasicBomb", new(7, 6));
        Assert.Empty(Stage.FindAll<Bomb>());
        designer.Place("BasicBomb", new(8, 6));
        Assert.NotNull(At(8, 6));

        designer.SwitchTo(BuilderMode.Terrain);
        // Both cells are empty, so the stroke lays two tiles, which makes three with the one that
        // was left.
        designer.Stroke(new(2, 2), new(3, 2));
        Assert.Equal(3, TerrainGrid.AllCells.Count());
    }

    // A stroke is heard every frame that it is held, over its own paint and past the layout too.
    [Theory]
    [InlineData(0, 7, 3, 0, "tile-on", "####..")]
    [InlineData(12, 2, 14, 12, "tile-off", "...######..#..")]
    public void A_stroke_sounds_each_frame_it_is_held(int column, int row, int farColumn, int backColumn, string sound,
        string painted)
    {
        List<string> heard = [];
        Game.MoveMouse(GroundSpot(new(column, row)));
        Game.Press();
        Listen();
        foreach (int to in (int[])[farColumn, backColumn])
        {
            // The start is read from the mouse, so the way back begins where the way out ended.
            var (from, toward) = (Input.MousePosition, GroundSpot(new(to, row)));
            for (int step = 1; step <= 10; step++)
            {
                Game.MoveMouse(Vector2.Lerp(from, toward, step / 10f));
                Listen();
            }
        }
        Game.Release();

        // One sound for the press and ten for each of the two ways make 21. The way back passes
        // over what the stroke has just changed, and it must neither fall silent nor switch to the
        // other sound.
        Assert.Equal(Enumerable.Repeat(sound, 21), heard);
        Assert.Equal(painted, Row(row)[..painted.Length]);

        void Listen()
        {
            foreach (var source in Stage.FindAll<AudioSource>().Where(source => source.IsPlaying
                && source.Clip?.Name.Contains("tile-") == true))
            {
                heard.Add(source.Clip!.Name.Split('/')[^1]);
                // Stopped once counted, so that a sound still playing in the next frame is not
                // heard twice.
                source.Stop();
            }
        }
    }

    [Fact]
    public void The_row_is_filled_from_the_picker_reordered_and_closed_up()
    {
        var row = Editor.InventoryBuilder;
        designer.Click("slots");
        Assert.True(Stage.FindAll<ControlLook>().Single(look => look.Object.Name == "slots").IsLatched);
        designer.Click("Choose");
        var entries = Stage.FindAll<InventoryEditorItemPickerItem>().Select(entry => entry.gameplayItem?.Name).ToList();
        Assert.Equal(("AutoFireworks", "StarterHat"), (entries[0], entries[^1]));
        // The picker lists the bombs first, up to SmokeBomb, and the hats directly after them.
        Assert.Equal(entries.IndexOf("SmokeBomb") + 1, entries.IndexOf("AluminumHat"));
        Game.MoveMouse(ButtonSpot("Item"));
        Game.Frame();
        var picker = Stage.Find<InventoryEditorItemPicker>()!.Object;
        // Hovering over an entry shows its readable name, which is not the name of its asset.
        Assert.Contains(picker.FindAllBelow<Label>(), label => label.Text == Assets.Load<GameplayItemData>("AutoFireworks").itemName);
        Game.Wait(1);
        AssertAllocatesNothing(() => Game.Frame());
        designer.Click("Item");
        Assert.Equal("AutoFireworks", Assert.Single(row.GetInventory()).Name);

        var items = Editor.HatsInventory[..4];
        row.FillInventory(items);
        Game.Frame();
        // Only the two middle slots can move both ways; the first has no way back and the last no
        // way on.
        Assert.Equal([false, true, true, false], Slots().Take(4).Select(slot => Arrow(slot, "back").Interactable &&
            Arrow(slot, "next").Interactable));
        // This arrow is off, so the click changes nothing. The next one swaps the first two items,
        // and the third takes out items[2], so items[3] moves up and the fourth slot is empty.
        ClickIn(slot: 0, "back");
        ClickIn(slot: 0, "next");
        ClickIn(slot: 2, "close");
        Assert.Equal([items[1], items[0], items[3], null], Slots().Take(4).Select(slot => slot.gameplayItem));

        List<InventoryEditorItem> Slots() => [.. row.Object.FindAllBelow<InventoryEditorItem>()];

        // The slots are looked up again for each click, so the number means the place in the row
        // as it stands then.
        void ClickIn(int slot, string name) => designer.Click(Designer.CenterOf(Arrow(Slots()[slot], name)));

        static Button Arrow(InventoryEditorItem slot, string name) =>
            slot.Object.FindAllBelow<Button>().First(button => button.Object.Name == name);
    }

    [Theory]
    [InlineData("AllRow", 5, 3, 8)]
    [InlineData("ReachableRow", 5, 3, 6)]
    [InlineData("AllColumn", 5, 3, 5)]
    [InlineData("Island", 11, 2, 3)]
    [InlineData("Neighbors8", 2, 3, 4)]
    [InlineData("NearestCell", 0, 7, 1)]
    [InlineData("Cell", 0, 7, 0)]
    public void The_tester_shows_a_bead_on_each_cell_of_its_answer(string query, int column, int row, int cells)
    {
        // The tester has to be open before a query can be chosen in it. Resting the mouse on a
        // cell is enough to get the answer; no click is needed.
        designer.Click("flask");
        designer.Choose($"editor/query/{query}");
        Game.MoveMouse(GroundSpot(new(column, row)));

        var beads = Stage.FindAll<MeshRenderer>().Where(part => part.Object.Name == "Bead").Select(bead =>
            bead.Transform.Position);
        Assert.Equal(cells, beads.Distinct().Count());
        // An answer may name a cell more than once. ReachableRow puts 8 beads on 6 places, which
        // is why places and beads are counted apart.
        Assert.Equal(query == "ReachableRow" ? cells + 2 : cells, beads.Count());
    }

    [Fact]
    public void The_slider_and_the_trial_explosion_work_without_painting_the_board()
    {
        // Counted before any click, because both the click with Control held and the drag that
        // ends over the board could otherwise lay or dig a tile unnoticed.
        int ground = TerrainGrid.AllCells.Count();
        designer.Click("flask");
        Game.Press(Key.LeftControl);
        Game.Click(GroundSpot(new(5, 3)));
        Game.Release(Key.LeftControl);
        Assert.NotNull(Stage.Find<SelfDestroyingParticleSystem>());
        Game.Wait(3);
        // The explosion clears itself away within the three seconds.
        Assert.Null(Stage.Find<SelfDestroyingParticleSystem>());

        var clock = Assert.Single(Stage.FindAll<DevTimeScaleController>());
        // The drag begins on the slider and ends over a cell. The slider keeps hold of it down to
        // 0, and the board gets no stroke.
        Game.Drag(Designer.CenterOf(clock.Slider), GroundSpot(new(5, 3)));
        Assert.Equal((0, "Time scale: 0"), (TimeManager.Current.TimeScale, clock.Text.Text));
        Assert.Equal(ground, TerrainGrid.AllCells.Count());
    }

    [Fact]
    public void The_edited_level_is_read_once_and_its_bombs_are_placed_on_request()
    {
        // Set before the load, because the editor reads it on opening. It removes it in doing so,
        // and a later opening would not find it.
        Preferences.Set(EditedLevelKey, "spring/01-first-spark");
        Game.Load(EditorScene.Name);
        Game.Frame();
        var level = Assert.IsType<LevelData>(Editor.CurrentLevelData);
        Assert.Null(Preferences.Get(EditedLevelKey));
        Assert.Empty(Stage.FindAll<Bomb>());

        // The level's bombs need ground to stand on, so the whole area of its terrain is switched
        // on first.
        for (int row = 0; row < level.TerrainDimensions.Y; row++)
            for (int column = 0; column < level.TerrainDimensions.X; column++)
                Editor.TerrainController.ToggleTile(column, row, true);
        Editor.LoadBombs();
        // Being draggable sets these apart as bombs that the designer can go on moving.
        Assert.All(level.BombOnBoard, entry => Assert.True(At(entry.Cell.X, entry.Cell.Y)?.isDraggable));
    }

    /// <summary>
    /// Null when no bomb covers the cell. A bomb of several cells is found from each of them.
    /// </summary>
    private static Bomb? At(int column, int row) => Player.BombAt(new(column, row));

    /// <summary>
    /// Draws a row as text, one letter per column from 0, so that an index in the string is also a
    /// column number.
    /// </summary>
    private static string Row(int row) =>
        string.Concat(Enumerable.Range(0, Editor.GetBoardSize().X).Select(i => Editor.TerrainController.GetTile(i, row)
            ? '#'
            : '.'));
}
