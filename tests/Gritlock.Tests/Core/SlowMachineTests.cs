/*
 * Feeds alternating frame times, starting with the even one, to a fresh world and reads the target
 * rate: slow frames must pile up faster than quick ones cancel them, as 0.030 does against 0.016.
 */
namespace Gritlock.Tests;

public class SlowMachineTests
{
    [Theory]
    [InlineData(0.025f, 0.016f, 200, 60)]
    [InlineData(0.025f, 0.025f, 50, 60)]
    [InlineData(0.025f, 0.025f, 51, 30)]
    [InlineData(0.030f, 0.016f, 99, 60)]
    [InlineData(0.030f, 0.016f, 100, 30)]
    public void Play_drops_to_30_steps_a_second_only_once_slow_frames_outweigh_fast_ones(
        float odd,
        float even,
        int frames,
        int rate
    )
    {
        using var world = new TestWorld();
        for (int frame = 0; frame < frames; frame++)
            world.Runtime.Step(frame % 2 == 0 ? even : odd);

        Assert.Equal(rate, world.Runtime.Display.TargetFrameRate);
    }
}
