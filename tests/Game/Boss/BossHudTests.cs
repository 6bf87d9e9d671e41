/*
 * Checks the boss display: a timer whose medal drops as time limits pass, and a health bar made of
 * segments. The constructor opens it and runs one frame, after which the tests drive
 * BossUI.Current directly. They step game time with long frames to get through a wait and with
 * short ones where a moment is measured.
 */
using Vantrel.LevelPlay;
using static Vantrel.Workshop.Challenger;

namespace Vantrel.Tests;

public sealed class BossHudTests : GameTest
{
    private static BossUI Hud => BossUI.Current;

    public BossHudTests()
    {
        Open(Game);
        Game.Frame();
    }

    [Fact]
    public void The_clock_gives_up_gold_and_then_silver_each_once_as_its_limit_passes()
    {
        Hud.InitTimeLimits(250, 350);
        Hud.TimerRunning = true;
        var medal = Hud.TimerIcon;

        (float Limit, Sprite After)[] losses = [(250, Hud.TimerIconSprites[0]), (350, Hud.TimerIconSprites[1])];
        foreach (var (limit, after) in losses)
        {
            // Long frames bring the clock to within a second of the limit, where the medal must
            // not have changed yet. Short ones then pin down the change, which may come at most
            // one frame late.
            Game.FrameTime = Time.MaxDelta;
            Game.WaitUntil(() => Hud.CurrentTime > limit - 1, timeout: 400);
            Assert.NotSame(after, medal.Sprite);
            Game.FrameTime = 1 / 60f;
            Game.WaitUntil(() => medal.Sprite == after);
            Assert.InRange(Hud.CurrentTime, limit, limit + 1 / 60f);
            Game.Wait(0.1f);
            Assert.True(medal.Transform.LocalScale.X > 1.2f, "The medal does not make a show of changing.");
        }
        // With the 0.1 seconds already waited, the medal has 1.3 seconds to swell and settle.
        Game.Wait(1.2f);
        Assert.Equal(1, medal.Transform.LocalScale.X, 0.01f);

        // With bronze, there is nothing more to lose.
        Game.FrameTime = Time.MaxDelta;
        Game.Wait(30);
        Assert.Same(Hud.TimerIconSprites[1], medal.Sprite);
        Assert.Equal(1, medal.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void The_bar_lights_from_left_to_right_and_a_reset_relights_only_its_first_segments()
    {
        Hud.InitHpBar(6);
        var segments = Hud.Segments;
        Assert.Equal(6, segments.Count);
        // Sprite 0 is for the left end, 1 for the middle and 2 for the right end.
        Assert.Equal([0, 1, 1, 1, 1, 2], segments.Select(SpriteIndex));
        Assert.All(segments, segment => Assert.Equal(0, segment.SegmentImage.Color.A));

        // Segments light 0.2 / 6 seconds apart, so segment 3 is due at 0.1. Frames of 1/240 keep
        // the reading within the tolerance of 0.01, which a single frame of 1/60 would exceed.
        Game.FrameTime = 1 / 240f;
        Game.Frame();
        Hud.FillHpBar();
        var lit = new float?[6];
        // The segments are read before the next frame runs, so the first is due at 0, and ??=
        // keeps the earliest time seen.
        for (float time = 0; lit.Contains(null); Game.Frame(), time += Game.FrameTime)
            foreach (var (i, segment) in segments.Index())
                lit[i] ??= segment.IsToggled ? time : null;
        Assert.All(lit.Index(), entry => Assert.Equal(0.2f / 6 * entry.Index, entry.Item!.Value, 0.01f));
        Game.Wait(0.6f);
        Assert.Equal([1, 1, 1, 1, 1, 1], Alphas());
        Assert.All(segments, segment => Assert.Equal(1, segment.SegmentImage.Transform.LocalScale.X));

        Hud.RemoveHp();
        Hud.RemoveHp();
        Hud.ResetHp(4);
        Game.Wait(0.6f);
        Assert.Equal(4, Hud.currentHp);
        Assert.Equal([1, 1, 1, 1, 0, 0], Alphas());
        Hud.ResetHp(6);
        Game.Wait(0.6f);
        Assert.Equal(6, Hud.currentHp);
        Assert.Equal([1, 1, 1, 1, 1, 1], Alphas());

        // Eight losses against six points: health has to stop at 0.
        for (int i = 0; i < 8; i++) Hud.RemoveHp();
        Game.Wait(0.6f);
        Assert.Equal(0, Hud.currentHp);
        Assert.Equal([0, 0, 0, 0, 0, 0], Alphas());

        // A bar of one takes the left end's sprite, and the six earlier segments are gone from the
        // list.
        Hud.InitHpBar(1);
        Assert.Same(Hud.Segments[0].SegmentSprites[0], Assert.Single(Hud.Segments).SegmentImage.Sprite);

        float[] Alphas() => [.. segments.Select(segment => segment.SegmentImage.Color.A)];

        static int SpriteIndex(HpSegment segment) => segment.SegmentSprites.ToList().IndexOf(segment.SegmentImage.Sprite!);
    }
}
