/*
 * Sends a gunman running at the hunters, with ReturnAttack choosing between a blow at close range
 * and running on. One with a molotov starts on his feet and flees instead. DoEnemy handles just
 * the guard and dying states itself, after testing for shots.
 */
namespace Gritlock;

/// <summary>A gunman who runs at the hunters between attacks. As a guard he waits for them first.</summary>
public class EnemyRun : Enemy
{
    public EnemyRun(Main main, Recruit recruit)
    {
        SetEnemyVars(main, recruit with { Comment = default });
        if (CheckWaitDoor())
            return;
        if (gunVersion == "molotov")
            SetStand(lookAtPlayer: true);
        else
            SetRun(first: true);
        // Comes last because it passes on the status that SetStand or SetRun has just left.
        SetupAppear(enemyStatus);
    }

    protected override void DoEnemy()
    {
        // Tested before the status is read, so a fatal shot reaches "dying" in the same frame.
        bool gotShot = CheckShot();
        if (enemyStatus == "guard")
            DoEnemyGuard(gotShot);
        else if (enemyStatus == "dying")
            DoEnemyDying();
    }

    void DoEnemyGuard(bool gotShot)
    {
        if (gotShot || (playerDistY < 20 && playerDistX < 240))
        {
            LookAtPlayer();
            SetRun();
        }
        else if (++enemyTime > 20)
        {
            enemyTime = 0;
            LookAtPlayer();
        }
    }

    public override void ReturnAttack()
    {
        if (DistanceX < closeDist && DistanceY < 46 && closeAttack && player.InPlay(includeDash: true))
            StartCloseAttack("ReturnAttack");
        else
            RunOn(flee: gunVersion == "molotov");
    }

    public override bool CheckHurtFire(Hurt.Standard hurt)
    {
        if (base.CheckHurtFire(hurt))
            return true;

        // He stops short of a fire in his way.
        if ((hurt.x - x) * animDir is > 0 and < 30)
        {
            // The product is the distance ahead: at x 100 facing left, a fire at 80 gives -20 * -1
            // = 20, so he stops.
            if (enemyStatus == "run")
                SetStand(lookAtPlayer: true);
            noStartRun = 12;
        }
        return false;
    }
}
