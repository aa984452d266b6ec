namespace Lantern.Engine;

/// <summary>
/// The player's devices as the game sees them. A host queues events at any moment, and each frame begins by playing
/// them in order, so a press and a release between two frames both count.
/// </summary>
public static partial class Devices
{
    private static readonly int ControlCount = Enum.GetValues<Control>().Length;
    private static readonly bool[] Held = new bool[ControlCount];
    private static readonly bool[] Pressed = new bool[ControlCount];
    private static readonly bool[] Released = new bool[ControlCount];
    private static readonly Vec2[] Sticks = new Vec2[Enum.GetValues<Stick>().Length];
    private static readonly List<PointerEvent> PointersThisFrame = [];

    // Most frames press and release nothing, and leave nothing to clear.
    private static bool anyPressedOrReleased;

    static Devices() => Stage.Resetting += Reset;

    /// <summary>True once the mouse has been moved or clicked.</summary>
    public static bool HasMouse { get; private set; }

    /// <summary>From (0, 0) at the picture's lower left to (1, 1).</summary>
    public static Vec2 MousePosition { get; private set; }

    /// <summary>This frame's turn of the wheel, in notches away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>This frame's mouse and finger events, in order.</summary>
    public static ReadOnlySpan<PointerEvent> Pointers =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(PointersThisFrame);

    /// <summary>What was typed in this frame; a backspace is '\b'.</summary>
    public static string Text { get; private set; } = "";

    /// <summary>Set while a field is being typed in. At other times an input method would swallow the game's keys.</summary>
    public static bool WantsText { get; set; }

    public static bool IsDown(Control control) => Held[(int)control];

    public static bool WasPressed(Control control) => Pressed[(int)control];

    public static bool WasReleased(Control control) => Released[(int)control];

    /// <summary>False when nothing went down or up in this frame.</summary>
    internal static bool AnyPressedOrReleased => anyPressedOrReleased;

    /// <summary>Zero inside the dead zone and at most 1 long; y points up.</summary>
    public static Vec2 Read(Stick stick) => Sticks[(int)stick];

    private static void Reset()
    {
        Waiting.Clear();
        PointersDown.Clear();
        Array.Clear(Held);
        Array.Clear(Sticks);
        anyPressedOrReleased = true;
        ForgetLastFrame();
        (HasMouse, MousePosition, WantsText) = (false, default, false);
        InputAction.DisableAll();
    }

    private static void ForgetLastFrame()
    {
        if (anyPressedOrReleased)
        {
            Array.Clear(Pressed);
            Array.Clear(Released);
            anyPressedOrReleased = false;
        }
        PointersThisFrame.Clear();
        (Text, Wheel) = ("", 0);
    }
}
