namespace Gritlock;

// The "play" state: running, jumping and falling.
public sealed partial class Player
{
    const float GRAVITY_UP = 0.12f;
    const float GRAVITY_DOWN = 0.3f;
    const float Friction = 0.4f;
    const float MaxSpeedY = 5;
    const int FullBoost = 31;
    const float FullSpeed = FullBoost / 22.5f + 0.75f;

    /// <summary>The share of <see cref="speedX"/> that a running hunter really covers.</summary>
    const float Stride = 0.8f;
    const float SlideFromSpeed = 1.2f;
    const int JumpHeight = 12;
    const int InWaterHeight = 9;
    const int EdgeJumpFrames = 9;
    const int EdgeJumpUsed = 1000;
    const int DropFrames = 10;
    const int IdleCommentFrames = 1000;

    /// <summary>This frame's sideways command; in a slide or a revive jump, the x to head for.</summary>
    public int goX;

    /// <summary>This frame's duck command: 1 duck, -1 cover.</summary>
    public int jumpDuckKey;
    public int idleTime;
    public bool duck;

    float gravity = GRAVITY_UP;
    float maxSpeed = 1.8f;
    int boost;
    int boostDir;
    bool jumpOK = true;

    /// <summary>The jump key has been let go since the last jump.</summary>
    bool jumpRelease;

    /// <summary>The jump key is still held from the last thing it did.</summary>
    bool keyJumpDown;

    /// <summary>Frames for which holding the key still lifts the jump.</summary>
    int jumpTime;

    /// <summary>Frames left of dropping through a ledge.</summary>
    int jumpDown;

    /// <summary>Frames since the feet left the ground.</summary>
    int edgeJump;

    void DoPlay(int x, int jump, int limitX, int duck, int dash)
    {
        CountIdleTime(busy: x != 0 || jump != 0 || !game.okMove || goShoot);
        if (dashRelease && dash != 0 && CheckDash(jump, duck, x))
            return;
        if (DoStance(ref x, ref jump, ref duck))
            return;

        if (reloading > 0)
            DoReload(duck);
        if (throwing > 0)
            throwing--;
        if (goThrow)
            DoThrow();
        duck = DoAttack(duck);
        if (shootTime > 0)
            shootTime--;
        if (shootDuckTime > 0)
            shootDuckTime--;

        goX = x;
        DoBoost(x);
        Move(x, lift: DoJump(jump), limitX);
        if (speedY <= 0)
            CheckHead();
        else if (!CheckFeet(jump, duck))
            return;
        CheckWalls();
        CheckMoveObjects();

        hideVal = 0;
        this.duck = false;
        if (OnGround)
        {
            CheckHiding(duck, force: false);
            this.duck = !InHalfCover && duck == 1 && shootDuckTime <= 0;
            if (!inWater)
                DoTurnDust(x);
        }
        CheckWallStand();
        AnimPlayer();
        Animate();
        PlaceAvatar();
        CheckShot();

        DoComments();
        if (inWater && speedX != 0 && OnGround)
            DoWading();
        CountCoverTime();
    }

    void CountIdleTime(bool busy)
    {
        if (busy && idleTime > IdleCommentFrames)
            Say("special", "StartMoving" + random.Range(1, 4));
        idleTime = busy ? 0 : idleTime + 1;
    }

    /// <summary>Applies the duck and cover commands to the others. True when a slide has taken over.</summary>
    bool DoStance(ref int x, ref int jump, ref int duck)
    {
        if (duck == -1 && CoverKind == HideSpot.Full)
        {
            BrakeInCover(x);
            x = 0;
        }

        if (goShoot && AtHalfCover)
        {
            RiseOverCover();
            duck = 0;
        }
        else if (duck == -1)
        {
            bool running = throwing == 0 && Math.Abs(speedX) > SlideFromSpeed;
            return running && CoverKind == 0 && CheckCoverSliding(Ahead(12), locY);
        }
        else if (duck == 1 && OnGround)
        {
            return DoDuck(ref x, ref jump);
        }
        return false;
    }

    bool DoDuck(ref int x, ref int jump)
    {
        bool freshJump = jump == 1 && !keyJumpDown;
        if (throwing == 0 && !freshJump && speedX * playerDir > SlideFromSpeed && moveX * playerDir >= 0)
        {
            StartRunningSlide();
            return true;
        }
        if (x == -playerDir)
        {
            hideVal = 0;
            SetPlayerDir(x);
            topAnimNew = AtHalfCover ? "coverduck" : "duckturn";
        }
        if (!freshJump)
            x = 0;
        if (jump == 1 && CanDropThrough(MaterialAt(locX, locY)))
            jump = -1;
        return false;
    }

    void DoBoost(int x)
    {
        if (x == boostDir)
        {
            if (boost < FullBoost)
                maxSpeed = ++boost / 22.5f + 0.75f;
        }
        else if (Math.Abs(speedX) < 1)
        {
            boost = 0;
            boostDir = x;
            maxSpeed = 0.8f;
        }
    }

    /// <summary>Starts, holds or ends a jump. True while the held key lifts it.</summary>
    bool DoJump(int jump)
    {
        if (jumpTime < JumpHeight && (jump != 1 || !jumpOK))
        {
            if (jumpOK)
            {
                jumpTime = 0;
                gravity = GRAVITY_DOWN;
            }
            jumpOK = false;
            jumpRelease = true;
            return false;
        }

        if (OnGround && jumpRelease && !keyJumpDown)
            StartJump();
        jumpTime = Math.Clamp(jumpTime - 1, 0, JumpHeight);
        if (jumpTime == 0)
            gravity = GRAVITY_DOWN;
        return jumpTime > 0;
    }

    void StartJump()
    {
        TakeOff(-3.3f, "jump");
        keyJumpDown = true;
        jumpTime = inWater ? InWaterHeight : JumpHeight;
        animFallTime = 0;

        // Vaulting over cover needs no run-up.
        if (InHalfCover)
            (boost, maxSpeed) = (FullBoost, FullSpeed);
        if (inWater)
            return;
        if (Math.Abs(speedX) > 1)
            game.AddLandEffect2((int)locX, (int)locY, playerDir, splash: true);
        snd.PlayLevelNoDuck(sounds.Jump, 1);
    }

    /// <summary>A jump that comes a moment after running off an edge still counts.</summary>
    void StartEdgeJump()
    {
        game.AddLandEffect2((int)locX - edgeJump * playerDir, (int)locY - edgeJump / 4, playerDir, splash: true);
        snd.PlayLevelNoDuck(sounds.Jump, 1);
        TakeOff(-3, "midair");
        if (!keyJumpDown)
            jumpTime = JumpHeight + 2;
        jumpOK = true;
    }

    void TakeOff(float speed, string legs)
    {
        status = "air";
        speedY = speed;
        gravity = GRAVITY_UP;
        jumpRelease = false;
        edgeJump = EdgeJumpUsed;
        moveX = 0;
        animNew = legs;
    }

    void Move(int x, bool lift, int limitX)
    {
        (tempX, tempY) = (locX, locY);
        float cap = maxSpeed * (inWater ? 0.8f : 1.1f);
        speedX = x == 0 || x == limitX ? 0 : Math.Clamp(speedX + Friction * 1.8f * x, -cap, cap);
        speedY = Math.Clamp(speedY + gravity - (lift ? 0.2f : 0), -16, MaxSpeedY);
        locX += Stride * speedX;
        locY += speedY;
    }

    /// <summary>Lands, drops or falls on. False when the hunter has fallen to their death.</summary>
    bool CheckFeet(int jump, int duck)
    {
        int material = MaterialAt(locX, locY);
        int top = Row(locY) * TileSize;
        if (++edgeJump <= EdgeJumpFrames && jump == 1 && (!keyJumpDown || !OnGround))
            StartEdgeJump();

        if (IsFloor(material) && tempY <= top && jumpRelease)
        {
            edgeJump = 0;
            if (jump == -1 && OnGround && !keyJumpDown && CanDropThrough(material))
            {
                StartDrop();
                game.AddLandEffect2((int)locX, (int)locY, playerDir, splash: false);
                animNew = "midair";
            }
            DoGround(material);
            return true;
        }

        // A ledge that the hunter just misses is stepped onto.
        float reach = locX + 6 * speedX;
        int ahead = MaterialAt(reach, locY);
        if (IsFloor(ahead) && Math.Abs(top - tempY) < 6 && !IsFloor(MaterialAt(reach, locY - TileSize)))
        {
            DoGround(ahead);
            if (duck != 1)
                return true;
        }
        else if (ahead == Tile.Water)
        {
            SetInWater(true);
        }
        status = "air";
        return !CheckDeathFall(material);
    }

    void StartDrop()
    {
        jumpDown = DropFrames;
        keyJumpDown = true;
        status = "air";
    }

    void CheckHead()
    {
        float headY = locY - 30;
        int material = MaterialAt(locX, headY);
        if (IsWall(material) && tempY >= Row(headY) * TileSize)
            speedY = jumpTime = 0;
        else if (material != Tile.Water)
            SetInWater(false);
    }

    void CheckWalls()
    {
        float kneeY = locY - 2;
        if (speedX >= 0 && IsWall(MaterialAt(locX + PlayerWidth, kneeY)))
        {
            PushOutOfWall(Column(locX + PlayerWidth) * TileSize - PlayerWidth, side: 1);
            locX = Math.Min(locX, game.maxX * TileSize - PlayerWidth);
        }

        int left = Column(locX - PlayerWidth) * TileSize;
        if (speedX <= 0 && IsWall(MaterialAt(locX - PlayerWidth, kneeY)) && tempX >= left)
            PushOutOfWall(left + TileSize + PlayerWidth, side: -1);
        if (speedX <= 0 && locX < PlayerWidth)
            (locX, speedX) = (PlayerWidth, 0);
    }

    // In the air the push is gentle, so that clipping a corner does not jerk the hunter sideways.
    void PushOutOfWall(float goodX, int side)
    {
        if (moveX * side >= 0)
            speedX = 0;
        locX = OnGround || Math.Abs(goodX - locX) is < 1 or > 12 ? goodX : locX - 0.8f * side;
    }

    /// <summary>Lands on the row of tiles that holds the feet.</summary>
    void DoGround(int material)
    {
        if (jumpDown > 0)
            return;
        if (!OnGround)
            ShowLanding();
        locY = Row(locY) * TileSize;
        Stand();
        if (jumpDuckKey == 1)
            jumpRelease = true;
        DoMovingGround(material);
    }

    void Stand()
    {
        status = "ground";
        speedY = 0;
        jumpOK = true;
        animFallTime = 0;
        toCamY = locY;
    }
}
