/*
 * Builds a panel of mouse pictures with translated captions, which slides up from below the
 * corner. Build adds the entries for placing and lighting to those of CameraControls, which also
 * stands alone for use elsewhere. There a small component keeps the two camera pictures in step
 * with the player's settings.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>What each part of the mouse does, in a level's bottom right corner.</summary>
internal static class ControlsHint
{
    public static SceneObject Build()
    {
        var hint = Column("Controls hint", 2,
            Picture("hud/patch").Filling(),
            Row("Items", 22, Entry("mouse-drag", "ui/hintPlace"), Entry("mouse-hold", "ui/hintLight")),
            CameraControls())
            .Padded(new Insets(28, 20, 28, 26)).Anchored(Anchor.BottomRight).At(-18, 12).Legible().SlideIn(0, -170);
        // On a touchscreen the whole panel is switched off, but it is still built and given its
        // controller.
        hint.ActiveSelf = !PlatformManager.IsTouchscreen;
        // The animator is the one that SlideIn has added, so SlideIn must come first.
        return hint.With(new ControlsInfoPanel { animator = hint.Get<Animator>() });
    }

    /// <summary>How the mouse works the camera, here and on the map.</summary>
    public static SceneObject CameraControls() => Row("Camera", 22,
        Entry("mouse-right", "ui/hintTurn").Having(out Image turn),
        Entry("mouse-middle", "ui/hintPan").Having(out Image pan),
        Entry("mouse-wheel", "ui/hintZoom"),
        new CameraButtons { Turn = turn, Pan = pan });

    public static SceneObject Entry(string mouse, string key) =>
        Row(mouse, 6, Picture($"hud/{mouse}"), Text(size: 24).Bold().Tinted(Palette.Paper).Translated(key));

    /// <summary>Swaps the two mice when the player swaps the camera's buttons.</summary>
    private sealed class CameraButtons : Component
    {
        public required Image Turn { get; init; }
        public required Image Pan { get; init; }

        protected override void OnStart()
        {
            // Any change of a setting redraws both pictures. The call after it covers a swap that
            // was already set before the start.
            SettingsManager.OnSettingChange.AddListener(this, (_, _) => Show());
            Show();
        }

        private void Show()
        {
            // Only the pictures trade places; the captions stay, so "turn" shows the middle button
            // when the controls are inverted.
            var (right, middle) = (Drawing("hud/mouse-right"), Drawing("hud/mouse-middle"));
            (Turn.Sprite, Pan.Sprite) = CameraController.AreControlsInverted ? (middle, right) : (right, middle);
        }
    }
}
