/*
 * Checks the museum alarm: a vase that breaks, doors that shut the hunter in, and five waves of
 * guards before the way opens again. The constructor puts a hunter at x 3600, inside the gallery
 * but short of the vase's trigger, and moving him to 3760 sets things off. From there the tests
 * follow museum.status from waitplayer through vase, startalarm and enemies to done. Doors are
 * read from the map's tiles, and waves from Wave or from the GetBountyHurt signals.
 */
namespace Gritlock.Tests;

public sealed class MuseumTests : IDisposable
{
    const int GalleryFloor = 304;

    readonly TestWorld world;
    readonly Museum museum;

    public MuseumTests()
        : this(arcade: false) { }

    /// <summary>
    /// Private, so that the test runner sees just the parameterless constructor; the arcade test
    /// calls this one itself.
    /// </summary>
    MuseumTests(bool arcade)
    {
        world = new(new TestLevel { Map = Gallery(), Arcade = arcade }) { ExpectErrors = true };
        world.Main.gameData.godMode = true;
        museum = world.Add(new Museum(world.Main));
        Hunter.MoveToPoint(3600, GalleryFloor, 1);
        world.Game.InstantCam();
        world.Step(2);
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    /// <summary>
    /// Row 12 is y 192, seven rows above the floor and empty in the sketched map, so a wall found
    /// there can only be a shut door.
    /// </summary>
    bool DoorShut(int column) => world.Game.GetTileMaterial(column, 12) == Tile.Wall;

    [Fact]
    public void The_way_on_is_shut_from_the_start_and_the_way_back_shuts_as_the_vase_lands()
    {
        Assert.True(DoorShut(250));
        Assert.False(DoorShut(218));
        Hunter.MoveToPoint(3760, GalleryFloor, 1);
        world.StepUntil(() => museum.status == "vase", limit: 10);
        Assert.False(DoorShut(218));
        world.StepUntil(() => museum.status == "startalarm", limit: 100);
        Assert.True(DoorShut(218));
        Assert.Equal(GalleryFloor, museum.Vase.y);
        Assert.Contains("VaseBreak", world.Game.levelPersistentFlags);
        world.StepUntil(() => museum.doorStatus == "closed", limit: 100);
    }

    [Theory]
    [InlineData(3500, false)]
    [InlineData(3600, true)]
    public void A_blast_breaks_the_vase_only_once_a_hunter_has_come_in_far_enough(int hunterX, bool breaks)
    {
        Hunter.MoveToPoint(hunterX, GalleryFloor, 1);
        world.Step();
        // The blast is the same in both cases and only the hunter's place differs, so 3500 against
        // 3600 decides whether the vase takes the hit.
        var blast = new Hurt.Bomb(3700, GalleryFloor, 50, Hurt.Source.player1);
        Assert.Equal(breaks, museum.CheckBeHurt(blast));
        Assert.Equal(breaks ? "vase" : "waitplayer", museum.status);
    }

    [Fact]
    public void Five_waves_come_one_after_another_and_then_the_alarm_stops_and_both_doors_open()
    {
        Hunter.MoveToPoint(3760, GalleryFloor, 1);
        var signals = new List<(string Id, int Frame)>();
        string[] ids = ["museum0", "museumdoor", "museum1", "museum2", "museum3", "museum4", "museum5"];
        int frame = 0;
        world.StepUntil(
            () =>
            {
                frame++;
                foreach (string id in ids)
                {
                    // Only the first frame at 0.5 counts. A signal that stays at that value for
                    // several frames would otherwise be listed again and spoil both the order and
                    // the gaps.
                    if (world.Game.GetBountyHurt(id) == 0.5f && !signals.Exists(signal => signal.Id == id))
                        signals.Add((id, frame));
                }
                return museum.status == "done";
            },
            limit: 4000
        );
        Assert.Equal(ids, signals.Select(signal => signal.Id));

        // A wave lasts at least its 300 frames, after the 300 of waiting for it.
        var gaps = signals.Skip(3).Zip(signals.Skip(2), (next, last) => next.Frame - last.Frame);
        // Skipping three and two entries pairs museum2 with museum1 and so on up to museum5 with
        // museum4, four gaps in all. Each is 300 + 300 frames plus one to three for the changes of
        // state.
        Assert.All(gaps, gap => Assert.InRange(gap, 601, 603));
        Assert.False(DoorShut(218));
        Assert.False(DoorShut(250));
        Assert.False(museum.Doors.Left.isActive);
    }

    [Fact]
    public void In_arcade_a_wave_lasts_at_least_three_seconds()
    {
        // The fixture built for this test is a story one, so a second, arcade one is made here and
        // disposed at the end.
        using var arcade = new MuseumTests(arcade: true);
        arcade.Hunter.MoveToPoint(3760, GalleryFloor, 1);
        arcade.world.StepUntil(() => arcade.museum.Wave == 2, limit: 2000);
        // Counting from the start of wave 2 to the start of wave 3 covers one whole cycle: 300
        // frames of waiting plus 180 of wave, three seconds at 60 frames each, and one to three
        // over.
        int frames = arcade.world.StepUntil(() => arcade.museum.Wave == 3, limit: 2000);
        Assert.InRange(frames, 481, 483);
    }

    [Fact]
    public void A_wave_ends_only_once_its_guards_in_the_gallery_are_down()
    {
        Hunter.MoveToPoint(3760, GalleryFloor, 1);
        world.StepUntil(() => museum.status == "enemies", limit: 1000);
        var guard = world.Add(new EnemyRun(world.Main, new Recruit(3700, GalleryFloor, EnemyKind.Pistol)));
        world.Game.ActivateObject(guard);
        guard.ActivateObject();
        // 400 frames outlast the 300 a story wave needs, so it is the living guard that keeps Wave
        // at 1.
        world.Step(400);
        Assert.Equal(1, museum.Wave);
        guard.DoGetHurt("bomb", 1000, 1);
        world.StepUntil(() => museum.Wave == 2, limit: 200);
    }

    /// <summary>The gallery: its landings and floor, with the doors' columns at 218-219 and 250-251.</summary>
    static string Gallery() =>
        new MapSketch(300, 28).Fill(0, 299, 27, 27).Fill(200, 280, GalleryFloor / 16, 26).Start(100, 26).ToString();
}
