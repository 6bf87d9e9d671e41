namespace Vantrel.Engine;

/// <summary>The way in which an image is uncovered as its fill grows.</summary>
public enum FillMode { None, FromLeft, FromRight, FromBottom, FromTop, Clockwise }

/// <summary>A sprite in a rectangle, nine-sliced if the sprite has borders; without a sprite, a plain colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic, ILayoutContent
{
    // A plain area of this many square units is worth a draw of its own that reads no texture.
    private const float LargeArea = 400 * 400;

    private Sharpness width, height;
    private Vector2 sharpSize;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shows the sprite in its own shape, as large as fits.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Canvas units to a unit of a nine-sliced sprite's borders.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode FillMode { get; set; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>A translucent material whose shader includes "canvas".</summary>
    public Material? Material { get; set; }

    float ILayoutContent.PreferredWidth => Sprite?.Size.X ?? 0;

    private Rect Shown
    {
        get
        {
            var rect = RectTransform.Rect;
            if (!KeepsAspect || Sprite is null) return rect;
            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return Rect.Between(rect.Center - size / 2, rect.Center + size / 2);
        }
    }

    public void SetNativeSize() => RectTransform.Size = Sprite?.Size ?? RectTransform.Size;

    float ILayoutContent.PreferredHeight(float width) => Sprite is null ? 0 : width / Sprite.Aspect;

    internal override void Follow(float canvasDensity, float canvasUnit)
    {
        base.Follow(canvasDensity, canvasUnit);
        var size = Shown.Size;
        sharpSize = new(width.Follow(size.X), height.Follow(size.Y));
    }

    internal override void Paint(Painter painter)
    {
        var rect = painter.Snap(Shown);
        if (rect.Width <= 0 || rect.Height <= 0 || FillMode != FillMode.None && FillAmount <= 0) return;
        if (FillMode == FillMode.None || FillAmount >= 1) PaintWhole(painter, rect);
        else if (FillMode == FillMode.Clockwise) PaintSector(painter, rect);
        else PaintCut(painter, rect, FillMode switch
        {
            FillMode.FromLeft => -Vector2.UnitX,
            FillMode.FromRight => Vector2.UnitX,
            FillMode.FromBottom => -Vector2.UnitY,
            _ => Vector2.UnitY,
        });
    }

    private void PaintCut(Painter painter, Rect rect, Vector2 towardStart)
    {
        painter.Cuts.Add(Cut.Through(rect.Center + towardStart * rect.Size * (0.5f - FillAmount), towardStart));
        PaintWhole(painter, rect);
    }

    // Half a turn at a time, since cuts can only leave a convex shape.
    private void PaintSector(Painter painter, Rect rect)
    {
        for (float start = 0; start < FillAmount; start += 0.5f)
        {
            painter.Cuts.Add(Cut.Through(rect.Center, Onward(start)));
            float end = MathF.Min(FillAmount, start + 0.5f);
            painter.Cuts.Add(Cut.Through(rect.Center, -Onward(end), softness: end < start + 0.5f ? 1 / Density : 0));
            PaintWhole(painter, rect);
            painter.Cuts.RemoveRange(painter.Cuts.Count - 2, 2);
        }

        static Vector2 Onward(float turns) => new(float.CosPi(2 * turns), -float.SinPi(2 * turns));
    }

    private void PaintWhole(Painter painter, Rect rect)
    {
        if (Sprite is null)
        {
            PaintPlain(painter, rect);
            return;
        }
        var region = Sprite.Show((Sprite.IsSliced ? Sprite.Size * BorderScale : sharpSize) * Density);
        painter.Use(region.Texture, Material);
        if (Sprite.IsSliced) NineSlice.Paint(painter, rect, Sprite, region, BorderScale, Color);
        else painter.Quad(region.WithFringe(rect), region.WithFringe(region.Uv), Color);
    }

    // A material of its own gets coordinates that run across the rectangle.
    private void PaintPlain(Painter painter, Rect rect)
    {
        bool needsNoTexture = Material is not null || rect.Width * rect.Height > LargeArea && !painter.HasMaskShape;
        var (texture, uv) = needsNoTexture ? (null, new Rect(0, 0, 1, 1)) : Atlas.White;
        painter.Use(texture, Material);
        painter.Quad(rect, uv, Color);
        if (painter.IsUpright || Material is not null) return;

        // A rim that fades out over a pixel smooths the slanted edges.
        ReadOnlySpan<Vector2> corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];
        Vector2 inner = rect.Size / 2, outer = inner + Vector2.One / Density;
        for (int i = 0; i < 4; i++)
        {
            painter.Polygon(Color,
                new(rect.Center + corners[i] * inner, uv.Min), new(rect.Center + corners[i] * outer, uv.Min, 0),
                new(rect.Center + corners[i + 1] * outer, uv.Min, 0), new(rect.Center + corners[i + 1] * inner, uv.Min));
        }
    }
}
