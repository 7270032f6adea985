/*
 * Tests the two snakes that follow Viza's own figure in her fight: the big snake that runs through
 * the walls, and the standing snake after it. ToBigSnake ends her first form with one blow, and
 * ToStandingSnake builds on it by lowering her health until the big snake leaves. Damage to either
 * snake comes off viza.health, while viza.SnakeOn tells which one is on: 1, 2, or 0 when none is.
 * Fire puts a bullet straight on a target, and the next step resolves the hit. The last test
 * reaches the end by weapon hits alone.
 */
namespace Gritlock.Tests;

public sealed class VizaSnakeTests : IDisposable
{
    readonly TestWorld world;
    readonly EnemyViza viza;

    /// <summary>
    /// The test runner needs this public constructor without parameters; the private one serves the
    /// test that wants two hunters in arcade mode.
    /// </summary>
    public VizaSnakeTests()
        : this(arcade: false, players: 1) { }

    VizaSnakeTests(bool arcade, int players)
    {
        world = new(
            new TestLevel
            {
                ArenaOf = "4-4",
                Map = VizaTests.Hall(),
                Arcade = arcade,
                Players = players,
            }
        );
        viza = world.Add(new EnemyViza(world.Main));
        world.ExpectErrors = true;
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    /// <summary>
    /// The snakes are nullable on viza, and the "!" only silences the compiler. Read BigSnake after
    /// ToBigSnake, and Standing once SnakeOn is 2.
    /// </summary>
    EnemyVizaSnake BigSnake => viza.BigSnake!;

    EnemyVizaSnake2 Standing => viza.StandingSnake!;

    /// <summary>Where none of the snakes' moves reach him.</summary>
    void Park() => Hunter.MoveToPoint(2700, 336, 1);

    void ToBigSnake()
    {
        world.StepUntil(() => viza.status == "intro", limit: 300);
        world.StepUnhurtUntil(() => viza.status == EnemyViza.PLAY, limit: 1600);
        // One blow worth her full starting health ends the first form. The hit must be accepted,
        // or the wait for the snake below would run to its limit.
        Assert.True(viza.DoGetHurt("bomb", viza.startHealth, 1));
        world.StepUnhurtUntil(() => viza.SnakeOn == 1, limit: 600);
    }

    void ToStandingSnake()
    {
        ToBigSnake();
        // 35 percent is the floor at which the big snake gives way, so no shots are needed. It
        // still finishes a pass to the right first, which is why the limit is long.
        viza.health = (int)(viza.startHealth * 0.35f);
        world.StepUnhurtUntil(
            () =>
            {
                Park();
                // SnakeOn is tested first, so Standing isn't touched before the second snake is
                // on.
                return viza.SnakeOn == 2 && Standing.status == EnemyViza.PLAY;
            },
            limit: 3000
        );
    }

    Bullet Fire(float atX, float atY, Player? owner, int weapon = WeaponId.MainGun, int damage = 40)
    {
        // The bullet skips the gun and its flight: it is placed at the given point and added to
        // the game's list by hand. A null owner makes it an enemy's bullet.
        var bullet = world.Main.gfx.GetBullet();
        bullet.Start(BulletKind.Small, 1, 0, damage, owner, weapon, 300, atX, atY, 0, 0);
        world.Game.bulletArray.Add(bullet);
        return bullet;
    }

    [Fact]
    public void The_big_snake_comes_out_of_the_right_wall_on_the_lower_floor_and_turns_back_on_other_floors()
    {
        ToBigSnake();
        world.StepUnhurtUntil(() => BigSnake.status == "run", limit: 120);
        // Level 2 is the lower floor, whose ground is at 336, so the head runs 18 pixels above it.
        // Positions are cut to whole pixels before comparing.
        Assert.Equal((3220, 318, -1, 2), ((int)BigSnake.x, (int)BigSnake.y, BigSnake.Dir, BigSnake.levelNr));
        Assert.True(BigSnake.canBeHurt);

        // Hunter up on the middle floor's right half: it climbs to him, and at the walls it turns onto other floors.
        var rows = new HashSet<int>();
        var facings = new HashSet<int>();
        int shown = 0;
        world.StepUnhurtUntil(
            () =>
            {
                Hunter.MoveToPoint(3150, 272, -1);
                rows.Add(BigSnake.levelNr);
                facings.Add(BigSnake.Dir);
                // Keeps the highest number of body balls active in any one frame, since the count
                // changes as the snake passes through the walls.
                shown = Math.Max(shown, Enumerable.Range(0, 80).Count(i => BigSnake.Segment(i).isActive));
                return BigSnake.moves >= 3;
            },
            limit: 3000
        );
        Assert.Contains(1, rows);
        Assert.Equal([-1, 1], facings.Order());
        Assert.True(shown > 60, $"only {shown} balls of the body were out at once");
        Assert.Equal(1, viza.SnakeOn);
    }

    /// <summary>
    /// In each row the answer differs from the floor the snake is coming from. With the hunter at
    /// 272, level 1, a snake from 2 goes to 1, but one already from 1 goes to 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 2900f, 336f, 2, 1)]
    [InlineData(-1, 2900f, 272f, 2, 1)]
    [InlineData(-1, 2900f, 272f, 1, 2)]
    [InlineData(-1, 3100f, 336f, 2, 1)]
    [InlineData(-1, 3100f, 208f, 1, 2)]
    [InlineData(1, 2900f, 208f, 2, 0)]
    [InlineData(1, 2900f, 336f, 1, 2)]
    [InlineData(1, 3100f, 336f, 0, 1)]
    public void The_next_entry_s_floor_follows_the_hunter(int side, float hunterX, float hunterY, int from, int row)
    {
        ToBigSnake();
        Hunter.MoveToPoint(hunterX, hunterY, 1);
        world.Step(1);
        // Set after the step, so that the snake's own update can't overwrite the floor it is meant
        // to come from.
        BigSnake.levelNr = from;
        Assert.Equal(row, BigSnake.ChooseLevelIn(side));
    }

    [Fact]
    public void A_hunter_touching_the_neck_point_is_knocked_down()
    {
        ToBigSnake();
        world.StepUnhurtUntil(() => BigSnake.status == "run", limit: 120);
        world.StepUnhurt(60);
        var neck = BigSnake.Segment(0);
        Hunter.SetHealth(100);
        // Leftover protection from the unhurt steps would hide the hit, so it is cleared, and the
        // wait below uses StepUntil, which lets him lose health.
        Hunter.noHurt = 0;
        int before = Hunter.health;
        world.StepUntil(
            () =>
            {
                // Ten pixels behind and eighteen below the head, the ball that is never drawn.
                Hunter.MoveToPoint(BigSnake.x - BigSnake.Dir * 10, BigSnake.y + 18 + 20, 1);
                return Hunter.health < before;
            },
            limit: 30
        );
        Assert.True(Hunter.health < before);
        Assert.False(neck.isActive && neck.GetSprite() is not null);
    }

    [Fact]
    public void Bullets_on_the_big_snake_take_a_tenth_from_her_down_to_a_third_and_a_bomb_beside_it_hurts_too()
    {
        ToBigSnake();
        world.StepUnhurtUntil(() => BigSnake.status == "run", limit: 120);
        world.StepUnhurt(20);
        int before = viza.health;
        // A tenth of 40 is 4. The bullet goes to the head's own y, which differs from the snake's
        // y used for the bomb.
        Fire(BigSnake.x, BigSnake.Head.y, Hunter, damage: 40);
        world.StepUnhurt(1);
        Assert.Equal(before - 4, viza.health);

        // Three bullets of one weapon in one frame count for less and less: 30, 30 / 2 and 30 / 3, of which she
        // loses a tenth each, her health cut to whole points after each: 3, 1.5 and 1.
        before = viza.health;
        for (int n = 0; n < 3; n++)
            Fire(BigSnake.x, BigSnake.Head.y, Hunter, damage: 30);
        world.StepUnhurt(1);
        // The cut to whole points makes this 6 and not 5.5: from 100 she goes to 97, then 95.5
        // becomes 95, then 94.
        Assert.Equal(before - 6, viza.health);

        before = viza.health;
        world.Game.DoBeHurt(new Hurt.Bomb(BigSnake.x, BigSnake.y + 40, 200, Hurt.Source.player1));
        Assert.True(viza.health < before);

        // However hard it is hit, she keeps a good third for the standing snake.
        int floor = (int)(viza.startHealth * 0.35f);
        // A tenth of 2000 is 200, far more than the 10 points left above the floor, so the result
        // shows the clamp and not the plain loss.
        viza.health = floor + 10;
        Fire(BigSnake.x, BigSnake.Head.y, Hunter, damage: 2000);
        world.StepUnhurt(1);
        Assert.Equal(floor, viza.health);
    }

    [Fact]
    public void Below_a_third_the_big_snake_leaves_after_a_pass_to_the_right_and_the_standing_snake_rises()
    {
        ToStandingSnake();
        Assert.Equal(2, viza.StageNr);
        Assert.False(BigSnake.canBeHurt);
        Assert.True(Standing.canBeHurt);
        Assert.True(Standing.Neck(0).isActive);
        // There is one sentry aim for each of the hall's three floors, sorted because the order in
        // the world doesn't matter.
        Assert.Equal([208, 272, 336], world.All<EnemyVizaSnake2SentryAim>().Select(aim => (int)aim.y).Order());
    }

    [Fact]
    public void After_five_entries_the_big_snake_leaves_at_the_end_of_its_next_pass_to_the_right()
    {
        ToBigSnake();
        world.StepUnhurtUntil(
            () =>
            {
                Park();
                return viza.SnakeOn == 2;
            },
            limit: 6000
        );
        Assert.Equal((6, 1), (BigSnake.moves, BigSnake.Dir));
        // Her health is still above the 35 percent floor, which proves that the count of entries
        // sent the snake away and not damage.
        Assert.True(viza.GetHealthPercentage() > 0.355f);
        Assert.Equal("intro", Standing.status);
    }

    [Fact]
    public void The_standing_snake_spits_blue_maelstrom_and_red_orbs_in_turn()
    {
        ToStandingSnake();
        var colours = new List<int>();
        var fired = new HashSet<int>();
        int topRedY = 0;
        world.StepUnhurtUntil(
            () =>
            {
                // On the upper floor, the red orb comes for his floor's height.
                Hunter.MoveToPoint(2780, 208, 1);
                var orb = Standing.Ball;
                // The test reads the same Ball property for each orb, so one is recorded only at
                // time 1 of its "start"; a later frame would list it again.
                if (orb.status == "start" && orb.time == 1)
                    colours.Add(orb.version);
                if (orb.version == 3 && orb.time == 150)
                    topRedY = (int)orb.Y;
                var flying = Standing.BallInFlight(Standing.BallNr);
                if (flying.status == "moveangle")
                    fired.Add(flying.animNr);
                return colours.Count == 4;
            },
            limit: 4000
        );
        Assert.Equal([1, 2, 3, 1], colours);
        Assert.Equal([0, 1, 2], fired.Order());
        // 176 is 32 pixels above the hunter's floor at 208. The variable starts at 0, so the check
        // also fails if no red orb reached time 150.
        Assert.Equal(176, topRedY);
    }

    [Fact]
    public void Each_ball_spins_and_lands_in_its_own_colour()
    {
        ToStandingSnake();
        Standing.StartBallAngle(3000, 200, MathF.PI, 1, kind: 2, width: 10, version: 1);
        // Taken before the second ball starts, because BallNr then points to the newer one.
        var blue = Standing.BallInFlight(Standing.BallNr);
        Standing.StartBallAngle(3000, 150, MathF.PI, 1, kind: 2, width: 10, version: 3);
        // The range takes entries 10, 11 and 12 of the first colour's frames. A red ball is in
        // flight at the same time, so a colour shared between balls would show up as a wrong
        // sprite.
        var blueFrames = EnemyVizaSnake2.FramesOfColour(0)[10..13].Select(f => viza.frames[f]).ToList();
        for (int frame = 0; frame < 12; frame++)
        {
            world.StepUnhurt(1);
            Assert.Contains(blue.GetSprite(), blueFrames);
        }
    }

    [Fact]
    public void The_standing_snake_takes_one_bullet_a_frame_an_enemy_s_as_well_as_a_hunter_s()
    {
        ToStandingSnake();
        int before = viza.health;
        // This snake loses a quarter of a bullet's damage, so 80 costs 20, where the big snake
        // loses a tenth.
        Fire(3140, 250, null, damage: 80);
        world.StepUnhurt(1);
        Assert.Equal(before - 20, viza.health);

        for (int n = 0; n < 3; n++)
            Fire(3140, 250, Hunter, damage: 40);
        world.StepUnhurt(1);
        // Only one of the three bullets counts, for 40 / 4 = 10. The other two aren't used up and
        // remain in the game's list.
        Assert.Equal(before - 30, viza.health);
        Assert.Equal(2, world.Game.bulletArray.Count(bullet => bullet.owner == Hunter));
    }

    [Fact]
    public void Her_last_hit_ends_the_snake_s_step_and_leaves_its_released_parts_alone()
    {
        ToStandingSnake();
        // An orb in the middle of its growth gives the next check something to measure: its time
        // must stand still once the snake dies.
        world.StepUnhurtUntil(() => Standing.Ball.status == "start" && Standing.Ball.time == 20, limit: 600);
        viza.health = 1;
        Fire(3140, 250, Hunter, damage: 40);
        world.StepUnhurt(1);
        Assert.Equal("dying", Standing.status);
        Assert.True(Standing.Released);
        // Still 20 after a full step: the snake's update stopped at the fatal hit before advancing
        // the orb, whose parts had already been released.
        Assert.Equal(20, Standing.Ball.time);
        Assert.Equal("waitsnakedying", viza.status);
        Assert.False(Standing.canBeHurt);

        // The sinking: she dies where her figure stood, facing right, and the level ends.
        world.StepUnhurtUntil(() => viza.status == "dying", limit: 40);
        Assert.Equal(0, viza.SnakeOn);
        world.StepUnhurt(2);
        Assert.Equal((3084, 253, 1), ((int)viza.x, (int)viza.y, viza.dir));
        Assert.True(viza.enemy.sprite.Active);
        // Her own enemy sprite takes over for the death, and the separate figure must be hidden or
        // she would be seen twice.
        Assert.False(viza.VrFigure.sprite.Active);
        world.AssertLevelEnds();
    }

    [Fact]
    public void Score_for_the_snakes_goes_to_the_hunter_who_hit_them()
    {
        // A second fixture with its own world, beside the one the runner built. Everything below
        // must go through pair, as the plain members belong to the one-hunter world.
        using var pair = new VizaSnakeTests(arcade: true, players: 2);
        pair.ToBigSnake();
        var (snake, partner) = (pair.BigSnake, pair.world.PlayerB);
        pair.world.StepUnhurtUntil(() => snake.status == "run", limit: 120);
        pair.world.StepUnhurt(20);
        // Taken after the opening steps, so only the partner's shots count. Index 0 holds hunter
        // 1, who must gain nothing, and index 1 the partner.
        int[] before = [pair.world.Game.Tally(1).score, pair.world.Game.Tally(2).score];
        for (int n = 0; n < 10; n++)
        {
            pair.Fire(snake.x, snake.Head.y, partner, damage: 200);
            pair.world.StepUnhurt(2);
        }
        Assert.Equal(before[0], pair.world.Game.Tally(1).score);
        Assert.True(pair.world.Game.Tally(2).score > before[1]);
    }

    [Fact]
    public void By_weapon_hits_alone_the_big_snake_and_the_standing_snake_are_beaten()
    {
        ToBigSnake();
        // This first stretch ends when the standing snake comes on, with Viza still alive;
        // ShootDown then takes over until she is beaten.
        BossFight.FireUntil(
            world,
            () =>
            {
                // Renewed on each call, so the hunters can't be worn down while only the weapon's
                // effect is being tested.
                foreach (var hunter in world.Game.Players)
                    hunter.noHurt = 30;
                // He is moved only while both the game and he are in play, so the aiming doesn't
                // disturb any other state.
                if (world.Game.gameStatus == Game.PLAY && Hunter.gameStatus == Player.PLAY)
                    Aim();
                return viza.SnakeOn == 2;
            },
            limit: 20000
        );
        world.ShootDown(viza, Aim, limit: 20000);
        world.AssertLevelEnds();

        // At the snake's head on its floor, ahead of it; and at the standing snake from the lower floor.
        void Aim()
        {
            // While the big snake is on but not running, neither branch applies and the hunter
            // stays where he is.
            if (viza.SnakeOn == 1 && BigSnake.status == "run")
                BossFight.StandFacing(world, BigSnake.x, BigSnake.y + 24, 2760, 3220);
            else if (viza.SnakeOn == 2)
                Hunter.MoveToPoint(2960, 336, 1);
        }
    }
}
