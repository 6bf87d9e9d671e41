namespace Vantrel.GameActions;

/// <summary>Lets some game time pass.</summary>
public sealed class Wait : GameAction
{
    public float Duration { get; init; } = 1;

    public override void Execute(Action onActionEnds) => After(Duration, onActionEnds);
}
