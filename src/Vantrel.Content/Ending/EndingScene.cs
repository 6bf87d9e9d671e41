/*
 * Builds the ending on one canvas: the bowing troupe and rolling credits, the results, and the
 * group picture that is shown masked and then unmasked. EndingController conducts it by triggers
 * and parameters whose names the animators here take from its constants, so a state and its
 * trigger must change together. Show makes the layered animation of the whole canvas, while the
 * results and each bowing figure have animators of their own.
 */
using Vantrel.World;

namespace Vantrel.Content;

/// <summary>The last night of the tour, back on the troupe's own island.</summary>
public static class EndingScene
{
    public const string Name = "ending";

    /// <summary>
    /// The four come in at 1.2, 1.45, 1.7 and 1.95 seconds.
    /// </summary>
    private const float FirstBow = 1.2f, BowGap = 0.25f;

    // The tall ones stand outside and behind; left and right take turns.
    private static readonly string[] BowingOrder = ["rusko", "odric", "pemmie", "tobsley"];

    public static IEnumerable<SceneObject> Build()
    {
        // The list must be made here: it is read again for the animators and the delays, and a
        // lazy query would build new figures each time, leaving the controller with ones that are
        // not on the canvas.
        var troupe = BowingOrder.Select(Bowing).ToList();
        // Later children are drawn over earlier ones, so the flash and the night come last to
        // cover the rest.
        var canvas = ScreenCanvas("Ending", 0,
            Swatch("Dusk", Palette.Ink.WithAlpha(0.62f)).Filling().As(out var dusk),
            Credits.Build().As(out var credits),
            Area("Troupe", troupe).Filling(),
            Results.Build(out var percentages).As(out var results),
            GroupPicture.Build(out var masked, out var unmasked).As(out var picture),
            Results.Prompt().As(out var prompt),
            Swatch("Flash", Palette.Paper).Filling().As(out var flash),
            Swatch("Night", Palette.Ink).Filling().As(out var night));

        return
        [
            .. TitleScene.Backdrop(),
            Sounds.MusicPlayer("Credits", out var music),
            Dialogues.Build(),
            canvas.With(new EndingController
            {
                Dialogue = Assets.Load<DialogueScript>("epilogue"),
                CreditsBgm = music,
                CreditsAnimator = canvas.Add(new Animator(Show(dusk, credits, picture, prompt, flash, night))),
                CreditsRoot = credits.Get<RectTransform>(),
                CharacterAnimators = troupe.ConvertAll(member => member.Get<Animator>()),
                CharacterAppearDelays = [.. troupe.Select((_, i) => FirstBow + i * BowGap)],
                ResultsAnimator = results.Get<Animator>(),
                BronzeMedalText = percentages[0],
                SilverMedalText = percentages[1],
                GoldMedalText = percentages[2],
                GroupShotMasksOn = masked,
                GroupShotMasksOff = unmasked,
                PercentageChangeSfx = Sounds.Named("percentage-tick"),
            }),
            Curtain.Build(),
        ];
    }

    /// <summary>Two stand on each side of the credits. Their heads nod at their own pace, whatever the bodies' tempo.</summary>
    private static SceneObject Bowing(string name, int place)
    {
        // Places 0 to 3 give the sides -1, 1, -1, 1 and the inward steps 0, 0, 1, 1. So the first
        // pair stands 210 from the edges and the second 410, also 160 lower.
        float side = place % 2 * 2 - 1, inward = place / 2;
        var figure = Troupe.Figure(name, out var head, out _).Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom)
            .Scaled(-side * 0.72f, 0.72f, 1);
        // The offset starts the four heads a quarter of a cycle apart, so they do not nod as one.
        head.Add(Playing(Clip.Looping(8 / 3f).Key(Roll(head), Shiver(8 / 3f, 2, -3f, 3f)), cycleOffset: place * 0.25f));
        var member = Area(name, figure).Anchored(side < 0 ? Anchor.BottomLeft : Anchor.BottomRight)
            .At(-side * (210 + inward * 200), -10 - inward * 170);

        // Moves the outer area, while the dance stretches the figure inside it; on separate
        // objects the two can play at once.
        var rise = Offset(member);
        var dance = new State(Clip.Looping(1).Key(Stretch(figure), Shiver(1, 2, Vector3.One, Squash(0.97f))))
        {
            SpeedParameter = EndingController.TempoParameter,
        };
        return member.With(new Animator(dance, ShowHide(member,
            new Clip(0.55f).Key(rise, (0, V(0, -600)), (0.55f, default, Ease.Overshoot)),
            new Clip(0.35f).Key(rise, (0, default), (0.35f, V(0, -600), Ease.WindUp)))));
    }

    /// <summary>
    /// Returns the layers from the lowest up: clear defaults for flash and night, the main
    /// sequence, and the fade to black.
    /// </summary>
    private static StateMachine[] Show(
        SceneObject dusk, SceneObject credits, SceneObject picture, SceneObject prompt, SceneObject flash, SceneObject night)
    {
        // Both come from the controller's own times, so that the animation keeps pace with it when
        // those change.
        const float RollLength = EndingController.CreditsEnd - EndingController.CreditsStart,
            Snap = EndingController.MasksOffDelay;
        Channel<float> dim = Fade(dusk), roll = Credits.Progress(credits), white = Fade(flash), dark = Fade(night);
        Channel<float> size = Grow(picture), tilt = Roll(picture), shown = Fade(picture), asks = Fade(prompt);

        var epilogue = new State(new Clip().Hold(dim, 0).Hold(roll, 0).Hold(shown, 0).Hold(asks, 0));
        // The roll is linear so that the credits keep an even pace, and its speed parameter lets
        // the controller hurry it.
        var rolling = new State(new Clip(RollLength)
            .Key(dim, (0, 0), (1, 1)).Key(roll, (0, 0), (RollLength, 1, Ease.Linear)).Hold(shown, 0).Hold(asks, 0))
        {
            SpeedParameter = EndingController.TimeScaleParameter,
        };
        // The flash begins at full white and hides the moment the picture appears. Holding the
        // roll at 1 keeps the credits above the screen.
        var posing = new State(new Clip(7).Hold(roll, 1)
            .Key(size, (0, 1.5f), (0.6f, 1, Ease.Overshoot)).Key(tilt, (0, 9), (1.2f, -1.5f, Ease.Spring))
            .Key(asks, (6.5f, 0), (7, 1))
            .Key(white, (0, 1), (0.5f, 0)).At(0, () => Sounds.Play("result-pop")));
        // Size and tilt begin at 1 and -1.5, where the posing clip left them, so nothing jumps.
        // The screen is fully white from 0.1 seconds before Snap to 0.15 after it, which covers
        // the change of faces.
        var revealing = new State(new Clip(5.5f).Hold(roll, 1)
            .Key(size, (0, 1), (Snap, 1.1f, Ease.In), (Snap + 1, 1, Ease.Spring))
            .Key(tilt, (0, -1.5f), (Snap, -3), (Snap + 1, 1.5f, Ease.Spring))
            .Key(white, (Snap - 0.2f, 0), (Snap - 0.1f, 1), (Snap + 0.15f, 1), (Snap + 0.9f, 0)).Key(asks, (5, 0), (5.5f, 1))
            .At(Snap, () => Sounds.Play("medal")));
        epilogue.To(rolling).On(EndingController.RollTrigger);
        rolling.To(posing).On(EndingController.ShowGroupShotTrigger);
        posing.To(revealing).On(EndingController.FaceRevealTrigger);

        // The layer below both keeps the flash and the night clear until a clip asks for them.
        State lit = new(),
            fading = new(new Clip(EndingController.FadeDuration).Key(dark, (0, 0), (EndingController.FadeDuration - 1, 1)));
        // The dark is complete a second before FadeDuration is up. With a layer of its own, the
        // fade can start from whichever state the main sequence is in.
        lit.To(fading).On(EndingController.FadeToBlackTrigger);
        return [new State(new Clip().Hold(white, 0).Hold(dark, 0)), epilogue, lit];
    }
}
