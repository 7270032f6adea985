/*
 * Lets each listed enemy model fight for 300 frames in a world of its own, ends the level by force
 * and checks that its sprites are destroyed and no looping sound plays on.
 */
namespace Gritlock.Tests;

/// <summary>The enemies that are built of many parts and loops must take all of them along.</summary>
public sealed class CleanUpTests
{
    // csharpier-ignore
    public static TheoryData<int, int> Models => new()
    {
        { 18, 0 }, { 18, 2 }, { 19, 0 }, { 21, 0 }, { 21, 2 }, { 22, 0 }, { 22, 1 }, { 22, 2 }, { 25, 0 }, { 25, 2 },
        { 26, 0 }, { 26, 2 }, { 27, 300 }, { 31, 0 }, { 37, 0 }, { 37, 2 }, { 37, 3 }, { 37, 4 }, { 38, 0 }, { 39, 0 },
        { 40, 0 }, { 41, 0 }, { 43, 0 },
    };

    [Theory]
    [MemberData(nameof(Models))]
    public void A_level_that_ends_in_mid_fight_keeps_no_sprite_or_loop_of_him(int ver, int alt)
    {
        using var world = new TestWorld(
            new
            {
                type = "enemy",
                mode = "run",
                ver,
                alt,
                x = 400,
                y = TestLevel.FloorY,
                dir = 1,
                px = 100,
                leftx = 50,
                rightx = 600,
            }
        );
        world.Main.gameData.godMode = true;
        // Collected before the clearing, so that the sprites can still be asked about afterwards.
        var parts = world.All<EnemyBase>().Select(enemy => enemy.enemy.sprite).ToList();
        world.Hold(20, world.Keys.RightKey_p0);
        world.Step(300);

        world.Game.ClearForResetGame(resetLevelValues: true);
        world.Main.snd.ClearMusic();

        // Assert.All passes on an empty list, so without this line a model that failed to load
        // would go unnoticed.
        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.True(part.IsDestroyed));
        Assert.Empty(world.Runtime.Mixer.Channels.Where(c => c.Loop && c.IsPlaying).Select(c => c.Clip!.Name));
        world.AssertNothingMissing();
    }
}
