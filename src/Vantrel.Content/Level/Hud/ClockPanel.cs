/*
 * Builds the card with the stopwatch, the time and the score, and hands its parts to
 * TimerScoreController. The card's animator has three layers: one slides it in from above, one
 * plays the alarm for the number in "PanicLevel", and one cheers on the trigger "ScoreUp". Corner,
 * Clock, QuickHand and Figures are the pieces from which the card is put together.
 */
using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>The stopwatch and the score, on a card in a level's top left corner.</summary>
internal static class ClockPanel
{
    public static SceneObject Build()
    {
        // The hands are named here because the controller needs their transforms.
        var watch = Picture("hud/stopwatch",
            Picture("hud/hand").Sized(12, 34).Pivoted(new(0.5f, 0.16f)).Tinted(Palette.Ink).At(0, -8).As(out var slowHand),
            QuickHand().As(out var quickHand));
        var figures = Figures();
        var clock = Clock(watch, figures);
        // The medal, at 104, is larger than its box of 92 by 80 in the row, so it can overhang and
        // swell without pushing the score aside.
        var (medal, points) = (PictureSlot("Medal", 104, 104), Figures());
        var panel = Corner("Clock and score", clock, Area("Badge", medal).Sized(92, 80), points);

        var scoring = new StateMachine(new State());
        var cheer = new Clip(0.5f)
            .Key(Grow(points), (0, 1), (0.08f, 1.35f, Ease.Out), (0.5f, 1, Ease.Spring))
            .Key(Grow(medal), (0, 1), (0.1f, 1.3f, Ease.Out), (0.5f, 1, Ease.Spring))
            .Key(Roll(medal), (0, 0), (0.1f, -14, Ease.Out), (0.5f, 0, Ease.Spring));
        scoring.FromAny(new(cheer)).On("ScoreUp");
        // The trigger also comes when the score is set back, which is nothing to cheer.
        cheer.At(0, () =>
        {
            if (GameplayManager.Current.Score.Points > 0) LevelHud.Play("score-up");
        });

        // Sliding takes the panel's present position as home, so Corner must have placed the panel
        // before this.
        return panel.With(new TimerScoreController
        {
            Animator = panel.Add(new Animator(Sliding(panel, 0, 190), Panic(watch, figures), scoring)),
            TimerText = figures.Get<Label>(),
            ScoreText = points.Get<Label>(),
            TimerWrapper = clock,
            TimerArm1 = quickHand.Transform,
            TimerArm2 = slowHand.Transform,
            ScoreBadge = medal.Get<Image>(),
            BadgeSprites = Medals.ByRank,
        });
    }

    public static SceneObject Corner(string name, params IEnumerable<IPart> parts) => Card(name, parts)
        .InRow(14).Padded(new Insets(20, 14, 36, 26)).Anchored(Anchor.TopLeft).At(LevelHud.Margin + 8, -LevelHud.Margin);

    /// <summary>
    /// Watch and figures each sit in a box of fixed size, so neither a shaking watch nor a change
    /// of digits moves the rest of the row.
    /// </summary>
    public static SceneObject Clock(SceneObject watch, SceneObject figures) => Row("Clock", 10,
        Area("Watch", watch.At(-14, 2)).Sized(88, 80),
        Area("Time", figures).Sized(212, 80),
        Picture("kit/seam").Height(72).Tinted(Palette.Rose.WithAlpha(0.6f)));

    /// <summary>
    /// The pivot lies near the foot of the hand, so that a turn swings the tip round the hub.
    /// </summary>
    public static SceneObject QuickHand() =>
        Picture("hud/hand").Sized(7, 42).Pivoted(new(0.5f, 0.16f)).Tinted(Palette.Berry).At(0, -8);

    public static SceneObject Figures() =>
        Text(size: 64).Bold().OnOneLine().Change<Label>(label => label.CharacterSpacing = 0.1f);

    // The watch nods, then throbs and ticks, then rings.
    private static StateMachine Panic(SceneObject watch, SceneObject figures)
    {
        // Tint takes the label's present colour as its rest, so the figures must have their colour
        // by now.
        var (roll, size, swell, ink) = (Roll(watch), Grow(watch), Grow(figures), Tint(figures));
        // The index in this array is the value of "PanicLevel", so the order matters. The last
        // clip shakes the watch by 21 keys, 0.05 seconds apart, with falling swings of -20, 19,
        // -18 and so on down to 0, so it ends upright.
        Clip[] levels =
        [
            new(),
            Clip.Looping(2)
                .Hold(ink, Palette.Berry)
                .Key(roll, (0, 0), (0.1f, 9), (0.5f, 0, Ease.Spring), (1, 0), (1.1f, -9), (1.5f, 0, Ease.Spring)),
            Clip.Looping(1)
                .Key(ink, (0, Palette.Ember), (0.6f, Palette.Berry))
                .Key(swell, (0, 1), (0.06f, 1.14f, Ease.Out), (0.45f, 1))
                .Key(size, (0, 1), (0.06f, 1.18f, Ease.Out), (0.4f, 1))
                .Key(roll, (0, 0), (0.06f, 14), (0.6f, 0, Ease.Spring))
                .At(0, Tick),
            new Clip(1)
                .Hold(ink, Palette.Ember)
                .Key(size, (0, 1), (0.08f, 1.28f, Ease.Out), (0.8f, 1.2f), (1, 1))
                .Key(roll, [.. Enumerable.Range(0, 21).Select(i => new Keyframe<float>(i / 20f, (i % 2 * 2 - 1) * (20 - i)))])
                .At(0, () => LevelHud.Play("timer-end")),
        ];
        var states = Array.ConvertAll(levels, clip => new State(clip));
        var machine = new StateMachine(states[0]);
        // Each level can be entered from any state, so the level may skip steps or fall back to 0,
        // whose clip is empty.
        foreach (var (level, state) in states.Index()) machine.FromAny(state, fade: 0.05f).When("PanicLevel", level);
        return machine;
    }

    // A level that is won in its last seconds stops the clock in its panic.
    private static void Tick()
    {
        if (TimerScoreController.Current.isRunning) LevelHud.Play("timer-tick");
    }
}
