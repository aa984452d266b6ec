using System.Reflection;

namespace Lantern.Engine;

/// <summary>The frame loop. A host calls <see cref="Step"/> sixty times a second.</summary>
public static class Stage
{
    private static readonly Dictionary<FieldInfo, object?> Statics = [];

    /// <summary>Raised by <see cref="Reset"/>; an engine service subscribes from its static constructor.</summary>
    public static event Action? Resetting;

    /// <summary>Runs one frame. <paramref name="draw"/> is left out for frames that nobody will see.</summary>
    public static void Step(Action? draw = null)
    {
        Time.Advance();
        Devices.Dispatch();
        Pointing.Dispatch();
        Selection.Dispatch();

        Roster.Starts.Run();
        if (Time.Delta > 0)
        {
            Roster.PhysicsSteps.Run();
            Physics.Step(Time.Delta);
        }

        Roster.Starts.Run();
        Roster.Updates.Run();
        DelayedCalls.RunDue();
        Sequence.ResumeDue();
        Tween.StepAll();

        Roster.Starts.Run();
        Animator.StepAll();

        Roster.Starts.Run();
        Roster.FirstLateUpdates.Run();
        Roster.LateUpdates.Run();
        Scene.DestroyDoomed();

        draw?.Invoke();
        Sequence.ResumeAtEndOfFrame();
    }

    /// <summary>Notes the first values of an assembly's writable statics, for <see cref="Reset"/> to put back.</summary>
    public static void Track(Assembly assembly)
    {
        const BindingFlags flags =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var types = assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'));
        foreach (var field in types.SelectMany(type => type.GetFields(flags)))
            if (!field.IsLiteral && !field.IsInitOnly)
                Statics.TryAdd(field, field.GetValue(null));
    }

    /// <summary>Starts afresh: an empty scene, unbuilt templates, every static as it was at launch.</summary>
    public static void Reset(int seed = 0)
    {
        Scene.Clear();
        Roster.ClearAll();
        Sequence.Clear();
        DelayedCalls.Clear();
        Template.Forget();
        Time.Reset();
        Rand.Seed(seed);
        Log.Enabled = false;
        foreach (var (field, value) in Statics)
            field.SetValue(null, value);
        Resetting?.Invoke();
    }
}
