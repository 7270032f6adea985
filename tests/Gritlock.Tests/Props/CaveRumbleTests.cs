/*
 * Moves a hunter along a flat tunnel and checks when the Background2_2 backdrop rumbles. Start
 * builds and activates the backdrop, Walk puts the hunter at an x, and the tests then step the
 * world by counted frames and read the backdrop's status, index and rocks. xUnit makes a new
 * instance for each test case, so no case sees another's world, and Dispose ends it.
 */
namespace Gritlock.Tests;

public sealed class CaveRumbleTests : IDisposable
{
    readonly TestWorld world = new(new TestLevel { Map = Tunnel() });

    public void Dispose() => world.Dispose();

    Background2_2 Start(int levelNr)
    {
        world.Main.gameData.levelNr = levelNr;
        world.Main.gameData.godMode = true;
        var backdrop = new Background2_2(world.Main);
        world.Game.ActivatePlayObject(backdrop);
        return backdrop;
    }

    void Walk(float x) => world.Player.MoveToPoint(x, TestLevel.FloorY, 1);

    [Theory]
    [InlineData(2, 1000)]
    [InlineData(3, 800)]
    public void A_rumble_starts_as_the_hunters_pass_the_first_place_shakes_the_view_and_drops_its_rocks(
        int level,
        int at
    )
    {
        var backdrop = Start(level);
        Walk(at - 1);
        world.Step(5);
        Assert.Equal(Background2_2.WAIT, backdrop.rumbleStatus);

        Walk(at + 1);
        world.Step();
        Assert.Equal((Background2_2.RUN, 0), (backdrop.rumbleStatus, backdrop.RumbleNr));
        // The rumble began on one step, so 1 + 199 = 200 frames pass without rocks and the 201st
        // brings them.
        world.Step(199);
        Assert.False(backdrop.RocksOn);
        world.Step();
        Assert.True(backdrop.RocksOn);

        // By its strongest the view is shaking.
        world.Step(100);
        Assert.False(world.Game.camBoingY.IsDone());
        world.Step(200);
        Assert.False(backdrop.RocksOn);
        world.Step(2);
        Assert.Equal(Background2_2.WAIT, backdrop.rumbleStatus);
    }

    [Fact]
    public void Passing_several_places_at_once_fires_only_the_highest_and_walking_back_fires_none_again()
    {
        var backdrop = Start(2);
        Walk(4100);
        world.Step();
        // RumbleNr counts from 0, so one step at 4100 goes straight to the fourth place.
        Assert.Equal(3, backdrop.RumbleNr);
        world.StepUntil(() => backdrop.rumbleStatus == Background2_2.WAIT, limit: 700);
        Walk(1200);
        world.Step(5);
        Assert.Equal((3, Background2_2.WAIT), (backdrop.RumbleNr, backdrop.rumbleStatus));
        Walk(6400);
        world.Step();
        Assert.Equal((5, Background2_2.RUN), (backdrop.RumbleNr, backdrop.rumbleStatus));
        backdrop.Kill();
        Assert.False(backdrop.FrameEvent());
    }

    /// <summary>
    /// 420 columns of 16 pixels make 6720, which leaves floor under the farthest walk, to 6400.
    /// </summary>
    static string Tunnel() =>
        new MapSketch(420, 24)
            .Fill(0, 419, TestLevel.FloorY / 16, TestLevel.FloorY / 16 + 2, '#')
            .Start(20, TestLevel.FloorY / 16 - 1)
            .ToString();
}
