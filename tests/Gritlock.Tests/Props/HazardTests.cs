/*
 * Puts one hazard or moving prop at a time into a small world and checks what it does to the
 * hunter. Props come either from level records or from objects that a test builds and adds itself.
 * The hunter is then moved with JumpTo or MoveToPoint, the world is stepped, and the result is
 * read from the hunter's health or position or from the prop's status. Many waits have a frame
 * limit, and several numbers depend on the three frames that JumpTo itself steps.
 */
using static Gritlock.Tests.PropScenes;

namespace Gritlock.Tests;

public class HazardTests
{
    static string Row(char tile, int length) => new(tile, length);

    static bool IsHurt(TestWorld world) => world.Player.health < world.Player.startHealth;

    [Theory]
    [InlineData("mine", 1, 0)]
    [InlineData("firearea", 2, 0)]
    [InlineData("firetrap", 1, 0)]
    [InlineData("firelogs", 0, 160)]
    public void A_hazard_hurts_only_the_hunter_who_stands_at_it(string type, int ver, int height)
    {
        using var world = new TestWorld(
            new
            {
                type,
                ver,
                x = 340,
                y = Floor - height,
                open = 60,
                close = 120,
            }
        );
        // The hunter first stands away from the hazard for a long time, so a reach that is too
        // wide shows up before the jump to it.
        world.Step(400);
        Assert.False(IsHurt(world));

        world.JumpTo(340);
        world.StepUntil(() => IsHurt(world), 400);
        world.AssertNothingMissing();
    }

    [Fact]
    public void Steam_hurts_only_in_its_part_of_the_level_s_cycle()
    {
        using var world = new TestWorld();
        // One round is 60 + 120 = 180 frames, so 560 is 20 frames into the fourth. The exact 70
        // below ties the trap's phase to the level's clock.
        world.Game.levelTime = 180 * 3 + 20;
        world.Add(new GasTrap(world.Main, Start, Floor - 80, startTime: 30, hurtTime: 60, safeTime: 120, JetTrap.Down));
        Assert.Equal(70, world.StepUntil(() => IsHurt(world)));
    }

    [Fact]
    public void Mines_set_each_other_off()
    {
        using var world = new TestWorld([
            .. new[] { 330, 370, 410 }.Select(x => new
            {
                type = "mine",
                ver = 1,
                x,
                y = Floor,
            }),
        ]);
        world.Blast(270, Floor);
        // A moment with exactly two mines left shows that they go off in turn, not all from the
        // first blast.
        world.StepUntil(() => world.Shown("mine") == 2, 40);
        world.StepUntil(() => world.All<Mine>().Count == 0, 120);
    }

    [Fact]
    public void A_hatch_gives_way_before_it_is_fully_open()
    {
        // The gap of three tiles starts at column 20, so at 20 * 16 = 320, where the hatch is put.
        // The jump to 344 lands on its middle.
        string floor = $"{Row('#', 20)}...{Row('#', 40)}";
        using var world = new TestWorld(new TestLevel { Map = $"{Row('.', 10)}P\n{floor}\n{floor}\n{Row('#', 63)}" });
        world.Game.levelTime = 0;
        world.Add(new Platform(world.Main, 320, Floor, startTime: 0, solidTime: 120, gapTime: 60));
        world.JumpTo(344);
        // JumpTo has used three frames since the clock was set to 0, so they are added back. The
        // fall comes at 109 to 112, before the 120 solid frames are over.
        Assert.InRange(3 + world.StepUntil(() => world.Player.locY > Floor), 109, 112);
    }

    [Fact]
    public void A_hanging_platform_sways_with_the_hunter_on_it()
    {
        using var world = new TestWorld(
            new
            {
                type = "platformbounce",
                ver = 1,
                x = 300,
                y = Floor - 113,
            }
        );
        world.JumpTo(340, Floor - 90);
        world.Step(40);
        float before = world.Player.locX;
        // No key is held, so a shift of more than 4 pixels can come only from the platform
        // carrying the hunter.
        world.StepUntil(() => MathF.Abs(world.Player.locX - before) > 4, 160);
        Assert.InRange(world.Player.locY, Floor - 60, Floor - 57);
    }

    [Theory]
    [InlineData(-128)]
    [InlineData(128)]
    public void An_elevator_carries_the_hunter_to_the_other_floor(int drop)
    {
        // This local function hides the imported Floor constant, which is why the constant is
        // written as PropScenes.Floor below.
        string Floor(string shaft) => $"{Row('#', 8)}{shaft}{Row('#', 30)}\n";
        string air = string.Concat(Enumerable.Repeat(".\n", 7));
        // Dropping one air row makes room for the row with P, so both gaps are seven rows high.
        // With the floor row that is 8 * 16 = 128 pixels, the distance of either ride.
        string map = Floor("=====") + air[2..] + $"{Row('.', 10)}P\n" + Floor("=====") + air + Floor("#####");
        using var world = new TestWorld(new TestLevel { Map = map });
        var elevator = world.Add(new Elevator(world.Main, 128, PropScenes.Floor, PropScenes.Floor + drop, 2));
        world.Step(5);
        world.Tap(world.Keys.ActionKey_p0);
        world.StepUntil(() => elevator.status == "done", 300);
        world.Step(10);
        Assert.Equal((PropScenes.Floor + drop, "ground"), (world.Player.locY, world.Player.status));
    }

    [Fact]
    public void An_elevator_waits_for_both_hunters()
    {
        using var world = new TestWorld(new TestLevel { Players = 2 });
        var elevator = world.Add(new Elevator(world.Main, 128, Floor, Floor - 128, 2));
        // At 260 the second hunter is off the elevator and at 180 on it, so the same key press
        // fails first and then works.
        world.PlayerB.MoveToPoint(260, Floor, 1);
        world.Step(5);
        world.Tap(world.Keys.ActionKey_p0);
        Assert.Equal("idle", elevator.status);

        world.PlayerB.MoveToPoint(180, Floor, 1);
        world.Step(5);
        world.Tap(world.Keys.ActionKey_p0);
        Assert.Equal("running", elevator.status);
    }

    [Fact]
    public void Wind_moves_only_a_hunter_in_the_air()
    {
        using var world = new TestWorld();
        world.Game.AddMovePlayObject(new Wind(world.Main));
        world.Step(30);
        Assert.Equal(Start, world.Player.locX);

        // From a height of 100 the hunter falls for a while, and only then does the wind push to
        // the left.
        world.JumpTo(Start, 100);
        world.Step(60);
        Assert.True(world.Player.locX < Start - 5);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(100, false)]
    public void A_fire_bottle_bursts_on_the_floor_that_it_was_meant_for(int above, bool burns)
    {
        // The upper floor lies five rows, or 80 pixels, above the ground, and the bottle starts
        // above both. With minHitHeight at Floor it passes the upper floor and burns the hunter;
        // at Floor - 100 the upper floor already counts, and it bursts there.
        using var world = new TestWorld(
            new TestLevel { Map = $"{Row('=', 30)}\n.\n.\n.\n..........P\n{Row('#', 40)}" }
        );
        var bottle = new Molotov(world.Main);
        bottle.Start(Start + 40, Floor - 120, -0.7f, -1, minHitHeight: Floor - above, Hurt.Source.hostile);
        world.Game.ActivatePlayObject(bottle);
        world.Step(160);
        Assert.Equal((false, burns), (bottle.isOK, IsHurt(world)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missile_comes_down_on_the_hunter_s_floor_and_hurts_unless_it_is_to_miss(bool miss)
    {
        using var world = new TestWorld();
        for (int column = 5; column < 15; column++)
            world.Game.SetTileMaterialFromXY(column, 256 / Game.tileSize, Tile.Platform);
        world.JumpTo(Start, 256);
        var missile = new Missile(world.Main);
        missile.Start(100, Start);
        // The missile is not added to the game, so the condition itself plays it, once per check,
        // until DoPlay returns false.
        world.StepUntil(() => !missile.DoPlay(miss), 300);
        Assert.Equal(!miss, IsHurt(world));
    }
}
