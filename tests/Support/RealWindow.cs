using System.Buffers.Binary;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Vantrel.Core;
using Vantrel.Desktop;
using Vantrel.LevelPlay;

namespace Vantrel.Tests;

/// <summary>
/// One of our executables in a real window on a virtual display, without a sound card, driven by real X events.
/// </summary>
public sealed class RealWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string folder;
    private readonly VirtualDisplay display;
    private readonly Process game;
    private readonly string window;

    /// <param name="folder">Takes the display's picture, the user's data and the temporary files.</param>
    public RealWindow(string folder, string program = "Vantrel", params string[] arguments)
    {
        (this.folder, display) = (folder, new(folder));
        game = Programs.Start(
            "dotnet", [Programs.Built(program), .. arguments],
            ("DISPLAY", display.Name), ("XDG_DATA_HOME", folder), ("TMPDIR", folder), ("SDL_AUDIO_DRIVER", "none"));
        string found = "";
        WaitUntil("the window opens", () => (found = Xdotool("search", "--onlyvisible", "--name", "^Vantrel$")) != "");
        window = found;
        Xdotool("windowmove", window, "0", "0");
    }

    public Vector2Int Size { get; private set; } = new HostOptions().ScreenSize;

    public void Resize(Vector2Int size) => Xdotool("windowsize", "--sync", window, $"{(Size = size).X}", $"{size.Y}");

    /// <param name="position">As the game counts: from the bottom-left corner.</param>
    public void MoveMouse(Vector2 position) => Xdotool("mousemove", $"{(int)position.X}", $"{Size.Y - 1 - (int)position.Y}");

    public string Xdotool(params string[] arguments)
    {
        using var tool = Programs.Start("xdotool", arguments, ("DISPLAY", display.Name));
        return tool.Finish().Output.Trim();
    }

    /// <summary>What the display shows at the window's place.</summary>
    public PixelTexture Picture()
    {
        // The file is an X window dump: a header that gives its own length, a palette, then rows of blue, green, red and padding.
        byte[] dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
        int pixels = Field(0) + Field(19) * 12, stride = Field(12);
        return PixelTexture.Paint(Size.X, Size.Y, (x, y) =>
            Color.Hex(BitConverter.ToUInt32(dump, pixels + (Size.Y - 1 - y) * stride + x * 4)));
    }

    /// <summary>The medal that the game's save file holds for a level; 0 for none.</summary>
    public int SavedRank(LevelData level) => Directory.GetFiles(folder, SaveManager.SavefileName, SearchOption.AllDirectories)
        .Max(file => (int?)JsonNode.Parse(File.ReadAllText(file))?[SaveManager.LevelsKey]?[level.LevelGuid]) ?? 0;

    public void WaitUntil(string what, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (game.HasExited) Assert.Fail($"The game ended before {what}: {game.Finish()}");
            Assert.True(clock.Elapsed < Patience, $"Gave up waiting until {what}.");
        }
    }

    /// <summary>Asks the game to quit, as closing its window does.</summary>
    public (int ExitCode, string Output, string Errors) Close()
    {
        using var signal = Programs.Start("sh", ["-c", $"kill -TERM {game.Id}"]);
        return game.Finish();
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
        display.Dispose();
    }
}
