using System.Reflection;

namespace Lantern.Engine;

/// <summary>
/// Marks a static method without parameters that builds a template, a scene or a data asset. It is loaded by the
/// address given here, or else by the method's name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string? address = null) : Attribute
{
    public string? Address => address;
}

/// <summary>
/// The catalogue of templates. Each is built once, when first asked for, and is a live object from then on: what
/// code writes to it, later copies inherit.
/// </summary>
public static class Template
{
    private static readonly Dictionary<string, MethodInfo> Builders = [];
    private static readonly Dictionary<MethodInfo, object> Built = [];
    private static readonly Dictionary<MethodInfo, HashSet<IReleasable>> Needs = [];
    private static readonly Dictionary<MethodInfo, Taken> TakenIn = [];

    // Those built when no other was being built: maps, the hero, screens. The templates that they took in come and go
    // with them.
    private static readonly HashSet<MethodInfo> Outermost = [];

    public static IEnumerable<string> Addresses => Builders.Keys.Order(StringComparer.Ordinal);

    /// <summary>Lists every <see cref="TemplateAttribute"/> method of an assembly.</summary>
    public static void Register(Assembly assembly)
    {
        const BindingFlags flags =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(flags)))
        {
            if (method.GetCustomAttribute<TemplateAttribute>() is not { } mark)
                continue;
            var address = mark.Address ?? method.Name;
            if (!Builders.TryAdd(address, method) && Builders[address] != method)
                throw new InvalidOperationException($"Two templates have the address '{address}'.");
        }
    }

    /// <summary>The one template that a builder method makes, for another template's field.</summary>
    public static T Of<T>(Func<T> builder)
        where T : class
    {
        if (!builder.Method.IsStatic)
            throw new ArgumentException("A template's builder is a static method, not a lambda.", nameof(builder));
        return (T)Build(builder.Method);
    }

    public static bool Exists(string address) => Builders.ContainsKey(address);

    /// <summary>A template by address, as its root object or any component on the root; or a data asset.</summary>
    public static T Load<T>(string address)
        where T : class
    {
        if (!Builders.TryGetValue(address, out var builder))
            throw new KeyNotFoundException($"There is no template '{address}'.");
        var built = Build(builder);
        return built as T ?? ((SceneItem)built).Holder as T ?? ((SceneItem)built).Get<T>();
    }

    /// <summary>Loads by address; the result is there from the next frame.</summary>
    public static Loading<T> BeginLoad<T>(string address)
        where T : class => new(() => Load<T>(address));

    /// <summary>Loads by address and creates a copy under a parent; the result is there from the next frame.</summary>
    public static Loading<T> BeginCreate<T>(string address, Transform parent)
        where T : SceneItem => new(() => Scene.Create(Load<T>(address), parent));

    internal static void Forget()
    {
        Built.Clear();
        Needs.Clear();
        Outermost.Clear();
        TakenIn.Clear();
    }

    /// <summary>
    /// Lets a template by address go, to be built afresh when next asked for. The puppets that it needed and that no
    /// other template built on its own still needs leave too, and so do the templates that were built on them. Copies
    /// are not touched.
    /// </summary>
    public static void Release(string address)
    {
        if (!Builders.TryGetValue(address, out var builder) || !Needs.TryGetValue(builder, out var needs))
            return;
        Forget(builder);
        LetGo(needs);
    }

    /// <summary>
    /// Loads what a call asks for, such as the puppets behind a dialogue's portraits, without keeping it for good, and
    /// says what that was, for <see cref="LetGo"/> once it is no longer shown. Any thread may call it.
    /// </summary>
    public static IReadOnlySet<IReleasable> Borrow(Action load)
    {
        Holdings.BeginBuilding();
        try
        {
            load();
        }
        catch
        {
            Holdings.EndBuilding();
            throw;
        }
        return Holdings.EndBuilding();
    }

    /// <summary>Releases those of these things that no template built on its own still needs, and the templates built on them.</summary>
    public static void LetGo(IReadOnlySet<IReleasable> things)
    {
        var unneeded = things.Where(thing => Holders(thing) == 0 && !Holdings.IsKept(thing)).ToList();
        foreach (var stale in Needs.Where(entry => entry.Value.Overlaps(unneeded)).Select(entry => entry.Key).ToList())
            Forget(stale);
        foreach (var thing in unneeded)
            thing.Release();
    }

    /// <summary>How many templates built on their own (maps, the hero, screens) need it, directly or through others.</summary>
    public static int Holders(IReleasable thing) => Outermost.Count(builder => Needs[builder].Contains(thing));

    /// <summary>
    /// A template as another's need: one taken in only while others were being built leaves with the last of them. One
    /// built on its own stays until it is released by its address.
    /// </summary>
    private sealed class Taken(MethodInfo builder) : IReleasable
    {
        public void Release()
        {
            if (!Outermost.Contains(builder))
                Forget(builder);
        }
    }

    private static void Forget(MethodInfo builder)
    {
        Built.Remove(builder);
        Needs.Remove(builder);
        Outermost.Remove(builder);
        TakenIn.Remove(builder);
    }

    private static object Build(MethodInfo builder)
    {
        if (Holdings.IsBuilding && !Outermost.Contains(builder))
            Holdings.Note(TakenIn.TryGetValue(builder, out var taken) ? taken : TakenIn[builder] = new(builder));
        if (Built.TryGetValue(builder, out var built))
        {
            Holdings.NoteAll(Needs[builder]);
            return built;
        }
        if (!Holdings.IsBuilding)
            Outermost.Add(builder);
        Holdings.BeginBuilding();
        try
        {
            built = builder.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)!;
        }
        catch
        {
            Outermost.Remove(builder);
            throw;
        }
        finally
        {
            Needs[builder] = Holdings.EndBuilding();
        }
        return Built[builder] = built;
    }
}

/// <summary>A load in progress. It always takes one frame, so that a run does not depend on the machine's speed.</summary>
public sealed class Loading<T>(Func<T> load)
    where T : class
{
    private readonly int began = Time.Frame;

    public T? Result { get; private set; }
    public Exception? Error { get; private set; }

    /// <summary>True once there is a result or an error. The work is done by the first poll that finds it due.</summary>
    public bool IsDone
    {
        get
        {
            if (Time.Frame == began)
                return false;
            try
            {
                if (Error == null)
                    Result ??= load();
            }
            catch (Exception error)
            {
                Error = error;
            }
            return true;
        }
    }
}
