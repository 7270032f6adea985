/*
 * Plays a secret area and the StashIntro1_2 scene on a long floor with one stash enemy, and counts
 * what level 1-2 places in story and arcade games. The test runner creates the first class anew
 * for each case, so its world is fresh every time and Dispose closes it. The scene pauses the
 * game, gives play back while the camera still returns, and leaves the flag "stash1-2"; an
 * instance built after that plays nothing.
 */
namespace Gritlock.Tests;

public sealed class SecretAndStashIntroTests : IDisposable
{
    /// <summary>The floor that the courier's table stands on.</summary>
    const int Floor = 336;

    /// <summary>
    /// With 336 / 16 - 1 = 20 empty rows, the hunter stands in row 20 and the ground begins with
    /// row 21, at 21 * 16 = 336. The enemy and its path use the same height.
    /// </summary>
    readonly TestWorld world = new(
        new TestLevel
        {
            Map = string.Join(
                '\n',
                [.. Enumerable.Repeat("", Floor / 16 - 1), "..........P", new string('#', 160), new string('#', 160)]
            ),
            Objects =
            [
                new
                {
                    type = "enemy",
                    mode = "stash",
                    x = 1969,
                    y = Floor,
                    vehicledir = -1,
                    path = new[] { 1, 2200, Floor, 4, 2400, Floor },
                },
            ],
        }
    );

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Theory]
    [InlineData(0, true)]
    [InlineData(60, false)]
    public void A_secret_fires_once_as_soon_as_a_hunter_stands_in_it(int awayX, bool fires)
    {
        // With awayX at 0 the rectangle is centred on the hunter. At 60 it runs from 40 to 80
        // beyond him, so he stands outside it.
        var area = new Rect(Hunter.locX + awayX - 20, Hunter.locY - 40, 40, 60);
        var secret = new SecretFound(world.Main, area);

        // Its banner's sound loads first, as it does while a level loads.
        world.Main.loadManager.StartLoadLevelClipBundles();
        world.Step(10);
        world.Add(secret);
        world.Step();

        Assert.Equal(fires, world.Game.showMessageOn);
        // A secret that has fired leaves objectArray; one that has not stays there.
        Assert.Equal(!fires, world.Game.objectArray.Contains(secret));
    }

    [Fact]
    public void The_courier_is_shown_once_and_a_restart_finds_his_table_knocked_over()
    {
        var intro = world.Add(new StashIntro1_2(world.Main));
        var courier = world.All<EnemyStashGuy>().Single();
        Hunter.MoveToPoint(1560, Floor, 1);
        world.Game.InstantCam();
        // The scene must be in objectArray before he runs, or he could pass its place while it is
        // not yet active.
        world.StepUntil(() => world.Game.objectArray.Contains(intro));

        world.Press(world.Keys.RightKey_p0);
        world.StepUntil(() => world.Game.gameStatus == "pause", limit: 120);
        world.Release(world.Keys.RightKey_p0);
        Assert.Same(intro, world.Game.pauseObject);
        Assert.True(Hunter.tempX > 1600);

        int paused = world.StepUntil(() => world.Game.gameStatus == Game.PLAY, limit: 600);
        Assert.InRange(paused, 408, 411);
        // Play is running again here, but the camera stays under the scene's control for about 80
        // more frames.
        Assert.True(world.Game.objectMoveCam);
        Assert.True(courier.enemy.Active);
        Assert.StartsWith("stash_", courier.enemyStatus);
        // The check before this one would accept "stash_idle" too, so this one shows that the
        // courier has really started to act.
        Assert.NotEqual("stash_idle", courier.enemyStatus);
        int returning = world.StepUntil(() => !world.Game.objectMoveCam, limit: 200);
        Assert.InRange(returning, 79, 81);
        Assert.Contains("stash1-2", world.Game.levelPersistentFlags);

        // Built again, as after a restart, it shows the table where it fell and plays nothing.
        var again = world.Add(new StashIntro1_2(world.Main));
        var sheet = world.Gfx.GetLevelGfx("LevelObjects/Anims/level_1-2");
        Assert.Equal((true, Layers.Level), (again.Table.isActive, again.Table.sprite.Layer));
        Assert.Same(sheet[46], again.Table.GetSprite());
        // He starts 10 short of 1600, the mark he had passed when the first scene paused the game.
        // This time play must go on.
        Hunter.MoveToPoint(1590, Floor, 1);
        world.Hold(30, world.Keys.RightKey_p0);
        Assert.Equal(Game.PLAY, world.Game.gameStatus);
    }
}

public sealed class GymScriptTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_second_level_welcomes_story_players_and_always_ends_with_Sid(bool arcade, int storyEvents)
    {
        using var world = new TestWorld(
            new TestLevel { Arcade = arcade, Prepare = main => main.devLevelName = "1-2_hoodlum" }
        );

        // No frame is stepped, so all that is counted here must be in place when the constructor
        // returns.
        Assert.Single(world.Game.playArray.OfType<Background1_2>());
        Assert.Equal(storyEvents, world.All<HoodlumGonnaPay>().Count);
        Assert.Equal(storyEvents, world.All<StashIntro1_2>().Count);
        Assert.Single(world.All<EnemySid>());
    }
}
