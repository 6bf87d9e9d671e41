namespace Vantrel.Engine;

/// <summary>The name of a shader's uniform. Any string converts to one; keep it in a field where it is set every frame.</summary>
public readonly record struct ShaderKey
{
    private static readonly Dictionary<string, int> ids = [];
    private static readonly List<string> names = [];

    private readonly int id;

    private ShaderKey(int id) => this.id = id;

    public static implicit operator ShaderKey(string name)
    {
        // Models are also built on workers.
        lock (ids)
        {
            if (ids.TryAdd(name, names.Count)) names.Add(name);
            return new(ids[name]);
        }
    }

    public override string ToString() => names[id];
}

/// <summary>A number, vector, colour or texture for a shader.</summary>
public readonly record struct ShaderValue(Vector4 Vector, Texture? Texture = null)
{
    public static implicit operator ShaderValue(float value) => new(new(value, 0, 0, 0));

    public static implicit operator ShaderValue(Vector2 value) => new(new(value, 0, 0));

    public static implicit operator ShaderValue(Vector3 value) => new(new(value, 0));

    public static implicit operator ShaderValue(Vector4 value) => new(value);

    public static implicit operator ShaderValue(Color value) => new(value);

    public static implicit operator ShaderValue(Texture? value) => new(default, value);
}

/// <summary>
/// Shader values by name. A draw takes each from the first that has it: its renderer, its material, its pass, the
/// <see cref="Globals"/>, the initialiser in the shader.
/// </summary>
public sealed class ShaderValues
{
    // So few that a search beats a dictionary.
    private readonly List<ShaderKey> keys = [];
    private readonly List<ShaderValue> values = [];

    static ShaderValues() => ProcessState.OnReset(() => Globals = new());

    public static ShaderValues Globals { get; private set; } = new();

    public IReadOnlyList<ShaderKey> Keys => keys;

    /// <summary>
    /// Alike for equal values and seldom otherwise, so that sorting by it brings together the draws that can join.
    /// </summary>
    internal float Fingerprint
    {
        get
        {
            float sum = 0;
            foreach (var value in values) sum = sum * 1.37f + Vector4.Dot(value.Vector, new(1, 1.93f, 3.11f, 4.73f));
            return sum;
        }
    }

    /// <summary>The value of a key; zero when it is not set.</summary>
    public ShaderValue this[ShaderKey key]
    {
        get => Find(key) ?? default;
        set => Set(key, value);
    }

    public ShaderValue? Find(ShaderKey key) => keys.IndexOf(key) is var index and >= 0 ? values[index] : (ShaderValue?)null;

    /// <returns>Whether the key is new.</returns>
    internal bool Set(ShaderKey key, ShaderValue value)
    {
        int index = keys.IndexOf(key);
        if (index >= 0)
        {
            values[index] = value;
            return false;
        }
        keys.Add(key);
        values.Add(value);
        return true;
    }

    internal static bool AreEqual(ShaderValues? a, ShaderValues? b)
    {
        if (a == b) return true;
        if (a is null || b is null || a.keys.Count != b.keys.Count) return false;
        for (int i = 0; i < a.keys.Count; i++)
            if (a.keys[i] != b.keys[i] || a.values[i] != b.values[i]) return false;
        return true;
    }
}
