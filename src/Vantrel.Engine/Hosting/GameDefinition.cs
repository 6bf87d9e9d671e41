namespace Vantrel.Engine;

/// <summary>All that the engine knows of a game.</summary>
public sealed record GameDefinition
{
    public required string Title { get; init; }
    public required string Version { get; init; }
    public required string FirstScene { get; init; }

    /// <summary>The name of the sprite that is the window's icon.</summary>
    public required string Icon { get; init; }

    /// <summary>Each scene's name, and what builds its root objects.</summary>
    public required IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; init; }

    /// <summary>The templates that code and assets name by path.</summary>
    public required IReadOnlyDictionary<string, Template> Templates { get; init; }

    /// <summary>
    /// Work for the first scene that needs no host, such as building its models; it is done while the window opens and the
    /// first picture is drawn, so that picture must not need it.
    /// </summary>
    public Action Groundwork { get; init; } = () => { };

    /// <summary>The same game with a scene added or replaced.</summary>
    public GameDefinition WithScene(string name, Func<IEnumerable<SceneObject>> build) =>
        this with { Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>(Scenes) { [name] = build } };
}
