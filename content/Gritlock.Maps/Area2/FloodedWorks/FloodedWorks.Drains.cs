using Gritlock.Maps.Works;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

// From the foot of the lift to the flood under the gallery.
public sealed partial class FloodedWorks
{
    const int Chamber = 432;
    const int Deck = 240;
    const int Walkway = 384;
    const int Channel = 416;
    const int FloodBed = 448;

    /// <summary>The pump room under the landing; the skaters' twin-pistol men keep it, and the first checkpoint.</summary>
    static void LowerWorks(Plan plan)
    {
        var back = plan.Back;
        back.Rock(832, 0, 960, 240).Drain(832, 240, 960, Works, 46, Moss, Facing.Tiles);
        back.Pump(1010, Works, Teal, 240).Pump(1320, Works, Teal, 240).Pump(1660, Works, Olive, 240);
        // Tubes along the pump room's spine, one of them dead, and a bulkhead over each door the hiders keep.
        back.TubeFitting(900, 240, 252, Works, Mercury)
            .TubeFitting(1180, 240, 252, Works, Mercury, dead: true)
            .TubeFitting(1300, 240, 252, Works, Mercury)
            .TubeFitting(1740, 240, 252, Works, Mercury);
        back.Bulkhead(1408, 318, Sodium, 0.5f).Bulkhead(1568, 318, Sodium, 0.5f);
        back.Stencil("PUMP HOUSE B", 1488, 332, 7, Bone).Graffiti("ICE THEM", 1100, 356, 11, Ice);
        back.Pipe(1090, 296, 180, 10, Steel).Valve(1600, 300, Gold).Posters(1560, 300, 1);
        plan.Fill(832, 1792, 0, 240, Tile.Wall).Mass(752, 1792, Works, Concrete, Facing.Blocks);
        plan.Balcony(1120, 1232, 320).Doorway(1408, Works).Doorway(1568, Works);
        // Two inspection hatches in the floor between the hiders' doors open on the works' timer over the sumps under
        // the pump room: whoever crosses waits for them to shut, or drops into the water and climbs out under fire.
        plan.Hatch(1472, Works, solid: 150, gap: 90).Hatch(1616, Works, solid: 150, gap: 90, start: 120);
        foreach (int hatch in (int[])[1472, 1616])
            back.Sump(hatch, Works + Plan.HatchSize - 12, Plan.HatchSize, Works + Plan.HatchSize - 6);
        plan.Place(
            Echo(2, 832, 240, 960, 144),
            // The pump house's gunmen wait clear of where the ambulance sets a fallen hunter down, at x 1024, and
            // come out once he walks on from it.
            Checkpoint(900, Works),
            Runner(TwinMachinePistols.Alt(2), 1200, Works).Ambush(1060, 30),
            Runner(TwinMachinePistols.Alt(2), 1220, Works).Ambush(1060, 90),
            Sentry(TwinMachinePistols.Alt(2), 1210, 320),
            Stash(1200, 320),
            Runner(Brawler.Alt(3), 1300, Works).Ambush(1200),
            Runner(Brawler.Alt(6), 1350, Works).Ambush(1200, 30),
            Hider(TwinMachinePistols.Alt(2), 1408, Works).Heals(),
            Runner(Brawler.Alt(4), 1480, Works),
            Hider(TwinMachinePistols.Alt(2), 1568, Works),
            Runner(Brawler.Alt(6), 1620, Works).Ambush(1460),
            Runner(TwinMachinePistols.Alt(2), 1700, Works),
            Runner(Brawler.Alt(3), 1740, Works).Ambush(1560, 40),
            Runner(TwinMachinePistols.Alt(2), 1770, Works).Ambush(1600, 90),
            Crate(Metal, 1250, Works),
            // The pumps' lifting chains hang from the roof beside them, and swing as a hunter runs through.
            Chain(1348, 240, links: 22),
            Chain(1688, 240, links: 22)
        );
        plan.InArcade([
            Runner(Brawler.Alt(4), 1440, Works).Ambush(1300, 60),
            Runner(TwinMachinePistols.Alt(2), 1660, Works).Ambush(1500, 20),
            .. Loot(1, 1300, Works, 4),
            .. Loot(2, 1180, 320, 2),
        ]);
        plan.Then(Move.Fight, 1000, Works)
            .Then(Move.Run, 1090, Works)
            .Then(Move.Jump, 1136, 320)
            .Then(Move.Stash, 1200, 320)
            .Then(Move.Run, 1250, Works);
        plan.Then(Move.Fight, 1450, Works).Then(Move.Fight, 1700, Works);
    }

    /// <summary>
    /// A chamber whose floor gave way into the old overflow: the sump from x 1792 to 2048 stands at y 400. The
    /// hockey players are met here first, on the far side, past the second checkpoint.
    /// </summary>
    static void DrownedChamber(Plan plan)
    {
        var back = plan.Back;
        back.Rock(1792, 0, 528, 208).EngineRoom(1792, 208, 528, Chamber, tide: 60, dado: Olive);
        back.Sump(1792, 400, 256, Chamber).Spout(1920, 300, 400);
        back.TubeFitting(1880, 208, 222, Chamber, Ice, dead: true)
            .TubeFitting(2200, 208, 226, Works, Ice)
            .Rubble(1960, Chamber, 70);
        back.Stencil("OVERFLOW", 2276, 334, 7, Bone).Graffiti("RINK RATS", 2014, 334, 13, Teal);
        plan.Fill(1792, 2320, 0, 208, Tile.Wall);
        plan.Mass(1792, 2048, Chamber, Moss, Facing.Blocks).Fill(1792, 2048, 400, Chamber, Tile.Water);
        plan.Mass(2048, 2320, Works, Concrete, Facing.Blocks);
        plan.Place(
            Runner(TwinMachinePistols.Alt(2), 1950, Chamber),
            Runner(Brawler.Alt(4), 2010, Chamber).Ambush(1860),
            Runner(Brawler.Alt(6), 1860, Chamber).Ambush(1800, 60),
            // The skaters come on once a hunter walks on from where the ambulance sets him down, at x 2224.
            Checkpoint(2100, Works),
            Skater(HockeyPlayer, 2300, Works).Ambush(2240),
            Skater(HockeyPlayer, 2300, Works).Ambush(2250, 30)
        );
        plan.InArcade([Skater(HockeyPlayer, 2290, Works).Ambush(2250, 70), .. Loot(1, 1900, Chamber, 3)]);
        plan.Then(Move.Fight, 1900, Chamber).Then(Move.Run, 2030, Chamber).Then(Move.Jump, 2070, Works);
        plan.Then(Move.Fight, 2230, Works);
    }

    /// <summary>Steps up out of the chamber onto the gallery's deck at y 240.</summary>
    static void Ramps(Plan plan)
    {
        var back = plan.Back;
        back.Rock(2320, 0, 816, 96)
            .Drain(2320, 96, 192, Works, 0, Concrete, Facing.Panels)
            .Drain(2512, 96, 624, Deck, 0, Concrete, Facing.Panels);
        back.Bulkhead(2400, 120, Mercury).Ladder(2470, 120, 288);
        plan.Fill(2320, 3136, 0, 96, Tile.Wall);
        plan.Mass(2320, 2416, 336, Concrete, Facing.Blocks).Mass(2416, 2512, 288, Concrete, Facing.Blocks);
        plan.Place(Runner(Brawler.Alt(6), 2390, 336), Skater(HockeyPlayer.Alt(2), 2470, 288));
        plan.InArcade(Loot(1, 2450, 288, 2));
        plan.Then(Move.Run, 2300, Works)
            .Then(Move.Jump, 2340, 336)
            .Then(Move.Run, 2400, 336)
            .Then(Move.Jump, 2440, 288);
        plan.Then(Move.Run, 2500, 288).Then(Move.Jump, 2540, Deck);
    }

    /// <summary>
    /// The pump house's gallery deck, where the skaters make their stand: the shoot-out counts whoever stands in
    /// x 2832 to 3408 between y 128 and 256. Its catwalk ends at x 3104 over the undercroft.
    /// </summary>
    static void Gallery(Plan plan)
    {
        var back = plan.Back;
        back.TubeFitting(2640, 96, 108, Deck, Ice)
            .TubeFitting(2860, 96, 108, Deck, Ice)
            .TubeFitting(3040, 96, 112, Deck, Ice);
        back.Stencil("GALLERY", 2980, 138, 6, Gold).Posters(2700, 170, 2);
        back.Pipe(2560, 158, 540, 8, Teal).Valve(2820, 176, Red);
        plan.Mass(2512, 3072, Deck, Concrete, Facing.Blocks);
        plan.Balcony(3072, 3104, Deck).Doorway(2864, Deck).Doorway(3008, Deck);
        plan.Place(
            Sentry(TwinMachinePistols.Alt(2), 2700, Deck),
            Runner(Brawler.Alt(4), 2770, Deck),
            Hider(TwinMachinePistols.Alt(2), 2864, Deck),
            Runner(Brawler.Alt(3), 2910, Deck).Ambush(2800),
            Crate(Metal, 2950, Deck),
            Sentry(TwinMachinePistols.Alt(2), 2970, Deck),
            Skater(HockeyPlayer, 3008, Deck).Heals(),
            Runner(Brawler.Alt(6), 3040, Deck).Ambush(2880, 30),
            Skater(HockeyPlayer.Alt(2), 3070, Deck).Ambush(2900, 60),
            Skater(HockeyPlayer, 3000, Deck).Ambush(2940, 120),
            Runner(Brawler.Alt(4), 3050, Deck).Ambush(2940, 160),
            Runner(TwinMachinePistols.Alt(2), 2620, Deck).Ambush(2560),
            Runner(Brawler.Alt(6), 2880, Deck).Ambush(2760, 40)
        );
        plan.InArcade([
            Runner(TwinMachinePistols.Alt(2), 2820, Deck).Ambush(2700, 50),
            Skater(HockeyPlayer, 3090, Deck).Ambush(2960, 200),
            .. Loot(2, 2900, Deck, 4),
        ]);
        plan.Then(Move.Fight, 2700, Deck).Then(Move.Fight, 2950, Deck).Then(Move.Run, 3096, Deck);
    }

    /// <summary>
    /// Under the gallery: a grated walkway at y 384 over the first sump of the flood, under the steam trap at
    /// x 3208. A stash waits past the trap.
    /// </summary>
    static void Undercroft(Plan plan)
    {
        var back = plan.Back;
        back.Drain(3072, 240, 224, Channel, 0, Concrete, Facing.Panels).Rock(3136, 0, 160, 288);
        back.Sump(3072, Channel, 192, FloodBed).Grating(3072, Walkway, 192);
        back.Bulkhead(3150, 310, Acid, 0.8f).SteamMain(3136, 288, 160, 3208);
        plan.Fill(3136, 3296, 96, 288, Tile.Wall);
        plan.Mass(3072, 3264, FloodBed, Moss, Facing.Blocks).Fill(3072, 3264, Channel, FloodBed, Tile.Water);
        plan.Ledge(3072, 3264, Walkway);
        plan.Place(Stash(3244, Walkway));
        plan.Then(Move.Run, 3120, Walkway).Then(Move.Stash, 3244, Walkway);
    }

    /// <summary>
    /// The flood in the old boiler hall, tiled to its ceiling over an ox-blood dado: dry to x 3520, where the
    /// grenadiers are first met, then water to the knee as far as the pump stairs at x 4224.
    /// </summary>
    static void Flood(Plan plan)
    {
        var back = plan.Back;
        back.Rock(3296, 0, 928, 208).EngineRoom(3264, 208, 960, FloodBed, tide: 70, dado: Rust);
        back.Sump(3520, Channel, 704, FloodBed).Grating(3760, 400, 96).Spout(4060, 300, Channel);
        back.TubeFitting(3340, 208, 222, Channel, Ice)
            .TubeFitting(3600, 208, 226, FloodBed, Ice)
            .TubeFitting(3820, 208, 222, FloodBed, Ice, dead: true)
            .TubeFitting(4060, 208, 224, FloodBed, Ice);
        back.Stencil("MAIN 4", 3400, 340, 7, Bone)
            .Graffiti("NO REF", 3620, 345, 13, Acid)
            .Graffiti("SKATE OR DROWN", 3980, 339, 12, Ice);
        back.Pipe(3560, 260, 600, 10, Steel).Valve(3700, 282, Teal).Valve(4100, 282, Red);
        plan.Fill(3296, 4224, 0, 208, Tile.Wall);
        plan.Mass(3264, 3520, Channel, Concrete, Facing.Blocks);
        plan.Mass(3520, 4224, FloodBed, Moss, Facing.Blocks).Fill(3520, 4224, Channel, FloodBed, Tile.Water);
        plan.Ledge(3760, 3856, 400);
        plan.Place(
            Echo(3, 3264, 208, 960, 240),
            Checkpoint(3300, Channel),
            // The grenadiers come out one at a time once a hunter has walked on from where the ambulance sets him
            // down, at x 3424, the first on his own.
            Gunner(GrenadeLauncher, 3470, Channel).Ambush(3440, entrance: Entrance.FromInFront),
            Gunner(GrenadeLauncher, 3510, Channel).Ambush(3460, 60, Entrance.FromInFront),
            Runner(TwinMachinePistols.Alt(2), 3890, FloodBed),
            Runner(Brawler.Alt(4), 3940, FloodBed).Ambush(3800),
            Skater(HockeyPlayer, 4020, FloodBed),
            Runner(TwinMachinePistols.Alt(2), 4110, FloodBed).Ambush(3960, 20),
            Runner(Brawler.Alt(6), 4170, FloodBed).Ambush(4000, 40),
            Skater(HockeyPlayer.Alt(2), 4200, FloodBed).Ambush(4040, 80),
            Runner(Brawler.Alt(3), 3660, FloodBed).Ambush(3560, 20),
            Sentry(TwinMachinePistols.Alt(2), 3820, 400)
        );
        plan.InArcade([
            Gunner(GrenadeLauncher, 4060, FloodBed).Ambush(3900, 60),
            Runner(Brawler.Alt(3), 3990, FloodBed).Ambush(3880, 90),
            .. Loot(1, 3360, Channel, 4),
            .. Loot(2, 3800, 400, 3),
        ]);
        plan.Then(Move.Run, 3300, Channel)
            .Then(Move.Fight, 3400, Channel)
            .Then(Move.Fight, 3600, FloodBed)
            .Then(Move.Run, 3740, FloodBed)
            .Then(Move.Jump, 3780, 400)
            .Then(Move.Fight, 3830, 400);
        plan.Then(Move.Fight, 3980, FloodBed).Then(Move.Fight, 4160, FloodBed);
    }
}
