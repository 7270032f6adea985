/*
 * Holds the attack steps for the gunner's weapons, run by DoUndisturbed or DoEnemy according to
 * enemyStatus and timed by enemyTime. The machine gun goes from "still_waitattack", or from a
 * ducked aim, to DoStillAttack; the minigun and the grenade launcher pass through
 * DoPreparingAttack first. Attacks that run their course end in StartStand with attack false, so
 * he turns, hides or stands before he may fire again. A kick can break most of these steps off,
 * which is why the minigun remembers its spin-up.
 */
namespace Gritlock;

public partial class EnemyStill
{
    const int MinigunSpinUp = 55;
    const int MinigunStop = 235;

    /// <summary>How far the barrels had spun up when he was last interrupted.</summary>
    int minigunLoadTime;

    void DoWaitStillAttack()
    {
        if (enemyTime <= 30)
            return;
        LookAtPlayer();
        StartValue("still_attack");
    }

    /// <summary>Steps "still_attack": here, the machine gun's burst.</summary>
    protected virtual void DoStillAttack()
    {
        if (enemyTime == 1)
            StartSoundLoop("EnemyM60Loop", "EnemyM60End");
        // Fires four rounds, at frames 1, 9, 17 and 25. The sound and pose end at 25, but the
        // status holds until 70 as a pause.
        if (enemyTime % 8 == 1 && enemyTime <= 25)
        {
            int up = ducking ? 20 : 28;
            Fire(1, 26, up + 1, WeaponId.EnemyM60, PowerOf("m60"), EverySecondShot() ? -0.3f : 0, offScreen: false);
            PlayEffect("gunfire2", 2, x + 22 * animDir, y - up, animDir);
            EjectShell(2, 6, up);
        }
        if (enemyTime == 25)
        {
            animNew = ducking ? "stillgetup" : "still_stand";
            PlayEnemyEndLoop();
        }
        if (enemyTime < 70)
            return;
        ReturnSoundLoop();
        ducking = false;
        StartStand(attack: false);
    }

    void DoPreparingAttack()
    {
        // CheckAttack enters "still_prepare" without restarting enemyTime. Coming from a stand of
        // more than 50 frames, this wait is already over; coming from "still_tostand", it runs
        // from about 20 to 40.
        if (gunVersion == "grenadelauncher" && enemyTime > 39)
            StartStatus("still_attackGrenadeLauncher");
        if (gunVersion != "minigun" || enemyTime < 10)
            return;

        loopSource ??= snd.GetEnemyAudioSource();
        PlayMinigunClip("EnemyMinigunStart", loop: false, (float)minigunLoadTime / MinigunSpinUp);
        loopEndSound = "";
        audioLoop = true;
        StartValue("still_attackminigun");
        // Set after StartValue. Broken off at 50, he resumes at 25, so 30 frames of spin-up still
        // come before the first round.
        enemyTime = Math.Min(minigunLoadTime, 25);
    }

    void PlayMinigunClip(string clip, bool loop, float from)
    {
        if (loopSource is null)
            return;
        loopSource.Clip = snd.levelClips.GetValueOrDefault(clip);
        loopSource.Loop = loop;
        loopSource.Play();
        // The position is set once the clip is playing, so that a resumed spin-up starts partway
        // in.
        loopSource.Time = from;
    }

    void DoStillAttackMinigun()
    {
        loopSource?.Pan = Math.Clamp(SoundX / 250, -0.6f, 0.6f);
        if (enemyTime == MinigunSpinUp)
        {
            animNew = "still_fireminigun";
            PlayMinigunClip("EnemyMinigunLoop", loop: true, 0);
            loopEndSound = "EnemyMinigunStop";
        }

        switch (enemyTime)
        {
            case < MinigunSpinUp:
                // Stops at 54 and stays there through the burst, so a break-off while firing
                // counts as nearly spun up. Only a finished burst clears it.
                minigunLoadTime = enemyTime;
                break;
            case < MinigunStop:
                FireMinigun();
                break;
            case MinigunStop:
                minigunLoadTime = 0;
                StopSoundLoopInstant();
                animNew = "still_stopminigun";
                break;
            case >= 300:
                StartStand(attack: false);
                break;
        }
    }

    void FireMinigun()
    {
        int power = PowerOf("minigun");
        int round = bulletVer++;
        if (enemyTime % 3 == 0)
        {
            ReadOnlySpan<float> climbs = [0.3f, 0.4f, 0.2f, 0.5f];
            // bulletVer goes up with each frame, not each shot. From 4 on, the shot takes the
            // fixed values and restarts the count, which keeps the index inside the four climbs.
            bool last = round >= climbs.Length;
            Fire(
                last ? 7 : 8 + round,
                32,
                18,
                WeaponId.EnemyMinigun,
                power,
                last ? -0.1f : climbs[round],
                16,
                offScreen: true
            );
            if (last)
                bulletVer = 0;
        }
        if (enemyTime % 8 == 1)
        {
            float stray = 2 * game.GetRandomNumber() - 1;
            Fire(12, 32, 18 - 4 * stray, WeaponId.EnemyMinigun, power, stray, 32, offScreen: true);
            PlayEffect("gunfire2", 2, x + 25 * animDir, y - 18 - stray, animDir);
        }
        if (enemyTime % 4 == 0)
            game.flyingObjects.StartShell(
                2,
                x + 6 * animDir,
                y - 10,
                (2 * Random.Value() + 1) * animDir,
                2 * Random.Value()
            );
    }

    void DoStillAttackGrenadeLauncher()
    {
        switch (enemyTime)
        {
            case 21:
                RestartAnim("still_attackGrenadeLauncher");
                break;
            case 45:
                bool lob = EverySecondShot();
                PlayLevelSound("Thumper");
                Fire(
                    3,
                    20,
                    24,
                    WeaponId.EnemyGrenade,
                    PowerOf("grenadelauncher"),
                    lob ? -3 : -1.6f,
                    5,
                    offScreen: false,
                    material: 0
                );
                PlayEffect("gunfire1", 2, x + 20 * animDir, y - 24, animDir);
                // Going back to 9 replays the animation at 21 and fires again at 45, 36 frames
                // later. Only a shot that is not a lob lets this kind reach 70.
                if (lob && enemyAlternative == EnemyKind.GrenadeLauncher.Key())
                    enemyTime = 9;
                break;
            case >= 70:
                StartStand(attack: false);
                break;
        }
    }
}
