/*
 * Plays the opening scene in a small test world and checks that it pauses the game, gives play and
 * the camera back, puts out its fire, and can be cut short with the shoot key. Both tests start
 * the scene through Open, which returns one frame after activating it, and both then step the
 * shared world until the scene's isOK drops.
 */
namespace Gritlock.Tests;

public sealed class RivazozodivIntroTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_gang_talks_rides_off_and_hands_the_game_back_with_its_fire_gone()
    {
        var opening = Open();
        Assert.Equal("pause", world.Game.gameStatus);
        Assert.Single(world.All<FireArea>());

        // The lines come with the level's sounds, which this small level lacks.
        world.ExpectErrors = true;
        int frames = world.StepUntil(() => world.Game.gameStatus == Game.PLAY, limit: 2400);
        Assert.InRange(frames, 2100, 2300);
        // Play resumes before the scene object need be finished, so isOK gets its own wait before
        // the camera and the fire are checked.
        world.StepUntil(() => !opening.isOK, limit: 200);
        Assert.False(world.Game.objectMoveCam);
        Assert.DoesNotContain(world.All<FireArea>(), area => area.isOK);
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));

        // A restart in the same run does not show it again.
        Assert.False(Open().isOK);
        Assert.Equal(Game.PLAY, world.Game.gameStatus);
    }

    [Fact]
    public void A_skip_ends_it_through_black_within_half_a_second()
    {
        var opening = Open();
        world.ExpectErrors = true;
        world.Step(400);
        var fire = world.Keys.ShootKey_p0;
        world.Tap(fire);
        world.Step(25);
        world.Tap(fire);
        // The skip takes two presses 25 frames apart, and the count of at most 30 frames starts
        // after the second.
        Assert.True(world.StepUntil(() => !opening.isOK, limit: 60) <= 30);
        Assert.Equal(Game.PLAY, world.Game.gameStatus);
    }

    RivazozodivIntro Open()
    {
        var opening = new RivazozodivIntro(world.Main);
        world.Game.ActivateObject(opening);
        world.Step();
        return opening;
    }
}
