using Vantrel.Core;

namespace Vantrel.LevelPlay;

/// <summary>The fight's panel, with the clock that decides the medal, and the flashes that cover the screen.</summary>
public sealed partial class BossUI : AbstractSingleton<BossUI>
{
    private const float FadeDuration = 0.2f, SecondsPerTurn = 5;
    private const int GoldState = 0, BronzeState = 2;

    private float goldTimeLimit, silverTimeLimit;
    private int shownSeconds = -1;
    private Routine? fade;

    // The best medal still in reach, from gold to bronze.
    private int timerState;

    public required Animator Animator { get; init; }
    public required CanvasGroup HudCanvasGroup { get; init; }
    public required Label TimerText { get; init; }
    public required Transform TimerArm { get; init; }
    public required Image TimerIcon { get; init; }

    /// <summary>The medal left once gold is lost, and once silver is.</summary>
    public required IReadOnlyList<Sprite> TimerIconSprites { get; init; }

    public required Image OrbIcon { get; init; }
    public required Sprite HeadOrbSprite { get; init; }

    public bool TimerRunning { get; set; }

    /// <summary>The seconds that the fight has lasted.</summary>
    public float CurrentTime { get; set; }

    public static string GetTimerText(float time) => TimerScoreController.GetTimerText(time);

    public void InitTimeLimits(float goldtime, float silverTime) => (goldTimeLimit, silverTimeLimit) = (goldtime, silverTime);

    public void ToggleHud(bool toggle) => Animator.SetBool("Visible", toggle);

    /// <summary>The clock without the bar, for the boards on which the robot has no hit points to lose.</summary>
    public void ToggleHudSimpleMode(bool toggle) => Animator.SetBool("VisibleSimple", toggle);

    /// <summary>Gives way to a popup, with the clock stopped, or comes back.</summary>
    public void ToggleHudVisibility(bool toggle)
    {
        TimerRunning = toggle;
        fade?.Stop();
        fade = Run(GameplayTimer.Start(FadeDuration, () => Fade(1), Fade, ignoreTimeScale: true));

        void Fade(float progress) => HudCanvasGroup.Alpha = toggle ? progress : 1 - progress;
    }

    public void ChangeOrbIcon() => OrbIcon.Sprite = HeadOrbSprite;

    public void ShowVsScreen() => Animator.SetTrigger(nameof(ShowVsScreen));

    public void OrbExplodeFlash() => Animator.SetTrigger(nameof(OrbExplodeFlash));

    public void HeadExplodeFlash() => Animator.SetTrigger(nameof(HeadExplodeFlash));

    public void FinalExplosionFlash() => Animator.SetTrigger(nameof(FinalExplosionFlash));

    public void TobsleyCrashFlash() => Animator.SetTrigger(nameof(TobsleyCrashFlash));

    public void PlaySfx(SoundEffect sfx) => SfxManager.Instance?.PlaySfx(sfx);

    public void StopBossAppearsMusic() => BossGameplayManager.Fight.ToggleBossAppearsMusic(false);

    public void ShowVSBackground() => BossGameplayManager.Fight.BossCamera.ShowVSBackground();

    protected override void InternalAwake() => ShowTime();

    protected override void Update()
    {
        if (!TimerRunning) return;
        CurrentTime += Time.Delta * TimeManager.Current.TimeScale;
        ShowTime();
        if (timerState == BronzeState || CurrentTime <= (timerState == GoldState ? goldTimeLimit : silverTimeLimit)) return;
        TimerIcon.Sprite = TimerIconSprites[timerState++];
        Animator.SetTrigger("TimerChange");
    }

    private void ShowTime()
    {
        if (shownSeconds != (int)CurrentTime) (shownSeconds, TimerText.Text) = ((int)CurrentTime, GetTimerText(CurrentTime));
        TimerArm.LocalEulerAngles = new(0, 0, -CurrentTime / SecondsPerTurn * 360);
    }
}
