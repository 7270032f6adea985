namespace Gritlock.Playtest;

// Dazid's fight is over a pool of lava: he is shot from whichever platform lies nearest his height, and the way
// from one platform to the next is a walk off an edge or a jump from under one.
sealed partial class Pilot
{
    /// <summary>The platforms over the pool: y, left and right.</summary>
    static readonly (int Y, int Left, int Right)[] DazidPlatforms =
    [
        (352, 7456, 7584),
        (288, 7616, 7760),
        (352, 7792, 7920),
        (416, 7568, 7808),
    ];

    /// <summary>
    /// His blows throw a hunter away from him. The inner ends of the two side platforms hang over the low one, which
    /// catches a hunter thrown off them; their outer ends hang over the lava. So on those he is fought from the inner
    /// side, and elsewhere from the side with the more room.
    /// </summary>
    static readonly int[] DazidSafeSide = [1, 0, -1, 0];

    const int LowPlatform = 3;
    const int DazidStandOff = 60;

    /// <summary>How far from a platform's end his body stays while he rises past it: half his width and a little.</summary>
    const int EndClearance = 12;

    /// <summary>The platform that his last jump was for, and where on it he means to come down.</summary>
    (int Platform, float X)? dazidLeap;

    bool FightDazid(EnemyDazid dazid)
    {
        if (!OnGround)
        {
            SteerLeap();
            hands.Fire = Tapping;
            return true;
        }
        if (jumpTime == 0)
            dazidLeap = null;
        int on = -1;
        Span<float> far = stackalloc float[DazidPlatforms.Length];
        for (int i = 0; i < DazidPlatforms.Length; i++)
        {
            var p = DazidPlatforms[i];
            if (on < 0 && Route.StandsAt(Hunter, p.Y) && Hunter.locX >= p.Left && Hunter.locX <= p.Right)
                on = i;
            far[i] = MathF.Abs(p.Y - dazid.y) + MathF.Abs((p.Left + p.Right) / 2f - dazid.x) / 4;
        }
        if (on < 0)
            return Hunter.locX < DazidPlatforms[0].Left && JumpOntoThePit();
        int goal = IndexOfLeast(far);
        if (on != goal)
        {
            MoveBetweenPlatforms(on, goal);
            return true;
        }
        var (_, left, right) = DazidPlatforms[on];
        int side =
            DazidSafeSide[on] != 0 ? DazidSafeSide[on]
            : dazid.x < (left + right) / 2f ? 1
            : -1;
        float standX = Math.Clamp(dazid.x + side * DazidStandOff, left + 10, right - 10);
        int facing = dazid.x > Hunter.locX ? 1 : -1;
        if (MathF.Abs(Hunter.locX - standX) > 16)
            WalkTo(standX);
        else if (Hunter.playerDir != facing)
            hands.Walk = facing;
        hands.Fire = Tapping;
        return true;
    }

    /// <summary>From the hall's last floor, a running jump onto the first platform.</summary>
    bool JumpOntoThePit()
    {
        WalkTo(DazidPlatforms[0].Left + 20);
        if (!Game.IsLocGround(Hunter.locX + 12, Hunter.locY + 1))
            Leap(0, DazidPlatforms[0].Left + 20);
        return true;
    }

    void Leap(int platform, float x)
    {
        StartJump();
        dazidLeap = (platform, x);
    }

    /// <summary>
    /// The keys steer in the air, and nothing carries him on without them. While his feet are below the platform he
    /// jumps for, he keeps just clear of its end, where neither his head nor his knees strike it; once over its top, he
    /// makes for his spot on it.
    /// </summary>
    void SteerLeap()
    {
        if (dazidLeap is not var (platform, x))
            return;
        var (y, left, right) = DazidPlatforms[platform];
        if (Hunter.locY <= y)
            WalkTo(x);
        else if (Hunter.locX < left - EndClearance)
            WalkTo(left - EndClearance);
        else if (Hunter.locX > right + EndClearance)
            WalkTo(right + EndClearance);
    }

    /// <summary>
    /// Every platform is reached through the low one: off an edge down onto it, and up from it by a jump from just
    /// beyond the end of the platform above, which leaves the head clear of it.
    /// </summary>
    void MoveBetweenPlatforms(int on, int goal)
    {
        var (_, left, right) = DazidPlatforms[on];
        if (on != LowPlatform && !(on != 1 && goal == 1))
        {
            // Down: off the end that lies over the low platform.
            WalkTo(
                on == 0 ? right + 12
                : on == 2 ? left - 12
                : goal == 0 ? left - 12
                : right + 12
            );
            return;
        }
        (float from, float to, int onto) = (on, goal) switch
        {
            (LowPlatform, 0) or (LowPlatform, 1) => (7600, 7560, 0),
            (LowPlatform, _) => (7776, 7820, 2),
            (0, _) => (7572, 7640, 1),
            _ => (7804, 7740, 1),
        };
        if (MathF.Abs(Hunter.locX - from) > 6)
        {
            WalkTo(from);
            return;
        }
        hands.Walk = MathF.Sign(to - from);
        Leap(onto, to);
    }
}
