/*
 * Saves a small plan to an output and reads its map back from the output's files, to see that
 * tints are written only for a tinted plan.
 */
using System.Text.Json;
using Gritlock.Maps;
using Gritlock.Recipes;

namespace Gritlock.Tests;

public sealed class PlanTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_plan_lit_by_the_sky_alone_saves_no_tint(bool tinted)
    {
        var plan = new Plan("sky", 32, 20, 40, 160) { Tinted = tinted }.Fill(0, 512, 160, 320, Tile.Wall);
        var output = new Output("");

        plan.Save(output);

        using var map = JsonDocument.Parse(output.Files["levels/sky/Map" + FileKinds.Json]);
        var tint = map.RootElement.GetProperty("tint");
        Assert.Equal(tinted ? JsonValueKind.Array : JsonValueKind.Null, tint.ValueKind);
        // One entry for each tile: 32 by 20 makes 640.
        if (tinted)
            Assert.Equal(32 * 20, tint.GetArrayLength());
    }
}
