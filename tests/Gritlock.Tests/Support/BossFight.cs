namespace Gritlock.Tests;

/// <summary>What a boss's tests share: a hunter kept facing him, and steady fire.</summary>
public static class BossFight
{
    /// <summary>Taps the fire key every eight frames until the condition holds, and gives the frames that took.</summary>
    public static int FireUntil(TestWorld world, Func<bool> until, int limit)
    {
        var fire = world.Keys.ShootKey_p0;
        int frame = 0;
        int frames = world.StepUntil(
            () =>
            {
                if (++frame % 8 == 0)
                    world.Press(fire);
                else if (frame % 8 == 4)
                    world.Release(fire);
                return until();
            },
            limit
        );
        world.Release(fire);
        return frames;
    }

    /// <summary>
    /// Keeps the hunter level with a target, 50 to 150 pixels off and facing it, on open floor between the two
    /// bounds; he stays where he is while he already stands so.
    /// </summary>
    public static void StandFacing(
        TestWorld world,
        float targetX,
        float targetY,
        float minX = float.MinValue,
        float maxX = float.MaxValue
    )
    {
        var hunter = world.Player;
        bool level = MathF.Abs(hunter.locY - targetY) < 2;
        bool ahead = (targetX - hunter.locX) * hunter.playerDir > 0;
        if (level && ahead && MathF.Abs(hunter.locX - targetX) is > 50 and < 150)
            return;
        foreach (float away in (float[])[-100, 100, -70, 70])
        {
            float atX = targetX + away;
            if (atX < minX || atX > maxX || !world.Game.IsOkToGo(atX, targetY))
                continue;
            hunter.MoveToPoint(atX, targetY, away > 0 ? -1 : 1);
            return;
        }
    }

    /// <summary>
    /// Beats a boss with the pistol alone, the hunter unhurt, while <paramref name="aim"/> keeps him where he can hit
    /// him, until he starts to die. His dying line comes with the level's sounds, which a small test level lacks, so
    /// that is the one error allowed; <see cref="AssertLevelEnds"/> checks it.
    /// </summary>
    public static void ShootDown(this TestWorld world, Enemy2 boss, Action aim, int limit)
    {
        world.ExpectErrors = true;
        FireUntil(
            world,
            () =>
            {
                foreach (var hunter in world.Game.Players)
                    hunter.noHurt = 30;
                if (world.Game.gameStatus == Game.PLAY && world.Player.gameStatus == Player.PLAY)
                    aim();
                return boss.status == "dying";
            },
            limit
        );
    }

    public static void AssertLevelEnds(this TestWorld world)
    {
        world.StepUntil(() => world.Game.gameStatus == "levelDone", limit: 600);
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));
    }
}
