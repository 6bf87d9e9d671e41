using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantrel.Desktop;

/// <summary>Tells the player why the game has stopped. Each operation gives the exit code.</summary>
public static class Failure
{
    private const int CannotStartCode = 1, CrashCode = 2;
    private static readonly TimeSpan BoxLifetime = TimeSpan.FromSeconds(20);

    /// <summary>Writes a report of an exception into a folder, and gives the sentence that says where it is.</summary>
    public static string WriteReport(GameDefinition game, string folder, Exception error)
    {
        string path = Path.Combine(folder, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.txt");
        string report = $"{game.Title} {game.Version} on {RuntimeInformation.OSDescription}, in the scene \"{Stage.SceneName}\"\n\n{error}\n";
        try
        {
            Directory.CreateDirectory(folder);
            File.AppendAllText(path, report);
            return $"{game.Title} ran into a problem and has to close. A report was written to {path}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"{game.Title} ran into a problem and has to close. No report could be written to {path}, so here it is:\n{report}";
        }
    }

    internal static int CannotStart(GameDefinition game, StartupException error)
    {
        Console.Error.WriteLine(error.Message);
        // Elsewhere a windowed program has no console to say it on.
        if (!OperatingSystem.IsLinux()) ShowBox(game, error.Message, CannotStartCode);
        return CannotStartCode;
    }

    internal static int Crashed(GameDefinition game, string folder, Exception error)
    {
        string message = WriteReport(game, folder, error);
        if (error is AssetException) message = $"{error.Message}\n{message}";
        Console.Error.WriteLine(message);
        ShowBox(game, message, CrashCode);
        return CrashCode;
    }

    // The box goes by itself, so that a game started by a script still ends.
    private static unsafe void ShowBox(GameDefinition game, string message, int exitCode)
    {
        using var timeout = new Timer(_ => Environment.Exit(exitCode), null, BoxLifetime, Timeout.InfiniteTimeSpan);
        SDL_Quit();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, game.Title, message, null);
    }
}
