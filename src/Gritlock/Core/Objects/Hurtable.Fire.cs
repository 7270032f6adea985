/*
 * Burning runs on two counters: flameLength falls by one a frame while flameTime rises and sets
 * the rhythm of sparks and damage. Flames and ground fires hurt at once through DoGetHurt and also
 * lengthen the burn, which DoBurning then spends step by step. StartFlamed and StopBurning are
 * empty hooks for subclasses.
 */
namespace Gritlock;

public partial class Hurtable
{
    /// <summary>Frames left to burn, and frames burned so far.</summary>
    public int flameLength;
    public int flameTime;

    public bool fireImmune;
    public int fireDamage = 4;
    public int fireMaxTime = 180;

    public virtual bool CheckHurtFlame(Hurt.Flame hurt)
    {
        if (!Touches(GetHitAsRect(), hurt.x, hurt.y, reachX: 20, reachY: 20))
            return false;
        DoHurtFlame(hurt);
        return true;
    }

    public virtual bool DoHurtFlame(Hurt.Flame hurt)
    {
        // The damage figure serves twice: a flame of 15 adds 15 frames of burning and also hurts
        // for 15 at once.
        AddFlameTime(hurt.damage);
        DoGetHurt("fire", hurt.damage, AwayFrom(hurt));
        return false;
    }

    /// <summary>A fire on the ground only burns what stands on that very floor.</summary>
    public virtual bool CheckHurtFire(Hurt.Standard hurt)
    {
        if (hurt.y != BodyY || hurt.x <= BodyX - hitLeft || hurt.x >= BodyX + hitRight)
            return false;
        DoHurtFire(hurt);
        return true;
    }

    public virtual bool DoHurtFire(Hurt.Standard hurt)
    {
        bool hurtIt = DoGetHurt("fire", 5, 0);
        flameLength = Math.Min(flameLength + 20, fireMaxTime);
        return hurtIt;
    }

    public virtual void AddFlameTime(int frames)
    {
        // Only a body that is not yet burning starts afresh. More fuel on a live fire leaves
        // flameTime alone, so repeated flames cannot restart the damage rhythm.
        if (flameLength == 0)
        {
            flameTime = 0;
            StartFlamed();
        }
        // The cap holds whatever the number of hits: with 170 frames left, 30 more give 180 at the
        // default limit.
        flameLength = Math.Min(flameLength + frames, fireMaxTime);
    }

    public virtual void StartFlamed() { }

    /// <summary>Burns for a frame. Call it from the object's own step.</summary>
    public virtual void DoBurning()
    {
        if (flameLength < 1)
            return;
        flameTime++;
        if (flameTime % 6 == 1)
            FlameEffect();
        // flameTime has already been raised, so the first frame of a burn hurts, then the 11th,
        // the 21st and so on. A burn of 25 frames hurts three times, for 12 in all at the default
        // fireDamage. While CheckIfHurtable says no, the tick is lost but the fire still burns
        // down.
        if (flameTime % 10 == 1 && CheckIfHurtable())
            DoGetHurt("fire", fireDamage, 0);
        if (--flameLength == 0)
        {
            StopBurning();
            flameTime = 0;
        }
    }

    public virtual void StopBurning() { }

    public virtual void FlameEffect()
    {
        var dice = main.Runtime.Random;
        game.ShowEffect(
            "flame",
            4,
            x + dice.Range((float)-hitLeft, hitRight),
            y + dice.Range((float)-hitTop, hitBottom)
        );
    }
}
