/*
 * Plays the boss fight through simulated input and reads the outcome from the fight manager, the
 * HUD and the saved levels. One long test goes from the map pin through the fight and the ending
 * back to the map; the others open the fight directly and examine one part of it, such as the
 * clock, the camera or the hit points. Tests that play a board first wait for control. Some
 * replace the running phase with a drawn board through StartPhase, and must then wait until the
 * opening board has really been exchanged before they light anything.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using Vantrel.Workshop;
using Vantrel.World;
using static Vantrel.Workshop.Challenger;

namespace Vantrel.Tests;

public sealed class FightTests : GameTest
{
    private const string Pin = "workshop/01";

    public FightTests() => Game.FrameTime = 0.05f;

    private static BossUI Hud => BossUI.Current;

    /// <summary>
    /// Pairs the robot's own number with the count of lit bar segments, so that one comparison also
    /// catches a bar that disagrees with the number.
    /// </summary>
    private static (int Robot, int Bar) HitPoints => (Fight.vexatronHP, Hud.Segments.Count(segment => segment.IsToggled));

    /// <summary>
    /// The more seconds the player thinks, the later the fight ends and the lower the medal: 10
    /// earns rank 3, 16 earns 2 and 25 earns 1.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 3), InlineData(2, 16, 2), InlineData(3, 25, 1)]
    public void It_is_played_from_its_pin_to_the_ending_and_back_and_the_clock_decides_the_medal(int seed, float thinking,
        int rank)
    {
        Relaunch(new() { Seed = seed });
        // Set again because the constructor's setting was made before the relaunch.
        Game.FrameTime = 0.05f;
        var traveller = new Traveller(Game);
        traveller.HavingComeTo(Pin);
        // With the saved levels emptied and gold given to each pin but this one, the rank read
        // back at the end can come only from this run.
        SaveManager.savedLevels.Clear();
        traveller.Having(LevelScore.Gold, Traveller.Pins.Select(pin => pin.Id).Except([Pin])).Arrive(over: Pin).Choose(Pin);
        traveller.Click(Traveller.Details.playButtonText);
        Game.WaitUntil(() => Stage.SceneName == BossScene.Name);

        var player = new Challenger(Game) { Thinking = thinking };
        FailAndStopTheFirstBoard(player);
        // The first board is entered by hand, because the helper has already lit its solution and
        // the loop starts with the board after it. Assert.Distinct below would fail if that board
        // came round again.
        List<(int Phase, LevelData Board)> played = [(1, Fight.CurrentLevelData)];
        while (player.WaitForControl())
        {
            played.Add((Fight.CurrentPhase, Fight.CurrentLevelData));
            // The robot's number may fall below zero while the bar cannot, so the number is
            // clamped before the two are compared.
            Assert.Equal(Math.Max(0, HitPoints.Robot), HitPoints.Bar);
            // Holds in both directions: a MegaBomb board is up exactly when the hit points are
            // used up.
            Assert.Equal(Fight.CurrentLevelData.LevelType == LevelType.MegaBomb, HitPoints.Robot <= 0);
            // Phase 3 is the faster one, with 1.3 for a manual detonation and a tempo of 180,
            // against 2 and 150 in the phases before it.
            Assert.Equal(Fight.CurrentPhase == 3
                ? (1.3f, 180)
                : (2, 150), (TimeManager.Current.ManualBombDetonationDuration, Fight.levelBgmTempo));
            Assert.True(Hud.TimerRunning && Fight.LevelBgm is { IsPlaying: true, volume: 1 });
            player.Solve();
        }
        // GroupBy keeps the order in which phases first appear, so this demands that the last
        // board of each phase is that phase's orb level, in the order of OrbLevels.
        Assert.Equal(Fight.OrbLevels, played.GroupBy(entry => entry.Phase).Select(phase => phase.Last().Board));
        Assert.Distinct(played);
        Assert.Same(Medals.Of(rank), Hud.TimerIcon.Sprite);
        Assert.Equal(rank, SaveManager.LoadLevels()[Traveller.LevelAt(Pin).LevelGuid]);

        Game.WaitUntil(() => LevelCompleteUIController.Instance is { canExitLevel: true });
        Game.Click(new(Screen.Width / 2f, Screen.Height / 2f));
        Game.WaitUntil(() => Stage.SceneName == EndingScene.Name);
        var ending = Assert.Single(Stage.FindAll<EndingController>());
        // Latched with |= because the shot may be gone again by the time the map has loaded.
        // IsAlive is asked first, since the ending is destroyed with its scene while the polling
        // goes on.
        bool wereMasksOff = false;
        Game.Press(Key.Space);
        player.WaitUntil(() =>
        {
            wereMasksOff |= ending.IsAlive && ending.GroupShotMasksOff.IsActive;
            return Stage.SceneName == MapScene.Name;
        });
        // The picture without masks is the reward for gold, so the slower two runs must never have
        // seen it.
        Assert.Equal(rank == LevelScore.Gold, wereMasksOff);
        traveller.WaitForControl();
    }

    [Fact]
    public void The_robots_performance_brings_out_every_bomb_before_the_player_has_control()
    {
        var player = Open(Game);
        Game.Frame();
        // After one frame the rockets are the active bombs and the rest are still hidden; the
        // robot's performance brings those out later.
        Assert.All(Fight.BombsOnBoard, bomb => Assert.Equal(bomb is Fireworks, bomb.Object.IsActive));

        player.WaitUntil(() => Fight.BombsOnBoard.All(bomb => bomb.Object.IsActive));
        // Checked at the very moment the last bomb appears: the player is still locked out and the
        // clock has not begun to count.
        Assert.True(Bomb.LockInteractions);
        Assert.Equal(0, Hud.CurrentTime);
    }

    /// <summary>
    /// The star marks the bomb to light. The number is how many of the nine hit points must be gone
    /// once control returns, so 2 leaves (7, 7). In the last row the board is stopped after a hit,
    /// which gives the point back and leaves (9, 9).
    /// </summary>
    [Theory]
    [InlineData("Rocket *Basic _ _ Auto", 2), InlineData("Rocket *Basic Rocket _ _", 2),
        InlineData("Rocket *Baby Baby Baby Rocket", 2)]
    [InlineData("*Basic _ _ _ Rocket", 0), InlineData("Rocket *Baby Baby Baby Baby Baby Baby", 0, true)]
    public void Play_goes_on_with_the_true_hit_points_whenever_the_rockets_land(string drawing, int hits, bool isStopped = false)
    {
        var player = Open(Game);
        var sketch = new Sketch(drawing);
        player.WaitForControl();
        Fight.StartPhase(2, 9, [sketch.ToLevel()]);
        // The timer alone would not do, as it may still be running for the opening board. The
        // first condition makes sure that the drawn board is the one in play.
        player.WaitUntil(() => Fight.CurrentLevelData != Fight.StartingLevelData && Hud.TimerRunning);
        Game.Wait(1);

        player.Light(sketch.Start);
        if (isStopped)
        {
            // Waits for the hit to reach the HUD before Escape, so that there is a lost point for
            // the stop to restore.
            Game.WaitUntil(() => Hud.currentHp < 9);
            Game.Press(Key.Escape);
        }
        player.WaitForControl();
        Assert.Equal((9 - hits, 9 - hits), HitPoints);
    }

    [Fact]
    public void The_clock_waits_for_the_book_the_pause_menu_and_the_settings()
    {
        var player = Open(Game);
        player.WaitForControl();
        BottomUIController.Current.ShowDetonarium();
        Game.Wait(3);
        Assert.False(Hud.TimerRunning);
        DetonariumUI.Current.ToggleUI(false);
        Game.WaitUntil(() => MenuButtonController.Current.toggled);
        MenuButtonController.Current.ShowMenu();
        Game.Wait(1);
        // Read with the pause menu already up. The exact comparison after the click therefore
        // shows that the clock stands still, not merely that it runs slowly.
        float time = Hud.CurrentTime;
        player.Mouse.Click("ui/pauseSettings");
        Assert.Equal((time, 0), (Hud.CurrentTime, Hud.HudCanvasGroup.Alpha));

        SettingsUIController.Current.ToggleUI(false);
        Game.Wait(2);
        // Two seconds pass but just over one is demanded, which leaves time for the screens to
        // close before the clock resumes.
        Assert.True(Hud.CurrentTime > time + 1 && Hud.HudCanvasGroup.Alpha == 1);
    }

    [Fact]
    public void The_camera_holds_its_shot_through_shakes_and_gestures_and_in_play_comes_home_to_the_fights_own_view()
    {
        var player = Open(Game);
        var view = Fight.BossCamera.Transform;
        player.WaitUntil(() => IsAt("Taunt"));
        Game.Wait(1);
        var shot = (view.Position, view.Forward);
        // A shake and a two-finger gesture both try to move the camera during a staged shot; two
        // seconds later it must be back on the same position and direction.
        Fight.BossCamera.ShakeScreen(Fight.FireworksHitScreenShake);
        GestureManager.Current.OnTwoFingerMove.Invoke(new(0.2f, 0.1f, 0));
        Game.Wait(2);
        AssertNear(shot.Position, view.Position);
        AssertNear(shot.Forward, view.Forward, tolerance: 0.02f);

        player.WaitForControl();
        var home = view.Position;
        Game.Drag(new(300, 400), new(700, 300), MouseButton.Right);
        // Proves that the drag did move the view in play; without this, the return home below
        // would show nothing.
        Assert.NotEqual(home, view.Position);
        Game.Wait(1);
        player.Mouse.Click("camera");
        AssertNear(home, view.Position);
    }

    [Fact]
    public void A_flight_goes_to_the_last_waypoint_of_its_name_along_its_own_curve_or_else_the_cameras()
    {
        Open(Game);
        Game.Wait(3);
        var view = Fight.BossCamera.Transform;
        var start = view.Position;
        // Two waypoints share a name and differ in place, so the position reached tells which was
        // taken: the later one, near.
        var (near, far) = (start + new Vector3(0, 0, 10), start + new Vector3(10, 0, 0));
        Fight.CameraWaypoints.AddRange([
            new() { Name = "Stage left", Position = far, TransitionDuration = 2 },
            new() { Name = "Stage left", Position = near, TransitionDuration = 2 },
            new() { Name = "Wings", Position = far, TransitionDuration = 2, PositionCurve = Curve.Between(0, 1) },
        ]);

        Fight.MoveCameraTo("Stage left");
        Game.Wait(0.5f);
        // Half a second of a two-second flight is a progress of 0.25. This waypoint has no curve
        // of its own, so the camera's MoveCurve shapes that progress.
        AssertNear(Vector3.Lerp(start, near, Fight.BossCamera.MoveCurve.Evaluate(0.25f)), view.Position, tolerance: 0.01f);
        Game.Wait(2);
        AssertNear(near, view.Position);

        Fight.MoveCameraTo("Wings");
        Game.Wait(0.5f);
        // With its own curve the progress stays 0.25, which puts the camera a quarter of the way
        // from near to far: start plus (2.5, 0, 7.5).
        AssertNear(Vector3.Lerp(near, far, 0.25f), view.Position, tolerance: 0.01f);
    }

    /// <summary>
    /// The two ways in which a win ends more than the board: a MegaBomb board at zero hit points,
    /// and a plain board whose rocket takes the last one.
    /// </summary>
    [Theory]
    [InlineData(0, "'LevelType': 'MegaBomb'")]
    [InlineData(1, "")]
    public void A_won_board_that_leaves_the_phase_or_its_hit_points_is_out_of_the_players_hands_until_the_next(int hp,
        string fields)
    {
        var player = Open(Game);
        var sketch = new Sketch("*Baby Rocket _ C");
        player.WaitForControl();
        Fight.StartPhase(2, hp, [sketch.ToLevel(fields)]);
        player.WaitUntil(() => Fight.CurrentLevelData != Fight.StartingLevelData && Hud.TimerRunning);
        Game.Wait(1);
        // Cell 3 of the drawing holds the C. It lies apart from the lit bomb and the rocket, which
        // leaves it over for the attempts below.
        var spare = Assert.IsType<ColorBomb>(Player.BombAt(new(3, 0)));

        player.Light(sketch.Start);
        int tries = 0;
        // Tries on each poll to set off the spare bomb by hand and demands a refusal every time,
        // until the board is cleared and the bomb destroyed.
        player.WaitUntil(() =>
        {
            spare.StartManualDetonation(spare.Transform.Position);
            Assert.NotEqual(BombState.ManualDetonation, spare.state);
            tries++;
            return !spare.IsAlive;
        });
        // Keeps the test from passing on a bomb that vanished at once, before the lock had been
        // tried for any length of time.
        Assert.True(tries > 20);
    }

    [Fact]
    public void The_pivot_comes_home_turning_each_of_its_angles_on_its_own()
    {
        Open(Game);
        Game.Wait(3);
        var camera = Fight.BossCamera;
        var pivot = camera.WrapperTransform;
        (pivot.Position, pivot.EulerAngles) = (camera.InitialWrapperPosition, new(45, 350, 0));

        camera.MoveWrapperToInitialPosition(2);
        Game.Wait(1);
        // Halfway through, 350 has come down to about 175. A turn by the shortest way would pass
        // through 360 and stand near 355 instead.
        AssertNear(new(45, 175, 0), pivot.EulerAngles, tolerance: 10);
        Game.Wait(1.1f);
        AssertNear(camera.InitialWrapperAngles, pivot.EulerAngles, tolerance: 0.01f);
    }

    /// <summary>
    /// The limits are exclusive: a time equal to the gold limit earns 2, and one equal to the
    /// silver limit earns 1.
    /// </summary>
    [Theory]
    [InlineData(true, 2), InlineData(false, 1)]
    public void A_fight_that_lasts_exactly_a_limit_misses_its_medal(bool isGold, int rank)
    {
        Open(Game);
        Game.Frame();
        var level = Fight.StartingLevelData;
        Hud.CurrentTime = isGold ? level.GoldTimeLimit : level.SilverTimeLimit;
        Fight.EndLevel();
        Game.Wait(1);
        var result = Assert.IsType<LevelResult>(Fight.Result);
        Assert.Equal((rank, "-", "8'", "6'"), (result.Rank, result.Texts[0], result.Texts[1], result.Texts[2]));
        Assert.Equal(rank, SaveManager.LoadLevels()[level.LevelGuid]);
    }

    [Fact]
    public void The_check_refuses_a_missing_waypoint()
    {
        var game = VantrelGame.Definition.WithScene(BossScene.Name, () =>
        {
            // The list holds on to the roots, so the scene that loses its waypoint is the same one
            // that is returned.
            var scene = BossScene.Build().ToList();
            scene.Select(root => root.Find<BossGameplayManager>()).OfType<BossGameplayManager>().Single()
                .CameraWaypoints.RemoveAll(waypoint => waypoint.Name == "Hatch");
            return scene;
        });
        Game.Dispose();
        // Single also demands that the missing waypoint is the one fault found, so the rest of the
        // altered scene must pass.
        Assert.Contains("no waypoint \"Hatch\"", Assert.Single(Inspection.Run(game, new(), [new BossCheck()])));
    }

    // The failure comes after a rocket has left, and gives its hit point back.
    private void FailAndStopTheFirstBoard(Challenger player)
    {
        var full = (Fight.Phase1Hp, Fight.Phase1Hp);
        player.WaitForControl();
        player.Light(new(2, 1));
        player.WaitUntil(() => Fight.vexatronHP < Fight.Phase1Hp);
        // The robot's number drops first and the bar follows later, so for a moment the two differ
        // by one.
        Assert.Equal((Fight.Phase1Hp - 1, Fight.Phase1Hp), HitPoints);
        player.Mouse.WaitForControl();
        Assert.Equal(full, HitPoints);

        player.Solve();
        // Waits until the controls for a running board are up, since Escape has to stop a board
        // that is already burning.
        Game.WaitUntil(() => GameControls.Current.toggled);
        Game.Press(Key.Escape);
        Game.Release(Key.Escape);
        player.Mouse.WaitForControl();
        Assert.Equal(full, HitPoints);
        // The stop undid the first attempt, so the same solution is lit again. The helper returns
        // while it burns, and the caller waits for the next board.
        player.Light(Solution.Start);
    }
}
