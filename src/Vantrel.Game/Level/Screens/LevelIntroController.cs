using Vantrel.Core;

namespace Vantrel.LevelPlay;

/// <summary>Counts a level in: a figure on each beat of its music, all gone on the fifth.</summary>
public sealed class LevelIntroController : AbstractSingleton<LevelIntroController>
{
    /// <summary>The animator's float at which a clip one second long lasts the whole intro.</summary>
    public const string TimeScale = "TimeScale";

    public const float Beats = 6;

    private const float LeavingBeat = 5;

    public required Animator animator { get; init; }
    public float character1Delay { get; init; }
    public float character2Delay { get; init; }
    public float character3Delay { get; init; }
    public float character4Delay { get; init; }
    public required BgmController LevelBgm { get; init; }
    public required Transform WrapperTransform { get; init; }
    public required float NarrowScreenScale { get; init; }
    public required SceneObject Background { get; init; }
    public required Image BackgroundImage { get; init; }

    /// <summary>The background's opacity over its fade.</summary>
    public required Curve BackgroundAnimationCurve { get; init; }

    public required float BackgroundanimationDuration { get; init; }

    /// <summary>The animator's bool that shows a figure, counted from 1.</summary>
    public static string CharacterFlag(int index) => $"Character{index}";

    public void PlayIntro(bool hideBackground = false)
    {
        Background.ActiveSelf = !hideBackground;
        if (!hideBackground)
        {
            Run(GameplayTimer.Start(BackgroundanimationDuration,
                () => Dim(0), progress => Dim(BackgroundAnimationCurve.Evaluate(progress)), ignoreTimeScale: true));
        }
        animator.SetFloat(TimeScale, LevelBgm.tempo / (60 * Beats));
        WrapperTransform.LocalScale = new(ScreenUtil.isNarrowScreen ? NarrowScreenScale : 1);

        float[] delays = [character1Delay, character2Delay, character3Delay, character4Delay];
        for (int i = 0; i < delays.Length; i++) ShowCharacter(i + 1, delays[i]);
        Run(GameplayTimer.Start(TimeOf(Beats), Object.Destroy));
    }

    public void ShowCharacter(int index, float delay)
    {
        Run(GameplayTimer.Start(TimeOf(index) + delay, () => animator.SetBool(CharacterFlag(index), true)));
        Run(GameplayTimer.Start(TimeOf(LeavingBeat), () => animator.SetBool(CharacterFlag(index), false)));
    }

    private float TimeOf(float beat) => beat * 60 / LevelBgm.tempo + LevelBgm.trackIntroOffset;

    private void Dim(float alpha) => BackgroundImage.Color = BackgroundImage.Color.WithAlpha(alpha);
}
