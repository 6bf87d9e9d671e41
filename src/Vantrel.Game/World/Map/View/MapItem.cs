namespace Vantrel.LevelSelect;

/// <summary>Something on the map that shows less of itself as the camera draws away from its zone.</summary>
public abstract class MapItem : Component
{
    /// <summary>From 0, the nearest, to 3.</summary>
    public int LodLevel { get; set; }

    public Zone? ParentZone { get; set; }

    public virtual void UpdateLod() { }
}
