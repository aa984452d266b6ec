/*
 * Drains SDL's event queue once for each call of Run and turns the events into calls on Devices
 * and the screen, or into the Closed flag. DesktopHost calls Run at the start of a frame, before
 * the stage steps, so that frame sees the input. Mouse and finger positions both become fractions
 * of the window and meet in Point, which maps them into the picture. Events that no case here
 * takes go on to Gamepads.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Lantern.Desktop;

/// <summary>Passes the window's events on to <see cref="Devices"/>.</summary>
internal sealed unsafe class EventPump(Screen screen) : IDisposable
{
    private readonly Gamepads gamepads = new();
    /// <summary>
    /// SDL's finger ids mapped to our pointer ids, each kept from the finger's down until its up or
    /// cancel.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> fingers = [];
    /// <summary>
    /// Counts up from the mouse's id, so the first finger gets PointerEvent.Mouse + 1 and no touch
    /// passes for the mouse.
    /// </summary>
    private int lastFinger = PointerEvent.Mouse;
    /// <summary>
    /// The state last asked of SDL, kept so that text input is started or stopped only when
    /// Devices.WantsText changes.
    /// </summary>
    private bool typing;

    public bool Closed { get; private set; }

    public void Run()
    {
        if (typing != Devices.WantsText)
            _ = (typing = Devices.WantsText) ? SDL_StartTextInput(screen.Window) : SDL_StopTextInput(screen.Window);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Pass(next);
    }

    public void Dispose() => gamepads.Dispose();

    private void Pass(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Closed = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                screen.Forget();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Devices.SendFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                if (!e.key.repeat)
                    Devices.Send(Key(e.key.scancode), e.key.down ? 1 : 0);
                // Backspace does not arrive as text input, so it is sent as a character here.
                // Repeats count, unlike above, so holding the key goes on deleting.
                if (typing && e.key.down && e.key.scancode == SDL_SCANCODE_BACKSPACE)
                    Devices.SendText("\b");
                break;
            case SDL_EVENT_TEXT_INPUT:
                Devices.SendText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Mouse(PointerPhase.Move, e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Mouse(e.button.down ? PointerPhase.Down : PointerPhase.Up, e.button.x, e.button.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Devices.SendWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                fingers[e.tfinger.fingerID] = ++lastFinger;
                Finger(PointerPhase.Down, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Finger(PointerPhase.Move, e.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // Finger looks the id up, so the entry may only be removed afterwards.
                Finger(e.Type == SDL_EVENT_FINGER_UP ? PointerPhase.Up : PointerPhase.Cancel, e.tfinger);
                fingers.Remove(e.tfinger.fingerID);
                break;
            default:
                gamepads.Pass(e);
                break;
        }
    }

    private void Mouse(PointerPhase phase, float x, float y)
    {
        int width,
            height;
        // SDL gives the mouse in window units but fingers as fractions. At x = 200 in a window 800
        // wide this yields 0.25. The floor of 1 avoids dividing by zero.
        SDL_GetWindowSize(screen.Window, &width, &height);
        Point(PointerEvent.Mouse, phase, new(x / Math.Max(1, width), y / Math.Max(1, height)));
    }

    private void Finger(PointerPhase phase, in SDL_TouchFingerEvent finger)
    {
        // A move or lift with no recorded down is dropped.
        if (fingers.TryGetValue(finger.fingerID, out var id))
            Point(id, phase, new(finger.x, finger.y));
    }

    private void Point(int id, PointerPhase phase, Vec2 inWindow) =>
        Devices.Send(new PointerEvent(id, phase, screen.Letterbox.ToPicture(inWindow)));

    private static Control Key(SDL_Scancode code) =>
        code switch
        {
            // Letters, digits, Enter, Escape, Backspace, Tab and Space run in the same order in both lists.
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_SPACE => Control.A + (code - SDL_SCANCODE_A),
            SDL_SCANCODE_KP_ENTER => Control.Enter,
            SDL_SCANCODE_UP => Control.Up,
            SDL_SCANCODE_DOWN => Control.Down,
            SDL_SCANCODE_LEFT => Control.Left,
            SDL_SCANCODE_RIGHT => Control.Right,
            _ => Control.OtherKey,
        };
}
