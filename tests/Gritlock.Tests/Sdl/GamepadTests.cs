/*
 * Plays a gamepad through SDL's virtual joystick, which needs no hardware: attached and opened,
 * its button and axis are set, and it is closed and detached, with a pump after each stage to
 * carry the change through Gamepads to the seat that the assertions read.
 */
using Gritlock.Sdl;
using SDL;
using static SDL.SDL3;

namespace Gritlock.Tests;

public sealed unsafe class GamepadTests : BareEngine
{
    [Fact]
    public void A_pad_is_plugged_in_played_and_pulled_out()
    {
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1"u8);
        using var pads = new Gamepads(Runtime.Input, Runtime.Log);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        var device = SDL_OpenJoystick(id);
        Pump();
        var seat = Runtime.Input.Seats[0];
        seat.Pad = Runtime.Input.Pads[^1];

        SDL_SetJoystickVirtualButton(device, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        // SDL's vertical axis grows downwards, so its least value, -32768, is the stick pushed
        // fully up, which the seat reads as 1.
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        Pump();
        Assert.True(seat.WasPressed("Jump"));
        Assert.False(seat.IsHeld("Fire"));
        Assert.Equal(1, seat.Axis(PadSeat.Vertical));

        SDL_CloseJoystick(device);
        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.Null(seat.Pad);

        // Events are drained before the poll, so that a pad just attached is known by then, and
        // the engine steps last, to see the new input.
        void Pump()
        {
            SDL_Event happening;
            while (SDL_PollEvent(&happening))
                pads.Handle(happening);
            pads.Poll();
            Step();
        }
    }
}
