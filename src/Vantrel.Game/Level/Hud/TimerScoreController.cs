using Vantrel.Core;

namespace Vantrel.LevelPlay;

/// <summary>The clock of a timed level, and the score shown beside it.</summary>
public sealed class TimerScoreController : AbstractSingleton<TimerScoreController>
{
    public const int ShortestTimeLimit = 5;

    // The clock holds nearly a second more than is left, so that it runs out just as its whole seconds reach 0.
    private const float Rounding = 0.99f;

    private float timeLimit = ShortestTimeLimit, time = ShortestTimeLimit;

    /// <summary>Fired once, when the clock runs out.</summary>
    public Signal OnTimerOver { get; } = new();

    public bool isRunning { get; private set; }
    public bool IsTimerOver => timeLimit > ShortestTimeLimit && time < 1;

    /// <summary>The seconds left.</summary>
    public float CurrentTime => time - 1;

    public int Score { get; private set; }
    public int BadgeIndex { get; private set; }

    public void InitTimerAndScore(LevelData level)
    {
        if (level.HasTimeLimit) (isRunning, timeLimit, time) = (true, level.TimeLimit + Rounding, level.TimeLimit + Rounding);
        SetScore(0, 0);
    }

    public void SetScore(int score, int scoreBadgeIndex) => (Score, BadgeIndex) = (score, scoreBadgeIndex);

    public void StopTimer() => isRunning = false;

    protected override void Update()
    {
        if (!isRunning) return;
        time = MathF.Max(0, time - Time.Delta * TimeManager.Current.TimeScale);
        if (time >= 1) return;
        StopTimer();
        OnTimerOver.Invoke();
    }
}
