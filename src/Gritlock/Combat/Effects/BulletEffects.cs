/*
 * Decides whether a bullet over a background tile strikes it, and shows the strike that suits the
 * tile. Update places the edges at the players before the bullets move; CheckBullet then demands
 * that a bullet is past an edge by a random margin and that the last strike is long enough ago.
 * HitMaterial picks the sprites, debris and sound by tile code, and its true tells the caller that
 * the bullet ends. Each strike renews lastHit and randomX, which all bullets share, so one strike
 * holds back the others.
 */
namespace Gritlock;

/// <summary>Lets some of the bullets that miss strike the background, once they have flown past the players.</summary>
public sealed class BulletEffects
{
    /// <summary>
    /// In game time, at 60 units a second: 3 units after a strike (0.05 s) is too soon, 4 units
    /// (0.067 s) is enough.
    /// </summary>
    const float SecondsBetweenHits = 0.06f;
    /// <summary>
    /// Measured on the runtime clock, not in game time.
    /// </summary>
    const float SecondsBetweenHeavyHits = 0.4f;

    /// <summary>The codes from <see cref="Tile.Chips"/> up to this one are background, and stop nothing.</summary>
    const int LastBackground = 29;

    /// <summary>An upright line that a bullet must cross before it may strike.</summary>
    readonly record struct Edge(float X, float Top, float Bottom)
    {
        /// <summary>
        /// Game y points down, so the top is the smaller number: a player at locY 200 gets a band
        /// from 128 to 248.
        /// </summary>
        public static Edge At(Player player, int above = 72, int below = 48) =>
            new(player.locX, player.locY - above, player.locY + below);

        /// <summary>
        /// Multiplying by the direction turns the distance into pixels flown past the line: at X
        /// 100, a bullet at 80 flying left (-1) is 20 past it, and one flying right is -20.
        /// </summary>
        public bool IsPassedBy(Bullet bullet, float margin) =>
            bullet.y > Top && bullet.y < Bottom && (bullet.x - X) * bullet.direction > margin;
    }

    readonly Game game;
    readonly Snd snd;
    readonly Effects effects;
    readonly Dice random;
    readonly Clock clock;
    /// <summary>
    /// Bullets to the left are tested against left, the others against right. With two players on
    /// one floor these are the outer edges, so a bullet flying from one player towards the other
    /// does not strike the background between them.
    /// </summary>
    Edge left;
    Edge right;

    /// <summary>The edge of player two, while the players are on different floors.</summary>
    Edge? second;
    /// <summary>
    /// Extra pixels past the edge, drawn anew at each strike so that impacts do not line up.
    /// </summary>
    float randomX;
    float lastHit;
    float lastHeavyHit;

    public BulletEffects(Main main, Game game, Effects effects)
    {
        (this.game, this.effects, snd) = (game, effects, main.snd);
        (random, clock) = (main.Runtime.Random, main.Runtime.Clock);
        SetTimeAndRandomX();
    }

    FlyingObjects Flying => game.flyingObjects;
    float GameSeconds => game.gameTime / 60f;

    /// <summary>Follows the players; call before the bullets move.</summary>
    public void Update()
    {
        var (a, b) = (game.player, game.playerB);
        second = null;
        if (!game.TwoActivePlayers())
        {
            left = right = Edge.At(game.playerOnB ? b : a);
        }
        else if (MathF.Abs(a.locY - b.locY) < 48)
        {
            (left, right) = a.locX < b.locX ? (Edge.At(a), Edge.At(b)) : (Edge.At(b), Edge.At(a));
        }
        else
        {
            // Both players get a shorter band, and CheckBullet accepts a bullet that has passed
            // either of them.
            left = right = Edge.At(a, 64, 24);
            second = Edge.At(b, 64, 24);
        }
    }

    /// <summary>True when the bullet strikes this background tile and ends there.</summary>
    public bool CheckBullet(Bullet bullet, int material)
    {
        // A time in the future is left over from before a restart.
        if (GameSeconds - lastHit is >= 0 and < SecondsBetweenHits || bullet.bulletVer == BulletKind.Tracer)
            return false;
        // The shared margin and the bullet's own delay add up: 6 and 145 mean that it must be more
        // than 151 pixels past the edge.
        float margin = randomX + bullet.waitHit;
        bool passed =
            (bullet.direction < 0 ? left : right).IsPassedBy(bullet, margin)
            || second?.IsPassedBy(bullet, margin) == true;
        // The edge test comes first, so HitMaterial makes no random draws and shows nothing for a
        // bullet that is not yet past.
        return passed && HitMaterial(bullet, material);
    }

    /// <summary>
    /// Applies neither the edge test nor the pause between strikes; those belong to CheckBullet.
    /// False means that the bullet flies on.
    /// </summary>
    public bool HitMaterial(Bullet bullet, int material)
    {
        bool isEnergy =
            bullet.bulletVer is BulletKind.BlasterBolt or BulletKind.PiercingBolt
            || bullet.weaponId is WeaponId.GatlingLaser or WeaponId.EnemySineGun;
        if (isEnergy)
            return false;
        // Some bullets are put off instead of striking. The new waitHit is at least 20, so the
        // test for 0 keeps the same bullet from being put off twice. lastHit stays as it was, so
        // another bullet may strike at once.
        if (material is >= Tile.Chips and <= LastBackground && bullet.waitHit == 0 && game.GetRandomNumber() <= 0.3f)
        {
            // A draw of 0.5 gives 145 pixels.
            bullet.waitHit = (int)(250 * game.GetRandomNumber() + 20);
            return false;
        }
        // Other codes leave before the shared timer is renewed, so they do not hold back a real
        // strike.
        if (material is < Tile.Chips or > Tile.Sparks)
            return false;

        SetTimeAndRandomX();
        switch (material)
        {
            case Tile.Chips:
                HitStone(bullet);
                break;
            case Tile.GlassDecor:
                HitGlass(bullet);
                break;
            case Tile.Feathers:
                HitFeathers(bullet);
                // Feathers fly but do not stop the bullet, although the strike has renewed the
                // timer.
                return false;
            case Tile.Ricochet:
                DoRicochet(bullet);
                break;
            case Tile.Splinters:
                HitWood(bullet);
                break;
            case Tile.Sparks:
                HitElectric(bullet);
                break;
        }
        return true;
    }

    /// <summary>
    /// Version 3 is heavy each time, version 2 is heavy once the pause has run out and light until
    /// then, 1 is light, and 0 shows nothing. A heavy ricochet of version 3 restarts the pause for
    /// version 2 as well.
    /// </summary>
    public void DoRicochet(Bullet bullet)
    {
        bool heavyIsDue = clock.Seconds - lastHeavyHit > SecondsBetweenHeavyHits;
        if (bullet.hitMaterialVersion > 2 || (bullet.hitMaterialVersion == 2 && heavyIsDue))
        {
            lastHeavyHit = clock.Seconds;
            effects.AddRichochetH(bullet.x, bullet.y, bullet.direction);
            snd.PlayRicochetH(Pan(bullet));
        }
        else if (bullet.hitMaterialVersion > 0)
        {
            effects.AddRichochet(bullet.x, bullet.y, bullet.direction);
            snd.PlayRicochet(Pan(bullet));
        }
    }

    void SetTimeAndRandomX()
    {
        randomX = 10 * game.GetRandomNumber();
        lastHit = GameSeconds;
    }

    void HitStone(Bullet bullet)
    {
        foreach (int kind in (ReadOnlySpan<int>)[Debris.Grit, Debris.Pebble, Debris.Grit])
            Flying.StartDebris(
                kind,
                bullet.x,
                bullet.y,
                random.Range(0.2f, 3.2f) * bullet.direction,
                random.Range(-3f, 0f)
            );
        // About half the strikes on stone ricochet; the rest leave dust and a hole.
        if (game.GetRandomNumber() >= 0.5f)
        {
            DoRicochet(bullet);
            return;
        }

        AddSmoke(bullet);
        // NearX and NearY draw anew at each call, so the ricochet, the hole and the dust can land
        // a few pixels apart.
        effects.AddRichochet(NearX(bullet), NearY(bullet), bullet.direction);
        Flying.AddBulletHole(2, NearX(bullet), NearY(bullet));
        game.ShowEffect("hitconcrete", 4, NearX(bullet), NearY(bullet));
        snd.PlayHitConcrete(Pan(bullet));
    }

    void HitGlass(Bullet bullet)
    {
        snd.PlayHitGlass(Pan(bullet));
        Flying.AddBulletHole(2, NearX(bullet), NearY(bullet));
        AddChips(bullet, Debris.GlassDust, 5, bullet.direction);
        AddChips(bullet, Debris.GlassShard, 1, bullet.direction);
    }

    void HitFeathers(Bullet bullet)
    {
        effects.AddAnim(
            "feather08",
            bullet.x + random.Range(-4, 5),
            bullet.y - random.Range(10, 17),
            bullet.direction,
            wait: 5
        );
        effects.AddAnim($"feather0{random.Range(1, 8)}", bullet.x, bullet.y, bullet.direction);
    }

    void HitWood(Bullet bullet)
    {
        snd.PlayHitWood(Pan(bullet));
        AddSmoke(bullet);
        AddChips(bullet, Debris.WoodDust, 5, bullet.direction);
        // One piece flies back towards the gun.
        AddChips(bullet, Debris.WoodDust, 1, -bullet.direction);
        AddChips(bullet, Debris.Splinter, 1, bullet.direction);
    }

    void HitElectric(Bullet bullet)
    {
        snd.PlaySpark(Pan(bullet));
        Flying.StartSparkShower(bullet.x, bullet.y, random.Range(2, 4));
        for (int i = random.Range(4, 8); i > 0; i--)
            Flying.StartSpark(bullet.x, bullet.y, random.Range(0.6f, 2f) * bullet.direction, random.Range(-1f, 1f));
        effects.AddRichochet(bullet.x, bullet.y, bullet.direction);
    }

    /// <summary>
    /// The sign of dir chooses the side that the pieces fly to; their vertical speed is zero or
    /// upwards.
    /// </summary>
    void AddChips(Bullet bullet, int kind, int count, int dir)
    {
        for (int i = 0; i < count; i++)
            Flying.StartDebris(kind, bullet.x, bullet.y, random.Range(1f, 3f) * dir, random.Range(-2f, 0f));
    }

    void AddSmoke(Bullet bullet) => game.ShowEffect("smoke2", 4, bullet.x - 8, bullet.y - 10, speedX: -1);

    float NearX(Bullet bullet) => bullet.x + random.Range(0, 4);

    float NearY(Bullet bullet) => bullet.y + random.Range(-2, 2);

    float Pan(Bullet bullet) => game.PanOf(bullet.x);
}
