/*
 * Lays a diagram out as layered pictures on one rounded panel. Draw reads the cells, picks one
 * cell size that fits the room, and then hands cell after cell to Put, which turns grid places
 * into canvas positions. Items go through Stand first, which chooses their size and lift.
 * Everything is measured in cells and multiplied by that one size, so the whole drawing scales
 * together.
 */
using Vantrel.Pieces;
using Vantrel.World;
using static Vantrel.World.DetonariumDiagram;

namespace Vantrel.Content;

/// <summary>Draws a diagram as a scrap of board on a wash of sea, with the items' own pictures standing on it.</summary>
internal static class Diagrams
{
    // In cells.
    private const float Margin = 0.2f, Headroom = 0.12f, BombSize = 0.98f, HatSize = 0.68f, HatHeight = 0.4f, HatStep = 0.17f;

    private static readonly Color Sea = Hex(0xBDE6EC), Grass = Hex(0xB4DC7C), DarkGrass = Hex(0xA2D16C);

    /// <param name="room">What it must fit in, in canvas units.</param>
    public static SceneObject Draw(DetonariumDiagram diagram, Vector2 room, float largestCell)
    {
        var cells = diagram.ReadCells();
        // Places count from zero, hence the added one. An empty diagram makes Max throw, so there
        // must be at least one cell.
        var extent = new Vector2(cells.Max(cell => cell.Place.X), cells.Max(cell => cell.Place.Y)) + Vector2.One;
        var sea = extent + new Vector2(2 * Margin, 2 * Margin + Headroom);
        // The tightest of three limits wins. Five columns by four rows make a sea of 5.4 by 4.52
        // cells; in a room of 574 by 256 that allows 106.3 across and 56.6 down, so a largest cell
        // of 96 gives way to 56.6.
        float size = MathF.Min(largestCell, MathF.Min(room.X / sea.X, room.Y / sea.Y));
        // Holes lose their ground, but items and signs are drawn from all the cells, so a sign on
        // a hole still shows.
        var land = cells.FindAll(cell => cell.Ground != Ground.Hole);
        // Layer by layer, so that what is tall stands in front of the row behind it.
        return Picture("kit/rounded").Tinted(Sea).Sized(sea.X * size, sea.Y * size).With(
        [
            .. land.Select(cell => Put(cell, Drawing("catalogue/ground/edge"), 1.25f)),
            .. land.Select(cell => Put(cell, Drawing("catalogue/ground/earth"), 1.25f)),
            .. land.Select(cell => Put(cell, Drawing("catalogue/ground/tile"), 1).Tinted(ColorOf(cell))),
            .. land.Where(cell => cell.Ground == Ground.Source).Select(cell =>
                Put(cell, Drawing("catalogue/ground/blast"), 1.3f)),
            .. land.Where(IsBareAndMarked).Select(cell => Put(cell, Drawing("catalogue/ground/dot"), 1)),
            .. cells.SelectMany(cell => cell.Items.Select((item, height) => Stand(cell, item, height))),
            .. cells.SelectMany(cell => cell.Signs.Select(sign => Put(cell, sign, 1))),
        ]);

        // Height is the item's index in its cell. A hat at index 1 is lifted 0.4 of a cell and one
        // at index 2 is lifted 0.57, while a hat at index 0 is drawn at full size like a bomb.
        SceneObject Stand(Cell cell, GameplayItemData item, int height) => item.Specimen switch
        {
            MegaBomb => Put(cell, item.GetUISprites()[0], 2, up: -0.42f, right: 0.5f),
            Hat when height > 0 => Put(cell, item.GetUISprites()[0], HatSize, HatHeight + HatStep * (height - 1)),
            _ => Put(cell, item.GetUISprites()[0], BombSize, 0.08f),
        };

        // Centres the grid on the panel: with three columns, column 0 lands one cell left of the
        // middle and column 2 one cell right. Rows count downwards and the canvas upwards, so Y is
        // subtracted.
        SceneObject Put(Cell cell, Sprite sprite, float share, float up = 0, float right = 0) =>
            Area("Picture", new Image(sprite)).Sized(size * share, size * share).At(
                (cell.Place.X + right - (extent.X - 1) / 2) * size,
                ((extent.Y - 1) / 2 - cell.Place.Y + up - Headroom / 5) * size);
    }

    private static bool IsBareAndMarked(Cell cell) => cell is { Ground: not Ground.Plain, Items: [], Signs: [] };

    /// <summary>
    /// Source falls to the chequered default along with Plain, as its blast picture already marks
    /// it.
    /// </summary>
    private static Color ColorOf(Cell cell) => cell.Ground switch
    {
        Ground.Hit => Hex(0xFF9B76),
        Ground.Asleep => Hex(0xB3A2EC),
        Ground.Affected => Hex(0xF7B5D2),
        _ => (cell.Place.X + cell.Place.Y) % 2 == 0 ? Grass : DarkGrass,
    };
}
