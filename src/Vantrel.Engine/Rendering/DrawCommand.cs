namespace Vantrel.Engine;

/// <summary>One repeat of a mesh. The fields lie in the order of the shaders' attributes.</summary>
/// <param name="Data">Whatever the shader wants to know of each repeat, such as a particle's age.</param>
public readonly record struct Instance(Matrix4x4 Model, Color Color, Vector4 Data = default);

/// <summary>One call to the graphics device: a run of a mesh's indices, repeated for a run of the pass's instances.</summary>
public record struct DrawCommand(Mesh Mesh, int FirstIndex, int IndexCount, Material Material, ShaderValues? Values)
{
    public int FirstInstance { get; internal set; }
    public int InstanceCount { get; internal set; }

    /// <summary>The instances are turned inside out by a negative scale.</summary>
    public bool IsMirrored { get; internal set; }

    internal readonly bool CanJoin(in DrawCommand other) =>
        Mesh == other.Mesh && Material == other.Material && FirstIndex == other.FirstIndex && IndexCount == other.IndexCount
        && IsMirrored == other.IsMirrored && ShaderValues.AreEqual(Values, other.Values);
}
