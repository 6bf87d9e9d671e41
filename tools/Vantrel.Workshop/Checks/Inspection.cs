namespace Vantrel.Workshop;

/// <summary>One kind of fault to look for, in a freshly launched game. Every subclass is run.</summary>
public abstract class Check
{
    public abstract void Run(Inspection inspection);
}

/// <summary>Runs every check over a game and gathers what they find; a fault never hides the next.</summary>
public sealed class Inspection
{
    private readonly List<string> faults = [];
    private readonly HostOptions options;
    private HeadlessHost game;

    private Inspection(GameDefinition definition, HostOptions options) =>
        (this.options, game) = (options, new(definition, options));

    public HeadlessHost Game => game;

    public static IReadOnlyList<string> Run(GameDefinition definition, HostOptions options, IEnumerable<Check>? checks = null)
    {
        var inspection = new Inspection(definition, options);
        foreach (var check in checks ?? Discovery.All<Check>())
        {
            inspection.Try(check.GetType().Name, () => check.Run(inspection));
            inspection.Relaunch();
        }
        inspection.game.Dispose();
        return [.. inspection.faults.Distinct()];
    }

    public void Relaunch()
    {
        Try("quitting", game.Dispose);
        game = new(game.Game, options);
    }

    public void Report(AssetFault fault) => faults.Add(fault.ToString());

    /// <summary>Reports whatever an action throws or logs as an error.</summary>
    public void Try(string subject, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            if (error.GetBaseException() is AssetException refusal)
                faults.AddRange(refusal.Faults.Select(fault => fault.ToString()));
            else faults.Add($"{subject}: {error.GetBaseException()}");
        }
        faults.AddRange(game.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => $"{subject}: {entry.Message}"));
        game.Logged.Clear();
    }
}
