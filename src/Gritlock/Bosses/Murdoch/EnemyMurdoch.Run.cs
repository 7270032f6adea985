namespace Gritlock;

// His second stage: running a floor with the rifle going, skidding round at its ends, and jumping crates, gaps and
// floors.
public sealed partial class EnemyMurdoch
{
    const float RunSpeed = 2;
    const float RunAcceleration = 0.08f;
    const int FloorHeight = 64;

    /// <summary>1 the top floor, 2 the middle, 3 the bottom.</summary>
    int runLevel;
    int huntPlayer;

    /// <summary>Raised by every twentieth of his health lost while he runs; at 20 he changes floors.</summary>
    int tryJumpFromShot;
    int lastThumper;

    /// <summary>He has stopped once this run to shoot a hunter he overran.</summary>
    bool runTurned;

    internal int RunLevel => runLevel;

    void StartRun(int level)
    {
        runLevel = level;
        SetAnim("run");
        playStatus = "run";
        time = 0;
        if (!audioLoop)
            StartSoundLoop("EnemyM16Loop", "EnemyM16End");
    }

    void DoRun()
    {
        speedX = MathF.Min(speedX + RunAcceleration, RunSpeed);
        x += speedX * dir;
        PlaceSprite();
        if (time % 6 == 0)
            Shoot();
        if (time % 20 == 1)
            snd.PlayEnemyStep(x - game.GetPlayerCenterX(), y - game.GetPlayerCenterY(), armor: false);

        if (game.IsLocWall(x + (15 * speedX + 25) * dir, y - 8, people: true) || AtEndOfRun())
        {
            StopM16(stopVoice: false);
            SetAnim("turn");
            playStatus = "turn";
            time = 0;
            return;
        }
        if (TryHuntingJump() || TryEscapeJump())
            return;
        if (++lastThumper > 400 && AtVolleySpot())
        {
            StartSprayThumper();
            return;
        }
        if (x > 5966)
            return;
        if (game.GetMoveObjectType(x + 12 * dir, y) == "crate")
        {
            StartJumpGap(1.7f, 0);
            return;
        }
        if (TryGapJump())
            return;
        if (TargetClose(20, 25))
        {
            StopM16(stopVoice: false);
            StartCloseAttack();
            return;
        }
        bool overran = player.locY == y && MathF.Abs(player.locX - x) < 100;
        if (!runTurned && overran && game.IsLocGround((int)x + 20 * dir, (int)y + 8))
        {
            runTurned = true;
            StartStop();
        }
    }

    bool AtEndOfRun() =>
        runLevel switch
        {
            1 => (dir == 1 && x > 5760) || (dir == -1 && x < 5440),
            2 => dir == -1 && x < 5325,
            _ => false,
        };

    /// <summary>Every so often he jumps to the target's floor, when the target is well ahead of him.</summary>
    bool TryHuntingJump()
    {
        if (++huntPlayer <= 180 || x >= 5930)
            return false;
        bool offFloor = MathF.Abs(player.locY - y) > 32;
        bool ahead = dir == 1 ? player.locX > x + 50 : player.locX < x - 50;
        if (!offFloor || !ahead)
            return false;
        int down = player.locY > y ? 1 : -1;
        if (!CheckJumpToOK(x + 40 * dir, y + FloorHeight * down))
            return false;
        StartJumpGap(1, 1.6f * down);
        huntPlayer = 0;
        return true;
    }

    /// <summary>
    /// Shot at enough while he runs, he leaves the floor: up from the bottom, either way from the middle.
    /// </summary>
    bool TryEscapeJump()
    {
        if (tryJumpFromShot < 20)
            return false;
        bool up = runLevel != 1 && CheckJumpToOK(x + 40 * dir, y - FloorHeight);
        if (up)
        {
            StartJumpGap(1, -1.6f);
            return true;
        }
        if (runLevel != 3 && CheckJumpToOK(x + 40 * dir, y + FloorHeight))
        {
            StartJumpGap(1, 1.6f);
            return true;
        }
        return false;
    }

    /// <summary>The places on each floor where he stops to spray a volley at a target ahead.</summary>
    bool AtVolleySpot()
    {
        float targetX = player.locX;
        return (runLevel, dir) switch
        {
            (3, 1) => x < 5340 && targetX > x,
            (3, -1) => x > 5850 && x < 5910 && targetX < x,
            (2, 1) => x > 5310 && x < 5330 && targetX > x,
            (2, -1) => x > 5945 && x < 5950 && targetX < x,
            (1, 1) => x > 5426 && x < 5450 && targetX > x + 250,
            (1, -1) => x > 5745 && x < 5782 && targetX < x - 250,
            _ => false,
        };
    }

    /// <summary>Over a gap in his floor he jumps to the first ground within 144 px.</summary>
    bool TryGapJump()
    {
        bool gapped = runLevel switch
        {
            1 => x > 5440 && x < 5655,
            2 => dir == 1 || (x > 5370 && x < 5950),
            _ => false,
        };
        if (!gapped || game.IsLocGround((int)x + 10 * dir, (int)y + 4))
            return false;
        for (int ahead = 16; ahead <= 144; ahead += 16)
        {
            if (!game.IsLocGround((int)x + ahead * dir, (int)y + 4))
                continue;
            toX = (int)x + ahead * dir;
            StartJumpGap(MathF.Abs(toX - x) / 40, 0);
            return true;
        }
        return false;
    }

    void StartStop()
    {
        StopM16(stopVoice: false);
        SetAnim("turn");
        playStatus = "stop";
        time = 0;
    }

    /// <summary>A skid to a stop, with dust, that ends facing the other way.</summary>
    void DoTurn()
    {
        if (time == 1)
            PlayGlobalSound("Slide");
        KickUpDust();
        if (speedX > 0)
        {
            speedX -= RunAcceleration;
            x += speedX * dir;
        }
        if (speedX <= 0)
        {
            speedX = 0;
            SetDir(-dir);
            if (playStatus == "stop")
                StartStopShoot();
            else
            {
                tryJumpFromShot = 0;
                StartRun(runLevel);
                runTurned = false;
            }
        }
        PlaceSprite();
    }

    void KickUpDust()
    {
        int spread = Random.Range(4, 12);
        if (time % 8 == 0)
            game.AddLandEffect((int)x - spread, y, dir);
        else if (time % 8 == 3)
            game.AddLandEffect((int)x + spread, y, dir);
    }

    void StartStopShoot()
    {
        speedX = 0;
        playStatus = "stopshoot";
        time = 0;
    }

    void DoStopShoot()
    {
        if (time == 1)
        {
            StartSoundLoop("EnemyM16Loop", "EnemyM16End");
            SetAnim("shoot");
        }
        if (time % 6 == 0 && time is >= 6 and <= 54)
            Shoot();
        if (time == 60)
        {
            StopM16(stopVoice: false);
            SetAnim("turn");
        }
        if (time <= 65)
            return;
        SetDir(-dir);
        StartRun(runLevel);
    }

    /// <summary>
    /// Whether he can land at a point: floor under it and a step on, and no wall or crate in the way.
    /// </summary>
    bool CheckJumpToOK(float atX, float atY)
    {
        int landY = (int)atY + 4;
        return game.IsLocGround(atX, landY)
            && game.IsLocGround((int)atX + 30 * dir, landY)
            && !game.IsLocWall(atX, atY - 8, people: true)
            && !game.IsLocWall(atX + 30 * dir, atY - 8, people: true)
            && game.GetMoveObjectType(atX, y) != "crate";
    }

    void StartJumpGap(float jumpSpeedX, float jumpSpeedY)
    {
        StopM16(stopVoice: false);
        (speedX, speedY, yOffset) = (jumpSpeedX, jumpSpeedY, 0);
        jumpEase.Start(0, JumpHeight, 20, easeOut: true);
        SetAnim("jump");
        playStatus = "jumpgap";
        time = 0;
        game.AddLandEffect(x, y, -1);
        tryJumpFromShot = 0;
        runTurned = false;
    }

    void DoJumpGap()
    {
        yOffset = jumpEase.FrameEvent();
        if (time == 20)
            jumpEase.Start(JumpHeight, 0, 20, easeIn: true);
        x += speedX * dir;
        y += speedY;
        PlaceSprite();
        if (time < 40)
            return;

        SetAnim("land");
        game.AddLandEffect((int)x - 12, y, -1);
        game.AddLandEffect((int)x + 12, y, -1);
        snd.PlayLevelNoDuck("BountyLanding", 1);
        int level =
            y < 272 ? 1
            : y > 336 ? 3
            : 2;
        StartRun(level);
        if (speedY != 0)
            y = MathF.Round(y, MidpointRounding.ToEven);
    }
}
