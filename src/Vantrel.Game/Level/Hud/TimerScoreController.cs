using Vantrel.Core;

namespace Vantrel.LevelPlay;

/// <summary>The clock of a timed level, and the score shown beside it.</summary>
public sealed class TimerScoreController : AbstractSingleton<TimerScoreController>
{
    public const int ShortestTimeLimit = 5;

    // The clock holds nearly a second more than is left, so that it runs out just as its whole seconds reach 0.
    private const float Rounding = 0.99f;
    private const float SecondsPerTurn = 5;
    private const string FixedWidth = "<mspace=0.45em>", Dim = "<color=#D4CED9>";

    // The clock's text for each whole second, as far as a clock has gone; they never change.
    private static readonly List<string?> ClockTexts = [];

    private float timeLimit = ShortestTimeLimit, time = ShortestTimeLimit;
    private int shownSeconds = -1;
    private LevelData? levelData;

    public required Animator Animator { get; init; }
    public required Label TimerText { get; init; }
    public required Label ScoreText { get; init; }

    /// <summary>The clock's part of the panel.</summary>
    public required SceneObject TimerWrapper { get; init; }

    /// <summary>The quick hand.</summary>
    public required Transform TimerArm1 { get; init; }

    /// <summary>The hand that goes round once in the whole time.</summary>
    public required Transform TimerArm2 { get; init; }

    public required Image ScoreBadge { get; init; }

    /// <summary>No medal, then bronze, silver and gold.</summary>
    public required IReadOnlyList<Sprite> BadgeSprites { get; init; }

    /// <summary>Fired once, when the clock runs out.</summary>
    public Signal OnTimerOver { get; } = new();

    public bool isRunning { get; private set; }
    public bool IsTimerOver => timeLimit > ShortestTimeLimit && time < 1;

    /// <summary>The seconds left.</summary>
    public float CurrentTime => time - 1;

    /// <summary>Minutes and seconds, with all that comes before the first figure dimmed.</summary>
    public static string GetTimerText(float time)
    {
        int whole = Math.Max(0, (int)time);
        // A clock asks once a second; its texts are made a minute at a time, so that a running clock makes none.
        if (whole >= ClockTexts.Count || ClockTexts[whole] is null)
        {
            int first = whole - whole % 60;
            while (ClockTexts.Count < first + 60) ClockTexts.Add(null);
            for (int second = first; second < first + 60; second++) ClockTexts[second] ??= ClockText(second);
        }
        return ClockTexts[whole]!;
    }

    private static string ClockText(int time)
    {
        var (minutes, seconds) = Math.DivRem(time, 60);
        return minutes == 0
            ? $"{FixedWidth}{Dimmed("00")}{Dimmed(":")}</color>{(seconds == 0 ? Dimmed("00") : Padded(seconds))}"
            : $"{FixedWidth}{Padded(minutes)}:</color>{seconds:00}";

        static string Dimmed(string text) => $"{Dim}{text}</color>";
        static string Padded(int number) => number > 9 ? $"{number}" : $"{Dimmed("0")}{number}";
    }

    /// <summary>Shows the panel and starts the clock, as far as the level has either.</summary>
    public void InitTimerAndScore(LevelData level)
    {
        if (!level.HasTimeLimit && !level.HasScore) return;
        levelData = level;
        ToggleUI(true);
        SetScore(0, 0);
        TimerWrapper.ActiveSelf = level.HasTimeLimit;
        if (!level.HasTimeLimit) return;
        (isRunning, timeLimit, time) = (true, level.TimeLimit + Rounding, level.TimeLimit + Rounding);
        UpdateDisplay();
    }

    public void SetScore(int score, int scoreBadgeIndex)
    {
        if (levelData is null) return;
        Animator.SetTrigger("ScoreUp");
        ScoreText.Text = levelData.LevelType == LevelType.Triplet ? $"{score}{FixedWidth}{Dim}/{LevelScore.Gold}" : $"{score}";
        ScoreBadge.Sprite = BadgeSprites[Math.Min(scoreBadgeIndex, BadgeSprites.Count - 1)];
    }

    public void StopTimer() => isRunning = false;

    public void ToggleUI(bool toggle) => Animator.SetBool("Visible", toggle);

    protected override void Update()
    {
        if (!isRunning) return;
        time = MathF.Max(0, time - Time.Delta * TimeManager.Current.TimeScale);
        UpdateDisplay();
        if (time >= 1) return;
        StopTimer();
        OnTimerOver.Invoke();
    }

    private void UpdateDisplay()
    {
        if (shownSeconds != (int)time) (shownSeconds, TimerText.Text) = ((int)time, GetTimerText(time));
        float degrees = MathF.Max(0, time - Rounding) * 360;
        TimerArm1.LocalEulerAngles = new(0, 0, degrees / SecondsPerTurn);
        TimerArm2.LocalEulerAngles = new(0, 0, degrees / timeLimit);
        Animator.SetInteger("PanicLevel", time switch { < 1 => 3, < 11 => 2, < 21 => 1, _ => 0 });
    }
}
