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

/// <summary>Whether a component's late update is resting, and whether the passes have let it go meanwhile.</summary>
[Flags]
internal enum LateRest : byte
{
    None = 0,
    Resting = 1,
    Away = 2,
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
    private static int lateTurns;
    private readonly List<Component> members = [];

    // Where the pass stands, so that a member coming back from rest mid-pass keeps its turn.
    private int cursor = -1,
        end;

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
            if (roster.Hook == Hook.LateUpdate)
                component.LateTurn = ++lateTurns;
        }
    }

    /// <summary>
    /// Takes a running component's late update out of the passes until <see cref="Wake"/>: for one that has nothing
    /// to do until something starts it again. It keeps its place, as if it had been called all along.
    /// </summary>
    public static void Rest(Component component)
    {
        if (component.IsRunning && (component.Listed & Hook.LateUpdate) != 0)
            component.LateRest |= LateRest.Resting;
    }

    public static void Wake(Component component)
    {
        var away = component.LateRest == (LateRest.Resting | LateRest.Away);
        component.LateRest = LateRest.None;
        if (!away)
            return;
        Array.Find(ByType[component.GetType()], roster => roster.Hook == Hook.LateUpdate)!.Return(component);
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
        var rests = hook == Hook.LateUpdate;
        end = members.Count;
        for (cursor = 0; cursor < (isStart ? members.Count : end); cursor++)
        {
            var member = members[cursor];
            member.EnsureStarted();
            if (!isStart && member.IsRunning && !(rests && member.LateRest != LateRest.None))
                member.Call(hook);
            if (isStart)
                member.Listed &= ~hook;
        }
        cursor = -1;

        // Storing a member back in its own place would still cost the array's type check.
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (isStart || !member.IsRunning)
                member.Listed &= ~hook;
            else if (rests && member.LateRest != LateRest.None)
                member.LateRest |= LateRest.Away;
            else if (kept++ != i)
                members[kept - 1] = member;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>Puts a resting member back where its turn falls, before or after the member being called.</summary>
    private void Return(Component component)
    {
        var (low, high) = (0, members.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (members[middle].LateTurn < component.LateTurn)
                low = middle + 1;
            else
                high = middle;
        }
        members.Insert(low, component);
        if (cursor < 0)
            return;
        end++;
        if (low <= cursor)
            cursor++;
    }

    private static Roster[] RostersOf(Type type)
    {
        var skipped = type.IsDefined(typeof(FirstLateUpdateAttribute)) ? LateUpdates : FirstLateUpdates;
        return Array.FindAll(All, roster => roster != skipped && Overrides(type, $"On{roster.Hook}"));
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
