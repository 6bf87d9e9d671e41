/*
 * Chooses at start between two ways into the title. With no second BgmController on the stage the
 * splash is shown, and its controller later calls back for the music and the camera. With more
 * than one, Return drops this scene's own music and splash and goes straight to the menu. Both
 * ways end with the explosion frozen at one moment, and the menu and gestures are switched
 * together when settings open or close.
 */
using Vantrel.Core;

namespace Vantrel.World;

/// <summary>The first scene: the splash at launch, then the set with its frozen explosion, and the menu.</summary>
public sealed class TitleScreenController : AbstractSingleton<TitleScreenController>
{
    public const string NextStepTrigger = "NextStep", MenuAnimatorVisibleParameterName = "Visible";

    private const float ReturnDelay = 0.2f;

    public required ISplashScreen Splash { get; init; }
    public required BgmController titleBGM { get; init; }

    /// <summary>Brings in the logo and the menu.</summary>
    public required Animator animator { get; init; }

    public required ParticleSystem explosionPS { get; init; }

    /// <summary>The moment of the explosion that is shown.</summary>
    public float explosionTime { get; init; } = 0.75f;

    public uint explosionSeed { get; init; } = 5;
    public required string levelSelectSceneName { get; init; }
    public required Animator MenuAnimator { get; init; }
    public required SoundEffect ButtonClickSfx { get; init; }
    public required Label VersionNumber { get; init; }

    protected override StartOrder StartOrder => StartOrder.Controller;

    public void GotoLevelSelectScreen()
    {
        Click();
        OverlayStencil.Current.CloseAndGotoScene(levelSelectSceneName);
    }

    public void OpenSettings()
    {
        Click();
        ToggleMenu(false);
        var settings = SettingsUIController.Current;
        settings.ToggleUI(true);
        // Listeners of this object go before the new one is added, so opening settings repeatedly
        // leaves one callback, not one more for each visit.
        settings.OnUIClosed.RemoveListeners(this);
        settings.OnUIClosed.AddListener(this, () => ToggleMenu(true));
    }

    public void ExitGame()
    {
        Click();
        Application.Quit();
    }

    public void NextStep() => animator.SetTrigger(NextStepTrigger);

    public void PlayBgm() => titleBGM.Play();

    public void EnableCamera()
    {
        ((TitleCameraController)CameraController.Current).TriggerInitialZoom();
        GestureManager.Current.ToggleGestures(true);
    }

    protected override void OnStart()
    {
        Translations.Language = SettingsManager.GetLanguage();
        VersionNumber.Text = $"v<size=50%> </size>{Application.Version}";
        // The scene brings one BgmController of its own, so a count above one means another came
        // along from an earlier scene.
        if (Stage.FindAll<BgmController>().Count > 1) Run(Return());
        else Splash.ShowSplash();

        // The seeds are set before the freeze, so the particles stand in the same arrangement at
        // each launch.
        foreach (var system in explosionPS.Object.FindAllBelow<ParticleSystem>()) system.Seed = explosionSeed;
        explosionPS.FreezeAt(explosionTime);
    }

    // The player comes back from the map, whose music plays on.
    private IEnumerable<Routine?> Return()
    {
        // This scene's copy is removed, which leaves the controller that is already playing.
        titleBGM.Object.Destroy();
        Splash.Object.Destroy();
        CameraController.Current.Enabled = false;
        OverlayStencil.Current.SetVisible(true);
        // Real time is used, so a time scale left at zero can't hold up the return.
        yield return GameplayTimer.Start(ReturnDelay, ignoreTimeScale: true);

        CameraController.Current.Enabled = true;
        OverlayStencil.Current.ToggleOverlay(true);
        EnableCamera();
        NextStep();
    }

    private void ToggleMenu(bool toggle)
    {
        GestureManager.Current.ToggleGestures(toggle);
        MenuAnimator.SetBool(MenuAnimatorVisibleParameterName, toggle);
    }

    private void Click() => SfxManager.Current.PlaySfx(ButtonClickSfx);
}
