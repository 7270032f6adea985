using Gritlock.Maps.NightLineKit;

namespace Gritlock.Maps;

public sealed partial class NightLine
{
    const int HallCeiling = 96;
    const int Landing = 224;

    /// <summary>The trains stop with their left end here; door i stands at its place in the train, plus 23.</summary>
    const int FirstStop = 2442;
    const int SecondStop = 4784;
    static readonly int[] Doors = [180, 326, 472, 618, 764, 910, 1056];

    /// <summary>The ticket hall, where the second watchman taunts from x 1826. Below its floor the trains run on into the dark, so it is drawn in front.</summary>
    static void TicketHall(Plan plan)
    {
        var back = plan.Back;
        back.TiledWall(1616, HallCeiling, 624, Street, Teal, seed: 211).Vault(1616, 736, 0, HallCeiling, Mercury);
        // The signs hang low on long rods: any higher, and a hunter on the hall's floor reads them under the banners;
        // any lower, and one on the tracks reads them under the HUD.
        back.HangingSign("TRAINS", 1720, HallCeiling, 167, Ice).HangingSign("WAY OUT", 2040, HallCeiling, 167, Line);
        back.TicketOffice(1880, Street, 90).Turnstiles(1990, Street, 4).LineMap(1700, 196, Line);
        back.Posters(2110, 206, 2).ServiceDoor(1800, Street);
        plan.Fill(1616, 2352, 0, HallCeiling, Tile.Wall);
        plan.Mass(1616, 2144, Street, Concrete, Facing.Blocks, on: plan.Front);
        plan.Mass(2144, 2240, Landing, Concrete, Facing.Blocks, on: plan.Front);
        // The lift's own floor, as it sets it while it waits at the top.
        plan.Fill(2240, 2320, Landing, Landing + 16, Tile.PeopleWall);
        plan.Front.Canvas.HazardStripes(Box(2144, Landing, 96, 3));
        plan.Doorway(1800, Street);

        // A death in the hall starts again inside it, and not back at the kiosks. The first gunman keeps to his
        // doorway, where a hunter on the floor can answer him, and shows himself only once a hunter is down past the
        // checkpoint: woken earlier, he would climb the stair head's roof and fire down at a hunter below it. Both
        // wait until a hunter walks on from where the ambulance sets him down, at x 1774, and not while he lies there.
        plan.Place([
            Checkpoint(1650, Street),
            Sentry(TwinMachinePistols.Alt(2), 1800, Street).Ambush(1790).OnFloor(Street),
            Runner(TwinMachinePistols.Alt(2), 1940, Street).Ambush(1800, 60).OnFloor(Street),
            Sentry(TwinMachinePistols.Alt(2), 2200, Landing).Heals(),
        ]);
        plan.InArcade([
            Runner(TwinMachinePistols.Alt(2), 2080, Street).Ambush(1820, 90).OnFloor(Street),
            .. Loot(2, 1900, Street, 4),
        ]);
        plan.Place(
            Runner(Brawler.Alt(3), 2100, Street).Ambush(1980, 30),
            Runner(Brawler.Alt(6), 2050, Street).Ambush(2000, 60),
            Runner(Brawler.Alt(4), 2130, Street).Ambush(2010, 90)
        );
        plan.Then(Move.Run, 1680, Street).Then(Move.Fight, 1860, Street).Then(Move.Fight, 2090, Street);
        plan.Then(Move.Run, 2116, Street)
            .Then(Move.Jump, 2164, Landing)
            .Then(Move.Ride, 2280, Landing)
            .Then(Move.Ride, 2280, Tracks);
    }

    /// <summary>The lift comes down its shaft at x 2240 to 2320; the trains vanish into the tunnel to its left.</summary>
    static void LiftLanding(Plan plan)
    {
        var back = plan.Back;
        back.Canvas.Rect(2240, HallCeiling, 80, Tracks - HallCeiling, Concrete[0]);
        for (int rung = HallCeiling + 8; rung < Tracks; rung += 24)
            back.Canvas.Rect(2242, rung, 76, 1, Concrete[1]);
        back.Canvas.Rect(2240, HallCeiling, 2, Tracks - HallCeiling, Steel[2])
            .Rect(2318, HallCeiling, 2, Tracks - HallCeiling, Steel[2]);
        plan.Front.TunnelMouth(2240, Tracks, -1);
        plan.Mass(2320, 2352, HallCeiling, Concrete, Facing.Blocks, bottom: 320);
        plan.Fill(2352, 6144, 0, Vault, Tile.Wall);
        plan.Back.Overhead(2320, 3824, Vault - 40, seed: 216).Overhead(3920, 2032, Vault - 40, seed: 217);
        plan.Place(Checkpoint(2360, Tracks));
    }

    /// <summary>Marrow Street, where the first train stops from x 2442 and its seven doors let the skaters out.</summary>
    static void MarrowPlatform(Plan plan)
    {
        var back = plan.Back;
        back.PlatformHall(2320, 1472, Vault, Tracks, Line, seed: 212);
        back.PlatformEdge(2240, 1552, Tracks);
        back.NameBoard("MARROW ST", 2640, 310, Line).NameBoard("MARROW ST", 3280, 310, Line);
        back.LineMap(2930, 286, Line).Posters(3530, 296, 3).Bench(2460, Tracks).Bench(3080, Tracks);
        back.VendingMachine(2700, Tracks, Teal).VendingMachine(3500, Tracks, Acid);
        plan.Mass(2240, 3792, Tracks, Concrete, Facing.Blocks);
        plan.Doorway(2624, Tracks).Doorway(3440, Tracks);

        // The skaters come on alone first: two of them, before the train, and only once a hunter walks on from where
        // the ambulance sets him down at x 2484.
        plan.Place(
            Skater(HockeyPlayer, 2520, Tracks).Ambush(2500),
            Skater(HockeyPlayer, 2540, Tracks).Ambush(2500, 40)
        );
        plan.InArcade([Skater(HockeyPlayer.Alt(2), 2530, Tracks).Ambush(2500, 70), .. Loot(1, 2500, Tracks, 4)]);
        plan.Then(Move.Fight, 2640, Tracks);

        // Standing at x 2920 brings the train in; each door seen lets its riders out.
        plan.Place(
            TrainRiders(
                "train1",
                FirstStop,
                [
                    Brawler.Alt(4),
                    HockeyPlayer,
                    TwinMachinePistols.Alt(2),
                    Brawler.Alt(3),
                    HockeyPlayer.Alt(2),
                    Brawler.Alt(6),
                    TwinMachinePistols.Alt(2),
                ]
            )
        );
        plan.InStory(
            TrainRiders(
                "train1",
                FirstStop + 30,
                [null, Brawler.Alt(4), null, HockeyPlayer, null, Brawler.Alt(3), null]
            )
        );
        plan.InArcade(
            TrainRiders(
                "train1",
                FirstStop + 30,
                [
                    HockeyPlayer,
                    Brawler.Alt(4),
                    Brawler.Alt(6),
                    HockeyPlayer,
                    Brawler.Alt(3),
                    Brawler.Alt(3),
                    HockeyPlayer.Alt(2),
                ]
            )
        );
        plan.InArcade(
            TrainRiders(
                "trainfrenzy",
                FirstStop,
                [HockeyPlayer.Alt(2), TwinMachinePistols.Alt(2), Brawler.Alt(6), null, null, null, null]
            )
        );
        plan.Place(Sentry(TwinMachinePistols.Alt(2), 3440, Tracks).Ambush(3200), Crate(CrateKind.Metal, 3360, Tracks));
        // The skater's gun opens up only within the view: woken from x 3340, he fired from past its right edge.
        plan.Place(
            Runner(Brawler.Alt(4), 3560, Tracks).Ambush(3300, 40),
            Skater(HockeyPlayer.Alt(2), 3600, Tracks).Ambush(3450, 80)
        );
        plan.InArcade([.. Loot(2, 3000, Tracks, 5), Crate(CrateKind.BlastBarrel, 3540, Tracks)]);
        plan.Then(Move.Fight, 2960, Tracks).Then(Move.Fight, 3200, Tracks).Then(Move.Fight, 3420, Tracks);
    }

    /// <summary>
    /// The end of Marrow Street: steel treads up to the gantry, and below them the plastered wall at x 3792 that
    /// hides the works behind its cover picture at (3821, 319).
    /// </summary>
    static void TheWorks(Plan plan)
    {
        var back = plan.Back;
        back.Overhead(3792, 128, 304, seed: 219).Canvas.Rect(3808, 352, 96, 64, Concrete[0]);
        back.Lockers(3820, Tracks, 4).HoodLamp(3880, 362, Acid, 4).Rubbish(3890, Tracks, 1);
        back.SteelTread(3632, 368, 80).SteelTread(3712, 336, 80);
        plan.Fill(3632, 3712, 368, 384, Tile.Platform).Fill(3712, 3792, 336, 352, Tile.Platform);
        plan.Mass(3792, 3920, 304, Concrete, Facing.Blocks, bottom: 352, on: plan.Front);
        plan.Mass(3904, 3920, 352, Concrete, Facing.Blocks, on: plan.Front);
        // The hidden wall's own tiles, which it clears when it breaks.
        plan.Fill(3792, 3808, 352, Tracks, Tile.PeopleWall);
        plan.Mass(3792, 3920, Tracks, Concrete, Facing.Blocks);
        plan.Place(Pickup("medkitfull", 3840, Tracks), Pickup("grenade", 3870, Tracks, 4));
        plan.InArcade(Loot(3, 3820, Tracks, 3));

        plan.Back.CableDrum(3764, 336);
        plan.Place(Runner(Brawler.Alt(6), 3740, 336).Ambush(3520, 30));
        plan.Then(Move.Run, 3614, Tracks).Then(Move.Jump, 3660, 368).Then(Move.Jump, 3724, 336);
        plan.Then(Move.Run, 3770, 336).Then(Move.Jump, 3820, 304);
    }

    /// <summary>The gantry over the tracks: walking it past x 4180 sends a train through underneath.</summary>
    static void Gantry(Plan plan)
    {
        var back = plan.Back;
        back.TiledWall(3920, Vault, 480, Tracks, Line, seed: 213).Vault(3920, 480, Vault - 40, Vault + 6, Mercury);
        // The way on is signed under the walkway, where it reads from the tracks.
        back.TrackGantry(3920, 304, 480, ceiling: Vault).HangingSign("SIDINGS", 4250, 327, 333, Ice);
        plan.Fill(3920, 4400, 304, 320, Tile.Platform);
        back.CableDrum(4348, 304);
        plan.Cover(4336, 4368, 304);
        plan.Place([
            Sentry(TwinMachinePistols.Alt(2), 4060, 304),
            Runner(Brawler.Alt(6), 4200, 304).Ambush(3980, 20),
            Runner(Brawler.Alt(4), 4120, 304).Ambush(3990, 60),
            // The launcher is new, so he holds the far end of the gantry alone.
            Emplaced(GrenadeLauncher, 4344, 304).Ambush(4100).Drops("grenade", 3),
        ]);
        plan.InArcade([Skater(HockeyPlayer, 4150, 304).Ambush(3960), .. Loot(2, 4100, 304, 4)]);
        plan.Then(Move.Fight, 4000, 304)
            .Then(Move.Fight, 4240, 304)
            .Then(Move.Run, 4390, 304)
            .Then(Move.Drop, 4440, Tracks);
    }

    /// <summary>The sidings' platform, where the second train stops from x 4784 and the courier makes his run.</summary>
    static void SidingPlatform(Plan plan)
    {
        var back = plan.Back;
        // Salt Quay was tiled in the harbour's teal, with a band of ice blue, so that nobody takes it for Marrow Street.
        back.PlatformHall(4400, 1552, Vault, Tracks, Ice, seed: 214, tiles: Teal);
        back.PlatformEdge(3920, 2032, Tracks);
        back.NameBoard("SALT QUAY", 4700, 310, Teal).NameBoard("SALT QUAY", 5360, 310, Teal);
        back.Graffiti("ZUVED", 5680, 316, 16, Acid).Posters(5000, 296, 2).Bench(4620, Tracks).Bench(5240, Tracks);
        back.ServiceDoor(5560, Tracks).VendingMachine(5000, Tracks, Ice);
        plan.Mass(3920, 5952, Tracks, Concrete, Facing.Blocks);
        plan.Doorway(5120, Tracks).Doorway(5680, Tracks);
        plan.Place(Checkpoint(4480, Tracks));
        plan.Balcony(4736, 4864, 352).Balcony(5488, 5616, 352);
        back.CableDrum(5564, 352);
        plan.Cover(5552, 5584, 352);

        // The platform's crew shows itself once a hunter walks on from where the ambulance sets him down at x 4604.
        plan.Place([
            Runner(Brawler.Alt(4), 4790, Tracks).Ambush(4640),
            Runner(Brawler.Alt(6), 4780, Tracks).Ambush(4640, 50, Entrance.FromInFront),
            Sentry(TwinMachinePistols.Alt(2), 4800, 352),
            Skater(HockeyPlayer.Alt(2), 4880, Tracks).Ambush(4720, 30),
            Runner(Brawler.Alt(3), 4560, Tracks).Ambush(4700, 40),
            Courier(4960, Tracks, (5300, Tracks), (5620, Tracks), (5840, Tracks)),
        ]);
        plan.InArcade([Runner(Brawler.Alt(3), 4800, Tracks).Ambush(4650), .. Loot(1, 4600, Tracks, 4)]);
        plan.Then(Move.Fight, 4600, Tracks).Then(Move.Courier, 4900, Tracks);

        plan.Place(
            TrainRiders(
                "train2",
                SecondStop,
                [HockeyPlayer, TwinMachinePistols.Alt(2), Brawler.Alt(6), TwinMachinePistols.Alt(2)]
            )
        );
        plan.Place(
            TrainRiders("train2", SecondStop + 30, [Brawler.Alt(3), HockeyPlayer.Alt(2), Brawler.Alt(4), HockeyPlayer])
        );
        plan.InArcade(
            TrainRiders("train2", SecondStop - 30, [Brawler.Alt(4), HockeyPlayer, HockeyPlayer.Alt(2), Brawler.Alt(6)])
        );
        // The sidings' launchers open up once a hunter is near enough to see them: woken from x 5400, the far one
        // lobbed his first shells from past the view's edge.
        plan.Place([
            Emplaced(GrenadeLauncher, 5680, Tracks).Ambush(5520),
            Emplaced(GrenadeLauncher, 5560, 352).Ambush(5420),
            Runner(Brawler.Alt(3), 5800, Tracks).Ambush(5500, 40),
            Skater(HockeyPlayer, 5850, Tracks).Ambush(5560, 70),
            Runner(Brawler.Alt(6), 5300, Tracks).Ambush(5500, 20),
            Stash(5540, 352),
        ]);
        plan.InArcade([Runner(TwinMachinePistols.Alt(2), 5760, Tracks).Ambush(5500), .. Loot(3, 5880, Tracks, 3)]);
        plan.Then(Move.Fight, 5060, Tracks).Then(Move.Fight, 5300, Tracks).Then(Move.Fight, 5460, Tracks);
        plan.Then(Move.Run, 5500, Tracks).Then(Move.Jump, 5530, 352).Then(Move.Stash, 5540, 352);
        plan.Then(Move.Fight, 5760, Tracks);
    }

    /// <summary>A heavy who holds his spot behind cover and lobs from it.</summary>
    static Thing Emplaced(EnemyKind kind, int x, int y) => Hider(kind, x, y) with { mode = "still" };

    /// <summary>
    /// The riders of one train: one to a door, each let out when the players have seen his door, that is when the
    /// stop's signal falls to 0.8 for the first door, 0.7 for the second and so on. A gap leaves a door empty.
    /// </summary>
    static IEnumerable<Thing> TrainRiders(string stop, int left, EnemyKey?[] riders) =>
        riders
            .Select((rider, door) => (rider, door))
            .Where(pair => pair.rider is not null)
            .Select(pair =>
                Rider(pair.rider!.Value, left + Doors[pair.door] + 23) with
                {
                    appear = (int)Entrance.AtOnce,
                    appearx = left - 400,
                    appeary = Vault,
                    appearwidth = 2000,
                    appearheight = Tracks - Vault + 16,
                    bountyid = stop,
                    bountyhurt = 80 - 10 * pair.door,
                }
            );
}
