/*
 * Runs the level rules two ways: over the baked levels, which must give no problems, and over
 * small made-up levels that break or keep a rule. The made-up ones start from Yard, a bare arena
 * with a ledge and a pillar, and swap in a route, a story or tiles. The route tests read an empty
 * problem list as reachable, so the rest of the yard must itself stay free of problems. Tile
 * columns and rows are pixels divided by 16.
 */
using Gritlock.Maps;

namespace Gritlock.Tests;

public sealed class LevelCheckTests
{
    const int Floor = 160;

    [Fact]
    public void The_baked_levels_keep_the_rules()
    {
        var assets = new Assets(ContentFolder.Locate()!, new Log(), new Clock());

        // Proves that levels were found, so that the empty problem lists below mean something.
        Assert.Contains("1-1", LevelFiles.NamesIn(assets));
        Assert.Empty(new LevelCheck().Problems(assets));
        Assert.Empty(new UnplacedCheck().Problems(assets));
    }

    [Fact]
    public void A_type_that_the_loader_builds_and_no_level_places_is_named()
    {
        // One record of a type anywhere will do, and a type that the loader does not build is none of its business.
        var placed = ObjectTypes.All.Where(type => type != ObjectTypes.Hatch).Select(type => new DevLevelObject(type));

        // With the hatch alone left out, one line is due, which calls it a platform; the unknown
        // type adds none.
        Assert.Equal(
            ["no level places a platform, which the loader builds"],
            UnplacedCheck.Problems(placed.Append(new DevLevelObject("rubbish")))
        );
        Assert.Empty(UnplacedCheck.Problems(placed.Append(new DevLevelObject(ObjectTypes.Hatch))));
    }

    /// <summary>
    /// The ledge stands 64 px over the floor and the pillar 80. A jump gains the ledge from 40 px
    /// to the side but not from 70, and does not gain the pillar's top. The run to x 300 meets the
    /// pillar at 192; a drop passes down through the ledge but not through the pillar.
    /// </summary>
    [Theory]
    [InlineData(40, Floor, 100, Floor, Move.Run, true)]
    [InlineData(40, Floor, 300, Floor, Move.Run, false)]
    [InlineData(40, Floor, 80, 96, Move.Run, false)]
    [InlineData(40, Floor, 80, 96, Move.Jump, true)]
    [InlineData(10, Floor, 80, 96, Move.Jump, false)]
    [InlineData(180, Floor, 200, 80, Move.Jump, false)]
    [InlineData(80, 96, 80, Floor, Move.Drop, true)]
    [InlineData(200, 80, 200, Floor, Move.Drop, false)]
    public void A_route_stays_within_a_hunters_reach(int fromX, int fromY, int x, int y, Move move, bool reachable)
    {
        var level = Yard() with { Route = [new(fromX, fromY, Move.Run), new(x, y, move)] };

        Assert.Equal(reachable, !LevelCheck.Problems(level).Any());
    }

    [Theory]
    [InlineData(Move.Run, false)]
    [InlineData(Move.Enter, true)]
    public void Only_a_bountys_entrance_takes_the_hunters_on_through_a_wall(Move atWall, bool reachable)
    {
        // The pillar fills x 192 to 208, between the two points, so the move at the first one
        // alone decides.
        var level = Yard() with { Route = [new(176, Floor, atWall), new(240, Floor, Move.Run)] };

        Assert.Equal(reachable, !LevelCheck.Problems(level).Any());
    }

    [Theory]
    [InlineData(40, 80, true)]
    [InlineData(176, 200, true)]
    [InlineData(196, 196, false)]
    public void A_lift_carries_a_hunter_up_a_clear_shaft_to_a_floor(int shaftX, int x, bool reachable)
    {
        // Past x 150 the lift lets off on the pillar's top at 80, otherwise at the ledge's height
        // of 96. The shaft at 196 would run inside the pillar.
        int top = x > 150 ? 80 : 96;
        var level = Yard() with { Route = [new(shaftX, Floor, Move.Ride), new(x, top, Move.Ride)] };

        Assert.Equal(reachable, !LevelCheck.Problems(level).Any());
    }

    [Theory]
    [InlineData(136, 96, true)]
    [InlineData(196, 80, false)]
    public void A_lift_that_waits_at_the_top_rides_down_in_its_own_floor(int shaftX, int top, bool reachable)
    {
        var yard = Yard();
        // Column 8, row 6 is x 128 to 144 at y 96: the lift's own floor, under the shaft at 136.
        // Yard builds a new array on each call, so this write stays within the case.
        yard.Map.Tiles[6 * yard.Map.Width + 8] = Tile.PeopleWall;
        var level = yard with { Route = [new(shaftX, top, Move.Ride), new(shaftX + 20, Floor, Move.Ride)] };

        Assert.Equal(reachable, !LevelCheck.Problems(level).Any());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_lift_takes_a_hunter_down_from_its_own_floor_through_a_clear_shaft(bool blocked, bool reachable)
    {
        const int Top = 48;
        const int ShaftX = 40;
        var yard = Yard();
        int[] tiles = [.. yard.Map.Tiles];
        // The lift's own floor, as it sets it while it waits at the top; it takes it away as it goes down.
        tiles[Top / 16 * yard.Map.Width + ShaftX / 16] = Tile.PeopleWall;
        // Row 7 spans y 112 to 128, between the top at 48 and the floor at 160.
        if (blocked)
            tiles[7 * yard.Map.Width + ShaftX / 16] = Tile.Wall;
        var level = yard with
        {
            Map = yard.Map with { Tiles = tiles },
            Route = [new(ShaftX, Top, Move.Ride), new(ShaftX, Floor, Move.Ride)],
        };

        Assert.Equal(reachable, !LevelCheck.Problems(level).Any());
    }

    [Fact]
    public void Misplaced_things_and_short_lists_are_named()
    {
        var yard = Yard();
        var level = yard with
        {
            Name = "1-1",
            Map = yard.Map with { StartX = 32, Covers = [1, 3] },
            Facts = new() { Kills = new(30, 70) },
            Story =
            [
                Things.Hider(EnemyKind.Pistol, 40, 150),
                Things.Checkpoint(100, Floor),
                Things.Runner(EnemyKind.MachineGunner.Alt(2), 120, Floor),
                Things.Gunner(EnemyKind.MachineGunner, 140, Floor),
                Things.Rat(150, 150, from: 1),
                Things.Rat(60, Floor, from: 1),
            ],
        };

        // One string lets an expected fragment match in any line, and lets the gunner at 140 and
        // the rat at 60, which keep the rules, be shown absent from the whole list.
        string problems = string.Join('\n', LevelCheck.Problems(level));

        string[] expected =
        [
            "the start",
            "cover at (16, 48)",
            "enemy at (40, 150)",
            "checkpoint at",
            "for 30 kills",
            "for 70 kills",
            "0 stashes",
            "heavy gunner at (120, 160)",
            "rat at (150, 150)",
        ];
        Assert.All(expected, problem => Assert.Contains(problem, problems));
        Assert.DoesNotContain("gunner at (140", problems);
        Assert.DoesNotContain("rat at (60", problems);
    }

    [Fact]
    public void What_a_map_hands_out_is_a_weapon_or_a_pickup_with_its_picture()
    {
        var level = Yard() with
        {
            Story =
            [
                Things.Weapon("ak74", 40, Floor, 30),
                Things.Pickup(HunterWeapons.Ak47.Name, 60, Floor),
                Things.Pickup("medkitmini", 80, Floor),
                Things.Runner(EnemyKind.Pistol, 100, Floor).Drops("molotov", 1),
                Things.Runner(EnemyKind.Pistol, 120, Floor).Drops("uzzi", 20),
            ],
        };

        // Only the molotov has a picture here, so the AK-47 and medkitmini must pass without one.
        var problems = LevelCheck.Problems(level, exists: path => path == "Pickups/molotov").ToList();

        Assert.Equal(
            [
                "Level 1-5a: in story mode the weapon at (40, 160) hands out 'ak74', which is no weapon and has no pickup",
                "Level 1-5a: in story mode the enemy at (120, 160) hands out 'uzzi', which is no weapon and has no pickup",
            ],
            problems
        );
    }

    /// <summary>An arena with a ledge at x 64 to 112, y 96, and a pillar at x 192 whose top is at y 80.</summary>
    static LevelFiles Yard()
    {
        const int Columns = 20;
        int[] tiles = new int[Columns * 11];
        // Row 10 is the floor at y 160. Row 6, columns 4 to 6, makes the ledge, and rows 5 to 9 of
        // column 12 the pillar standing on the floor.
        tiles.AsSpan(Columns * 10).Fill(2);
        tiles.AsSpan(Columns * 6 + 4, 3).Fill(1);
        for (int row = 5; row < 10; row++)
            tiles[row * Columns + 12] = 2;
        return new LevelFiles("1-5a", new TileMap(Columns, 11, 40, Floor, tiles, null, []), new(), [], [], []);
    }
}
