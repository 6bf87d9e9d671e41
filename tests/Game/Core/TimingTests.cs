/*
 * Checks how TimeManager runs timers and freezes the game. The constructor spawns the clock and
 * lets one frame pass before each test. A frame lasts a quarter of a second, which a float holds
 * exactly, so most results can be compared without a tolerance. The tests then count frames and
 * compare the order of the callbacks.
 */
using Vantrel.Core;

namespace Vantrel.Tests;

public class TimingTests : GameTest
{
    private readonly TimeManager clock = new() { DefaultFreezeCurve = Curve.Between(0, 0.5f) };

    public TimingTests()
    {
        Spawn(clock);
        Game.FrameTime = 0.25f;
        Game.Frame();
    }

    [Fact]
    public void A_timer_reports_from_zero_at_once_and_ends_without_reporting_one()
    {
        var calls = new List<string>();
        clock.Run(GameplayTimer.Start(0, () => calls.Add("instant")));
        clock.Run(GameplayTimer.Start(1, () => calls.Add("end"), progress => calls.Add($"{progress}")));
        Assert.Equal(["instant", "0"], calls);
        Game.Frame(8);
        // A timer without length ends inside Run. The longer one reports 0 inside Run too, but its
        // fourth frame brings only the end and no report of 1; the four frames left over add
        // nothing.
        Assert.Equal(["instant", "0", "0.25", "0.5", "0.75", "end"], calls);
    }

    /// <summary>
    /// The time needed is 2 / (scale * speed), so 0.5 and 1 give 4 seconds. The last case ignores
    /// the scale of 0 and the speed of 2 alike, and takes its plain 2 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, false, 4)]
    [InlineData(1, 2, false, 1)]
    [InlineData(0.5f, 2, false, 2)]
    [InlineData(0, 2, true, 2)]
    public void Two_seconds_follow_the_scale_and_the_fast_forward(float scale, float speed, bool unscaled, float realSeconds)
    {
        (clock.TimeScale, clock.gameplaySpeed) = (scale, speed);
        var timer = clock.Run(GameplayTimer.Start(2, ignoreTimeScale: unscaled));
        Assert.Equal(realSeconds, Game.WaitUntil(() => !timer.IsRunning));
    }

    [Fact]
    public void A_bar_of_two_seconds_at_sixty_frames_a_second_ends_on_its_hundred_and_twentieth_frame()
    {
        // 1 / 60 has no exact float, so rounding in the sum could end the timer a frame early or
        // late. Both sides of frame 120 are checked for that reason.
        Game.FrameTime = 1 / 60f;
        Game.Frame();
        bool ended = false;
        clock.Run(GameplayTimer.Start(2, () => ended = true));
        Game.Frame(119);
        Assert.False(ended);
        Game.Frame();
        Assert.True(ended);
    }

    [Fact]
    public void A_kept_timer_run_again_starts_over_and_steps_in_the_order_of_its_latest_start()
    {
        var calls = new List<string>();
        var kept = new GameplayTimer.Timer(() => calls.Add("kept"));
        clock.Run(kept.For(1));
        Game.Frame(2);
        clock.Run(GameplayTimer.Start(1, () => calls.Add("other")));
        clock.Run(kept.For(1));
        // Had the first run gone on, "kept" would have come after two of these frames. Started
        // anew, it ends on the fourth frame together with "other", and after it, as it was started
        // later.
        Game.Frame(3);
        Assert.Empty(calls);
        Game.Frame();
        Assert.Equal(["other", "kept"], calls);

        // Once awaited by a timeline, it still runs on its own.
        clock.Run(Awaiting());
        Game.Frame(5);
        var run = clock.Run(kept.For(1));
        Game.Frame();
        Assert.True(run.IsRunning);
        Game.Frame(4);
        Assert.Equal(["other", "kept", "kept", "kept"], calls);

        // Run again from its own end, it runs its new course.
        calls.Clear();
        kept.OnTimerEnds = () =>
        {
            calls.Add("lap");
            // The timer is started again from inside its own end callback, so that end must not
            // stop the new run. Three laps of four frames fill the twelve frames below.
            if (calls.Count < 3) clock.Run(kept.For(1));
        };
        clock.Run(kept.For(1));
        Game.Frame(12);
        Assert.Equal(["lap", "lap", "lap"], calls);

        IEnumerable<Routine?> Awaiting()
        {
            yield return kept.For(1);
        }
    }

    [Fact]
    public void A_freeze_follows_its_curve_stays_at_its_end_and_announces_each_change_once()
    {
        var scales = new List<float>();
        clock.OnTimeScaleChange.AddListener(null, scales.Add);
        clock.FreezeTime(0.5f);
        Game.Frame(4);
        clock.gameplaySpeed = 4;
        Game.Frame(2);
        clock.FreezeTime(0, Curve.Between(1, 0));
        Game.Frame();
        // This freeze is reset before a frame passes, so it leaves no trace in the announced
        // scales.
        clock.FreezeTime(10);
        clock.ResetTimeScale();
        Game.Frame(2);

        // The announced scale includes the speed: the freeze ends at 0.5, which becomes 0.5 * 4 =
        // 2, and after the reset 1 * 4 = 4. A freeze of length 0 goes straight to the end of its
        // curve, here 0.
        Assert.Equal([0.25f, 0.5f, 2, 0, 4], scales);
        // Adds up the scale of each frame, starting with the constructor's at 1. The frame at
        // scale 0 adds nothing, which gives 0.25 * 14.75 = 3.6875.
        Assert.Equal(0.25f * (1 + 0.25f + 3 * 0.5f + 2 * 2 + 2 * 4), ShaderValues.Globals["CustomShaderTime"].Vector.X);
    }
}
