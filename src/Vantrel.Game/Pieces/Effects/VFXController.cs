using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>An effect that a bomb, a hat or the robot plays. It keeps pace with the game clock.</summary>
public abstract class VFXController : Component
{
    /// <summary>It runs on real time instead.</summary>
    public bool IgnoreTimeFreeze { get; init; }

    public virtual void PlayVfx() { }

    /// <param name="immediate">What is already in the air goes too.</param>
    public virtual void StopVfx(bool immediate) { }

    public virtual void UpdateIntensity(float newIntensity) { }

    public virtual void UpdateTimeScale(float newTimeScale) { }

    protected override void OnStart()
    {
        if (IgnoreTimeFreeze) return;
        TimeManager.Current.OnTimeScaleChange.AddListener(this, UpdateTimeScale);
        UpdateTimeScale(TimeManager.Current.TimeScale);
    }
}
