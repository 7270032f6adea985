/*
 * Drives the boss by playStatus and time: RunPlayStatus calls the handler of the current state,
 * and the handler acts at set values of time until it starts another state through SetState. Moves
 * are linked by the Check methods, which may put a trip to the stands or a close attack before the
 * planned move; nextStatus remembers that move for StartNextStatus. Undisturbed from the ice, he
 * shoots, jumps up, shoots, jumps down, shoots and then laughs, with shootCount keeping the tally.
 */
namespace Gritlock;

// His moves on the ice and the walkway in the first stage, the minigun in both, and the decisions that link them.
public sealed partial class UnholyKeeper
{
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

    /// <summary>
    /// A null anim leaves the running animation alone, for callers that have already set one. Time
    /// goes back to 0, so the handler's steps count from here.
    /// </summary>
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
        // With a hunter staying close, two checks succeed, the third fails and clears the count,
        // and the fourth succeeds again. A check that finds nobody near also clears it.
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
        // y grows downwards, so this is a hunter below him while he is on the walkway: he jumps
        // down instead of striking.
        if (!OnIce && y < player.locY)
        {
            StartJump();
            return;
        }
        // Facing left at x 300, a hunter at 340 is behind him. The state and its animation share
        // one name.
        bool behind = dir == -1 ? player.locX > x : player.locX < x;
        SetState(behind ? "turnattack" : "attack1", behind ? "turnattack" : "attack1");
    }

    void StartNextStatus()
    {
        // Facing away from the middle, he turns before the move; nextStatus stays set through the
        // turn.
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
        // Coming straight out of the same version's exit he uses the instant entry, so
        // "shoot2exit" leads to "instantshoot2enter". This has to be read before SetAnim changes
        // the animation.
        bool instant = (version == 2 && animVer == "shoot2exit") || (version == 3 && animVer == "shoot3exit");
        SetAnim(instant ? $"instantshoot{version}enter" : $"shoot{version}enter");
        SetState("shoot");
        RunMiniGun(activate: true);
    }

    /// <summary>
    /// The shot that follows a landing. It leaves shootVer as it was and counts towards shootCount
    /// like StartShoot.
    /// </summary>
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

    /// <summary>
    /// The gun winds up for 60 frames, fires from 60 to 110, falls silent at 114 and gives way to
    /// the exit at 120.
    /// </summary>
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
            // Only the standing shot on the ice pushes him back: 26 away from where he faces,
            // which is towards the middle, so he drifts outwards.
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
            // Makes 17 straight rounds, at 60, 63 and on to 108, against 6 scattered ones, at 65,
            // 73 and on to 105.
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
        // The fifth round finds no entry in the table and gets -0.1, the only one that climbs. As
        // bulletVer has already moved on, the kinds run 8, 9, 10, 11 and then 7.
        float speedY = before < BulletRise.Length ? BulletRise[before] : -0.1f;
        if (bulletVer == 5)
            bulletVer = 0;
        int facing = dir;
        // Where the muzzle is in each version's pose, measured from his position; the x part is
        // mirrored by his facing.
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
        // One number sets both the height and the climb, so a round that starts low also heads
        // down: 0.75 gives 2 lower and a vertical speed of 0.5.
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
        // Tested on each frame of the exit, so a hunter who steps close during it still meets the
        // wide blow.
        if (shootVer == 3 && CheckClose())
        {
            StartAttack3();
            return;
        }
        // On the ice he stays only after two or more shots; on the walkway he always leaves. A
        // leaving standing shot goes at frame 1, without playing out its exit.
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
        // Worked out before SetDir changes dir. Coming down from the walkway he lands 20 further
        // back: facing left, 430 becomes 450.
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
        // Half of the hop, 40 up in 20 frames; DoJump starts the other half at frame 30.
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
            // The layer changes in mid-air, by where he is going and not by where he is.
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
        // By now y is the landing height, which tells the walkway from the ice.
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
}
