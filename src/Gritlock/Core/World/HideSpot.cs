namespace Gritlock;

/// <summary>A place on the floor to hide at. Its owner registers and removes this very object.</summary>
public sealed class HideSpot(int x, int y, int side)
{
    public const int LeftOfCrate = 1;
    public const int RightOfCrate = 2;

    /// <summary>A doorway or a nook, which hides the whole body.</summary>
    public const int Full = 3;

    public int x = x;
    public int y = y;
    public int side = side;
}
