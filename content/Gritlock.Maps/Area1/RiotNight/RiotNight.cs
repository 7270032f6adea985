using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 1-1: through the police cordon, over the back alleys and down the burning high street to Angel's bar.
/// Its tutorials and set pieces have their coordinates in the game's code; each place says which it must keep.
/// </summary>
public sealed partial class RiotNight : LevelRecipe
{
    protected override Plan Start() =>
        new("1-1", columns: 512, rows: 32, startX: 104, startY: 368, Moods.Curfew)
        {
            Facts = new() { Kills = new(30, 70) },
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            CityLimits,
            Viaduct,
            Precinct,
            ShopRow,
            BackAlley,
            GamesHall,
            BallCourt,
            HighStreet,
            Crossroads,
            ThePit,
            FillingStation,
            Barricade,
            ChurchStreet,
            BrokenHalo,
            Life,
        ];

    /// <summary>The hunters' car pulls up here, so nothing stands in the road before x 280.</summary>
    static void CityLimits(Plan plan)
    {
        const int Floor = 368;
        plan.Back.Guardrail(0, Floor, 340)
            .StreetLamp(24, Floor, color: Sodium)
            .RoadSign(196, Floor)
            .Diner(340, Floor)
            .Hydrant(236, Floor);
        plan.Street(0, 608, Floor).Fill(0, 16, 0, Floor, Tile.PeopleWall);
        plan.Place([
            .. Birds(290, Floor, 3),
            Crate(Wooden, 300, Floor),
            Runner(Brawler, 620, Floor).Drops("baseball", 4),
        ]);
        plan.InArcade([
            .. Loot(1, 360, Floor, 4),
            // The first screen teaches the bat on brawlers alone, who come from ahead where the hunter looks.
            Runner(Brawler.Alt(2), 580, Floor).Ambush(300, entrance: Entrance.FromInFront),
            Runner(Brawler, 540, Floor).Ambush(280, 40, Entrance.FromInFront),
        ]);
        plan.Then(Move.Fight, 420, Floor);
    }

    static void Viaduct(Plan plan)
    {
        const int Floor = 432;
        plan.Back.Wall(620, 330, 440, 102, SlateBrick, Facing.Blocks)
            .Shade(620, 330, 440, 50)
            .Course(620, 326, 440, SlateBrick);
        plan.Back.Graffiti("NO LAW", 954, 384, 18, Acid).Posters(744, 362, 3).Graffiti("RUN", 810, 350, 9, Bone);
        plan.Back.ElevatedRail(600, 1070, 284, Floor)
            .HoodLamp(760, 316, Acid, 8)
            .HoodLamp(940, 316, Gold, 8)
            .Rubbish(900, Floor, 4);
        for (int step = 0; step < 4; step++)
            plan.Mass(608 + step * 48, 656 + step * 48, 368 + step * 16, Concrete, Facing.Blocks);
        plan.Street(800, 1056, Floor);
        // The first knife wakes once the hunter is off the steps, so that he comes on level with the hunter's gun.
        plan.Place(Runner(Knife.Alt(2), 900, Floor).Ambush(790, entrance: Entrance.FromInFront));
        plan.InArcade([
            .. Loot(1, 668, 384, 2),
            Runner(Knife.Alt(2), 780, 416),
            Runner(Knife, 940, Floor),
            Runner(Knife, 990, Floor),
        ]);
        plan.Then(Move.Fight, 830, Floor);
    }

    /// <summary>Officers stand at x 1255 and 1373, and the robot walks the road in front.</summary>
    static void Precinct(Plan plan)
    {
        const int Floor = 432;
        plan.Back.Fence(1500, Floor, 170)
            .Billboard(1590, 270, 132, 58, Floor, Adverts.Curfew)
            .PoliceStation(1070, Floor);
        plan.Back.Trestle(1130, Floor).Trestle(1186, Floor).Sandbags(1410, Floor, 4).Trestle(1560, Floor);
        plan.Back.Floodlight(1470, Floor, 112).PhoneBooth(1636, Floor);
        plan.Street(1056, 1664, Floor);
        plan.InArcade([.. Loot(2, 1290, Floor, 3), Hider(Pistol, 1620, Floor), Runner(Pistol.Alt(2), 1660, Floor)]);
        plan.Then(Move.Run, 1500, Floor);
    }

    /// <summary>In story mode the patrol cars brake here, and their crews jeer until the gate is kicked in.</summary>
    static void ShopRow(Plan plan)
    {
        const int Floor = 432;
        var back = plan.Back;
        back.WaterTower(1840, 330).RoofTop(1670, 330, 140).Building(1670, 330, 226, Floor, Plaster, Facing.Stucco);
        back.Shopfront(1688, Floor, 144, Teal, Displays.Washers)
            .Neon("SUDS 24H", 1760, 354, 11, Ice)
            .Door(1864, Floor, Teal, Teal);

        back.Building(1896, 250, 236, Floor, Brick, Facing.Bricks)
            .Windows(1906, 286, 216)
            .Course(1896, 334, 236, Brick);
        back.Shopfront(1916, Floor, 106, Rust, Displays.Guitars)
            .Awning(1908, 364, 122, Olive)
            .Neon("PAWN $", 1970, 346, 11, Gold);
        back.Shutter(2048, Floor, 62, 54, Concrete).Graffiti("OWED", 2080, 394, 10, Pink).Pipe(2124, 262, 4, 170);

        back.Building(2132, 170, 300, Floor, SlateBrick, Facing.Bricks)
            .Windows(2176, 200, 250, 3)
            .Course(2132, 350, 300, SlateBrick);
        back.Neon("HOTEL", 2250, 342, 9, Pink)
            .Door(2250, Floor, Wine, Gold)
            .Awning(2222, 366, 56, Wine)
            .Posters(2170, 386, 2);
        back.Fascia("KEEP OUT", 2312, 336, 72, Gold, Bone[3])
            .HoodLamp(2324, 368, Red)
            .Window(2386, 384, Pane.Curtains, 30, 26)
            .StreetLamp(2426, Floor, -1);
        plan.Gate(2352, Floor, top: 272, doorVersion: 2).Street(1664, 2432, Floor);

        plan.InStory(Crate(Unbreakable, 2240, Floor));
        // The story restarts at the tutorial's gate, just ahead; arcade, which has no tutorial, gets a sign of its own.
        plan.InArcade(Checkpoint(2200, Floor));
        plan.InArcade([
            ParkedCar(1, 1800, Floor, alarm: 1),
            Hider(Pistol, 1842, Floor),
            Runner(Brawler, 1930, Floor),
            Runner(Knife, 1980, Floor).Ambush(1820),
            Crate(BlastBarrel, 2060, Floor),
            Runner(Brawler.Alt(2), 2090, Floor),
            Runner(Pistol.Alt(2), 2120, Floor),
            Runner(Brawler.Alt(2), 2000, Floor).Ambush(2140),
            Runner(Knife.Alt(2), 2400, Floor),
            Runner(Pistol, 2440, Floor).BehindDoor().Heals(),
            .. Loot(1, 2180, Floor, 4),
        ]);
        plan.Then(Move.Fight, 1900, Floor).Then(Move.Fight, 2300, Floor).Then(Move.Kick, 2330, Floor);
    }

    /// <summary>A climb to the ledge at y 272 where the drunkard, at his window, teaches dropping down.</summary>
    static void BackAlley(Plan plan)
    {
        const int Floor = 432;
        const int Yard = 400;
        var back = plan.Back;
        back.Fence(2432, Floor, 70).RoofTop(2500, 130, 200).Building(2500, 130, 220, Floor, Sandstone, Facing.Bricks);
        back.Windows(2510, 160, 200, 2)
            .Window(2530, 306, Pane.Blinds)
            .Graffiti("RATS", 2590, 388, 17, Teal)
            .Rubbish(2630, Floor);
        back.Building(2720, 60, 230, Yard, Brick, Facing.Bricks)
            .Windows(2730, 110, 210, 2)
            .Window(2770, 226, Pane.Cooler);
        back.Window(2884, 226, Pane.Watcher, 26, 32).Cable(V(2432, 250), V(2502, 236), 10, washing: true);
        back.Cable(V(2560, 196), V(2760, 208), 16, washing: true).Ladder(2596, 304, 352).Ladder(2836, 170, 254);
        back.HoodLamp(2620, 246, Gold).HoodLamp(2810, 312, Pink).Posters(2760, 346, 3).Pipe(2728, 72, 4, 200);
        back.Neon("GAMES", 2890, 329, 9, Acid).Neon(Arrow(2872, 353), Acid, 0.3f).Rubbish(2850, Yard, 2);
        back.Shade(2688, 336, 48, 64, tones: 2).Light(2712, 380, 30, 30, Gold, 0.6f);
        plan.Street(2432, 2656, Floor).Dumpster(2448, Floor, Acid).Balcony(2512, 2608, 352).Balcony(2592, 2656, 304);
        plan.Mass(2656, 2688, 272, Concrete, Facing.Blocks).Mass(2656, 2736, 272, Concrete, Facing.Blocks, bottom: 336);
        plan.Street(2688, 2944, Yard).Balcony(2736, 2944, 272);

        plan.Place([
            CameraGuide(2440, 200, 500, 232),
            // The alley lives up to its wall: a rat at the rubbish.
            Rat(2624, Floor, from: 1),
            // Behind the gate the first pistols stand on the alley's floor, where a hunter at the gate can answer them.
            Runner(Pistol.Alt(2), 2600, Floor).BehindDoor(),
            Sentry(Pistol, 2640, Floor).BehindDoor(),
            Stash(2708, Yard),
            // Where the climb comes down, so that a death in the arcade hall keeps the climb and heals for the hall.
            // It is reached within 60 px past it, so it stands where a drop from anywhere along the balcony lands.
            Checkpoint(2890, Yard),
            // Nobody waits over the climb, where a gunman would come to the edge and shoot down at a hunter who cannot
            // answer. The firebomber, who keeps his spot, shows himself once a hunter stands level with him, and
            // stands far enough past the jump-down sign that his firebombs lie clear of it.
            OnTop(Sentry(FireBottle, 2930, 272).Drops("molotov", 2), 2730),
            // The hall's first fight comes to a hunter who may have spent his health on the alley.
            Pickup("medkitmini", 2920, Yard),
            // The first shotgun comes out of the hall once a hunter is down in the yard and past the checkpoint, with
            // room to see him coming; were he woken from the balcony, he would walk in under the hunter's feet.
            Runner(Shotgun.Alt(2), 3040, Yard).Ambush(2890, entrance: Entrance.FromInFront).OnFloor(Yard),
            .. Birds(2760, 272, 2),
        ]);
        plan.InArcade([
            Runner(Brawler.Alt(2), 2630, Floor).BehindDoor(),
            Runner(MachinePistol, 2860, 272).Drops("uzi", 90),
            .. Loot(2, 2780, 272, 4),
        ]);
        plan.Then(Move.Fight, 2430, Floor)
            .Then(Move.Jump, 2480, 400)
            .Then(Move.Jump, 2530, 352)
            .Then(Move.Run, 2580, 352);
        plan.Then(Move.Jump, 2626, 304)
            .Then(Move.Jump, 2680, 272)
            .Then(Move.Fight, 2806, 272)
            .Then(Move.Drop, 2806, Yard);
        plan.Then(Move.Stash, 2708, Yard);

        // Shows an enemy of the top ledge once a hunter stands on it past an x, and not while he climbs below.
        static Thing OnTop(Thing gunman, int pastX) =>
            gunman.Ambush(pastX, entrance: Entrance.FromInFront).OnFloor(272);

        static Form Arrow(int x, int y) =>
            Box(x, y, 34, 1)
            | Capsule(V(x + 28, y - 5), V(x + 34, y), 0.6f, 0.6f)
            | Capsule(V(x + 28, y + 6), V(x + 34, y), 0.6f, 0.6f);
    }

    static void GamesHall(Plan plan)
    {
        const int Floor = 400;
        const int Ceiling = 288;
        var back = plan.Back;
        back.Interior(2944, Ceiling, 512, Floor, Velvet, Facing.Wallpaper).Pipe(2944, 292, 512, 5);
        back.Neon("ZAP ZONE", 3200, 314, 18, Pink)
            .Neon("TOKENS", 3392, 318, 7, Gold)
            .Neon("HI SCORE", 3030, 329, 7, Acid);
        Ramp[] paints = [Red, Teal, Violet, Gold, Ice, Acid, Pink];
        foreach (var (i, x) in ((int[])[2984, 3010, 3036, 3062, 3172, 3198, 3224, 3250]).Index())
            back.Cabinet(x, Floor, paints[i % paints.Length]);
        back.Counter(3392, Floor, 88, Red).HoodLamp(3120, 318, Ice, 22).HoodLamp(3296, 318, Ice, 22);
        back.CutAway(2944, 0, 512, Ceiling);
        plan.Fill(2944, 3456, 0, Ceiling, Tile.Wall)
            .Hall(2944, 3456, Floor, Plaster)
            .Fill(2976, 3072, 368, 384, Tile.GlassDecor);
        plan.Doorway(3120, Floor).Doorway(3296, Floor);

        plan.Place(
            Echo(2, 2944, Ceiling, 512, 112),
            Crate(Wooden, 3010, Floor),
            Hider(Pistol, 3120, Floor),
            // The hall's gang comes one at a time, each in front of the hunter and in reach of his gun.
            Runner(Brawler.Alt(2), 3180, Floor).Ambush(3040, entrance: Entrance.FromInFront),
            Runner(Knife, 3250, Floor).Ambush(3130, entrance: Entrance.FromInFront),
            Hider(Shotgun, 3296, Floor).Drops("shotgun", 14).Ambush(3160),
            Runner(Pistol.Alt(2), 3380, Floor).Ambush(3220),
            Runner(Knife.Alt(2), 3410, Floor).Ambush(3220, 30).Heals()
        );
        plan.InArcade([
            Runner(Brawler, 3060, Floor).Ambush(3200),
            Runner(MachinePistol.Alt(2), 3350, Floor),
            Runner(Knife, 3260, Floor),
            .. Loot(1, 3160, Floor, 4),
        ]);
        plan.Then(Move.Fight, 3080, Floor).Then(Move.Fight, 3380, Floor);
    }

    static void BallCourt(Plan plan)
    {
        const int Floor = 400;
        var back = plan.Back;
        back.Billboard(3640, 176, 140, 62, 356, Adverts.Soda).Fence(3460, 358, 250, 48).BareTree(3860, 336);
        back.Wall(3456, 356, 256, 44, Plaster, Facing.Stucco)
            .Course(3456, 354, 256, Plaster)
            .Graffiti("BURN IT", 3590, 368, 19, Pink);
        back.Hoop(3690, Floor).StreetLamp(3476, Floor, color: Ice).Railing(3712, 368, 96).Railing(3808, 336, 96);
        back.Girder(3776, 308, 10, 60, Concrete)
            .Girder(3734, 308, 10, 60, Concrete)
            .Cable(V(3712, 214), V(3990, 196), 22, bulbs: true);
        plan.Street(3456, 3712, Floor)
            .Mass(3712, 3808, 368, Brick, Facing.Bricks)
            .Mass(3808, 3904, 336, Brick, Facing.Bricks);
        plan.Mass(3904, 3952, 320, Concrete, Facing.Blocks).Balcony(3728, 3792, 304).Balcony(3568, 3712, 256);

        plan.Place([
            Checkpoint(3510, Floor),
            Runner(Brawler, 3780, 368).Ambush(3600),
            Runner(Knife, 3860, 336).Ambush(3620, 20),
            Sentry(FireBottle, 3760, 304).Ambush(3640).Drops("molotov", 3),
            Sentry(Pistol, 3930, 320),
            Stash(3590, 256),
            Pickup("medkitmini", 3650, 256),
            .. Birds(3620, 256, 4),
        ]);
        plan.InArcade([
            Runner(MachinePistol, 3880, 336),
            Runner(Brawler.Alt(2), 3740, 368),
            Runner(Knife.Alt(2), 3560, Floor).Ambush(3680),
            .. Loot(3, 3676, 256, 2),
        ]);
        plan.Then(Move.Fight, 3686, Floor)
            .Then(Move.Jump, 3730, 368)
            .Then(Move.Run, 3784, 368)
            .Then(Move.Jump, 3824, 336);
        plan.Then(Move.Jump, 3776, 304)
            .Then(Move.Run, 3738, 304)
            .Then(Move.Jump, 3692, 256)
            .Then(Move.Stash, 3590, 256);
        plan.Then(Move.Run, 3704, 256).Then(Move.Jump, 3760, 304).Then(Move.Run, 3780, 304).Then(Move.Jump, 3840, 336);
        plan.Then(Move.Fight, 3880, 336).Then(Move.Jump, 3926, 320);
    }
}
