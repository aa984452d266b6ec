/*
 * Resolves the property names that clips use to members of an object, its transform or its
 * components, and reads and writes them through compiled delegates. Find settles which item owns
 * the name, and MakerOf compiles a getter and setter once for a type and member. The resulting
 * maker then creates a KeyedProperty<T> per owner, which remembers the value found at that moment.
 * A KeyTrack binds through it to learn T, and Restore puts the remembered value back.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Lantern.Engine;

/// <summary>A property of one object that clips may key, and the value it had before any of them did.</summary>
internal abstract class KeyedProperty
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;
    /// <summary>
    /// Null is kept as well, so a type without the member isn't searched again. The member's
    /// spelling is part of the key, case included.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Func<SceneItem, KeyedProperty>?> Makers = [];

    private static readonly Dictionary<string, string> TransformWords = new()
    {
        ["position"] = "LocalPosition",
        ["x"] = "LocalPosition.X",
        ["y"] = "LocalPosition.Y",
        ["rotation"] = "LocalRotation",
        ["scale"] = "LocalScale",
        ["scaleX"] = "LocalScale.X",
        ["scaleY"] = "LocalScale.Y",
    };

    /// <summary>Finds "active", a transform word, "alpha", any component's "member", or "Class.Member".</summary>
    public static KeyedProperty? Find(SceneObject target, string property)
    {
        if (property == "active")
            return On(target, "Active");
        if (TransformWords.TryGetValue(property, out var member))
            return On(target.Transform, member);

        // A dotted name need not start with a class: if "Color" names no class of the component,
        // "Color.A" is tried whole, as a member within a member.
        var words = property.Contains('.') ? property.Split('.', 2) : [];
        // The first component that has the member wins, so their order matters when several share
        // a name.
        foreach (var component in target.OwnComponents)
        {
            if (component is Animator)
                continue;
            var named = words.Length == 2 && IsA(component.GetType(), words[0]);
            member = named ? words[1] : property;
            var found = On(component, member);
            // A component's own Alpha member comes first; its colour's A is only the fallback.
            if (found == null && member.Equals("alpha", StringComparison.OrdinalIgnoreCase))
                found = On(component, "Color.A");
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>Compiles the properties that most effects key. Any thread may call it.</summary>
    public static void PrepareCommon()
    {
        MakerOf(typeof(SceneObject), "Active");
        foreach (var member in TransformWords.Values)
            MakerOf(typeof(Transform), member);
        foreach (var member in (string[])["alpha", "color", "sprite"])
            MakerOf(typeof(SpriteRenderer), member);
    }

    public abstract BoundTrack Bind(KeyTrack track);

    /// <summary>
    /// Base classes count too, so a name may pick out a component by the class it derives from.
    /// </summary>
    private static bool IsA(Type? type, string name) => type != null && (type.Name == name || IsA(type.BaseType, name));

    private static KeyedProperty? On(SceneItem item, string member) => MakerOf(item.GetType(), member)?.Invoke(item);

    private static Func<SceneItem, KeyedProperty>? MakerOf(Type type, string member) =>
        Makers.GetOrAdd((type, member), static key => Compile(key.Item1, key.Item2.Split('.')));

    private static Func<SceneItem, KeyedProperty>? Compile(Type type, string[] members)
    {
        var item = Expression.Parameter(typeof(SceneItem));
        var outer = Member(Expression.Convert(item, type), members[0]);
        var target = members.Length > 1 ? Member(outer, members[1]) : outer;
        // Null tells Find to go on to the next component.
        if (outer == null || target == null)
            return null;

        var value = Expression.Parameter(target.Type);
        Expression write = Expression.Assign(target, value);
        // Reading a struct property yields a copy, and a write to that copy would be lost. The
        // whole is read, changed and assigned back: setting X to 7 on (3, 4) stores (7, 4), with Y
        // as it stands at that moment.
        if (target != outer && outer.Type.IsValueType)
        {
            var whole = Expression.Variable(outer.Type);
            write = Expression.Block(
                [whole],
                Expression.Assign(whole, outer),
                Expression.Assign(Member(whole, members[1])!, value),
                Expression.Assign(outer, whole)
            );
        }
        var get = Expression.Lambda(target, item).Compile();
        var set = Expression
            .Lambda(Expression.GetActionType(typeof(SceneItem), target.Type), write, item, value)
            .Compile();
        // The value's type is known only at run time, so Maker<T> is closed by reflection, once
        // per compilation; later reads and writes go through typed delegates.
        var maker = typeof(KeyedProperty).GetMethod(nameof(Maker), BindingFlags.Static | BindingFlags.NonPublic)!;
        return (Func<SceneItem, KeyedProperty>)maker.MakeGenericMethod(target.Type).Invoke(null, [get, set])!;
    }

    private static Func<SceneItem, KeyedProperty> Maker<T>(Func<SceneItem, T> get, Action<SceneItem, T> set) =>
        owner => new KeyedProperty<T>(owner, get, set);

    /// <summary>
    /// A property without a setter is passed over, since a key must be able to write it.
    /// </summary>
    private static MemberExpression? Member(Expression? owner, string name) =>
        owner?.Type.GetProperty(name, Members) is { CanWrite: true } property ? Expression.Property(owner, property)
        : owner?.Type.GetField(name, Members) is { } field ? Expression.Field(owner, field)
        : null;
}

/// <inheritdoc/>
internal sealed class KeyedProperty<T>(SceneItem owner, Func<SceneItem, T> get, Action<SceneItem, T> set)
    : KeyedProperty
{
    /// <summary>
    /// Read on construction, so this must be created before a clip writes the property, or the
    /// clip's value would be taken for the default.
    /// </summary>
    private readonly T initial = get(owner);

    /// <summary>What a track that writes it every frame holds itself, without coming here each time.</summary>
    public (SceneItem Owner, Action<SceneItem, T> Set) Writer => (owner, set);

    public T Value
    {
        set => set(owner, value);
    }

    public void Restore() => Value = initial;

    public override BoundTrack Bind(KeyTrack track) => track.Bind(this);
}
