using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Shoots a jet of flame each way, as far as the bomb that it hit.</summary>
public sealed class FireBombVisualController : BombVisualController
{
    private Vector3 home;

    /// <summary>North, east, south and west.</summary>
    public required IReadOnlyList<FireBeamVFXController> Beams { get; init; }

    /// <summary>Holds the beams, and leaves the bomb with them as they play, so that they burn on where it stood.</summary>
    public required Transform BeamsContainer { get; init; }

    public required ScreenShake BeamShake { get; init; }

    /// <summary>A length below 0 is that of a jet that hits nothing.</summary>
    public void SetRayLengths(float north, float east, float south, float west)
    {
        ReadOnlySpan<float> lengths = [north, east, south, west];
        for (int i = 0; i < Beams.Count; i++) Beams[i].SetRayLength(lengths[i]);
    }

    public void TriggerBeamFX()
    {
        Detach(BeamsContainer, home);
        for (int i = 0; i < Beams.Count; i++) Beams[i].PlayVfx();
    }

    public void TriggerBeamShake() => CameraController.Instance?.ShakeScreen(BeamShake);

    protected override void OnCreate()
    {
        base.OnCreate();
        home = BeamsContainer.LocalPosition;
        // The jets are switched on now and off again once they have started, which they do before this bomb does, so
        // that they are made and started while the board is laid out rather than by their first shot in a chain.
        foreach (var beam in Beams) beam.Object.ActiveSelf = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var beam in Beams) beam.OnEffectEnd();
    }

    public override void ResetBomb()
    {
        base.ResetBomb();
        foreach (var beam in Beams) beam.OnEffectEnd();
    }
}
