namespace Gritlock;

/// <summary>The tumble of a jetpack that is out of control: a smooth curve through a few key points.</summary>
sealed class CrashPath(int flailFrom, int flailTo, params (int Row, int X, int Y, int Angle)[] keys)
{
    public const int Length = 119;

    // csharpier-ignore
    public static readonly CrashPath Loop = new(10, 100,
        (0, 0, -3, 354), (2, -1, -11, 340), (22, -45, -70, 190), (48, -134, -116, -30), (67, -125, -144, -230),
        (90, -85, -100, -460), (108, -14, -10, -590), (116, 44, 48, -590), (117, 52, 55, -590), (118, 59, 62, -590));

    // csharpier-ignore
    public static readonly CrashPath Stall = new(30, 50,
        (0, 0, -4, 357), (2, 0, -14, 351), (25, -25, -70, 290), (50, -60, -81, 230), (80, -45, -45, 170),
        (104, 17, 14, 130), (116, 56, 54, 130), (117, 59, 57, 130), (118, 63, 61, 130));

    /// <summary>His offset for facing right, his clockwise angle from 0 to 359, and whether he flails.</summary>
    public (int X, int Y, int Angle, bool Flails) At(int row)
    {
        int i = 0;
        while (keys[i + 1].Row < row)
            i++;
        float span = keys[i + 1].Row - keys[i].Row;
        float t = (row - keys[i].Row) / span;
        var at =
            Vector3.Lerp(Point(i), Point(i + 1), t * t * (3 - 2 * t))
            + span * t * (1 - t) * ((1 - t) * Slope(i) - t * Slope(i + 1));
        at = Vector3.Round(at);
        return ((int)at.X, (int)at.Y, ((int)at.Z % 360 + 360) % 360, row >= flailFrom && row < flailTo);
    }

    Vector3 Point(int i) => new(keys[i].X, keys[i].Y, keys[i].Angle);

    Vector3 Slope(int i)
    {
        var (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, keys.Length - 1));
        return (Point(after) - Point(before)) / (keys[after].Row - keys[before].Row);
    }
}
