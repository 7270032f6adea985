/*
 * Runs the hunter's slides frame by frame: floor slides, toward half cover or over a free
 * distance, and the short skid into full cover. The start methods set gameStatus, the target goX
 * and slideSpeed. DoSlide then moves locX toward goX, and DoSlideFloor deals with conveyors,
 * objects, edges and walls. StopSlide and EndSlideCrouched hand back to PLAY, while the skid has
 * its own pair, CheckCoverSliding and DoCoverSlide.
 */
namespace Gritlock;

// Sliding along the floor, freely or into cover.
public sealed partial class Player
{
    const float CoverSlideSpeed = 2;
    const int FreeSlideFrames = 16;

    float slideSpeed;

    /// <summary>How far the body has sunk during a slide.</summary>
    float slideY;
    /// <summary>
    /// Outlives the slide: StandUpFromAutoCover reads it together with a speedX of 0 to tell that
    /// the hunter slid into cover.
    /// </summary>
    bool slideToCover;
    bool slideDoFallDown;

    /// <summary>Something other than a tile carried the slide in this frame.</summary>
    bool slideMove;

    bool TopSlides => topAnimCurrent is "slide" or "instaslide";

    public bool IsSliding() => animNew is "slide" or "instaslide";

    /// <summary>Ends a slide. The top takes its animation only if it was sliding too, not shooting.</summary>
    public void StopSlide(string topAnim, string legsAnim)
    {
        // With goX at 0, the distance test at the end of DoSlideFloor no longer measures to the
        // old target when a wall or a jump has stopped the slide earlier in the same frame.
        time = goX = 0;
        animNew = lastLegsAnim = legsAnim;
        if (TopSlides)
            topAnimNew = topAnim;
        Animate();
        speedX = Math.Abs(speedX) * playerDir;
        PlaceAvatar();
        gameStatus = PLAY;
        AskToEndFireLoop(false);
    }

    /// <summary>Slides into cover if there is any close ahead, and a little further than usual if it is just beyond.</summary>
    void StartRunningSlide()
    {
        for (int distance = 12; distance <= 72; distance += 10)
        {
            if (HalfCoverAt(Ahead(distance)) is not { } spot)
                continue;
            StartSlide(toCover: true, instant: false);
            slideSpeed = CoverSlideSpeed;
            goX = spot.x;
            return;
        }
        // On land at a speedX of 2.34, a length of 32 carries the hunter 74 units and 42 carries
        // him 98, past both of these probes.
        bool coverBeyond = (HalfCoverAt(Ahead(82)) ?? HalfCoverAt(Ahead(92))) is not null;
        StartFreeSlide(coverBeyond ? 42 : 32, instant: false);
    }

    void StartFreeSlide(int length, bool instant)
    {
        // Has to come first, because it halves speedX in water and the target is worked out from
        // the result. From a speedX of 2 and a length of 32 the slide covers 64 units on land, but
        // 1 * 16 = 16 in water.
        StartSlide(toCover: false, instant);
        slideSpeed = Math.Abs(speedX) * Stride;
        goX = (int)locX + (int)(Math.Clamp(speedX, -2.34f, 2.34f) * (inWater ? length / 2 : length));
    }

    void StartSlide(bool toCover, bool instant)
    {
        gameStatus = "slide";
        slideToCover = toCover;
        slideDoFallDown = false;
        slideY = time = bigLand = 0;
        if (inWater)
            speedX /= 2;
        else
            snd.PlayAudioNoDuck("Slide", 1);
        animNew = instant ? "instaslide" : "slide";
        if (topAnimCurrent == "run" && !IsChargingBlaster)
            topAnimNew = animNew;
        StopAutoFire();
        CheckThrowEmptyWeapon();
    }

    void DoSlide(int x, int jump, int duck, int dash)
    {
        time++;
        if (dashRelease && dash != 0 && CheckDash(jump, duck, x))
            return;
        if (slideSpeed > 1.873f)
            slideSpeed = Game.SmoothTo(slideSpeed, 1.872f, 10, 0.2f);
        speedX = Math.Clamp(speedX, -2.3f, 2.3f);
        // Steering against the slide brakes it before DoAttack is reached, so DoSlide handles no
        // shot or throw in that frame.
        if (x == -playerDir)
        {
            speedX = 0;
            StopSlide("duckturn", "duckturn");
            if (!inWater)
                game.AddSlideEffect((int)locX, (int)locY, 1, splash: false);
            return;
        }

        duck = DoAttack(duck);
        if (goThrow)
            DoThrow();
        if (!inWater && time is 5 or 15 or 25)
            AddSlideDust(splash: time == 5);
        Animate();

        (tempX, tempY) = (locX, locY);
        locX = Game.LimitSmoothTo(slideSpeed, locX, goX, 4, 0.2f);
        slideY = Game.LimitSmoothTo(1, slideY, 2, 4, 0.2f);
        // Without duck held the slide gets up from frame 17 on. DoAttack may have turned duck into
        // 0, so standing up to fire counts as letting go.
        if ((duck == -1 && CoverKind == HideSpot.Full) || (duck != 1 && time > FreeSlideFrames))
            SlideToRun();
        else
            DoSlideFloor(x, jump, duck);
    }

    void DoSlideFloor(int x, int jump, int duck)
    {
        int material = MaterialAt(locX, locY);
        // The conveyor must shift locX before freeX is taken, or its pull would pass for a push
        // from an object.
        DoMovingGround(material);
        slideDoFallDown |= duck == 1 && jump == 1 && !keyJumpDown;
        if (slideDoFallDown && !keyJumpDown)
        {
            LeaveSlideByJump(material, x, jump);
            return;
        }

        // MovePlayer sets this again if something carries the hunter, which keeps the slide going
        // where the tile itself is no floor.
        slideMove = false;
        float freeX = locX;
        CheckMoveObjects();
        if (locX != freeX)
        {
            status = "air";
            StopSlide("duckturn", "duckturn");
            AddSlideDust();
            if (AtHalfCover)
                game.PlayerSlideToCover(this, locX, locY);
            return;
        }
        if (!IsFloor(material) && !slideMove)
        {
            status = "air";
            SlideToRun();
            AddSlideDust();
            return;
        }

        if (IsWall(MaterialAt(Ahead(TileSize), locY - TileSize)))
        {
            speedX = 0;
            StopSlide("coverduck", "duckturn");
        }
        else if (jump == 1 && duck != 1 && time > 6)
        {
            SlideToRun();
        }
        PlaceAvatar(sink: slideY);
        // The margin grows with the conveyor, from 2 to 12 at full pull, so that a belt running
        // against the slide does not hold it just short of goX.
        if (Math.Abs(goX - locX) <= Math.Abs(moveX) + 2 || playerDir == limitX)
            EndSlideCrouched();
    }

    /// <summary>Jumping while still holding down drops through a ledge, and springs up from anything else.</summary>
    void LeaveSlideByJump(int material, int x, int jump)
    {
        // Ground that can't be dropped through gets the jump in this same frame, with duck passed
        // as 0 although the key is held.
        if (!CanDropThrough(material))
        {
            slideDoFallDown = false;
            gameStatus = PLAY;
            speedX = Math.Abs(speedX) * playerDir;
            DoPlay(x, jump, limitX: 0, duck: 0, dash: 0);
            return;
        }
        StartDrop();
        SlideToRun();
        AddSlideDust();
        if (IsWall(MaterialAt(Ahead(TileSize), locY)))
            speedX = 0;
    }

    void SlideToRun() => StopSlide("slidetorun", "slidetorun");

    /// <summary>
    /// Reaching the target leaves no speed, where StopSlide keeps it for the run. The "coverduck"
    /// top is what Shoot later takes as a shot from cover.
    /// </summary>
    void EndSlideCrouched()
    {
        gameStatus = PLAY;
        speedX = goX = 0;
        animNew = lastLegsAnim = "duckturn";
        if (TopSlides)
            topAnimNew = slideToCover ? "coverduck" : "duckturn";
        if (!AtHalfCover)
            return;
        game.PlayerSlideToCover(this, locX, locY);
        CeaseFireBehindCover();
    }

    /// <summary>Skids into a doorway, if there is one at the point.</summary>
    bool CheckCoverSliding(float x, float y)
    {
        if (CoverAt(x, y) is not { side: HideSpot.Full })
            return false;
        gameStatus = animNew = topAnimNew = "coverslide";
        time = bigLand = 0;
        goX = (int)x;
        StopAutoFire();
        snd.PlayAudioNoDuck("Slide", 0.4f);
        return true;
    }

    void DoCoverSlide(int duck)
    {
        time++;
        Animate();
        locX += CoverSlideSpeed * playerDir;
        PlaceAvatar();
        DoAttack(duck);
        if (time is 1 or 6)
            AddSlideDust(splash: true);
        // The skid lasts 9 frames, or 18 units, unless a shot cuts it short. DoAttack has then set
        // shootTime and raised weaponFireTime, and both are cleared so that nothing of that shot
        // carries over into PLAY.
        if (time > 8 || goShoot)
        {
            gameStatus = PLAY;
            shootTime = weaponFireTime = 0;
        }
    }
}
