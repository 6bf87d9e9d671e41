using Vantrel.LevelPlay;

namespace Vantrel.Core;

/// <summary>The game's clock, which freezes and fast-forwards while the engine's keeps real time.</summary>
public sealed class TimeManager : AbstractSingleton<TimeManager>
{
    private const float DefaultTurnDuration = 2, HoldDuration = 2, QuickHoldDuration = 1.3f;

    private static readonly ShaderKey TimeKey = "CustomShaderTime", IsPlayingKey = "ApplicationIsPlaying";

    private float timeScale = 1, currentTimeScale = 1;
    private float freezeTimer, freezeDuration;
    private Curve? freezeCurve;

    /// <summary>The time scale over the progress of a freeze that brings no curve of its own.</summary>
    public required Curve DefaultFreezeCurve { get; init; }

    /// <summary>The music whose tempo sets the length of a turn.</summary>
    public BgmController? ChainDrumsController { get; init; }

    /// <summary>Fired with the new <see cref="TimeScale"/>, in the first frame that runs on it.</summary>
    public FloatEvent OnTimeScaleChange { get; } = new();

    /// <summary>Game time since the scene began, in seconds.</summary>
    public float CurrentTime { get; set; }

    /// <summary>The fast-forward factor.</summary>
    public float gameplaySpeed { get; set; } = 1;

    /// <summary>Reads as the clock's own scale times the fast-forward; setting it sets the former alone.</summary>
    public float TimeScale
    {
        get => timeScale * gameplaySpeed;
        set => timeScale = value;
    }

    /// <summary>The length of one turn of a chain.</summary>
    public float BombDetonationDuration => Level is { UseBgmTempo: true } level
        ? BgmTrack.BarLength(level.levelBgmTempo)
        : ChainDrumsController is { } drums ? BgmTrack.BarLength(drums.tempo) : DefaultTurnDuration;

    /// <summary>How long a starter bomb must be held.</summary>
    public float ManualBombDetonationDuration => Level is { UseQuickDetonation: true } ? QuickHoldDuration : HoldDuration;

    private static GameplayManager? Level => GameplayManager.IsInstantiated ? GameplayManager.Current : null;

    /// <summary>Leads the time scale along a curve for some real seconds, and leaves it at the curve's last value.</summary>
    public void FreezeTime(float duration, Curve? curve = null) =>
        (freezeTimer, freezeDuration, freezeCurve) = (0, duration, curve ?? DefaultFreezeCurve);

    /// <summary>Ends any freeze; the fast-forward is kept.</summary>
    public void ResetTimeScale() => (freezeCurve, timeScale) = (null, 1);

    /// <summary>A game-time delay for callers that are no component.</summary>
    public void StartTimer(float duration, Action OnTimerEnds) => Run(GameplayTimer.Start(duration, OnTimerEnds));

    public void SetApplicationPlaying() => ShaderValues.Globals[IsPlayingKey] = 1;

    public void SetApplicationStopped() => ShaderValues.Globals[IsPlayingKey] = 0;

    protected override void OnCreate() => SetApplicationPlaying();

    protected override void OnDestroy() => SetApplicationStopped();

    protected override void Update()
    {
        AdvanceFreeze();
        if (TimeScale != currentTimeScale)
        {
            currentTimeScale = TimeScale;
            OnTimeScaleChange.Invoke(currentTimeScale);
        }
        CurrentTime += Time.Delta * TimeScale;
        ShaderValues.Globals[TimeKey] = CurrentTime;
    }

    private void AdvanceFreeze()
    {
        if (freezeCurve is null) return;
        freezeTimer = freezeDuration > 0 ? MathF.Min(freezeTimer + Time.Delta / freezeDuration, 1) : 1;
        timeScale = freezeCurve.Evaluate(freezeTimer);
        if (freezeTimer >= 1) freezeCurve = null;
    }
}
