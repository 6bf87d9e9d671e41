namespace Vantrel.Engine;

/// <summary>A component that cameras draw.</summary>
public abstract class Renderer : Component
{
    /// <summary>Each draws the whole shape once: a surface, say, and then its outline.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [];

    /// <summary>Among see-through draws of one queue, higher orders are drawn later whatever their distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The box around all it draws, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The values of this renderer alone; none until one is set.</summary>
    protected internal ShaderValues? Values { get; private set; }

    /// <summary>A shader value for this renderer alone. Setting one that none of its shaders declares is an error.</summary>
    public ShaderValue this[ShaderKey key]
    {
        get => Values?[key] ?? default;
        set
        {
            if ((Values ??= new()).Set(key, value)) ReportIfUndeclared(key);
        }
    }

    internal bool HasOwnValues => Values is not null;

    protected internal abstract void Collect(RenderPass pass);

    protected override void OnEnable() => Running<Renderer>.All.Add(this);

    protected override void OnDisable() => Running<Renderer>.All.Remove(this);

    /// <summary>Draws a mesh once with each material.</summary>
    protected void Draw(RenderPass pass, Mesh mesh, params ReadOnlySpan<Instance> instances)
    {
        for (int i = 0; i < Materials.Count; i++) pass.Add(mesh, Materials[i], Values, instances);
    }

    private void ReportIfUndeclared(ShaderKey key)
    {
        if (!Materials.Any(material => material.Shader.Declares(key))) Log.Error($"No shader of {this} has the value \"{key}\".");
    }
}
