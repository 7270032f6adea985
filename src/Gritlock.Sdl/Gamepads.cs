/*
 * Keeps a table of opened SDL controllers, each paired with the Pad that the input handed out for
 * it. Handle adds and removes entries as SDL reports devices, and Poll copies the state of each
 * entry into its Pad, then sends the Pad's motor strengths back. The constructor opens no
 * controller itself, so SDL's events must reach Handle before Poll has anything to read.
 */
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Gritlock.Sdl;

/// <summary>Mirrors SDL's game controllers in the engine's pads, and the pads' rumble in the controllers.</summary>
public sealed unsafe class Gamepads : IDisposable
{
    /// <summary>
    /// A trigger counts as pressed only above this share of its travel: a raw 13107 passes, 13106
    /// does not.
    /// </summary>
    const float TriggerPull = 0.4f;

    // A rumble is renewed every frame, so that it dies away by itself when the game stops stepping.
    const uint RumbleMilliseconds = 100;

    /// <summary>
    /// The triggers are missing here because SDL reports them as axes; Poll turns them into
    /// buttons.
    /// </summary>
    static readonly (SDL_GamepadButton Physical, PadButton Button)[] Buttons =
    [
        (SDL_GAMEPAD_BUTTON_SOUTH, PadButton.South),
        (SDL_GAMEPAD_BUTTON_EAST, PadButton.East),
        (SDL_GAMEPAD_BUTTON_WEST, PadButton.West),
        (SDL_GAMEPAD_BUTTON_NORTH, PadButton.North),
        (SDL_GAMEPAD_BUTTON_LEFT_SHOULDER, PadButton.LeftShoulder),
        (SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER, PadButton.RightShoulder),
        (SDL_GAMEPAD_BUTTON_START, PadButton.Start),
        (SDL_GAMEPAD_BUTTON_BACK, PadButton.Back),
        (SDL_GAMEPAD_BUTTON_DPAD_UP, PadButton.Up),
        (SDL_GAMEPAD_BUTTON_DPAD_DOWN, PadButton.Down),
        (SDL_GAMEPAD_BUTTON_DPAD_LEFT, PadButton.Left),
        (SDL_GAMEPAD_BUTTON_DPAD_RIGHT, PadButton.Right),
    ];

    readonly Input input;
    /// <summary>
    /// The handle is held as nint because a pointer type cannot be a generic argument.
    /// </summary>
    readonly Dictionary<SDL_JoystickID, (nint Handle, Pad Pad)> open = [];

    public Gamepads(Input input, Log log)
    {
        this.input = input;
        // A failure is only logged, so the game goes on without controllers.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            log.Warn($"No gamepads: {SDL_GetError()}");
    }

    /// <summary>Follows pads being plugged in and pulled out.</summary>
    public void Handle(in SDL_Event happening)
    {
        if (happening.Type == SDL_EventType.SDL_EVENT_GAMEPAD_ADDED)
            Open(happening.gdevice.which);
        else if (
            happening.Type == SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED
            && open.Remove(happening.gdevice.which, out var gone)
        )
        {
            // The entry has already left the table, so Poll cannot reach the closed handle.
            SDL_CloseGamepad((SDL_Gamepad*)gone.Handle);
            input.DisconnectPad(gone.Pad);
        }
    }

    /// <summary>Call once before each frame.</summary>
    public void Poll()
    {
        foreach (var (handle, pad) in open.Values)
        {
            var device = (SDL_Gamepad*)handle;
            foreach (var (physical, button) in Buttons)
                pad.Set(button, SDL_GetGamepadButton(device, physical));
            pad.Set(PadButton.LeftTrigger, Axis(device, SDL_GAMEPAD_AXIS_LEFT_TRIGGER) > TriggerPull);
            pad.Set(PadButton.RightTrigger, Axis(device, SDL_GAMEPAD_AXIS_RIGHT_TRIGGER) > TriggerPull);
            // SDL's vertical axis grows downwards, so it is negated to make up positive.
            pad.Stick = new Vector2(Axis(device, SDL_GAMEPAD_AXIS_LEFTX), -Axis(device, SDL_GAMEPAD_AXIS_LEFTY));
            // Sent at zero strength too, which stops a rumble still running.
            SDL_RumbleGamepad(device, Motor(pad, 0), Motor(pad, 1), RumbleMilliseconds);
        }
    }

    public void Dispose()
    {
        foreach (var (handle, _) in open.Values)
            SDL_CloseGamepad((SDL_Gamepad*)handle);
        // Emptied so that a second Dispose closes nothing twice.
        open.Clear();
    }

    static float Axis(SDL_Gamepad* device, SDL_GamepadAxis axis) => SDL_GetGamepadAxis(device, axis) / 32767f;

    /// <summary>
    /// Expects a strength from 0 to 1; 0.5 gives 32767, the fraction dropped.
    /// </summary>
    static ushort Motor(Pad pad, int motor) => (ushort)(pad.MotorStrength(motor) * ushort.MaxValue);

    /// <summary>The game picks its button pictures by words in the name, so the name must give the make away.</summary>
    static string NameOf(SDL_Gamepad* device)
    {
        string name = SDL_GetGamepadName(device) ?? "";
        string type = SDL_GetGamepadStringForType(SDL_GetGamepadType(device)) ?? "";
        // With type "ps5", "Wireless Controller" becomes "Sony Wireless Controller"; an unknown
        // type leaves the name alone.
        return type.StartsWith("ps") ? $"Sony {name}"
            : type.StartsWith("switch") || type.StartsWith("joycon") ? $"{name} (Joy-Con layout)"
            : name;
    }

    void Open(SDL_JoystickID id)
    {
        // Opening a known id again would connect a second Pad and overwrite the first entry.
        if (open.ContainsKey(id))
            return;
        var device = SDL_OpenGamepad(id);
        if (device is not null)
            open[id] = ((nint)device, input.ConnectPad(NameOf(device)));
    }
}
