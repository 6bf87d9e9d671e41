/*
 * Edits one line of text that lives in the label; no second copy is kept here. A press places the
 * caret and, unless an edit is already running, starts the Edit routine, which reads the keys and
 * updates the caret on each pass. Typing, deleting and Escape change the text through the Text
 * setter, which also keeps the caret in range, switches the placeholder and notifies listeners.
 * EndEdit closes the edit, whether the routine finishes or the component is disabled.
 */
namespace Vantrel.Engine;

/// <summary>One short line that the player types: a click begins the edit; Enter, Escape or a click elsewhere ends it.</summary>
public sealed class TextField : Control
{
    private const float BlinkPeriod = 1, RepeatDelay = 0.4f, RepeatPeriod = 0.04f;

    private int caret;
    private float lastEdit, nextRepeat;

    /// <summary>Shows the text; the parent of the caret.</summary>
    public required Label Label { get; init; }

    /// <summary>An inactive child of the label, anchored at its pivot.</summary>
    public required RectTransform Caret { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; init; } = 32;
    public bool DigitsOnly { get; init; }
    public bool IsEditing { get; private set; }
    public Signal<string> OnValueChanged { get; } = new();
    public Signal<string> OnEndEdit { get; } = new();

    public string Text
    {
        get => Label.Text;
        // MaxLength and DigitsOnly limit only typing, so text set from code may break both.
        set
        {
            if (value == Text) return;
            (Label.Text, caret) = (value, Math.Min(caret, value.Length));
            Placeholder?.ActiveSelf = value.Length == 0;
            OnValueChanged.Invoke(value);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Label.ReadsTags, Label.Wraps) = (false, false);
    }

    protected override void OnDisable() => EndEdit();

    private protected override void Press(Pointer pointer)
    {
        float x = Label.RectTransform.ScreenToLocal(pointer.Position)?.X ?? 0;
        (caret, lastEdit) = (Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(Label.PositionOf(index).X - x)),
            Time.Now);
        if (!IsEditing) Run(Edit());
    }

    private IEnumerable<Routine?> Edit()
    {
        string before = Text;
        IsEditing = true;
        // IsPressed is set before Press runs, so the press that begins the edit, or one that moves
        // the caret later, does not end it.
        while (Reacts && (IsPressed || !PointerWentDown()))
        {
            Input.WantsText = true;
            ReadKeys();
            if (Input.WasPressed(Key.Escape)) Text = before;
            if (Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Enter)) break;
            Caret.AnchoredPosition = new(Label.PositionOf(caret).X, 0);
            Caret.Object.ActiveSelf = (Time.Now - lastEdit) % BlinkPeriod < BlinkPeriod / 2;
            yield return null;
        }
        EndEdit();
    }

    private void EndEdit()
    {
        // Both the routine and OnDisable come here; the flag lets OnEndEdit fire once per edit.
        if (!IsEditing) return;
        (IsEditing, Caret.Object.ActiveSelf) = (false, false);
        OnEndEdit.Invoke(Text);
    }

    private void ReadKeys()
    {
        foreach (char typed in Input.TypedText)
        {
            bool isAllowed = DigitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed) && !char.IsSurrogate(typed);
            if (isAllowed && Text.Length < MaxLength) (lastEdit, Text) = (Time.Now, Text.Insert(caret++, typed.ToString()));
        }
        // The caret steps back before the setter clamps it: "abc" with caret 3 becomes "ab" with
        // caret 2. Stepping after the clamp would leave 1.
        if (Strikes(Key.Backspace) && caret > 0) Text = Text.Remove(--caret, 1);
        if (Strikes(Key.Delete) && caret < Text.Length) Text = Text.Remove(caret, 1);
        if (Strikes(Key.Left)) caret = Math.Max(0, caret - 1);
        if (Strikes(Key.Right)) caret = Math.Min(Text.Length, caret + 1);
        if (Strikes(Key.Home)) caret = 0;
        if (Strikes(Key.End)) caret = Text.Length;
    }

    /// <summary>The key was just pressed, or has been held long enough to repeat.</summary>
    private bool Strikes(Key key)
    {
        // All keys share nextRepeat: a key pressed at 10.0 s strikes at once, again from 10.4 s,
        // then at most every 0.04 s and once a frame.
        if (!Input.WasPressed(key) && !(Input.IsHeld(key) && Time.Now >= nextRepeat)) return false;
        (lastEdit, nextRepeat) = (Time.Now, Time.Now + (Input.WasPressed(key) ? RepeatDelay : RepeatPeriod));
        return true;
    }

    private static bool PointerWentDown() =>
        Input.WasPressed(MouseButton.Left) || Input.Touches is [.., { Phase: TouchPhase.Began }];
}
