namespace Vantrel.Engine;

/// <summary>Shows the lines of one dialogue, and says when the player has read each.</summary>
public abstract class DialogueView : Component
{
    public Signal OnDialogueStart { get; } = new();
    public Signal OnDialogueEnd { get; } = new();
    public Signal OnLineEnd { get; } = new();

    public bool IsComplete { get; private set; }

    protected bool IsNextLineRequested { get; set; }

    public virtual void DialogueStarted() => OnDialogueStart.Invoke();

    /// <summary>Shows a line. The script waits for the routine, which ends once the next line has been asked for.</summary>
    /// <exception cref="ScriptException">The line cannot be shown.</exception>
    public Routine RunLine(string text)
    {
        ShowLine(text);
        IsNextLineRequested = false;
        return Routine.From(WaitForReader());
    }

    public virtual void MarkLineComplete() => IsNextLineRequested = true;

    /// <summary>Ends the dialogue, wherever its script has got to. Only the first call counts.</summary>
    public void DialogueComplete()
    {
        if (IsComplete) return;
        IsComplete = true;
        OnDialogueEnd.Invoke();
        Close();
    }

    protected abstract void ShowLine(string text);

    protected abstract void Close();

    private IEnumerable<Routine?> WaitForReader()
    {
        while (!IsNextLineRequested) yield return null;
        OnLineEnd.Invoke();
    }
}
