using System.Linq.Expressions;
using System.Reflection;

namespace Lantern.Engine;

/// <summary>A property of one object that clips may key, and the value it had before any of them did.</summary>
internal abstract class KeyedProperty
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;
    private static readonly Dictionary<(Type, string), Func<SceneItem, KeyedProperty>?> Makers = [];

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

        var words = property.Split('.', 2);
        foreach (var component in target.OwnComponents)
        {
            if (component is Animator)
                continue;
            var named = words.Length == 2 && IsA(component.GetType(), words[0]);
            member = named ? words[1] : property;
            var found = On(component, member);
            if (found == null && member.Equals("alpha", StringComparison.OrdinalIgnoreCase))
                found = On(component, "Color.A");
            if (found != null)
                return found;
        }
        return null;
    }

    public abstract BoundTrack Bind(KeyTrack track);

    private static bool IsA(Type? type, string name) => type != null && (type.Name == name || IsA(type.BaseType, name));

    private static KeyedProperty? On(SceneItem item, string member)
    {
        if (!Makers.TryGetValue((item.GetType(), member), out var make))
            Makers[(item.GetType(), member)] = make = Compile(item.GetType(), member.Split('.'));
        return make?.Invoke(item);
    }

    private static Func<SceneItem, KeyedProperty>? Compile(Type type, string[] members)
    {
        var item = Expression.Parameter(typeof(SceneItem));
        var outer = Member(Expression.Convert(item, type), members[0]);
        var target = members.Length > 1 ? Member(outer, members[1]) : outer;
        if (outer == null || target == null)
            return null;

        var value = Expression.Parameter(target.Type);
        Expression write = Expression.Assign(target, value);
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
        var keyed = typeof(KeyedProperty<>).MakeGenericType(target.Type);
        return owner => (KeyedProperty)Activator.CreateInstance(keyed, owner, get, set)!;
    }

    private static MemberExpression? Member(Expression? owner, string name) =>
        owner?.Type.GetProperty(name, Members) is { CanWrite: true } property ? Expression.Property(owner, property)
        : owner?.Type.GetField(name, Members) is { } field ? Expression.Field(owner, field)
        : null;
}

/// <inheritdoc/>
internal sealed class KeyedProperty<T>(SceneItem owner, Func<SceneItem, T> get, Action<SceneItem, T> set)
    : KeyedProperty
{
    private readonly T initial = get(owner);

    public T Value
    {
        set => set(owner, value);
    }

    public void Restore() => Value = initial;

    public override BoundTrack Bind(KeyTrack track) => track.Bind(this);
}
