namespace Gritlock;

/// <summary>A level object that can take hits. Every kind of hit ends in <see cref="DoGetHurt"/>.</summary>
public partial class Hurtable : GeneralObject
{
    const int BareHandedDamage = 20;

    public bool canBeHurt;

    /// <summary>Who hurt it last, how, and with which weapon (-1 for none).</summary>
    public Hurt.Source killSource;
    public string killType = "";
    public int killWeapon = -1;

    /// <summary>Hand weapons hit it although it is not hostile.</summary>
    public bool neutralMeleeHitable;

    /// <summary>The hit box, reaching so far each way from (x - xOffset, y - yOffset).</summary>
    public int hitLeft;
    public int hitRight;
    public int hitTop;
    public int hitBottom;
    public float xOffset;

    public Type type;
    public BulletCollider bulletCollider;

    /// <summary>What a bullet hit does; the slots of the array are named in <see cref="Shot"/>.</summary>
    public delegate void ReactShotAction(int[] shot);

    /// <summary>The kind of body, which decides the gore.</summary>
    public enum Type
    {
        None,
        Human,
        Dog,
    }

    public bool InCover
    {
        get;
        set
        {
            field = value;
            CoverChange();
        }
    }

    float BodyX => x - xOffset;
    float BodyY => y - yOffset;

    public void SetHitSize(int left, int right, int top, int bottom, bool matchBulletCollider = true)
    {
        (hitLeft, hitRight, hitTop, hitBottom) = (left, right, top, bottom);
        if (matchBulletCollider)
            SetBulletHitSize(left, right, top, bottom);
    }

    public void SetBulletHitSize(
        int left,
        int right,
        int top,
        int bottom,
        ReactShotAction? reaction = null,
        int minDistance = 0,
        bool crate = false
    ) =>
        bulletCollider = new BulletCollider
        {
            targetVer = isHostile ? Shot.FromPlayers : Shot.FromAnyone,
            hitLeft = left,
            hitRight = right,
            hitTop = top,
            hitBottom = bottom,
            minDistance = minDistance,
            crate = crate,
            reactionAction = reaction ?? (hurtShot ??= DoHurtShot),
        };

    /// <summary>
    /// The reaction that most hit boxes take, made once: a boss whose hit box follows his body sets it every frame,
    /// and a new one each time was 64 bytes of garbage a step.
    /// </summary>
    ReactShotAction? hurtShot;

    public Rect GetHitAsRect() => BoxRound(hitLeft, hitRight, hitTop, hitBottom);

    public Rect GetBulletColliderRect() =>
        BoxRound(bulletCollider.hitLeft, bulletCollider.hitRight, bulletCollider.hitTop, bulletCollider.hitBottom);

    public virtual void CoverChange() { }

    public virtual void SetCanBeHurt(bool value)
    {
        if (canBeHurt == value)
            return;
        canBeHurt = value;
        if (value)
        {
            game.AddCanBeHurt(this);
            game.AddAimObject(this);
        }
        else
        {
            game.RemoveCanBeHurt(this);
            game.RemoveAimObject(this);
        }
    }

    public virtual bool CheckIfShootable() => true;

    public virtual bool CheckIfHurtable() => true;

    /// <summary>Takes the damage. Each family of objects has its own way.</summary>
    public virtual bool DoGetHurt(string kind, int damage, int dir) => false;

    /// <summary>Shows the crackle of an electric shock.</summary>
    public virtual void StartBzz(int version) { }

    public override int GetAim(int dir, float playerX, float playerY, bool notClose)
    {
        var box = bulletCollider;
        bool behind =
            (dir == -1 && playerX < x - (box.hitLeft + 10)) || (dir == 1 && playerX > x + (box.hitRight + 10));
        return !behind && playerY >= y - (box.hitTop + 20) && playerY <= y + (box.hitBottom + 20)
            ? Aim.Target
            : Aim.Nothing;
    }

    public override bool CheckBeHurt(Hurt.Standard hurt)
    {
        if (!CheckIfHurtable())
            return false;
        if (hurt.type == "checkhit")
            return isHostile && CheckStandardHit(hurt.x, hurt.y);
        if (hurt.type == "meleeCheckHit")
            return (isHostile || neutralMeleeHitable) && CheckHitMelee((Hurt.Melee)hurt) != 0;

        var before = (killSource, killType);
        (killSource, killType, killWeapon) = (hurt.source, hurt.type, -1);
        if (CheckHurt(hurt))
            return true;
        (killSource, killType) = before;
        return false;
    }

    public virtual bool CheckHurt(Hurt.Standard hurt) =>
        hurt.type switch
        {
            "bomb" => CheckHurtBomb((Hurt.Bomb)hurt),
            "fire" => !fireImmune && CheckHurtFire(hurt),
            "laser" => CheckHurtLaser((Hurt.Laser)hurt),
            "melee" => (isHostile || neutralMeleeHitable) && CheckHurtMelee((Hurt.Melee)hurt),
            "flame" => !fireImmune && CheckHurtFlame((Hurt.Flame)hurt),
            "bullet" => CheckHurtBullet((Hurt.Bullet)hurt),
            "throwable" => CheckHurtThrowableAsBullet((Hurt.Throwable)hurt),
            _ => CheckHurtStandard(hurt),
        };

    /// <summary>Kicks, dashes, falls and whatever else a family gives a meaning to.</summary>
    public virtual bool CheckHurtStandard(Hurt.Standard hurt) => false;

    public virtual bool CheckStandardHit(float pointX, float pointY) => Touches(GetHitAsRect(), pointX, pointY);

    public virtual bool CheckBulletdHit(float pointX, float pointY) => Touches(GetBulletColliderRect(), pointX, pointY);

    public virtual bool CheckHit(Hurt.Standard hurt) => CheckStandardHit(hurt.x, hurt.y);

    /// <summary>Takes the bullets that are inside its collider. Call it from the object's own step.</summary>
    public virtual bool CheckShot()
    {
        if (!CheckIfShootable())
            return false;

        // The search carries on from where it stopped, so a bullet that pierces is only taken once.
        int next = 0;
        bool hit = false;
        while (
            game.NextShot(
                ref next,
                bulletCollider.targetVer,
                GetBulletColliderRect(),
                true,
                bulletCollider.minDistance,
                bulletCollider.crate
            )
                is { } shot
        )
        {
            hit = true;
            (killSource, killType, killWeapon) = ((Hurt.Source)shot[Shot.Owner], "bullet", shot[Shot.Weapon]);
            bulletCollider.reactionAction?.Invoke(shot);
            if (health <= 0)
                break;
        }
        return hit;
    }

    public virtual void DoHurtShot(int[] shot) => DoGetHurt("bullet", shot[Shot.Damage], shot[Shot.Dir]);

    public virtual bool CheckHurtThrowableAsBullet(Hurt.Throwable hurt)
    {
        if ((isHostile && hurt.source == Hurt.Source.hostile) || !CheckIfShootable())
            return false;
        var box = GetBulletColliderRect();
        if (hurt.throwable.GetBulletHurtArray(box.xMin, box.xMax, box.yMin, box.yMax) is not { } shot)
            return false;
        hurt.throwable.targetsHit?.Add(this);
        bulletCollider.reactionAction?.Invoke(shot);
        return true;
    }

    /// <summary>A blast does full damage within a third of its range, and fades to nothing at the end of it.</summary>
    public virtual bool CheckHurtBomb(Hurt.Bomb hurt)
    {
        float gapX = MathF.Max(MathF.Max(x - hitLeft - hurt.x, 0), hurt.x - (x + hitRight));
        float gapY = MathF.Max(MathF.Max(y - hitTop - hurt.y, 0), hurt.y - (y + hitBottom));
        float distance = MathF.Sqrt(gapX * gapX + gapY * gapY);
        return hurt.range > distance
            ? DoHurtBomb(hurt, Math.Clamp(1.5f - 1.5f * distance / hurt.range, 0, 1), distance)
            : DoReactBomb(hurt, distance);
    }

    public virtual bool DoHurtBomb(Hurt.Bomb hurt, float power, float distance) =>
        DoGetHurt(hurt.type, (int)MathF.Ceiling(hurt.damage * power), hurt.x < x ? 1 : -1);

    /// <summary>A blast went off too far away to hurt.</summary>
    public virtual bool DoReactBomb(Hurt.Bomb hurt, float distance) => false;

    public virtual bool CheckHurtMelee(Hurt.Melee hurt) =>
        CheckHitMelee(hurt) is not 0 and var dir && DoHurtMelee(hurt, dir);

    /// <summary>The direction that a blow pushes in, or 0 when it misses.</summary>
    public virtual int CheckHitMelee(Hurt.Melee hurt) =>
        !Touches(GetHitAsRect(), hurt.x, hurt.y, reachX: 32, reachY: 20) ? 0
        : x > hurt.x ? 1
        : -1;

    public virtual bool DoHurtMelee(Hurt.Melee hurt, int dir)
    {
        int damage = hurt.player?.GetMeleeHitEnemy(true) ?? BareHandedDamage;
        if (hurt.player?.weaponId == WeaponId.KatanaMono)
            StartBzz(0);
        DoGetHurt(hurt.type, damage, dir);
        return true;
    }

    /// <summary>Always false: a beam goes on through whatever it hurts.</summary>
    public virtual bool CheckHurtLaser(Hurt.Laser hurt)
    {
        var box = GetHitAsRect();
        bool spared = (isHostile && hurt.source == Hurt.Source.hostile) || InCover;
        if (!spared && hurt.minX <= box.xMax && hurt.maxX >= box.xMin && hurt.y > box.yMin && hurt.y < box.yMax)
            DoHurtLaser(hurt);
        return false;
    }

    public virtual bool DoHurtLaser(Hurt.Laser hurt)
    {
        bool hurtIt = DoGetHurt(hurt.type, hurt.damage, AwayFrom(hurt));
        StartBzz(0);
        return hurtIt;
    }

    static bool Touches(Rect box, float pointX, float pointY, int reachX = 0, int reachY = 0) =>
        pointX >= box.xMin - reachX
        && pointX <= box.xMax + reachX
        && pointY >= box.yMin - reachY
        && pointY <= box.yMax + reachY;

    Rect BoxRound(int left, int right, int top, int bottom) =>
        new(BodyX - left, BodyY - top, left + right, top + bottom);

    int AwayFrom(Hurt.Standard hurt) => hurt.x < BodyX ? 1 : -1;

    bool CheckHurtBullet(Hurt.Bullet hurt)
    {
        if (!CheckIfShootable() || !CheckBulletdHit(hurt.x, hurt.y))
            return false;
        killWeapon = hurt.hurtArray[Shot.Weapon];
        bulletCollider.reactionAction?.Invoke(hurt.hurtArray);
        return true;
    }

    /// <summary>The box that stops bullets, which need not be the hit box.</summary>
    public struct BulletCollider
    {
        /// <summary>Whose bullets hit it: <see cref="Shot.FromPlayers"/> or <see cref="Shot.FromAnyone"/>.</summary>
        public int targetVer;
        public int hitLeft;
        public int hitRight;
        public int hitTop;
        public int hitBottom;

        /// <summary>Bullets younger than this many frames pass it.</summary>
        public int minDistance;
        public bool crate;
        public ReactShotAction? reactionAction;
    }
}
