/*
 * Begins the controller's doom when this bomb is detonated, unless the controller is already
 * doomed. Detonate asks the hats first, then starts the doom, the rays and the sound, and ends in
 * the base detonation; ResetBomb puts the rays out again. The bomb's own range stays empty.
 */
using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Must not be lit: that dooms the attempt.</summary>
public sealed class DoomBomb : Bomb
{
    public required ParticleSystem detonatedRaysPS { get; init; }
    public required Curve DoomFocusCurve { get; init; }
    public required SoundEffect ExplosionSfx { get; init; }
    public required SoundEffect DetonatedSfx { get; init; }

    public override bool CanBeStarter => false;
    public override bool IsOptionnal => true;

    protected override void CollectRange(GridCell cell, List<GridCell> range) { }

    public override void Detonate(bool isStarter = false, bool ignoreHat = false, bool startChain = true)
    {
        // Both hat calls must return true to go on, and a refusal by OnDetonate means
        // OnApplyExplosion is not asked.
        if (!ignoreHat && hatContainer is { } hats && !(hats.OnDetonate(isStarter) && hats.OnApplyExplosion())) return;
        if (Controller is { IsDoomed: false } controller)
        {
            if (!isStarter && CameraController.Instance is { } camera) Stare(camera, controller.DoomDuration);
            controller.BeginDoom(ExplosionSfx);
        }
        detonatedRaysPS.Object.ActiveSelf = true;
        detonatedRaysPS.Play();
        SfxManager.Instance?.PlaySfx(DetonatedSfx);
        visualController.ignoreTimeScale = true;
        // The hats have had their say above, so the base is told to ignore them.
        base.Detonate(isStarter: false, ignoreHat: true, startChain);
    }

    public override void ResetBomb(bool gridReset = false)
    {
        detonatedRaysPS.Stop(clear: true);
        detonatedRaysPS.Object.ActiveSelf = false;
        base.ResetBomb(gridReset);
    }

    private void Stare(CameraController camera, float duration)
    {
        camera.SetFocusZoomTarget(Transform.Position);
        camera.SetFocusZoomCurve(DoomFocusCurve);
        // The timer feeds the zoom factor in unscaled time, then LookAway clears factor and curve.
        Run(GameplayTimer.Start(duration, LookAway, camera.SetFocusZoomFactor, ignoreTimeScale: true));

        void LookAway()
        {
            camera.SetFocusZoomFactor(0);
            camera.SetFocusZoomCurve(null);
        }
    }
}
