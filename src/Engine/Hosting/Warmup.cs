using System.Reflection;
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

    private static readonly HashSet<Type> Compiled = [];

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

    /// <summary>Compiles, on a thread of its own, the code of every kind of component below these objects that has not been.</summary>
    public static void CompileParts(IEnumerable<SceneObject> roots)
    {
        var types = new List<Type>();
        foreach (var root in roots)
        foreach (var component in root.AllBelow<Component>(includeInactive: true))
            for (var type = component.GetType(); type != typeof(Component) && type != null; type = type.BaseType)
                if (Compiled.Add(type))
                    types.Add(type);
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

    /// <summary>Builds what the first blow of a fight needs: its arc's mesh, and the ways in which effects are keyed.</summary>
    public static void PrepareBlows()
    {
        RuntimeHelpers.RunClassConstructor(typeof(StrikeArc).TypeHandle);
        KeyedProperty.PrepareCommon();
    }

    /// <summary>Compiles a type's methods, and the code that copies it from a template.</summary>
    public static void Compile(Type type)
    {
        if (type.ContainsGenericParameters || type.IsSubclassOf(typeof(Delegate)))
            return;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (!method.IsAbstract && !method.ContainsGenericParameters && !method.Name.Equals(".cctor"))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            Copier.Prepare(type);
    }
}
