using Vantrel.Core;

namespace Vantrel.World;

/// <summary>The first scene: the set with its frozen explosion.</summary>
public sealed class TitleScreenController : AbstractSingleton<TitleScreenController>
{
    public required ParticleSystem explosionPS { get; init; }

    /// <summary>The moment of the explosion that is shown.</summary>
    public float explosionTime { get; init; } = 0.75f;

    public uint explosionSeed { get; init; } = 5;

    protected override StartOrder StartOrder => StartOrder.Controller;

    public void EnableCamera()
    {
        ((TitleCameraController)CameraController.Current).TriggerInitialZoom();
        GestureManager.Current.ToggleGestures(true);
    }

    protected override void OnStart()
    {
        Translations.Language = SettingsManager.GetLanguage();
        foreach (var system in explosionPS.Object.FindAllBelow<ParticleSystem>()) system.Seed = explosionSeed;
        explosionPS.FreezeAt(explosionTime);
        EnableCamera();
    }
}
