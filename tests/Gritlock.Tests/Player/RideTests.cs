/*
 * Tests the bike and the mech by calling their DoFrameEvent directly, without stepping the game,
 * so that only the ride's own frame moves the hunter and fires. Each test reads the result from
 * the hunter's position or from the bullets in the game.
 */
namespace Gritlock.Tests;

public class RideTests : HunterTest
{
    public RideTests() => Start();

    [Fact]
    public void Bike_carries_the_hunter_fires_every_fifth_frame_and_bounces_off_a_wall()
    {
        Fill(Tile.Wall, 20, 21, 0, FloorRow);
        Place(TestLevel.StartX, FloorY - 40);
        var bike = new PlayerBike(Main, Hunter);
        Drive(bike, 20, shoot: true);
        Assert.Equal(4, Game.bulletArray.Count);

        // The bike rebounds, so the furthest point is kept rather than the last. The wall begins
        // at x = 320, and the hunter must turn back 24 to 30 pixels before it.
        float furthest = 0;
        for (int i = 0; i < 200; i++)
        {
            Drive(bike, 1, keyX: 1);
            furthest = Math.Max(furthest, Hunter.locX);
        }
        Assert.InRange(furthest, 290, 296);
    }

    [Fact]
    public void Mech_finishes_a_step_and_a_leap_once_they_are_begun()
    {
        var mech = new PlayerMech(Main, Hunter);
        // One frame of input starts the step, and 40 without any must complete its 20 pixels. The
        // leap below adds 40 more, landing at 60.
        Drive(mech, 1, keyX: 1);
        Drive(mech, 40);
        Assert.Equal((TestLevel.StartX + 20, FloorY), (Hunter.locX, Hunter.locY));

        Drive(mech, 1, jump: 1);
        Drive(mech, 60);
        Assert.Equal(FloorY - 64, Hunter.locY);
        Drive(mech, 80);
        Assert.Equal((TestLevel.StartX + 60, FloorY), (Hunter.locX, Hunter.locY));

        mech.Kill();
        // Once killed, the ride reports false from its frame event.
        Assert.False(mech.DoFrameEvent(0, 0, 0, false));
    }

    static void Drive(MinigameBase ride, int frames, int keyX = 0, int jump = 0, bool shoot = false)
    {
        for (int i = 0; i < frames; i++)
            ride.DoFrameEvent(keyX, 0, jump, shoot);
    }
}
