namespace Gritlock.Tests;

/// <summary>Steps of a boss fight that the bosses' tests share.</summary>
public static class BossFight
{
    /// <summary>
    /// Beats a boss with the pistol alone, a shot a press, while <paramref name="aim"/> keeps the hunter where he can
    /// hit him, until he starts to die. His dying line comes with the level's sounds, which a small test level lacks,
    /// so that is the one error allowed; <see cref="AssertLevelEnds"/> checks it.
    /// </summary>
    public static void ShootDown(this TestWorld world, Enemy2 boss, Action aim, int limit)
    {
        world.ExpectErrors = true;
        var fire = world.Keys.ShootKey_p0;
        int frame = 0;
        world.StepUnhurtUntil(
            () =>
            {
                if (++frame % 8 == 0)
                    world.Press(fire);
                else if (frame % 8 == 4)
                    world.Release(fire);
                if (world.Game.gameStatus == Game.PLAY && world.Player.gameStatus == Player.PLAY)
                    aim();
                return boss.status == "dying";
            },
            limit
        );
        world.Release(fire);
    }

    public static void AssertLevelEnds(this TestWorld world)
    {
        world.StepUntil(() => world.Game.gameStatus == "levelDone", limit: 600);
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));
    }
}
