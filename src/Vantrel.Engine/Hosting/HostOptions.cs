namespace Vantrel.Engine;

public enum Platform { Desktop, Android, IPhone }

/// <summary>The device that a host presents to the game.</summary>
public sealed record HostOptions
{
    public Platform Platform { get; init; }
    public Vector2Int ScreenSize { get; init; } = new(1280, 720);
    public float Dpi { get; init; } = 96;
    public int RefreshRate { get; init; } = 60;

    /// <summary>The English name of the device's language, such as "German".</summary>
    public string Language { get; init; } = "English";

    public long Seed { get; init; }
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Where saves go. Without one they go to a temporary folder, deleted with the host.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Switches the developer aids on.</summary>
    public bool IsWorkshop { get; init; }

    /// <summary>What draws. Without one the game runs unseen.</summary>
    public IGraphicsDevice? Graphics { get; init; }
}
