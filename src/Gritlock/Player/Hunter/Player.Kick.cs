/*
 * Runs the hunter's kicks and the struggle under an attacking dog, each as its own value of
 * gameStatus. Starting one sets that state, zeroes the shared time and picks an animation; its Do
 * method then adds one to time per call and acts on fixed frame numbers. Kicks hit through Strike
 * and return to PLAY when their frames run out. A dog attack lasts until a command leads through
 * StartKickDog to PLAY, or a bite ends it.
 */
namespace Gritlock;

// Kicking people, doors and dogs.
public sealed partial class Player
{
    /// <summary>This press of the fire key has had its kick.</summary>
    public bool kickDown;

    /// <summary>The running kick is the long one that breaks a door.</summary>
    public bool useSlowkick;

    /// <summary>
    /// Flipped by each short kick, so the legs play "kick2" and "kick" in turn while the top stays
    /// on "kick".
    /// </summary>
    bool kickOtherLeg;

    public void StartKick(bool slow)
    {
        if (gameStatus != PLAY)
            return;
        gameStatus = "kick";
        useSlowkick = slow;
        kickDown = weaponManualShot = true;
        // Zeroing reloading drops a reload in progress, as DoPlay calls DoReload only while it is
        // above 0.
        time = playerShootTime = reloading = 0;
        animPosX = animPosY = 0;
        avatar.SetPlayerPos(locX, locY, 0, 0);
        if (slow)
        {
            animNew = topAnimNew = "longkick";
        }
        else
        {
            kickOtherLeg = !kickOtherLeg;
            animNew = kickOtherLeg ? "kick2" : "kick";
            topAnimNew = "kick";
        }
        Animate();
        StopAutoFire();
    }

    public void StartJumpKick()
    {
        if (gameStatus != PLAY)
            return;
        gameStatus = animNew = topAnimNew = "jumpkick";
        kickDown = true;
        weaponManualShot = false;
        time = playerShootTime = 0;
        gravity = GRAVITY_DOWN;
        Animate();
        StopAutoFire();
    }

    public void StartDogAttack(int dir, float x, float y)
    {
        InterruptWeapon();
        gameStatus = "dogattack";
        time = 0;
        animNew = "backdiedown";
        Animate();
        SetPlayerPos(x, y);
        SetPlayerDir(dir);
    }

    /// <summary>
    /// Leaves gameStatus and time alone, so the frames that DoDogAttack counts run on.
    /// </summary>
    public void StartDogAttackGround(float x, float y)
    {
        SetPlayerPos(x, y);
        animNew = "dogattack";
        Animate();
        PlaceAvatar();
        game.StartGroundBlood(x, y);
    }

    public void StartKickDog()
    {
        gameStatus = "kickdog";
        time = 0;
        animNew = "dogkick";
        Animate();
        snd.PlayGameSound("Kick", 0, 1);
    }

    /// <summary>Hits whatever stands close, with a boot or with the whole body.</summary>
    void Strike(string kind, float push) => game.DoBeHurt(new Hurt.Melee(kind, locX, locY - 20, push, 0, this, false));

    void DoKick(int duck)
    {
        BrakeKick();
        locX += Stride * speedX;
        if (time > 10)
            locX += 0.2f * playerDir;
        ShowKick();
        if (time == 4)
            Strike("kick", playerDir);
        // Ends on frame 26 standing or 11 ducking, but only if nothing earlier in the frame has
        // moved the hunter to another state.
        if (gameStatus == "kick" && time > (duck == 0 ? 25 : 10))
            gameStatus = PLAY;
        CheckShot();
    }

    void DoSlowKick()
    {
        BrakeKick();
        if (time == 1)
            Strike("kick", 0);
        // The lunge takes frames 61 to 84 at one unit each, 24 in all; speedX is braked but not
        // added to locX here.
        if (time > 60)
            locX += playerDir;
        ShowKick();
        if (time > 83)
            gameStatus = PLAY;
    }

    void BrakeKick()
    {
        time++;
        (tempX, tempY) = (locX, locY);
        // Takes off 0.16 a frame, so a speed of 1.6 is gone in ten. Stopping at 0 keeps the kick
        // from sliding backward.
        float slowed = Math.Max(Math.Abs(speedX) - 0.4f * Friction, 0);
        speedX = WallAt(Ahead(PlayerWidth), locY - 10) ? 0 : slowed * Math.Sign(speedX);
    }

    void ShowKick()
    {
        CheckMoveObjects();
        avatar.SetPlayerPosX(locX, TopOffsetX);
        Animate();
    }

    void DoJumpKick()
    {
        (tempX, tempY) = (locX, locY);
        if (++time == 1)
            Strike("kick", playerDir);
        locX += Stride * speedX;
        if (OnGround)
        {
            // Standing feet lie on the top edge of the floor's own row, so the test looks one unit
            // higher to find a wall and not the floor.
            if (WallAt(locX, tempY - 1))
                locX = tempX;
            CheckMoveObjects();
        }
        else
        {
            DoJumpKickFlight();
        }
        Animate();
        PlaceAvatar();
        if (time > 24)
            gameStatus = PLAY;
    }

    void DoJumpKickFlight()
    {
        speedY = Math.Clamp(speedY + gravity, -16, 4);
        locY += speedY;
        CheckMoveObjects();
        if (WallAt(locX, tempY))
            locX = tempX;
        if (speedY < 0 || !FloorAt(locX, locY))
            return;

        DoGround(MaterialAt(locX, locY));
        game.AddLandEffect2((int)locX, (int)locY, playerDir, splash: false);
        if (time > 15)
        {
            gameStatus = PLAY;
            return;
        }
        // Landing by frame 15 skips ahead to 16, which leaves nine frames for the landing pose
        // before DoJumpKick ends on 25.
        time = 16;
        animNew = topAnimNew = "jumpkickland";
    }

    void DoDogAttack(int x, int jump, int duck)
    {
        time++;
        Animate();
        if (time % 20 == 0)
            BleedUnderDog();
        // Bites on frames 20, 70, 120 and so on.
        if (time % 50 == 20)
        {
            SetNoHurt(0);
            if (GoreOnHardest(SetHurt(20, Hurt.Source.undefined, ""), playerDir))
                return;
            if (health <= 0)
            {
                SetWaitDie();
                return;
            }
        }

        bool fires = Controls.shootKey && Controls.shootHold == 0;
        // Commands count from frame 41, after the first bite. A deadly bite returns above, so no
        // key can start a kick over the death.
        if (time > 40 && (x != 0 || jump != 0 || duck != 0 || fires))
            StartKickDog();
    }

    void BleedUnderDog()
    {
        // Doubled to be even, so that both sides get the same number of drops.
        int drops = 2 * random.Range(2, 4);
        for (int i = 0; i < drops; i++)
        {
            int side = i % 2 == 0 ? -1 : 1;
            AddBloodDrop(
                locX + random.Range(-5f, 5f),
                locY - 5,
                side * random.Range(0.5f, 0.8f),
                -random.Range(0.8f, 3f)
            );
        }
    }

    void DoKickDog()
    {
        if (++time == 10)
        {
            animNew = "getbackup";
            SetPlayerDir(playerDir, force: true);
            noHurtDamage = 0;
            noHurt = NoHurtAfterHit;
        }
        Animate();
        PlaceAvatar();
        if (time >= 30)
        {
            gameStatus = PLAY;
            time = 0;
        }
    }
}
