namespace Vantrel.Engine;

/// <summary>The running game and the device it runs on.</summary>
public static class Application
{
    public const int DefaultFrameRate = 60;

    private static Host? host;

    public static GameDefinition Game => Host.Game;
    public static string Version => Game.Version;
    public static Platform Platform => Host.Options.Platform;
    public static bool IsMobile => Platform != Platform.Desktop;
    public static bool IsWorkshop => Host.Options.IsWorkshop;

    /// <inheritdoc cref="HostOptions.Language"/>
    public static string Language => Host.Options.Language;

    /// <summary>The folder of the saves; it exists only once something has been written.</summary>
    public static string DataFolder => Host.DataFolder;

    /// <summary>Frames a second; −1 stands for <see cref="DefaultFrameRate"/>.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    public static bool IsQuitting { get; private set; }

    internal static Host Host => host ?? throw new InvalidOperationException("No host is running.");

    /// <summary>Ends the game once this frame is over.</summary>
    public static void Quit() => IsQuitting = true;

    internal static void RunOn(Host newHost) => (host, TargetFrameRate, IsQuitting) = (newHost, -1, false);
}
