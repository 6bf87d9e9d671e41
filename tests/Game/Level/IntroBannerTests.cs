/*
 * Times the banner of figures that opens a level against the beat of its own music, and checks
 * that it does not return and that the controls hint waits for it.
 */
using Vantrel.LevelPlay;

namespace Vantrel.Tests;

public sealed class IntroBannerTests : LevelTest
{
    [Fact]
    public void A_figure_comes_on_each_beat_and_all_leave_on_the_fifth_never_to_return()
    {
        Game.FrameTime = 0.01f;
        OpenAtIntro("*Baby");
        Game.WaitUntil(() => LevelIntroController.IsInstantiated);
        var banner = LevelIntroController.Current;
        float beat = 60 / banner.LevelBgm.tempo;

        // The extra half beat puts each sample midway between two beats, so a small timing error
        // cannot shift a figure into the next sample.
        Game.Wait(banner.LevelBgm.trackIntroOffset + beat / 2);
        var shown = new List<string>();
        while (banner.IsAlive)
        {
            shown.Add(string.Concat(Enumerable.Range(1, 4).Where(i =>
                banner.animator.GetBool(LevelIntroController.CharacterFlag(i)))));
            Game.Wait(beat);
        }
        Assert.Equal(["", "1", "12", "123", "1234", ""], shown);

        // Setting up another level in the same scene must not bring the banner back.
        Level.InitLevel(3);
        Game.Wait(1);
        Assert.Null(LevelIntroController.Instance);
    }

    [Fact]
    public void The_controls_hint_waits_until_the_figures_have_gone()
    {
        OpenAtIntro("*Baby");
        var hint = ControlsInfoPanel.Current.animator;
        Game.WaitUntil(() => LevelIntroController.IsInstantiated);
        Game.WaitUntil(() => hint.GetBool("Visible"), timeout: 6);
        Assert.False(LevelIntroController.IsInstantiated);
    }
}
