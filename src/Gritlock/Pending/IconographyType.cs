/*
 * Picks the icons for an input device; Keyboard is 0 and thus the default of
 * Gfx.p0_gamepadIconography.
 */
namespace Gritlock;

// TODO(#4)
public enum IconographyType
{
    Keyboard,
    Gamepad,
    Touch,
}
