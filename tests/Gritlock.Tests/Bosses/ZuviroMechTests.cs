/*
 * Plays the mech boss through its climb, roof intro, flight cycles, hatches, death and restart, in
 * a small tower built from generated level files. The arena class overrides the map, object lists
 * and facts while the world is being set up, then takes the mech from the coordinator found in the
 * loaded level. Tests move the hunter or fire, step the world until a status appears, and compare
 * the mech's state. Those about the fight itself first call StepToFight, which skips the climb and
 * waits out the intro. Two tests go on past the mech's death into the end fight's level.
 */
using System.Text.Json;

namespace Gritlock.Tests;

/// <summary>
/// The tower of the fourth area's arena in small: the roof at 48 across the middle, the two window floors and the
/// street, walled at both sides, loaded as the arena level, whose script makes the mech's coordinator.
/// </summary>
public sealed class ZuviroMechArena : IDisposable
{
    /// <summary>
    /// Heights are in pixels on a grid of 16: the roof is tile row 3, the lower floor row 91 and
    /// the street row 107, all inside the 120 rows. A height that is not a multiple of 16 would be
    /// rounded down to its row.
    /// </summary>
    public const int Roof = 48;
    public const int LowerFloor = 1456;
    public const int Street = 1712;
    const int Width = 64;
    const int Height = 120;

    public readonly TestWorld world;
    public readonly EnemyZuviroMechSystem system;
    public readonly ZuviroMech mech;

    public ZuviroMechArena(int players = 1, bool arcade = false)
    {
        (world, system) = ArenaWorld.Load<EnemyZuviroMechSystem>(
            new TestLevel { Players = players, Arcade = arcade },
            MoveToArena,
            fullIntro: false
        );
        // Taken once, so after a restart this still points at the mech of the old coordinator; a
        // test that outlives a restart has to ask the new coordinator for its own.
        mech = system.zuviro!;
    }

    public void Dispose() => world.Dispose();

    public Game Game => world.Game;

    /// <summary>Skips the climb and steps the roof intro through to the fight.</summary>
    public void StepToFight()
    {
        // The cheat puts appearNr at 2, the value the climb reaches after both of its visits, so
        // the mech goes straight to the roof.
        system.EventCall("cheat", null);
        world.StepUnhurtUntil(() => mech.status == Enemy2.PLAY, limit: 2000);
    }

    static void MoveToArena(Main main)
    {
        var tiles = new int[Width * Height];
        // Takes its height in pixels but its columns in tiles, both ends included: the roof, 48
        // from 10 to 50, fills entries 3 * 64 + 10 = 202 to 242.
        void Row(int y, int from, int to)
        {
            for (int column = from; column <= to; column++)
                tiles[y / 16 * Width + column] = Tile.Wall;
        }
        // The roof covers x from 160 to 815, which leaves room for the 200 to 760 within which the
        // tests place the shooting hunter.
        Row(Roof, 10, 50);
        // The upper window floor ends at column 46, two short of the lower one, so x = 780 (column
        // 48) lies past its end; the climb test uses that spot.
        Row(1328, 14, 46);
        Row(LowerFloor, 14, 48);
        Row(Street, 0, Width - 1);
        for (int row = 0; row < Height; row++)
            foreach (int column in (int[])[0, 1, Width - 2, Width - 1])
                tiles[row * Width + column] = Tile.Wall;
        // Serialized without options, so the property names are written just as spelled here; the
        // LevelFacts below go through the Web options to get their camel case.
        var map = new
        {
            width = Width,
            height = Height,
            startX = 380,
            startY = Roof,
            tiles,
            covers = Array.Empty<int>(),
        };
        var assets = main.Runtime.Assets;
        // One empty list serves both the normal and the arcade objects, so neither mode places
        // anything that could disturb the timing.
        string list = JsonSerializer.Serialize(new { objects = Array.Empty<object>() });
        assets.OverrideText("levels/4-5a/Map.json", JsonSerializer.Serialize(map));
        assets.OverrideText("levels/4-5a/Objects_4-5a.json", list);
        assets.OverrideText("levels/4-5a/Arcade_Objects_4-5a.json", list);
        assets.OverrideText("levels/4-5a/Level_4-5a.template.json", """{ "name": "Level", "pieces": [] }""");
        assets.OverrideText("levels/4-5a/Facts.json", ArenaWorld.ArenaFacts(assets, "4-5a"));
        // The arena counts the kills of the tower, whose map is not drawn yet.
        assets.OverrideText(
            "levels/4-5/Facts.json",
            JsonSerializer.Serialize(new LevelFacts { Kills = new(20, 30) }, JsonSerializerOptions.Web)
        );
        (main.gameData.areaNr, main.gameData.levelNr) = (3, 4);
        // The numbers set just above count from zero, (3, 4) being level 4-5, while this name
        // selects the arena part, 4-5a, whose files were overridden here.
        main.devLevelName = "4-5a_no1_aruvezoz";
    }
}

public sealed class ZuviroMechTests
{
    [Fact]
    public void The_coordinator_carries_the_mech_for_the_sentry_guns_and_answers_the_cheat()
    {
        using var arena = new ZuviroMechArena();
        var (world, system, mech) = (arena.world, arena.system, arena.mech);
        Assert.Equal(ArenaSystem.PLAY, system.status);
        Assert.Equal(("waitAppear", 0), (mech.status, mech.appearNr));
        Assert.Contains("Zuviro", system.ClassName);

        // The event reports that it was handled, and appearNr changes at once, before any step.
        Assert.True(system.EventCall("cheat", null));
        Assert.Equal(2, mech.appearNr);

        arena.StepToFight();
        world.StepUnhurt(30);
        // The coordinator copies the mech's place and health as it steps, so whatever aims at the
        // coordinator follows the mech. The 30 frames let the mech move first, which would expose
        // a copy made just once.
        Assert.Equal((mech.x, mech.y, mech.health), (system.x, system.y, system.health));
        Assert.False(system.EventCall("isHiding", []));
    }

    [Fact]
    public void On_the_roof_it_lands_and_the_fight_opens_with_a_take_off_into_a_shoot_out()
    {
        using var arena = new ZuviroMechArena();
        var (world, system, mech) = (arena.world, arena.system, arena.mech);
        system.EventCall("cheat", null);
        // Two steps are enough to get from the cheat to the intro; the intro object exists while
        // it plays and is null again when the fight begins.
        world.StepUnhurt(2);
        Assert.Equal("intro", mech.status);
        Assert.NotNull(system.intro);

        world.StepUnhurtUntil(() => mech.status == Enemy2.PLAY, limit: 2000);
        Assert.Null(system.intro);
        // playStatus is the stage the mech is in, gameStatus the kind of cycle that stage belongs
        // to, so a take-off can already be part of a shoot-out.
        Assert.Equal(("takeoff", "shootout"), (mech.playStatus, mech.gameStatus));
        // The game has taken over the mech's checkpoint by now, so that a death from here on
        // restarts at the roof fight.
        Assert.Equal(mech.checkpointId, arena.Game.checkpointId);
        Assert.True(mech.canBeHurt && world.Game.okMove);
    }

    [Fact]
    public void A_hatch_told_to_wait_no_frames_opens_on_its_next_step_and_lets_out_a_gunman()
    {
        using var arena = new ZuviroMechArena();
        // The hatch is stepped by hand and the world stands still, so the frame counts below are
        // the hatch's own.
        var hatch = arena.mech.hatch[2];

        hatch.StartWaitHatch(0);
        hatch.FrameEvent();
        Assert.Equal("open", hatch.status);

        // Closing is ignored while the hatch is still opening: the status stays "open", and the
        // hatch goes on to let its gunman out. Once it is "on", the same call takes effect.
        hatch.CloseHatch();
        Assert.Equal("open", hatch.status);
        for (int i = 0; i < 70; i++)
            hatch.FrameEvent();
        Assert.Equal(("on", 1), (hatch.status, arena.mech.GunmenReleased));
        // The gunman comes out 20 pixels to the right of the hatch's own x.
        Assert.Contains(arena.world.All<EnemyRun>(), gunman => gunman.x == hatch.x + 20);

        hatch.CloseHatch();
        Assert.Equal("close", hatch.status);
        for (int i = 0; i < 80; i++)
            hatch.FrameEvent();
        // A closed hatch ends with an empty status and its sprite switched off, well within the 80
        // frames.
        Assert.Equal(("", false), (hatch.status, hatch.sprite.isActive));
    }

    [Fact]
    public void Every_hatch_of_a_shoot_out_opens_and_the_cycles_alternate_until_weapon_fire_brings_it_down()
    {
        using var arena = new ZuviroMechArena();
        var (world, mech) = (arena.world, arena.mech);
        arena.StepToFight();
        var seen = new HashSet<string>();
        var cycles = new List<string>();

        // A cycle of each kind, the hunter kept clear of harm, noting the stages it passes.
        world.StepUnhurtUntil(
            () =>
            {
                // Add both records the stage and tells whether it is new. A cycle is noted on a
                // new stage, on the first call, or when it differs from the last one noted, so the
                // same name can stand in the list several times running; Distinct removes these
                // repeats below.
                if (seen.Add(mech.playStatus) || cycles.Count == 0 || cycles[^1] != mech.gameStatus)
                    cycles.Add(mech.gameStatus);
                // roundNr is already 1 when the sawing run starts, so this waits for the next
                // attack after it, by which time the run's own stages have been seen too.
                return mech.roundNr == 1 && mech.playStatus == "attack";
            },
            limit: 6000
        );
        // The first set is the required part: further stages may turn up in seen without failing
        // the test.
        Assert.Superset(
            new HashSet<string>
            {
                "takeoff",
                "tobackshootout",
                "shootout",
                "landing",
                "attack",
                "tobackdrones",
                "waitdrones",
                "plow",
                "plowstop",
            },
            seen
        );
        Assert.Equal(3, mech.GunmenReleased);
        Assert.Equal(["shootout", "drones"], cycles.Distinct());

        world.ShootDown(
            mech,
            () =>
            {
                // The hunter is placed just while the mech can be hurt and is within 4 pixels of
                // roof height, that is, landed. In the air it would be out of line with a shot
                // along the roof.
                if (mech.canBeHurt && MathF.Abs(mech.y - ZuviroMechArena.Roof) < 4)
                    BossFight.StandFacing(world, mech.x, ZuviroMechArena.Roof, 200, 760);
            },
            limit: 40000
        );
        Assert.Equal("dying", mech.status);

        AssertFallsIntoTheSky(world);
    }

    /// <summary>The crash ends in the fall through the sky 570 frames on, in either mode.</summary>
    static void AssertFallsIntoTheSky(TestWorld world)
    {
        // The rocks must be laid before the next level loads, so this comes ahead of the stepping
        // that leads there.
        ZuviroEndFightArena.LayRocks(world.Runtime.Assets);
        world.StepUntil(() => world.All<ZuviroEndFightSystem>().Count == 1, limit: 1200);
        Assert.Equal("4-5b_no1_aruvezoz", world.Main.devLevelName);
        // The level change has to take the old coordinator with it, or two boss scripts would run
        // side by side.
        Assert.Empty(world.All<EnemyZuviroMechSystem>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_death_leads_to_the_end_fight_in_both_modes(bool arcade)
    {
        using var arena = new ZuviroMechArena(arcade: arcade);
        var (world, mech) = (arena.world, arena.mech);
        arena.StepToFight();
        world.ExpectErrors = true;
        // Waits for a landing in which the mech can already be hurt, so that the shots that follow
        // can count.
        world.StepUnhurtUntil(() => mech.playStatus == "landing" && mech.canBeHurt, limit: 2000);

        // With one point left the next hit kills, which keeps the test short and independent of
        // weapon damage.
        mech.health = 1;
        BossFight.FireUntil(
            world,
            () =>
            {
                // Renewed at each check, so the hunter's protection does not run out while he
                // stands in the open.
                world.Player.noHurt = 30;
                if (mech.canBeHurt && world.Player.gameStatus == Player.PLAY)
                    BossFight.StandFacing(world, mech.x, ZuviroMechArena.Roof, 200, 760);
                return mech.status == "dying";
            },
            limit: 2000
        );
        int frames = world.StepUntil(() => world.Main.gameValues.bossVersion == "ZuviroEndFight", limit: 600);
        // Counting starts once the firing loop has seen the death, so the result may fall a little
        // short of the full 570 frames.
        Assert.InRange(frames, 560, 571);
        Assert.True(world.Main.gameValues.playBossIntro);
        AssertFallsIntoTheSky(world);
    }

    [Fact]
    public void The_drones_wait_for_the_mech_and_then_send_it_sawing()
    {
        using var arena = new ZuviroMechArena();
        var (world, mech) = (arena.world, arena.mech);
        arena.StepToFight();
        world.StepUnhurtUntil(() => mech.playStatus == "waitdrones", limit: 3000);

        int frames = world.StepUnhurtUntil(() => mech.playStatus == "plow", limit: 3000);
        // The bounds work out at 532 and 734 frames, a span wide enough for drones that take
        // differing times.
        Assert.InRange(frames, 100 + 54 * 8, 100 + 54 * 11 + 40);
        Assert.Equal(1, mech.roundNr);
    }

    [Fact]
    public void On_the_climb_it_breaks_through_the_side_wall_then_sweeps_the_windows_until_a_hunter_passes_it()
    {
        using var arena = new ZuviroMechArena();
        var (world, mech) = (arena.world, arena.mech);
        world.Player.MoveToPoint(720, ZuviroMechArena.Street, 1);
        // Standing on the street at x = 720 is enough to call up the first visit within two steps.
        world.StepUnhurt(2);
        Assert.Equal("appear1", mech.status);

        world.StepUnhurtUntil(() => mech.status == "sideshoot", limit: 200);
        world.StepUnhurtUntil(() => mech.status == "waitAppear", limit: 400);
        // The first visit ends by itself and raises appearNr to 1; the mech then waits for a
        // hunter on the window floor.
        Assert.Equal(1, mech.appearNr);

        world.Player.MoveToPoint(710, ZuviroMechArena.LowerFloor - 2, -1);
        world.StepUnhurtUntil(() => mech.status == "windowshoot1", limit: 200);
        // Far longer than the mech needs to get into place: the sweep is ended by where the hunter
        // is, not by time.
        world.StepUnhurt(300);
        Assert.Equal("windowshoot1", mech.status);

        // Up past its end of the building, it gives up the windows and waits on the roof.
        world.Player.MoveToPoint(780, 1320, 1);
        world.StepUnhurtUntil(() => mech.status == "waitAppear", limit: 400);
        Assert.Equal(2, mech.appearNr);
    }

    [Fact]
    public void After_dying_on_the_roof_the_hunter_meets_a_fresh_mech_through_the_short_intro()
    {
        using var arena = new ZuviroMechArena();
        var (world, system) = (arena.world, arena.system);
        arena.StepToFight();
        // Waits for a gunman so that the old mech's count is above zero; otherwise the zero
        // expected of the new mech would prove nothing.
        world.StepUnhurtUntil(() => arena.mech.GunmenReleased > 0, limit: 2000);

        world.Player.SetHealth(1);
        // One health point and a hit that is forced to hurt kill the hunter at once.
        world.Player.SetHit(1, 0, 0, 20, alwaysHurt: true);
        // The pattern matches exactly one coordinator, and the comparison rules out the old one,
        // so this holds only after the restart has replaced it.
        world.StepUntil(() => world.All<EnemyZuviroMechSystem>() is [var next] && next != system, limit: 1500);

        var again = world.All<EnemyZuviroMechSystem>().Single();
        world.StepUntil(() => again.intro is not null, limit: 60);
        Assert.Equal("gameon", again.intro!.status);
        world.StepUnhurtUntil(() => again.status == ArenaSystem.PLAY && again.intro is null, limit: 400);
        // Read from the new coordinator, since arena.mech is still the mech of the lost fight.
        var mech = again.zuviro!;
        Assert.Equal(
            ("takeoff", "shootout", 0, 0),
            (mech.playStatus, mech.gameStatus, mech.roundNr, mech.GunmenReleased)
        );
    }
}
