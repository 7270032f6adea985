/*
 * Drives the Dudedu boss fight frame by frame in a test world and checks his moves, his splits,
 * his dragons and his defeat. The constructor carries the world to the moment play begins, with
 * him still waiting, so a test that needs him in motion first calls Engage, or ShootIntoHisVolley,
 * which calls it in turn. From there the tests step the world with a callback that places the
 * hunter and records playStatus, until a condition or a frame limit is reached. Damage is mostly
 * dealt by direct calls to the boss, and only the last test fights him with weapon fire.
 */
namespace Gritlock.Tests;

public sealed class DudeduTests : IDisposable
{
    /// <summary>
    /// Heights grow downwards, so the deck at 256 is 48 above the floor at 304. Both are multiples
    /// of 16, which Hall relies on when it divides them into map rows.
    /// </summary>
    const int Floor = 304;
    const int Deck = 256;

    readonly TestWorld world = new(new TestLevel { ArenaOf = "4-3", Map = Hall() });
    readonly EnemyDudedu dudedu;

    /// <summary>
    /// xUnit builds a new instance for each test, so this whole approach runs every time and no
    /// damage or position carries over. The hunter is placed before the camera snaps to him, and
    /// only then is the intro awaited.
    /// </summary>
    public DudeduTests()
    {
        world.Main.gameData.godMode = true;
        dudedu = world.Add(new EnemyDudedu(world.Main));
        Hunter.MoveToPoint(6700, Floor, 1);
        world.Game.InstantCam();
        world.StepUntil(() => dudedu.status == "intro");
        world.ExpectErrors = true;
        world.StepUntil(() => dudedu.status == Enemy2.PLAY, limit: 1500);
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Fact]
    public void A_hit_while_he_waits_does_no_harm_and_makes_him_draw_his_guns()
    {
        Assert.Equal("waitfight", dudedu.playStatus);
        int health = dudedu.health;
        Assert.False(dudedu.DoGetHurt("bomb", 100, 1));
        Assert.Equal(health, dudedu.health);
        Assert.Equal("drawgun", dudedu.playStatus);
    }

    [Fact]
    public void From_his_perch_he_can_only_jump_down_to_the_spot_beside_it_and_every_fifth_move_is_a_tornado()
    {
        Engage();
        Assert.Equal(2, dudedu.PathNr);

        // Starts at one because Engage returns with the first jump already under way. As last also
        // starts as "jump", that hop is not counted again.
        int moves = 1;
        string last = dudedu.playStatus;
        world.StepUnhurtUntil(
            () =>
            {
                KeepAway();
                if (dudedu.playStatus == "jump" && last != "jump")
                    moves++;
                last = dudedu.playStatus;
                return dudedu.playStatus == "tornado";
            },
            limit: 6000
        );
        // Four jumps leave moves at 4, and the tornado itself, which the loop stops on, makes the
        // fifth.
        Assert.Equal(5, moves + 1);

        float start = dudedu.x;
        int dir = dudedu.dir;
        float furthest = 0;
        int shotsBehind = 0;
        world.StepUnhurtUntil(
            () =>
            {
                // Multiplying by dir makes progress the way he faced positive on either side: from
                // 7300 facing -1, reaching 7105 gives 195.
                furthest = MathF.Max(furthest, (dudedu.x - start) * dir);
                // A bullet is counted again on each frame it is in flight, so the sum only tells
                // whether he fired backwards at all.
                foreach (var bullet in world.Game.bulletArray)
                    shotsBehind += MathF.Sign(bullet.speedX) == -dir ? 1 : 0;
                return dudedu.playStatus != "tornado";
            },
            limit: 400
        );
        // The tornado goes out nearly 200 and comes back, so the end position alone would look as
        // if he had never moved.
        Assert.InRange(furthest, 190, 200);
        Assert.InRange(MathF.Abs(dudedu.x - start), 0, 10);
        Assert.True(shotsBehind > 0);
    }

    /// <summary>Out of reach of his kick, on the floor, facing him.</summary>
    void KeepAway()
    {
        if (MathF.Abs(Hunter.locX - dudedu.x) >= 100 && MathF.Abs(Hunter.locY - Floor) < 1)
            return;
        // Picks the side towards the middle of the hall, so that 160 away is still between the
        // walls. With him at 7000 the hunter lands at 7160, facing left.
        int side = dudedu.x < 7240 ? 1 : -1;
        Hunter.MoveToPoint(dudedu.x + 160 * side, Floor, -side);
    }

    /// <summary>A hunter close enough for him to draw, and his first hop, down off his perch.</summary>
    void Engage()
    {
        Hunter.MoveToPoint(7050, Floor, 1);
        world.StepUnhurtUntil(() => dudedu.playStatus == "jump", limit: 400);
    }

    [Fact]
    public void A_bullet_in_the_middle_of_a_volley_drops_him_into_the_splits_and_the_volley_goes_on_low()
    {
        ShootIntoHisVolley();
        Assert.True(dudedu.Split);
        Assert.Equal("split", dudedu.playStatus);
        world.StepUnhurtUntil(() => dudedu.animVer == "shoot2", limit: 60);
        world.StepUnhurtUntil(() => dudedu.playStatus == "fromsplit", limit: 200);
        Assert.False(dudedu.Split);
    }

    // Two hunters who kept walking into his kicks once held him low for good, and their shots passed over him.
    [Fact]
    public void A_hunter_who_walks_into_his_low_volley_is_kicked_by_him_standing_and_shots_at_the_chest_hit_him()
    {
        ShootIntoHisVolley();
        world.StepUnhurtUntil(() => dudedu.animVer == "shoot2", limit: 60);

        int side = dudedu.x < 7240 ? 1 : -1;
        // At 30 away the hunter is well inside the distance of 100 that KeepAway holds to stay
        // clear of the kick.
        Hunter.MoveToPoint(dudedu.x + 30 * side, dudedu.y, -side);
        world.StepUnhurtUntil(() => dudedu.playStatus == "closeattack", limit: 30);
        world.Step();

        Assert.False(dudedu.Split);
        var body = dudedu.GetBulletColliderRect();
        // A point 30 above his feet must lie within the collider, which shows that it is back to
        // standing height.
        Assert.InRange(dudedu.y - 30, body.yMin, body.yMax);
    }

    /// <summary>His first volley from the floor, and a bullet in the middle of it.</summary>
    void ShootIntoHisVolley()
    {
        Engage();
        world.StepUnhurtUntil(
            () =>
            {
                KeepAway();
                return dudedu.playStatus == "shoot";
            },
            limit: 2000
        );
        dudedu.DoHurtShot([10, 1, (int)dudedu.x, (int)dudedu.y - 20, -1, 10, 1, 0, 1, 0, 0]);
    }

    [Fact]
    public void He_takes_cover_only_at_the_hall_s_pieces_and_only_on_his_second_and_third_hop_of_four()
    {
        Engage();
        var covers = new HashSet<int>();
        int frame = 0;
        // Integer division switches the target every 700 frames: frames 1 to 699 give 6760, 700 to
        // 1399 give 7740. The run ends once he has left a cover he was seen in.
        world.StepUnhurtUntil(
            () =>
            {
                // The hunter crosses the hall now and then, and he follows from one end to the other.
                float side = ++frame / 700 % 2 == 0 ? 6760 : 7740;
                if (MathF.Abs(Hunter.locX - side) > 1 || MathF.Abs(Hunter.locY - Floor) > 1)
                    Hunter.MoveToPoint(side, Floor, side < 7200 ? 1 : -1);
                if (dudedu.playStatus == "cover")
                    covers.Add(dudedu.PathNr);
                return covers.Count >= 1 && dudedu.playStatus != "cover";
            },
            limit: 20000
        );
        // Assert.Subset takes the allowed set first, so covers may hold fewer spots than these but
        // no other.
        Assert.Subset(new HashSet<int> { 1, 5, 7, 9 }, covers);
    }

    [Fact]
    public void Dragons_fly_by_at_four_fifths_and_seven_tenths_and_come_in_waves_below_three_fifths()
    {
        Engage();
        // The hits leave about 75, 65 and then 55 percent of his health, each just past one
        // threshold: 80, 70 and 60.
        dudedu.DoGetHurt("bomb", dudedu.startHealth / 4, 1);
        Assert.Equal(1, dudedu.FlyBys);
        Assert.Equal("flyby", dudedu.Dragons[0].status);
        dudedu.DoGetHurt("bomb", dudedu.startHealth / 10, 1);
        Assert.Equal(2, dudedu.FlyBys);
        Assert.False(dudedu.DragonWaves);
        dudedu.DoGetHurt("bomb", dudedu.startHealth / 10, 1);
        Assert.True(dudedu.DragonWaves);
        world.StepUnhurtUntil(() => dudedu.NextWave == 1, limit: 700);
        Assert.Equal("enter", dudedu.Dragons[2].status);
    }

    [Fact]
    public void A_dragon_that_flew_off_draws_no_aim_but_goes_up_where_it_vanished_at_his_death()
    {
        Engage();
        dudedu.DoGetHurt("bomb", dudedu.startHealth / 4, 1);
        var dragon = dudedu.Dragons[0];
        world.StepUnhurtUntil(() => !dragon.IsActive, limit: 2000);
        var (atX, atY) = (dragon.x, dragon.y);
        // Points from the hunter to the dragon. With the hunter at 7050 and the dragon at 7600 it
        // is 1, and the aim below starts at 7450 looking right, straight at it.
        int away = MathF.Sign(atX - Hunter.locX);

        // Out there, unseen, it is nothing to throw at: an axe thrown its way from close behind it finds no target.
        Assert.Null(world.Game.GetBestAimTarget(atX - 150 * away, atY, away));
        Assert.DoesNotContain(dragon, world.Game.aimObjectArray);

        // It keeps its health and hostility, and his death sets it off where it vanished.
        Assert.True(dragon.isHostile && dragon.health > 0);
        dudedu.health = 1;
        dudedu.DoGetHurt("bomb", 100, 1);
        world.Step(2);
        Assert.Contains(
            world.Game.playArray,
            thing => thing is BigExplosion { At: var (x, y) } && MathF.Abs(x - atX) < 40 && MathF.Abs(y - atY) < 40
        );
    }

    [Fact]
    public void Weapon_fire_alone_beats_him_through_splits_tornadoes_cover_and_every_wave_of_dragons()
    {
        var seen = new HashSet<string>();
        var waves = new HashSet<int>();
        world.ShootDown(
            dudedu,
            () =>
            {
                seen.Add(dudedu.playStatus);
                if (dudedu.Split)
                    seen.Add("split");
                // NextWave is recorded only once the waves have begun, so the 0 in the expected
                // list means waves under way with none yet sent.
                if (dudedu.DragonWaves)
                    waves.Add(dudedu.NextWave);
                // While he is in the air or on something raised, the hunter is kept at floor
                // height instead of being placed level with him.
                BossFight.StandFacing(world, dudedu.x, dudedu.y < Floor ? Floor : dudedu.y, 6680, 7780);
            },
            limit: 40000
        );
        Assert.Superset(new HashSet<string> { "jump", "shoot", "split", "tornado", "cover" }, seen);
        Assert.Equal([0, 1, 2, 3], waves.Order());
        world.AssertLevelEnds();
    }

    /// <summary>His hall: a floor from wall to wall with a raised deck in its middle, and a way in from the left.</summary>
    static string Hall() =>
        new MapSketch(512, 28)
            .Fill(0, 410, 27, 27)
            .Fill(411, 490, Floor / 16, 27)
            .Fill(445, 455, Deck / 16, Deck / 16, '-')
            .Fill(491, 491, 0, 27)
            .Start(100, 26)
            .ToString();
}
