/*
 * Plays the computer's briefings and the ending through a Car and checks that they finish, can or
 * cannot be skipped, and are recorded as watched. Tests move on by waiting for page states instead
 * of fixed times, since playing lengths differ. The last test calls the loudness calculation
 * directly, without a world.
 */
namespace Gritlock.Tests;

public class BriefingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Both_briefings_of_an_area_run_to_their_end_with_every_cue(int area)
    {
        // The area is selected and opened before the page is built, because a new game leaves the
        // later ones locked.
        using var car = new Car("arearestore", data => (data.areaNr, data.areaData[area].state) = (area, "open"));
        car.world.Tap(Key.Return);
        for (int briefing = 0; briefing < 2; briefing++)
        {
            car.Until("brief");
            // The briefing is kept here because its cues are counted only after the page has moved
            // on to "toLevel".
            var brief = car.Page.Brief!;
            car.Until("toLevel");
            Assert.Equal(0, brief.CuesLeft);
        }
        // Watched areas are kept as one bit each, so area 2 gives 4.
        Assert.Equal(1 << area, car.Data.briefsWatched);
    }

    [Fact]
    public void Two_presses_skip_the_whole_introduction_which_then_does_not_count_as_watched()
    {
        using var car = new Car("arearestore");
        car.world.Tap(Key.Return);
        car.Until("brief");
        // The first press leaves the page in "brief" even 30 frames later; the second one ends it
        // within 20 frames.
        car.world.Tap(Key.Return);
        car.world.Step(30);
        Assert.Equal("brief", car.Page.status);
        car.world.Tap(Key.Return);
        Assert.InRange(car.Until(ComputerLevel.State.UnlockStage), 1, 20);
        Assert.Equal(0, car.Data.briefsWatched);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ending_cannot_be_skipped_and_reaches_the_credits_even_without_its_voices(bool voices)
    {
        using var car = new Car("arearestore");
        var assets = car.world.Runtime.Assets;
        // The list is copied first, so that overriding files cannot disturb the enumeration.
        foreach (string file in assets.Files.ToList())
        {
            if (!voices && file.Contains("computermap/brief/", StringComparison.OrdinalIgnoreCase))
                assets.Override(file, null);
        }
        car.Open("gamecomplete");
        // These are the same two presses that skip an introduction, and here the whole ending must
        // still play.
        car.world.Tap(Key.Return);
        car.world.Step(30);
        car.world.Tap(Key.Return);

        foreach (string node in new[] { "Blood2", "Blood1", "ShadowDude", "text1", "text2", "text3" })
            car.world.StepUntil(() => car.Shows(node), 6000);
        car.world.StepUntil(() => car.Menu.active is Credits);
        Assert.False(car.Shows("BriefBackground"));
        Assert.Equal("level", car.Data.mapStatus);
    }

    [Fact]
    public void The_mouth_follows_a_stereo_clip_at_its_playback_time()
    {
        float[] samples = new float[4000];
        samples.AsSpan(2000).Fill(-0.5f);
        // Frame 1000 in stereo is sample 2000, where the loud half begins, but in mono it is
        // sample 1000, which is silent.
        Assert.Equal(25, BriefVoices.LoudnessAt(samples, channels: 2, frame: 1000));
        Assert.Equal(0, BriefVoices.LoudnessAt(samples, channels: 1, frame: 1000));
        // Frame 2000 in stereo points at sample 4000, just past the end, and must still give the
        // loudness of the last samples.
        Assert.Equal(25, BriefVoices.LoudnessAt(samples, channels: 2, frame: 2000));
    }
}
