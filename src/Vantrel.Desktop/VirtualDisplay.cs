using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Vantrel.Desktop;

/// <summary>An X server without a monitor, for drawing where there is no display.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private static readonly string[] Options = ["-displayfd", "1", "-screen", "0", "1920x1200x24", "-nolisten", "tcp",
        "-noreset"];

    private readonly Process server;

    /// <param name="pictureFolder">Where it keeps a live dump of its screen, if anywhere.</param>
    /// <exception cref="StartupException">Xvfb is missing or does not start.</exception>
    public VirtualDisplay(string? pictureFolder = null)
    {
        var failure = new StartupException("There is no display, and Xvfb could not be started in its place.");
        var start = new ProcessStartInfo("Xvfb", pictureFolder is null ? Options : [.. Options, "-fbdir", pictureFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start) ?? throw failure;
        }
        catch (Win32Exception)
        {
            throw failure;
        }
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw failure);
    }

    public static bool IsNeeded => OperatingSystem.IsLinux()
        && ((string[])["DISPLAY", "WAYLAND_DISPLAY"]).All(name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)));

    /// <summary>What DISPLAY must be for a program to use it.</summary>
    public string Name { get; }

    /// <summary>Starts a display for this process if it has none.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!IsNeeded) return null;
        var display = new VirtualDisplay();
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        return display;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
