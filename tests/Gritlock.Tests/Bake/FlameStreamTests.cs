/*
 * Reads the ink of the effects sheet as sets of offsets from each frame's middle and holds the
 * jet's puff frames to two shapes: filled at the centre for the whole list, and stretched sideways
 * for the first three.
 */
using Gritlock.Art;

namespace Gritlock.Tests;

public sealed class FlameStreamTests
{
    /// <summary>The frames that a puff of a flamethrower's jet shows as it ages.</summary>
    static readonly int[] Puffs = [226, 227, 93, 94, 95, 96, 97, 98, 99, 100];

    [Fact]
    public void Every_puff_of_the_jet_is_solid_at_its_heart()
    {
        var outlines = BossSheetTests.Outlines(new EffectSheet(), "Effects/effects");

        foreach (int puff in Puffs)
        {
            for (int y = -3; y <= 3; y++)
            for (int x = -3; x <= 3; x++)
            {
                // Keeps the loop to a disc of radius 3: (2, 2) gives 8 and is tested, (3, 1) gives
                // 10 and is not.
                if (x * x + y * y <= 9)
                    Assert.True(outlines[puff].Contains((x, y)), $"Puff {puff} is hollow at {x}, {y} from its middle.");
            }
        }
    }

    [Fact]
    public void A_young_puff_is_drawn_out_along_its_flight()
    {
        var outlines = BossSheetTests.Outlines(new EffectSheet(), "Effects/effects");

        foreach (int puff in (int[])[226, 227, 93])
        {
            int length = outlines[puff].Max(p => p.Item1) - outlines[puff].Min(p => p.Item1);
            int depth = outlines[puff].Max(p => p.Item2) - outlines[puff].Min(p => p.Item2);
            Assert.True(length > depth * 1.5f, $"Puff {puff} is {length} long and {depth} deep.");
        }
    }
}
