namespace Vantrel.GameActions;

/// <summary>A script of steps, each of which starts the next when it ends.</summary>
[AssetFolder("sequences")]
public sealed class GameActionSequence : Asset
{
    public GameAction[] Actions { get; init; } = [];

    /// <summary>Every kind of step that a sequence may name.</summary>
    public static List<Type> GetGameActions() =>
        [.. typeof(GameAction).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(GameAction)))];

    public void StartSequence(Action? endAction = null) => ExecuteAction(0, endAction);

    protected override void Validate(AssetFaults faults)
    {
        foreach (var (index, action) in Actions.Index())
            action.Validate((field, reason) => faults.Add($"{nameof(Actions)}[{index}].{field}", reason));
    }

    // Each run carries its own place in the script, so that one that is left behind cannot step into a later one.
    private void ExecuteAction(int actionIndex, Action? onSequenceEnds)
    {
        if (actionIndex < Actions.Length) Actions[actionIndex].Execute(() => ExecuteAction(actionIndex + 1, onSequenceEnds));
        else onSequenceEnds?.Invoke();
    }
}
