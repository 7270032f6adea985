namespace Gritlock;

/// <summary>What the martial artist and the ninja share: finding a ledge, leaping to it, and falling down dead.</summary>
public abstract class Acrobat : CloseFighter
{
    protected const int Male = 2;

    /// <summary>Leap distances in tiles, in the order tried.</summary>
    static readonly int[] JumpXOrder = [3, 2, 1, 4, 5, 6, 7, 8, 9, 10];

    /// <summary>The frames that the current leap or jump kick lasts.</summary>
    protected int jumpLength;

    /// <summary>The current leap is a somersault.</summary>
    protected bool rotate;

    /// <summary>His own tempo: it lengthens his leaps and makes him slower to follow a hunter up or down.</summary>
    protected int pause;

    /// <summary>Frames left in which a hit keeps him from attacking.</summary>
    protected int hurtTime;

    protected bool backFall;

    int pauseTime;

    protected bool IsBurning => flameLength > 0;

    public override bool DoHurtLaser(Hurt.Laser hurt) => CheckIfHurtable() && BurnAway(hurt);

    /// <summary>Starts a leap to a spot that has a floor and headroom, unless something is in the way.</summary>
    protected abstract bool TryLeap(float landingX, int rows, bool somersault, bool forced);

    protected abstract void DoMove();

    protected sealed override void DoPlay()
    {
        if (hurtTime > 0)
            hurtTime--;
        DoMove();
        if (hitBottom != 0 && playStatus != "jump")
            StandUp();
        if (y <= hitTop + Game.tileSize * (game.maxY + 2) || dontDie || status != PLAY)
            return;
        snd.PlayDeathFromFall(gender, SoundX);
        StartDying("outside", 0, 0);
    }

    protected void StandUp() => SetHitSize(12, 12, 40, 0);

    /// <summary>A hunter this close kicks instead of shooting.</summary>
    protected int AimAtRange(float playerX, float playerY, int height) =>
        MathF.Abs(playerY - y) < height && MathF.Abs(playerX - x) < (playerY < y ? 40 : 32)
            ? Aim.KickRange
            : Aim.Target;

    /// <summary>The direction that a hunter's kick pushes him in, or 0 for a miss or another kind of hit.</summary>
    protected int KickPush(Hurt.Standard hurt) =>
        hurt is Hurt.Melee { type: "kick" } kick
            ? Game.GetHitEnemyDir(x, y - 20, kick.x, kick.y, kick.player, 46, 34)
            : 0;

    protected bool LeapOverGap(int heights, int distances)
    {
        foreach (int rows in Game.enemyJumpYArray[..heights])
        {
            for (int distance = 1; distance <= distances; distance++)
            {
                if (CheckLeap(distance, rows, somersault: true, forced: true))
                    return true;
            }
        }
        return false;
    }

    protected bool LeapTowardPlayer(int distancesUp)
    {
        if (player.status != "ground" || player.locY == y)
            return false;
        bool up = player.locY < y;
        for (int distance = 0; distance < (up ? distancesUp : 6); distance++)
        {
            for (int rows = up ? -5 : 6; rows != 0; rows += up ? 1 : -1)
            {
                if (CheckLeap(distance, rows, somersault: up, forced: false))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Counts a chance to leap; true once he has let enough of them pass.</summary>
    protected bool MakesUpHisMind()
    {
        if (++pauseTime < pause)
            return false;
        pauseTime = 0;
        return true;
    }

    protected void TakeOff(string anim, string move, float landingX, int rows, int steps)
    {
        (toX, toY, jumpLength) = (landingX, TileTop(y), steps);
        speedY = (float)Game.tileSize * rows / steps;
        SetAnimPlayStatus(anim, move);
        Puff(-8, -10);
    }

    /// <summary>Where his feet are on this frame of a flight with an arc so high.</summary>
    protected float FlightY(float height)
    {
        float half = jumpLength / 2f;
        return toY
            + speedY * time
            + (
                time <= half
                    ? Easing.EaseOut(time, 0, -height, half)
                    : Easing.EaseIn(time - half, -height, height, half)
            );
    }

    /// <summary>A tucked body is placed by its middle, so that it can spin.</summary>
    protected void Tuck(int lift)
    {
        y -= lift;
        SetHitSize(12, 12, 40 - lift, lift);
        if (rotate)
            enemy.SetRotation(dir * ((36 * time - 324) / 90) * -90);
    }

    protected void TouchDown()
    {
        // The flight's sums can end a hair above the floor, which would snap him a whole tile up.
        y = TileTop(y + 0.5f);
        game.AddLandEffect(x, y);
    }

    protected void HitTheFloor()
    {
        game.AddLandEffect(x, y);
        game.AddLandEffect(x - 10, y - 1);
        game.AddLandEffect(x + 8, y + 1);
        snd.PlayAudioNoDuck("EnemyBodyFall");
    }

    protected void SetDead(string anim)
    {
        enemy.SetRotation(0);
        SetAnim(anim);
        status = "dead";
        game.StartGroundBlood(x, y);
        SetSortingOrder(-(int)(Game.RandomAt((int)MathF.Abs(x)) * 100));
        if (IsWall(x, y + 8))
            SetLayer(Layers.Enemies1);
    }

    bool CheckLeap(int distance, int rows, bool somersault, bool forced)
    {
        float landingX = x + dir * (8 + Game.tileSize * JumpXOrder[distance]);
        float landingY = y + Game.tileSize * rows;
        return IsGround(landingX, landingY)
            && !IsGround(landingX, landingY - Game.tileSize)
            && TryLeap(landingX, rows, somersault, forced);
    }
}
