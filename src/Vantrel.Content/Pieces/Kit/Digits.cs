/*
 * Builds the mesh of one digit out of pen strokes. Of looks up the digit's strokes and scales
 * their points, and Drawn sweeps a flattened tube through each. The shared Dab then rounds both
 * ends.
 */
namespace Vantrel.Content;

/// <summary>The ten digits as rounded strokes, a unit high and facing −Z.</summary>
public static class Digits
{
    private const float Pen = 0.1f;

    // Each stroke is a smooth line through (x, y) pairs, in tenths.
    private static readonly float[][][] Strokes =
    [
        [[0, 4, 2.1f, 2.7f, 2.6f, 0, 2.1f, -2.7f, 0, -4, -2.1f, -2.7f, -2.6f, 0, -2.1f, 2.7f, 0, 4]],
        [[-1.8f, 2.3f, 0.7f, 4], [0.7f, 4, 0.7f, -4]],
        [[-2.3f, 2.5f, 0, 4, 2.2f, 2.4f, 1, -0.4f, -2.4f, -4], [-2.4f, -4, 2.6f, -4]],
        [[-2.1f, 3, 0, 4, 2.1f, 2.7f, 1.4f, 0.9f, -0.5f, 0.3f], [-0.5f, 0.3f, 1.8f, -0.5f, 2.4f, -2.5f, 0, -4, -2.3f, -2.9f]],
        [[1.3f, 4, -2.8f, -1.7f], [-2.8f, -1.7f, 2.9f, -1.7f], [1.3f, 4, 1.3f, -4]],
        [[2.2f, 4, -1.7f, 4], [-1.7f, 4, -2, 0.5f], [-2, 0.5f, 0.5f, 1, 2.4f, -0.8f, 2, -3, 0, -4, -2.3f, -3]],
        [[1.6f, 4, -1.2f, 2.7f, -2.5f, -1, -1.7f, -3.3f, 0.2f, -4, 2.1f, -2.9f, 2.2f, -0.5f, 0.2f, 0.7f, -2.4f, -0.9f]],
        [[-2.5f, 4, 2.5f, 4], [2.5f, 4, -0.9f, -4]],
        [[0, 0.4f, 2, 2.3f, 0, 4, -2, 2.3f, 0, 0.4f, 2.4f, -1.9f, 0, -4, -2.4f, -1.9f, 0, 0.4f]],
        [[-1.6f, -4, 1.2f, -2.7f, 2.5f, 1, 1.7f, 3.3f, -0.2f, 4, -2.1f, 2.9f, -2.2f, 0.5f, -0.2f, -0.7f, 2.4f, 0.9f]],
    ];

    private static readonly Mesh Dab = Particles.Flat(Outlines.Polar(10, _ => Pen));

    /// <summary>
    /// Takes 0 to 9; another number throws, since it indexes Strokes directly. Heights run from −4
    /// to 4, so a tenth of them spans 0.8, and the pen adds 0.1 above and below to make one unit.
    /// </summary>
    public static Mesh Of(int digit) =>
        new(Strokes[digit].Select(stroke => Drawn([.. stroke.Chunk(2).Select(pair => V(pair[0], pair[1]) / 10)])));

    /// <summary>
    /// A straight stroke of two points gets 2 · 3 − 5 = 1 segment, a curve of five points gets 10.
    /// </summary>
    private static Mesh Drawn(Vector3[] points) => new(
        Shapes.Tube(new Spline(points), Pen, points.Length * 3 - 5, 6).Scaled(1, 1, 0.01f), Dab.Moved(points[0]),
        Dab.Moved(points[^1]));
}
