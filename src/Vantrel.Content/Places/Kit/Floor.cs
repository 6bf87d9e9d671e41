namespace Vantrel.Content;

/// <summary>The top of a place's cells. Its shader draws each cell as a soft pad, every other one a little darker.</summary>
/// <param name="Seam">Between the pads; the rim's first band looks best in this colour too.</param>
public sealed record Floor(Color Color, Color Seam)
{
    // Under everything that the game lays on the ground.
    private const float LayerHeight = 0.001f;

    /// <summary>Multiplies every other cell.</summary>
    public Color Checker { get; init; } = new(0.92f, 0.95f, 0.92f);

    public float SeamWidth { get; init; } = 0.03f;
    public float CornerRadius { get; init; } = 0.16f;

    /// <summary>How many planks, straws or mown stripes run across each cell, from west to east.</summary>
    public int Boards { get; init; } = 1;

    /// <summary>How much darker the lines between the boards are.</summary>
    public float Joints { get; init; }

    /// <summary>How much darker every other board is.</summary>
    public float Stripes { get; init; }

    /// <summary>The boards of every other cell run from south to north.</summary>
    public bool IsWoven { get; init; }

    /// <summary>A figure painted on the floor, with north as its Y; one of a higher layer, up to 3, covers it.</summary>
    public static Mesh Patch(IReadOnlyList<Vector2> outline, Color color, int layer = 1) =>
        Shapes.Polygon(outline).Painted(color).Moved(y: layer * LayerHeight);

    /// <summary>One bare cell, with points enough to ripple.</summary>
    public Mesh Cell() => Shapes.Surface(2, 2, (column, row) => new Vector3(column - 1, 0, row - 1) / 2).Painted(Color);

    public Material Material() => new("floor")
    {
        ["_SeamColor"] = Seam,
        ["_Checker"] = Checker,
        ["_Pad"] = new Vector2(SeamWidth, CornerRadius),
        ["_Boards"] = new Vector4(Boards, Joints, Stripes, IsWoven ? 1 : 0),
    };
}
