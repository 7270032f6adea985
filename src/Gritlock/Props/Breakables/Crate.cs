/*
 * Keeps the damage to a crate or barrel as a running total, hurt, measured against health, the
 * worth of one stage. Bullets, bombs, lasers, crushing and players thrown against it lead to
 * DoGetHurt, which shows the new stage or has ShowKill pick the debris, fire or explosion for the
 * type. A barrel caught by a laser or a strong enough blast gets a fuse first, which DoFrameEvent
 * counts down before it calls DoGetHurt. Damage counts while status is "run", and ShowKill ends
 * that.
 */
namespace Gritlock;

/// <summary>A box or barrel that wears through five stages, then falls apart or blows up.</summary>
public class Crate : CoverProp
{
    const int Height = 23;
    const int Stages = 5;
    const int LastStage = Stages - 1;
    /// <summary>
    /// Offsets 0 to 3 show the first four stages, 4 to 7 the moving pictures of the last one, and 8
    /// the remains.
    /// </summary>
    const int FramesPerType = 9;
    const int InstantBarrelFrame = 48;
    const int MinBulletAge = 5;

    readonly CrateType version;
    readonly Sprite[] gfxArray;
    readonly SpriteObject crate;
    readonly int startFrame;
    readonly Boing boing = new(0.1f, 0.7f);

    /// <summary>Damage taken. The inherited health is the damage that one stage is worth.</summary>
    int hurt;
    int frameNr;
    int hitInt;
    bool killedByLaser;
    bool goingToExplode;
    int explodeTime;
    int explodeDir;

    protected int animFrame;
    protected int animTime;

    public Crate(Main main, int x, int y, int version, int triggerX = 0, int triggerY = 0, int damage = 0)
        : base(main, x, y)
    {
        this.version = (CrateType)version;
        moveVersion = "crate";
        SetHitSize(8, 8, 22, 0);
        (bulletCollider.crate, bulletCollider.minDistance) = (true, MinBulletAge);
        SetMargins(100, 100);
        // A triggerX of 0 means that there is no trigger.
        if (triggerX != 0)
            SetTrigger(triggerX, triggerY);
        snd.AddLevelClip("MolotovBurn", "Audio/Enemies/Enemies/Molotov_Burn");

        int area = main.gameData.areaNr;
        // Points for one stage, so breaking takes five times as much: a wooden crate in area 2 has
        // 40 + 12 = 52 a stage and breaks at 260.
        health = this.version switch
        {
            CrateType.wood => 40 + 6 * area,
            CrateType.composite => 70 + 10 * area,
            CrateType.burning or CrateType.explosive => 30,
            CrateType.metal => 100 + 15 * area,
            CrateType.instantExplosive => 1,
            CrateType.indestructible => 1000,
            _ => throw new ArgumentOutOfRangeException(nameof(version), version, "No such crate."),
        };
        leftX = rightX = CanExplode ? 18 : 22;
        hitRect = new Rect(x - leftX, y - Height, 2 * leftX, Height + 5);

        gfxArray = gfx.GetLevelGfx($"LevelObjects/Crates/CratesArea{area + 1}");
        startFrame = IsInstant ? InstantBarrelFrame : FramesPerType * (version - 1);
        crate = new SpriteObject(
            main,
            $"Crate{version}",
            gfxArray[startFrame],
            x,
            y,
            layer: Layers.Enemies2,
            active: false
        );
        TakeTint(crate);
        if (damage > 0 && !IsInstant)
        {
            // Here damage is a number of stages already worn, not points: 3 with a health of 40
            // starts hurt at 120. The cap at the last stage keeps a new crate from starting out
            // broken.
            hurt = Math.Min(damage, LastStage) * health;
            UpdateFrame();
        }
    }

    /// <summary>
    /// The constructor casts its version number to this type and works out the first frame from the
    /// same number, so the order matters. A version of 0 makes it throw.
    /// </summary>
    public enum CrateType
    {
        undefined,
        wood,
        composite,
        burning,
        explosive,
        metal,
        indestructible,
        instantExplosive,
    }

    bool IsInstant => version == CrateType.instantExplosive;

    bool CanExplode => version is CrateType.burning or CrateType.explosive || IsInstant;

    public override void ActivateObject()
    {
        status = "run";
        crate.SetActive(true);
        AddRun();
    }

    public override void InactivateObject()
    {
        crate.SetActive(false);
        RemoveRun();
    }

    public override void Kill()
    {
        crate.Kill();
        status = "killed";
    }

    public override void DoFrameEvent()
    {
        if (!boing.IsDone())
            crate.SetPosX((int)(x + boing.FrameEvent()));
        // A fuse of 3 goes off on the third frame, one of 0 or 1 on the first. The damage is a
        // full five stages, so it breaks the barrel whatever it had left.
        if (goingToExplode && explodeTime-- <= 1)
        {
            goingToExplode = false;
            DoGetHurt("explode", Stages * health, explodeDir);
        }
        if (status == "run")
            DoRun();
    }

    public override bool EventCall(string name, float[]? values)
    {
        // The first value is the limit, and crates to the left of it are put away. Null or empty
        // values fail the pattern and leave the crate alone.
        if (name != "HideTrashBefore" || values is not [var limit, ..] || x >= limit)
            return false;
        InactivateObject();
        return true;
    }

    public override int GetAim(int dir, float playerX, float playerY, bool notClose) =>
        !IsInLineOfFire(dir, playerX, playerY, notClose) ? Aim.Nothing
        : CanExplode && MathF.Abs(playerX - x) < 180 ? Aim.Explosive
        : Aim.LowTarget;

    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player player)
    {
        if (!hitRect.Contains(locX, locY) || (int)locY < (int)tempY)
            return;
        bool blownAway = player.gameStatus == "explosion";
        // Coming from more than 20 pixels above the ground and within 13 of the middle puts the
        // player on top; otherwise the crate pushes sideways.
        if (tempY < y - 20 && MathF.Abs(locX - x) <= 13)
        {
            locY = y - Height;
            // Health is cut to 1, so the 150 points far exceed five stages and the crate breaks
            // under the player, whatever its type.
            if (blownAway)
            {
                (killSource, killType, health) = ((Hurt.Source)player.playerNr, "playerLand", 1);
                DoGetHurt("playerLand", 150, MathF.Sign(player.speedX));
            }
        }
        else
        {
            locX = PushedOut(locX, player);
            if (blownAway)
                DoGetHurt("playerLand", 150, 0);
        }
        // A crate that has just broken no longer holds the player up or back.
        if (status == "run")
            player.MovePlayer(locX, locY, kind: "crate");
    }

    public override void PlayerSlideToCover(Player player, float playerX, float playerY)
    {
        if (playerY != y || MathF.Abs(playerX - x) > 30)
            return;
        // Shakes the picture alone, three pixels in the player's direction; hitRect stays in
        // place.
        boing.Start(3 * player.playerDir);
        ShowSlideBump(player, playerX, playerY, CanExplode ? "SlideBarrel" : "SlideCrate");
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (status != "run")
            return false;
        if (kind == "killcrate")
            game.barrelKicked = main.Runtime.Clock.Seconds;
        hurt += damage;
        // A laser hit, or any hit on an instant barrel, breaks it without regard to the total.
        if (kind == "laser" || hurt >= Stages * health || IsInstant)
        {
            ShowKill(dir, power: kind == "bomb" ? 1 : 0.8f);
            return true;
        }

        UpdateFrame();
        // Whole fives of damage give two chips each: 12 points throw 4, and fewer than 5 throw
        // none.
        for (int i = 0; version == CrateType.wood && i < damage / 5 * 2; i++)
            ThrowChip(
                7 + i % 2,
                x + Dice.Range(-12f, 12f),
                y - Dice.Range(2f, 22f),
                Dice.Range(1f, 5f) * dir,
                -Dice.Range(1f, 3f)
            );
        gfx.SetHitColor(crate.sprite);
        hitInt = 3;
        return true;
    }

    public override void DoHurtShot(int[] shot)
    {
        if (version == CrateType.wood)
            snd.PlayHitWood(Pan);
        else
            snd.PlayHitMetal(Pan);
        Ricochet(shot);
        DoGetHurt("bullet", DamageOf(shot), shot[Shot.Dir]);
    }

    public override bool CheckIfShootable() => status == "run";

    public override bool CheckHurtStandard(Hurt.Standard record) =>
        IsCrushedBy(record) && DoGetHurt("killcrate", Stages * health, 0);

    /// <summary>
    /// Something thrown less than five frames ago passes, the same limit the constructor sets for
    /// bullets.
    /// </summary>
    public override bool CheckHurtThrowableAsBullet(Hurt.Throwable record) =>
        record.time >= MinBulletAge && base.CheckHurtThrowableAsBullet(record);

    public override bool CheckHurtBomb(Hurt.Bomb bomb)
    {
        float distance = 0.6f * Vector2.Distance(new(bomb.x, bomb.y), new(x, y - 20));
        // For a range of 100, power is full up to about 64 pixels away, 0.44 at 100 and nothing
        // from about 128. The bomb is still passed on up to about 216, and even at zero power that
        // lights an instant barrel.
        return distance < 1.3f * bomb.range
            && DoHurtBomb(bomb, Math.Clamp(2 - 2.6f * distance / bomb.range, 0, 1), distance);
    }

    /// <summary>Barrels wait for the blast to reach them, so a row goes off one by one.</summary>
    public override bool DoHurtBomb(Hurt.Bomb bomb, float power, float distance)
    {
        // Counted in whole stages, rounded up: a bomb of 100 at power 0.44 gives 4.4, so 5 stages,
        // which breaks a crate of whatever health.
        int damage = (int)MathF.Ceiling(bomb.damage / 10f * power) * health;
        // The fuse is half the scaled distance in frames, so 60 gives 30. A barrel that would
        // survive takes its damage at once, like a crate.
        return IsInstant || (CanExplode && hurt + damage >= Stages * health)
            ? LightFuse((int)(distance * 0.5f), 0)
            : DoGetHurt("bomb", damage, 0);
    }

    public override bool DoHurtLaser(Hurt.Laser laser)
    {
        killedByLaser = true;
        // The push goes away from the side the laser came from.
        int dir = laser.x < x - xOffset ? 1 : -1;
        // The remainder of x spreads the fuses of a row over 0 to 11 frames: a barrel at 100 waits
        // 4, one at 110 waits 2.
        return CanExplode && laser.damage >= 1
            ? LightFuse((int)x % 12, dir)
            : DoGetHurt(laser.type, 5 * laser.damage, dir);
    }

    public override void FlameEffect()
    {
        var size = gfxArray[startFrame].LocalBounds.Size;
        game.effects.AddEffect(
            "flame",
            3,
            1,
            follow: crate.sprite,
            x: Dice.Range(-0.25f, 0.25f) * size.X,
            y: -0.7f * Roll() * size.Y
        );
    }

    public override void StopBurning() => SetNormalColor(crate);

    protected virtual void DoRun()
    {
        // In the last stage the picture changes every nine frames, going round offsets 4 to 7.
        if (frameNr == LastStage && ++animTime >= 9)
        {
            (animTime, animFrame) = (0, (animFrame + 1) % 4);
            ShowFrame(LastStage + animFrame);
        }
        DoBurning();
        if (hitInt > 0 && --hitInt == 0)
            SetNormalColor(crate);
        // Comes last because a shot may break the crate, and nothing here should then touch its
        // picture or colour again.
        CheckShot();
    }

    protected void ShowFrame(int offset) => crate.SetSprite(gfxArray[startFrame + offset]);

    void UpdateFrame()
    {
        // The quotient stays within 0 to 4, since DoGetHurt sends larger totals to ShowKill.
        // Skipping an unchanged stage keeps hits in the last one from throwing its animation back
        // to the first picture.
        if (frameNr != hurt / health)
            ShowFrame(frameNr = hurt / health);
    }

    bool LightFuse(int frames, int dir)
    {
        (explodeTime, explodeDir) = (frames, dir);
        // The assignment also yields the true that reports the hit as taken. A later call replaces
        // a fuse that is already running.
        return goingToExplode = true;
    }

    void ShowKill(int dir, float power)
    {
        // The remains are at offset 8, or 1 for an instant barrel. status changes before the blast
        // starts, so DoGetHurt turns away damage from the crate's own explosion.
        ShowFrame(IsInstant ? 1 : FramesPerType - 1);
        (status, keepInactive, hitInt) = ("kill", false, 0);
        RemoveRun();
        SetNormalColor(crate);

        // A bomb gives 1 and other hits 0.8, doubled after a laser hit. Wood does not use this and
        // has fixed values of its own.
        float force = (killedByLaser ? 2 : 1) * power;
        switch (version)
        {
            case CrateType.wood:
                Shatter(2, dir, 1, killedByLaser ? 1 : 0.5f);
                break;
            case CrateType.composite:
                Shatter(6, dir, force, 1);
                break;
            case CrateType.metal:
                Shatter(7, dir, force, 1);
                break;
            case CrateType.burning:
                Explode(80, kind: killedByLaser ? 4 : 2);
                game.StartMolotovFire(x, y, killSource, 0, 380, sound: true, isLong: false);
                break;
            default:
                // Reached by the explosive, instantExplosive and indestructible types.
                Explode(100, kind: 1);
                break;
        }
        Puff(0);
        if (killedByLaser)
            ThrowLaserChips(dir);
    }

    void Shatter(int material, int dir, float power, float powerY)
    {
        game.flyingObjects.StartDebrisExplosion(material, x - 14, x + 14, y - 20, y, 4, dir, true, power, powerY);
        Puff(1);
        Puff(-1);
    }

    void Explode(int damage, int kind) =>
        game.StartBigExplosion(
            new Hurt.Bomb(x, y - 16, damage, killSource, Hurt.Target.everyone, alwaysHurt: true, crateExplosion: true),
            kind
        );
}
