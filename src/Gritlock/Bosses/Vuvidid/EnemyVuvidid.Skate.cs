namespace Gritlock;

// Her skating: rushes from end to end of a floor, sliding turns, and jumps from one floor to the other.
public sealed partial class EnemyVuvidid
{
    const int JumpHeight = 30;
    const int CommentCount = 12;

    float maxSpeed = 2.6f;
    float acceleration = 0.05f;

    /// <summary>Divides what is left of a sliding turn, so a small number is a quick turn.</summary>
    int slideTime = 10;

    /// <summary>The frames of a jump, and of a stride between the sounds of her skates.</summary>
    int jumpTime = 40;
    int rushTime;

    /// <summary>Frames left before she may jump, or look for her door, again.</summary>
    int noJump;

    /// <summary>Where the target last stood on a floor, so that a hunter in the air still counts as on it.</summary>
    float playerGroundY;

    int talkInt;
    int talkNr;
    float lastTalk;

    void StartRush()
    {
        if (!attacking)
            SetAnim("rush");
        playStatus = "rush";
        float now = main.Runtime.Clock.Seconds;
        if (now - lastTalk > 8)
        {
            lastTalk = now;
            talkInt = Random.Range(8, 15);
        }
    }

    void DoRush()
    {
        rushTime++;
        if (!toDoor && talkInt > 0 && !snd.PlayerVoiceIsPlaying() && --talkInt == 0)
        {
            talkNr = talkNr % CommentCount + 1;
            if (!VoiceIsPlaying)
                PlayVoice($"Comment{talkNr}{Version}", showBubble: true);
        }

        if (speedX < maxSpeed)
            speedX += acceleration;
        x += speedX * dir;

        if (dir == 1 && x > rightX - 32)
        {
            StartTurn(rightX);
            return;
        }
        if (dir == -1 && x < leftX + 32)
        {
            StartTurn(leftX);
            return;
        }
        if (noJump > 0)
            return;
        if (toDoor)
        {
            RunToDoor();
            return;
        }
        if (speedX > 0.8f * maxSpeed && TryJumpAtTarget())
            return;
        PlaySkates();
    }

    /// <summary>After the armour breaks she makes for the door on the upper floor.</summary>
    void RunToDoor()
    {
        if (platformNr == 1)
        {
            if (dir == 1 && x > DoorX - 40 && x < DoorX)
                StartToDoor();
            else if (dir == -1 && x > 6670 && x < 6840)
                StartTurn((int)x - 32);
            else if (dir == -1 && x > DoorX && x < DoorX + 40)
                StartToDoor();
            return;
        }
        if ((dir == 1 && x < 6930) || (dir == -1 && x > 6680))
            StartJumpToPlatform(1);
    }

    /// <summary>
    /// A hunter on the other floor ahead of her draws a jump; one on hers far ahead or behind sends her across.
    /// </summary>
    bool TryJumpAtTarget()
    {
        float ahead = player.locX - x;
        if (MathF.Abs(playerGroundY - y) > 15)
        {
            bool close = dir == 1 ? ahead is > 0 and < 160 : ahead is > -160 and < 0;
            return close && StartJumpToPlayer();
        }
        bool far = dir == 1 ? ahead > 220 : ahead < -220;
        bool behind = dir == 1 ? ahead < -20 : ahead > 20;
        return (far || behind) && StartJumpToPlatform(platformNr == 1 ? 2 : 1);
    }

    void PlaySkates()
    {
        if (!audioLoop)
            StartSoundLoop("rollerbladesBackgroundbounty", "");
        if (loopSource is not null)
            loopSource.Pan = PlayersPan / 250;
        if (rushTime % jumpTime == 0)
            snd.PlayLevelGameSound($"rollerbladesStep{Random.Range(1, 5)}bounty", PlayersPan);
    }

    void StartTurn(int atX)
    {
        if (speedX < maxSpeed / 3)
        {
            SetDir(-dir);
            StartRush();
            rushTime = 0;
            return;
        }
        if (!attacking)
            SetAnim("turn");
        playStatus = "turn";
        PlayLevelSound("rollerbladesBrakebounty");
        time = 0;
        toX = atX;
    }

    void DoTurn()
    {
        float step = Math.Clamp((toX - x) / slideTime, -speedX, speedX);
        x = MathF.Abs(toX - x) < 0.2f ? toX : x + step;
        if (time % 10 == 0)
            game.AddSlideEffect((int)x + 6 * dir, y, dir, splash: true, smoke: true);
        if (MathF.Abs(x - toX) >= 1)
            return;
        speedX = 0;
        time = 0;
        SetDir(-dir);
        StartRush();
    }

    /// <summary>
    /// Leaps to a floor, landing where her speed carries her but inside its ends. False when that is not ahead of her.
    /// </summary>
    bool StartJumpToPlatform(int nr)
    {
        toY = PlatformYArray[nr];
        toX = x + speedX * jumpTime * dir;
        if (toX > RightXArray[nr] - 20)
            toX = RightXArray[nr] - 20;
        else if (toX < LeftXArray[nr] + 20)
            toX = LeftXArray[nr] + 20;
        if ((toX - x) * dir < 10)
            return false;

        SetPlatformNr(nr);
        jumpEase.Start(0, JumpHeight, jumpTime / 2, easeOut: true);
        speedX = MathF.Abs(toX - x) / jumpTime;
        speedY = (toY - y) / jumpTime;
        game.AddLandEffect2((int)x + 4 * dir, y, dir, splash: true, smoke: true);
        if (!attacking)
            SetAnim("jump");
        playStatus = "jump";
        PlayLevelSound("rollerbladesJumpbounty");
        time = 0;
        noJump = 60;
        return true;
    }

    bool StartJumpToPlayer()
    {
        if (platformNr == 2 && playerGroundY < y)
            return StartJumpToPlatform(1);
        if (platformNr == 1 && playerGroundY > y)
            return StartJumpToPlatform(2);
        return false;
    }

    void DoJump()
    {
        yOffset = jumpEase.FrameEvent();
        if (time == jumpTime / 2)
            jumpEase.Start(JumpHeight, 0, jumpTime / 2, easeIn: true);
        x += speedX * dir;
        y += speedY;
        if (time == (int)(jumpTime * 0.8f))
            PlayLevelSound("rollerbladesLandbounty");
        if (time < jumpTime)
            return;

        yOffset = 0;
        (x, y) = (toX, toY);
        game.AddLandEffect2((int)toX + 4 * dir, toY, dir, splash: true, smoke: true);
        snd.PlayLevelNoDuck("BountyLanding", 1);
        if (breakAtLanding)
        {
            breakAtLanding = false;
            StartBreakArmor();
        }
        else
        {
            StartRush();
        }
    }
}
