namespace Gritlock.Tests;

public sealed class SistersTests : IDisposable
{
    // The arena's floors: y, left and right.
    static readonly (int Y, int Left, int Right)[] Floors = [(416, 7552, 7982), (352, 7552, 7982), (288, 7648, 7886)];

    readonly TestWorld world = new(new TestLevel { ArenaOf = "4-1", Map = Arena() });
    readonly EnemySisters sisters;

    public SistersTests() => sisters = world.Add(new EnemySisters(world.Main));

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    EnemySister One => sisters.enemySister1;

    EnemySister Two => sisters.enemySister2;

    void StartFight()
    {
        world.StepUntil(() => sisters.Status == "intro", limit: 300);
        world.StepUnhurtUntil(() => sisters.Status == EnemySisters.PLAY, limit: 1600);
    }

    /// <summary>Out of the twins' way: on a ledge left of the arena, above its floors.</summary>
    void Park() => Hunter.MoveToPoint(7448, 192, 1);

    [Fact]
    public void The_intro_sets_the_checkpoint_and_hands_over_even_when_the_jingle_does_not_play()
    {
        world.StepUntil(() => sisters.Status == "intro", limit: 300);
        world.StepUntil(() => sisters.IntroStage == "bountyFound", limit: 600);
        Assert.Equal("pause", world.Game.gameStatus);
        Assert.True(world.Game.atBounty);

        // The game is frozen and the intro cannot be skipped: a jingle that stops must not hold it.
        sisters.Jingle?.Stop();
        world.StepUntil(() => sisters.IntroStage == "startBountyMusic", limit: 242);
        world.StepUntil(() => sisters.Status == EnemySisters.PLAY, limit: 700);
        Assert.Equal(Game.PLAY, world.Game.gameStatus);
        Assert.Equal((7590, 416), ((int)Hunter.locX, (int)Hunter.locY));
        world.StepUnhurtUntil(() => One.PlayStatus == "run", limit: 62);
        Assert.Equal("waitplay", Two.PlayStatus);
        world.StepUnhurtUntil(() => Two.PlayStatus == "run", limit: 32);
    }

    // A quit or a restart chosen on the pause page as the hunter stands in the twins' way in before they have seen him
    // (frame 0: their scene starts in the fade), or while the screen is black for them, before their scene lights it
    // again: the fader is the quit's until the level has gone, and the scene asks it for nothing.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    [InlineData(false, 100)]
    public void A_quit_or_a_restart_in_the_black_before_the_twins_leaves_the_fader_to_it(bool quit, int introFrame)
    {
        if (introFrame > 0)
        {
            world.StepUntil(() => sisters.Status == "intro", limit: 300);
            world.StepUntil(() => sisters.time == introFrame, limit: 120);
        }
        else
            Assert.Equal("waitEntrance", sisters.Status);
        if (quit)
            world.Game.ClickResetGame();
        else
            world.Game.ClickRestartLevel();
        Assert.Equal("gameover", world.Game.gameStatus);
        world.StepUntil(
            () => quit ? world.Main.mainMenu.active is LogoMenu : world.Game.gameStatus == "waitplay",
            limit: 300
        );
    }

    [Fact]
    public void A_restart_in_the_black_before_the_twins_goes_back_to_the_levels_last_checkpoint_not_to_them()
    {
        world.StepUntil(() => sisters.Status == "intro", limit: 300);
        world.StepUntil(() => sisters.time == 100, limit: 120);
        int checkpoint = world.Game.checkpointId;
        world.Game.ClickRestartLevel();

        // The intro would have lit the arena and set its checkpoint at its 120th frame.
        world.StepUntil(
            () => sisters.time >= 130 || sisters.IntroStage != "fadeOut" || world.Game.gameStatus != "gameover",
            limit: 60
        );
        Assert.Equal((checkpoint, false), (world.Game.checkpointId, world.Game.atBounty));
        Assert.Equal("fadeOut", sisters.IntroStage);
    }

    [Fact]
    public void Each_twin_runs_both_rounds_of_the_route_past_the_wall_and_the_roof()
    {
        StartFight();
        var seen = new[] { new HashSet<string>(), new HashSet<string>() };
        var rounds = new[] { new HashSet<int>(), new HashSet<int>() };
        world.StepUnhurtUntil(
            () =>
            {
                Park();
                foreach (var sister in (EnemySister[])[One, Two])
                {
                    seen[sister.version - 1].Add(sister.PlayStatus);
                    rounds[sister.version - 1].Add(sister.roundNr);
                    Assert.InRange(sister.x, 7540, 7994);
                }
                return rounds.All(r => r.Count == 2) && seen.All(s => s.Contains("fall"));
            },
            limit: 3000
        );
        string[] route = ["run", "jumpdown", "turn", "falldown", "quickturn", "jumptowall", "jumptoroof", "roofwait"];
        Assert.All(seen, states => Assert.Superset(route.ToHashSet(), states));
    }

    [Fact]
    public void Their_four_attacks_reach_a_hunter_on_every_floor()
    {
        StartFight();
        var hitBy = new HashSet<string>();
        // Where a hunter stands who gets each attack: beside her route, at the far ends, on the top floor.
        (float X, float Y)[] spots = [(7930, 352), (7930, 416), (7570, 352), (7570, 416), (7760, 288), (7700, 416)];
        int frame = 0;
        world.StepUntil(
            () =>
            {
                var spot = spots[frame++ / 200 % spots.Length];
                if (Hunter.gameStatus == Player.PLAY && frame % 200 == 1)
                    Hunter.MoveToPoint(spot.X, spot.Y, 1);
                Hunter.SetHealth(100);
                int before = Hunter.health;
                string[] states = [One.PlayStatus, Two.PlayStatus];
                world.Step();
                if (Hunter.health < before)
                    hitBy.UnionWith(states);
                return hitBy.IsSupersetOf(["slice", "quickslice", "jumpattack", "bigjumpattack"]);
            },
            limit: 12000
        );
    }

    [Fact]
    public void The_pool_stays_even_and_the_hit_to_half_kills_one_twin_and_enrages_the_other()
    {
        StartFight();
        int full = sisters.startHealth;
        One.DoGetHurt("bomb", 101, 1);
        Assert.Equal(full - 101, sisters.health);
        Assert.Equal(101, Two.health - One.health);

        // An odd pool loses a point as the halves are evened.
        Two.DoGetHurt("bomb", 2, 1);
        Assert.Equal((full - 101) / 2 * 2 - 2, sisters.health);
        Assert.Equal(2, One.health - Two.health);

        // Exactly to half: she dies of it, whatever the damage, and her twin keeps half the pool and rages.
        One.DoGetHurt("bomb", sisters.health - full / 2, 1);
        Assert.Equal(1, sisters.stageNr);
        Assert.Equal("dying", One.status);
        Assert.Equal(full / 2, Two.health);
        world.StepUnhurt(2);
        Assert.True(Two.rageMode);
        Assert.Equal(4.5f, Two.runSpeed);
        Assert.Equal(7, Two.posNr);
        Assert.Equal("bigjumpattack", Two.PlayStatus);
    }

    [Fact]
    public void A_bullet_on_a_twin_hidden_on_the_roof_evens_the_pool_and_can_switch_the_stage_without_hurting_her()
    {
        StartFight();
        world.StepUnhurtUntil(
            () =>
            {
                Park();
                return One.PlayStatus == "roofwait";
            },
            limit: 2000
        );
        Assert.False(One.CheckIfHurtable());

        // Uneven halves are evened by a bullet that passes her by.
        int full = sisters.startHealth;
        One.health -= 40;
        int total = One.health + Two.health;
        Assert.False(One.DoGetHurt("bullet", 10, 1));
        Assert.Equal((total / 2, total / 2), (One.health, Two.health));

        // One that would bring the pool to half switches the stage: her twin keeps half, and she is left at a point.
        One.DoGetHurt("bullet", sisters.health - full / 2, 1);
        Assert.Equal(1, sisters.stageNr);
        Assert.Equal((1, full / 2), (One.health, Two.health));
        Assert.Equal(EnemySister.PLAY, One.status);
        Assert.False(Two.rageMode);

        // Her next hit that lands ends her, and her twin rages.
        world.StepUnhurtUntil(
            () =>
            {
                Park();
                return One.CheckIfHurtable();
            },
            limit: 4000
        );
        One.DoGetHurt("bullet", 1, 1);
        Assert.Equal("dying", One.status);
        world.StepUnhurt(2);
        Assert.True(Two.rageMode);
    }

    [Fact]
    public void A_slice_that_ends_on_the_lowest_floor_on_the_way_to_the_drop_runs_on()
    {
        StartFight();
        world.StepUnhurtUntil(() => One.PlayStatus == "run", limit: 100);

        // A dash down brought her to the lowest floor still heading for the middle floor's end, and there she slices.
        One.posNr = 5;
        One.SetPos(7700, 416);
        One.SetDir(1, force: true);
        One.SetAnimPlayStatus("slice");
        One.time = 99;
        world.StepUnhurt(1);
        Assert.Equal(6, One.posNr);
        Assert.Equal("run", One.PlayStatus);
    }

    [Fact]
    public void The_survivor_hides_while_arrows_sweep_the_floors_and_four_dolls_come_out()
    {
        StartFight();
        One.DoGetHurt("bomb", sisters.health - sisters.startHealth / 2, 1);
        var traps = sisters.traps;
        world.StepUnhurtUntil(
            () =>
            {
                Park();
                return traps.status == "arrows";
            },
            limit: 2000
        );
        Assert.Equal("enemyrage", Two.PlayStatus);
        Assert.False(Two.CheckIfHurtable());

        // An arrow from the wall along the lowest floor pushes a hunter standing there.
        world.StepUnhurtUntil(() => traps.Arrows.Any(arrow => arrow.isActive && (int)arrow.y == 405), limit: 400);
        Hunter.MoveToPoint(7700, 416, 1);
        Hunter.noHurt = 0;
        int health = Hunter.health;
        world.StepUntil(() => Hunter.health < health, limit: 120);

        // The dolls come in one by one, the sliding loop with each. The first stops it as she arrives; one that arrives
        // while another spins leaves it playing.
        bool wasSliding = false,
            stopped = false,
            playsOn = false;
        world.StepUnhurtUntil(
            () =>
            {
                Park();
                bool sliding = traps.Dolls.Any(doll => doll.isActive && doll.State == "start");
                bool spinning = traps.Dolls.Any(doll => doll.isActive && doll.State == "run");
                if (sliding)
                    Assert.True(traps.MoveLoopOn);
                else if (wasSliding)
                {
                    stopped |= !spinning && !traps.MoveLoopOn;
                    playsOn |= spinning && traps.MoveLoopOn;
                }
                wasSliding = sliding;
                return traps.Dolls.All(doll => doll.isActive && doll.State == "run");
            },
            limit: 2400
        );
        Assert.True(stopped);
        Assert.True(playsOn);

        // Each sweeps 100 px either way of its rest, those left of the middle going right first.
        int[] rests = [7662, 7886, 7662, 7886];
        for (int i = 0; i < 4; i++)
            Assert.InRange(traps.Dolls[i].x, rests[i] - 100, rests[i] + 100);
        Assert.True(traps.SpinLoopOn);
    }

    [Fact]
    public void By_weapon_hits_alone_the_twins_and_their_dolls_go_down_and_the_level_ends()
    {
        StartFight();
        world.ExpectErrors = true;
        bool raged = false;
        var dollsOut = new HashSet<EnemySlicerDoll>();
        BossFight.FireUntil(
            world,
            () =>
            {
                foreach (var hunter in world.Game.Players)
                    hunter.noHurt = 30;
                raged |= sisters.traps.status != "idle";
                dollsOut.UnionWith(sisters.traps.Dolls.Where(doll => doll.isActive));
                if (world.Game.gameStatus == Game.PLAY && Hunter.gameStatus == Player.PLAY && Target() is { } target)
                    BossFight.StandFacing(world, target.X, target.Y, 7556, 7978);
                return world.Game.gameStatus == "levelDone";
            },
            limit: 40000
        );
        Assert.True(raged);
        Assert.Equal(4, dollsOut.Count);
        Assert.Equal("dead", (One.status == "dead" ? One : Two).status);
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));
    }

    /// <summary>What the hunter shoots at: a doll that spins, else a twin who can be hurt.</summary>
    (float X, float Y)? Target()
    {
        foreach (var doll in sisters.traps.Dolls)
        {
            if (doll.isActive && doll.State == "run")
                return (doll.x, doll.y);
        }
        foreach (var sister in (EnemySister[])[One, Two])
        {
            if (sister.status == EnemySister.PLAY && sister.CheckIfHurtable() && Floors.Any(f => f.Y == (int)sister.y))
                return (sister.x, sister.y);
        }
        return null;
    }

    [Fact]
    public void A_hunters_sentry_in_the_arena_turns_to_a_doll_behind_it_and_aims()
    {
        using var arena = new TestWorld(
            new TestLevel
            {
                ArenaOf = "4-1",
                Map = Arena(),
                Prepare = main => main.Declare(TestLevel.Declaration with { SentriesAskPastX = 7520 }),
            }
        );
        arena.Player.MoveToPoint(7380, 416, 1);
        var fight = arena.Add(new EnemySisters(arena.Main));
        fight.traps.ActivateObject();
        fight.traps.StartTraps();
        var doll = fight.traps.Dolls[0];
        arena.StepUnhurtUntil(() => doll.isActive && doll.State == "run", limit: 1200);

        // Set down facing away from the doll, it turns round to it, then aims.
        var sentry = new SentryGun(arena.Main, 7580, 352, -1, arena.Player);
        arena.Game.ActivateObject(sentry);
        arena.StepUnhurtUntil(() => sentry.status == "turn", limit: 200);
        arena.StepUnhurtUntil(() => sentry.status == "aim", limit: 200);
        Assert.True(doll.x > sentry.x);
    }

    static string Arena()
    {
        var map = new MapSketch(512, 32).Fill(440, 511, 26, 27).Fill(499, 511, 0, 25).Fill(464, 467, 12, 12, '=');
        map.Fill(472, 498, 22, 22, '-').Fill(478, 492, 18, 18, '-');
        return map.Start(466, 25).ToString();
    }
}
