namespace Vantrel.World;

/// <summary>What the demo tells a player before each level, shown as it is written.</summary>
[AssetFolder("demo")]
public sealed class DemoTips : Asset
{
    public required IReadOnlyList<DemoTip> Tips { get; init; }

    protected override void Validate(AssetFaults faults)
    {
        if (Tips.Count == 0) faults.Add(nameof(Tips), "there must be at least one");
    }

    public sealed class DemoTip
    {
        public required string Title { get; init; }
        public required string Message { get; init; }
        public required Sprite Image { get; init; }
    }
}
