/*
 * Reads the baked level files and compares their maps, routes and placed things with the
 * coordinates that scenes and bosses rely on. Content opens the assets and Level reads one level
 * from them; no game world is started. Map positions are in pixels, with y growing downwards. When
 * a map is redrawn, these numbers must be moved along with the code that uses them.
 */
using Gritlock.Maps;

namespace Gritlock.Tests;

/// <summary>The points that the set pieces and bosses of levels 1-2 and 1-3 count on, checked on the baked maps.</summary>
public sealed class AreaOneMapTests
{
    static Assets Content() => new(ContentFolder.Locate()!, new Log(), new Clock());

    static LevelFiles Level(string name) => LevelFiles.Read(Content(), name);

    [Theory]
    [InlineData("1-2")]
    [InlineData("1-3")]
    public void Every_animation_that_a_list_places_is_on_record(string name)
    {
        // The top-level names in every file of the folder form one set, so an animation may be
        // recorded in any of them.
        var assets = Content();
        var records = assets
            .List("Tables/Anims")
            .SelectMany(file =>
                System
                    .Text.Json.JsonDocument.Parse(assets.LoadText($"Tables/Anims/{file}")!)
                    .RootElement.EnumerateObject()
            )
            .Select(record => record.Name)
            .ToHashSet();
        var level = Level(name);

        var placed = level.Story.Concat(level.Arcade).Where(thing => thing.type == "animation").ToList();
        // Assert.All passes on an empty list, so this guards against a level that places no
        // animations.
        Assert.NotEmpty(placed);
        Assert.All(placed, thing => Assert.Contains(thing.animid!, records));
    }

    [Theory]
    // The courier's table, Sid's floor, terrace and base, and where the hunters stand for his fight.
    [InlineData("1-2", 1930, 1969, 336)]
    [InlineData("1-2", 6000, 6150, 352)]
    [InlineData("1-2", 6172, 6300, 288)]
    [InlineData("1-2", 6410, 6512, 288)]
    [InlineData("1-2", 6310, 6390, 224)]
    // The yard behind the fence, the dog's street, the glider's roof, the brute's road, the square, Bob's ring.
    [InlineData("1-3", 232, 560, 480)]
    [InlineData("1-3", 763, 814, 560)]
    [InlineData("1-3", 1000, 1395, 208)]
    [InlineData("1-3", 2440, 2790, 304)]
    [InlineData("1-3", 3200, 3580, 592)]
    [InlineData("1-3", 2768, 2900, 912)]
    [InlineData("1-3", 2912, 3103, 896)]
    [InlineData("1-3", 3105, 3240, 912)]
    public void Set_pieces_find_a_flat_floor(string name, int left, int right, int floor)
    {
        var map = Level(name).Map;

        // Both ends are included: 1930 to 1969 checks 40 columns, and a single gap or step in the
        // floor fails.
        Assert.All(Enumerable.Range(left, right - left + 1), x => Assert.True(map.IsFloor(x, floor), $"x {x}"));
    }

    [Fact]
    public void Sids_yard_is_walled_down_to_its_floor_so_that_his_dumbbells_stay_in_it()
    {
        // The rows run from 160 to 351, since 352 is the yard's floor. One open row in either wall
        // would let a dumbbell out.
        var map = Level("1-2").Map;

        // A dumbbell still bouncing flies anywhere between the height of his base and the floor.
        foreach (int x in (int[])[5990, 6690])
            Assert.All(Enumerable.Range(160, 352 - 160), y => Assert.True(map.IsWall(x, y), $"x {x}, y {y}"));
    }

    [Fact]
    public void The_way_to_the_glider_is_a_climb_off_the_main_route()
    {
        var level = Level("1-3");
        // The points rise from 464 to 208 and end at x 1100, on the stretch of roof that the flat
        // floor test covers. They replace the level's own route for the check, and only problems
        // that say "no hunter" count.
        Waypoint[] climb =
        [
            new(1360, 464, Move.Run),
            new(1390, 416, Move.Jump),
            new(1350, 384, Move.Jump),
            new(1390, 320, Move.Jump),
            new(1464, 320, Move.Run),
            new(1464, 256, Move.Jump),
            new(1420, 208, Move.Jump),
            new(1100, 208, Move.Run),
        ];

        Assert.DoesNotContain(
            LevelCheck.Problems(level with { Route = climb }),
            problem => problem.Contains("no hunter")
        );
        // The main route must have no point in the climb's upper part, or the way up would no
        // longer be a detour.
        Assert.DoesNotContain(level.Route, point => point.X < 1500 && point.Y <= 384);
    }

    [Theory]
    [InlineData("1-2", 3)]
    [InlineData("1-3", 4)]
    [InlineData("1-4", 4)]
    [InlineData("1-5", 6)]
    public void A_checkpoint_faces_the_way_the_hunters_go_on(string name, int count)
    {
        var level = Level(name);
        var checkpoints = level.Story.Where(thing => thing.type == "checkpoint").ToList();

        Assert.Equal(count, checkpoints.Count);
        foreach (var checkpoint in checkpoints)
        {
            // The first waypoint past it on its floor says which way the hunters leave it.
            int reached = Enumerable
                .Range(0, level.Route.Length)
                .Where(i => level.Route[i].Y == checkpoint.y)
                .MinBy(i => Math.Abs(level.Route[i].X - checkpoint.x));
            // Points within 40 of the checkpoint are too close to show a direction. For a
            // checkpoint at 1000 followed by points at 1030 and 1200, the second decides and the
            // direction is 1. This relies on the route being listed in the order of travel. If no
            // point shares the checkpoint's height, the search above throws and the test fails.
            var onward = level.Route.Skip(reached + 1).First(point => Math.Abs(point.X - checkpoint.x) > 40);
            Assert.Equal(Math.Sign(onward.X - checkpoint.x), checkpoint.vehicledir);
        }
    }

    [Fact]
    public void A_brute_on_the_ridge_road_has_room_to_ride_in()
    {
        var level = Level("1-3");
        // Brutes from both modes are picked by their height of 304. Each needs a floor from its
        // own x to 300 beyond: one at 2440 needs it up to 2740.
        var riders = level
            .Story.Concat(level.Arcade)
            .Where(thing => thing is { ver: (int)EnemyKind.Brute, y: 304 })
            .ToList();

        Assert.NotEmpty(riders);
        Assert.All(riders, rider => Assert.True(rider.appear > 0, $"the brute at {rider.x} waits for nobody"));
        Assert.All(
            riders,
            rider => Assert.All(Enumerable.Range(rider.x, 301), x => Assert.True(level.Map.IsFloor(x, 304), $"x {x}"))
        );
    }

    [Fact]
    public void The_dog_and_its_owner_stand_where_their_scene_looks_for_them()
    {
        var level = Level("1-3");

        // Both modes must place the pair at the ends of the flat stretch from 763 to 814 at height
        // 560. Only the dog's kind is checked; the owner is found by position alone.
        foreach (var list in new[] { level.Story, level.Arcade })
        {
            Assert.Contains(list, thing => thing is { type: "enemy", x: 763, y: 560, ver: (int)EnemyKind.Dog });
            Assert.Contains(list, thing => thing is { type: "enemy", x: 814, y: 560 });
        }
    }

    [Fact]
    public void The_gang_at_the_club_waits_for_the_whistle_only_in_story_mode()
    {
        var level = Level("1-2");

        // Story mode needs exactly six with both the id and the hurt value. For arcade the id
        // alone is enough to fail, whatever the hurt value.
        Assert.Equal(6, level.Story.Count(thing => thing is { bountyid: "pay", bountyhurt: 50 }));
        Assert.DoesNotContain(level.Arcade, thing => thing.bountyid == "pay");
        Assert.All(
            new[] { level.Story, level.Arcade },
            list => Assert.Contains(list, thing => thing.mode == "stratocaster")
        );
    }
}
