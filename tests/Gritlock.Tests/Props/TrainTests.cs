/*
 * Drives a train through legs queued with AddAction and checks its status, position, doors and the
 * signal it publishes under a name. A test calls Start, queues its legs, calls Go to hand the
 * train to the game, and then uses Walk to bring the hunter into a leg's trigger rectangle. World
 * and train are fields that Start fills, so nothing else may run before it.
 */
namespace Gritlock.Tests;

public sealed class TrainTests : IDisposable
{
    /// <summary>
    /// The top of the station floor, at row 368 / 16 = 23, where the hunter stands and most of the
    /// trains run.
    /// </summary>
    const int Rail = 368;
    TestWorld world = null!;
    Train train = null!;

    void Start(bool arcade = false, int players = 1)
    {
        world = new TestWorld(
            new TestLevel
            {
                Map = Station(),
                Arcade = arcade,
                Players = players,
            }
        );
        world.Main.gameData.godMode = true;
        train = new Train(world.Main);
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    void Go()
    {
        world.Game.ActivateObject(train);
        world.Step();
    }

    /// <summary>
    /// The camera is moved at once along with the hunter, because a stop can depend on which doors
    /// are in view.
    /// </summary>
    void Walk(float x)
    {
        Hunter.MoveToPoint(x, Rail, 1);
        world.Game.InstantCam();
    }

    float Signal(string id) => world.Game.GetBountyHurt(id);

    [Fact]
    public void A_passing_train_rushes_through_at_four_pixels_a_frame_and_is_gone_after_its_last_leg()
    {
        Start();
        // The first four numbers are the trigger rectangle, here x 1900 to 2156. The train then
        // starts at 2360 and runs left, with 1960 as its end x.
        train.AddAction("pass", 1900, 0, 256, 512, 2360, Rail, 1960, 0, 0, null, 7, null);
        Go();
        world.Step(30);
        Assert.Equal(("idle", false), (train.status, train.Shown));

        Walk(1900);
        world.Step();
        Assert.Equal(("pass", true), (train.status, train.Shown));
        Assert.Equal((2360f, (float)Rail), train.Position);
        world.Step(10);
        Assert.Equal(2320f, train.Position.X);

        // Its tail clears the end x, and with no leg left the train takes itself out of the level.
        int frames = world.StepUntil(() => train.status == "killed", limit: 1000);
        // 1554 px at 4 a frame take 389 frames, ten of them already run.
        Assert.Equal(379, frames);
        Assert.False(train.isOK);
        Assert.DoesNotContain(train, world.Game.objectArray);
    }

    [Fact]
    public void A_stopping_train_brakes_opens_and_holds_until_the_hunters_have_seen_its_doors_then_pulls_away()
    {
        Start();
        train.AddAction("stop", 2800, 0, 512, 512, 3490, Rail, 3020, 2870, 120, "train1", 3, null);
        // No hunter enters this small rectangle near x 100. The leg stays in the queue, so that
        // the train ends the first one idle and not killed.
        train.AddAction("pass", 100, 0, 16, 16, 0, Rail, 0, 0, 0, null, 7, null);
        Go();
        Walk(2810);
        world.StepUntil(() => train.status == "open", limit: 400);
        Assert.Equal(2870f, train.Position.X);
        // The signal falls as the stop proceeds: 1 on opening, 0.9 once open, 0.6 when the doors
        // have been seen, 0.1 on closing and 0 on departure.
        Assert.Equal(1f, Signal("train1"));

        world.StepUntil(() => train.status == "wait", limit: 31);
        Assert.Equal((22f, 8f), train.DoorOffset(0));
        Assert.Equal(0.9f, Signal("train1"));

        // From down the platform the third door is out of sight, and the stop's time does not run.
        world.Step(300);
        Assert.Equal("wait", train.status);
        Walk(3300);
        world.Step();
        Assert.Equal(0.6f, Signal("train1"), 4);

        // The leg's time of 120 frames runs only now that the doors have been seen, and the limit
        // leaves five frames to spare.
        world.StepUntil(() => train.status == "close", limit: 125);
        Assert.Equal(0.1f, Signal("train1"), 4);
        world.StepUntil(() => train.status == "continue", limit: 55);
        Assert.Equal((0f, 9f), (Signal("train1"), train.DoorOffset(0).Y));
        Assert.Equal(0f, train.DoorOffset(0).X, 3);

        // It gathers speed slowly, and goes idle once its tail has left at the end x; one leg is still to come.
        world.Step(100);
        // About 50 pixels in 100 frames is an average of half a pixel a frame, far below the 4 of
        // a passing train.
        Assert.InRange(train.Position.X, 2870 - 52, 2870 - 48);
        world.StepUntil(() => train.status == "idle", limit: 1200);
        Assert.False(train.Shown);
        Assert.Equal(1, train.ActionCount);
        Assert.True(train.isOK);
    }

    [Fact]
    public void A_stop_without_doors_to_watch_counts_its_signal_down_by_itself_and_waits_on_another_signal_unseen()
    {
        Start();
        train.AddAction("stop", 3600, 280, 600, 512, 4200, Rail, 3790, 3622, 360, "train2", 0, "doorevent1");
        // This leg has the same rectangle as the first but waits on no signal, so it can start
        // while the hunter stays where he is.
        train.AddAction("stop", 3600, 280, 600, 512, 4200, Rail, 3790, 3622, 360, "train2b", 0, null);
        Go();
        Walk(3700);
        world.Step(200);
        Assert.Equal(("bounty", false), (train.status, train.Shown));

        world.Game.SetBountyHurt("doorevent1", 0);
        world.StepUntil(() => train.status == "wait", limit: 400);
        Assert.True(train.Shown);
        // With no doors to watch, the signal is already down to 0.2 here, where a stop with three
        // doors still shows 0.9.
        Assert.Equal(0.2f, Signal("train2"));

        // Standing on the station, the hunter calls the next train as soon as the first has gone.
        world.StepUntil(() => train.status == "idle", limit: 2000);
        world.Step();
        // The count is 0 although the second leg has just begun, since a leg leaves the queue when
        // it starts.
        Assert.Equal(("stop", 0), (train.status, train.ActionCount));
        Assert.Equal(0f, Signal("train2"));
    }

    [Fact]
    public void In_an_arcade_game_a_hunter_who_runs_on_cuts_the_stop_short_and_the_next_train_comes_at_once()
    {
        Start(arcade: true);
        train.AddAction("stop", 2920, 0, 160, 600, 3440, 416, 2230, 2442, 60, "train1", 7, null);
        train.AddAction("stop", 3950, 0, 160, 600, 3980, 416, 2230, 2442, 60, "trainfrenzy", 7, null);
        Go();
        Walk(2930);
        world.StepUntil(() => train.status == "wait", limit: 400);
        Walk(3960);
        world.Step();
        Assert.Equal("stop", train.status);
        // 3980 is the start x of the second leg, so the train has been moved there within one step
        // and has not finished the first leg.
        Assert.Equal(3980f, train.Position.X);
        Assert.NotEqual(0f, Signal("train1"));
    }

    [Fact]
    public void Either_hunter_of_two_sets_a_leg_off()
    {
        Start(players: 2);
        train.AddAction("pass", 1900, 0, 256, 512, 2360, Rail, 1960, 0, 0, null, 7, null);
        Go();
        // The first hunter stays near x 1000, outside the rectangle, so only the second can have
        // set the leg off.
        world.PlayerB.MoveToPoint(1950, Rail, 1);
        world.Step();
        Assert.Equal("pass", train.status);
    }

    /// <summary>
    /// The hunter starts near x 1000, outside the rectangles of the queued legs, so a train stays
    /// idle until a test walks him in.
    /// </summary>
    static string Station() =>
        new MapSketch(400, 26).Fill(0, 399, Rail / 16, Rail / 16 + 2, '#').Start(1000 / 16, Rail / 16 - 1).ToString();
}
