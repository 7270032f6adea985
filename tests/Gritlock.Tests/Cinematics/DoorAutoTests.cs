/*
 * Follows the platform door from shut to open through its statuses: player, close, wait, toopen,
 * open, done. A hunter coming near starts the closing; the bounty value "doorevent1" drops to 0
 * when the men are released, and the test sets "train2d" to 0 to report the train gone. From then
 * on the door counts frames in which the platform is clear and the door in view.
 */
namespace Gritlock.Tests;

public sealed class DoorAutoTests : IDisposable
{
    const int DoorX = 4171;
    const int DoorY = 304;
    const int Floor = 368;

    readonly TestWorld world = new(new TestLevel { Map = Platform() });
    readonly DoorAuto door;

    public DoorAutoTests()
    {
        // Keeps the hunter alive through the long waits beside gunmen.
        world.Main.gameData.godMode = true;
        door = world.Add(new DoorAuto(world.Main, DoorX, DoorY, 1));
        world.Game.InstantCam();
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    int DoorTile(int dx, int dy) => world.Game.GetLocMaterial(DoorX + dx, DoorY + dy);

    [Fact]
    public void A_hunter_who_comes_near_is_shut_in_and_the_waiting_men_are_released_three_seconds_on()
    {
        // The shut door is two tiles wide here, with a different material in each column.
        Assert.Equal((Tile.PeopleWall, Tile.Ricochet), (DoorTile(16, 32), DoorTile(32, 32)));
        Assert.Equal("player", door.Status);
        Hunter.MoveToPoint(DoorX - 99, Floor, 1);
        world.StepUntil(() => door.Status == "close", limit: 5);
        Assert.Equal((true, true), door.Hides);
        Assert.Equal(1f, world.Game.GetBountyHurt("doorevent1"));

        int frames = world.StepUntil(() => door.Status == "wait", limit: 200);
        // At 60 frames a second, 180 frames are the three seconds.
        Assert.Equal(180, frames);
        Assert.Equal(0f, world.Game.GetBountyHurt("doorevent1"));
    }

    [Fact]
    public void After_the_train_it_opens_once_the_platform_has_been_clear_and_in_view_for_thirty_one_frames()
    {
        Hunter.MoveToPoint(DoorX - 90, Floor, 1);
        world.StepUntil(() => door.Status == "wait", limit: 200);
        // Time alone does not open the door; it stays in "wait" until the train is reported gone.
        world.Step(100);
        Assert.Equal("wait", door.Status);

        // A gunman of the wave still on the platform holds the door; his death lets the count go on where it was.
        var gunman = new EnemyTurret(world.Main, DoorX - 200, Floor);
        world.Game.SetBountyHurt("train2d", 0);
        world.Step(11);
        Assert.Equal("toopen", door.Status);
        world.Game.ActivateObject(gunman);
        gunman.ActivateObject();
        world.Step(100);
        Assert.Equal("toopen", door.Status);
        gunman.DoGetHurt("bomb", 1000, 1);
        world.Step(2);
        // Eleven frames were counted before the gunman came and about two after his death, so 31
        // needs some 18 more. A count begun afresh would take about 29 and fail.
        int frames = world.StepUntil(() => door.Status == "open", limit: 40);
        Assert.InRange(frames, 18, 21);

        world.StepUntil(() => door.Status == "done", limit: 45);
        Assert.Equal((Tile.Empty, Tile.Empty), (DoorTile(16, 32), DoorTile(32, 32)));
        Assert.Equal((false, false), door.Hides);

        // Waking again, the open door keeps the camera free.
        door.InactivateObject();
        door.ActivateObject();
        Assert.Equal((false, false), door.Hides);
    }

    [Fact]
    public void Out_of_view_it_does_not_open()
    {
        Hunter.MoveToPoint(DoorX - 90, Floor, 1);
        world.StepUntil(() => door.Status == "wait", limit: 200);
        world.Game.SetBountyHurt("train2d", 0);
        world.Step(2);
        Hunter.MoveToPoint(DoorX - 320, Floor, 1);
        world.Game.InstantCam();
        // Nearly twice the 31 frames needed, so a door that ignored the view would have opened by
        // now.
        world.Step(60);
        Assert.Equal("toopen", door.Status);
    }

    /// <summary>A long platform by the tracks.</summary>
    static string Platform() =>
        new MapSketch(300, 26)
            .Fill(0, 299, Floor / 16, Floor / 16 + 2, '#')
            .Start(3800 / 16, Floor / 16 - 1)
            .ToString();
}
