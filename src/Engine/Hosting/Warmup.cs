using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Lantern.Engine;

/// <summary>
/// Does on spare cores, while the loader and the title show, what would otherwise stall the frame that first needs it.
/// It only fills caches, so the game plays the same with or without it.
/// </summary>
public static class Warmup
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private const int TemplatesDeep = 2;

    private static readonly HashSet<Type> Compiled = [];

    private static readonly Type[] BlowCode =
    [
        typeof(StrikeArc),
        typeof(Ribbons),
        typeof(Motion),
        typeof(Blow),
        typeof(BlowTrack),
        typeof(PoseBlend),
        typeof(ClipEvent),
        typeof(Route),
        typeof(Solver),
        typeof(Convex),
        typeof(Triggers),
        typeof(Touches),
        typeof(Touch),
    ];
    private static readonly Dictionary<Type, FieldInfo[]> TemplateFields = [];

    // Parts of the physics library that no body of ours reaches: joints, controllers and the tools that cut shapes.
    private static readonly string[] OffTheRoad =
    [
        "Joints",
        "Controllers",
        "Decomposition",
        "PhysicsLogic",
        "PolygonManipulation",
        "TextureTools",
        "ConvexHull",
    ];

    /// <summary>The solver's code, much of which waits for the first two bodies to meet; not the library's other tools.</summary>
    public static IEnumerable<Type> SolverCode =>
        typeof(nkast.Aether.Physics2D.Dynamics.World)
            .Assembly.GetTypes()
            .Where(type => !OffTheRoad.Any(part => type.Namespace?.Split('.').Contains(part) == true));

    /// <summary>
    /// Compiles, on a thread of its own, the code of every kind of component below these objects that has not been,
    /// and of the templates that they hold (a spawner's boss, a spell's clone, a boss's blast), two deep.
    /// </summary>
    public static void CompileParts(IEnumerable<SceneObject> roots)
    {
        var types = new List<Type>();
        var pending = new Queue<(SceneObject Root, int Depth)>(roots.Select(root => (root, 0)));
        var walked = new HashSet<SceneObject>(pending.Select(entry => entry.Root));
        while (pending.TryDequeue(out var entry))
            foreach (var component in entry.Root.AllBelow<Component>(includeInactive: true))
            {
                for (var type = component.GetType(); type != typeof(Component) && type != null; type = type.BaseType)
                    Note(type, types);

                // Every spawner names a boss of its own, so each part is asked, not each kind.
                if (entry.Depth < TemplatesDeep)
                    foreach (var template in TemplatesHeld(component))
                        if (walked.Add(template))
                            pending.Enqueue((template, entry.Depth + 1));
            }
        if (types.Count > 0)
            InBackground(types.Select(type => (Action)(() => Compile(type))));
    }

    /// <summary>Runs the jobs in order on a thread of their own.</summary>
    public static void InBackground(IEnumerable<Action> jobs) =>
        new Thread(() =>
        {
            foreach (var job in jobs)
            {
                try
                {
                    job();
                }
                catch (Exception)
                {
                    // The game meets the same fault when it needs the thing, and reports it there.
                }
            }
        })
        {
            Name = nameof(Warmup),
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();

    /// <summary>
    /// Builds what the first blow of a fight needs: its arc's mesh, the ways in which effects are keyed, and the code
    /// of blows, of the events that clips send, and of bodies meeting.
    /// </summary>
    public static void PrepareBlows()
    {
        RuntimeHelpers.RunClassConstructor(typeof(StrikeArc).TypeHandle);
        KeyedProperty.PrepareCommon();
        var types = new List<Type>();
        foreach (var type in BlowCode)
            Note(type, types);
        types.ForEach(Compile);
    }

    /// <summary>
    /// Compiles a type's methods, and the code that copies it from a template; then, of our own code, that of the type
    /// below it and of the objects that its methods make: states, data and the closures of lambdas.
    /// </summary>
    public static void Compile(Type type)
    {
        if (type.ContainsGenericParameters || type.IsSubclassOf(typeof(Delegate)))
            return;
        var made = new List<Type>();
        if (type.BaseType is { } below)
            Note(below, made);
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (!method.IsAbstract && !method.ContainsGenericParameters && !method.Name.Equals(".cctor"))
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                foreach (var other in Constructed(method))
                    Note(other, made);
            }
        if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            Copier.Prepare(type);
        foreach (var other in made)
            Compile(other);
    }

    /// <summary>True the first time a type is noted; only our own code is noted.</summary>
    private static bool Note(Type type, List<Type> into)
    {
        lock (Compiled)
        {
            if (!Compiled.Add(type))
                return false;
        }
        if (type.Namespace?.StartsWith("Lantern.", StringComparison.Ordinal) == true)
            into.Add(type);
        return true;
    }

    /// <summary>The templates, not in the scene, that a component's own fields name.</summary>
    private static IEnumerable<SceneObject> TemplatesHeld(Component component)
    {
        var type = component.GetType();
        if (!TemplateFields.TryGetValue(type, out var fields))
            TemplateFields[type] = fields = [
                .. AllFields(type).Where(field => typeof(SceneItem).IsAssignableFrom(field.FieldType)),
            ];
        foreach (var field in fields)
            if (field.GetValue(component) is SceneItem { Holder: { InScene: false } template })
                yield return template;
    }

    private static IEnumerable<FieldInfo> AllFields(Type type)
    {
        for (var at = type; at != typeof(Component) && at != null; at = at.BaseType)
            foreach (var field in at.GetFields(Declared & ~BindingFlags.Static))
                yield return field;
    }

    /// <summary>The types whose constructors a method's body calls.</summary>
    private static IEnumerable<Type> Constructed(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        foreach (var (code, operand) in Instructions.Of(il))
            if (
                code == OpCodes.Newobj
                && Resolve(method, BitConverter.ToInt32(il, operand)) is { DeclaringType: { } made }
            )
                yield return made;
    }

    private static MethodBase? Resolve(MethodBase method, int token)
    {
        try
        {
            return method.Module.ResolveMethod(
                token,
                method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null,
                method.IsGenericMethod ? method.GetGenericArguments() : null
            );
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
