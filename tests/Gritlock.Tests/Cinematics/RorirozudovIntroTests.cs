/*
 * Runs the gang's intro scene on a bare level and checks its timeline, the sound clip it brings
 * along, and the flag that keeps it from playing again. The timeline test looks actors up by name
 * and samples their sprites and positions at fixed frame counts, so a change in the scene's timing
 * can fail it even when the moves are the same. Its steps add up, each check resting on the frames
 * run before it.
 */
namespace Gritlock.Tests;

public sealed class RorirozudovIntroTests : IDisposable
{
    readonly TestWorld world = new(new TestLevel());

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_gang_hears_zizev_out_two_men_fall_and_the_crew_moves_off_right_before_the_camera_returns()
    {
        var intro = new RorirozudovIntro(world.Main);
        world.Game.ActivateObject(intro);
        world.Step(61);
        Assert.Equal("pause", world.Game.gameStatus);

        var pistol = intro.Actor("Pistol");
        var hoodlum1 = intro.Actor("hoodlum1");
        var hoodlum2 = intro.Actor("hoodlum2");
        var vuvidid = intro.Actor("Vuvidid");
        var zuved = intro.Actor("Zuved");
        var zizev = intro.Actor("Zizev");
        var aiming = pistol.GetSprite();
        float vuvididFrom = vuvidid.x;

        // The two gunmen hold their aim until they fire; the men they shoot go down and slide back.
        world.Step(700);
        // Sprites are compared by reference with the one taken at frame 61: the same object at
        // frame 761 means the aim is held, another by frame 961 means he has fired.
        Assert.Same(aiming, pistol.GetSprite());
        Assert.Equal(736f, hoodlum1.x);
        world.Step(200);
        Assert.NotSame(aiming, pistol.GetSprite());
        // A slide is 0.7 a frame, for 20 frames here and 30 for the second man, so they stop at
        // 722 and 775.
        Assert.Equal(736 - 0.7f * 20, hoodlum1.x, 2);
        Assert.Equal(796 - 0.7f * 30, hoodlum2.x, 2);
        Assert.True(vuvidid.x > vuvididFrom + 500);

        // Zuved turns and skates off, and Zizev jumps down after the crew, facing right.
        float zuvedFrom = zuved.x;
        world.Step(200);
        Assert.True(zuved.x > zuvedFrom);
        Assert.Equal(1, zizev.direction);
        Assert.True(zizev.y > 259);
        Assert.Equal("pause", world.Game.gameStatus);

        world.Step(60);
        Assert.Equal(Game.PLAY, world.Game.gameStatus);
        world.StepUntil(() => !intro.isOK, limit: 200);
        Assert.False(world.Game.objectMoveCam);
    }

    [Fact]
    public void It_brings_the_thump_of_zizevs_landing_itself()
    {
        world.Game.ActivateObject(new RorirozudovIntro(world.Main));
        world.Main.loadManager.StartLoadLevelClipBundles();
        world.Step(10);
        Assert.True(world.Main.snd.IsLevelClipOK("BountyLanding"));
    }

    [Fact]
    public void A_run_that_has_seen_it_starts_without_it()
    {
        // The flag must be set before activation, as the scene is expected to be over one frame
        // later.
        world.Game.levelPersistentFlags.Add("levelIntro");
        var intro = new RorirozudovIntro(world.Main);
        world.Game.ActivateObject(intro);
        world.Step();
        Assert.False(intro.isOK);
        Assert.NotEqual("pause", world.Game.gameStatus);
    }
}
