/*
 * Sits idle until the controller reports a win, then lifts off after a short delay. A detonation
 * only puts it to sleep, and LaunchFireworks passes over whatever is not idle.
 */
namespace Vantrel.Pieces;

/// <summary>Launches by itself when the level is won, unless the chain has hit it.</summary>
public sealed class AutoFireworks : Fireworks
{
    private const float LaunchDelay = 1;

    public override void Detonate(bool isStarter = false, bool ignoreHat = false, bool startChain = true) =>
        (state, IsLaunching) = (BombState.Asleep, false);

    public override void ResetBomb(bool gridReset = false)
    {
        IsLaunching = true;
        base.ResetBomb(gridReset);
    }

    protected override void OnStart()
    {
        base.OnStart();
        IsLaunching = true;
        Controller?.OnLevelWin.AddListener(this, LaunchFireworks);
    }

    private void LaunchFireworks()
    {
        if (state != BombState.Idle || Controller is not { } controller) return;
        controller.WinDelayPadding += LaunchDelay;
        // Set at once and not at lift-off, so that another win event during the delay cannot
        // launch it twice.
        state = BombState.Detonated;
        visualController.Detonate(LaunchDelay);
        controller.IncreaseScore(typeof(AutoFireworks));
        // Counted without the time scale, so a slowed or frozen game clock does not hold up the
        // launch.
        Schedule(LaunchDelay, LiftOff, ignoreTimeScale: true);
    }

    private void LiftOff()
    {
        ApplyExplosion([]);
        sfxController?.PlayExplosionSoundEffects();
    }
}
