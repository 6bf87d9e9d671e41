/*
 * Prepare opens a 14 by 8 level that holds a single bomb, waits for the player to have control,
 * turns the camera effects off and lets the scene run on before handing it over. The toggle
 * variant then works through the player that Prepare stored.
 */
namespace Vantrel.Workshop;

/// <summary>The largest board, all but empty.</summary>
public abstract class LargestBoardBenchmark(string scene, string fields) : Benchmark(scene)
{
    /// <summary>
    /// The slice applies to the joined rows and drops their first underscore, so Basic stands in
    /// that cell and the first row still has 14.
    /// </summary>
    private static readonly string Board = "Basic" + string.Join(" / ",
        Enumerable.Repeat(string.Join(' ', Enumerable.Repeat('_', 14)), 8))[1..];

    protected Player? Player { get; private set; }

    public override HeadlessHost Prepare(Studio studio)
    {
        var game = studio.Launch();
        Player = new Player(game, new Sketch(Board).ToLevel(fields)).WaitForControl();
        Core.CameraController.Current.ToggleCameraEffects(false);
        game.Wait(8);
        return game;
    }
}

public sealed class GroundBenchmark() : LargestBoardBenchmark("ground", "");

/// <summary>A tile is added or removed in every frame.</summary>
public sealed class GroundToggleBenchmark() : LargestBoardBenchmark("ground-toggle", "'LevelType': 'Landscaping'")
{
    public override int WarmUpFrames => 20;
    public override int Frames => 60;

    /// <summary>
    /// Player is null until Prepare has run.
    /// </summary>
    public override void BeforeFrame() => Player?.Flip(new(5, 4));
}
