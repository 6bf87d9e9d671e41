/*
 * Makes the map's four particle bursts once and keeps them under one Root. Gate.Build hands Blast
 * and Wreckage to its door, and LanternPin.Build hands Lighting and Landing to its pin. Those
 * built with the same MapEffects therefore share the same systems, and a change to one shows for
 * all of them.
 */
namespace Vantrel.Content;

/// <summary>The map's four bursts, which go to whichever pin or door plays them.</summary>
internal sealed class MapEffects
{
    private static readonly Color[] Festive = [Palette.Gold, Palette.Paper, Palette.Ember, Hex(0xFF9FC0)];
    private static readonly Color Dust = Hex(0xF3E6F2);
    private static readonly Mesh Splinter = Particles.Inked(Outlines.RoundedRectangle(0.36f, 1, 0.05f, 1), 0.08f);

    /// <summary>
    /// The property initialisers have run before this body, so the four systems exist when the
    /// nodes are put together. The lighting burst sits at 0.9 + 1.7 = 2.6, about where the lantern
    /// is at the top of its leap.
    /// </summary>
    public MapEffects() => Root = Node("Effects",
        Node("Lighting", Lighting, Node("Burst",
            Particles.Flash(3.4f),
            Particles.Sparks(18, 3.2f, Festive, Emitters.Sphere(0.4f), life: 0.7f),
            Particles.Confetti(10, 0.5f, 9, Festive),
            Particles.Glitter(12, 2, Festive, delay: 0.15f)).At(0, Lanterns.Height + LanternPin.LeapHeight)),
        Node("Landing", Landing, Node("Dust", Particles.Puffs(7, 0.95f, 0.7f, Particles.Cold(Dust), Emitters.Ring(0.5f)))
            .At(0, 0.2f)),
        Node("Blast", Blast, Node("Fire",
            Particles.Flash(7),
            Particles.Puffs(14, 1.9f, 1.5f, Particles.Cooling(Palette.Gold, Dust), Emitters.Dome(0.5f), life: 1.1f),
            Particles.Sparks(20, 5, Festive, life: 0.8f)).At(0, 1)),
        Node("Wreckage", Wreckage, Node("Glitter", Particles.Glitter(22, 2.6f, Festive, delay: 0.5f)).At(0, 1.5f)));

    public SceneObject Root { get; }
    public ParticleSystem Lighting { get; } = Particles.Ring(1.6f, Palette.Gold);
    public ParticleSystem Landing { get; } = Particles.Ring(2, Palette.Paper);
    public ParticleSystem Blast { get; } = Particles.Ring(5, Palette.Paper);
    /// <summary>
    /// Throws splinters in the two wood colours that the gate's planks and kegs use.
    /// </summary>
    public ParticleSystem Wreckage { get; } = Particles.Confetti(14, 0.8f, 15, [Props.Wood, Props.DarkWood], Splinter);
}
