/*
 * Tells which hunters a box, point or blow touches, what lies near the view and how close danger
 * is. Static tests judge one hunter, and the plural versions run them over Players;
 * CheckHitPlayers and CheckRectHurtPlayers pass over protected hunters and call SetHit on the
 * rest. The three screen-range tests share IsNearView and differ only in their margins. Enemy
 * searches read either canBeHurtArray or objectArray, so the method chosen decides what counts. Y
 * grows downwards, and a hunter's position is at his feet.
 */
namespace Gritlock;

// What touches the hunters, what is near the screen, and who is in danger.
public sealed partial class Game
{
    /// <summary>The left edge of the view, in game pixels.</summary>
    public float CamLeft => camX / myRes;

    /// <summary>Touching counts.</summary>
    public static bool Intersect(Rect a, Rect b) =>
        a.xMin <= b.xMax && a.xMax >= b.xMin && a.yMin <= b.yMax && a.yMax >= b.yMin;

    /// <summary>Whether the hunter's feet are in the rectangle.</summary>
    public static bool CheckPlayerHitRect(Player hunter, Rect rect) => rect.Contains(hunter.locX, hunter.locY);

    /// <summary>Whether the hunter's body overlaps the rectangle.</summary>
    public static bool CheckRectCollidePlayer(Player hunter, Rect rect)
    {
        // The body rises from the feet, 18 wide: feet at (100, 200) give x 91 to 109, and y 164 to
        // 200 upright or 174 to 200 when low.
        int height = IsLow(hunter) ? 26 : 36;
        return rect.Overlaps(new Rect(hunter.locX - 9, hunter.locY - height, 18, height));
    }

    public static bool CheckPointCollidePlayer(
        Player hunter,
        float x,
        float y,
        bool allowHiding = false,
        bool skipDash = false
    )
    {
        if ((skipDash && hunter.IsDashing()) || (allowHiding && hunter.hideVal == HideSpot.Full))
            return false;
        // One pixel larger at each side and at the top than the body used for rectangles, with the
        // edges counting. Reviving doesn't lower it here: a reviving hunter is 37 tall to a point
        // but 26 to a rectangle.
        int height = hunter.IsDucking() || hunter.IsSliding() ? 27 : 37;
        return x >= hunter.locX - 10 && x <= hunter.locX + 10 && y >= hunter.locY - height && y <= hunter.locY;
    }

    /// <summary>Hurts the hunter if his feet are in the box and nothing protects him.</summary>
    public static bool CheckHitPlayer(
        Player hunter,
        float x1,
        float x2,
        float y1,
        float y2,
        int dir,
        float speedX,
        float speedY,
        int hurt,
        bool skipDuck,
        bool skipCover,
        bool alwaysHurt = false
    )
    {
        bool inside = hunter.locX >= x1 && hunter.locX <= x2 && hunter.locY >= y1 && hunter.locY <= y2;
        // alwaysHurt lifts only the noHurt protection; status, cover and ducking can still save
        // him. Ducking helps only while the box ends less than 32 below his feet: with y2 at 200,
        // feet at 180 are spared and feet at 160 are hit.
        bool safe =
            (hunter.noHurt > 0 && !alwaysHurt)
            || hunter.gameStatus is "explosion" or "getbackup" or "dead"
            || (skipCover && hunter.PlayerInCover())
            || (skipDuck && IsLow(hunter) && hunter.locY > y2 - 32);
        if (!inside || safe)
            return false;
        hunter.SetHit(dir, speedX, speedY, hurt, alwaysHurt);
        return true;
    }

    /// <summary>The direction in which a hunter's close attack at a point strikes an enemy, or 0 when it misses.</summary>
    public static int GetHitEnemyDir(
        float enemyX,
        float enemyY,
        float hitX,
        float hitY,
        Player? hunter,
        float minX,
        float minY
    )
    {
        if (hunter is null || MathF.Abs(enemyY - hitY) >= minY || MathF.Abs(enemyX - hitX) >= minX)
            return 0;
        // A point 36 or more past the enemy, the way the hunter faces, misses. This matters when
        // minX is above 36: facing right with minX 50, an enemy at 100 and a hit at 140 are near
        // enough, but 140 is not below 136, so the answer is 0.
        bool ahead = hunter.playerDir == -1 ? hitX > enemyX - 36 : hitX < enemyX + 36;
        return ahead ? hunter.playerDir : 0;
    }

    /// <summary>Near enough to wake.</summary>
    public bool IsObjectInScreenRange(float x, float y, int marginX = 0, int marginY = 0) =>
        IsNearView(x, y, marginX + 80, marginY + 20, marginY + 80);

    /// <summary>Near enough to stay awake: a little more room below, so that nothing flips between the lists there.</summary>
    public bool IsActiveObjectInScreenRange(float x, float y, int marginX = 0, int marginY = 0) =>
        IsNearView(x, y, marginX + 80, marginY + 20, marginY + 100);

    /// <summary>
    /// Allows half the width at each side, nothing above and the full height below, so an object
    /// placed by its foot still counts while its upper part shows.
    /// </summary>
    public bool IsObjectInVisibleScreenRange(float x, float y, int width, int height) =>
        IsNearView(x, y, width / 2, 0, height);

    public bool IsInsideScreen(float x) => x >= CamLeft - 20 && x <= CamLeft + camWidth + 20;

    public bool CheckPlayersHitRect(Rect rect)
    {
        foreach (var hunter in Players)
        {
            if (CheckPlayerHitRect(hunter, rect))
                return true;
        }
        return false;
    }

    public bool CheckRectCollidePlayers(Rect rect)
    {
        foreach (var hunter in Players)
        {
            if (CheckRectCollidePlayer(hunter, rect))
                return true;
        }
        return false;
    }

    public bool CheckPointCollidePlayers(float x, float y, bool allowHiding = false, bool skipDash = false)
    {
        foreach (var hunter in Players)
        {
            if (CheckPointCollidePlayer(hunter, x, y, allowHiding, skipDash))
                return true;
        }
        return false;
    }

    public bool CheckHitPlayers(
        float x1,
        float x2,
        float y1,
        float y2,
        int dir,
        float speedX,
        float speedY,
        int hurt,
        bool skipDuck,
        bool skipCover,
        bool skipIfDashing
    )
    {
        bool hit = false;
        foreach (var hunter in Players)
        {
            // The |= has no short cut, so the second hunter is still struck after the first was
            // hit. alwaysHurt isn't passed on, so noHurt above zero protects here.
            if (!skipIfDashing || !hunter.IsDashing())
                hit |= CheckHitPlayer(hunter, x1, x2, y1, y2, dir, speedX, speedY, hurt, skipDuck, skipCover);
        }
        return hit;
    }

    /// <summary>Hurts each hunter whose body overlaps the rectangle, unless his cover is deeper than it pierces.</summary>
    public bool CheckRectHurtPlayers(
        int dir,
        int hurt,
        int coverPierce,
        bool ignoreSliding,
        bool ignoreDucking,
        bool alwaysHurt,
        Hurt.Source source,
        Rect rect,
        float speedX,
        float speedY,
        bool skipDash
    )
    {
        bool hit = false;
        foreach (var hunter in Players)
        {
            // alwaysHurt overrides noHurt alone; a hunter without health or with dontRevive set is
            // still passed over. Cover protects only when hideVal is above coverPierce: equal
            // values let the hit through.
            bool safe =
                (hunter.noHurt != 0 && !alwaysHurt)
                || hunter.dontRevive
                || hunter.health <= 0
                || hunter.hideVal > coverPierce
                || (ignoreSliding && hunter.IsSliding())
                || (ignoreDucking && hunter.IsDucking())
                || (skipDash && hunter.IsDashing());
            if (safe || !CheckRectCollidePlayer(hunter, rect))
                continue;
            hunter.SetHit(dir, speedX, speedY, hurt, alwaysHurt, source);
            hit = true;
        }
        return hit;
    }

    public int GetActiveHostiles() => GetActiveHostilesinRect(new Rect(-1e9f, -1e9f, 2e9f, 2e9f));

    public int GetActiveHostilesinRect(Rect rect)
    {
        int count = 0;
        foreach (var thing in canBeHurtArray)
        {
            if (thing.isHostile && rect.Contains(thing.x, thing.y))
                count++;
        }
        return count;
    }

    public bool GetPlayerInDanger(int playerNr) => GetPlayerInDanger(GetPlayerFromNr(playerNr));

    public bool GetPlayerInDanger(Player hunter)
    {
        var (x, y) = (hunter.locX, hunter.locY);
        return CheckGotShot(Shot.FromEnemies, x - 150, x + 150, y - 43, y + 5, kill: false) is not null
            || GetActiveHostilesinRect(new Rect(x - 100, y - 60, 200, 64)) > 0;
    }

    /// <summary>Anything that can be hurt counts, hostile or not.</summary>
    public bool IsAnyEnemyInRect(Rect rect, GeneralObject? except = null)
    {
        foreach (var thing in canBeHurtArray)
        {
            if (thing != except && rect.Contains(thing.x, thing.y))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Asks objectArray for living things of an enemy class, where IsAnyEnemyInRect takes whatever
    /// canBeHurtArray holds, so the two can differ for one rectangle.
    /// </summary>
    public bool CheckEnemiesInRect(Rect rect)
    {
        foreach (var thing in objectArray)
        {
            if (thing.health > 0 && rect.Contains(thing.x, thing.y) && thing.IsEnemyClass)
                return true;
        }
        return false;
    }

    /// <summary>The gap each way to the nearest hunter or living enemy; an enemy counts as twice as far.</summary>
    public Vector2 GetDistToClosestPlayerOrEnemy(float x, float y)
    {
        // Zero is also the answer when nothing scores under the limit, which is 10000 unless
        // playerOnA is set, so it doesn't prove that something stands at the point.
        var best = Vector2.Zero;
        float least = playerOnA ? float.MaxValue : 10000;
        foreach (var hunter in Players)
            Consider(hunter.locX, hunter.locY, 1);
        foreach (var thing in objectArray)
        {
            if (thing.health > 0 && thing.IsEnemyClass)
                Consider(thing.x, thing.y, 2);
        }
        return best;

        void Consider(float atX, float atY, int weight)
        {
            // The score is the sum of both gaps times the weight, but the gap returned is
            // unweighted and has no sign. A hunter at (60, 20) scores 80 and an enemy at (30, 20)
            // scores 100, so (60, 20) wins. On a tie the earlier stays, and hunters are tried
            // first.
            var gap = Vector2.Abs(new Vector2(atX - x, atY - y));
            if ((gap.X + gap.Y) * weight < least)
                (best, least) = (gap, (gap.X + gap.Y) * weight);
        }
    }

    static bool IsLow(Player hunter) => hunter.IsDucking() || hunter.IsSliding() || hunter.IsReviving();

    bool IsNearView(float x, float y, int beside, int above, int below) =>
        x >= CamLeft - beside && x <= CamLeft + camWidth + beside && y >= camY - above && y <= camY + camHeight + below;
}
