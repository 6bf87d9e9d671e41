using Vantrel.Board;
using static Vantrel.Board.LevelEditorController;

namespace Vantrel.Content;

/// <summary>What the mouse and the keys do in the present mode, on a patch under the toolbar.</summary>
internal static class EditorHints
{
    public static SceneObject Build(LevelEditorController editor)
    {
        // The board on one line, the camera on the next: in one, they could not grow on a small screen.
        var hints = Column("Hints", 2,
            Picture("hud/patch").Filling(),
            Row("Board", 24,
                ControlsHint.Entry("mouse-drag", "editor/hintPaint").As(out var paint),
                ControlsHint.Entry("mouse-drag", "ui/hintPlace").As(out var place),
                Shortcut("editor/keyCounter", "editor/hintCounter", Palette.Paper).As(out var counter),
                Shortcut("editor/keyTab", "editor/hintMode", Palette.Paper)),
            ControlsHint.CameraControls())
            .Padded(new Insets(32, 34, 32, 22)).Anchored(Anchor.Top).At(0, 24 - EditorToolbar.Depth).Legible();
        editor.OnModeChange.AddListener(editor, mode =>
        {
            (paint.ActiveSelf, place.ActiveSelf) = (mode == BuilderMode.Terrain, mode != BuilderMode.Terrain);
            counter.ActiveSelf = mode == BuilderMode.Bombs2;
        });
        return hints;
    }

    /// <summary>A key's cap, and what it does.</summary>
    public static SceneObject Shortcut(string key, string effect, Color color) =>
        Row(effect, 10, ChainButtons.KeyCap(key), Text(size: 24).Bold().Tinted(color).Translated(effect));
}
