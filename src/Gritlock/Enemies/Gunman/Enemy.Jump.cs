/*
 * Carries the gunman through the air: plain falls, drops from a platform, aimed jumps to a ledge
 * and hops over a crate. The Check methods probe the map and start a move when a landing is found;
 * the Do methods then advance it frame by frame, giving up the frame when CheckShot returns true.
 * Drops and crate hops end by passing into the fall, which handles the landing, while the aimed
 * jump lands by itself. speedX is a size along animDir in falls and drops, but a signed speed in
 * the aimed jump.
 */
namespace Gritlock;

public partial class Enemy
{
    const float Gravity = 0.15f;

    /// <summary>A heavy gunner, who never leaves his spot by choice.</summary>
    protected bool isStill;

    /// <summary>He has had his one kick of this jump.</summary>
    protected bool jumpKicked;

    /// <summary>The platform from which he can reach the hunter.</summary>
    Vector2 runToPos;
    float crateJumpSpeed;

    // The skater and the heavy gunners have no frames where the others have their jump.
    string JumpDownAnim =>
        OwnKind == EnemyKind.HockeyPlayer ? "jumpdown23"
        : isStill ? "throwBack"
        : "jumpdown";

    /// <param name="reset">Start from rest, instead of keeping the vertical speed.</param>
    public void StartEnemyFall(bool reset)
    {
        animNew = JumpDownAnim;
        enemyStatus = "fall";
        if (reset)
            speedY = 0;
    }

    void DoEnemyFall()
    {
        if (CheckShot())
            return;
        float lastX = x;
        FlyForward();
        if (CheckOutOfMap())
            return;
        // Looks one more step ahead after moving; on a bounce the sideways step is undone but the
        // drop is kept.
        if (IsWall((int)x + speedX * animDir, (int)y - 8) && IsWallBounceOK())
        {
            x = lastX;
            SetDir(-animDir);
        }
        if (!IsGround(RoundX, y))
        {
            CheckEnterWater();
            return;
        }

        // Snapped to the floor first, because the landing effect and the height comparison below
        // both use y.
        y = RowTop;
        ShowLanding();
        LandRunning();
        float drop = player.locY - y;
        // He stands still if the hunter is on another level that he may not fall or jump to;
        // otherwise he runs on and turns if needed.
        if ((drop > 30 && !fallable) || (drop < -30 && !jumpable))
            SetStand(lookAtPlayer: false);
        else if (!ThrowsBottles && PlayerIsBehind)
            StartEnemyTurn();
    }

    void FlyForward()
    {
        // Gravity is added before the move: from rest he drops 0.15 in the first frame and 0.3 in
        // the second.
        speedY += Gravity;
        x += speedX * animDir;
        y += speedY;
    }

    void LandRunning()
    {
        if (isStill)
            RestartAnim("still_stand17");
        else
            animNew = "run";
        StartStatus("run");
        speedY = 0;
    }

    void ShowLanding()
    {
        if (inWater)
            return;
        game.AddLandEffect(x, y, animDir);
        snd.PlayAudioNoDuck("EnemyLanding", 1);
    }

    void TakeOff(string anim, string status)
    {
        StartValue(anim, status);
        SetStandardHitBox();
        // Only the aimed jump takes him out of the water; in the other cases he leaves a puff.
        if (inWater && status == "jumplong")
            SetInWater(false);
        else
            PlayEffect("smoke2", 4, x - 8, y - 10);
    }

    bool CheckJumpToPlayer()
    {
        float drop = player.locY - y;
        // A hunter level with him, or less than 32 higher, is no reason to jump.
        if (!jumpable || player.status != "ground" || drop is <= 0 and > -32)
            return false;
        return drop > 0 ? CheckJumpDown() : CheckJumpUp();
    }

    bool CheckJumpDown()
    {
        // The space at his feet and just ahead and below must be open, or he would drop into solid
        // ground.
        if (IsSolid(0, 4) || IsSolid(16, 16) || IsSolid(40, 22))
            return false;
        if (!HasLanding(speedX, 168))
        {
            // His present speed may drop him up to 168. Failing that, a man slower than half his
            // run tries running speed, but no deeper than 72, and speedX changes only once that
            // landing is found.
            if (speedX >= runSpeed / 2 || !HasLanding(runSpeed, 72))
                return false;
            speedX = runSpeed;
        }
        TakeOff(JumpDownAnim, "jumpdown");
        return true;

        bool IsSolid(int ahead, int down) =>
            game.IsLocWall(x + ahead * animDir, y + down, people: true, includeDownNotUp: true);

        bool HasLanding(float speed, int deepest)
        {
            for (int drop = 24; drop <= deepest; drop += Game.tileSize)
            {
                // Floor is needed at the same depth under two points of the flight: at speed 2, 20
                // and 60 ahead.
                if (IsGround(x + speed * 30 * animDir, y + drop) && IsGround(x + speed * 10 * animDir, y + drop))
                    return true;
            }
            return false;
        }
    }

    bool CheckJumpUp()
    {
        // A faster man looks further: a runSpeed of 2 gives 6.4, so 6 tiles. The nearest column
        // wins, and within it the highest ledge.
        int steps = (int)MathF.Round(runSpeed * 3.2f);
        for (int step = 1; step <= steps; step++)
        {
            for (int height = 64; height > 0; height -= Game.tileSize)
            {
                float ledgeX = x + Game.tileSize * step * animDir;
                if (IsLedge(ledgeX, y - height) && !WallBetween(ledgeX, y - height))
                    return StartEnemyJumpLong(ledgeX, y - height);
            }
        }
        return false;
    }

    bool CheckJumpOverGap(bool noDownwardTargets)
    {
        if (!jumpable)
            return false;
        for (int i = 0; i < 11; i++)
        {
            // The order of the array sets which rows are preferred, since the first ledge found is
            // taken. Rows of 1 and up lie below him.
            int row = Game.enemyJumpYArray[i];
            if (noDownwardTargets && row >= 1)
                continue;
            for (int distance = 32; distance <= 64; distance += Game.tileSize)
            {
                float ledgeX = RoundX + (8 + distance) * animDir;
                float ledgeY = y + Game.tileSize * row;
                if (!IsLedge(ledgeX, ledgeY))
                    continue;
                // A wall gives up this row; a missing ledge merely moves on to the next distance.
                if (WallBetween(ledgeX, ledgeY))
                    break;
                return StartEnemyJumpLong(ledgeX, ledgeY);
            }
        }
        return false;
    }

    bool CheckJumpUpToCloserPlatform()
    {
        // CheckRunToPlayer must come first, as it fills runToPos. The platform has to be higher
        // and within 36 frames of running, or 72 at a runSpeed of 2.
        if (!CheckRunToPlayer(16, 4) || runToPos.Y >= y || MathF.Abs(runToPos.X - x) > runSpeed * 36)
            return false;
        if (WallBetween(runToPos.X, runToPos.Y))
            return false;
        SetDir(runToPos.X < x ? -1 : 1);
        return StartEnemyJumpLong(runToPos.X, runToPos.Y);
    }

    bool CheckRunToPlayer(int rangeX, int rangeY)
    {
        var (column, row) = game.GetPlatformPosBetweenPoints(x, y, player.locX, player.locY, rangeX, rangeY);
        // A pair of zeros is the answer for no platform.
        if (column == 0 && row == 0)
            return false;
        runToPos = new Vector2(column, row) * Game.tileSize;
        return true;
    }

    /// <summary>
    /// The tile above must be open, so that the inside of a wall does not pass for a ledge.
    /// </summary>
    bool IsLedge(float atX, float atY) => IsGround(atX, atY) && !IsGround(atX, atY - Game.tileSize);

    bool WallBetween(float atX, float atY) => game.CheckWallBetweenPoints(x, atX, atY, true);

    bool StartEnemyJumpLong(float targetX, float targetY)
    {
        // The flight lasts 40 frames from this height: a ledge 100 to the right and 60 up gives
        // speeds of 2.5 and -1.5.
        toY = y;
        speedX = (targetX - x) / 40;
        speedY = (targetY - y) / 40;
        TakeOff("jumpup", "jumplong");
        return true;
    }

    void DoEnemyJumpLong()
    {
        if (CheckShot())
            return;
        int t = ++enemyTime;
        x += speedX;
        // A straight line to the ledge with a hump on top. At step 20 he is 26 above that line, so
        // a jump of 60 up has him 56 above his start.
        y = toY + speedY * t + (t <= 20 ? Game.EaseOut(t, 0, -26, 20) : Game.EaseIn(t - 20, -26, 0, 20));
        if (t == 20)
            animNew = JumpDownAnim;
        if (t > 20)
            CheckEnterWater();
        if (t < 40)
            return;

        // Forty steps of a fraction can end a hair above the ledge.
        y = MathF.Round(y);
        ShowLanding();
        speedY = 0;
        LookAtPlayer();
        SetRun();
    }

    void DoEnemyJumpDown()
    {
        if (CheckShot())
            return;
        FlyForward();
        if (IsWall(x + speedX * animDir, y - 4) && IsWallBounceOK())
        {
            SetDir(-animDir);
            x += speedX * animDir;
        }
        // Floor is not tested for the first twenty frames, so he gets clear of his own platform;
        // then the fall takes over with his speed kept.
        if (++enemyTime > 20)
            StartEnemyFall(reset: false);
    }

    /// <summary>Deals with a crate or the like in his way. True when he is now busy with it.</summary>
    protected virtual bool InteractWithObjects()
    {
        string? obstacle = GetInteractiveObject();
        if (obstacle is not ("crate" or "carcrate"))
            return false;
        StartEnemyJumpCrate(obstacle == "crate" ? 1 : 1.4f);
        return true;
    }

    void StartEnemyJumpCrate(float speed)
    {
        StartValue(animNew, "jumpcrate");
        SetStandardHitBox();
        crateJumpSpeed = speed + 0.4f * game.GetRandomNumber();
        jumpKicked = false;
    }

    void DoEnemyJumpCrate()
    {
        if (CheckShot())
            return;
        if (++enemyTime == 3)
        {
            // Skips from 3 to 10, so the rise in RiseOverCrate starts on the next frame.
            enemyTime = 10;
            animNew = "jumpup";
            PlayEffect("smoke2", 4, x - 8, y - 16, driftX: -0.5f * animDir);
        }
        RiseOverCrate();
        if (enemyTime == 30)
            animNew = JumpDownAnim;
        if (enemyTime > 30)
        {
            // The drop grows by 0.1 a frame and reaches 2 at frame 50, 21 down in total, and the
            // fall continues from that speed.
            speedY = (enemyTime - 30) / 20f * 2;
            y += speedY;
        }
        if (enemyTime == 50)
            StartEnemyFall(reset: false);
        if (enemyTime <= 39)
            CheckJumpKick(mayHit: !player.IsDashing());
        if (!IsWall(x + crateJumpSpeed * animDir, y - 2))
            x += crateJumpSpeed * animDir;
    }

    protected void RiseOverCrate()
    {
        // Fourteen frames of shrinking steps, from 2.45 down to 1.8, lift him 29.75.
        if (enemyTime is >= 11 and <= 24)
            y -= 2.5f - (enemyTime - 10) / 20f;
    }

    /// <summary>Kicks a hunter who crouches behind the crate that he is jumping.</summary>
    protected void CheckJumpKick(bool mayHit = true)
    {
        if (jumpKicked || DistanceX >= 10 || DistanceY >= 35 || !PlayerIsInFront)
            return;
        // Spent even when the kick may not land, so a hunter who dashes past in reach uses it up.
        jumpKicked = true;
        if (mayHit && player.locY > y - 16 && flameLength <= 0)
            KickPlayer(3, -3);
    }

    protected void KickPlayer(float pushX, float pushY)
    {
        game.DoBeHurt(new Hurt.Melee("kick", player.locX - 10 * animDir, player.locY - 20, pushX, pushY, null, false));
        PuffAtPlayer();
    }

    protected void PuffAtPlayer() => PlayEffect("smoke2", 4, player.locX - 16, player.locY - 24);
}
