/*
 * Measures how long scenes take to draw and prints a JSON line for each. BenchVerb prints the
 * start-up lines, then finds the Benchmark classes and runs those whose scene begins with the
 * prefix, all in one shown Studio. Measure lets a benchmark prepare its game, then times each
 * frame in turn with a floor pass that draws one picture over the whole screen. The medians go
 * into a Result, so a scene can be read against the floor of the same run.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Vantrel.Workshop;

/// <summary>A scene to be measured. Every subclass is.</summary>
public abstract class Benchmark(string scene)
{
    public string Scene => scene;

    /// <summary>Frames to draw before measuring, so that shaders are compiled and lists have grown.</summary>
    public virtual int WarmUpFrames => 120;

    /// <summary>
    /// Must be above zero: the medians and the bytes per frame have nothing to work on otherwise.
    /// </summary>
    public virtual int Frames => 240;

    /// <summary>Launches a game and plays it up to the frames that are to be measured.</summary>
    public abstract HeadlessHost Prepare(Studio studio);

    /// <summary>Play that belongs to each measured frame.</summary>
    public virtual void BeforeFrame() { }
}

public sealed class BenchVerb() : Verb("bench [PREFIX]", "measure the scenes against an almost empty frame; a JSON line each")
{
    public override int Run(string[] arguments)
    {
        // Without an argument the prefix is empty, and every scene begins with that.
        string prefix = arguments.FirstOrDefault() ?? "";
        foreach (object line in StartUpBench.Lines(prefix)) Console.WriteLine(JsonSerializer.Serialize(line));
        using var studio = new Studio(isShown: true);
        foreach (var benchmark in Discovery.All<Benchmark>())
            if (benchmark.Scene.StartsWith(prefix)) Console.WriteLine(JsonSerializer.Serialize(Measure(studio, benchmark)));
        // The last game ends before the errors are asked for, so that those of its ending can
        // count towards the exit code.
        studio.EndGame();
        return studio.SawErrors ? 1 : 0;
    }

    // Scene and floor take turns, so that whatever else the machine is doing weighs on both alike.
    private static Result Measure(Studio studio, Benchmark benchmark)
    {
        var game = benchmark.Prepare(studio);
        var (window, device) = (studio.Window, studio.Window.Graphics);
        // Made after Prepare, since the picture takes the screen's size at this moment.
        var floor = FloorPass();
        int count = benchmark.Frames;
        double[] frames = new double[count], updates = new double[count], floors = new double[count],
            drawCalls = new double[count];
        long bytes = 0;
        // Warm-up frames have negative numbers, -120 to -1 by default, and do the same work as
        // measured ones.
        for (int frame = -benchmark.WarmUpFrames; frame < count; frame++)
        {
            // Warm-up frames all write to slot 0, which frame 0 then overwrites.
            int slot = Math.Max(frame, 0);
            long allocated = GC.GetAllocatedBytesForCurrentThread(), drawn = device.DrawCalls, start = Stopwatch.GetTimestamp();
            benchmark.BeforeFrame();
            game.Frame();
            Graphics.Frame.Prepare();
            // Game logic and frame preparation end here; the whole frame's time below runs from
            // the same start and so includes them.
            updates[slot] = Since(start);
            Graphics.Frame.Draw();
            window.Present();
            // Finishing before the clock is read keeps this frame's drawing out of the floor's
            // time.
            device.Finish();
            (frames[slot], drawCalls[slot]) = (Since(start), device.DrawCalls - drawn);
            // Taken before the floor is drawn, so its allocations stay out. Only this thread's are
            // counted.
            if (frame >= 0) bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;

            start = Stopwatch.GetTimestamp();
            device.Draw(floor, null);
            window.Present();
            device.Finish();
            floors[slot] = Since(start);
        }
        // The average is rounded up, so a single byte in 240 frames still shows as 1 and not as 0.
        return new(benchmark.Scene, Median(frames), Median(floors), Median(updates), (int)Median(drawCalls),
            (long)Math.Ceiling((double)bytes / count));
    }

    private static RenderPass FloorPass()
    {
        var material = Material.Translucent("copy");
        // A half-transparent picture makes the floor blend over every pixel, rather than only
        // clear the screen.
        material["_Source"] = PixelTexture.Paint(Screen.Width, Screen.Height, (x, y) =>
            new(x % 256 / 255f, y % 256 / 255f, 1, 0.5f));
        return RenderPass.Covering(material, Color.Black);
    }

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>
    /// For an even count this is the upper of the two middle values: 1, 2, 3, 4 gives 3. One slow
    /// frame hardly moves it, as it would an average.
    /// </summary>
    private static double Median(double[] values) => Math.Round(values.Order().ElementAt(values.Length / 2), 3);

    private sealed record Result(string Scene, double FrameMs, double FloorMs, double UpdateMs, int DrawCalls,
        long BytesPerFrame);
}
