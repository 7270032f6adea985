/*
 * Loads baked clips by the addresses that the game's own tables yield, and fails where one is
 * missing or has the wrong length. Addresses are built from the sound sets, the hunters' names and
 * the level list, so a new entry there is covered without a change here. Each test opens its own
 * world and disposes of it, and nothing is played.
 */
namespace Gritlock.Tests;

/// <summary>The baked clips against what the game asks for.</summary>
public sealed class ClipContentTests
{
    [Fact]
    public void Every_sound_set_has_its_clips()
    {
        using var world = new TestWorld();
        var addresses = SoundSets
            .ById.Values.SelectMany(set => set.Select(SoundSets.AddressOf))
            .Concat(SoundSets.Arcade.Select(id => $"audio/arcade/{id}"))
            .Concat(
                from hunter in new[] { "Zevev", "DidOve", "VivUdo" }
                from move in SoundSets.Movement
                select $"Audio/Player/{hunter}/{hunter}/{move}"
            );

        Assert.All(addresses, address => Assert.NotNull(world.Runtime.Assets.LoadClip(address)));
    }

    /// <summary>
    /// The second number is a length in frames at 60 a second: 8 frames are 0.133 seconds. The
    /// tolerance of 0.001 is far below one frame (0.017), so a clip that is a single frame off
    /// fails.
    /// </summary>
    [Theory]
    [InlineData("global/M60Loop", 8)]
    [InlineData("global/AK47Loop", 8)]
    [InlineData("global/UziLoop", 4)]
    [InlineData("weapons/M2Loop", 12)]
    [InlineData("weapons/SteyrLoop", 7)]
    [InlineData("weapons/MacLoop", 5)]
    [InlineData("weapons/MinigunStart", 41)]
    [InlineData("weapons/AutoblasterStart", 21)]
    [InlineData("weapons/BlasterCharge", 50)]
    public void Weapon_clips_keep_time_with_their_weapon(string clip, int frames)
    {
        using var world = new TestWorld();

        Assert.Equal(frames / 60f, world.Runtime.Assets.LoadClip($"audio/{clip}")!.Length, 0.001f);
    }

    /// <summary>The areas whose music is written; the fourth's is still to come.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_level_of_an_area_has_its_music_ambience_and_intro_part(int area)
    {
        using var world = new TestWorld();
        const string Folder = "Audio/Music/";
        // A track listed in Snd.IntroTracks needs its "Start" clip as well as its loop; other
        // tracks need only the loop.
        var tracks = Levels
            .All.Where(level => level.Id.Area == area)
            .SelectMany(level =>
                Snd.IntroTracks.Contains(level.Music)
                    ? new[] { level.Music, level.Music + "Start", "Ambience/" + level.Ambience }
                    : [level.Music, "Ambience/" + level.Ambience]
            )
            .Concat([$"LoadArea{area}", $"BountyArea{area}/BountyIntro", $"BountyArea{area}/BountyLoop"]);

        Assert.All(tracks, track => Assert.NotNull(world.Runtime.Assets.LoadClip(Folder + track)));
    }
}
