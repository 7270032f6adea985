using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 3-2: up the service lift into the shadow of the broken interchange, over the fallen span onto the old deck,
/// down the builders' hoist into the wreckage, up the scaffold to the highest flyover, and down its ramps past the
/// toll plaza to the pile where the sniper waits on his jetpack.
/// The script fixes the lift that brings the hunters in (x 128, floor 416), the hoist (x 2176, 192 down to 400), the
/// jetpack sighting over the summit (x 3088, y 48) and the sniper's arena (x 7516 on, floor 416).
/// </summary>
public sealed partial class Interchange : LevelRecipe
{
    const int Ground = 416;
    const int Deck = 192;
    const int Pit = 400;
    const int Summit = 48;

    /// <summary>Where the deck's hoist runs: its cabin is 80 wide.</summary>
    const int HoistX = 2176;

    /// <summary>The waste ground far under the flyover, which catches whoever is knocked off a ramp.</summary>
    const int Waste = 464;

    // Lit by the dusk over the interchange, its own backdrop. The camera may look 64 px past the map's left end,
    // to the lift's shaft.
    protected override Plan Start() =>
        new("3-2", columns: 512, rows: 32, startX: 184, startY: Ground, InterchangeMoods.Dusk)
        {
            Facts = new() { Kills = new(50, 60), CameraLeft = -64 },
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            LiftYard,
            UnderTheDeck,
            FallenSpan,
            OldDeck,
            Wreckage,
            ScaffoldClimb,
            HighFlyover,
            Ramps,
            TollPlaza,
            Camp,
            Nest,
            Life,
        ];

    /// <summary>
    /// The hunters rise out of the pit at x 128 to 288 in the cabin's yellow cage, which stands clear of the lamps
    /// and the fence so that the lift's own light reads.
    /// </summary>
    static void LiftYard(Plan plan)
    {
        var back = plan.Back;
        back.Deck(-64, 1184, 196).Pylon(420, 253, Ground).Pylon(860, 253, Ground);
        back.CrashWall(448, 150, 326, Ground);
        back.Fence(330, Ground, 60).Graffiti("RIDE OR ROT", 522, 340, 14, Rust).Graffiti("32", 400, 330, 12, Gold);
        // The lift's frame is only as tall as its cage needs, so that its plate reads over the hunters' heads.
        back.Girder(112, 310, 10, Ground - 310, Gold)
            .Girder(294, 310, 10, Ground - 310, Gold)
            .Girder(112, 302, 192, 10, Gold)
            .HoodLamp(208, 314, Sodium, 6);
        back.Canvas.HazardStripes(Box(122, 302, 172, 4));
        back.Canvas.Flat(RoundBox(166, 311, 84, 13, 2), Gold[2]).Rect(166, 323, 84, 1, Gold[0]);
        back.Words("SERVICE LIFT", 208, 314, 7, Asphalt[0]);
        plan.Street(0, 704, Ground).Fill(0, 16, 0, Ground, Tile.PeopleWall);
        back.LiftPit(128, 160, Ground, plan.Bottom);
        back.StreetLamp(360, Ground, color: Sodium).RoadBlocks(460, Ground, 130, seed: 3).Chopper(640, Ground, Rust);
        plan.Front.Foreground(0, 700, Ground, seed: 32, density: 0.6f);

        plan.Place([
            Crate(Wooden, 400, Ground),
            Runner(Shotgun.Alt(3), 620, Ground).Drops("shotgun", 12),
            Runner(Brawler.Alt(7), 680, Ground).Ambush(440, 30),
            Runner(Shotgun.Alt(3), 700, Ground).Ambush(500, 60),
        ]);
        plan.InArcade([
            Runner(Brawler.Alt(7), 560, Ground).Ambush(380, entrance: Entrance.FromInFront),
            .. Loot(1, 470, Ground, 4),
        ]);
        plan.Then(Move.Run, 380, Ground).Then(Move.Fight, 560, Ground);
    }

    /// <summary>The bikers' camp under the deck. The rifleman on the containers is met here first, alone.</summary>
    static void UnderTheDeck(Plan plan)
    {
        var back = plan.Back;
        back.CrashWall(696, 128, 308, Ground);
        back.Graffiti("NO TOLL", 760, 322, 16, Gold).BarrelFire(780, Ground).Chopper(730, Ground, Gold);
        back.Tyres(930, Ground, 3).Chopper(1120, Ground, Red).Sandbags(1070, Ground, 3, 2);
        back.Cable(V(720, 262), V(1140, 270), 18, bulbs: true);
        plan.Street(704, 1152, Ground)
            .Mass(960, 1056, 352, Rust, Facing.Corrugated)
            .Mass(1008, 1056, 320, Olive, Facing.Corrugated, bottom: 352);

        plan.Place([Sentry(Rifleman, 1030, 320).Heals(), Sentry(Rifleman, 980, 352)]);
        plan.Then(Move.Fight, 880, Ground);

        plan.Place([
            Runner(Shotgun.Alt(3), 1130, Ground).Ambush(1020),
            Runner(Brawler.Alt(7), 1140, Ground).Ambush(1040, 40),
            Hider(Shotgun.Alt(3), 1150, Ground),
            Runner(Brawler.Alt(7), 1125, Ground).Ambush(1060, 60),
        ]);
        plan.InArcade([Runner(Brawler.Alt(7), 1180, 368), .. Loot(2, 1000, 320, 3)]);
        plan.Then(Move.Run, 920, Ground)
            .Then(Move.Jump, 972, 352)
            .Then(Move.Jump, 1020, 320)
            .Then(Move.Fight, 1040, 320);
        plan.Then(Move.Run, 1090, Ground).Then(Move.Run, 1136, Ground);
    }

    /// <summary>The span that came down: its slabs lie in steps up to the deck that still stands.</summary>
    static void FallenSpan(Plan plan)
    {
        var back = plan.Back;
        int[] steps = [368, 320, 272, 224];
        foreach (var (i, top) in steps.Index())
        {
            int left = 1152 + i * 64;
            plan.FallenSlab(left, left + 64, top);
            back.Rubble(left + 4, top, 56).Canvas.Line(V(left + 10, top), V(left + 4, top - 12), Rust[2]);
        }
        back.Canvas.Line(V(1150, 244), V(1140, 270), Rust[2]).Line(V(1160, 244), V(1166, 262), Rust[2]);
        back.Plume(1260, 224, 120, SmogSky);

        plan.Place([Sentry(HeavyPistol, 1330, 272), Sentry(HeavyPistol, 1390, 224).Drops("ak47", 60)]);
        plan.InArcade(Pickup("medkitmini", 1230, 320));
        plan.Then(Move.Jump, 1184, 368)
            .Then(Move.Jump, 1240, 320)
            .Then(Move.Jump, 1300, 272)
            .Then(Move.Fight, 1320, 272)
            .Then(Move.Jump, 1370, 224)
            .Then(Move.Jump, 1424, Deck);
    }

    /// <summary>The deck that still stands, down to its broken end where the builders' hoist waits at x 2176.</summary>
    static void OldDeck(Plan plan)
    {
        var back = plan.Back;
        back.Underdeck(1408, HoistX - 1408, Deck + 40, plan.Bottom);
        plan.Fill(1408, HoistX, Deck, plan.Bottom, Tile.Wall);
        back.Deck(1408, HoistX - 1408, Deck, thickness: 40);
        back.StreetLamp(1520, Deck, color: Sodium).Wreck(1600, Deck).StreetLamp(2060, Deck, -1, Sodium);
        back.Wall(1664, 160, 80, 32, Rust, Facing.Corrugated).Words("GRIT HAULAGE", 1704, 172, 6, Bone[1]);
        plan.Fill(1664, 1744, 160, Deck, Tile.Wall).Balcony(1744, 1904, 128);
        // The gantry's truss carries the catwalk, and its board hangs in front of the catwalk's edge.
        back.Gantry(1744, 196, 118, Deck, "HARBOUR  EXIT 4", Moss);
        back.RoadBlocks(1960, Deck, 90, seed: 7).Wreck(2120, Deck);
        back.Hoist(2270, 96, Pit).Canvas.Line(V(HoistX - 2, Deck), V(HoistX - 14, Deck + 30), Rust[2]);
        plan.Fill(HoistX, HoistX + 80, Deck, Deck + 16, Tile.Platform);

        plan.Place([
            Checkpoint(1440, Deck),
            // The ambulance sets a fallen hunter down at about 1574: the deck's riders come out once he walks on.
            Runner(Shotgun.Alt(3), 1800, Deck).Ambush(1640),
            Runner(Brawler.Alt(7), 1650, Deck).Ambush(1610, 20),
            Runner(Brawler.Alt(7), 1860, 128).Ambush(1720, 20),
            Stash(1880, 128),
            Runner(Brawler.Alt(7), 1990, Deck),
            Hider(HeavyPistol, 2040, Deck),
            Runner(Shotgun.Alt(3), 2140, Deck).Ambush(1980, 30),
            Crate(BlastBarrel, 1940, Deck),
            Runner(Shotgun.Alt(3), 2000, Deck).Ambush(1900, 50),
        ]);
        plan.InArcade([
            Runner(Brawler.Alt(7), 1700, 160).Ambush(1605, entrance: Entrance.FromInFront),
            Runner(HeavyPistol, 2100, Deck),
            .. Loot(2, 1820, 128, 3),
        ]);
        plan.Then(Move.Run, 1620, Deck)
            .Then(Move.Jump, 1690, 160)
            .Then(Move.Jump, 1760, 128)
            .Then(Move.Fight, 1820, 128)
            .Then(Move.Stash, 1880, 128);
        plan.Then(Move.Run, 1960, Deck).Then(Move.Fight, 2080, Deck).Then(Move.Ride, HoistX + 40, Deck);
        plan.Then(Move.Ride, HoistX + 40, Pit);
    }
}
