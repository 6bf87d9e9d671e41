using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The whirls that stand around a bomb which a gust or a nightmare has reached.</summary>
public static class Swirls
{
    private static readonly Mesh Funnel = Shapes.Lathe(14, (0.44f, 0), (0.54f, 0.35f), (0.6f, 0.8f), (0.78f, 1.35f));
    private static readonly Material Ribbons = Material.Translucent("swirl");
    private static readonly Curve Thinning = new((0, 1), (0.14f, 0, Ease.Out), (0.55f, 0.05f), (1, 1, Ease.In));

    /// <param name="spin">Degrees a frame.</param>
    /// <param name="flung">What it throws up.</param>
    public static Template Of(Color color, float spin, Func<ParticleSystem> flung) => new(() => Node("Swirl",
        Node("Funnel", new MeshRenderer(Funnel, Ribbons) { Color = color }.As(out var funnel)),
        PieceEffects.Effect("Flung", flung().As(out var particles)).At(0, 0.8f),
        new WindVFXController
        {
            ObjectRenderer = funnel,
            FXParticleSystem = particles,
            DissolveCurve = Thinning,
            RotationSpeed = spin,
            OffsetSpeed = 0.005f,
        }));
}
