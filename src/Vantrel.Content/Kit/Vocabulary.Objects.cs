namespace Vantrel.Content;

/// <summary>The words in which templates and scenes are described; every file of this project can use them bare.</summary>
public static partial class Vocabulary
{
    /// <summary>An object made of components and child objects.</summary>
    public static SceneObject Node(string name, params IEnumerable<IPart> parts) => new(name, parts);

    public static SceneObject With(this SceneObject node, params IEnumerable<IPart> parts)
    {
        foreach (var part in parts) node.Add(part);
        return node;
    }

    public static SceneObject At(this SceneObject node, float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject node, Vector3 position) =>
        node.Also(_ => node.Transform.LocalPosition = position);

    public static SceneObject Turned(this SceneObject node, float x = 0, float y = 0, float z = 0) =>
        node.Also(_ => node.Transform.LocalEulerAngles = new(x, y, z));

    public static SceneObject Scaled(this SceneObject node, float scale) => node.Scaled(scale, scale, scale);

    public static SceneObject Scaled(this SceneObject node, float x, float y, float z) =>
        node.Also(_ => node.Transform.LocalScale = new(x, y, z));

    public static SceneObject Inactive(this SceneObject node) => node.Also(_ => node.ActiveSelf = false);

    public static SceneObject Tagged(this SceneObject node, string tag) => node.Also(_ => node.Tag = tag);

    /// <summary>Names a part in the middle of a description, for a component or a clip that needs it.</summary>
    public static T As<T>(this T part, out T name) => name = part;

    public static T Also<T>(this T part, Action<T> change)
    {
        change(part);
        return part;
    }
}
