namespace Vantrel.Engine;

/// <summary>Reveals a label's text letter by letter. What stands between double angle brackets is an event, not text.</summary>
public sealed class Typewriter : Component
{
    private readonly Queue<(int Letter, string Message)> events = [];
    private string letters = "";
    private float wait;

    public required Label Label { get; init; }

    /// <summary>Seconds after a letter, after a comma or the like, and after a sentence.</summary>
    public required (float Letter, float Clause, float Sentence) Pauses { get; init; }

    /// <summary>A factor on every pause.</summary>
    public float SpeedMultiplier { get; set; } = 1;

    /// <summary>Off, each text appears whole.</summary>
    public bool UseTypewriter { get; set; } = true;

    public bool IsTyping { get; private set; }

    public Signal<char> OnCharacterVisible { get; } = new();
    public Signal<string> OnEvent { get; } = new();
    public Signal OnTextShown { get; } = new();

    public void ShowText(string text)
    {
        events.Clear();
        Label.Text = "";
        while (text.IndexOf("<<") is var open and >= 0 && text.IndexOf(">>", open) is var close and >= 0)
        {
            Label.Text += text[..open];
            events.Enqueue((Label.CharacterCount, text[(open + 2)..close]));
            text = text[(close + 2)..];
        }
        Label.Text += text;
        letters = string.Concat(Label.PlainText.EnumerateRunes().Select(rune => rune.IsBmp ? (char)rune.Value : '\uFFFD'));
        (Label.VisibleCharacters, wait, IsTyping) = (0, 0, true);
        if (!UseTypewriter) Skip();
    }

    /// <summary>Shows the rest at once. Its events still happen, but its letters are not announced.</summary>
    public void Skip()
    {
        if (!IsTyping) return;
        (Label.VisibleCharacters, IsTyping) = (letters.Length, false);
        RaiseDueEvents();
        OnTextShown.Invoke();
    }

    protected internal override void Update()
    {
        if (!IsTyping) return;
        for (wait -= Time.Delta; wait <= 0 && Label.VisibleCharacters < letters.Length;)
        {
            RaiseDueEvents();
            int index = Label.VisibleCharacters++;
            wait += PauseAfter(index) * SpeedMultiplier;
            OnCharacterVisible.Invoke(letters[index]);
        }
        if (Label.VisibleCharacters == letters.Length) Skip();
    }

    private void RaiseDueEvents()
    {
        while (events.TryPeek(out var next) && next.Letter <= Label.VisibleCharacters) OnEvent.Invoke(events.Dequeue().Message);
    }

    // A mark inside a word or a number, as in 2.5, is no place to draw breath.
    private float PauseAfter(int index) => letters.AsSpan(index) switch
    {
        ['.' or '!' or '?' or '…', ' ', ..] => Pauses.Sentence,
        [',' or ';' or ':', ' ', ..] => Pauses.Clause,
        _ => Pauses.Letter,
    };
}
