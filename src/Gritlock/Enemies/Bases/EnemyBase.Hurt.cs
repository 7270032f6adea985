/*
 * Turns hits on a scripted enemy into lost health, and lost health into one of several deaths.
 * DoHurtShot lands its damage through DoGetHurt, which either flashes the survivor or calls
 * StartDying; the shot and bomb handlers then read the new status to decide whether the body
 * bursts or melts. StartDying counts the kill, and the gored and disintegrated endings replace its
 * "dying" status with their own. CheckScore pays separately, and the killClaimed and scoreClaimed
 * flags keep the count and the arcade score to one each per enemy.
 */
namespace Gritlock;

public partial class EnemyBase
{
    /// <summary>Losing all health leaves him standing; his script decides what follows.</summary>
    public bool dontDie;

    /// <summary>How many kills he counts as.</summary>
    protected int killValue = 1;

    /// <summary>
    /// True only once a hit has already made him "dying", so it must be asked after the damage has
    /// landed.
    /// </summary>
    bool CanBeGored => type == Type.Human && status == "dying" && gfx.gore > 1;

    public override bool CheckIfShootable() => status is not ("dying" or "dead") && !InCover && canBeHurt;

    public override bool CheckIfHurtable() => status is not ("dying" or "dead");

    public override bool CheckHit(Hurt.Standard hurt) => !InCover && base.CheckHit(hurt);

    public override void StopBurning()
    {
        if (status != "dead")
            SetNormalColor();
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        // A body that is melting away may still burn, but it does not die twice.
        if (!CheckIfHurtable() || status is "disintegrated" or "laserdisintegrated")
            return false;

        // Health stops at zero: 30 health less 50 damage leaves 0, not -20.
        health = Math.Max(health - damage, 0);
        if (health > 0)
        {
            gfx.SetHitColor(Body);
            hitInt = 10;
            enemyHealthbar.Show((float)health / startHealth, x, HealthbarY, hit: true);
            ReactFromHurt(kind, damage, dir);
            return true;
        }

        // The killing hit skips ReactFromHurt and resets the colour, so that the flash of an
        // earlier hit does not stay on the body.
        SetNormalColor();
        enemyHealthbar.Hide();
        // With dontDie set, health stays at 0 and the status is unchanged, so later hits come
        // through here again and still return true.
        if (!dontDie)
            StartDying(kind, damage, dir);
        return true;
    }

    public override void DoHurtShot(int[] hit)
    {
        var shot = new ShotHit(hit);
        // The reaction runs before the damage and whatever DoGetHurt answers, so an override must
        // not take it as proof of a wound.
        ReactToShot(hit);
        DoGetHurt("bullet", shot.Damage, shot.Dir);

        if (shot.Gores && CanBeGored)
        {
            StartGored(shot.Dir, shot.Damage);
            TriggerGoredVoiceline(shot.IsPointBlank);
        }
        else if (shot.Melts)
        {
            // The status was settled by DoGetHurt above: a survivor is only shocked, while a human
            // or dog that this shot killed melts. Other types go on with their ordinary death.
            if (status != "dying")
                StartBzz(1);
            else if (type is Type.Human or Type.Dog)
                StartDisintegrated();
        }
        else if (shot.Shocks)
            StartBzz(0);
    }

    public override bool DoHurtMelee(Hurt.Melee hurt, int dir)
    {
        // Comparing the flag before and after the blow credits the bat only when this very blow
        // claimed the kill, not when it strikes a body already counted.
        bool claimedBefore = killClaimed;
        bool hit = base.DoHurtMelee(hurt, dir);
        if (killClaimed && !claimedBefore && hurt.player?.weaponId == WeaponId.Baseball)
            CountFeat("BaseballBatKills", Achievement.BaseballBatStreak, killValue);
        return hit;
    }

    public override bool DoHurtBomb(Hurt.Bomb hurt, float power, float range)
    {
        bool hit = base.DoHurtBomb(hurt, power, range);
        if (CanBeGored && BlastGores(power, hurt.damage))
        {
            // The body is thrown away from the blast: with the bomb at 100 and him at 140 the
            // direction is 1. A damage of 55 at power 0.5 gives 27.5, rounded up to 28.
            StartGored(x >= hurt.x ? 1 : -1, (int)MathF.Ceiling(hurt.damage * power));
            TriggerGoredVoiceline(false);
        }
        return hit;
    }

    public override bool CheckHurtFire(Hurt.Standard hurt)
    {
        bool hit = CheckStandardHit(hurt.x, hurt.y);
        if (hit)
            DoHurtFire(hurt);
        return hit;
    }

    protected virtual void ReactToShot(int[] hit) => new ShotHit(hit).Bleed(game, x, 1000);

    /// <summary>Called after a hit that he survived.</summary>
    protected virtual void ReactFromHurt(string kind, int damage, int dir) { }

    /// <summary>
    /// A second call drops no second weapon and counts no second kill, because pickupWeapon and
    /// killClaimed are spent by the first. It does set the status and time back to the start of
    /// dying.
    /// </summary>
    public virtual void StartDying(string kind, int damage, int dir)
    {
        bool arcade = main.gameData.gameMode == GameMode.Arcade;
        if (pickupWeapon is not null)
        {
            // In arcade mode the skull lies where he fell.
            int aside = x > game.GetClosestPlayer(x, y).locX ? -20 : 20;
            // In arcade mode the weapon lands 20 towards the nearest hunter: with him at 150 and
            // the hunter at 100, it lies at 130.
            gfx.GetPickup(pickupWeapon, arcade ? x + aside : x, y, ScoreType.None, "", pickupAmmo, 1, 1);
            pickupWeapon = null;
        }

        SetCanBeHurt(false);
        isHostile = false;
        status = "dying";
        time = 0;
        if (killClaimed)
            return;

        killClaimed = true;
        if (KilledByPlayer)
        {
            game.AddKill(KillerNr, killValue);
            if (killValue != 0)
                TriggerKillVoiceline();
            return;
        }
        // Without a player as killer, the kill goes to the nearest hunter, but in arcade mode, or
        // with no hunter found, to KillerNr.
        TargetClosestPlayer();
        game.AddKill(arcade || player is null ? KillerNr : player.playerNr, killValue);
    }

    public virtual void StartGored(int dir, int damage)
    {
        // The second value grows with the damage: 35 gives 0.5 and 140 gives 2.
        BurstIntoGore(GoreForceX(dir, damage), damage / 70f);
        Vanish();
        animate = false;
    }

    public virtual void StartDisintegrated()
    {
        StartDecay("disintegrated", 0, gfx.GetEffectFrame(type == Type.Dog ? 636 : 635));
        PlayLevelSound("AutoblasterHit");
    }

    public virtual void StartLaserDisintegrated(int dir)
    {
        // This death does not pass through DoGetHurt, so health is emptied here. StartDying must
        // come before StartDecay, which overwrites the "dying" status and the zero time it sets.
        health = 0;
        StartDying("", 0, 0);
        ScatterLaserAsh(dir);
        StartDecay("laserdisintegrated", 7, gfx.GetEffect2Frame(type == Type.Dog ? 106 : 105));
    }

    protected virtual void DoEnemyDisintegrated()
    {
        // The step has already raised time by one, so the first call passes 0 here, and 7 for the
        // laser version, which starts at 7.
        if (!ShowDisintegration(time - 1))
            Vanish();
    }

    protected virtual void DoEnemyLaserDisintegrated()
    {
        if (!ShowLaserDisintegration(time - 1))
            Vanish();
    }

    /// <summary>Drops the skull and, in arcade mode, pays for the kill once.</summary>
    protected virtual void CheckScore()
    {
        DropSkull();
        CreditClosestPlayer();
        if (main.gameData.gameMode != GameMode.Arcade || scoreClaimed)
            return;

        scoreClaimed = true;
        // A kill worth nothing still uses up the claim. Otherwise a value of 2 with a bonus of 50
        // shows 250.
        if (killValue <= 0)
            return;
        int bonus = game.ScoreCounterAdd(KillerNr, killType, killWeapon, killValue);
        game.AddToGameScore(KillerNr, killValue * 100, bonus);
        ShowKillScore(killValue * 100 + bonus);
    }

    protected virtual void CheckLeaveHealthPickup() => DropMedkit(-dir);

    /// <summary>A wrecked machine's scrap flies from its middle, a piece of each set in turn.</summary>
    protected void ScatterScrap(Sprite?[][] sets, int count, bool spin)
    {
        for (int i = 0; i < count; i++)
        {
            // With three sets and a count of five, the sets used are 0, 1, 2, 0, 1. The list must
            // not be empty unless count is zero.
            var piece = game.flyingObjects.StartLargeDebris(
                sets[i % sets.Length],
                x + Random.Range(-40, 40),
                y - Random.Range(0, 30),
                Random.Range(-3f, 3f),
                Random.Range(-3f, -1f),
                1,
                3,
                8,
                4,
                0.6f
            );
            if (spin)
                piece.SetAnimation(5, loop: true, randomStart: true, stopOnLanding: true);
        }
    }

    /// <summary>
    /// A big machine's bounty in arcade mode, for whoever shot it down or else the nearest hunter: skulls left behind
    /// it and a hundred points for each, then the kill's own score and a burst of cash.
    /// </summary>
    protected void PayMachineBounty(
        ReadOnlySpan<(float Aside, ScoreType Skull)> skulls,
        ReadOnlySpan<(float Aside, float Rise)> popups,
        ScoreType[] cash
    )
    {
        // The credit must be settled first, because killSource decides who gets the 300 below.
        // That sum is fixed and is not counted from the skulls passed in.
        CreditClosestPlayer();
        if (pickupScore != ScoreType.None)
        {
            foreach (var (aside, skull) in skulls)
                gfx.GetPickup("score", x - dir * aside, y, skull, "", 0, 1, 1);
            game.AddToGameScore((int)killSource, 300);
            foreach (var (aside, rise) in popups)
                game.ShowScorePopup("100", x - dir * aside, y - rise);
        }
        CheckScore();
        gfx.GetCashExplosion(x + dir * 30, y, cash.Length, cash);
    }

    void StartDecay(string decay, int startTime, Sprite picture)
    {
        status = decay;
        time = startTime;
        // A dog is placed 5 lower for the decay picture, and its own position moves along with the
        // sprite.
        if (type == Type.Dog)
            SetPos(x, y + 5);
        enemy.SetSprite(picture);
        bzzLength = 0;
        animate = false;
    }

    void Vanish()
    {
        // From here DoFrameEvent returns at once for him, so neither DoDying nor the decay
        // handlers run again.
        enemy.SetSprite(null);
        status = "dead";
    }
}
