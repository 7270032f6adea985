/*
 * Moves the hunter through a level and checks where the camera comes to rest, what holds or pulls
 * it and how a shake fades. The tests set a position, step the world until the camera has settled
 * and then compare its edges or its pull. ViewRight and LeadAfterWalking turn the camera's left
 * edge into the values being checked.
 */
namespace Gritlock.Tests;

public class CameraTests : WorldTest
{
    static readonly Rect Room = new(900, 0, 64, 400);

    float ViewRight => Game.CamLeft + Game.camWidth;

    [Theory]
    [InlineData(480, 270)]
    [InlineData(1920, 1080)]
    public void The_camera_leads_the_hunter_and_stops_at_the_edges_of_the_level(int width, int height)
    {
        Start(new TestLevel { ScreenWidth = width, ScreenHeight = height });
        Assert.Equal(0, Game.CamLeft);
        JumpTo(1000);
        // The view's centre runs ahead of the hunter, so the lead is positive after walking right
        // and negative after walking left.
        Assert.InRange(LeadAfterWalking(World.Keys.RightKey_p0), 5, 120);
        Assert.InRange(LeadAfterWalking(World.Keys.LeftKey_p0), -120, -5);

        Hunter.SetPlayerPos(2000, Floor);
        World.Step(120);
        // Around x = 2000 a centred view would reach past the level, so its right edge stops at
        // 2048.
        Assert.Equal(2048, ViewRight);
        Assert.Equal(Floor + 32, Game.camY + Game.camHeight, 0.5f);
    }

    [Fact]
    public void Two_hunters_cannot_get_more_than_a_screen_apart()
    {
        Start(new TestLevel { Players = 2 });
        World.Hold(400, World.Keys.RightKey_p0);
        // The second hunter stands still, so the first is stopped about one view width of 480
        // away, with the camera centred between them.
        Assert.InRange(Hunter.locX - World.PlayerB.locX, 470, 490);
        Assert.Equal(Game.GetPlayerCenterX(), Game.CamLeft + 240, 5f);
    }

    [Fact]
    public void A_hidden_area_holds_the_camera_until_that_very_area_is_removed()
    {
        Game.AddHiddenAreaX(Room);
        Game.AddHiddenAreaX(Room);
        // This area differs from Room only in x, so removing it must not release the camera.
        Game.RemoveHiddenAreaX(Room with { x = 50 });
        JumpTo(850);
        World.Step(150);
        Assert.Equal(Room.x, ViewRight, 0.5f);

        // Room was added twice, yet one matching removal is enough to free the view.
        Game.RemoveHiddenAreaX(Room);
        World.Step(10);
        // The release is gradual: 10 frames move the edge by 10 at most, and later it lies half a
        // view of 240 plus a lead of up to 120 beyond the hunter.
        Assert.InRange(ViewRight, Room.x, Room.x + 10);
        World.Step(150);
        Assert.InRange(ViewRight, 850 + 240, 850 + 360);
    }

    /// <summary>
    /// In the first case the full pull spans the whole area from 900 to 1100; in the second a
    /// margin of one unit is left at each side.
    /// </summary>
    [Theory]
    [InlineData(900, 1100)]
    [InlineData(901, 1099)]
    public void A_point_of_interest_never_pulls_further_than_it_asks(int fullFrom, int fullTo)
    {
        var poi = new CamPoi.Poi
        {
            rect = new(900, 0, 200, 400),
            mode = CamPoi.Position,
            x = 50,
            x1 = fullFrom,
            x2 = fullTo,
        };
        Game.AddCamPoi(poi);
        JumpTo(1000);
        World.Step(70);
        Assert.Equal(50, Game.camPoiX);

        Hunter.SetPlayerPos(1400, Floor);
        // Each frame on the way back is checked, because overshooting below 0 or above 50 would
        // not show in the final value.
        for (int frame = 0; frame < 70; frame++)
        {
            World.Step();
            Assert.InRange(Game.camPoiX, 0, 50);
        }
        Assert.Equal(0, Game.camPoiX);
    }

    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 0)]
    public void A_timed_point_fires_again_only_if_it_repeats(int version, int secondPull)
    {
        Game.AddCamPoi(
            new CamPoi.Poi
            {
                rect = Room,
                mode = CamPoi.Timed,
                version = version,
                x = 40,
                startTime = 20,
            }
        );
        float PullAt(int x)
        {
            JumpTo(x);
            World.Step(30);
            return Game.camPoiX;
        }
        // The hunter enters, leaves and enters again, as 930 lies inside Room and 700 outside.
        // Each stay of 30 frames outlasts the start time of 20, so version 1 pulls by 40 twice and
        // version 2 only once.
        Assert.Equal([40, 0, secondPull], new[] { PullAt(930), PullAt(700), PullAt(930) });
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_shake_obeys_the_setting_and_dies_away(float setting, bool shakes)
    {
        JumpTo(1000);
        World.Step(200);
        // The resting place is read after 200 frames, so leftover camera movement is not mistaken
        // for a shake.
        float rest = Game.camX;
        World.Gfx.cameraShake = setting;
        Game.BounceCam(10, 0);
        World.Step();
        Assert.Equal(shakes, MathF.Abs(Game.camX - rest) > 5);
        World.Step(200);
        Assert.Equal(rest, Game.camX, 0.5f);
    }

    float LeadAfterWalking(Key key)
    {
        World.Hold(90, key);
        // The 120 frames after the key is released let the camera settle before the lead is
        // measured.
        World.Step(120);
        return Game.CamLeft + Game.camWidth / 2 - Hunter.locX;
    }
}
