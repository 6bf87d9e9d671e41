namespace Vantrel.Engine;

/// <summary>One choice out of a list that opens on a click, and closes on a choice or on a click anywhere else.</summary>
public sealed class Dropdown : Control
{
    // Larger than any canvas, from wherever on it the list hangs.
    private static readonly Vector2 Everywhere = new(100_000);

    private int value;

    public required Label Caption { get; init; }

    /// <summary>An inactive child, shown over everything else while the dropdown is open.</summary>
    public required RectTransform List { get; init; }

    /// <summary>Where in the list the entries go.</summary>
    public required SceneObject Entries { get; init; }

    /// <summary>
    /// Builds the entry of an option, given its text and whether it is the chosen one; it has a <see cref="Button"/>.
    /// </summary>
    public required Func<string, bool, SceneObject> BuildEntry { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetValueSilently(this.value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetValueSilently(value);
            if (this.value != before) OnValueChanged.Invoke(this.value);
        }
    }

    public bool IsOpen => List.Object.ActiveSelf;
    public Signal<int> OnValueChanged { get; } = new();
    public Signal OnOpened { get; } = new();

    public void SetValueSilently(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.Count > 0 ? Options[value] : "";
    }

    public void Close() => List.Object.ActiveSelf = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        var outside = new Button();
        outside.OnClick.AddListener(this, Close);
        List.Floats = true;
        List.Object.Add(new SceneObject("Outside", new RectTransform { Size = Everywhere, IgnoresLayout = true }, outside))
            .SiblingIndex = 0;
    }

    protected override void OnDisable() => Close();

    private protected override void Click()
    {
        if (IsOpen || Options.Count == 0) return;
        while (Entries.Children is [.., var old]) old.DestroyNow();
        foreach (var (index, option) in Options.Index())
        {
            Entries.Add(BuildEntry(option, index == value)).Get<Button>().OnClick.AddListener(this, () =>
            {
                Close();
                Value = index;
            });
        }
        List.Object.ActiveSelf = true;
        OnOpened.Invoke();
    }
}
