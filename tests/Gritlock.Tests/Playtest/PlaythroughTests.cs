using Gritlock.Maps;
using Gritlock.Playtest;

namespace Gritlock.Tests;

public class PlaythroughTests
{
    public static TheoryData<string> Levels => [.. PlayableLevels.Baked.Select(level => level.Id.Bundle)];

    public static TheoryData<string> Arenas => [.. PlayableLevels.BakedArenas.Select(level => level.Id.Bundle)];

    /// <summary>Each level in both modes, alone and with two; two hunters die together.</summary>
    public static TheoryData<string, int, bool> LevelsWithDeaths
    {
        get
        {
            var cases = new TheoryData<string, int, bool>();
            foreach (var level in PlayableLevels.Baked)
            foreach (bool arcade in (bool[])[false, true])
            foreach (int players in (int[])[1, 2])
                cases.Add(level.Id.Bundle, players, arcade);
            return cases;
        }
    }

    /// <summary>Each level is flown at once in both modes, alone and with two, by all three hunters, on seven seeds.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void The_pilot_clears_the_level_in_both_modes_alone_and_with_two(string level)
    {
        PlayOptions[] runs =
        [
            new(level) { Hunter = Character.Zevev, Seed = 0 },
            new(level)
            {
                Hunter = Character.DidOve,
                Players = 2,
                SkipCutscenes = true,
                Seed = 1,
            },
            new(level)
            {
                Hunter = Character.VivUdo,
                Arcade = true,
                SkipCutscenes = true,
                Seed = 2,
            },
            new(level)
            {
                Hunter = Character.Zevev,
                Arcade = true,
                Players = 2,
                Seed = 3,
            },
            // Two that once knocked a hunter off the mall's gallery, and one whose taxi sent the hunters back.
            new(level) { Players = 2, Seed = 0 },
            new(level)
            {
                Arcade = true,
                Players = 2,
                Seed = 4,
            },
            new(level)
            {
                Arcade = true,
                Players = 2,
                Seed = 1,
            },
        ];

        var faults = runs.AsParallel().AsOrdered().SelectMany(options => Faults(Play(options), $"{options}")).ToArray();

        Assert.True(faults.Length == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A death never costs a new player more than about a minute of play: the pilot, who is slower than most, reaches a
    /// checkpoint at least that often in both modes. A boss fight is its own checkpoint and is not counted.
    /// </summary>
    [Theory]
    [InlineData("1-1")]
    [InlineData("1-2")]
    [InlineData("1-3")]
    [InlineData("1-4")]
    [InlineData("1-5")]
    [InlineData("2-1")]
    [InlineData("2-4")]
    [InlineData("3-1")]
    [InlineData("3-2")]
    [InlineData("3-4")]
    [InlineData("3-5")]
    public void Checkpoints_are_at_most_about_a_minute_apart(string level)
    {
        const float AboutAMinute = 62;
        PlayOptions[] runs = [new(level), new(level) { Arcade = true, Seed = 2 }];

        var stretches = runs.AsParallel().AsOrdered().Select(options => (options, Play(options))).ToArray();

        foreach (var (options, report) in stretches)
        {
            AssertFinished(report, $"{options}");
            Assert.True(
                report.LongestWithoutCheckpoint <= AboutAMinute,
                $"{options}: {report.LongestWithoutCheckpoint:0.0} s without a checkpoint"
            );
        }
    }

    /// <summary>
    /// From a new save, only ever confirming in the menus: a story opens the next area, arcade asks for a name. Two
    /// players each take a hunter on the way.
    /// </summary>
    [Theory]
    [InlineData("area1", true)]
    [InlineData("area2", false)]
    [InlineData("area3", false)]
    public void The_area_is_played_through_from_a_new_save_in_both_modes(string area, bool forTwoToo)
    {
        PlayOptions[] runs =
        [
            new(area),
            new(area) { Arcade = true, Seed = 5 },
            .. forTwoToo ? [new PlayOptions(area) { Players = 2 }] : (PlayOptions[])[],
        ];
        int number = area[^1] - '0';
        string[] own =
        [
            .. Gritlock.Levels.All.Where(level => level.Id.Area == number).Select(level => level.Id.Bundle),
        ];

        var faults = runs.AsParallel()
            .AsOrdered()
            .SelectMany(options =>
            {
                var report = Play(options);
                // A story runs from the first area on; the arcade plays the area that it was given, and no other.
                string[] played = options.Arcade ? report.Levels : [.. report.Levels.Where(own.Contains)];
                var faults = Faults(report, $"{options}", stashes: 0);
                // Each level's off-screen shots are told apart, and together they are the run's.
                if (
                    !report.OffScreenShotsByLevel.Keys.Order().SequenceEqual(report.Levels.Distinct().Order())
                    || report.OffScreenShotsByLevel.Values.Sum() != report.OffScreenShots
                )
                    faults = faults.Append(
                        $"{options}: off-screen shots {report.OffScreenShots} by level {string.Join(", ", report.OffScreenShotsByLevel)}"
                    );
                return played.SequenceEqual(own)
                    ? faults
                    : faults.Append(
                        $"{options}: played {string.Join(", ", report.Levels)}, not {string.Join(", ", own)}"
                    );
            })
            .ToArray();

        Assert.True(faults.Length == 0, string.Join("\n", faults));
    }

    /// <summary>As the developer's list and <c>--level 1-5a</c> start it: straight into the fight, in both modes.</summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void An_arena_started_on_its_own_is_fought_to_the_end(string arena)
    {
        PlayOptions[] runs =
        [
            new(arena),
            new(arena)
            {
                Arcade = true,
                Players = 2,
                Seed = 3,
            },
        ];

        foreach (var options in runs)
            AssertFinished(Play(options), $"{options}");
    }

    [Fact]
    public void A_run_depends_on_its_seed_and_nothing_else()
    {
        string Hash(int seed) => Play(new("1-1") { Seed = seed }).StateHash;

        string first = Hash(7);

        Assert.Equal(first, Hash(7));
        Assert.NotEqual(first, Hash(8));
    }

    [Theory]
    [MemberData(nameof(LevelsWithDeaths))]
    public void The_level_can_be_finished_after_a_death_at_every_checkpoint_and_at_the_bounty(
        string level,
        int players,
        bool arcade
    )
    {
        // A fifth level's arena is a level of its own, with checkpoints of its own. It starts with the hunters walking
        // in under the intro, where nothing can hurt them, so there the first death is at the boss.
        Dictionary<string, HashSet<int>> diedAt = [];
        Dictionary<string, int> checkpoints = [];
        int framesInPlay = 0;
        bool diedAtBounty = false;

        var report = Play(
            new(level)
            {
                Seed = 4,
                Players = players,
                Arcade = arcade,
            },
            game =>
            {
                string bundle = game.main.gameData.GetLevelAssetBundleName();
                checkpoints[bundle] = Math.Max(checkpoints.GetValueOrDefault(bundle), game.checkpointList.Count);
                var died = diedAt.TryGetValue(bundle, out var ids) ? ids : diedAt[bundle] = [];
                bool due =
                    game.gameStatus == Game.PLAY
                    && AllInPlay(game)
                    && !died.Contains(game.checkpointId)
                    && (game.checkpointId >= 0 || !IsArena(bundle));
                framesInPlay = due ? framesInPlay + 1 : framesInPlay;
                if (framesInPlay < 240)
                    return;
                diedAtBounty |= game.atBounty;
                foreach (var hunter in game.Players)
                {
                    hunter.SetHealth(1);
                    hunter.SetHit(1, 1, -2, power: 20, alwaysHurt: true);
                }
                died.Add(game.checkpointId);
                framesInPlay = 0;
            }
        );

        AssertFinished(report, level);
        Assert.Equal(diedAt.Values.Sum(died => died.Count), report.Deaths);
        foreach (var (bundle, died) in diedAt)
        {
            int first = IsArena(bundle) ? 0 : -1;
            Assert.Equal(Enumerable.Range(first, checkpoints[bundle] - first), died.Order());
        }
        Assert.True(diedAtBounty);
    }

    static bool IsArena(string bundle) => LevelId.Parse(bundle)?.IsArena == true;

    static bool AllInPlay(Game game)
    {
        foreach (var hunter in game.Players)
        {
            if (!hunter.InPlay())
                return false;
        }
        return true;
    }

    /// <summary>A level, or the arena that a fifth level goes on into, that lacks its map or its route.</summary>
    [Theory]
    [InlineData("1-2", "levels/1-2/Route.json", "1-2")]
    [InlineData("1-2", "levels/1-2/Map.json", "1-2")]
    [InlineData("1-5", "levels/1-5a/Route.json", "1-5a")]
    public void A_level_that_is_not_baked_is_refused_as_the_game_refuses_it(string level, string missing, string named)
    {
        using var run = new Playthrough(new(level));
        run.Main.Runtime.Assets.Override(missing, null);

        var report = run.Play();

        Assert.Equal([$"Cannot load level {named}: it is not baked."], report.Errors);
        Assert.Equal("loading", report.StalledAt);
    }

    /// <summary>The way up runs from the first floor of the tall house over the stair landing into the attic.</summary>
    [Fact]
    public void The_secret_of_the_suburbs_can_be_reached()
    {
        using var run = new Playthrough(new("1-3"))
        {
            Route =
            [
                new(232, 480, Move.Run),
                new(480, 480, Move.Fight),
                new(640, 560, Move.Run),
                new(1024, 560, Move.Fight),
                new(1060, 512, Move.Jump),
                new(1120, 464, Move.Jump),
                new(1360, 464, Move.Fight),
                new(1400, 416, Move.Jump),
                new(1340, 384, Move.Jump),
                new(1300, 320, Move.Jump),
                new(1460, 256, Move.Jump),
            ],
            Goal = game => game.main.gameData.secretsFound != 0,
        };

        var report = run.Play();

        AssertFinished(report, "the secret");
    }

    /// <summary>The loose hatch in the pier shed's deck drops onto the old quay road, which runs under it to the secret.</summary>
    [Fact]
    public void The_secret_of_the_docks_can_be_reached()
    {
        using var run = new Playthrough(new("3-3"))
        {
            Route =
            [
                new(500, 352, Move.Fight),
                new(1040, 352, Move.Run),
                new(1090, 304, Move.Jump),
                new(1120, 304, Move.Fight),
                new(1140, 304, Move.Run),
                new(1216, 304, Move.Jump),
                new(1260, 256, Move.Jump),
                new(1300, 256, Move.Fight),
                new(1380, 352, Move.Run),
                new(1440, 304, Move.Jump),
                new(1470, 256, Move.Jump),
                new(1500, 208, Move.Jump),
                new(1570, 352, Move.Run),
                new(1620, 304, Move.Jump),
                new(1660, 304, Move.Fight),
                new(1750, 352, Move.Run),
                new(1800, 320, Move.Jump),
                new(1864, 288, Move.Jump),
                new(1888, 288, Move.Run),
                new(1888, 416, Move.Drop),
                new(1960, 416, Move.Run),
            ],
            Goal = game => game.main.gameData.secretsFound != 0,
        };

        var report = run.Play();

        AssertFinished(report, "the secret");
    }

    /// <summary>
    /// The rink line's secret lies in the culvert under the passage: down through the first grating, along past the
    /// hunters' remark, and back up the ledges under the second grating.
    /// </summary>
    [Fact]
    public void The_secret_under_the_subway_passage_is_reached_and_left_by_its_own_way()
    {
        using var run = new Playthrough(new("2-2"))
        {
            Route =
            [
                new(250, 240, Move.Run),
                new(400, 240, Move.Fight),
                new(680, 240, Move.Fight),
                new(728, 240, Move.Run),
                new(808, 240, Move.Jump),
                new(900, 240, Move.Fight),
                new(1080, 304, Move.Run),
                new(1080, 496, Move.Drop),
                new(1320, 496, Move.Run),
                new(1440, 448, Move.Jump),
                new(1440, 400, Move.Jump),
                new(1440, 352, Move.Jump),
                new(1440, 304, Move.Jump),
                new(1520, 304, Move.Run),
            ],
            Goal = game => game.main.gameData.secretsFound != 0 && game.player.locY == 304 && game.player.locX > 1480,
        };

        var report = run.Play();

        AssertFinished(report, "the secret and the way back up");
    }

    /// <summary>
    /// The museum's secret is the frozen floor of the boat slip behind it: down through the walkway's loose boards from
    /// the level's own route, and out again onto the far quay.
    /// </summary>
    [Fact]
    public void The_secret_of_the_museum_is_reached_and_left_by_its_own_way()
    {
        var content = new Assets(ContentFolder.Locate()!, new Log(), new Clock());
        var route = LevelFiles.Read(content, "4-3").Route;
        int climbOut = Array.FindIndex(route, waypoint => waypoint is { X: > 5056, Y: 384, Do: Move.Jump });
        using var run = new Playthrough(new("4-3"))
        {
            Route = route[..(climbOut + 1)],
            Goal = game => game.main.gameData.secretsFound != 0 && game.player is { locY: 384, locX: > 5056 },
        };

        var report = run.Play();

        AssertFinished(report, "the boat slip and the way out");
    }

    /// <summary>
    /// In the casino the secret is the nook behind the curtain over the lift's head: the route climbs into it from the
    /// lift, on to the window's sill, where the figure lets his bird go, and back down to the cashiers' gallery.
    /// </summary>
    [Fact]
    public void The_secret_of_the_casino_is_reached_and_left_by_its_own_way()
    {
        var content = new Assets(ContentFolder.Locate()!, new Log(), new Clock());
        var route = LevelFiles.Read(content, "4-4").Route;
        int backDown = Array.FindIndex(route, waypoint => waypoint is { Y: 592, Do: Move.Drop });
        using var run = new Playthrough(new("4-4"))
        {
            Route = route[..(backDown + 1)],
            Goal = game =>
                game.main.gameData.secretsFound != 0
                && game.player is { locY: 592, locX: < 3800 }
                && game.objectArray.Concat(game.idleObjectArray)
                    .OfType<BladeRunner>()
                    .Any(runner => runner.Status != "waitPlayer"),
        };

        var report = run.Play();

        AssertFinished(report, "the nook, the sill and the way down");
    }

    /// <summary>
    /// The tower is climbed from the cars to the Zuviro's office, where the two mechs fall one after the other and the
    /// Zuviro's scene sends the hunters on to the roof, in a story heard out alone and in arcade with two.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 2, 3)]
    public void The_tower_is_climbed_to_the_office_whose_mechs_open_the_way_to_the_roof(
        bool arcade,
        int players,
        int seed
    )
    {
        using var run = new Playthrough(
            new("4-5")
            {
                Arcade = arcade,
                Players = players,
                Seed = seed,
            }
        )
        {
            Goal = game => game.main.gameValues is { bossVersion: "No1_Aruvezoz", playBossIntro: true },
        };

        var report = run.Play();

        AssertFinished(report, "the tower");
        Assert.True(report.Kills >= report.KillTarget, $"{report.Kills} of {report.KillTarget} kills");
        Assert.Equal(3, report.Stashes);
    }

    /// <summary>
    /// A fight can carry a hunter past his waypoint and off the works' gallery into the undercroft, from where no way
    /// leads back to it: held at the wall, he takes up the route again on the walkway he stands on.
    /// </summary>
    [Fact]
    public void A_hunter_carried_past_the_route_takes_it_up_again_where_he_is()
    {
        const int Walkway = 384;
        var content = new Assets(ContentFolder.Locate()!, new Log(), new Clock());
        var toUndercroft = LevelFiles.Read(content, "2-4").Route.TakeWhile(waypoint => waypoint.X < 3120);
        using var run = new Playthrough(new("2-4"))
        {
            Route =
            [
                .. toUndercroft,
                new(3120, Walkway, Move.Run),
                // The foot of the ramps, back beyond the gallery's wall, stands for the waypoint he left behind.
                new(2300, Walkway, Move.Run),
                new(3160, Walkway, Move.Run),
                new(3320, 416, Move.Run),
            ],
            Goal = game => game.player is { status: "ground", locY: 416, locX: > 3300 },
        };

        var report = run.Play();

        AssertFinished(report, "the undercroft");
    }

    /// <summary>
    /// The last fight, started on its own, ends the game: once the pilot has shot the Zuviro down and the results are
    /// closed, the rock falls away, Dazu flies the hunters home, and a story goes on through the office to the credits,
    /// arcade to the highscore entry.
    /// </summary>
    [Theory]
    [InlineData(false, 1, Character.Zevev)]
    [InlineData(false, 2, Character.VivUdo)]
    [InlineData(true, 1, Character.DidOve)]
    [InlineData(true, 2, Character.Zevev)]
    public void After_the_Zuviro_the_game_ends_in_the_credits_or_the_highscores(
        bool arcade,
        int players,
        Character hunter
    )
    {
        // The ending scene and the office run about two minutes, and the results wait for a press.
        const int EndingFrames = 4 * 60 * 60;
        using var run = new Playthrough(
            new("4-5b")
            {
                Arcade = arcade,
                Players = players,
                Hunter = hunter,
                Seed = players,
            }
        );
        AssertFinished(run.Play(), "the fight");
        var (main, office) = (run.Main, false);

        for (int frame = 0; frame < EndingFrames && main.mainMenu.active is not (Credits or SubmitScoreMenu); frame++)
        {
            office |= main.mainMenu.active is ComputerMap;
            main.Runtime.Input.SetKey(main.keyboard.JumpKey_p0, frame % 24 < 6);
            main.Runtime.Step();
        }

        Assert.IsType(arcade ? typeof(SubmitScoreMenu) : typeof(Credits), main.mainMenu.active);
        Assert.Equal(!arcade, office);
        Assert.Empty(main.Runtime.Assets.Missing);
    }

    /// <summary>
    /// Nothing carries a hunter on through the air but the keys: set down on the low platform of Dazid's pit, with
    /// Dazid above, the pilot steers his jumps onto a higher platform in a few tries.
    /// </summary>
    [Fact]
    public void In_Dazids_pit_the_pilot_jumps_from_the_low_platform_onto_a_higher_one()
    {
        const int LowPlatform = 416;
        const int FewTries = 8 * 60;
        int frame = 0,
            setDown = -1,
            climbed = -1;
        using var run = new Playthrough(new("3-4") { SkipCutscenes = true })
        {
            BeforeFrame = game =>
            {
                frame++;
                var hunter = game.player;
                if (setDown < 0)
                {
                    bool dazidAbove = game
                        .canBeHurtArray.OfType<EnemyDazid>()
                        .Any(dazid => dazid is { Stage: 2, status: Enemy2.PLAY, y: < LowPlatform });
                    if (dazidAbove && hunter.status == "ground")
                        (hunter.locX, hunter.locY, setDown) = (7700, LowPlatform, frame);
                }
                else if (climbed < 0 && hunter is { status: "ground", locY: 352 or 288, locX: > 7440 and < 7940 })
                {
                    climbed = frame;
                }
            },
            Goal = _ => climbed >= 0,
        };

        var report = run.Play();

        AssertFinished(report, "the pit");
        Assert.True(setDown >= 0, "Dazid never stood above the low platform");
        Assert.True(
            climbed >= 0 && climbed - setDown <= FewTries,
            climbed < 0 ? "he never got off the low platform" : $"he got up only after {climbed - setDown} frames"
        );
    }

    /// <summary>
    /// A dog holds a hunter down until he moves, and the pilot's health is kept up, so a pilot who lies still would lie
    /// there for ever. Pinned where he has come to a stop at the end of his way, he kicks the dog off as soon as the game
    /// lets him.
    /// </summary>
    [Fact]
    public void The_pilot_kicks_off_a_dog_that_pins_him_where_he_stands()
    {
        const int FirstChanceToKick = 41;
        // A little way along the first street, short of the first fight.
        Waypoint stop = new(240, 368, Move.Run);
        int frame = 0,
            standing = 0,
            pinned = -1,
            kicked = -1;
        using var run = new Playthrough(new("1-1") { SkipCutscenes = true })
        {
            Route = [stop],
            BeforeFrame = game =>
            {
                frame++;
                var hunter = game.player;
                bool still = hunter is { gameStatus: Player.PLAY, status: "ground", speedX: 0 };
                standing = still && MathF.Abs(hunter.locX - stop.X) <= 8 ? standing + 1 : 0;
                if (pinned < 0 && standing > 60)
                {
                    hunter.StartDogAttack(hunter.playerDir, hunter.locX, hunter.locY);
                    pinned = frame;
                }
                else if (pinned >= 0 && kicked < 0 && hunter.gameStatus == "kickdog")
                {
                    kicked = frame;
                }
            },
            Goal = _ => kicked >= 0,
        };

        var report = run.Play();

        AssertFinished(report, "the dog");
        Assert.InRange(kicked - pinned, FirstChanceToKick, FirstChanceToKick + 6);
    }

    static PlayReport Play(PlayOptions options, Action<Game>? beforeFrame = null)
    {
        using var run = new Playthrough(options) { BeforeFrame = beforeFrame };
        return run.Play();
    }

    /// <param name="stashes">The stashes that must all be taken; none for a whole area, which is counted elsewhere.</param>
    static IEnumerable<string> Faults(PlayReport report, string run, int stashes = 3)
    {
        if (report.Errors.Length > 0 || report.MissingAssets.Length > 0 || !report.Finished)
            yield return $"{run}: stalled at {report.StalledAt}, missing {string.Join(", ", report.MissingAssets)}, {string.Join("; ", report.Errors)}";
        if (report.Kills < report.KillTarget)
            yield return $"{run}: {report.Kills} of {report.KillTarget} kills";
        if (stashes > 0 && report.Stashes != stashes)
            yield return $"{run}: {report.Stashes} stashes";
    }

    static void AssertFinished(PlayReport report, string run)
    {
        Assert.True(report.Errors.Length == 0, $"{run}: {string.Join("\n", report.Errors)}");
        Assert.True(report.MissingAssets.Length == 0, $"{run}: missing {string.Join(", ", report.MissingAssets)}");
        Assert.True(report.Finished, $"{run}: stalled at {report.StalledAt}.");
    }
}
