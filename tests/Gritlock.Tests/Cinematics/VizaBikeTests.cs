/*
 * Drives the biker's attack on the arcade hall: the wait for the hunter, the ride in, the bursts,
 * the wrecking of the machines and the exit, along with braking after a hit, stray shots and
 * arcade mode. Each test builds its own world from Hall and adds the event to it, then moves the
 * hunter to x 2480 when she is to be set off. Progress is read from the Status strings of the
 * event and its machines, where "testkill" marks a machine that is still whole.
 */
namespace Gritlock.Tests;

public sealed class VizaBikeTests
{
    /// <summary>The casino's hall of arcade machines, its floor at y 640, come into from the right past the glass front.</summary>
    static TestLevel Hall(bool arcade = false) =>
        new()
        {
            Map =
                string.Concat(Enumerable.Repeat("\n", 39))
                + $"{new string('.', 175)}P\n{new string('#', 200)}\n{new string('#', 200)}",
            Arcade = arcade,
        };

    /// <summary>
    /// Column 165 begins at x 2640 with tiles 16 wide, so the hunter sets her off from the left of
    /// the door at 2480 and can later wait to its right at 2700.
    /// </summary>
    static bool DoorShut(TestWorld world) => world.Game.GetTileMaterial(165, 30) == Tile.PeopleWall;

    [Fact]
    public void She_crashes_through_the_glass_fires_a_burst_then_rides_off_left_wrecking_the_machines_from_right_to_left()
    {
        using var world = new TestWorld(Hall());
        var bike = world.Add(new VizaBike(world.Main));
        var hunter = world.Player;
        // The machines' places are noted before the ride, so the ground checks at the end look
        // where each one first stood.
        var homeX = bike.Arcades.Select(machine => machine.X).ToList();
        // The tops are at 592, three tiles above the floor at 640.
        Assert.All(homeX, x => Assert.True(world.Game.IsLocGround(x, 592)));
        Assert.Equal(Tile.Empty, world.Game.GetTileMaterial(165, 35));
        world.Step(60);
        Assert.Equal("waitPlayer", bike.Status);

        hunter.MoveToPoint(2480, 640, 1);
        world.Game.InstantCam();
        world.StepUnhurtUntil(() => bike.Status == "movein", limit: 30);
        Assert.True(DoorShut(world));
        Assert.True(world.Game.objectMoveCam);

        var seen = new List<string>();
        var wrecked = new List<int>();
        // The condition doubles as a recorder: it runs as the ride is stepped, noting changes of
        // status and newly wrecked machines, and moves the hunter before it answers.
        world.StepUnhurtUntil(
            () =>
            {
                // Only a change from the last entry is added, so a status that lasts many frames
                // appears once, while a return to an earlier one would show up again.
                if (seen.Count == 0 || seen[^1] != bike.Status)
                    seen.Add(bike.Status);
                for (int n = 0; n < bike.Arcades.Count; n++)
                {
                    if (bike.Arcades[n].Status != "testkill" && !wrecked.Contains(n))
                        wrecked.Add(n);
                }

                // The hunter waits behind the wall that has shut the hall's end, out of her way.
                hunter.MoveToPoint(2700, 640, -1);
                return bike.Status == "idle";
            },
            limit: 1500
        );

        Assert.Equal(["movein", "start", "shoot", "vshoot", "away", "idle"], seen);
        Assert.False(bike.Bike.isActive);
        Assert.False(world.Game.objectMoveCam);
        Assert.True(wrecked.Count >= 10, $"only {wrecked.Count} machines wrecked");
        // Indexes were added as the machines broke, so a sorted list means that they went in list
        // order.
        Assert.Equal(wrecked.Order(), wrecked);

        // What her last bolt did not reach is still whole, and still a step to stand on; the wrecks are not.
        for (int n = 0; n < bike.Arcades.Count; n++)
        {
            bool whole = bike.Arcades[n].Status == "testkill";
            // Together with the order check this allows no gaps: if the highest wrecked index is
            // 11, machines 0 to 11 must be broken and 12 onward whole.
            Assert.Equal(n > wrecked.Max(), whole);
            Assert.Equal(whole, world.Game.IsLocGround(homeX[n], 592));
        }
    }

    [Fact]
    public void A_bolt_that_strikes_a_hunter_ahead_of_the_machines_end_makes_her_brake()
    {
        using var world = new TestWorld(Hall());
        var bike = world.Add(new VizaBike(world.Main));
        var hunter = world.Player;
        hunter.MoveToPoint(2480, 640, 1);
        world.Game.InstantCam();
        // She must be well above the braking floor of 0.9 first, or the drop in speed checked
        // below could not show.
        world.StepUnhurtUntil(() => bike.Status == "vshoot" && bike.SpeedX > 1.7f, limit: 600);

        int health = hunter.health;
        // From here the hunter can be hurt, unlike in the wait above, because it is the hit on him
        // that sets BreakTime.
        world.StepUntil(
            () =>
            {
                // Only a live bolt between y 560 and 1000 is chosen; the hunter is put 30 below it
                // so that it strikes his body, and the loop tries again until one does.
                var bolt = bike.Bolts.FirstOrDefault(b => b.isActive && b.y > 560 && b.y < 1000);
                if (bolt is not null)
                    hunter.MoveToPoint(bolt.x, bolt.y + 30, 1);
                return bike.BreakTime > 0;
            },
            limit: 300
        );
        Assert.True(hunter.health < health);
        float speed = bike.SpeedX;
        world.Step(30);
        Assert.True(bike.SpeedX < speed);
        Assert.True(bike.SpeedX >= 0.9f);
    }

    [Fact]
    public void Two_stray_shots_wreck_one_of_the_first_machines_and_the_first_only_sparkles()
    {
        using var world = new TestWorld(Hall());
        var bike = world.Add(new VizaBike(world.Main));
        var machine = bike.Arcades[0];
        for (int shot = 1; shot <= 2; shot++)
        {
            // The bullet starts inside the machine's front, 30 above the floor, and must live off
            // screen because this test never brings the camera to the machines.
            world.Game.AddEnemyBullet(1, machine.X + 16, 610, 0.5f, 0, 1, 1000, 10, liveOffScreen: true);
            world.Step(2);
            Assert.Equal(shot == 1 ? "testkill" : "dying1", machine.Status);
        }
        world.Step(40);
        Assert.Equal("dead", machine.Status);
    }

    [Fact]
    public void In_arcade_mode_she_never_comes_and_the_machines_and_the_way_out_stay_as_they_are()
    {
        using var world = new TestWorld(Hall(arcade: true));
        var bike = world.Add(new VizaBike(world.Main));
        world.Player.MoveToPoint(2480, 640, 1);
        world.Game.InstantCam();
        world.Step(300);
        Assert.Equal("waitPlayer", bike.Status);
        Assert.False(bike.Bike.isActive);
        Assert.False(DoorShut(world));
        Assert.All(bike.Arcades, machine => Assert.Equal("testkill", machine.Status));

        // Nor do stray shots break them.
        world.Game.AddEnemyBullet(1, bike.Arcades[0].X + 16, 610, 0.5f, 0, 1, 1000, 10, liveOffScreen: true);
        // Two bullets are what wrecks a machine outside arcade mode, so one alone would prove
        // nothing here.
        world.Game.AddEnemyBullet(1, bike.Arcades[0].X + 16, 610, 0.5f, 0, 1, 1000, 10, liveOffScreen: true);
        world.Step(5);
        Assert.Equal("testkill", bike.Arcades[0].Status);
    }
}
