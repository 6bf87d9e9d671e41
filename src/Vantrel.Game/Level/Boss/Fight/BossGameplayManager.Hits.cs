using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

// The robot's hit points. A rocket takes one as it launches; the bar shows it when the rocket lands.
public sealed partial class BossGameplayManager
{
    private const float HitLockDuration = 0.5f;

    private static readonly EffectPool<ParticleSystem> spawnedExplosions = new(effect => !effect.IsPlaying);

    // As it was when the board was loaded.
    private int savedVexatronHP;

    private int flinches;
    private bool lockHitAnimation;

    public required Template FireworksHitFxPrefab { get; init; }
    public required ScreenShake FireworksHitScreenShake { get; init; }
    public required SoundEffect FireworksExplosionSfx { get; init; }

    /// <summary>What is left in this phase; rockets to spare take it below 0.</summary>
    public int vexatronHP { get; private set; } = 7;

    private void RefillHp(int hp) => Hud.InitHpBar(vexatronHP = hp);

    private void RestoreHp()
    {
        if (!IsOrbBoard) Hud.ResetHp(vexatronHP = savedVexatronHP);
    }

    private void AimRockets()
    {
        // Rockets that were still in the air have gone with the last board, and count all the same.
        while (Hud.currentHp > Math.Max(vexatronHP, 0)) Hud.RemoveHp();
        foreach (var rocket in BombsOnBoard.OfType<Fireworks>())
        {
            rocket.SetupLaunch(Vexatron.GetFireworksTarget(), OnBossHit);
            rocket.OnLaunch.AddListener(this, () => vexatronHP--);
        }
    }

    private void OnBossHit(Vector3 impact)
    {
        Hud.RemoveHp();
        spawnedExplosions.Take(FireworksHitFxPrefab, impact).Play();
        SfxManager.Instance?.PlaySfx(FireworksExplosionSfx);
        if (lockHitAnimation) return;
        Vexatron.Hit();
        BossCamera.ShakeScreen(FireworksHitScreenShake);
        flinches++;
        lockHitAnimation = true;
        After(HitLockDuration, () => lockHitAnimation = false);
    }

    private bool HasRocketsInFlight()
    {
        for (int i = 0; i < BombsOnBoard.Count; i++)
            if (BombsOnBoard[i] is Fireworks { IsLaunching: true, state: not BombState.Destroyed }) return true;
        return false;
    }
}
