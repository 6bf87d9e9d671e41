/*
 * Holds the two particle templates that BossScene hands to the fight's manager, each a node of
 * several emitters whose delayed glitter follows the flash.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>Where the two sides' shots land.</summary>
internal static class BossEffects
{
    /// <summary>
    /// Both templates' lambdas read this array, so it stays above them in the order of static
    /// initialisation.
    /// </summary>
    private static readonly Color[] Festive = [Palette.Gold, Palette.Ember, Palette.Rose, Palette.Paper];

    /// <summary>Out of which a bomb of the robot's grows.</summary>
    public static Template Reveal { get; } = new(() => Node("Reveal",
        Particles.Ring(0.9f, Palette.Paper),
        Node("Puff",
            Particles.Flash(1.5f),
            Particles.Puffs(8, 0.7f, 0.6f, Particles.Cold(Palette.Paper), Emitters.Ring(0.2f), life: 0.5f),
            Particles.Glitter(6, 0.7f, Festive, delay: 0.2f)).At(0, 0.3f),
        new SelfDestroyingParticleSystem()));

    /// <summary>
    /// A bigger burst than Reveal: its flash is 3.2 against 1.5, with sparks besides.
    /// </summary>
    public static Template RocketHit { get; } = new(() => Node("Rocket hit",
        Particles.Flash(3.2f),
        Particles.Puffs(8, 1.3f, 0.9f, Particles.Cooling(Palette.Gold, Palette.Lilac), Emitters.Sphere(0.3f)),
        Particles.Sparks(22, 2.6f, Festive, Emitters.Sphere(0.2f), life: 0.75f),
        Particles.Glitter(12, 2, Festive, delay: 0.25f)));
}
