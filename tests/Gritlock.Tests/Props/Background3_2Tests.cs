/*
 * Steps the city background by hand, one FrameEvent a frame, and checks when its fires light and
 * how its hover truck answers to the hunter's position. Both tests share a long flat map, so the
 * hunter can be set down thousands of pixels along it.
 */
namespace Gritlock.Tests;

public sealed class Background3_2Tests
{
    static TestWorld Docks() =>
        new(new TestLevel { Map = $"{new string('.', 10)}P\n{new string('#', 512)}\n{new string('#', 512)}" });

    [Fact]
    public void The_small_fires_light_in_turn_and_the_big_fire_flares_after_a_hundred_frames()
    {
        using var world = Docks();
        var city = new Background3_2(world.Main, inBigTruck: false);
        Assert.Null(city.bigTruck);
        var lit = new int[7];
        for (int frame = 1; frame <= 210; frame++)
        {
            city.FrameEvent();
            for (int k = 0; k < 7; k++)
            {
                if (lit[k] == 0 && city.sfire[k].isActive)
                    lit[k] = frame;
            }
            if (frame == 100)
                Assert.Equal(0, city.fireTime);
        }
        // sfire[k] is first active at frame 25 * k for k from 1 to 6, while sfire[0] waits until
        // 205, hence the run of 210 frames.
        Assert.Equal([205, 25, 50, 75, 100, 125, 150], lit);
    }

    [Fact]
    public void The_hover_truck_drives_past_once_a_stage_and_a_restart_beyond_both_starts_removes_it()
    {
        using var world = Docks();
        var city = new Background3_2(world.Main, inBigTruck: true);
        // Held locally because city.bigTruck is null by the end, when the truck's status is still
        // read.
        var truck = city.bigTruck!;
        var hunter = world.Player;

        hunter.SetPlayerPos(2900, TestLevel.FloorY);
        // This frame only places the truck at 3300; the next one moves it 0.6 to the left.
        city.FrameEvent();
        Assert.Equal(("run", 3300f), (truck.status, truck.sprite.x));
        city.FrameEvent();
        Assert.Equal(3300 - 0.6f, truck.sprite.x, 3);

        // Walking away ends the stage; the next one waits for the hunter further on.
        hunter.SetPlayerPos(3900, TestLevel.FloorY);
        city.FrameEvent();
        Assert.Equal("waitPlayer", truck.status);
        Assert.False(truck.sprite.isActive);

        hunter.SetPlayerPos(7000, TestLevel.FloorY);
        city.FrameEvent();
        Assert.Null(city.bigTruck);
        Assert.Equal("killed", truck.status);
    }
}
