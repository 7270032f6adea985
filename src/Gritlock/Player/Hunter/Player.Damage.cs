/*
 * Handles what a hit does to the hunter. SetHit is the way in for blows that knock him down: it
 * works out lost health through SetHurt, then throws him and lets GuardLedge trim the flight.
 * SetHurt also leads either to SurviveHit, which renews the invulnerability, or to FallToHit.
 * Burning and shocks share one countdown, set by the ApplyEffect methods and run down by
 * DoHurtEffects.
 */
namespace Gritlock;

// What a hit costs: health, a knock-back, burning and shocks.
public sealed partial class Player
{
    const int HardestDifficulty = 3;
    const int MaxStackedHits = 4;
    const int MaxBurnFrames = 180;

    /// <summary>Frames of invulnerability.</summary>
    public int noHurt;

    /// <summary>There is no body left to revive.</summary>
    public bool dontRevive;

    /// <summary>The heaviest hit of this spell of invulnerability; only a heavier one costs anything.</summary>
    int noHurtDamage;
    int noHurtStack;

    /// <summary>Getting up will earn the longer invulnerability.</summary>
    bool noHurtGetUp;
    float lastHurtSound;

    int effectLength;
    int effectTime;
    bool burning;
    int bzzVer;

    /// <summary>
    /// Gives 60, 40, 20 and 20 frames for difficulties 0 to 3; the one below gives 90, 60, 30 and
    /// 30.
    /// </summary>
    int NoHurtAfterHit => Math.Max(20, 60 - 20 * Difficulty);
    int NoHurtAfterGetUp => Math.Max(30, 90 - 30 * Difficulty);

    /// <summary>
    /// Zero or less ends the spell and forgets its heaviest hit and its count, so the next spell
    /// starts fresh.
    /// </summary>
    public void SetNoHurt(int frames)
    {
        noHurt = frames;
        if (frames > 0)
            return;
        noHurtGetUp = false;
        noHurtDamage = noHurtStack = 0;
    }

    /// <summary>Knocks the hunter down. A power of 0 only pushes.</summary>
    public void SetHit(
        int dir,
        float speedX,
        float speedY,
        int power,
        bool alwaysHurt = false,
        Hurt.Source source = Hurt.Source.hostile,
        bool skipLedgeGuard = false
    )
    {
        if (gameStatus == "dead")
            return;
        BreakOffRevive(dir);
        if (power > 0)
        {
            Bleed(locY - 24, dir, 18);
            if (GoreOnHardest(SetHurt(power, Hurt.Source.hostile, "hit", alwaysHurt), playerDir))
                return;
        }

        StartThrown(dir * speedX, speedY);
        InterruptWeapon();
        doMelee = meleeHit = false;
        meleeTime = 0;
        // GuardLedge reads and scales the speed fields, so it must follow StartThrown, which is
        // handed the new speed.
        if (!skipLedgeGuard)
            GuardLedge(dir);
    }

    /// <summary>An electric shock: blue in version 0, green in version 1.</summary>
    public void ApplyEffectBzz(int frames, int version = 0)
    {
        burning = false;
        bzzVer = version;
        // Starts at 10 when no effect is running, so that the first spark comes on the next
        // DoHurtEffects and not ten frames later.
        if (effectLength <= 0)
            effectTime = 10;
        if (health > 0)
        {
            gfx.SetBzzColor(avatar.playerTop, version);
            gfx.SetBzzColor(avatar.playerLegs, version);
        }
        effectLength = frames;
    }

    public void ApplyEffectFlame(int frames)
    {
        // Time left from a shock isn't added to the fire. Burns do add up: 100 frames and another
        // 100 give the limit of 180.
        if (!burning)
            effectLength = 0;
        burning = true;
        effectLength = Math.Min(effectLength + frames, MaxBurnFrames);
    }

    /// <summary>Turns the power of a hit into lost health, and tells whether any was lost.</summary>
    bool SetHurt(int power, Hurt.Source source, string kind, bool alwaysHurt = false)
    {
        if (power < 0)
            return false;
        game.BounceCam((game.GetRandomNumber() - 0.5f) * power, (game.GetRandomNumber() - 0.5f) * power);
        game.ResetScoreCounter();
        Rumble(Math.Min(power / 10f, 0.5f), Math.Clamp(power / 10f, 0.01f, 0.5f));
        avatar.SetHitColor();
        hitInt = 6;

        int before = health;
        int points = PointsLostTo(power);
        if (!IsGameHalted && !main.gameData.godMode)
            LoseHealth(points, alwaysHurt);
        game.hud.ShowRemoveHealth(playerNr, health);

        if (health > 0)
            SurviveHit(points, source);
        else
            FallToHit(kind, wasAlive: before > 0);
        // False for a hit that invulnerability absorbed, although the shake, rumble and colour
        // have still happened.
        return health < before;
    }

    int PointsLostTo(int power)
    {
        // Rounds up, so a weak hit still counts: a power of 30 makes 0.75 into 1 point on
        // difficulty 0, and 1.5 into 2 on the others.
        int points = (int)MathF.Ceiling(power * (Difficulty == 0 ? 0.025f : 0.05f));

        // No single hit kills a hunter who is in good shape.
        int safeHealth = Difficulty == 0 ? 2 : (startHealth + 1) / 2;
        // With a startHealth of 5, above difficulty 0, safeHealth is 3. A hunter at 3 who is due
        // to lose 6 loses 2 and keeps 1. The hardest difficulty has no such limit.
        return Difficulty < HardestDifficulty && health >= safeHealth ? Math.Min(points, health - 1) : points;
    }

    void LoseHealth(int points, bool alwaysHurt)
    {
        if (noHurt < 1 || alwaysHurt || noHurtStack > MaxStackedHits)
        {
            health = Math.Max(health - points, 0);
            noHurtDamage = points;
        }
        else
        {
            // Five hits can be softened this way; the fifth brings the count to 5, and the sixth
            // then costs its full points. If the heaviest so far took 2, a hit of 3 costs 1 more
            // and a hit of 2 costs nothing.
            noHurtStack++;
            health -= Math.Clamp(points - noHurtDamage, 0, health);
            noHurtDamage = Math.Max(noHurtDamage, points);
        }
        dontRevive |= Difficulty == HardestDifficulty && health == 0;
    }

    void FallToHit(string kind, bool wasAlive)
    {
        main.analytics.PlayerDied(this, kind);
        if (wasAlive && (Difficulty != HardestDifficulty || character == Character.VivUdo))
            PlayDieSound();
        EndHealthbar();
    }

    void SurviveHit(int points, Hurt.Source source)
    {
        // Must read noHurt before the next line renews it: a hit in the middle of a spell doesn't
        // earn the longer invulnerability by itself.
        noHurtGetUp |= noHurt < 1;
        noHurt = NoHurtAfterHit;
        if (Now - lastHurtSound > 0.5f)
        {
            lastHurtSound = Now;
            Cry("Hurt", interrupt: gameStatus == "explosion");
        }

        if (source == Hurt.Source.hostile)
        {
            if (points > 6 * random.Value())
                StartVoiceDelayed("DamageEnemy", 40, replace: false, genericLack: 10, anyLack: 0.5f);
        }
        else if (source == (Hurt.Source)(3 - playerNr) && points > 3 * random.Value())
        {
            StartVoiceDelayed("DamageFriendly", 40, replace: false, genericLack: 10, anyLack: 0.5f);
        }
        else
        {
            commentTimer = 0;
        }
        avatar.healthbar.Start(Material.Hit);
        strikeBonus = 0;
    }

    bool GoreOnHardest(bool wounded, int dir) => wounded && Difficulty == HardestDifficulty && SetGored(dir);

    void BreakOffRevive(int dir)
    {
        if (!IsReviving())
            return;
        game.revivePlayer.StopReviving();
        SetPlayerPos(locX, locY, dir);
    }

    /// <summary>Shortens a knock-back that would end in a pit.</summary>
    void GuardLedge(int dir)
    {
        int startX = (int)locX;
        int floorY = FindFloorBelow(startX);
        var point = new Vector2(startX, floorY);
        var speed = new Vector2(speedX, speedY);
        // Stands if the simulated flight doesn't come back down to floor height within 100 steps.
        float length = 50;
        for (int step = 0; step < 100; step++)
        {
            speed = new Vector2(speed.X * AirDrag, speed.Y + gravity / 2);
            point += speed;
            if (point.Y < floorY)
                continue;
            length = Math.Abs(point.X - startX);
            break;
        }
        // Looks 8 pixels past the landing point and 8 below the feet. Ground there, or on a lower
        // level that the flight would reach, leaves the throw as it is.
        if (FloorAt(startX + (length + 8) * dir, locY + 8) || LandsFurtherDown(point, speed))
            return;

        // Tries ever shorter throws, from 7/8 of the length down to 1/8, and settles for the first
        // with floor under it. On level ground, two eighths off scales the speed by 0.9 - 0.25 =
        // 0.65.
        for (int eighths = 1; eighths < 8; eighths++)
        {
            if (!FloorAt(Shortened(eighths), floorY + 8))
                continue;
            int extra =
                floorY == locY ? 0
                : eighths == 7 ? 1
                : 2;
            speedX *= 0.9f - 0.125f * (eighths + extra);
            return;
        }
        // No shorter throw has ground either, so the hunter all but stops, though the sign of his
        // speed survives.
        speedX = Math.Clamp(speedX, -0.01f, 0.01f);

        float Shortened(int eighths) => locX + (length - length * eighths / 8 + 8) * dir;
    }

    /// <summary>
    /// Returns the top of the hunter's own tile row when no probe finds a floor, so the result
    /// alone doesn't prove there is ground.
    /// </summary>
    int FindFloorBelow(int x)
    {
        int y = TileSize * (int)(locY / TileSize);
        if (FloorAt(x, y + 8))
            return y;
        for (int depth = 24; depth <= 152; depth += TileSize)
        {
            if (FloorAt(x, y + depth))
                y += depth - 8;
        }
        return y;
    }

    bool LandsFurtherDown(Vector2 point, Vector2 speed)
    {
        for (int step = 0; step < 30; step++)
        {
            float row = TileTop(point.Y);
            speed = new Vector2(speed.X * AirDrag, speed.Y + gravity / 2);
            point += speed;
            if (point.Y > (game.maxY - 1) * TileSize)
                return false;
            // Floor is tested only on entering a lower row, 8 pixels below the point. Leaving the
            // map, touching deadly material or running out of 30 steps counts as no landing.
            if (TileTop(point.Y) <= row)
                continue;
            if (FloorAt(point.X, point.Y + 8))
                return true;
            if (game.IsLocDyingMaterial(point.X, point.Y + 8))
                return false;
        }
        return false;
    }

    void DoHurtEffects()
    {
        // Call this while effectLength is above 0: the colour and effectTime are put back when it
        // reaches exactly 0.
        effectLength--;
        effectTime++;
        if (burning)
        {
            if (effectTime % 8 == 1)
                AddBodyEffect("flame", lowest: 0, highest: 1);
        }
        else
        {
            if (effectLength == 0)
                avatar.SetNormalColor();
            if (effectTime > 9)
            {
                effectTime = 0;
                AddBodyEffect(bzzVer == 0 ? "bzz" : "greenBzz", lowest: 0.5f, highest: 2);
            }
        }
        if (effectLength == 0)
            effectTime = 0;
    }

    void AddBodyEffect(string name, float lowest, float highest)
    {
        // Converts the sprite's screen size to game pixels and takes 0.4 of it. For a height of
        // 100 at myRes 2 that is 20, so a shock appears 10 to 40 pixels above the legs' origin.
        var size = 0.4f * avatar.playerLegs.Bounds.Size / gfx.myRes;
        game.ShowEffectOn(
            avatar.playerLegs,
            name,
            3,
            random.Range(0, size.X) - size.X / 2,
            -random.Range(lowest, highest) * size.Y
        );
    }
}
