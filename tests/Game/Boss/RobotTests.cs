/*
 * Puts the robot figure, its last orb and the crash overlay on a nearly empty board and checks how
 * they look and move without a fight around them. The Robot property builds the figure on first
 * use and takes it through its entrance, so a test that mentions it starts with the robot in
 * place. From there Step moves the performance on, and BreakOff removes a phase's parts and then
 * steps; both let game time pass. Orbs and Sparks list left, right and head in the same order,
 * which the expected arrays rely on.
 */
using Vantrel.Board;
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Tests;

public sealed class RobotTests : LevelTest
{
    /// <summary>
    /// Seven columns by five rows with a single bomb in the last corner. The width matches the X
    /// range from -0.5 to 6.5 that Watch tests.
    /// </summary>
    private const string FullBoard = "_ _ _ _ _ _ _ / _ _ _ _ _ _ _ / _ _ _ _ _ _ _ / _ _ _ _ _ _ _ / _ _ _ _ _ _ Basic";
    private const int StepsOfEntrance = 4;

    /// <summary>
    /// Built on first use and then kept for the rest of the test. Enter must not read this property
    /// itself: the field is still empty until it returns, so that would start another entrance.
    /// </summary>
    private Vexatron Robot => field ??= Enter();

    private VexatronOrb[] Orbs => [Robot.LeftShoulder, Robot.RightShoulder, Robot.Head];
    private ParticleSystem[] Sparks => [Robot.LeftShoulderSparks, Robot.RightShoulderSparks, Robot.HeadSparks];

    /// <summary>
    /// Turns what the shader is told back into a picture: two columns to a row, three pictures to a
    /// tile, and the mask picks among the three. Row 1, column 0 with Z set gives (1 * 2 + 0) * 3 +
    /// 2 = 8. The order of RobotPicture has to follow this numbering.
    /// </summary>
    private RobotPicture Face
    {
        get
        {
            var (head, mask) = (Robot.Head, Robot.Head.FlipbookMask);
            return (RobotPicture)((head.FlipbookRow * 2 + head.FlipbookColumn) * 3 + (int)(mask.Y + 2 * mask.Z));
        }
    }

    /// <summary>
    /// A pause of 0.1 cuts into each step's animation while 8 gives it plenty of time; the robot
    /// must end up in the same state either way.
    /// </summary>
    [Theory]
    [InlineData(0.1f), InlineData(8)]
    public void However_fast_the_steps_come_each_phase_costs_its_own_part_and_the_last_step_blows_it_up(float pause)
    {
        for (int phase = 1; phase <= 3; phase++)
        {
            Step(pause);
            // Counted before the break as well, so a stump that appears a step too early is
            // caught.
            Assert.Equal(phase - 1, Stumps());
            BreakOff(phase, pause);
            Assert.Equal(phase, Stumps());
            // Parts go in the order left, right, head. After phase 2, for example, only the head's
            // orb is left, and sparks come from both shoulders.
            Assert.Equal([false, phase < 2, phase < 3], Orbs.Select(orb => orb.Object.IsActive));
            Assert.Equal([true, phase >= 2, phase >= 3], Sparks.Select(sparks => sparks.IsEmitting));
            Assert.Equal((true, phase >= 2), (Robot.BrokenLeftArm.IsActive, Robot.BrokenRightArm.IsActive));
            Assert.Equal((false, phase < 2), (Robot.LeftArm.IsActive, Robot.RightArm.IsActive));
            Step(pause);
            // Phase 3 takes one step fewer, because the next step is the explosion, which is
            // started below without a pause so that its delay can be measured.
            if (phase < 3) Step(pause);
        }
        Assert.False(Robot.FinalExplosion.IsPlaying);
        Robot.NextStep();
        // WaitUntil returns the seconds that passed, so the blast must come between one and four
        // seconds after the step.
        Assert.InRange(Game.WaitUntil(() => Robot.FinalExplosion.IsPlaying), 1, 4);
        Robot.StopFinalExplosion();
        Assert.False(Robot.FinalExplosion.IsPlaying);

        int Stumps() => Robot.Object.Tree().Count(part => part.Name == "Stump");
    }

    [Fact]
    public void In_play_it_hides_no_cell_and_at_rest_it_allocates_nothing()
    {
        for (int phase = 1; phase <= 3; phase++)
        {
            // Each phase is watched before and after its break, since a broken robot moves
            // different parts.
            Watch();
            Step(4);
            BreakOff(phase, 4);
            Watch();
            Step(4);
            if (phase < 3) Step(3);
        }

        // The camera is south of the board, so only what reaches over its northern edge can hide a cell.
        void Watch()
        {
            var figure = Robot.Object.FindAllBelow<MeshRenderer>().Where(part => part.Object.Name is not ("Sky" or "Shadow"))
                .ToList();
            for (int i = 0; i < 25; i++)
            {
                // Hits fall at rounds 0, 10 and 20, so the ten seconds of watching include the
                // flinches as well as the idle motion.
                if (i % 10 == 0) Robot.Hit();
                Game.Wait(0.4f);
                Assert.DoesNotContain(figure, part => part.Mesh.Vertices.ToArray().Any(vertex =>
                    part.Transform.TransformPoint(vertex.Position) is { Z: < 0.5f, X: > -0.5f and < 6.5f }));
            }
            // Together with the last five rounds this leaves four seconds after the final hit, so
            // its reaction is over before allocations are measured.
            Game.Wait(2);
            AssertAllocatesNothing(() => Game.Frame());
        }
    }

    [Fact]
    public void An_overload_throbs_in_its_own_orb_and_stops_without_touching_another()
    {
        // Phases 1 and 2 are overloaded together, and the head stays at zero to show that nothing
        // spills over.
        Robot.PlayExplodingVfx(1);
        Robot.PlayExplodingVfx(2);
        Robot.UpdateExplodingVfxIntensity(1, 0.5f);
        Robot.UpdateExplodingVfxIntensity(2, 0.5f);
        Game.Wait(0.5f);
        Assert.Equal([true, true, false], Orbs.Select(orb => orb.MeshRenderer["_DetonatedIntensity"].Vector.X > 0));

        Robot.StopExplodingVfx(2);
        // Read straight after the stop with no frame between, so orb 2 must go dark at once while
        // orb 1 keeps its value.
        Assert.Equal([true, false, false], Orbs.Select(orb => orb.MeshRenderer["_DetonatedIntensity"].Vector.X > 0));
        Assert.Equal((true, false), (Robot.LeftArmExplodingVfx.ParticleSystem.IsPlaying,
            Robot.RightArmExplodingVfx.ParticleSystem.IsPlaying));
    }

    [Fact]
    public void The_last_sparks_die_after_three_real_seconds()
    {
        Robot.UpdateBreakableObjects(1);
        // With game time frozen, the sparks can die only if their three seconds are counted on
        // real time.
        TimeManager.Current.TimeScale = 0;
        // Phase 4 lies past the last part. It ends the sparks but must not break what phases 2 and
        // 3 would have broken, as the last assertion shows.
        Robot.UpdateBreakableObjects(4);
        Assert.InRange(Game.WaitUntil(() => !Robot.LeftShoulderSparks.IsEmitting), 2.9f, 3.3f);
        Assert.True(Robot.RightArm.IsActive && Robot.Head.Object.IsActive);
    }

    /// <summary>
    /// The appended element serves only to make one call more than there are targets. Three
    /// targets, for instance, must come as first, second, third, first.
    /// </summary>
    [Fact]
    public void Rockets_take_the_targets_in_turn() =>
        Assert.Equal([.. Robot.FireworksTargets, Robot.FireworksTargets[0]],
            Robot.FireworksTargets.Append(Robot.Transform).Select(_ => Robot.GetFireworksTarget()));

    [Fact]
    public void Its_face_winces_at_a_hit_and_blinks_only_while_it_may()
    {
        Robot.Hit();
        Game.Frame(2);
        Assert.Equal(RobotPicture.Hurt, Face);

        // Switched on twice, it still has one schedule to stop.
        Robot.FaceController.BlinkEnabled = true;
        Robot.FaceController.BlinkEnabled = true;
        for (int i = 0; i < 3; i++)
        {
            // A second schedule running alongside would bring some blinks closer together than 4.1
            // seconds. The short wait afterwards lets the current blink pass, so it is not counted
            // twice.
            Assert.InRange(Game.WaitUntil(() => Face == RobotPicture.Blink), 4.1f, 7.8f);
            Game.Wait(0.3f);
        }
        Robot.FaceController.BlinkEnabled = false;
        for (int i = 0; i < 100; i++, Game.Frame()) Assert.NotEqual(RobotPicture.Blink, Face);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_last_orb_shows_the_face_by_turns_until_it_is_hit_and_again_after_a_reset(bool isLast)
    {
        Open(FullBoard);
        var orb = OrbBombLook.Template.Instantiate().Get<MegaBomb>();
        orb.PlaceOnCell(Assert.IsType<GridCell>(TerrainGrid.GetContainingCell(Vector3.Zero)));
        var visual = orb.Object.Get<VexatronMegabombVisualController>();
        visual.FlickerFace = isLast;
        // Offsets the counter may show before any hit: the digit 3, and for the last orb the face
        // too. The comparison needs them in ascending order, because Shown returns a sorted set.
        float[] untouched = [.. (isLast ? [visual.FaceValue, 3] : (int[])[3]).Select(MegaBombVisualController.OffsetOf)];

        Assert.Equal(untouched, Shown());
        orb.Trigger(null);
        Assert.Equal([MegaBombVisualController.OffsetOf(2)], Shown());
        orb.ResetBomb();
        Assert.Equal(untouched, Shown());

        // Samples 60 successive frames and keeps the distinct offsets, so a flicker yields two
        // values and a steady counter one.
        float[] Shown()
        {
            Game.Wait(1);
            var offsets = new SortedSet<float>();
            for (int i = 0; i < 60; i++, Game.Frame()) offsets.Add(visual.CounterRenderer["_CounterOffset"].Vector.Y);
            return [.. offsets];
        }
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_A_key_plays_the_crash_only_in_the_workshop(bool isWorkshop)
    {
        // Has to come before Crash, which opens its board in the game that is running at that
        // moment.
        Relaunch(new() { IsWorkshop = isWorkshop });
        var crash = Crash();
        Game.Press(Key.A);
        Game.Wait(1);
        Assert.Equal((isWorkshop, isWorkshop), (crash.Tobsley.IsActive, crash.GlassScreen.Object.IsActive));
    }

    [Fact]
    public void The_pane_fades_in_on_real_time_over_the_whole_view_and_hidden_cracks_stay_hidden()
    {
        var crash = Crash();
        TimeManager.Current.TimeScale = 0;
        crash.ShowOverlay(2);
        Game.Wait(1);
        // One second of a two-second fade gives half the final opacity, even though the time scale
        // is zero.
        Assert.Equal(TobsleyCrash.OverlayMaxOpacity / 2, crash.OverlayMaterial["_Color"].Vector.W, 0.01f);
        var corner = Assert.IsType<Camera>(Camera.Main)
            .ScreenToWorldPoint(new(Screen.Width, Screen.Height), crash.Overlay.LocalPosition.Z);
        // The pane's local corner (0.5, 0.5) must fall on the screen's far corner at the pane's
        // own depth, or the edges of the view would stay uncovered.
        AssertNear(corner, crash.Overlay.TransformPoint(new(0.5f, 0.5f, 0)));

        crash.PlayAnimation();
        Game.WaitUntil(() => crash.GlassScreen.Object.IsActive);
        // Called in mid-animation: what is left of the animation must not show the glass again,
        // while the overlay still reaches its full opacity.
        crash.HideCracks();
        Game.Wait(2);
        Assert.False(crash.GlassScreen.Object.IsActive);
        Assert.Equal(TobsleyCrash.OverlayMaxOpacity, crash.OverlayMaterial["_Color"].Vector.W);
    }

    /// <summary>
    /// Hangs the crash on the camera's object, so that the overlay moves with the view.
    /// </summary>
    private TobsleyCrash Crash()
    {
        Open(FullBoard);
        return CameraController.Current.Object.Add(CrashLook.Build()).Get<TobsleyCrash>();
    }

    private Vexatron Enter()
    {
        Open(FullBoard);
        Stage.Add(RobotLook.Build([], out var robot));
        robot.Show();
        robot.AnimateMaterials = true;
        // Each step of the entrance gets seven seconds, 28 in all, so a test starts from a robot
        // at rest.
        for (int i = 0; i < StepsOfEntrance; i++, Game.Wait(7)) robot.NextStep();
        return robot;
    }

    private void Step(float pause)
    {
        Robot.NextStep();
        Game.Wait(pause);
    }

    private void BreakOff(int phase, float pause)
    {
        Robot.UpdateBreakableObjects(phase);
        Step(pause);
    }
}
