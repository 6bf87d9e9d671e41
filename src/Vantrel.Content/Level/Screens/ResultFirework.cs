/*
 * Builds one goal of the victory screen, with all its possible icons and the animation for success
 * and failure. The icons, the number and the animator go to LevelCompleteFireworks, and a trigger
 * then sends the waiting state into either bursting or fizzling. Two more layers run alongside:
 * one pops the whole goal in and out, the other sways the icons to the beat. They can overlap
 * because each works on a different node or property.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;
using static Vantrel.Content.VictoryScreen;
using static Vantrel.LevelPlay.LevelCompleteFireworks;

namespace Vantrel.Content;

/// <summary>A goal of the victory screen: it bursts into a golden star, or sputters and droops.</summary>
public static class ResultFirework
{
    /// <summary>
    /// Added per place from the left: 0 for the first goal, 0.12 for the second and 0.24 for the
    /// third.
    /// </summary>
    private const float PitchStep = 0.12f;

    private static readonly Color Spent = Color.Hex(0xC4B2D6);

    /// <param name="index">From the left; each pops higher than the last.</param>
    public static SceneObject Build(int index)
    {
        // All six icons lie on the same spot, and the controller gets each by its role.
        var icons = Area("Icons",
            Picture("victory/rocket").Having(out Image rocket),
            Picture("victory/auto-rocket").Having(out Image auto),
            Picture("victory/success").Having(out Image success),
            Picture("victory/boards").Having(out Image boards),
            Picture("victory/color-bomb").Having(out Image color),
            Picture("victory/timer").Having(out Image timer)).Scaled(0.88f);
        var goal = Area("Goal", icons);
        var burst = Picture("victory/burst").Tinted(Palette.Gold).Inactive();
        var bang = Picture("victory/bang").Scaled(0.94f).Inactive();
        var smoke = Picture("victory/smoke").Scaled(0.7f).At(62, 56).Inactive();
        // Its edge is thick enough to be the tag that the number is written on.
        var number = Headline(size: 54).At(0, -92).Change<Label>(label => label.OutlineWidth = 12).Having(out Label text);
        var firework = Area("Firework", Picture("victory/socket"), burst, bang, goal, smoke, number);

        var (stretch, roll) = (Stretch(goal), Roll(goal));
        // The burst has faded to nothing by 0.7, when it is switched off, while the bang is held
        // on and stays behind the goal as its star.
        var bursting = new Clip(0.7f)
            .Key(Presence(burst), (0, true), (0.7f, false))
            .Key(Grow(burst), (0, 0.4f), (0.7f, 1.5f, Ease.Out))
            .Key(Fade(burst), (0.3f, 1), (0.7f, 0))
            .Hold(Presence(bang), true)
            .Key(Grow(bang), (0, 0.3f), (0.1f, 1.3f, Ease.Out), (0.35f, 1))
            .Key(Roll(bang), (0, 60), (0.6f, 0, Ease.Out))
            .Key(stretch, (0, Squash(0.7f)), (0.12f, V(1.3f, 1.5f, 1), Ease.Out), (0.3f, Squash(0.92f)), (0.45f, Vector3.One))
            .At(0, () => SfxManager.Instance?.PlaySfx(Sounds.Named("result-pop"), index * PitchStep));
        // The goal shakes left and right in swings of 0.06, then tips to -24 and is left drooping,
        // slightly shrunken. The smoke drifts 40 across and 40 up into its place meanwhile.
        var fizzling = new Clip(0.6f)
            .Hold(Presence(smoke), true)
            .Key(Grow(smoke), (0, 0), (0.4f, 1, Ease.Overshoot))
            .Key(Offset(smoke), (0, V(-40, -40)), (0.6f, Vector3.Zero, Ease.Out))
            .Key(stretch, (0, Squash(1.15f)), (0.4f, V(0.86f, 0.8f, 1), Ease.Overshoot))
            .Key(roll, (0, 0), (0.06f, 9), (0.12f, -9), (0.18f, 7), (0.5f, -24, Ease.Overshoot))
            .At(0, () => Sounds.Play("result-fizzle"));
        // Going through the children greys every icon, whichever is showing, so an icon added
        // above needs nothing here.
        foreach (var icon in icons.Children) fizzling.Key(Tint(icon), (0, Color.White), (0.3f, Spent));

        var waiting = new State();
        // Neither state has a way out, so the first trigger settles the result and its last pose
        // remains.
        waiting.To(new(bursting)).On(ExplodeTrigger);
        waiting.To(new(fizzling)).On(FailTrigger);
        var arriving = new Clip(0.3f).Key(Grow(firework), (0, 0.2f), (0.3f, 1, Ease.Overshoot));
        // The sway turns the icons inside the goal, because the fizzle already turns the goal
        // itself. One swing there and back takes two beats, and equal first and last keys keep the
        // loop from jerking.
        var swaying = Clip.Looping(2 * Beat).Key(Roll(icons), (0, -5), (Beat, 5), (2 * Beat, -5));
        var animator = new Animator(ShowHide(firework, arriving, new(0.1f)), waiting, OnTheBeat(swaying, IdleCycleOffset));
        return firework.With(animator, new LevelCompleteFireworks
        {
            Animator = animator,
            RegularFireworksImage = rocket,
            AutoFireworksImage = auto,
            SuccessImage = success,
            SuccessAlphaImage = boards,
            ColorBombImage = color,
            TimerImage = timer,
            Text = text,
        });
    }
}
