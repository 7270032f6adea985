namespace Gritlock.Tests;

public sealed class CasinoScriptTests
{
    static int Count<T>(TestWorld world) => world.All<T>().Count;

    [Fact]
    public void A_fresh_start_places_viza_her_limo_and_bike_the_lift_the_secret_the_runner_and_the_casino_line()
    {
        using var world = new TestWorld(
            new TestLevel { Map = Street(), Prepare = main => main.Declare(TestLevel.Borrowing("4-4")) }
        );
        world.ExpectErrors = true;
        // The drones over the casino go by themselves once they are out of the view of this small map.
        bool limo = false,
            drones = false;
        for (int frame = 0; frame < 12; frame++)
        {
            world.Step();
            limo |= world.Game.playArray.OfType<VizaLimo>().Any();
            drones |= world.Game.playArray.OfType<Background4_Drones>().Any();
        }
        Assert.True(limo && drones);
        Assert.Equal(1, Count<EnemyViza>(world));
        Assert.Equal(1, Count<VizaBike>(world));
        Assert.Equal(1, Count<Elevator>(world));
        Assert.Equal(1, Count<SecretFound>(world));
        Assert.Equal(1, Count<BladeRunner>(world));
        Assert.Single(world.All<Trigger>());
    }

    /// <summary>The casino's street, where the limo comes past, and the hunter on it.</summary>
    static string Street() => new MapSketch(80, 64).Fill(0, 79, 57, 63).Start(10, 56).ToString();
}
