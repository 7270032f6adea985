namespace Gritlock;

/// <summary>A hover bike that flies freely, bounces off walls, and has a machine gun.</summary>
public sealed class PlayerBike : MinigameBase
{
    const float MaxSpeed = 2;
    const int HalfLength = 24;
    const int BounceFrames = 10;

    readonly Boing boingX = new(0.001f, 1);
    readonly Boing boingY = new(0.002f, 1);
    float speedX,
        speedY;
    float forceX;
    float smoothForceX;
    int bounceTimeX,
        bounceTimeY;
    int shootTime;

    public PlayerBike(Main main, Player player)
        : base(main, player, "bike", player.locY - 20)
    {
        player.status = "ground";
        boingX.Start(100);
        boingY.Start(-50);
    }

    protected override void Ride(int keyX, int keyY, int keyJump, bool keyShoot)
    {
        if (bounceTimeX > 0)
            (bounceTimeX, keyX) = (bounceTimeX - 1, 0);
        if (bounceTimeY > 0)
            (bounceTimeY, keyY) = (bounceTimeY - 1, 0);
        float oldSpeedX = speedX;
        speedX = Steer(speedX, keyX, thrust: 0.1f, drag: 0.05f, standstill: 0.05f);
        speedY = Steer(speedY, keyY, thrust: 0.05f, drag: 0.01f, standstill: 0.005f);
        if (keyX != 0)
            sprite.SetDir(dir = keyX, false);
        Move();
        UpdatePos();

        forceX = speedX != oldSpeedX ? forceX + speedX - oldSpeedX : Game.LimitSmoothTo(0.1f, forceX, 0, 10, 0.2f);
        smoothForceX = Game.SmoothTo(smoothForceX, 2 * (forceX + speedX), 4, 0.2f);
        sprite.SetRotation((int)smoothForceX);
        if (keyShoot && ++shootTime % 5 == 0)
            Fire();
    }

    static float Steer(float speed, int key, float thrust, float drag, float standstill)
    {
        if (key != 0)
            return Math.Clamp(speed + thrust * key, -MaxSpeed, MaxSpeed);
        speed -= drag * Math.Sign(speed);
        return Math.Abs(speed) <= standstill ? 0 : speed;
    }

    void Move()
    {
        var (oldX, oldY) = (x, y);
        x += speedX + boingX.FrameEvent() / 400;
        y += speedY + boingY.FrameEvent() / 200;
        if (EndsHitWall(0))
            BounceX(oldX);
        if (WallAt(0, 12) || EndsHitWall(12) || WallAt(0, -24) || EndsHitWall(-24))
            (y, bounceTimeY, speedY) = (oldY, BounceFrames, speedY * -0.8f);
        if (EndsHitWall(12) || EndsHitWall(-20))
            BounceX(oldX);
    }

    void BounceX(float oldX) => (x, bounceTimeX, speedX) = (oldX, BounceFrames, speedX * -0.8f);

    bool EndsHitWall(int offsetY) => WallAt(-HalfLength, offsetY) || WallAt(HalfLength, offsetY);

    bool WallAt(int offsetX, int offsetY) => game.IsLocWall(x + offsetX, y + offsetY, people: true);

    void Fire()
    {
        var bullet = main.gfx.GetBullet();
        bullet.Start(0, dir, 0, 10, player, WeaponId.Uzi, 300, x, y, (Math.Abs(speedX) + 10) * dir, 0, 1, 0, 0, true);
        game.bulletArray.Add(bullet);
        game.ShowEffectOn(sprite.sprite, "gunfire1", 2, 10 * dir, 0, dir);
    }
}
