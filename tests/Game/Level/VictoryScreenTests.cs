/*
 * Checks the screen shown after a level is won: its goals, the timing of its medal, what a tap
 * does at each stage, and where it leads. Some tests call ShowVictoryScreen directly with a chosen
 * rank and layout, while others win a level first so that the real path leads there. They then
 * follow the controller's canSkip and canExitLevel flags, which mark when a tap takes effect.
 * Goals turns the fireworks on the screen into one line of text, so that a whole layout can be
 * compared at once.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using static Vantrel.LevelPlay.LevelScoreType;

namespace Vantrel.Tests;

public sealed class VictoryScreenTests : LevelTest
{
    /// <summary>
    /// Seconds per beat, which lets a measured delay be compared in beats of the fanfare, whatever
    /// its tempo.
    /// </summary>
    private const float Beat = 60 / LevelCompleteUIController.VictoryTrackBpm;

    private static LevelCompleteUIController Victory => LevelCompleteUIController.Current;

    /// <summary>
    /// The rank is the number of fireworks that burst, counted from the left, and the rest end in
    /// smoke: rank 1 with TestOfSpeed gives one bang and two smokes. The texts "1", "5" and "10"
    /// are passed to every layout but appear only where it shows labels, so Boss leaves out the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(TwoFireworks, 1, "success bang / rocket smoke / rocket smoke")]
    [InlineData(TwoAutoFireworks, 3, "success bang / auto-rocket bang / auto-rocket bang")]
    [InlineData(OneFireworkOneAutoFirework, 2, "success bang / rocket bang / auto-rocket smoke")]
    [InlineData(OneAutoFireworkOneFirework, 2, "success bang / auto-rocket bang / rocket smoke")]
    [InlineData(ColorBomb, 2, "color-bomb bang 1 / color-bomb bang 5 / color-bomb smoke 10")]
    [InlineData(TestOfSpeed, 1, "boards bang 1 / boards smoke 5 / boards smoke 10")]
    [InlineData(Triplet, 3, "success bang / success bang / success bang")]
    [InlineData(Boss, 2, "success bang / timer bang 5 / timer smoke 10")]
    public void Each_layout_shows_its_goals_and_bursts_those_that_were_met(LevelScoreType layout, int rank, string goals)
    {
        Open("*Baby");
        Level.ShowVictoryScreen(new(rank, layout, ["1", "5", "10"]));
        // The fireworks have met their fate by the time the level can be left; read earlier, the
        // goals could lack a bang or smoke.
        Game.WaitUntil(() => Victory.canExitLevel);

        Assert.Equal(goals, Goals());
    }

    [Fact]
    public void The_medal_that_was_won_lands_on_the_chord_of_the_fanfare()
    {
        Open("*Baby Rocket");
        // Setting 1 selects French, which the label "Superbe !" below confirms. It is set before
        // the level is won, so the screen is built in that language.
        SettingsManager.SetSettingValue(SettingsManager.LanguageKey, 1);
        Play();
        Game.FrameTime = 1 / 60f;
        Game.WaitUntil(() => Level.LevelCompleteBgm?.IsPlaying == true);
        // WaitUntil returns the seconds it waited, here from the first frame with music to the
        // medal becoming visible. The controller may not exist yet, hence Instance with a null
        // check rather than Current.
        float seconds = Game.WaitUntil(() => LevelCompleteUIController.Instance?.badgeAnimator.GetBool("Visible") == true);

        // The music is scheduled as far ahead as the medal takes to fall.
        Assert.InRange(seconds / Beat, 7.8f, 8.2f);
        Assert.Same(Vocabulary.Drawing("medals/silver"), Victory.badgeImageComponent.Sprite);
        Assert.Equal(("Superbe !", -25f), (Victory.RankLabelTextComponent.Text, Victory.RankLabelTextComponent.Arc));
    }

    [Theory]
    [InlineData(Platform.Desktop)]
    [InlineData(Platform.Android)]
    public void A_tap_does_nothing_at_first_then_skips_then_leaves(Platform platform)
    {
        Relaunch(new() { Platform = platform });
        Open("*Baby Rocket");
        Play();
        Game.WaitUntil(() => LevelCompleteUIController.IsInstantiated);
        Tap();
        Assert.False(Victory.badgeAnimator.GetBool("Visible"));

        Game.WaitUntil(() => Victory.canSkip);
        Tap();
        Assert.True(Victory.badgeAnimator.GetBool("Visible"));
        // This tap comes straight after the skip and must not leave: the screen still takes 0.8 to
        // 1 second before it can be left.
        Tap();
        Assert.InRange(Game.WaitUntil(() => Victory.canExitLevel), 0.8f, 1);
        Assert.Equal("success bang / rocket bang / auto-rocket smoke", Goals());
        Assert.False(OverlayStencil.Current.visible);

        Tap();
        Game.WaitUntil(() => Stage.SceneName == LevelCompleteUIController.LevelSelectSceneName);
    }

    [Fact]
    public void After_the_boss_Tobsley_is_missing_and_the_ending_follows_whatever_more_is_tapped()
    {
        // An empty scene takes the place of the ending, so the test can see that it is reached
        // without running its content.
        var scenes = new Dictionary<string,
            Func<IEnumerable<SceneObject>>>(VantrelGame.Definition.Scenes)
        { ["ending"] = () => [] };
        Relaunch(game: VantrelGame.Definition with { Scenes = scenes });
        Open("*Baby");
        Level.ShowVictoryScreen(new(3, Boss, ["", "", ""]), dontShowTobsley: true);
        Game.WaitUntil(() => Victory.canExitLevel);

        var shown = Victory.characterImageComponents.SelectMany(slot => slot).Where(image => image.Enabled).Select(image =>
            image.Sprite);
        // Compared as sets of sprites, so the order of slots and layers does not matter, but any
        // layer of a fourth character would fail.
        Assert.Equal(new[] { "pemmie", "rusko", "odric" }.SelectMany(Troupe.Layers).ToHashSet<Sprite?>(), shown.ToHashSet());

        Tap();
        // With both flags down, further taps can neither skip nor leave, and the ending comes
        // without another one.
        Assert.False(Victory.canSkip || Victory.canExitLevel);
        Game.WaitUntil(() => Stage.SceneName == "ending");
    }

    /// <summary>What is seen of each firework: its goal, its fate and its label.</summary>
    private static string Goals() => string.Join(" / ", Victory.fireworks.Select(firework =>
    {
        var images = firework.Object.FindAllBelow<Image>().Select(image => image.Object.Name.Split('/')[^1]);
        // Except also drops repeated names. False sorts before true, so the goal's name comes
        // first and its fate second, as in "boards bang 1" once the label is added.
        var seen = images.Except(["socket", "burst"]).OrderBy(name => name is "bang" or "smoke");
        return string.Join(' ', firework.Text.Object.IsActive ? seen.Append(firework.Text.Text) : seen);
    }));

    /// <summary>
    /// A phone gets a finger down and up at the centre, a desktop a mouse click. The two frames
    /// after it let the screen react before the caller looks.
    /// </summary>
    private void Tap()
    {
        var middle = (Vector2)Screen.Size / 2;
        if (Application.IsMobile) Game.Send(InputEvent.Finger(0, middle), InputEvent.Finger(0, middle, isDown: false));
        else Game.Click(middle);
        Game.Frame(2);
    }
}
