/*
 * Pins down how a hunter runs, jumps, dashes, slides and kicks, in pixels and frames, so that a
 * change to the movement code shows up as a changed number. The constructor starts a level with a
 * flat floor; a test then reshapes it with Fill, sets the hunter down with Place, and plays keys
 * frame by frame. Tiles are 16 pixels wide and high, and y grows downwards, so a row n above the
 * floor row has its top at FloorY - n * 16. Holding a key for 0 frames only presses it, leaving
 * the steps to the code that follows.
 */
namespace Gritlock.Tests;

public class MovementTests : HunterTest
{
    public MovementTests() => Start();

    [Fact]
    public void Runs_112_pixels_a_second_and_stops_dead()
    {
        // The first 40 frames bring him up to speed, so that the 60 measured ones hold no
        // start-up.
        Hold(Key.RightArrow, 40);
        float from = Hunter.locX;
        Step(60);
        Assert.Equal(112, Hunter.locX - from, 0.5f);

        Release(Key.RightArrow, 4);
        from = Hunter.locX;
        Step(10);
        Assert.Equal(from, Hunter.locX);
    }

    [Theory]
    [InlineData(1, 16, 24)]
    [InlineData(80, 66, 70)]
    public void Jump_is_as_high_as_the_key_is_held_and_does_not_repeat(int held, float low, float high)
    {
        // The highest point is the smallest y. In the 80-frame case the key is down throughout, so
        // a jump that repeated would leave him in the air at the end.
        float top = FloorY;
        for (int frame = 0; frame < 80; frame++)
        {
            Input.SetKey(Key.V, frame < held);
            Step();
            top = Math.Min(top, Hunter.locY);
        }
        Assert.InRange(FloorY - top, low, high);
        Assert.Equal((FloorY, "ground"), (Hunter.locY, Hunter.status));
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(10, false)]
    public void Jump_still_counts_just_after_an_edge(int late, bool jumps)
    {
        // Columns 0 to 12 end at x = 208, so he runs 28 pixels or so before the edge. The late
        // frames are counted from the first one in the air.
        Fill(Tile.Platform, 0, 12, FloorRow - 8);
        Place(180, FloorY - 128);
        Hold(Key.RightArrow, 0);
        StepUntil(() => Hunter.status == "air");
        Step(late);
        Hold(Key.V, 2);
        // A negative vertical speed means that he is rising, so the jump was accepted; otherwise
        // he is still falling.
        Assert.Equal(jumps, Hunter.speedY < 0);
    }

    [Theory]
    [InlineData(Tile.Platform, true)]
    [InlineData(Tile.OneWay, false)]
    [InlineData(Tile.Wall, false)]
    public void Down_and_jump_drops_through_a_ledge_only(int material, bool drops)
    {
        Fill(material, 0, 20, FloorRow - 4);
        Place(160, FloorY - 64);
        Hold(Key.DownArrow, 10);
        Tap(Key.V);
        Step(60);
        Assert.Equal(drops ? FloorY : FloorY - 64, Hunter.locY);
    }

    [Fact]
    public void Wall_stops_the_run_and_the_gun()
    {
        Fill(Tile.Wall, 14, 14, FloorRow - 6, FloorRow - 1);
        Hold(Key.RightArrow, 90);
        Hold(Key.C, 5);
        // The wall's left side is at 14 * 16 = 224, and his centre stops 10 pixels short of it, at
        // 214.
        Assert.Equal(14 * 16 - 10, Hunter.locX);
        Assert.Empty(Game.bulletArray);
    }

    [Fact]
    public void Conveyor_carries_a_standing_hunter()
    {
        Fill(Tile.ConveyorBlockLeft, 0, 20, FloorRow);
        Step(10);
        float from = Hunter.locX;
        Step(50);
        // That is 0.8 pixels a frame to the left, with no key held.
        Assert.Equal(-40, Hunter.locX - from, 0.01f);
    }

    [Fact]
    public void Dash_covers_63_pixels_and_then_has_to_cool_down()
    {
        float from = Hunter.locX;
        Tap(Key.B);
        Step(20);
        // This tap falls in the cooldown and must add nothing: the distance below is that of a
        // single dash. The tap after it comes late enough to start a new one.
        Tap(Key.B);
        Step(30);
        Assert.Equal(63.5f, Hunter.locX - from);

        Tap(Key.B);
        Assert.True(Hunter.IsDashing());
    }

    [Fact]
    public void Dash_crosses_a_three_tile_gap()
    {
        // The gap runs from x = 176 to 224. A dash from 170 ends at 170 + 63.5 = 233.5, on the far
        // side, and must not lose height on the way.
        Fill(Tile.Empty, 11, 13, FloorRow, FloorRow + 2);
        Place(170, FloorY);
        Tap(Key.B);
        Step(30);
        Assert.Equal((233.5f, FloorY), (Hunter.locX, Hunter.locY));
    }

    [Theory]
    [InlineData(Key.None, "dashdown", "dashground")]
    [InlineData(Key.RightArrow, "dashdiag", "slide")]
    public void Dash_in_the_air_dives_to_the_floor(Key steer, string dive, string landing)
    {
        Place(160, FloorY - 150);
        Hold(steer, 2);
        Tap(Key.B);
        Assert.Equal(dive, Hunter.gameStatus);
        // Waits for whatever state follows the dive, so a wrong landing fails the next assertion
        // instead of being passed over.
        StepUntil(() => Hunter.gameStatus != dive);
        Assert.Equal((landing, FloorY), (Hunter.gameStatus, Hunter.locY));
        StepUntil(() => Hunter.gameStatus == Player.PLAY, limit: 30);
    }

    [Fact]
    public void Ducking_at_a_run_slides_about_70_pixels_into_a_crouch()
    {
        Hold(Key.RightArrow, 40);
        float from = Hunter.locX;
        Hold(Key.DownArrow, 80);
        Assert.InRange(Hunter.locX - from, 70, 75);
        Assert.True(Hunter.IsDucking());
    }

    [Fact]
    public void Slide_finds_the_cover_ahead()
    {
        Hold(Key.RightArrow, 40);
        // Fifty pixels lie within the 70 or more that a free slide covers, so he comes to rest
        // here only if the cover catches him.
        int coverX = (int)Hunter.locX + 50;
        Game.AddHidePosition(new HideSpot(coverX, (int)FloorY, HideSpot.LeftOfCrate));
        Hold(Key.DownArrow, 60);
        Assert.Equal(HideSpot.LeftOfCrate, Hunter.hideVal);
        Assert.Equal(coverX, Hunter.locX, 1f);
    }

    [Fact]
    public void Kick_to_the_left_stops_at_a_wall_on_the_left()
    {
        // Column 3 ends at x = 64. The kick starts just short of the wall, and he must still be at
        // least 8 pixels clear of it afterwards.
        Fill(Tile.Wall, 3, 3, FloorRow - 6, FloorRow - 1);
        Hold(Key.LeftArrow, 0);
        StepUntil(() => Hunter.locX < 78);
        Hunter.StartKick(slow: false);
        Step(10);
        Assert.InRange(Hunter.locX, 72, 78);
    }
}
