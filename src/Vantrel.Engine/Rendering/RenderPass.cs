using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>The draws of one view, in the order they are made. It is refilled every frame and allocates nothing.</summary>
/// <param name="capacity">Room for so many instances from the start, so that a busy moment need not make more.</param>
public sealed class RenderPass(int capacity = 0)
{
    private readonly List<DrawCommand> added = new(capacity), commands = new(capacity);
    private readonly List<Instance> addedInstances = new(capacity), instances = new(capacity);
    private readonly List<SortKey> order = new(capacity);

    public Matrix4x4 ViewProjection { get; private set; } = Matrix4x4.Identity;

    /// <summary>Where the viewer stands and how it is turned, for what must face it.</summary>
    public (Vector3 Position, Quaternion Rotation) Eye { get; private set; }

    /// <summary>The colour to clear to. A pass that clears has depth and smooth edges; any other is laid flat on top.</summary>
    public Color? Background { get; private set; }

    public ShaderValues Values { get; } = new();
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>The place among see-through draws of whatever is added next.</summary>
    internal (int Order, float Distance) Place { get; set; }

    /// <summary>A finished pass that covers its whole target with one material.</summary>
    public static RenderPass Covering(Material material, Color? background = null)
    {
        var pass = new RenderPass { Background = background };
        pass.Add(Shapes.Quad(2, 2), material, null, new Instance(Matrix4x4.Identity, Color.White));
        pass.End();
        return pass;
    }

    public void Begin(in Matrix4x4 viewProjection, Color? background = null, (Vector3, Quaternion) eye = default)
    {
        (ViewProjection, Background, Eye, Place) = (viewProjection, background, eye, default);
        added.Clear();
        addedInstances.Clear();
        order.Clear();
    }

    public void Add(Mesh mesh, Material material, ShaderValues? values, params ReadOnlySpan<Instance> repeats) =>
        Add(new DrawCommand(mesh, 0, mesh.Indices.Length, material, values), repeats);

    public void Add(DrawCommand command, params ReadOnlySpan<Instance> repeats)
    {
        if (command.IndexCount == 0 || repeats.IsEmpty) return;
        order.Add(KeyOf(command));
        added.Add(command with
        {
            FirstInstance = addedInstances.Count,
            InstanceCount = repeats.Length,
            IsMirrored = repeats[0].Model.GetDeterminant() < 0,
        });
        addedInstances.AddRange(repeats);
    }

    /// <summary>Sorts what was added, and joins neighbours that differ only in their instances.</summary>
    public void End()
    {
        commands.Clear();
        instances.Clear();
        order.Sort();
        foreach (var key in order)
        {
            var next = added[key.Index];
            if (commands.Count > 0 && commands[^1].CanJoin(next))
                CollectionsMarshal.AsSpan(commands)[^1].InstanceCount += next.InstanceCount;
            else commands.Add(next with { FirstInstance = instances.Count });
            instances.AddRange(CollectionsMarshal.AsSpan(addedInstances).Slice(next.FirstInstance, next.InstanceCount));
        }
    }

    private SortKey KeyOf(in DrawCommand command) => (Background, command.Material.Queue) switch
    {
        (null, _) => new(0, 0, 0, added.Count),
        (_, < RenderQueue.Decal and var queue) =>
            new(queue, command.Material.Id, command.Mesh.Id, added.Count, command.Values?.Fingerprint ?? 0),
        (_, var queue) => new(queue, Place.Order, -Place.Distance, added.Count),
    };

    private readonly record struct SortKey(int Queue, int First, double Second, int Index, float Values = 0)
        : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Queue != other.Queue ? Queue.CompareTo(other.Queue)
            : First != other.First ? First.CompareTo(other.First)
            : Second != other.Second ? Second.CompareTo(other.Second)
            : Values.CompareTo(other.Values) is not 0 and var byValues ? byValues
            : Index.CompareTo(other.Index);
    }
}
