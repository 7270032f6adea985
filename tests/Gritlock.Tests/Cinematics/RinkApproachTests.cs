/*
 * Checks the approach to the rink: the crowd's roar in the tunnel, the lift ride and its speech,
 * and the hand-over to the boss. Each test builds its own tunnel in story or arcade, adds an
 * UnholyToElevator and starts the lift directly. The ride runs from doElevator through fadeOut to
 * completed. Much of what is checked is sound state shared through world.Main.snd, which the ride
 * borrows and has to leave in order.
 */
namespace Gritlock.Tests;

public sealed class RinkApproachTests
{
    /// <summary>
    /// The top of solid row 59 in the tunnel's map, 59 * 16.
    /// </summary>
    const int LiftFloor = 944;

    /// <summary>The end of the tunnel, from where the crowd is first heard to the lift's landing at x 3840.</summary>
    static TestWorld Tunnel(bool arcade) =>
        new(
            new TestLevel
            {
                Map = new MapSketch(256, 64).Fill(0, 255, 59, 63).Start(153, 58).ToString(),
                Arcade = arcade,
            }
        );

    [Fact]
    public void In_story_the_ride_starts_the_speech_fades_the_crowd_and_goes_to_the_rink_with_the_speech_still_on()
    {
        using var world = Tunnel(arcade: false);
        var snd = world.Main.snd;
        var lead = world.Add(new UnholyToElevator(world.Main));
        Assert.NotNull(lead.audioSource);
        Assert.Equal(0, lead.audioSource!.Volume);

        // The roar swells as the hunter walks to the lift.
        world.Player.MoveToPoint(2900, LiftFloor, 1);
        world.Step();
        Assert.Equal(0.5f, lead.audioSource.Volume, 2);
        world.Player.MoveToPoint(3900, LiftFloor, 1);
        world.Step();
        Assert.True(lead.arena!.isActive);

        lead.elevator!.StartElevator();
        Assert.Equal(("doElevator", UnholySystem.SpeechSong), (lead.status, snd.MusicAddress));
        // During the speech the music plays through the effects group instead of the music group,
        // and this still holds after the hand-over.
        Assert.Same(snd.effectsGroup, snd.MusicMix.Group);
        Assert.False(world.Game.timerActive);

        // 1680 frames are 28 seconds at 60 a second; arcade takes 240, or 4 seconds.
        Assert.Equal(1680, world.StepUntil(() => lead.status == "fadeOut", limit: 1700));
        Assert.Equal(0, lead.audioSource.Volume);
        world.StepUntil(() => lead.completed, limit: 70);
        Assert.Equal(("UnholyKeeper", true), (world.Main.gameValues.bossVersion, world.Main.gameValues.playBossIntro));
        Assert.Equal("gotoboss", world.Game.gameStatus);
        Assert.Same(snd.effectsGroup, snd.MusicMix.Group);
    }

    [Fact]
    public void The_ride_keeps_its_own_speech_to_its_clock_and_no_track_that_took_its_place()
    {
        using var world = Tunnel(arcade: false);
        var snd = world.Main.snd;
        var lead = world.Add(new UnholyToElevator(world.Main));
        lead.elevator!.StartElevator();
        world.Step(300);
        // The speech is pushed to 20 seconds while the ride is about 5 seconds in. One step must
        // pull it back to 301 / 60, or about 5.02.
        snd.SetMusicTime(20);
        world.Step();
        Assert.Equal(301 / 60f, snd.GetMusicTime(), 0.05f);

        snd.StartMusic("Audio/Music/Area2");
        world.Step(60);
        // The new track reads 1 second after 60 frames. Had the ride still corrected the time, it
        // would read about 6.
        Assert.Equal(("Audio/Music/Area2", 1f), (snd.MusicAddress, MathF.Round(snd.GetMusicTime(), 1)));
    }

    [Fact]
    public void In_arcade_the_ride_is_short_and_silent_and_the_level_music_fades_out()
    {
        using var world = Tunnel(arcade: true);
        var lead = world.Add(new UnholyToElevator(world.Main));
        Assert.Null(lead.audioSource);
        lead.elevator!.StartElevator();
        Assert.Same(world.Main.snd.musicGroup, world.Main.snd.MusicMix.Group);

        Assert.Equal(240, world.StepUntil(() => lead.status == "fadeOut", limit: 300));
        world.Step(30);
        // Half volume after 30 frames means a fade of 60, so the 40 allowed below cover the rest.
        Assert.Equal(0.5f, world.Main.snd.MusicMix.Volume, 2);
        world.StepUntil(() => lead.completed, limit: 40);
        Assert.Equal("gotoboss", world.Game.gameStatus);
        // The volume is back at 1 once the fade is over, so the next music does not start silent.
        Assert.Equal(1, world.Main.snd.MusicMix.Volume);
    }

    [Fact]
    public void Leaving_before_the_rink_gives_the_music_back_its_own_mix()
    {
        using var world = Tunnel(arcade: false);
        var lead = world.Add(new UnholyToElevator(world.Main));
        lead.elevator!.StartElevator();
        world.Step(10);

        // Killed mid-ride, it must return the music to its own group and let go of its crowd
        // sound.
        lead.Kill();

        Assert.Same(world.Main.snd.musicGroup, world.Main.snd.MusicMix.Group);
        Assert.Null(lead.audioSource);
    }
}
