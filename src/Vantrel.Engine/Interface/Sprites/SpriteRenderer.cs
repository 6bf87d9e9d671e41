namespace Vantrel.Engine;

/// <summary>A sprite in the world, on the plane of its object's X and Y axes.</summary>
public sealed class SpriteRenderer : Renderer
{
    // However near the camera comes.
    private const float MostPixels = 1024;

    private static readonly Mesh Square = Shapes.Quad();
    private static Material? plain;

    /// <param name="material">A translucent one whose shader includes "sprite".</param>
    public SpriteRenderer(Sprite? sprite, Material? material = null) =>
        (Sprite, Materials) = (sprite, [material ?? (plain ??= Material.Translucent("sprite"))]);

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>How many of the sprite's units make one of the object's.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>The point of the sprite at which the object stands.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    public override Bounds Bounds => Square.Bounds.Transformed(Placement(new(0, 0, 1, 1)));

    private Vector2 Size => (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;

    protected internal override void Collect(RenderPass pass)
    {
        if (Sprite is null || Color.A <= 0 || Graphics.Device is null) return;
        float longest = MathF.Max(Size.X, Size.Y);
        var region = Sprite.Show(Size / longest * MathF.Min(MostPixels,
            Sharpness.Step(longest * Sharpness.PixelsPerUnitOf(Transform))));
        var uv = region.WithFringe(region.Uv);
        this[Painter.TextureKey] = region.Texture;
        Draw(pass, Square,
            new Instance(Placement(region.WithFringe(new(0, 0, 1, 1))), Color, new(uv.X, uv.Y, uv.Width, uv.Height)));
    }

    private Matrix4x4 Placement(Rect part) =>
        Transform.Compose(new((part.Center - Pivot) * Size, 0), Quaternion.Identity,
            new(part.Size * Size, 1)) * Transform.LocalToWorld;
}
