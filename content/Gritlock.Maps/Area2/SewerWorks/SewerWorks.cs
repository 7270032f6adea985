using static Gritlock.EnemyKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 2-3: down the manhole into the storm drains, along the outfall and the old galleries, over the pit where the
/// garbage truck hunts, across the mined walkways and the sluice hall to Murdoch's pump works.
/// The script fixes the waters at x 416, 2384 and 2880, the truck's pit from x 2384 to 3200 and the works from 5168 on.
/// </summary>
public sealed partial class SewerWorks : LevelRecipe
{
    /// <summary>The skaters' gang under the city, each kind in the costume of its crew.</summary>
    static readonly EnemyKey Crowbar = Brawler.Alt(4);
    static readonly EnemyKey Goalie = Brawler.Alt(3);
    static readonly EnemyKey Masked = Brawler.Alt(6);
    static readonly EnemyKey Twins = TwinMachinePistols.Alt(2);
    static readonly EnemyKey Rusher = HockeyPlayer;
    static readonly EnemyKey Netminder = HockeyPlayer.Alt(2);
    static readonly EnemyKey Lobber = GrenadeLauncher;

    protected override Plan Start() =>
        new("2-3", columns: 378, rows: 32, startX: 120, startY: 304, SewerMoods.Drains)
        {
            Facts = new() { Kills = new(30, 30) },
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            Manhole,
            Outfall,
            Galleries,
            Channels,
            Descent,
            Pit,
            Overflow,
            Minefield,
            SluiceHall,
            PumpStairs,
            PumpWorks,
            Life,
        ];

    /// <summary>
    /// The crown of the vault down to a soffit, solid for shots and heads: brick gone black with age over a concrete
    /// beam, and the mains that hang under it.
    /// </summary>
    static void Ceiling(Plan plan, int left, int right, int bottom, Ramp ramp, Facing facing = Facing.Bricks)
    {
        int width = right - left;
        plan.Fill(left, right, 0, bottom, Tile.Wall);
        plan.Back.Wall(left, 0, width, bottom, ramp, facing).Shade(left, 0, width, bottom, upward: true, tones: 3);
        plan.Back.Canvas.Shift(Box(left, 0, width, bottom), -1)
            .Slab(left, bottom - 8, width, 8, Concrete[1])
            .Rect(left, bottom - 8, width, 1, Concrete[2])
            .Rect(left, bottom - 1, width, 1, Asphalt[0]);
        plan.Back.Pipe(
                left,
                bottom + 2,
                width,
                6,
                (left / 16 % 3) switch
                {
                    0 => Teal,
                    1 => Rust,
                    _ => Steel,
                }
            )
            .Drips(left, bottom + 8, width, seed: left);
    }

    /// <summary>
    /// The foot of the shaft. The hunters slide down the ladder at x 165 and drop the last stretch from y 215, so the
    /// shaft stays open above; nothing waits on this first screen.
    /// </summary>
    static void Manhole(Plan plan)
    {
        const int Floor = 304;
        var back = plan.Back;
        back.BoxCulvert(32, 144, 384, Floor);
        // The shaft: a round of rings up to the street, with daylight's sodium glow far above.
        back.Wall(140, 0, 50, 215, Concrete, Facing.Blocks).Shade(140, 0, 50, 215, upward: false, tones: 2);
        for (int ring = 8; ring < 215; ring += 26)
            back.Canvas.Slab(140, ring, 50, 3, Concrete[1]);
        back.Ladder(158, 0, Floor);
        back.Beam(165, 0, 300, Ice, spread: 0.18f)
            .Light(165, 30, 40, 80, Ice, 0.8f)
            .Light(165, Floor, 60, 14, Ice, 0.6f);
        back.Culvert(332, 238, 22, Floor, grille: true, spill: false).Tag("GRIND", 388, 236, 12, Acid);
        back.CageLamp(96, 176, Ice);
        back.Enamel("STORM DRAIN 7", 240, 238, 7, Denim);
        plan.Fill(0, 32, 0, plan.Bottom, Tile.Wall);
        back.Wall(0, 0, 32, plan.Bottom, Moss, Facing.Bricks)
            .Shade(0, 0, 32, plan.Bottom, tones: 3)
            .Canvas.Shift(Box(0, 0, 32, plan.Bottom), -1);
        Ceiling(plan, 32, 144, 144, Concrete, Facing.Blocks);
        Ceiling(plan, 192, 416, 144, Concrete, Facing.Blocks);
        // The street's gully grating, its lamp's light falling in across the drain's mouth.
        back.StreetGrate(300, 144, 56, Floor);
        plan.Mass(32, 416, Floor, Concrete, Facing.Blocks);
        plan.Then(Move.Run, 400, Floor);
    }

    /// <summary>The first channel, knee deep, where the hunters wade under a culvert's spill.</summary>
    static void Outfall(Plan plan)
    {
        const int Floor = 304;
        const int Surface = 320;
        const int Bed = 336;
        var back = plan.Back;
        back.BoxCulvert(416, 144, 320, Surface);
        back.Culvert(576, 226, 26, Surface).Culvert(690, 250, 14, Surface);
        back.Tag("ICE", 632, 238, 14, Ice);
        back.Channel(416, Surface, 320, Bed);
        Ceiling(plan, 416, 736, 144, Concrete, Facing.Blocks);
        back.StreetGrate(470, 144, 40, Surface, slant: 0.24f);
        plan.Fill(416, 736, Surface, Bed, Tile.Water).Mass(416, 736, Bed, Moss, Facing.Blocks);
        plan.Place(Runner(Crowbar, 790, Floor));
        plan.InArcade(Loot(1, 520, Bed, 4));
        plan.Then(Move.Run, 560, Bed).Then(Move.Fight, 660, Bed).Then(Move.Run, 720, Bed).Then(Move.Jump, 760, Floor);
    }

    /// <summary>
    /// The trunk culvert, its catwalk slung along the wall for the inspectors and the gang's work lamps strung from the
    /// soffit, a second street gully at its far end. The first skater on blades comes down it alone.
    /// </summary>
    static void Galleries(Plan plan)
    {
        const int Floor = 304;
        const int Catwalk = 240;
        var back = plan.Back;
        back.BoxCulvert(736, 112, 736, Floor);
        back.Culvert(820, 236, 16, Floor, grille: true, spill: false).Culvert(1260, 214, 24, Floor);
        back.Walkway(912, Catwalk, 208).WorkLamps(112, Floor, Mercury, 862, 1046, 1180);
        back.Tag("RINK RATS", 1330, 262, 11, Teal).Valve(1120, 276, 8, Teal);
        Ceiling(plan, 736, 1472, 112, Concrete, Facing.Blocks);
        back.StreetGrate(1400, 112, 40, Floor, slant: 0.18f);
        plan.Mass(736, 1472, Floor, Concrete, Facing.Blocks).Ledge(912, 1120, Catwalk);
        plan.Place([
            Runner(Crowbar, 960, Floor),
            Sentry(Crowbar, 1040, Catwalk),
            Runner(Goalie, 1060, Floor),
            // Shown only once a hunter walks on from where the ambulance sets him down, at x 1284.
            Skater(Rusher, 1440, Floor).Ambush(1300),
            // A real one under the gang's tag, running on ahead to what the gully washed down.
            Rat(1392, Floor, from: 1),
        ]);
        plan.InArcade([.. Loot(2, 940, Catwalk, 4), Runner(Crowbar, 1100, Floor).Ambush(980)]);
        plan.InStory(Pickup("medkitmini", 1100, Catwalk));
        plan.Then(Move.Fight, 880, Floor).Then(Move.Jump, 930, Catwalk).Then(Move.Fight, 1100, Catwalk);
        plan.Then(Move.Drop, 1100, Floor).Then(Move.Fight, 1200, Floor).Then(Move.Run, 1380, Floor);
        plan.Place(Checkpoint(1160, Floor));
    }

    /// <summary>
    /// The relief culvert where the crews gather: a low towpath at y 336 and two ledges over it, the overflow pipes
    /// of the streets above discharging down its wall.
    /// </summary>
    static void Channels(Plan plan)
    {
        const int Towpath = 336;
        const int Ledge = 272;
        var back = plan.Back;
        back.BoxCulvert(1472, 112, 576, Towpath);
        back.Culvert(1560, 200, 30, Towpath, grille: true).Culvert(1990, 224, 18, Towpath);
        back.Walkway(1616, Ledge, 144).Walkway(1856, Ledge, 112);
        back.WorkLamps(112, Towpath, Mercury, 1660, 1902).CageLamp(1504, 222, Sodium, 50);
        // The plate is fixed under its own lamp at the culvert's mouth, clear of the stash on the ledge.
        back.Tag("NO REFS", 1780, 300, 10, Acid).Enamel("OVERFLOW", 1504, 240, 7, Teal);
        Ceiling(plan, 1472, 2048, 112, Concrete, Facing.Blocks);
        back.StreetGrate(1800, 112, 40, Towpath, slant: -0.2f);
        plan.Mass(1472, 2048, Towpath, Concrete, Facing.Blocks).Ledge(1616, 1760, Ledge).Ledge(1856, 1968, Ledge);
        // The crews keep their blasting powder slung from a main across the gap between the ledges, over the towpath
        // where they gather: a shot from a ledge at a padlock drops a barrel among them.
        back.Canvas.Rect(1780, 112, 2, 74, Steel[1]).Rect(1852, 112, 2, 74, Steel[1]);
        back.Pipe(1774, 186, 84, 8, Rust);
        plan.Place(HangingBarrel(1782, 194), HangingBarrel(1814, 194));
        plan.Place([
            Sentry(Twins, 1700, Ledge),
            Runner(Goalie, 1810, Towpath),
            Skater(Rusher, 1880, Towpath),
            Sentry(Twins, 1930, Ledge),
            Runner(Crowbar, 2000, Towpath).Ambush(1840),
            Runner(Masked, 1760, Towpath),
            Stash(1632, Ledge),
        ]);
        plan.InArcade([
            Skater(Netminder, 1960, Towpath),
            Runner(Crowbar, 1770, Towpath).Ambush(1640),
            .. Loot(2, 1880, Ledge, 3),
        ]);
        plan.Then(Move.Run, 1488, Towpath).Then(Move.Fight, 1600, Towpath).Then(Move.Jump, 1630, Ledge);
        plan.Then(Move.Stash, 1632, Ledge).Then(Move.Fight, 1740, Ledge).Then(Move.Drop, 1740, Towpath);
        plan.Then(Move.Fight, 1840, Towpath).Then(Move.Jump, 1880, Ledge).Then(Move.Fight, 1950, Ledge);
        plan.Then(Move.Drop, 1950, Towpath).Then(Move.Run, 2030, Towpath);
    }
}
