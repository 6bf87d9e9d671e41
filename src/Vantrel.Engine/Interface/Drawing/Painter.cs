/*
 * Collects graphics between Begin, which empties the mesh and run list, and End, which turns the
 * runs into draw commands. For each graphic, Paint first sets the placement, opacity, mask texture
 * and cuts, then calls the graphic, whose calls back to Use, Snap, Quad and Polygon read that
 * state. Use must come before the polygons it applies to, because they join the latest run. Each
 * polygon goes through Trim cut by cut, and Add appends what is left in world space.
 */
namespace Vantrel.Engine;

/// <summary>
/// Turns a canvas's graphics into one mesh, and a draw for each run that shares a texture and a material. Masks cut the
/// triangles themselves, so what they hide costs no pixels.
/// </summary>
internal sealed class Painter(CanvasMaterials materials, bool isOnScreen)
{
    public static readonly ShaderKey TextureKey = "_Texture";
    private static readonly ShaderKey MaskKey = "_Mask";

    private readonly Mesh mesh = new();
    private readonly List<(int FirstIndex, Material Material, Texture? Texture, Texture? Mask)> runs = [];
    private readonly List<ShaderValues> values = [];
    private Matrix4x4 placement;
    /// <summary>
    /// Set only together with maskTexture and otherwise left at its earlier value, so it has
    /// meaning only while maskTexture is not null.
    /// </summary>
    private Matrix3x2 toMaskUv;
    private Texture? maskTexture;
    private float canvasDensity;
    private bool snaps;

    /// <summary>The lines that trim what is painted, in the graphic's own space. A graphic may add its own.</summary>
    public List<Cut> Cuts { get; } = [];

    /// <summary>The graphic's edges run along the screen's.</summary>
    public bool IsUpright => isOnScreen && placement.M12 == 0 && placement.M21 == 0;

    /// <summary>What the canvas groups leave of the graphic's opacity.</summary>
    public float Alpha { get; private set; }

    public bool HasMaskShape => maskTexture is not null;

    public void Begin(float density)
    {
        mesh.Clear();
        runs.Clear();
        canvasDensity = density;
    }

    public void Paint(Graphic graphic, float groupAlpha, Mask? mask)
    {
        (placement, Alpha, maskTexture) = (graphic.Transform.LocalToWorld, groupAlpha, null);
        if (graphic.Color.A <= 0 || new Sheet(placement, isOnScreen).IsCollapsed) return;
        snaps = IsUpright && graphic.IsStill;
        Cuts.Clear();
        // Goes from the innermost mask outwards. One mask with no area hides the graphic
        // altogether, so nothing is painted.
        for (; mask is not null; mask = mask.Outer)
            if (!TryEnter(mask)) return;
        graphic.Paint(this);
    }

    public void End(RenderPass pass)
    {
        for (int i = 0; i < runs.Count; i++)
        {
            if (values.Count == i) values.Add(new());
            var (first, material, texture, mask) = runs[i];
            (values[i][TextureKey], values[i][MaskKey]) = (texture, mask);
            // A run ends where the next begins: starts at 0 and 6 in a mesh of 18 indices give
            // counts of 6 and 12.
            int end = i + 1 < runs.Count ? runs[i + 1].FirstIndex : mesh.Indices.Length;
            pass.Add(new DrawCommand(mesh, first, end - first, material, values[i]),
                new Instance(Matrix4x4.Identity, Color.White));
        }
    }

    /// <summary>Chooses what the next polygons are drawn with. No texture stands for plain colour.</summary>
    public void Use(Texture? texture, Material? material = null)
    {
        material ??= maskTexture is not null ? materials.Masked : texture is null ? materials.Flat : materials.Textured;
        // Only the latest run can be extended, which keeps the painting order: textures A, B, A
        // make three runs, not two.
        if (runs is [.., var last] && last.Material == material && last.Texture == texture && last.Mask == maskTexture) return;
        runs.Add((mesh.Indices.Length, material, texture, maskTexture));
    }

    /// <summary>The nearest point that lies between screen pixels, while the graphic is upright and still.</summary>
    public Vector2 Snap(Vector2 point)
    {
        // Upright means no turn, so two factors and an offset lead to pixels. With scale 2 and
        // origin 0.5, 3.1 falls on pixel 6.7, rounds to 7 and comes back as 3.25.
        Vector2 scale = new(placement.M11, placement.M22), origin = placement.Translation.XY;
        return snaps ? (Vector2.Round(point * scale + origin) - origin) / scale : point;
    }

    /// <inheritdoc cref="Snap(Vector2)"/>
    public Rect Snap(Rect rect)
    {
        if (!snaps) return rect;
        // The size is rounded apart from the position. Rounding both corners would let a width of
        // 10.4 pixels come out as 10 or 11 depending on where it stands.
        Vector2 scale = new(placement.M11, placement.M22), min = Snap(rect.Min);
        return Rect.Between(min, min + Vector2.Round(rect.Size * scale) / scale);
    }

    public void Quad(Rect rect, Rect uv, Color color) => Quad(rect, uv, color, Matrix3x2.Identity);

    public void Quad(Rect rect, Rect uv, Color color, in Matrix3x2 shift) => Polygon(color,
        new(Vector2.Transform(rect.Min, shift), uv.Min),
        new(Vector2.Transform(new(rect.X, rect.Max.Y), shift), new(uv.X, uv.Max.Y)),
        new(Vector2.Transform(rect.Max, shift), uv.Max),
        new(Vector2.Transform(new(rect.Max.X, rect.Y), shift), new(uv.Max.X, uv.Y)));

    /// <summary>
    /// The corners must go round a convex outline in order, since Add fans triangles out from the
    /// first one.
    /// </summary>
    public void Polygon(Color color, params ReadOnlySpan<Corner> corners) => Trim(color, corners, 0);

    private void Trim(Color color, ReadOnlySpan<Corner> corners, int cutIndex)
    {
        if (corners.Length < 3) return;
        if (cutIndex == Cuts.Count)
        {
            Add(color, corners);
            return;
        }
        var cut = Cuts[cutIndex];
        var solid = cut with { Offset = cut.Offset - cut.Softness };
        // A straight cut adds at most one corner to a convex polygon, and the band below is cut
        // twice, hence two spare places.
        Span<Corner> kept = stackalloc Corner[corners.Length + 2];
        corners.CopyTo(kept);
        Trim(color, kept[..solid.Trim(kept, corners.Length)], cutIndex + 1);
        if (cut.Softness <= 0) return;

        corners.CopyTo(kept);
        // The strip between the cut's edge and the solid part. Its corners fade by distance: with
        // a softness of 4, a corner 1 inside the edge keeps a quarter of its opacity.
        var band = kept[..new Cut(-solid.Normal, -solid.Offset).Trim(kept, cut.Trim(kept, corners.Length))];
        foreach (ref var corner in band)
            corner = corner with { Opacity = corner.Opacity * cut.DistanceTo(corner.Position) / cut.Softness };
        Trim(color, band, cutIndex + 1);
    }

    private void Add(Color color, ReadOnlySpan<Corner> corners)
    {
        int first = mesh.Vertices.Length;
        foreach (var (position, uv, opacity) in corners)
        {
            mesh.AddVertex(new(Vector3.Transform(new(position, 0), placement), uv: uv)
            {
                Color = color.WithAlpha(color.A * Alpha * opacity),
                Hull = new(Vector2.Transform(position, toMaskUv), 0),
            });
        }
        // Four corners give the triangles 0-1-2 and 0-2-3, counted from first.
        for (int i = 2; i < corners.Length; i++) mesh.AddTriangle(first, first + i - 1, first + i);
    }

    private bool TryEnter(Mask mask)
    {
        var (sheet, rect) = (new Sheet(mask.Transform.LocalToWorld, isOnScreen), mask.Area.Rect);
        if (sheet.IsCollapsed || rect.Width <= 0 || rect.Height <= 0) return false;
        var toMask = sheet.From(placement);
        // How the mask's x and y change along the graphic's axes. As normals they let a cut take
        // points in the graphic's space yet measure distance in the mask's units, which softness
        // is given in.
        Vector2 across = new(toMask.M11, toMask.M21), up = new(toMask.M12, toMask.M22);
        // A slanted edge fades over a pixel at least.
        var soft = isOnScreen && mask.Transform.LocalToWorld.M12 == 0
            ? mask.Softness
            : Vector2.Max(mask.Softness, new(1 / canvasDensity));
        Cuts.Add(new(across, toMask.M31 - rect.X, soft.X));
        Cuts.Add(new(-across, rect.Max.X - toMask.M31, soft.X));
        Cuts.Add(new(up, toMask.M32 - rect.Y, soft.Y));
        Cuts.Add(new(-up, rect.Max.Y - toMask.M32, soft.Y));
        // A draw carries one mask texture, so the innermost shape wins and masks further out trim
        // by their rectangles alone.
        if (maskTexture is not null || mask.Shape is not { } shape) return true;

        // Stepping the size up, such as 100 pixels to 128, keeps a mask that changes size slightly
        // from asking for a new picture each time.
        var region = shape.Show(new(Sharpness.Step(rect.Width * canvasDensity), Sharpness.Step(rect.Height * canvasDensity)));
        maskTexture = region.Texture;
        // Applied left to right: with a rectangle from -100 to 100 and a region from 0.25 to 0.75,
        // x = 0 becomes 100, then 0.25, then 0.5.
        toMaskUv = toMask * Matrix3x2.CreateTranslation(-rect.Min) * Matrix3x2.CreateScale(region.Uv.Size / rect.Size)
            * Matrix3x2.CreateTranslation(region.Uv.Min);
        return true;
    }
}
