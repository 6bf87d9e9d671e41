namespace Vantrel.GameActions;

/// <summary>A script of steps, each of which starts the next when it ends.</summary>
[AssetFolder("sequences")]
public sealed class GameActionSequence : Asset
{
    public GameAction[] Actions { get; init; } = [];

    /// <summary>Every kind of step that a sequence may name.</summary>
    public static List<Type> GetGameActions() =>
        [.. typeof(GameAction).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(GameAction)))];

    public void StartSequence(Action? endAction = null) => RunFrom(0, endAction);

    protected override void Validate(AssetFaults faults)
    {
        foreach (var (index, action) in Actions.Index())
            action.Validate((field, reason) => faults.Add($"{nameof(Actions)}[{index}].{field}", reason));
    }

    private void RunFrom(int index, Action? endAction)
    {
        if (index < Actions.Length) Actions[index].Execute(() => RunFrom(index + 1, endAction));
        else endAction?.Invoke();
    }
}
