namespace Vantrel.Engine;

/// <summary>The game's loop. A subclass feeds it time and input; one host runs at a time.</summary>
public abstract class Host : IDisposable
{
    protected Host(GameDefinition game, HostOptions options, Action<LogEntry> log)
    {
        (Game, Options) = (game, options);
        DataFolder = options.DataFolder ?? Path.Combine(Path.GetTempPath(), $"{game.Title}-{Guid.NewGuid():N}");
        Log.Sink = log;
        Application.RunOn(this);
        ProcessState.Reset();
        Rng.Reseed(options.Seed);
        Resize(options.ScreenSize);
    }

    public GameDefinition Game { get; }
    public HostOptions Options { get; }
    public string DataFolder { get; }
    public Mixer Audio { get; } = new();

    /// <summary>Changes the screen's size. A minimised window, which has none, keeps the last.</summary>
    public void Resize(Vector2Int size)
    {
        if (size is { X: > 0, Y: > 0 }) Screen.Size = size;
    }

    /// <summary>Runs one frame of the given duration, up to but without its drawing.</summary>
    public void Step(float seconds)
    {
        Stage.LoadPendingScene();
        Time.Advance(seconds);
        Audio.Advance(Time.Delta);
        Input.BeginFrame();
        Pointer.Dispatch();
        Stage.Step();
        Audio.EndFrame();
    }

    public virtual void Dispose()
    {
        Stage.Close();
        Audio.Dispose();
        if (Options.DataFolder is null && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
