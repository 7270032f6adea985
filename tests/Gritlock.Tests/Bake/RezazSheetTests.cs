/*
 * Lists the frame numbers that must hold ink on the sheets of the Rezaz fight, the Zuviro end
 * fight and the ending, and measures the beam slices and the crackle. Recipes are drawn through
 * BossSheetTests.Outlines, which gives each frame's inked pixels with x and y counted from the
 * pivot.
 */
using Gritlock.Art;
using Gritlock.Recipes;

namespace Gritlock.Tests;

/// <summary>Rezaz's fight hangs its parts by frame number, and stretches its beam out of one column.</summary>
public sealed class RezazSheetTests
{
    /// <summary>
    /// Both ends count: Span(8, 13) gives the six numbers 8 to 13.
    /// </summary>
    static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>
    /// Numbers left out of a list, such as 35 to 40 in the first, are not checked.
    /// </summary>
    public static TheoryData<Type, string, int[]> ShownFrames =>
        new()
        {
            {
                typeof(RezazSheet),
                "Enemies/EnemyRezaz",
                [.. Span(0, 34), .. Span(41, 64), .. Span(67, 73), 75, 76, .. Span(79, 115)]
            },
            { typeof(RezazCannonSheet), "Enemies/EnemyRezazCannon", [.. Span(0, 7)] },
            { typeof(CarCrateSheets), "LevelObjects/CarCrate", [.. Span(8, 13), .. Span(15, 41)] },
            { typeof(CarCrateSheets), "LevelObjects/CarCrate_1", [.. Span(8, 13), .. Span(15, 41)] },
            { typeof(CarCrateSheets), "LevelObjects/CarCrate_2", [.. Span(8, 13), .. Span(15, 41)] },
            { typeof(ZuviroSheet), "Enemies/EnemyZuviroEndFight", [.. Span(0, 12), .. Span(15, 34), .. Span(36, 72)] },
            { typeof(EndingSheet), "LevelObjects/Anims/Ending", [.. Span(0, 44), .. Span(57, 61)] },
        };

    [Theory]
    [MemberData(nameof(ShownFrames))]
    public void Every_frame_that_the_fight_shows_is_drawn(Type recipe, string path, int[] frames)
    {
        var outlines = BossSheetTests.Outlines((Recipe)Activator.CreateInstance(recipe)!, path);
        // A frame absent from the outlines and one present without ink both count as missing.
        var missing = frames.Where(frame => !outlines.TryGetValue(frame, out var inked) || inked.Count == 0);
        Assert.Empty(missing);
    }

    [Fact]
    public void The_beam_and_its_crackle_run_left_from_their_pivot_along_the_hit_line()
    {
        var outlines = BossSheetTests.Outlines(new RezazSheet(), "Enemies/EnemyRezaz");

        // The game stretches these 500 times from the pivot, toward the deck.
        foreach (int slice in (int[])[94, 95])
            Assert.All(outlines[slice], pixel => Assert.InRange(pixel.Item1, -2, -1));
        // The 1 counts both end rows. With the sum of the ends at 0, the 19 rows must run from -9
        // to 9, centred on the pivot.
        Assert.Equal(19, outlines[95].Max(p => p.Item2) - outlines[95].Min(p => p.Item2) + 1);
        Assert.Equal(0, outlines[95].Max(p => p.Item2) + outlines[95].Min(p => p.Item2));

        // The crackle is laid in 22 px steps leftward from the muzzle.
        foreach (int part in Span(85, 93))
            Assert.All(outlines[part], pixel => Assert.InRange(pixel.Item1, -22, -1));
    }
}
