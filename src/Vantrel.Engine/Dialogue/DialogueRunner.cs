namespace Vantrel.Engine;

/// <summary>Plays a node of a dialogue script: its lines go to a view, its commands to whoever registered them.</summary>
public class DialogueRunner : Component
{
    private readonly Dictionary<string, Func<string[], Routine?>> commands = [];
    private IReadOnlyDictionary<string, ScriptLine> strings = new Dictionary<string, ScriptLine>();
    private DialogueScript? script;
    private ScriptStep? current;

    public required DialogueView View { get; init; }

    protected string TextLanguage { get; set; } = DialogueScript.SourceLanguage;

    public void Add(DialogueScript program)
    {
        script = program;
        foreach (var fault in program.Faults) Log.Error(fault.ToString());
        AddStringTable(program);
    }

    /// <param name="handler">Gets the words after the command's name, and may throw a <see cref="ScriptException"/>.</param>
    public void AddCommandHandler(string name, Action<string[]> handler) => AddBlockingCommandHandler(name, arguments =>
    {
        handler(arguments);
        return null;
    });

    /// <summary>Registers a command whose routine the script waits for.</summary>
    public void AddBlockingCommandHandler(string name, Func<string[], Routine?> handler) => commands.Add(name, handler);

    public void StartDialogue(string node)
    {
        if (!View.IsComplete) Run(Play(node));
    }

    /// <summary>Runs a command from within the current line, which does not wait for it.</summary>
    public void RunCommand(string text) => Attempt(() => Dispatch(text));

    /// <summary>Logs a fault of the step being played, with its file and line.</summary>
    public void Report(string reason) => Log.Error(current?.Fault(reason).ToString() ?? reason);

    protected virtual void AddStringTable(DialogueScript program) => strings = program.StringTable(TextLanguage);

    protected override void OnCreate() => View.OnDialogueEnd.AddListener(this, StopRoutines);

    private IEnumerable<Routine?> Play(string node)
    {
        View.DialogueStarted();
        var steps = script?.Nodes.GetValueOrDefault(node);
        if (steps is null) Log.Error($"{script?.Label}: there is no node \"{node}\"");
        foreach (var step in steps ?? [])
            if (Attempt(() => Begin(step)) is { } wait) yield return wait;
        View.DialogueComplete();
    }

    private Routine? Begin(ScriptStep step)
    {
        current = step;
        return step switch
        {
            ScriptLine line => Say(line.Id),
            ScriptCommand command => Dispatch(command.Text),
            _ => null,
        };
    }

    private Routine? Say(string id)
    {
        if (!strings.TryGetValue(id, out var line))
        {
            Log.Warning($"Line {id} doesn't have any localised text.");
            return null;
        }
        current = line;
        return View.RunLine(line.Text);
    }

    private Routine? Dispatch(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var name, .. var arguments]
        && commands.TryGetValue(name, out var handler)
            ? handler(arguments)
            : throw new ScriptException($"there is no command \"{text}\"");

    private Routine? Attempt(Func<Routine?> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (error is ScriptException or AssetException)
        {
            Report(error.Message);
            return null;
        }
    }
}
