using System.Reflection;

namespace Vantrel.Engine;

/// <summary>
/// Draws nothing, once, with materials that are needed later. A driver only finishes a shader when it is first drawn with,
/// which is better done behind the curtain than in the middle of play. For the same reason, a worker meanwhile compiles the
/// code that the components it is shown can reach.
/// </summary>
public sealed class Primer : Renderer
{
    private const float Everywhere = 1e4f;

    private readonly Dictionary<Material, ShaderValues?> waiting = [];
    private readonly HashSet<Template> built = [];
    private readonly HashSet<Type> kinds = [];
    private readonly List<MethodInfo> recipes = [];

    private Primer() { }

    public override Bounds Bounds => new(new(-Everywhere), new(Everywhere));

    /// <summary>
    /// Takes in the trees' hidden parts too, and the materials and templates that their components hold. The code that
    /// builds from the recipes is compiled with what it builds, and so is that of the scene around them and of the device.
    /// </summary>
    public static void Prime(IEnumerable<SceneObject> trees, IEnumerable<Template> recipes)
    {
        if (Graphics.Device is not { } device) return;
        var primer = new Primer();
        foreach (var tree in trees) primer.TakeIn(tree);
        primer.recipes.AddRange(recipes.Select(recipe => recipe.Recipe));
        foreach (var part in Stage.Roots.SelectMany(root => root.FindAllBelow<Component>(includeInactive: true))) primer.AddKinds(part);
        primer.kinds.Add(device.GetType());
        Stage.Add(new SceneObject(nameof(Primer), [primer]));
        Task.Run(() => Precompiler.Compile(primer.kinds, primer.recipes));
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
            AddKinds(part);
            if (part is Renderer renderer)
                foreach (var material in renderer.Materials) waiting.TryAdd(material, renderer.Values);
            foreach (var material in HeldBy<Material>(part)) waiting.TryAdd(material, null);
            foreach (var template in HeldBy<Template>(part).Where(built.Add))
            {
                recipes.Add(template.Recipe);
                TakeIn(template.Build());
            }
        }
    }

    private void AddKinds(Component part)
    {
        for (var kind = part.GetType(); kind != typeof(Component) && kind is not null; kind = kind.BaseType) kinds.Add(kind);
    }

    private static IEnumerable<T> HeldBy<T>(Component part) => part.GetType().GetProperties()
        .Where(property => property.PropertyType == typeof(T)).Select(property => property.GetValue(part)).OfType<T>();
}
