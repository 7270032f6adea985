/*
 * Runs a parked getaway vehicle through its idling and one of two departures. The constructor
 * places it, starts its bounce and registers it with the game; each FrameEvent call then advances
 * it by one step. While status is "idle", only the picture, the bounce and the smoke change.
 * StartEscape and StartLeave restart time, after which DriveOff moves x, and an escape also
 * deflects bullets and sags. The steps are chosen by comparing time with fixed frame numbers, so
 * time must restart with the departure. Kill clears isOK, which FrameEvent returns.
 */
namespace Gritlock;

/// <summary>The courier's ride. It idles at the end of his path and drives off, with him or without.</summary>
public sealed class EnemyStashVehicle : PlayObject
{
    /// <summary>How far its underside is below the point that the courier jumps to.</summary>
    const int Underside = 26;

    public readonly Node go;

    readonly Game game;
    readonly Sprite[] sprites;
    readonly Boing boing = new(0.002f, 1);
    readonly Easing ease = new(0);
    readonly int version;

    /// <summary>The side that its exhaust is on; it drives off the other way.</summary>
    readonly int dir;
    readonly string smokeLayer;
    readonly float y;
    float x;
    string status = "idle";
    int time;

    public EnemyStashVehicle(Main main, int version, int x, int y, int dir)
    {
        this.main = main;
        this.version = version;
        this.x = version == 2 ? x - 28 : x;
        this.y = y;
        this.dir = dir < 0 ? -1 : 1;
        game = main.game;

        bool inFront = main.Level.CourierParksInFront;
        smokeLayer = inFront ? Layers.Enemies3 : Layers.Level;
        sprites = main.gfx.GetLevelGfx($"Enemies/EnemyStashVehicle{version}");
        go = main.gfx.MakeWorldObject(
            $"Enemy Stash Vehicle {version}",
            "",
            x,
            y,
            main.gfx.levelSprite,
            inFront ? Layers.Enemies3 : Layers.Enemies1,
            inFront ? 10 : 0
        );
        go.Sprite = sprites[0];
        go.LocalScale = new Vector2(this.dir, 1);

        boing.Start(20);
        // Only SagUnderCourier steps this easing, so the dip from 0 to 10 stays pending until an
        // escape begins.
        ease.Start(0, 10, 20, easeOut: true);
        game.ActivatePlayObject(this);
    }

    public void StartEscape() => StartEngine("escape", version <= 2 ? 4 : 1);

    public void StartLeave() => StartEngine("leave", 1);

    public override bool FrameEvent()
    {
        time++;
        float sag = 0;
        if (status == "idle")
            DoIdle();
        else
        {
            DriveOff();
            if (status == "escape")
            {
                DeflectBullets();
                sag = SagUnderCourier();
            }
        }
        // Game y grows downwards and world y upwards, hence the minus sign; a positive sag lowers
        // the vehicle.
        go.LocalPosition = new Vector2(x - 4, -(y + Underside + sag + boing.FrameEvent() / 10));
        return isOK;
    }

    public override void Kill()
    {
        go.Destroy();
        isOK = false;
    }

    void StartEngine(string departure, int frame)
    {
        status = departure;
        time = 0;
        go.Sprite = sprites[frame];
        float distance = MathF.Abs(x - game.GetClosestPlayer(x, y).locX);
        // Volume falls with the distance to the closest player: 0.5 at 300 pixels, then 0.1 from
        // 540 pixels on.
        main.snd.PlayLevelGameSound("StashVehicle", -1, 1 - MathF.Min(0.9f, distance / 600));
    }

    void DoIdle()
    {
        go.Sprite = sprites[
            version switch
            {
                1 => time / 12 % 2 * 3,
                2 => time / 6 % 4,
                _ => 0,
            }
        ];
        if (time % 20 == 0)
            Smoke();
    }

    void DriveOff()
    {
        // An escape in version 1 or 2 keeps sprite 4, which StartEngine set.
        if (time == 5 && (status == "leave" || version >= 3))
            go.Sprite = sprites[2];
        // It stands still for 50 frames, then speeds up steadily: 1 pixel a frame at time 60, 5 at
        // time 100.
        if (time > 50)
            x -= (time - 50) / 10f * dir;
        if (time % 10 == 0)
            Smoke();
        if (time > 300)
            Kill();
    }

    float SagUnderCourier()
    {
        // The dip started in the constructor fills the first 20 frames. These steps follow on from
        // its end value: back up to 0, over to -3, then to rest at 0.
        switch (time)
        {
            case 20:
                ease.Start(10, 0, 20, easeIn: true);
                break;
            case 40:
                ease.Start(0, -3, 20, easeOut: true);
                break;
            case 60:
                ease.Start(-3, 0, 20);
                break;
        }
        return ease.FrameEvent();
    }

    void DeflectBullets()
    {
        var (left, right, top, bottom) = version switch
        {
            1 => (41, 12, 33, -10),
            2 => (25, 50, 36, -5),
            3 => (30, 50, 44, -10),
            _ => (10, 10, 38, -7),
        };
        // The box is laid out for dir 1. Mirrored, version 1 covers x - 12 to x + 41 instead of x
        // - 41 to x + 12.
        if (dir < 0)
            (left, right) = (right, left);
        float baseY = y + Underside;
        if (game.CheckGotShot(Shot.FromPlayers, x - left, x + right, baseY - top, baseY + bottom) is { } hit)
            game.effects.AddRichochet(hit[Shot.X], hit[Shot.Y], hit[Shot.Dir]);
    }

    void Smoke()
    {
        var (behind, below) = version == 1 ? (12, 9) : (45, 14);
        game.ShowEffect("smoke2", 4, x + behind * dir, y + below, dir, smokeLayer, speedX: dir);
    }
}
