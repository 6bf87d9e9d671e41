/*
 * Holds the root objects and steps them frame by frame. Enlist queues components that have not
 * started and offers each one to the phases; Step then starts them, runs updates, routines and
 * later phases, and last carries out the queued destructions. LoadScene only notes a name, which
 * LoadPendingScene acts on by tearing down and building roots. The state is static and is cleared
 * when ProcessState resets.
 */
namespace Vantrel.Engine;

/// <summary>The objects that are alive, and the order in which a frame steps them.</summary>
public static class Stage
{
    /// <summary>
    /// Kept apart from the later phases because Step runs the routines between the two.
    /// </summary>
    private static readonly FramePhase Updates = new(0, FramePhase.Overrides(nameof(Component.Update)), c => c.Update());
    private static readonly FramePhase[] LaterPhases =
    [
        new(1, typeof(IAnimated).IsAssignableFrom, c => ((IAnimated)c).Animate()),
        new(2, FramePhase.Overrides(nameof(Component.LateUpdate)), c => c.LateUpdate()),
        new(3, typeof(ISimulated).IsAssignableFrom, c => ((ISimulated)c).Simulate()),
        new(4, typeof(ILaidOut).IsAssignableFrom, c => ((ILaidOut)c).LayOut()),
    ];

    private static readonly List<SceneObject> roots = [];
    private static readonly PriorityQueue<Component, (StartOrder, long)> unstarted = new();
    private static readonly Queue<Action> destructions = [];
    private static long enlisted;
    private static string? nextScene;

    static Stage() => ProcessState.OnReset(() =>
    {
        roots.Clear();
        unstarted.Clear();
        destructions.Clear();
        Updates.Clear();
        foreach (var phase in LaterPhases) phase.Clear();
        (Routines, SceneName, nextScene) = (new(), "", null);
        OnSceneLoading.RemoveAllListeners();
    });

    public static string SceneName { get; private set; } = "";
    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Fired with a scene's name, after the old scene has gone and before the new one is built.</summary>
    public static Signal<string> OnSceneLoading { get; } = new();

    internal static RoutineScheduler Routines { get; private set; } = new();

    /// <summary>Replaces the scene between this frame and the next.</summary>
    public static void LoadScene(string name)
    {
        if (Application.Game.Scenes.ContainsKey(name)) nextScene = name;
        else Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>Brings an offstage tree to life as a root object.</summary>
    public static SceneObject Add(SceneObject root)
    {
        AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>() where T : class
    {
        // FindBelow checks only the switches of children, so the root's own activity is tested
        // here.
        foreach (var root in roots)
            if (root.IsActive && root.FindBelow<T>() is { } found) return found;
        return null;
    }

    public static List<T> FindAll<T>() where T : class => [.. ActiveObjects.SelectMany(node => node.Components).OfType<T>()];

    public static SceneObject? FindWithTag(string tag) => ActiveObjects.FirstOrDefault(node => node.Tag == tag);

    private static IEnumerable<SceneObject> ActiveObjects => roots.Where(root => root.IsActive).SelectMany(root => root.Tree());

    internal static void AddRoot(SceneObject root)
    {
        // SceneObject.SetParent detaches before it calls this, so a child on stage can become a
        // root without failing the check.
        if (root.Parent is not null || root.IsStageRoot) throw new InvalidOperationException($"{root} already has its place.");
        root.IsStageRoot = true;
        roots.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        root.IsStageRoot = false;
        roots.Remove(root);
    }

    internal static void Enlist(Component component)
    {
        // One that has already started is not queued again. The running number breaks ties, since
        // PriorityQueue promises no order among equals: two with the same StartOrder start in the
        // order they enlisted.
        if (!component.HasStarted) unstarted.Enqueue(component, (component.StartOrder, enlisted++));
        Updates.Enlist(component);
        foreach (var phase in LaterPhases) phase.Enlist(component);
    }

    internal static void DestroyLater(Action destroy) => destructions.Enqueue(destroy);

    /// <summary>
    /// Runs until the queue is empty, so components enlisted by a Start call are started here too.
    /// </summary>
    internal static void StartPending()
    {
        while (unstarted.TryDequeue(out var component, out _)) component.Start();
    }

    internal static void Step()
    {
        StartPending();
        Updates.Run();
        Routines.StepAll();
        foreach (var phase in LaterPhases)
        {
            // A component enlisted during the updates or an earlier phase is started before the
            // next phase runs.
            StartPending();
            phase.Run();
        }
        while (destructions.TryDequeue(out var destroy)) destroy();
    }

    internal static void LoadPendingScene()
    {
        if (nextScene is not { } name) return;
        // Cleared first, so that a LoadScene call made during teardown or building stays pending
        // for the next load.
        nextScene = null;
        foreach (var root in roots.Where(root => !root.SurvivesLoads).ToList()) root.DestroyNow();
        SceneName = name;
        OnSceneLoading.Invoke(name);

        var scene = Application.Game.Scenes[name]().ToList();
        foreach (var root in scene)
        {
            AddRoot(root);
            root.MarkActivity();
        }
        // Every new root is marked before any component is refreshed, so each finds the others
        // active. RefreshActivity would not do here: it would see IsActive already set and skip
        // the components.
        foreach (var root in scene) root.RefreshComponents();
    }

    internal static void Close()
    {
        // Only components on active objects hear of it, and all do before the first root is
        // destroyed.
        foreach (var component in FindAll<Component>()) component.OnQuit();
        while (roots.Count > 0) roots[^1].DestroyNow();
    }
}
