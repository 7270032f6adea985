using Gritlock.Maps.LastStopKit;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

// From the old ticket hall down to the dead line, and along it to the rink's lift.
public sealed partial class LastStop
{
    const int HallLift = 176;
    const int Vault = 784;

    /// <summary>The train's left end when it stands at its stop, and the rink's lift at the end of the service road.</summary>
    const int TrainStop = 890;

    const int RinkLift = 3840;

    /// <summary>
    /// The ticket hall of the closed station at y 656, from x 160 to 992: its booths, its tiled arches and the
    /// painted-out map of the line. The lift at x 176 rides down past the gallery at y 768 to the tracks.
    /// </summary>
    static void TicketHall(Plan plan)
    {
        var back = plan.Back;
        back.TicketHall(160, 496, 992 - 160, Hall, seed: 41);
        plan.Fill(160, 992, 496, Hall, Tile.Empty).Fill(HallLift, HallLift + 80, Hall, Tracks, Tile.Empty);
        plan.Fill(HallLift, HallLift + 80, Hall, Hall + 16, Tile.Platform);
        back.LiftCage(HallLift, 560, Tracks);
        back.TicketBooth(520, Hall).TicketBooth(620, Hall);
        plan.Cover(496, 544, Hall).Cover(596, 644, Hall);

        plan.Place([
            // The checkpoint stands by the hall's way in, so that the ambulance sets a fallen hunter down at x 706,
            // well clear of the booths' gang. They come out only once a hunter has walked on past x 690, whether he
            // came in from the kit room or was brought back, so that one just set down stands up before they reach
            // him.
            Checkpoint(840, Hall) with
            {
                vehicledir = -1,
            },
            Hider(TwinMachinePistols.Alt(2), 520, Hall).Ambush(370),
            Runner(Brawler.Alt(4), 440, Hall).Ambush(370, 20),
            Skater(HockeyPlayer.Alt(2), 360, Hall).Ambush(360, 50),
            // He keeps to the hall's far end, and shows himself only to a hunter near enough to answer him.
            Gunner(GrenadeLauncher, 280, Hall).Ambush(120, entrance: Entrance.FromInFront),
            Skater(HockeyPlayer, 480, Hall).Ambush(360),
            Runner(Brawler.Alt(3), 300, Hall).Ambush(340, 80),
            .. Wave(
                Hall,
                330,
                (HockeyPlayer, 220),
                (Brawler.Alt(6), 260),
                (HockeyPlayer.Alt(2), 200),
                (Brawler.Alt(4), 240)
            ),
        ]);
        plan.InArcade([
            .. Loot(2, 400, Hall, 4),
            Skater(HockeyPlayer, 250, Hall).Ambush(330, 30),
            Runner(Brawler.Alt(6), 330, Hall).Ambush(320, 60),
            Runner(TwinMachinePistols.Alt(2), 460, Hall).Ambush(360, 90),
        ]);
        plan.Then(Move.Fight, 700, Hall).Then(Move.Fight, 420, Hall);
        plan.Then(Move.Ride, HallLift + 40, Hall).Then(Move.Ride, HallLift + 40, Tracks);
    }

    /// <summary>
    /// The dead line at y 960: the platform from the lift's foot to x 2880, the rails behind it from the tunnel
    /// mouth at x 470, the signal gallery at y 768 over x 256 to 656 where the skaters wait for the lift to pass, and
    /// its iron stairs. The first train rushes past as the lift lands; the second stops with its left end at x 890
    /// and lets the gang out; the third passes at x 2500.
    /// </summary>
    static void DeadLine(Plan plan)
    {
        var back = plan.Back;
        back.TrackHall(160, Vault, 2880 - 160, Tracks, seed: 43);
        back.TrackBed(470, 4096 - 470, Tracks);
        plan.Fill(160, 2880, Vault, Tracks, Tile.Empty).Fill(256, 784, 688, Vault, Tile.Empty);
        back.SignalGallery(256, 688, Gallery);
        // The stairwell at the gallery's end, up to its ceiling.
        back.Wall(688, 688, 96, Vault - 688, SlateBrick, Facing.Tiles).Shade(688, 688, 96, Vault - 688, tones: 2);
        plan.Fill(256, 688, Gallery, Gallery + 16, Tile.Platform);
        foreach (var (left, floor) in (ReadOnlySpan<(int, int)>)[(704, 912), (640, 864), (704, 816)])
        {
            back.Tread(left, 64, floor);
            plan.Fill(left, left + 64, floor, floor + 16, Tile.Platform);
        }
        plan.Front.DeadLineMouth(446, Vault, Tracks);
        back.StationName(1400, Vault + 61, "RINK ROAD").StationName(2300, Vault + 61, "RINK ROAD");
        back.ClosureNotice(1640, Vault + 82).KeeperMural(1880, Vault + 58);
        back.Benches(1200, Tracks).Benches(2000, Tracks);
        // The gang has taken the far end of the platform for its own.
        back.Graffiti("ICE OR DIE", 2560, 872, 12, Teal).Graffiti("NO REFS", 2780, 880, 10, Acid);
        back.Posters(2440, 866, 2).Rubbish(2660, Tracks, 2).Tyres(2200, Tracks, 1);
        plan.Cover(1184, 1232, Tracks).Cover(1984, 2032, Tracks);

        plan.Place([
            // They wait in the gallery for the lift, and jump down to the platform once it has passed.
            Runner(Brawler.Alt(3), 420, Gallery),
            Runner(Brawler.Alt(6), 520, Gallery),
            Sentry(TwinMachinePistols.Alt(2), 600, Gallery),
            Runner(Brawler.Alt(4), 340, Gallery),
            Skater(HockeyPlayer.Alt(2), 560, Gallery),
            Stash(300, Gallery),
        ]);
        plan.InArcade([Skater(HockeyPlayer.Alt(2), 460, Gallery), .. Loot(3, 360, Gallery, 3)]);
        plan.Then(Move.Fight, 420, Tracks)
            .Then(Move.Run, 720, Tracks)
            .Then(Move.Jump, 736, 912)
            .Then(Move.Jump, 672, 864);
        plan.Then(Move.Jump, 736, 816).Then(Move.Jump, 672, Gallery).Then(Move.Fight, 460, Gallery);
        plan.Then(Move.Stash, 300, Gallery).Then(Move.Drop, 480, Tracks);

        plan.Place([
            Checkpoint(820, Tracks),
            .. TrainRiders(
                0,
                Brawler.Alt(4),
                HockeyPlayer,
                TwinMachinePistols.Alt(2),
                Brawler.Alt(3),
                HockeyPlayer.Alt(2),
                Brawler.Alt(6),
                GrenadeLauncher
            ),
            .. TrainRiders(30, HockeyPlayer, null, Brawler.Alt(4), null, HockeyPlayer, null, Brawler.Alt(3)),
        ]);
        plan.InArcade(
            TrainRiders(
                -30,
                Brawler.Alt(6),
                HockeyPlayer.Alt(2),
                HockeyPlayer,
                Brawler.Alt(4),
                null,
                HockeyPlayer,
                null
            )
        );
        plan.Then(Move.Fight, 900, Tracks).Then(Move.Fight, 1200, Tracks).Then(Move.Fight, 1500, Tracks);
        plan.Then(Move.Fight, 1800, Tracks).Then(Move.Fight, 2050, Tracks);

        plan.Place([
            // The last checkpoint: the rink's lead-in at x 2450 wakes only when it comes into view, so no hunter may
            // start again beyond it, or his ride up would never end.
            Checkpoint(2300, Tracks),
            // The pistol behind the crate shows himself once a hunter walks on from where the ambulance sets him
            // down, at x 2424, and the gang comes up the platform after him.
            Crate(Composite, 2560, Tracks),
            Hider(TwinMachinePistols.Alt(2), 2580, Tracks).Ambush(2440),
            .. Wave(Tracks, 2440, (Brawler.Alt(3), 2600), (HockeyPlayer, 2640), (Brawler.Alt(6), 2690)),
            Gunner(GrenadeLauncher, 2740, Tracks),
            Skater(HockeyPlayer.Alt(2), 2820, Tracks).Ambush(2500, 40),
        ]);
        // He comes in ahead of the checkpoint, never onto its spot.
        plan.InStory([Runner(Brawler.Alt(4), 2620, Tracks).Ambush(2460, 120)]);
        plan.Place(Wave(Tracks, 2450, (HockeyPlayer, 2840), (Brawler.Alt(4), 2860), (HockeyPlayer.Alt(2), 2870)));
        // Arcade's extra riders too wait for a hunter who has walked on from the ambulance's spot, and the pistol
        // comes from near enough to be seen.
        plan.InArcade([
            .. Loot(2, 2440, Tracks, 4),
            Runner(Brawler.Alt(4), 2560, Tracks).Ambush(2450, 60),
            Skater(HockeyPlayer, 2600, Tracks).Ambush(2460, 90),
            Runner(TwinMachinePistols.Alt(2), 2700, Tracks).Ambush(2470, 30),
        ]);
        plan.Then(Move.Fight, 2350, Tracks).Then(Move.Fight, 2650, Tracks);
    }

    /// <summary>
    /// The service road at y 944, a kerb up from the platform at x 2880, where the rink's crowd starts to be heard;
    /// the last of the gang hold it. The rink's lift at x 3840, 160 wide, climbs a shaft out of the map, and the rink's
    /// picture shows far up the shaft past x 3460: the shaft is inside the rink's walls, so no rain falls in it.
    /// </summary>
    static void ServiceWay(Plan plan)
    {
        var back = plan.Back;
        back.ServiceRoad(2880, Vault, RinkLift - 2880, ServiceRoad, seed: 47);
        plan.Fill(2880, RinkLift, Vault, ServiceRoad, Tile.Empty).Fill(2880, RinkLift, ServiceRoad, Tracks, Tile.Wall);
        back.RinkShaft(RinkLift, 160, ServiceRoad).UnderRoof(RinkLift, 0, 4096 - RinkLift, ServiceRoad);
        plan.Fill(RinkLift, RinkLift + 160, 0, ServiceRoad, Tile.Empty).Fill(RinkLift + 160, 4096, 0, 720, Tile.Empty);
        // A grating at the very top of the shaft, where the ride would end if the hunters were not already at the rink.
        plan.Fill(RinkLift, RinkLift + 160, 0, 16, Tile.OneWay);
        back.Barriers(3300, ServiceRoad).Barriers(3580, ServiceRoad);
        plan.Cover(3284, 3332, ServiceRoad).Cover(3564, 3612, ServiceRoad);

        plan.Place([
            Hider(TwinMachinePistols.Alt(2), 3300, ServiceRoad),
            .. Wave(ServiceRoad, 3100, (HockeyPlayer, 3400), (Brawler.Alt(3), 3460), (HockeyPlayer.Alt(2), 3520)),
            Skater(HockeyPlayer, 3580, ServiceRoad).Drops("shotgun", 12),
            Gunner(GrenadeLauncher, 3700, ServiceRoad),
            Runner(Brawler.Alt(6), 3760, ServiceRoad).Ambush(3400, 60),
            .. Wave(ServiceRoad, 3560, (HockeyPlayer, 3800), (Brawler.Alt(4), 3820), (TwinMachinePistols.Alt(2), 3780)),
            Runner(Brawler.Alt(3), 3810, ServiceRoad).Ambush(3620, 120),
        ]);
        plan.InArcade([
            .. Loot(3, 3150, ServiceRoad, 4),
            Runner(Brawler.Alt(4), 3500, ServiceRoad).Ambush(3200, 30),
            Skater(HockeyPlayer, 3650, ServiceRoad).Ambush(3300, 60),
            Runner(Brawler.Alt(3), 3720, ServiceRoad).Ambush(3350, 90),
        ]);
        plan.Then(Move.Run, 2860, Tracks)
            .Then(Move.Jump, 2910, ServiceRoad)
            .Then(Move.Fight, 3200, ServiceRoad)
            .Then(Move.Fight, 3500, ServiceRoad);
        plan.Then(Move.Fight, 3700, ServiceRoad);
        plan.Then(Move.Ride, RinkLift + 80, ServiceRoad).Then(Move.Ride, RinkLift + 80, -160);
    }
}
