/*
 * Keeps one set of three materials for each pair of queue and depth test, made on first request
 * and shared by later callers, so asking for it on every frame creates nothing new. A process
 * reset empties the store.
 */
namespace Vantrel.Engine;

/// <summary>What a canvas is drawn with, where an image brings no material of its own.</summary>
internal sealed record CanvasMaterials(Material Textured, Material Flat, Material Masked)
{
    private static readonly Dictionary<(int, bool), CanvasMaterials> made = [];

    static CanvasMaterials() => ProcessState.OnReset(made.Clear);

    public static CanvasMaterials For(int queue, bool testsDepth) =>
        made.TryGetValue((queue, testsDepth), out var materials) ? materials : made[(queue, testsDepth)] = new(
            Make("canvas", queue, testsDepth), Make("canvas-flat", queue, testsDepth), Make("canvas-masked", queue, testsDepth));

    private static Material Make(string shader, int queue, bool testsDepth) =>
        new(shader) { Blend = Blend.Alpha, Queue = queue, Faces = Faces.Both, TestsDepth = testsDepth, WritesDepth = false };
}
