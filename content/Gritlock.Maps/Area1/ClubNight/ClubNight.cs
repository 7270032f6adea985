using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 1-2: along the canal to the Voltage club, through its lobby and dance floor, out over the loading yard, through
/// the record shop and the rehearsal rooms, and down the strip to Sid's iron yard.
/// The club and the rehearsal block are indoors from x 1056 to 2560 and 3328 to 4896, where the ash stops falling.
/// </summary>
public sealed partial class ClubNight : LevelRecipe
{
    const int Floor = 336;

    // The club's two halls keep the ash off.
    protected override Plan Start() =>
        new("1-2", columns: 419, rows: 32, startX: 152, startY: Floor, Moods.ClubRain)
        {
            Facts = new() { Kills = new(50, 90), Roofs = [new(1050, 0, 1510, 600), new(3320, 0, 1580, 600)] },
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            CanalSide,
            ClubFront,
            Lobby,
            DanceFloor,
            Backstage,
            LoadingYard,
            RecordShop,
            RehearsalRooms,
            TheStrip,
            IronYard,
        ];

    /// <summary>A sign or lamp that blinks by itself.</summary>
    static Thing Sign(string animation, int x, int y) => new("animation", x, y) { animid = animation };

    /// <summary>The hunters' car pulls up here, so nothing stands in the road before x 280.</summary>
    static void CanalSide(Plan plan)
    {
        var back = plan.Back;
        back.CanalBridge(0, 300, 250, 318);
        back.Bollards(0, Floor, 300).StreetLamp(60, Floor, color: Mercury).StreetLamp(250, Floor, color: Mercury);
        back.Bench(170, Floor);
        back.Building(300, 120, 372, Floor, SlateBrick, Facing.Bricks).Windows(316, 150, 340, 3);
        back.Course(300, 246, 372, SlateBrick)
            .Shopfront(330, Floor, 120, Gold, Displays.Clocks)
            .Neon("REPAIRS", 390, 258, 11, Gold);
        back.Shutter(486, Floor, 80, 56, Concrete).Graffiti("SID RULES", 526, 298, 12, Acid);
        back.Blade("BAIT", 600, 228, Teal, Bone).Door(626, Floor, Denim, Teal).HoodLamp(626, 270, Teal);
        back.Pipe(660, 130, 4, 200).Rubbish(580, Floor, 2);
        plan.Quay(0, 304, Floor, Glass).Street(304, 672, Floor).Fill(0, 16, 0, Floor, Tile.PeopleWall);

        plan.Place([
            .. Birds(300, Floor, 3),
            Crate(Wooden, 470, Floor),
            Runner(Brawler, 620, Floor).Drops("baseball", 4),
        ]);
        plan.Place(Runner(Knife, 660, Floor).Ambush(420));
        plan.InArcade([
            .. Loot(1, 360, Floor, 4),
            Runner(Knife.Alt(2), 560, Floor).Ambush(300),
            Hider(Pistol, 626, Floor).Ambush(320),
            Runner(Brawler.Alt(2), 520, Floor).Ambush(480, 30),
            Runner(Pistol.Alt(2), 640, Floor).Ambush(500, 60),
        ]);
        plan.Place(Runner(Pistol, 560, Floor).Ambush(440, 50));
        plan.Then(Move.Fight, 430, Floor);
    }

    /// <summary>The queue outside the club. In story mode a whistle at x 900 calls the gang out of its doors.</summary>
    static void ClubFront(Plan plan)
    {
        var back = plan.Back;
        back.ClubFront(672, 384, Floor).Stanchions(720, Floor, 5).Stanchions(930, Floor, 3);
        back.Light(864, Floor - 20, 200, 40, Red, 0.5f);
        plan.Street(672, 1056, Floor).Dumpster(704, Floor, Red).Doorway(820, Floor).Doorway(908, Floor);

        // The gang that the whistle calls; in arcade mode they are simply there.
        Thing[] gang =
        [
            Runner(Pistol, 940, Floor),
            Runner(Knife, 990, Floor),
            Runner(Brawler, 1040, Floor).Drops("baseball", 4),
            Runner(MachinePistol, 1120, Floor).Drops("uzi", 80),
            Runner(Knife.Alt(2), 1180, Floor),
            Runner(Brawler.Alt(2), 1240, Floor),
        ];
        plan.Place(Sign("area1entryneon", 810, 268), Sign("area1entryneon", 898, 268));
        plan.InStory(gang.Select(foe => foe with { appear = (int)Entrance.AtOnce, bountyid = "pay", bountyhurt = 50 }));
        plan.InArcade(gang);
        plan.Place(Hider(Pistol.Alt(2), 820, Floor), Crate(Wooden, 760, Floor));
        plan.InArcade([
            Hider(Shotgun, 908, Floor).Drops("shotgun", 12),
            Runner(Pistol, 1000, Floor),
            .. Loot(2, 720, 304, 2),
        ]);
        plan.Then(Move.Fight, 820, Floor).Then(Move.Fight, 960, Floor);
    }

    /// <summary>The club's lobby, with the coat check and a gallery over it.</summary>
    static void Lobby(Plan plan)
    {
        const int Ceiling = 160;
        const int Gallery = 272;
        var back = plan.Back;
        back.Storeys(1056, 1504, Ceiling, Velvet, Facing.Tiles);
        back.Interior(1056, Ceiling, 448, Floor, Velvet, Facing.Wallpaper).Pipe(1056, 166, 448, 5);
        back.Counter(1160, Floor, 120, Wine).Neon("COATS", 1160, 248, 9, Ice).Posters(1240, 282, 3);
        back.Window(1440, 190, Pane.Curtains, 30, 40).HoodLamp(1320, 176, Pink, 20).HoodLamp(1440, 176, Gold, 20);
        back.Railing(1264, Gallery, 160, 14).Neon("THIS WAY", 1370, 236, 7, Acid);
        plan.Fill(1056, 2560, 0, Ceiling, Tile.Wall).Hall(1056, 1504, Floor, Wine).Balcony(1264, 1424, Gallery);
        plan.Doorway(1376, Floor).Place(Sign("area1musicneon", 1466, 214), Sign("area1musicneon2", 1080, 206));

        plan.Place(
            Echo(2, 1056, Ceiling, 1504, 176),
            Hider(Pistol, 1376, Floor),
            Crate(Wooden, 1220, Floor),
            Runner(FireBottle, 1300, Gallery).Drops("molotov", 3),
            Sentry(Pistol.Alt(2), 1400, Gallery).Heals(),
            Runner(Knife, 1460, Floor).Ambush(1300)
        );
        plan.InArcade([
            Runner(Brawler, 1480, Floor).Ambush(1340, 30),
            Sentry(MachinePistol, 1340, Gallery),
            Runner(Knife.Alt(2), 1180, Floor).Ambush(1360),
            Runner(Brawler.Alt(2), 1130, Floor).Ambush(1380, 40),
            .. Loot(1, 1290, Gallery, 4),
        ]);
        plan.Place(
            Runner(Brawler.Alt(2), 1140, Floor).Ambush(1280, 20),
            Hider(MachinePistol, 1376, Floor).Ambush(1300, 90)
        );
        plan.Then(Move.Fight, 1240, Floor).Then(Move.Jump, 1284, Gallery).Then(Move.Fight, 1404, Gallery);
        plan.Then(Move.Drop, 1404, Floor);
    }

    /// <summary>
    /// The courier waits at his table, x 1930 to 1969. In story mode the camera visits him when a hunter passes x 1600,
    /// and he is off as soon as the table goes over.
    /// </summary>
    static void DanceFloor(Plan plan)
    {
        const int Ceiling = 160;
        var back = plan.Back;
        back.Interior(1504, Ceiling, 576, Floor, Violet, Facing.Panels).Pipe(1504, 166, 576, 5);
        back.DjBooth(1600, Floor).MirrorBall(1760, 190, 150).MirrorBall(1890, 200, 90);
        back.Neon("VOLTAGE", 1770, 236, 18, Red).VipBooth(1955, Floor);
        back.Speakers(2050, Floor, 4).Light(1760, 320, 220, 40, Violet, 0.8f);
        plan.Hall(1504, 2080, Floor, Violet).Cover(1520, 1552, Floor).Cover(1648, 1680, Floor);

        plan.Place(
            Courier(1975, Floor, (2200, Floor), (2100, Floor), (2260, Floor), (2160, Floor), (2280, Floor)),
            Hider(MachinePistol, 1536, Floor).Drops("uzi", 70),
            Runner(Brawler, 1700, Floor).Ambush(1560),
            Runner(Knife, 1760, Floor).Ambush(1580, 40),
            Hider(Pistol.Alt(2), 1664, Floor),
            Runner(Pistol, 1840, Floor).Ambush(1680),
            Runner(Knife.Alt(2), 1880, Floor).Ambush(1700, 30),
            Runner(Shotgun, 1900, Floor).Ambush(1760).Drops("shotgun", 12),
            Pickup("medkitmini", 1620, Floor)
        );
        plan.InArcade([
            Runner(Brawler.Alt(2), 1580, Floor).Ambush(1700),
            Runner(Knife, 1800, Floor),
            Runner(MachinePistol.Alt(2), 2000, Floor).Ambush(1850),
            Runner(Pistol, 2040, Floor).Ambush(1860, 40),
            Hider(Pistol.Alt(2), 1536, Floor).Ambush(1700),
            .. Loot(2, 1720, Floor, 5),
            .. Loot(3, 1900, 272, 2),
        ]);
        plan.Place(Runner(Knife, 1640, Floor).Ambush(1800, 30), Runner(Pistol.Alt(2), 2040, Floor).Ambush(1880, 60));
        plan.InArcade(
            Runner(Shotgun.Alt(2), 2060, Floor).Ambush(1900, 50),
            Runner(Brawler, 1560, Floor).Ambush(1760, 80)
        );
        plan.Then(Move.Run, 1620, Floor).Then(Move.Fight, 1800, Floor).Then(Move.Courier, 2120, Floor);
    }

    /// <summary>Dressing rooms and the stairs up to the dock door.</summary>
    static void Backstage(Plan plan)
    {
        const int Ceiling = 160;
        var back = plan.Back;
        back.Interior(2080, Ceiling, 480, Floor, Plaster, Facing.Tiles).Pipe(2080, 170, 480, 4);
        back.Door(2176, Floor, Wood, Gold).Door(2256, Floor, Wood, Gold).Neon("STAFF ONLY", 2216, 236, 7, Red);
        back.Window(2300, 230, Pane.Blinds, 28, 24).HoodLamp(2216, 176, Ice, 10).HoodLamp(2470, 176, Ice, 10);
        back.Neon("DOCK", 2532, 240, 9, Gold).Graffiti("NO WAY OUT", 2460, 238, 8, Acid);
        plan.Hall(2080, 2336, Floor, Plaster)
            .Mass(2336, 2400, 304, Concrete, Facing.Blocks)
            .Mass(2400, 2560, 272, Concrete, Facing.Blocks);
        // The stairs to the dock lie behind the dressing rooms' own door, kicked in on the bouncer who waits there.
        plan.Gate(2288, Floor, top: Ceiling, doorVersion: 11);

        plan.Place(
            Checkpoint(2096, Floor),
            Runner(Brawler, 2320, Floor).BehindDoor(),
            // The bouncer left his shotgun on the stairs behind the door.
            Weapon("shotgun", 2368, 304, 12),
            // His mate with the pistol waits up the stairs with him, out of the way of a hunter brought back to the post.
            Runner(Pistol, 2390, 304).BehindDoor(),
            Sentry(MachinePistol.Alt(2), 2500, 272).Drops("uzi", 60),
            Runner(Knife, 2460, 272).Ambush(2300, 20),
            Crate(Wooden, 2430, 272)
        );
        plan.Cover(2240, 2272, Floor);
        plan.InArcade([
            Runner(Knife.Alt(2), 2180, Floor).Ambush(2260),
            Runner(Pistol.Alt(2), 2540, 272),
            Runner(Brawler, 2200, Floor).Ambush(2400, 20),
            .. Loot(1, 2140, Floor, 3),
        ]);
        plan.Then(Move.Kick, 2266, Floor)
            .Then(Move.Run, 2310, Floor)
            .Then(Move.Jump, 2350, 304)
            .Then(Move.Jump, 2416, 272)
            .Then(Move.Fight, 2540, 272);
    }

    /// <summary>The dock, a truck that nobody is unloading, and the fire escapes up to a stash.</summary>
    static void LoadingYard(Plan plan)
    {
        var back = plan.Back;
        back.Building(2560, 60, 768, Floor, Brick, Facing.Bricks).Windows(2580, 90, 720, 2, wrecked: true);
        back.Windows(2780, 202, 520, wrecked: true);
        back.Neon("LOADING", 2608, 238, 11, Gold).Shutter(2660, 272, 120, 60, Steel, raised: 16);
        back.Shutter(3120, Floor, 96, 60, Concrete).Graffiti("OWE SID", 3168, 296, 10, Red);
        back.HoodLamp(2620, 210, Gold).HoodLamp(2760, 210, Gold).Ladder(2880, 208, Floor);
        back.StreetLamp(3260, Floor, -1).Rubbish(3060, Floor, 3);
        plan.Mass(2560, 2752, 272, Concrete, Facing.Blocks).Street(2752, 3328, Floor);
        plan.Balcony(2880, 3008, 272).Balcony(2960, 3104, 208);
        plan.Front.Canvas.HazardStripes(Box(2560, 272, 192, 4));

        plan.Place([
            ParkedCar(16, 2840, Floor, alarm: 1),
            Runner(Pistol, 2800, Floor),
            Runner(Brawler, 2900, Floor).Ambush(2700),
            Sentry(Pistol.Alt(2), 2930, 272),
            Sentry(FireBottle, 3000, 208).Drops("molotov", 3),
            Stash(3060, 208),
            Runner(Knife, 3200, Floor).Ambush(2980),
            Runner(Brawler.Alt(2), 3260, Floor).Ambush(3000, 40),
            Crate(BlastBarrel, 3100, Floor),
            .. Birds(3030, 208, 3),
        ]);
        plan.InArcade([
            ParkedCar(4, 3170, Floor, alarm: 2),
            Runner(Knife.Alt(2), 2700, 272).Ambush(2580),
            Hider(MachinePistol, 2780, Floor),
            Sentry(Pistol, 2990, 272),
            Runner(Shotgun.Alt(2), 3300, Floor).Ambush(3100),
            .. Loot(3, 2980, 208, 3),
            .. Loot(1, 2780, 272, 3),
        ]);
        plan.Place(Runner(Knife.Alt(2), 2620, 272).Ambush(2700, 40), Runner(Pistol, 3300, Floor).Ambush(3150, 30));
        plan.InArcade(Runner(Brawler, 3240, Floor).Ambush(3080, 60));
        plan.Then(Move.Fight, 2700, 272).Then(Move.Run, 2860, Floor).Then(Move.Jump, 2900, 272);
        plan.Then(Move.Run, 2950, 272).Then(Move.Jump, 2990, 208).Then(Move.Stash, 3060, 208);
        plan.Then(Move.Drop, 3090, Floor).Then(Move.Fight, 3200, Floor);
    }
}
