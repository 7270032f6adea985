namespace Gritlock.Maps;

/// <summary>
/// Changes to a record of a level's object list (<see cref="DevLevelObject"/>, which the maps call a thing).
/// <see cref="Things"/> makes the usual ones, and <c>with</c> adjusts them.
/// </summary>
public static class ThingChanges
{
    /// <summary>The enemy leaves a weapon.</summary>
    public static Thing Drops(this Thing thing, string weapon, int ammo) =>
        thing with
        {
            weapon = weapon,
            ammo = ammo,
            nodrop = false,
        };

    /// <summary>The enemy leaves a small medkit.</summary>
    public static Thing Heals(this Thing thing) => thing with { meds = true };

    /// <summary>The enemy waits until a door is kicked in.</summary>
    public static Thing BehindDoor(this Thing thing) => thing with { waitdoor = "true" };

    /// <summary>The enemy stays out of sight until a hunter passes an x, and then so many frames more.</summary>
    public static Thing Ambush(this Thing thing, int pastX, int delay = 0, Entrance entrance = Entrance.FromBehind) =>
        thing with
        {
            appear = (int)entrance,
            appearx = pastX,
            appeary = thing.y - 200,
            appearwidth = 320,
            appearheight = 400,
            appeartime = delay,
        };

    /// <summary>Narrows an ambush to hunters who stand on the floor at y, or jump from it, and not above or below it.</summary>
    public static Thing OnFloor(this Thing ambush, int y) => ambush with { appeary = y - 64, appearheight = 80 };
}

/// <summary>How an enemy that was waiting shows itself.</summary>
public enum Entrance
{
    FromBehind = 1,
    FromInFront = 2,
    RoundACorner = 5,
    AtOnce = 6,
    InSmoke = 8,
}
