namespace Gritlock.Playtest;

// The twins fight over three floors of the tea house: he goes to the floor of whatever can be hurt, a spinning doll
// first, then a twin who is not hiding, and shoots it from a little way off; he hops over the arrows on his floor.
sealed partial class Pilot
{
    /// <summary>The hall's floors: y, left and right, kept clear of the walls and the ends of the decks.</summary>
    static readonly (int Y, int Left, int Right)[] TwinsFloors =
    [
        (416, 7560, 7976),
        (352, 7580, 7956),
        (288, 7676, 7860),
    ];

    const int TwinsStandOff = 100;

    /// <summary>What can be hurt this frame, kept from frame to frame so that looking leaves no garbage.</summary>
    readonly List<(float X, float Y)> twinsTargets = [];

    /// <summary>How near an arrow along his floor comes before he jumps it.</summary>
    const int ArrowJumpDistance = 70;

    bool FightSisters(EnemySisters twins)
    {
        if (twins.Status != EnemySisters.PLAY)
            return false;
        hands.Fire = Tapping;
        if (!OnGround)
            return true;
        if (ArrowComing(twins.traps))
        {
            StartJump();
            return true;
        }
        int on = -1;
        for (int i = 0; i < TwinsFloors.Length && on < 0; i++)
        {
            var f = TwinsFloors[i];
            if (Route.StandsAt(Hunter, f.Y) && Hunter.locX >= f.Left - 12 && Hunter.locX <= f.Right + 12)
                on = i;
        }
        if (on < 0)
        {
            WalkTo(TwinsFloors[0].Left + 20);
            return true;
        }
        var target = TwinsTarget(twins, on);
        int goal = target is { } aim ? NearestTwinsFloor(aim.Y) : 0;
        if (goal != on)
        {
            ChangeTwinsFloor(on, goal);
            return true;
        }
        var (_, left, right) = TwinsFloors[on];
        float targetX = target?.X ?? left + 40;
        float standX =
            targetX - TwinsStandOff < left ? targetX + TwinsStandOff
            : targetX + TwinsStandOff > right ? targetX - TwinsStandOff
            : Hunter.locX < targetX ? targetX - TwinsStandOff
            : targetX + TwinsStandOff;
        standX = Math.Clamp(standX, left, right);
        int facing = targetX > Hunter.locX ? 1 : -1;
        if (MathF.Abs(Hunter.locX - standX) > 16)
            WalkTo(standX);
        else if (Hunter.playerDir != facing)
            hands.Walk = facing;
        return true;
    }

    /// <summary>A doll that spins, nearest first, else the nearest twin who can be hurt, on his floor if one is.</summary>
    (float X, float Y)? TwinsTarget(EnemySisters twins, int on)
    {
        var candidates = twinsTargets;
        candidates.Clear();
        var dolls = twins.traps.Dolls;
        for (int i = 0; i < dolls.Count; i++)
        {
            var doll = dolls[i];
            if (doll.isActive && doll.State is "up" or "run")
                candidates.Add((doll.x, doll.y));
        }
        if (candidates.Count == 0)
        {
            foreach (var sister in (ReadOnlySpan<EnemySister>)[twins.enemySister1, twins.enemySister2])
            {
                if (sister.status == EnemyBase.PLAY && sister.CheckIfHurtable() && sister.y > 200)
                    candidates.Add((sister.x, sister.y));
            }
        }
        if (candidates.Count == 0)
            return null;
        float floorY = TwinsFloors[on].Y;
        Span<float> far = stackalloc float[candidates.Count];
        for (int i = 0; i < far.Length; i++)
            far[i] = MathF.Abs(candidates[i].X - Hunter.locX) + 4 * MathF.Abs(candidates[i].Y - floorY);
        return candidates[IndexOfLeast(far)];
    }

    static int NearestTwinsFloor(float y)
    {
        Span<float> far = stackalloc float[TwinsFloors.Length];
        for (int i = 0; i < far.Length; i++)
            far[i] = MathF.Abs(TwinsFloors[i].Y - y);
        return IndexOfLeast(far);
    }

    /// <summary>Up a floor by a jump from under the deck above, down one by dropping through the deck he stands on.</summary>
    void ChangeTwinsFloor(int on, int goal)
    {
        if (goal < on)
        {
            DropDown();
            return;
        }
        var (_, left, right) = TwinsFloors[on + 1];
        float under = Math.Clamp(Hunter.locX, left + 20, right - 20);
        if (MathF.Abs(Hunter.locX - under) > 6)
            WalkTo(under);
        else
            StartJump();
    }

    /// <summary>An arrow is flying along his floor towards him, close.</summary>
    bool ArrowComing(EnemySistersTrap traps)
    {
        var arrows = traps.Arrows;
        for (int i = 0; i < arrows.Count; i++)
        {
            var arrow = arrows[i];
            if (!arrow.isActive || arrow.status == "start")
                continue;
            bool onMyFloor = Hunter.locY >= arrow.y - 36 && Hunter.locY <= arrow.y + 20;
            float ahead = arrow.x - Hunter.locX;
            if (onMyFloor && ahead > -10 && ahead < ArrowJumpDistance)
                return true;
        }
        return false;
    }
}
