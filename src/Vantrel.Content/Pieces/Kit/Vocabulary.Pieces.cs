namespace Vantrel.Content;

public static partial class Vocabulary
{
    /// <summary>Keys that go back and forth between two values; an even number of swings ends where it began.</summary>
    public static Keyframe<T>[] Shiver<T>(float length, int swings, T from, T to) =>
        [.. Enumerable.Range(0, swings + 1).Select(i => new Keyframe<T>(length * i / swings, i % 2 == 0 ? from : to))];
}
