namespace Vantrel.GameActions;

/// <summary>A script of steps, each of which starts the next when it ends.</summary>
[AssetFolder("sequences")]
public sealed class GameActionSequence : Asset
{
    public GameAction[] Actions { get; init; } = [];

    public void StartSequence(Action? endAction = null) => RunFrom(0, endAction);

    private void RunFrom(int index, Action? endAction)
    {
        if (index < Actions.Length) Actions[index].Execute(() => RunFrom(index + 1, endAction));
        else endAction?.Invoke();
    }
}
