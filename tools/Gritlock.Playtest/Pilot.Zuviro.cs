namespace Gritlock.Playtest;

// The Zuviro on the falling rocks: he parries what hits him while he stands, so the pilot keeps firing at a sword's
// length and lets the shots land while he leaps, dashes and strikes; standing on the rock brings him back from his
// teleports.
sealed partial class Pilot
{
    /// <summary>Out of reach of his stroke, which cuts 50 px ahead of him, and close enough to keep him in sight.</summary>
    const int ZuviroNear = 70;
    const int ZuviroFar = 160;

    /// <summary>
    /// The low bridge between the two rocks, where he comes down with a smash on whoever stands on it, with the notches
    /// under the rocks' ends either side of it: y, left, right.
    /// </summary>
    static readonly (int Y, int Left, int Right) ZuviroBridge = (448, 384, 608);

    /// <summary>
    /// The ways up off the bridge: a jump from under the end of a rock, whose floor lets a hunter up through it, and
    /// where on that rock he makes for.
    /// </summary>
    static readonly (int Under, int Onto)[] ZuviroClimbs = [(442, 404), (550, 592)];

    /// <summary>Where the climb that is under way is making for.</summary>
    int? zuviroClimb;

    /// <summary>How far above a hunter the Zuviro may stand and still be shot from the top of a jump on the spot.</summary>
    const int ZuviroHopReach = 110;

    /// <summary>The jump under way is a hop on the spot to fire up at him.</summary>
    bool zuviroHop;

    bool FightZuviro(ZuviroEndFight zuviro)
    {
        if (!OnGround)
        {
            if (zuviroHop)
            {
                hands.Fire = Tapping;
                return true;
            }
            if (zuviroClimb is not { } onto)
                return false;
            WalkTo(onto);
            return true;
        }
        if (jumpTime == 0)
            (zuviroClimb, zuviroHop) = (null, false);
        bool away = !zuviro.canBeHurt;
        if (OnZuviroBridge && zuviro.status == Enemy2.PLAY && (away || !IsOnZuviroBridge(zuviro.x, zuviro.y)))
            return ClimbOffTheBridge(zuviro);
        // While he is away, standing on the rock is what brings him back.
        if (away)
            return true;

        int side = zuviro.x < Hunter.locX ? -1 : 1;
        float gap = MathF.Abs(zuviro.x - Hunter.locX);
        // He steps only where there is rock to step on: back from the stroke, or on toward the Zuviro, whom he shoots
        // across the gap between the rocks when there is none.
        bool rockBehind = Game.IsLocGround(Hunter.locX - side * 24, Hunter.locY + 1);
        bool rockAhead = Game.IsLocGround(Hunter.locX + side * 24, Hunter.locY + 1);
        // On a ledge over him, out of his line of fire, he is shot from the top of a hop.
        float above = Hunter.locY - zuviro.y;
        if (above > 30 && above < ZuviroHopReach && gap > ZuviroNear && gap < 2 * ZuviroFar && Hunter.playerDir == side)
        {
            StartJump();
            zuviroHop = true;
        }
        // His shots' kick and the Zuviro's blows throw him back, so he keeps rock behind him.
        bool edgeBehind = !Game.IsLocGround(Hunter.locX - side * 20, Hunter.locY + 1);
        if (edgeBehind && rockAhead && gap > ZuviroNear / 2)
            hands.Walk = side;
        else if (gap < ZuviroNear && rockBehind)
            hands.Walk = -side;
        else if (gap > ZuviroFar && MathF.Abs(zuviro.y - Hunter.locY) < 40 && rockAhead)
            hands.Walk = side;
        // A turn takes a step, so at the end of the rock it is taken from a step further in.
        else if (Hunter.playerDir != side)
            hands.Walk = rockAhead ? side : -side;
        hands.Fire =
            Hunter.playerDir == side && (Tapping || Hunter.weaponId is WeaponId.Minigun or WeaponId.GatlingLaser);
        return true;
    }

    bool OnZuviroBridge => Route.StandsAt(Hunter, ZuviroBridge.Y) && IsOnZuviroBridge(Hunter.locX, Hunter.locY);

    static bool IsOnZuviroBridge(float x, float y) =>
        MathF.Abs(y - ZuviroBridge.Y) <= 8 && x >= ZuviroBridge.Left - 8 && x <= ZuviroBridge.Right + 8;

    /// <summary>Up onto the rock on his side of the bridge, the one away from the Zuviro when he is right under him.</summary>
    bool ClimbOffTheBridge(ZuviroEndFight zuviro)
    {
        Span<float> far = stackalloc float[ZuviroClimbs.Length];
        for (int i = 0; i < ZuviroClimbs.Length; i++)
            far[i] = MathF.Abs(ZuviroClimbs[i].Under - Hunter.locX);
        var (under, onto) = ZuviroClimbs[IndexOfLeast(far)];
        if (MathF.Abs(zuviro.x - onto) < ZuviroNear)
            (under, onto) = ZuviroClimbs[IndexOfMost(far)];
        if (MathF.Abs(Hunter.locX - under) > 3)
        {
            WalkTo(under);
            return true;
        }
        StartJump();
        zuviroClimb = onto;
        return true;
    }
}
