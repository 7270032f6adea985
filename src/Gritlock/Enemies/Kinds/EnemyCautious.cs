namespace Gritlock;

/// <summary>The hider with two pistols, who fires on the run but never runs far.</summary>
public sealed class EnemyCautious(Main main, Recruit recruit)
    : EnemyHide(main, recruit with { Jumpable = false, Armor = 0, Coop = false })
{
    protected override void DoEnemyRun()
    {
        base.DoEnemyRun();
        if (enemyStatus != "run")
            return;

        bool onShotFrame = animFrameTime == 0 && animFrameNr is 1 or 4;
        if (onShotFrame && shootOnRun && game.IsInsideScreen(x + 6 * animDir))
            DoDualPistolShoot(animFrameNr == 1 ? 1 : 2);
        if (enemyTime > (playerDistY > 60 ? 38 : 156))
            SetStand(lookAtPlayer: true);
    }
}
