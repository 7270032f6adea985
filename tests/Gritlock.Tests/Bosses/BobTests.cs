/*
 * Fights EnemyBob on a small drawn arena that borrows the script of level 1-3_hoodlum. The
 * constructor makes the hunter unkillable, places him left of the ring and steps until the intro
 * starts; most tests then wait in WatchEntrance for the fight. Where the hunter stands decides
 * what Bob does: outside the ring he is pelted with barrels, on the rig or the ring floor he draws
 * the moves made inside. Some tests write Bob's state directly to reach one moment of a move
 * without waiting for it.
 */
namespace Gritlock.Tests;

public sealed class BobTests : IDisposable
{
    /// <summary>
    /// Heights grow downwards and are multiples of 16, since Arena divides them by the tile size to
    /// find their rows.
    /// </summary>
    const int Outside = 912;
    const int RingFloor = 896;

    /// <summary>A lighting rig over the ring, where a hunter counts as inside it but cannot be reached.</summary>
    const int Rig = 800;

    readonly TestWorld world;
    readonly EnemyBob bob;

    public BobTests()
    {
        world = new(Suburbs(players: 1));
        world.Main.gameData.godMode = true;
        bob = world.All<EnemyBob>().Single();
        // He must be in place before the camera is snapped and the world stepped, as the intro is
        // awaited from there.
        foreach (var hunter in world.Game.Players)
            hunter.MoveToPoint(2784, Outside, 1);
        world.Game.InstantCam();
        world.StepUntil(() => bob.status == "intro");
    }

    public void Dispose() => world.Dispose();

    /// <summary>The suburbs' script, which puts him in his ring, on a small level.</summary>
    static TestLevel Suburbs(int players) =>
        new()
        {
            Map = Arena(),
            Players = players,
            Prepare = main => main.Declare(TestLevel.Borrowing("1-3_hoodlum")),
        };

    /// <summary>The arena floor, the ring a step up in its middle, and the rig above.</summary>
    static string Arena()
    {
        var rows = new List<string>();
        for (int row = 0; row < 60; row++)
        {
            var cells = Enumerable.Repeat('.', 230).ToArray();
            // At 16 px a column, the ring's columns 182 to 193 span x 2912 to 3104 and the rig's
            // 184 to 191 span 2944 to 3072.
            if (row >= Outside / 16)
                Array.Fill(cells, '#');
            else if (row == RingFloor / 16)
                Array.Fill(cells, '#', 182, 12);
            else if (row == Rig / 16)
                Array.Fill(cells, '-', 184, 8);
            // These walls, from row 44 down, close the arena between x 2704 and 3312. They are
            // drawn after the floors so that they cut through them.
            if (row >= 44)
                cells[168] = cells[207] = '#';
            // The start, at x 2400, lies outside the left wall, so a hunter has to be moved in by
            // hand.
            if (row == Outside / 16 - 1)
                cells[150] = 'P';
            rows.Add(new string(cells));
        }
        return string.Join('\n', rows);
    }

    [Fact]
    public void He_walks_the_hunter_into_the_arena_and_opens_the_fight_waiting_in_the_ring()
    {
        WatchEntrance();
        Assert.Equal((Enemy2.PLAY, 3055f, (float)RingFloor), (bob.status, bob.x, bob.y));
        // He was placed at 2784, so even the low end of this range shows that he was walked
        // forward.
        Assert.InRange(world.Player.locX, 2785, 2830);
        Assert.True(world.Game.okMove);
        Assert.True(world.Main.snd.playingBountyMusic);
    }

    [Fact]
    public void An_intro_skipped_while_the_hunter_still_walks_in_hands_him_back_to_play()
    {
        world.Main.gameData.canSkipCutscenes = true;
        world.Step(2);
        Assert.Equal("tobounty", world.Player.gameStatus);
        world.StepUntil(
            () =>
            {
                // Tapping inside the condition repeats the press until one of them ends the intro.
                world.Tap(world.Keys.JumpKey_p0);
                return bob.status != "intro";
            },
            limit: 120
        );

        world.Step(60);
        // A hunter left in "tobounty" would stay under the intro's control with nothing to release
        // him.
        Assert.Equal(Player.PLAY, world.Player.gameStatus);
        Assert.InRange(world.Player.locX, 2760, 2810);
    }

    [Fact]
    public void An_intro_skipped_while_a_restart_fades_the_level_out_still_restarts()
    {
        // On a touch screen the skip is still read while the screen fades to the restart.
        world.StepUntil(() => world.Game.hud.skipButton.GetEnabled(), limit: 300);
        world.Game.ClickRestartLevel();
        world.Step(10);
        bob.SkipIntro();
        world.StepUntil(() => world.Game.gameStatus == "waitplay", limit: 120);
    }

    [Fact]
    public void Outside_the_ring_he_bangs_his_shield_and_lobs_plain_barrels_that_burst()
    {
        WatchEntrance();
        world.Player.MoveToPoint(2800, Outside, 1);
        var seen = new HashSet<string>();
        var thrown = new HashSet<int>();
        int bursts = 0;
        // Holds each barrel's last flight time, with 0 for one not in flight. A barrel last seen
        // at time 57 that then leaves "run" counts as one burst, and the reset to 0 keeps it from
        // counting again.
        var flying = new int[5];
        world.StepUntil(
            () =>
            {
                seen.Add(bob.playStatus);
                for (int i = 0; i < 5; i++)
                {
                    var barrel = bob.barrels[i];
                    if (barrel.status == "run")
                    {
                        thrown.Add(i);
                        flying[i] = barrel.time;
                    }
                    else if (flying[i] > 0)
                    {
                        Assert.True(flying[i] < 400, "A barrel timed out in place of bursting.");
                        (bursts, flying[i]) = (bursts + 1, 0);
                    }
                }
                return bursts >= 4;
            },
            limit: 2000
        );

        Assert.Superset(new HashSet<string> { "bangshield", "throw", "walk" }, seen);
        // The match is exact: slots 3 and 4 must stay unused while he is healthy.
        Assert.Equal([0, 1, 2], thrown.Order());
    }

    [Fact]
    public void Hurt_below_six_tenths_he_throws_in_threes_and_every_fifth_barrel_burns()
    {
        WatchEntrance();
        world.Player.MoveToPoint(2800, Outside, 1);
        // Losing half his health takes him below the six tenths at which his throwing changes.
        bob.DoGetHurt("bomb", bob.startHealth / 2, 1);
        // Slot 3 carries the burning barrel, so fire is looked for only once that one has flown
        // and gone idle.
        world.StepUntil(() => bob.barrels[3].status == "run", limit: 1500);
        world.StepUntil(() => bob.barrels[3].status == "idle", limit: 400);
        Assert.NotEmpty(world.Game.effects.firePool.Active);
    }

    [Fact]
    public void A_hunter_in_the_ring_draws_him_through_every_move_of_both_his_plans()
    {
        WatchEntrance();
        world.Player.MoveToPoint(3000, Rig, 1);
        var seen = new HashSet<string>();
        // The moves are gathered in a set, so each must turn up but their order is not checked.
        string[] firstPlan =
        [
            "runtorope",
            "rope",
            "toroll",
            "roll",
            "runtostand",
            "break",
            "stand",
            "runtofence",
            "tofence",
            "fencejump",
            "getup",
        ];
        world.StepUntil(
            () =>
            {
                seen.Add(bob.playStatus);
                return seen.IsSupersetOf(firstPlan);
            },
            limit: 3000
        );
        Assert.True(bob.inCage);

        bob.DoGetHurt("bomb", bob.startHealth * 2 / 3, 1);
        // Cleared so that the second plan's moves have to be seen after the damage, when a third
        // of his health is left.
        seen.Clear();
        world.StepUntil(
            () =>
            {
                seen.Add(bob.playStatus);
                return seen.IsSupersetOf(["throw", "fencetorope", "swoosh"]);
            },
            limit: 3000
        );
        Assert.InRange(bob.x, 2910, 3104);
    }

    [Fact]
    public void On_the_ring_floor_his_clothesline_throws_the_hunter()
    {
        WatchEntrance();
        // The clothesline belongs to the plan he follows when badly hurt, so the damage comes
        // first.
        bob.DoGetHurt("bomb", bob.startHealth * 2 / 3, 1);
        world.Player.MoveToPoint(2990, RingFloor, 1);
        world.StepUntil(() => bob.playStatus == "swooshattack", limit: 2000);
        world.StepUntil(() => world.Player.gameStatus == "explosion", limit: 60);
    }

    [Fact]
    public void A_hunter_thrown_against_the_fence_is_flung_back_in_at_most_once_a_second()
    {
        WatchEntrance();
        world.Player.MoveToPoint(3000, RingFloor, 1);
        world.StepUntil(() => bob.inCage);

        (bob.playStatus, bob.time, bob.speedX) = ("swooshattack", 10, 0);
        Assert.True(ThrownIntoFence(out float speedY));
        // The upward speed depends on how high he hits the fence: level with the ring floor it is
        // -6, and 100 px above it only -4.
        Assert.Equal((RingFloor - world.Player.locY) / 50 - 6, speedY, 0.001f);

        // With the single step inside ThrownIntoFence, the second try comes 31 frames after the
        // fling and is refused. The third comes 62 frames after it, just over a second, so the
        // refusal must not have restarted the wait.
        world.Step(30);
        (bob.playStatus, bob.time) = ("swooshattack", 10);
        Assert.False(ThrownIntoFence(out _));
        world.Step(30);
        (bob.playStatus, bob.time) = ("swooshattack", 10);
        Assert.True(ThrownIntoFence(out _));
    }

    /// <summary>Sends the hunter flying at the left fence from inside the ring, and tells whether it flung him back.</summary>
    bool ThrownIntoFence(out float speedY)
    {
        var hunter = world.Player;
        hunter.MoveToPoint(2895, 870, 1);
        (hunter.gameStatus, hunter.speedX, hunter.speedY) = ("explosion", 3, -1);
        // One step only, so the speeds read below are those the fence has just given him.
        world.Step();
        speedY = hunter.speedY;
        // An untouched hunter would not have this speed, and 5.5 is exact in a float, so plain
        // equality will do.
        return hunter.speedX == 5.5f;
    }

    [Fact]
    public void His_shield_turns_bullets_from_the_front_and_not_from_behind()
    {
        WatchEntrance();
        world.Player.MoveToPoint(2990, RingFloor, 1);
        world.StepUntil(() => bob.inCage);
        int health = bob.health;

        TakeCover(facing: -1);
        world.Press(world.Keys.ShootKey_p0);
        // The hunter shoots from x 2990, so facing -1 turns the shield to him. Waiting for the
        // push proves that a bullet landed before his health is compared.
        world.StepUntil(() => bob.x > 3040, limit: 9);
        world.Release(world.Keys.ShootKey_p0);
        Assert.Equal(health, bob.health);

        // Pushed back as far as the ropes, and no farther.
        TakeCover(facing: -1, atX: 3069);
        world.Hold(9, world.Keys.ShootKey_p0);
        Assert.Equal(3069, bob.x);

        world.Step(20);
        TakeCover(facing: 1);
        world.Press(world.Keys.ShootKey_p0);
        world.StepUntil(() => bob.health < health, limit: 9);
        // A hit in the back costs him health but does not push him.
        Assert.Equal(3040, bob.x);
    }

    /// <summary>
    /// Forces him into cover from its first frame and at rest, so that any change in x afterwards
    /// comes from the bullets.
    /// </summary>
    void TakeCover(int facing, float atX = 3040)
    {
        (bob.playStatus, bob.time, bob.x, bob.speedX) = ("cover", 0, atX, 0);
        bob.SetDir(facing);
    }

    [Fact]
    public void Hanging_back_outside_earns_a_hint_after_20_seconds_then_after_30()
    {
        WatchEntrance();
        world.Player.MoveToPoint(2790, Outside, 1);
        // At 60 frames a second the 20 seconds are 1200 frames and the 30 are 1800, each with one
        // frame of leeway. The second wait is counted from the first hint.
        int frames = world.StepUntil(() => world.Game.GetLevelPersistentInt("MoveBob") == 2, limit: 1300);
        Assert.InRange(frames, 1199, 1201);
        frames = world.StepUntil(() => world.Game.GetLevelPersistentInt("MoveBob") == 3, limit: 1900);
        Assert.InRange(frames, 1799, 1801);
    }

    [Fact]
    public void He_is_beaten_by_bullets_alone()
    {
        WatchEntrance();
        world.Player.MoveToPoint(2800, Outside, 1);

        world.StepUntil(
            () =>
            {
                // Blown back by a barrel, he walks up to the fence again.
                if (world.Player.locX < 2790 || world.Player.playerDir < 0)
                    world.Hold(4, world.Keys.RightKey_p0);
                world.Tap(world.Keys.ShootKey_p0);
                world.Step(4);
                return bob.status == "dying";
            },
            limit: 1500
        );
        // Dying is not the end of it: the level must also be declared done.
        world.StepUntil(() => world.Game.gameStatus == "levelDone", limit: 600);
    }

    void WatchEntrance() => world.StepUntil(() => bob.status == Enemy2.PLAY, limit: 1500);

    /// <summary>
    /// Kept apart from the outer class, whose constructor would build a world with one hunter for
    /// every test.
    /// </summary>
    public sealed class WithTwoHunters : IDisposable
    {
        readonly TestWorld world = new(Suburbs(players: 2));

        public void Dispose() => world.Dispose();

        [Fact]
        public void Hunters_on_both_sides_of_him_get_barrels_in_turn()
        {
            world.Main.gameData.godMode = true;
            world.Player.MoveToPoint(2784, Outside, 1);
            world.PlayerB.MoveToPoint(2790, Outside, 1);
            world.Game.InstantCam();
            var bob = world.All<EnemyBob>().Single();
            world.StepUntil(() => bob.status == Enemy2.PLAY, limit: 1600);

            world.Player.MoveToPoint(2800, Outside, 1);
            world.PlayerB.MoveToPoint(3200, Outside, -1);
            var directions = new List<int>();
            world.StepUntil(
                () =>
                {
                    // Neither is blown off their spot, so neither comes closer to him than the other.
                    world.Player.noHurt = world.PlayerB.noHurt = 10;
                    foreach (var barrel in bob.barrels)
                    {
                        // Time 1 is a barrel's first frame in flight, so each throw is recorded
                        // once.
                        if (barrel.status == "run" && barrel.time == 1)
                            directions.Add(MathF.Sign(barrel.speedX));
                    }
                    return directions.Count >= 4;
                },
                limit: 2000
            );

            // He throws first at the hunter he faces, then turns on the other.
            Assert.Equal(4, directions.Count);
            // Each direction is compared with the next, so 1, -1, 1, -1 passes and two throws
            // running to the same side fail.
            Assert.All(directions.Zip(directions.Skip(1)), pair => Assert.Equal(-pair.First, pair.Second));
        }
    }
}
