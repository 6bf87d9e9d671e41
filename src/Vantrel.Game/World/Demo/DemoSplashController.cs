/*
 * Waits out the splash's delay on unscaled time, then triggers the animation and the title music
 * together; NextString and EnableCamera are left for others to call.
 */
using Vantrel.Core;

namespace Vantrel.World;

/// <summary>The demo's splash, whose animation asks for one text after another.</summary>
public sealed class DemoSplashController : AbstractSingleton<DemoSplashController>, ISplashScreen
{
    private int currentStringIndex;

    public required Animator animator { get; init; }
    public required IReadOnlyList<string> Strings { get; init; }
    public required Label TextComponent { get; init; }

    public void ShowSplash() => Run(GameplayTimer.Start(ISplashScreen.Delay, Play, ignoreTimeScale: true));

    /// <summary>
    /// The index moves on after use, so successive calls show entries 0, 1, 2; Strings needs an
    /// entry for every call.
    /// </summary>
    public void NextString() => TextComponent.Text = Strings[currentStringIndex++];

    public void EnableCamera() => TitleScreenController.Current.EnableCamera();

    private void Play()
    {
        animator.SetTrigger(ISplashScreen.PlayTrigger);
        TitleScreenController.Current.PlayBgm();
    }
}
