namespace Vantrel.Engine;

/// <summary>
/// Blurs what glows and lays it over the scene. Shaders mark their glow in the scene's alpha, so that pale ground and
/// paper stay crisp, which no threshold on brightness could manage.
/// </summary>
internal sealed class BloomChain : IDisposable
{
    // A fixed height keeps the halo the same share of the picture, and its cost the same, at any size.
    private const int GlowHeight = 144;

    private static readonly ShaderKey IntensityKey = "_Intensity";

    private readonly RenderTexture glow, spare;
    private readonly RenderPass pick, blurAcross, blurUp, mix;

    public BloomChain(Vector2Int size)
    {
        int glowWidth = Math.Max(1, GlowHeight * size.X / size.Y);
        (Scene, glow, spare) = (new(size.X, size.Y), new(glowWidth, GlowHeight), new(glowWidth, GlowHeight));
        var texel = Vector2.One / glow.Size;
        pick = RenderPass.Covering(new("bloom-pick") { ["_Source"] = Scene, ["_Step"] = texel });
        blurAcross = RenderPass.Covering(new("bloom-blur") { ["_Source"] = glow, ["_Step"] = texel * Vector2.UnitX });
        blurUp = RenderPass.Covering(new("bloom-blur") { ["_Source"] = spare, ["_Step"] = texel * Vector2.UnitY });
        mix = RenderPass.Covering(new("bloom-mix") { ["_Source"] = Scene, ["_Glow"] = glow });
    }

    public RenderTexture Scene { get; }

    public void Draw(IGraphicsDevice device, float intensity, RenderTexture? target)
    {
        mix.Values[IntensityKey] = intensity;
        device.Draw(pick, glow);
        device.Draw(blurAcross, spare);
        device.Draw(blurUp, glow);
        device.Draw(mix, target);
    }

    public void Dispose()
    {
        Scene.Dispose();
        glow.Dispose();
        spare.Dispose();
    }
}
