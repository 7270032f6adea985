namespace Gritlock;

// The short lists that objects enter themselves in: things to aim at, places to hide, and things that hunters bump into.
public sealed partial class Game
{
    const int FirstCoverSorting = -20000;

    public readonly List<HideSpot> hidePositionArray = [];
    public readonly List<GeneralObject> aimObjectArray = [];
    public readonly List<GeneralObject> moveObjectArray = [];

    readonly List<PlayObject> movePlayObjectArray = [];
    int coverSorting = FirstCoverSorting;

    public void AddAimObject(GeneralObject thing) => AddOnce(aimObjectArray, thing);

    public void RemoveAimObject(GeneralObject thing) => aimObjectArray.Remove(thing);

    /// <summary>Something to kick beats a plain target (unless he ducks), and that beats a low or explosive one.</summary>
    public int CheckAimAtObject(int dir, float x, float y, bool notClose = false, bool duck = false)
    {
        int aim = Aim.Nothing;
        foreach (var thing in aimObjectArray)
        {
            int answer = thing.GetAim(dir, x, y, notClose);
            if (answer is Aim.KickRange or Aim.Door && !duck)
                return answer;
            if (answer == Aim.Target)
                aim = Aim.Target;
            else if (answer is Aim.LowTarget or Aim.Explosive && aim != Aim.Target)
                aim = Aim.LowTarget;
        }
        return aim;
    }

    /// <summary>The enemy ahead that a thrown weapon should home on.</summary>
    public GeneralObject? GetBestAimTarget(float x, float y, int dir)
    {
        GeneralObject? target = null;
        float best = 1000;
        foreach (var thing in canBeHurtArray)
        {
            float ahead = (thing.x - x) * dir;
            float score = ahead + 3 * MathF.Abs(thing.y - y);
            if (
                ahead is > 0 and < 280
                && y > thing.y - 40
                && y < thing.y + 60
                && score < best
                && !thing.noAim
                && thing.IsEnemyClass
            )
                (target, best) = (thing, score);
        }
        return target;
    }

    public void AddHidePosition(HideSpot spot) => hidePositionArray.Add(spot);

    public void RemoveHidePosition(HideSpot spot) => hidePositionArray.Remove(spot);

    /// <summary>The first spot within reach on that floor. A direction leaves out the crate sides that face away.</summary>
    public HideSpot? CheckHidePosition(float x, float y, int limitDir = 0)
    {
        foreach (var spot in hidePositionArray)
        {
            bool wrongSide = (limitDir, spot.side) is (1, HideSpot.RightOfCrate) or (-1, HideSpot.LeftOfCrate);
            if (spot.y == y && MathF.Abs(x - spot.x) < (spot.side == HideSpot.Full ? 16 : 18) && !wrongSide)
                return spot;
        }
        return null;
    }

    /// <summary>The drawing order for the next enemy to step into cover.</summary>
    public int GetCoverSorting() => coverSorting = coverSorting + 1 >= -99 ? FirstCoverSorting : coverSorting + 1;

    public void AddMoveObject(GeneralObject thing) => AddOnce(moveObjectArray, thing);

    public void RemoveMoveObject(GeneralObject thing) => moveObjectArray.Remove(thing);

    public void AddMovePlayObject(PlayObject thing) => AddOnce(movePlayObjectArray, thing);

    public void RemoveMovePlayObject(PlayObject thing) => movePlayObjectArray.Remove(thing);

    public void CheckMoveObjects(float tempX, float tempY, float locX, float locY, Player hunter)
    {
        for (int i = 0; i < moveObjectArray.Count; i++)
            moveObjectArray[i].CheckMoveObject(tempX, tempY, locX, locY, hunter);
        for (int i = 0; i < movePlayObjectArray.Count; i++)
            movePlayObjectArray[i].CheckMoveObject(tempX, tempY, locX, locY, hunter);
    }

    /// <summary>The kind of solid object at a point, such as "crate"; null for none.</summary>
    public string? GetMoveObjectType(float x, float y)
    {
        foreach (var thing in moveObjectArray)
        {
            if (thing.hitRect.Contains(x, y))
                return thing.moveVersion;
        }
        return null;
    }

    /// <summary>The box of the solid object at a point, narrowed on both sides unless it is an elevator; else all zero.</summary>
    public Rect GetMoveObjectRect(float x, float y, float slimX = 0)
    {
        foreach (var thing in moveObjectArray)
        {
            var rect = thing.hitRect;
            if (thing.moveVersion != "elevator")
                rect = rect with { x = rect.x + slimX, width = rect.width - 2 * slimX };
            if (rect.Contains(x, y))
                return rect;
        }
        return default;
    }

    public void PlayerSlideToCover(Player hunter, float x, float y)
    {
        for (int i = 0; i < moveObjectArray.Count; i++)
            moveObjectArray[i].PlayerSlideToCover(hunter, x, y);
    }

    static void AddOnce<T>(List<T> list, T thing)
    {
        if (!list.Contains(thing))
            list.Add(thing);
    }
}
