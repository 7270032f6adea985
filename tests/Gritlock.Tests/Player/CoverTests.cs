/*
 * Runs a hunter into a crate, checks that he hides behind it, and then that a jump takes him over
 * it and back onto the ground.
 */
namespace Gritlock.Tests;

public class CoverTests : HunterTest
{
    const int CrateX = 300;

    public CoverTests() =>
        Start(
            objects: new
            {
                type = "crate",
                mode = "run",
                ver = 1,
                x = CrateX,
                y = (int)FloorY,
            }
        );

    /// <summary>Running into a crate crouches behind it; a jump, with the way held before or after the key, clears it.</summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(0)]
    [InlineData(10)]
    public void A_jump_carries_the_hunter_out_from_behind_a_crate(int wayAfterJump)
    {
        Hold(Key.RightArrow, 120);
        Release(Key.RightArrow, 20);
        Assert.Equal((HideSpot.LeftOfCrate, CrateX - 22f), (Hunter.hideVal, Hunter.locX));

        Hold(Key.RightArrow, 120);
        Assert.Equal(HideSpot.LeftOfCrate, Hunter.hideVal);

        Release(Key.RightArrow, 0);
        for (int frame = 0; frame < 120; frame++)
        {
            // The jump key is down in frames 10 to 24. With wayAfterJump at -5 the direction key
            // goes down at frame 5, before the jump; with 10 it goes down at frame 20, while the
            // jump key is still held.
            Input.SetKey(Key.V, frame is >= 10 and < 25);
            Input.SetKey(Key.RightArrow, frame >= 10 + wayAfterJump);
            Step();
        }
        Assert.Equal((0, "ground"), (Hunter.hideVal, Hunter.status));
        Assert.True(Hunter.locX > CrateX + 100, $"still at {Hunter.locX}");
    }
}
