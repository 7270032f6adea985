/*
 * Checks three backdrops by stepping a world, or by calling FrameEvent directly, and reading their
 * public state: a zeppelin, drones set off by the hunter's position, and a harbour that follows
 * the middle layer. Each test makes its own world and disposes of it at the end.
 */
namespace Gritlock.Tests;

public sealed class SyndicateSceneryTests
{
    [Fact]
    public void The_zeppelin_drifts_left_on_the_far_layer_and_goes_once_it_has_passed()
    {
        using var world = new TestWorld();
        var zeppelin = new Background4_1(world.Main);
        world.Game.ActivatePlayObject(zeppelin);
        world.Step(22);
        Assert.Equal("run", zeppelin.ZepStatus);
        float startX = zeppelin.ZeppelinX;
        world.Step(100);
        // Ten pixels in 100 frames is 0.1 a frame; the tolerance absorbs the rounding of repeated
        // float additions.
        Assert.Equal(startX - 10, zeppelin.ZeppelinX, 0.01f);
        // At that speed the limit allows for about 470 pixels of drift.
        world.StepUntil(() => !zeppelin.isOK, limit: 4700);
        Assert.DoesNotContain(zeppelin, world.Game.playArray);
    }

    [Fact]
    public void The_drones_fly_once_for_each_start_area_and_end_after_the_last()
    {
        using var world = new TestWorld(
            new TestLevel { Map = new MapSketch(500, 32).Fill(0, 499, 26, 27).Start(10, 25).ToString() }
        );
        (Rect, int)[] areas = [(new Rect(300, 300, 100, 200), 3), (new Rect(1000, 300, 100, 200), 2)];
        // The number beside each rectangle is how many drones fly for it. The hunter's y of 416 is
        // the top of the floor at row 26 (26 * 16) and lies inside both rectangles, so x alone
        // decides which one he is in.
        var drones = new Background4_Drones(world.Main, areas);
        world.Game.ActivatePlayObject(drones);
        world.Player.MoveToPoint(350, 416, 1);
        world.StepUntil(() => drones.status == Background4_Drones.RUN, limit: 5);
        Assert.Equal(3, drones.Drones.Count(drone => drone.isActive));
        world.StepUntil(() => drones.status == Background4_Drones.WAIT, limit: 600);

        // Still in the area that fired last: nothing more.
        world.Step(30);
        Assert.Equal(Background4_Drones.WAIT, drones.status);
        world.Player.MoveToPoint(1050, 416, 1);
        world.StepUntil(() => drones.status == Background4_Drones.RUN, limit: 60);
        Assert.Equal(2, drones.Flying);
        world.StepUntil(() => !drones.isOK, limit: 600);
        Assert.Equal("killed", drones.status);
    }

    [Fact]
    public void The_harbour_moves_its_house_on_ahead_of_the_middle_layer_and_runs_its_rail_light()
    {
        using var world = new TestWorld();
        var harbour = new Background4_3(world.Main);
        world.Game.ActivatePlayObject(harbour);
        world.Step();
        Assert.Equal(0, harbour.HouseNr);
        Assert.Equal(36, harbour.Cars.Count);

        // A jump of the camera far along, as a restart at a checkpoint makes, puts the house at its last place at once.
        var middle = world.Gfx.midSprite!;
        // One call with the layer at rest comes first, so the next call sees the whole jump of
        // 1200 pixels at once.
        harbour.FrameEvent();
        middle.LocalPosition = middle.LocalPosition with { X = -1200 * world.Gfx.myRes };
        harbour.FrameEvent();
        Assert.Equal(2, harbour.HouseNr);

        // The light moves in steps of 20 from 297 to 417. A set ignores order and repeats, so the
        // comparison proves that the seven places are all visited and that no other x turns up
        // within 48 calls.
        var seen = new HashSet<int>();
        for (int frame = 0; frame < 48; frame++)
        {
            harbour.FrameEvent();
            seen.Add((int)harbour.LightX);
        }
        Assert.Equal(Enumerable.Range(0, 7).Select(step => 297 + 20 * step).ToHashSet(), seen);
    }
}
