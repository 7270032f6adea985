namespace Gritlock;

/// <summary>The rules of the animation tables of bosses and scripted enemies: pairs of a frame and its duration.</summary>
public static class FrameTable
{
    /// <summary>In a table's last pair, a frame of this number or more is a code to act on.</summary>
    public const int FirstCode = 900;

    public static int Duration(int[] table, int pair) =>
        table[pair * 2 + 1] == AnimCodes.Hold ? 100000 : table[pair * 2 + 1];
}
