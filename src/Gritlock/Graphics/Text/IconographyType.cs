namespace Gritlock;

/// <summary>The kind of controls that a player's prompts show.</summary>
public enum IconographyType
{
    Keyboard,
    Gamepad,
    Touch,
}
