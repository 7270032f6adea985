namespace Gritlock.Tests;

/// <summary>What the camera shows of Viza's hall on the casino's top floor.</summary>
public sealed class VizaHallViewTests
{
    /// <summary>The standing snake's head rises to about this height over the lower floor.</summary>
    const int SnakeHeadTop = 115;

    const int LowerFloor = 336;

    [Fact]
    public void On_the_lower_floor_the_view_holds_the_standing_snake_whole_and_the_floor_under_it()
    {
        using var world = new TestWorld(new TestLevel { Real = "4-4" });
        var game = world.Game;
        world.Main.gameData.godMode = true;

        world.Player.MoveToPoint(2900, LowerFloor, 1);
        game.InstantCam();
        var viza = world.All<EnemyViza>().Single();
        world.StepUntil(() => viza.status == EnemyViza.PLAY, limit: 3000);
        world.Step(120);

        Assert.Equal(LowerFloor, world.Player.locY, 1f);
        Assert.InRange(game.camY, SnakeHeadTop - 40, SnakeHeadTop - 10);
        Assert.True(game.camY + game.camHeight >= LowerFloor + 16, $"the floor is cut at {game.camY}");
    }
}
