namespace Vantrel.LevelPlay;

/// <summary>Scorches some of the robot's plating when the broken part it is on first appears.</summary>
public sealed class VexatronBrokenPart : Component
{
    public required IReadOnlyList<MeshRenderer> MeshRenderers { get; init; }
    public required float DamagedValue { get; init; }

    protected override void OnCreate()
    {
        foreach (var plating in MeshRenderers) plating["_DamagedValue"] = DamagedValue;
    }
}
