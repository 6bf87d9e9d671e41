namespace Vantrel.GameActions;

/// <summary>One step of a sequence.</summary>
public abstract class GameAction
{
    /// <param name="onActionEnds">To be called once, when the step is over.</param>
    public abstract void Execute(Action onActionEnds);
}
