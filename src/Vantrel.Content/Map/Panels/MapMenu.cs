/*
 * Builds the map's menu from two rows and gives them to one LevelSelectMenu, whose Animator slides
 * both and whose label fields are filled from the out parameters of Choice.
 */
using Vantrel.Core;
using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>The buttons along the map's bottom edge, and the hint that comes and goes with them at the top.</summary>
internal static class MapMenu
{
    public static SceneObject Build()
    {
        // Each handler looks up LevelSelectMenu.Current when clicked, since the menu component is
        // only created after this row.
        var buttons = Row("Buttons", 20,
            Choice("home", Palette.Lilac, out var quit).OnClick(() => LevelSelectMenu.Current.GotoMainMenu()),
            Choice("book", Palette.Berry, out var book).OnClick(() => LevelSelectMenu.Current.ShowDetonarium()),
            Choice("settings", MenuButtons.Blue, out var settings).OnClick(() => LevelSelectMenu.Current.OpenSettings()))
            .Anchored(Anchor.Bottom).At(0, 24);
        var hint = Row("Hint", 26,
            Picture("kit/rounded").Filling().Tinted(Palette.Ink.WithAlpha(0.62f)),
            Text(size: 26).Bold().Tinted(Palette.Gold).Translated(PlatformManager.TextKey("ui/mapHint")),
            ControlsHint.CameraControls().Also(mice => mice.ActiveSelf = !PlatformManager.IsTouchscreen))
            .Padded((26, 10)).Anchored(Anchor.Top).At(0, -20).Legible();

        var menu = Area("Menu", buttons, hint).Filling();
        // The rows part in opposite directions, the buttons 170 down and the hint 130 up. The root
        // transform is the button row's, not the whole menu's.
        return menu.With(new LevelSelectMenu
        {
            rootTransform = buttons.Get<RectTransform>(),
            Animator = menu.Add(new Animator(Sliding(buttons, 0, -170), Sliding(hint, 0, 130))),
            detonariumButtonText = book,
            settingsButtonText = settings,
            quitButtonText = quit,
            buttonSfx = Sounds.Named(ClickSound),
        });
    }

    /// <summary>
    /// The button has no sound of its own, as the menu gets the click sound as buttonSfx. The
    /// icon's name also names the object.
    /// </summary>
    private static SceneObject Choice(string icon, Color color, out Label label) =>
        TextButton(color: color, sound: null, size: 34).Sized(330, 96).WithIcon(icon, 46).Aligned(Anchor.Center)
            .Having(out label).Also(button => button.Name = icon);
}
