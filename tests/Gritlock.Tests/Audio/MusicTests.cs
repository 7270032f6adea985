/*
 * Checks the timing of level music: intro, loop, pause, crossfade and reset. The constructor lays
 * a 23-second intro and two one-second loops over the content, so times are exact at 60 steps a
 * second. Most tests stop 6 frames after a loop should have begun and expect 0.1 seconds.
 */
namespace Gritlock.Tests;

public class MusicTests : SoundScene
{
    public MusicTests()
    {
        AddFile("Audio/Music/Area1Start", 23);
        AddFile("Audio/Music/Area1");
        AddFile("Audio/Music/Other");
    }

    [Fact]
    public void The_loop_follows_its_intro_however_long_the_loading_page_held_them()
    {
        Snd.StartGameMusic(pause: true);
        World.Step(100);
        Snd.ContinueMusic();
        // This ends one frame before the intro does, so the loop's time is still 0. Seven more
        // frames put it 6 in. The 100 frames spent paused must not count.
        World.Step(23 * 60 - 1);
        Assert.True(Snd.IsMusicIntroPlaying());
        Assert.Equal(0, Snd.GetMusicTime());
        World.Step(7);
        Assert.False(Snd.IsMusicIntroPlaying());
        Assert.Equal(0.1f, Snd.GetMusicTime(), 0.001f);
    }

    [Fact]
    public void Asked_again_while_it_plays_the_level_music_goes_on_from_where_it_is()
    {
        Snd.StartGameMusic();
        World.Step(120);
        var ambience = Channels.Single(channel => channel.Bus.Name == "NoDuck" && channel.IsPlaying);
        float ambienceTime = ambience.Time;
        Snd.StartGameMusic();
        // This makes 1386 frames since the first start, 6 past the intro's 1380. Had the second
        // call restarted the music, the intro would still be playing.
        World.Step(23 * 60 - 120 + 6);

        Assert.False(Snd.IsMusicIntroPlaying());
        Assert.Equal(0.1f, Snd.GetMusicTime(), 0.001f);
        Assert.True(ambience.IsPlaying && ambience.Time > ambienceTime);
    }

    [Fact]
    public void Resuming_after_the_intro_was_cut_short_starts_the_loop_at_once()
    {
        Snd.StartGameMusic();
        World.Step(10);
        Snd.PauseMusic(pauseAmbience: false);
        // The rest of the intro is not resumed: the loop starts from 0 straight away.
        Snd.ResumeMusic();
        World.Step(6);
        Assert.False(Snd.IsMusicIntroPlaying());
        Assert.Equal(0.1f, Snd.GetMusicTime(), 0.001f);
    }

    [Fact]
    public void A_crossfade_carries_the_old_track_on_until_the_new_one_is_up()
    {
        // With nothing playing there is nothing to fade from, so the call returns false.
        Assert.False(Snd.StartCrossFadeMusic("Audio/Music/Other", loop: true, 120));
        Snd.StartMusic("Audio/Music/Area1");
        World.Step(30);
        Assert.True(Snd.StartCrossFadeMusic("Audio/Music/Other", loop: true, 120));
        Assert.Equal(0.5f, Playing("Area1")!.Time, 0.001f);
        // Halfway through the 120 frames both tracks stand at 0.5; at the end the old one is
        // stopped.
        World.Step(60);
        Assert.Equal((0.5f, 0.5f), (Playing("Area1")!.Volume, Playing("Other")!.Volume));
        World.Step(60);
        Assert.Null(Playing("Area1"));
        Assert.Equal(1, Playing("Other")!.Volume);
    }

    [Fact]
    public void A_reset_ends_a_crossfade_and_a_slow_down()
    {
        Snd.StartMusic("Audio/Music/Area1");
        Snd.StartCrossFadeMusic("Audio/Music/Other", loop: true, 120);
        Snd.SetMusicSpeed(0.1f);
        Snd.ClearMusic();
        Snd.StartGameMusic();
        // Waiting 130 frames outlasts the 120-frame fade, so any remnant of it would have changed
        // the volume.
        World.Step(130);
        Assert.Equal((1f, 1f), (Playing("Area1Start")!.Volume, Playing("Area1")!.Pitch));
    }
}
