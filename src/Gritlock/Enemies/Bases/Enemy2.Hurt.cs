namespace Gritlock;

public partial class Enemy2
{
    /// <summary>Losing all health leaves him standing; his script decides what follows.</summary>
    public bool dontDie;

    /// <summary>The damage left until he next reacts, and what that is topped up by.</summary>
    protected int healthToAttack,
        startHealthToAttack;
    protected int lastBulletOwner;

    /// <summary>The share of the damage that gets through now, from a half to all of it.</summary>
    protected float hurtPercent = 1;
    protected bool useHurtControl;

    // Recent damage collects in a bucket that leaks empty in a second, so no weapon ends a fight at once.
    protected float hcSum,
        hcBase,
        hcFrame;

    protected bool tellEnemiesMyHealth = true;

    public override void SetNormalColor() => gfx.SetNormalColor(Body);

    public override bool CheckIfShootable() => status is not ("killed" or "dying") && !InCover;

    public override bool CheckIfHurtable() => status is not ("killed" or "dying");

    public override bool CheckHit(Hurt.Standard hurt) => !InCover && base.CheckHit(hurt);

    public override void StopBurning()
    {
        if (status != "dead")
            SetNormalColor();
    }

    /// <summary>Whether reinforcements that wait for a hurt bounty watch this boss.</summary>
    public void SetTellEnemiesMyHealth(bool tell) => tellEnemiesMyHealth = tell;

    protected void SetHealthToAttack(int damage) => startHealthToAttack = healthToAttack = damage;

    protected void SetHurtControl(float maxHurtPerSecond)
    {
        useHurtControl = true;
        hcFrame = maxHurtPerSecond / 60;
        hcBase = hcFrame * 60;
    }

    protected void DoHurtControlFrameEvent()
    {
        if (!useHurtControl)
            return;
        hcSum = Math.Clamp(hcSum - hcFrame, 0, hcBase);
        hurtPercent = Math.Clamp(1.04f - 0.6f * hcSum / hcBase, 0.5f, 1);
    }

    protected int GetControlledHurt(int damage)
    {
        hcSum += damage;
        return (int)(hurtPercent * damage);
    }

    protected virtual void CheckHitFlash() => DoStatusEffects();

    public override bool CheckShot()
    {
        if (!CheckIfShootable())
            return false;

        int count = 0;
        int lastWeapon = -1;
        while (NextBullet() is { } hit)
        {
            bool pierces = CountBullet(hit, ref count, ref lastWeapon);
            bulletCollider.reactionAction?.Invoke(hit);
            if (pierces)
                break;
        }
        return count > 0;
    }

    int[]? NextBullet()
    {
        var box = bulletCollider;
        float atX = x - xOffset;
        float atY = y - yOffset;
        return game.CheckGotShot(
            isHostile ? Shot.FromPlayers : Shot.FromAnyone,
            atX - box.hitLeft,
            atX + box.hitRight,
            atY - box.hitTop,
            atY + box.hitBottom,
            true,
            box.minDistance,
            box.crate
        );
    }

    public override void DoHurtShot(int[] hit)
    {
        var shot = new ShotHit(hit);
        lastBulletOwner = shot.Owner;
        int damage = shot.Damage;

        // On the easiest setting a hunter who is about to die hits harder.
        if (difficulty == 0)
            damage = game.GetClosestPlayer(x, y).health switch
            {
                2 => (int)(1.2f * damage),
                1 => (int)(1.4f * damage),
                _ => damage,
            };
        ReactToShot(hit);
        DoGetHurt("bullet", damage, 0);
        if (shot.Shocks || shot.Melts)
            StartBzz(shot.Melts ? 1 : 0);
    }

    protected virtual void ReactToShot(int[] hit) => new ShotHit(hit).Bleed(game, x, 1000);

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (status is "killed" or "dying")
            return false;

        damage = ShapeDamage(kind, damage);
        score.AddDamage(killSource, damage);
        if (useHurtControl)
            damage = GetControlledHurt(damage);
        health -= damage;
        if (tellEnemiesMyHealth)
            PublishHealth();

        if (health < 1 && game.playersNotDead)
        {
            health = 0;
            game.bountyDead = true;
            if (!dontDie)
                StartDying();
            else if (isBoss)
                ReactFromHurt(kind, damage);
            return true;
        }

        // A shot that lands after the last hunter has fallen wins nothing.
        health = Math.Max(health, 1);
        gfx.SetHitColor(Body);
        hitInt = 10;
        enemyHealthbar.Show(Math.Clamp((float)health / startHealth, 0, 1), x, y - healthbarY, hit: true);
        healthToAttack -= damage;
        if (healthToAttack <= 0 && status == PLAY)
        {
            healthToAttack += startHealthToAttack;
            ReactFromHurt(kind, damage);
        }
        CommentHurt(kind, damage);
        return true;
    }

    /// <summary>Takes the edge off heavy bullets, and halves the damage that comes every frame.</summary>
    protected static int ShapeDamage(string kind, int damage) =>
        kind switch
        {
            "bullet" when damage > 40 => (int)MathF.Pow(damage - 35, 0.8f) + 35,
            "laser" or "fire" => damage / 2,
            _ => damage,
        };

    /// <summary>Called for every twentieth of his health that he loses: the moment for a counter-attack.</summary>
    protected virtual void ReactFromHurt(string kind, int damage) { }

    protected void PublishHealth() => game.SetBountyHurt("bounty", (float)health / startHealth);

    protected virtual void ShowScorePopup(int value)
    {
        const float Unset = -1000;
        float offsetX = voice is null || voice.posX == Unset ? 0 : voice.posX;
        float offsetY = voice is null || voice.posY == Unset ? -30 : voice.posY;
        game.ShowScorePopup($"{value}", x + offsetX, y + offsetY, quick: true);
    }

    /// <summary>Takes a bullet in as the one that hurt him, and gives whether it flies on through him.</summary>
    /// <param name="count">The bullets taken so far in this step, this one included afterwards.</param>
    /// <param name="lastWeapon">The weapon of the one before.</param>
    protected bool CountBullet(int[] hit, ref int count, ref int lastWeapon)
    {
        var shot = new ShotHit(hit);
        count++;

        // The pellets of one blast count for less and less.
        if (shot.Weapon == lastWeapon)
            hit[Shot.Damage] /= count;
        lastWeapon = shot.Weapon;
        killSource = (Hurt.Source)shot.Owner;
        killType = "bullet";
        killWeapon = shot.Weapon;
        return shot.Pierces;
    }
}
