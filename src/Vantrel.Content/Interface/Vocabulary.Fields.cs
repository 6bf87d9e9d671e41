/*
 * Builds a slider, a dropdown and a text field out of plain pictures and labels. Each public
 * method makes the visible nodes first, then hands references to them to the component that holds
 * the value and to the ControlLook, which for the dropdown comes from Raised. The dropdown's list
 * is measured only when it opens: OnOpened runs Unfold, which relies on the same entry height and
 * margin that the entries and the pane are built with.
 */
namespace Vantrel.Content;

// The controls that hold a value.
public static partial class Vocabulary
{
    private const float FieldWidth = 400, FieldHeight = 76, FieldLettering = 34, EntryHeight = 56;
    private const int MostEntriesShown = 7;

    /// <summary>
    /// Used twice, as the pane's inset and in Unfold's height, so the two cannot drift apart.
    /// </summary>
    private static readonly Insets ListMargin = new(14, 10, 14, 20);

    /// <summary>A sewn-on button that pulls a fuse along a groove.</summary>
    /// <param name="sound">None where the game plays its own.</param>
    public static SceneObject FuseSlider(float min = 0, float max = 1, bool wholeNumbers = false, string? sound = "slider")
    {
        const float Knob = 60, Groove = 32;
        var face = RaisedFace(
            "kit/disc", "kit/disc-trim", Palette.Rose, Picture("kit/thread-holes").Filling(), out var cap, out var paint);
        // The picture overhangs its parent by 16 at each end, as the groove does, so the fuse's
        // ends cover the groove's.
        var lit = Area("Fill", Picture("kit/fuse").Filling((-Groove / 2, 0))).Filling();
        // The extra depth is taken by the shadow, which leaves the cap 60 by 60 and so round.
        var handle = Area("Handle", face).Sized(Knob, Knob + ButtonDepth);
        // Inset by half a knob, so that the knob stays inside the control at both ends: 400 wide
        // leaves 340 of travel.
        var track = Area("Track", Picture("kit/groove").Filling((-Groove / 2, 0)), lit, handle).FullWidth(Knob / 2)
            .Height(Groove);
        var slider = new Slider
        {
            Track = track.Get<RectTransform>(),
            Handle = handle.Get<RectTransform>(),
            Fill = lit.Get<RectTransform>(),
            MinValue = min,
            MaxValue = max,
            WholeNumbers = wholeNumbers,
        };
        var look = new ControlLook
        {
            Face = face,
            Cap = cap,
            Paint = paint,
            Lettering = GroupOf(lit),
            Swell = 0.14f,
            Depth = 6,
            ClickSound = sound,
        };
        return Area("Slider", slider, look, track).Sized(FieldWidth, FieldHeight);
    }

    public static SceneObject DropdownField(params IReadOnlyList<string> options)
    {
        var lettering = Area("Lettering",
            FieldText("").Filling(new Insets(26, 6, 68, 10)).Having(out Label caption),
            Icon("down", 36, Palette.Berry).Anchored(Anchor.Right).At(-22, 1)).Filling();
        // No spacing, because Unfold counts an entry as its bare height.
        var pane = ScrollPane(0).Filling(ListMargin).Having(out ScrollView view);
        var list = Card("List", pane).Anchored(Anchor.Bottom).Pivoted(Anchor.Top).FullWidth().At(0, -4).Inactive();
        var stretch = Stretch(list);
        list.Add(Playing(new Clip(0.24f).Key(stretch, (0, V(0.9f, 0.3f, 1)), (0.24f, Vector3.One, Ease.Overshoot))));
        var dropdown = new Dropdown
        {
            Caption = caption,
            List = list.Get<RectTransform>(),
            Entries = view.Content.Object,
            BuildEntry = DropdownEntry,
            Options = options,
        };
        dropdown.OnOpened.AddListener(dropdown, () => Unfold(dropdown, view));
        // The list joins the outer node and not the face, so it stays out of the part that the
        // look moves.
        return Raised("Dropdown", dropdown, "kit/button-plate", "kit/button-trim", Hex(0xFFDF9E), ToggleSound,
            swell: 0.025f, lean: 0, lettering)
            .With(list).Sized(FieldWidth, FieldHeight + ButtonDepth);
    }

    public static SceneObject TypingField(string placeholder = "", int maxLength = 32, bool digitsOnly = false)
    {
        // Shared by hint and typed text, so both start at the same place.
        var margin = new Insets(24, 10, 24, 6);
        var caret = Swatch("Caret", Palette.Berry).Sized(4, 40).Pivoted(Anchor.Left).Inactive();
        var face = Picture("kit/well",
            FieldText(placeholder).Filling(margin).Tinted(Palette.Lilac.WithAlpha(0.8f)).As(out var hint),
            FieldText("").Filling(margin).With(caret).As(out var typed)).Filling().Tinted(Hex(0xFFF1D2));
        var field = new TextField
        {
            Label = typed.Get<Label>(),
            Caret = caret.Get<RectTransform>(),
            Placeholder = hint,
            MaxLength = maxLength,
            DigitsOnly = digitsOnly,
        };
        var look = new ControlLook
        {
            Face = face,
            Paint = face.Get<Image>(),
            Lettering = GroupOf(typed),
            Swell = 0.025f,
            ClickSound = ToggleSound,
        };
        return Area("Text field", field, look, face).Sized(FieldWidth, FieldHeight);
    }

    private static SceneObject FieldText(string text) =>
        Text(text, FieldLettering).Bold().Aligned(Anchor.Left).OnOneLine().Shrinking(0.4f);

    private static SceneObject DropdownEntry(string option, bool isChosen)
    {
        // The right inset of 52 clears the tick, which takes up 14 to 44 from that edge.
        var face = Picture("kit/rounded", FieldText(option).Filling(new Insets(16, 0, 52, 0))).Filling();
        if (isChosen)
            face.Change<Label>(label => label.Color = Palette.Berry)
                .Add(Icon("check", 30, Palette.Berry).Anchored(Anchor.Right).At(-14, 0));
        // Clears only the backing picture; the label and the tick keep their colours.
        var (button, highlight) = (new Button(), face.Tinted(Color.Clear).Get<Image>());
        button.OnStateChanged.AddListener(button,
            state => highlight.Color = Palette.Gold.WithAlpha(state == ControlState.Normal ? 0 : 0.5f));
        return Area(option, button, face, new ControlLook { Face = face, Swell = -0.03f, ClickSound = ClickSound })
            .FullWidth().Height(EntryHeight);
    }

    // The list is as long as its options need, opens upward where it would leave the screen, and shows the chosen one.
    private static void Unfold(Dropdown dropdown, ScrollView view)
    {
        var (list, count) = (dropdown.List, dropdown.Options.Count);
        // Three options give 3 * 56 + 30 + 12 = 210, and seven or more give 434. Fading is there
        // because the scrolled column is padded by half of it at each end.
        float height = Math.Min(count, MostEntriesShown) * EntryHeight + ListMargin.Total.Y + Fading;
        // The height is in canvas units and the centre in screen pixels, hence the scale.
        bool opensUp = dropdown.Object.Get<RectTransform>().ScreenCenter.Y < (height + FieldHeight) * Canvas.Scale;
        // Set afresh at each opening, since the side may change. Anchored also resets the pivot
        // and the sideways stretch, so Pivoted and FullWidth must follow it.
        list.Object.Anchored(opensUp ? Anchor.Top : Anchor.Bottom).Pivoted(opensUp ? Anchor.Bottom : Anchor.Top)
            .FullWidth().Height(height);
        // Must come before the scrolling below, which depends on the new sizes.
        list.RebuildLayout();
        // A position of 1 is the top. Of ten options, the first gives 1, the last 0, and index 3
        // gives 1 - 3/9, about 0.67.
        view.VerticalPosition = 1 - Maths.InverseLerp(0, count - 1, dropdown.Value);
    }
}
