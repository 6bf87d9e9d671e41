using Vantrel.Core;

namespace Vantrel.World;

/// <summary>The makers' card at launch. Its animation says when the music starts and the camera is let go.</summary>
public sealed class SplashScreenController : AbstractSingleton<SplashScreenController>, ISplashScreen
{
    public required Animator Animator { get; init; }
    public required Label MadeByText { get; init; }

    public void ShowSplash()
    {
        MadeByText.Text = Translations.Get("ui/splashMadeBy");
        Run(GameplayTimer.Start(ISplashScreen.Delay, () =>
            Animator.SetTrigger(ISplashScreen.PlayTrigger), ignoreTimeScale: true));
    }

    public void PlayBgm() => TitleScreenController.Current.PlayBgm();

    public void EnableCamera() => TitleScreenController.Current.EnableCamera();
}
