/*
 * Turns lists of timed poses into clips and strings the acts together into one animator. Animator
 * makes three layers, the acts in order, the breathing and the flinches, which key different
 * members of the rig and so add up instead of overwriting one another. An act's poses go through
 * Once or Loop to Posed, which keys the channels held in the fields. InOrder then links the acts,
 * so that each next-step trigger moves the robot on by one.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>The robot's animation: one performance after another, with its breathing and its flinches laid over them.</summary>
public sealed partial class RobotActing(RobotRig rig)
{
    // The head and the hands are heavy, and arrive after the body.
    private const float HeadLag = 0.09f, HandLag = 0.04f;
    private const float StepFade = 0.2f, SettleFade = 0.35f, ShudderStep = 0.045f;

    // The pilot must make himself small to pass the hatch.
    private const float Crouched = 0.55f;

    private static readonly Vector3 Cockpit = V(0, 0, 1.5f);

    private readonly Channel<Vector3> lift = Offset(rig.Lift), stretch = Stretch(rig.Torso), lean = Turn(rig.Torso);
    private readonly Channel<Vector3> head = Turn(rig.Neck), hatch = Turn(rig.Hatch), pilot = Offset(rig.Pilot.Root);
    private readonly Channel<Vector3> shudder = Offset(rig.Figure);
    private readonly Channel<bool> pilotShown = Presence(rig.Pilot.Root);
    private readonly Channel<float> pit = Grow(rig.Pit), pilotSize = Grow(rig.Pilot.Root);
    private readonly Channel<float> leftOpen = Channel.Of(value => rig.Robot.LeftFingersOpen = value);
    private readonly Channel<float> rightOpen = Channel.Of(value => rig.Robot.RightFingersOpen = value);
    private readonly Channel<float> shadow = Channel.Of(value => rig.Robot.ShadowMode = value);
    private readonly Channel<float> night = Channel.Of(value => rig.Robot.SkyboxMix = value);
    private readonly Channel<float> heat = Channel.Of(value => rig.Robot.DetonatedIntensity = value);
    private readonly Channel<float> lamps = Channel.Of(value => rig.Robot.BodyGlow = value);
    private readonly Channel<float> screens = Channel.Of(value => rig.Robot.OrbsGlow = value);

    private Vexatron Robot => rig.Robot;

    /// <summary>
    /// The list is read while the clips are built, so it must be complete before this call; a bomb
    /// added later gets no shot.
    /// </summary>
    public Animator Animator(IReadOnlyList<string> hiddenBombs) => new(
        InOrder([
            Lurk(), Rise(), OpenHatch(), SquareUp(), OpenFire(hiddenBombs),
            Overload(1), LoseArm(1), Reel(2), Rage(2),
            Overload(2), LoseArm(2), Reel(3), Rage(3),
            Overload(3), LoseHead(), Collapse(), BlowUp(),
        ]),
        Breathing(),
        Flinching());

    // A step that comes early cuts the performance short, so the robot never falls behind the fight.
    private static State InOrder(IReadOnlyList<Act> acts)
    {
        // The states are made first because each act links forward to the next one's opening,
        // which must be the same object that is later given its own exits.
        var openings = acts.Select(act => new State(act.Opening)).ToList();
        foreach (var (i, act) in acts.Index())
        {
            List<State> states = [openings[i]];
            if (act.Then is { } loop) states.Add(new(loop));
            // Both the opening and the loop can leave on the trigger; with the opening alone, a
            // step that came after it had settled would find no way on. The last act gets no exit.
            if (i + 1 < acts.Count) states.ForEach(state => state.To(openings[i + 1], StepFade).On(Vexatron.NextStepTrigger));
            if (states.Count > 1) states[0].To(states[1], SettleFade);
        }
        return openings[0];
    }

    /// <summary>
    /// Without a camera controller nothing happens, and the shake isn't even loaded.
    /// </summary>
    private static void Shake(string name) => CameraController.Instance?.ShakeScreen(Assets.Load<ScreenShake>(name));

    // Two seconds a breath, with the head, the hands and the aerial each a little behind the last.
    private State Breathing() => new(Clip.Looping(2)
        .Key(Offset(rig.Breath), (0, V(0, 0.05f)), (0.9f, V(0, -0.09f)), (2, V(0, 0.05f)))
        .Key(Turn(rig.Nod), (0, default), (0.3f, V(1.5f, 0)), (1.2f, V(-2.5f, 0)), (2, default))
        .Key(Offset(rig.Arms), (0, V(0, 0.04f)), (0.4f, V(0, 0.1f)), (1.3f, default), (2, V(0, 0.04f)))
        .Key(Roll(rig.Aerial), (0, -7), (0.5f, 9), (1, -12), (1.5f, 6), (2, -7))
        .Key(Roll(rig.Needle), (0, 30), (0.7f, -35), (0.8f, -15), (0.9f, -50), (1.1f, -30), (2, 30)));

    // It is knocked to the left and to the right by turns.
    private State Flinching()
    {
        Channel<Vector3> body = Turn(rig.Recoil), bulk = Stretch(rig.Recoil), face = Turn(rig.Flinch), jolt = Offset(rig.Flinch);
        Channel<Vector3> left = Offset(rig.Left.Root), right = Offset(rig.Right.Root);
        State west = Flinch(1), east = Flinch(-1), steady = new();
        // steady is empty and only waits for the first hit. From then on hits go back and forth
        // between west and east, and each of them brings its offsets back to rest by 1.1 seconds,
        // so nothing needs to return to steady.
        steady.To(west).On(Vexatron.HitTrigger);
        west.To(east, 0.05f).On(Vexatron.HitTrigger);
        east.To(west, 0.05f).On(Vexatron.HitTrigger);
        return steady;

        State Flinch(int way) => new(new Clip(1.1f)
            .Key(body, (0, default), (0.08f, V(11, 9 * way, 5 * way), Ease.Out), (1.1f, default, Ease.Spring))
            .Key(bulk, (0, Vector3.One), (0.07f, Squash(0.9f), Ease.Out), (0.7f, Vector3.One, Ease.Spring))
            .Key(face, (0, default), (0.06f, V(-9, 0)), (0.17f, V(14, 20 * way, 11 * way), Ease.Out),
                (1.1f, default, Ease.Spring))
            .Key(jolt, (0, default), (0.15f, V(0, 0.4f), Ease.Out), (0.32f, default, Ease.In))
            .Key(way > 0 ? left : right, (0, default), (0.14f, V(0.4f * way, 1.2f, 0.4f), Ease.Out),
                (0.6f, default, Ease.Overshoot))
            .Key(way > 0 ? right : left, (0.04f, default), (0.2f, V(-0.3f * way, 0.6f, 0.3f), Ease.Out),
                (0.7f, default, Ease.Overshoot))
            .At(0, Sound("robot-hit"))
            .At(0, rig.Screws.Get<ParticleSystem>().Play));
    }

    /// <summary>
    /// The clip outlasts its last pose by HeadLag, the longest lag, so the late head key still
    /// fits: a last pose at 7 gives 7.09 seconds. There must be at least one pose, and they must be
    /// in order of time.
    /// </summary>
    private Clip Once(params Keyframe<RobotPose>[] poses) => Posed(new(poses[^1].Time + HeadLag), poses);

    /// <summary>The last pose leads back to the first.</summary>
    private Clip Loop(float length, params Keyframe<RobotPose>[] poses) =>
        Posed(Clip.Looping(length), [.. poses, (length, poses[0].Value)]);

    /// <summary>
    /// Keys every channel below for every pose, so a value that a pose leaves out goes to its
    /// default and nothing lingers from the act before.
    /// </summary>
    private Clip Posed(Clip clip, Keyframe<RobotPose>[] poses)
    {
        Key(lift, pose => V(0, -pose.Sunk));
        Key(stretch, pose => Squash(pose.Height));
        Key(lean, pose => pose.Lean);
        Key(head, pose => pose.Head, HeadLag);
        Key(hatch, pose => V(-90 * pose.Hatch, 0));
        Key(pilot, pose => Cockpit * (1 - pose.Pilot));
        // Squaring Pilot keeps him small for longer: at 0.5 his size is 0.55 + 0.45 * 0.25, about
        // 0.66.
        Key(pilotSize, pose => Maths.Lerp(Crouched, 1, pose.Pilot * pose.Pilot));
        Key(shadow, pose => pose.Shadow);
        Key(night, pose => pose.Night);
        Key(heat, pose => pose.Heat);
        Key(lamps, pose => pose.Lamps);
        Key(screens, pose => pose.Screens);
        Hand(rig.Left, leftOpen, pose => pose.Left);
        Hand(rig.Right, rightOpen, pose => pose.Right);
        // He is shown for the whole clip if any pose has Pilot above 0, even while he is still
        // inside; a clip that never brings him out hides him.
        return clip.Hold(pilotShown, poses.Any(pose => pose.Value.Pilot > 0));

        void Hand(RobotArm arm, Channel<float> open, Func<RobotPose, HandPose> hand)
        {
            Key(arm.Place, pose => hand(pose).Wrist * V(arm.Side, 1, 1));
            // Mirroring across x flips turns about y and z but not about x, the reverse of what it
            // does to the wrist's place.
            Key(arm.Angles, pose => hand(pose).Angles * V(1, arm.Side, arm.Side), HandLag);
            Key(open, pose => hand(pose).Open, HandLag);
        }

        // A lagged key that would pass the end is pulled back to it. This matters for loops: in
        // one of 2.4 seconds the head's closing key would fall at 2.49.
        void Key<T>(Channel<T> channel, Func<RobotPose, T> part, float lag = 0) =>
            clip.Key(channel, [.. poses.Select(pose =>
                new Keyframe<T>(MathF.Min(pose.Time + lag, clip.Length), part(pose.Value), pose.Ease))]);
    }

    /// <summary>Keys for a trembling that grows or dies away between two times.</summary>
    private static Keyframe<Vector3>[] Trembling(float from, float to, float first, float last)
    {
        // The fixed seed gives the same tremble each time. The count is rounded down, so the last
        // key can come up to a step early: 0.6 to 3.7 gives 68 steps and ends at 3.66.
        var (rng, count) = (new Rng(0), (int)((to - from) / ShudderStep));
        return [.. Enumerable.Range(0, count + 1).Select(Jolt)];

        // Still at either end.
        Keyframe<Vector3> Jolt(int i) => new(from + i * ShudderStep,
            i == 0 || i == count ? default : rng.Direction() * Maths.Lerp(first, last, (float)i / count));
    }

    /// <summary>
    /// The sound is looked up when the clip reaches it, not when the clip is built.
    /// </summary>
    private Action Sound(string name) => () => Robot.PlaySfx(Sounds.Named(name));

    private Action Mood(RobotMood mood) => () => Robot.SetFacePhase((int)mood);

    private void Stomp()
    {
        Robot.PlaySfx(Sounds.Named("robot-stomp"));
        rig.Dust.Play();
        Shake("blast");
    }

    private void LetOffSteam()
    {
        Robot.PlaySfx(Sounds.Named("robot-hatch"));
        foreach (var ear in rig.Ears) ear.Play();
    }

    /// <summary>What it does at one step of the fight, and then keeps doing until the next.</summary>
    private readonly record struct Act(Clip Opening, Clip? Then = null);
}
