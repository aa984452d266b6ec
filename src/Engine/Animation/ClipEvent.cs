using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;

namespace Lantern.Engine;

/// <summary>A call by name at a moment of a clip, written "0.5 Method" or "0.5 Method argument".</summary>
public sealed class ClipEvent
{
    private const BindingFlags Methods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Dictionary<(Type, string, string?), Action<Component>?> Calls = [];
    private static readonly MethodInfo Bind = Binder(nameof(BindTo));
    private static readonly MethodInfo BindWith = Binder(nameof(BindToWith));
    private readonly AssetNode source;

    // Each event is sent to every component of its target, many times a second: a name is slow to hash.
    private readonly Dictionary<Type, Action<Component>?> callsByType = [];

    /// <summary>Stands for a component that has not yet been asked what it answers.</summary>
    private static readonly Action<Component> Unasked = static _ => { };

    internal ClipEvent(AssetNode line)
    {
        var words = line.Text.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words.Length < 2)
            throw line.Fault("an event is a time, a method and perhaps one argument");
        (source, Time, Method, Argument) = (line, line.NumberIn(words[0]), words[1], words.ElementAtOrDefault(2));
    }

    public float Time { get; }
    public string Method { get; }
    public string? Argument { get; }

    public bool HasReceiver(SceneObject target) => target.OwnComponents.Exists(component => CallOn(component) != null);

    /// <param name="answers">
    /// What each of the target's components, by its place, answers to this event, kept by the sender: a component
    /// keeps its place and its type, so each is asked once, and one that has no such method is not even looked at.
    /// </param>
    internal void Send(SceneObject target, ref Action<Component>?[] answers)
    {
        var components = target.OwnComponents;
        if (answers.Length < components.Count)
        {
            var known = answers.Length;
            Array.Resize(ref answers, components.Count);
            Array.Fill(answers, Unasked, known, components.Count - known);
        }
        for (var i = 0; i < components.Count; i++)
        {
            var receiver = components[i];
            try
            {
                // One that a call adds is asked without being kept; the next send makes room for it.
                var call = i < answers.Length ? answers[i] : Unasked;
                if (ReferenceEquals(call, Unasked))
                {
                    call = CallOn(receiver);
                    if (i < answers.Length)
                        answers[i] = call;
                }
                if (call is null)
                    continue;
                receiver.EnsureStarted();
                call(receiver);
            }
            catch (Exception error)
            {
                Faults.Report(error, receiver);
            }
        }
    }

    private Action<Component>? CallOn(Component receiver)
    {
        var type = receiver.GetType();
        if (callsByType.TryGetValue(type, out var call))
            return call;
        var key = (type, Method, Argument);
        if (!Calls.TryGetValue(key, out call))
            Calls[key] = call = Compile(type);
        return callsByType[type] = call;
    }

    private Action<Component>? Compile(Type type)
    {
        var named = new List<MethodInfo>();
        for (var level = type; level != null; level = level.BaseType)
            named.AddRange(level.GetMember(Method, MemberTypes.Method, Methods).Cast<MethodInfo>().Where(IsAnswer));
        if (named.Count == 0)
            return null;

        var chosen = named.Find(method => method.GetParameters().Length == (Argument == null ? 0 : 1))
            ?? throw source.Fault($"{type.Name}.{Method} takes {(Argument == null ? "an" : "no")} argument");

        // Binding a delegate is far quicker than compiling an expression, and the first blow of a fight waits for it.
        if (chosen.ReturnType == typeof(void))
            return chosen.GetParameters() is [var parameter]
                ? (Action<Component>)
                    BindWith
                        .MakeGenericMethod(type, parameter.ParameterType)
                        .Invoke(null, [chosen, ArgumentAs(parameter.ParameterType)])!
                : (Action<Component>)Bind.MakeGenericMethod(type).Invoke(null, [chosen])!;

        var receiver = Expression.Parameter(typeof(Component));
        var arguments = chosen
            .GetParameters()
            .Select(parameter => Expression.Constant(ArgumentAs(parameter.ParameterType)));
        var body = Expression.Call(Expression.Convert(receiver, type), chosen, arguments);
        return Expression.Lambda<Action<Component>>(body, receiver).Compile();
    }

    // The engine's own workings are no clip's to call, whatever they are named: a component's parting hooks, say, which
    // an event named after them would run on every component of the object.
    private static bool IsAnswer(MethodInfo method) =>
        method.DeclaringType!.Assembly != typeof(ClipEvent).Assembly
        || !(method.IsAssembly || method.IsFamilyAndAssembly);

    private static MethodInfo Binder(string name) =>
        typeof(ClipEvent).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

    private static Action<Component> BindTo<T>(MethodInfo method)
        where T : Component
    {
        var call = method.CreateDelegate<Action<T>>();
        return receiver => call((T)receiver);
    }

    private static Action<Component> BindToWith<T, TArgument>(MethodInfo method, TArgument argument)
        where T : Component
    {
        var call = method.CreateDelegate<Action<T, TArgument>>();
        return receiver => call((T)receiver, argument);
    }

    private object ArgumentAs(Type type)
    {
        try
        {
            return type.IsEnum
                ? Enum.Parse(type, Argument!)
                : Convert.ChangeType(Argument!, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or InvalidCastException)
        {
            throw source.Fault($"{Method} wants a {type.Name}, not '{Argument}'");
        }
    }
}
