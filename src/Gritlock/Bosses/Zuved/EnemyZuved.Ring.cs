/*
 * Drives the second and third stages as a state machine: a Start method sets playStatus and time,
 * and the matching Do method acts on set values of time and picks what follows. GoToNextPos
 * chooses a run between stops on one floor and a jump between floors. With y growing downwards,
 * posDir 1 takes him down the left side, across the bottom, up the right and back along the top.
 * Rockets and kicks interrupt a run, an idle or cover, and Resume returns to the state named in
 * statusAfter. Dynamite is thrown only after a landing and leads into cover.
 */
namespace Gritlock;

// The second and third stages: a ring of six stops on three floors, rockets, kicks, cover and dynamite.
public sealed partial class EnemyZuved
{
    const int JumpSpeed = 25;
    const int JumpHeight = -40;

    /// <summary>The ring of stops as (x, y) pairs: up the left side from the top floor, then down the right.</summary>
    static readonly int[] Positions = [6252, 224, 6204, 288, 6252, 352, 6524, 352, 6556, 288, 6524, 224];

    // Speed x and y from the top floor, then from a lower one, the floor aimed at and the fuse, for each of the eight.
    // csharpier-ignore
    static readonly (float TopX, float LowX, float TopY, float LowY, float Floor, int Fuse)[] Shower =
    [
        (1.5f, 0.5f, -1, -5, 224, 160), (2, 2, -3, -5, 224, 190), (3, 4, -3, -5, 224, 220),
        (3.2f, 4, -4, -4, 288, 250), (4.3f, 4.2f, -3, -5, 288, 280), (3, 3, -5, -5, 352, 310),
        (1.5f, 2, -2, -2, 352, 340), (0.8f, 0.8f, -1, -1, 352, 370),
    ];

    readonly Easing jumpEase = new(0);
    int position;
    int posDir = 1;
    /// <summary>
    /// Moves left before he turns back; it starts at 8 and Advance draws it anew at each turn.
    /// </summary>
    int posRuns = 8;
    float maxSpeed = 2;
    float acceleration = 0.15f;
    /// <summary>
    /// His height along the straight line of a jump, without the arc that DoJump adds to it.
    /// </summary>
    float locY;
    bool jumpDown;
    string statusAfter = "";
    float lastCloseAttack,
        lastShoot,
        lastThrow;

    /// <summary>The stop he stands on or makes for, 0 to 5.</summary>
    internal int Position => position;

    /// <summary>+1 or -1 around the ring.</summary>
    internal int PosDir => posDir;

    /// <summary>
    /// Health left, from 1 down to 0. It scales the waits between rockets and throws, so he attacks
    /// faster as he weakens.
    /// </summary>
    float Share => (float)health / startHealth;

    bool TargetClose => CheckCloseAttack(50, 30, -15);

    /// <summary>
    /// Heads for the current stop, or with next for the one after it. If he already stands on the
    /// stop, the loop advances once more; it ends because neighbouring stops differ in x or y.
    /// </summary>
    void GoToNextPos(bool next)
    {
        if (next)
            Advance();
        while (true)
        {
            (toX, toY) = (Positions[position * 2], Positions[position * 2 + 1]);
            // Exact comparison works because DoStop and DoJump set his position to the stop's own
            // numbers when he arrives.
            if (y != toY)
                StartJump();
            else if (x != toX)
                StartRun();
            else
            {
                Advance();
                continue;
            }
            return;
        }
    }

    /// <summary>On round the ring; after a spell in one direction he turns back for five to nine moves.</summary>
    void Advance()
    {
        // Adding 6 keeps the index from going negative: from stop 0 with posDir -1 it gives 5.
        position = (position + posDir + 6) % 6;
        if (--posRuns > 0)
            return;
        // Position has already moved, so the turn shows from the next move on.
        posDir = -posDir;
        posRuns = (int)(game.GetRandomNumber() * 5) + 5;
    }

    void StartRun()
    {
        SetDir(toX < x ? -1 : 1);
        SetAnimAndStatus("run");
    }

    void DoRun()
    {
        // From a standstill he needs 14 frames to pass maxSpeed, at 0.15 a frame. StartRun keeps
        // speedX, so a run resumed after a shot or kick goes on from the speed he has left.
        if (speedX < maxSpeed)
        {
            speedX += acceleration;
            if (time % 5 == 1)
                game.AddLandEffect2(x, y, dir);
        }
        SetPos(x + speedX * dir, y);

        // Braking comes first, then the kick, then the rocket. A hunter in kicking reach therefore
        // holds back the rocket even while the kick is still on its wait.
        if (MathF.Abs(x - toX) < 50)
        {
            PlayLevelSound("rollerbladesBrakebounty");
            SetAnimAndStatus("stop");
        }
        else if (TargetClose)
            StartCloseAttack("run");
        else if (time > 20)
            CheckShootPlayers("run");

        if (time is 1 or 50)
        {
            stepNr = stepNr % 4 + 1;
            PlayLevelSound($"rollerbladesStep{stepNr}bounty");
        }
    }

    void DoStop()
    {
        if (time <= 50 && time % 5 == 0)
            game.AddLandEffect2(x, y, 1);
        x = Game.LimitSmoothTo(maxSpeed, x, toX, 6, 0.2f);
        if (MathF.Abs(x - toX) >= 0.5f)
            return;
        // The slide ends within half a pixel, so x is set exactly; otherwise GoToNextPos would see
        // a stop still to be reached.
        x = toX;
        LookAtPlayer();
        CoverOrIdle(120);
    }

    /// <summary>A hunter on his floor sends him behind his arm for a while; otherwise he looks about.</summary>
    void CoverOrIdle(int coverTime)
    {
        if (MathF.Abs(playerGroundY - y) < 16)
            StartCover(coverTime);
        else
            StartIdle();
    }

    void StartJump()
    {
        SetDir(toX < x ? -1 : 1);
        locY = y;
        jumpDown = toY > y;
        SetAnim("startjump");
        playStatus = "jump";
        // Ten frames of crouch before the flight, which begins when time reaches 0.
        time = -10;
        jumpEase.Start(0, JumpHeight, JumpSpeed, easeOut: true);
        // The flight takes 50 frames: from stop 0 to stop 1, 48 pixels across and 64 down give
        // speeds of 0.96 and 1.28.
        speedX = MathF.Abs(toX - x) / (2 * JumpSpeed);
        speedY = (toY - y) / (2 * JumpSpeed);
        game.AddLandEffect2(x, y, dir);
        enemy.SetLayer(Layers.Enemies1);
        PlayLevelSound("rollerbladesJumpbounty");
    }

    void DoJump()
    {
        if (time < 0)
            return;
        if (time == 0)
            SetAnim("jump");
        // Halfway, the arc turns from rising 40 pixels to sinking back, so it ends on the straight
        // line to the stop.
        if (time == JumpSpeed)
        {
            jumpEase.Start(JumpHeight, 0, JumpSpeed, easeIn: true);
            SetAnim("jumpdown");
        }
        locY += speedY;
        x += speedX * dir;
        y = locY + jumpEase.FrameEvent();
        if (time != 2 * JumpSpeed)
            return;

        // Clears the rounding left over from the steps and puts him exactly on the stop.
        SetPos(toX, toY);
        game.AddLandEffect2(x, y, dir);
        PlayLevelSound("rollerbladesLandbounty");
        SetAnimAndStatus("land");
        game.BounceCam(1, jumpDown ? 5 : 2);
        enemy.SetLayer(Layers.Enemies2);
    }

    void DoLand()
    {
        if (time < 30)
            return;
        LookAtPlayer();
        // Stops 0, 2, 3 and 5 are those on the top and bottom floors. There he faces the middle of
        // the ring, whichever way LookAtPlayer turned him, and throws the shower without any wait.
        if (stageNr == 3 && position is 0 or 2 or 3 or 5)
        {
            SetDir(position is 0 or 2 ? 1 : -1);
            StartThrowMany();
        }
        else if (stageNr == 2 && Now - lastThrow > Share * 4)
            StartThrow();
        else
            CoverOrIdle(120);
    }

    void StartIdle()
    {
        speedX = 0;
        SetAnimAndStatus("idle");
    }

    void DoIdle()
    {
        if (time >= 11 && CheckShootPlayers("idle"))
            return;
        if (time >= 20)
            GoToNextPos(next: true);
        else if (TargetClose)
            StartCloseAttack("idle");
    }

    /// <summary>
    /// Time starts below zero and counts up: the arm comes down at 0 and he moves on after 10. The
    /// parameter hides the field waitTime, which belongs to the shelter stage.
    /// </summary>
    void StartCover(int waitTime)
    {
        SetAnim("cover");
        playStatus = "cover";
        time = -waitTime;
    }

    void DoCover()
    {
        // A cover of 120 keeps him from shooting for its first 81 frames, from -120 to -40.
        if (time >= -39 && CheckShootPlayers("idle"))
            return;
        if (time == 0)
            SetAnim("endcover");
        if (TargetClose && StartCloseAttack("idle"))
            return;

        // He already stands on his stop, so the ring moves on by one.
        if (time > 10)
            GoToNextPos(next: false);
    }

    /// <summary>A rocket at the first hunter level with him and ahead; the less health, the shorter the reload.</summary>
    bool CheckShootPlayers(string after)
    {
        // The wait is 6 at full health and 3 at half, measured from the end of the last shot,
        // since DoShoot sets lastShoot as it finishes.
        if (Now - lastShoot < Share * 6)
            return false;
        if (!AnyPlayerInShot())
            return false;
        statusAfter = after;
        SetAnimAndStatus("shoot");
        return true;
    }

    bool AnyPlayerInShot()
    {
        foreach (var hunter in game.Players)
        {
            if (CheckShoot(hunter))
                return true;
        }
        return false;
    }

    bool CheckShoot(Player hunter) =>
        MathF.Abs(hunter.locY - y) <= 40 && (dir == 1 ? hunter.locX >= x : hunter.locX <= x);

    void DoShoot()
    {
        // A shot fired on the run lets him roll on towards his stop, losing 4 percent of his speed
        // a frame.
        if (speedX > 0)
        {
            speedX *= 0.96f;
            x = Game.LimitSmoothTo(speedX, x, toX, 6, 0.2f);
        }
        if (time == 29)
        {
            PlayLevelSound("LAW");
            StartMissile(x + 12 * dir, y - 22, dir);
            game.BounceCam(-dir, 3);
            PlayEffect("gunfire3", 4, x - 18 * dir, y - 28, -dir);
        }
        if (time == 70)
            PlayLevelSound("LAWReload");
        if (time <= 99)
            return;
        lastShoot = Now;
        Resume();
    }

    void Resume()
    {
        if (statusAfter == "run")
            StartRun();
        else
            StartIdle();
    }

    /// <summary>
    /// Returns false within 2 of the last kick's start and changes nothing, so the caller can carry
    /// on.
    /// </summary>
    bool StartCloseAttack(string after)
    {
        if (Now - lastCloseAttack < 2)
            return false;
        statusAfter = after;
        SetAnimAndStatus("closeattack");
        lastCloseAttack = Now;
        SayAttack();
        return true;
    }

    void DoCloseAttack()
    {
        if (speedX > 0)
            x = Game.LimitSmoothTo(speedX, x, toX, 6, 0.2f);
        // Reach is tested again at the moment of the kick, so a hunter who has stepped away is not
        // hit.
        if (time == 10 && TargetClose)
            game.DoBeHurt(
                new Hurt.Melee("kick", player.locX - 10 * dir, player.locY - 20, 4, -3, null, alwaysHurt: true)
            );
        if (time > 27)
            Resume();
    }

    void StartThrow()
    {
        LookAtPlayer();
        lastThrow = Now;
        SetAnimAndStatus("throw");
        SayPreAttack();
    }

    void DoThrow()
    {
        if (time == 10)
            PlayGlobalSound("Swoosh");
        if (time == 24)
        {
            float r1 = game.GetRandomNumber();
            float r2 = game.GetRandomNumber();
            StartDynamite(x + 30 * dir, y - 50, 3 * r1 + 1, -1 - 3 * r2, playerGroundY, 160);
        }
        if (time >= 60)
            StartCover(160);
    }

    void StartThrowMany()
    {
        SetAnimAndStatus("throwmany");
        SayPreAttack();
    }

    void DoThrowMany()
    {
        if (time == 30)
            PlayLevelSound("ThrowMany");
        if (time == 34)
        {
            // The upper floor uses the Top speeds, the others the Low ones. Fuses run from 160 to
            // 370 in steps of 30, so the blasts follow one another.
            bool fromTop = y < Middle;
            foreach (var stick in Shower)
                StartDynamite(
                    x + 20 * dir,
                    y - 35,
                    fromTop ? stick.TopX : stick.LowX,
                    fromTop ? stick.TopY : stick.LowY,
                    stick.Floor,
                    stick.Fuse
                );
        }
        if (time >= 50)
            StartCover(320);
    }
}
