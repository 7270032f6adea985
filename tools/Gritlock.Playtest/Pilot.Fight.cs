using Gritlock.Maps;

namespace Gritlock.Playtest;

sealed partial class Pilot
{
    /// <summary>An enemy who lasts this long under fire must be in cover, and is rushed.</summary>
    const int FramesBeforeRush = 70;

    /// <summary>One who lasts this long cannot be hurt from here, and is left for later.</summary>
    const int FramesBeforeGivingUp = 420;
    const int FramesLeftAlone = 300;

    readonly Dictionary<GeneralObject, int> leftAloneUntil = [];
    GeneralObject? target;
    int targetHealth;
    int framesWithoutDamage;

    /// <summary>One of the game's list of those who can be hurt is to be fought: alive, in view, and not given up on.</summary>
    bool IsHostile(GeneralObject thing) =>
        thing is { isHostile: true, health: > 0 }
        && Game.IsObjectInVisibleScreenRange(thing.x, thing.y - 20, 0, 0)
        && leftAloneUntil.GetValueOrDefault(thing) <= time;

    bool SeesHostiles()
    {
        foreach (var thing in Game.canBeHurtArray)
        {
            if (IsHostile(thing) && CanWalkTo(thing))
                return true;
        }
        return false;
    }

    /// <summary>Someone hostile but the bounty himself stands in his line of fire: the bounty's backup comes first.</summary>
    bool SeesBackupInLineOfFire(GeneralObject bounty)
    {
        foreach (var thing in Game.canBeHurtArray)
        {
            if (IsHostile(thing) && thing != bounty && IsInLineOfFire(thing))
                return true;
        }
        return false;
    }

    /// <summary>The nearest hostile in his line of fire; the first listed of those as near.</summary>
    GeneralObject? NearestInLineOfFire()
    {
        var (nearest, gap) = (default(GeneralObject), 0f);
        foreach (var thing in Game.canBeHurtArray)
        {
            if (!IsHostile(thing) || !IsInLineOfFire(thing))
                continue;
            float thingGap = MathF.Abs(thing.x - Hunter.locX);
            if (nearest is null || thingGap.CompareTo(gap) < 0)
                (nearest, gap) = (thing, thingGap);
        }
        return nearest;
    }

    /// <summary>False when there is nobody to fight, or he is in the middle of a jump.</summary>
    bool Fight()
    {
        if (ChaseCourier())
            return true;
        if (!OnGround)
            return false;
        var enemy = NearestInLineOfFire();
        if (enemy is null)
            return false;

        bool progress = enemy != target || enemy.health != targetHealth;
        (target, targetHealth, framesWithoutDamage) = (enemy, enemy.health, progress ? 0 : framesWithoutDamage + 1);
        if (framesWithoutDamage > FramesBeforeGivingUp && route.Next.Do != Move.Boss)
            (leftAloneUntil[enemy], target) = (time + FramesLeftAlone, null);

        float gap = MathF.Abs(enemy.x - Hunter.locX);
        int side = enemy.x < Hunter.locX ? -1 : 1;
        bool closesIn = Hunter.meleeWeapon || framesWithoutDamage > FramesBeforeRush || gap > 150;
        if (Hunter.playerDir != side || (closesIn && gap > 20 && CanWalkTo(enemy)))
            hands.Walk = side;
        hands.Fire =
            Hunter.playerDir == side && (Tapping || Hunter.weaponId is WeaponId.Minigun or WeaponId.GatlingLaser);
        return true;
    }

    /// <summary>The courier does not wait, so he comes before everyone else.</summary>
    bool ChaseCourier()
    {
        var courier = FirstAliveOf<EnemyStashGuy>(Game.canBeHurtArray);
        if (courier is null || route.Next.Do != Move.Courier || IsWalledOff(courier))
            return false;
        int side = courier.x < Hunter.locX ? -1 : 1;
        if (Hunter.playerDir != side || MathF.Abs(courier.x - Hunter.locX) > 70)
            hands.Walk = side;
        if (Hunter.locY < courier.y - 40)
            DropDown();
        hands.Fire = Tapping;
        return true;
    }

    /// <summary>A checkpoint walls off the way back, and whoever is left behind it stays there.</summary>
    bool IsWalledOff(GeneralObject thing)
    {
        for (float x = MathF.Min(thing.x, Hunter.locX); x < MathF.Max(thing.x, Hunter.locX); x += WayStep)
        {
            if (Game.IsLocWall(x, Hunter.locY - 8, people: true))
                return true;
        }
        return false;
    }

    bool IsInLineOfFire(GeneralObject thing)
    {
        if (MathF.Abs(thing.y - Hunter.locY) > 20)
            return false;
        for (float x = MathF.Min(thing.x, Hunter.locX); x < MathF.Max(thing.x, Hunter.locX); x += WayStep)
        {
            if (Game.IsLocHitWall(x, Hunter.locY - 28))
                return false;
        }
        return true;
    }
}
