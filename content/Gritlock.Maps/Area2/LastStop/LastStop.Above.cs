using Gritlock.Maps.LastStopKit;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

// From the blown wall on Rink Road down to the gang's kit room.
public sealed partial class LastStop
{
    /// <summary>Where the door's hidden room begins; the game keeps the camera out of it until the door is down.</summary>
    const int KitRoomLeft = 944;
    const int DoorX = 1332;
    const int StormLift = 1856;

    /// <summary>
    /// The cars come in through the wall at the left edge, which the game blows apart over x 0 to 20, and pull up by
    /// x 360; nothing stands in the road before x 440 and no enemy waits there: in this area the entrance brings none.
    /// It rains on the road up to x 496, where the overpass covers it.
    /// </summary>
    static void RinkRoad(Plan plan)
    {
        var back = plan.Back;
        back.StormSky(0, 520, 130, StormNight);
        back.ColdStore(24, 30, 226, Road).ProShop(254, 60, 242, Road);
        back.Shutter(300, Road, 90, 48, Concrete, raised: 10).Graffiti("PUCK OFF", 345, 150, 10, Acid);
        back.Slush(24, 472, Road).StreetLamp(210, Road, 1, Mercury).Hydrant(262, Road);
        back.BlownWall(0, Road);
        back.Pavement(0, Road, 1328, Road + 40).Wet(0, 520, Road, Road + 1, Road + 40);
        plan.Fill(0, 1328, 0, Road, Tile.Empty).Fill(0, 16, 0, Road, Tile.PeopleWall);

        plan.Place([
            Crate(Wooden, 470, Road),
            Runner(Brawler.Alt(4), 640, Road).Drops("hockeystick", 4),
            Runner(Brawler.Alt(6), 700, Road).Ambush(480, 30),
        ]);
        plan.InArcade([
            .. Loot(1, 380, Road, 3),
            Runner(Brawler.Alt(4), 600, Road).Ambush(460, entrance: Entrance.FromInFront),
            Runner(Brawler.Alt(3), 660, Road).Ambush(470, 40, Entrance.FromInFront),
        ]);
        plan.Then(Move.Fight, 560, Road);
    }

    /// <summary>
    /// Under the overpass: its piers, a bus shelter with the rink's poster, the old subway entrance bricked up, and the
    /// gang's first skaters coming down the road.
    /// </summary>
    static void Underpass(Plan plan)
    {
        var back = plan.Back;
        back.Flyover(496, 832, 96, Road);
        back.RinkPoster(760, 110).BrickedEntrance(940, Road).Graffiti("SKATE OR BLEED", 600, 118, 11, Teal);
        back.HoodLamp(640, 110, Mercury).HoodLamp(900, 110, Acid).HoodLamp(1190, 110, Mercury);
        back.Rubbish(880, Road, 3).Tyres(1240, Road, 2);

        plan.Place([
            // The ambulance sets a fallen hunter down at x 834: the first skaters skate out only once he has stood
            // and walked on past it, from far enough down the road that he sees them coming.
            Checkpoint(700, Road),
            Crate(BlastBarrel, 860, Road),
            .. Wave(Road, 850, (HockeyPlayer, 960), (HockeyPlayer, 1010)),
            Runner(Brawler.Alt(3), 1120, Road).Ambush(900),
        ]);
        plan.InArcade([
            .. Loot(1, 1000, Road, 3),
            Skater(HockeyPlayer, 1040, Road).Ambush(880, 40),
            Runner(Brawler.Alt(4), 1180, Road).Ambush(960, 30),
        ]);
        plan.InStory(Skater(HockeyPlayer.Alt(2), 1240, Road).Ambush(1000));
        plan.Place(
            Wave(
                Road,
                1080,
                (Brawler.Alt(4), 1260),
                (HockeyPlayer, 1300),
                (Brawler.Alt(6), 1200),
                (HockeyPlayer.Alt(2), 1310)
            )
        );
        plan.InArcade(Wave(Road, 1120, (Brawler.Alt(3), 1280), (HockeyPlayer, 1310)));
        plan.Then(Move.Fight, 820, Road).Then(Move.Fight, 1100, Road);
    }

    /// <summary>
    /// An open light well at x 1328 to 1424 that the rain pours into: iron landings at y 192 and 256 over its floor at
    /// y 320, where the splashes of the game's rain fall. The first stash lies on the lower landing.
    /// </summary>
    static void LightWell(Plan plan)
    {
        var back = plan.Back;
        back.WellShaft(1328, 96, Corridor, StormNight);
        plan.Fill(1328, 1424, 0, Corridor, Tile.Empty);
        plan.Balcony(1328, 1392, Road).Balcony(1328, 1392, 256);
        back.Ladder(1398, Road, Corridor);
        plan.Place(Stash(1344, 256));
        plan.Then(Move.Run, 1360, Road).Then(Move.Drop, 1360, 256).Then(Move.Stash, 1344, 256);
        plan.Then(Move.Drop, 1400, Corridor);
    }

    /// <summary>
    /// The corridor at y 320 from the well to the storm lift, ankle-deep in rain water, where the twin-gun skaters
    /// wait behind a fallen turnstile. The lift at x 1856 rides down to y 592 under an open shaft.
    /// </summary>
    static void FloodedCorridor(Plan plan)
    {
        var back = plan.Back;
        back.TiledPassage(1424, 224, StormLift - 1424, Corridor, Teal, "TO RINK", seed: 31);
        back.Puddles(1424, StormLift - 1424, Corridor);
        back.LiftShaft(StormLift, 0, Pumps, StormNight);
        plan.Fill(1424, StormLift, 224, Corridor, Tile.Empty).Fill(StormLift, 1936, 0, Pumps, Tile.Empty);
        // The lift's floor at the top, which the game clears as it rides down.
        plan.Fill(StormLift, 1936, Corridor, Corridor + 16, Tile.Platform);
        back.Turnstile(1600, Corridor);
        plan.Cover(1584, 1616, Corridor);

        plan.Place([
            // They show themselves once a hunter walks on from where the ambulance sets him down, at x 1684, and not
            // to one still getting up there.
            Checkpoint(1560, Corridor),
            Hider(TwinMachinePistols.Alt(2), 1770, Corridor).Drops("uzi", 40).Ambush(1700),
            Runner(TwinMachinePistols.Alt(2), 1810, Corridor).Ambush(1700, 20),
            Runner(TwinMachinePistols.Alt(2), 1840, Corridor).Ambush(1710, 40),
        ]);
        plan.InArcade([
            .. Loot(2, 1620, Corridor, 3),
            Runner(TwinMachinePistols.Alt(2), 1820, Corridor).Ambush(1700, 60),
        ]);
        plan.Then(Move.Fight, 1640, Corridor).Then(Move.Ride, 1896, Corridor).Then(Move.Ride, 1896, Pumps);
    }

    /// <summary>
    /// The pump tunnel at y 592, from the foot of the storm lift to the gang's door at x 1332, which faces left: it
    /// is kicked from this side. The grenadier is met here first, alone, planted by the pumps.
    /// </summary>
    static void PumpTunnel(Plan plan)
    {
        var back = plan.Back;
        back.PumpRoom(1344, 464, 1936 - 1344, Pumps, seed: 33);
        plan.Fill(1344, 1936, 464, Pumps, Tile.Empty);
        back.KitDoorFrame(DoorX, Pumps);

        plan.Place([
            Checkpoint(1700, Pumps) with
            {
                vehicledir = -1,
            },
            // He keeps to his pumps, but shows himself only once a hunter walks on from where the ambulance sets him
            // down, at x 1576, and is in view of him.
            Gunner(GrenadeLauncher, 1440, Pumps).Ambush(1200, entrance: Entrance.FromInFront),
            // They come down the pumps' ladders behind the lift as it lands.
            Runner(Brawler.Alt(4), 1780, Pumps).Ambush(1860, 30),
            Skater(HockeyPlayer, 1820, Pumps).Ambush(1860, 70),
        ]);
        plan.InArcade([
            .. Loot(2, 1520, Pumps, 3),
            Gunner(GrenadeLauncher, 1400, Pumps).Ambush(1160, entrance: Entrance.FromInFront),
        ]);
        plan.Then(Move.Fight, 1600, Pumps).Then(Move.Kick, 1350, Pumps);
    }

    /// <summary>
    /// The kit room behind the door, x 944 to 1280 at y 592: racks of sticks and pads, a welding bench, and the
    /// gang who wait for the door to go in: no skater, who would not keep still behind it. Its floor ends at x 992 over the ticket hall, 64 pixels down.
    /// </summary>
    static void KitRoom(Plan plan)
    {
        var back = plan.Back;
        back.KitRoom(KitRoomLeft, 480, DoorX - KitRoomLeft, Pumps);
        plan.Fill(KitRoomLeft, 1344, 480, Pumps, Tile.Empty).Fill(KitRoomLeft, 992, Pumps, Hall, Tile.Empty);

        plan.Place([
            Runner(Brawler.Alt(6), 1200, Pumps).BehindDoor(),
            Hider(TwinMachinePistols.Alt(2), 1100, Pumps).BehindDoor(),
            Runner(Brawler.Alt(4), 1040, Pumps).BehindDoor().Heals(),
            Stash(1010, Pumps),
        ]);
        plan.InStory(Runner(Brawler.Alt(3), 1150, Pumps).BehindDoor());
        plan.Place(Runner(Brawler.Alt(3), 1240, Pumps).BehindDoor());
        plan.InArcade([
            .. Loot(3, 1060, Pumps, 4),
            Runner(Brawler.Alt(4), 1180, Pumps).BehindDoor(),
            Hider(TwinMachinePistols.Alt(2), 1000, Pumps).BehindDoor(),
        ]);
        plan.Then(Move.Fight, 1150, Pumps).Then(Move.Stash, 1010, Pumps).Then(Move.Run, 940, Hall);
    }
}
