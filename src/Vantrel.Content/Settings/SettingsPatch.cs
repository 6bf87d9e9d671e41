/*
 * Builds one row of the settings popup, which hands Build to its controller as the row prefab. The
 * widgets are laid out first and caught in out variables on the way, then wired into a
 * SettingsRow, the last child. That order is needed, since C# evaluates arguments from left to
 * right and the variables must be set before the row reads them.
 */
using Vantrel.Core;
using static Vantrel.Core.SettingsManager;

namespace Vantrel.Content;

/// <summary>A row of the settings popup: a patch of cloth with a badge, a name and a control.</summary>
internal static class SettingsPatch
{
    private const float ControlWidth = 350, NumberWidth = 76, BadgeSize = 72;

    /// <summary>
    /// Maps setting keys to drawing names; Build turns every entry into a drawing for each row it
    /// makes.
    /// </summary>
    private static readonly Dictionary<string, string> Badges = new()
    {
        [LanguageKey] = "settings/language",
        [GlobalVolumeKey] = "settings/volume",
        [MusicVolumeKey] = "settings/music",
        [EffectsVolumeKey] = "settings/effects",
        [ScreenShakeKey] = "settings/shake",
        [BloomKey] = "settings/bloom",
        [DialogueSpeedKey] = "settings/dialogue",
        [FastForwardSpeedKey] = "settings/fast-forward",
        [InvertControlsKey] = "settings/mouse",
        [DragOffsetKey] = "settings/finger",
    };

    /// <summary>
    /// Slider, number, button, fill and hold area start inactive, so a fresh row shows just its
    /// background, badge and words until a control is switched on. Slider and button share
    /// ControlWidth, and the words take whatever width is left. Both controls are built without a
    /// sound of their own, because the row carries ButtonSfx and SliderSfx.
    /// </summary>
    public static SceneObject Build() => Row("Row", 20,
        Area("Background", new Image().As(out var background)).Filling(),
        Picture("kit/rounded").Filling(6).Tinted(Palette.Gold.WithAlpha(0.6f)).Having(out Image fill).Inactive(),
        PictureSlot("Badge", BadgeSize, BadgeSize).Having(out Image badge),
        Column("Words", 0,
            Text(size: 38).Bold().Tinted(Palette.Ink).Aligned(Anchor.Left).FullWidth().Having(out Label title),
            Text(size: 28).Aligned(Anchor.Left).FullWidth().Having(out Label description)).Width(0).Flexible(),
        Text(size: 40).Tinted(Palette.Berry).Aligned(Anchor.Right).OnOneLine().Width(NumberWidth).Having(out Label number)
            .Inactive(),
        FuseSlider(max: Setting.SliderMax, sound: null).Width(ControlWidth).Having(out Slider slider).Inactive(),
        TextButton(sound: null, size: 36).Sized(ControlWidth, 78).Having(out Button button).Having(out Label value).Inactive(),
        Area("Hold", new PointerRelay().As(out var relay)).Filling().Inactive(),
        new SettingsRow
        {
            Title = title,
            Description = description,
            Icon = badge,
            Icons = Badges.ToDictionary(entry => entry.Key, entry => Drawing(entry.Value)),
            BackgroundImage = background,
            BackgroundSprites = [Drawing("settings/patch-gold"), Drawing("settings/patch-rose"), Drawing("settings/patch-lilac")],
            ToggleButton = button,
            ToggleValue = value,
            Slider = slider,
            SliderLabel = number,
            EventTrigger = relay,
            BackgroundFill = fill.Also(image => image.FillMode = FillMode.FromLeft),
            ButtonSfx = Sounds.Named(ToggleSound),
            SliderSfx = Sounds.Named("slider"),
        }).Padded((28, 17)).FullWidth();
}
