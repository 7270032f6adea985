using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 1-5: the hunters race down the causeway to the mall, fight through its concourse and over its forecourt,
/// find the office block a dead end, take the service road under the forecourt, and climb out into the streets
/// where the riot is, and Voro. The entrance, the forecourt's last wave and the walk into the riot are scripted in
/// the game's code; each place says what it must keep.
/// </summary>
public sealed partial class MallRiot : LevelRecipe
{
    const int Road = 368;
    const int Upper = 208;
    const int Forecourt = 304;
    const int Service = 400;

    protected override Plan Start() =>
        new("1-5", columns: 512, rows: 32, startX: 2040, startY: Road, Moods.Searchlights)
        {
            Facts = new() { Kills = new(60, 90), BountyApproach = new(6900, 208) },
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [Causeway, MallFront, Concourse, ForecourtDeck, OfficeBlock, ServiceRoad, StreetOfFire, RiotStreet, Life];

    /// <summary>Enemies in a row, each coming out as a hunter passes a point.</summary>
    static IEnumerable<Thing> Wave(int y, int pastX, params (EnemyKey Key, int X)[] members) =>
        members.Select((member, i) => Runner(member.Key, member.X, y).Ambush(pastX, i * 25));

    /// <summary>
    /// The cars race in from x −204 and pull up by x 2040, knocking down the gunmen who stand in the road, so the
    /// road stays flat and empty up to x 2070; the wall the game raises behind the hunters stands on it.
    /// </summary>
    static void Causeway(Plan plan)
    {
        var back = plan.Back;
        back.Warehouses(0, 2400, Road - 24);
        back.RoadBlocks(0, Road, 2400, seed: 5).Fence(600, Road - 24, 500, 40);
        for (int x = 40; x < 2300; x += 380)
            back.StreetLamp(x, Road, x / 380 % 2 == 0 ? 1 : -1, Ice);
        back.Billboard(420, 200, 150, 64, Road - 24, MallAdverts.Sale)
            .Billboard(1500, 190, 140, 62, Road - 24, Adverts.Curfew);
        back.Wreck(900, Road - 24).Wreck(1230, Road - 24).Wreck(1860, Road - 24);
        // Low on its legs, under the banners' rows, with the burning window behind it still flickering over its top.
        back.Neon("HALCYON MALL", 1160, 266, 18, Teal).Neon(Box(1062, 288, 196, 1), Teal, 0.3f);
        back.Girder(1080, 296, 10, Road - 24 - 296, Concrete).Girder(1230, 296, 10, Road - 24 - 296, Concrete);
        back.Words("EXIT 4  MALL", 1720, 300, 6, Bone[2]);
        plan.Street(0, 2400, Road).Fill(0, 16, 0, Road, Tile.PeopleWall);
        plan.Front.Foreground(300, 2000, Road, seed: 15);
        plan.Place(
            Hider(Pistol, 2160, Road).Drops("shotgun", 12),
            Crate(Wooden, 2140, Road),
            Runner(Brawler, 2260, Road).Ambush(2080),
            Runner(Knife, 2300, Road).Ambush(2090, 30),
            Runner(Knife.Alt(2), 2340, Road).Ambush(2100, 60),
            Runner(MachinePistol, 2390, Road).Ambush(2120, 90),
            Crate(BlastBarrel, 2230, Road)
        );
        plan.InArcade([
            .. Wave(
                Road,
                2180,
                (Brawler.Alt(2), 2420),
                (Pistol.Alt(2), 2440),
                (Knife, 2460),
                (Shotgun, 2480),
                (Brawler, 2500),
                (MachinePistol.Alt(2), 2520)
            ),
            .. Loot(1, 2100, Road, 3),
        ]);
        plan.Then(Move.Fight, 2160, Road).Then(Move.Fight, 2340, Road);
    }

    /// <summary>The mall's glass front over its fountain court.</summary>
    static void MallFront(Plan plan)
    {
        var back = plan.Back;
        back.MallFacade(2400, 120, 1000, Road).Fountain(2720, Road).Planter(2520, Road).Planter(2920, Road);
        back.Neon("HALCYON", 2900, 266, 22, Pink).Neon("OPEN LATE", 3120, 300, 9, Gold);
        back.Graffiti("LOOT IT", 2626, 300, 14, Acid).Graffiti("NO FUTURE", 3250, 320, 12, Red);
        plan.Street(2400, 3392, Road).Cover(2512, 2528, Road).Cover(2912, 2928, Road);
        plan.Place(
            Checkpoint(2560, Road),
            Hider(Pistol, 2512, Road),
            Hider(Shotgun.Alt(2), 2912, Road).Heals(),
            Crate(Metal, 2800, Road),
            Runner(Brawler, 2760, Road).Ambush(2600),
            Runner(Knife, 2840, Road).Ambush(2620, 30),
            Runner(MachinePistol, 3000, Road).Ambush(2800).Drops("uzi", 80),
            Runner(Brawler.Alt(2), 3060, Road).Ambush(2820, 30),
            Runner(Pistol.Alt(2), 3140, Road).Ambush(2900),
            Runner(Knife.Alt(2), 3200, Road).Ambush(2920, 40),
            Crate(FireBarrel, 3260, Road),
            Runner(FireBottle, 3300, Road).Ambush(3000).Drops("molotov", 3),
            Runner(Pistol, 3360, Road).Ambush(3020, 30),
            Pickup("medkitmini", 2980, Road)
        );
        plan.InArcade([
            // Woken once the camera has them, so that the shotgun does not fire from beyond the edge.
            .. Wave(
                Road,
                2820,
                (Knife, 2980),
                (Brawler, 3020),
                (Shotgun, 3080),
                (MachinePistol.Alt(2), 3120),
                (Knife.Alt(2), 3180)
            ),
            .. Wave(
                Road,
                3100,
                (Pistol, 3320),
                (Brawler.Alt(2), 3350),
                (FireBottle.Alt(2), 3380),
                (Knife, 3392),
                (Pistol.Alt(2), 3420)
            ),
            .. Loot(2, 2640, Road, 5),
        ]);
        plan.Then(Move.Fight, 2760, Road).Then(Move.Fight, 3060, Road).Then(Move.Fight, 3300, Road);
    }

    /// <summary>The concourse: shops under a gallery, and escalators up to the roof of the mall at y 208.</summary>
    static void Concourse(Plan plan)
    {
        // Three signs split the long way from the mall's front to the service yard.
        plan.Place(Checkpoint(3620, Road), Checkpoint(4200, Upper), Checkpoint(4900, Service));
        const int Gallery = 272;
        const int Ceiling = 48;
        var back = plan.Back;
        back.Interior(3392, Ceiling, 864, Road, Plaster, Facing.Tiles).Frieze(3392, 186, 624, Teal);
        back.BareWall(3730, 84, 26, 20).BareWall(3902, 306, 16, 12);
        back.Skylight(3424, Ceiling, 70).Skylight(3540, Ceiling, 110).Skylight(3712, Ceiling, 60, lit: false);
        back.Skylight(3800, Ceiling, 120, smashed: true).Skylight(4000, Ceiling, 70).Skylight(4126, Ceiling, 100);
        back.PhoneBooth(3416, Road);
        back.Shopfront(3440, Road, 120, Pink, Displays.Dummies, smashed: true).Neon("VOGUE", 3500, 300, 11, Pink);
        back.Shopfront(3600, Road, 110, Ice, Displays.Televisions(4), smashed: true).Neon("ZAPP", 3660, 303, 11, Ice);
        back.Neon(Polygon("3686,296 3680,305 3685,305 3679,313 3690,302 3685,302 3689,296"), Ice, 0.4f);
        back.Shopfront(3760, Road, 120, Gold, Displays.Guitars).Neon("RIFFS", 3820, 300, 11, Gold);
        back.Shopfront(3940, Road, 100, Acid, Displays.Bottles, smashed: true)
            .BrokenNeon("DRINX", 3990, 300, 11, Acid, 3);
        back.Scorch(3985, 292, 60, 46).Bench(3735, Road).VendingMachine(3910, Road, Red);
        back.Shutter(3566, Gallery, 80, 46, Rust)
            .Grin(3606, 244, Pink)
            .PictureBoard(3606, 200, 60, Violet, Bone[3], MallLandmarks.Trainer(3606, 203));
        back.Escalator(3560, Road, Gallery).Escalator(3880, Gallery, Upper);
        back.Shopfront(3460, Gallery, 80, Violet, Displays.Patrons)
            .PictureBoard(3500, 200, 72, Red, Gold[3], MallLandmarks.Burger(3500, 202));
        back.Shopfront(3700, Gallery, 120, Teal, Displays.Washers)
            .PictureBoard(3760, 200, 60, Teal, Bone[3], MallLandmarks.Bubbles(3760, 201));
        back.Fern(3846, Gallery);
        back.Canvas.Line(V(3752, Ceiling), V(3752, 166), Steel[2]).Line(V(3808, Ceiling), V(3808, 166), Steel[2]);
        back.Cutlery(3780, 166).Lightbox(3862, 104, 66, 44);
        back.Kingfisher(3650, Ceiling, 120, 10);
        back.Banner(3420, 72, Teal, "HALCYON").Banner(3960, 70, Pink, "SALE", torn: true);
        back.Pendant(3490, Ceiling, 24, "111").Pendant(3900, Ceiling, 34, "101");
        back.Pendant(4080, Ceiling, 20, "000", slant: 24).Pendant(4250, Ceiling, 26, "110");
        plan.Hall(3392, 4256, Road, Plaster).Balcony(3424, 3872, Gallery).Balcony(3888, 4016, 240);
        back.Litter(3400, 4016, Road, 3500, 3655, 3990).FallenDummy(3516, Road + 9, Pink);
        plan.Ledge(3776, 3856, 320);
        plan.Mass(4016, 4256, Upper, Plaster, Facing.Tiles, bottom: Road).Fill(3392, 4256, 0, Ceiling, Tile.Wall);
        back.Shopfront(4030, Upper, 112, Gold, MallLandmarks.Furniture, smashed: true)
            .Shutter(4160, Upper, 84, 46, Steel, 12);
        back.GiltFascia("LARKWOOD", 4138, 120, 220);
        back.Directory(4082, 236).Shutter(4040, Road, 84, 50, Steel).Shutter(4150, Road, 92, 50, Steel);
        back.Graffiti("MALL RATS", 4150, 324, 14, Acid).Posters(4210, 234, 2);
        back.Canvas.Slab(3392, 0, 864, Ceiling, Concrete[1]);
        // The desk stands before the music shop's door, and the one who hides there crouches behind it.
        plan.Doorway(3560, Road).Doorway(3820, Road);
        back.InfoDesk(3816, 320, Road);
        plan.Place([
            Hider(Pistol, 3560, Road),
            Hider(MachinePistol.Alt(2), 3820, Road).Drops("ak47", 90),
            Runner(Brawler, 3700, Road).Ambush(3480),
            Runner(Knife, 3760, Road).Ambush(3500, 30),
            Crate(Wooden, 3640, Road),
            Sentry(Pistol.Alt(2), 3500, Gallery),
            Sentry(FireBottle, 3700, Gallery),
            Runner(Brawler.Alt(2), 3820, Gallery).Ambush(3640),
            Sentry(Shotgun, 3960, 240).Heals(),
            Runner(Knife.Alt(2), 4100, Upper).Ambush(3900),
            Runner(MachinePistol, 4160, Upper).Ambush(3920, 30),
            Runner(Pistol, 4220, Upper).Ambush(3940, 60),
            Stash(3440, Gallery),
            Pickup("grenade", 4060, Upper, 3),
        ]);
        plan.InArcade([
            .. Wave(Road, 3600, (Shotgun, 3900), (Brawler, 3940), (Knife, 3980)),
            .. Wave(Gallery, 3500, (Pistol, 3600), (Brawler.Alt(2), 3640), (Knife.Alt(2), 3760)),
            .. Wave(
                Upper,
                3980,
                (MachinePistol.Alt(2), 4180),
                (FireBottle.Alt(2), 4240),
                (Brawler, 4200),
                (Knife, 4140)
            ),
            .. Loot(3, 3600, Gallery, 4),
        ]);
        plan.Then(Move.Fight, 3620, Road).Then(Move.Fight, 3900, Road).Then(Move.Jump, 3840, 320);
        plan.Then(Move.Jump, 3820, Gallery).Then(Move.Fight, 3700, Gallery).Then(Move.Stash, 3440, Gallery);
        plan.Then(Move.Run, 3850, Gallery).Then(Move.Jump, 3910, 240).Then(Move.Run, 4000, 240);
        plan.Then(Move.Jump, 4040, Upper).Then(Move.Fight, 4230, Upper);
    }
}
