/*
 * Flies one reusable mine: the constructor makes its sprite once, inactive, and Start launches it
 * again unless it is still out. FrameEvent then carries the flight: a braked rise, steering by
 * Hunt, the move itself, and last the tests that can end it. IsOut, read from the sprite, is the
 * state that guards the other steps, and SetActive keeps hostility, hurtability and the sound loop
 * in step with it. ExplodeDrone ends a flight with a bomb, DisableDrone with debris, and both do
 * nothing once it is down.
 */
namespace Gritlock;

/// <summary>A mech's flying mine. It drifts after the nearest hunter, beeping faster as it closes in.</summary>
public sealed class EnemyDrone : Hurtable
{
    const int LaunchFrames = 25;
    const int BlinkFrame = 33;
    const int LitFrame = 35;

    /// <summary>It falls apart after scraping along walls for so many frames.</summary>
    const int Sturdiness = 420;

    readonly Sprite[] frames;
    readonly SpriteObject drone;
    Channel? droneSource;
    Vector2 speed;
    bool lit;
    int bombTime,
        collisionTime;

    public EnemyDrone(Main main, Sprite[] frames)
    {
        SetGeneralVars(main, 0, 0);
        this.frames = frames;
        drone = new SpriteObject(main, "MechDrone", frames[BlinkFrame], active: false);
    }

    public bool IsOut => drone.isActive;

    /// <summary>Frames since its launch.</summary>
    public int FlightTime { get; private set; }

    public void Start(float fromX, float fromY, int dir)
    {
        if (IsOut)
            return;
        game.ActivateObject(this);
        SetActive(true);
        (x, y, speed, health, lit) = (fromX, fromY, new Vector2(0, -5), 10, false);
        FlightTime = bombTime = collisionTime = 0;
        drone.SetPos(x, y);
        drone.SetDir(dir);
        SetLayer(Layers.Enemies2, -200);
        SetHitSize(12, 12, 12, 12);
        droneSource = snd.StartEnemyLoop("DroneLoop");
    }

    public override bool FrameEvent()
    {
        if (!IsOut)
            return false;
        // Losing a tenth of its speed per frame, the launch at 5 pixels a frame rises about 41
        // pixels in 24 frames. Frame 25 only changes the layer, so homing begins on frame 26.
        if (++FlightTime < LaunchFrames)
            speed.Y *= 0.9f;
        else if (FlightTime == LaunchFrames)
            SetLayer(Layers.Enemies1, 132);
        else
            Hunt(game.GetClosestPlayer(x, y));

        if (speed.Length() > 5)
            speed *= 5 / speed.Length();
        drone.SetPos(x += speed.X, y += speed.Y);
        drone.SetSprite(frames[lit ? LitFrame : BlinkFrame + 1 - FlightTime / 5 % 2]);
        droneSource?.Pan = game.PanOf(x) / 150;
        droneSource?.Volume = Snd.GetDistanceVolume(game.PanOf(x), 250, 1);

        bool shot = game.CheckGotShot(Shot.FromPlayers, x - 8, x + 8, y - 12, y + 12) is not null;
        if (shot || game.CheckPointCollidePlayers(x, y, skipDash: true))
            ExplodeDrone();
        else if (collisionTime > Sturdiness)
            DisableDrone();
        return IsOut;
    }

    /// <summary>
    /// No target once it lies more than 20 pixels behind someone facing dir, or over 25 above or
    /// below. Facing right with the drone at 100, 115 still has a target and 121 has none.
    /// </summary>
    public override int GetAim(int dir, float playerX, float playerY, bool notClose) =>
        (playerX - x) * dir > 20 || MathF.Abs(playerY - y) > 25 ? Aim.Nothing : Aim.Target;

    public override bool CheckIfHurtable() => IsOut;

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        ExplodeDrone();
        return true;
    }

    public override bool DoHurtMelee(Hurt.Melee hurt, int dir)
    {
        // Only the debris uses this speed, so the limit of 5 in FrameEvent does not apply to it.
        speed.X = hurt.x < x ? 6 : -6;
        snd.PlayHitMetal(game.PanOf(x));
        DisableDrone();
        return true;
    }

    public override void StopHuntMode() => DisableDrone();

    public override void Kill()
    {
        SetActive(false);
        drone.Kill();
    }

    /// <summary>It drops out of the air without going off.</summary>
    public void DisableDrone()
    {
        if (!IsOut)
            return;
        var dice = main.Runtime.Random;
        for (int i = 0; i < 20; i++)
        {
            var (throwX, throwY) = (dice.Range(-3f, 2f), dice.Range(-3f, 3f));
            game.flyingObjects.StartDebris(Debris.Spark, x, y + dice.Range(-2f, 2f), throwX, throwY, 10, i / 3, 120);
        }
        game.ShowEffect("smoke2", 4, x - 8, y - 8, layer: Layers.Enemies1, order: 133);
        game.flyingObjects.StartLargeDebris(
                [frames[BlinkFrame]],
                x,
                y,
                speed.X,
                speed.Y,
                drone.direction,
                1,
                5,
                4,
                0.6f
            )
            .SetLayer(Layers.Enemies1, 132);
        SetActive(false);
    }

    void ExplodeDrone()
    {
        if (!IsOut)
            return;
        // Comes first, so that IsOut is already false if the blast leads back into this method.
        SetActive(false);
        game.StartBigExplosion(new Hurt.Bomb(x, y + 8, 100, Hurt.Source.hostile), BigExplosion.Big);
    }

    void SetActive(bool active)
    {
        drone.SetActive(active);
        isHostile = active;
        SetCanBeHurt(active);
        if (!active)
            snd.Release(ref droneSource);
    }

    void SetLayer(string layer, int order)
    {
        drone.SetLayer(layer);
        drone.SetSortingOrder(order);
    }

    void Hunt(Player hunter)
    {
        var toChest = new Vector2(hunter.locX - x, hunter.locY - 16 - y);
        // The sideways pull has a fixed strength, and drag alone would let speed build to 0.085 /
        // 0.005 = 17, so the limit in FrameEvent is what holds it.
        speed.X = speed.X * 0.995f + (toChest.X >= 0 ? 0.085f : -0.085f);
        speed.Y = speed.Y * 0.993f + Math.Clamp(toChest.Y, -0.03f, 0.02f);
        if (game.IsLocWall(x, y + (speed.Y < 0 ? -15 : 15)))
            speed.Y = Cushioned(speed.Y);
        if (game.IsLocWall(x + (speed.X < 0 ? -15 : 15), y))
            speed.X = Cushioned(speed.X);
        Beep(MathF.Abs(toChest.X) + MathF.Abs(toChest.Y));
        drone.SetDir(speed.X < 0 ? -1 : 1);
    }

    /// <summary>
    /// Drains speed and pushes away from the obstacle: 3 becomes 2.55, while 0.2 becomes -0.11 and
    /// turns back. Floor and wall contacts count separately, so in a corner Sturdiness runs out in
    /// half as many frames.
    /// </summary>
    float Cushioned(float part)
    {
        collisionTime++;
        return part * 0.95f + (part < 0 ? 0.3f : -0.3f);
    }

    void Beep(float distance)
    {
        if (++bombTime == 3)
            lit = false;
        if (bombTime < 7)
            return;
        // Closeness makes the count leap ahead. From 120 pixels on nothing is added and 20 frames
        // pass between beeps; at 100 the extra 5 a frame makes it 9 frames, and at 0 the count
        // jumps from 7 to 37, which makes it 7.
        bombTime += 30 - (int)MathF.Min(distance * 0.25f, 30);
        if (bombTime < 20)
            return;
        bombTime = 0;
        if (distance >= 250)
            return;
        lit = true;
        string clip = distance switch
        {
            >= 120 => "DroneBomb1",
            >= 90 => "DroneBomb2",
            _ => "DroneBomb3",
        };
        snd.PlayLevelGameSound(clip, (droneSource?.Pan ?? 0) * 250, Math.Clamp(1 - distance / 150, 0, 1));
    }
}
