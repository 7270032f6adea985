/*
 * Turns bullets, blasts, blades, kicks, dashes and lasers into lost health and picks what follows:
 * a throw through the air, a plain death or a special one. The handlers take damage through
 * Survives or SurvivesPiercing, which also break the armour, and then branch on whether health is
 * left. A blow or kick sets beenKicked, which doubles bullet damage until another throw clears it.
 * StartEnemyThrown is given a direction and sizes, whereas StartEnemyDying is given signed speeds
 * with up as negative.
 */
namespace Gritlock;

public partial class Enemy
{
    /// <summary>Frames in which bullets pass him after a heavy hit.</summary>
    protected int noHurtTime;

    /// <summary>A kick has left him open to double damage.</summary>
    bool beenKicked;

    /// <summary>He has not touched the floor since a kick.</summary>
    bool justKicked;
    bool crateExplosion;

    /// <summary>Couriers and police keep their feet; only the gangs' own men are knocked about.</summary>
    bool IsGangMember => enemyVersion <= 99;

    /// <summary>
    /// A dying man can still be shot from his frame 1 on, though CheckIfHurtable refuses him; a
    /// hidden one is the reverse.
    /// </summary>
    public override bool CheckIfShootable() =>
        enemyStatus is not ("dead" or "killFall" or "hide")
        && !(enemyStatus == "dying" && enemyTime < 1)
        && noHurtTime < 1;

    public override bool CheckIfHurtable() => enemyStatus is not ("dying" or "dead" or "killFall") && !BodyIsGone;

    /// <summary>
    /// The box is centred 24 above his feet, 16 to either side, and runs from 49 above them to 1
    /// below.
    /// </summary>
    public override bool CheckStandardHit(float x, float y) =>
        MathF.Abs(x - this.x) <= 16 && MathF.Abs(y - (this.y - 24)) <= 25;

    /// <returns>0 for no target, 1 for a target, 2 for one who ducks in cover, 3 for one within a kick.</returns>
    public override int GetAim(int dir, float x, float y, bool notClose)
    {
        // Positive when he lies in the direction aimed; up to 10 behind the shooter still counts.
        float ahead = (this.x - x) * dir;
        float height = MathF.Abs(this.y - y);
        if (ahead < -10 || height > 48 || enemyStatus is "dying" or "dead" or "killFall")
            return 0;
        // Tested before cover, so that a man ducking within reach gives 3 and not 2. The reach is
        // 40 when the shooter is higher than he is, otherwise 32.
        if (height < 30 && MathF.Abs(ahead) < (y < this.y ? 40 : 32))
            return 3;
        return enemyStatus == "hide" && animCurrent == "duck" && !hide ? 2 : 1;
    }

    public override void DoHurtShot(int[] hit)
    {
        var shot = new ShotHit(hit);
        int dir = shot.Dir;
        bool boomerang = shot.Weapon == WeaponId.Boomerang;
        shot.Bleed(game, x, health);
        snd.PlayImpact(armor);
        if (boomerang)
            game.StartBlood(x, shot.Y - 3, dir, 10, health, true);

        // A hit costs at least 1. The doubled figure also counts for the pause below: 12 after a
        // kick becomes 24, which is over 20, so bullets pass him for a while.
        int damage = Math.Max(beenKicked ? shot.Damage * 2 : shot.Damage, 1);
        if (damage > 20)
            noHurtTime = 4;
        if (beenKicked && shot.Weapon is WeaponId.Shotgun or WeaponId.SawedOff or WeaponId.AutoShotgun)
            CountFeat("ShotgunKick", Achievement.DuckHunt);
        // Comes before the normal loss of health, because a special death replaces it; when none
        // starts, the hit goes on as usual.
        if (!armor && damage >= health && DiesSpectacularly(shot, damage))
            return;
        if (shot.Shocks || shot.Melts)
            StartBzz(shot.Melts ? 1 : 0);

        // Worked out before DoGetHurt, which may break the armour. Armour raises a weak knock of 3
        // or less to 4, so the push is 0.8; a knock of 10 gives 2.
        float push = (armor && shot.KnockBack <= 3 ? 4 : shot.KnockBack) / 5f;
        DoGetHurt("bullet", damage, dir);
        if (enemyStatus == "dying")
        {
            // Replaces the speeds from DoGetHurt with ones based on the weapon's knock: a push of
            // 1 is raised to 1.5, one of 4 is cut to 2.6 across and 2.4 up.
            speedX = (Math.Clamp(push, 1.5f, 2.6f) + gfx.GetDieFallRandom()) * dir;
            speedY = -Math.Clamp(push, 1.5f, 2.4f);
        }
        else if (health >= 1 && (boomerang || !armor) && push > 0 && IsGangMember && (speedX < push || dir != animDir))
        {
            // The throw from a shot uses up the double damage that a kick had opened.
            beenKicked = false;
            StartEnemyThrown(dir, push / 2, MathF.Min(push, 2), "throwBack");
        }
    }

    /// <summary>
    /// True means that a special death has begun and the caller must stop; false leaves him to the
    /// ordinary damage.
    /// </summary>
    bool DiesSpectacularly(ShotHit shot, int damage)
    {
        if (shot.IsPointBlank)
            CountFeat("SawedOffCloseRange", Achievement.SawedOffCloseRange);
        if (!shot.Gores)
            return shot.Melts && StartEnemyDisintegrated(shot.Dir);
        if (!StartEnemyGored(shot.Dir, damage))
            return false;
        TriggerGoredVoiceline(shot.IsPointBlank);
        return true;
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (dir == 0)
            dir = animDir;
        var force = Vector2.Zero;
        if (kind == "bullet")
        {
            // The division is between whole numbers: damage 14 gives 0 + 1.5, damage 20 gives 1 +
            // 1.5, and 25 would give 3.5 but is held at 2.6. The force is used only if he dies.
            float strength = Math.Clamp((damage - 5) / 10 + 1.5f, -2.6f, 2.6f);
            force = new Vector2(strength * dir + gfx.GetDieFallRandom(), gfx.GetDieFallRandom() - strength);
        }
        else if (kind == "fire")
            LeapFromFire();

        // Added before the damage and then zeroed, so that it counts once.
        health += getUpHealth;
        getUpHealth = 0;
        // A man in flames gets the fire death even when a bullet finishes him.
        if (Survives(damage, dir))
        {
            FlashHit();
            ShowHealthbar();
        }
        else if (flameTime > 0 || kind == "fire")
            StartFireDeath();
        else
            StartEnemyDying(force.X, force.Y, kind == "bullet" ? "dying" : "");
        return true;
    }

    void LeapFromFire()
    {
        // With flameLength still 0 he cries out; later burns stay silent.
        if (flameLength == 0)
            snd.PlayDeath(gender, SoundX);
        if (
            enemyStatus == "run"
            && OwnKind != EnemyKind.HockeyPlayer
            && OwnKind != EnemyKind.Courier
            && !IsWall(x + 16 * animDir, y - 2)
        )
            StartEnemyJumpCrate(1);
    }

    public override void StartFlamed()
    {
        StopSoundLoop();
        // Clears the interrupted attack, so that its frame and shot count do not carry into the
        // next state.
        shootCount = enemyTime = 0;
        if (health < 1 || !IsGangMember || !fallable)
        {
            EnemyAttackDone();
            return;
        }
        beenKicked = false;
        StartEnemyThrown(-DirToPlayer, 1, 2, "throwBack");
    }

    /// <summary>Takes damage, of which armour swallows any excess as it breaks.</summary>
    bool Survives(int damage, int dir)
    {
        health -= damage;
        // Health is read again after RemoveArmor, so what that leaves him decides whether he
        // lives.
        if (health <= 0 && armor)
            RemoveArmor(dir, 1);
        return health > 0;
    }

    /// <summary>Takes damage that goes on through the armour into the man.</summary>
    bool SurvivesPiercing(int damage, int dir)
    {
        health -= damage;
        if (health <= 0 && armor)
        {
            // Saved before RemoveArmor changes health. With 10 health and 30 damage the excess is
            // 20, which is then taken from what he has left.
            int excess = -health;
            RemoveArmor(dir, 2);
            health -= excess;
        }
        return health > 0;
    }

    protected int DirAwayFrom(float fromX) => fromX > x ? -1 : 1;

    /// <summary>
    /// Rounds down to whole tens: 90 at power 0.75 is 67.5 and becomes 60, and anything below 10
    /// becomes 0.
    /// </summary>
    protected static int BlastDamage(Hurt.Bomb bomb, float power) => (int)MathF.Floor(bomb.damage * power / 10) * 10;

    public override bool CheckHurtBomb(Hurt.Bomb hurt)
    {
        // Halving the square shortens the distance, so 60 counts as about 42. Power is full within
        // a third of the range and fades to 0 at its edge: for a range of 90, 30 gives 1 and 60
        // gives 0.5.
        float distance = MathF.Sqrt(new Vector2(hurt.x - x, hurt.y - (y - 24)).LengthSquared() / 2);
        return distance < hurt.range
            && DoHurtBomb(hurt, Math.Clamp(1.5f - 1.5f * distance / hurt.range, 0, 1), distance);
    }

    public override bool DoHurtBomb(Hurt.Bomb hurt, float power, float range)
    {
        int damage = BlastDamage(hurt, power);
        int dir = DirAwayFrom(hurt.x);
        var force = BlastForce(hurt, power);
        if (SurvivesPiercing(damage, dir))
        {
            StartEnemyThrown(dir, force.X, force.Y, dir == animDir ? "throwFront" : "throwBack");
            ShowHealthbar();
            return true;
        }

        crateExplosion = hurt.crateExplosion;
        if (BlastGores(power, hurt.damage) && StartEnemyGored(dir, damage))
            TriggerGoredVoiceline(false);
        else
            StartEnemyDying(force.X * dir, -force.Y, hurt.type);
        return true;
    }

    /// <summary>
    /// Even the weakest blast throws by 2 each way; damage 100 at full power gives 2.5 across and
    /// 3.5 up.
    /// </summary>
    protected static Vector2 BlastForce(Hurt.Bomb bomb, float power) =>
        new Vector2(0.5f, 1.5f) * (bomb.damage * power / 100) + new Vector2(2);

    public override int CheckHitMelee(Hurt.Melee hurt) =>
        Game.GetHitEnemyDir(x, y - 20, hurt.x, hurt.y, hurt.player, 46, 40);

    /// <summary>
    /// Needs the direction from CheckHitMelee, where 0 is a miss, and a blow that carries its
    /// player.
    /// </summary>
    public override bool DoHurtMelee(Hurt.Melee hurt, int dir)
    {
        if (dir == 0)
            return false;
        int damage = TakeBlow(hurt, dir);
        int weapon = hurt.player!.weaponId;
        if (weapon == WeaponId.KatanaMono)
        {
            // This blade goes through armour as if it were not there.
            if (armor)
            {
                RemoveArmor(dir, 1);
                // TakeBlow spent the damage on the armoured health, so it is taken again from what
                // RemoveArmor leaves.
                health -= damage;
            }
            StartBzz(0);
        }

        float push = 2 * (damage / 110f + 0.625f);
        // TakeBlow has already taken the damage; passing 0 just lets the armour break and tests
        // what is left.
        if (Survives(0, dir))
        {
            beenKicked = true;
            StartEnemyThrown(dir, push, 2.5f, "throwBack");
            if (damage > 0)
                ShowHealthbar();
            return true;
        }

        if (weapon == WeaponId.Baseball)
            CountFeat("BaseballBatKills", Achievement.BaseballBatStreak);
        StartEnemyDying(push * dir, -2, hurt.type);
        return true;
    }

    /// <summary>Bleeds and loses health from a hunter's swing. Returns the damage.</summary>
    protected int TakeBlow(Hurt.Melee blow, int dir)
    {
        PuffFromBlow(dir);
        game.StartBlood(x, y - 24, dir, 30, 1000, true);
        game.StartBlood(x + 4 * dir, y - 30, dir, 30, 1000, true);
        int damage = blow.player!.GetMeleeHitEnemy(true);
        health -= damage;
        return damage;
    }

    protected void PuffFromBlow(int dir) => PlayEffect("smoke2", 4, x - 6 * dir, y - 24, driftX: -0.3f * dir);

    protected bool DashReaches(Hurt.Standard dash) => MathF.Abs(dash.x - x) < 40 && MathF.Abs(dash.y - y) < 28;

    /// <summary>The way that a hunter's kick sends him, or 0 when it misses.</summary>
    protected int KickDir(Hurt.Standard kick) =>
        Game.GetHitEnemyDir(x, y - 20, kick.x, kick.y, (kick as Hurt.Melee)?.player, 46, 34);

    public override bool CheckHurtStandard(Hurt.Standard hurt) =>
        hurt.type switch
        {
            "dash" => CheckDashed(hurt),
            "kick" => CheckKicked(hurt),
            _ => false,
        };

    bool CheckDashed(Hurt.Standard dash)
    {
        if (!DashReaches(dash))
            return false;
        beenKicked = true;
        int dir = DirAwayFrom(dash.x);
        float distance = MathF.Abs(dash.x - x);
        // From 30 to 40 away the dash throws him but costs no health. Nearer than that it takes
        // 10.
        if (distance < 30)
        {
            snd.PlayKick();
            FlashHit();
            if (!Survives(10, dir))
            {
                StartEnemyDying(2 * dir, -2, "kick");
                return true;
            }
            ShowHealthbar();
        }
        justKicked = true;
        // A closer dash lifts him higher: 2.5 at a distance of 20, and 2 at the edge.
        StartEnemyThrown(dir, 1.5f, 2 + Math.Clamp(1 - distance / 40, 0, 1), "throwBack");
        return true;
    }

    bool CheckKicked(Hurt.Standard kick)
    {
        int dir = KickDir(kick);
        if (dir == 0)
            return false;
        PuffFromBlow(dir);
        FlashHit();
        float speed = KickSpeed(dir);
        if (Survives(10, dir))
        {
            beenKicked = justKicked = true;
            StartEnemyThrown(dir, speed, speed, "throwBack");
            ShowHealthbar();
        }
        else
            StartEnemyDying(speed * dir, -speed, "kick");
        snd.PlayKick();
        return true;
    }

    /// <summary>A kick that would carry him over a pit is softened, so that he drops into it.</summary>
    float KickSpeed(int dir)
    {
        // Softens the kick only if full power would carry him to floor. The first weaker power
        // that ends over a gap wins: with full power 2 and a gap 79 ahead, power 1 is used and the
        // speed is 2.37, not 2.74.
        int full = game.GetKickPower();
        if (LandsOnFloor(full))
        {
            for (int power = 0; power < game.kickPower; power++)
            {
                if (!LandsOnFloor(power))
                    return 0.37f * power + 2;
            }
        }
        return 0.37f * full + 2;

        bool LandsOnFloor(int power) => IsGround(x + dir * (52 + 27 * power), y + 8);
    }

    public override bool DoHurtLaser(Hurt.Laser hurt)
    {
        int dir = DirAwayFrom(hurt.x);
        // A man who canGetUp is not spared by surviving; he goes on to the laser deaths like one
        // without health.
        if (SurvivesPiercing(hurt.damage, dir) && !canGetUp)
            ShowHealthbar();
        else if (StartEnemyLaserDisintegrated(dir))
            return true;
        else
            StartEnemyDying(2 * dir, -2, hurt.type);
        StartBzz(0);
        return true;
    }
}
