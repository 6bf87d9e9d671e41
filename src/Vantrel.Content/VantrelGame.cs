/*
 * Gathers the game's content into the one definition that a host such as DesktopHost runs. Scenes
 * are entered as builder methods under their names, so listing them builds none of them.
 */
using Vantrel.Board;

namespace Vantrel.Content;

/// <summary>The game as a host sees it: every scene, and every template that is named by path.</summary>
public static class VantrelGame
{
    /// <summary>
    /// The three template collections pass through the dictionary's constructor, which throws if a
    /// path occurs twice. The entries set by index after that would replace an earlier one instead.
    /// </summary>
    public static GameDefinition Definition { get; } = new()
    {
        Title = "Vantrel",
        Version = typeof(VantrelGame).Assembly.GetName().Version?.ToString(3) ?? "",
        Icon = "title/icon",
        FirstScene = TitleScene.Name,
        Groundwork = TitleScene.BuildModels,
        Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>
        {
            [TitleScene.Name] = TitleScene.Build,
            [LevelScene.Name] = LevelScene.Build,
            [BossScene.Name] = BossScene.Build,
            [MapScene.Name] = MapScene.Build,
            [EndingScene.Name] = EndingScene.Build,
            [EditorScene.Name] = EditorScene.Build,
        },
        Templates = new Dictionary<string, Template>([.. ItemTemplates.All, .. Dialogues.Templates, .. Places.Templates])
        {
            [Detonarium.TemplatePath] = Detonarium.Template,
            [SleepTiles.TemplatePath] = new(SleepRange.Build),
        },
    };
}
