namespace Gritlock.Art;

/// <summary>The computer's map of each gang's turf, with a district for each bounty and the lights that blink in it.</summary>
public sealed class LevelMaps : Recipe
{
    const int Fire = 6;
    const int Lamp = 10;
    const int Signal = 14;
    const int Beacon = 18;
    const int Fumes = 19;

    /// <summary>The district that the first area's arena, and the second's rink, add late.</summary>
    const int LatePiece = 5;

    /// <summary>Each turf's map, by area. The content check refuses a campaign with an area that has none.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<TurfArt> Areas =
    [
        new(
            [
                (new(286, 178, Quarter.Blocks, Wine, Flame, "riot"), 3),
                (new(424, 94, Quarter.Blocks, Violet, Pink, "clubs"), 2),
                (new(522, 178, Quarter.Houses, Bone, Acid, "suburb"), 1),
                (new(674, 103, Quarter.Blocks, Rust, Flame, "cinema"), 2),
                (new(829, 93, Quarter.Sheds, Pink, Ice, "mall"), 2),
            ],
            [[0, 93, 39, 10, 6, 7, 7, 7, 8, 7, 9, 8], [0, 82, 76, 10, 14, 7, -1, 7, 15, 7, -1, 7, 16, 7, -1, 7, 17, 7, -1, 7]],
            TapeAt: V(150, 84)
        ),
        new(
            [
                (new(305, 122, Quarter.Sheds, Teal, Acid, "yards"), 8),
                (new(463, 127, Quarter.Blocks, Olive, Teal, "line 9"), 5),
                (new(595, 203, Quarter.Sheds, Olive, Acid, "drains"), 4),
                (new(716, 116, Quarter.Works, Teal, Ice, "pumps"), 2),
                (new(850, 118, Quarter.Blocks, Denim, Ice, ""), 4),
                (new(945, 112, Quarter.Sheds, Ice, Ice, "rink") { SignAt = V(0, -30) }, 0),
            ],
            [
                [0, 83, 79, 10, -1, 60, 7, 5, 8, 2, -1, 23, 7, 5, 8, 2, -1, 23], [0, 145, 79, 10, 7, 5, 8, 2, -1, 23, 7, 5, 8, 2, -1, 83],
                [2, 44, 181, 11, Lamp, 20, -1, 20], [2, 151, 177, 11, -1, 20, Lamp, 20],
            ],
            TapeAt: V(150, 84)
        ),
        new(
            [
                (new(230, 183, Quarter.Sheds, Steel, Gold, "exit 9"), 1),
                (new(357, 75, Quarter.Sheds, Rust, Teal, "docks"), 1),
                (new(464, 194, Quarter.Houses, Rust, Gold, "scrap"), 2),
                (new(630, 106, Quarter.Works, Rust, Flame, "foundry"), 1),
                (new(812, 169, Quarter.Works, Wood, Red, "ring road"), 1),
            ],
            [[0, 61, 52, 10, -1, 8, 6, 8, 7, 8, 8, 8]],
            TapeAt: V(100, 84)
        ),
        new(
            [
                (new(198, 193, Quarter.Houses, Gold, Red, "market"), 12),
                (new(360, 105, Quarter.Towers, Denim, Ice, "roofs"), 10),
                (new(535, 125, Quarter.Blocks, Bone, Gold, "museum"), 1),
                (new(702, 164, Quarter.Blocks, Red, Gold, "casino"), 2),
                (new(890, 104, Quarter.Towers, Silver, Red, "") { Landmark = 96 }, 1),
            ],
            [
                [0, 279, 152, 10, 10, 30, -1, 30], [1, 30, 73, 10, 18, 4, -1, 4], [1, 65, 87, 10, 18, 4, -1, 4],
                [1, 81, 87, 10, 18, 4, -1, 4], [1, 77, 114, 10, 18, 4, -1, 4],
            ],
            TapeAt: V(150, 70)
        ),
    ];

    public override void Bake(Output output) => Parallel.For(0, Campaign.Areas.Count, area => BakeArea(output, area));

    /// <summary>A lamp with its halo.</summary>
    internal static Canvas Light(Ramp ramp, float reach = 4) =>
        Canvas
            .Around(12)
            .Flat(Disc(Vector2.Zero, reach), ramp[3].Faded(0.3f))
            .Flat(Disc(Vector2.Zero, reach / 2), ramp[3].Faded(0.7f))
            .Rect(-1, -1, 2, 2, ramp[4])
            .Trimmed();

    static void BakeArea(Output output, int area)
    {
        var turf = Campaign.Areas[area].Turf;
        var pieces =
            Areas.ElementAtOrDefault(area)?.Districts is { Length: var count } districts && count == turf.Pieces.Count
                ? districts
                : throw new InvalidOperationException(
                    $"Area {area + 1}'s turf has {turf.Pieces.Count} pieces, and LevelMaps no district for each"
                );

        // In arcade mode the map fills the whole view, so it reaches well past the computer's screen.
        var map = new CityMap(new Canvas(1270, 450, 110, 70), [.. pieces.Select(piece => piece.District)], area);
        var sheet = new Sheet()
            .Add(0, map.Dim, "map")
            .Add(
                1,
                pieces.Length,
                i => WithPlate(map.Piece(i), area, i).PivotedAt(turf.Pieces[i].X, turf.Pieces[i].Y),
                "district"
            );
        if (pieces.Length > LatePiece)
            sheet.Add(Fire + 1, 2, i => Particles.Glint(5 - i * 2, Ice), "spark");
        else
            sheet.Add(Fire, 4, i => Blaze.Fire(10, 15, i / 4f), "fire");
        Ramp[] signals = [Red, Ice, Gold, Pink];
        sheet.Add(Lamp, Light(Gold)).Add(Signal, 4, i => Light(signals[i])).Add(Beacon, Light(Red));
        sheet.Add(Fumes, 4, i => Blaze.Cloud(5, i / 4f, Smoke).Moved(i, -i * 4), "fumes");
        var (frame, x, y, _) = turf.Tape;
        sheet.Add(frame, Tape(area).PivotedAt(x, y), "tape").Save(output, $"Menu/ComputerMap/LevelsArea{area + 1}");
        output.Json(
            $"Tables/LevelsArea{area + 1}",
            Decorations(area).Index().ToDictionary(row => $"decoration{row.Index}", row => row.Item)
        );
    }

    /// <summary>
    /// Darkens the district where the screen puts the bounty's photo and types the name, so that both read. A district
    /// that the boss's arena adds late is the boss's too.
    /// </summary>
    static Canvas WithPlate(Canvas piece, int area, int index)
    {
        var (x, y, _, _) = Campaign.Bounty(area, Math.Min(index, Campaign.LevelsPerArea - 1)).Stop;
        return piece.Dye(Box(x - 26, y - 50, 52, 52) | Box(x - 54, y + 2, 108, 10), Leather, -5);
    }

    static IEnumerable<int[]> Decorations(int area)
    {
        var dice = new Dice(area);
        int[] burning = [Fire, 6, Fire + 1, 6, Fire + 2, 6, Fire + 3, 6];
        int[] smoking = [Fumes, 12, Fumes + 1, 12, Fumes + 2, 12, Fumes + 3, 12];
        foreach (var (index, (district, count)) in Areas[area].Districts.Index())
        {
            var (left, top, _, _) = Campaign.Areas[area].Turf.Pieces[index];
            int[][] timed = [.. Areas[area].Timed.Where(row => row[0] == index)];
            foreach (int[] row in timed)
                yield return row;
            for (int i = timed.Length; i < count; i++)
            {
                // To either side of the bounty's photo.
                int x = district.X + (i % 2 == 0 ? 1 : -1) * dice.Range(32, 72);
                int[] frames =
                    district.Neon == Flame ? burning
                    : district.Quarter == Quarter.Works ? smoking
                    : [Signal + dice.Range(0, 4), dice.Range(10, 40), -1, dice.Range(10, 40)];
                yield return [index, x - left, district.Y + dice.Range(-24, 18) - top, 10, .. frames];
            }
        }
    }

    /// <summary>Arcade mode has no briefing, so the way to its tag is taped off.</summary>
    static Canvas Tape(int area)
    {
        var tape = Canvas.Around(240);
        var at = Areas[area].TapeAt;
        foreach (int degrees in new[] { 16, -22 })
            tape.Solid(Box(-46, -3, 92, 6).Placed(at, degrees), Gold)
                .HazardStripes(Box(-46, -2, 92, 4).Placed(at, degrees));
        return tape.Outline().Trimmed();
    }
}

/// <summary>How one turf's map on the computer is drawn.</summary>
/// <param name="Districts">
/// Each district, with the count of its decorations. The point that the level screen hangs its picture from is the
/// turf's (<see cref="TurfLayout.Pieces"/>).
/// </param>
/// <param name="Timed">The decorations with a rhythm of their own: piece, x, y, order, then frames and durations.</param>
/// <param name="TapeAt">Where the arcade's tape crosses the briefing's corner.</param>
public sealed record TurfArt((District District, int Decorations)[] Districts, int[][] Timed, Vector2 TapeAt);
