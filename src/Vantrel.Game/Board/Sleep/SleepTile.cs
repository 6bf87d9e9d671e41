using Vantrel.Core;

namespace Vantrel.Board;

/// <summary>The haze over a sleeping cell. It fades on real time, whatever the game's clock does.</summary>
public sealed class SleepTile : Component
{
    private const float appearAnimationDuration = 0.6f, disappearAnimationDuration = 0.4f;
    private const float FaintestAlpha = 0.5f;

    private static readonly ShaderKey AlphaKey = "_Alpha", CycleOffsetKey = "_CycleOffset";

    /// <summary>It has faded out, and can serve another cell.</summary>
    public bool IsAvailable { get; private set; }

    private Renderer Renderer => Object.Get<Renderer>();

    /// <summary>Turns the tile and shifts its animation at random, so that neighbours differ.</summary>
    public void Init()
    {
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = Rng.Shared.Range(0f, 360f) };
        SetMaterialCycleOffset(Rng.Shared.Range(0f, 1f));
    }

    public void Show()
    {
        (IsAvailable, Renderer.Enabled) = (false, true);
        Fade(FaintestAlpha, 1, appearAnimationDuration);
    }

    public void Hide() =>
        Fade(1, FaintestAlpha, disappearAnimationDuration, () => (IsAvailable, Renderer.Enabled) = (true, false));

    public void SetMaterialAlpha(float value) => Renderer[AlphaKey] = value;

    public void SetMaterialCycleOffset(float value) => Renderer[CycleOffsetKey] = value;

    private void Fade(float from, float to, float duration, Action? then = null) =>
        Run(GameplayTimer.Start(duration, then, progress =>
            SetMaterialAlpha(Maths.Lerp(from, to, progress)), ignoreTimeScale: true));
}
