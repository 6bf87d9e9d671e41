using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.Content;

/// <summary>
/// The cloth along the top of the editor: the level's particulars, the mode, and the buttons of the other panels.
/// </summary>
internal sealed class EditorToolbar
{
    /// <summary>How far down the screen it reaches.</summary>
    public const float Depth = 146;

    // The cloth runs off the screen on three sides.
    private const float Overhang = 60;

    public EditorToolbar(IReadOnlyList<TileSet> themes, InventoryEditor row, TestBench bench)
    {
        // The editor names the themes and the level type.
        var theme = DropdownField().Width(400).Having(out Dropdown themesDropdown);
        var type = DropdownField().Width(360).Disabled().Having(out Dropdown typesDropdown);
        Mode = TextButton(color: Palette.Ember, sound: null, size: 42).Sized(340, 100).Having(out Label text);
        (Themes, LevelTypes, ModeText) = (themesDropdown, typesDropdown, text);
        var controls = Row("Controls", 10,
            // The editor keeps no files, so these three have nothing to do.
            Captioned("editor/fileName", Untitled(), Palette.Lilac),
            Captioned("editor/levelName", Untitled(), Palette.Lilac),
            Captioned("editor/levelType", type, Palette.Lilac),
            Captioned("editor/theme", theme, Palette.Paper),
            Spacer(),
            Mode.Also(button => button.Name = "Mode"),
            Spacer(),
            IconButton("slots", Palette.Rose, ToggleSound, 88).OnClick(row.ToggleUI).With(new Latch(() => row.isVisible)),
            IconButton("flask", Palette.Rose, ToggleSound, 88).OnClick(bench.Toggle).With(new Latch(() => bench.IsOpen)),
            IconButton("settings", Palette.Lilac, size: 88).OnClick(() => SettingsUIController.Current.ToggleUI(true)));
        Object = ClothPanel("Toolbar", controls.Filling(new Insets(Overhang + 24, Overhang + 6, Overhang + 24, 38)))
            .Anchored(Anchor.Top).FullWidth(-Overhang).Height(Depth + Overhang + 16).At(0, Overhang);
    }

    public SceneObject Object { get; }
    public SceneObject Mode { get; }
    public Label ModeText { get; }
    public Dropdown Themes { get; }
    public Dropdown LevelTypes { get; }

    /// <summary>A dropdown whose options follow the language.</summary>
    public static SceneObject Choice(params IReadOnlyList<string> keys) =>
        DropdownField([.. keys.Select(Translations.Get)]).With(new TranslatedOptions(keys));

    public static SceneObject Captioned(string key, SceneObject field, Color color) =>
        Column(key, 0, Text(size: 29).Bold().Tinted(color).Translated(key), field);

    /// <summary>Springs open each time it is switched on.</summary>
    public static SceneObject Springing(SceneObject panel) =>
        panel.With(Playing(new Clip(0.3f).Key(Stretch(panel), (0, V(0.8f, 0.5f, 1)), (0.3f, Vector3.One, Ease.Overshoot))));

    private static SceneObject Untitled() =>
        TypingField().Translated("editor/untitled").Change<Label>(hint => hint.Color = Palette.Plum).Sized(190, 85).Disabled();

    /// <summary>Keeps a button sunk while the panel that it opens is open.</summary>
    private sealed class Latch(Func<bool> isOpen) : Component
    {
        protected override void LateUpdate() => Object.Get<ControlLook>().IsLatched = isOpen();
    }

    private sealed class TranslatedOptions(IReadOnlyList<string> keys) : Component
    {
        protected override void OnStart()
        {
            SettingsUIController.OnLanguageChanges.AddListener(this, Translate);
            Translate();
        }

        private void Translate() => Object.Get<Dropdown>().Options = [.. keys.Select(Translations.Get)];
    }
}
