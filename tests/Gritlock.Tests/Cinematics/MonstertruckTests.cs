namespace Gritlock.Tests;

public sealed class MonstertruckTests : IDisposable
{
    TestWorld world = null!;
    Monstertruck truck = null!;

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    void Start(bool arcade)
    {
        world = new TestWorld(
            new TestLevel
            {
                ArenaOf = "3-4",
                Map = Works(),
                Arcade = arcade,
            }
        );
        truck = world.Add(new Monstertruck(world.Main, 3930, 208));

        // The hunters come along the works from the left, and wake the truck on the way.
        Hunter.MoveToPoint(3960, 208, 1);
        world.Step(60);
        Hunter.MoveToPoint(4400, 208, 1);
        world.StepUntil(() => truck.status == "intro", limit: 60);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_burst_through_the_wall_is_a_cut_scene_only_the_first_time_in_story(bool arcade, bool cutscene)
    {
        Start(arcade);
        world.Step(2);
        Assert.Equal(cutscene, truck.Cutscene);
        Assert.Equal(cutscene ? "pause" : Game.PLAY, world.Game.gameStatus);
        Assert.Equal(cutscene, world.Game.objectMoveCam);

        // Outside the cut scene nothing listens for a skip, so firing away cannot hand the camera back.
        for (int burst = 0; burst < 8 && !cutscene; burst++)
        {
            world.Tap(world.Keys.ShootKey_p0);
            world.Step(10);
            Assert.False(world.Game.hud.skipButton.Skipped());
            Assert.False(world.Game.objectMoveCam);
        }
        world.StepUntil(() => truck.status == "stuck", limit: 600);
        Assert.Equal(Game.PLAY, world.Game.gameStatus);
        Assert.False(world.Game.objectMoveCam);
    }

    [Fact]
    public void In_the_foundry_it_waits_on_the_garage_floor_and_bursts_out_level_with_the_hunters()
    {
        world = new TestWorld(new TestLevel { Real = "3-4" });
        truck = world.All<Monstertruck>().Single();
        Hunter.MoveToPoint(4400, 208, 1);
        world.StepUntil(() => truck.status == "intro", limit: 60);
        float lowest = truck.y;
        world.StepUnhurtUntil(
            () =>
            {
                lowest = MathF.Max(lowest, truck.y);
                return truck.status == "stuck";
            },
            limit: 600
        );
        // It sinks into the floor for a frame at most as it lands, as anything that falls does.
        Assert.InRange(lowest, 208, 212);
        Assert.Equal(208f, truck.y);
    }

    [Fact]
    public void A_skip_hands_the_camera_back_at_once_and_the_truck_carries_on()
    {
        Start(arcade: false);
        world.Step(30);
        var fire = world.Keys.ShootKey_p0;
        world.Tap(fire);
        world.Step(25);
        world.Tap(fire);
        world.StepUntil(() => world.Game.gameStatus == Game.PLAY, limit: 5);
        world.StepUntil(() => !world.Game.objectMoveCam, limit: 100);
        world.StepUntil(() => truck.status == "stuck", limit: 600);
    }

    [Fact]
    public void Hunters_far_ahead_hurry_it_through_every_wall_and_its_departure_opens_the_way_to_the_bounty()
    {
        Start(arcade: true);
        var dazid = truck.Boss!;
        Assert.Equal((Tile.ConcreteBlock, Tile.Wall), Barrier());

        // On the upper level at the end, a hunter is held back until the truck has gone.
        Hunter.MoveToPoint(7150, 176, 1);
        int frames = world.StepUntil(
            () =>
            {
                Hunter.noHurt = 30;
                Assert.True(Hunter.locX <= 7288 + 1);
                if (Hunter.gameStatus == Player.PLAY && Hunter.locX < 7200)
                    Hunter.MoveToPoint(7280, 176, 1);
                return truck.status == "done";
            },
            limit: 3000
        );
        Assert.Equal(5, truck.WallIndex);
        Assert.True(frames < 2000, $"The run took {frames} frames.");
        Assert.Equal("intro", dazid.status);
        Assert.Equal((Tile.Empty, Tile.Empty), Barrier());
    }

    [Fact]
    public void Back_at_the_bountys_checkpoint_the_truck_stays_parked_and_leaves_the_way_open()
    {
        world = new TestWorld(new TestLevel { ArenaOf = "3-4", Map = Works() });
        world.Game.atBounty = true;
        truck = world.Add(new Monstertruck(world.Main, 3930, 208));
        Hunter.MoveToPoint(4400, 208, 1);
        world.Step(120);
        Assert.Equal("done", truck.status);
        Assert.Equal((Tile.Empty, Tile.Empty), Barrier());
        Assert.Equal("waitEntrance", truck.Boss!.status);
    }

    (int, int) Barrier() => (world.Game.GetLocMaterial(7281, 240), world.Game.GetLocMaterial(7297, 240));

    [Fact]
    public void A_hunter_it_runs_down_on_its_own_level_dies_beyond_reviving()
    {
        Start(arcade: true);
        world.StepUntil(() => truck.status == "charge", limit: 800);
        Hunter.MoveToPoint(truck.x + 30, 208, -1);
        world.StepUntil(() => Hunter.health <= 0, limit: 300);
        Assert.True(Hunter.dontRevive);
    }

    /// <summary>
    /// The works from the truck's garage to the bounty: a floor that steps down after each wall but the first, a
    /// refuge high on the right before the last wall, and the arena's low floor beyond it.
    /// </summary>
    static string Works() =>
        new MapSketch(512, 32)
            .Fill(230, 317, 13, 31)
            .Fill(318, 363, 15, 31)
            .Fill(364, 399, 17, 31)
            .Fill(400, 453, 19, 31)
            .Fill(454, 510, 26, 31)
            .Fill(443, 454, 11, 11, '=')
            .Fill(229, 229, 0, 31)
            .Fill(511, 511, 0, 31)
            .Start(470, 25)
            .ToString();
}
