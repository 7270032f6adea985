/*
 * Moves the hunter through scripted states, using gameStatus to name the scene and time to count
 * its frames. A reviver goes from "duck" to "start" by frame count, to "finish" through
 * StartReviveFinish, and out through EndRevive; a move or jump command can break it off. The
 * revived hunter's leap is set up in StartFromRevivedKick and played by DoGotHit, which share goX,
 * easing and reviveLandingY. The runs into and out of a level share RunRight, while DoToBounty
 * feeds made-up commands to ordinary play.
 */
namespace Gritlock;

// States in which a script drives the hunter: entrances, exits, victory, and both sides of a revive.
public sealed partial class Player
{
    const int ReviveKneelFrames = 24;
    const int ReviveFinishFrames = 83;
    const int ReviveJumpFrames = 30;

    /// <summary>
    /// Carries the height of the revive leap, started once for the rise and again for the fall.
    /// </summary>
    readonly Easing easing = new(0);

    /// <summary>"idle", "duck" (kneeling down), "start" (working on the body) or "finish".</summary>
    string reviveStatus = "idle";
    /// <summary>
    /// Two units above the take-off height, so that the leap ends just over the floor and ordinary
    /// falling does the landing.
    /// </summary>
    int reviveLandingY;

    public bool IsReviving() => gameStatus == "revive";

    public void StartRevive(int dir)
    {
        playerDir = dir;
        gameStatus = "revive";
        speedX = time = goX = 0;
        // A hunter who is already down skips the 24 kneeling frames.
        if (IsDucking())
            StartWorkingOnBody();
        else
            (reviveStatus, animNew) = ("duck", "revduck");
    }

    public void StartReviveFinish()
    {
        if (!IsReviving())
            return;
        // Restarts the count that DoRevive checks against ReviveFinishFrames.
        time = 0;
        (reviveStatus, animNew) = ("finish", "revend");
    }

    public void EndRevive(bool getUp)
    {
        // Reset even when another state has already taken over; everything below is then left to
        // that state.
        reviveStatus = "idle";
        if (!IsReviving())
            return;
        gameStatus = PLAY;
        animCurrent = topAnimCurrent = Change;
        if (getUp)
        {
            (animNew, topAnimNew) = ("ducktostand", "stand");
            Animate();
        }
        SetPlayerPos(locX, locY, playerDir);
        time = 0;
    }

    /// <summary>Comes back to life in a leap.</summary>
    public void StartFromRevivedKick(int dir, float speedX, float speedY)
    {
        SetPlayerDir(dir, force: true);
        gameStatus = "gothit";
        animNew = topAnimNew = "frontdieup";
        time = 0;
        (this.speedX, this.speedY) = (speedX, speedY);
        reviveLandingY = (int)locY - 2;
        // Where the leap comes down: from a locX of 100 with a speedX of 1.5 and a dir of -1, 100
        // - 45 = 55.
        goX = (int)(speedX * ReviveJumpFrames * dir + locX);
        easing.Start(locY, (int)locY - 22, ReviveJumpFrames / 2, easeOut: true);
        (noHurt, noHurtDamage) = (NoHurtAfterGetUp, 0);
        Animate();
    }

    /// <summary>Comes back to life slowly, when the partner was interrupted at the last moment.</summary>
    public void StartFromRevivedGetUp(int dir)
    {
        SetPlayerDir(dir, force: true);
        animNew = "backdieground";
        Animate();
        gameStatus = "getbackup";
        time = -30;
        (noHurt, noHurtDamage) = (NoHurtAfterGetUp, 0);
    }

    public void StartWaitSurgeryVehicle(float x, float y)
    {
        avatar.PlayerShow(false);
        SetPlayerPos(x, y, 1);
        gameStatus = "waitSurgery";
    }

    /// <summary>Waits unseen at a point for the level's opening scene. A y of -1 keeps the height.</summary>
    public void StartLevelIntro(float x, float y)
    {
        ResetGame();
        locX = x;
        if (y != -1)
            locY = y;
        PlaceAvatar();
        gameStatus = "waitLevelIntro";
    }

    /// <summary>
    /// Startup for DoLevelIntro, which gains 0.1 a frame up to about 1.8 and hands over once locX
    /// reaches startX.
    /// </summary>
    public void StartLevelIntroRunToX(float x)
    {
        startX = (int)x;
        avatar.PlayerShow(true);
        animNew = topAnimNew = "run";
        gameStatus = "levelIntro";
        speedX = 0.8f;
    }

    /// <summary>Hands the hunter over to the player, at a run.</summary>
    public void IntroStartPlay(bool updateAnim, bool reload)
    {
        avatar.PlayerShow(true);
        game.SetStartWeapon(this);
        if (updateAnim)
            Animate();
        if (reload)
            snd.PlayClaimGun(WeaponId.MainGun, character.ToString());
        gameStatus = PLAY;
        // DoJump starts no jump while this is set, so a key held through the intro does not launch
        // one.
        keyJumpDown = true;
        speedX = 2.3f;
        // FullSpeed is about 2.13 and Move allows 1.1 times that on dry ground, about 2.34, so the
        // 2.3 above is not cut.
        maxSpeed = FullSpeed;
        goX = 1;
        game.levelIntro = false;
        // Can switch the timer on in arcade, but never switches a running one off.
        game.timerActive |= IsArcade;
    }

    public void StartLevelDone()
    {
        snd.StopWeaponLoops();
        gameStatus = "doleveldone";
        animNew = "run";
    }

    public void TryStartVictoryAnim()
    {
        // A call in the air or in another state is dropped, not kept for later.
        if (!OnGround || gameStatus is not (PLAY or "slide" or "kick"))
            return;
        gameStatus = topAnimNew = "victory";
        animNew = "stand";
        time = 0;
    }

    void StartWorkingOnBody()
    {
        time = 0;
        (reviveStatus, animNew) = ("start", "revstart");
        SetPlayerPos(locX, locY, playerDir);
    }

    void DoRevive(int x, int jump)
    {
        (tempX, tempY) = (locX, locY);
        time++;
        // The first 82 frames of the finish ignore commands, so a late key press cannot spoil a
        // revive that is nearly done. Before the finish, a move or jump breaks it off at once.
        bool committed = reviveStatus == "finish" && time < ReviveFinishFrames;
        if ((x != 0 || jump != 0) && !committed)
        {
            game.revivePlayer.StopReviving();
            EndRevive(getUp: false);
            return;
        }

        CheckMoveObjects();
        if (reviveStatus == "duck" && time == ReviveKneelFrames)
            StartWorkingOnBody();
        Animate();
        PlaceAvatar();
        CheckShot();
    }

    void DoGotHit()
    {
        time++;
        locX = Game.LimitSmoothTo(2, locX, goX, ReviveJumpFrames, 0.2f);
        locY = easing.FrameEvent();
        // At frame 15 the rise gives way to the fall, which starts from the height just reached.
        if (time == ReviveJumpFrames / 2)
            easing.Start(locY, reviveLandingY, ReviveJumpFrames / 2, easeIn: true);
        PlaceAvatar();
        Animate();
        if (time < ReviveJumpFrames)
            return;
        // Play takes over in mid-fall, so CheckFeet finds the floor and lands the hunter.
        status = "air";
        speedY = 2;
        gameStatus = PLAY;
    }

    void DoLevelIntro(int x)
    {
        if (speedX < 1.8f)
            speedX += 0.1f;
        PlayFootSteps();
        RunRight();
        if (locX < startX)
            return;

        // Keeps the top from following the legs to a stand, which would cut off readying the gun.
        if (x == 0)
            lastLegsAnim = "stand";
        IntroStartPlay(updateAnim: false, reload: true);
    }

    void DoLevelDone()
    {
        speedX = Math.Max(speedX, 0);
        // RunRight covers the whole of speedX, unlike Move, so the limit is scaled by Stride to
        // match the pace of play: 1.44 for a maxSpeed of 1.8.
        if (speedX < maxSpeed * Stride)
            speedX += 0.1f;
        RunRight();
        if (locX > game.level.levelSizeX / gfx.myRes + 20)
            game.StartLevelDone();
    }

    /// <summary>
    /// Tests neither walls nor floor, so the path has to be level and clear.
    /// </summary>
    void RunRight()
    {
        locX += speedX;
        Animate();
        avatar.SetPlayerPos(locX, locY, animPosX * playerDir, animPosY);
    }

    void DoVictory()
    {
        time++;
        UpdateLegsAnim();
        if (!OnGround)
            return;
        if (time == 1)
        {
            avatar.SetTopPos(locX, locY - 40);
            avatar.EndSwapWeapon();
        }
        // Frames 1, 10, 20 and 38 give poses 0 to 3; others give -1 and leave the pose as it is.
        int pose = ((ReadOnlySpan<int>)[1, 10, 20, 38]).IndexOf(time);
        if (pose >= 0)
            avatar.SetVictoryFrame(pose);
    }

    /// <summary>Walks up to a boss, hopping a gap at a run and stopping at one otherwise.</summary>
    void DoToBounty()
    {
        // Set again on each call, so it holds for as long as the walk does.
        noHurt = 2;
        bool floorAhead = FloorAt(locX + 10, locY + 4);
        if (speedX > 2)
            PlayScripted(1, floorAhead ? 0 : 1);
        else
            PlayScripted(floorAhead ? 1 : 0, 0);
    }

    /// <summary>One frame of ordinary play with made-up commands.</summary>
    void PlayScripted(int x, int jump)
    {
        string script = gameStatus;
        gameStatus = PLAY;
        GoPlayer(x, jump, limitX: 0, duck: 0, dash: 0);
        // Death has to stick, but another state entered during the frame, such as a slide, is
        // overwritten so that the script goes on.
        if (gameStatus != "dead")
            gameStatus = script;
    }
}
