/*
 * Shows one goal of the victory screen as an icon, with a text for some kinds of goal.
 * LevelCompleteUIController calls Init before the show starts, then makes the goal visible and
 * finally has it explode or fail, according to the rank. The names of the animator parameters that
 * both share are kept in that controller.
 */
namespace Vantrel.LevelPlay;

/// <summary>One of the victory screen's three goals, which bursts if it was met and fizzles if not.</summary>
public sealed class LevelCompleteFireworks : Component
{
    public const string IdleCycleOffset = "IdleCycleOffset", ExplodeTrigger = "Explode", FailTrigger = "Fail";

    public enum ScoreType { Fireworks, AutoFireworks, Success, SuccessCount, ColorBomb, Timer }

    public required Animator Animator { get; init; }
    public required Image RegularFireworksImage { get; init; }
    public required Image AutoFireworksImage { get; init; }
    public required Image SuccessImage { get; init; }
    public required Image SuccessAlphaImage { get; init; }
    public required Image ColorBombImage { get; init; }
    public required Image TimerImage { get; init; }
    public required Label Text { get; init; }

    public void Init(ScoreType scoreType, string scoreText, float tempoMultiplier, float cycleOffset)
    {
        Animator.SetFloat(LevelCompleteUIController.TempoMultiplier, tempoMultiplier);
        Animator.SetFloat(IdleCycleOffset, cycleOffset);
        // Each kind of goal has an image of its own, and all six are set on every call, so nothing
        // remains from an earlier Init.
        RegularFireworksImage.Object.ActiveSelf = scoreType == ScoreType.Fireworks;
        AutoFireworksImage.Object.ActiveSelf = scoreType == ScoreType.AutoFireworks;
        SuccessImage.Object.ActiveSelf = scoreType == ScoreType.Success;
        SuccessAlphaImage.Object.ActiveSelf = scoreType == ScoreType.SuccessCount;
        ColorBombImage.Object.ActiveSelf = scoreType == ScoreType.ColorBomb;
        TimerImage.Object.ActiveSelf = scoreType == ScoreType.Timer;
        // Only counts, colour scores and times need a text beside the icon. For the other kinds
        // the label is hidden, though it still receives the text.
        Text.Object.ActiveSelf = scoreType is ScoreType.SuccessCount or ScoreType.ColorBomb or ScoreType.Timer;
        Text.Text = scoreText;
    }

    public void ToggleVisibility(bool toggle) => Animator.SetBool(LevelCompleteUIController.Visible, toggle);

    public void Explode() => Animator.SetTrigger(ExplodeTrigger);

    public void Fail() => Animator.SetTrigger(FailTrigger);
}
