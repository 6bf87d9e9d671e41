namespace Vantrel.Content;

/// <summary>Light and shade on the map's land.</summary>
internal static class MapLight
{
    private const float Skyward = 0.42f, AboveGround = 0.012f;

    private static readonly Mesh ShadowDisc = Shapes.Disc(1, 12).Painted(Palette.Ink.WithAlpha(0.17f));
    private static readonly Mesh AuraDisc = Shapes.Lathe(14, (1, 0), (0.55f, 0), (0.25f, 0), (0, 0));

    /// <summary>
    /// The sun follows the camera, so from high above it leaves every wall in shade; this turns them toward it.
    /// </summary>
    public static Mesh Sunlit(this Mesh mesh)
    {
        var lit = new Mesh(mesh);
        foreach (ref var vertex in lit.EditVertices()) vertex.Normal = (vertex.Normal + Vector3.Up * Skyward).Normalized;
        return lit;
    }

    /// <summary>The shadows and then the auras of some things, to be drawn see-through.</summary>
    public static Mesh Cast(IReadOnlyList<Placement> items) => new([
        .. from item in items
           where item.Position.Y >= 0 && item.Model is { CastsShadow: true, Aura: null }
           select ShadowDisc.Scaled(item.Radius * 1.05f)
               .Moved(item.Position + V(item.Radius * 0.22f, AboveGround, -item.Radius * 0.05f)),
        .. items.Select(Aura)]);

    private static Mesh Aura(Placement item) => item.Model.Aura is var (color, radius, height)
        ? AuraDisc.Painted(point => color.WithAlpha(color.A * Maths.SmoothStep(1 - point.Length())))
            .Scaled(radius * item.Size).Moved(item.Position + Vector3.Up * (AboveGround + height))
        : new();
}
