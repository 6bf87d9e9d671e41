using Vantrel.Core;

namespace Vantrel.GameActions;

/// <summary>Lets some game time pass.</summary>
public sealed class Wait : GameAction
{
    public float Duration { get; init; } = 1;

    public override void Execute(Action onActionEnds) => TimeManager.Current.StartTimer(Duration, onActionEnds);
}
