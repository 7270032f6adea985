/*
 * Checks the sentence in which a FramePace explains a drop in speed. Each test feeds it made-up
 * frames, a length and three parts in milliseconds, and compares the text of Describe. What the
 * parts leave over of the length is told as the time from then to the next.
 */
using Gritlock.Desktop;

namespace Gritlock.Tests;

public class FramePaceTests
{
    static FrameParts Frame(double length, double step, double drawing, double showing) =>
        new(
            TimeSpan.FromMilliseconds(length),
            TimeSpan.FromMilliseconds(step),
            TimeSpan.FromMilliseconds(drawing),
            TimeSpan.FromMilliseconds(showing)
        );

    [Fact]
    public void A_drop_to_30_steps_a_second_is_told_by_the_part_of_the_frames_that_was_slow()
    {
        var pace = new FramePace();
        // A second and more of good frames, gone from the last two seconds by the time of the drop, then a stretch
        // whose drawing is slow, as a fade's was while its code ran unoptimised.
        for (int i = 0; i < 100; i++)
            pace.Add(Frame(16.7, 1, 3, 1));
        for (int i = 0; i < 60; i++)
            pace.Add(Frame(16.7, 1, 2, 1));
        for (int i = 0; i < 40; i++)
            pace.Add(Frame(70, 1, 67, 1));
        for (int i = 0; i < 20; i++)
            pace.Add(Frame(24, 1, 2, 19));

        // Only the last 120 frames count: 60 good ones, 40 of 70 ms and 20 of 24 ms. The slow ones
        // average (40 * 67 + 20 * 2) / 60 = 45.3 ms of drawing. The middle one is picked from all
        // 120 in order of length, which gives 24 ms; among the slow ones alone it would be 70.
        Assert.Equal(
            "Of the 120 frames before, 60 took over 20 ms, the longest 70.0 ms; "
                + "the slow ones took 1.0 ms to step, 45.3 to draw, 7.0 to show and 1.3 from then to the next; "
                + "the middle one, 24.0 ms, took 1.0 ms to step, 2.0 to draw, 19.0 to show and 2.0 from then to the next",
            pace.Describe()
        );
        Assert.Equal(60, pace.SlowFrames);
    }

    [Fact]
    public void Frames_held_up_between_their_parts_are_the_systems()
    {
        var pace = new FramePace();
        for (int i = 0; i < 10; i++)
            pace.Add(Frame(i < 5 ? 45 : 16.7, 1, 3, 1));

        // The parts explain 1 + 3 + 1 = 5 of the 45 ms, which leaves 40.
        Assert.Equal(
            "Of the 10 frames before, 5 took over 20 ms, the longest 45.0 ms; "
                + "the slow ones took 1.0 ms to step, 3.0 to draw, 1.0 to show and 40.0 from then to the next; "
                + "the middle one, 45.0 ms, took 1.0 ms to step, 3.0 to draw, 1.0 to show and 40.0 from then to the next",
            pace.Describe()
        );
        Assert.Equal("No frames were timed before", new FramePace().Describe());
    }
}
