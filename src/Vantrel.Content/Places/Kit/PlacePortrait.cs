/*
 * Builds a still scene: a ground of three cells by two, ringed by rim pieces, with up to three
 * decorations, a surround and a camera. Both public methods end in the private Build, which takes
 * its pieces from the places' Templates and fits the surround itself instead of waiting for a
 * terrain. Medley needs at least one guest, since floors are picked modulo their number.
 */
using Vantrel.Board;

namespace Vantrel.Content;

/// <summary>A scrap of a place with three of its decorations, and the camera that takes its picture.</summary>
public static class PlacePortrait
{
    private const int Columns = 3, Rows = 2;

    /// <summary>
    /// Behind, left and right of the ground, clear of its cells; Zip drops any decoration past the
    /// third.
    /// </summary>
    private static readonly Vector3[] Spots = [V(0.9f, 0, 1.75f), V(-1.75f, 0, 0.5f), V(3.75f, 0, 0.4f)];

    public static SceneObject Build(Place place) =>
        Build(place, [place], place.Decorations.Values.Select(decoration => (place, decoration)));

    /// <summary>A patchwork of floors and decorations, under a question mark.</summary>
    public static SceneObject Medley(Place place, params Place[] guests) => Build(place, guests, [
        (place, new Decoration(QuestionMark)),
        .. guests.Select(guest => (guest, guest.Decorations.Values.First()))]);

    private static SceneObject Build(Place place, Place[] floors, IEnumerable<(Place Place, Decoration Decoration)> posing)
    {
        var ground = Node("Ground");
        var cells = new List<Vector2>();
        for (int i = -1; i <= Columns; i++)
        {
            for (int j = -1; j <= Rows; j++)
            {
                // Counted before the floor is picked, so with three floors the first column shows
                // floors 1 and 2, the next 0 and 1.
                if (IsGround(i, j)) cells.Add(new(i, -j));
                foreach (var kind in TerrainTileTypes.At(i, j, IsGround))
                    ground.Add(Piece(IsGround(i, j) ? floors[cells.Count % floors.Length] : place, kind, ground.Children.Count)
                        .At(i, 0, -j));
            }
        }
        // This must precede the fit, which searches the ground for footings.
        foreach (var ((home, decoration), spot) in posing.Zip(Spots)) ground.Add(decoration.In(home).Build().At(spot));

        var surround = place.Surround.Build(place.Rim.Foot);
        surround.Get<SurroundView>().Fit(cells, ground);
        var camera = Node("Crane", Node("Camera", new Camera { FieldOfView = 24 }).At(0, 0, -13.5f)).At(1, 0.25f, 0.3f)
            .Turned(x: 33);
        return Node("Portrait", ground, surround, camera);
    }

    private static Mesh QuestionMark() => new Mesh(
        Shapes.Tube(Through((-0.36f, 1.25f, 0), (-0.2f, 1.58f, 0), (0.2f, 1.6f, 0), (0.34f, 1.25f, 0),
            (0.03f, 0.92f, 0), (0, 0.62f, 0)), 0.15f, 18),
        Shapes.Sphere(0.19f).Moved(y: 0.22f)).Painted(Palette.Gold).Glossy().Glowing(0.4f).Outlined(1.4f);

    private static bool IsGround(int i, int j) => i is >= 0 and < Columns && j is >= 0 and < Rows;

    // The variants take turns.
    private static SceneObject Piece(Place place, ETerrainTileType kind, int number)
    {
        // A full rectangle has no inner corners, so what is neither tile nor straight is taken for
        // an outer corner.
        string list = kind switch
        {
            ETerrainTileType.Tile => "Tiles",
            <= ETerrainTileType.StraightW => "Borders",
            _ =>
            "Corners"
        };
        var variants = place.Templates.Where(entry => entry.Key.StartsWith(list)).ToList();
        return variants[number % variants.Count].Value.Build().Turned(y: kind.Yaw());
    }
}
