namespace Gritlock.Tests;

public sealed class Background3_1Tests
{
    [Fact]
    public void With_the_camera_still_the_lanes_creep_wrap_and_the_single_cars_take_turns_between_two_lanes()
    {
        using var world = new TestWorld(new TestLevel());
        var freeway = new Background3_1(world.Main);
        float far = freeway.cars1[0].x,
            near = freeway.cars2[0].x;
        var lanes = new HashSet<int>();
        for (int frame = 0; frame < 3000; frame++)
        {
            freeway.FrameEvent();
            if (freeway.car3.isActive)
                lanes.Add(freeway.car3.y < 78 ? 56 : 100);
            // The back lane's cars start right of the view and are in it after two frames.
            foreach (var car in frame < 2 ? [] : freeway.cars2)
                Assert.InRange(car.x, -20 - 1, 532 + 1);
        }

        // 3000 frames at 0.2 a frame is 600 pixels: one wrap of 532 back.
        Assert.Equal(far + 600 - 532, freeway.cars1[0].x, 0);
        Assert.Equal(near + 3000 - 5 * 552, freeway.cars2[0].x, 0);
        Assert.Equal([56, 100], lanes.Order());
    }
}
