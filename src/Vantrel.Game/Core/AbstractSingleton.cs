namespace Vantrel.Core;

/// <summary>A scene's manager, of which one is alive at a time and which other code reaches without a reference.</summary>
public abstract class AbstractSingleton<T> : Component where T : AbstractSingleton<T>
{
    private static readonly Lock s_Lock = new();
    private static T? s_Instance;

    static AbstractSingleton() => ProcessState.OnReset(() => s_Instance = null);

    /// <summary>The registered manager, else the first one on an active object, else none.</summary>
    public static T? Instance => IsInstantiated ? s_Instance : s_Instance = Stage.Find<T>();

    /// <summary>The manager, for callers whose scene must hold one.</summary>
    public static T Current =>
        Instance ?? throw new InvalidOperationException($"The scene \"{Stage.SceneName}\" has no active {typeof(T).Name}.");

    /// <summary>Whether a live manager is registered. It never searches, so it is cheap where there is none.</summary>
    public static bool IsInstantiated => s_Instance is { IsAlive: true };

    /// <summary>The manager's object survives scene loads, and the copies in later scenes remove themselves.</summary>
    public bool m_DontDestroyOnLoad { get; init; }

    protected override void OnCreate()
    {
        lock (s_Lock) Register();
        InternalAwake();
    }

    protected override void OnDestroy()
    {
        if (s_Instance != this) return;
        InternalOnDestroy();
        s_Instance = null;
    }

    /// <summary>Runs after registration, even on a duplicate that has just destroyed its object.</summary>
    protected virtual void InternalAwake() { }

    /// <summary>Runs on the registered manager alone, before it unregisters.</summary>
    protected virtual void InternalOnDestroy() { }

    private void Register()
    {
        if (IsInstantiated && s_Instance != this)
        {
            Object.DestroyNow();
            return;
        }
        if (m_DontDestroyOnLoad) Object.KeepAcrossLoads();
        s_Instance = (T)this;
    }
}
