using Vantrel.Board;

namespace Vantrel.Content;

/// <summary>A puff of night sky lying on a sleeping cell; round, since each is turned at random.</summary>
public static class SleepRange
{
    private static readonly Mesh Patch = Shapes.Plane(1.1f, 1.1f);

    private static readonly Material Haze = Material.Translucent("sleep-range", queue: RenderQueue.Decal)
        .Also(haze => (haze["_Night"], haze["_Star"]) = (Hex(0x6650DC), Palette.Paper));

    public static SceneObject Build() => Node("Sleep range", new MeshRenderer(Patch, Haze), new SleepTile());
}
