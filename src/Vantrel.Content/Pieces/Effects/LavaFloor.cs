/*
 * Builds the controller of a lava floor, with a tile mesh for each way a cell can join its
 * neighbours, and the animator that runs one flood from start to end. The trigger "Play" starts
 * the flood on an object that is inactive until then.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>Lava that floods an island, boils, crusts over and crumbles away.</summary>
public static class LavaFloor
{
    private const float Length = 1.7f;

    private static readonly Material Lava = new("lava");
    private static readonly Mesh Alone = Piece(0, 0, 0, 0), End = Piece(1, 0, 0, 0), Straight = Piece(1, 0, 1, 0);
    private static readonly Mesh Pipe = Piece(1, 1, 0, 0), Triple = Piece(1, 1, 0, 1), Center = Piece(1, 1, 1, 1);

    /// <summary>A blob of it in the air.</summary>
    public static Mesh Drop { get; } = Particles.Inked(Outlines.Polar(10, _ => 0.36f), 0.09f);

    public static LavaFloorController Build()
    {
        var floor = new LavaFloorController
        {
            Material = Lava,
            AlonePiece = Alone,
            EndPiece = End,
            StraightPiece = Straight,
            PipePiece = Pipe,
            TriplePiece = Triple,
            CenterPiece = Center,
            Embers = Particles.Confetti(3, 0.26f, 3.6f, [Palette.Gold, Palette.Ember], Drop),
            emberSpawnProbability = 0.3f,
        };
        // The cutoff falls from 0.95 to 0 by 0.6 s, stays there until 1.3 s and climbs back to 1
        // at 1.7 s. StopVfx comes at that same moment, when the glow is 0 too.
        State cold = new(), flowing = new(new Clip(Length)
            .Key(Channel.Of(value => floor.GlobalCutoff = value, rest: 1),
                (0, 0.95f), (0.6f, 0, Ease.In), (1.3f, 0), (Length, 1))
            .Key(Channel.Of(value => floor.GlowStrength = value), (0, 1), (0.7f, 0.75f), (1.3f, 0.15f), (Length, 0))
            .At(Length, () => floor.StopVfx(immediate: true)));
        cold.To(flowing).On("Play");
        Node("Lava floor", floor, floor.Embers, floor.animator = new(cold)).At(0, 0.012f).Inactive();
        return floor;
    }

    /// <summary>
    /// Packs the joined sides into one vertex colour: red east, green north, blue west, alpha
    /// south. Pipe, (1, 1, 0, 0), is thus a bend from east to north.
    /// </summary>
    private static Mesh Piece(float east, float north, float west, float south) =>
        Shapes.Plane().Painted(new Color(east, north, west, south));
}
