/*
 * Keeps one Pad for each connected device, keyed by SDL's joystick id, and sends its buttons,
 * triggers and sticks to Devices. Pass opens and closes pads as devices come and go, and the
 * guards on its cases drop events from ids that are not in the table. Devices is not told which
 * pad an input came from, which is how several act as one.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Lantern.Desktop;

/// <summary>Opens gamepads and plain joysticks as they are plugged in. Together they act as one.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    private readonly Dictionary<SDL_JoystickID, Pad> pads = [];

    public void Pass(in SDL_Event e)
    {
        switch (e.Type)
        {
            // SDL announces gamepads as joysticks too, so this one case opens both kinds. The
            // guard keeps a repeated announcement from replacing a pad that is already open.
            case SDL_EVENT_JOYSTICK_ADDED when !pads.ContainsKey(e.jdevice.which):
                pads[e.jdevice.which] = new Pad(e.jdevice.which);
                break;
            case SDL_EVENT_JOYSTICK_REMOVED when pads.Remove(e.jdevice.which, out var gone):
                gone.Dispose();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when pads.TryGetValue(e.gbutton.which, out var pad):
                pad.Push(Button(e.gbutton.Button), e.gbutton.down ? 1 : 0);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when pads.TryGetValue(e.gaxis.which, out var pad):
                // Scales SDL's 16-bit value: 32767 becomes 1, and -32768 falls a hair below -1.
                Move(pad, e.gaxis.Axis, e.gaxis.value / (float)short.MaxValue);
                break;
            // A gamepad also raises these raw joystick events, so it is excluded here, or its
            // stick would be reported twice. Only the first two axes of a plain joystick are read,
            // as sideways and upright.
            case SDL_EVENT_JOYSTICK_AXIS_MOTION
                when e.jaxis.axis < 2 && pads.TryGetValue(e.jaxis.which, out var pad) && !pad.IsGamepad:
                pad.Tilt(Stick.Joystick, e.jaxis.axis == 0, e.jaxis.value / (float)short.MaxValue);
                break;
        }
    }

    public void Dispose()
    {
        foreach (var pad in pads.Values)
            pad.Dispose();
        // With the table empty, a late event finds no pad and is ignored.
        pads.Clear();
    }

    private static void Move(Pad pad, SDL_GamepadAxis axis, float value)
    {
        // Triggers travel as controls with a graded value, not as sticks.
        if (axis is SDL_GAMEPAD_AXIS_LEFT_TRIGGER or SDL_GAMEPAD_AXIS_RIGHT_TRIGGER)
            pad.Push(axis == SDL_GAMEPAD_AXIS_LEFT_TRIGGER ? Control.LeftTrigger : Control.RightTrigger, value);
        else if (axis is SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY)
            pad.Tilt(Stick.Left, axis == SDL_GAMEPAD_AXIS_LEFTX, value);
        else
            pad.Tilt(Stick.Right, axis == SDL_GAMEPAD_AXIS_RIGHTX, value);
    }

    private static Control Button(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => Control.PadSouth,
            SDL_GAMEPAD_BUTTON_EAST => Control.PadEast,
            SDL_GAMEPAD_BUTTON_WEST => Control.PadWest,
            SDL_GAMEPAD_BUTTON_NORTH => Control.PadNorth,
            SDL_GAMEPAD_BUTTON_BACK => Control.PadSelect,
            SDL_GAMEPAD_BUTTON_START => Control.PadStart,
            SDL_GAMEPAD_BUTTON_DPAD_UP => Control.PadUp,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => Control.PadDown,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => Control.PadLeft,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Control.PadRight,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Control.LeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Control.RightShoulder,
            _ => Control.None,
        };

    /// <summary>Remembers what it has touched, so that unplugging it lets go of exactly that.</summary>
    private sealed class Pad : IDisposable
    {
        /// <summary>
        /// At most one of these two is set, depending on what SDL takes the device for.
        /// </summary>
        private readonly SDL_Gamepad* gamepad;
        private readonly SDL_Joystick* joystick;
        private readonly HashSet<Control> held = [];
        private readonly Dictionary<Stick, Vec2> sticks = [];

        public Pad(SDL_JoystickID id)
        {
            if (SDL_IsGamepad(id))
                gamepad = SDL_OpenGamepad(id);
            else
                joystick = SDL_OpenJoystick(id);
        }

        public bool IsGamepad => gamepad != null;

        public void Push(Control control, float value)
        {
            // Any value above zero counts as held: a trigger at 0.3 is remembered, and forgotten
            // once it returns to 0.
            _ = value > 0 ? held.Add(control) : held.Remove(control);
            Devices.Send(control, value);
        }

        public void Tilt(Stick stick, bool sideways, float value)
        {
            var tilt = sticks.GetValueOrDefault(stick);
            // An event carries one axis, so the other comes from the remembered tilt. SDL counts
            // down as positive and Y is negated: X at 0.5 followed by SDL's Y at 1 sends (0.5,
            // -1).
            Devices.Send(stick, sticks[stick] = sideways ? tilt with { X = value } : tilt with { Y = -value });
        }

        public void Dispose()
        {
            // An unplugged device sends no releases of its own, so whatever was held would
            // otherwise stay pressed.
            foreach (var control in held)
                Devices.Send(control, 0);
            foreach (var stick in sticks.Keys)
                Devices.Send(stick, Vec2.Zero);
            if (gamepad != null)
                SDL_CloseGamepad(gamepad);
            if (joystick != null)
                SDL_CloseJoystick(joystick);
        }
    }
}
