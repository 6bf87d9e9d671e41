namespace Vantrel.Content;

/// <summary>The explosion of a bomb that held cells asleep.</summary>
public static class Waking
{
    /// <summary>Dawn breaks over the zone, and the night that lay on each cell floats away.</summary>
    /// <param name="shape">Of what rises with it.</param>
    public static Blast Of(Color color, Mesh shape) => new()
    {
        Size = 0.75f,
        Burns = false,
        Fire = color,
        Smoke = color,
        Cells = Hex(0xE8D8FF),
        Debris = shape,
        PuffsOnCells = false,
        Marks = () =>
        [
            Particles.Puffs(1, 0.62f, 0.85f, Particles.Cold(Hex(0x7F6AF0)), Emitters.Cone(8, 0.15f), life: 0.95f),
            new(shape, Particles.OnTop)
            {
                SortingOrder = Particles.Foremost,
                Burst = 1,
                Emitter = Emitters.Cone(20, 0.3f),
                Lifetime = (0.9f, 1.1f),
                Speed = (3.4f, 4),
                Drag = 3,
                Size = 0.42f,
                SizeOverLife = Particles.PopAndShrink,
                Angle = (-20, 20),
                Spin = (-40, 40),
                Colors = [Palette.Gold, Palette.Paper],
            },
        ],
        Jolt = "blast-small",
    };
}
