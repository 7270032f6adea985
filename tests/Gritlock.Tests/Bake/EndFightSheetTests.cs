using Gritlock.Art;

namespace Gritlock.Tests;

/// <summary>The end fight and the ending hang their pictures on each other by fixed offsets, so the joins must meet.</summary>
public sealed class EndFightSheetTests
{
    [Fact]
    public void Hanging_from_the_rock_his_hand_is_on_the_ledge_48_px_over_his_feet()
    {
        var outlines = BossSheetTests.Outlines(new ZuviroSheet(), "Enemies/EnemyZuviroEndFight");

        // His fist is the highest thing over his grip: nothing of him stands above the ledge there.
        foreach (int frame in Enumerable.Range(41, 6))
        {
            int top = outlines[frame].Where(pixel => Math.Abs(pixel.Item1) <= 1).Min(pixel => pixel.Item2);
            Assert.True(top is >= -53 and <= -46, $"Frame {frame} reaches {top} over its grip.");
        }
    }

    [Theory]
    // The body in the hatch hangs at (53, 7) and its head at (63, 3); on the tailgate at (13, 9) and (31, 15).
    [InlineData(0, 10, -4)]
    [InlineData(4, 18, 6)]
    public void A_riders_neck_is_where_the_scene_hangs_the_head(int first, int neckX, int neckY)
    {
        var outlines = BossSheetTests.Outlines(new EndingSheet(), "LevelObjects/Anims/Ending");

        foreach (int hunter in (int[])[0, 14, 28])
        foreach (int step in Enumerable.Range(0, 4))
        {
            int frame = hunter + first + step;
            Assert.True(InkedNear(outlines[frame], neckX, neckY, reach: 2), $"Rider frame {frame} has no neck there.");
        }
        foreach (int hunter in (int[])[0, 14, 28])
            Assert.True(InkedNear(outlines[hunter + 8], 0, -1, reach: 1), "A rider's head must stand on its pivot.");
    }

    static bool InkedNear(HashSet<(int, int)> inked, int x, int y, int reach) =>
        inked.Any(pixel => Math.Abs(pixel.Item1 - x) <= reach && Math.Abs(pixel.Item2 - y) <= reach);
}
