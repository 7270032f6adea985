/*
 * Decides whether a hit offered to the hunter counts, and what it does. CheckBeHurt filters by
 * state and sends the record to the check for its kind, while CheckShot asks the game for enemy
 * shots itself. Bullets and thrown blades end in DoHurtShot, which can still turn them into near
 * misses. Bombs and lasers throw the hunter with StartThrown, while flames and bullets use
 * StartKill if health runs out. Distances are measured from the feet, at locX and locY, with
 * smaller y being higher.
 */
namespace Gritlock;

// Which bullets, blasts and blows reach the hunter.
public sealed partial class Player
{
    const int HalfWidth = 9;
    const int BurnPower = 20;

    /// <summary>A bullet damage that does no harm but still counts as a hit.</summary>
    const int HarmlessHit = -10;

    float sparkleTime;

    /// <summary>The box reaches well over the head, so that near misses can be heard.</summary>
    int HitBoxTop => (int)locY - (duck || IsReviving() ? 27 : 70);

    /// <summary>Whether a point lies on the hunter's body, as a thrown shell or a flying object feels it.</summary>
    public bool BodyContains(float x, float y) => MathF.Abs(x - locX) <= HalfWidth && y >= HitBoxTop && y <= locY;

    /// <summary>Offers the hunter a hit; true when it landed.</summary>
    public bool CheckBeHurt(Hurt.Standard record)
    {
        // A body in the air or getting up can still be hit, but one in "kill", "waitdie" or "dead"
        // is not named here.
        bool exposed = InPlay(includeDash: true) || gameStatus is "explosion" or "getbackup";
        if (!exposed || dontRevive || (noHurt > 0 && !record.alwaysHurt))
            return false;
        // IsDashing leaves out "dashground", so this protection ends when a dash down lands.
        if (IsDashing() && record.type is not ("bomb" or "fire" or "flame"))
            return false;

        // The order matters: the type strings are tested before the classes, so a Hurt.Melee of
        // type "kick" goes to CheckKicked and not to the partner check.
        return record switch
        {
            { type: "fire" } => record.y == locY && Math.Abs(record.x - locX) < HalfWidth && Burn(record),
            { type: "flame" } => gameStatus != "explosion" && IsWithin(record, 12, 20, 24) && Burn(record),
            { type: "kick" or "silentkick" } => CheckKicked(record),
            Hurt.Melee { type: "melee" } swing => CheckPartnerSwing(swing),
            Hurt.Bomb bomb => CheckBomb(bomb),
            Hurt.Laser laser => CheckLaser(laser),
            Hurt.Throwable blade => CheckThrowable(blade),
            Hurt.Bullet bullet => CheckBullet(bullet),
            _ => false,
        };
    }

    /// <summary>
    /// Tests noHurt without regard to alwaysHurt, so that flag does not carry bullets or blades
    /// past the protection.
    /// </summary>
    bool CheckIfShootable() => noHurt <= 0 && !dontRevive && game.okMove;

    void CheckShot()
    {
        if (!CheckIfShootable())
            return;
        int x = (int)locX;
        // With kill false, DoHurtShot decides later whether the bullet is used up or flies on.
        if (
            game.CheckGotShot(Shot.FromEnemies, x - HalfWidth, x + HalfWidth, HitBoxTop, (int)locY, kill: false) is
            { } hit
        )
            DoHurtShot(hit);
    }

    /// <summary>
    /// A box around a point above the feet; the edges do not count. A reach of 40 at 20 above the
    /// feet covers from 60 above to 20 below.
    /// </summary>
    bool IsWithin(Hurt.Standard record, float reachX, float reachY, float aboveFeet) =>
        Math.Abs(record.x - locX) < reachX && Math.Abs(record.y - (locY - aboveFeet)) < reachY;

    /// <summary>
    /// At exactly the same x the push goes right.
    /// </summary>
    int AwayFrom(float x) => x > locX ? -1 : 1;

    bool Burn(Hurt.Standard record)
    {
        bool wounded = SetHurt(BurnPower, record.source, record.type);
        ApplyEffectFlame(60);
        game.BounceCam(20, 20);
        // The plain death is started only when the gore did not happen; otherwise it would launch
        // a body that is gone.
        if (!GoreOnHardest(wounded, playerDir) && health <= 0)
            StartKill(playerDir);
        return true;
    }

    bool CanBeStruck(Hurt.Standard record) =>
        (gameStatus != "explosion" || record.alwaysHurt) && health > 0 && IsWithin(record, 40, 40, 20);

    bool CheckKicked(Hurt.Standard record)
    {
        if (!CanBeStruck(record))
            return false;
        if (record.type == "kick")
        {
            snd.PlayPunch();
            game.AddHitFlash(locX, locY - 20);
        }
        var push = PushOf(record as Hurt.Melee);
        SetHit(AwayFrom(record.x), push.X, push.Y, 20);
        return true;
    }

    bool CheckPartnerSwing(Hurt.Melee swing)
    {
        // Needs another player as the swinger, so the hunter cannot strike himself.
        if (swing.player is not { } partner || partner == this || !CanBeStruck(swing))
            return false;
        if (partner.weaponId == WeaponId.KatanaMono)
            ApplyEffectBzz(30);
        partner.GetMeleeHitEnemy(streak: false);
        if (random.Value() < 0.5f)
            StartVoiceDelayed("DamageFriendly", 40, replace: true, genericLack: 5, anyLack: 0);
        var push = PushOf(swing);
        // The direction is given separately, so the push is passed without its sign.
        SetHit(AwayFrom(partner.locX), Math.Abs(push.X), push.Y, power: 0);
        return true;
    }

    /// <summary>
    /// The parts fall back separately: a speed of (3, 0) gives (3, -2), and no blow at all gives
    /// (1, -2).
    /// </summary>
    static Vector2 PushOf(Hurt.Melee? blow) =>
        new(blow is { speedX: not 0 } ? blow.speedX : 1, blow is { speedY: not 0 } ? blow.speedY : -2);

    bool CheckBomb(Hurt.Bomb bomb)
    {
        float distance = Vector2.Distance(new(bomb.x, bomb.y), new(locX, locY - 24));
        // A range of 0 also stops here, before it is divided by below.
        if (gameStatus is "kick" or "jumpkick" || distance >= bomb.range)
            return false;

        // Whoever is firing a launcher is braced for the blast.
        bool shielded =
            topAnimCurrent.Contains("shoot")
            && weaponId is WeaponId.Law or WeaponId.Thumper or WeaponId.Howitzer or WeaponId.GrenadeLauncher;
        // Full strength within a third of the range, then falling evenly. With range 90, distance
        // 30 gives 1 and distance 60 gives 0.5.
        float share = Math.Clamp(1.5f - 1.5f * distance / bomb.range, 0.01f, 1);
        float force = bomb.damage * share / 100;
        int dir = AwayFrom(bomb.x);
        BreakOffRevive(dir);
        // Shielded hunters get a small fixed push. Otherwise, damage 100 at a share of 0.5 makes
        // force 0.5, and so speeds of 2.25 and -3.25.
        if (shielded)
            StartThrown(1.5f * dir, -2);
        else
            StartThrown(dir * (0.5f * force + 2), -1.5f * force - 2.5f);

        // Half the shared damage, rounded up, so damage 100 at 0.5 costs 25. A shielded hunter
        // skips SetHurt altogether.
        bool wounded = !shielded && SetHurt((int)MathF.Ceiling(share * bomb.damage * 0.5f), bomb.source, "bomb");
        InterruptWeapon();
        SetInWater(false);
        GoreOnHardest(wounded, dir);
        return true;
    }

    bool CheckLaser(Hurt.Laser laser)
    {
        // The beam is level, so crouching or sliding lets one pass that is more than 24 above the
        // feet.
        int height = duck || IsSliding() ? 24 : 36;
        if (hideVal == HideSpot.Full || locX + HalfWidth < laser.minX || locX - HalfWidth > laser.maxX)
            return false;
        if (laser.y > locY || laser.y < locY - height)
            return false;

        int dir = AwayFrom(laser.x);
        BreakOffRevive(dir);
        StartThrown(3 * dir, -2.5f);
        bool wounded = SetHurt(laser.damage, laser.source, "laser");
        InterruptWeapon();
        ApplyEffectBzz(30);
        GoreOnHardest(wounded, dir);
        return true;
    }

    bool CheckThrowable(Hurt.Throwable record)
    {
        if (!CheckIfShootable() || record.source.IsPlayer())
            return false;
        int x = (int)locX;
        if (record.throwable.GetBulletHurtArray(x - HalfWidth, x + HalfWidth, HitBoxTop, (int)locY) is not { } hit)
            return false;
        // The blade gives an array laid out like a bullet's, so both share the same handling.
        DoHurtShot(hit);
        return true;
    }

    bool CheckBullet(Hurt.Bullet record)
    {
        if (
            !CheckIfShootable()
            || Math.Abs(record.x - (int)locX) > HalfWidth
            || record.y < HitBoxTop
            || record.y > (int)locY
        )
            return false;
        // The result is true even when DoHurtShot finds a near miss.
        DoHurtShot(record.hurtArray);
        return true;
    }

    void DoHurtShot(int[] hit)
    {
        int damage = hit[Shot.Damage];
        int dir = hit[Shot.Dir];
        int y = hit[Shot.Y];
        if (damage is <= 0 and not HarmlessHit)
            return;
        // A miss only makes a sound; the bullet is not removed and can fly on.
        if (Misses(dir, height: (int)locY - y, overCrate: hit[Shot.OverCrate] == 1))
        {
            snd.PlayBulletWhoosh();
            return;
        }

        bool wounded = SetHurt(damage, Hurt.Source.hostile, "bullet");
        if (commentTimer > 0)
            commentTimer += 30;
        snd.PlayImpact(armor: false);
        game.KillBullet(hit[Shot.Index]);
        // Stops here once the hunter is dead or gored, because blood and pushes need a body.
        if (gameStatus == "dead" || GoreOnHardest(wounded, dir))
            return;

        Bleed(y, dir, damage);
        if (character == Character.VivUdo && Now - sparkleTime >= 1)
            ThrowSparks(y, dir);
        if (hit[Shot.Kind] is 18 or 19)
            ApplyEffectBzz(30);
        else if (hit[Shot.Kind] == 14)
            ApplyEffectBzz(60, version: 1);
        if (health <= 0)
            StartKill(dir);

        // The damage condition covers both shotguns: 40 or more pushes, 39 does not.
        int push = hit[Shot.Weapon] switch
        {
            WeaponId.EnemyShotgun or WeaponId.EnemySawedOff when damage >= 40 => 2,
            1005 or 1009 => 2,
            1007 => 3,
            _ => 0,
        };
        if (push > 0)
            SetHit(dir, push, -2, power: 0);
    }

    bool Misses(int dir, int height, bool overCrate)
    {
        // A standing hunter's box is 70 high, so shots from 38 to 70 above the feet end here.
        // Crouched it is 27 high, and this test on height cannot apply.
        if (height > 37 || hideVal == HideSpot.Full)
            return true;
        // The crate helps only if it stands between: a shot flying left is stopped for a hunter on
        // its left side.
        bool stoppedByCover = hideVal == (dir < 0 ? HideSpot.LeftOfCrate : HideSpot.RightOfCrate);
        return stoppedByCover || (InHalfCover && height >= 32) || (duck && overCrate && height > 14);
    }

    void Bleed(float y, int dir, int damage)
    {
        if (character == Character.VivUdo)
            game.StartOil(locX, y, dir);
        else
            game.StartBlood(locX, y, dir, damage, health: 1000);
    }

    void ThrowSparks(float y, int dir)
    {
        sparkleTime = Now;
        int count = random.Range(6, 10);
        for (int i = 0; i < count; i++)
        {
            // The first spark flies back against the shot at half speed, the others along with it.
            float speed = random.Range(1.2f, 2.5f) * dir * (i == 0 ? -0.5f : 1) + speedX * playerDir;
            game.flyingObjects.StartDebris(
                Spark,
                locX + random.Range(-3f, 3f),
                y + random.Range(-1f, 1f),
                speed,
                -random.Range(0, 1.2f),
                6,
                0,
                100
            );
        }
        game.effects.AddRichochet(locX, y, dir);
    }
}
