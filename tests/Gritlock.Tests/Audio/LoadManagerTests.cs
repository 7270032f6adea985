/*
 * Checks how clip addresses map to bundles and how level and global clips are loaded, kept and
 * dropped. Snd registers what a level wants, the loader fetches it over several frames, and the
 * tests step the world until it reports that it is done. A clip or bundle that does not exist must
 * never hold up loading.
 */
namespace Gritlock.Tests;

public class LoadManagerTests : SoundScene
{
    LoadManager Loader => World.Main.loadManager;

    /// <summary>
    /// Bundle names are lower case whatever the address uses. Environment effects are divided
    /// further: some have a part of their own, some share one by letter, and others stay in the
    /// common bundle.
    /// </summary>
    [Theory]
    [InlineData("Audio/Enemies/Zeza/ZezaAttack", "audio/enemies/zeza")]
    [InlineData("Audio/Effects/Environment/Riot", "audio/effects/parts/riot")]
    [InlineData("audio/effects/environment/engineloop", "audio/effects/parts/e")]
    [InlineData("Audio/Effects/Environment/WatchOut", "audio/effects/environment")]
    public void An_address_leads_to_its_bundle(string address, string bundle) =>
        Assert.Equal(bundle, LoadManager.Locate(address).Bundle);

    [Fact]
    public void Loading_is_done_only_when_every_clip_that_exists_has_arrived()
    {
        AddFile("Audio/One/First");
        AddFile("Audio/Two/Second");
        Snd.AddLevelClip("First", "Audio/One/First");
        Loader.StartLoadLevelClipBundles();
        // A second start must not disturb the first, and clips registered after it still count.
        // "Lost" has no file, yet the percentage must reach 1.
        Loader.StartLoadLevelClipBundles();
        Assert.False(Loader.IsLevelClipsLoaded());
        Snd.AddLevelClip("Lost", "Audio/Nowhere/Lost");
        Snd.AddLevelClip("Second", "Audio/Two/Second");

        World.StepUntil(Loader.IsLevelClipsLoaded);
        Assert.True(Snd.IsLevelClipOK("First") && Snd.IsLevelClipOK("Second"));
        Assert.False(Snd.IsLevelClipOK("Lost"));
        Assert.Equal(1, Loader.GetLevelClipsLoadedPercentage());
    }

    [Fact]
    public void A_new_level_keeps_the_clips_that_it_asks_for_and_drops_the_rest()
    {
        var kept = AddClip("Kept", 1);
        AddClip("Dropped", 1);
        AddClip("P1_Boast", 1);
        World.Main.gameData.player1Character =
            World.Player.character == Character.Zevev ? Character.DidOve : Character.Zevev;
        // The order matters: InitGameSound begins the new level, AddLevelClip marks what it wants,
        // and only then are the unmarked clips cleared. "Kept" is matched by its id, so the same
        // clip survives although the address has no file. The boast goes because player one's
        // character has changed.
        Snd.InitGameSound();
        Assert.False(Snd.IsLevelClipOK("P1_Boast"));
        Snd.AddLevelClip("Kept", "Audio/Elsewhere/Kept");
        Snd.ClearUnusedLevelClips();
        Assert.Same(kept, Snd.GetLevelClip("Kept"));
        Assert.False(Snd.IsLevelClipOK("Dropped"));
    }

    [Fact]
    public void The_game_carries_on_without_its_global_bundle()
    {
        var assets = World.Runtime.Assets;
        // The names are copied first, so that the overrides cannot disturb the walk through Files.
        foreach (string file in assets.Files.Where(file => file.StartsWith("audio/global/")).ToList())
            assets.Override(file, null);
        World.ExpectErrors = true;
        Loader.LoadGlobalAudio();
        World.StepUntil(() => Loader.globalAudioLoaded, limit: 5);
        Assert.Contains("audio/global", Assert.Single(World.Errors));
    }
}
