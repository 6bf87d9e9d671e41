using Vantrel.Core;

namespace Vantrel.LevelSelect;

/// <summary>Runs a visit to the map.</summary>
public sealed class LevelSelectManager : AbstractSingleton<LevelSelectManager>
{
    public required BgmController ScreenBgm { get; set; }
    public float BgmStartDelay { get; init; } = 0.2f;

    /// <summary>Where the camera starts: where it last was, if that is on the map.</summary>
    public Vector3 savedCameraPosition =>
        SaveManager.LoadCameraPosition() is var saved && saved != Vector3.Zero && Viewer.boundsRectangle.IsInside(saved)
            ? saved
            : Viewer.InitialWrapperPosition;

    protected override StartOrder StartOrder => StartOrder.Controller;

    private static LevelSelectCameraController Viewer => LevelSelectCameraController.Current;

    protected override void OnStart()
    {
        foreach (var zone in Stage.FindAll<Zone>()) zone.InitZone();
        Run(GameplayTimer.Start(BgmStartDelay, () =>
        {
            OverlayStencil.Current.ToggleOverlay(true);
            ScreenBgm.Play();
            Viewer.ZoomFade(fadeIn: true);
        }));
    }
}
