namespace Gritlock;

/// <summary>Where things are on the map of one gang's turf.</summary>
/// <param name="Pieces">The pictures of the bounties' haunts, from frame 1 on, and the level that reveals each.</param>
/// <param name="Bounties">The photos, by level.</param>
/// <param name="Brief">The tag that plays the briefing again.</param>
/// <param name="Tape">What covers that tag's corner in the arcade.</param>
sealed record TurfMap(
    (int X, int Y, int Order, int? Level)[] Pieces,
    TurfMap.Stop[] Bounties,
    TurfMap.Stop Brief,
    (int Frame, int X, int Y, int Order) Tape
)
{
    // csharpier-ignore
    public static readonly TurfMap[] Areas =
    [
        new([(98, 119, 2, 0), (402, 14, 3, 1), (428, 179, 4, 2), (582, 13, 5, 3), (753, 29, 6, 4)],
            [new(286, 193, -132, -84), new(424, 109, -271, 0), new(522, 193, -369, -86), new(674, 118, -520, -10),
                new(829, 108, -676, 0)],
            new(127, 66, 0, 0), (46, 68, 22, 1)),
        new([(174, 71, 2, 0), (377, 57, 3, 1), (496, 49, 4, 2), (646, 3, 5, 3), (781, 33, 7, 3), (886, 39, 6, null)],
            [new(305, 137, -152, -32), new(463, 142, -310, -38), new(595, 218, -441, -112), new(716, 131, -563, -23),
                new(880, 133, -727, -28)],
            new(127, 66, 0, 0), (70, 58, 0, 1)),
        new([(87, 88, 1, 0), (197, 0, 2, 1), (340, 95, 3, 2), (501, 0, 4, 3), (706, 69, 5, 4)],
            [new(230, 198, -77, -96), new(357, 90, -203, 0), new(464, 209, -310, -104), new(630, 121, -477, -18),
                new(812, 184, -659, -78)],
            new(76, 78, 0, -8), (23, 68, 69, 1)),
        new([(16, 50, 1, 0), (224, 16, 2, 1), (428, 34, 3, 2), (613, 35, 4, 3), (789, 0, 5, 4)],
            [new(198, 208, -45, -105), new(360, 120, -207, -18), new(535, 140, -382, -33), new(702, 179, -549, -77),
                new(867, 104, -714, 0)],
            new(128, 63, 0, 0), (40, 127, 55, 2)),
    ];

    /// <summary>A place on the map, and where the map has to be to show it.</summary>
    public readonly record struct Stop(int X, int Y, int CamX, int CamY)
    {
        public Vector2 Camera => new(CamX, CamY);
    }
}
