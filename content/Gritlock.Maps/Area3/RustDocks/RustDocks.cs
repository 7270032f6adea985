using Gritlock.Maps.Docks;
using static Gritlock.Maps.Bikers;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 3-3: through the dock gate and the container yard, over the pier shed above the old quay road, along the
/// wharf under the cranes, across a moored freighter and the fish market, down to the rail sidings and up onto the
/// catwalk over the three-lane transit shed where the chariot runs.
/// The secret (x 1923 to 1987, y 304 to 424) and the cruisers' hidden spot (x 1970 to 2034) lie on the old road under
/// the pier shed, which the cars drive from under the wharf. The hover truck, the chariot's arena and its lamps fix
/// their coordinates in the game's code; each place says which it must keep.
/// </summary>
public sealed partial class RustDocks : LevelRecipe
{
    const int Quay = 352;

    // The pistol, grenade, sawn-off and twin-gun riders (`Bikers`) are met alone first.

    protected override Plan Start() =>
        new("3-3", columns: 511, rows: 32, startX: 120, startY: Quay, DocksMoods.Haze)
        {
            Facts = new() { Kills = new(65, 80) },
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [DockGate, ContainerYard, PierShed, Wharf, Freighter, FishMarket, Sidings, Catwalk, TransitShed, Life];

    /// <summary>The hunters' car pulls up at the dock gate; nothing stands in the road before x 560.</summary>
    static void DockGate(Plan plan)
    {
        var back = plan.Back;
        // Beyond the fence a crane and the first stacks, so that the docks are known from the gate.
        back.Crane(120, Quay, 300, 150);
        back.Container(176, Quay - 48, 96, 48, Wine)
            .Container(420, Quay - 48, 160, 48, Teal)
            .Container(448, Quay - 96, 112, 48, Rust, "RIVA LINE");
        back.Fence(0, Quay, 880).Mast(40, Quay).Bollard(160, Quay).Bollard(470, Quay);
        back.Wall(300, 282, 84, 70, Concrete, Facing.Blocks).Window(312, 296, Pane.Blinds, 60, 24);
        back.Canvas.Slab(296, 276, 92, 6, Rust[2]);
        back.Fascia("PIER 9  BERTHS 1-6", 342, 262, 152, Rust, Bone[3]).HoodLamp(342, 286, Sodium);
        back.Canvas.Solid(Box(388, Quay - 30, 6, 30), Steel[2])
            .Paint(
                Capsule(V(392, Quay - 27), V(392 + 22, Quay - 70), 1.2f, 1.2f),
                (column, y) => (column + y) / 6 % 2 == 0 ? Red[2] : Bone[2]
            );
        // A sheet of ply wired over a hole in the fence, which the gang has tagged.
        back.Wall(606, 300, 68, Quay - 300, Wood, Facing.Planks).Shade(606, 300, 68, 8);
        back.Graffiti("RVZ", 640, 316, 16, Gold).OilDrums(700, Quay, 3).Tyres(780, Quay, 2).Mast(820, Quay, -1);
        plan.Quay(0, 880, Quay, Olive).Fill(0, 16, 0, Quay, Tile.PeopleWall);

        plan.Place(
            Runner(Moll, 640, Quay).Drops("baseball", 4),
            Runner(Moll, 690, Quay).Ambush(430, 40, Entrance.FromInFront)
        );
        plan.Place(
            Runner(Hog, 820, Quay).Ambush(560, 60),
            Runner(Moll, 860, Quay).Ambush(600, 90),
            Runner(Moll, 760, Quay).Ambush(500, 120)
        );
        plan.InArcade([
            .. Loot(1, 420, Quay, 4),
            Runner(Moll, 720, Quay).Ambush(420, entrance: Entrance.FromInFront),
            Runner(Hog, 800, Quay),
            Runner(Hog, 850, Quay).Ambush(600, 50),
        ]);
        plan.Then(Move.Fight, 500, Quay);
    }

    /// <summary>Stacks of boxes to climb, a crane over them, and a stash on the top box at (1504, 208).</summary>
    static void ContainerYard(Plan plan)
    {
        var back = plan.Back;
        back.Crane(1290, Quay, 260).Mast(1590, Quay).Bollard(960, Quay).Bollard(1760, Quay);
        plan.Quay(880, 1840, Quay, Olive);
        plan.Container(1056, Quay, 96, Rust, "RIVA LINE");
        plan.Container(1200, Quay, 128, Teal).Container(1232, 304, 96, Olive, "OLEUM");
        plan.Container(1424, Quay, 112, Wine).Container(1456, 304, 80, Denim).Container(1488, 256, 48, Gold);
        plan.Container(1600, Quay, 96, Steel, "KOBALT").Container(1776, Quay, 64, Rust, high: 32);

        plan.Place([
            Checkpoint(900, Quay),
            // The pistol riders hold the stacks, met on their own.
            Sentry(Magnum, 1290, 256),
            Runner(Magnum, 1360, Quay).Ambush(1150, 30),
            Stash(1512, 208),
            Runner(Moll, 1720, Quay),
            Runner(Hog, 1730, Quay).Ambush(1620, 120),
            Runner(Magnum, 1400, Quay).Ambush(1340, 100),
            Runner(Magnum, 1370, Quay).Ambush(1250, 70),
            Runner(Hog, 1700, Quay).Ambush(1560, 30),
            Runner(Moll, 1760, Quay).Ambush(1640, 80),
            Sentry(Magnum, 1436, 304).Heals(),
            Sentry(Hog, 1660, 304),
            Runner(Moll, 1180, Quay).Ambush(1060, 30),
            Runner(Hog, 1580, Quay).Ambush(1480, 40),
            Crate(Wooden, 1740, Quay),
        ]);
        plan.InStory(Runner(Magnum, 1380, Quay).Ambush(1200, 60));
        plan.InArcade([
            .. Loot(2, 1238, 256, 4),
            Runner(Magnum, 1390, Quay),
            Runner(Moll, 1740, Quay).Ambush(1540),
            Runner(Hog, 1720, Quay),
            Runner(Magnum, 1330, Quay).Ambush(1240, 40),
        ]);
        plan.Then(Move.Run, 1040, Quay)
            .Then(Move.Jump, 1090, 304)
            .Then(Move.Fight, 1120, 304)
            .Then(Move.Run, 1140, 304);
        plan.Then(Move.Jump, 1216, 304)
            .Then(Move.Jump, 1260, 256)
            .Then(Move.Fight, 1300, 256)
            .Then(Move.Run, 1380, Quay);
        plan.Then(Move.Jump, 1440, 304)
            .Then(Move.Jump, 1470, 256)
            .Then(Move.Jump, 1500, 208)
            .Then(Move.Stash, 1512, 208);
        plan.Then(Move.Run, 1570, Quay)
            .Then(Move.Jump, 1620, 304)
            .Then(Move.Fight, 1660, 304)
            .Then(Move.Run, 1750, Quay);
        plan.Then(Move.Jump, 1800, 320).Then(Move.Jump, 1864, PierDeck);
    }

    const int PierDeck = 288;
    const int OldRoad = 416;

    /// <summary>
    /// Shed 7 stands on a pier deck whose loose hatch (x 1872 to 1904) drops to the old quay road underneath, where the
    /// secret and the cruisers' spot are; the road runs on under the wharf from x 2528, where the cars come from.
    /// </summary>
    static void PierShed(Plan plan)
    {
        var back = plan.Back;
        back.Shed(1904, 150, 440, PierDeck, Rust).Posters(1960, 230, 2);
        back.Mast(2400, PierDeck, -1, 130);

        // Under the deck: the old road in the dark between the pier's legs, lit by one lamp near its far end.
        back.Wall(1856, 304, 672, OldRoad - 304, SlateBrick, Facing.Bricks).Shade(1856, 304, 672, 60, tones: 3);
        back.Shade(1856, 304, 220, OldRoad - 304, tones: 3);
        // The gang's slogan on the back wall, whole between two of the pier's legs, which stand in front of it.
        back.Graffiti("ROLL OR DIE", 2044, 328, 13, Bone);
        back.Pavement(1856, OldRoad, 672, plan.Bottom);
        for (int leg = 1952; leg < 2448; leg += 184)
            back.Pier(leg, 304, OldRoad, Concrete, 12);
        back.HoodLamp(2300, 318, Rust, 6).Graffiti("CRUISE NITE", 2130, 360, 10, Pink).Tyres(1880, OldRoad, 2);
        // The shed's number is stencilled down here on the pier's wall, where the lorries backed in to load.
        back.Words("SHED 7", 2350, 324, 12, Bone[2], 0.8f);
        back.Canvas.Slab(1840, PierDeck, 608, 16, Wood[1]).Rect(1840, PierDeck, 608, 1, Sandstone[4]);
        back.Canvas.Flat(Box(1872, PierDeck + 1, 32, 14).Where((column, _) => column % 4 != 0), Wood[2]);
        back.Canvas.Shift(Box(1872, PierDeck + 13, 32, 3), -2);
        back.TunnelMouth(2456, OldRoad, 72);

        plan.Fill(1840, 2448, PierDeck, PierDeck + 16, Tile.Wall)
            .Fill(1872, 1904, PierDeck, PierDeck + 16, Tile.Platform);
        plan.Fill(1840, 1856, PierDeck + 16, plan.Bottom, Tile.Wall).Fill(1856, 2528, OldRoad, plan.Bottom, Tile.Wall);
        plan.Doorway(2124, PierDeck);

        plan.Place([
            Runner(Hog, 2060, PierDeck),
            Runner(Moll, 2100, PierDeck).Ambush(1980, 90),
            Hider(Magnum, 2124, PierDeck),
            Runner(Hog, 2180, PierDeck).Ambush(1960, 50),
            Runner(Moll, 2000, PierDeck).Ambush(1900, 30),
            // The grenade riders, met on their own, lob from the far end of the deck.
            Sentry(Lobber, 2400, PierDeck).Drops("grenade", 2),
            Sentry(Lobber, 2340, PierDeck).Ambush(2200, 60),
            Runner(Lobber, 2430, PierDeck).Ambush(2250, 40),
        ]);
        plan.InArcade([
            .. Loot(1, 1940, PierDeck, 5),
            Runner(Hog, 2180, PierDeck).Ambush(2040),
            Runner(Moll, 2150, PierDeck),
            Sentry(Lobber, 2360, PierDeck),
        ]);
        plan.Then(Move.Fight, 1990, PierDeck).Then(Move.Fight, 2300, PierDeck).Then(Move.Run, 2470, OldRoad);
        plan.Then(Move.Run, 2500, OldRoad).Then(Move.Jump, 2545, Quay);
    }
}
