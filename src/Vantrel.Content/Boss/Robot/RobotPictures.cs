/*
 * Turns text drawings into the flipbook that the robot's screens show. Sheet cuts each block of
 * text into half pictures, and IsLit mirrors a half to answer for any pixel of the whole; both the
 * texture and the meshes ask it. The texture packs three pictures into each frame, one to a colour
 * channel, and On undoes that packing by choosing a frame and a mask. The number of a RobotPicture
 * is its place in all of this, so the enum and the drawings must keep the same order.
 */
using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>What the robot's screens can show, three to each frame of their flipbook.</summary>
public enum RobotPicture { Cross, Blink, Laugh, Guffaw, Hurt, Surprised, Worried, Furious, Mad, Dizzy, Star, Smug }

/// <summary>The robot's pixel drawings.</summary>
public static class RobotPictures
{
    /// <summary>
    /// Each drawing must have half this width, 10 characters, and all 12 lines, or IsLit reads past
    /// its end.
    /// </summary>
    public const int Width = 20, Height = 12;

    private const int PerFrame = 3, Columns = VexatronOrb.FlipbookColumnCount, Rows = VexatronOrb.FlipbookRowCount;

    // The left half of each picture, in their order; the right half is its mirror image.
    private static readonly string[][] Halves =
    [
        .. Sheet("""
            .......... .......... .......... .......... .......... ..........
            ..#....... .......... .......... ....##.... ..##...... ...####...
            ..###..... .......... ....##.... ...####... ...###.... ..##..##..
            ..#####... .......... ...####... ..##..##.. .....###.. ..#....#..
            ..######.. ..###..... ..##..##.. .......... ...###.... ..##..##..
            ...#####.. ...#####.. .......... ....###### ..##...... ...####...
            ....###... .......... .......... ....###### .......... ..........
            .......... .......... ....###### .....##### .......... .........#
            .......... .......... .....##### .....##### .....##..# ........#.
            .......### .......### .......### ......#### ....#..##. ........#.
            ......#... ......#... .......... ........## .......... .........#
            .......... .......... .......... .......... .......... ..........
            """),
        .. Sheet("""
            .......... .......... .......... .......... .......... ..........
            .......#.. .##....... ..####.... ..#...#... .........# ..........
            .....###.. .####..... .##..###.. ...#.#.... .........# ..........
            ...#####.. ..#####... .##.#####. ....#..... ........## ..######..
            ..###.##.. ..####.##. .#######.. ...#.#.... .....##### ..###..#..
            ..######.. ...######. ..#####... ..#...#... ......#### ...####...
            ...####... .......... .......... .......... .......### ..........
            .......... .....##### ..#....... .......... .......### ....#.....
            .......... ....#.#.#. ..######## .......... ......###. .....#....
            ........## ....#.#.#. ...#.#.#.# .....#..## ......#... ......####
            .......#.. ....###### ....###### ......##.. .......... ..........
            .......... .......... .......... .......... .......... ..........
            """),
    ];

    /// <summary>
    /// Halves must stay above this, since static fields are set in written order and painting reads
    /// it. Every cell is painted, so there must be three pictures for each frame of the grid.
    /// </summary>
    public static readonly PixelTexture Flipbook = PixelTexture.Paint(Width * Columns, Height * Rows, (x, y) =>
    {
        // y counts up from the bottom but frames count from the top row, so the row is turned over
        // before the frame's first picture is worked out.
        int first = ((Rows - 1 - y / Height) * Columns + x / Width) * PerFrame;
        return new(Lit(0), Lit(1), Lit(2));

        float Lit(int layer) => IsLit((RobotPicture)(first + layer), x % Width, y % Height) ? 1 : 0;
    });

    /// <summary>A picture as a mesh, for where there is no live screen.</summary>
    public static Mesh Drawn(RobotPicture picture, float pixel) => Pixels(Width, Height, pixel, (x, y) => IsLit(picture, x, y));

    /// <summary>A square for each lit place of a grid about the origin, counted from the bottom left.</summary>
    public static Mesh Pixels(int columns, int rows, float size, Func<int, int, bool> isLit) => new(
        from x in Enumerable.Range(0, columns)
        from y in Enumerable.Range(0, rows)
        where isLit(x, y)
        select Shapes.Quad(size * 0.92f, size * 0.92f).Moved((x - (columns - 1) / 2f) * size, (y - (rows - 1) / 2f) * size));

    /// <summary>Drives what some screens show.</summary>
    public static Channel<int> On(RobotPicture rest, params VexatronOrb[] screens) => Channel.Steps(shown =>
    {
        var picture = (RobotPicture)shown;
        // The first three places pick the colour channel, and the fourth is 1 for Mad and Hurt
        // alone. Mad is number 8, so it has frame 8 / 3 = 2, channel 8 % 3 = 2 and the mask (0, 0,
        // 1, 1).
        var mask = new Vector4(0, 0, 0, picture is RobotPicture.Mad or RobotPicture.Hurt ? 1 : 0) { [shown % PerFrame] = 1 };
        int frame = shown / PerFrame;
        foreach (var screen in screens)
            (screen.FlipbookRow, screen.FlipbookColumn, screen.FlipbookMask) = (frame / Columns, frame % Columns, mask);
    }, (int)rest);

    /// <summary>
    /// Text runs downward while y runs up, so y = 0 reads the last line. Columns past the middle
    /// fold back: x = 13 reads character 19 − 13 = 6.
    /// </summary>
    private static bool IsLit(RobotPicture picture, int x, int y) =>
        Halves[(int)picture][Height - 1 - y][Math.Min(x, Width - 1 - x)] == '#';

    private static IEnumerable<string[]> Sheet(string drawing)
    {
        // Trimming also drops a carriage return left by Windows line ends. Just one space may
        // stand between drawings, as a second would add an empty entry and shift the rest.
        var lines = drawing.Split('\n', StringSplitOptions.TrimEntries).Select(line => line.Split(' ')).ToList();
        // Turns lines of six pieces into six pictures of twelve lines, by taking the same piece
        // from each line.
        return Enumerable.Range(0, lines[0].Length).Select(picture => lines.Select(line => line[picture]).ToArray());
    }
}
