namespace Gritlock;

// Objects that are made once and reused for the whole run.
public sealed partial class Gfx
{
    const int BulletPoolLength = 160;

    static readonly float[] DieFallRandom = [0.3f, 0.2f, 0.3f, 0.1f, 0.2f, 0.1f];
    static readonly int[] RotateSpeedRandom = [5, 2, 10, 3];

    /// <summary>How long each piece of a cash explosion waits before it flies.</summary>
    static readonly int[] PickupFallRandom = [2, 5, 8, 2, 0, 5, 10, 5, 8, 2, 0, 8];

    Bullet[] bulletPool = [];
    Pool<Pickup> pickupPool = null!;
    Pool<PickupInactive> pickupInactivePool = null!;
    Pool<SubAnimLoop> subAnimPool = null!;
    int bulletPoolNr = -1;
    int dieFallRandomNr = -1;
    int rotateSpeedNr = -1;

    /// <summary>The bullet that was fired longest ago, taken out of the air if it is still flying.</summary>
    public Bullet GetBullet()
    {
        var bullet = Next(bulletPool, ref bulletPoolNr);
        bool allFlying = main.game.bulletArray.Count >= BulletPoolLength;
        if (main.game.bulletArray.Remove(bullet) && allFlying)
            Runtime.Log.Warn("Warning: There are more bullets on screen than in pool, removing oldest bullet");
        return bullet;
    }

    /// <summary>Starts a pickup. Score pickups exist only in arcade mode.</summary>
    public Pickup? GetPickup(
        string ver,
        float x,
        float y,
        ScoreType score,
        string? status,
        int ammo,
        int dir,
        float throwPart = 0
    )
    {
        if (ver == "score" && main.gameData.gameMode != GameMode.Arcade)
            return null;
        var pickup = pickupPool.Take();
        pickup.Start(ver, x, y, score, status, ammo, dir, throwPart);
        return pickup;
    }

    public void ReturnPickup(Pickup pickup)
    {
        pickup.Clear();
        pickupPool.Return(pickup);
    }

    /// <summary>Parks a pickup until the camera comes near it.</summary>
    public PickupInactive GetPickupInactive(
        string ver,
        float x,
        float y,
        ScoreType score,
        string? status,
        int ammo,
        int dir
    )
    {
        if (ver == "sentrygun")
            GetLevelGfx("LevelObjects/Sentrygun");
        var parked = pickupInactivePool.Take();
        parked.Start(ver, x, y, score, status, ammo, dir == 0 ? 1 : dir);
        return parked;
    }

    public void ReturnPickupInactive(PickupInactive parked) => pickupInactivePool.Return(parked);

    /// <summary>In arcade mode, throws a fan of up to twelve score pickups, with gold in the middle unless told.</summary>
    public void GetCashExplosion(float x, float y, int count, ScoreType[]? scoreTypes = null)
    {
        if (main.gameData.gameMode != GameMode.Arcade)
            return;
        int half = count / 2;
        int side = GetSafeCashGround((int)x, (int)y, half);
        for (int i = 0; i < count; i++)
        {
            var type =
                scoreTypes?.Length == count ? scoreTypes[i]
                : i == half ? ScoreType.GoldBar
                : i % 2 == 1 ? ScoreType.SilverCash
                : ScoreType.BronzeCash;
            float throwPart = (i - side - count * 0.5f) * 0.3f;
            GetPickup("score", x, y, type, "throwLoot", ammo: 0, dir: 1, throwPart)?.throwDelay = PickupFallRandom[i];
        }
    }

    /// <inheritdoc cref="SubAnimLoop.Start"/>
    public SubAnimLoop GetSubAnim(
        int[] animArray,
        Sprite?[] frames,
        string layer,
        bool move,
        int dir,
        int wait,
        float x,
        float y,
        int sorting,
        bool firstRun = true,
        bool useTint = false
    )
    {
        var loop = subAnimPool.Take();
        loop.Start(animArray, frames, layer, move, dir, wait, x, y, sorting, firstRun, useTint);
        return loop;
    }

    public void ReturnSubAnim(SubAnimLoop loop)
    {
        loop.Clear();
        subAnimPool.Return(loop);
    }

    /// <summary>An extra push for a falling body, from a short cycle.</summary>
    public float GetDieFallRandom() => Next(DieFallRandom, ref dieFallRandomNr);

    /// <summary>A spin for something that bounces, from a short cycle.</summary>
    public int GetRotationSpeed() => Next(RotateSpeedRandom, ref rotateSpeedNr);

    /// <summary>How many places a fan of cash shifts left (or right, below 0) to keep clear of a drop.</summary>
    int GetSafeCashGround(int x, int y, int side)
    {
        for (int reach = 32; side > 1; side--, reach += 32)
        {
            if (!main.game.IsLocGround(x - reach, y, false))
                return -side;
            if (!main.game.IsLocGround(x + reach, y, false))
                return side;
        }
        return 0;
    }

    void StartPools()
    {
        var log = Runtime.Log;
        bulletPool = [.. Enumerable.Range(0, BulletPoolLength).Select(_ => new Bullet(main, this))];
        pickupPool = new(16, () => new Pickup(main), log, "WARNING: PICKUP POOL IS FULL!");
        pickupInactivePool = new(196, () => new PickupInactive(main), log, "WARNING: PICKUP POOL INACTIVE IS FULL!");
        subAnimPool = new(64, () => new SubAnimLoop(main, "subAnimLoop"), log, "WARNING: SubAnim pool FULL!");
    }

    static T Next<T>(T[] cycle, ref int index)
    {
        index = (index + 1) % cycle.Length;
        return cycle[index];
    }
}
