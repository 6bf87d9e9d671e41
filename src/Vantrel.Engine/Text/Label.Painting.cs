namespace Vantrel.Engine;

// How the lines become quads: the shadow of all of them, then their outline, then the letters.
public sealed partial class Label
{
    /// <summary>Canvas units by which the strokes are thickened on each side, for a title heavier than bold.</summary>
    public float Swell { get; set; }

    /// <summary>In canvas units, all round the letters.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where a hard copy of the outlined letters falls; zero for none.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black;

    /// <summary>The degrees through which the longest line bends: a hill when positive, a smile when negative.</summary>
    public float Arc { get; set; }

    // The em, in atlas pixels, at which this label's counter digits are already drawn.
    private float primedDigits;

    internal override void Paint(Painter painter)
    {
        if (ShadowOffset != Vector2.Zero) PaintLayer(painter, ShadowOffset, Swell + OutlineWidth, Thinned(ShadowColor));
        if (OutlineWidth > 0) PaintLayer(painter, Vector2.Zero, Swell + OutlineWidth, Thinned(OutlineColor));
        PaintLayer(painter, Vector2.Zero, Swell, null);

        // The ink fades ahead of the letters, or it would show through them and muddy them.
        Color Thinned(Color ink) => ink.WithAlpha(ink.A * MathF.Pow(painter.Alpha * Color.A, 4));
    }

    /// <param name="ink">One colour for the whole layer; none for the letters' own.</param>
    private void PaintLayer(Painter painter, Vector2 offset, float outline, Color? ink)
    {
        float scale = Fit().Scale;
        foreach (var line in lines)
        {
            // Only the baseline is set on a pixel: rounding across would spoil the spacing.
            var pen = StartOf(line) + offset * scale;
            pen.Y = painter.Snap(pen).Y;
            for (int i = line.First; i < Math.Min(line.End, VisibleCharacters); i++)
            {
                var ((_, style, sprite), glyph, advance, inset) = block.Letters[i];
                float em = style.Size * scale;
                var place = Matrix3x2.CreateScale(em) * Matrix3x2.CreateTranslation(pen.X + inset * scale, pen.Y);
                if (Arc != 0) place *= Bend(new(pen.X + advance * scale / 2, pen.Y), offset * scale);
                pen.X += advance * scale;

                if (style.Pitch is not null && em * Density != primedDigits) PrimeDigits(style.IsBold, em * Density, scale);
                if (glyph is { IsBlank: false })
                {
                    var color = (ink ?? style.Color) is { } own ? own.WithAlpha(own.A * Color.A) : Color;
                    PaintShape(painter, glyph.Show(em * Density, outline * scale * Density), color, place);
                }
                else if (sprite is not null && ink is null)
                {
                    var box = new Rect(0, -TextBlock.SpriteDrop, sprite.Aspect * TextBlock.SpriteHeight, TextBlock.SpriteHeight);
                    PaintShape(painter, (sprite.Show(box.Size * em * Density), box), Color.White.WithAlpha(Color.A), place);
                }
            }
        }
    }

    /// <summary>
    /// A fixed pitch marks a counter, a clock or a score: every digit it may show is drawn into the atlas now, in each of
    /// the label's layers, rather than in the frame in which it first shows.
    /// </summary>
    private void PrimeDigits(bool isBold, float size, float scale)
    {
        primedDigits = size;
        var face = Typeface.Of(isBold);
        for (int digit = '0'; digit <= '9'; digit++)
        {
            face[digit].Show(size, Swell * scale * Density);
            if (ShadowOffset != Vector2.Zero || OutlineWidth > 0) face[digit].Show(size, (Swell + OutlineWidth) * scale * Density);
        }
    }

    private static void PaintShape(Painter painter, (Region Region, Rect Box) shape, Color color, in Matrix3x2 place)
    {
        painter.Use(shape.Region.Texture);
        painter.Quad(shape.Region.WithFringe(shape.Box), shape.Region.WithFringe(shape.Region.Uv), color, place);
    }

    /// <summary>Carries the letter that stands on a point round the arc. Its shadow still falls the same way.</summary>
    private Matrix3x2 Bend(Vector2 foot, Vector2 shadow)
    {
        var rect = RectTransform.Rect;
        float radius = MathF.Max(1, MathF.Min(PreferredWidth * Fit().Scale, rect.Width)) / (Arc * Maths.ToRadians);
        float along = foot.X - shadow.X - rect.Center.X;
        return Matrix3x2.CreateTranslation(-along - shadow.X, -shadow.Y)
            * Matrix3x2.CreateRotation(-along / radius, rect.Center - new Vector2(0, radius))
            * Matrix3x2.CreateTranslation(shadow);
    }
}
