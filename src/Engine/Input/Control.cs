namespace Lantern.Engine;

/// <summary>Anything that can be held down. Keys are named for their place on a US keyboard.</summary>
// csharpier-ignore
public enum Control
{
    None,

    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    Digit0,
    Enter,
    Escape,
    Backspace,
    Tab,
    Space,
    Up,
    Down,
    Left,
    Right,

    /// <summary>Every key without a name here.</summary>
    OtherKey,

    /// <summary>Held while any key is, and pressed anew with each.</summary>
    AnyKey,

    MouseLeft,

    /// <summary>Held while any finger is down, and pressed anew with each.</summary>
    Touch,

    PadSouth,
    PadEast,
    PadWest,
    PadNorth,
    PadSelect,
    PadStart,
    PadUp,
    PadDown,
    PadLeft,
    PadRight,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,

    // A stick pushed past half way, four to a stick in the order of the Stick enum.
    LeftStickUp,
    LeftStickDown,
    LeftStickLeft,
    LeftStickRight,
    RightStickUp,
    RightStickDown,
    RightStickLeft,
    RightStickRight,
}

public enum Stick
{
    Left,
    Right,

    /// <summary>The first two axes of a joystick that is not laid out like a gamepad.</summary>
    Joystick,
}

[Flags]
public enum DeviceKinds
{
    Keyboard = 1,
    Mouse = 2,
    Touchscreen = 4,
    Gamepad = 8,
    All = Keyboard | Mouse | Touchscreen | Gamepad,
}

public static class Controls
{
    public static DeviceKinds Device(this Control control) =>
        control switch
        {
            Control.MouseLeft => DeviceKinds.Mouse,
            Control.Touch => DeviceKinds.Touchscreen,
            <= Control.AnyKey => DeviceKinds.Keyboard,
            _ => DeviceKinds.Gamepad,
        };
}
