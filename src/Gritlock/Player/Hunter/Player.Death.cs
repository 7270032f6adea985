/*
 * Carries a thrown or killed hunter through the fall to recovery or death. Launch sets the state
 * and speed, and DoFall then moves the body by frames, bouncing it off floors and walls until
 * ComeToRest. From there health decides between "getbackup", which returns to play, and "waitdie",
 * which ends in SetDead. Gore and deadly falls reach SetDead directly, after LoseBody has taken
 * away the avatar and the chance of a revive. The time field is shared by these states, so it has
 * to be set on entering one that counts with it.
 */
namespace Gritlock;

// Being thrown, getting up, and the three ways to die.
public sealed partial class Player
{
    const float AirDrag = 0.99f;
    const int ThrownFrames = 200;

    /// <summary>A thrown hunter cannot dash out of the fall until <see cref="explosionTime"/> is below this.</summary>
    const int StunnedUntil = 172;
    const int DyingFrames = 60;

    /// <summary>
    /// Counts down once per DoFall call. At 0 the chance of a recovery dash is over.
    /// </summary>
    int explosionTime;
    bool fallDashAvailable;
    bool hitGround;
    float lastLandingEffect;

    public void PlayDieSound() => Cry("Die");

    /// <summary>Tells both players that this one is out.</summary>
    public void ShowRetired() => game.showMessage.Show(playerNr == 1 ? "Player1Retired" : "Player2Retired", 0);

    void StartThrown(float throwSpeedX, float throwSpeedY)
    {
        Launch("explosion", throwSpeedX, throwSpeedY);
        explosionTime = ThrownFrames;
        fallDashAvailable = true;
    }

    /// <summary>
    /// Leaves explosionTime alone; CheckRecoveryDash refuses this state by its name.
    /// </summary>
    void StartKill(int dir) => Launch("kill", dir, -2);

    void Launch(string state, float throwSpeedX, float throwSpeedY)
    {
        gameStatus = state;
        (speedX, speedY) = (throwSpeedX, throwSpeedY);
        gravity = GRAVITY_DOWN;
        hitGround = false;
    }

    /// <summary>
    /// Half the usual gravity for twice the usual top speed, so bodies hang longer but can end up
    /// falling faster.
    /// </summary>
    void PullBodyDown() => speedY = Math.Min(speedY + gravity / 2, 2 * MaxSpeedY);

    void DoFall(int x, int duck, int dash)
    {
        PullBodyDown();

        // A speed of 0 means that something has caught the body, so the top of the arc must not pass for that.
        if (speedY == 0)
            speedY = 0.05f;
        // Stops a body that is flying towards the side closed off by limitX.
        if (speedX * limitX > 0)
            speedX = 0;
        (tempX, tempY) = (locX, locY);
        speedX *= AirDrag;
        locX += speedX;
        locY += speedY;
        CheckMoveObjects();

        // The sign is read after CheckMoveObjects, which may have caught the body and set the
        // speed to 0.
        if (speedY > 0)
            DoBodyFalling();
        else if (speedY < 0)
            DoBodyRising();
        else
            DoBodyCaught();
        // A dead hunter must not be animated or placed again by the steps below.
        if (gameStatus == "dead")
            return;

        BounceOffWalls();
        ChooseFallAnim();
        Animate();
        PlaceAvatar();
        if (explosionTime > 0)
            CheckRecoveryDash(x, duck, dash);
    }

    void DoBodyFalling()
    {
        int material = MaterialAt(locX, locY);
        int top = Row(locY) * TileSize;
        // Counts as a landing only if the body was at or above the tile top a frame ago. With a
        // top of 96, going from 93 to 99 lands at 96, while coming from 98 falls on through.
        if (IsFloor(material) && tempY <= top)
        {
            locY = top;
            BounceOffFloor();
        }
        else if (material is Tile.Fall or Tile.Scream)
        {
            SetDeathFall(scream: material == Tile.Scream);
        }
        else if (material == Tile.Water)
        {
            SetInWater(true);
        }

        if (gameStatus == "dead" || (int)locY / TileSize <= game.maxY + 4)
            return;
        // More than four rows below the map there is nothing left to land on, so the hunter dies
        // without a revive.
        Retire();
        SetWaitDie();
        game.PlayerChange();
    }

    void BounceOffFloor()
    {
        if (speedY > 1.6f)
            ShowThud();
        hitGround = true;
        toCamY = locY;
        speedX *= 0.9f;
        // Bounces back with 0.3 of the speed, at most 1: landing at 2 gives -0.6, at 5 gives -1.
        speedY = Math.Max(-0.3f * speedY, -1);
        CheckMoveFromEdge();

        // Without this a body would make ever smaller hops. The one that landed at 2 rests here if
        // it is also slow sideways.
        if (speedY > -0.8f && Math.Abs(speedX) < 1)
        {
            ComeToRest();
        }
        else if (Now - lastLandingEffect > 0.04f)
        {
            lastLandingEffect = Now;
            AddBodyDust(0, 0, playerDir);
        }
        // Looks ten frames ahead at the present speed and stops a body that would slide off the
        // edge.
        if (FloorAt(locX, locY + 8) && !FloorAt(locX + 10 * speedX, locY + 8))
        {
            speedX = 0;
            AddBodyDust(0, 0, playerDir);
        }
    }

    void ShowThud()
    {
        snd.PlayGameSound("PlayerBodyFall", 0, 1);
        game.BounceCam(1, 6);
        Rumble(0.1f, 0.1f);
        AddBodyDust(-10, 0, -1);
        AddBodyDust(0, -6, -1);
        AddBodyDust(10, 0, 1);
        if (!FloorAt(Ahead(-20), locY))
            return;
        // Reads the falling pose, so it must run before ChooseFallAnim switches to the lying one.
        int side = animCurrent == (playerDir == 1 ? "frontdiedown" : "backdiedown") ? 1 : -1;
        game.StartSmallGroundBlood(locX + 20 * side, locY, side);
    }

    void AddBodyDust(int offsetX, int offsetY, int dir) =>
        game.AddLandEffect((int)locX + offsetX, (int)locY + offsetY, dir, splash: false);

    void AddBounceSmoke() => game.ShowEffect("smoke1", 4, locX, locY - 8);

    void DoBodyRising()
    {
        if (!IsWall(MaterialAt(locX, locY - TileSize)))
            return;
        // Hitting a ceiling takes back the rise and turns the speed downward at the same size.
        locY = tempY;
        speedY = -speedY;
        AddBounceSmoke();
    }

    void DoBodyCaught()
    {
        // A body that has bounced before being caught waits until time passes 90, which clears
        // hitGround; the next caught frame then brings it to rest. One caught in mid-air rests at
        // once.
        if (hitGround)
        {
            hitGround = ++time <= 90;
            return;
        }
        hitGround = true;
        ComeToRest();
    }

    void ComeToRest()
    {
        // time starts at 0 for "getbackup"; SetWaitDie chooses its own value.
        speedX = speedY = time = 0;
        if (health > 0)
            gameStatus = "getbackup";
        else
            SetWaitDie();
    }

    void BounceOffWalls()
    {
        int side = speedX >= 0 ? 1 : -1;
        float probeX = locX + side * PlayerWidth;
        int edge = Column(probeX) * TileSize;
        // The last test skips a body that was already past the near edge, so that it is not thrown
        // back out of a wall it did not just enter.
        if (!IsWall(MaterialAt(probeX, locY - 2)) || (tempX - edge) * side > 0)
            return;
        locX = side == 1 ? edge : edge + TileSize;
        if (WallAt(locX, locY - 4))
            locX -= side * TileSize;
        // Keeps 0.8 of the speed but no more than 3: 2 comes back as -1.6, 5 as -3.
        speedX = Math.Clamp(-0.8f * speedX, -3, 3);
        AddBounceSmoke();
    }

    void ChooseFallAnim()
    {
        // Front means flying the way the hunter faces. With no sideways speed the pose stays as it
        // was, and once lying the body keeps its first ground pose.
        bool front = speedX == 0 ? animCurrent == "frontdiedown" : speedX * playerDir > 0;
        if (!hitGround && speedY < 0)
            animNew = front ? "frontdieup" : "backdieup";
        else if (!hitGround)
            animNew = front ? "frontdiedown" : "backdiedown";
        else if (animCurrent is not ("frontdieground" or "backdieground"))
            animNew = front ? "frontdieground" : "backdieground";
    }

    void CheckRecoveryDash(int x, int duck, int dash)
    {
        // Mashing the key too early does not count: it has to be pressed afresh.
        bool stunned = explosionTime-- >= StunnedUntil;
        // A throw starts at 200, so the first 29 calls are stunned. A key held through them leaves
        // fallDashAvailable false, and only a frame without the key sets it again.
        if (dash == 0 || stunned)
        {
            fallDashAvailable = dash == 0;
            return;
        }
        if (!fallDashAvailable || hitGround || health <= 0 || gameStatus != "explosion")
            return;

        if (x != 0)
            SetPlayerDir(x);
        // Starting at 12 puts the diagonal dash past its ledge catch and its early turning, and
        // gives it a drop of 7.3 on the first frame.
        if (x == 0 || (duck == 1 && main.touchButtons.visible))
            StartDashDown(force: true);
        else if (StartDashDiag())
            time = 12;
        Rumble(0.05f, 0.1f);
    }

    void DoGetBackUp()
    {
        time++;
        CheckMoveFromEdge();
        (tempX, tempY) = (locX, locY);
        CheckMoveObjects();
        SettleBody();
        if (time == 10)
        {
            animNew = "getbackup";
            // The protection is spent here, so it has to be granted anew before another fall.
            if (noHurtGetUp)
                noHurt = NoHurtAfterGetUp;
            noHurtGetUp = false;
        }
        Animate();
        PlaceAvatar();
        if (time >= 26)
            gameStatus = PLAY;
    }

    /// <summary>A lying body falls on when there is nothing under it.</summary>
    void SettleBody()
    {
        PullBodyDown();
        if (!FloorAt(locX, locY + speedY))
            locY += speedY;
    }

    // A partner should not have to wait before the revive can start.
    void SetWaitDie()
    {
        gameStatus = "waitdie";
        // Alone, the hunter lies for 60 frames. With a partner the clock starts full, so the next
        // DoWaitDie calls SetDead.
        time = game.TwoActivePlayers() ? DyingFrames : 0;
        speedY = Math.Max(speedY, 0);
    }

    void DoWaitDie()
    {
        // A halted game stops the countdown as well, since SetDead would refuse anyway.
        if (IsGameHalted)
            return;
        CheckMoveFromEdge();
        time++;
        (tempX, tempY) = (locX, locY);
        SettleBody();
        CheckMoveObjects();
        PlaceAvatar();
        if (time >= DyingFrames)
            SetDead(fall: false);
    }

    void SetDead(bool fall)
    {
        // When this refuses, gameStatus stays as it was and no gear is dropped.
        if (game.bountyDead || IsGameHalted)
            return;
        gameStatus = "dead";
        SetHealth(0);
        time = 0;
        if (game.TwoActivePlayers())
            LeaveGearForPartner();
        CancelSpecialWeaponFire();
        reloading = 0;
        game.lastDeadPlayer = playerNr;
        // Comes last, when the state, health and last dead player are already set.
        game.CheckGameOver(fall);
    }

    void LeaveGearForPartner()
    {
        // Leaves one weapon at most: the special one in hand if it has ammo, otherwise the swapped
        // one.
        if (weaponId != WeaponId.MainGun && weaponAmmo > 0)
        {
            DropWeapon(weaponId, weaponAmmo, "throw");
            game.SetWeapon(this, HunterWeapons.MainGun.Name, -1);
        }
        else if (swapWeaponAmmo > 0)
        {
            DropWeapon(swapWeaponId, swapWeaponAmmo, "throw");
            Game.EndSwapWeapon(this);
        }
        TriggerRemote(force: true);
        if (throwAmmo > 0)
        {
            // Drop first, then reset: the pickup takes its name and amount from the fields.
            DropPickup(ThrowableName, throwAmmo, "throw", playerDir);
            SetMainThrowable();
        }
    }

    /// <summary>Puts the hunter beyond reviving.</summary>
    void Retire()
    {
        if (game.TwoActivePlayers())
            ShowRetired();
        dontRevive = true;
    }

    void LoseBody()
    {
        Retire();
        StopAutoFire();
        EndHealthbar();
        avatar.ClearSprites();
    }

    /// <summary>
    /// Returns false, with nothing changed, when the game is halted or god mode is on.
    /// </summary>
    bool SetGored(float goreSpeedX)
    {
        if (IsGameHalted || main.gameData.godMode)
            return false;
        LoseBody();
        CancelSpecialWeaponFire();
        snd.StopPlayerComment(playerNr);
        goShoot = goThrow = false;
        animCurrent = Change;

        var (x, y) = (locX, locY - 20);
        SetDead(fall: false);
        game.PlayerChange();
        game.hud.StopFlash(playerNr);
        if (character == Character.VivUdo)
        {
            game.StartMechanicalGore(x, y, goreSpeedX);
        }
        else
        {
            game.StartGore(x, y, goreSpeedX, 1.5f);
            avatar.PlayerShow(false);
        }
        return true;
    }

    void SetDeathFall(bool scream)
    {
        if (IsGameHalted)
            return;
        main.analytics.PlayerDied(this, "fall");
        LoseBody();
        avatar.PlayerShow(false);
        if (!scream)
        {
            // The body lives on as debris made from one falling sprite, with the hunter's speed
            // and layer. A scream death leaves no body.
            Sprite[] body = [avatar.legsSprites[PlayerAvatar.FallingFrame]];
            game.flyingObjects.StartLargeDebris(body, locX, locY, speedX, speedY, playerDir, 0, 0, 0, 0)
                .SetLayer(avatar.playerLegs.Layer);
        }
        Cry(scream ? "Hazard" : "Fall");
        SetDead(fall: true);
        game.PlayerChange();
    }
}
