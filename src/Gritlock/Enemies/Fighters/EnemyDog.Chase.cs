/*
 * Moves the dog through its chase: a run leads into a jump, a turn or a skid, and a jump that
 * catches a hunter ends in tearing at him. The handlers run one per frame, picked by the play
 * status, and measure against the target chosen just before. The jump, turn and skid share one
 * horizontal tween, so starting any of them discards the previous movement. While a hunter is
 * held, the dog that caught him moves him along, and LetGo must run before it leaves that hold for
 * another state.
 */
namespace Gritlock;

// Running, turning, leaping and pinning.
public sealed partial class EnemyDog
{
    const float RunSpeed = 5;

    /// <summary>How far ahead of its feet its jaws are.</summary>
    const int Jaws = 10;

    /// <summary>
    /// The jump adds easeJumpY's arc to the straight line of easeX and easeY. Between planning a
    /// gap jump and taking off, the end values of easeX and easeY also store the landing spot.
    /// </summary>
    readonly Easing easeX = new();
    readonly Easing easeY = new();
    readonly Easing easeJumpY = new();

    /// <summary>The frames that every jump of this dog lasts.</summary>
    readonly int jumpSpeed;

    /// <summary>A jump over a gap is planned, from <see cref="Combatant.toX"/> to the ends of the tweens.</summary>
    bool toJump;

    /// <summary>Its next jump over a gap may climb or drop four tiles instead of two.</summary>
    bool jumpDown;

    float arcY;
    /// <summary>
    /// Frames of running left before it may turn after a target behind it; this stops it from
    /// flipping back and forth around a hunter.
    /// </summary>
    int waitTurn;

    /// <summary>The chances to skid that it will still miss.</summary>
    int breakReact;

    /// <summary>
    /// Set from the catch, or from the take-off when joining, until LetGo; null means that a jump
    /// is still looking for someone to grab.
    /// </summary>
    Player? attackedPlayer;

    /// <summary>Another dog already has the hunter that this one is on.</summary>
    bool joinAttack;

    Channel? tearLoop;

    void StartRun() => Begin("dogrun", "run", 21);

    /// <summary>
    /// Gains a ninetieth of full speed per frame, then tries its jumps from the longest to the
    /// shortest. A started jump returns at once, since looking ahead could replace it with a turn
    /// or skid.
    /// </summary>
    void DoRun()
    {
        if (speedX < RunSpeed)
            speedX += RunSpeed / 90;
        if (time % 100 == 1)
            Yap("DogBark", 3);
        if (time % 20 == 0)
            KickUpDust();
        if (waitTurn > 0)
            waitTurn--;
        x += speedX * dir;

        if (speedX > 0.4f * RunSpeed && (Pounce(120) || Pounce(90)))
            return;
        if (Pounce(60) || Pounce(30) || Pounce(0) || JumpCrate() || JoinAttack())
            return;
        // A planned gap jump waits until the edge is within ten frames of travel, 50 units at full
        // speed, and then takes off for the stored landing.
        if (!toJump)
            LookAhead();
        else if ((toX - x) * dir <= 10 * speedX)
        {
            StartJump(easeX.endVal, easeY.endVal, 20);
            Yap("DogRun", 7);
            Yap("DogBark", 3);
        }
    }

    void KickUpDust() => Puff(-12 * dir, -14, -0.2f * dir);

    void LookAhead()
    {
        // At full speed 5 this covers 154 units, rounded up to whole tiles. Even at a standstill
        // the 4 leaves one tile to check.
        int range = (int)MathF.Ceiling((30 * speedX + 4) / Game.tileSize);
        int clear = 0;
        while (clear < range && game.IsOkToGo(x + Game.tileSize * clear * dir, y))
            clear++;
        float lastSafeX = x + Game.tileSize * (clear - 1) * dir;

        if (clear < range)
        {
            toX = lastSafeX;
            if (!TargetBehind && PlanGapJump())
                toJump = true;
            else if (dir == -1 && IsGround(x - Game.tileSize, y + 8))
                StartSkid();
            else
                StartTurn(lastSafeX);
        }
        else if (waitTurn == 0 && (inPlay || player.gameStatus == Pinned) && TargetBehind)
            StartTurn(lastSafeX);
        else if (!CheckSkid() && time % 30 == 1)
            Yap("DogRun", 7);
    }

    /// <summary>
    /// Tries the level landing first, then one row up and one down, and so on outward, so the
    /// smallest change of height wins.
    /// </summary>
    bool PlanGapJump()
    {
        for (int rows = 0; rows <= (jumpDown ? 4 : 2); rows++)
        {
            if (PlanLanding(y - Game.tileSize * rows) || PlanLanding(y + Game.tileSize * rows))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Measures from the last safe spot and takes the nearest landing that is open and has no wall
    /// before it. Success clears jumpDown, so the four-tile range serves for one planned jump only.
    /// </summary>
    bool PlanLanding(float landingY)
    {
        for (int distance = 16; distance <= 80; distance += 16)
        {
            float landingX = (int)toX + distance * dir;
            if (!game.IsOkToGo(landingX, landingY) || game.CheckWallBetweenPoints(toX, landingX, landingY))
                continue;
            easeX.UpdateEndValue(landingX);
            easeY.UpdateEndValue((int)landingY);
            jumpDown = false;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Starts a leap of the given length if the target is ahead, is now within 80 percent of it,
    /// and will not have run beyond it by the landing. For a reach of 120, the target must be
    /// within 96 units now. Targets above its feet are refused, as are hunters standing more than
    /// 30 units below.
    /// </summary>
    bool Pounce(int reach)
    {
        float landingX = (int)x + reach * dir;
        bool inRange =
            (targetX + player.speedX * jumpSpeed - x) * dir <= reach && MathF.Abs(targetX - x) <= 0.8f * reach;
        bool onAnotherFloor = targetY < y || (targetY > y + 30 && player.status == "ground");
        if (!inPlay || TargetBehind || !inRange || onAnotherFloor)
            return false;
        if (
            !IsGround(landingX - 10 * dir, y + 8)
            || IsWall(landingX, y - 8)
            || game.CheckWallBetweenPoints(x, landingX, y)
        )
            return false;
        StartJump(landingX, y, 20);
        PlayLevelSound("DogAttack", GetVol());
        silent = false;
        return true;
    }

    /// <summary>
    /// The crate must lie at 30 percent of the jump and the landing at its full length must be
    /// free. At speed 5 with a 30-frame jump, that means a crate 45 units ahead and a landing at
    /// 150.
    /// </summary>
    bool JumpCrate()
    {
        float stride = speedX * jumpSpeed * dir;
        if (speedX < 2 || game.GetMoveObjectType(x + 0.3f * stride, y - 4) is not ("crate" or "carcrate"))
            return false;
        if (!game.IsOkToGo((int)(x + stride), y))
            return false;
        StartJump((int)(x + stride), y, 30);
        if (!silent)
            PlayLevelSound("DogAttack", GetVol());
        return true;
    }

    /// <summary>
    /// Leaps at a hunter whom another dog has pinned. Setting attackedPlayer before the flight
    /// skips the grab test, and joinAttack leaves carrying and releasing him to the dog that holds
    /// him.
    /// </summary>
    bool JoinAttack()
    {
        if (player.gameStatus != Pinned || TargetBehind || MathF.Abs(y - targetY) > 32 || MathF.Abs(x - targetX) > 80)
            return false;
        StartJump(targetX - Random.Range(0, 8) * dir, targetY, 20);
        PlayLevelSound("DogAttack", GetVol());
        (joinAttack, attackedPlayer) = (true, player);
        SetLayer(Layers.Enemies1);
        return true;
    }

    void StartJump(float landingX, float landingY, int height)
    {
        toJump = false;
        easeX.Start(x, landingX, jumpSpeed, linear: true);
        easeY.Start(y, landingY, jumpSpeed, linear: true);
        easeJumpY.Start(0, -height, jumpSpeed / 2, easeOut: true);
        Begin("dogjump", "jump", 24, below: 2);
    }

    void DoJump()
    {
        // Halfway through, the arc restarts from its current height back to zero. The jump length
        // is even, so both halves together last exactly as long as the straight tweens.
        if (time == jumpSpeed / 2)
            easeJumpY.Start(arcY, 0, jumpSpeed / 2, easeIn: true);
        if (joinAttack)
        {
            easeX.UpdateEndValue(attackedPlayer!.locX);
            easeY.UpdateEndValue(attackedPlayer.locY);
        }
        arcY = easeJumpY.FrameEvent();
        (x, y) = (easeX.FrameEvent(), easeY.FrameEvent() + arcY);

        if (easeX.IsDone() && easeY.IsDone() && easeJumpY.IsDone())
            Land();
        else if (attackedPlayer is null)
            CheckGrab();
        else if (!joinAttack && attackedPlayer.gameStatus == Pinned)
            Carry(attackedPlayer);
    }

    void Land()
    {
        // Drops whatever the arc still adds, so the dog stands exactly on the planned floor.
        y = easeY.endVal;
        speedX /= 2;
        if (attackedPlayer is null)
            StartRun();
        else
            Begin("dogchew", "attack", 20);
        if (!joinAttack && attackedPlayer is { gameStatus: Pinned })
        {
            Carry(attackedPlayer);
            attackedPlayer.StartDogAttackGround(x + Jaws * dir, y);
            tearLoop = snd.StartEnemyLoop("DogTearing", SoundX);
        }
        RaiseDustOnBothSides();
    }

    /// <summary>
    /// Catches a hunter within 18 units of the jaws and, in height, from 5 above the dog to 36
    /// below it. With the dog at y 100, his y must lie between 95 and 136.
    /// </summary>
    void CheckGrab()
    {
        float jawsX = x + Jaws * dir;
        if (!player.InPlay() || MathF.Abs(player.locX - jawsX) > 18 || player.locY <= y - 5 || player.locY >= y + 36)
            return;
        attackedPlayer = player;
        if (IsWall(jawsX, y))
            x = player.locX - Jaws * dir;
        player.StartDogAttack(-dir, x + Jaws * dir, Game.SmoothTo(player.locY, y, 4, 0.2f));
        SetLayer(Layers.Enemies1);
    }

    /// <summary>Keeps the hunter in its jaws, and both of them out of the walls.</summary>
    void Carry(Player victim)
    {
        // Backs off in steps of 8 while the spot 20 units ahead is wall. The limit of eight steps
        // ends the search even if wall remains.
        for (int i = 0; i < 8 && IsWall(x + 2 * Jaws * dir, y - 8); i++)
            x -= 8 * dir;
        victim.SetPlayerPos(x + Jaws * dir, Game.SmoothTo(victim.locY, y, 4, 0.2f));
    }

    // The hunter's own step deals the bites.
    void DoTear()
    {
        // Read before LetGo, which clears the reference; the status decides whether the dog was
        // kicked off or simply lost its victim.
        string victimStatus = attackedPlayer!.gameStatus;
        if (victimStatus == Pinned)
            return;
        LetGo();
        if (victimStatus == "kickdog")
            KnockAway(-dir);
        else
            (playStatus, time) = ("waitreact", 0);
    }

    /// <summary>Drops the hunter that it holds, and any jump that it had planned.</summary>
    void LetGo()
    {
        // Only the dog that made the catch frees the hunter; one that joined just leaves him.
        if (!joinAttack && attackedPlayer is { gameStatus: Pinned })
            attackedPlayer.StartKickDog();
        (attackedPlayer, joinAttack, toJump) = (null, false, false);
        StopTearing();
        SetLayer(Layers.Enemies2);
    }

    void StopTearing()
    {
        snd.ReturnEnemyLoop(tearLoop);
        tearLoop = null;
    }

    void StartTurn(float turningX)
    {
        Begin("dogturn", "turn", 21);
        // The slide lasts 12 frames per unit of speed, held between 40 and 60: speed 2 gives 24,
        // raised to 40, and speed 5 gives 60. The minimum keeps it longer than the 28 frames after
        // which DoTurn flips the facing.
        easeX.Start(x, turningX, Math.Clamp((int)(12 * speedX), 40, 60), easeOut: true);
        waitTurn = 20;
    }

    void DoTurn()
    {
        if (time % 12 == 1)
            Yap("DogRun", 7);
        if (time % 24 == 0)
            game.AddLandEffect(x, y);
        else if (time % 6 == 0)
            KickUpDust();
        // Until frame 20 it still faces its old way and may break off the turn for a pounce or a
        // skid.
        if (time < 20 && (Pounce(90) || Pounce(30) || Pounce(0) || CheckSkid()))
            return;
        if (time == 28)
        {
            SetAnim("dogslowrun");
            SetDir(-dir);
        }
        x = easeX.FrameEvent();
        if (!easeX.IsDone())
            return;

        // The stride carries on at the faster pace, without starting over.
        (animVer, animArray, speedX) = ("dogrun", gfx.GetLevelIntArray("dogrun"), 0);
        StartRun();
    }

    /// <summary>It stops, a little late, when there is nobody to chase on its floor.</summary>
    bool CheckSkid()
    {
        bool worthChasing = inPlay || player.gameStatus is Pinned or "explosion";
        bool reachable = MathF.Abs(targetY - y) < (jumpDown ? 80 : 64) || player.status != "ground";
        // The countdown runs only on frames when the chase is not worthwhile. With breakReact at
        // 3, three such checks pass and the fourth starts the skid.
        if ((worthChasing && reachable) || breakReact-- >= 1)
            return false;
        breakReact = Draw(12);
        StartSkid();
        return true;
    }

    void StartSkid()
    {
        if (speedX < RunSpeed / 10)
        {
            StartIdle();
            return;
        }
        // Tries the farthest stopping place first, twelve frames of travel away, and shortens it
        // until there is room.
        for (int steps = 12; steps >= 0; steps--)
        {
            toX = x + steps * speedX * dir + 10;
            if (game.IsOkToGo(toX, y))
                break;
        }
        easeX.Start(x, (int)toX, 2 * (int)(2 * speedX) + 30, easeOut: true);
        Begin("dogbreak", "break", 19);
        if (!silent)
            PlayLevelSound("DogBrake", GetVol());
    }

    void DoSkid()
    {
        x = easeX.FrameEvent();
        if (time % 24 == 1)
            game.AddLandEffect(x + 10 * dir, y);
        else if (time % 6 == 0)
            Puff(-6 * dir, -8);
        if (easeX.duration - easeX.time == 5)
            SetAnim("dogendbreak");
        if (easeX.IsDone())
            StartIdle();
    }
}
