using Vantrel.Core;

namespace Vantrel.Content;

/// <summary>What a scene needs in order to hold dialogues.</summary>
public static class Dialogues
{
    public static IEnumerable<KeyValuePair<string, Template>> Templates =>
        Portraits.Templates.Append(new(DialogueManager.CanvasPath, new(DialogueCanvas.Build)));

    /// <summary>The dialogue manager, and the music player that scripts command.</summary>
    public static SceneObject Build() =>
        Node("Dialogue", new DialogueManager(), Sounds.MusicPlayer(null, out _).Tagged(DialogueCommands.MusicTag));
}
