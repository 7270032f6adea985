namespace Gritlock.Tests;

/// <summary>The tower's arena, on the real map: where the hunters come to, under the dark of the screen.</summary>
public class TowerArenaStartTests
{
    /// <summary>Five seconds: the dark of the screen as he comes to, and the first seconds after it.</summary>
    const int Frames = 5 * 60;

    /// <summary>
    /// Straight in, as <c>--level 4-5a</c> starts it, or arriving from the office at the top of 4-5: either way the
    /// hunter comes to in the car park while the screen is still dark, and a player who has not found his keys yet
    /// loses nothing in his first seconds there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hunter_who_comes_to_in_the_tower_s_car_park_is_left_alone_until_he_walks_on(bool fromTheOffice)
    {
        using var data = new TempFolder();
        using var runtime = new Runtime(
            new RuntimeOptions
            {
                ContentFolder = ContentFolder.Locate() ?? throw new DirectoryNotFoundException("Not baked."),
                DataFolder = data.Path,
                Seed = 5,
                Width = 480,
                Height = 270,
            }
        );
        Main.Start(runtime, new Launch { Level = fromTheOffice ? "4-5" : "4-5a" });
        var main = Main.Of(runtime);

        bool InPlay(string bundle) =>
            main.HasGame
            && main.game.active
            && main.game.gameStatus == Game.PLAY
            && main.gameData.GetLevelAssetBundleName() == bundle;

        Step(() => InPlay(fromTheOffice ? "4-5" : "4-5a"));
        if (fromTheOffice)
        {
            // As the office's scene leaves for the arena.
            (main.gameValues.bossVersion, main.gameValues.playBossIntro) = ("No1_Aruvezoz", true);
            main.game.GoToBoss();
            Step(() => InPlay("4-5a"));
        }
        var hunter = main.game.player;
        int health = hunter.health;
        for (int frame = 0; frame < Frames; frame++)
            runtime.Step();
        Assert.Equal((health, 0), (hunter.health, main.game.deaths));

        void Step(Func<bool> until)
        {
            for (int frame = 0; !until(); frame++)
            {
                Assert.True(frame < 3000, "The level did not start.");
                runtime.Step();
            }
        }
    }
}
