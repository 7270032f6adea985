namespace Gritlock.Tests;

/// <summary>Steps of a boss fight that the bosses' tests share.</summary>
public static class BossFight
{
    /// <summary>Steps with the hunter kept out of harm, so that a long fight cannot end in his death.</summary>
    public static int Guarded(this TestWorld world, Func<bool> condition, int limit) =>
        world.StepUntil(
            () =>
            {
                world.Player.noHurt = 30;
                world.Player.health = Math.Max(world.Player.health, 50);
                return condition();
            },
            limit
        );

    /// <summary>
    /// Beats a boss with the pistol alone, a shot a press, while <paramref name="aim"/> keeps the hunter where he can
    /// hit him; then waits for the level to end. His dying line comes with the level's sounds, which a small test
    /// level lacks, so that is the one error allowed.
    /// </summary>
    public static void ShootDown(this TestWorld world, Enemy2 boss, Action aim, int limit)
    {
        world.ExpectErrors = true;
        var fire = world.Keys.ShootKey_p0;
        int frame = 0;
        world.Guarded(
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
        world.StepUntil(() => world.Game.gameStatus == "levelDone", limit: 600);
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));
    }
}
