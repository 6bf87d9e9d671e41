/*
 * Plays the whole campaign through the mouse, from the title scene until no stop on the map is
 * left to do. The main loop asks NextStop for a place, drags the map until it is near the middle,
 * selects it, and then either opens a door or plays a level. Play hands boss levels to Fight and
 * the others to Win, then clicks through the completion screen and a possible ending until the map
 * is back. Every level must end in gold before the loop goes on, and the last checks read the map,
 * the book and the save.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.LevelSelect;
using Vantrel.Workshop;
using Vantrel.World;
using Xunit.Abstractions;

namespace Vantrel.Tests;

/// <summary>The game from its title to its last lantern, in one sitting and by the mouse alone.</summary>
public sealed class WholeGameTests : GameTest
{
    // In the map's units: a stop this near the middle is well within view.
    private const float Stride = 4;

    private readonly ITestOutputHelper journal;
    private readonly Traveller traveller;
    private readonly MousePlayer mouse;
    private readonly Pupil pupil;
    /// <summary>
    /// Set in Play while the ending is on stage, as that scene is gone by the time of the final
    /// check.
    /// </summary>
    private bool sawTheBestEnding;

    public WholeGameTests(ITestOutputHelper journal)
    {
        this.journal = journal;
        (traveller, mouse, pupil, Game.FrameTime) = (new(Game), new(Game), new(Game) { Skips = true }, 0.1f);
    }

    private static Vector2 Middle => (Vector2)Screen.Size / 2;

    /// <summary>
    /// Doors are looked through before pins, so a door that can be opened is taken first. A door
    /// counts only while it is closed and its prerequisite is met, a pin only until it is
    /// completed. Null means that nothing is left to do and ends the main loop.
    /// </summary>
    private static LevelNode? NextStop => MapChart.Archipelago.Doors.Concat<MapPlace>(Traveller.Pins)
        .Select(place => Traveller.Map.Nodes[place.Id])
        .FirstOrDefault(node => !node.isLocked && (node is Door door
            ? !door.IsOpen && door.Prerequisite.IsMetBy(Traveller.Map)
            : !node.isCompleted));

    [Fact]
    public void A_new_player_wins_every_gold_opens_every_door_and_fills_the_book()
    {
        Game.Load(VantrelGame.Definition.FirstScene);
        Game.Wait(6);
        mouse.Click("Button");
        traveller.WaitForControl();

        // Each pass must finish its stop, or NextStop would offer the same one again.
        while (NextStop is { } stop)
        {
            journal.WriteLine(stop.Id);
            DragTo(stop);
            traveller.Choose(stop.Id);
            Assert.Equal(stop.Id, Traveller.Map.selectedLevelPin?.Id);
            if (stop is Door) Open();
            else Play(Traveller.LevelAt(stop.Id));
            traveller.WaitForControl();
        }

        Assert.All(Traveller.Map.Nodes.Values, node => Assert.True(node is Door { IsOpen: true } || node.isCompleted, node.Id));
        Assert.All(DetonariumContents.Current.All,
            item => Assert.True(SaveManager.savedDetonariumEntries.GetValueOrDefault(item.NameKey), item.Name));
        Assert.Equal((true, 100), (sawTheBestEnding, SaveManager.LoadGoldMedalsPercentage()));
        Assert.Empty(Game.Logged);
    }

    private void DragTo(LevelNode stop)
    {
        var viewer = CameraController.Current;
        // The condition does the work: each check that finds the stop too far off makes one drag
        // and waits a second.
        Game.WaitUntil(timeout: 300, condition: () =>
        {
            var pivot = viewer.WrapperTransform.Position;
            // Height is dropped, so only the distance along the map counts.
            var way = (stop.Transform.Position - pivot) with { Y = 0 };
            if (way.Length() < Stride) return true;
            // The ground is grabbed in the middle and pulled to where a point two units away from
            // the stop is seen, which brings the stop about two units nearer. From 10 units off,
            // the distance goes 8, 6, 4, 2, and then it is below Stride. A zero vector never
            // reaches Normalize, because the line above has returned by then.
            var pulledTo = viewer.CameraComponent.WorldToScreenPoint(pivot - Vector3.Normalize(way) * Stride / 2).XY;
            Game.Drag(Middle, pulledTo, MouseButton.Middle);
            Game.Wait(1);
            return false;
        });
    }

    private void Open()
    {
        traveller.Click(Traveller.Details.unlockButton);
        pupil.PlayUntil(() => !LevelNode.LockControls);
    }

    private void Play(LevelData level)
    {
        traveller.Click(Traveller.Details.playButtonText);
        // The level's own managers can be read only after the map scene has gone.
        Game.WaitUntil(() => Stage.SceneName != MapScene.Name);
        if (level.LevelType == LevelType.Boss) Fight();
        else Win(GameplayManager.Current);
        // The name stands on both sides only so that a failure tells which level it was. A level
        // without a saved rank fails too.
        Assert.Equal((level.Name, LevelScore.Gold), (level.Name, SaveManager.savedLevels.GetValueOrDefault(level.LevelGuid)));

        pupil.PlayUntil(() => LevelCompleteUIController.Instance is { canExitLevel: true });
        Game.Click(Middle);
        pupil.PlayUntil(() =>
        {
            if (Stage.Find<EndingController>() is { } ending)
            {
                // The flag is only ever raised, so later checks of the same ending cannot clear
                // it.
                sawTheBestEnding |= ending.GroupShotMasksOff.IsActive;
                Game.Click(Middle);
            }
            return Stage.SceneName == MapScene.Name;
        });
    }

    private void Fight()
    {
        while (true)
        {
            pupil.PlayUntil(() => Challenger.Fight.Result is not null || MenuButtonController.Current.toggled);
            // A result may arrive within this second, so it is looked for again before solving.
            Game.Wait(1);
            if (Challenger.Fight.Result is not null) return;
            new Challenger(Game).Solve();
        }
    }

    private void Win(GameplayManager level)
    {
        // Keeps controls that are up before the start signal from counting as free play.
        bool hasStarted = false;
        level.OnGameplayStart.AddListener(level, () => hasStarted = true);
        // One pass for each board of the level: wait for free play, build the kept solution, light
        // it, and await the verdict.
        while (true)
        {
            pupil.PlayUntil(() => level.Result is not null || IsFreePlay());
            Game.Wait(1);
            if (level.Result is not null) return;
            // Speech or a new objective may have come up during the wait; then the pupil takes
            // over again.
            if (!IsFreePlay()) continue;

            var solution = Solutions.Of(level.CurrentLevelData.GetCurrentSubLevel());
            // A fresh variable in each pass. Listeners of earlier passes stay attached but write
            // to their own, so an old verdict cannot end this wait.
            AttemptOutcome? verdict = null;
            level.OnAttemptDecided.AddListener(level, outcome => verdict = outcome);
            mouse.Prepare(solution);
            mouse.Light(solution.Start);
            pupil.PlayUntil(() => verdict is not null || level.Result is not null);
            // No verdict at all is accepted when the level already has its result.
            Assert.True(verdict != AttemptOutcome.Failed, $"{level.CurrentLevelData.Name} was lost.");
        }

        bool IsFreePlay() => hasStarted && MenuButtonController.Current.toggled && Pupil.Objective() is null;
    }
}
