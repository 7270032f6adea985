/*
 * Checks what loading a level leaves behind, both when it succeeds and when it cannot be done.
 * Tests of failure create the world with load: false, spoil an asset or the level name, and then
 * step until an error is reported. After such an error neither a loader nor a game may remain.
 * Other tests check which records become objects, and that the table of levels is consistent and
 * can be searched by name.
 */
namespace Gritlock.Tests;

public class LoaderTests
{
    const int Floor = TestLevel.FloorY;

    [Fact]
    public void A_level_starts_with_the_hunter_on_its_start_point_and_under_control()
    {
        using var world = new TestWorld();
        Assert.Equal((TestLevel.StartX, Floor), (world.Player.locX, world.Player.locY));
        // The loader is dropped once the level is up; one still present would mean that loading
        // had not finished.
        Assert.Null(world.Main.devLoader);

        world.Hold(60, world.Keys.RightKey_p0);
        Assert.InRange(world.Player.locX - TestLevel.StartX, 80, 130);
    }

    [Theory]
    [InlineData(false, new[] { 900, 1100, 1200 })]
    [InlineData(true, new[] { 900, 1000, 1200 })]
    public void Records_are_placed_only_in_their_own_game_mode(bool arcade, int[] placed)
    {
        // The exits stand at 900, 1000, 1100 and 1200 with exclusive 0 to 3, so a position tells
        // which value was accepted: 0 and 3 in both modes, 1 in arcade only, 2 outside arcade
        // only.
        var exits = Enumerable
            .Range(0, 4)
            .Select(i =>
                (object)
                    new
                    {
                        type = "leveldone",
                        x = 900 + 100 * i,
                        y = Floor,
                        exclusive = i,
                    }
            );
        using var world = new TestWorld(new TestLevel { Arcade = arcade, Objects = [.. exits] });
        Assert.Equal(placed, world.All<LevelDone>().Select(exit => (int)exit.x).Order());
    }

    [Fact]
    public void Faulty_records_are_skipped_and_the_rest_are_placed()
    {
        using var world = new TestWorld(
            new { type = "poi", mode = "sideways" },
            new
            {
                type = "enemy",
                mode = "run",
                ver = (int)EnemyKind.Brawler,
                alt = 1,
                weapon = "spoon",
                x = 900,
                y = Floor,
            },
            new
            {
                type = "enemy",
                mode = "still",
                ver = (int)EnemyKind.Sniper,
                x = 900,
                y = Floor,
            },
            new
            {
                type = "enemy",
                mode = "run",
                ver = 99,
                x = 900,
                y = Floor,
            },
            new
            {
                type = "LevelDone",
                x = 900,
                y = Floor,
            },
            new
            {
                type = "enemy",
                mode = "run",
                ver = (int)EnemyKind.Brawler,
                alt = 0,
                x = 1000,
                y = Floor,
            }
        );
        // The first five records yield neither an enemy nor an exit, but only three lines are
        // logged, so two are passed over without one. The good record comes last to show that a
        // faulty one does not end the loading.
        Assert.Equal(3, world.Logged.Count(line => line.StartsWith("Skipping")));
        Assert.Equal(1000, Assert.Single(world.All<Enemy>()).x);
        Assert.Empty(world.All<LevelDone>());
    }

    /// <summary>
    /// Null stands for an absent file. The texts cover JSON that breaks off, a list that is null,
    /// facts with little in them, and a map of 4 by 4 that has one tile instead of 16.
    /// </summary>
    [Theory]
    [InlineData("Objects_1-1", null)]
    [InlineData("Objects_1-1", "{ \"objects\": [ { \"x\": ")]
    [InlineData("Objects_1-1", "{ \"objects\": null }")]
    [InlineData("Map", null)]
    [InlineData("Facts", null)]
    [InlineData("Facts", "{ \"kills\": 3 }")]
    [InlineData("Map", """{ "width": 4, "height": 4, "startX": 8, "startY": 16, "tiles": [0] }""")]
    [InlineData("Map", """{ "width": 1, "height": 1, "startX": 8, "startY": 16, "tiles": [0] }""")]
    public void A_level_that_cannot_be_read_is_reported_and_given_up(string file, string? text)
    {
        // Loading is held back so that the asset can be replaced first; stepping the world then
        // starts it.
        using var world = new TestWorld(new TestLevel(), load: false) { ExpectErrors = true };
        byte[]? bytes = text is null ? null : System.Text.Encoding.UTF8.GetBytes(text);
        world.Runtime.Assets.Override($"levels/1-1/{file}.json", bytes);

        world.StepUntil(() => world.Errors.Exists(error => error.StartsWith("Cannot load level 1-1")));
        // Giving up must clear the loader too, or the game would still seem to be loading.
        Assert.Null(world.Main.devLoader);
        Assert.False(world.Main.HasGame);
    }

    [Theory]
    [InlineData("5-1_warlords", "the game has only levels 1 to 5 of areas 1 to 4")]
    [InlineData("2-6_rorirozudov", "the game has only levels 1 to 5 of areas 1 to 4")]
    [InlineData("1-1_test", "nothing declares it")]
    [InlineData("1-3b_hoodlum", "nothing declares it")]
    public void A_level_that_nothing_declares_is_refused_by_name(string name, string reason)
    {
        // Prepare sets the name before anything is loaded, so the refusal is met on the first
        // attempt.
        using var world = new TestWorld(new TestLevel { Prepare = main => main.devLevelName = name }, load: false)
        {
            ExpectErrors = true,
        };

        world.StepUntil(() => world.Errors.Count > 0);
        // The whole message is compared, because it must give the reason: a number outside the
        // campaign differs from a well-formed name that nothing declares.
        Assert.Equal($"Cannot load level {name}: {reason}.", world.Errors[0]);
        Assert.Null(world.Main.devLoader);
        Assert.False(world.Main.HasGame);
    }

    // The whole bundle, or its map alone, as a bake that stopped short leaves it.
    [Theory]
    [InlineData("*")]
    [InlineData("Map.json")]
    public void A_declared_level_whose_map_is_not_baked_is_refused_by_name(string missing)
    {
        // The level number counts from zero, so 1 agrees with the 2 in the name.
        var level = new TestLevel { Prepare = main => (main.devLevelName, main.gameData.levelNr) = ("1-2_hoodlum", 1) };
        using var world = new TestWorld(level, load: false) { ExpectErrors = true };
        string baked = Path.Combine(ContentFolder.Locate()!, "levels", "1-2");
        // The names are taken from the baked folder, so this test needs 1-2 to be baked on disk.
        // Overriding each with null hides it from the game and leaves the disk alone.
        foreach (string file in Directory.GetFiles(baked, missing))
            world.Runtime.Assets.Override($"levels/1-2/{Path.GetFileName(file)}", null);

        world.StepUntil(() => world.Errors.Count > 0);
        Assert.Equal("Cannot load level 1-2: it is not baked.", world.Errors[0]);
        Assert.False(world.Main.HasGame);
    }

    /// <summary>An arena is declared apart from its area's other levels, and must not forget what goes by area.</summary>
    [Fact]
    public void The_levels_of_an_area_agree_on_what_goes_by_area()
    {
        // Distinct leaves a single value only if the levels of the area agree, so an arena
        // declared with another reaction time or platform setting fails here.
        foreach (var area in Levels.All.GroupBy(level => level.Id.Area))
        {
            Assert.Single(area.Select(level => level.EnemyReactionTime).Distinct());
            Assert.Single(area.Select(level => level.Platforms).Distinct());
        }
        // An arena belongs to the area of its level, so 4-5b counts as being in the last one.
        Assert.True(Levels.IsInLastArea(new(4, 5, "b")));
        Assert.False(Levels.IsInLastArea(new(3, 5, "a")));
    }

    [Fact]
    public void Every_declared_level_answers_to_its_own_names()
    {
        foreach (var level in Levels.All)
        {
            // Same demands the identical object, so both names must lead to the one declaration in
            // the table.
            Assert.Same(level, Levels.Find(level.Name));
            Assert.Same(level, Levels.Find(level.Id.Bundle));
            // An arena has no entrance but names the fight it is for; other levels have it the
            // other way round. A level that sets both or neither fails.
            Assert.Equal(level.Id.IsArena, level.Entrance is null);
            Assert.Equal(level.Id.IsArena, level.ArenaFor is not null);
            if (level.ArenaFor is { } fight)
                Assert.Same(level, Levels.ArenaFor(fight));
        }
        // The level exists, but under the suffix of another area, so the name must not be found by
        // its number alone.
        Assert.Null(Levels.Find("1-1_rorirozudov"));
        // A null or unknown fight gives null instead of throwing.
        Assert.Null(Levels.ArenaFor(null));
        Assert.Null(Levels.ArenaFor("Rorirozudov"));
        Assert.Equal("4-5b_no1_aruvezoz", Levels.ArenaFor("ZuviroEndFight")?.Name);
        // Follows the link a level uses in play: the exit named by 1-5 must be a fight that an
        // arena answers to.
        Assert.Equal("1-5a_hoodlum", Levels.ArenaFor(Levels.Of("1-5").ExitToArena)?.Name);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_first_level_loads_with_its_picture_and_backdrop(int width, int height)
    {
        // Real asks for the game's own level instead of the test map, and the two sizes check that
        // the picture does not depend on one resolution.
        var level = new TestLevel
        {
            Real = "1-1",
            Entrance = true,
            ScreenWidth = width,
            ScreenHeight = height,
        };
        using var world = new TestWorld(level);
        world.Step(300);
        // An empty layer would load without an error, so each of the four must have children after
        // 300 frames.
        Assert.All(
            [world.Gfx.levelGfx, world.Gfx.bgFixedSprite, world.Gfx.bgSprite, world.Gfx.midSprite],
            layer => Assert.NotEmpty(layer!.Children)
        );
        Assert.NotEmpty(world.All<Enemy>());
    }
}
