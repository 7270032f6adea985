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

    IEnumerable<GeneralObject> Hostiles =>
        Game.canBeHurtArray.Where(thing =>
            thing is { isHostile: true, health: > 0 }
            && Game.IsObjectInVisibleScreenRange(thing.x, thing.y - 20, 0, 0)
            && leftAloneUntil.GetValueOrDefault(thing) <= time
        );

    bool SeesHostiles() => Hostiles.Any(CanWalkTo);

    /// <summary>False when there is nobody to fight, or he is in the middle of a jump.</summary>
    bool Fight()
    {
        if (ChaseCourier())
            return true;
        if (!OnGround)
            return false;
        var enemy = Hostiles.Where(IsInLineOfFire).MinBy(thing => MathF.Abs(thing.x - Hunter.locX));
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
        var courier = Game.canBeHurtArray.OfType<EnemyStashGuy>().FirstOrDefault(runner => runner.health > 0);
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
    bool IsWalledOff(GeneralObject thing) => WayTo(thing).Any(x => Game.IsLocWall(x, Hunter.locY - 8, people: true));

    bool IsInLineOfFire(GeneralObject thing) =>
        MathF.Abs(thing.y - Hunter.locY) <= 20 && WayTo(thing).All(x => !Game.IsLocHitWall(x, Hunter.locY - 28));
}
