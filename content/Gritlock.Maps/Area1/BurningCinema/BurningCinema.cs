using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 1-4: into the burning picture house, down through the stalls, up the back stairs to the circle, out along
/// the gallery to the goods lift, over the roof and through the fly tower, then across the roofs to the house where
/// Psychonaut waits. The set pieces and the boss have their coordinates in the game's code; each place says which.
/// </summary>
public sealed partial class BurningCinema : LevelRecipe
{
    const int Street = 880;
    const int Stalls = 944;
    const int Circle = 560;
    const int Roof = 304;

    // No ash falls under the picture house's roofs.
    protected override Plan Start() =>
        new("1-4", columns: 253, rows: 64, startX: 120, startY: Street, Moods.Firelight)
        {
            Facts = new()
            {
                Kills = new(55, 60),
                Roofs =
                [
                    new(770, 580, 1420, 450),
                    new(1110, 364, 780, 240),
                    new(1270, 0, 900, 310),
                    new(3060, 0, 1000, 600),
                ],
                BountyApproach = new(3416, 432),
            },
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            Kerb,
            Frontage,
            Foyer,
            Auditorium,
            BackStairs,
            DressCircle,
            Gallery,
            RoofTop,
            FlyTower,
            Rooftops,
            BurningHouse,
            Life,
        ];

    /// <summary>The hunters' car pulls up here, so nothing stands in the road before x 240.</summary>
    static void Kerb(Plan plan)
    {
        var back = plan.Back;
        back.Building(0, 600, 300, Street, Brick, Facing.Bricks).Windows(16, 640, 260, 2, wrecked: true);
        back.Course(0, 760, 300, Brick).Shopfront(40, Street, 120, Rust, Displays.Bottles, smashed: true);
        back.Neon("LIQUOR", 100, 782, 11, Red).StreetLamp(200, Street, color: Gold).Hydrant(250, Street);
        back.Window(60, 680, Pane.Burning, 30, 34).Scorch(75, 650, 50, 40).Light(75, 700, 80, 80, Flame, 0.8f);
        plan.Street(0, 768, Street).Fill(0, 16, 0, Street, Tile.PeopleWall);
        plan.Place(Birds(170, Street, 3));
        plan.InArcade(Loot(1, 160, Street, 3));
    }

    /// <summary>
    /// The picture house's front. Psychonaut walks its marquee at y 752 from x 580 to 427 and sets the globe at x 330
    /// alight; his fire stays on the marquee's left end, where nobody needs to go.
    /// </summary>
    static void Frontage(Plan plan)
    {
        const int Marquee = 752;
        var back = plan.Back;
        back.Facade(288, Circle, 480, Street).Marquee(320, Marquee, 320).Chaser(700, 600, 84);
        back.Door(730, Street, Wine, Gold).Posters(400, 814, 4).Neon("TICKETS", 600, 830, 7, Gold);
        plan.Ledge(320, 640, Marquee);
        plan.Place(
            Runner(Brawler, 560, Street).Ambush(380),
            Runner(Knife, 620, Street).Ambush(420, 30),
            Crate(Wooden, 500, Street),
            Hider(Pistol, 680, Street).Drops("shotgun", 12),
            Runner(Knife.Alt(2), 760, Street).Ambush(480, 60),
            Crate(BlastBarrel, 740, Street)
        );
        plan.InArcade([
            Runner(Pistol.Alt(2), 640, Street),
            Runner(Brawler.Alt(2), 700, Street).Ambush(520),
            .. Loot(2, 420, Street, 3),
        ]);
        plan.Then(Move.Fight, 540, Street).Then(Move.Fight, 700, Street);
    }

    /// <summary>The foyer, under the gallery. The way on is through the swing doors into the stalls.</summary>
    static void Foyer(Plan plan)
    {
        var back = plan.Back;
        back.Interior(768, 576, 336, Street, Velvet, Facing.Wallpaper).Chandelier(936, 600);
        back.Counter(880, Street, 96, Gold).Neon("SNACKS", 880, 826, 9, Pink).Posters(960, 790, 3);
        back.Kiosk(1030, Street).Window(800, 780, Pane.Burning, 40, 40).Light(900, 820, 160, 70, Flame, 0.6f);
        plan.Hall(768, 1104, Street, Wine).Fill(768, 1104, Circle, 576, Tile.Wall);
        plan.Doorway(1072, Street);
        plan.Place([
            Checkpoint(784, Street),
            Hider(Shotgun, 1072, Street).Heals(),
            Runner(Brawler, 980, Street).Ambush(840),
            Runner(Pistol, 1040, Street).Ambush(860, 20),
            Runner(MachinePistol, 880, Street).Ambush(800, 40),
            Runner(Knife, 1000, Street).Ambush(900, 50),
            Runner(Brawler.Alt(2), 940, Street).Ambush(960, 10),
            Pickup("medkitmini", 960, Street),
        ]);
        plan.InArcade([
            Runner(Knife.Alt(2), 1060, Street),
            Runner(Pistol.Alt(2), 900, Street),
            Runner(MachinePistol.Alt(2), 1010, Street),
        ]);
        plan.InArcade(Loot(1, 820, Street, 4));
        plan.Then(Move.Fight, 930, Street).Then(Move.Fight, 1060, Street);
    }

    /// <summary>
    /// The stalls fall in four steps to y 944. Once a hunter is past x 1400 Psychonaut is seen through the broken back
    /// wall, walking at y 916 behind the pillars at x 1477 and 1650, so those stand painted where his pictures go.
    /// </summary>
    static void Auditorium(Plan plan)
    {
        var back = plan.Back;
        back.Interior(1104, 576, 784, Stalls, Velvet, Facing.Wallpaper).Screen(1180, 620, 210, 130);
        back.Exits(1460, 840, 300, 916).Beam(1600, 580, 300, Bone, 190, 0.12f);
        back.Sconces(820, 1126, 1440, 1800, 1862).Scorch(1840, 760, 60, 90).Streaks(1424, 620, 464, 60);
        for (int step = 0; step < 4; step++)
            plan.Hall(1104 + step * 64, 1168 + step * 64, Street + 16 + step * 16, Velvet);
        plan.Hall(1296, 2192, Stalls, Velvet);
        for (int step = 0; step < 3; step++)
            back.Seats(1108 + step * 64, 1160 + step * 64, Street + 16 + step * 16);
        back.Seats(1300, 1440, Stalls).Seats(1740, 1880, Stalls);
        back.Rubble(1560, Stalls, 60).Light(1290, 690, 180, 120, Ice, 0.5f).Light(1610, 900, 170, 60, Flame, 0.9f);
        plan.Place(
            Runner(Knife, 1250, 928).Ambush(1120),
            Runner(Brawler, 1330, Stalls).Ambush(1150, 30),
            Crate(Wooden, 1370, Stalls),
            Runner(Pistol, 1460, Stalls),
            Runner(MachinePistol, 1540, Stalls).Drops("uzi", 80),
            Crate(FireBarrel, 1600, Stalls),
            Runner(Knife.Alt(2), 1700, Stalls).Ambush(1500),
            Runner(Brawler.Alt(2), 1760, Stalls).Ambush(1520, 40),
            Runner(Shotgun, 1840, Stalls).Ambush(1600, 20).Heals(),
            new Thing("firelogs", 1776, 640) { start = 120 },
            // The fire has caught the front row's last seats: the way down the stalls is jumped, or burnt through.
            GroundFire(1470, Stalls, length: 2),
            Stash(1848, Stalls)
        );
        plan.InArcade([
            Runner(Pistol.Alt(2), 1400, Stalls),
            Runner(Knife, 1650, Stalls),
            Runner(MachinePistol.Alt(2), 1800, Stalls),
        ]);
        plan.InArcade(Loot(2, 1600, Stalls, 5));
        // The back stairs are a long climb from the foyer's sign.
        plan.Place(Checkpoint(1700, Stalls));
        plan.Then(Move.Fight, 1300, Stalls).Then(Move.Run, 1448, Stalls).Then(Move.Jump, 1534, Stalls);
        plan.Then(Move.Fight, 1560, Stalls).Then(Move.Stash, 1848, Stalls);
    }

    /// <summary>Up the back stairs, one landing every three tiles, to the catwalk over the stalls at y 560.</summary>
    static void BackStairs(Plan plan)
    {
        var back = plan.Back;
        back.Wall(1888, 352, 304, Stalls - 352, Concrete, Facing.Blocks).Shade(1888, 352, 304, 60, tones: 2);
        back.Words("STAGE DOOR", 2040, 922, 6, Bone[2]).HoodLamp(2040, 904, Gold).Pipe(2160, 360, 5, 580);
        back.Window(2120, 660, Pane.Burning, 30, 40).Light(2135, 680, 90, 90, Flame, 0.7f);
        plan.Fill(2176, 2192, 352, Stalls, Tile.Wall);
        for (int landing = 1; landing < 8; landing++)
        {
            int left = landing % 2 == 1 ? 1936 : 2048;
            plan.Balcony(left, left + 128, Stalls - landing * 48);
        }

        // The last landing runs on over the stalls as the catwalk to the circle.
        plan.Balcony(1600, 2176, Circle);
        plan.Place(
            Sentry(Pistol, 2000, 800),
            Sentry(FireBottle, 2120, 752).Drops("molotov", 3),
            Sentry(Pistol.Alt(2), 2000, 704),
            Sentry(MachinePistol, 2110, 656)
        );
        plan.InArcade([Sentry(Knife, 2010, 608), Sentry(Brawler, 2100, 848), .. Loot(3, 2080, 560, 3)]);
        plan.Then(Move.Run, 1990, Stalls);
        for (int landing = 1; landing <= 8; landing++)
            plan.Then(Move.Jump, landing % 2 == 1 ? 2030 : 2070, Stalls - landing * 48);
    }
}
