using System.Reflection;

namespace Vantrel.Engine;

/// <summary>An engine component stepped after the routines.</summary>
internal interface IAnimated
{
    void Animate();
}

/// <summary>An engine component stepped after the late steps, once everything stands where it will be drawn.</summary>
internal interface ISimulated
{
    void Simulate();
}

/// <summary>An engine component stepped last, before destruction and drawing.</summary>
internal interface ILaidOut
{
    void LayOut();
}

/// <summary>One pass of the frame over the running components that take part in it, in the order they joined.</summary>
internal sealed class FramePhase(int index, Predicate<Type> takesPart, Action<Component> step)
{
    private readonly int flag = 1 << index;
    private readonly List<Component> members = [];
    private readonly Dictionary<Type, bool> typesTakingPart = [];

    public static Predicate<Type> Overrides(string step) => type =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

    public void Enlist(Component component)
    {
        var type = component.GetType();
        if (!typesTakingPart.TryGetValue(type, out bool joins)) typesTakingPart[type] = joins = takesPart(type);
        if (!joins || (component.ListedPhases & flag) != 0) return;
        component.ListedPhases |= flag;
        members.Add(component);
    }

    public void Run()
    {
        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.IsRunning && !member.HasStarted) Stage.StartPending();
            if (member.IsRunning) step(member);
        }

        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning) members[kept++] = members[i];
            else members[i].ListedPhases &= ~flag;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear() => members.Clear();
}
