/*
 * Assembles the victory screen as an inactive canvas and hands its animators, images, labels and
 * transforms to a LevelCompleteUIController. Build also gives the canvas an animator of its own
 * with the timeline and the flash layer, and the timeline's steps call back into that controller.
 * Wing and its Dancer share a list that both numbers the dancers and gathers their animators and
 * layers, so the left wing has to be built before the right.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;
using static Vantrel.LevelPlay.LevelCompleteUIController;

namespace Vantrel.Content;

/// <summary>The show that the troupe puts on when a level is won.</summary>
public static partial class VictoryScreen
{
    private const int Order = 60;
    private const string Keys = "ui/levelComplete/";

    /// <summary>Where the middle of the show stands above the bottom of the screen, as on a screen of the authored shape.</summary>
    private const float CenterHeight = 540;

    /// <summary>
    /// Left, middle, right. The index goes to ResultFirework.Build and also decides the place in
    /// the controller's fireworks array.
    /// </summary>
    private static readonly Vector3[] GoalPlaces = [V(-258, 190), V(0, 226), V(258, 190)];

    public static SceneObject Build(BgmController music)
    {
        var title = Picture("victory/title-ribbon", Headline(size: 96).At(0, 82).Having(out Label titleText)).At(0, 350).PopIn();
        var verdict = Picture("victory/rank-ribbon", Headline(size: 60).At(0, -11).Having(out Label rankText)).At(0, -308);
        AfterTheSlam(verdict);
        // The rays hang on the canvas itself, so that the troupe can come between them and the
        // medal. Their place therefore repeats the medal's: 540 - 112 = 428 above the bottom, and
        // it must change along with it.
        var rays = Starburst().Anchored(Anchor.Bottom).At(0, CenterHeight + MedalHeight);
        var medal = Medal(out var badge).At(0, MedalHeight);
        var goals = GoalPlaces.Select((place, i) => ResultFirework.Build(i).At(place)).ToList();
        // The title keeps to the middle of the screen and the rest stands on the stage, so that a taller screen opens room
        // above and below the title, and none under the troupe's heads.
        var center = Area("Center", goals).With(medal, verdict).Anchored(Anchor.Bottom).At(0, CenterHeight);

        var dancers = new List<(Animator Animator, Image[] Layers)>();
        var (left, right) = (Wing(-1, dancers), Wing(1, dancers));
        var troupe = Area("Troupe", left, right).Filling().Pivoted(Anchor.Bottom);
        var (sky, display, prompt) = (Sky(), Display(), Prompt());
        var flash = Swatch("Flash", Palette.Paper).Filling();

        // The order is the depth: the rays lie behind the troupe, the medal's group in front of
        // it, and the flash comes last to cover the whole picture.
        var canvas = ScreenCanvas("Victory screen", Order, sky, display, Garlands(), rays, troupe, title, center, Footlights(), prompt,
            flash);
        // The timeline can be made before the canvas has its controller, because a step looks the
        // controller up only when it runs.
        var timing = new Animator(Timeline(canvas), Flashes(flash));
        return canvas.Inactive().With(timing, new LevelCompleteUIController
        {
            timingAnimator = timing,
            topBannerAnimator = title.Get<Animator>(),
            bottomBannerAnimator = verdict.Get<Animator>(),
            badgeBackgroundAnimator = rays.Get<Animator>(),
            badgeAnimator = medal.Get<Animator>(),
            backgroundExplosionAnimator = display.Get<Animator>(),
            continueTextAnimator = prompt.Get<Animator>(),
            characterImageComponents = [.. dancers.Select(dancer => dancer.Layers)],
            characterAnimators = [.. dancers.Select(dancer => dancer.Animator)],
            characterSprites = [.. Troupe.Names.Select(Troupe.Layers)],
            fireworks = [.. goals.Select(goal => goal.Get<LevelCompleteFireworks>())],
            badgeSprites = Medals.ByRank,
            badgeImageComponent = badge,
            levelCompleteBgmController = music,
            TitleTextComponent = titleText,
            LevelCompleteTitleKey = Keys + "title",
            RankLabelTextComponent = rankText,
            RankLabelKeys = [Keys + "bronze", Keys + "silver", Keys + "gold"],
            CenterTransform = center.Transform,
            CharactersTransform = troupe.Transform,
            CharactersLeftTransform = left.Transform,
            CharactersRightTransform = right.Transform,
            // A narrow screen is a taller canvas: the troupe grows into it, and the centre keeps clear of their heads.
            CenterScale = 1,
            CharactersWrapperScale = 0.99f,
            CharactersScale = 1.03f,
        });
    }

    /// <summary>One side of the stage: two dancers in a bank of smoke, the outer one higher.</summary>
    private static SceneObject Wing(float side, List<(Animator, Image[])> dancers)
    {
        var cloud = Picture("victory/cloud").Pivoted(Anchor.Bottom).At(160 * side, 0).Scaled(-side, 1, 1);
        Arriving(cloud, V(0, -340));
        // The wings stand at 0.2 and 0.8 of the width. Multiplying x by side puts the first dancer
        // 160 outward and the second 105 inward. Arguments are evaluated in order, so the left
        // wing takes names 0 and 1 and the right wing 2 and 3, the outer dancer first.
        return Area("Wing", Dancer(160, 205, 0.72f), Dancer(-105, 88, 0.74f), cloud).Anchored(new(0.5f + 0.3f * side, 0));

        SceneObject Dancer(float x, float y, float size)
        {
            // The count is the next free index in Troupe.Names, so a dancer must be added to the
            // list exactly once, or the names and the controller's arrays fall out of step.
            var figure = Troupe.Figure(Troupe.Names[dancers.Count], out var head, out var layers).Scaled(size);
            var dancer = Area("Dancer", figure).At(x * side, y);
            // The entrance moves the outer node and the dance moves the figure and head inside it,
            // so the two can overlap without writing the same values.
            var entrance = new Clip(0.5f)
                .Key(Offset(dancer), (0, V(120 * side, -520)), (0.22f, V(0, 30), Ease.Out), (0.4f, Vector3.Zero))
                .Key(Roll(dancer), (0, -18 * side), (0.28f, 4 * side, Ease.Out), (0.5f, 0));
            // The loop lasts one clip second, with the squash lowest at 0, 0.5 and 1, which is on
            // the beat. The first and last keys agree, so it repeats without a jump.
            var dance = Clip.Looping(2 * Beat)
                .Key(Roll(figure), (0, -3.5f), (Beat, 3.5f), (2 * Beat, -3.5f))
                .Key(Stretch(figure), (0, Squash(0.95f)), (0.5f * Beat, Squash(1.04f), Ease.Out), (Beat, Squash(0.95f), Ease.In),
                    (1.5f * Beat, Squash(1.04f), Ease.Out), (2 * Beat, Squash(0.95f), Ease.In))
                .Key(Roll(head), (0, -3), (0.3f * Beat, -7, Ease.Out), (Beat, 3), (1.3f * Beat, 7, Ease.Out), (2 * Beat, -3));
            dancers.Add((dancer.Add(new Animator(ShowHide(dancer, entrance, new(0.1f)), OnTheBeat(dance, CycleOffset))), layers));
            return dancer;
        }
    }

    private static SceneObject Prompt()
    {
        var text = Headline(size: 38).Translated(Keys + (PlatformManager.IsTouchscreen ? "tapToContinue" : "clickToContinue"));
        var prompt = Area("Prompt", text).Anchored(Anchor.Bottom).At(0, 42);
        // Scales the text inside the prompt, leaving the prompt's own node to the slide. The peak
        // comes on every second beat.
        var pulse = Clip.Looping(2 * Beat).Key(Grow(text), (0, 1.05f), (Beat, 1), (2 * Beat, 1.05f));
        return prompt.With(new Animator(Sliding(prompt, 0, -80), OnTheBeat(pulse)));
    }
}
