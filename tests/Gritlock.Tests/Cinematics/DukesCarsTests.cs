/*
 * Tests how the cruise show shares the music with its area. The show starts when a hunter reaches
 * the spot and no fade is running, and it gives the area's music back when he leaves early or when
 * it has run its course. The constructor sets the area's track playing before it adds the show.
 */
namespace Gritlock.Tests;

/// <summary>The cruise on the hidden spot of 3-3, on a road at its height.</summary>
public sealed class DukesCarsTests : IDisposable
{
    /// <summary>
    /// Row 26 of the map: 25 empty rows and the start row lie above it.
    /// </summary>
    const int Road = 416;

    readonly TestWorld world;
    readonly DukesCars show;

    public DukesCarsTests()
    {
        world = new TestWorld(new TestLevel { Map = Street() });
        world.Player.MoveToPoint(1800, Road, 1);
        world.Game.InstantCam();

        // The show's track and the area's stand in for themselves, and the area's plays: a fade is only taken from
        // music that plays.
        byte[] track = File.ReadAllBytes(Path.Combine(ContentFolder.Locate()!, "audio/music/Area1.opus"));
        foreach (string name in (string[])["Duke", "Area3_1"])
            world.Runtime.Assets.Override($"audio/music/{name}.opus", track);
        Snd.StartMusic("Audio/Music/Area3_1");
        show = world.Add(new DukesCars(world.Main));
        world.Step();
    }

    public void Dispose() => world.Dispose();

    Snd Snd => world.Main.snd;

    [Fact]
    public void The_spot_waits_for_a_fade_under_way_then_starts_the_show_and_leaving_brings_the_music_back()
    {
        // The hunter arrives during this 60-frame fade, so after 30 frames the show must still be
        // waiting.
        Assert.True(Snd.StartCrossFadeMusic("Audio/Music/Area3_1", true, 60));
        world.Player.MoveToPoint(2000, Road, 1);
        world.Step(30);
        Assert.Equal("wait", show.status);
        world.StepUntil(() => show.status == "run", limit: 60);

        world.StepUntil(() => show.time == 320);
        Assert.False(show.fadedBack);
        // Leaving in mid-show has to bring the music back on the very next step.
        world.Player.MoveToPoint(2600, Road, -1);
        world.Step();
        Assert.True(show.fadedBack);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_show_the_area_music_plays_and_the_spot_is_gone_even_if_the_music_had_stopped(bool stopped)
    {
        world.Player.MoveToPoint(2000, Road, 1);
        world.StepUntil(() => show.status == "run", limit: 10);
        if (stopped)
            Snd.StopMusic();
        world.StepUntil(() => show.status == "killed", limit: 1600);
        // Shows that the show ran its length instead of being cut short by the stopped music.
        Assert.True(show.time > 1247);
        // With the music stopped there is nothing to fade from, yet the area's track must be
        // playing at the end.
        Assert.True(Snd.IsMusicPlaying());
        Assert.DoesNotContain(show, world.Game.objectArray);
    }

    static string Street() =>
        string.Join(
            '\n',
            [.. Enumerable.Repeat(new string('.', 200), 25), new string('.', 112) + "P", new string('#', 200)]
        );
}
