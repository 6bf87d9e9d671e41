namespace Vantrel.Content;

/// <summary>Water out to the horizon, with shallows and foam wherever it is told there is land.</summary>
/// <param name="Haze">What it fades to in the distance.</param>
public sealed record Sea(Color Deep, Color Shallow, Color Foam, Color Haze)
{
    /// <summary>How far from land the water still looks different; sea.glsl reads distances up to this.</summary>
    public const float Reach = 3.5f;

    private const float Inland = 0.5f, PixelsPerUnit = 6;

    /// <summary>Flat, and out to the horizon.</summary>
    public static readonly Mesh Surface = Shapes.Lathe(24, (160, 0), (110, 0), (80, 0), (58, 0), (40, 0), (26, 0), (14, 0),
        (0, 0));

    private static readonly Material Water = new("sea") { Queue = RenderQueue.Backdrop };

    public MeshRenderer Renderer() => new(Surface, Water)
    {
        ["_DeepColor"] = Deep,
        ["_ShallowColor"] = Shallow,
        ["_FoamColor"] = Foam,
        ["_HazeColor"] = Haze,
    };

    /// <summary>Tells the water where the land is.</summary>
    /// <param name="land">A rectangle of the ground, in X and Z, that holds all of it.</param>
    /// <param name="distanceToLand">For any point of the ground; negative on land.</param>
    public static void SetShore(MeshRenderer water, Rect land, Func<Vector2, float> distanceToLand)
    {
        var area = Rect.Between(land.Min - new Vector2(Reach + 1), land.Max + new Vector2(Reach + 1));
        var pixels = Vector2.Round(area.Size * PixelsPerUnit);
        water["_ShoreArea"] = new Vector4(area.X, area.Y, area.Width, area.Height);
        water["_Shore"] = PixelTexture.Paint((int)pixels.X, (int)pixels.Y, (x, y) =>
        {
            float distance = distanceToLand(area.Min + new Vector2(x + 0.5f, y + 0.5f) / pixels * area.Size);
            return new((distance + Inland) / (Reach + Inland), 0, 0);
        });
    }
}
