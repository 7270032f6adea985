namespace Gritlock;

// His moves in both stages, and the decisions that link them.
public sealed partial class UnholyKeeper
{
    const int StandsX = 288;
    const int StandsY = 314;
    const int FrontLeftX = 180;
    const int FrontRightX = 440;
    const float DashShare = 0.4f;

    void RunPlayStatus()
    {
        switch (playStatus)
        {
            case "start":
                DoStart();
                break;
            case "shoot":
                DoShoot();
                break;
            case "shootexit":
                DoShootExit();
                break;
            case "jump":
                DoJump();
                break;
            case "laugh":
                DoLaugh();
                break;
            case "showdash":
                DoShowDash();
                break;
            case "dash":
                DoDash();
                break;
            case "attack1":
                DoAttack1();
                break;
            case "turnattack":
                DoTurnAttack();
                break;
            case "turn":
                DoTurn();
                break;
            case "jumptoback":
                DoJumpToBack();
                break;
            case "backwait":
                DoBackWait();
                break;
            case "jumptofront":
                DoJumpToFront();
                break;
            case "waitshoot3":
                if (time > 29)
                    StartShoot(3);
                break;
            case "attack3":
                DoAttack3();
                break;
            case "throw":
                DoThrow();
                break;
            case "fetch":
                DoFetch();
                break;
        }
    }

    void SetState(string state, string? anim = null)
    {
        if (anim is not null)
            SetAnim(anim);
        (playStatus, time) = (state, 0);
    }

    void TurnAround(bool force = false) => SetDir(-dir, force);

    // The decisions: a due trip to the stands first, then a hunter in reach, then the move itself.

    void CheckShoot()
    {
        if (releaseEnemies)
            StartJumpToBack();
        else if (CheckClose())
            StartCloseAttack("shoot");
        else
            StartShoot(shootVer);
    }

    void CheckJump()
    {
        if (releaseEnemies)
            StartJumpToBack();
        else if (CheckClose())
            StartCloseAttack("jump");
        else
            StartJump();
    }

    void CheckDash()
    {
        if (releaseEnemies)
            StartJumpToBack();
        else if (CheckClose())
            StartCloseAttack("dash");
        else
            StartDash();
    }

    void CheckLaugh()
    {
        if (releaseEnemies)
            StartJumpToBack();
        else if (CheckClose())
            StartCloseAttack("laugh");
        else
            StartLaugh();
    }

    void CheckTurn()
    {
        if (releaseEnemies)
            StartJumpToBack();
        else if (CheckClose())
            StartCloseAttack(nextStatus);
        else
            SetState("turn", "turn");
    }

    /// <summary>A hunter in reach, twice in a row at most: the third time he is ignored.</summary>
    bool CheckClose()
    {
        if (CheckCloseAttack(distX, distY, midY) && closeCount < 2)
        {
            closeCount++;
            return true;
        }
        closeCount = 0;
        return false;
    }

    void StartCloseAttack(string next)
    {
        nextStatus = next;
        if (!OnIce && y < player.locY)
        {
            StartJump();
            return;
        }
        bool behind = dir == -1 ? player.locX > x : player.locX < x;
        SetState(behind ? "turnattack" : "attack1", behind ? "turnattack" : "attack1");
    }

    void StartNextStatus()
    {
        if ((x < 255 && dir == -1) || (x > 250 && dir == 1))
        {
            CheckTurn();
            return;
        }
        switch (nextStatus)
        {
            case "shoot":
                CheckShoot();
                break;
            case "jump":
                CheckJump();
                break;
            case "dash":
                CheckDash();
                break;
            case "laugh":
                CheckLaugh();
                break;
        }
    }

    void DoStart()
    {
        if (time == 1)
            GetCamPos(instant: true);
        if (time > 59)
            CheckShoot();
    }

    // The minigun.

    void FaceMiddle(bool force) => SetDir(x > 255 ? -1 : 1, force);

    void StartShoot(int version)
    {
        shootVer = version;
        shootCount++;
        bool instant = (version == 2 && animVer == "shoot2exit") || (version == 3 && animVer == "shoot3exit");
        SetAnim(instant ? $"instantshoot{version}enter" : $"shoot{version}enter");
        SetState("shoot");
        RunMiniGun(activate: true);
    }

    void CheckLandToShoot()
    {
        if (CheckClose())
        {
            StartCloseAttack("shoot");
            return;
        }
        shootCount++;
        SetState("shoot", "landingtoshoot1");
        RunMiniGun(activate: true);
    }

    void DoShoot()
    {
        if (time == 1)
        {
            FaceMiddle(force: true);
            StartSoundLoop("MinigunStart", "MinigunLoop", "MinigunStop");
        }
        if (time is >= 60 and <= 120 && time % 10 == 0)
            game.BounceCam(2 * dir, 0);
        if (time == 60)
        {
            FaceMiddle(force: false);
            SetAnim($"shoot{shootVer}");
            doSlide = OnIce && shootVer == 1;
            if (doSlide)
                easeX.Start(x, x - 26 * dir, 60, easeOut: true);
            ShootMiniGun();
        }
        if (time is >= 60 and <= 110)
        {
            if (doSlide)
            {
                x = easeX.FrameEvent();
                PlaceSprite();
            }
            if (time % 3 == 0)
                Bullet1(shootVer);
            if (time % 8 == 1)
                Bullet2(shootVer);
        }
        if (time == 114)
        {
            StopShootLoop();
            RunMiniGun(activate: false);
        }
        if (time == 120)
        {
            SetState("shootexit", $"shoot{shootVer}exit");
            StopMiniGun();
        }
    }

    static readonly float[] BulletRise = [0.3f, 0.4f, 0.2f, 0.5f];

    /// <summary>The straight rounds: each a little lower or higher than the one before, through a cycle of five.</summary>
    void Bullet1(int version)
    {
        int before = bulletVer++;
        float speedY = before < BulletRise.Length ? BulletRise[before] : -0.1f;
        if (bulletVer == 5)
            bulletVer = 0;
        int facing = dir;
        var (dx, dy) = version switch
        {
            2 => (66, -77),
            3 => (62, -25),
            _ => (76, -27),
        };
        game.AddEnemyBullet(
            7 + bulletVer,
            x + dx * facing,
            y + dy,
            16 * facing,
            speedY,
            facing,
            1004,
            GameValues.GetEnemyWeaponPower("minigun"),
            liveOffScreen: true,
            hitMaterialVersion: 1,
            show: true
        );
    }

    /// <summary>The fast rounds that scatter a little, with the muzzle's flash.</summary>
    void Bullet2(int version)
    {
        float r = game.GetRandomNumber();
        var (dx, dy) = version switch
        {
            2 => (59, 78),
            3 => (59, 24),
            _ => (69, 28),
        };
        game.effects.AddEffect("gunfire2", 2, dir, layer: Layers.Effects, sortNr: 0, x: x + dx * dir, y: y - dy);
        game.AddEnemyBullet(
            12,
            x + (dx + 13) * dir,
            y - dy + 4 * (2 * r - 1),
            32 * dir,
            2 * r - 1,
            dir,
            1004,
            GameValues.GetEnemyWeaponPower("minigun"),
            liveOffScreen: true,
            hitMaterialVersion: 1,
            show: true
        );
    }

    void DoShootExit()
    {
        if (shootVer == 3 && CheckClose())
        {
            StartAttack3();
            return;
        }
        bool leaves = shootCount < 2 || !OnIce;
        if (time == 1 && shootVer == 1 && leaves)
        {
            CheckJump();
            return;
        }
        if (time < 8)
            return;
        if (shootVer != 1)
            CheckRageShoot();
        else if (leaves)
            CheckJump();
        else
        {
            shootCount = 0;
            CheckLaugh();
        }
    }

    // Jumps between the ice and the walkway.

    void StartJump()
    {
        float offset = OnIce ? 0 : -20 * dir;
        float targetX;
        if (x < 255)
        {
            SetDir(1, force: true);
            targetX = 177 + offset;
        }
        else
        {
            SetDir(-1, force: true);
            targetX = 430 + offset;
        }
        easeX.Start(x, targetX, 40, linear: true);
        easeY.Start(y, OnIce ? UpperY : IceY, 40, linear: true);
        jumpEase.Start(0, 40, 20, easeOut: true);
        PreAttackSpeech();
        SetState("jump", "jumpenter");
    }

    void DoJump()
    {
        if (time == 11)
            SetAnim("jump");
        if (time == 30)
        {
            SetLayers(easeY.endVal < LevelLine ? Layers.Enemies2 : Layers.Enemies1);
            jumpEase.Start(40, 0, 20, easeIn: true);
            SetAnim("fall");
        }
        if (time is >= 10 and <= 50)
        {
            y = easeY.FrameEvent() - jumpEase.FrameEvent();
            x = easeX.FrameEvent();
            PlaceSprite();
        }
        if (time == 48)
            PlayPanned("UnholyLanding");
        if (time != 50)
            return;
        if (y <= 380)
        {
            game.AddLandEffect(x, y);
            game.BounceCam(dir, 15);
        }
        else
        {
            DoDashIce();
            game.BounceCam(dir, 20);
        }
        CheckLandToShoot();
    }

    // The laugh and the dash.

    void StartLaugh()
    {
        SetState("laugh", "laugh");
        PreLaughSpeech();
    }

    void DoLaugh()
    {
        if (time == 96)
            SetAnim("idle");
        if (time > 119)
            CheckDash();
    }

    void StartDash()
    {
        PlayPanned($"UnholyCharge{Random.Range(1, 3)}");
        SetState("showdash", "dash");
        easeX.Start(x, x - 10 * dir, 20);
        toX = dir == -1 ? 140 : 460;
    }

    void DoShowDash()
    {
        x = easeX.FrameEvent();
        PlaceSprite();
        if (time == 20)
            easeX.Start(x, x + 10 * dir, 23, easeIn: true);
        if (time <= 41)
            return;
        (playStatus, time) = ("dash", 16);
        easeX.Start(x, toX, 43, linear: true);
        PlayPanned("UnholyDash");
    }

    void DoDash()
    {
        if (time is >= 17 and <= 60)
        {
            x = easeX.FrameEvent();
            if (time % 6 == 1)
                DoDashIce();
        }
        if (
            time is >= 17 and <= 57
            && game.CheckHitPlayers(
                x - 25 + 20 * dir,
                x + 25 + 20 * dir,
                y - 40,
                y + 20,
                dir,
                6,
                -5,
                30,
                false,
                false,
                true
            )
        )
            StartCheer();
        switch (time)
        {
            case 40:
                PlayVoice($"UnholyAttack{Random.Range(1, 4)}", showBubble: false);
                break;
            case 55:
                PlayCentred("StaffSwing");
                break;
            case 58:
                CheckHit(x, y - 60, 80, 60, 4, -5, 20);
                break;
            case 74:
                x -= 4 * dir;
                break;
            case 80:
                x -= 20 * dir;
                break;
            case 86:
                PlayCentred("StaffImpact");
                break;
            case 90:
                TurnAround();
                game.BounceCam(dir, 20);
                x += 20 * dir;
                CheckHit(x + 20 * dir, y - 60, 60, 60, 3, -5, 20);
                StartIcePeaks(x + 30 * dir, true, 5);
                break;
            case 120:
                CheckBoostSpeech();
                break;
            case 180:
                EndDash();
                break;
        }
        PlaceSprite();
    }

    void EndDash()
    {
        if (health < DashShare * startHealth && dashInRow == 0)
        {
            if (releaseEnemies)
                StartJumpToBack();
            else
            {
                dashInRow = 1;
                StartDash();
            }
            return;
        }
        dashInRow = 0;
        if (MathF.Abs(player.locY - y) > 32)
            CheckJump();
        else
            CheckShoot();
    }

    /// <summary>Chips of ice kicked up by his skates.</summary>
    void DoDashIce()
    {
        ReadOnlySpan<int> kinds = [2, 3, 3, 2, 3, 3];
        for (int spray = 0; spray < 2; spray++)
        {
            for (int chip = 0; chip < kinds.Length; chip++)
                game.flyingObjects.StartDebris(
                    kinds[chip],
                    x,
                    IceY,
                    dir * Random.Range(0f, 3f),
                    -Random.Range(1, chip < 2 ? 3 : 4),
                    lifeTime: 480
                );
        }
    }

    // The stick.

    /// <summary>A blow at the hunter nearest a point; whoever is behind him at the start of a dash flies the other way.</summary>
    bool CheckHit(float atX, float atY, float reachX, float reachY, float knockX, float knockY, int damage)
    {
        if (!CheckPlayerHit(atX, atY, reachX, reachY, checkInPlay: false) || player.IsDashing())
            return false;
        snd.PlayPunch();
        bool behind = dir == 1 ? player.locX < x - 10 : player.locX > x + 10;
        if (playStatus == "dash" && time <= 69 && behind)
            knockX = -knockX;
        player.SetHit(dir, knockX, knockY, damage, source: Hurt.Source.hostile);
        StartCheer();
        return true;
    }

    void StartIcePeaks(float atX, bool hurt, int pairs)
    {
        if (unholySystem?.ice is not { } ice)
            return;
        ice.StartPeak(atX, 0, hurt);
        for (int i = 0; i < pairs; i++)
        {
            foreach (float peakX in (ReadOnlySpan<float>)[atX + 28 * i, atX - 28 * i])
            {
                if (peakX > 90 && peakX < 538)
                    ice.StartPeak(peakX, 8 * i + 8, hurt);
            }
        }
    }

    void DoAttack1()
    {
        if (time == 20)
            PlayCentred("StaffImpact");
        if (time == 22)
        {
            SetPos(x + 10 * dir, y);
            CheckHit(x + 20 * dir, y - 60, 70, 60, 3, -5, 20);
            if ((int)y == IceY)
                StartIcePeaks(x + 20 * dir, true, 5);
            game.BounceCam(6, 25);
        }
        if (time > 99)
        {
            CheckBoostSpeech();
            StartNextStatus();
        }
    }

    void DoTurnAttack()
    {
        if (time == 35)
            PlayCentred("StaffImpact");
        if (time == 37)
        {
            TurnAround();
            CheckHit(x + 20 * dir, y - 60, 70, 60, 5, -5, 20);
            if ((int)y == IceY)
                StartIcePeaks(x + 20 * dir, true, 5);
            game.BounceCam(6, 25);
        }
        if (time == 100)
            CheckBoostSpeech();
        if (time > 119)
            StartNextStatus();
    }

    void DoTurn()
    {
        if (time == 24)
            TurnAround(force: true);
        if (time > 39)
            StartNextStatus();
    }

    // The trips to the stands, where he sends in the gang.

    void StartJumpToBack()
    {
        camToPart = 0;
        lastX = x;
        easeX.Start(x, StandsX, 60, linear: true);
        easeY.Start(y, StandsY, 60, linear: true);
        jumpEase.Start(0, 200, 30, easeOut: true);
        SetState("jumptoback", "jumpenter");
        StartIcePeaks(x + 20 * dir, false, 3);
    }

    void DoJumpToBack()
    {
        if (time == 9)
            PlayPanned("UnholyLanding");
        if (time == 11)
        {
            SetAnim("jump");
            SetDir(x < StandsX ? 1 : -1);
            game.BounceCam(2, 20);
        }
        if (time == 40)
        {
            jumpEase.Start(200, 0, 30, easeIn: true);
            SetAnim("bgjump");
            enemy.SetLayer(Layers.Enemies3);
            EnterStands();
            easeY.Start(20, -5, 30, linear: true);
        }
        if (time is >= 10 and <= 70)
        {
            y = easeY.FrameEvent() - jumpEase.FrameEvent();
            x = easeX.FrameEvent();
            PlaceSprite();
        }
        if (time == 68)
        {
            PlayPanned("UnholyLanding");
            game.BounceCam(0, 6);
        }
        if (time == 70)
            SetState("backwait", "bglanding");
    }

    void DoBackWait()
    {
        switch (time)
        {
            case 10:
                PlayVoice($"UnholyAway{UnholyCommentArray[Math.Min(enemyReleaseNr, 3)]}", showBubble: false);
                break;
            case 20:
                StartEnemies();
                releaseEnemies = false;
                break;
            case 210:
                SetAnim("bgloop");
                break;
            case 260:
                PlayVoice($"UnholyReturn{enemyReleaseNr}", showBubble: false);
                break;
            case 400:
                SetAnim("bglooplaugh");
                break;
            case 462:
                // He watches until the gang that he sent in is beaten.
                if (game.GetActiveHostiles() > 1)
                {
                    SetAnim("bgloop");
                    time = 461;
                }
                else
                    SetAnim("bgjumpenter");
                break;
        }
        if (time > 481)
            StartJumpToFront();
    }

    /// <summary>Lets loose the level's enemies who wait for his health to fall to their mark.</summary>
    void StartEnemies()
    {
        enemyReleaseNr++;
        game.SetBountyHurt("bounty", 1 - (0.1f * enemyReleaseNr + 0.01f));
    }

    void StartJumpToFront()
    {
        toX = FrontRightX;
        if (player.locX >= 310)
        {
            SetDir(-1);
            toX = FrontLeftX;
        }
        easeX.Start(x, toX, 60, linear: true);
        easeY.Start(y, 20, 60, linear: true);
        jumpEase.Start(0, 200, 30, easeOut: true);
        SetState("jumptofront", "bgjump");
    }

    void DoJumpToFront()
    {
        if (time == 30)
        {
            jumpEase.Start(200, 0, 30, easeIn: true);
            SetAnim("fall");
            SetLayers(Layers.Enemies1);
            LeaveStands();
            easeY.Start(330, IceY, 30, linear: true);
            SetDir(toX > 300 ? 1 : -1);
            camToPart = 1;
        }
        if (time is >= 1 and <= 60)
        {
            y = easeY.FrameEvent() - jumpEase.FrameEvent();
            x = easeX.FrameEvent();
            PlaceSprite();
        }
        if (time == 58)
            PlayPanned("UnholyLanding");
        if (time == 60)
        {
            SetAnim("landing");
            game.BounceCam(2, 20);
            StartIcePeaks(x + 20 * dir, true, 5);
        }
        if (time > 89)
        {
            shootCount = 4;
            CheckBoostSpeech();
            nextStatus = "shoot";
            CheckTurn();
        }
    }

    // The rage stage's own moves.

    void CheckRageShoot()
    {
        if (shootCount <= 2 && player.locX < x)
            StartShoot(player.locY > LevelLine ? 3 : 2);
        else
            StartThrow();
    }

    void StartAttack3()
    {
        SetAnimAndStatus("attack3");
        PlayPanned($"UnholyBigAttack{Random.Range(1, 5)}");
    }

    void DoAttack3()
    {
        if (
            time == 15
            && game.CheckHitPlayers(
                x - 110 - 30 * dir,
                x + 110 - 30 * dir,
                y - 90,
                y + 20,
                dir,
                6,
                -6,
                40,
                false,
                false,
                true
            )
        )
            StartCheer();
        if (time > 35)
            StartShoot(3);
    }

    void StartThrow() => SetState("throw", "throw");

    void DoThrow()
    {
        switch (time)
        {
            case 56:
                unholySystem?.club?.Start(x + 20 * dir, y - 34, middleX + 197 * dir, dir);
                break;
            case 60:
                PlayPanned("UnholyBigBreathing");
                break;
            case 74:
                SetAnim("idle3");
                break;
            case 120:
                PlayPanned($"UnholyBigCharge{Random.Range(1, 3)}");
                break;
            case 145:
                SetState("fetch", "aimtofetch");
                easeX.Start(x, x - 20 * dir, 50);
                break;
        }
    }

    void DoFetch()
    {
        switch (time)
        {
            case 30:
                bigAttackNr = bigAttackNr % 4 + 1;
                PlayPanned($"UnholyBigAttack{bigAttackNr}");
                PlayPanned("UnholyDash");
                break;
            case 50:
                easeX.Start(x, x + 20 * dir, 10, easeIn: true);
                SetAnim("fetch");
                break;
            case 60:
                easeX.Start(x, middleX + 194 * dir, 70, easeIn: true);
                easeX.time = 20;
                break;
            case 70:
                SetAnim("fetchcrash");
                break;
            case 110:
                CrashIntoBoards();
                break;
            case 140:
                SetAnim("fetchclub");
                x -= 6 * dir;
                break;
            case 149:
            case 198:
                x -= 30 * dir;
                break;
            case 185:
                PlayCentred("StaffPull");
                break;
            case 188:
                unholySystem?.club?.DoDebris();
                unholySystem?.club?.Stop();
                game.BounceCam(50, 5);
                break;
            case 211:
                SetAnim("turn2shoot");
                break;
            case 245:
                TurnAround();
                break;
            case 253:
                shootCount = 0;
                StartShoot(3);
                break;
        }
        if (playStatus != "fetch")
        {
            PlaceSprite();
            return;
        }
        if (time is >= 60 and <= 110)
        {
            if (game.CheckHitPlayers(x - 80, x + 40, y - 40, y + 20, dir, 4, -8, 20, false, false, true))
                StartCheer();
            if (time % 10 == 1)
                unholySystem?.ice?.StartPeak(x - 26 * dir, 0, false);
        }
        if (time is >= 1 and <= 110)
            x = easeX.FrameEvent();
        PlaceSprite();
    }

    void CrashIntoBoards()
    {
        PlayPanned("UnholyWallCrash");
        game.BounceCam(250, 20);
        StartWallDebris(x < middleX ? 1 : -1);
        int order = 10;
        foreach (int height in (ReadOnlySpan<int>)[30, 50, 70])
            game.ShowEffect("smoke3", 4, x + 20 * dir + Random.Range(-6, 6), y - height, dir, Layers.Effects, order--);
    }

    /// <summary>Pieces of the boards that he broke fly back into the rink.</summary>
    void StartWallDebris(int d)
    {
        var flying = game.flyingObjects;
        float BoardX() => middleX - d * Random.Range(215f, 219f);
        for (int round = 0; round < 2; round++)
        {
            foreach (var pieces in (Sprite?[][])[debris1, debris2, debris3])
                flying
                    .StartLargeDebris(
                        pieces,
                        BoardX(),
                        Random.Range(326, 398),
                        Random.Range(3f, 6f) * d,
                        Random.Range(-3f, -1f),
                        d,
                        2,
                        8,
                        8,
                        0.2f
                    )
                    .SetAnimation(Random.Range(2, 5), loop: true, randomStart: true, stopOnLanding: true);
        }
        for (int i = 0; i < 8; i++)
        {
            foreach (int kind in (ReadOnlySpan<int>)[Random.Range(4, 7), Random.Range(14, 16)])
                flying.StartDebris(
                    kind,
                    BoardX(),
                    Random.Range(326, 398),
                    Random.Range(3f, 6f) * d,
                    -2 - 3 * Random.Value(),
                    lifeTime: 480
                );
        }
        float wallX = middleX - 215 * d;
        flying.StartDebrisExplosion(1, wallX, wallX, 326, 398, 2, d, playSound: false, power: 2.4f, powerY: 0.4f);
    }
}
