namespace Vantrel.Engine;

/// <summary>How a draw meets what is already there. Shaders write premultiplied colours.</summary>
public enum Blend { Opaque, Alpha, Additive }

/// <summary>Which side of the triangles is drawn.</summary>
public enum Faces { Front, Back, Both }

/// <summary>Lower queues are drawn first. From <see cref="Decal"/> on, the draws of one queue go from far to near.</summary>
public static class RenderQueue
{
    public const int Opaque = 2000;

    /// <summary>After what stands in front of it, so that its hidden pixels cost nothing.</summary>
    public const int Backdrop = 2400;

    public const int Decal = 2500;
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}

/// <summary>A shader with its values and its drawing state.</summary>
public sealed class Material(string shaderName)
{
    private static int count;

    private readonly string name = shaderName;
    private Shader? shader;

    /// <summary>A copy that can be changed without touching the original.</summary>
    public Material(Material original) : this(original.name)
    {
        (Queue, Blend, Faces) = (original.Queue, original.Blend, original.Faces);
        (TestsDepth, WritesDepth) = (original.TestsDepth, original.WritesDepth);
        foreach (var key in original.Values.Keys) Values[key] = original[key];
    }

    /// <summary>Loaded when first needed, so that a material can be kept in a static field before any host runs.</summary>
    public Shader Shader => shader ??= Checked(Assets.Load<Shader>(name));

    public int Queue { get; init; } = RenderQueue.Opaque;
    public Blend Blend { get; init; }
    public Faces Faces { get; init; }
    public bool TestsDepth { get; init; } = true;
    public bool WritesDepth { get; init; } = true;
    public ShaderValues Values { get; } = new();

    internal int Id { get; } = Interlocked.Increment(ref count);

    /// <summary>Setting a value that the shader does not declare is an error.</summary>
    public ShaderValue this[ShaderKey key]
    {
        get => Values[key];
        set
        {
            if (Values.Set(key, value) && shader is not null) Checked(shader);
        }
    }

    /// <summary>A see-through material: blended, two-sided, leaving no depth.</summary>
    public static Material Translucent(string shaderName, Blend blend = Blend.Alpha, int queue = RenderQueue.Transparent) =>
        new(shaderName) { Blend = blend, Queue = queue, Faces = Faces.Both, WritesDepth = false };

    private Shader Checked(Shader loaded)
    {
        foreach (var key in Values.Keys)
            if (!loaded.Declares(key)) Log.Error($"{loaded.Files[0]}: {key}: there is no such shader value");
        return loaded;
    }
}
