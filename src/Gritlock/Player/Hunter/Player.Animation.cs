/*
 * Picks and plays the hunter's animations on two tracks, legs and top. AnimPlayer turns the
 * hunter's state into a wanted legs animation, and Animate then advances the legs before the top,
 * because the top reads the legs' name, place and timing. AnimateTop hands a new legs animation on
 * to the arms unless they are reloading, attacking or holding a cover pose. Control codes met in a
 * table end the running animation and name the next one through the same fields.
 */
namespace Gritlock;

// Legs and top each play a table of (frame, duration) pairs. A state names the table it wants in animNew or
// topAnimNew, and the next update changes over.
public sealed partial class Player
{
    /// <summary>As a current name: nothing is playing, so the wanted animation starts afresh.</summary>
    const string Change = "change";
    const int TurnFrame = 1;
    const int TurnFrames = 5;

    // Control codes, which stand in the tables in place of a frame.
    const int ToStand = 900;
    const int ToCrouch = 901;
    const int Recovered = 902;
    const int MayHide = 912;
    const int ToCoverOrStand = 913;
    const int ToCoverTurn = 914;

    public string animCurrent = Change;
    public string animNew = "stand";

    /// <summary>Frames spent falling.</summary>
    public int animFallTime;

    readonly Track legs = new();
    readonly Track top = new();
    string topAnimCurrent = Change;
    string topAnimNew = "stand";

    /// <summary>The legs animation that the top last followed.</summary>
    string? lastLegsAnim;

    /// <summary>Where the legs' pose puts the top.</summary>
    float animPosX,
        animPosY;

    /// <summary>The recoil on top of that.</summary>
    float shootPosX,
        shootPosY;
    int turnframe;

    /// <summary>Frames left of recovering from a long fall.</summary>
    int bigLand;

    /// <summary>The frame of the legs sheet that shows.</summary>
    public int animTileNr => legs.frame;

    /// <summary>
    /// The offsets are written for a hunter facing right, and playerDir mirrors them: 3 from the
    /// legs and -1 from recoil give 2 facing right and -2 facing left.
    /// </summary>
    float TopOffsetX => (shootPosX + animPosX) * playerDir;
    bool DucksInDoorway => animCurrent is "duckincover" or "duckincoverinstant";
    bool TopReloads =>
        topAnimCurrent == handling.Reload
        || topAnimCurrent == handling.CoverReload
        || topAnimCurrent == handling.CrouchedReload;

    /// <summary>Chooses the animations that suit what the hunter is doing.</summary>
    public void AnimPlayer()
    {
        if (IsDashing(includeGround: true))
        {
            // A ground dash that has already ended in the crouch "duckturn" is left there;
            // otherwise the dash animation would start over.
            if (animNew != gameStatus && (gameStatus != "dashground" || animNew != "duckturn"))
                animNew = topAnimNew = gameStatus;
        }
        else if (InHalfCover)
        {
            ChooseHalfCoverAnim();
        }
        else if (hideVal == HideSpot.Full)
        {
            ChooseDoorwayAnim();
        }
        else if (duck)
        {
            // "duck" is asked for until the ToCrouch code sets animNew to "duckturn". From then on
            // IsDucking holds and the crouch isn't begun again.
            if (!IsDucking())
                animNew = "duck";
            else if (DucksInDoorway && shootTime > 0)
                animNew = "duckturn";
        }
        else
        {
            ChooseMovingAnim();
        }
    }

    /// <summary>
    /// Restarts even an animation that is already playing, since Change differs from the wanted
    /// name. The update shows it at once, but AnimateTop runs first and may put the legs' animation
    /// in its place if that has not been handed on yet.
    /// </summary>
    public void SetTopAnim(string name)
    {
        RestartTop(name);
        UpdateTopAnim();
    }

    void RestartTop(string name) => (topAnimCurrent, topAnimNew) = (Change, name);

    void Animate()
    {
        UpdateLegsAnim();
        UpdateTopAnim();
    }

    void PlaceAvatar(float sink = 0) => avatar.SetPlayerPos(locX, locY + sink, TopOffsetX, shootPosY + animPosY);

    void ChooseHalfCoverAnim()
    {
        if (IsDucking())
            return;
        // Setting lastLegsAnim as well makes AnimateTop believe "duck" has been handed on, so it
        // doesn't overwrite the "ducktocover" chosen below.
        animNew = lastLegsAnim = "duck";
        if (!TopReloads)
            topAnimNew = "ducktocover";
    }

    void ChooseDoorwayAnim()
    {
        if (duck)
        {
            // A hunter who is already low takes the instant variant. That variant is in the list
            // itself, so the choice stays the same on the following frames.
            bool isLow = animCurrent is "duckturn" or "slide" or "instaslide" or "duckincoverinstant";
            animNew = lastLegsAnim = isLow ? "duckincoverinstant" : "duckincover";
            // Repeated on each ducking frame, which also undoes the StepOutOfShadow that
            // StartLegsAnim performs when "cover" gives way to the crouch.
            StepIntoShadow();
            if (!TopReloads)
                topAnimNew = handling.CoverStance;
        }
        else if (DucksInDoorway)
        {
            animNew = "ducktostandincover";
        }
        else if (animCurrent != "ducktostandincover")
        {
            animNew = "cover";
            if (animCurrent != "cover")
                StepIntoShadow();
        }
    }

    void ChooseMovingAnim()
    {
        if (goX != 0)
            newPlayerDir = Math.Sign(goX);
        if (!OnGround)
        {
            ChooseAirAnim();
        }
        else if (speedX == 0)
        {
            ChooseStandingAnim();
        }
        else if (speedX * goX > 0 && newPlayerDir != playerDir)
        {
            animNew = "turn";
            bigLand = 0;
        }
        else if (speedX * goX > 0 && animCurrent != "slidetorun")
        {
            animNew = "run";
        }
        if (newPlayerDir != playerDir)
            SetPlayerDir(newPlayerDir);
        PlayFootSteps();
    }

    void ChooseStandingAnim()
    {
        if (animCurrent == "cover")
            animNew = "stand";
        else if (animNew == "duckturn")
            animNew = topAnimCurrent == "coverduck" ? "coverducktostand" : "ducktostand";
        else if (animCurrent == "dash")
            animNew = "dash";
        else if (animCurrent is not ("ducktostand" or "coverducktostand"))
            animNew = "stand";
    }

    void ChooseAirAnim()
    {
        if (speedY < 0)
        {
            animNew = speedY > -3 ? "midair" : "jump";
            return;
        }

        // Someone who runs off an edge keeps running for a moment.
        animFallTime++;
        if (animCurrent == "run" && animFallTime <= 19)
        {
            // Can hold only at a fall time of 19, and only if the legs have used up their current
            // entry. Otherwise the run gives way to "midair" at 20.
            if (animFallTime > 18 && legs.time >= legs.duration)
                animNew = "fall";
        }
        else if (animCurrent != "fall")
        {
            // "fall" is chosen on exactly frame 26. It then lasts because the enclosing test skips
            // a hunter whose current animation is "fall".
            animNew = animFallTime == 26 ? "fall" : "midair";
        }
    }

    void UpdateLegsAnim()
    {
        if (animNew == "turn" && animCurrent == "duck")
            animNew = "duck";
        if (bigLand > 0)
            DoBigLand();

        // Must be read before StartLegsAnim, which overwrites animCurrent, and after DoBigLand,
        // which may turn "run" into "land".
        bool resumesRun = animCurrent == Change && animNew == "run";
        if (animNew != animCurrent)
            StartLegsAnim();
        if (!legs.Tick())
            return;

        legs.Next();
        (animPosX, animPosY) = legs.Offset;
        // ToStand is the lowest control code, so this catches them all, and real frame numbers
        // must stay below 900. The avatar keeps its last legs frame until the next update starts
        // the new animation.
        if (legs.frame >= ToStand)
        {
            DoLegsCode();
            return;
        }
        if (animCurrent == "duckturn")
            HoldFirstFrame(legs);
        if (resumesRun)
        {
            // The legs have just been rewound to entry 0 with time 0, which SyncTopWithLegs would
            // refuse without force.
            SyncTopWithLegs(force: true);
            EndRecoil();
        }
        avatar.SetLegsFrame(legs.frame);
    }

    void DoBigLand()
    {
        bigLand--;
        // Tested before "run" is replaced below. Dust appears when the countdown passes 11, 16, 21
        // and so on.
        if (animNew == "run" && bigLand > 8 && bigLand % 5 == 1)
            AddSlideDust();
        if (animNew is "run" or "stand")
            animNew = "land";
    }

    void StartLegsAnim()
    {
        if (animCurrent == "cover")
            StepOutOfShadow();
        if (animNew is "duck" or "cover")
            snd.PlayAudioNoDuck(animNew == "duck" ? "Duck" : "Cover", 1);
        animCurrent = animNew;
        // For an unknown name the previous table stays and is played from its start. As
        // animCurrent has already changed, the warning isn't repeated on each frame.
        if (gfx.playerLegsAnims.TryGetValue(animCurrent, out int[]? frames))
            (legs.frames, legs.offsets) = (frames, gfx.playerPosAnims.GetValueOrDefault(animCurrent, []));
        else
            main.Runtime.Log.Warn("NEW LEGS ANIM DOESN'T EXIST: " + animCurrent);
        legs.Rewind();
    }

    void DoLegsCode()
    {
        animCurrent = Change;
        if (legs.frame == ToCrouch)
        {
            animNew = "duckturn";
            if (topAnimCurrent == "ducktocover")
                (topAnimNew, lastLegsAnim) = ("coverduck", "duckturn");
        }
        else if (legs.frame == Recovered)
        {
            bigLand = 0;
            animNew = "run";
            if (topAnimCurrent == "land")
                RestartTop("run");
        }
        else
        {
            animNew = "stand";
        }
    }

    /// <summary>A crouching hunter glances round only now and then.</summary>
    void HoldFirstFrame(Track track)
    {
        if (track.index == 0)
            track.duration = random.Range(100, 301);
    }

    void UpdateTopAnim()
    {
        AnimateTop();
        if (topAnimNew != topAnimCurrent)
        {
            // A broken weapon is let go when its last swing is over.
            if (lastMeleeHit > 0 && lastMeleeHit++ == 2)
            {
                // The counter is compared before it goes up: at 1 the new animation still starts,
                // at 2 the weapon is dropped instead. The return leaves topAnimNew waiting for a
                // later update.
                reloading = DropWeaponNow;
                return;
            }
            StartTopAnim();
        }
        if (!top.Tick() || !NextTopAnimFrame())
            return;

        if (topAnimCurrent == "duckturn")
            HoldFirstFrame(top);
        if (animCurrent == "run" && (topAnimCurrent == "stand" || topAnimNew == "stand"))
            SyncTopWithLegs(force: false);
        // After a control code topAnimCurrent may still be Change, with the code itself in
        // top.frame; the test keeps that from being shown as a picture.
        if (topAnimCurrent != Change)
            avatar.SetTopFrame(turnframe > 0 && topAnimCurrent is "stand" or "run" ? TurnFrame : top.frame);
    }

    void StartTopAnim()
    {
        if (topAnimCurrent == "coverduck" && topAnimNew == "run")
            turnframe = TurnFrames;
        topAnimCurrent = topAnimNew;
        if (topAnimCurrent == shootAnim)
            top.offsets = gfx.shootPosAnims.GetValueOrDefault(shootAnim, []);
        else
            EndRecoil();
        if (gfx.playerTopAnims.TryGetValue(topAnimCurrent, out int[]? frames))
            top.frames = frames;
        else
            main.Runtime.Log.Warn("NEW TOP ANIM DOESN'T EXIST: " + topAnimCurrent);
        top.Rewind();
        // If the legs are themselves at the very start of the run, the sync declines and the
        // rewound top simply begins beside them.
        if (topAnimCurrent == "run")
            SyncTopWithLegs(force: false);
    }

    void EndRecoil()
    {
        top.offsets = [];
        shootPosX = shootPosY = 0;
    }

    /// <summary>Moves the top on and obeys its control codes. False when that leaves nothing to show.</summary>
    bool NextTopAnimFrame()
    {
        do
        {
            // A MayHide entry is passed over when no cover is taken, so the loop goes on to the
            // next one. A table therefore needs at least one entry that isn't MayHide.
            top.Next();
            (shootPosX, shootPosY) = top.Offset;
        } while (top.frame == MayHide && !HideBetweenShots());
        if (top.frame < ToStand)
            return true;
        if (top.frame == MayHide)
            return false;

        RestartTop("stand");
        // Has to come before the switch, which reads through InHalfCover what CheckHiding may have
        // changed.
        if (top.frame == ToStand)
            CheckHiding(jumpDuckKey, force: true);
        topAnimNew = top.frame switch
        {
            ToStand when InHalfCover => "coverduck",
            ToCrouch => "duckturn",
            ToCoverOrStand when PlayerInCover() => "coverduck",
            ToCoverTurn when speedX == 0 => "coverturn",
            _ => "stand",
        };
        // True lets UpdateTopAnim carry on and sync the arms with the running legs in this same
        // frame, rather than leave them a frame without an animation.
        return top.frame is Recovered or ToCoverOrStand or ToCoverTurn && topAnimNew == "stand" && animCurrent == "run";
    }

    bool HideBetweenShots()
    {
        if (speedX != 0)
            return false;
        // Cleared even if no cover is taken afterwards.
        shootTime = 0;
        CheckHiding(jumpDuckKey, force: true);
        if (!PlayerInCover())
            return false;
        topAnimNew = InHalfCover ? "coverduck" : "stand";
        EndRecoil();
        return true;
    }

    /// <summary>Lets the top follow the legs, unless the arms have something of their own to do.</summary>
    void AnimateTop()
    {
        bool reloads = TopReloads && (topAnimCurrent != handling.CoverReload || speedX == 0);
        bool attacks = topAnimCurrent == shootAnim || topAnimCurrent == throwAnim;
        // The last test means a legs animation is handed on once. After that the arms may play
        // something else while the legs stay as they are.
        if (reloads || (attacks && animNew == "stand") || animNew == lastLegsAnim)
            return;
        if (topAnimNew == "coverturn" && animCurrent == "cover" && speedX == 0)
            return;
        if (topAnimNew == "coverduck" && animNew == "duckturn")
            return;

        lastLegsAnim = animNew;
        bool poised = topAnimCurrent == "prepareswing" && animNew is "stand" or "run";
        if (animNew == "ducktostandincover")
            topAnimNew = "coverturn";
        else if (animNew == "cover")
            topAnimNew = handling.CoverStance;
        else if (!poised && topAnimNew != shootAnim && topAnimNew != throwAnim)
            topAnimNew = animNew;
    }

    /// <summary>Swings the arms in step with the running legs.</summary>
    void SyncTopWithLegs(bool force)
    {
        if (!force && legs is { index: 0, time: 0 })
            return;
        topAnimCurrent = topAnimNew = "run";
        top.frames = gfx.playerTopAnims["run"];
        top.Follow(legs);
        EndRecoil();
    }

    /// <summary>The place of the legs or the top in its table.</summary>
    sealed class Track
    {
        /// <summary>
        /// Longer durations, such as the 1000 of the default table, hold their entry until
        /// something else restarts the track.
        /// </summary>
        const int LongestDuration = 998;

        public int[] frames = [0, 1000];

        /// <summary>An (x, y) pair for each entry of <see cref="frames"/>.</summary>
        public int[] offsets = [];
        public int index;
        public int frame;
        public int duration;
        public int time;

        /// <summary>
        /// Entries beyond the end of the offsets count as (0, 0). The index must be 0 or more, so
        /// read this after Next or Follow, not straight after Rewind.
        /// </summary>
        public (int X, int Y) Offset =>
            2 * index + 1 < offsets.Length ? (offsets[2 * index], offsets[2 * index + 1]) : (0, 0);

        /// <summary>
        /// With duration 0 the next Tick is due at once, and Next then moves from -1 to entry 0.
        /// </summary>
        public void Rewind() => (index, duration, time) = (-1, 0, 0);

        /// <summary>Counts a frame, and tells whether the next entry is due.</summary>
        public bool Tick() => ++time > duration && duration <= LongestDuration;

        public void Next()
        {
            // Wraps round, so a table without a closing code loops. It must hold at least one
            // pair, or this divides by zero.
            index = (index + 1) % (frames.Length / 2);
            (frame, duration, time) = (frames[2 * index], frames[2 * index + 1], 0);
        }

        /// <summary>
        /// Takes the picture from its own table but the timing from the other track. Legs at entry
        /// 7 put a top of 6 entries at entry 1.
        /// </summary>
        public void Follow(Track other)
        {
            index = other.index % (frames.Length / 2);
            (frame, duration, time) = (frames[2 * index], other.duration, other.time);
        }
    }
}
