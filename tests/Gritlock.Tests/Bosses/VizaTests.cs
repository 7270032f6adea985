/*
 * Steps a simulated game world frame by frame and checks how the boss Viza behaves: her entrance,
 * her runs over three floors, her attacks, her teleports and the phases that her health sets off.
 * Each test runs in a new instance of the class, so it has its own world and boss, and disposing
 * the instance disposes the world. Apart from the entrance test, the tests call StartFight first,
 * then place the hunter or set her position or health, and wait for playStatus to reach an
 * expected value. The coordinates rest on the map drawn by Hall, where a tile is 16 pixels.
 */
namespace Gritlock.Tests;

public sealed class VizaTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world and its map exist when the
    /// boss is added to it.
    /// </summary>
    readonly TestWorld world = new(new TestLevel { ArenaOf = "4-4", Map = Hall() });
    readonly EnemyViza viza;

    public VizaTests() => viza = world.Add(new EnemyViza(world.Main));

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    /// <summary>
    /// Reaches the fight by stepping through the entrance instead of setting the status, so she
    /// begins as the entrance leaves her: running and facing left, as the first test shows.
    /// </summary>
    void StartFight()
    {
        world.StepUntil(() => viza.status == "intro", limit: 300);
        world.StepUnhurtUntil(() => viza.status == EnemyViza.PLAY, limit: 1600);
    }

    /// <summary>Out of her reach, on the hall floor left of her floors.</summary>
    void Park() => Hunter.MoveToPoint(2700, 336, 1);

    [Fact]
    public void Only_her_figure_shows_until_she_steps_out_beside_it_and_her_bike_rocks_behind_the_fight()
    {
        world.StepUntil(() => viza.status == "intro", limit: 300);
        Assert.True(viza.VrFigure.sprite.Active);
        Assert.False(viza.enemy.sprite.Active);
        world.StepUnhurtUntil(() => viza.enemy.sprite.Active, limit: 1600);
        Assert.Equal((3110, 272), ((int)viza.x, (int)viza.y));
        world.StepUnhurtUntil(() => viza.status == EnemyViza.PLAY, limit: 1600);
        Assert.Equal("run", viza.playStatus);
        Assert.Equal(-1, viza.dir);

        // The parked bike rocks on its springs all through the fight.
        var bikeY = new HashSet<int>();
        for (int frame = 0; frame < 200; frame++)
        {
            Park();
            world.StepUnhurt(1);
            // Tenths of a pixel are kept so that rocking by less than a pixel still counts: 272.34
            // gives 2723 and 272.41 gives 2724.
            bikeY.Add((int)(viza.Vehicle.y * 10));
        }
        Assert.True(bikeY.Count > 3);
        Assert.True(viza.VrFigure.sprite.Active);
    }

    /// <summary>
    /// The run depends on floor and facing and, on the middle floor, also on the half she stands
    /// in. Facing right at 272, x 2760 left of the gap gives 2 and x 3050 right of it gives 4;
    /// facing left, 2900 gives 8 and 3200 gives 6.
    /// </summary>
    [Theory]
    [InlineData(2770, 208, 1, 1)]
    [InlineData(2760, 272, 1, 2)]
    [InlineData(2800, 336, 1, 3)]
    [InlineData(3050, 272, 1, 4)]
    [InlineData(2820, 208, -1, 5)]
    [InlineData(3200, 272, -1, 6)]
    [InlineData(3100, 336, -1, 7)]
    [InlineData(2900, 272, -1, 8)]
    public void Each_floor_and_facing_has_its_run(int atX, int atY, int facing, int path)
    {
        StartFight();
        viza.SetPos(atX, atY);
        viza.SetDir(facing);
        Assert.True(viza.StartRun());
        Assert.Equal(path, viza.PathNr);
    }

    [Fact]
    public void Runs_and_jumps_take_her_over_all_three_floors()
    {
        StartFight();
        var floors = new HashSet<int>();
        var states = new HashSet<string>();
        // No assertion follows, because the wait itself is the check: three floors and the four
        // states must turn up within 6000 frames.
        world.StepUnhurtUntil(
            () =>
            {
                Park();
                states.Add(viza.playStatus);
                // Her y is noted only while she runs. In a jump it passes through heights that are
                // no floor, which would bring the count to three too early.
                if (viza.playStatus == "run")
                    floors.Add((int)viza.y);
                return floors.Count == 3 && states.IsSupersetOf(["jump", "turn", "telout", "telin"]);
            },
            limit: 6000
        );
    }

    [Fact]
    public void She_shoots_six_blasts_at_a_hunter_on_her_floor_and_kicks_one_who_comes_close()
    {
        StartFight();
        world.StepUnhurtUntil(() => viza.playStatus == "run" && (int)viza.y == 272, limit: 3000);
        Hunter.MoveToPoint(viza.x + viza.dir * 130, viza.y, -viza.dir);
        world.StepUnhurtUntil(() => viza.playStatus == "shoot", limit: 400);
        Hunter.MoveToPoint(viza.x + viza.dir * 200, viza.y, -viza.dir);
        int shots = 0;
        for (int frame = 0; frame < 72; frame++)
        {
            int before = world.Game.bulletArray.Count;
            world.StepUnhurt(1);
            // The growth of the list stands for shots fired. Frames in which it shrinks count as
            // zero, so that bullets leaving the list don't cancel earlier shots.
            shots += Math.Max(world.Game.bulletArray.Count - before, 0);
        }
        Assert.Equal(6, shots);

        // Close in front of her as she runs: the kick takes 20.
        world.StepUnhurtUntil(() => viza.playStatus == "run" && viza.x is > 2800 and < 3200, limit: 3000);
        Hunter.SetHealth(100);
        int health = Hunter.health;
        // This wait is not the unhurt kind, since the hunter has to lose health for it to end.
        world.StepUntil(
            () =>
            {
                // He is put back 40 pixels in front of her only while she runs. Once the kick
                // starts he stays where he is, so it can land.
                if (viza.playStatus == "run")
                    Hunter.MoveToPoint(viza.x + viza.dir * 40, viza.y, -viza.dir);
                return Hunter.health < health;
            },
            limit: 2000
        );
        // Her state on the very frame of the loss shows that the kick caused it, and not a bullet
        // left over from the shooting above.
        Assert.Equal("closeattack", viza.playStatus);
        Assert.True(Hunter.health < health);
    }

    [Fact]
    public void On_the_lower_floor_she_hides_in_a_cover_spot_where_shots_miss_and_comes_out_after_six_seconds()
    {
        StartFight();
        world.StepUnhurt(6 * 60);
        Hunter.MoveToPoint(3060, 336, -1);
        // On the lower floor facing right this starts run 3 of the table above, with the hunter
        // 230 pixels ahead of her.
        viza.SetPos(2830, 336);
        viza.SetDir(1);
        viza.StartRun();
        world.StepUnhurtUntil(() => viza.playStatus == "cover", limit: 200);
        Assert.True(viza.InCover);
        Assert.False(viza.CheckIfShootable());
        world.StepUnhurtUntil(() => viza.playStatus is "run" or "jump" or "telout", limit: 6 * 60 + 200);
        Assert.False(viza.InCover);
    }

    [Fact]
    public void A_teleport_lands_behind_the_far_hunter_or_in_front_where_the_wall_is()
    {
        StartFight();
        Hunter.MoveToPoint(3000, 336, 1);
        viza.StartTeleport();
        world.StepUntil(() => viza.playStatus == "telin", limit: 200);
        // Behind him means 40 pixels against his facing: 3000 - 40 = 2960.
        Assert.Equal((2960, 336), ((int)viza.x, (int)viza.y));
        world.StepUntil(() => viza.playStatus != "telin", limit: 60);
        Assert.True(viza.canBeHurt);

        // Backed against the right wall, facing left: behind him is wall, so she comes down in front.
        world.StepUntil(() => viza.playStatus is "run" or "shoot", limit: 600);
        // Behind him would be 3280 + 40 = 3320, but the right wall of the hall begins at column
        // 206, which is x 3296. The landing is mirrored to 3280 - 40 = 3240.
        Hunter.MoveToPoint(3280, 336, -1);
        viza.StartTeleport();
        world.StepUntil(() => viza.playStatus == "telin", limit: 200);
        Assert.Equal(3240, (int)viza.x);
    }

    [Fact]
    public void Below_seventy_percent_a_hit_sends_her_away_to_call_the_wave_and_she_comes_back_when_it_is_gone()
    {
        StartFight();
        int full = viza.startHealth;
        viza.health = (int)(0.65f * full);
        // The hit reports true although it takes no health: it is spent on sending her away. A
        // boss with 1000 health set to 650 is still at 650 afterwards.
        Assert.True(viza.DoGetHurt("bomb", 50, 1));
        Assert.Equal((int)(0.65f * full), viza.health);
        Assert.Equal("telout", viza.playStatus);
        world.StepUnhurtUntil(() => viza.playStatus == "waitenemies", limit: 60);
        Assert.Equal(0.3f, world.Game.GetBountyHurt("bounty"));
        Assert.True(viza.EnemiesSent);

        // Nobody came: she is back after four seconds.
        world.StepUnhurtUntil(() => viza.playStatus == "telin", limit: 400);
        // A time of 0 or 1 means that the return has only just begun.
        Assert.InRange(viza.time, 0, 1);
        world.StepUnhurtUntil(() => viza.playStatus is "run" or "shoot", limit: 60);
        // The same hit now takes health, because the wave has already been called and is not
        // called again.
        Assert.True(viza.DoGetHurt("bomb", 50, 1));
        Assert.True(viza.health < (int)(0.65f * full));
    }

    [Fact]
    public void The_hit_past_half_deals_nothing_and_opens_the_big_snake_entrance_that_shuts_the_cover()
    {
        StartFight();
        int full = viza.startHealth;
        viza.health = (int)(0.6f * full);
        // Uses up the call for the wave, which the first hit below seventy percent sets off.
        // Without it the large hit further down would send her away instead of opening the next
        // stage.
        viza.DoGetHurt("bomb", 1, 1);
        world.StepUnhurtUntil(() => viza.playStatus == "telin", limit: 400);
        world.StepUnhurtUntil(() => viza.playStatus is "run" or "shoot", limit: 60);
        Assert.True(viza.EnemiesSent);
        // From 0.6 of full health this would leave 0.45. As that crosses half, the hit is
        // swallowed and the stage goes up; her health is set to exactly half later, by the time
        // snakeintro starts.
        Assert.True(viza.DoGetHurt("bomb", (int)(0.15f * full), 1));
        Assert.Equal(1, viza.StageNr);
        Assert.Equal((int)(0.6f * full), viza.health);
        Assert.Equal("tobigsnake", viza.playStatus);
        Assert.False(viza.canBeHurt);
        world.StepUnhurtUntil(() => viza.playStatus == "snakeintro", limit: 300);
        Assert.Equal(full / 2, viza.health);
        Assert.False(viza.enemy.sprite.Active);

        // Two groups of three, 16 pixels apart, around x 2840 and x 3112 on the lower floor. They
        // are added after snakeintro has begun, so the frames below count from its start: still
        // there after 79, gone after 81.
        int[] coverX = [2824, 2840, 2856, 3096, 3112, 3128];
        var spots = coverX.Select(atX => world.Add(new Cover(world.Main, atX, 336))).ToList();
        world.StepUnhurt(79);
        Assert.Contains(spots[0], world.Game.objectArray);
        world.StepUnhurt(2);
        Assert.DoesNotContain(world.Game.objectArray, spots.Contains);
        world.StepUnhurtUntil(() => viza.playStatus == "bigsnake", limit: 200);
        // The integer division lets time be 500 or 501.
        Assert.Equal(250, viza.time / 2);
    }

    [Fact]
    public void From_the_lower_floor_she_slithers_at_a_far_hunter_and_comes_back_shooting_from_the_top()
    {
        StartFight();
        world.StepUnhurtUntil(
            () =>
            {
                // Far from her on the lower floor, where a dash can reach him.
                float away = viza.x > 3000 ? -220 : 220;
                // He is moved only when she is within 150 pixels, to 220 pixels away on the side
                // with more room. With her at 2900 he goes to 3120 facing left, with her at 3100
                // to 2880 facing right.
                if (Hunter.gameStatus == Player.PLAY && Math.Abs(Hunter.locX - viza.x) < 150)
                    Hunter.MoveToPoint(Math.Clamp(viza.x + away, 2700, 3280), 336, away > 0 ? -1 : 1);
                return viza.playStatus == "tosnake";
            },
            limit: 6000
        );
        Assert.Equal(336, (int)viza.y);
        world.StepUnhurtUntil(() => viza.playStatus == "snakeattack", limit: 200);
        world.StepUnhurtUntil(() => viza.playStatus == "telin", limit: 100);
        // This is on the upper ledge, which spans x 2752 to 2832.
        Assert.Equal((2775, 208, 1), ((int)viza.x, (int)viza.y, viza.dir));
        world.StepUnhurtUntil(() => viza.playStatus != "telin", limit: 60);
        Assert.Equal("shoot", viza.playStatus);
    }

    [Fact]
    public void By_weapon_hits_alone_she_is_driven_through_her_wave_to_the_big_snake()
    {
        StartFight();
        world.ExpectErrors = true;
        BossFight.FireUntil(
            world,
            () =>
            {
                // Renewed at each check, so the protection doesn't run out during the long fight.
                foreach (var hunter in world.Game.Players)
                    hunter.noHurt = 30;
                if (world.Game.gameStatus == Game.PLAY && Hunter.gameStatus == Player.PLAY && viza.canBeHurt)
                    BossFight.StandFacing(world, viza.x, viza.y, 2750, 3280);
                return viza.playStatus == "snakeintro";
            },
            limit: 40000
        );
        Assert.True(viza.EnemiesSent);
        // Errors are allowed in this test, so they are checked here: nothing but missing sounds
        // may have been reported.
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));
    }

    /// <summary>
    /// Her hall: the lower floor wall to wall, the middle floor in two halves over a gap, and a short upper ledge; the
    /// two cover spots of the lower floor.
    /// </summary>
    internal static string Hall()
    {
        // Arguments are first and last column, then first and last row. The floor tops are rows
        // 21, 17 and 13, so y 336, 272 and 208. The walls leave x 2688 to 3296 open, and the gap
        // in the middle floor runs from 2928 to 3024.
        var map = new MapSketch(250, 64).Fill(150, 249, 21, 63).Fill(150, 167, 0, 20).Fill(206, 249, 0, 20);
        map.Fill(171, 182, 17, 17, '-').Fill(189, 205, 17, 17, '-').Fill(172, 176, 13, 13, '-');
        return map.Start(170, 20).ToString();
    }
}
