/*
 * Detaches the lava floor from the bomb and plays it, with the shake as a separate call, and stops
 * it at once when the bomb is reset.
 */
using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Floods the island with lava.</summary>
public sealed class MagmaBombVisualController : BombVisualController
{
    public required LavaFloorController lavaController { get; init; }
    public required ScreenShake LavaShake { get; init; }

    public void TriggerLavaFX()
    {
        Detach(lavaController.Transform, Vector3.Zero);
        lavaController.PlayVfx();
    }

    public void TriggerLavaShake() => CameraController.Instance?.ShakeScreen(LavaShake);

    public override void ResetBomb()
    {
        base.ResetBomb();
        lavaController.StopVfx(immediate: true);
    }
}
