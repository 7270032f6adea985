/*
 * Turns an SDL key into the engine's Key from two facts: its place on the keyboard and the symbol
 * that the layout gives it. The public ToKey tries the symbol first, for letters only, and leaves
 * the rest to the private overload, which goes by place alone. No state is kept, and a key that
 * matches nothing becomes Key.None.
 */
using static SDL.SDL_Scancode;

namespace Gritlock.Sdl;

/// <summary>Names SDL's keys. Letters follow the player's layout, so a prompt names the letter on the key cap.</summary>
static class KeyMap
{
    /// <summary>
    /// On a French layout the key at SDL_SCANCODE_Q carries SDLK_A and gives Key.A. A symbol
    /// outside A to Z, such as a Cyrillic letter, falls back to the place, so letter keys still
    /// work there. The sum needs Key.A to Key.Z to be consecutive.
    /// </summary>
    public static Key ToKey(SDL_Scancode place, SDL_Keycode symbol) =>
        symbol is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z
            ? Key.A + (int)(symbol - SDL_Keycode.SDLK_A)
            : ToKey(place);

    /// <summary>
    /// The ranges are mapped by offset, so the matching members of Key must be consecutive and in
    /// the same order: SDL_SCANCODE_3 lies two past SDL_SCANCODE_1 and gives Key.Alpha1 + 2. Zero
    /// has its own case in both digit groups because SDL numbers it after nine.
    /// </summary>
    static Key ToKey(SDL_Scancode place) =>
        place switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Alpha1 + (place - SDL_SCANCODE_1),
            >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Keypad1 + (place - SDL_SCANCODE_KP_1),
            >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (place - SDL_SCANCODE_F1),
            SDL_SCANCODE_0 => Key.Alpha0,
            SDL_SCANCODE_KP_0 => Key.Keypad0,
            SDL_SCANCODE_KP_PERIOD => Key.KeypadPeriod,
            SDL_SCANCODE_KP_DIVIDE => Key.KeypadDivide,
            SDL_SCANCODE_KP_MULTIPLY => Key.KeypadMultiply,
            SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
            SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
            SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
            SDL_SCANCODE_UP => Key.UpArrow,
            SDL_SCANCODE_DOWN => Key.DownArrow,
            SDL_SCANCODE_LEFT => Key.LeftArrow,
            SDL_SCANCODE_RIGHT => Key.RightArrow,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN => Key.Return,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_CAPSLOCK => Key.CapsLock,
            SDL_SCANCODE_INSERT => Key.Insert,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_PAGEUP => Key.PageUp,
            SDL_SCANCODE_PAGEDOWN => Key.PageDown,
            SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_SCANCODE_LCTRL => Key.LeftControl,
            SDL_SCANCODE_RCTRL => Key.RightControl,
            SDL_SCANCODE_LALT => Key.LeftAlt,
            SDL_SCANCODE_RALT => Key.RightAlt,
            SDL_SCANCODE_COMMA => Key.Comma,
            SDL_SCANCODE_PERIOD => Key.Period,
            SDL_SCANCODE_SLASH => Key.Slash,
            SDL_SCANCODE_BACKSLASH => Key.Backslash,
            SDL_SCANCODE_SEMICOLON => Key.Semicolon,
            SDL_SCANCODE_APOSTROPHE => Key.Quote,
            SDL_SCANCODE_GRAVE => Key.BackQuote,
            SDL_SCANCODE_MINUS => Key.Minus,
            SDL_SCANCODE_EQUALS => Key.Equals,
            SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
            SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
            _ => Key.None,
        };
}
