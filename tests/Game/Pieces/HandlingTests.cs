/*
 * Drives bombs, hats and tiles on small drawn boards, by raw mouse and touch input in some tests
 * and by the Player helper in others. A test opens a board, acts, then reads back the cells, the
 * bar, the stage or the playing sounds. Drag, OnScreen and Over turn slots and cells into pointer
 * moves; Playing and SleepingColumns reduce the stage to values that can be compared. Hold also
 * serves as a probe, as a false result tells that the bomb could not be lit.
 */
using Vantrel.Board;
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using Vantrel.Workshop;

namespace Vantrel.Tests;

/// <summary>What the player's hand does to bombs, hats and tiles before the chain.</summary>
public sealed class HandlingTests : LevelTest
{
    private static readonly Vector2Int OffTheBoard = new(-3, 0);

    private static InventoryList Bar => Level.inventoryController;

    [Fact]
    public void The_mouse_pulls_items_from_the_bar_moves_them_and_lights_the_chain()
    {
        // Drag glides over 20 frames, so the 0.1 seconds a frame set by LevelTest would stretch
        // each glide to two seconds; at 1/60 it takes a third of one.
        Game.FrameTime = 1 / 60f;
        Open("_ _ _ / _ _ _ / _ _ C", "'Inventory': ['LaserBomb', 'PropellerHat']");
        Game.Wait(2);

        Drag(OnScreen(Bar.Slots[0]), Over(0, 0, height: 1.1f));
        var laser = Assert.IsType<LaserBomb>(At(0, 0));
        Drag(OnScreen(Bar.Slots[1]), Over(0, 0));
        // The hat turns the laser upright, which the win below needs: the laser is lit at (2, 0)
        // and C stands in the same column at (2, 2).
        Assert.True(laser.isVertical);

        Drag(Over(0, 0, height: 0.2f), Over(2, 0, height: 1.1f));
        Assert.Same(laser, At(2, 0));
        Assert.Null(Player.BombAt(new(0, 0)));

        Game.MoveMouse(Over(2, 0, height: 0.2f));
        Game.Press();
        Assert.Equal(AttemptOutcome.Won, Player.WaitForOutcome());
        Assert.Equal(1, Level.Score.Points);
    }

    [Fact]
    public void A_finger_pulls_an_item_from_the_bar()
    {
        Relaunch(new() { Platform = Platform.Android });
        Open("_ _ / _ C", "'Inventory': ['BabyBomb']");
        Game.Wait(2);
        Vector2 from = OnScreen(Bar.Slots[0]), to = Over(0, 0, height: 0);

        // The finger travels for 30 steps and then rests on the goal for 30 more, since Min caps
        // the share at 1; step 15 is half way.
        for (int step = 0; step < 60; step++) Game.Send(InputEvent.Finger(0, Vector2.Lerp(from, to, MathF.Min(1, step / 30f))));
        Game.Send(InputEvent.Finger(0, to, isDown: false));
        Game.Frame();

        Assert.Contains(Level.BombsOnBoard, bomb => bomb is BabyBomb { state: BombState.Idle });
    }

    [Theory]
    [InlineData("BabyBomb")]
    [InlineData("HardHat")]
    public void An_item_is_heard_as_it_is_picked_up(string item)
    {
        Open("_", $"'Inventory': ['{item}']");
        Bar.Slots[0].SpawnItem();
        Assert.Equal(1, Playing("bomb-pick-up"));
    }

    [Fact]
    public void Bombs_hit_together_are_heard_once()
    {
        Open("Basic *Basic Basic+Nightcap");
        Hold();
        Game.WaitUntil(() => Playing("hit") > 0, timeout: 2);
        // The middle bomb has a neighbour on either side, yet just one source may play the clip.
        Assert.Equal(1, Playing("hit"));
    }

    [Fact]
    public void A_line_bomb_dealt_under_a_turned_camera_is_shown_as_it_will_lie()
    {
        Open("_", "'Inventory': ['LaserBomb']");
        var unturned = Bar.Slots[0].ItemImage.Sprite;
        Game.Drag(new(640, 400), new(840, 400), MouseButton.Right);
        Game.Wait(10);
        Bar.FillInventory([Item("LaserBomb")], setVisibleImmediately: true);
        Game.Frame();

        Assert.NotSame(unturned, Bar.Slots[1].ItemImage.Sprite);
        Assert.Same(Bar.Slots[0].ItemImage.Sprite, Bar.Slots[1].ItemImage.Sprite);
    }

    [Fact]
    public void The_fuse_lights_after_half_a_second_and_a_release_calls_it_off()
    {
        Open("*Baby Baby");
        // Called directly, since Player.Hold goes on until the bomb lights and would leave no
        // moment to look before that or to let go.
        At(0, 0).StartManualDetonation(Vector3.Zero);
        Game.Wait(0.3f);
        Assert.False(BombFuseController.IsLit);
        Game.Wait(1.5f);
        Assert.True(BombFuseController.IsLit);

        At(0, 0).StopManualDetonation();
        Game.Wait(3);

        Assert.Equal((BombState.Idle, false, false), (At(0, 0).state, BombFuseController.IsLit, Level.isChainStarted));
    }

    [Theory]
    [InlineData("*Fake")]
    [InlineData("*Doom")]
    [InlineData("*Rocket")]
    [InlineData("*Mega1 _ / _ _")]
    [InlineData("*Baby+Crown")]
    [InlineData("*Baby Sand")]
    [InlineData("*Baby Baby+Starter")]
    [InlineData("*Baby _", "'LevelType': 'BombParty', 'Inventory': ['BabyBomb']")]
    public void Some_bombs_cannot_be_held(string board, string fields = "")
    {
        Open(board, fields);
        Assert.False(Hold());
    }

    [Theory]
    [InlineData("BabyBomb", 1, true)]
    [InlineData("BabyBomb", 0, false)]
    [InlineData("BabyBomb", 2, false)]
    [InlineData("MegaBomb", 1, false)]
    [InlineData("HardHat", 0, true)]
    [InlineData("HardHat", 1, false)]
    [InlineData("HardHat", 3, true)]
    [InlineData("HardHat", 4, false)]
    [InlineData("Kepi", 3, false)]
    [InlineData("Kepi", 5, false)]
    [InlineData("Kepi", 7, false)]
    public void An_item_stays_only_where_there_is_room_for_it(string item, int column, bool stays)
    {
        // Column 2 is a hole, 3 and 4 carry two and three hard hats, and Mega1 at column 6 also
        // covers column 7. So a third hard hat fits but a fourth does not, and the kepi is refused
        // on hard hats, on another kepi and on Mega1.
        Open("C _ . C+Hard+Hard C+Hard+Hard+Hard C+Kepi Mega1 _ / _ _ _ _ _ _ _ _", $"'Inventory': ['{item}']");
        int items = Stage.FindAll<GameplayItem>().Count;

        Assert.Equal(stays, Player.Place(Item(item), new(column, 0)));
        // A refused item must be back in the bar and leave no copy on the stage, hence both
        // counts.
        Assert.Equal(stays ? (0, items + 1) : (1, items), (Bar.ItemsStillInInventory, Stage.FindAll<GameplayItem>().Count));
    }

    [Fact]
    public void A_bomb_dropped_off_the_board_takes_its_starter_hat_back_to_the_bar()
    {
        Open("*Baby _", "'Inventory': ['BabyBomb', 'StarterHat']");
        Player.Place(Item("BabyBomb"), new(1, 0));
        Player.Place(Item("StarterHat"), new(1, 0));
        // The starter hat on the other bomb keeps the starred one from being held, so the win at
        // the end proves that the hat has left the board.
        Assert.False(Hold());

        Player.Move(At(1, 0), OffTheBoard);

        Assert.Equal(2, Bar.ItemsStillInInventory);
        Assert.Equal(AttemptOutcome.Won, Play());
    }

    [Fact]
    public void A_sleep_zone_goes_where_its_bomb_is_put()
    {
        Open("C _ _ _ C", "'Inventory': ['SandBomb']");
        Player.Place(Item("SandBomb"), new(1, 0));
        Assert.Equal([0, 2], SleepingColumns());
        Player.Move(At(1, 0), new(3, 0));
        Assert.Equal([2, 4], SleepingColumns());
        Assert.Equal((false, true), (At(0, 0).IsAsleep, At(4, 0).IsAsleep));
        Player.Move(At(3, 0), OffTheBoard);
        Assert.Empty(SleepingColumns());
    }

    [Theory]
    [InlineData("Nightcap", "Laser Laser _")]
    [InlineData("AluminumHat", "Laser Laser Lullaby")]
    [InlineData("PropellerHat", "Laser Laser _")]
    public void A_hat_moved_to_another_bomb_takes_its_effect_along(string hat, string board)
    {
        Open(board, $"'Inventory': ['{hat}']");
        var bare = Condition(At(0, 0));
        Player.Place(Item(hat), new(0, 0));
        var hatted = Condition(At(0, 0));

        Player.Move(Stage.FindAll<Hat>()[0], new(1, 0));

        // Without this a hat that does nothing would pass, as all four conditions would be equal.
        Assert.NotEqual(bare, hatted);
        Assert.Equal((bare, hatted), (Condition(At(0, 0)), Condition(At(1, 0))));

        static (BombState, bool) Condition(Bomb bomb) => (bomb.state, bomb.isVertical);
    }

    [Fact]
    public void What_the_level_has_placed_cannot_be_moved()
    {
        Open("C+Party _ C");
        Player.Move(Stage.FindAll<Hat>()[0], new(2, 0));
        Player.Move(At(0, 0), new(1, 0));
        // Covers both moves: At fails if the bomb has left the cell, and the hat check fails if
        // the hat has.
        Assert.True(At(0, 0).HasHatOfType(typeof(PartyHat)));
    }

    [Fact]
    public void A_tap_flips_a_free_tile_and_the_bombs_keep_their_cells_and_zones()
    {
        Game.FrameTime = 1 / 60f;
        Open("Mega1 _ _ . Sand / _ _ _ _ _", "'LevelType': 'Landscaping'");
        var mega = At(0, 0);

        Game.Click(Over(3, 0, height: 0));
        Game.Click(Over(2, 1, height: 0));

        Assert.Equal((true, false), (Level.TerrainController.GetTile(3, 0), Level.TerrainController.GetTile(2, 1)));
        Assert.Equal(4, TerrainGrid.AllCells.Count(cell => cell.Content == mega));
        // The flipped cell (3, 0) has joined the zone of the Sand bomb at (4, 0); the other two
        // are (3, 1) and (4, 1).
        Assert.Equal([3, 3, 4], SleepingColumns());
        Assert.False(Player.Flip(new(1, 1)));
    }

    [Fact]
    public void Tutorial_targets_fix_what_is_put_on_them_and_say_when_all_are_filled()
    {
        Open("_ C C", "'Inventory': ['BabyBomb', 'Kepi']");
        Level.InstantiateTutorialTargets([new(0, 0), new(1, 0)]);
        var filled = Record(Level.OnTutorialTargetsFilled);

        // Column 2 holds a bomb without a hat, but it is no target, so the drop is refused.
        Assert.False(Player.Place(Item("Kepi"), new(2, 0)));
        Player.Place(Item("BabyBomb"), new(0, 0));
        Assert.Empty(filled);
        Player.Place(Item("Kepi"), new(1, 0));

        Assert.Single(filled);
        Assert.Equal((false, false), (At(0, 0).isDraggable, Stage.FindAll<Hat>()[0].isMovable));
    }

    private static int Playing(string clip) =>
        Stage.FindAll<AudioSource>().Count(source => source.IsPlaying && source.Clip?.Name == $"effects/{clip}");

    /// <summary>
    /// One entry for each sleeping cell, so a column comes up again for each further row.
    /// </summary>
    private static int[] SleepingColumns() =>
        [.. TerrainGrid.AllCells.Where(cell => cell.IsSleepCell).Select(cell => cell.Coordinates.X)];

    private static Vector2 OnScreen(InventoryItem slot) => slot.Transform.Position.XY;

    /// <summary>
    /// Rows run towards negative Z, so cell (2, 1) at height 0 is the world point (2, 0, -1). The
    /// height decides whether the point lies on the tile or up on the bomb.
    /// </summary>
    private static Vector2 Over(int column, int row, float height = 0.4f) =>
        Assert.IsType<Camera>(Camera.Main).WorldToScreenPoint(new(column, height, -row)).XY;

    private void Drag(Vector2 from, Vector2 to)
    {
        Game.MoveMouse(from);
        Game.Press();
        Game.GlideMouse(to, frames: 20);
        Game.Wait(0.4f);
        Game.Release();
        Game.Wait(0.6f);
    }
}
