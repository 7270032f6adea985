using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 1-3: over the fence into the suburbs, through a tall house whose roof hides a secret, up the hill to the
/// ridge, down to the Legion Hall and through its cellar to Bob's ring.
/// The house (x 912 to 1572, y 234 to 884) and the hall's cellar (x 2410 to 3636, y 712 to 1032) are indoors.
/// </summary>
public sealed partial class QuietStreets : LevelRecipe
{
    const int Yard = 480;
    const int Road = 560;

    // No ash falls in the tall house or in the hall under the ridge.
    protected override Plan Start() =>
        new("1-3", columns: 233, rows: 64, startX: 232, startY: Yard, Moods.BeforeDawn)
        {
            Facts = new()
            {
                Kills = new(45, 65),
                Roofs = [new(912, 234, 660, 650), new(2410, 712, 1226, 320)],
                // Bob's entrance reaches into the cellar's west wall; his way in is the hatch in the passage above.
                BountyApproach = new(Hatch - 40, Passage),
            },
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [FrontYards, CulDeSac, TallHouse, MapleAvenue, TheRidge, DownToTheHall, Cellar, TheRing];

    /// <summary>The hunters climb the fence at x 207 from their parked cars, so the yard left of it stays clear.</summary>
    static void FrontYards(Plan plan)
    {
        var back = plan.Back;
        back.House(20, 150, Yard, Plaster, Teal).Hedge(0, Yard, 190).StreetLamp(190, Yard, -1, Gold);
        back.House(300, 180, Yard, SlateBrick, Bone).Pickets(290, Yard, 200).Mailbox(486, Yard, Red);
        back.Hedge(500, Yard, 90, 20).Graffiti("KEEP OUT", 390, 460, 9, Red);
        plan.Street(0, 592, Yard).Fill(0, 16, 0, Yard, Tile.PeopleWall);

        plan.Place([
            Crate(Wooden, 440, Yard),
            Runner(Brawler, 540, Yard).Drops("baseball", 4),
            Runner(Knife.Alt(2), 580, Yard).Ambush(400, 40),
            Hider(Pistol, 490, Yard).Ambush(420, 20),
            .. Birds(360, Yard, 3),
        ]);
        plan.InArcade([
            Runner(Knife, 570, Yard).Ambush(380),
            Runner(Pistol.Alt(2), 520, Yard).Ambush(360),
            .. Loot(1, 320, Yard, 4),
        ]);
        plan.Place(Runner(Pistol, 580, Yard).Ambush(460, 60));
        plan.Then(Move.Run, 300, Yard).Then(Move.Fight, 480, Yard);
    }

    /// <summary>The gang member's dog waits at (763, 560) and its owner at (814, 560): both points are fixed.</summary>
    static void CulDeSac(Plan plan)
    {
        var back = plan.Back;
        back.Garage(640, Road, Sandstone).Backyard(770, Road).House(836, 72, Road, Velvet, Bone, storeys: 1);
        back.Pickets(592, Road, 120).StreetLamp(720, Road, color: Gold).Graffiti("BAD DOG", 690, 520, 8, Acid);
        plan.Street(592, 912, Road).Doorway(816, Road);

        var dog = new Thing("enemy", 763, Road)
        {
            mode = "run",
            ver = (int)Dog,
            dir = 1,
            nodrop = true,
        };
        plan.Place(
            dog.Ambush(640),
            Hider(Pistol.Alt(2), 814, Road).Heals(),
            Runner(Knife, 880, Road).Ambush(700),
            Runner(Brawler, 900, Road).Ambush(720, 40),
            Runner(Pistol, 690, Road).Ambush(820)
        );
        plan.InArcade([
            (dog with { x = 700 }).Ambush(660, 30),
            Runner(Brawler.Alt(2), 620, Road).Ambush(760),
            .. Loot(2, 660, Road, 3),
        ]);
        plan.Place(Runner(Brawler.Alt(2), 880, Road).Ambush(760, 50));
        plan.Place(Checkpoint(720, Road));
        plan.InArcade(Runner(Knife.Alt(2), 860, Road).Ambush(740, 80));
        plan.Then(Move.Run, 640, Road).Then(Move.Fight, 800, Road);
    }

    /// <summary>
    /// Three floors under a flat roof. The way through keeps to the ground and first floors; the attic (y 384) and
    /// the rafters (y 320) lead up through the skylight to the roof at y 208, where the glider lands.
    /// </summary>
    static void TallHouse(Plan plan)
    {
        const int First = 464;
        const int Attic = 384;
        var back = plan.Back;
        back.Interior(912, 224, 672, Road, Plaster, Facing.Wallpaper);
        back.Wall(912, 224, 16, Road - 48 - 224, Wood, Facing.Planks)
            .Wall(1568, 224, 16, Road - 48 - 224, Wood, Facing.Planks);
        back.Wall(896, 208, 544, 16, Concrete, Facing.Blocks).Wall(1488, 208, 96, 16, Concrete, Facing.Blocks);
        back.Canvas.Rect(896, 208, 544, 1, Silver[3]).Rect(1488, 208, 96, 1, Silver[3]);
        back.Wall(1104, First, 400, 12, Wood, Facing.Planks).Wall(960, Attic, 400, 12, Wood, Facing.Planks);
        back.Wall(1200, 320, 288, 8, Wood, Facing.Planks).Wall(1440, 256, 48, 8, Wood, Facing.Planks);
        back.Sofa(1000, Road, Olive).Table(1160, Road).Counter(1300, Road, 120, Teal).VendingMachine(1470, Road, Red);
        back.Window(960, 490, Pane.Television, 40, 30).Window(1240, 400, Pane.Curtains).Window(1420, 400, Pane.Blinds);
        back.Table(1250, First).Posters(1330, 410, 3).Window(1050, 320, Pane.Dark, 30, 30);
        back.HoodLamp(1040, 226, Gold, 12).HoodLamp(1300, 400, Gold, 6).HoodLamp(1300, 480, Ice, 8);
        back.Ladder(1452, 256, 320).Light(1464, 240, 40, 40, NightSky, 0.6f);
        plan.Hall(912, 1584, Road, Sandstone)
            .Fill(912, 928, 224, Road - 48, Tile.Wall)
            .Fill(1568, 1584, 224, Road - 48, Tile.Wall)
            .Fill(896, 1440, 208, 224, Tile.Wall)
            .Fill(1488, 1584, 208, 224, Tile.Wall)
            .Mass(1040, 1104, 512, Wood, Facing.Planks, bottom: Road)
            .Ledge(1104, 1504, First)
            .Ledge(1376, 1424, 416)
            .Ledge(960, 1360, Attic)
            .Ledge(1200, 1488, 320)
            .Ledge(1440, 1488, 256);

        plan.Place(
            Echo(1, 912, 224, 672, 336),
            Hider(Pistol, 1160, Road),
            Runner(Brawler, 1240, Road).Ambush(1060),
            Sentry(MachinePistol, 1300, First).Drops("uzi", 70),
            Runner(Knife, 1400, First).Ambush(1200),
            Runner(Knife.Alt(2), 1420, Road).Ambush(1250, 30),
            Stash(1480, First),
            Crate(Wooden, 1360, Road),
            Runner(Pistol.Alt(2), 1020, Road).Ambush(1140),
            Hider(Shotgun.Alt(2), 1300, Road).Drops("shotgun", 12),
            Sentry(Pistol, 1200, First).Ambush(1300)
        );
        plan.InArcade([
            Sentry(Pistol.Alt(2), 1180, First),
            Runner(Brawler.Alt(2), 1500, Road).Ambush(1300),
            Runner(Pistol, 1540, Road),
            .. Loot(3, 1000, Attic, 3),
            .. Loot(2, 1200, First, 4),
        ]);
        plan.Place(Runner(Knife, 1500, Road).Ambush(1380, 40), Runner(Brawler, 1450, First).Ambush(1300, 50));
        plan.InArcade(Runner(Pistol.Alt(2), 1540, Road).Ambush(1420, 60));
        plan.Then(Move.Fight, 1024, Road)
            .Then(Move.Jump, 1060, 512)
            .Then(Move.Jump, 1120, First)
            .Then(Move.Fight, 1360, First);
        plan.Then(Move.Stash, 1480, First).Then(Move.Drop, 1480, Road);
    }

    static void MapleAvenue(Plan plan)
    {
        var back = plan.Back;
        back.House(1600, 160, Road, Moss, Bone).Pickets(1590, Road, 180).Mailbox(1780, Road, Teal);
        back.House(1820, 200, Road, Brick, Gold).Hedge(1810, Road, 120).BareTree(1960, Road, 120);
        back.Garage(1980, Road, Concrete).Cable(V(1584, 360), V(2100, 380), 20);
        plan.Street(1584, 2048, Road);

        plan.Place(
            Checkpoint(1600, Road),
            ParkedCar(3, 1800, Road, alarm: 1),
            ParkedCar(2, 1960, Road),
            Runner(Pistol, 1860, Road),
            Runner(Brawler, 1920, Road).Ambush(1760),
            Hider(Shotgun, 2030, Road).Drops("shotgun", 12),
            new Thing("enemy", 1760, Road)
            {
                mode = "run",
                ver = (int)Dog,
                alt = 2,
                dir = 1,
                nodrop = true,
            }.Ambush(1650),
            Runner(Knife, 1700, Road).Ambush(1840),
            Runner(Brawler.Alt(2), 2040, Road).Ambush(1900, 30)
        );
        plan.InArcade([
            Runner(Knife, 2000, Road).Ambush(1840, 30),
            Runner(MachinePistol.Alt(2), 1720, Road).Ambush(1880),
            Runner(Knife.Alt(2), 1680, Road),
            .. Loot(1, 1700, Road, 5),
        ]);
        plan.Place(Runner(Pistol, 2020, Road).Ambush(1880, 60));
        plan.InArcade(Runner(Brawler, 1950, Road).Ambush(1800, 70));
        plan.Then(Move.Fight, 1700, Road).Then(Move.Fight, 2000, Road);
    }
}
