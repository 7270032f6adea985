namespace Gritlock;

// While the hunters keep out of the ring he bangs his shield, patrols the fence and throws barrels over it.
public sealed partial class EnemyBob
{
    const int BarrelCount = 5;

    /// <summary>The fourth barrel burns where it bursts.</summary>
    const int FireBarrel = 3;

    /// <summary>The first three barrels are all he has until he is hurt.</summary>
    const int StageOneBarrels = 3;
    const int BarrelHeldFrame = 30;
    const int BarrelFlightFrames = 400;

    // The walls of the arena, which barrels bounce off.
    const float WallLeft = 2780;
    const float WallRight = 3248;

    /// <summary>The arena floor outside the ring, below which a barrel always bursts.</summary>
    const float OuterFloor = 928;

    /// <summary>How many hints the hunters have given each other to get into the ring, plus one.</summary>
    const string HintCounter = "MoveBob";

    internal SpriteObject[] barrels;
    int barrelNr = -1;
    SpriteObject? currentBarrel;
    int waitTime;
    int walkDir = -1;
    int walkTime;
    int throwNr;
    int throwTimes;
    bool throwPlayer2;
    int exitCageTime;
    int moveBobIndex = 1;

    void StartIdle()
    {
        StartComment();
        SetAnimAndStatus("idle");
        waitTime = 20;
    }

    void DoIdle()
    {
        if (!CheckInCage(start: true) && time == waitTime)
            StartBangShield();
    }

    void StartWalk()
    {
        SetAnimAndStatus("walk");
        float r = game.GetRandomNumber();
        float targetX = FacingRight ? 2920 + 30 * r : 3070 - 30 * r;
        walkDir = x < targetX ? 1 : -1;
    }

    // He stomps to and fro along the fence, stopping now and then to look the hunters over.
    void DoWalk()
    {
        walkTime++;
        if (time == 20)
            game.AddLandEffect2(x, y, 1);

        bool nearFence = FacingRight ? x > 2980 : x < 3010;
        if (time is (>= 1 and <= 20) or (>= 41 and <= 60))
            x += walkDir * (nearFence ? 1 : 0.6f);
        if (time is 20 or 60 && (walkDir > 0 ? x >= 3050 : x <= 2940))
            walkDir = -walkDir;
        if (time == 60)
            SetAnim("idle");
        if (time == 70)
        {
            if (nearFence)
            {
                SetAnim("walk", restart: true);
                time = 0;
            }
            else
            {
                walkTime = 0;
                StartBangShield();
            }
        }

        if (!CheckInCage(start: true) && walkTime > 199)
        {
            walkTime = 0;
            StartBangShield();
        }
    }

    void StartBangShield() => SetAnimAndStatus("bangshield");

    void DoBangShield()
    {
        if (time == 10)
            PlayLevelSound("Enemy100Shield");
        if (time <= 40 || CheckInCage(start: true))
            return;
        LookAtPlayer();
        throwPlayer2 = false;
        StartThrow();
    }

    void StartThrow()
    {
        time = 0;
        LookAtPlayer();
        if (throwPlayer2 && throwTimes % 2 == 1)
            SetDir(-dir);
        else
            throwPlayer2 = false;
        SetAnimAndStatus("throw", restart: true);

        barrelNr++;
        if ((stageNr == 1 && barrelNr >= StageOneBarrels) || barrelNr >= BarrelCount)
            barrelNr = 0;
        currentBarrel = barrels[barrelNr];
        currentBarrel.status = "throw";
    }

    void DoThrow()
    {
        var barrel = currentBarrel!;
        switch (time)
        {
            case 5:
                throwNr = throwNr % 10 + 1;
                if (!VoiceIsPlaying)
                    PlayVoice($"Throw{throwNr}{enemyVersion}", showBubble: false);
                barrel.SetDir(dir);
                barrel.SetSprite(frames[BarrelHeldFrame + 2 * barrel.version]);
                barrel.SetPos(x - 9 * dir, y - 18);
                barrel.SetActive(true);
                break;
            case 17:
                barrel.SetPos(x - 7 * dir, y - 22);
                break;
            case 23:
                LetGo(barrel);
                break;
        }

        if (inCage)
        {
            if (time > 40)
            {
                fenceToRope = true;
                NextMove(advance: true);
            }
            return;
        }
        if (time < 61)
            return;
        throwTimes++;
        if (CheckInCage(start: true))
            return;
        bool again = (stageNr == 2 && throwTimes < 3) || (Player2BehindYou() && throwTimes < 5);
        if (again)
        {
            StartThrow();
            return;
        }
        throwTimes = 0;
        StartWalk();
    }

    void LetGo(SpriteObject barrel)
    {
        barrel.SetSprite(frames[BarrelHeldFrame + 2 * barrel.version + 1]);
        barrel.time = 0;
        barrel.SetPos(x + 17 * dir, y - 37);
        barrel.status = "run";

        // Only a throw at a lone hunter outside decides whether the barrel bursts on the ground it first meets; the
        // others keep what the barrel last had.
        if (inCage)
        {
            (barrel.speedX, barrel.speedY) = (dir, -4);
            return;
        }
        barrel.speedX = ThrowSpeed(barrel) * dir;
        barrel.speedY = -4.5f;
    }

    /// <summary>How hard a barrel is thrown from outside the ring, across it.</summary>
    float ThrowSpeed(SpriteObject barrel)
    {
        if (throwPlayer2)
            return (throwTimes + 1) % 4 * 0.6f + 1.2f;

        float speed = MathF.Abs(player.locX - x) / 90;
        if (player.locY < OnRingFloor)
        {
            // Up on something, he is hit by the first ground that the barrel finds.
            barrel.liveTime = 0;
        }
        else
        {
            // On the floor, he is caught by the rebound off the arena's wall.
            barrel.liveTime = 1;
            if (!FacingRight && player.locX > 2830)
                speed = (player.locX - 2830 + MathF.Abs(x - 2784)) / 90;
            else if (FacingRight && player.locX < 3195)
                speed = (3195 - player.locX + MathF.Abs(x - WallRight)) / 90;
            speed = Math.Clamp(speed, 1.5f, 4);
        }
        if (player.locX is > RingLeft and < RingRight)
            speed = 3;
        return speed;
    }

    /// <summary>Whether the hunters stand on both sides of him, to be thrown at in turn.</summary>
    bool Player2BehindYou()
    {
        throwPlayer2 = false;
        if (!game.TwoActivePlayers())
            return false;
        if ((game.player.locX - x) * (game.playerB.locX - x) >= 0)
            return false;
        throwPlayer2 = true;
        return true;
    }

    void DoBarrels()
    {
        foreach (var barrel in barrels)
        {
            if (barrel.status != "run")
                continue;
            barrel.speedY += 0.1f;
            barrel.SetPos(barrel.x + barrel.speedX, barrel.y + barrel.speedY);
            barrel.time++;
            BounceOffWalls(barrel);

            bool onRing = barrel.y >= 912 && barrel.x is > 2900 and < 3100;
            bool onGround = barrel.liveTime == 0 && game.IsLocGround(barrel.x, barrel.y);
            if (onGround || barrel.y >= OuterFloor || onRing)
            {
                ExplodeBarrel(barrel);
                ResetBarrel(barrel);
            }
            else if (barrel.time > BarrelFlightFrames)
            {
                ResetBarrel(barrel);
            }
        }
    }

    void BounceOffWalls(SpriteObject barrel)
    {
        bool left = barrel.direction < 0 && barrel.x < WallLeft;
        bool right = barrel.direction > 0 && barrel.x > WallRight;
        if (!left && !right)
            return;

        // A plain barrel loses a fifth of its speed on the wall; the burning one none.
        barrel.SetDir(left ? 1 : -1);
        barrel.speedX *= -(0.8f + 0.2f * barrel.version);
        barrel.speedY *= 0.3f;
        barrel.SetPosX(left ? WallLeft : WallRight);
        game.AddLandEffect2(left ? 2784 : 3250, barrel.y - 20, left ? 1 : -1);
        snd.PlayLevelGameSound("BarrelBounce", game.PanOf(barrel.x), 1);
    }

    void ExplodeBarrel(SpriteObject barrel)
    {
        var blast = new Hurt.Bomb(barrel.x, barrel.y, 100, Hurt.Source.hostile);
        game.StartBigExplosion(blast, BigExplosion.Big, layer: Layers.Walls, bouncePower: 1, debris: true);
        if (barrel.version == 1)
            game.StartMolotovFire(barrel.x, OuterFloor, Hurt.Source.hostile, 0, 380, sound: true, isLong: false);
    }

    static void ResetBarrel(SpriteObject barrel)
    {
        barrel.time = 0;
        barrel.SetActive(false);
        barrel.status = "idle";
    }

    void KillBarrels()
    {
        foreach (var barrel in barrels)
            barrel.Kill();
        barrels = [];
        currentBarrel = null;
    }

    /// <summary>When the hunters have hung back outside the ring for too long, one tells the other to get in.</summary>
    void DoHint()
    {
        if (game.gameTime - exitCageTime <= 600 * moveBobIndex + 600)
            return;
        var speaker = game.GetFurthestPlayer(x, y);
        if (!speaker.InPlay())
            return;
        exitCageTime = game.gameTime;
        snd.PlayPlayerLevelClip(
            speaker,
            "special",
            interrupt: false,
            indicator: true,
            fromAssetBundle: true,
            "MoveBob"
        );
        game.AddLevelPersistentInt(HintCounter, 1);
        moveBobIndex = game.GetLevelPersistentInt(HintCounter);
    }
}
