namespace Gritlock.Tests;

public sealed class SubwayScriptTests
{
    [Theory]
    [InlineData("2-1", typeof(EnemyZuved))]
    [InlineData("2-1", typeof(RorirozudovIntro))]
    [InlineData("2-2", typeof(EnemyVuvidid))]
    [InlineData("2-2", typeof(DoorAuto))]
    [InlineData("2-3", typeof(EnemyMurdoch))]
    [InlineData("2-3", typeof(EnemyGarbageVehicle))]
    [InlineData("2-4", typeof(EnemyZizev))]
    public void A_level_of_the_subway_places_its_bounty_and_its_set_pieces(string level, Type kind)
    {
        using var world = new TestWorld(new TestLevel { Prepare = main => main.Declare(TestLevel.Borrowing(level)) });
        Assert.Single(world.All<GeneralObject>(), thing => thing.GetType() == kind);
    }
}
