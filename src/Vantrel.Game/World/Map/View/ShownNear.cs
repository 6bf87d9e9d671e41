namespace Vantrel.LevelSelect;

/// <summary>Shows the renderer beside it at some of the detail levels only.</summary>
public sealed class ShownNear : MapItem
{
    public int NearestLevel { get; init; }
    public required int FarthestLevel { get; init; }

    public override void UpdateLod() => Object.Get<Renderer>().Enabled = LodLevel >= NearestLevel && LodLevel <= FarthestLevel;
}
