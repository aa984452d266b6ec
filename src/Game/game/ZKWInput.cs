/*
 * Defines the controls as text and wraps the input asset built from it. The constructor picks the
 * ZKWPaly map out of the asset, and MyInputManager ties its handlers to the actions found there.
 * Everything else passes through to the asset, which holds all the state, while the searches run
 * over the actions that this object enumerates.
 */
using System.Collections;

namespace Lantern.Game;

/// <summary>The game's input actions and their keys, buttons and sticks.</summary>
public sealed class ZKWInput : IEnumerable<InputAction>, IDisposable
{
    /// <summary>
    /// Names here are also keys: the constructor asks for the map as ZKWPaly, so both must change
    /// together. RightTrigger is the interact control and also the modifier of the four skills. The
    /// plain actions on the same face buttons carry no modifier and start as well, which is why
    /// MyInputManager guards them. A new action on a face button needs the same care.
    /// </summary>
    private const string Definition = """
        name: ZKWInput
        maps:
          ZKWPaly:
            移动:
              initialCheck: true
              bindings:
                - { name: WSAD, up: [W, Up], down: [S, Down], left: [A, Left], right: [D, Right] }
                - stick: Left
                - stick: Joystick
            交互: { initialCheck: true, bindings: [control: RightTrigger, control: E] }
            右扳机: { initialCheck: true, bindings: [control: RightTrigger] }
            暂停: { initialCheck: true, bindings: [control: Escape, control: PadStart] }
            返回: { initialCheck: true, bindings: [control: PadSelect] }
            出租云: { bindings: [control: U, control: PadDown] }
            技能1: { bindings: [control: Digit1, { modifier: RightTrigger, control: PadWest }] }
            技能2: { bindings: [control: Digit2, { modifier: RightTrigger, control: PadNorth }] }
            技能3: { bindings: [control: Digit3, { modifier: RightTrigger, control: PadSouth }] }
            技能4: { bindings: [control: Digit4, { modifier: RightTrigger, control: PadEast }] }
            精魄: { bindings: [control: RightShoulder, control: F] }
            轻攻击: { bindings: [control: PadWest, control: J] }
            重攻击: { bindings: [control: PadNorth, control: K] }
            翻滚: { bindings: [control: PadEast, control: L] }
            跳跃: { bindings: [control: I, control: PadSouth] }
            棍花: { bindings: [control: LeftTrigger, control: O] }
            饮酒: { bindings: [control: LeftShoulder, control: R] }
            AK: { bindings: [control: G, control: PadUp] }
            面板: { bindings: [control: V] }
            修行: { bindings: [control: Tab, control: PadLeft] }
            AnyKeyDown:
              bindings: [control: AnyKey, control: MouseLeft, control: PadSouth, control: PadEast, control: Touch]
            AnyKeyDown键盘: { bindings: [control: AnyKey] }
            AnyKeyDown手柄:
              bindings: [
                control: LeftStickUp, control: LeftStickDown, control: LeftStickLeft, control: LeftStickRight,
                control: PadUp, control: PadDown, control: PadLeft, control: PadRight,
                control: PadSelect, control: PadStart, control: LeftTrigger, control: LeftShoulder,
                control: RightTrigger, control: RightShoulder, control: PadNorth, control: PadEast,
                control: PadSouth, control: PadWest, control: RightStickLeft, control: RightStickRight,
                control: RightStickUp, control: RightStickDown,
                ]
        """;

    /// <summary>
    /// The asset's initializer runs before this body, so the map can be looked up here.
    /// </summary>
    public ZKWInput() => ZKWPaly = new ZKWPalyActions(asset["ZKWPaly"]);

    /// <summary>
    /// Each instance builds its own asset, so enabling, masks and devices set on one do not touch
    /// another.
    /// </summary>
    public InputAsset asset { get; } = new(Definition);
    public ZKWPalyActions ZKWPaly { get; }

    /// <summary>
    /// Held by the asset and not kept here, so a change made directly on the asset shows here too.
    /// </summary>
    public Predicate<Binding>? bindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    public DeviceKinds devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public IReadOnlyDictionary<string, DeviceKinds> controlSchemes => asset.ControlSchemes;
    /// <summary>
    /// Worked out afresh at each enumeration, action by action. A control used by several actions
    /// appears once for each: RightTrigger is bound to 交互 and 右扳机, among others.
    /// </summary>
    public IEnumerable<Binding> bindings => this.SelectMany(action => action.Bindings);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    /// <summary>
    /// The asset is created and owned here, so it goes with this object, and its actions must not
    /// be used afterwards.
    /// </summary>
    public void Dispose() => asset.Dispose();

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    /// <summary>
    /// The name must match exactly, case included; null when no action has it.
    /// </summary>
    public InputAction? FindAction(string name) => this.FirstOrDefault(action => action.Name == name);

    /// <summary>The first binding that matches, with its action.</summary>
    public Binding? FindBinding(Func<Binding, bool> matches, out InputAction? action)
    {
        // The order of the actions decides first, then that of the bindings within the action. No
        // match leaves both the action and the result null.
        action = this.FirstOrDefault(each => each.Bindings.Any(matches));
        // Runs the test a second time on the same bindings, so it must give the same answer each
        // time; if it changed its mind, First would throw.
        return action?.Bindings.First(matches);
    }

    /// <summary>
    /// The order of the asset's actions, on which bindings, FindAction and FindBinding all rely.
    /// </summary>
    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
