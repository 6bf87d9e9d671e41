/*
 * Pins down when the engine creates, starts, steps and destroys components, and how scene loads,
 * routines and signals fit into its frames. Probe components write each callback into the shared
 * log, and a test compares that log with one expected string. Take hands over what has gathered
 * since the last Take, so a test can call it early to drop the setup's entries. Routines are
 * driven by Count, which logs one entry per step.
 */
using Vantrel.Content;

namespace Vantrel.Tests;

public class LifeCycleTests : GameTest
{
    private readonly Calls calls = new();

    [Fact]
    public void A_scene_is_created_whole_then_started_in_order_then_stepped()
    {
        // Creation and updates follow the order of the scene, parents before children, while
        // starts go by StartOrder: Services, then Controller, then Default. The camera's Creating
        // hook already finds all three probes, which shows that the whole tree is in place before
        // the first OnCreate.
        Relaunch(game: VantrelGame.Definition.WithScene("scene", () =>
        [
            new("Camera", new Probe("camera", calls) { Creating = () => Assert.Equal(3, Stage.FindAll<Probe>().Count) }),
            new("Level", new Probe("level", calls, StartOrder.Controller),
                new SceneObject("Music", new Probe("music", calls, StartOrder.Services))),
        ]));
        // No frame is asked for after this, yet the log holds updates, so Load runs the first
        // frame itself.
        Game.Load("scene");

        Assert.Equal(
            "create camera, create level, create music, start music, start level, start camera, "
            + "update camera, update level, update music, late camera, late level, late music",
            calls.Take());
    }

    [Fact]
    public void An_object_made_mid_frame_is_created_at_once_and_starts_after_its_maker_has_finished()
    {
        Spawn(new Probe("maker", calls)
        {
            Starting = () =>
            {
                // "create made" comes before "configure" because Spawn creates at once. The start
                // is held back until the maker's own OnStart has returned, so a maker can still
                // set up what it has spawned.
                Spawn(new Probe("made", calls));
                calls.Add("configure");
            },
        });
        Game.Frame();

        Assert.StartsWith("create maker, start maker, create made, configure, start made, update maker, update made",
            calls.Take());
    }

    [Fact]
    public void An_inactive_object_waits_and_a_disabled_component_is_only_created()
    {
        var sleeper = new SceneObject("Sleeper", new Probe("sleeper", calls)) { ActiveSelf = false };
        Spawn(sleeper, new Probe("disabled", calls) { Enabled = false });
        Game.Frame();
        Assert.Equal("create disabled", calls.Take());

        // However often it is switched before the frame, the object is created and started a
        // single time.
        sleeper.ActiveSelf = true;
        sleeper.ActiveSelf = false;
        sleeper.ActiveSelf = true;
        Game.Frame();
        Assert.Equal("create sleeper, start sleeper, update sleeper, late sleeper", calls.Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_children_and_listeners_along()
    {
        var (signal, probe) = (new Signal(), new Probe("child", calls));
        var parent = Spawn(new SceneObject("Child", probe));
        // The probe owns this listener, so the signal must drop it when the probe is destroyed;
        // "heard" never reaches the log.
        signal.AddListener(probe, () => calls.Add("heard"));
        Game.Frame();
        calls.Take();

        parent.Destroy();
        // Destroy only marks the object. The child still gets its update and late update in the
        // coming frame, and the second frame shows that nothing follows.
        Assert.True(probe.IsAlive);
        Game.Frame(2);
        signal.Invoke();

        Assert.Equal("update child, late child, destroy child", calls.Take());
        Assert.False(probe.IsAlive || parent.IsAlive);
        Assert.Equal(0, signal.ListenerCount);
    }

    [Fact]
    public void A_load_comes_between_frames_and_spares_what_is_kept()
    {
        Relaunch(game: VantrelGame.Definition.WithScene("next", () => []));
        var kept = new SceneObject("Kept");
        var old = Spawn(kept);
        // Kept was spawned as a child of the old object. It outlives that parent and ends up as a
        // root of its own.
        kept.KeepAcrossLoads();

        Stage.LoadScene("next");
        // LoadScene only asks for the change, so the old scene stays alive until the next frame.
        Assert.True(old.IsAlive);
        Game.Frame();
        Assert.Equal([kept], Stage.Roots);

        Stage.LoadScene("nowhere");
        ExpectLogged("no scene named \"nowhere\"");
    }

    [Fact]
    public void A_routine_steps_at_once_then_once_a_frame_and_goes_on_as_soon_as_what_it_awaits_ends()
    {
        // The probe gets a log of its own, so its create, start and update entries don't mix with
        // the routine's.
        var probe = new Probe("owner", new());
        probe.Starting = () => probe.Run(Outer());
        Spawn(probe);

        Game.Frame();
        Assert.Equal("outer, inner 0", calls.Take());
        Game.Frame();
        Assert.Equal("inner 1", calls.Take());
        // Count("inner", 2) needs a third step to leave its loop after logging 0 and 1, and only
        // then can Outer go on to "done". The extra frames show that nothing is logged after that.
        Game.Frame(3);
        Assert.Equal("done", calls.Take());

        IEnumerable<Routine?> Outer()
        {
            calls.Add("outer");
            yield return Routine.From(Count("inner", 2));
            calls.Add("done");
        }
    }

    [Theory]
    [InlineData("stop"), InlineData("disable"), InlineData("deactivate"), InlineData("destroy")]
    public void A_routine_stops_for_good(string how)
    {
        var probe = new Probe("owner", new());
        Spawn(probe);
        // Run takes the first step at once, before any frame, so "step 0" is in the log however
        // the routine is ended.
        var routine = probe.Run(Count("step", 9));

        if (how == "stop") routine.Stop();
        // The tuple assigns from left to right, so this switches off and straight on again. The
        // routine must not pick up where it was once its owner is back.
        if (how == "disable") (probe.Enabled, probe.Enabled) = (false, true);
        if (how == "deactivate") (probe.Object.ActiveSelf, probe.Object.ActiveSelf) = (false, true);
        if (how == "destroy") probe.Object.DestroyNow();
        Game.Frame(3);

        Assert.Equal("step 0", calls.Take());
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Listeners_may_come_and_go_during_a_call()
    {
        var signal = new Signal();
        void Second() => calls.Add("second");
        // On the first Invoke, Second is removed before its turn and the new "late" listener waits
        // for the next call, leaving "third". InvokeOnce then calls "third" and that "late", while
        // this listener adds another. It drops the listeners it started with but keeps the one
        // added meanwhile, so the last Invoke gives a single "late".
        signal.AddListener(null, () =>
        {
            signal.RemoveListener(Second);
            signal.AddListener(null, () => calls.Add("late"));
        });
        signal.AddListener(null, Second);
        signal.AddListener(null, () => calls.Add("third"));

        signal.Invoke();
        Assert.Equal("third", calls.Take());
        signal.InvokeOnce();
        Assert.Equal("third, late", calls.Take());
        signal.Invoke();
        Assert.Equal("late", calls.Take());
    }

    private IEnumerable<Routine?> Count(string name, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            // The entry is logged before the yield, so the number of entries equals the number of
            // steps taken, up to the limit.
            calls.Add($"{name} {i}");
            yield return null;
        }
    }

    private sealed class Probe(string name, Calls calls, StartOrder order = StartOrder.Default) : Component
    {
        public Action? Creating { get; set; }
        public Action? Starting { get; set; }

        protected override StartOrder StartOrder => order;

        protected override void OnCreate() => Note("create", Creating);

        protected override void OnStart() => Note("start", Starting);

        protected override void Update() => Note("update");

        protected override void LateUpdate() => Note("late");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string step, Action? then = null)
        {
            // The entry goes in before the hook runs, so whatever the hook logs comes after the
            // step that caused it.
            calls.Add($"{step} {name}");
            then?.Invoke();
        }
    }
}
