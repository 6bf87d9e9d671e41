namespace Vantrel.Core;

/// <summary>The shortcuts that the game's makers keep for themselves.</summary>
[AssetFolder("settings")]
public sealed class DeveloperSettings : Asset
{
    /// <summary>The portraits of the settings popup to click, from 1 on the left, that open the whole map.</summary>
    public required string PortraitCode { get; init; }

    protected override void Validate(AssetFaults faults)
    {
        if (PortraitCode.Length == 0 || PortraitCode.AsSpan().ContainsAnyExceptInRange('1', '4'))
            faults.Add(nameof(PortraitCode), "expected digits from 1 to 4, one for each click");
    }
}
