/*
 * Tests the flying garbage truck, a boss with an intro, a run over the arena, barrel attacks and a
 * wreck. Wake adds it, moves the hunter to where the fight begins and returns during the intro, so
 * a test that needs the fight itself first waits for "run". Each test has its own world with god
 * mode on. Positions are level coordinates in which y grows downwards.
 */
namespace Gritlock.Tests;

public sealed class GarbageVehicleTests : IDisposable
{
    /// <summary>
    /// Equals 27 tiles of 16. Arena fills the ground from row 27 and starts the hunter one row
    /// above it, at column 130, which is x 2080 and short of the 2300 that Wake moves him to.
    /// </summary>
    const int Floor = 432;

    readonly TestWorld world;

    /// <summary>
    /// The public constructor is the one xUnit calls, afresh for each test, and it also disposes of
    /// the instance. An arena made through the private one must be disposed of by the test that
    /// made it.
    /// </summary>
    public GarbageVehicleTests()
        : this(arcade: false) { }

    /// <summary>A second arena for a test of its own, in the other mode.</summary>
    GarbageVehicleTests(bool arcade)
    {
        world = new(new TestLevel { Map = Arena(), Arcade = arcade });
        world.Main.gameData.godMode = true;
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    EnemyGarbageVehicle Wake()
    {
        var truck = world.Add(new EnemyGarbageVehicle(world.Main));
        Hunter.MoveToPoint(2300, Floor, 1);
        // Brings the camera to the moved hunter at once, so that the intro starts from his
        // position.
        world.Game.InstantCam();
        world.StepUntil(() => truck.PlayStatus == "intro", limit: 30);
        return truck;
    }

    [Fact]
    public void The_first_time_it_rises_in_a_cut_scene_that_holds_the_game_and_the_next_time_it_comes_weaker_and_at_once()
    {
        var first = Wake();
        Assert.True(first.Cutscene);
        world.Step(2);
        Assert.Equal("pause", world.Game.gameStatus);
        world.StepUntil(() => first.PlayStatus == "run", limit: 450);
        Assert.Equal(Game.PLAY, world.Game.gameStatus);
        int fullHealth = first.startHealth;
        first.Kill();

        // As after a restart at a checkpoint of the level run, with deaths spent on it.
        world.Game.continueDeaths = 3;
        var again = Wake();
        Assert.False(again.Cutscene);
        world.Step(2);
        Assert.Equal(Game.PLAY, world.Game.gameStatus);
        // Three deaths spent on the level lower the health the new truck starts with.
        Assert.True(again.startHealth < fullHealth);
        Assert.Contains(world.Logged, line => line.StartsWith("GarbageVehicle health modified: "));
        world.StepUntil(() => again.PlayStatus == "run", limit: 400);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_intro_swings_the_camera_over_from_where_the_hunter_stands(bool restarted)
    {
        // Puts the game in the state of a level whose intro has already been shown, without
        // playing one first.
        if (restarted)
            world.Game.levelPersistentFlags.Add("GarbageVehicleIntro");
        world.Add(new EnemyGarbageVehicle(world.Main));
        Hunter.MoveToPoint(2300, Floor, 1);
        world.Game.InstantCam();
        // Taken before the first frame. Wake is not used here because it steps until the intro is
        // under way, when the camera may have moved.
        float before = world.Game.camX;
        var seen = new List<float>();
        for (int frame = 0; frame < 60; frame++)
        {
            world.Step();
            seen.Add(world.Game.camX);
        }

        // Checked for each of the 60 frames and not just the last, so a single frame with the
        // camera thrown elsewhere fails. The limits scale with the resolution.
        Assert.All(seen, camX => Assert.InRange(camX, before - 40 * world.Gfx.myRes, before + 600 * world.Gfx.myRes));
    }

    [Fact]
    public void A_quarter_of_its_health_lost_sends_it_on_a_pass_high_over_the_arena_dropping_barrels()
    {
        // Damage taken before it runs counts, but the pass waits for its first hit in the run.
        var truck = Wake();
        truck.DoGetHurt("bomb", truck.startHealth / 4 + 1, 1);
        Assert.Equal("intro", truck.PlayStatus);
        world.StepUntil(() => truck.PlayStatus == "run", limit: 450);
        truck.DoGetHurt("bomb", 1, 1);
        Assert.Equal("attack", truck.PlayStatus);

        int barrels = 0;
        bool wasOn = false;
        float highest = float.MaxValue;
        world.StepUntil(
            () =>
            {
                // Counts the moments a barrel appears, not the frames it is there: on, on, off, on
                // makes two.
                barrels += truck.BarrelOn && !wasOn ? 1 : 0;
                wasOn = truck.BarrelOn;
                // The smallest y is the highest point.
                highest = MathF.Min(highest, truck.y);
                return truck.PlayStatus != "attack";
            },
            limit: 1000
        );
        Assert.Equal(140, highest, 1);
        Assert.True(barrels >= 3);
        Assert.Equal("run", truck.PlayStatus);
    }

    [Fact]
    public void It_keeps_its_distance_turns_to_follow_the_hunter_and_climbs_over_him_to_drop_a_barrel()
    {
        var truck = Wake();
        world.StepUntil(() => truck.PlayStatus == "run", limit: 450);
        var seen = new HashSet<string>();
        // In each round of 600 frames the hunter goes to 2500 at frame 0, under the truck at 150,
        // to 3050 at 300 and under it again at 450. That makes it turn both ways and gives it
        // cause to drop a barrel.
        for (int frame = 0; frame < 1500; frame++)
        {
            // The hunter crosses the arena, stepping under it on the way.
            if (frame % 300 == 0)
                Hunter.MoveToPoint(frame % 600 == 0 ? 2500 : 3050, Floor, frame % 600 == 0 ? 1 : -1);
            else if (frame % 300 == 150)
                Hunter.MoveToPoint(truck.x, Floor, 1);
            world.Step();
            seen.Add(truck.PlayStatus);
            Assert.InRange(truck.x, 2400, 3152);
        }
        // The second set must contain the first, so other statuses may occur as well.
        Assert.Superset(new HashSet<string> { "run", "turn", "bomb" }, seen);
        Assert.Contains(world.Game.bulletArray, bullet => bullet.weaponId == WeaponId.EnemyM60);
    }

    [Fact]
    public void Weapon_fire_alone_brings_it_down_the_wall_goes_with_it_and_its_gun_is_left_for_the_taking()
    {
        var truck = Wake();
        world.StepUntil(() => truck.PlayStatus == "run", limit: 450);
        int frame = 0;
        world.StepUntil(
            () =>
            {
                world.PumpTrigger(++frame);
                if (Hunter.gameStatus == Player.PLAY)
                {
                    int side = Hunter.locX < truck.x ? 1 : -1;
                    // He is moved when closer than 140 or facing away, to 180 from the truck on
                    // his own side. With the truck at 3000 and him at 2900, he goes to 2820. The
                    // clamp keeps him within the arena.
                    if (MathF.Abs(Hunter.locX - truck.x) < 140 || Hunter.playerDir != side)
                        Hunter.MoveToPoint(Math.Clamp(truck.x - side * 180, 2420, 3140), Floor, side);
                }
                return truck.status == "dying";
            },
            limit: 20000
        );
        // The pumping may have stopped with the key down, and he would go on firing through the
        // rest of the test.
        world.Release(world.Keys.ShootKey_p0);

        // A hunter beyond the middle at the kill sends the wreck onto the floor by the wall.
        Hunter.MoveToPoint(3000, Floor, 1);
        world.StepUntil(() => !truck.isOK, limit: 200);
        Assert.Equal((3118f, (float)Floor), (truck.x, truck.y));
        // The gun may be in either list, active or idle, so both are searched.
        Assert.Contains(world.Game.objectArray.Concat(world.Game.idleObjectArray), thing => thing is AnimObject);
        Assert.False(world.Game.objectMoveCam);

        Hunter.MoveToPoint(3140, Floor, 1);
        world.Hold(60, world.Keys.RightKey_p0);
        // Walking beyond 3160 is the proof that the wall no longer stands in the way.
        Assert.True(Hunter.locX > 3160);
    }

    [Fact]
    public void Shot_down_with_a_barrel_in_the_air_the_barrel_bursts_at_once()
    {
        var truck = Wake();
        world.StepUntil(() => truck.PlayStatus == "run", limit: 450);
        // Standing under the truck draws the barrel attack.
        Hunter.MoveToPoint(truck.x, Floor, 1);
        world.StepUntil(() => truck.BarrelOn, limit: 300);
        truck.DoGetHurt("bomb", truck.health, 1);
        Assert.Equal("dying", truck.status);
        // No step lies between the blow and this check, so the barrel has to go within the same
        // call.
        Assert.False(truck.BarrelOn);
    }

    [Fact]
    public void In_arcade_its_bounty_is_paid_to_the_nearest_hunter_when_no_hunter_brought_it_down()
    {
        using var arcade = new GarbageVehicleTests(arcade: true);
        var truck = arcade.Wake();
        arcade.world.StepUntil(() => truck.PlayStatus == "run", limit: 450);
        // With the kill put down to the hostile side, no hunter has earned it, and the bounty must
        // find its receiver by distance.
        truck.killSource = Hurt.Source.hostile;
        truck.DoGetHurt("bomb", truck.health, 1);
        arcade.world.StepUntil(() => !truck.isOK, limit: 200);
        // Its bounty of 300 as well as the kill's 300 points.
        Assert.True(arcade.world.Game.Tally(1).score >= 600);
        Assert.Equal(0, arcade.world.Game.Tally(2).score);
    }

    /// <summary>The stretch of the works that the truck fights over, between the way in and its wall.</summary>
    static string Arena() => new MapSketch(215, 30).Fill(0, 214, Floor / 16, 29).Start(130, Floor / 16 - 1).ToString();
}
