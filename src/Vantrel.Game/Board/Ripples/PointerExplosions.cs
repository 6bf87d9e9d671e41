/*
 * Update polls each frame for the triggering click or touch and passes its screen position to
 * Explode, which projects it onto a fixed plane, starts the particles there at once, and leaves
 * the ripple and the shake to timers.
 */
using Vantrel.Core;

namespace Vantrel.Board;

/// <summary>A developer's aid for tuning an explosion: Control-click in the workshop, or a third finger on Android.</summary>
public sealed class PointerExplosions : Component
{
    private const float RippleDelay = 0.05f, ShakeDelay = 0.2f;

    public required Template ExplosionPrefab { get; init; }
    public Vector3 PlanePosition { get; init; }
    public Vector3 PlaneNormal { get; init; } = Vector3.Up;
    public required ScreenShake ScreenShakeObject { get; init; }
    public required DistortionData DistortionObject1 { get; init; }

    public void Explode(Vector2 pointerPosition)
    {
        // Without a main camera, or when the ray misses the plane, nothing is spawned and no timer
        // starts.
        if (Camera.Main?.ScreenPointToRay(pointerPosition).HitPlane(PlanePosition, PlaneNormal) is not { } point) return;
        ExplosionPrefab.Instantiate(point).FindBelow<ParticleSystem>()?.Play();
        Run(GameplayTimer.Start(ShakeDelay, () => CameraController.Current.ShakeScreen(ScreenShakeObject)));
        // The ripple runs by itself and frees its slot at the end, so the returned slot can be
        // ignored; with both slots busy, none appears.
        Run(GameplayTimer.Start(RippleDelay, () =>
            TerrainDistortionsController.Current.CreateDistortion(point, DistortionObject1, true)));
    }

    protected override void Update()
    {
        if (Application.IsWorkshop && Input.WasPressed(MouseButton.Left) && Input.IsHeld(Key.LeftControl))
            Explode(Input.MousePosition);
        else if (Application.Platform == Platform.Android && Input.Touches is [_, _, { Phase: TouchPhase.Ended } third, ..])
            Explode(third.Position);
    }
}
