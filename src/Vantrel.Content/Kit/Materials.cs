namespace Vantrel.Content;

/// <summary>The materials that most things share; sharing them is what lets repeats be drawn together.</summary>
public static class Materials
{
    public static readonly Material Toon = new("toon");

    /// <summary>Drawn after the surfaces, which hide most of it.</summary>
    public static readonly Material Outline = new("outline") { Faces = Faces.Back, Queue = RenderQueue.Opaque + 100 };

    /// <summary>A toon surface with its ink line.</summary>
    public static readonly Material[] Inked = [Toon, Outline];

    /// <summary>Unlit and see-through.</summary>
    public static readonly Material Flat = Material.Translucent("flat");

    /// <summary>Unlit and see-through, on the ground, under every other such thing.</summary>
    public static readonly Material Decal = Material.Translucent("flat", queue: RenderQueue.Decal);

    /// <summary>Adds its colour, and blooms.</summary>
    public static readonly Material Light = Material.Translucent("flat", Blend.Additive);
}
