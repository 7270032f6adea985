using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>The riot quarter's own small life: the precinct's beacons, and the first street's tubes, lamps and units.</summary>
static class StreetLife
{
    /// <summary>What every street of area 1 may show: the police beacons, blue and red.</summary>
    public static void AddTo(Sheet sheet, Dictionary<string, object> records)
    {
        var life = new LifeSheet(sheet);
        life.Loop("area1copsiren", 8, 4, phase => Life.Beacon(phase, Ice, reach: 38));
        life.Loop("area1copsiren2", 8, 4, phase => Life.Beacon(phase + 0.5f, Red, reach: 34));
        foreach (var (key, record) in life.Records)
            records[key] = record;
    }

    /// <summary>Level 1-1's: the tattoo parlour's heart, the bar's glass, a tired lamp, air units and a mast light.</summary>
    public static Dictionary<string, object> RiotNight(Sheet sheet)
    {
        var life = new LifeSheet(sheet);
        life.Neon("area1neontattoo", 3, strength => Life.Neon(Heart(), Pink, strength, RoundBox(-12, -13, 25, 27, 3)));
        life.Neon("area1barsign", 7, strength => Life.Neon(Cocktail(), Teal, strength, RoundBox(-9, -16, 19, 34, 2)));
        life.Neon("area1lightflick", 11, strength => Life.WallLamp(strength, Sodium, Steel));
        life.Timed("area1redlight", 2, i => Life.Blink(Red, lit: i == 0, size: 1), 0, 30, 1, 60);
        life.Loop("area1compressor", 3, 3, phase => Life.Compressor(phase, Concrete));
        return life.Records;
    }

    /// <summary>
    /// Level 1-4's: the roof fires that the cinema's picture paints, drawn again to burn (26 by 30 and 20 by 22, by their
    /// foot), their smoke, the foyer's popcorn sign and a fan that draws the fire through a wall.
    /// </summary>
    public static Dictionary<string, object> BurningCinema(Sheet sheet)
    {
        var life = new LifeSheet(sheet);
        life.Loop("cineflameframe01", 6, 5, phase => Blaze.Fire(26, 30, phase, 1));
        life.Loop("cineflameframe02", 6, 4, phase => Blaze.Fire(20, 22, phase, 2));
        life.Loop(
            "area1cinesmoke",
            10,
            7,
            phase => Life.Steam(72, phase, Smoke, drift: 0.35f, thickness: 1.3f, seed: 4)
        );
        life.Neon(
            "area1snacksneon",
            5,
            strength => Life.Neon(Popcorn(), Gold, strength, RoundBox(-11, -13, 23, 26, 3))
        );
        life.Loop("burningfan", 4, 3, phase => Life.Fan(8, phase, Rust, blades: 3, behind: Flame[2].Lit));
        return life.Records;
    }

    /// <summary>Level 1-5's: smoke at the foot of the burnt blocks' plumes, the mall's salon sign and the dock's beacons.</summary>
    public static Dictionary<string, object> MallRiot(Sheet sheet)
    {
        var life = new LifeSheet(sheet);
        life.Loop(
            "area1riotsmoke",
            10,
            6,
            phase => Life.Steam(56, phase, NightSky, drift: 0.25f, thickness: 1.1f, seed: 6)
        );
        life.Neon("mallsignhair", 9, strength => Life.Neon(Scissors(), Pink, strength, RoundBox(-12, -11, 25, 22, 3)));
        life.Loop("area1truckalarmv1", 8, 5, phase => Life.Beacon(phase, Gold, reach: 30));
        return life.Records;
    }

    /// <summary>A box of popcorn, striped, heaped over its rim.</summary>
    static Form Popcorn()
    {
        var box = Life.Rim(Polygon(-7, -3, 7, -3, 5, 10, -5, 10)) | Box(-2, -3, 1, 13) | Box(2, -3, 1, 13);
        return box | Life.Rim(Disc(V(-4, -6), 3) | Disc(V(1, -8), 3.5f) | Disc(V(5, -5), 2.5f));
    }

    /// <summary>Open scissors, their rings at the bottom.</summary>
    static Form Scissors() =>
        Life.Rim(Disc(V(-5, 5), 3))
        | Life.Rim(Disc(V(5, 5), 3))
        | Capsule(V(-3, 3), V(7, -8), 0.6f, 0.6f)
        | Capsule(V(3, 3), V(-7, -8), 0.6f, 0.6f);

    /// <summary>A heart with a dagger through it, in one bent tube.</summary>
    static Form Heart()
    {
        var heart = Disc(V(-4, -3), 4.5f) | Disc(V(4, -3), 4.5f) | Polygon(-8.5f, -1, 8.5f, -1, 0, 9);
        var blade = Capsule(V(-9, 8), V(8, -9), 0.6f, 0.6f) | Capsule(V(-8, 4), V(-5, 7), 0.6f, 0.6f);
        return Life.Rim(heart) | blade;
    }

    /// <summary>A cocktail glass with its olive on a stick, on a blade.</summary>
    static Form Cocktail()
    {
        var bowl = Life.Rim(Polygon(-7, -10, 7, -10, 0, 0));
        var stem = Box(0, 0, 1, 9) | Box(-4, 9, 9, 1);
        return bowl | stem | Life.Rim(Disc(V(2, -6), 2)) | Capsule(V(2, -6), V(5, -13), 0.5f, 0.5f);
    }
}
