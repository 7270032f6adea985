/*
 * Identifies a hunter, as when Trigger searches the players for Zevev.
 */
namespace Gritlock;

// TODO(#10)
public enum Character
{
    Zevev,
    DidOve,
    VivUdo,
    /// <summary>
    /// Not the default: Zevev is 0, so a Character field that nobody has set reads as Zevev, and
    /// None must be assigned.
    /// </summary>
    None = 255,
}
