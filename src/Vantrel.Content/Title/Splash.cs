/*
 * Plays the opening splash: a lantern drops in on its rope, lights up, shows one or more texts and
 * leaves as the night fades. The two public methods differ in their controller and in the events
 * they add to the clip; the private Build does the rest. The animator waits in a dark state until
 * PlayTrigger starts the clip, and the clip's last event calls Finish.
 */
using Vantrel.Core;
using Vantrel.World;

namespace Vantrel.Content;

/// <summary>A lantern is lit in the dark over some words, and the house lights come up on the curtain, which opens.</summary>
internal static class Splash
{
    private const float Lit = 0.75f, PerText = 1.35f;

    public static SceneObject Build() => Build(texts: 1, (clip, animator, words) =>
    {
        clip.At(Lit - 0.2f, () => SplashScreenController.Current.PlayBgm());
        return new SplashScreenController { Animator = animator, MadeByText = words };
    });

    public static SceneObject ForDemo(params string[] texts) => Build(texts.Length, (clip, animator, words) =>
    {
        // With two texts the string changes at 0.75 and 2.1, when the words are faded out. Current
        // is looked up when the event fires, as the controller doesn't exist yet.
        for (int i = 0; i < texts.Length; i++) clip.At(Lit + i * PerText, () => DemoSplashController.Current.NextString());
        return new DemoSplashController { animator = animator, Strings = texts, TextComponent = words };
    });

    private static SceneObject Build<T>(int texts, Func<Clip, Animator, Label, T> controller) where T : Component, ISplashScreen
    {
        var canvas = ScreenCanvas("Splash", Curtain.Order + 1,
            Swatch("Night", Palette.Ink).Filling().Catching().As(out var night),
            Area("Rope",
                Picture("title/halo").At(0, -1100).As(out var halo),
                Swatch("Cord", Palette.Plum).Sized(8, 920).Pivoted(Anchor.Top),
                Picture("title/lantern").At(0, -1090).As(out var lantern)).At(0, 1200).As(out var rope),
            Headline(size: 64).At(0, -250).As(out var credit));

        Channel<Vector3> drop = Offset(rope), puff = Stretch(lantern);
        Channel<float> swing = Roll(rope), glow = Grow(halo), words = Fade(credit);
        // One text leaves at 2.1 and ends at 2.7. At least one is needed: with none the end would
        // be 1.35, before the swing's key at 1.8.
        float leaves = Lit + texts * PerText, end = leaves + 0.6f;
        var clip = new Clip(end)
            .Key(drop, (0, V(0, 900)), (0.55f, default, Ease.Overshoot), (leaves - 0.1f, default),
                (leaves + 0.4f, V(0, 1100), Ease.WindUp))
            .Key(swing, (0, 5), (0.6f, -2.5f), (1.2f, 1.4f), (1.8f, -0.6f), (end, 0))
            .Key(Tint(lantern), (Lit, Palette.Plum), (Lit + 0.1f, Color.White))
            .Key(puff, (Lit - 0.1f, Vector3.One), (Lit, V(1.14f, 0.86f, 1)), (Lit + 0.8f, Vector3.One, Ease.Spring))
            .Key(glow, (Lit, 0), (Lit + 0.45f, 1, Ease.Overshoot), (leaves - 0.1f, 1.04f), (leaves + 0.2f, 0, Ease.In))
            .Key(words, [.. Enumerable.Range(0, texts).SelectMany(i => InAndOut(Lit + i * PerText))])
            .Key(Fade(night), (leaves + 0.1f, 1), (end - 0.1f, 0))
            .At(end, () => Finish(canvas.Get<T>()));
        // Holds the values the clip starts from, so nothing jumps when it begins.
        var waiting = new State(new Clip().Hold(drop, V(0, 900)).Hold(glow, 0).Hold(words, 0));
        waiting.To(new(clip)).On(ISplashScreen.PlayTrigger);

        // The controller function runs after the animator is made and still adds events to the
        // clip, so the state must keep that same Clip object.
        return canvas.With(controller(clip, canvas.Add(new Animator(waiting)), credit.Get<Label>()));
    }

    /// <summary>
    /// From 0.75 the words are full at 0.9, start to fade at 1.98 and are gone at 2.1, where the
    /// next text begins.
    /// </summary>
    private static Keyframe<float>[] InAndOut(float from) =>
        [(from, 0), (from + 0.15f, 1), (from + PerText - 0.12f, 1), (from + PerText, 0)];

    /// <summary>
    /// Destroying the splash comes last, because the steps before it still use it.
    /// </summary>
    private static void Finish(ISplashScreen splash)
    {
        OverlayStencil.Current.ToggleOverlay(true);
        splash.EnableCamera();
        TitleScreenController.Current.NextStep();
        splash.Object.Destroy();
    }
}
