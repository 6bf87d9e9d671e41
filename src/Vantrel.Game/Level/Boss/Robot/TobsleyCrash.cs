using Vantrel.Core;

namespace Vantrel.LevelPlay;

/// <summary>The end of the robot's pilot's flight: flat against the screen, which turns out to be glass.</summary>
public sealed class TobsleyCrash : AbstractSingleton<TobsleyCrash>
{
    public const string PlayTrigger = "Play";
    public const float OverlayMaxOpacity = 0.12f;

    private static readonly ShaderKey ColorKey = "_Color";

    public required Animator Animator { get; init; }
    public required Transform Overlay { get; init; }
    public required Transform GlassScreen { get; init; }
    public required SceneObject Tobsley { get; init; }
    public required Material OverlayMaterial { get; init; }

    /// <summary>Fades the pane in, over real seconds.</summary>
    public void ShowOverlay(float duration)
    {
        FillView();
        Overlay.Object.ActiveSelf = true;
        Run(GameplayTimer.Start(duration, () => Tint(1), Tint, ignoreTimeScale: true));
    }

    public void PlayAnimation()
    {
        FillView();
        Animator.Enabled = true;
        Animator.SetTrigger(PlayTrigger);
    }

    public void HideCracks() => GlassScreen.Object.ActiveSelf = false;

    public void Flash() => BossUI.Instance?.TobsleyCrashFlash();

    public void PlaySfx(SoundEffect sfx) => SfxManager.Instance?.PlaySfx(sfx, allowDoublons: true);

    protected override void InternalAwake() =>
        Overlay.Object.ActiveSelf = GlassScreen.Object.ActiveSelf = Tobsley.ActiveSelf = false;

    protected override void Update()
    {
        if (Application.IsWorkshop && Input.WasPressed(Key.A)) PlayAnimation();
    }

    // When they are about to show, since the window may have changed shape during the fight.
    private void FillView()
    {
        foreach (var layer in (Transform[])[Overlay, GlassScreen])
            layer.LocalScale = new(ViewPane.SizeAt(layer.LocalPosition.Z), 1);
    }

    private void Tint(float share) =>
        OverlayMaterial[ColorKey] = ((Color)OverlayMaterial[ColorKey].Vector).WithAlpha(OverlayMaxOpacity * share);
}
