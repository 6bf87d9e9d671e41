namespace Vantrel.Engine;

/// <summary>Keys for some channels, and events, over a length of time.</summary>
public sealed class Clip(float length = 0)
{
    private readonly Dictionary<Channel, Keyframe<Vector4>[]> tracks = [];
    private readonly List<(float Time, Action Action)> events = [];

    public float Length => length;
    public bool Loops { get; private init; }

    internal IEnumerable<Channel> Channels => tracks.Keys;

    /// <summary>In the order they fire.</summary>
    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    public static Clip Looping(float length) => new(length) { Loops = length > 0 };

    /// <summary>Drives a channel through keys in rising order.</summary>
    public Clip Key<T>(Channel<T> channel, params Keyframe<T>[] keys)
    {
        tracks.Add(channel, Array.ConvertAll(keys, key =>
            new Keyframe<Vector4>(key.Time, channel.Encode(key.Value), channel.Jumps ? Ease.Step : key.Ease)));
        return this;
    }

    /// <summary>Keeps a channel at one value throughout.</summary>
    public Clip Hold<T>(Channel<T> channel, T value) => Key(channel, (0, value));

    /// <summary>Calls an action when the clip passes a time.</summary>
    public Clip At(float time, Action action)
    {
        if (time < 0 || time > length) throw new ArgumentOutOfRangeException(nameof(time), "The event lies outside its clip.");
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return this;
    }

    internal Vector4? Sample(Channel channel, float time)
    {
        if (!tracks.TryGetValue(channel, out var keys)) return null;
        var (from, to, factor) = Keyframes.Locate<Vector4>(keys, time);
        return Vector4.Lerp(from, to, factor);
    }
}
