namespace Vantrel.Content;

/// <summary>How far each point of the surround is from the board and the footings beside it.</summary>
public sealed class Shore
{
    private const int PixelsPerUnit = 6;
    private const float Inland = 0.5f, HalfCell = 0.5f;

    // A byte is too coarse for a smooth line of foam, so three share the distance, each with a stretch of its own.
    private const float Stretch = (Inland + Sea.Reach) / 3;

    // Over this distance the shores of a footing and its neighbours flow into each other.
    private const float Blend = 0.45f;

    // In pixels: the land's shadow falls to the south-east.
    private const int ShadowEast = 1, ShadowSouth = 2;

    private static readonly Vector2[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    private readonly float[,] distances;

    /// <param name="cells">Their centres, in X and Z; at least one.</param>
    /// <param name="rimWidth">How far the ground reaches beyond its cells.</param>
    public Shore(IReadOnlyList<Vector2> cells, float rimWidth, IReadOnlyList<(Vector2 Center, float Radius)> footings)
    {
        List<Vector2> centers = [.. cells, .. footings.Select(footing => footing.Center)];
        var margin = new Vector2(MathF.Ceiling(Sea.Reach + 1));
        Area = Rect.Between(Vector2.Round(centers.Aggregate(Vector2.Min)) - margin,
            Vector2.Round(centers.Aggregate(Vector2.Max)) + margin);
        distances = new float[(int)Area.Width * PixelsPerUnit, (int)Area.Height * PixelsPerUnit];
        for (int x = 0; x < Width; x++)
            for (int y = 0; y < Height; y++) distances[x, y] = Sea.Reach;
        var ground = cells.ToHashSet();
        foreach (var cell in cells)
        {
            // One with ground on every side is the nearest to nothing but itself.
            bool isInland = Array.TrueForAll(Sides, side => ground.Contains(cell + side));
            AddLand(cell, HalfCell, rimWidth, isInland ? 0 : Sea.Reach, blend: 0);
        }
        foreach (var (center, radius) in footings) AddLand(center, 0, radius, Sea.Reach, Blend);
    }

    /// <summary>All beyond it is out of the land's <see cref="Sea.Reach"/>.</summary>
    public Rect Area { get; }

    private int Width => distances.GetLength(0);
    private int Height => distances.GetLength(1);

    /// <summary>Negative on land, and never above the reach.</summary>
    public float DistanceAt(Vector2 point)
    {
        var pixel = (point - Area.Min) * PixelsPerUnit;
        return At((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>Hands itself to a shader that builds on shader-parts/surround.</summary>
    public void ShowOn(Renderer surround)
    {
        var map = surround["_Shore"].Texture is PixelTexture last && (last.Width, last.Height) == (Width, Height)
            ? last
            : new(Width, Height);
        var bytes = map.EditRows(0, Height);
        for (int y = 0, i = 0; y < Height; y++)
            for (int x = 0; x < Width; x++, i += PixelTexture.BytesPerPixel)
            {
                float land = (distances[x, y] + Inland) / Stretch,
                    shadow = (At(x - ShadowEast, y + ShadowSouth) + Inland) / Stretch;
                (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) = (Encode(land), Encode(land - 1), Encode(land - 2),
                    Encode(shadow));
            }
        (surround["_Shore"], surround["_ShoreArea"]) = (map, new Vector4(Area.Min, Area.Width, Area.Height));
    }

    private static byte Encode(float share) => (byte)(Maths.Clamp01(share) * byte.MaxValue + 0.5f);

    private float At(int x, int y) => distances[Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1)];

    // A square with a round margin; only the pixels within its reach are visited.
    private void AddLand(Vector2 center, float halfSide, float margin, float range, float blend)
    {
        var middle = (center - Area.Min) * PixelsPerUnit;
        float reach = (halfSide + margin + range) * PixelsPerUnit;
        int right = Math.Min(Width, (int)(middle.X + reach) + 1), top = Math.Min(Height, (int)(middle.Y + reach) + 1);
        for (int x = Math.Max(0, (int)(middle.X - reach)); x < right; x++)
        {
            float across = MathF.Max(0, MathF.Abs(x + 0.5f - middle.X) / PixelsPerUnit - halfSide);
            for (int y = Math.Max(0, (int)(middle.Y - reach)); y < top; y++)
            {
                float along = MathF.Max(0, MathF.Abs(y + 0.5f - middle.Y) / PixelsPerUnit - halfSide);
                float distance = MathF.Sqrt(across * across + along * along) - margin;
                // The blend dies away toward the reach, beyond which all must be alike.
                float overlap = blend * MathF.Min(1, range - distance) - MathF.Abs(distance - distances[x, y]);
                if (distance < distances[x, y]) distances[x, y] = distance;
                if (overlap > 0 && blend > 0) distances[x, y] -= overlap * overlap / (4 * blend);
            }
        }
    }
}
