using Gritlock.Maps.FoundryKit;
using static Gritlock.Maps.Bikers;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

public sealed partial class FoundryRoad
{
    /// <summary>The casting yard under the causeway: moulds cooling in rows, a runnel of iron, and the yard's lamps.</summary>
    static void CastingYard(Plan plan)
    {
        var back = plan.Back;
        back.Wall(1120, 150, 1520, Yard - 150, Steel, Facing.Corrugated).Shade(1120, 150, 1520, 282, tones: 2);
        back.Dress(
            1120,
            170,
            1520,
            Yard,
            AreaLook.Industry,
            seed: 35,
            Pieces.Pipes | Pieces.Boxes | Pieces.Signs,
            0.7f
        );
        back.HotDoorway(1330, Yard, 96, 110).HotDoorway(2010, Yard, 120, 124);
        // Grey sheeting, so that the heat of the doorways and the pot reddens only the wall round them.
        back.Light(1378, Yard - 50, 120, 100, Flame, 0.7f).Light(2070, Yard - 55, 130, 110, Flame, 0.7f);
        back.Light(2470, Yard - 30, 90, 80, Flame, 0.6f);
        back.Words("CASTING  3", 1810, 342, 12, Bone[2], 0.6f).Graffiti("RIVET KINGS", 2326, 334, 14, Flame);
        back.CraneBeam(1120, 150, 1520, 1900).Ladle(1900, 300, 134);
        for (int x = 1240; x < 2640; x += 320)
            back.YardLamp(x, Yard);
        back.Runnel(1560, Yard, 140).Runnel(2180, Yard, 100).SlagPot(2460, Yard);
        plan.Slag(1120, 2640, Yard);
        plan.Ingots(1632, Yard).Ingots(1952, Yard).Ingots(2320, Yard).Cover(1600, 1632, Yard).Cover(2288, 2320, Yard);

        plan.Place([
            Checkpoint(1240, Yard),
            // Their lines lie ahead of where the ambulance sets a hunter down, at 1374.
            Runner(Moll, 1560, Yard).Ambush(1400),
            Runner(Hog, 1600, Yard).Ambush(1420, 30),
            Runner(Magnum, 1700, Yard).Ambush(1400),
            Sentry(Magnum, 1664, Yard - 32).Ambush(1420, 40),
            Runner(Moll, 1820, Yard).Ambush(1500, 20),
            Runner(Hog, 1880, Yard).Ambush(1540, 60),
            Crate(Wooden, 1780, Yard),
            Runner(Magnum, 2040, Yard).Ambush(1760),
            Sentry(Hog, 1984, Yard - 32).Ambush(1780, 30),
            Runner(Moll, 2120, Yard).Ambush(1800, 50),
            Crate(BlastBarrel, 2100, Yard),
            Runner(Hog, 2260, Yard).Ambush(1980),
            Runner(Moll, 2380, Yard).Ambush(2020, 30),
            Runner(Magnum, 2440, Yard).Ambush(2060, 60),
            Hider(Hog, 2500, Yard).Heals(),
            Runner(Moll, 2560, Yard).Ambush(2200, 40),
            Pickup("medkitmini", 2000, Yard),
            Runner(Hog, 2600, Yard).Ambush(2240, 70),
            Runner(Moll, 2620, Yard).Ambush(2260, 100),
        ]);
        plan.Place([
            .. Wave(Yard, 1600, (Moll, 1900), (Hog, 1930), (Magnum, 1960)),
            .. Wave(Yard, 2200, (Hog, 2500), (Moll, 2540), (Magnum, 2580), (Moll, 2600)),
        ]);
        plan.Then(Move.Fight, 1400, Yard).Then(Move.Fight, 1720, Yard).Then(Move.Fight, 2040, Yard);
        plan.Then(Move.Fight, 2400, Yard).Then(Move.Run, 2620, Yard).Then(Move.Jump, 2680, Hall);
    }

    /// <summary>
    /// The furnace hall, a step up from the yard: three furnaces under their hoods, and a charging gallery at y 320
    /// along their tops, where the second stash waits.
    /// </summary>
    static void FurnaceHall(Plan plan)
    {
        const int Gallery = 320;
        var back = plan.Back;
        back.Interior(2640, 120, 1760, Hall, Brick, Facing.Bricks).Shade(2640, 120, 1760, 60, tones: 2);
        // Piers carry the crane's beam down the hall, dividing its long wall into bays; the furnaces throw their
        // glow up the brick between them.
        for (int pier = 2780; pier < 4400; pier += 240)
            back.Column(pier, 146, Hall, Brick, 16).Shade(pier - 6, 146, 6, Hall - 146, tones: 1);
        back.Dress(
            2656,
            140,
            1744,
            Hall,
            AreaLook.Industry,
            seed: 36,
            Pieces.Pipes | Pieces.Boxes | Pieces.Lamps,
            0.6f
        );
        back.Furnace(2900, Hall).Furnace(3400, Hall, 170).Furnace(3900, Hall);
        foreach (int furnace in (int[])[2900, 3400, 3900])
            back.Light(furnace, Hall - 60, 110, 150, Flame, 0.35f);
        back.CraneBeam(2640, 130, 1760, 3150).Ladle(3150, 250, 106).CraneBeam(2640, 130, 0, 3650);
        back.Words("KEEP CLEAR OF POUR", 3620, 336, 8, Gold[3], 0.55f).Graffiti("HOT", 4200, 340, 18, Flame);
        plan.Mass(2640, 2656, Hall, Brick, Facing.Blocks);
        plan.Slag(2656, 4400, Hall).Gantry(3200, 3712, Gallery, Hall);
        back.Runnel(3040, Hall, 96).Runnel(3560, Hall, 96);
        plan.Ingots(3120, Hall).Ingots(4080, Hall).Cover(3088, 3120, Hall).Cover(4048, 4080, Hall);

        plan.Place([
            Checkpoint(2760, Hall),
            // The rifle stands back from where the ambulance sets a hunter down, at 2894, and shows himself only to
            // one who walks on; the first runners wait for him too.
            Sentry(Scope, 3080, Hall).Ambush(2920),
            Runner(Moll, 3280, Hall).Ambush(2930),
            Runner(Hog, 3300, Hall).Ambush(2940, 40),
            Sentry(Scope, 3360, Gallery).Ambush(3000),
            Runner(Magnum, 3300, Hall).Ambush(3040, 30),
            Runner(Moll, 3500, Gallery).Ambush(3200),
            Stash(3640, Gallery),
            Runner(Hog, 3540, Hall).Ambush(3260, 20),
            Crate(FireBarrel, 3700, Hall),
            Runner(Moll, 3760, Hall).Ambush(3460),
            Runner(Magnum, 3820, Hall).Ambush(3480, 30),
            Sentry(Scope, 4000, Hall).Ambush(3620, 40),
            Runner(Hog, 4100, Hall).Ambush(3700),
            Runner(Moll, 4200, Hall).Ambush(3760, 30),
            Runner(Magnum, 4300, Hall).Ambush(3800, 60),
            Pickup("medkitfull", 3300, Gallery),
            Runner(Moll, 4360, Hall).Ambush(3860, 80),
            Runner(Hog, 4380, Hall).Ambush(3880, 110),
            // Two furnaces blow back through their doors along the floor, in turn, so that the way under the gallery
            // and the way past the last furnace are each crossed between blasts or jumped.
            FireTrap(3424, Hall - 10, turn: 90),
            FireTrap(3924, Hall - 10, turn: 90, start: 90),
            // The trolley's hoist chain hangs by the stash, and a hook chain from the beam past the last furnace.
            Chain(3650, 156, links: 29),
            Chain(4170, 147, links: 46),
        ]);
        plan.Place([
            .. Wave(Hall, 3100, (Hog, 3400), (Moll, 3430), (Magnum, 3460)),
            .. Wave(Hall, 3900, (Scope, 4240), (Moll, 4300), (Hog, 4340)),
        ]);
        plan.InArcade([.. Loot(3, 3600, Gallery, 4), .. Wave(Hall, 3500, (Moll, 3860), (Magnum, 3890))]);
        plan.Then(Move.Fight, 2980, Hall).Then(Move.Run, 3100, Hall).Then(Move.Jump, 3160, Hall - 32);
        plan.Then(Move.Jump, 3210, Gallery);
        plan.Then(Move.Fight, 3400, Gallery).Then(Move.Stash, 3640, Gallery).Then(Move.Drop, 3740, Hall);
        plan.Then(Move.Fight, 3900, Hall).Then(Move.Fight, 4250, Hall).Then(Move.Run, 4380, Hall);
    }

    /// <summary>The slag tips out in the open: heaps of cinder under the smoke, and pots tipping their slag.</summary>
    static void SlagTips(Plan plan)
    {
        var back = plan.Back;
        for (int x = 4440; x < 6000; x += 260)
            back.SlagHeap(x, Tips, 200, 70 + x % 40);
        back.SlagPot(4600, Tips).SlagPot(5160, Tips).SlagPot(5720, Tips);
        back.YardLamp(4500, Tips).YardLamp(4980, Tips).YardLamp(5460, Tips).YardLamp(5940, Tips);
        // The gang's word for the tips is sprayed on the hoarding that holds the last of them back.
        back.Hoarding(5530, Tips, 150, 96, "NO MERCY").TipBoard("TIP 7", 4830, Tips);
        plan.Mass(4400, 4416, Tips, Brick, Facing.Blocks);
        plan.Slag(4416, 6000, Tips);
        plan.Ingots(4752, Tips).Ingots(5312, Tips).Cover(4720, 4752, Tips).Cover(5280, 5312, Tips);

        plan.Place([
            Checkpoint(4500, Tips),
            // The grenadier keeps his heap and shows himself to a hunter who has walked on from the ambulance's spot.
            Sentry(Lobber, 4900, Tips).Ambush(4740),
            Runner(Moll, 5080, Tips).Ambush(4640, 60),
            Runner(Hog, 5000, Tips).Ambush(4700),
            Runner(Magnum, 5060, Tips).Ambush(4720, 30),
            Sentry(Lobber, 5400, Tips).Ambush(5000),
            Runner(Moll, 5200, Tips).Ambush(4900, 30),
            Crate(BlastBarrel, 5250, Tips),
            Runner(Hog, 5480, Tips).Ambush(5120),
            Runner(Scope, 5540, Tips).Ambush(5160, 30),
            Runner(Moll, 5600, Tips).Ambush(5200, 60),
            Runner(Magnum, 5700, Tips).Ambush(5300),
            Runner(Hog, 5800, Tips).Ambush(5340, 30),
            Hider(Magnum, 5900, Tips).Heals(),
            Pickup("medkitmini", 5340, Tips - 32),
            Runner(Moll, 5960, Tips).Ambush(5500, 70),
            Runner(Hog, 5980, Tips).Ambush(5520, 100),
        ]);
        plan.Place([
            .. Wave(Tips, 4800, (Moll, 5100), (Hog, 5130), (Magnum, 5160)),
            .. Wave(Tips, 5500, (Lobber, 5860), (Moll, 5900), (Hog, 5940)),
        ]);
        plan.Then(Move.Jump, 4440, Tips).Then(Move.Fight, 4700, Tips).Then(Move.Fight, 5100, Tips);
        plan.Then(Move.Fight, 5500, Tips).Then(Move.Fight, 5850, Tips).Then(Move.Run, 5980, Tips);
    }

    /// <summary>The ladle bay: the great crane over the pouring pit, and its walkway at y 272 with the last stash.</summary>
    static void LadleBay(Plan plan)
    {
        const int Walkway = 272;
        var back = plan.Back;
        // Blackened plate and scorched firebrick, lit by the pour through the clerestory and by the ladles' glow,
        // under the cold lamps of the crane.
        back.BayWall(6000, 100, 800, Bay);
        back.Dress(6016, 150, 784, Bay - 70, AreaLook.Industry, seed: 37, Pieces.Pipes, 0.5f);
        back.CraneBeam(6000, 110, 800, 6560).Ladle(6560, 220, 96).Ladle(6200, 200, 76);
        foreach (int lamp in (int[])[6100, 6380, 6640])
            back.HoodLamp(lamp, 128, Silver, 4);
        back.Shade(6000, Bay - 40, 800, 40, upward: true, tones: 1);
        back.Furnace(6700, Bay, 140).Words("BAY 2", 6120, 272, 10, Bone[2], 0.6f);
        plan.Mass(6000, 6016, Bay, Brick, Facing.Blocks);
        plan.Slag(6016, 6800, Bay).Gantry(6320, 6480, Walkway, Bay).Gantry(6240, 6304, 304, Bay);
        back.Runnel(6500, Bay, 120);

        plan.Place([
            Checkpoint(6100, Bay),
            // Nobody waits within reach of where the ambulance sets a hunter down, at 6234: the bay's first pair
            // stand past the steps and the walkway's rifle shows himself to one who has walked on to them.
            Runner(Moll, 6420, Bay).Ambush(6260),
            Runner(Hog, 6470, Bay).Ambush(6280, 30),
            Sentry(Scope, 6440, Walkway).Ambush(6280),
            Stash(6460, Walkway),
            Runner(Magnum, 6560, Bay).Ambush(6260),
            Runner(Moll, 6620, Bay).Ambush(6280, 30),
            Sentry(Lobber, 6760, Bay).Ambush(6400),
            Runner(Hog, 6700, Bay).Ambush(6420, 40),
        ]);
        plan.Place([.. Wave(Bay, 6400, (Moll, 6700), (Magnum, 6740), (Hog, 6780))]);
        plan.InArcade([.. Wave(Bay, 6330, (Hog, 6440), (Moll, 6480))]);
        plan.Then(Move.Jump, 6040, Bay)
            .Then(Move.Fight, 6200, Bay)
            .Then(Move.Run, 6236, Bay)
            .Then(Move.Jump, 6290, 304)
            .Then(Move.Jump, 6340, Walkway);
        plan.Then(Move.Stash, 6460, Walkway).Then(Move.Drop, 6500, Bay).Then(Move.Fight, 6700, Bay);
    }

    /// <summary>
    /// Out of the bay and up the ore road to the ledge at y 240, which runs to x 7728, a step past where the scene stops the hunters, and then drops off over the
    /// mine track. Rezaz's scene starts when a hunter passes x 7640 and walks them there.
    /// </summary>
    static void OreRoad(Plan plan)
    {
        var back = plan.Back;
        plan.Slag(6800, 6880, Bay).Slag(6880, 6960, 304).Slag(6960, 7040, 272).Slag(7040, 7728, OreLedge);
        back.Wall(6800, 80, 920, 160, Sandstone, Facing.Blocks).Shade(6800, 80, 920, 60, tones: 2);
        // Down to the steps' floors, so that the wall stands on the road that climbs along it.
        foreach (var (left, floor) in ((int, int)[])[(6800, Bay), (6880, 304), (6960, 272)])
            back.Wall(left, OreLedge, 80, floor - OreLedge, Sandstone, Facing.Blocks).Shade(left, OreLedge, 80, 12);
        // A retaining wall under the ore belt from the mine, buttressed, with chutes that once filled the carts.
        for (int x = 6840; x < 7700; x += 184)
            back.Buttress(x, 80, x < 6880 ? Bay : OreLedge);
        back.Conveyor(6800, 68, 920).OreChute(7000, 120, OreLedge).OreChute(7420, 116, OreLedge);
        back.YardLamp(7100, OreLedge).YardLamp(7500, OreLedge);
        back.Canvas.HazardStripes(Box(7708, OreLedge, 20, 4));
        // The mine's pipes and boxes along the wall between the buttresses, as on the wall over its track.
        back.Dress(6860, 96, 820, OreLedge, AreaLook.Industry, seed: 45, Pieces.Pipes | Pieces.Boxes, 0.8f);
        back.Grime(6800, 80, 920, OreLedge, seed: 42);
        // Each step of the tip shows its broken face where it drops to the one below, caught by the lamps above.
        foreach (
            var (x, top, below) in (ReadOnlySpan<(int, int, int)>)
                [(6880, 304, Bay), (6960, 272, 304), (7040, OreLedge, 272)]
        )
            back.Canvas.Paint(
                Box(x, top + 1, 3, below - top),
                (column, row) =>
                    Noise.At(column, row, 47) < 0.3f ? Leather[1]
                    : column == x ? Rust[2]
                    : Leather[2]
            );

        plan.Place([
            Checkpoint(7100, OreLedge),
            Runner(Moll, 7000, 272).Ambush(6820),
            // The ledge's gang charge from past where the ambulance sets a hunter down, at 7234, once he has walked
            // on toward them; the moll on the step stays behind the post.
            Runner(Hog, 7410, OreLedge).Ambush(7250, 20),
            Runner(Magnum, 7430, OreLedge).Ambush(7270, 50),
            Runner(Moll, 7480, OreLedge).Ambush(7280, 70),
            Runner(Hog, 7520, OreLedge).Ambush(7290, 90),
            Runner(Moll, 7560, OreLedge).Ambush(7300, 110),
        ]);
        plan.Place([.. Wave(OreLedge, 7260, (Moll, 7450), (Hog, 7500))]);
        plan.InArcade([.. Wave(OreLedge, 7290, (Magnum, 7460), (Moll, 7540))]);
        plan.Then(Move.Run, 6860, Bay).Then(Move.Jump, 6920, 304).Then(Move.Jump, 6975, 272);
        plan.Then(Move.Jump, 7045, OreLedge).Then(Move.Fight, 7200, OreLedge);
        plan.Then(Move.Boss, 7660, OreLedge);
    }

    /// <summary>The mine track below the ledge, where the cart stands with its floor at y 320, and the map's end.</summary>
    static void CartTrack(Plan plan)
    {
        var back = plan.Back;
        back.Wall(7728, 80, 464, Track - 80, Sandstone, Facing.Blocks).Shade(7720, 80, 472, 60, tones: 2);
        back.Canvas.Solid(Box(7728, Track - 4, 464, 4), Steel[2]).Rect(7728, Track - 4, 464, 1, Silver[3]);

        // The wall over the track is the mine's own: buttressed, hung with its pipes, boxes and plates, grimed at
        // its foot, and lit by two lamps over the rails.
        back.Buttress(7790, 80, Track).Buttress(8010, 80, Track);
        back.Dress(
            7820,
            100,
            340,
            Track,
            AreaLook.Industry,
            seed: 43,
            Pieces.Pipes | Pieces.Signs | Pieces.Boxes,
            0.9f
        );
        back.Grime(7728, 80, 464, Track, seed: 44).YardLamp(7900, Track).YardLamp(8120, Track);
        back.Words("ORE  TRACK", 8010, 312, 10, Bone[2], 0.6f);
        plan.Slag(7728, 8192, Track).Fill(8176, 8192, 0, Track, Tile.PeopleWall);
    }
}
