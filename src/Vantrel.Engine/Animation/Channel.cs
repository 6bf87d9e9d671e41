namespace Vantrel.Engine;

/// <summary>A field that clips drive. Where no playing clip has a key for it, it returns to its rest value.</summary>
public abstract class Channel
{
    /// <summary>A channel over a typed setter.</summary>
    public static Channel<float> Of(Action<float> set, float rest = 0) => new(rest, v => new(v), v => set(v.X));

    public static Channel<Vector2> Of(Action<Vector2> set, Vector2 rest) => new(rest, v => new(v, 0, 0), v => set(new(v.X, v.Y)));

    public static Channel<Vector3> Of(Action<Vector3> set, Vector3 rest) => new(rest, v => new(v, 0), v => set(v.AsVector3()));

    public static Channel<Color> Of(Action<Color> set, Color rest) => new(rest, v => v, v => set((Color)v));

    /// <summary>A whole number, which jumps at its keys.</summary>
    public static Channel<int> Steps(Action<int> set, int rest) => new(rest, v => new(v), v => set((int)v.X)) { Jumps = true };

    /// <summary>A switch, which flips at its keys.</summary>
    public static Channel<bool> Switch(Action<bool> set, bool rest) =>
        new(rest, v => new(v ? 1 : 0), v => set(v.X > 0)) { Jumps = true };

    // Every kind of value is blended as four numbers.
    internal abstract Vector4 Rest { get; }

    internal bool Jumps { get; private init; }

    internal abstract void Write(Vector4 value);
}

/// <inheritdoc/>
public sealed class Channel<T> : Channel
{
    private readonly Action<Vector4> write;

    internal Channel(T rest, Func<T, Vector4> encode, Action<Vector4> write) =>
        (Rest, Encode, this.write) = (encode(rest), encode, write);

    internal override Vector4 Rest { get; }
    internal Func<T, Vector4> Encode { get; }

    internal override void Write(Vector4 value) => write(value);
}
