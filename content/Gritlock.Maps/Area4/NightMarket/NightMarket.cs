using Gritlock.Maps.Market;
using static Gritlock.Maps.Market.MarketCrew;

namespace Gritlock.Maps;

/// <summary>
/// Level 4-1: the syndicate's night market in a thunderstorm. From the plaza at its gate the hunters go down the lantern
/// lane, where the police meet the syndicate's car, over the stone dock where a drone is let out of its crate, along the
/// fish lane and through the covered arcade, past the stall tower where the hovercraft patrols, into the glass-roofed
/// hall over the canals, where a crab drone waits in its crate on the loft, and out across the terrace to the tea house
/// where the twins wait.
/// The rain splashes of the level's script lie on its floors: the plaza (y 304), the lane (y 416), the dock (y 368),
/// the stall tower, the hall's gallery and roofs, the terrace; each place keeps the numbers that the game fixes.
/// </summary>
public sealed partial class NightMarket : LevelRecipe
{
    const int Plaza = 304;
    const int Lane = 416;
    const int Dock = 368;

    protected override Plan Start() =>
        new("4-1", columns: 501, rows: 32, startX: 168, startY: Plaza, SyndicateMoods.Storm)
        {
            Facts = Area4Facts.Level1,
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            MarketGate,
            PoliceStop,
            LanternLane,
            DroneDock,
            FishLane,
            CoveredArcade,
            StallTower,
            CanalHall,
            CrabLoft,
            Terrace,
            TeaHouse,
            Life,
        ];

    /// <summary>
    /// The plaza at the market's gate, where the hunters' car pulls up, and the gate's steps down into the lane. A
    /// fruit stall stands at the foot of the steps, its awning a deck (y 304) and its crates a step (y 368).
    /// </summary>
    static void MarketGate(Plan plan)
    {
        var back = plan.Back;
        // The white wall of the quarter behind the plaza, and the gate's two crimson pillars under a gilt roof.
        back.Shophouse(-20, 120, 200, Plaza, seed: 1).Shophouse(200, 150, 170, Plaza, seed: 2);
        back.Lanterns(0, 176, 200, 190).Lanterns(200, 206, 368, 200);
        foreach (int pillar in (int[])[400, 516])
            back.Canvas.Cylinder(Box(pillar, 150, 12, Plaza - 150), Red[2])
                .Slab(pillar - 3, Plaza - 10, 18, 10, Bone[2]);
        back.Canvas.Slab(392, 150, 148, 14, Red[1]).Rect(392, 150, 148, 2, Gold[3]).Rect(392, 162, 148, 1, Gold[1]);
        back.Eaves(380, 140, 172).Eaves(400, 118, 132);
        // The house crest, a gold fan, on the gate's plaque.
        back.Canvas.Solid(Box(448, 122, 36, 18), Wine[1]).Rect(448, 122, 36, 1, Gold[3]);
        for (int blade = 0; blade < 5; blade++)
        {
            float angle = (-150 + blade * 30) * MathF.PI / 180;
            back.Canvas.Flat(
                Capsule(V(466, 137), V(466, 137) + 10 * V(MathF.Cos(angle), MathF.Sin(angle)), 0.7f, 1.4f),
                Gold[3].Lit
            );
        }
        back.Light(466, 130, 60, 40, Gold, 0.5f).StreetLamp(300, Plaza, 1, Gold).StreetLamp(60, Plaza, -1, Gold);
        plan.Mass(0, 544, Plaza, Sandstone, Facing.Blocks);
        // A white balustrade along the plaza's edge, and the frieze of gilt fans under its coping.
        back.Canvas.Slab(0, Plaza - 16, 544, 3, Bone[3]).Slab(0, Plaza - 3, 544, 3, Bone[2]);
        for (int post = 6; post < 544; post += 12)
            back.Canvas.Cylinder(Box(post, Plaza - 13, 5, 10), Bone[2]);
        for (int fan = 24; fan < 540; fan += 64)
            back.Canvas.Flat(Oval(fan, Plaza + 20, 8, 5) & Box(fan - 8, Plaza + 14, 16, 6), Gold[2])
                .Rect(fan - 9, Plaza + 20, 18, 1, Gold[1]);
        // The steps down, between stone lions' plinths.
        plan.Mass(544, 560, 352, Plaster, Facing.Blocks);
        back.Canvas.Slab(528, 352, 32, 4, Concrete[3]).Slab(536, 384, 24, 4, Concrete[2]);
        plan.Street(560, 1040, Lane);

        back.Stall(612, Lane, 104, Red, seed: 0);
        plan.Deck(608, 720, Plaza, Wood, ground: Lane, apart: 104);
        back.Canvas.Solid(Box(610, Dock, 62, Lane - Dock), Wood[2]).Rect(610, Dock, 62, 1, Wood[4]);
        for (int slat = Dock + 8; slat < Lane; slat += 8)
            back.Canvas.Rect(610, slat, 62, 1, Wood[0]);
        plan.Ledge(608, 672, Dock);

        plan.Place(
            Runner(Blade, 700, Lane).Ambush(480, 20, Entrance.FromInFront),
            Sentry(Twins, 690, Plaza).Ambush(500, 40, Entrance.FromInFront),
            Runner(Blade, 780, Lane).Ambush(560, 60, Entrance.FromInFront)
        );
        plan.InArcade([
            .. Loot(1, 240, Plaza, 4),
            Runner(Twins, 760, Lane).Ambush(560, 90, Entrance.FromInFront),
            Runner(Dancer, 820, Lane).Ambush(600, 120, Entrance.FromInFront),
            Runner(Blade, 480, Plaza).Ambush(420, 60),
            Runner(Magnum, 860, Lane).Ambush(640, 150, Entrance.FromInFront),
        ]);
        plan.Then(Move.Run, 400, Plaza)
            .Then(Move.Fight, 520, Plaza)
            .Then(Move.Run, 600, Lane)
            .Then(Move.Fight, 700, Lane);
    }

    /// <summary>
    /// Two shophouses with a balcony (y 256) and a stall roof (y 288) over the lane, in front of which the opening scene
    /// plays between x 850 and 1225: the police car, the syndicate's limousine and the two parked cars.
    /// </summary>
    static void PoliceStop(Plan plan)
    {
        var back = plan.Back;
        back.Shophouse(740, 110, 260, Lane, seed: 3).Shophouse(1010, 140, 250, Lane, seed: 4);
        back.Lanterns(760, 210, 1000, 200, 20).Lanterns(1010, 205, 1250, 220, 18);
        back.Canvas.Solid(Box(760, Lane - 60, 90, 48), Wine[0]).Flat(Box(764, Lane - 56, 82, 40), Gold[1].Lit);
        back.Light(805, Lane - 36, 60, 40, Gold, 0.6f);
        plan.Deck(1024, 1104, 256, Red);
        back.Railing(1024, 256, 80);
        back.Stall(1184, Lane, 64, Gold, seed: 1);
        plan.Deck(1184, 1248, 288, Wood);
        back.Stall(1266, Lane, 60, Red, seed: 2).Stall(1340, Lane, 72, Gold, seed: 4);
        plan.Street(1040, 1808, Lane);
        plan.Front.Foreground(560, 1232, Lane, seed: 41, density: 0.6f);

        // The ambulance sets a fallen hunter down at x 1404 to 1424, and the police stop is built again behind him:
        // none of its ambushes wakes for a hunter standing there.
        plan.Place([
            Checkpoint(1290, Lane),
            Runner(Magnum, 1120, Lane).Ambush(1000, 30, Entrance.FromInFront),
            Sentry(Twins, 1060, 256),
            Runner(Blade, 1200, Lane).Ambush(1040, 50, Entrance.FromInFront),
            Sentry(Magnum, 1210, 288).Drops("uzi", 40),
            Runner(Dancer, 1240, Lane).Ambush(1080, 80, Entrance.FromInFront),
            // Two more of the car's escort come back down the lane behind the hunters.
            Runner(Blade, 980, Lane).Ambush(1075, 40),
            Runner(Twins, 940, Lane).Ambush(1080, 90),
        ]);
        plan.InArcade([
            .. Loot(2, 1036, 256, 3),
            Runner(Blade, 960, Lane).Ambush(900, 30),
            Runner(Twins, 1180, Lane).Ambush(1020, 110, Entrance.FromInFront),
            Runner(Dancer, 1150, Lane).Ambush(1040, 60, Entrance.FromInFront),
            Runner(Magnum, 1250, Lane).Ambush(1080, 140, Entrance.FromInFront),
            Sentry(Twins, 1090, 256).Ambush(1000, 60),
        ]);
        plan.Then(Move.Fight, 880, Lane).Then(Move.Fight, 1060, Lane).Then(Move.Fight, 1180, Lane);
    }

    /// <summary>
    /// The lane of lantern-hung stalls, where the dandies with two pistols are met on their own, and a stash on a
    /// stall's loft (y 352).
    /// </summary>
    static void LanternLane(Plan plan)
    {
        var back = plan.Back;
        back.Shophouse(1300, 130, 240, Lane, seed: 5).Shophouse(1548, 100, 250, Lane, seed: 6);
        back.Lanterns(1300, 196, 1540, 214, 22).Lanterns(1548, 190, 1800, 176, 20);
        back.Stall(1456, Lane, 80, Red, seed: 3)
            .Stall(1620, Lane, 96, Gold, seed: 5)
            .Stall(1720, Lane, 60, Red, seed: 6);
        back.Canvas.Solid(Box(1392, 352, 96, Lane - 352), Wood[1]);
        for (int box = 1396; box < 1484; box += 22)
            back.Canvas.Solid(Box(box, 380, 18, 34), Wood[2]).Rect(box, 386, 18, 1, Red[2]);
        plan.Deck(1392, 1488, 352, Wood).Cover(1520, 1552, Lane);
        back.Canvas.Solid(Box(1520, Lane - 30, 30, 30), Wood[2]).Rect(1520, Lane - 30, 30, 1, Wood[4]);

        plan.Place([
            Stash(1440, 352),
            // The dandies keep their distance and trade shots down the lane. The first comes out only once a hunter
            // walks on from where the ambulance sets him down, not at its back door.
            Runner(Dandy, 1600, Lane).Ambush(1450, 20, Entrance.FromInFront),
            Runner(Dandy, 1660, Lane).Ambush(1460, 40, Entrance.FromInFront),
        ]);
        plan.Place(Runner(Blade, 1760, Lane).Ambush(1560, 60, Entrance.FromInFront));
        plan.InArcade([
            .. Loot(1, 1400, 352, 3),
            Runner(Dandy, 1700, Lane).Ambush(1500, 90, Entrance.FromInFront),
            Runner(Twins, 1740, Lane).Ambush(1560, 120, Entrance.FromInFront),
            Runner(Blade, 1780, Lane).Ambush(1620, 150, Entrance.FromInFront),
        ]);
        plan.Then(Move.Run, 1360, Lane).Then(Move.Jump, 1410, 352).Then(Move.Stash, 1440, 352);
        plan.Then(Move.Run, 1500, Lane).Then(Move.Fight, 1560, Lane).Then(Move.Run, 1700, Lane);
    }

    /// <summary>
    /// The stone dock (y 368) from x 1792 to 2352. The drone's crate stands at 1988 with its guard at 2046; the hover
    /// drone that the crate lets out patrols the dock, and is met alone.
    /// </summary>
    static void DroneDock(Plan plan)
    {
        var back = plan.Back;
        // A godown of the syndicate's, its doors shut, behind the quay.
        back.Wall(1792, 170, 560, Dock - 170, SlateBrick, Facing.Bricks).Shade(1792, 170, 560, 30, tones: 2);
        back.Eaves(1780, 170, 584);
        foreach (int door in (int[])[1850, 2130])
        {
            back.Shutter(door, Dock, 110, 96, Steel);
            back.Canvas.Rect(door, Dock - 100, 110, 4, Red[2]);
            back.HoodLamp(door + 55, Dock - 106, Gold, 5);
        }
        back.Canvas.Solid(Box(2258, 240, 60, 80), Wine[0])
            .Flat(Box(2262, 244, 52, 72), Gold[1].Lit)
            .Rect(2287, 244, 2, 72, Wine[0]);
        back.Light(2288, 280, 50, 60, Gold, 0.5f);
        plan.Mass(1792, 2352, Dock, Concrete, Facing.Blocks);
        back.Canvas.Rect(1792, Dock + 1, 560, 2, Gold[1]);
        // Cargo waiting for the boats, in the house's banded crates, clear of the drone's crate and its guard.
        foreach (var (x, high) in ((int, int)[])[(1836, 2), (1880, 1), (2180, 1), (2216, 2)])
        {
            for (int box = 0; box < high; box++)
            {
                int top = Dock - 30 * (box + 1);
                back.Canvas.Solid(Box(x, top, 34, 30), Wood[2]).Rect(x, top, 34, 1, Wood[4]);
                back.Canvas.Rect(x + 2, top + 10, 30, 5, Red[1]).Rect(x + 15, top + 11, 4, 3, Gold[3]);
                back.Canvas.Line(V(x + 3, top + 27), V(x + 31, top + 3), Wood[3]);
            }
        }
        // Bollards and a coil of rope along the quay's edge.
        foreach (int bollard in (int[])[1830, 2090, 2320])
            back.Canvas.Cylinder(Box(bollard, Dock - 10, 8, 10), Steel[1])
                .Slab(bollard - 1, Dock - 11, 10, 2, Steel[3]);

        // The drone rises out of its crate in the story; in the arcade there is no crate, and it patrols from the start.
        var drone = new Thing("enemy", 1988, Dock)
        {
            mode = "run",
            ver = (int)HoverDrone,
            leftx = 1820,
            rightx = 2330,
            nodrop = true,
        };
        plan.InStory(drone.OnSignal("droneintro", 40, Entrance.FromBehind)).InArcade(drone);
        plan.Place(
            Runner(Blade, 2260, Dock).Ambush(2120, 40, Entrance.FromInFront),
            Runner(Twins, 2310, Dock).Ambush(2160, 90, Entrance.FromInFront)
        );
        plan.InArcade(
            Runner(Blade, 2280, Dock).Ambush(2160, 40, Entrance.FromInFront),
            Runner(Dancer, 2330, Dock).Ambush(2160, 120, Entrance.FromInFront),
            Runner(Magnum, 2200, Dock).Ambush(2140, 160, Entrance.FromInFront)
        );
        plan.Then(Move.Run, 1760, Lane)
            .Then(Move.Jump, 1800, Dock)
            .Then(Move.Fight, 1900, Dock)
            .Then(Move.Fight, 2100, Dock)
            .Then(Move.Run, 2300, Dock);
    }
}
