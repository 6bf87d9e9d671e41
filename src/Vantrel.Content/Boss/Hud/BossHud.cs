/*
 * Builds the canvas of the fight: clock, hit point bar, versus poster and flashes. One animator
 * runs five layers side by side, for the sliding panel, the bar, the medal, the poster and the
 * flashes. Build makes the objects first, then the layers that animate them, and last the BossUI
 * that receives them. The clip actions look up BossUI.Current when they play, because no BossUI
 * exists yet while the layers are being built.
 */
using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>The fight's clock and the robot's hit points, in the top left corner where they leave the robot in view.</summary>
internal static class BossHud
{
    /// <summary>
    /// One above the level's own interface, so that this canvas sorts after it.
    /// </summary>
    private const int Order = LevelHud.Order + 1;
    /// <summary>
    /// The bar's picture starts 70 in from the left of its area, so that area is 480 + 70 = 550
    /// wide.
    /// </summary>
    private const float BarWidth = 480;

    /// <summary>
    /// A segment has no width of its own and is flexible, so the segments share the row whatever
    /// their number.
    /// </summary>
    private static readonly Template Segment = new(() =>
    {
        var picture = Picture("boss/segment-middle").Filling().Having(out Image image);
        return Area("Segment", picture, new HpSegment
        {
            SegmentImage = image,
            SegmentSprites = [Drawing("boss/segment-first"), Drawing("boss/segment-middle"), Drawing("boss/segment-last")],
            // Going out, it swells only a little while it is still bright, so as to stay in its frame.
            ScaleCurve = new((0, 1.6f), (0.6f, 1.15f, Ease.Linear), (1, 1, Ease.In)),
            OpacityCurve = new((0, 0), (0.6f, 1)),
        }).Sized(0, 36).Flexible();
    });

    public static SceneObject Build()
    {
        var (figures, medal) = (ClockPanel.Figures(), PictureSlot("Medal", 104, 104));
        medal.Get<Image>().Sprite = Medals.Of(LevelScore.Gold);
        var watch = Picture("hud/stopwatch", ClockPanel.QuickHand().As(out var hand));
        var clock = ClockPanel.Corner("Clock", ClockPanel.Clock(watch, figures), Area("Badge", medal).Sized(76, 80));

        // The row starts empty; BossUI takes it as the container, along with the Segment template
        // to fill it.
        var segments = Row("Segments", 4).Filling(new Insets(40, 20, 20, 28));
        var bar = Area("Hit points",
            Picture("boss/bar", segments).Sized(BarWidth, 84).Anchored(Anchor.Left).At(70, -12),
            Headline(size: 34).Translated("characterNames/vexatron").Anchored(Anchor.Left).At(138, 50),
            Picture("boss/orb").Anchored(Anchor.Left).Pivoted(Anchor.Center).At(66, 0).As(out var orb))
            .Sized(BarWidth + 70, 138).Anchored(Anchor.TopLeft).At(LevelHud.Margin - 8, -176);

        // The panel is what slides, while the canvas group belongs to the hud around it, so moving
        // and fading act on different objects.
        var panel = Area("Panel", clock, bar).Filling();
        var hud = Area("Hud", panel).Filling();
        var versus = VersusScreen.Build(out var versusLayer);
        var flash = BossFlashes.Build(out var flashLayer);
        var animator = new Animator(Sliding(panel, -640, 0), Unrolling(bar, orb), LosingMedal(medal, figures), versusLayer,
            flashLayer);
        return ScreenCanvas("Boss interface", Order, hud, versus, flash, animator, new BossUI
        {
            Animator = animator,
            HudCanvasGroup = GroupOf(hud),
            HpBarSegmentsContainer = segments,
            HpBarSegmentPrefab = Segment,
            TimerText = figures.Get<Label>(),
            TimerArm = hand.Transform,
            TimerIcon = medal.Get<Image>(),
            TimerIconSprites = [Medals.Of(2), Medals.Of(1)],
            OrbIcon = orb.Get<Image>(),
            HeadOrbSprite = Drawing("boss/orb-head"),
        });
    }

    // The bar follows the clock in, and fills once it has come to rest.
    private static State Unrolling(SceneObject bar, SceneObject orb)
    {
        var (alpha, offset, roll) = (Fade(bar), Offset(bar), Roll(orb));
        State away = new(new Clip().Hold(alpha, 0)), leaving = new(new Clip(0.3f));
        State coming = new(new Clip(0.7f)
            .Key(offset, (0.1f, V(-640, 0)), (0.55f, Vector3.Zero, Ease.Overshoot))
            .Key(roll, (0.1f, 360), (0.7f, 0, Ease.Overshoot))
            .At(0.55f, () =>
            {
                BossUI.Current.FillHpBar();
                BossUI.Current.PlaySfx(Sounds.Named("boss-hp-fill"));
            }));
        // With VisibleSimple set, the bar stays hidden even when Visible is on. Once Visible goes
        // off, leaving runs for 0.3 seconds without keys and passes by itself to away, which holds
        // the alpha at 0.
        away.To(coming).When("Visible").Unless("VisibleSimple");
        coming.To(leaving).Unless("Visible");
        leaving.To(away);
        return away;
    }

    /// <summary>
    /// The medal jumps to 1.5 times its size and tilts by 25 within 0.1 seconds, then springs back,
    /// while the figures go from Ember to Plum over 1.2. The medal's sprite is not changed here.
    /// </summary>
    private static StateMachine LosingMedal(SceneObject medal, SceneObject figures)
    {
        var machine = new StateMachine(new State());
        machine.FromAny(new(new Clip(1.2f)
            .Key(Grow(medal), (0, 1), (0.1f, 1.5f, Ease.Out), (0.8f, 1, Ease.Spring))
            .Key(Roll(medal), (0, 0), (0.1f, 25, Ease.Out), (0.9f, 0, Ease.Spring))
            .Key(Tint(figures), (0, Palette.Ember), (1.2f, Palette.Plum))
            .At(0, () => Sounds.Play("timer-end")))).On("TimerChange");
        return machine;
    }
}
