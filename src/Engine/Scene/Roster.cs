using System.Reflection;

namespace Lantern.Engine;

[Flags]
internal enum Hook
{
    Create = 1,
    Enable = 2,
    Start = 4,
    PhysicsStep = 8,
    Update = 16,
    LateUpdate = 32,
    Disable = 64,
    Destroy = 128,
}

/// <summary>Gives a class's late update its turn before the others', as the camera needs.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class FirstLateUpdateAttribute : Attribute;

/// <summary>The running components that override one per-frame hook, in the order they were enabled.</summary>
internal sealed class Roster(Hook hook)
{
    public static readonly Roster Starts = new(Hook.Start);
    public static readonly Roster PhysicsSteps = new(Hook.PhysicsStep);
    public static readonly Roster Updates = new(Hook.Update);
    public static readonly Roster FirstLateUpdates = new(Hook.LateUpdate);
    public static readonly Roster LateUpdates = new(Hook.LateUpdate);

    private static readonly Roster[] All = [Starts, PhysicsSteps, Updates, FirstLateUpdates, LateUpdates];
    private static readonly Dictionary<Type, Roster[]> ByType = [];
    private readonly List<Component> members = [];

    private Hook Hook => hook;

    public static void Enlist(Component component, bool started)
    {
        var type = component.GetType();
        if (!ByType.TryGetValue(type, out var rosters))
            ByType[type] = rosters = RostersOf(type);
        foreach (var roster in rosters)
        {
            if ((component.Listed & roster.Hook) != 0 || (started && roster == Starts))
                continue;
            component.Listed |= roster.Hook;
            roster.members.Add(component);
        }
    }

    public static void ClearAll()
    {
        foreach (var roster in All)
            roster.members.Clear();
    }

    /// <summary>Members that join during the pass wait for the next frame, except for their start hook.</summary>
    public void Run()
    {
        var isStart = hook == Hook.Start;
        var count = members.Count;
        for (var i = 0; i < (isStart ? members.Count : count); i++)
        {
            var member = members[i];
            member.EnsureStarted();
            if (!isStart && member.IsRunning)
                member.Call(hook);
            if (isStart)
                member.Listed &= ~hook;
        }

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (!isStart && members[i].IsRunning)
                members[kept++] = members[i];
            else
                members[i].Listed &= ~hook;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private static Roster[] RostersOf(Type type)
    {
        var skipped = type.IsDefined(typeof(FirstLateUpdateAttribute)) ? LateUpdates : FirstLateUpdates;
        return Array.FindAll(All, roster => roster != skipped && Overrides(type, $"On{roster.Hook}"));
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
