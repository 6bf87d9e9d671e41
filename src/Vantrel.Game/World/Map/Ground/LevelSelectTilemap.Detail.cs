namespace Vantrel.LevelSelect;

// From afar the many squares give way to a few rectangles with pictures of their own.
public sealed partial class LevelSelectTilemap
{
    private LevelSelectSimplifiedTilemap?[]? simplifiedTilemaps;

    /// <summary>One simplified level for each; it divides the bake's pixels per cell.</summary>
    public IReadOnlyList<int> textureScales { get; init; } = [];

    /// <summary>0 shows the full mesh, and each level after it one of the simplified ones.</summary>
    public int lodLevel { get; private set; }

    public void UpdateLodLevel(int level)
    {
        lodLevel = level;
        UpdateDetailLevel();
    }

    public void UpdateDetailLevel()
    {
        if (simplifiedTilemaps is null) return;
        foreach (var simplified in simplifiedTilemaps)
        {
            if (simplified is not { IsAlive: true }) return;
            simplified.Object.ActiveSelf = false;
        }
        Renderer.Enabled = lodLevel == 0;
        if (lodLevel == 0 && Renderer.Materials.Count == 0) Renderer.Materials = [tileSet.Material];
        if (lodLevel >= 1 && lodLevel <= simplifiedTilemaps.Length) GetSimplifiedTilemap(lodLevel - 1).Object.ActiveSelf = true;
    }

    /// <summary>Bakes every simplified level from the last mesh, in place of all the object's children.</summary>
    /// <exception cref="AssetException">A level's pictures do not fit its atlas.</exception>
    public void Simplify()
    {
        foreach (var child in Object.Children.ToArray()) child.DestroyNow();
        // With no level to bake, every level beyond the first shows no ground at all.
        simplifiedTilemaps = new LevelSelectSimplifiedTilemap?[tilesWithBorder.Count == 0 ? 0 : textureScales.Count];
        if (simplifiedTilemaps.Length == 0) return;
        foreach (var (index, scale) in textureScales.Index())
            GetSimplifiedTilemap(index).ComputeSimplifiedMesh(tilesWithBorder, meshTiles, tileSet.Atlas, scale);
        UpdateDetailLevel();
    }

    public LevelSelectSimplifiedTilemap GetSimplifiedTilemap(int index)
    {
        simplifiedTilemaps ??= new LevelSelectSimplifiedTilemap?[textureScales.Count];
        return simplifiedTilemaps[index] ??=
            Object.Add(new SceneObject($"Simplified {index}") { ActiveSelf = false }).Add(new LevelSelectSimplifiedTilemap());
    }

    /// <summary>Takes up a stored bake. A level's picture is only read when that level is first shown.</summary>
    public void Restore(BakedGround bake)
    {
        meshTiles = [.. bake.Squares];
        (Renderer.Mesh, Renderer.Enabled) = (GroundMesh.Of(meshTiles), false);
        foreach (var (index, cover) in bake.Covers.Take(textureScales.Count).Index())
            GetSimplifiedTilemap(index).Restore(cover, BakedGround.PictureName(bake.Name, index));
    }
}
