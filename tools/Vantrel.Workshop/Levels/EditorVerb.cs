/*
 * Plays the full game's definition with its first scene swapped for the editor, in workshop mode.
 */
using Vantrel.Content;
using Vantrel.Desktop;

namespace Vantrel.Workshop;

public sealed class EditorVerb() : Verb("editor", "open the level editor, to try boards out; it does not save")
{
    public override int Run(string[] arguments) =>
        DesktopHost.Play(VantrelGame.Definition with { FirstScene = EditorScene.Name }, new() { IsWorkshop = true });
}
