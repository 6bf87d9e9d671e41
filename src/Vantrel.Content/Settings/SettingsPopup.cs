/*
 * Builds the settings canvas, its animation and the controller that runs them. Build lays out
 * portraits, paper, ribbon and close button, passes the pieces to a SettingsUIController and
 * connects the clicks to it. Motion makes the show and hide clips from the same sheet and
 * portraits, so it needs them built first. Rows aren't made here: the controller gets
 * SettingsPatch.Build as a prefab and the scroll view's content as their container.
 */
using Vantrel.Core;

namespace Vantrel.Content;

/// <summary>The settings on a sheet of paper, with the troupe peeking over its edge.</summary>
public static class SettingsPopup
{
    /// <summary>Over every menu, under the curtain.</summary>
    public const int Order = Curtain.Order - 100;

    private const float Width = 1380, Height = 860, PortraitSize = 184;

    // In the order of their digits in the developer code.
    private static readonly (string Name, float X, float Lean)[] Troupe =
        [("pemmie", -562, 7), ("rusko", -378, -4), ("odric", 356, 4), ("tobsley", 540, -7)];

    /// <summary>Hidden, until <see cref="SettingsUIController.ToggleUI"/> shows it.</summary>
    public static SceneObject Build()
    {
        // Centred 64 above the paper's top edge and 184 tall, a portrait has its lowest 28 behind
        // the paper.
        List<SceneObject> portraits = [.. Troupe.Select(member =>
            PictureButton(member.Name, Picture($"characters/{member.Name}-head").Filling(), $"voice-{member.Name}",
                lean: member.Lean)
                .Sized(PortraitSize, PortraitSize).At(member.X, Height / 2 + 64).Turned(z: member.Lean))];
        // The portraits are the sheet's first children and the paper comes after them, which is
        // what lets it cover them when they duck.
        var sheet = Area("Sheet", portraits).With(
            Panel("Paper",
                ScrollWindow(10).Filling(new Insets(52, 76, 96, 56)).Having(out ScrollView view),
                ScrollBar().Anchored(Anchor.Right).FullHeight(84).At(-46, 0).Having(out Slider bar)).Sized(Width, Height),
            Ribbon(size: 58).At(0, Height / 2 + 14).Having(out Label title),
            IconButton("close", Palette.Ember, sound: null).At(Width / 2 - 10, Height / 2 - 14).As(out var close));
        // Two nested areas keep the movements apart: the clips move the sheet, while the
        // controller is given the popup around it.
        var popup = Area("Popup", sheet.At(0, -74));
        var canvas = ScreenCanvas("Settings", Order, Shade(), popup);

        var controller = new SettingsUIController
        {
            Animator = canvas.Add(Motion(canvas, sheet, portraits)),
            ScrollRect = view,
            Slider = bar,
            RowPrefab = new(SettingsPatch.Build),
            RowsContainer = view.Content,
            Title = title,
            CloseSfx = Sounds.Named("panel-close"),
            PopupTransform = popup.Transform,
            NarrowScreenScale = 1.1f,
            Developer = Assets.Load<DeveloperSettings>("developer"),
        };
        close.OnClick(() => controller.ToggleUIButton(false));
        // The controller counts from one, so pemmie sends 1 and tobsley 4; reordering Troupe
        // changes the digits.
        foreach (var (index, portrait) in portraits.Index()) portrait.OnClick(() => controller.OnCharacterClick(index + 1));
        return canvas.With(controller);
    }

    private static Animator Motion(SceneObject canvas, SceneObject sheet, List<SceneObject> portraits)
    {
        var (offset, roll, stretch, group) = (Offset(sheet), Roll(sheet), Stretch(sheet), GroupOf(canvas));
        // Rests at true, and only the hide clip holds it at false, so the popup takes no input
        // while it leaves.
        var reacts = Channel.Switch(isOn => group.Interactable = isOn, rest: true);
        var show = new Clip(0.85f)
            .Key(offset, (0, V(0, -700)), (0.36f, default, Ease.Overshoot))
            .Key(stretch, (0, V(0.85f, 1.1f, 1)), (0.24f, V(1.02f, 0.97f, 1)), (0.42f, Vector3.One))
            .Key(roll, (0, -5), (0.26f, 1, Ease.Out), (0.46f, 0))
            .At(0, () => SfxManager.Instance?.PlaySfx(Sounds.Named("panel-open")));
        var hide = new Clip(0.4f)
            .Key(offset, (0, default), (0.4f, V(0, -1000), Ease.WindUp))
            .Key(roll, (0, 0), (0.4f, 5, Ease.In))
            .Hold(reacts, false);

        // They come up from behind the paper one after another, and all duck at once.
        var ducked = V(0, -PortraitSize);
        foreach (var (index, peek) in portraits.Select(Offset).Index())
        {
            // The first portrait rises from 0.25 to 0.6 and the fourth from 0.49 to 0.84, just
            // inside the clip's 0.85. A fifth would run to 0.92, so the clip would have to be
            // longer.
            show.Key(peek, (0.25f + index * 0.08f, ducked), (0.6f + index * 0.08f, default, Ease.Overshoot));
            hide.Key(peek, (0, default), (0.18f, ducked, Ease.In));
        }
        return new(ShowHide(canvas, show, hide, fade: 0.15f));
    }
}
