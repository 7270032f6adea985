/*
 * Checks the two ways the car shop scene can end. A shot at the lift drops the car, which kills
 * the mechanic and stays as a running crate; a hunter who walks up instead starts the talk, then
 * brings the mechanic out, and the car stays up. Each test begins with the shop added and stepped
 * once, the hunter at x = 1900.
 */
namespace Gritlock.Tests;

/// <summary>The car shop of 3-1, on a plain street a tile below its floor, so the mechanic drops a little.</summary>
public sealed class CarCrushTests : IDisposable
{
    const int Floor = 320;

    readonly TestWorld world;
    readonly CarCrush shop;

    public CarCrushTests()
    {
        world = new TestWorld(new TestLevel { Map = Street() });
        world.Player.MoveToPoint(1900, Floor, 1);
        world.Game.InstantCam();
        shop = world.Add(new CarCrush(world.Main));
        world.Step();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_shot_at_the_lift_drops_the_car_on_the_mechanic_for_the_shooters_kill_and_leaves_it_as_cover()
    {
        int kills = world.Game.PlayersKills;
        Assert.Contains(shop, world.Game.aimObjectArray);

        world.Tap(world.Keys.ShootKey_p0);
        world.StepUntil(() => shop.status == "fall", limit: 60);
        // Leaving both lists as the fall begins keeps a second shot from hitting the lift again
        // and counting another kill.
        Assert.DoesNotContain(shop, world.Game.canBeHurtArray);
        Assert.DoesNotContain(shop, world.Game.aimObjectArray);

        world.StepUntil(() => world.All<CarCrate>().Any(car => car.status == "run"), limit: 120);
        Assert.Equal(kills + 1, world.Game.PlayersKills);

        // Shot before anyone came near, the talk never began: the lookout only shouts.
        Assert.Contains(shop.dialogStatus, (string[])["run", "done"]);

        // Later shots find nothing of the shop to hit.
        world.Tap(world.Keys.ShootKey_p0);
        world.Step(30);
        Assert.Equal("boing", shop.status);
    }

    [Fact]
    public void Walking_up_without_a_shot_the_mechanic_crawls_out_to_fight_and_the_car_stays_up()
    {
        world.Player.MoveToPoint(2000, Floor, 1);
        // The approach has two stages: at 2000 the talk begins, and at 2120 the mechanic comes out
        // and the shop is done.
        world.StepUntil(() => shop.dialogStatus == "dialog", limit: 10);
        world.Player.MoveToPoint(2120, Floor, 1);
        world.StepUntil(() => shop.status == "done", limit: 30);
        Assert.Equal("run", shop.dialogStatus);
        Assert.DoesNotContain(shop, world.Game.aimObjectArray);

        // Single also fails if a second enemy has been activated.
        var mechanic = world.All<EnemyRun>().Single(enemy => enemy.activated);
        Assert.InRange(mechanic.x, 2190, 2206);
        world.Step(60);
        Assert.Equal("done", shop.dialogStatus);
        Assert.DoesNotContain(world.All<CarCrate>(), car => car.status == "run");
    }

    static string Street() =>
        string.Join(
            '\n',
            [.. Enumerable.Repeat(new string('.', 180), 18), new string('.', 118) + "P", new string('#', 180)]
        );
}
