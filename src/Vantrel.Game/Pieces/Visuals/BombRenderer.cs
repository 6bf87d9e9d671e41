namespace Vantrel.Pieces;

/// <summary>A renderer of a bomb or a hat, which is drawn over the terrain while its item is dragged.</summary>
/// <param name="renderQueueOffset">Its place among those so drawn; at 0 it takes no part.</param>
public sealed class BombRenderer(Renderer renderer, int renderQueueOffset = 1)
{
    private static readonly ShaderKey FlashingKey = "_DetonatedColorFlashing", DissolveKey = "_Dissolve",
        DisabledKey = "_DisabledEffect";
    private static readonly ShaderKey AbsorbCenterKey = "_AbsorbCenter", AbsorbIntensityKey = "_AbsorbIntensity";

    private IReadOnlyList<Material>? initialMaterials, overlayMaterials;

    public Renderer Renderer => renderer;
    public int RenderQueueOffset => renderQueueOffset;

    public void ToggleOverlayMode(bool toggle)
    {
        if (RenderQueueOffset <= 0) return;
        initialMaterials ??= Renderer.Materials;
        Renderer.Materials = toggle ? overlayMaterials ??= [.. initialMaterials.Select(AsOverlay)] : initialMaterials;
    }

    /// <summary>Sets the shader values that bombs and hats have in common.</summary>
    public void Show(float flashing, float dissolve, float disabled, Absorption absorption)
    {
        (Renderer[FlashingKey], Renderer[DissolveKey], Renderer[DisabledKey]) = (flashing, dissolve, disabled);
        (Renderer[AbsorbCenterKey], Renderer[AbsorbIntensityKey]) = (absorption.Center, absorption.Intensity);
    }

    private Material AsOverlay(Material material) =>
        new(material) { Queue = RenderQueue.Transparent + RenderQueueOffset, ["_ZTestMode"] = 0f };
}
