/*
 * Runs the subway backdrop and the street backdrop before it frame by frame in a test level, and
 * checks the positions, states and draw order of their pieces. The tests share the world field,
 * but xUnit builds a new instance for each test, so no state carries over, and Dispose ends the
 * world afterwards.
 */
namespace Gritlock.Tests;

public sealed class SubwayBackdropTests : IDisposable
{
    readonly TestWorld world = new(new TestLevel { Map = Street() });

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_trains_set_off_after_half_a_second_and_the_cabin_rides_its_shaft_end_to_end_without_stopping()
    {
        var backdrop = new Background2_1(world.Main);
        world.Game.ActivatePlayObject(backdrop);
        var (near, far, cabin, _, _) = backdrop.Parts;
        world.Step(10);
        Assert.Equal((0f, 0f, 30f), (near.x, far.x, cabin.y));
        // This makes 29 steps, one short of half a second at 60 frames a second, so both trains
        // must still stand at 0.
        world.Step(19);
        Assert.Equal((0f, 0f), (near.x, far.x));

        world.Step(11);
        Assert.True(near.isActive && far.isActive);
        Assert.InRange(far.x, 400, 480);

        // Down to 197 over 15 seconds, a rest of two, then back up.
        world.Step(450);
        // At step 490 the cabin is about 460 frames into a ride of 900, so it should be near 30 +
        // 167 * 460 / 900 = 115.
        Assert.InRange(cabin.y, 100, 127);
        world.Step(452);
        Assert.Equal(197f, cabin.y);
        world.Step(80);
        // Step 1022 still lies within the rest of 120 frames that began near step 930.
        Assert.Equal(197f, cabin.y);
        world.Step(458);
        Assert.InRange(cabin.y, 100, 127);

        backdrop.Kill();
        Assert.False(backdrop.FrameEvent());
    }

    [Fact]
    public void The_old_streets_hide_as_the_hunters_walk_in_come_back_if_they_turn_and_go_for_good_past_the_lift()
    {
        var intro = new Background2_1intro(world.Main);
        world.Game.ActivatePlayObject(intro);
        (float X, string Status)[] walk =
        [
            (1550, "show"),
            (1601, "hidden"),
            (1550, "hidden"),
            (1499, "show"),
            (1700, "hidden"),
            (2351, "killed"),
            (1000, "killed"),
        ];
        // The order of the walk matters: 1550 gives "show" when reached from the left but "hidden"
        // when reached from 1601, so the state changes at different places on the way in and out.
        foreach (var (x, status) in walk)
        {
            world.Player.MoveToPoint(x, TestLevel.FloorY, 1);
            world.Step();
            Assert.Equal((x, status), (x, intro.status));
        }
        Assert.False(intro.Shown);
    }

    [Fact]
    public void The_old_streets_are_drawn_behind_the_level_and_over_the_tunnels_sky()
    {
        var intro = new Background2_1intro(world.Main);
        var pieces = Descendants(intro.Picture).Where(node => node.Sprite is not null).ToList();
        // Assert.All passes on an empty list, so the pieces must be shown to exist first.
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece => Assert.Equal(Layers.Background, piece.Layer));
        // The far train, the cabin and the car move on the tunnel's sky at orders up to 20.
        Assert.All(pieces, piece => Assert.True(piece.Order > 20, $"order {piece.Order}"));
        intro.Kill();

        static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(Descendants).Prepend(node);
    }

    static string Street() =>
        new MapSketch(200, 24)
            .Fill(0, 199, TestLevel.FloorY / 16, TestLevel.FloorY / 16 + 2, '#')
            .Start(20, TestLevel.FloorY / 16 - 1)
            .ToString();
}
