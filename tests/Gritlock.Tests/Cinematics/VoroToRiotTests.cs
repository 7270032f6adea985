/*
 * Checks two stretches of the last street: the final wave on the square, and the riot that grows
 * louder until a fade leads to the boss. Street makes a flat strip 525 tiles long, with the start
 * mark near the stretch under test. Both tests jump the hunter between x positions in a set order,
 * since the event reacts to where he has been as well as to where he is.
 */
namespace Gritlock.Tests;

public sealed class VoroToRiotTests
{
    /// <summary>The last street, flat from the square to the riot.</summary>
    static TestLevel Street(int startTile) =>
        new() { Map = $"{new string('.', startTile)}P\n{new string('#', 525)}\n{new string('#', 525)}" };

    [Fact]
    public void The_last_wave_waits_for_both_areas_to_be_clear_and_for_the_view_to_lie_on_the_square()
    {
        using var world = new TestWorld(Street(startTile: 340));
        world.Add(new VoroToRiot(world.Main));
        world.Main.loadManager.StartLoadLevelClipBundles();
        world.StepUntil(world.Main.loadManager.IsLevelClipsLoaded);
        var hunter = world.Player;

        // Past the square and back: the wave may not come while the view still shows the way out.
        hunter.MoveToPoint(5440, 220, 1);
        // A frame must run between moves, or the event would never see the hunter at this point
        // and it would not count as visited.
        world.Step();
        hunter.MoveToPoint(5100, TestLevel.FloorY, -1);
        world.Game.InstantCam();
        world.Step(5);
        // This visit and the one at 5440 meet the wave's other terms, so at 5050 only the view can
        // be holding it back.
        hunter.MoveToPoint(4590, TestLevel.FloorY, -1);
        world.Step();
        hunter.MoveToPoint(5050, TestLevel.FloorY, 1);
        world.Game.InstantCam();
        world.Step(60);
        Assert.Empty(world.All<EnemyHammer>());

        hunter.MoveToPoint(4640, TestLevel.FloorY, -1);
        world.Game.InstantCam();
        world.StepUntil(() => world.All<EnemyHammer>().Count == 2, limit: 120);
        Assert.Single(world.All<EnemyTaxi>());
        // The hammers appear on both sides of the hunter at 4640, 280 to his left and 324 to his
        // right.
        Assert.Equal([4360f, 4964f], world.All<EnemyHammer>().Select(hammer => hammer.x).Order());

        // Nothing loads clips after the level has, so the wave's voices and engine came with the street's.
        world.Step(120);
        world.AssertNothingMissing();
    }

    [Fact]
    public void The_riot_swells_as_the_hunters_walk_on_and_the_fade_sends_them_to_the_arena_with_the_full_intro()
    {
        using var world = new TestWorld(Street(startTile: 455));
        var riot = world.Add(new VoroToRiot(world.Main));
        var hunter = world.Player;

        hunter.MoveToPoint(7610, TestLevel.FloorY, 1);
        world.Step(2);
        Assert.Equal(0.5f, riot.audioSource!.Volume, 2);
        // At 7610 he is 430 into a stretch of 1000 that starts at 7180, and the camera's limit
        // eases from 0 towards -200 over it; the cast drops the fraction, as the limit is a whole
        // number.
        Assert.Equal((int)Game.EaseInOut(7610 - 7180, 0, -200, 1000), world.Game.camTopLimit);

        hunter.MoveToPoint(8110, TestLevel.FloorY, 1);
        world.Step(2);
        // Reaching 8110 only starts the fade, so the switch must not have come after two frames.
        Assert.NotEqual("gotoboss", world.Game.gameStatus);
        world.StepUntil(() => world.Game.gameStatus == "gotoboss", limit: 60);

        Assert.Equal("Hoodlum", world.Main.gameValues.bossVersion);
        Assert.True(world.Main.gameValues.playBossIntro);
        Assert.Equal("1-5a_hoodlum", world.Main.gameValues.GetBossLevel());
        Assert.False(riot.isOK && world.Game.objectArray.Contains(riot));
    }
}
