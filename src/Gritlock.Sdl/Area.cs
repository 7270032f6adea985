namespace Gritlock.Sdl;

/// <summary>A box of game pixels, from its left and top edges to before its right and bottom ones.</summary>
readonly record struct Area(int Left, int Top, int Right, int Bottom)
{
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    public long Pixels => IsEmpty ? 0 : (long)(Right - Left) * (Bottom - Top);

    /// <summary>The part of the box within a picture of a size.</summary>
    public Area Within(int columns, int rows) =>
        new(Math.Max(Left, 0), Math.Max(Top, 0), Math.Min(Right, columns), Math.Min(Bottom, rows));
}
