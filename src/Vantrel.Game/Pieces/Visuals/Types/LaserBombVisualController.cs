/*
 * TriggerLaserFX turns the container of both beams to the bomb's line, detaches it and plays them;
 * the shake is a call of its own, and ResetBomb ends both beams.
 */
using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Fires an endless beam each way along the bomb's line.</summary>
public sealed class LaserBombVisualController : BombVisualController
{
    private Vector3 home;

    public required LaserVFXController Laser1 { get; init; }
    public required LaserVFXController Laser2 { get; init; }
    public required Transform LaserContainer { get; init; }
    public required ScreenShake LaserShake { get; init; }

    public void TriggerLaserFX()
    {
        // Turned before Detach, while the local angles are still measured from the same parent as
        // home was.
        LaserContainer.LocalEulerAngles = new(0, bombController.isVertical ? 90 : 0, 0);
        Detach(LaserContainer, home);
        Laser1.PlayVfx();
        Laser2.PlayVfx();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        home = LaserContainer.LocalPosition;
    }

    public void TriggerLaserShake() => CameraController.Instance?.ShakeScreen(LaserShake);

    public override void ResetBomb()
    {
        base.ResetBomb();
        Laser1.OnEffectEnd();
        Laser2.OnEffectEnd();
    }
}
