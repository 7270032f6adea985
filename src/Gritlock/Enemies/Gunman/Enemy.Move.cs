/*
 * Steps the gunman through standing, gloating, turning and running. Each Do method handles one
 * step of a status: it counts enemyTime or idleTime, looks for shots, falls and attacks, and may
 * hand over to another status. Once something has taken over, the handlers mostly return at once,
 * so the order of their checks is also their priority. Running leads to attacks, turns, jumps or
 * falls, and attacks made on the run come back through ReturnRun, which picks another attack, a
 * wait or a new run.
 */
namespace Gritlock;

public partial class Enemy
{
    /// <summary>Frames he has stood with a hunter in range.</summary>
    public int waitTime;

    /// <summary>Frames in which he makes no decision while standing.</summary>
    protected int noStartRun;

    /// <summary>Whether he takes any cover that he runs past.</summary>
    protected bool checkHide;

    /// <summary>
    /// Counters kept across calls: idleTime runs down while he gloats, waitRun counts waits on a
    /// hunter in cover, checkHideTime counts steps run past cover, and quickTurns counts turns in
    /// close succession.
    /// </summary>
    int idleTime,
        waitRun,
        checkHideTime,
        quickTurns;
    /// <summary>
    /// Infinitely long ago, so the first turn does not count as a quick one.
    /// </summary>
    float lastTurn = float.NegativeInfinity;

    /// <summary>His own slowness, 1 to 8, so that a crowd does not strike at once.</summary>
    int pauseMax;

    float Now => main.Runtime.Clock.Seconds;
    bool ThrowsBottles => gunVersion == "molotov";
    bool BottleNotReady => ThrowsBottles && game.gameTime - lastThrow < 120;
    bool MayAttackPlayer => player.InPlay() && !game.IsPlayerReviving();

    /// <summary>Whether he may open fire from here. Only snipers shoot from outside the view.</summary>
    protected bool OnScreen() => !longAttack || longDist > 300 || game.IsObjectInVisibleScreenRange(x, y, 26, 38);

    /// <param name="first">This is how he starts, so a guard stays at his post.</param>
    public void SetRun(bool first = false)
    {
        SetStandardHitBox();
        StartStatus("run");
        animNew = "run";
        // Starts at a fifth of full speed; DoEnemyRun adds a tenth per step, so he needs about
        // eight steps to reach it.
        speedX = runSpeed / 5;
        // A head start on the count in CheckAttackFromRun. With a frequency of 100 and a
        // reactionTime of 0.5 it begins at 25, so he fires after 76 steps in range.
        attackTime = (int)(reactionTime * kit.AttackFrequency * 0.5f);
        SetSortingOrder(0);
        // Must follow the settings for running, since it overrides their status, animation and
        // speed.
        if (first && guard)
        {
            enemyStatus = "guard";
            SetStandAnim();
            speedX = 0;
        }
    }

    public void SetStand(bool lookAtPlayer)
    {
        StartStatus("stand");
        SetStandardHitBox();
        SetStandAnim();
        if (lookAtPlayer && player is not null)
            LookAtPlayer();
    }

    void DoEnemyStand()
    {
        if (animNew == "run")
            SetStandAnim();
        if (FellOffBelt())
            return;
        if (CheckShot())
        {
            // One short of the 17 that DecideFromStand waits for, so a shot nearly ends his
            // hesitation.
            waitTime = 16;
            return;
        }

        enemyTime++;
        // True only just after the first pair was loaded, so the sound plays once per round of the
        // animation.
        if (animCurrent == "knifeidle" && animFrameNr == 0 && animFrameTime == 0)
            PlayLevelSound("Butterfly_idle", GetVol());
        if (noStartRun > 0)
            noStartRun--;
        if (noStartRun == 0 && DecideFromStand())
            return;

        // He notices a hunter behind him only at steps 89, 179 and so on, which leaves time to
        // sneak up. These never coincide with the multiples of 60 below.
        if (enemyTime % 90 == 89 && PlayerIsBehind)
        {
            StartStatus("standturn");
            animNew = "turn";
        }
        else if (enemyTime % 60 == 0 && jumpable)
            CheckJumpUpToCloserPlatform();
    }

    /// <summary>True when a hunter in range has his attention.</summary>
    bool DecideFromStand()
    {
        // Returns true even when no attack may start now, which keeps him standing and skips the
        // caller's turn and jump checks.
        if (HuntsOnThisFloor && waitCloseAttack == 0 && !BottleNotReady)
        {
            if (MayAttackPlayer && longAttack)
                StartAttack();
            else if (MayAttackPlayer)
                StartCloseAttack("ReturnRun");
            return true;
        }

        if (playerDistY <= kit.AttackDistY && playerDistX < longDist + 50 && !BottleNotReady)
        {
            // Holds him for 16 steps; the 17th acts and starts the count again.
            if (++waitTime < 17)
                return true;
            waitTime = 0;
            if (MayAttackPlayer && longAttack)
                StartAttack();
            else if (MayAttackPlayer)
                ReturnRun();
            return true;
        }

        // Reached when the hunter is beyond his range or his bottle is not ready. In the second
        // case ReturnRun makes him flee, unless he can strike at close quarters.
        if (playerDistY < 33 && playerDistX < 250)
            ReturnRun();
        return false;
    }

    /// <summary>Gloats after a blow that landed.</summary>
    void StartEnemyIdle(string anim, int frames)
    {
        animNew = anim;
        enemyStatus = "idle";
        // pauseMax adds 5 to 40 frames, so a group does not finish together.
        idleTime = frames + pauseMax * 5;
    }

    void DoEnemyIdle()
    {
        if (FellOffBelt())
            return;
        if (CheckShot())
        {
            // Leaves one step, so the next one ends the gloating.
            idleTime = 1;
            return;
        }
        if (CheckParry())
            return;

        // A hunter on his floor cuts the gloating short at once.
        idleTime = HuntsOnThisFloor ? 0 : idleTime - 1;
        if (idleTime == 109 && animCurrent == "knifeidle")
            PlayLevelSound("Butterfly_idle", GetVol());
        if (idleTime < 1)
            EnemyAttackDone();
    }

    void StartEnemyTurn()
    {
        // Somebody who keeps turning has nowhere to go, and had better stand.
        quickTurns = Now - lastTurn < 3 ? quickTurns + 1 : 0;
        if (quickTurns >= 3)
        {
            quickTurns = 0;
            SetStand(lookAtPlayer: true);
            return;
        }
        lastTurn = Now;
        StartValue("turn");
    }

    void DoEnemyTurn()
    {
        if (CheckShot())
            return;
        enemyTime++;
        // Brakes to nothing over 20 steps, rests for 10 and speeds up again until step 50: the
        // factor is 0.5 at step 10 and again at step 40. speedX itself is untouched, so the run
        // resumes at its old speed.
        float speed =
            speedX
            * enemyTime switch
            {
                < 20 => 1 - enemyTime / 20f,
                < 30 => 0,
                _ => (enemyTime - 30) / 20f,
            };
        if (IsWall(x + 2 * speed * animDir, y - 8))
            speed = 0;
        else if (!IsGround(RoundX, (int)y + 8))
        {
            StartEnemyFall(reset: true);
            return;
        }

        x += speed * animDir;
        switch (enemyTime)
        {
            case 6:
                KickUpDust();
                break;
            case 24:
                // Falls within the rest, so the change of direction causes no jump in his
                // movement.
                SetDir(-animDir);
                break;
            case 30:
                RestartAnim("run");
                break;
            case 50:
                enemyStatus = "run";
                break;
        }
    }

    void KickUpDust() => PlayEffect("smoke2", 4, x, y - 8, animDir, animDir);

    void DoEnemyStandTurn()
    {
        if (CheckShot())
            return;
        if (++enemyTime == 8)
            SetDir(-animDir);
        else if (enemyTime > 16)
            SetStand(lookAtPlayer: false);
    }

    void DoEnemyTurnStill()
    {
        if (CheckShot())
            return;
        if (++enemyTime == 10)
        {
            RestartAnim("run");
            SetDir(-animDir);
        }
        else if (enemyTime > 19)
            SetRun();
    }

    protected virtual void DoEnemyRun()
    {
        enemyTime++;
        if (speedX < runSpeed)
            speedX += runSpeed / 10;
        if (inWater)
        {
            // Water holds him to half his speed, whatever he has gained above.
            speedX = MathF.Min(speedX, runSpeed / 2);
            DoEnemyRunInWater();
        }
        if (CheckJumpToPlayer())
            return;
        if (HuntsFromAfar && MayShootOnTheRun)
        {
            StartEnemyAttack("ReturnRun");
            return;
        }
        if (CheckShot())
        {
            ShootBack();
            return;
        }

        if (enemyTime % 20 == 1 && !inWater)
            PlayFootstep();
        x += speedX * animDir;
        if (FellOffBelt() || InteractWithObjects() || CheckAttackFromRun())
            return;
        CheckParry();
        // Acts on the twelfth step with cover at hand. The count is not reset between covers, so
        // those steps need not be consecutive.
        if (checkHide && HideOK() != NoCover && checkHideTime++ >= 11)
        {
            checkHideTime = 0;
            ReturnAttack();
            return;
        }
        // Tried again because he has moved since the check above. The search for a lost hunter
        // runs only while the way is clear.
        if (!CheckJumpToPlayer() && WayIsClear() && enemyTime % 60 == 0)
            CheckLostPlayer();
    }

    bool MayShootOnTheRun => !game.IsPlayerReviving() && OnScreen();

    protected void PlayFootstep() => snd.PlayEnemyStep(SoundX, y - game.GetPlayerCenterY(), armor);

    void ShootBack()
    {
        // CheckShot may already have given him another status, which must not be overridden.
        if (enemyStatus != "run" || ThrowsBottles)
            return;
        if (longAttack && MayShootOnTheRun)
            StartEnemyAttack("ReturnRun");
        else
            LookAtPlayer();
    }

    bool CheckAttackFromRun()
    {
        if (MathF.Abs(y - 8 - player.locY) >= 40)
            return false;
        float distance = DistanceX;
        // pauseMax divides here, so it must not be 0. At 1 he may strike on any step, at 8 only on
        // every eighth.
        if (closeAttack && player.InPlay() && distance < closeDist && waitCloseAttack == 0 && enemyTime % pauseMax == 0)
        {
            StartCloseAttack("ReturnRun");
            return true;
        }

        bool inRange = longAttack && distance > 50 && distance < longDist + (int)(reactionTime * 60);
        // The count rises only in range, because inRange is tested first. If only the view or the
        // hunter's state forbids the shot, the count stays full and he fires as soon as that
        // clears.
        if (!inRange || ++attackTime <= kit.AttackFrequency || !OnScreen() || !MayAttackPlayer)
            return false;
        StartEnemyAttack("ReturnRun");
        attackTime = 0;
        return true;
    }

    /// <summary>Deals with the wall or the edge ahead. True when he simply runs on.</summary>
    bool WayIsClear()
    {
        if (IsWall(x + 24 * animDir, y - 8))
        {
            if (!CheckJumpOverGap(noDownwardTargets: true))
                StartEnemyTurn();
            return false;
        }
        // One who may not fall heeds the edge 24 units ahead; the others go on to the check at 8.
        if (!fallable && !IsGround(RoundX + 24 * animDir, y))
        {
            if (!SnapToFloorAhead())
                StartEnemyTurn();
            return false;
        }
        if (!IsGround(RoundX + 8 * animDir, y))
        {
            if (CheckJumpOverGap(noDownwardTargets: false))
                return false;
            // With a landing in sight he runs on while there is ground under him, and falls on a
            // later step, once he has passed the edge.
            if (!fallable || !SeesLandingBelow())
            {
                if (!SnapToFloorAhead())
                    StartValue("turn", "turnstill");
                return false;
            }
        }
        if (IsGround(RoundX, y))
            return true;

        if (fallable)
            StartEnemyFall(reset: true);
        else
            SetDir(-animDir);
        return false;
    }

    bool SeesLandingBelow()
    {
        // Looks one tile down at a time, to 128 units at most; a deeper drop counts as no landing.
        for (int drop = Game.tileSize; drop <= 128; drop += Game.tileSize)
        {
            if (IsGround(RoundX + 8 * animDir, y + drop))
                return true;
        }
        return false;
    }

    bool SnapToFloorAhead()
    {
        // Being level with the row already means there is nothing to correct, which also stops a
        // second snap. With tiles of 16, a y of 37 gives a RowTop of 32 and lifts him by 5.
        if (y == RowTop || !IsGround(RoundX + 8 * animDir, RowTop + 4))
            return false;
        y = RowTop;
        return true;
    }

    void CheckLostPlayer()
    {
        if (BottleNotReady || !PlayerIsBehind || !player.InPlay())
            return;
        if (playerDistY < 65 && (!longAttack || PlayerInGunRange(samePlatform: true)))
        {
            StartEnemyTurn();
            return;
        }

        if (jumpable && CheckJumpUpToCloserPlatform())
            return;
        if (!jumpable || !CheckRunToPlayer(32, 4))
            SetStand(lookAtPlayer: false);
        else if ((runToPos.X - x) * animDir < 0)
            StartEnemyTurn();
    }

    /// <summary>What follows an attack that he made on the run.</summary>
    public virtual void ReturnRun()
    {
        SetStandardHitBox();
        if (HuntsFromAfar)
        {
            // Up to three more shots while he may shoot; otherwise the hunt ends and he chooses as
            // usual.
            if (++huntShots <= 3 && MayShootOnTheRun)
            {
                StartEnemyAttack("ReturnRun");
                return;
            }
            StopHuntMode();
            noAim = false;
        }

        if (DistanceX < closeDist && DistanceY < 40 && closeAttack && player.InPlay() && waitCloseAttack == 0)
        {
            // When an object ahead has claimed his attention, no blow is started.
            if (!InteractWithObjects())
                StartCloseAttack("ReturnRun");
            return;
        }
        RunOn(flee: ThrowsBottles || flameLength > 0);
    }

    /// <summary>Runs, except that he waits out a hunter in cover two times in three.</summary>
    protected void RunOn(bool flee)
    {
        SetDir(flee ? -DirToPlayer : DirToPlayer);
        if (longAttack && DistanceY < 32 && player.PlayerInCover())
        {
            // The first two calls make him wait and the third lets him run.
            if (++waitRun < 3)
            {
                SetStand(lookAtPlayer: true);
                return;
            }
            waitRun = 0;
        }
        SetRun();
    }
}
