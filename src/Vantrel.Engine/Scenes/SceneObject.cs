using System.Buffers;

namespace Vantrel.Engine;

/// <summary>What an object is made of: a component, or a child object.</summary>
public interface IPart;

/// <summary>
/// A node of the scene. A new one is offstage, where nothing runs and a whole tree can be assembled; it comes to life
/// when <see cref="Stage.Add"/> takes it or it is given a parent that is on stage.
/// </summary>
public sealed class SceneObject : IPart
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private bool activeSelf = true;
    private bool isBeingDestroyed;

    public SceneObject(string name, params IEnumerable<IPart> parts)
    {
        Name = name;
        Transform = new Transform(this);
        foreach (var part in parts) Add(part);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>On stage and switched on, as are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value) return;
            activeSelf = value;
            RefreshActivity();
        }
    }

    /// <summary>The place among the parent's children; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    internal bool IsOnStage => Parent?.IsOnStage ?? IsStageRoot;
    internal bool IsStageRoot { get; set; }
    internal bool SurvivesLoads { get; private set; }

    /// <summary>Adds a component, or a child that keeps its local placement.</summary>
    public T Add<T>(T part) where T : IPart
    {
        if (part is SceneObject child) child.SetParent(this, keepWorldPlacement: false);
        if (part is Component component)
        {
            component.AttachTo(this);
            components.Add(component);
            component.Refresh();
        }
        return part;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (!IsAlive || parent == Parent) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Path} cannot be its own descendant.");
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        bool wasOnStage = IsOnStage;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && wasOnStage) Stage.AddRoot(this);
        Transform.Invalidate();
        if (keepWorldPlacement) (Transform.Position, Transform.Rotation, Transform.WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Makes this a root object that scene loads leave alone.</summary>
    public void KeepAcrossLoads()
    {
        SetParent(null);
        SurvivesLoads = true;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The object's own component of a type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The nearest component of a type on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this object or a descendant, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.activeSelf) && child.FindBelow<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>This object and its descendants, depth first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false) =>
        children.Where(child => includeInactive || child.activeSelf).SelectMany(child => child.Tree(includeInactive))
            .Prepend(this);

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(DestroyNow);

    public void DestroyNow()
    {
        if (isBeingDestroyed) return;
        isBeingDestroyed = true;
        RefreshActivity();
        ForEachOf(components, static component => component.DestroyNow());
        ForEachOf(children, static child => child.DestroyNow());
        Detach();
        IsAlive = false;
    }

    public override string ToString() => Path;

    private string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal void Forget(Component component) => components.Remove(component);

    // The whole tree learns its new state before any component hears of it, so that each finds the others ready.
    internal void RefreshActivity()
    {
        if (MarkActivity()) RefreshComponents();
    }

    internal bool MarkActivity()
    {
        bool active = activeSelf && !isBeingDestroyed && (Parent?.IsActive ?? IsStageRoot);
        if (active == IsActive) return false;
        IsActive = active;
        foreach (var child in children) child.MarkActivity();
        return true;
    }

    // Walks copies, because a creation or destruction step may add, move or destroy objects; the copies are lent, since
    // objects are switched on and off in the middle of play.
    internal void RefreshComponents()
    {
        ForEachOf(components, static component => component.Refresh());
        ForEachOf(children, static child => child.RefreshComponents());
    }

    private static void ForEachOf<T>(List<T> items, Action<T> action)
    {
        int count = items.Count;
        var copy = ArrayPool<T>.Shared.Rent(count);
        items.CopyTo(copy);
        try
        {
            for (int i = 0; i < count; i++) action(copy[i]);
        }
        finally
        {
            ArrayPool<T>.Shared.Return(copy, clearArray: true);
        }
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        if (IsStageRoot) Stage.RemoveRoot(this);
    }
}
