/*
 * Six kills with a fixed seed must leave no problems and a LastSave of at least 6.
 */
using Gritlock.Playtest;

namespace Gritlock.Tests;

public class SaveKillerTests
{
    [Fact]
    public void A_game_killed_while_it_saves_keeps_the_save_before()
    {
        var report = new SaveKiller(kills: 6, seed: 1).Run();

        Assert.Empty(report.Problems);
        Assert.InRange(report.LastSave, 6, int.MaxValue);
    }
}
