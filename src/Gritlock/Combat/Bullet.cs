namespace Gritlock;

/// <summary>One pooled projectile: a sprite and the numbers that the game's bullet step and hit tests work on.</summary>
public sealed class Bullet
{
    /// <summary>A tracer is so long that it would stick out behind the gun until it has flown this far.</summary>
    const float TracerLength = 62;

    public readonly Node bullet;
    readonly Gfx gfx;
    readonly Dice random;

    /// <summary>The player who fired; none for a hostile bullet.</summary>
    public Player? owner;

    public float x;
    public float y;
    public float speedX;
    public float speedY;

    /// <summary>The line that waving beams swing about.</summary>
    public float startY;

    public float alpha = 1;
    public int time;
    public int maxTime;
    public int direction;
    public int weaponId;
    public int damage;

    /// <summary>The sprite kind, one of <see cref="BulletKind"/>.</summary>
    public int bulletVer = -1;

    /// <summary>The kind has a second sprite, and the bullet flickers between the two.</summary>
    public bool bulletAlt;

    /// <summary>The age at which the sprite becomes that of <see cref="changeTo"/>; 0 for never.</summary>
    public int changeTime;
    public int changeTo;

    /// <summary>Against hard material: 0 no stray impacts, 1 light ricochets, 2 mixed, 3 heavy.</summary>
    public int hitMaterialVersion;

    /// <summary>Extra pixels to fly before a stray impact shows. It stays with the pooled bullet.</summary>
    public int waitHit;

    /// <summary>Up to this age, hits count as having passed over a crate.</summary>
    public int overCrate;

    /// <summary>Fired ducking or sliding, and so able to hit right at the muzzle.</summary>
    public bool duckShoot;

    public bool hitWall;
    public bool skipWall;
    public bool liveOffScreen;

    public Bullet(Main main, Gfx gfx)
    {
        this.gfx = gfx;
        random = main.Runtime.Random;
        bullet = main.Runtime.Scene.Create("Bullet");
        bullet.Layer = Layers.Enemies1;
        bullet.Active = false;
    }

    public void Start(
        int kind,
        int direction,
        int time,
        int damage,
        Player? owner,
        int weaponId,
        int maxTime,
        float x,
        float y,
        float speedX,
        float speedY,
        int hitMaterialVersion = 1,
        int changeTime = 0,
        int changeTo = 0,
        bool show = true
    )
    {
        if (kind == BulletKind.Small && random.Value() > 0.5f)
            kind = BulletKind.SmallB;
        bulletVer = kind;
        bulletAlt = gfx.HasBulletAlt(kind);
        SetBullet(kind);
        if (kind == BulletKind.Tracer)
        {
            SetSprite(null);
            changeTo = kind;
            changeTime = (int)MathF.Ceiling(TracerLength / MathF.Abs(speedX));
        }

        (this.owner, this.weaponId, this.damage) = (owner, weaponId, damage);
        (this.time, this.maxTime) = (time, maxTime);
        (this.direction, this.speedX, this.speedY) = (direction, speedX, speedY);
        (this.changeTime, this.changeTo) = (changeTime, changeTo);
        this.hitMaterialVersion = hitMaterialVersion;
        skipWall = liveOffScreen = hitWall = false;
        overCrate = 0;
        duckShoot = owner is not null && (owner.IsDucking() || owner.IsSliding());
        startY = y;

        bullet.SetParent(gfx.levelSprite);
        bullet.LocalScale = new Vector2(direction, 1);
        bullet.Active = show;
        SetPos(x, y);
        SetAlpha(1);
    }

    public void End()
    {
        bulletVer = BulletKind.Small;
        SetBullet(bulletVer);
        bullet.Active = false;
    }

    public void SetPos(float x, float y)
    {
        (this.x, this.y) = (x, y);
        UpdatePos();
    }

    public void UpdatePos() => bullet.LocalPosition = new Vector2(x, -y);

    public void SetAlpha(float value)
    {
        alpha = MathF.Max(value, 0);
        bullet.Color = Color.White with { A = alpha };
    }

    public void SetLiveOffScreen() => liveOffScreen = true;

    public void ChangeToSprite()
    {
        SetBullet(changeTo);
        changeTime = 0;
    }

    public void SetBullet(int kind) => SetSprite(gfx.GetBulletSprite(kind));

    public void SetBulletAlt(int kind) => SetSprite(gfx.GetBulletSpriteAlt(kind));

    public void SetSprite(Sprite? sprite) => bullet.Sprite = sprite;
}
