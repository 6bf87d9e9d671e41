using Vantrel.Core;
using Vantrel.World;

namespace Vantrel.Content;

/// <summary>A lantern is lit in the dark, and the house lights come up on the curtain, which opens.</summary>
internal static class Splash
{
    private const float Lit = 0.75f, Leaves = 2.1f, Length = 2.7f;

    public static SceneObject Build()
    {
        var canvas = ScreenCanvas("Splash", Curtain.Order + 1,
            Swatch("Night", Palette.Ink).Filling().Catching().As(out var night),
            Area("Rope",
                Picture("title/halo").At(0, -1100).As(out var halo),
                Swatch("Cord", Palette.Plum).Sized(8, 920).Pivoted(Anchor.Top),
                Picture("title/lantern").At(0, -1090).As(out var lantern)).At(0, 1200).As(out var rope),
            Headline(size: 64).At(0, -250).As(out var credit));

        Channel<Vector3> drop = Offset(rope), puff = Stretch(lantern);
        Channel<float> swing = Roll(rope), glow = Grow(halo), words = Fade(credit), dark = Fade(night);
        var flame = Tint(lantern);
        var waiting = new State(new Clip().Hold(drop, V(0, 900)).Hold(glow, 0).Hold(words, 0));
        var playing = new State(new Clip(Length)
            .Key(drop, (0, V(0, 900)), (0.55f, default, Ease.Overshoot), (Leaves - 0.1f, default), (Leaves + 0.4f, V(0, 1100), Ease.WindUp))
            .Key(swing, (0, 5), (0.6f, -2.5f), (1.2f, 1.4f), (1.8f, -0.6f), (Length, 0))
            .Key(flame, (Lit, Palette.Plum), (Lit + 0.1f, Color.White))
            .Key(puff, (Lit - 0.1f, Vector3.One), (Lit, V(1.14f, 0.86f, 1)), (Lit + 0.8f, Vector3.One, Ease.Spring))
            .Key(glow, (Lit, 0), (Lit + 0.45f, 1, Ease.Overshoot), (Leaves - 0.1f, 1.04f), (Leaves + 0.2f, 0, Ease.In))
            .Key(words, (Lit, 0), (Lit + 0.3f, 1), (Leaves, 1), (Leaves + 0.2f, 0))
            .Key(dark, (Leaves + 0.1f, 1), (Length - 0.1f, 0))
            .At(Lit - 0.2f, () => SplashScreenController.Current.PlayBgm())
            .At(Length, Finish));
        waiting.To(playing).On(SplashScreenController.PlayTrigger);

        return canvas.With(new SplashScreenController { Animator = canvas.Add(new Animator(waiting)), MadeByText = credit.Get<Label>() });
    }

    private static void Finish()
    {
        OverlayStencil.Current.ToggleOverlay(true);
        SplashScreenController.Current.EnableCamera();
        TitleScreenController.Current.NextStep();
        SplashScreenController.Current.Object.Destroy();
    }
}
