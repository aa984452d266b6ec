using System.Reflection;
using System.Reflection.Emit;

namespace Lantern.Tests;

/// <summary>Finds the names and ids that the game's code spells out, by reading its compiled calls.</summary>
internal static class CodeNames
{
    private const BindingFlags Everything =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly List<(Type Caller, string Method, object Constant)> Calls =
    [
        .. typeof(GameManager).Assembly.GetTypes().SelectMany(type => type.GetMethods(Everything)).SelectMany(Read),
    ];

    /// <summary>Each constant that is passed straight to a method of one of these names, with the class that does it.</summary>
    public static IEnumerable<(Type Caller, T Constant)> PassedTo<T>(params string[] methods) =>
        Calls
            .Where(call => call.Constant is T && methods.Contains(call.Method))
            .Select(call => (call.Caller, (T)call.Constant))
            .Distinct();

    private static IEnumerable<(Type, string, object)> Read(MethodInfo method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var caller = method.DeclaringType!;
        while (caller.DeclaringType != null)
            caller = caller.DeclaringType;

        object? constant = null;
        foreach (var (code, at) in Instructions.Of(il))
        {
            if (
                constant != null
                && (code == OpCodes.Call || code == OpCodes.Callvirt)
                && !caller.IsGenericType
                && !method.IsGenericMethod
            )
                yield return (caller, method.Module.ResolveMethod(BitConverter.ToInt32(il, at))!.Name, constant);

            // A start time may stand between a state's name and the call.
            if (code != OpCodes.Ldc_R4)
                constant =
                    code == OpCodes.Ldstr ? method.Module.ResolveString(BitConverter.ToInt32(il, at))
                    : code == OpCodes.Ldc_I4 ? BitConverter.ToInt32(il, at)
                    : code == OpCodes.Ldc_I4_S ? (int)(sbyte)il[at]
                    : null;
        }
    }
}
