namespace Vantrel.Board;

/// <summary>Takes a theme's picture from its own pieces when it is first shown, so that the two never drift apart.</summary>
internal static class ThemePicture
{
    private static readonly Vector2Int Size = new(768, 512);
    private static readonly List<RenderTexture> taken = [];

    static ThemePicture() => ProcessState.OnReset(() =>
    {
        taken.ForEach(picture => picture.Dispose());
        taken.Clear();
    });

    public static Sprite Of(TileSet theme, Template portrait)
    {
        Texture? picture = null;
        return new(Size, () => picture ??= Take(theme, portrait));
    }

    private static RenderTexture Take(TileSet theme, Template portrait)
    {
        var picture = new RenderTexture(Size.X, Size.Y) { HasMipmaps = true };
        taken.Add(picture);
        if (Graphics.Device is null) return picture;

        var scrap = portrait.Build();
        var renderers = scrap.FindAllBelow<Renderer>();
        Override("SkyboxColor", theme.SkyboxColor);
        Override("BombShadowColor", theme.ShadowsColor);
        Override("TerrainDistortionStrength", Vector4.Zero);
        scrap.FindBelow<Camera>()?.Render(picture, renderers);
        return picture;

        // The globals belong to whichever scene is showing the picture.
        void Override(ShaderKey key, ShaderValue value)
        {
            foreach (var renderer in renderers.Where(renderer =>
                renderer.Materials.Any(material => material.Shader.Declares(key))))
                renderer[key] = value;
        }
    }
}
