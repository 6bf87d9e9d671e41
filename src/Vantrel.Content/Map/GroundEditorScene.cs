/*
 * Sets up a scene for editing the map's ground. Game derives a definition from the normal one,
 * adds this scene to a copy of the scene table and makes it the first; the keep callback travels
 * through Build to the MapGroundEditor. Build takes the map scene and adds the editor, its line
 * marker and a bar of hints.
 */
using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>The map, on which the regions' ground can be laid and dug. Only the workshop opens it.</summary>
public static class GroundEditorScene
{
    public const string Name = "map ground editor";

    private static readonly Color Grey = Hex(0xA4A4A4);

    /// <summary>The game, opening on this scene.</summary>
    /// <param name="keep">Writes a region's new land where it is kept.</param>
    public static GameDefinition Game(Action<MapRegion, IReadOnlyList<string>> keep) => VantrelGame.Definition with
    {
        FirstScene = Name,
        Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>(VantrelGame.Definition.Scenes)
        {
            [Name] = () => Build(keep),
        },
    };

    private static IEnumerable<SceneObject> Build(Action<MapRegion, IReadOnlyList<string>> keep)
    {
        // Walked twice, for the zones and for the result, so a list makes sure that both see the
        // same objects.
        var map = MapScene.Build().ToList();
        // Zone names must be unique, or ToDictionary throws.
        var zones = map.SelectMany(root => root.FindAllBelow<Zone>(includeInactive: true)).ToDictionary(zone => zone.Object.Name);
        var marker = new LineRenderer
        {
            Materials = [Materials.Decal],
            LiesFlat = true,
            Width = 0.08f,
            StartColor = Grey,
            EndColor = Grey,
        };
        var hints = Row("Hints", 24,
            Picture("hud/patch").Filling(),
            Text(size: 30).Bold().Tinted(Palette.Paper).Having(out Label region),
            ControlsHint.Entry("mouse-drag", "editor/hintPaint"),
            EditorHints.Shortcut("editor/keyDelete", "editor/hintClear", Palette.Paper),
            EditorHints.Shortcut("editor/keySave", "editor/hintKeep", Palette.Paper),
            ControlsHint.CameraControls())
            .Padded(new Insets(32, 34, 32, 22)).Anchored(Anchor.Bottom).At(0, 24);
        // A region of the archipelago needs a zone of the same name with at least one tilemap, or
        // building its plot throws.
        var editor = new MapGroundEditor
        {
            Plots = [.. MapChart.Archipelago.Regions.Select(each => new GroundPlot(each, zones[each.Name].Tilemaps[0]))],
            Marker = marker,
            RegionLabel = region,
            Keep = keep,
        };
        return [.. map, Node("Ground editor", editor, Node("Marker", marker)), ScreenCanvas("Ground editor hints", LevelHud.Order, hints)];
    }
}
