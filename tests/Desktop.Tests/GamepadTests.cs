/*
 * Plugs a virtual SDL gamepad into a running DesktopHost and checks what a button action and a
 * stick action then report. Every change to the pad is followed by one RunFrame, and the actions
 * are read only after that frame. The driver hints come before the host is built, because SDL
 * picks its drivers as it starts.
 */
using SDL;
using static SDL.SDL3;

namespace Lantern.Tests;

public sealed unsafe class GamepadTests : StageTest
{
    [Fact]
    public void APadPluggedInLateDrivesActionsAndLetsGoWhenPulledOut()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "none", SDL_HintPriority.SDL_HINT_OVERRIDE);
        // SDL otherwise drops joystick events while the program has no focused window.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var host = new DesktopHost();
        var jump = new InputAction("jump", [new() { Control = Control.PadSouth }]);
        var move = new InputAction("move", [new() { Stick = Stick.Left }]);
        new InputMap("test", [jump, move]).Enable();
        host.RunFrame();

        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        host.RunFrame();
        var pad = SDL_GetJoystickFromID(id);

        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        // -4000 of 32768 is a tilt of about 0.12, which must still read as no movement, while the
        // full short.MinValue below must give exactly Vec2.Up.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -4000);
        host.RunFrame();
        Assert.Equal((true, Vec2.Zero), (jump.IsPressed, move.Vector));

        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        host.RunFrame();
        Assert.Equal(Vec2.Up, move.Vector);

        SDL_DetachVirtualJoystick(id);
        host.RunFrame();
        Assert.Equal((false, Vec2.Zero), (jump.IsPressed, move.Vector));
    }
}
