using System.Reflection;

namespace Vantrel.Engine;

/// <summary>The recipe of an object tree.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>The template that the game registered under a path.</summary>
    public static Template Load(string path) =>
        Application.Game.Templates.GetValueOrDefault(path)
            ?? throw new AssetException(new AssetFault(path, "", "there is no such template"));

    /// <summary>The routine that builds the tree.</summary>
    internal MethodInfo Recipe => build.Method;

    /// <summary>A fresh copy that is still offstage.</summary>
    public SceneObject Build() => build();

    /// <summary>A fresh copy on stage, with its authored placement as its local one.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => parent?.Add(build()) ?? Stage.Add(build());

    /// <summary>A fresh copy that stands at a world position before its creation steps run.</summary>
    public SceneObject Instantiate(Vector3 position, SceneObject? parent = null)
    {
        var copy = build();
        copy.Transform.LocalPosition = parent?.Transform.InverseTransformPoint(position) ?? position;
        return parent?.Add(copy) ?? Stage.Add(copy);
    }
}
