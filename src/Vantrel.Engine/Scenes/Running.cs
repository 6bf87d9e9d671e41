namespace Vantrel.Engine;

/// <summary>The running components of one kind, which add themselves when enabled and leave when disabled.</summary>
internal static class Running<T> where T : class
{
    static Running() => ProcessState.OnReset(All.Clear);

    public static List<T> All { get; } = [];
}
