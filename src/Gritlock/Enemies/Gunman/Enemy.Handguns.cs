/*
 * Plays out the attacks of a gunman with a pistol, a pair of pistols, a revolver or an automag, as
 * timelines that compare enemyTime with fixed frames. These methods do not advance the counter;
 * they set it back to just before the shot when he is to fire again. A case therefore has to be
 * met on its exact frame, while the closing cases use a greater-than test. ducking, shootCount,
 * bulletVer and lastThrow carry over between the steps, and the revolver can hand its counter to
 * the grenade timeline halfway through.
 */
namespace Gritlock;

public partial class Enemy
{
    /// <summary>
    /// lastThrow is stamped by grenades and by bottles alike, so either one starts this wait of
    /// more than 360 ticks.
    /// </summary>
    bool GrenadeReady => game.gameTime - lastThrow > 360;
    /// <summary>
    /// y grows downwards: with him at 140, a hunter at 100 is above (100 &lt; 108), but one at 110
    /// is not.
    /// </summary>
    bool PlayerIsAbove => player.locY < y - 32;

    void AimHandgun()
    {
        // Read before TakeAim, so that the test sees the pose he came in with and a man already
        // ducked skips CheckDuck.
        bool fromDuck = animCurrent == "duck";
        TakeAim();
        if (!fromDuck)
            CheckDuck("aim2duck");
    }

    void DoEnemyAttackPistol()
    {
        switch (enemyTime)
        {
            case 1:
                AimHandgun();
                break;
            case 20:
                DoPistolShoot();
                break;
            case 40:
                // Setting 19 makes the next advance land on 20, the firing frame. A hunting round
                // thus takes 21 frames, and frame 60 is not reached until hunting stops or the row
                // of rounds is used up.
                FireAgainWhileHunting(19);
                break;
            case 60:
                HideOrLowerGun();
                break;
            case > 79:
                EnemyAttackDone();
                break;
        }
    }

    void DoPistolShoot()
    {
        // Muzzle, flash and shell drop together: 29, 30 and 28 above his feet when standing, 22,
        // 23 and 21 when ducked.
        int duck = ducking ? 7 : 0;
        RestartAnim(ducking ? "fireduck" : "fire");
        Fire(0, 16, 29 - duck, WeaponId.EnemyPistol, PowerOf("pistol"));
        MuzzleFlash("gunfire1", 3, 20, 30 - duck);
        EjectShell(2, 12, 28 - duck);
        PlayGlobalSound("EnemyPistol");
    }

    void DoEnemyAttackDualPistol()
    {
        switch (enemyTime)
        {
            case 1:
                if (TakeAim())
                    CheckDuck("aimduck");
                break;
            case 20:
                // Restarted for the first gun alone; the second shot at 46 falls within the same
                // animation.
                RestartAnim(ducking ? "dualpistolfireduck" : "dualpistolfire");
                DoDualPistolShoot(1);
                break;
            case 46:
                DoDualPistolShoot(2);
                break;
            case 60:
                FireAgainWhileHunting(19);
                break;
            case 80:
                // Cleared first, so that HideOrLowerGun and what follows see him upright.
                ducking = false;
                HideOrLowerGun();
                break;
            case > 99:
                EnemyAttackDone();
                break;
        }
    }

    protected void DoDualPistolShoot(int gun)
    {
        // The second gun sits 2 further out and 2 higher: standing, it fires from 16 ahead and 31
        // up, against 14 and 29.
        int far = gun == 2 ? 2 : 0;
        int up = (ducking ? 20 : 29) + far;
        Fire(0, 14 + far, up, WeaponId.EnemyPistol, PowerOf("dualpistol"), EverySecondShot() ? -0.3f : 0);
        MuzzleFlash("gunfire1", 3, 18 + far, up + 1);
        EjectShell(2, 10 + far, up - 1);
        PlayLevelSound("DualPistols");
    }

    void DoEnemyAttackRevolver()
    {
        // Once a throw has begun, the same counter drives the grenade timeline. A throw begun at
        // frame 6 releases at 31, and no revolver step may run in between.
        if (animNew == "grenadefire")
        {
            DoEnemyAttackGrenade();
            return;
        }

        switch (enemyTime)
        {
            case 1:
                TakeAim();
                CheckDuck("aim2duck");
                break;
            case 6:
                // bulletVer counts up even when no throw follows, because it is the first operand.
                // Values 2, 5 and 8 qualify, so a throw is considered at one aim in three, and
                // then only if he stands and the range, wait and crowd allow it.
                bool grenade = bulletVer++ % 3 == 2 && !ducking && MayThrowGrenade(nearest: 64, mostHostiles: 3);
                RestartAnim(
                    grenade ? "grenadefire"
                    : ducking ? "revolveraimduck"
                    : "revolveraim"
                );
                break;
            case 11:
                PlayLevelSound("RevolverReload");
                break;
            case 50:
                DoMagnumShoot("revolverfireduck", 7, 20, WeaponId.EnemyRevolver, ducking ? 0.1f : 0);
                break;
            case 90 when HuntsOnThisFloor:
                CheckDuck("aim2duck");
                // Back to one before the shot at 50; this repeat does not look at shootCount.
                enemyTime = 49;
                break;
        }

        // A higher reactionTime brings this test earlier and allows more shots. At 1 he fires at
        // 50, and at 79 rewinds while shootCount is below 3, which gives three shots; then frame
        // 80 lowers the gun or starts a grenade.
        if (enemyTime == 99 - (int)(reactionTime * 20) && shootCount < (int)MathF.Round(reactionTime) + 2)
            enemyTime = 49;
        else if (enemyTime != 110 - (int)(reactionTime * 30))
            EndAttackAfter(129);
        else if (PlayerIsAbove && MayThrowGrenade(nearest: 16, mostHostiles: 6))
        {
            // Joins the grenade timeline at the frame where the throw from case 6 joins it, which
            // leaves 25 frames before the release at 31.
            enemyTime = 6;
            RestartAnim("grenadefire");
        }
        else
            HideOrLowerGun();
    }

    bool MayThrowGrenade(int nearest, int mostHostiles) =>
        GrenadeReady && playerDistX >= nearest && playerDistX <= 258 && game.GetActiveHostiles() <= mostHostiles;

    void DoEnemyAttackGrenade()
    {
        // Reached when the grenade is an attack of its own; the revolver joins later and has
        // started the animation itself.
        if (enemyTime == 1)
        {
            RestartAnim("grenadefire");
            LookAtPlayer();
        }
        else if (enemyTime == 31)
        {
            // The further the hunter, the harder the throw. At 100 away it is speed 3 and lift 3;
            // if he is above, lift becomes 4.5 and is passed as -4.5, since up is negative.
            var (speed, lift) = playerDistX switch
            {
                < 64 => (1.5f, 2.5f),
                < 96 => (2, 2.5f),
                < 160 => (3, 3),
                _ => (4f, 3f),
            };
            if (PlayerIsAbove)
                lift += 1.5f;
            game.flyingObjects.StartEnemyThrowable(
                "grenade",
                (int)x + 10 * animDir,
                (int)y - 30,
                speed * animDir,
                -lift
            );
            lastThrow = game.gameTime;
        }
        EndAttackAfter(70);
    }

    void DoEnemyAttackAutomag()
    {
        switch (enemyTime)
        {
            case 1:
                AimHandgun();
                break;
            case 6:
                RestartAnim(ducking ? "automagaimduck" : "revolveraim");
                break;
            case 11:
                PlayLevelSound("RevolverReload");
                break;
            case 60:
                DoMagnumShoot("automagfireduck", 8, 23, WeaponId.EnemyAutomag, 0);
                break;
            case 100 when HuntsOnThisFloor:
                CheckDuck("aim2duck");
                // This runs before the tests below, so at a reactionTime of 1, where the gun would
                // be lowered at 100, a hunting man is already back at 59 and keeps it up.
                enemyTime = 59;
                break;
        }

        // At a reactionTime of 1 he fires at 60, rewinds at 90 for a second shot, lowers the gun
        // at 100 and has 109 as his end mark.
        if (enemyTime == 120 - (int)(reactionTime * 30) && shootCount < 2)
            enemyTime = 59;
        else if (enemyTime == 150 - (int)(reactionTime * 50))
            HideOrLowerGun();
        else
            EndAttackAfter(169 - (int)(reactionTime * 60));
    }

    /// <summary>The shot of the revolver and of the automag.</summary>
    void DoMagnumShoot(string duckAnim, int duckBy, int barrel, int weaponId, float climb)
    {
        // Ducked, the revolver fires from 23 up and the automag from 22.
        int up = ducking ? 30 - duckBy : 30;
        RestartAnim(ducking ? duckAnim : "fire");
        Fire(20, 20, up, weaponId, PowerOf(gunVersion), climb, material: 3);
        MuzzleFlash("gunfire2", 3, barrel, up);
        PlayLevelSound("Revolver");
        // The repeat tests of both timelines read this count to know when to stop.
        shootCount++;
    }
}
