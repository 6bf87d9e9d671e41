using Vantrel.Core;

namespace Vantrel.Board;

/// <summary>Tells the shaders in which colours all bombs flash, and then removes itself.</summary>
public sealed class GlobalShaderVariables : AbstractSingleton<GlobalShaderVariables>
{
    public Color BombFlashingColor { get; init; } = Color.White;
    public Color BombHitColor { get; init; } = Color.White;
    public Color SkyboxColor { get; init; } = new(0.5f, 0.5f, 0.5f);
    public Color ShadowColor { get; init; } = Color.Black;

    public static void SetColors(Color sky, Color shadow) =>
        (ShaderValues.Globals["SkyboxColor"], ShaderValues.Globals["BombShadowColor"]) = (sky, shadow);

    /// <summary>For a scene that has no terrain to bring its theme's colours.</summary>
    public void SetColors() => SetColors(SkyboxColor, ShadowColor);

    public void SetVariables() =>
        (ShaderValues.Globals["BombsDetonatedColor"], ShaderValues.Globals["BombsHitColor"]) = (BombFlashingColor, BombHitColor);

    protected override void OnStart()
    {
        SetVariables();
        Destroy();
    }
}
