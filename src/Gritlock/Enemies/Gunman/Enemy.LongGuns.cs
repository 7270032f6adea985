/*
 * Plays out the attacks with automatics, shotguns, a sawed-off, bottles, a rocket launcher and a
 * heavy rifle, as timelines keyed to enemyTime. On set frames a timeline takes aim, calls its
 * shooting method, adds reload sounds and shells, and ends the attack through EnemyAttackDone or
 * EndAttackAfter. The shooting methods place bullet, flash and shell by distance ahead and height
 * above his feet, so those numbers have to move together. A sound loop that a timeline starts must
 * also be ended by it, and bulletVer, shootCount and speedX carry state between frames.
 */
namespace Gritlock;

public partial class Enemy
{
    bool AimAutomatic() => TakeAim("aim2", "hidetoaim2", "ducktoaim2");

    void DoEnemyAttackUzi()
    {
        switch (enemyTime)
        {
            case 1:
                AimAutomatic();
                break;
            case 31:
                // The loop starts five frames before the first of six shots and has to be stopped
                // at 67, right after the last.
                StartSoundLoop("EnemyUziLoop", "EnemyUziEnd");
                break;
            case 36 or 42 or 48 or 54 or 60 or 66:
                DoUziShoot();
                break;
            case 67:
                StopSoundLoopInstant();
                break;
            case > 92:
                EnemyAttackDone();
                break;
        }
    }

    void DoUziShoot()
    {
        RestartAnim("fire2");
        // Stepped before use and wrapped by the table's length, so the index stays inside it. An
        // entry of 0.5 gives a climb of (0.5 - 0.2) * 3.5 = 1.05.
        bulletVer = (bulletVer + 1) % Game.randomAimArray.Length;
        Fire(0, 18, 22, WeaponId.EnemyUzi, PowerOf("uzi"), (Game.randomAimArray[bulletVer] - 0.2f) * 3.5f);
        MuzzleFlash("gunfire1", 2, 16, 22);
        EjectShell(2, 4, 28);
    }

    void DoEnemyAttackKG9()
    {
        // Kept apart from the switch because frame 26 also fires; the one animation spans both
        // bursts.
        if (enemyTime == 26)
            RestartAnim("kg9fire");
        switch (enemyTime)
        {
            case 1:
                AimAutomatic();
                break;
            case 22 or 43:
                PlayLevelSound("EnemyKG9");
                break;
            case 26 or 32 or 38:
                DoKG9Shoot(1);
                break;
            case 48 or 54 or 60:
                DoKG9Shoot(2);
                break;
            case > 73:
                EnemyAttackDone();
                break;
        }
    }

    void DoKG9Shoot(int gun)
    {
        // The second gun is 4 further out and 4 higher, and its flash and shell shift with it.
        int far = gun == 2 ? 4 : 0;
        Fire(0, 20 + far, 25 + far, WeaponId.EnemyKg9, PowerOf("kg9"), EverySecondShot() ? 0.6f : 0);
        MuzzleFlash("gunfire1", 2, 20 + far, 25 + far);
        EjectShell(2, 10 + far, 27 + far);
    }

    void DoEnemyAttackSteyr()
    {
        switch (enemyTime)
        {
            case 1:
                if (AimAutomatic())
                    CheckDuck("aim2duck");
                // Skips part of the wait: a reactionTime of 1 jumps to frame 16. It has to stay
                // below 2, or the start of the sound loop at 31 is passed over.
                enemyTime = (int)(reactionTime * 15) + 1;
                break;
            case 31:
                StartSoundLoop("EnemySteyrLoop", "EnemySteyrEnd");
                break;
            case 35 or 42 or 49 or 56:
                DoSteyrShoot();
                break;
            case 63:
                DoSteyrShoot();
                PlayEnemyEndLoop();
                break;
            case 65:
                ReturnSoundLoop();
                LowerGun("stopaim2");
                break;
            case > 88:
                EnemyAttackDone();
                break;
        }
    }

    void DoSteyrShoot()
    {
        // A riot cop holds the gun 3 higher: he fires from 33 up standing and 25 ducked, where
        // others use 30 and 22.
        int lower = (ducking ? 8 : 0) - (OwnKind == EnemyKind.RiotCop ? 3 : 0);
        RestartAnim(ducking ? "fire2duck" : "fire2");
        Fire(0, 23, 30 - lower, WeaponId.EnemyUzi, PowerOf("aug"), EverySecondShot() ? 0.1f : 0);
        MuzzleFlash("gunfire2", 2, lower == 0 ? 21 : 17, 30 - lower);
        EjectShell(2, 4, 36 - lower);
    }

    void DoEnemyAttackShotgun()
    {
        switch (enemyTime)
        {
            // If he is still in the firing animation he keeps it and does not raise the gun again.
            case 1 when animCurrent != "shotgunfire":
                TakeAim("aim", "hidetoaim3", "ducktoaim3");
                break;
            case 20:
                LookAtPlayer();
                break;
            case 29:
                DoShotgunShoot("shotgunfire", 49, 25, "Shotgun_attack");
                break;
            case 76:
                PlayLevelSound("ReloadShotgun");
                break;
            case 85:
                EjectShell(1, 4, 24);
                break;
        }
        // A quicker man ends sooner: at a reactionTime of 1 the mark is 98.
        EndAttackAfter(128 - (int)(reactionTime * 30));
    }

    void DoEnemyAttackAutoShotgun()
    {
        if (enemyTime == 1)
            TakeAim("aim", "hidetoaim3", "ducktoaim3");
        // The cycle repeats each 30 frames without a rewind: turn at 20, fire at 29, then 50 and
        // 59, and so on.
        switch (enemyTime % 30)
        {
            case 20:
                LookAtPlayer();
                break;
            case 29:
                DoShotgunShoot("autoshotgunfire", 48, 23, "Enemy_Autoshotgun");
                EjectShell(5, 4, 24);
                shootCount++;
                break;

            // The nearer the hunter, the longer she keeps it up.
            case 17 when shootCount >= 4 || (shootCount > 0 && playerDistX > longDist * (1.25f - 0.25f * shootCount)):
                // The allowed distance shrinks with each shot: for a longDist of 200 it is 200
                // after one, 150 after two and 100 after three. Four shots end it at any distance.
                EnemyAttackDone();
                break;
        }
    }

    void DoShotgunShoot(string anim, int blastAhead, int blastUp, string sound)
    {
        RestartAnim(anim);
        // Three unseen pellets fan out at -0.5, 0 and 0.5; the separate blast below is placed
        // further ahead.
        for (int pellet = -1; pellet <= 1; pellet++)
            Fire(0, 8, 25, WeaponId.EnemyShotgun, 1, pellet * 0.5f, shown: false);
        Fire(24, 8 + blastAhead, blastUp, WeaponId.ShotgunBlast, -1, offScreen: true);
        MuzzleFlash("shotgunfire", 2, 14, 24, delay: 1);
        PlayLevelSound(sound);
    }

    void DoEnemyAttackSawedOff()
    {
        switch (enemyTime)
        {
            case 1:
                TakeAim("aim", "hidetoaim", "ducktoaim3");
                break;
            case 29:
                RestartAnim("sawedofffire");
                DoSawedOffShoot();
                break;
            case 82:
                DoSawedOffShoot();
                // Two shells for the two shots, dropped on successive frames.
                break;
            case 159:
                EjectShell(1, 16, 24);
                PlayLevelSound("Sawed_Off_Load1");
                break;
            case 160:
                EjectShell(1, 15, 24);
                break;
            case 218:
                PlayLevelSound("Sawed_Off_Load2");
                break;
            case >= 246:
                EnemyAttackDone();
                break;
        }
    }

    void DoSawedOffShoot()
    {
        PlayLevelSound("Enemy_Sawed_Off");
        // Asked once for the whole shot, so that the five pellets shift together and the fan keeps
        // its shape.
        float climb = EverySecondShot() ? 0.1f : 0;
        foreach (float spread in (ReadOnlySpan<float>)[0, -0.7f, 0.7f, -1.4f, 1.4f])
            Fire(0, 27, 31, WeaponId.EnemySawedOff, 1, climb + spread, shown: false);
        Fire(25, 27 + 49, 31, WeaponId.SawedOffBlast, -1, offScreen: true);
        MuzzleFlash("sawedofffire", 3, 27, 31, delay: 1);
    }

    void DoEnemyAttackMolotov()
    {
        switch (enemyTime)
        {
            case 1:
                RestartAnim("molotovfire");
                break;
            case 23:
                // For a hunter above, the bottle goes up steeply and its sideways speed follows
                // the distance: 180 away gives 3, held between 1 and 4. On the level the throw is
                // fixed.
                if (PlayerIsAbove)
                    ThrowBottle(
                        y - 30,
                        Math.Clamp(playerDistX / 60, 1, 4) * animDir,
                        -3.6f,
                        y - 64,
                        Hurt.Source.hostile
                    );
                else
                    ThrowBottle(y - 30, 2.6f * animDir, -1.6f, y - 32, Hurt.Source.hostile);
                // Shares its wait with the grenades, since GrenadeReady reads the same time.
                lastThrow = game.gameTime;
                break;
            case 30:
                PlayLevelSound("MolotovThrow");
                break;
            case > 37:
                EnemyAttackDone();
                break;
        }
    }

    void ThrowBottle(float fromY, float throwX, float throwY, float minHitY, Hurt.Source source)
    {
        var bottle = new Molotov(main);
        // The bottle gets its position and speed before it is handed to the game.
        bottle.Start(x, fromY, throwX, throwY, minHitY, source);
        game.ActivatePlayObject(bottle);
    }

    void DoEnemyAttackLaw()
    {
        switch (enemyTime)
        {
            case 1:
                if (TakeAim())
                    CheckDuck("aimducklaw");
                break;
            case 60:
                int duck = ducking ? 8 : 0;
                RestartAnim(ducking ? "lawfireduck" : "lawfire");
                MuzzleFlash("gunfire1", 2, 23, 31 - duck);
                // A second flash at -15 comes out behind him, at the same height as the one in
                // front.
                MuzzleFlash("gunfire3", 4, -15, 31 - duck);
                Fire(2, 27, 30 - duck, WeaponId.EnemyLaw, PowerOf("law"), offScreen: false, material: 0);
                PlayLevelSound("LAW");
                break;
            case 130:
                // The reload is played upright, so the ducked state ends here.
                ducking = false;
                RestartAnim("lawreload");
                break;
            case 144:
                PlayLevelSound("LAWReload");
                break;
            case > 229:
                EnemyAttackDone();
                break;
        }
    }

    void DoEnemyAttackM82()
    {
        switch (enemyTime)
        {
            case 1:
                TakeAim();
                break;
            case 10:
                RestartAnim("m82idle");
                break;
            case 59:
                // Fades with distance but stays audible: 200 away gives 0.6, and from 350 on it
                // holds at 0.3.
                PlayGlobalSound("SniperReload", Math.Clamp(1 - MathF.Abs(SoundX) / 500, 0.3f, 1));
                break;
            // A shell drops only after a shot has been counted in DoM82Shoot, so the first round
            // has none to throw out.
            case 64 when bulletVer > 0:
                EjectShell(2, 12, 23);
                break;
            case 94:
                PlayLevelSound("EnemyPreM82");
                break;
            case 130:
                DoM82Shoot();
                break;
            case > 130 when speedX != 0:
                DoRecoilSlide();
                break;
        }
        // The slide above may have sent him over an edge in this same frame, and a falling man
        // must not choose a next attack.
        if (enemyTime == 170 && enemyStatus == "attack")
            DecideAfterM82();
        EndAttackAfter(189);
    }

    void DoM82Shoot()
    {
        RestartAnim("fire");
        bulletVer++;
        PlayLevelSound("EnemyM82");
        Fire(12, 22, 21, WeaponId.EnemyM82, PowerOf("m82"), speed: 27, offScreen: true, material: 3);
        MuzzleFlash("gunfire3", 3, 31, 22);
        PlayEffect("smoke2", 4, x, y - 8);
        // Negative means backwards, as the slide multiplies it by animDir. Off screen there is no
        // recoil.
        speedX = game.IsObjectInScreenRange(x, y) ? -2 : 0;
    }

    void DoRecoilSlide()
    {
        float heel = x - 8 * animDir;
        // With a wall or object at his heel he stays put and the speed dies faster.
        if (IsWall(heel, y - 8) || game.GetMoveObjectType(heel, y) is not null)
            speedX *= 0.7f;
        else
        {
            if (enemyTime % 3 == 0)
            {
                float spray = (2 - speedX) * animDir;
                game.flyingObjects.StartDebris(
                    6,
                    heel,
                    y,
                    (0.2f * Random.Value() + 0.5f) * spray,
                    0.5f * spray,
                    0,
                    0,
                    480
                );
            }
            x += speedX * animDir;
            // From 2, losing a tenth each frame, he slides about 19 in 29 frames.
            speedX *= 0.9f;
        }
        // Cut to exactly 0, because the timeline calls the slide for as long as speedX is not
        // zero.
        if (speedX > -0.1f)
            speedX = 0;
        if (!IsGround(RoundX, y))
            StartEnemyFall(reset: true);
    }

    void DecideAfterM82()
    {
        // The hunt is asked first, then a close attack, then another shot at a hunter in range;
        // otherwise he hides or lowers the gun.
        if (HuntsOnThisFloor)
            FireAgainWhileHunting(4);
        else if (playerDistX < closeDist && waitCloseAttack == 0)
            StartCloseAttack("ReturnRun");
        else if (playerDistY < 33 && playerDistX < longDist + 50)
        {
            // Skips the aiming at frame 1 but replays the rest, including the shell at 64 and the
            // shot at 130.
            enemyTime = 4;
            LookAtPlayer();
        }
        else
            HideOrLowerGun("stopaim2");
    }
}
