/*
 * Looks up each action by its property's own name when the object is built, and passes enabling
 * and its state straight to the map. SetCallbacks wires a listener to the whole map: HandlerFor
 * finds the interface method for an action, and the resulting pairs are kept so that the next call
 * can unhook them. The map's action names, the property names and the interface's method names
 * must therefore agree.
 */
namespace Lantern.Game;

/// <summary>The actions of the one input map, by name.</summary>
public sealed class ZKWPalyActions(InputMap map)
{
    /// <summary>
    /// The very delegates that were subscribed. HandlerFor makes a new closure at each call, so a
    /// handler built again would not equal the old one and -= would remove nothing.
    /// </summary>
    private (InputAction Action, Action Handler)[] bound = [];

    public InputAction 移动 { get; } = map[nameof(移动)];
    public InputAction 交互 { get; } = map[nameof(交互)];
    public InputAction 右扳机 { get; } = map[nameof(右扳机)];
    public InputAction 暂停 { get; } = map[nameof(暂停)];
    public InputAction 返回 { get; } = map[nameof(返回)];
    public InputAction 出租云 { get; } = map[nameof(出租云)];
    public InputAction 技能1 { get; } = map[nameof(技能1)];
    public InputAction 技能2 { get; } = map[nameof(技能2)];
    public InputAction 技能3 { get; } = map[nameof(技能3)];
    public InputAction 技能4 { get; } = map[nameof(技能4)];
    public InputAction 精魄 { get; } = map[nameof(精魄)];
    public InputAction 轻攻击 { get; } = map[nameof(轻攻击)];
    public InputAction 重攻击 { get; } = map[nameof(重攻击)];
    public InputAction 翻滚 { get; } = map[nameof(翻滚)];
    public InputAction 跳跃 { get; } = map[nameof(跳跃)];
    public InputAction 棍花 { get; } = map[nameof(棍花)];
    public InputAction 饮酒 { get; } = map[nameof(饮酒)];
    public InputAction AK { get; } = map[nameof(AK)];
    public InputAction 面板 { get; } = map[nameof(面板)];
    public InputAction 修行 { get; } = map[nameof(修行)];
    public InputAction AnyKeyDown { get; } = map[nameof(AnyKeyDown)];
    public InputAction AnyKeyDown键盘 { get; } = map[nameof(AnyKeyDown键盘)];
    public InputAction AnyKeyDown手柄 { get; } = map[nameof(AnyKeyDown手柄)];

    public bool enabled => map.Enabled;

    public InputMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    /// <summary>Has one listener hear every phase of every action, in place of the one before.</summary>
    public void SetCallbacks(IZKWPalyActions? listener)
    {
        foreach (var (action, handler) in bound)
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
        // A null listener only unhooks. The pairs are built into an array at once, because a lazy
        // query would make other handlers each time it was read. It runs over the map's actions,
        // not the properties above.
        bound = listener == null ? [] : [.. map.Actions.Select(action => (action, HandlerFor(action, listener)))];
        foreach (var (action, handler) in bound)
        {
            // One handler serves all three phases, so the call itself does not tell the listener
            // which phase came.
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
    }

    private static Action HandlerFor(InputAction action, IZKWPalyActions listener)
    {
        // For the action 跳跃 this finds On跳跃. The name is matched only at run time: an action
        // without its method makes SetCallbacks throw here, after the old handlers are gone.
        var method = typeof(IZKWPalyActions)
            .GetMethod("On" + action.Name)!
            .CreateDelegate<Action<InputAction>>(listener);
        return () => method(action);
    }
}

/// <summary>A listener to the whole input map, with a method for each action.</summary>
public interface IZKWPalyActions
{
    void On移动(InputAction action);
    void On交互(InputAction action);
    void On右扳机(InputAction action);
    void On暂停(InputAction action);
    void On返回(InputAction action);
    void On出租云(InputAction action);
    void On技能1(InputAction action);
    void On技能2(InputAction action);
    void On技能3(InputAction action);
    void On技能4(InputAction action);
    void On精魄(InputAction action);
    void On轻攻击(InputAction action);
    void On重攻击(InputAction action);
    void On翻滚(InputAction action);
    void On跳跃(InputAction action);
    void On棍花(InputAction action);
    void On饮酒(InputAction action);
    void OnAK(InputAction action);
    void On面板(InputAction action);
    void On修行(InputAction action);
    void OnAnyKeyDown(InputAction action);
    void OnAnyKeyDown键盘(InputAction action);
    void OnAnyKeyDown手柄(InputAction action);
}
