namespace Vantrel.Core;

public static class TransformExtension
{
    /// <summary>Makes the present local scale the world scale, whatever the parents' scales.</summary>
    public static void SetLocalScaleAsGlobal(this Transform t) => t.WorldScale = t.LocalScale;
}

public static class SceneObjectExtension
{
    public static T? GetComponentInSelfOrChildren<T>(this SceneObject node) where T : class => node.FindBelow<T>();

    public static T GetOrAddComponent<T>(this SceneObject node) where T : Component, new() => node.Find<T>() ?? node.Add(new T());

    /// <summary>The object's own component, and then all those of its tree, among which it comes again.</summary>
    public static List<T> GetComponentsInSelfOrChildren<T>(this SceneObject node) where T : class =>
        node.Find<T>() is { } own ? [own, .. node.FindAllBelow<T>()] : node.FindAllBelow<T>();
}
