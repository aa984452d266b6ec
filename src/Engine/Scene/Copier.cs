/*
 * Copies a template in two passes: CopyTree first builds the objects, transforms and components of
 * the whole tree and enters each pair in the copies table, then CopyFields fills the new
 * components. By then a reference into the tree, even to a later child, finds its copy in the
 * table. Fields go through a method that Plan compiles and Plans keeps for each type; it moves
 * plain data directly and hands the rest to Value. Value decides what is copied, remapped or
 * shared, and calls back into CopyFields for nested objects.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Lantern.Engine;

/// <summary>Marks a field that code fills while the game runs: a template neither sets it nor hands it on.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RuntimeAttribute : Attribute;

/// <summary>A value that never changes once loaded, so every copy of a template shares it.</summary>
public interface IShared;

/// <summary>A plain object that is part of its component's set-up, so every copy of a template gets its own.</summary>
public interface ICopied;

/// <summary>
/// Copies a tree of scene objects field by field. Values, lists, arrays, dictionaries, delegates and
/// <see cref="ICopied"/> objects are copied, with references into the tree turned to the copy. Any other object
/// that a constructor made (a state machine, a set) stays the copy's own; the rest are shared.
/// </summary>
internal sealed class Copier
{
    private delegate void FieldCopy(Copier copier, object from, object to);

    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<Type, FieldCopy> Plans = [];
    private static readonly ConcurrentDictionary<Type, bool> Holders = [];
    private static readonly Copier Shared = new();

    /// <summary>
    /// Compares by reference, so that two distinct objects that count as equal still get a copy
    /// each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> components = [];

    public static T Copy<T>(T original)
        where T : SceneItem
    {
        // Component constructors run inside CopyTree. If one calls Copy itself, the shared tables
        // are in use and the inner copy gets its own.
        var copier = Shared.copies.Count == 0 ? Shared : new();
        try
        {
            copier.CopyTree(original.Holder);
            foreach (var (from, to) in copier.components)
                copier.CopyFields(from, to);
            return (T)copier.copies[original];
        }
        finally
        {
            // Cleared even after an exception: an entry left behind would make later calls
            // allocate a copier each.
            copier.copies.Clear();
            copier.components.Clear();
        }
    }

    /// <summary>Any thread may call it.</summary>
    public static void Prepare(Type type) => Plans.GetOrAdd(type, Plan);

    private SceneObject CopyTree(SceneObject from)
    {
        var to = new SceneObject(from.Name)
        {
            Tag = from.Tag,
            Layer = from.Layer,
            Active = from.Active,
        };
        var (source, target) = (from.Transform, to.Transform);
        (target.LocalPosition, target.LocalRotation) = (source.LocalPosition, source.LocalRotation);
        (target.LocalScale, target.Z) = (source.LocalScale, source.Z);
        (copies[from], copies[source]) = (to, target);

        foreach (var component in from.OwnComponents)
        {
            // The constructor runs here, so field initializers have done their work before the
            // template's values are laid over them; Value sees their results as fresh.
            var copy = to.Add((Component)Activator.CreateInstance(component.GetType())!);
            copies[component] = copy;
            components.Add((component, copy));
        }
        foreach (var child in source.OwnChildren)
            CopyTree(child.Object).Transform.SetParent(target, keepWorldPose: false);
        return to;
    }

    private object CopyFields(object from, object to)
    {
        Plans.GetOrAdd(from.GetType(), Plan)(this, from, to);
        return to;
    }

    /// <param name="fresh">What the copy's constructor put in the field.</param>
    private object? Value(object? value, object? fresh)
    {
        if (value == null)
            return null;
        // Comes before the type checks: a SceneItem inside the tree must turn into its copy, while
        // one outside it falls to the first case and is kept.
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        switch (value)
        {
            case string or SceneItem or IShared:
                return value;
            case Delegate calls:
                return Rebind(calls);
            case Array { Length: 0 }:
                return value;
            // Arrays, lists and dictionaries are not entered in the copies table, so two fields
            // that refer to the same one get separate copies.
            case Array array:
                return Remap((Array)array.Clone(), type.GetElementType()!);
            case IList when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>):
                return value is IList { Count: 0 } && fresh is IList { Count: 0 }
                    ? fresh
                    : CopyList((IList)value, type);
            case IDictionary { Count: > 0 } entries:
                var table = (IDictionary)Activator.CreateInstance(type)!;
                foreach (DictionaryEntry entry in entries)
                    table[Value(entry.Key, null)!] = Value(entry.Value, null);
                return table;
            case ValueType:
                // GetObjectValue makes a new box for the struct, so CopyFields writes into that
                // and leaves the one it reads from alone.
                return type.IsPrimitive || type.IsEnum
                    ? value
                    : CopyFields(value, RuntimeHelpers.GetObjectValue(value));
            case ICopied:
                // Without a matching object from the constructor, the copy is made with no
                // constructor run, so its Runtime fields start at zero or null.
                var own = fresh?.GetType() == type ? fresh : RuntimeHelpers.GetUninitializedObject(type);
                // Entered in the table before its fields are copied, so that an object that leads
                // back to itself finds its copy instead of recursing without end.
                return CopyFields(value, copies[value] = own);
            default:
                // A lambda's captured variables.
                if (type.Name.StartsWith("<>c__DisplayClass", StringComparison.Ordinal))
                    return CopyFields(value, copies[value] = RuntimeHelpers.GetUninitializedObject(type));
                return fresh ?? value;
        }
    }

    private IList CopyList(IList items, Type type)
    {
        var copy = (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < items.Count; i++)
            copy.Add(Value(items[i], null));
        return copy;
    }

    private IList Remap(IList items, Type itemType)
    {
        // The clone already holds the same elements, so an int[] is done here, while a Component[]
        // has each element looked up.
        if (Holders.GetOrAdd(itemType, HoldsReferences))
            for (var i = 0; i < items.Count; i++)
                items[i] = Value(items[i], null);
        return items;
    }

    private Delegate? Rebind(Delegate calls)
    {
        Delegate? rebound = null;
        foreach (var call in Delegate.EnumerateInvocationList(calls))
        {
            var target = Value(call.Target, null);
            // A call on a component in the tree becomes the same method on its copy. A target that
            // maps to itself, such as a static method's null, keeps its delegate.
            rebound = Delegate.Combine(
                rebound,
                target == call.Target ? call : call.Method.CreateDelegate(call.GetType(), target)
            );
        }
        return rebound;
    }

    /// <summary>
    /// Whether values of the type must go through Value. Structs are searched field by field: one
    /// of two floats gives false and is moved whole, one with a component in it gives true.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        type.IsValueType
            ? !type.IsPrimitive && Array.Exists(type.GetFields(Members), field => HoldsReferences(field.FieldType))
            : type != typeof(string) && !type.IsPointer && !type.IsAssignableTo(typeof(IShared));

    // Projectiles and effects are copied in mid-fight, so each class gets compiled code rather than reflection.
    private static FieldCopy Plan(Type type)
    {
        // The last argument skips visibility checks, so that the method can reach private fields.
        var method = new DynamicMethod(
            "Copy",
            null,
            [typeof(Copier), typeof(object), typeof(object)],
            typeof(Copier),
            true
        );
        var il = method.GetILGenerator();
        // GetFields leaves out the private fields of base classes, so each level is asked for its
        // own.
        for (var level = type; level != null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Members | BindingFlags.DeclaredOnly))
            {
                if (field.IsDefined(typeof(RuntimeAttribute)))
                    continue;
                // Stfld needs the target beneath the value on the stack, so the target is pushed
                // first.
                Push(OpCodes.Ldarg_2);
                if (HoldsReferences(field.FieldType))
                {
                    il.Emit(OpCodes.Ldarg_0);
                    PushBoxed(OpCodes.Ldarg_1, field);
                    PushBoxed(OpCodes.Ldarg_2, field);
                    il.Emit(OpCodes.Call, typeof(Copier).GetMethod(nameof(Value), Members)!);
                    il.Emit(OpCodes.Unbox_Any, field.FieldType);
                }
                else
                {
                    Push(OpCodes.Ldarg_1);
                    il.Emit(OpCodes.Ldfld, field);
                }
                il.Emit(OpCodes.Stfld, field);
            }
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<FieldCopy>();

        void Push(OpCode argument)
        {
            il.Emit(argument);
            // Unbox yields a pointer into the box, so a store changes the boxed struct itself,
            // which CopyFields then returns.
            il.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
        }

        void PushBoxed(OpCode argument, FieldInfo field)
        {
            Push(argument);
            il.Emit(OpCodes.Ldfld, field);
            if (field.FieldType.IsValueType)
                il.Emit(OpCodes.Box, field.FieldType);
        }
    }
}
