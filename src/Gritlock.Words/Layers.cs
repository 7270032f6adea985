/*
 * Names the sprite sorting layers as string constants and ranks them in one list, whose order
 * alone says what lies in front.
 */
namespace Gritlock;

/// <summary>The sorting layers that sprites are drawn on.</summary>
public static class Layers
{
    public const string Background = "Background";
    public const string MidGround = "MidGround";
    public const string Default = "Default";
    public const string Level = "Level";
    public const string Enemies1 = "Enemies1";
    public const string Enemies2 = "Enemies2";
    public const string Enemies3 = "Enemies3";
    public const string Player = "Player";
    public const string Walls = "Walls";
    public const string Effects = "Effects";
    public const string Gui = "GUI";
    public const string Menu = "Menu";

    /// <summary>
    /// Background is at index 0 and Menu at 11; a constant added above must be entered here too, at
    /// its depth.
    /// </summary>
    public static IReadOnlyList<string> BackToFront { get; } =
    [Background, MidGround, Default, Level, Enemies1, Enemies2, Enemies3, Player, Walls, Effects, Gui, Menu];
}
