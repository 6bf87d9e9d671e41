/*
 * Mixes short-lived effects from the particle kinds in Particles and pairs them with the
 * controller that plays them. Most go through Effect, which hands its first system to the
 * controller and so needs at least one.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The small effects that bombs and hats share.</summary>
public static class PieceEffects
{
    /// <summary>
    /// The three bars are merged before they are inked, so the ink follows the outline of the whole
    /// letter and does not cross its joints.
    /// </summary>
    private static readonly Mesh Zed = Particles.Inked(new Mesh(
        Shapes.Quad(0.8f, 0.2f).Moved(y: 0.36f), Shapes.Quad(0.8f, 0.2f).Moved(y: -0.36f),
        Shapes.Quad(0.21f, 0.92f).Turned(z: -39)), 0.11f);

    /// <summary>In which an item goes back to the bar.</summary>
    public static Template Puff { get; } = new(() => Node("Puff",
        Particles.Puffs(7, 0.75f, 0.42f, Particles.Cold(Palette.Paper), Emitters.Sphere(), life: 0.5f),
        Particles.Glitter(5, 0.65f, [Palette.Gold, Palette.Paper], delay: 0.08f)));

    /// <summary>An object whose particle systems play together, on the game's clock.</summary>
    public static SceneObject Effect(string name, params ParticleSystem[] systems) =>
        Node(name, systems).With(new ParticleVFXController { ParticleSystem = systems[0] });

    public static SceneObject Hit() => Effect("Hit", Particles.Confetti(3, 0.24f, 4.5f, [Palette.Gold, Palette.Paper]));

    /// <summary>
    /// The radius sets only the ring on which the puffs start; their size and reach stay the same.
    /// </summary>
    public static SceneObject Dust(float radius) =>
        Effect("Dust", Particles.Puffs(7, 0.34f, 0.2f, Particles.Cold(Palette.Paper), Emitters.Ring(radius), life: 0.4f));

    /// <summary>
    /// Bypasses Effect because it needs another controller. The flame must come before the
    /// controller in the list, as that is where the variable is assigned.
    /// </summary>
    public static SceneObject LitFuse() =>
        Node("Lit fuse", Particles.Flame(0.5f).As(out var flame), Particles.Sizzle(),
            new ExplodingBombVFXController { ParticleSystem = flame });

    /// <summary>One letter for each burst.</summary>
    public static SceneObject Snore() => Effect("Snore", new ParticleSystem(Zed, Particles.OnTop)
    {
        Burst = 1,
        Emitter = Emitters.Cone(25),
        Lifetime = 1.9f,
        Speed = 0.46f,
        Size = 0.21f,
        SizeOverLife = Particles.PopAndShrink,
        Angle = (-20, 5),
        Colors = [Hex(0xE4E9FF)],
    });
}
