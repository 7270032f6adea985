/*
 * Runs a LevelIntroRacing entrance on a straight test road until its status leaves "run", then
 * checks what it leaves behind: parked cars, beaten enemies, the wall behind the camera and the
 * state of the hunters. Road builds the world and Race then sets levelIntro and activates the
 * entrance in it. The status ends as "done", or stays at "cover" when automatic cover is off and
 * the hunter still has to leave his car.
 */
namespace Gritlock.Tests;

public sealed class RacingEntranceTests
{
    const int StartX = 1400;

    /// <summary>A long straight road, with the hunters to be brought in by car.</summary>
    static TestWorld Road(
        int floor,
        int players = 1,
        Character hunter = Character.Zevev,
        Character partner = Character.DidOve,
        bool autoCover = true
    )
    {
        // The P sits in column 1400 / 16 = 87, the tile that holds StartX, above two solid rows of
        // 200 tiles.
        string road = $"{new string('.', StartX / 16)}P\n{new string('#', 200)}\n{new string('#', 200)}";
        // The empty rows push the road down until its solid ground begins at floor. For 368 there
        // are 22 empty rows, the hunter stands in row 22 and the ground starts with row 23, at 23
        // * 16 = 368.
        var world = new TestWorld(
            new TestLevel
            {
                Map = string.Join('\n', Enumerable.Repeat("", floor / 16 - 1)) + "\n" + road,
                Players = players,
                Hunter = hunter,
                Partner = partner,
                Prepare = main => main.gameData.autoControl = autoCover,
            }
        );
        return world;
    }

    static LevelIntroRacing Race(TestWorld world, int floor, int area)
    {
        world.Game.levelIntro = true;
        var entrance = new LevelIntroRacing(world.Main, StartX, floor, area);
        world.Game.ActivateObject(entrance);

        // Its first step takes the hunters off the road.
        world.Step();
        return entrance;
    }

    [Theory]
    [InlineData(1, 368)]
    [InlineData(4, 416)]
    public void The_car_knocks_down_the_road_parks_as_cover_and_hands_over(int area, int floor)
    {
        using var world = Road(floor);
        var entrance = Race(world, floor, area);
        var gunmen = world.All<EnemyIntro>();
        var crabs = world.All<EnemyCrabIntro>();
        Assert.NotEmpty(gunmen);
        // Of the two cases only area 4 has crabs. In area 1 the list is empty, and the Assert.All
        // over it further down passes without checking anything.
        Assert.Equal(area == 4 ? 5 : 0, crabs.Count);

        world.StepUntil(() => entrance.status != "run", limit: 900);

        Assert.Equal("done", entrance.status);
        Assert.All(gunmen, gunman => Assert.True(gunman.health <= 0 || !gunman.isOK));
        Assert.All(crabs, crab => Assert.Equal("killed", crab.status));
        Assert.Null(entrance.crate);
        var car = Assert.Single(world.All<CarCrate>());
        Assert.True(car.introCar);
        Assert.InRange(car.x, StartX, StartX + 40);

        var hunter = world.Player;
        Assert.Equal((Player.PLAY, 0), (hunter.gameStatus, hunter.lockCamDiffX));
        Assert.True(world.Game.okMove);
        Assert.False(world.Game.levelIntro);
        // Dividing camX by myRes turns it into map units. The probe lies 20 to the left of that
        // and 8 above the floor, where a wall must now keep people from walking back.
        Assert.True(world.Game.IsLocWall(world.Game.camX / world.Gfx.myRes - 20, floor - 8, people: true));
    }

    [Fact]
    public void The_blown_wall_of_the_subway_leaves_the_way_back_open()
    {
        using var world = Road(368);
        var entrance = Race(world, 368, 2);
        Assert.Null(entrance.crate);
        Assert.Empty(world.All<EnemyIntro>());

        world.StepUntil(() => entrance.status != "run", limit: 900);
        Assert.False(world.Game.IsLocWall(world.Game.camX / world.Gfx.myRes - 20, 360, people: true));
    }

    [Theory]
    [InlineData(Character.Zevev, Character.DidOve, 1)]
    [InlineData(Character.DidOve, Character.VivUdo, 1)]
    [InlineData(Character.Zevev, Character.Zevev, 1)]
    [InlineData(Character.DidOve, Character.DidOve, 2)]
    [InlineData(Character.VivUdo, Character.Zevev, 2)]
    public void Two_cars_park_one_behind_the_other(Character hunter, Character partner, int leaderNr)
    {
        using var world = Road(368, players: 2, hunter, partner);
        var entrance = Race(world, 368, 1);
        // The same character twice does not settle who leads: with two Zevevs the first player is
        // in front, with two DidOves the second.
        var (leader, follower) = leaderNr == 1 ? (world.Player, world.PlayerB) : (world.PlayerB, world.Player);
        Assert.Equal(120, leader.locX - follower.locX);

        world.StepUntil(() => entrance.status != "run", limit: 900);
        Assert.Equal((Player.PLAY, Player.PLAY), (leader.gameStatus, follower.gameStatus));
        var cars = world.All<CarCrate>().OrderBy(car => car.x).ToList();
        Assert.Equal(2, cars.Count);
        // Sorting by x makes the difference positive whichever hunter led. The gap must stay near
        // the 120 that lay between the hunters at the start.
        Assert.InRange(cars[1].x - cars[0].x, 100, 140);
        Assert.Equal((0, 0), (world.Player.lockCamDiffX, world.PlayerB.lockCamDiffX));
    }

    [Fact]
    public void Without_automatic_cover_it_waits_for_the_hunter_to_leave_his_car()
    {
        using var world = Road(368, autoCover: false);
        var entrance = Race(world, 368, 1);
        world.StepUntil(() => entrance.status != "run", limit: 900);
        Assert.Equal("cover", entrance.status);
        // The entrance keeps autoControl on while it waits, although the setting given to Road is
        // off. It goes off again once the hunter is out.
        Assert.True(world.Player.autoControl);

        world.Step(120);
        Assert.Equal("cover", entrance.status);

        // Over the bonnet and on.
        world.Press(world.Keys.RightKey_p0);
        world.Tap(world.Keys.JumpKey_p0);
        world.StepUntil(() => entrance.status == "done", limit: 200);
        world.Release(world.Keys.RightKey_p0);
        Assert.False(world.Player.autoControl);
    }
}
