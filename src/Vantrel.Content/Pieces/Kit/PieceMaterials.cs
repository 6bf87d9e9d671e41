namespace Vantrel.Content;

/// <summary>The materials of bombs and hats, which flash, dissolve and are absorbed.</summary>
public static class PieceMaterials
{
    public static readonly Material Outline = new("piece-outline")
    {
        Faces = Faces.Back,
        Queue = Materials.Outline.Queue,
        ["_OutlineWidth"] = 1.15f,
    };

    public static readonly Material[] Inked = [new("piece"), Outline];

    public static readonly Material Shadow = Material.Translucent("bomb-shadow", queue: RenderQueue.Decal);

    /// <summary>Blended, but queued with the solids, where alike draws are gathered and not sorted by distance.</summary>
    public static readonly Material Face = Material.Translucent("face", queue: Outline.Queue + 1);
}
