/*
 * Runs the hunter's dashes as states held in gameStatus. CheckDash picks a dash from the keys and
 * the floor nearby, a Start method enters its state through EnterDash, and the matching Do method
 * then moves the hunter frame by frame, with the shared time field as its clock. A dash down
 * passes into "dashground" on landing, while a diagonal one turns into a free slide, or into a
 * flat dash when it meets a ledge. ContinueFromDash hands back to normal play. EnterDash zeroes
 * time, so a caller that wants another starting frame must set it afterwards.
 */
namespace Gritlock;

// The three dashes: ahead, straight down, and diagonally down.
public sealed partial class Player
{
    /// <summary>
    /// The dash ends on the first frame past this: DoDash counts time up to 14, or up to 13 with
    /// duck held.
    /// </summary>
    const int DashFrames = 13;
    const int DashCoolDownFrames = 35;
    /// <summary>
    /// A full dash moves 1.25, 2.5 and 3.75, then seven steps of 6, then 5, 4, 3 and 2. That makes
    /// 63.5, so a ledge this far ahead is just within reach.
    /// </summary>
    const int LedgeDashReach = 64;
    const int DashSmokeOrder = 1000;
    /// <summary>
    /// Written into time to break off a diagonal dash: DoDashDiag gives up once time is over 30,
    /// unless the hunter lands in that same frame.
    /// </summary>
    const int EndDiagonalDash = 100;

    readonly Easing dashEaseY = new(0);
    /// <summary>
    /// StartDash and StartDashDiag refuse while this is above 0. StartDashDown does not look at it.
    /// </summary>
    int dashCoolDown;

    /// <summary>The dash key has been let go since the last dash.</summary>
    bool dashRelease = true;

    /// <summary>Jump is still held from before the dash, and so does not cut it short.</summary>
    bool dashJump;

    /// <summary>The dash is lifting the hunter onto a ledge.</summary>
    bool dashToY;

    /// <summary>The dash is crossing a gap at ledge height, as if on the ground.</summary>
    bool useAirDash;

    /// <summary>A dash down from a ledge lands only below this; otherwise -1.</summary>
    int dashDownMinY = -1;

    public bool IsDashing(bool includeGround = false) =>
        gameStatus is "dash" or "dashdown" or "dashdiag" || (includeGround && gameStatus == "dashground");

    /// <summary>
    /// Returns whether a dash began. Facing the limit, the hunter may still dash from the air with
    /// no direction held, since that can go straight down.
    /// </summary>
    bool CheckDash(int jump, int duck, int x)
    {
        if (playerDir == limitX && (x != 0 || OnGround))
            return false;

        // Floor just ahead and up to 8 below the feet counts as level ground, so a dash begun
        // slightly above it stays flat instead of going down or diagonal.
        bool floorAhead = FloorAt(Ahead(14), locY + 8);

        // A thumb on glass cannot be trusted to point straight down.
        bool down =
            duck == 1 ? x != playerDir || main.touchButtons.visible : !OnGround && !floorAhead && x != playerDir;
        // On a floor that cannot be dropped through, StartDashDown refuses and the flat dash takes
        // its place. In the air it does not refuse.
        if (down)
            return StartDashDown(force: false) || (OnGround && StartDash(jump));
        return floorAhead || OnGround ? StartDash(jump) : StartDashDiag();
    }

    void EnterDash(string state)
    {
        // Both animation slots are set to Change here, so whatever depends on the old animation
        // has to be read before this call.
        gameStatus = animNew = state;
        animCurrent = topAnimCurrent = Change;
        time = jumpTime = 0;
        dashRelease = false;
        jumpRelease = true;
        StopZevevMainGun();
        StopAutoFire();
    }

    bool StartDash(int jump, bool sound = true, int startTime = 0)
    {
        if (dashCoolDown > 0)
            return false;
        float row = TileTop(locY);
        // Tries the row the feet are in, then the one above. AimAtLedge also starts the easing,
        // and the first success stops the search, so the easing holds the ledge that was chosen.
        dashToY =
            !OnGround && FloorAt(Ahead(LedgeDashReach), locY - 1) && (AimAtLedge(row) || AimAtLedge(row - TileSize));
        if (WallAt(Ahead(8), locY - 8) || ObjectAt(Ahead(8), locY - 2))
            return false;
        if (WallAt(Ahead(24), locY - 8) || ObjectAt(Ahead(16), locY - 2))
            return false;

        // Has to come before EnterDash, which overwrites animCurrent.
        if (animCurrent == "cover")
            StepOutOfShadow();
        EnterDash("dash");
        topAnimNew = "dash";
        time = startTime;
        // A jump held now does not end the dash. DoDash refreshes this from frame 4 on, so letting
        // go and pressing again does end it.
        dashJump = jump != 0;
        edgeJump = 0;
        if (!sound)
            return true;

        snd.PlayLevelNoDuck(OnGround ? sounds.Dash : sounds.DashAir, 1);
        game.ShowEffect(
            "dashsmoke",
            4,
            locX,
            locY - 18,
            -playerDir,
            Layers.Player,
            order: DashSmokeOrder,
            speedX: -0.4f * playerDir
        );
        if (OnGround)
        {
            AddDustCloud(playerDir, -playerDir);
            AddScrape(-playerDir);
        }
        return true;
    }

    /// <summary>
    /// Succeeds when no wall stands just above ledge height on the way and the far end is a free
    /// ledge; it then starts the climb towards it.
    /// </summary>
    bool AimAtLedge(float ledgeY)
    {
        for (int distance = 0; distance < LedgeDashReach; distance += TileSize)
        {
            if (WallAt(Ahead(distance), ledgeY - 1))
                return false;
        }
        float ledgeX = Ahead(LedgeDashReach);
        if (!IsLedge(ledgeX, ledgeY) || ObjectAt(ledgeX, ledgeY - 1))
            return false;
        // One frame more than DashFrames, because DoDash runs 14 times and the climb should be
        // complete on the last of them.
        dashEaseY.Start(locY, ledgeY, DashFrames + 1, linear: true);
        return true;
    }

    /// <summary>
    /// True when y is the top edge of a floor: floor just below it and none just above.
    /// </summary>
    bool IsLedge(float x, float y) => FloorAt(x, y + 1) && !FloorAt(x, y - 1);

    void DoDash(int x, int jump, int duck)
    {
        time++;
        // Speeds up over three frames, holds 6 up to frame 10, then loses 1 a frame: frame 12
        // moves 4.
        float step = time <= 3 ? 1.25f * time : 6 - Math.Max(time - 10, 0);
        if (playerDir != limitX)
            locX += step * playerDir;

        // Moving things may stop the dash, but not shift it.
        (tempX, tempY) = (locX, locY);
        CheckMoveObjects();
        locX = tempX;
        AnimPlayer();
        Animate();

        if (OnGround)
            DoDashOnGround();
        else
            edgeJump++;
        if (dashToY)
            locY = dashEaseY.FrameEvent();
        PlaceAvatar();
        // An object still ahead at the end winds the clock back to 4, so the dash carries on at
        // full speed rather than stopping against it.
        if (time >= DashFrames && ObjectAt(Ahead(16), locY - 4))
            time = 4;

        bool blocked = dashToY && WallAt(locX, locY - 1);
        // The order matters: CheckDashKick uses up the fire key, so it is asked only when the
        // ledge dash is not blocked.
        if (blocked || CheckDashKick() || !DashGoesOn(x, jump, duck))
            EndDash(duck);
        else if (time >= 4)
            dashJump = jump != 0;
    }

    void DoDashOnGround()
    {
        // The floor may lie up to 4 below the feet. Beyond that the hunter is over an edge and
        // goes into the air, unless useAirDash carries the dash across the gap until floor is met
        // again.
        if (FloorAt(locX, locY + 4) || ObjectAt(locX, locY + 4))
        {
            useAirDash = false;
        }
        else if (!useAirDash)
        {
            edgeJump = Math.Max(edgeJump, 3);
            status = "air";
            return;
        }

        // Dust or ripples come on frames 1, 4, 7, 10 and 13; the water sound below on 1 and 13.
        if (time % 3 != 1)
            return;
        if (!inWater)
        {
            AddSlideDust();
            return;
        }
        AddRipple(random.Range(0, 2) == 0 ? "watertrail1" : "watertrail2");
        if (time % 12 == 1)
            PlayWaterMove(random.Range(1, 7));
    }

    /// <summary>Holding fire ends a dash at an enemy, ready to kick.</summary>
    bool CheckDashKick()
    {
        if (!Controls.shootKey || game.CheckAimAtObject(playerDir, locX, locY, notClose: true) != Aim.KickRange)
            return false;
        ReleaseShootKey();
        return true;
    }

    /// <summary>
    /// Holding back ends the dash from frame 7. A fresh jump pressed on frame 2 is ignored until
    /// frame 4, then ends it. A wall ahead does not stop a dash that is climbing to a ledge.
    /// </summary>
    bool DashGoesOn(int x, int jump, int duck) =>
        time <= (duck == 1 ? DashFrames - 1 : DashFrames)
        && (dashToY || !WallAt(Ahead(16), locY - 4))
        && (x != -playerDir || time < 7)
        && (jump == 0 || time < 4 || dashJump)
        && !ObjectAt(locX, locY - 2);

    void EndDash(int duck)
    {
        ContinueFromDash(duck, slide: true);
        if (!FloorAt(locX, locY + 1))
            return;
        AddDustCloud(-playerDir, playerDir);
        if (WallAt(locX, locY + 1))
            AddScrape(playerDir);
    }

    /// <summary>
    /// Leaving a floor needs a tile that can be dropped through. With force the floor is not tested
    /// and the first floor met counts as a landing.
    /// </summary>
    bool StartDashDown(bool force)
    {
        dashDownMinY = -1;
        if (!force && OnGround)
        {
            if (!CanDropThrough(MaterialAt(locX, locY + 2)))
                return false;
            // Without this the floor being left would count as the landing on the first frame.
            dashDownMinY = (int)locY + TileSize;
        }
        EnterDash("dashdown");
        snd.PlayLevelNoDuck(sounds.DashAir, 1);
        game.ShowEffect(
            "dashsmoke",
            4,
            locX,
            locY - 20,
            1,
            Layers.Player,
            order: DashSmokeOrder,
            rotation: -90,
            speedY: -0.5f
        );
        return true;
    }

    void DoDashDown()
    {
        time++;
        (tempX, tempY) = (locX, locY);
        locY += time <= 2 ? Game.EaseIn(time, 0, 8, 3) : 8;
        // Speed from before the dash carries on sideways but dies away: 4 becomes 3.4, then 2.89.
        speedX *= 0.85f;
        locX += speedX;

        int material = MaterialAt(locX, locY);
        if (CheckDeathFall(material))
            return;
        if (material == Tile.Water)
            SetInWater(true);

        bool landed = (dashDownMinY == -1 || locY > dashDownMinY) && FloorAt(locX, locY);
        if (landed)
            locY = TileTop(locY);
        // Only the sideways step is taken back, so a wall does not hold up the fall.
        if (WallAt(locX, locY - 1))
            locX = tempX;
        if (landed || LandsOnObject())
            StartDashGround();

        // Comes after StartDashGround on purpose: behind cover this replaces the upper body
        // animation that was set there.
        if (CoverKind != 0)
            topAnimNew = "coverduck";
        ShowDash();
    }

    void StartDashGround()
    {
        PlayMoveSound(sounds.DashLand);
        gameStatus = animNew = topAnimNew = "dashground";
        animCurrent = topAnimCurrent = Change;
        status = "ground";
        time = 0;
        game.BounceCam(2, 12);
        Strike("dash", 1);
        AddImpact();
    }

    void DoDashGround()
    {
        time++;
        (tempX, tempY) = (locX, locY);
        // Pushes the feet into the floor so that FloorAt finds it; the snap to the tile top undoes
        // the push. If the floor has gone, the crouch ends early.
        locY += gravity;
        bool onFloor = FloorAt(locX, locY);
        if (onFloor)
            locY = TileTop(locY);

        if (!(onFloor || LandsOnObject()) || time > 21)
        {
            // Past 21 frames, or without support, the hunter goes back to play crouched.
            boost = 0;
            ContinueFromDash(duck: 1, slide: false);
            duck = true;
        }
        else
        {
            DoMovingGround(MaterialAt(locX, locY));
        }
        ShowDash();
    }

    void ShowDash()
    {
        AnimPlayer();
        Animate();
        PlaceAvatar();
    }

    /// <summary>
    /// From the ground this works only for a thrown hunter, which lets CheckRecoveryDash use it.
    /// </summary>
    bool StartDashDiag()
    {
        if (dashCoolDown > 0 || (OnGround && gameStatus != "explosion") || WallAt(Ahead(16), locY))
            return false;
        EnterDash("dashdiag");
        snd.PlayLevelNoDuck(sounds.DashAir, 1);
        game.ShowEffect(
            "dashdiagsmoke",
            4,
            locX,
            locY - 12,
            playerDir,
            Layers.Player,
            order: DashSmokeOrder,
            speedX: -0.4f * playerDir,
            speedY: -0.4f
        );
        speedX = speedY = 0;
        return true;
    }

    void DoDashDiag(int x, int jump, int duck)
    {
        time++;
        // Falls 1 to 5 over the first five frames, then 6.6 on frame 6 and 9 on frame 30. The
        // sideways step is 3.75 on frame 5 and 0.7 of the drop after that.
        float drop = time <= 5 ? time : time / 10f + 6;
        (tempX, tempY) = (locX, locY);
        locX += (time <= 5 ? 1 - 0.05f * time : 0.7f) * drop * playerDir;
        locY += drop;
        bool onObject = LandsOnObject();
        AnimPlayer();
        Animate();

        int material = MaterialAt(locX, locY);
        if (CheckDeathFall(material))
            return;
        if (material == Tile.Water && !inWater)
        {
            dashCoolDown = DashCoolDownFrames;
            SetInWater(true);
        }
        // Steering back turns the dash round during the first nine frames and breaks it off later.
        if (x == -playerDir && time < 10)
            SetPlayerDir(x);
        else if (x == -playerDir)
            time = EndDiagonalDash;

        float nearestRow = TileSize * MathF.Round(locY / TileSize);
        // Landing is tested before the break-off, so touching floor wins over a clock already set
        // to EndDiagonalDash. On an object the height is left as LandsOnObject made it.
        if (onObject || FloorAt(locX, locY))
        {
            if (!onObject)
                locY = TileTop(locY);
            LandDashDiag(drop, jump, duck);
        }
        else if (time <= 11 && IsLedge(Ahead(48), nearestRow))
        {
            useAirDash = true;
            locY = nearestRow;
            LandDashDiag(drop, jump, duck);
        }
        else
        {
            if (WallAt(Ahead(16), locY - drop))
                time = EndDiagonalDash;
            PlaceAvatar();
            if (time > 30)
                BreakOffDashDiag(drop, duck);
        }
    }

    void BreakOffDashDiag(float drop, int duck)
    {
        // ContinueFromDash clears both speeds, so the fall speed has to be put back after it.
        ContinueFromDash(duck, slide: false);
        speedY = drop;
    }

    void LandDashDiag(float drop, int jump, int duck)
    {
        jumpOK = true;
        speedX = 0.6f * drop * playerDir;
        gameStatus = PLAY;
        snd.PlayGameSound("DashSlide", 0, 1);
        if (useAirDash)
        {
            status = "ground";
            // StartDash refuses during a cooldown. Starting at 3 skips the slow frames, so the
            // first step is already 6, and the sound is off because the slide was played above.
            dashCoolDown = 0;
            StartDash(jump, sound: false, startTime: 3);
            return;
        }
        // A wall two tiles high leaves no room to slide, so the sideways step is undone and the
        // hunter drops.
        if (WallAt(Ahead(16), locY) && WallAt(Ahead(16), locY - TileSize))
        {
            locX = tempX;
            BreakOffDashDiag(drop, duck);
            return;
        }

        AddImpact();
        // Longer dashes hit harder: landing on frame 8 gives 0.2, and from frame 20 on the full 1.
        float force = Math.Clamp((time - 5) / 15f, 0.01f, 1);
        game.BounceCam(2 * force, 6 * force);
        Strike("dash", 2 * playerDir);
        StartFreeSlide(32, instant: true);
        PlaceAvatar();
        // This landing does not go through ContinueFromDash, so the cooldown is set here.
        dashCoolDown = DashCoolDownFrames;
    }

    /// <summary>Ends any dash: standing, crouched, or with <paramref name="slide"/> in a short slide.</summary>
    void ContinueFromDash(int duck, bool slide)
    {
        // Must be read before gameStatus changes. Dashes down are not listed, so they start no
        // cooldown.
        if (gameStatus is "dash" or "dashdiag")
            dashCoolDown = DashCoolDownFrames;
        gameStatus = PLAY;
        time = 0;
        if (duck == 1 && slide && OnGround)
        {
            speedX = 6 * playerDir;
            StartFreeSlide(16, instant: true);
        }
        else
        {
            speedX = speedY = 0;
            useAirDash = false;
            jumpRelease = true;
            if (!OnGround || (duck != 1 && !AtHalfCover))
                return;
            if (AtHalfCover)
            {
                hideVal = CoverKind;
                game.PlayerSlideToCover(this, locX, locY);
            }
            animNew = lastLegsAnim = "duckturn";
            topAnimNew = "coverduck";
        }
        Animate();
        PlaceAvatar();
    }
}
