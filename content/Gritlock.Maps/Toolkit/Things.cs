namespace Gritlock.Maps;

public enum CrateKind
{
    Wooden = 1,
    Composite = 2,
    FireBarrel = 3,
    BlastBarrel = 4,
    Metal = 5,
    Unbreakable = 6,
}

/// <summary>The usual records of an object list. Enemies go by their kind, or a kind's alternative: <c>Pistol.Alt(2)</c>.</summary>
public static class Things
{
    /// <summary>An enemy that comes at the hunters.</summary>
    public static Thing Runner(EnemyKey key, int x, int y) => Foe(key, "run", x, y) with { fall = true, jump = true };

    /// <summary>An enemy that holds its ledge.</summary>
    public static Thing Sentry(EnemyKey key, int x, int y) => Foe(key, "run", x, y) with { guard = true };

    /// <summary>A skater who patrols his floor and rushes whoever steps onto it; only hockey players skate.</summary>
    public static Thing Skater(EnemyKey key, int x, int y) => Foe(key, "stick", x, y);

    /// <summary>A heavy gunner who plants his feet and fires from where he stands, ducking between bursts.</summary>
    public static Thing Gunner(EnemyKey key, int x, int y) => Foe(key, "still", x, y);

    /// <summary>An enemy that shoots from the cover that it stands at.</summary>
    public static Thing Hider(EnemyKey key, int x, int y) => Foe(key, "hide", x, y) with { fall = true };

    /// <summary>The stash courier. He runs along each level leg, jumps the others, and boards at the last point.</summary>
    public static Thing Courier(int x, int y, params (int X, int Y)[] legs)
    {
        // The vehicle hovers under the point that he jumps to.
        const int SeatHeight = 28;

        int Lift(int leg) => leg == legs.Length - 1 ? SeatHeight : 0;
        int Kind(int leg) =>
            leg == legs.Length - 1 ? 4
            : legs[leg].Y == (leg == 0 ? y : legs[leg - 1].Y) ? 1
            : 2;
        return new("enemy", x, y)
        {
            mode = "stash",
            // The side of its exhaust, so that it flees the way he ran.
            vehicledir = legs[^1].X > x ? -1 : 1,
            path = [.. legs.SelectMany((leg, i) => new[] { Kind(i), leg.X, leg.Y - Lift(i) })],
        };
    }

    /// <summary>Enemies in a row on one floor, each coming out a little after the last as a hunter passes a point.</summary>
    public static IEnumerable<Thing> Wave(int y, int pastX, params (EnemyKey Key, int X)[] members) =>
        members.Select((member, i) => Runner(member.Key, member.X, y).Ambush(pastX, i * 25));

    public static Thing Crate(CrateKind kind, int x, int y) => new("crate", x, y) { ver = (int)kind };

    public static Thing ParkedCar(int model, int x, int y, int alarm = 0) =>
        new("carcrate", x, y) { ver = model, alt = alarm };

    /// <summary>A weapon, a throwable or a medkit.</summary>
    public static Thing Pickup(string kind, int x, int y, int ammo = 0) =>
        new("pickup", x, y)
        {
            mode = kind,
            ammo = ammo,
            dir = 1,
            status = "",
        };

    public static Thing Stash(int x, int y) => Pickup("continue", x, y);

    /// <summary>A row of arcade loot, worth from 1 (small change) to 3 (gold).</summary>
    public static IEnumerable<Thing> Loot(int worth, int x, int y, int count) =>
        Enumerable.Range(0, count).Select(i => Pickup("score", x + i * 24, y) with { score = worth });

    /// <summary>A flock of birds that take off together.</summary>
    public static IEnumerable<Thing> Birds(int x, int y, int count) =>
        Enumerable
            .Range(0, count)
            .Select(i => new Thing("bird", x + i * 13, y)
            {
                alt = x,
                ver = 1,
                dir = i % 2 * 2 - 1,
            });

    /// <summary>A row of fires that burn for as long as they are in view: two ends, and so many fires between.</summary>
    public static Thing GroundFire(int x, int y, int length = 1) => new(ObjectTypes.GroundFire, x, y) { ver = length };

    /// <summary>A weapon lying where it was dropped, with so much ammunition.</summary>
    public static Thing Weapon(string kind, int x, int y, int ammo) =>
        new(ObjectTypes.Weapon, x, y) { mode = kind, ammo = ammo };

    /// <summary>A spot on a floor where a rat comes out to feed, running in from the left (1) or the right (-1).</summary>
    public static Thing Rat(int x, int floor, int from) => new(ObjectTypes.Rat, x, floor) { dir = from };

    /// <summary>A barrel of explosive hung by a padlock under a beam whose underside is at y; the barrel is 64 deep.</summary>
    public static Thing HangingBarrel(int x, int y) => new(ObjectTypes.HangingBarrel, x, y) { ver = 1 };

    /// <summary>A chain of links 5 px apart, hung from a point; one that reaches within 40 px of a floor swings as a hunter runs through.</summary>
    public static Thing Chain(int x, int y, int links) => new(ObjectTypes.Chain, x, y) { alt = links };

    /// <summary>A flame jet on the level's clock, quiet for its safe frames and then alight for its burn, 100 px long.</summary>
    /// <param name="turn">Which way it points, in degrees clockwise from up.</param>
    public static Thing FireTrap(int x, int y, int turn, int start = 0, int burn = 60, int safe = 120) =>
        new(ObjectTypes.FireTrap, x, y)
        {
            ver = 1,
            rot = turn,
            start = start,
            open = burn,
            close = safe,
        };

    /// <summary>A hatch three tiles wide from x in the floor at y, shut for its solid frames and then open for its gap.</summary>
    public static Thing Hatch(int x, int y, int solid, int gap, int start = 0) =>
        new(ObjectTypes.Hatch, x, y)
        {
            ver = 1,
            start = start,
            open = solid,
            close = gap,
        };

    /// <summary>A platform slung on a line, that sways; it stands on a floor 53 px below its y.</summary>
    /// <param name="wide">80 px across, or else 48.</param>
    public static Thing SwayingPlatform(int x, int floor, bool wide = true) =>
        new(ObjectTypes.SwayingPlatform, x, floor - 53) { ver = wide ? 1 : 2 };

    /// <summary>A piece of the place that moves by itself (a tube, a fan, a lamp, steam), by its record's name.</summary>
    public static Thing Scenery(string animation, int x, int y) => new("animation", x, y) { animid = animation };

    public static Thing Checkpoint(int x, int y) => new("checkpoint", x, y) { vehicledir = 1 };

    /// <summary>Where the camera follows a hunter's height closely, as on a climb.</summary>
    public static Thing CameraGuide(int x, int y, int width, int height) => Zone("cam", x, y, width, height);

    /// <summary>Where the camera looks higher by so many pixels while every hunter is inside, easing in and out.</summary>
    public static Thing CameraLift(int x, int y, int width, int height, int lift) =>
        Zone("poi", x, y, width, height) with
        {
            mode = "1",
            ver = 1,
            py = -lift,
            leftx = x,
            rightx = x + width,
        };

    public static Thing Echo(int reverb, int x, int y, int width, int height) =>
        Zone("reverb", x, y, width, height) with
        {
            ver = reverb,
        };

    static Thing Zone(string type, int x, int y, int width, int height) =>
        new(type)
        {
            appearx = x,
            appeary = y,
            appearwidth = width,
            appearheight = height,
        };

    static Thing Foe(EnemyKey key, string mode, int x, int y) =>
        new("enemy", x, y)
        {
            mode = mode,
            ver = (int)key.Kind,
            alt = key.Alternative,
            nodrop = true,
        };
}
