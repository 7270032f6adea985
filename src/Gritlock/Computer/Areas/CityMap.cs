/*
 * Holds the animation records for the city map, from which ComputerArea builds one BcAnim per row.
 * A row opens with four numbers, and after them come pairs of a picture and its duration. Run and
 * Repeat write out longer stretches of such pairs, and what they yield is spread into the row
 * once, when the class is initialised.
 */
namespace Gritlock;

/// <summary>Where things are on the map of the city.</summary>
static class CityMap
{
    /// <summary>
    /// Has to stay above Spark and Decorations: static fields are initialised in the order of the
    /// text, and spreading this while it is still null would throw.
    /// </summary>
    static readonly int[] Flicker = [239, 2, 240, 2];
    /// <summary>
    /// Runs 239, 240, 239 for two frames each, so it ends on the picture it began with.
    /// </summary>
    static readonly int[] Spark = [.. Flicker, 239, 2];

    /// <summary>The records of its <see cref="BcAnim"/>s; the pieces are the locations.</summary>
    // csharpier-ignore
    public static readonly int[][] Decorations =
    [
        [0, 92, 109, 9,     -1,26, 129,2, 128,5, 129,3, -1,6, 127,2, 19,5, 127,3],
        [0, 38, 115, 10,    132,2, 133,5, 132,3, -1,6, 130,2, 131,5, 130,3, -1,25],
        [0, 55, 58, 10,     .. Run(249, 251, 3)],
        [0, 77, 67, 10,     .. Run(252, 253, 3)],
        [1, 5, 59, 10,      .. Run(188, 238, 3)],
        [1, 81, 19, 10,     .. Spark, -1,22, .. Repeat(Flicker, 4), .. Spark, -1,17, .. Spark, -1,4, .. Spark, -1,13,
                            .. Spark, -1,13, .. Repeat(Flicker, 8), -1,20],
        [1, 50, 125, 10,    .. Run(241, 248, 6)],
        [2, 67, 0, 10,      .. Run(254, 257, 7)],
        [2, 102, 109, 10,   .. Run(258, 261, 4)],
        [3, -27, -122, 10,  262,10, 263,8, 264,7, 265,6, .. Run(266, 269, 5), 270,6, 271,8, 272,10, 271,8, 270,6,
                            .. Run(269, 266, 5), 265,6, 264,7, 263,8],
        [3, -84, -117, 10,  -1,15, 273,60, -1,45],
        [3, 31, -98, 10,    -1,30, 274,60, -1,30],
        [3, 30, -55, 10,    -1,60, 275,60],
        [3, 3, -133, 10,    276,60, -1,60],
        [3, 11, -100, 10,   -1,40, .. Run(277, 282, 20), -1,20, 282,20, -1,20, 282,20],
        [3, -52, -113, 10,  .. Run(283, 288, 15), 289,45, -1,15],
        [3, -60, -45, 10,   .. Run(290, 293, 20), 294,60, -1,20],
        [3, -77, -83, 10,   295,60, -1,15, 295,15, -1,15],
        [3, -21, -42, 10,   296,30, -1,30],
        [3, 29, -95, 10,    297,60, .. Repeat([-1,11, 297,11], 3), -1,11],
        [3, 2, -126, 10,    -1,40, 298,40],
        [3, -44, -75, 10,   299,20, 300,20, 301,40, -1,40],
        [3, 37, -89, 10,    302,29, .. Run(303, 306, 7), .. Run(305, 303, 7)],
        [3, -12, -169, 10,  .. Run(307, 314, 8), .. Run(313, 308, 8)],
        [3, -14, -189, 10,  315,5, 316,5, 315,5],
    ];

    /// <summary>The frames from one to another, up or down, each for the same time.</summary>
    static IEnumerable<int> Run(int first, int last, int duration) =>
        Enumerable.Sequence(first, last, Math.Sign(last - first)).SelectMany(frame => new[] { frame, duration });

    /// <summary>
    /// Repeats whole pairs, so the alternation of picture and duration holds: Flicker four times
    /// gives eight pairs, or 16 frames.
    /// </summary>
    static IEnumerable<int> Repeat(int[] pairs, int times) => Enumerable.Repeat(pairs, times).SelectMany(run => run);
}
