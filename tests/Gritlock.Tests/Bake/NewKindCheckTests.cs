/*
 * Checks how new kinds of enemy are brought on, first with two made-up levels and then with the
 * baked ones. The made-up levels share one street with fights at x 400 and 1400, and an enemy's x
 * puts it at one fight or the other.
 */
using Gritlock.Maps;
using static Gritlock.EnemyKind;
using static Gritlock.Maps.Things;

namespace Gritlock.Tests;

public sealed class NewKindCheckTests
{
    const int Floor = 400;

    [Fact]
    public void A_kind_new_to_the_game_is_first_met_alone_and_may_mix_once_known()
    {
        // Pistols alone at the first fight, then knives among them; the next level brings knives on their own.
        var first = Level(
            "1-1",
            [
                Runner(Pistol, 300, Floor),
                Hider(Pistol.Alt(2), 360, Floor),
                Runner(Knife, 1320, Floor),
                Runner(Pistol, 1300, Floor),
            ]
        );
        // Knife alone at the first fight gives no problem; Shotgun and Brawler, 40 px apart at the
        // second, give one between them.
        var second = Level(
            "1-2",
            [Runner(Knife, 300, Floor), Runner(Shotgun, 1300, Floor), Runner(Brawler, 1340, Floor)]
        );

        var problems = NewKindCheck.Problems([first, second], level => level.Story, "story").ToList();

        // Pistol.Alt(2) beside Pistol at the very first fight raises nothing, so the two count as
        // one kind.
        Assert.Equal(2, problems.Count);
        Assert.Contains("Level 1-1: in story mode the new Knife first meets the hunters beside Pistol", problems[0]);
        Assert.Contains(
            "Level 1-2: in story mode the new Shotgun and Brawler first meet the hunters together",
            problems[1]
        );
    }

    [Fact]
    public void The_baked_levels_bring_each_new_kind_on_alone()
    {
        var assets = new Assets(ContentFolder.Locate()!, new Log(), new Clock());

        Assert.Empty(new NewKindCheck().Problems(assets));
    }

    /// <summary>A flat street with two fights on the way, 1000 px apart.</summary>
    static LevelFiles Level(string name, DevLevelObject[] story)
    {
        // 100 tiles of 16 px make 1600 px, which leaves room past the second fight.
        var map = new TileMap(100, 30, 40, Floor, new int[100 * 30], null, []);
        Waypoint[] route = [new(40, Floor, Move.Run), new(400, Floor, Move.Fight), new(1400, Floor, Move.Fight)];
        return new LevelFiles(name, map, new(), story, [], route);
    }
}
