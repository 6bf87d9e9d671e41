using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantrel.Engine;

/// <summary>
/// Draws nothing, once, with materials that are needed later. A driver only finishes a shader when it is first drawn with,
/// which is better done behind the curtain than in the middle of play. The code of the components it is shown is compiled
/// meanwhile on a worker, for the same reason.
/// </summary>
public sealed class Primer : Renderer
{
    private const float Everywhere = 1e4f;

    private readonly Dictionary<Material, ShaderValues?> waiting = [];
    private readonly HashSet<Template> built = [];
    private readonly HashSet<Type> kinds = [];

    private Primer() { }

    public override Bounds Bounds => new(new(-Everywhere), new(Everywhere));

    /// <summary>Takes in the trees' hidden parts too, and the materials and templates that their components hold.</summary>
    public static void Prime(IEnumerable<SceneObject> trees)
    {
        if (Graphics.Device is null) return;
        var primer = new Primer();
        foreach (var tree in trees) primer.TakeIn(tree);
        Stage.Add(new SceneObject(nameof(Primer), [primer]));
        var kinds = primer.kinds.Where(Compiled.Add).ToList();
        Task.Run(() => kinds.ForEach(Compile));
    }

    // Only types are remembered, which the process keeps anyway.
    private static readonly HashSet<Type> Compiled = [];

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // With the routines and lambdas that the compiler puts in nested types.
    private static void Compile(Type type)
    {
        if (type.ContainsGenericParameters) return;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        foreach (var nested in type.GetNestedTypes(Declared)) Compile(nested);
    }

    protected internal override void Collect(RenderPass pass)
    {
        var point = new Mesh();
        int corner = point.AddVertex(default);
        point.AddTriangle(corner, corner, corner);
        foreach (var (material, values) in waiting)
            pass.Add(point, material, values, new Instance(Matrix4x4.Identity, Color.White));
        Object.Destroy();
    }

    private void TakeIn(SceneObject tree)
    {
        foreach (var part in tree.FindAllBelow<Component>(includeInactive: true))
        {
            for (var kind = part.GetType(); kind != typeof(Component) && kind is not null; kind = kind.BaseType) kinds.Add(kind);
            if (part is Renderer renderer)
                foreach (var material in renderer.Materials) waiting.TryAdd(material, renderer.Values);
            foreach (var material in HeldBy<Material>(part)) waiting.TryAdd(material, null);
            foreach (var template in HeldBy<Template>(part).Where(built.Add)) TakeIn(template.Build());
        }
    }

    private static IEnumerable<T> HeldBy<T>(Component part) => part.GetType().GetProperties()
        .Where(property => property.PropertyType == typeof(T)).Select(property => property.GetValue(part)).OfType<T>();
}
