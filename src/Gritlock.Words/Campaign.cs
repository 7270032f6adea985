namespace Gritlock;

/// <summary>
/// The story's areas in the order they are played, each with its gang, its levels' bounties and its arenas. The game,
/// the recipes and the content check all read it: nothing else writes how many areas or levels there are.
/// </summary>
public static class Campaign
{
    /// <summary>Each area's levels are played from 1 to this; the last is where its boss is fought.</summary>
    public const int LevelsPerArea = 5;

    /// <summary>
    /// The areas that a save file holds, each of <see cref="LevelsPerArea"/> levels: the campaign's, and room for one
    /// that nothing opens (<see cref="SpareGang"/>). Part of the files' format.
    /// </summary>
    public const int SavedAreas = 5;

    /// <summary>The name that the save keeps for its spare area, which no game opens.</summary>
    public const string SpareGang = "the warlords";

    // csharpier-ignore
    public static readonly IReadOnlyList<AreaRow> Areas =
    [
        new("hoodlum", "zuz ozedevu zurez", "Zuz Ozedevu Zurez")
        {
            Leaderboard = "TheHoodlums",
            TestPath = "hoodlum-rorirozudov",
            DonePicture = "area1bg2",
            Bounties =
            [
                new("razor angel", "Razor Angel", "42.707632_-83.310578", new(286, 193, -132, -84)),
                new("sid swagger", "Sid Swagger", "42.702504_-83.298738", new(424, 109, -271, 0)),
                new("ringside bob", "Ringside Bob", "42.553118_-83.204495", new(522, 193, -369, -86)),
                new("psychonaut", "Psychonaut", "42.548021_-83.214494", new(674, 118, -520, -10)),
                new("voro lawman", "Voro Vivazu", "42.606387_-83.149700", new(829, 108, -676, 0)),
            ],
            ScoresToBeat = [("law", 725), ("psy", 675), ("bad", 650), ("boy", 600), ("bob", 525), ("sid", 475), ("ang", 425), ("mow", 200), ("saw", 100), ("ana", 50)],
            OnCity = new(29, 14, 14, 73, -15),
            Turf = new([new(98, 119, 2, 0), new(402, 14, 3, 1), new(428, 179, 4, 2), new(582, 13, 5, 3), new(753, 29, 6, 4)],
                Brief: new(127, 66, 0, 0), Tape: new(46, 68, 22, 1)),
        },
        new("rorirozudov", "the rorirozudov", "The Rorirozudov")
        {
            Leaderboard = "TheRorirozudov",
            DonePicture = "area2bg3",
            Bounties =
            [
                new("tnt zuved", "TNT Zuved", "42.351667_-83.133694", new(305, 137, -152, -32)),
                new("vuvidid", "Vuvidid", "42.326115_-83.101745", new(463, 142, -310, -38)),
                new("iron murdoch", "Iron Murdoch", "42.336765_-83.085853", new(595, 218, -441, -112)),
                new("zizev zizove", "Zizev Zizove", "42.347935_-83.060131", new(716, 131, -563, -23)),
                new("unholy keeper", "Unholy Keeper", "42.341060_-83.055245", new(880, 133, -727, -28)),
            ],
            ScoresToBeat = [("tnt", 850), ("ted", 800), ("tax", 775), ("hkm", 700), ("nad", 625), ("unh", 550), ("oly", 500), ("goa", 250), ("lie", 125), ("wlf", 50)],
            OnCity = new(175, 76, 86, -57, -52),
            Turf = new([new(174, 71, 2, 0), new(377, 57, 3, 1), new(496, 49, 4, 2), new(646, 3, 5, 3), new(781, 33, 7, 3),
                    new(886, 39, 6, null)],
                Brief: new(127, 66, 0, 0), Tape: new(70, 58, 0, 1)),
        },
        new("rivazozodiv", "the rivazozodiv", "The Rivazozodiv")
        {
            Leaderboard = "TheRivazozodiv",
            TestPath = "rivazozodiv",
            DonePicture = "area3bg3",
            Bounties =
            [
                new("zeza dandy", "Zeza Dandy", "42.344227_-83.043958", new(230, 198, -77, -96)),
                new("v-adid the sniper", "V-Adid the Sniper", "42.375849_-82.966195", new(357, 90, -203, 0)),
                new("the charioteer", "The Charioteer", "42.386997_-83.061982", new(464, 209, -310, -104)),
                new("vuzoz rooster", "Vuzoz Rooster", "42.365793_-83.028817", new(630, 121, -477, -18)),
                new("rezaz road rage", "Rezaz Road Rage", "42.387661_-83.016223", new(812, 184, -659, -78)),
            ],
            ScoresToBeat = [("rrr", 800), ("ove", 775), ("dan", 725), ("son", 650), ("suk", 600), ("sni", 525), ("ana", 475), ("saw", 225), ("mow", 125), ("kez", 50)],
            OnCity = new(288, 24, 34, -182, -19),
            Turf = new([new(87, 88, 1, 0), new(197, 0, 2, 1), new(340, 95, 3, 2), new(501, 0, 4, 3), new(706, 69, 5, 4)],
                Brief: new(76, 78, 0, -8), Tape: new(23, 68, 69, 1)),
        },
        new("no1_aruvezoz", "zez iv.1 aruvezoz", "Zez IV.1 Aruvezoz")
        {
            Leaderboard = "TheNO1Aruvezoz",
            TestPath = "no.1",
            // The last area's pages close on the first area's streets.
            DonePicture = "area1bg2",
            Bounties =
            [
                new("the vevuzu twins", "The Vevuzu Twins", "42.334124_-83.050245", new(198, 208, -45, -105)),
                new("rovud the mutant", "Rovud the Mutant", "42.326429_-83.061300", new(360, 120, -207, -18)),
                new("grandmaster dudedu", "Grandmaster Dudedu", "42.360049_-83.067125", new(535, 140, -382, -33)),
                new("viza ruzed", "Viza Ruzed", "42.332057_-83.049475", new(702, 179, -549, -77)),
                new("the zuviro", "The Zuviro", "42.328789_-83.047126", new(867, 104, -714, 0)),
            ],
            Arenas = ["a", "b"],
            ScoresToBeat = [("sho", 999), ("gun", 975), ("yuu", 925), ("dai", 850), ("twi", 750), ("cyr", 675), ("no1", 600), ("mar", 300), ("mut", 150), ("ant", 75)],
            OnCity = new(514, 207, 207, -335, -29),
            Turf = new([new(16, 50, 1, 0), new(224, 16, 2, 1), new(428, 34, 3, 2), new(613, 35, 4, 3), new(789, 0, 5, 4)],
                Brief: new(128, 63, 0, 0), Tape: new(40, 127, 55, 2)),
        },
    ];

    /// <summary>Every level and arena, in the order that a story plays them, each arena after its level.</summary>
    public static IEnumerable<LevelId> Levels =>
        from area in Enumerable.Range(1, Areas.Count)
        from number in Enumerable.Range(1, LevelsPerArea)
        from arena in number == LevelsPerArea ? ["", .. Areas[area - 1].Arenas] : (string[])[""]
        select new LevelId(area, number, arena);

    /// <summary>The gang of each area that the save has room for, by its area from 0: the spare one last.</summary>
    public static readonly IReadOnlyList<string> SavedGangNames =
    [
        .. Areas.Select(area => area.GangName).Append(SpareGang).Take(Math.Max(SavedAreas, Areas.Count)),
    ];

    /// <summary>The bounty of a level, both from 0.</summary>
    public static BountyRow Bounty(int area, int level) => Areas[area].Bounties[level];

    /// <summary>The last area's boss, whose defeat ends the story.</summary>
    public static LevelId LastBoss => new(Areas.Count, LevelsPerArea);
}

/// <summary>One gang's turf, played as an area.</summary>
/// <param name="Gang">The word that ends its levels' full names, as "1-1_hoodlum".</param>
/// <param name="GangName">As the menus and the save's cards name the gang.</param>
/// <param name="CreditTitle">As the credits head its cast.</param>
public sealed record AreaRow(string Gang, string GangName, string CreditTitle)
{
    /// <summary>The bounty of each level, in order: one for each of <see cref="Campaign.LevelsPerArea"/>.</summary>
    public required IReadOnlyList<BountyRow> Bounties { get; init; }

    /// <summary>The arena fights that follow the area's last level, each played on a map of its own.</summary>
    public IReadOnlyList<string> Arenas { get; init; } = ["a"];

    /// <summary>Where the area lies on the city map: its place, its place in the arcade, and the map's scroll to it.</summary>
    public required CityPoint OnCity { get; init; }

    public required TurfLayout Turf { get; init; }

    /// <summary>
    /// The picture under "Menu/StageCompleteBG/" of the results page that closes each of the area's levels. The first
    /// area to name a picture is the one whose streets it shows.
    /// </summary>
    public required string DonePicture { get; init; }

    /// <summary>The record of its best arcade score among the achievements, which a new area names anew.</summary>
    public required string Leaderboard { get; init; }

    /// <summary>The arcade table's scores to beat, in thousands, best first, under the initials that hold them.</summary>
    public required IReadOnlyList<(string Tag, int Thousands)> ScoresToBeat { get; init; }

    /// <summary>
    /// How a beta's page of test paths names the one that starts at this area; none for an area that the path before it
    /// goes on into.
    /// </summary>
    public string? TestPath { get; init; }

    /// <summary>The boss who ends the area, last of its bounties.</summary>
    public BountyRow Boss => Bounties[^1];
}

/// <summary>The man or woman that a level is played to catch.</summary>
/// <param name="Name">As the computer's screens show it.</param>
/// <param name="CreditName">As the credits list the bounty.</param>
/// <param name="Place">Where the computer's screen says the bounty was last seen.</param>
/// <param name="Stop">Where the bounty's photo hangs on the turf map, which the turf picture leaves dark for it.</param>
public sealed record BountyRow(string Name, string CreditName, string Place, TurfStop Stop);

/// <summary>A place on the city map and the scroll that shows it.</summary>
public readonly record struct CityPoint(int X, int Y, int ArcadeY, int CamX, int CamY);

/// <summary>A place on a turf map, and where the map has to be scrolled to show it.</summary>
public readonly record struct TurfStop(int X, int Y, int CamX, int CamY)
{
    public System.Numerics.Vector2 Camera => new(CamX, CamY);
}

/// <summary>A district's picture on a turf map: the point that it hangs from, its order, and the level that reveals it.</summary>
/// <param name="RevealedBy">The level, from 0, whose bounty shows the district; none for one that the map always shows.</param>
public readonly record struct TurfPiece(int X, int Y, int Order, int? RevealedBy);

/// <summary>The tape that covers the briefing's corner of a turf map in the arcade: its frame, place and order.</summary>
public readonly record struct TurfTape(int Frame, int X, int Y, int Order);

/// <summary>Where things are on the map of one gang's turf, which the recipe that draws it and the computer both read.</summary>
/// <param name="Pieces">The districts, from the map's frame 1 on.</param>
/// <param name="Brief">The tag that plays the briefing again.</param>
public sealed record TurfLayout(IReadOnlyList<TurfPiece> Pieces, TurfStop Brief, TurfTape Tape);
