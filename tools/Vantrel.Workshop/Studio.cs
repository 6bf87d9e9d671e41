using Vantrel.Content;
using Vantrel.Desktop;

namespace Vantrel.Workshop;

/// <summary>The real renderer behind the headless host: scripted play on a fixed seed and clock, that can be seen.</summary>
public sealed class Studio : IDisposable
{
    public static readonly Vector2Int ScreenSize = new(1280, 720);

    private readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded();
    private HeadlessHost? game;

    /// <param name="isShown">Its window is on screen, as it must be for presenting to cost what it does in play.</param>
    public Studio(bool isShown = false)
    {
        try
        {
            Window = new(VantrelGame.Definition.Title, ScreenSize, isHidden: !isShown);
        }
        catch
        {
            display?.Dispose();
            throw;
        }
    }

    public Window Window { get; }

    /// <summary>Whether a game has logged an error. Each is printed when its game ends.</summary>
    public bool SawErrors { get; private set; }

    /// <summary>Ends the running game, and starts a fresh one with no scene loaded.</summary>
    public HeadlessHost Launch(HostOptions? options = null, GameDefinition? definition = null)
    {
        EndGame();
        return game = new(definition ?? VantrelGame.Definition, (options ?? new()) with { Graphics = Window.Graphics });
    }

    public void EndGame()
    {
        if (game is null) return;
        game.Dispose();
        foreach (var entry in game.Logged) Console.Error.WriteLine(entry);
        SawErrors |= game.Logged.Exists(entry => entry.Level == LogLevel.Error);
        game = null;
    }

    public void Dispose()
    {
        Window.Dispose();
        display?.Dispose();
    }
}
