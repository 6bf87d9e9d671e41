using Vantrel.Content;

// The game's state is process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vantrel.Tests;

/// <summary>Gives each test a fresh game under the headless host, and fails it on any error that it does not expect.</summary>
public abstract class GameTest : IDisposable
{
    private string? scratch;

    protected HeadlessHost Game { get; private set; } = new(VantrelGame.Definition);

    /// <summary>An empty folder that goes with the test.</summary>
    protected string Scratch => scratch ??= Directory.CreateTempSubdirectory("vantrel-test-").FullName;

    public void Dispose()
    {
        Stop();
        if (scratch is not null) Directory.Delete(scratch, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits and launches again, on another device or with another data folder.</summary>
    protected void Relaunch(HostOptions? options = null, GameDefinition? game = null)
    {
        Stop();
        Game = new(game ?? VantrelGame.Definition, options);
    }

    /// <summary>Puts a new object on stage.</summary>
    protected static SceneObject Spawn(params IEnumerable<IPart> parts) => Stage.Add(new SceneObject("Test", parts));

    /// <summary>Writes a file under <see cref="Scratch"/>.</summary>
    protected string WriteFile(string path, string contents)
    {
        string file = Path.Combine(Scratch, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file) ?? Scratch);
        File.WriteAllText(file, contents);
        return file;
    }

    /// <summary>Asserts that a message holding a text was logged, and takes it off the log.</summary>
    protected void ExpectLogged(string text) =>
        Assert.True(Game.Logged.RemoveAll(entry => entry.Message.Contains(text)) > 0, $"Nothing with \"{text}\" was logged.");

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>Judges by the best of a few rounds, since the runtime itself allocates now and then as it compiles.</summary>
    protected static void AssertAllocatesNothing(Action frame) => Assert.Equal(0, Enumerable.Range(0, 4).Min(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 12; i++) frame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }));

    private void Stop()
    {
        Game.Dispose();
        var errors = Game.Logged.Where(entry => entry.Level == LogLevel.Error).ToList();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }
}
