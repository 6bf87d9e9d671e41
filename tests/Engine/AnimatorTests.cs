/*
 * Tests the animator by running small state machines over one channel and watching two things: the
 * value last written to shown, and the names that clip events add to calls. Time moves only
 * through Game, with frames of 0.1 seconds unless a test sets another length. Take empties the
 * list of calls, so each check covers what came after the one before it.
 */
namespace Vantrel.Tests;

public class AnimatorTests : GameTest
{
    private readonly Calls calls = new();
    private readonly Channel<float> height;
    /// <summary>
    /// Starts at a value that no clip or rest gives, so a channel that was never written can be
    /// told apart.
    /// </summary>
    private float shown = -1;

    public AnimatorTests()
    {
        height = Channel.Of(value => shown = value, rest: 5);
        Game.FrameTime = 0.1f;
    }

    [Theory]
    [InlineData(0.001f), InlineData(1 / 60f), InlineData(1 / 3f)]
    public void Events_fire_once_and_time_is_kept_whatever_the_frame_length(float frame)
    {
        // The events are given out of order and one lies on the clip's very end. The longest
        // frame, a third of a second, passes the whole clip at once and must still fire all three
        // in order.
        var first = new State(new Clip(0.07f).At(0, () => calls.Add("open")).At(0.07f, () => calls.Add("close")).At(0.03f, () =>
            calls.Add("middle")));
        var second = new State(new Clip(4).Key(height, (0, 0), (4, 4, Ease.Linear)).At(0, () => calls.Add("next"))) { Speed = 2 };
        first.To(second);
        Spawn(new Animator(first));

        Game.FrameTime = frame;
        Game.Wait(1);
        Assert.Equal("open, middle, close, next", calls.Take());
        // The first clip uses 0.07 of the second and the rest runs at double speed: 0.93 * 2 =
        // 1.86. Time left over from a long frame must therefore carry into the next state.
        Assert.Equal((1 - 0.07f) * 2, shown, 0.005);
    }

    [Fact]
    public void A_loop_fires_its_event_each_cycle_and_follows_its_speed_and_offset()
    {
        var clip = Clip.Looping(1).Key(height, (0, 0), (1, 1, Ease.Linear)).At(0.25f, () => calls.Add("beat"));
        var animator = Spawn(new Animator(new State(clip) { SpeedParameter = "Tempo", CycleOffsetParameter = "Offset" }))
            .Get<Animator>();
        animator.SetFloat("Tempo", 2);
        animator.SetFloat("Offset", 0.5f);

        Game.Wait(1.2f);
        Assert.Equal("beat, beat, beat", calls.Take());
        // Half a cycle of offset plus 1.2 seconds at double speed makes 2.9 cycles, so the ramp
        // stands at 0.9.
        Assert.Equal(0.9f, shown, 1e-3);

        animator.Speed = 0;
        Game.Wait(2);
        Assert.Equal("", calls.Take());
    }

    [Fact]
    public void A_cross_fade_blends_and_an_undriven_channel_goes_back_to_rest_then_is_left_alone()
    {
        State raised = new(new Clip().Hold(height, 9)), empty = new();
        raised.To(empty, fade: 0.4f).When("State", 2);
        var animator = Spawn(new Animator(raised)).Get<Animator>();
        Game.Frame();
        Assert.Equal(9, shown);

        animator.SetInteger("State", 2);
        Game.Frame(2);
        // Two frames are half of the fade, and the empty state counts as the rest value: halfway
        // from 9 to 5 is 7.
        Assert.Equal(7, shown, 1e-3);
        Game.Frame(3);
        Assert.Equal(5, shown);

        // Changed by hand behind the animator's back; it stays only if the undriven channel is no
        // longer written.
        shown = 1;
        Game.Frame();
        Assert.Equal(1, shown);
    }

    [Fact]
    public void A_trigger_waits_for_a_state_that_takes_it_and_is_then_spent()
    {
        State asleep = new(), awake = new(), flinch = new(new Clip(0.2f).At(0, () => calls.Add("flinch")));
        asleep.To(awake).When("Awake");
        awake.To(flinch).On("Hit");
        flinch.To(awake);
        var animator = Spawn(new Animator(asleep)).Get<Animator>();

        animator.SetTrigger("Hit");
        Game.Wait(1);
        Assert.Equal("", calls.Take());
        animator.SetBool("Awake", true);
        Game.Wait(1);
        // The flinch lasts 0.2 seconds, so a trigger that was not spent would fire it again within
        // this second.
        Assert.Equal("flinch", calls.Take());
    }

    [Fact]
    public void A_later_layer_overrides_only_while_it_drives_the_channel()
    {
        // The open state drives nothing, so the layer below shows through it.
        State open = new(), blink = new(new Clip(0.25f).Hold(height, 0));
        var lids = new StateMachine(open);
        lids.FromAny(blink).On("Blink");
        blink.To(open);
        var animator = Spawn(new Animator(new State(new Clip().Hold(height, 3)), lids)).Get<Animator>();

        animator.SetTrigger("Blink");
        // After 0.2 seconds the 0.25-second blink still holds 0; the next frame passes its end and
        // the lower layer's 3 returns.
        Game.Frame(2);
        Assert.Equal(0, shown);
        Game.Frame();
        Assert.Equal(3, shown);
    }

    [Fact]
    public void An_unknown_parameter_or_one_of_another_kind_is_loud()
    {
        var state = new State();
        // The condition is what makes the parameter known, and as a Bool, so setting it as a
        // trigger is an error too. Both mistakes are logged and not thrown.
        state.To(new()).When("Visible");
        var animator = Spawn(new Animator(state)).Get<Animator>();

        animator.SetBool("Visibel", true);
        ExpectLogged("no Bool parameter \"Visibel\"");
        animator.SetTrigger("Visible");
        ExpectLogged("no Trigger parameter \"Visible\"");
    }
}
