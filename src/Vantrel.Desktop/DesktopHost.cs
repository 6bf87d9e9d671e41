using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vantrel.Desktop;

/// <summary>Runs the game in a window, on the real clock and the player's input.</summary>
public sealed class DesktopHost : Host
{
    private const float DotsPerInchAtScaleOne = 96;

    private readonly Window window;

    private DesktopHost(GameDefinition game, HostOptions options, Window window)
        : base(game, options, entry => Console.Error.WriteLine(entry)) => this.window = window;

    /// <summary>The folder of a game's saves for the current user.</summary>
    public static string UserFolder(GameDefinition game) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        game.Title);

    /// <summary>Plays until the game quits or its window is closed.</summary>
    /// <param name="prepare">Runs once the engine is ready, before the first scene loads.</param>
    /// <returns>The exit code of the process.</returns>
    public static int Play(GameDefinition game, HostOptions options, Action? prepare = null)
    {
        try
        {
            WarmUp.Begin();
            var groundwork = Task.Run(game.Groundwork);
            // Nothing is disposed after a crash: that would run game code on a broken state, and could hide the cause.
            var window = new Window(game.Title, options.ScreenSize);
            var host = new DesktopHost(game, OnThisDevice(options, window), window);
            var speakers = new AudioDevice(host.Audio);
            prepare?.Invoke();
            host.Run(groundwork);
            host.Dispose();
            speakers.Dispose();
            window.Dispose();
            return 0;
        }
        catch (StartupException error)
        {
            return Failure.CannotStart(game, error);
        }
        catch (Exception error)
        {
            return Failure.Crashed(game, options.DataFolder ?? Path.GetTempPath(), error);
        }
    }

    private static HostOptions OnThisDevice(HostOptions options, Window window)
    {
        window.Graphics.Multisamples = !window.Graphics.IsSoftware;
        return options with
        {
            Graphics = window.Graphics,
            ScreenSize = window.PixelSize,
            Dpi = DotsPerInchAtScaleOne * window.DisplayScale,
            RefreshRate = window.RefreshRate,
            Language = DeviceLanguage(),
            Seed = DateTime.UtcNow.Ticks,
        };
    }

    private static unsafe string DeviceLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? code = locales is null || count == 0 ? null : PtrToStringUTF8(locales[0]->language);
        SDL_free(locales);
        return code switch
        {
            null or "en" => "English",
            "fr" => "French",
            "de" => "German",
            "es" => "Spanish",
            "it" => "Italian",
            _ => code,
        };
    }

    // The first request ends the game in good order; a second one, to a game that hangs, kills it.
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, request =>
    {
        request.Cancel = !Application.IsQuitting;
        Application.Quit();
    });

    // The groundwork goes on behind the first picture, which does not need it; the frames after it may.
    private void Run(Task groundwork)
    {
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT), terminate = QuitOn(PosixSignal.SIGTERM);
        // A slower monitor must not slow the game, several of whose motions are a fixed amount a frame.
        window.WaitForMonitor(window.RefreshRate >= Application.DefaultFrameRate && !window.Graphics.IsSoftware);
        Stage.LoadScene(Game.FirstScene);
        var clock = Stopwatch.StartNew();
        double lastFrame = 0, nextFrame = 0;
        while (!Application.IsQuitting)
        {
            double now = clock.Elapsed.TotalSeconds;
            WindowEvents.Pump(window);
            Resize(window.PixelSize);
            Step((float)(now - lastFrame));
            lastFrame = now;
            window.AcceptText(Input.WantsText);
            if (!window.IsMinimised)
            {
                Graphics.Frame.Prepare();
                Graphics.Frame.Draw();
                window.Present();
            }

            // Only now, so that they do not hold up the first picture.
            if (Time.Frame == 1)
            {
                window.SetIcon(Assets.Load<Sprite>(Game.Icon));
                groundwork.Wait();
            }

            // Counted from when the frame was due, so that small delays do not add up; a late frame is not made up for.
            int rate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : Application.DefaultFrameRate;
            now = clock.Elapsed.TotalSeconds;
            nextFrame = Math.Max(nextFrame + 1.0 / rate, now);
            SDL_DelayPrecise((ulong)((nextFrame - now) * 1e9));
        }
    }
}
