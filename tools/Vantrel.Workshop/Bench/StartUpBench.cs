/*
 * Lines yields a result for each of the three scenes whose name starts with the prefix, and starts
 * processes only as its caller enumerates it. Every time comes from a child process that runs this
 * same assembly with another verb and prints one JSON report, which Run reads back. The launch and
 * the scene loads share one set of runs, while explosions get a process per bomb. Repeated runs
 * are reduced to their lowest times before anything is compared.
 */
using System.Diagnostics;
using System.Text.Json;
using Vantrel.Desktop;

namespace Vantrel.Workshop;

/// <summary>
/// The launch and the slowest scene load, against a process that only opens the same window and presents a frame; and
/// the longest frame of a bomb's first explosion, against a frame of its level at rest.
/// </summary>
internal static class StartUpBench
{
    private const string Launch = "launch", SceneLoad = "scene-load", FirstExplosion = "first-explosion";
    private const int Runs = 3, Suspects = 3;

    public static IEnumerable<object> Lines(string prefix)
    {
        if (!Launch.StartsWith(prefix) && !SceneLoad.StartsWith(prefix) && !FirstExplosion.StartsWith(prefix)) yield break;
        // One display serves every child process and is disposed when the enumeration ends.
        using var display = VirtualDisplay.IsNeeded ? new VirtualDisplay() : null;
        if (FirstExplosion.StartsWith(prefix))
        {
            // A hiccup of the machine's in one run would stand for the worst bomb, so the worst few are run again.
            var worst = FirstExplosionVerb.Bombs.Select(bomb => Run<FirstExplosion>(display, "first-explosion", bomb))
                .OrderByDescending(Ratio).Take(Suspects)
                .Select(explosion => Best([explosion, .. Enumerable.Range(1, Runs - 1)
                    .Select(_ => Run<FirstExplosion>(display, "first-explosion", explosion.Bomb))]))
                .MaxBy(Ratio)!;
            // AgainRatio is the same chain played a second time in the same process, so the gap
            // between the two ratios is what only the first one pays.
            yield return new
            {
                Scene = FirstExplosion,
                Ratio = Math.Round(Ratio(worst), 2),
                AgainRatio = Math.Round(worst.AgainMs / worst.RestMs, 2),
                worst.Bomb,
                worst.FirstMs,
                worst.AgainMs,
                worst.RestMs,
            };
        }
        if (!Launch.StartsWith(prefix) && !SceneLoad.StartsWith(prefix)) yield break;
        // ToList starts the processes here, once. The queries below go over the runs several times
        // and would otherwise launch them afresh each time. Empty and game runs alternate, so a
        // slow spell of the machine tends to touch both.
        var runs = Enumerable.Range(0, Runs).Select(_ => (Empty: Start(display, "empty"), Game: Start(display))).ToList();
        var empty = Best(runs.Select(run => run.Empty.FirstFrame));
        if (Launch.StartsWith(prefix))
        {
            var first = Best(runs.Select(run => run.Game.FirstFrame));
            yield return new
            {
                Scene = Launch,
                first.Ms,
                EmptyWindowMs = empty.Ms,
                PeakMiB = Math.Round(runs.Max(run => run.Game.PeakMiB)),
                EmptyWindowMiB = Math.Round(runs.Max(run => run.Empty.PeakMiB)),
                first.CpuMs,
                EmptyWindowCpuMs = empty.CpuMs,
            };
        }
        if (SceneLoad.StartsWith(prefix))
        {
            // The lowest cost of each scene is taken first and the slowest scene chosen after. A
            // scene that loads in 300, 900 and 310 ms counts as 300, so a single slow run does not
            // make it the slowest.
            var (name, load) = runs.SelectMany(run => run.Game.SceneLoads).GroupBy(load => load.Key, load => load.Value)
                .Select(loads => (loads.Key, Cost: Best(loads))).MaxBy(load => load.Cost.Ms);
            yield return new
            {
                Scene = SceneLoad,
                load.Ms,
                EmptyWindowMs = empty.Ms,
                Slowest = name,
                load.CpuMs,
                EmptyWindowCpuMs = empty.CpuMs
            };
        }
    }

    // Whatever else the machine is doing only ever adds to a time.
    private static Cost Best(IEnumerable<Cost> costs) =>
        new(Math.Round(costs.Min(cost => cost.Ms)), Math.Round(costs.Min(cost => cost.CpuMs)));

    /// <summary>
    /// How many resting frames long the longest frame of the first chain is; the higher, the worse.
    /// </summary>
    private static double Ratio(FirstExplosion explosion) => explosion.FirstMs / explosion.RestMs;

    /// <summary>
    /// Each time is the lowest of its own, so the three may come from different runs. Rest and
    /// first times of 10 and 50 ms, then 8 and 56 ms, become 8 and 50, a ratio of 6.25 where the
    /// runs alone had 5 and 7.
    /// </summary>
    private static FirstExplosion Best(IReadOnlyList<FirstExplosion> runs) => new(runs[0].Bomb,
        runs.Min(run => run.RestMs), runs.Min(run => run.FirstMs), runs.Min(run => run.AgainMs));

    private static StartUp Start(VirtualDisplay? display, params string[] arguments) =>
        Run<StartUp>(display, ["start-up", .. arguments]);

    /// <summary>
    /// The whole standard output is parsed as one JSON value, so a verb started from here must
    /// print nothing else there. An exit code other than 0, or a report of null, throws.
    /// </summary>
    private static T Run<T>(VirtualDisplay? display, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(StartUpBench).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        if (display is not null) start.Environment["DISPLAY"] = display.Name;
        var failure = new StartupException($"The game could not be started and timed ({string.Join(' ', arguments)}).");
        using var process = Process.Start(start) ?? throw failure;
        // Reading to the end comes before waiting: a child that fills the pipe blocks until
        // someone reads it, and would then never exit.
        string report = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode == 0 ? JsonSerializer.Deserialize<T>(report) : default) ?? throw failure;
    }
}
