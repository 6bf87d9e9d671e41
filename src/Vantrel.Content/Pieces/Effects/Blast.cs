using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of an explosion: a flash and a ball of puffs where the bomb stood, and a mark on every cell it hit.</summary>
public sealed record Blast
{
    public float Size { get; init; } = 1;
    public Color Fire { get; init; } = Palette.Gold;
    public Color Smoke { get; init; } = Hex(0xF3E6F2);

    /// <summary>What the cells that were hit light up in.</summary>
    public Color Cells { get; init; } = Hex(0xFFE9A0);

    /// <summary>A flat shape, about a unit across, that is flung about; stars without one.</summary>
    public Mesh? Debris { get; init; }

    /// <summary>False where the bomb's own effect stands on the cells, and their puffs would hide it.</summary>
    public bool PuffsOnCells { get; init; } = true;

    /// <summary>The name of its shake and of its ripple, in assets/shakes and assets/ripples.</summary>
    public string Jolt { get; init; } = "blast";

    /// <summary>The effect, standing on the ground of the bomb's cell.</summary>
    public SceneObject Build(Vector3 center)
    {
        var colors = Particles.Cooling(Fire, Smoke);
        var tiles = Particles.Cell(Cells);
        ParticleSystem[] marks = PuffsOnCells ? [Particles.Puffs(1, 0.95f, 0.1f, colors, Emitters.Cone(0, 0.1f), life: 0.6f)] : [];
        return Node("Explosion",
            tiles,
            new BlastVFXController { ParticleSystem = tiles, CellSystems = [tiles, .. marks], DelayPerCell = 0.05f },
            Node("Marks", marks),
            Node("Ring", Particles.Ring(1.6f * Size, Palette.Paper)).At(center with { Y = 0.06f }),
            Node("Core",
                Particles.Flash(2.3f * Size),
                Particles.Puffs(6, 1.1f * Size, 0.46f * Size, colors, life: 0.85f),
                Particles.Sparks(8, 1.7f * Size, [Fire, Palette.Paper]),
                Particles.Confetti(4, 0.3f, 5.5f * Size, [Fire, Palette.Paper], Debris)).At(center)).At(0, 0.02f);
    }
}
