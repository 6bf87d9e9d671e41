using System.Diagnostics;
using System.Text.Json;
using Vantrel.Content;
using Vantrel.Desktop;
using Vantrel.LevelPlay;

namespace Vantrel.Workshop;

/// <summary>What a process has spent, on the clock and on the processor, in milliseconds.</summary>
public readonly record struct Cost(double Ms, double CpuMs)
{
    private static readonly DateTime Started = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    public static Cost SoFar =>
        new((DateTime.UtcNow - Started).TotalMilliseconds, Environment.CpuUsage.TotalTime.TotalMilliseconds);

    public static Cost operator -(Cost end, Cost start) => new(end.Ms - start.Ms, end.CpuMs - start.CpuMs);
}

public sealed record StartUp(Cost FirstFrame, double PeakMiB, Dictionary<string, Cost> SceneLoads);

/// <summary>Only a fresh process pays for everything, so <c>bench</c> starts several of these.</summary>
public sealed class StartUpVerb()
    : Verb("start-up [empty]", "time the first frame and each scene's first load, or an empty window")
{
    // Seconds in each scene; a player cannot leave the title sooner.
    private const float Stay = 4;
    private const string Level = "oasis/09";

    private readonly Dictionary<string, Cost> loads = [];
    private Cost firstFrame;

    public override int Run(string[] arguments)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        int exitCode = arguments is [] ? DesktopHost.Play(VantrelGame.Definition, new(), SendOnTour) : OpenEmptyWindow();
        double peak = Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);
        Console.WriteLine(JsonSerializer.Serialize(new StartUp(firstFrame, peak, loads)));
        return exitCode;
    }

    private int OpenEmptyWindow()
    {
        using var window = new Window("Empty", Studio.ScreenSize);
        window.Present();
        firstFrame = Cost.SoFar;
        return 0;
    }

    private void SendOnTour() => Stage.Add(new SceneObject("Tour", [new Guide(Tour())])).KeepAcrossLoads();

    // A step runs in the middle of a frame, so a picture has been shown by the step after the one in which its scene loaded.
    private IEnumerable<Routine?> Tour()
    {
        yield return null;
        firstFrame = Cost.SoFar;
        foreach (string scene in Application.Game.Scenes.Keys.Except([TitleScene.Name]).OrderBy(name => name != MapScene.Name))
        {
            for (float end = Time.Now + Stay; Time.Now < end;) yield return null;
            LevelManager.Instance.CurrentLevelData = scene == LevelScene.Name ? Traveller.LevelAt(Level) : null;
            Stage.LoadScene(scene);
            var start = Cost.SoFar;
            yield return null;
            yield return null;
            loads[scene] = Cost.SoFar - start;
        }
        Application.Quit();
    }

    private sealed class Guide(IEnumerable<Routine?> tour) : Component
    {
        protected override void OnStart() => Run(tour);
    }
}
