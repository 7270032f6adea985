/*
 * Moves a pickup through its flight, its landing and its rest on the floor. Launch turns the
 * requested pickupStatus into a status with starting speeds, and DoFrameEvent then picks DoThrow,
 * DoThrowEmpty or DoCollider by that status. A landing in DoThrow switches to "checkpickup", after
 * which DoCollider works on the same y and speedY. Apart from this, EventCall can start a sideways
 * slide, which DoFrameEvent plays through moveEase.
 */
namespace Gritlock;

// Flying, landing and riding.
public sealed partial class Pickup
{
    const float Gravity = 0.4f;
    const float LootGravity = 0.2f;

    readonly Easing moveEase = new();
    bool move;
    float speedX;
    float speedY;

    /// <summary>Frames to hang still before the throw begins.</summary>
    public int throwDelay;

    /// <summary>Slides out from under a downed hunter, where it would hide his revive sign.</summary>
    public override bool EventCall(string name, float[]? values)
    {
        if (!isOK || name != "moveitemsforrevive" || values is not [var fromX, var fromY, ..])
            return false;
        if (MathF.Abs(fromY - y) > 30 || MathF.Abs(fromX - x) > 20 || fromX == x)
            return false;
        // Away from the caller's point first: with fromX 100 and x 110 it tries 140, and only if
        // that spot is refused 80.
        int away = fromX < x ? 30 : -30;
        return MoveItem(x + away) || MoveItem(x - away);
    }

    bool MoveItem(float toX)
    {
        if (!game.IsLocGround(toX, (int)y + 4) || game.IsLocWall(toX, y - 4, people: true))
            return false;
        moveEase.Start(x, toX, 30);
        return move = true;
    }

    void Launch(float throwPart)
    {
        switch (pickupStatus)
        {
            case "throw":
                SetThrow("throw", throwPart);
                SetScale(0);
                break;
            case "throwLoot":
                SetThrow("throwLoot", throwPart);
                break;
            case "throwEmpty":
                SetThrow("throwEmpty", 1);
                break;
            default:
                (status, speedX, speedY) = ("throw", 0, 0);
                keepActive = version == "score";
                break;
        }
    }

    /// <summary>
    /// Emptying pickupStatus keeps the throw from repeating: a pickup parked later hands on "", and
    /// Launch then just drops it with zero speed.
    /// </summary>
    void SetThrow(string flight, float part) =>
        (status, pickupStatus, speedX, speedY) = (flight, "", direction * 2.3f * part, -3);

    void DoThrow()
    {
        if (throwDelay > 0)
        {
            throwDelay--;
            return;
        }
        bool loot = status == "throwLoot";
        if (!game.IsLocWall(x + speedX, y, people: true))
            x += speedX;
        y += speedY;

        // Landing is tested only on the way down, or a throw from the floor would end in its first
        // frame. From -3 the rise lasts eight frames and 12.8 pixels, or with LootGravity fifteen
        // and 24.
        if (speedY >= 0)
        {
            if (RestOnGround() || game.GetMoveObjectRect(x, y) != default)
                (status, speedX, keepActive) = ("checkpickup", 0, false);
            else if (!loot && version == "score" && y > (game.maxY + 1) * Game.tileSize)
            {
                TakeScore(game.GetClosestPlayer(x, y), y - 20);
                Kill();
            }
        }
        speedY += loot ? LootGravity : Gravity;
    }

    void DoThrowEmpty()
    {
        speedY += Gravity;
        x += speedX;
        y += speedY;
        // No floor is tested here, so speed ends the flight: from -3 in steps of 0.4 it takes
        // about 33 frames.
        if (speedY >= 10)
            Kill();
    }

    /// <summary>Keeps it on the floor, or on top of whatever has come under it.</summary>
    void DoCollider()
    {
        speedY += Gravity;
        y += speedY;
        var under = game.GetMoveObjectRect(x, y + 4);
        if (under == default)
        {
            RestOnGround();
            return;
        }

        // The nearer edge decides: closer to a side it is pushed out sideways, otherwise it is
        // lifted to the top and stops falling.
        float toSide = MathF.Min(MathF.Abs(x - under.xMin), MathF.Abs(x - under.xMax));
        float toTop = MathF.Min(MathF.Abs(y - under.yMin), MathF.Abs(y - under.yMax));
        if (toSide < toTop)
            x = Nudge(x, x < under.center.X ? under.xMin - 1 : under.xMax + 1);
        else
            (y, speedY) = (Nudge(y, under.yMin), 0);

        static float Nudge(float from, float to) => Game.LimitSmoothTo(2, from, to, 4, 0.2f);
    }

    bool RestOnGround()
    {
        if (!game.IsLocGround(x, y, playerOnly: true))
            return false;
        (y, speedY) = ((int)(y / Game.tileSize) * Game.tileSize, 0);
        return true;
    }
}
