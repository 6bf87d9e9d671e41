using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>
/// The look of an explosion: a flash and a ball of puffs where the bomb stood, and a mark on every cell it hit.
/// </summary>
public sealed record Blast
{
    public float Size { get; init; } = 1;
    public Color Fire { get; init; } = Palette.Gold;
    public Color Smoke { get; init; } = Hex(0xF3E6F2);

    /// <summary>False for a burst of air, frost or earth: its flash is of one colour, and its puffs are only smoke.</summary>
    public bool Burns { get; init; } = true;

    /// <summary>What the cells that were hit light up in; none where the bomb's own effect covers them.</summary>
    public Color? Cells { get; init; } = Hex(0xFFE9A0);

    /// <summary>A flat shape, about a unit across, that is flung about; stars without one.</summary>
    public Mesh? Debris { get; init; }

    /// <summary>False where the bomb's own effect stands on the cells, and their puffs would hide it.</summary>
    public bool PuffsOnCells { get; init; } = true;

    /// <summary>More particles, which burst on every cell hit and on the bomb's own.</summary>
    public Func<ParticleSystem[]> Marks { get; init; } = () => [];

    /// <summary>More particles, which burst where the bomb's centre was.</summary>
    public Func<ParticleSystem[]> Extras { get; init; } = () => [];

    /// <summary>The name of its shake and of its ripple, in assets/shakes and assets/ripples.</summary>
    public string Jolt { get; init; } = "blast";

    /// <summary>The effect, standing on the ground of the bomb's cell.</summary>
    public SceneObject Build(Vector3 center)
    {
        var colors = Burns ? Particles.Cooling(Fire, Smoke) : Particles.Cold(Smoke);
        var tiles = Particles.Cell(Cells ?? Color.Clear);
        ParticleSystem[] puffs = PuffsOnCells
            ? [Particles.Puffs(1, 0.95f, 0.1f, colors, Emitters.Cone(0, 0.1f), life: 0.6f)]
            : [];
        ParticleSystem[] marks = [.. puffs, .. Marks()];
        var onCells = Cells is null ? marks : [tiles, .. marks];
        return Node("Explosion",
            tiles,
            new BlastVFXController { ParticleSystem = tiles, CellSystems = onCells, DelayPerCell = 0.05f },
            Node("Marks", marks),
            Node("Ring", Particles.Ring(1.6f * Size, Palette.Paper)).At(center with { Y = 0.06f }),
            Node("Core",
                Particles.Flash(2.3f * Size, Burns ? null : Fire),
                Particles.Puffs(6, 1.1f * Size, 0.46f * Size, colors, life: 0.85f),
                Particles.Sparks(8, 1.7f * Size, [Fire, Palette.Paper]),
                Particles.Confetti(4, 0.3f, 5.5f * Size, [Fire, Palette.Paper], Debris)).With(Extras()).At(center))
            .At(0, 0.02f);
    }
}
