/*
 * Feeds the music length check a track of the wrong length in place of a real one and looks for
 * the line that names it, with the length as the check prints it.
 */
using Gritlock.Sound;

namespace Gritlock.Tests;

public sealed class MusicLengthCheckTests
{
    [Theory]
    [InlineData("Audio/Music/UnholySpeech.wav", 100, "UnholySpeech lasts 100.0 s")]
    [InlineData("Audio/Music/Area2_1.wav", 45, "Area2_1 lasts 45.0 s")]
    [InlineData("Audio/Music/RezazIntro2.wav", 18, "RezazIntro2 lasts 18.00 s")]
    [InlineData("Audio/Music/BountyArea3/BountyIntro.wav", 8, "BountyIntro lasts 8.0 s")]
    [InlineData("Audio/Music/Area4Intro.wav", 20, "Area4Intro lasts 20.0 s")]
    [InlineData("Audio/Music/DazuRescue.wav", 15, "DazuRescue lasts 15.0 s")]
    [InlineData("Audio/Music/DazuRescue.wav", 30, "DazuRescue lasts 30.0 s")]
    public void A_track_shorter_or_longer_than_its_scene_is_named(string file, float seconds, string problem)
    {
        var assets = new Assets(ContentFolder.Locate()!, new Log(), new Clock());
        // The tracks as they are must pass first, so the problem found later comes from the
        // override. Each case has its own assets, so overrides do not add up.
        Assert.Empty(new MusicLengthCheck().Problems(assets));

        assets.Override(file, CueLengthCheckTests.Wave(seconds, ramp: false));

        Assert.Contains(new MusicLengthCheck().Problems(assets), line => line.Contains(problem));
    }
}
