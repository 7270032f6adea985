/*
 * While the fight lasts, playStatus picks which of DoRun, DoBomb, DoTurn and DoAttack is called by
 * DoPlay each frame, and the last three step through their moves on time, which goes back to 0 at
 * each change of status. DoRun is the hub: it hands over to the turn or the bomb itself,
 * ReactFromHurt breaks out of it into the attack, and all three return through StartFight. Bomb
 * and attack share the throw counters, run and bomb the burst counter. A launched barrel no longer
 * depends on the status, since DoPlay moves it through DoBarrel as long as barrelOn is set.
 */
namespace Gritlock;

// Its fight: keeping a distance from the target, climbing over him to drop a barrel, turning, the gunner's bursts,
// and the pass high over the arena for every quarter of its health lost.
public sealed partial class EnemyGarbageVehicle
{
    const int BurstPause = 70;
    const int BurstEnd = 138;
    const int ShotGap = 12;

    int shootTime;
    int bulletVer;
    int shootVariation;

    /// <summary>The truck's x less the target's.</summary>
    float distX;
    int throwTime;
    bool throwing;
    int throwFrame;
    bool barrelOn;
    float barrelX,
        barrelY,
        barrelHitY,
        barrelSpeedX,
        barrelSpeedY;
    int barrelTime;

    void DoRun()
    {
        // Both climb back to 1 over 100 frames after an attack has left them at 0, so neither the
        // camera nor the truck jerks when the run resumes.
        camPart = MathF.Min(camPart + 0.01f, 1);
        moveSpeed = MathF.Min(moveSpeed + 0.01f, 1);
        distX = x - player.locX;
        // The height is taken from a hunter on the ground, so the truck doesn't follow his jumps.
        if (player.status == "ground")
            toY = MathF.Min(player.locY, groundY - 3);
        y = Game.LimitSmoothTo(moveSpeed, y, toY, 30, 0.2f);
        // It stays on its side of him, 150 away, but won't chase him far from startX: with the
        // hunter at 2400 and the truck to his right, toX is 2666, not 2550.
        toX = x > player.locX ? MathF.Max(player.locX + 150, startX - 100) : MathF.Min(player.locX - 150, startX + 100);
        x = Game.LimitSmoothTo(moveSpeed * 0.8f, x, toX, 80, 0.2f);

        // Tested before the distance, so that the truck faces him before it climbs to bomb.
        bool behind = (dir == 1 && x > player.locX) || (dir == -1 && x < player.locX);
        if (behind)
        {
            SetAnim(Turning);
            playStatus = "turn";
            time = 0;
            return;
        }
        if (MathF.Abs(distX) < 120)
        {
            playStatus = "bomb";
            time = 0;
            toY = groundY - 130;
            return;
        }
        DoShoot();
        Animate();
        SetPos(x, y);
    }

    /// <summary>It climbs over a hunter who comes under it, and drops a barrel on him.</summary>
    void DoBomb()
    {
        y = Game.LimitSmoothTo(0.6f, y, toY, 60, 0.2f);
        // Started here, the throw launches its barrel at time 44 and is over at 56, well before
        // the run resumes at 90.
        if (time == 20)
        {
            (throwing, throwTime) = (true, 1);
            DoThrow();
        }
        else
        {
            throwTime++;
            if (throwing)
                DoThrow();
        }
        if (time == 90)
            StartFight();
        DoShoot();
        Animate();
        SetPos(x, y);
    }

    void DoTurn()
    {
        // This must come before StartFight, which sets time to 0 and would hide step 30 from it.
        AttackTurn(time);
        if (time == 30)
        {
            SetAnim(Idle);
            StartFight();
        }
        y = Game.LimitSmoothTo(0.5f, y, toY, 50, 0.2f);
        SetPos(x, y);
    }

    /// <summary>
    /// The frames of a turn: the crew ducks out of sight, the body swings round, and they come back up.
    /// </summary>
    void AttackTurn(int turnTime)
    {
        // Callers pass each frame number once; the exact matches matter because SetDir(-dir) is a
        // toggle and a second call would undo the turn.
        if (turnTime == 1)
        {
            enemy1.SetSprite(null);
            enemy2.SetSprite(null);
        }
        else if (turnTime == (playStatus == "turn" ? 23 : 22))
        {
            SetDir(-dir);
        }
        else if (turnTime == 30)
        {
            enemy1.SetSprite(frames[GunnerFrame]);
            enemy2.SetSprite(frames[GunFrame]);
            SetAnim(Idle);
        }
    }

    protected override void ReactFromHurt(string kind, int damage, int dir)
    {
        // Damage counts in every status, but the attack waits for the run: a counter driven below
        // zero during a bomb or turn sets it off at the next hit taken while running. What exceeds
        // the quarter isn't carried over.
        healthToAttack -= damage;
        if (healthToAttack >= 0 || playStatus != "run")
            return;
        PlaySound("GarbageDamage");
        healthToAttack = startHealth / 4;
        StartAttack();
    }

    void StartAttack()
    {
        playStatus = "attack";
        time = 0;
        attackEaseY.Start(y, 140, 180);
        attackEaseX.Start(x, 2400, 180);
        // DoAttack never calls DoShoot, so a burst under way has to be ended here or its loop
        // would sound on.
        StopSoundLoop();
        shootTime = 0;
    }

    /// <summary>High over the arena it runs to its left end and back, dropping barrels straight down.</summary>
    void DoAttack()
    {
        // Lets go of the camera over the first 100 frames.
        if (time <= 100)
            camPart = 1 - time / 100f;
        y = attackEaseY.FrameEvent();
        x = attackEaseX.FrameEvent();
        if (time == 150)
            SetAnim(Turning);
        if (time is >= 150 and <= 180)
            AttackTurn(time - 150);
        // The legs follow on one another: left end at 180, right end at 180 + 380 = 560, middle at
        // 560 + 180 = 740. Each turn fills the last 30 frames of its leg.
        if (time == 180)
            attackEaseX.Start(x, 3080, 380);
        // There is one barrel sprite, so the next throw waits until the last barrel is gone.
        // throwTime starts at 0 because it is raised to 1 below in this same frame.
        if (time is >= 181 and <= 619 && !throwing && !barrelOn)
            (throwTime, throwing) = (0, true);
        if (time == 530)
            SetAnim(Turning);
        if (time is >= 530 and <= 560)
            AttackTurn(time - 530);
        if (time == 560)
            attackEaseX.Start(x, groundX, 180);
        if (time >= 741 && !throwing)
        {
            StartFight();
            moveSpeed = 0;
        }
        SetPos(x, y);
        if (throwing)
        {
            throwTime++;
            DoThrow();
        }
    }

    /// <summary>
    /// The gunner's throw: three pictures twelve frames apart, the barrel leaving his hands at the third.
    /// </summary>
    void DoThrow()
    {
        // Steps fall at throwTime 1, 13, 25 and 37: frames 8, 9 and 10 of the sheet, then back to
        // 7 as the throw ends.
        if (throwTime % 12 != 1)
            return;
        PlaySound("OilBarrel");
        if (++throwFrame == 3)
            LaunchBarrel();
        if (throwFrame > 3)
            (throwFrame, throwTime, throwing) = (0, 0, false);
        enemy1.SetSprite(frames[GunnerFrame + throwFrame]);
    }

    void LaunchBarrel()
    {
        barrel.SetDir(dir);
        barrelTime = 0;
        (barrelX, barrelY) = (x + dir * 10, y - 26);
        (barrelSpeedX, barrelSpeedY) = (dir * 1.6f, 0.4f);
        // The hunter's height at launch is kept, so that the barrel falls past any floor above
        // him.
        barrelHitY = player.locY;
        // Aims at where he will be in ten frames: truck at 2800, hunter at 2760 with speedX 2,
        // gives 20, so the barrel drops straight down.
        distX = x - (player.locX + player.speedX * 10);
        if (MathF.Abs(distX) < 30 || playStatus == "attack")
            barrelSpeedX = 0;
        barrel.SetActive(true);
        barrelOn = true;
    }

    void DoBarrel()
    {
        barrelSpeedY += 0.1f;
        barrelX += barrelSpeedX;
        barrelY += barrelSpeedY;
        barrel.SetPos(barrelX, barrelY);
        barrelTime++;
        if (game.IsLocGround(barrelX, barrelY) && barrelY >= barrelHitY)
        {
            var bomb = new Hurt.Bomb(barrelX, barrelY - 20, 100, Hurt.Source.hostile);
            game.StartBigExplosion(bomb, 1);
            ResetBarrel();
        }
        else if (barrelTime > 400)
        {
            // A barrel that has met no ground after 400 frames vanishes without a blast, which
            // frees it for the next throw.
            ResetBarrel();
        }
    }

    /// <summary>
    /// Used when the truck is shot down with a barrel in the air, as DoDying doesn't move barrels.
    /// Unlike DoBarrel, it makes no Hurt.Bomb.
    /// </summary>
    void ExplodeBarrel()
    {
        game.StartBigExplosion(barrelX, barrelY - 20, 1);
        ResetBarrel();
    }

    void ResetBarrel()
    {
        barrelTime = 0;
        barrel.SetActive(false);
        barrelOn = false;
    }

    /// <summary>
    /// After a pause of 70 frames, six shots twelve frames apart; a muzzle off the screen holds its fire.
    /// </summary>
    void DoShoot()
    {
        shootTime++;
        float muzzleX = x + dir * 4;
        float muzzleY = y - 28;
        if (shootTime == BurstPause)
        {
            if (playStatus == "attack" || !game.IsInsideScreen(muzzleX))
            {
                // Tries again in ten frames rather than after a whole pause.
                shootTime = BurstPause - 10;
                return;
            }
            loopSource = snd.StartEnemyLoop("EnemyM2Loop", 0, "level", 1);
            (loopEndSound, audioLoop) = ("EnemyM2End", true);
        }
        if (shootTime < BurstPause)
            return;
        // Multiples of 12 from 70 up to 138 are 72, 84, 96, 108, 120 and 132; four frames after
        // each, the gun's resting picture returns.
        if (shootTime % ShotGap == 0 && shootTime < BurstEnd)
            Fire(muzzleX, muzzleY);
        else if (shootTime % ShotGap == 4)
            enemy2.SetSprite(frames[GunFrame]);
        if (shootTime >= BurstEnd)
        {
            StopSoundLoop();
            shootTime = 0;
        }
    }

    void Fire(float muzzleX, float muzzleY)
    {
        enemy2.SetSprite(frames[GunFiringFrame]);
        shootVariation = (shootVariation + 1) % 3;
        // Two cycles, of three and of two shots, overlap into a pattern of six. With both counters
        // at 0, a truck at 412 or higher up and a hunter in "duckturn", rise runs 0.8, 0, 0.8,
        // 0.6, 0.2, 0.6.
        float rise =
            y > groundY - 20 ? 0.4f
            : player.animCurrent == "duckturn" ? (shootVariation == 2 ? 0 : 0.6f)
            : 0;
        bulletVer = 1 - bulletVer;
        rise += 0.2f * bulletVer;
        // The muzzle can leave the screen after the burst has begun; the rest is then dropped and
        // the full pause starts over.
        if (!game.IsInsideScreen(muzzleX))
        {
            StopSoundLoop();
            shootTime = 0;
            return;
        }
        game.AddEnemyBullet(
            1,
            muzzleX,
            muzzleY,
            dir * 10,
            rise,
            dir,
            WeaponId.EnemyM60,
            GameValues.GetEnemyWeaponPower("m60"),
            liveOffScreen: false,
            hitMaterialVersion: 1
        );
        game.ShowEffect("gunfire2", 2, x, y - 28, dir);
        game.flyingObjects.StartShell(
            2,
            x + dir * 6,
            y - 28,
            -(Random.Value() + 1.5f) * dir,
            0.5f * speedY - (2 * Random.Value() + 1.5f)
        );
    }
}
