using System.Reflection;

namespace Lantern.Engine;

/// <summary>Two solids touching, as one of them sees it.</summary>
/// <param name="Normal">Points from the other towards this one.</param>
/// <param name="IsPassing">One is going through the other, a one-way solid, and is not held by it.</param>
public readonly record struct Contact(Collider Other, Collider Own, Vec2 Point, Vec2 Normal, bool IsPassing);

[Flags]
internal enum ContactHook
{
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    CollisionEnter = 8,
    CollisionStay = 16,
    CollisionExit = 32,
    Trigger = TriggerEnter | TriggerStay | TriggerExit,
    Collision = CollisionEnter | CollisionStay | CollisionExit,
    Enter = TriggerEnter | CollisionEnter,
    Stay = TriggerStay | CollisionStay,
    Exit = TriggerExit | CollisionExit,
}

public abstract partial class Component
{
    private static readonly Dictionary<Type, ContactHook> ContactHooksByType = [];

    [Runtime]
    private ContactHook? contactHooks;

    /// <summary>The contact hooks that this component's class overrides.</summary>
    internal ContactHook ContactHooks => contactHooks ??= ContactHooksOf(GetType());

    /// <summary>
    /// After the step in which a collider of this object met another, one of them a trigger. Colliders further down
    /// report here too, unless something nearer to them listens.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>After each later step that they still overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>After the step that parts them, or at once when either is disabled, deactivated or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>As <see cref="OnTriggerEnter"/>, for two solids of which one has a dynamic body.</summary>
    protected virtual void OnCollisionEnter(Contact contact) { }

    protected virtual void OnCollisionStay(Contact contact) { }

    protected virtual void OnCollisionExit(Contact contact) { }

    internal void Call(ContactHook hook, in Contact contact)
    {
        EnsureStarted();
        try
        {
            switch (hook)
            {
                case ContactHook.TriggerEnter:
                    OnTriggerEnter(contact.Other);
                    break;
                case ContactHook.TriggerStay:
                    OnTriggerStay(contact.Other);
                    break;
                case ContactHook.TriggerExit:
                    OnTriggerExit(contact.Other);
                    break;
                case ContactHook.CollisionEnter:
                    OnCollisionEnter(contact);
                    break;
                case ContactHook.CollisionStay:
                    OnCollisionStay(contact);
                    break;
                case ContactHook.CollisionExit:
                    OnCollisionExit(contact);
                    break;
            }
        }
        catch (Exception error)
        {
            Faults.Report(error, this);
        }
    }

    private static ContactHook ContactHooksOf(Type type)
    {
        if (ContactHooksByType.TryGetValue(type, out var hooks))
            return hooks;
        for (var bit = 1; bit <= (int)ContactHook.CollisionExit; bit <<= 1)
        {
            var hook = (ContactHook)bit;
            var argument = (hook & ContactHook.Trigger) != 0 ? typeof(Collider) : typeof(Contact);
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [argument])!;
            if (method.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return ContactHooksByType[type] = hooks;
    }
}
