using static Gritlock.Art.Scenery.Signage;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

// From the forecourt to the riot.
public sealed partial class MallRiot
{
    /// <summary>
    /// The forecourt deck: flat at y 304 from x 4304 to 5008, for the brutes at 4360 and 4964 and the taxi that
    /// drives from 4938 to 4600 without looking at the ground. The stairwell down to the service road is at its
    /// left end, under the canopy that the hunters come off.
    /// </summary>
    static void ForecourtDeck(Plan plan)
    {
        var back = plan.Back;
        back.Wall(Box(4256, 150, 752, Forecourt - 150), Haze, Facing.Panels, tones: -1);
        back.DeckPillars(Forecourt, (4330, "2A"), (4510, "2B"), (4760, "2C"), (4920, "2D"));
        back.ParkingSign(4460, Forecourt).Lamps(4400, 4980, Forecourt, 145).Wreck(4780, Forecourt);
        back.Wall(4256, Upper + 16, 48, Service - Upper - 16, Concrete, Facing.Blocks)
            .Shade(4256, Upper + 16, 48, 120, tones: 2);
        for (int step = 0; step < 6; step++)
            back.Canvas.Slab(4262 + step * 6, Forecourt + 8 + step * 14, 16, 3, Steel[1]);
        back.Words("EXIT", 4280, Forecourt + 4, 5, Acid[3].Lit).Canopy(4256, Upper, 96);
        plan.Balcony(4256, 4352, Upper);
        plan.Fill(4304, 5008, Forecourt, 336, Tile.Wall);
        back.Deck(4304, 5008, Forecourt);
        // Painted on the deck's edge, where the service road below reads them under the banners' rows.
        back.Words("LEVEL 2  VISITORS", 4620, Forecourt + 9, 7, Bone[1])
            .Graffiti("BURN THE MALL", 4850, 307, 13, Pink);
        plan.Place(
            Runner(Brawler, 4480, Forecourt).Ambush(4360),
            Runner(Knife, 4560, Forecourt).Ambush(4380, 30),
            Runner(Pistol, 4700, Forecourt).Ambush(4560),
            Runner(MachinePistol.Alt(2), 4800, Forecourt).Ambush(4600, 30).Heals()
        );
        plan.InArcade([
            .. Wave(
                Forecourt,
                4440,
                (Brawler.Alt(2), 4640),
                (Knife.Alt(2), 4720),
                (Shotgun, 4860),
                (Pistol.Alt(2), 4900)
            ),
            .. Loot(2, 4420, Forecourt, 5),
        ]);
        plan.Then(Move.Run, 4340, Upper).Then(Move.Fight, 4420, Forecourt).Then(Move.Fight, 4760, Forecourt);
    }

    /// <summary>
    /// The office block over the service road: its steps lead to a roof at y 208 that ends in a blind wall at x 5456,
    /// where the first part of the forecourt's trigger waits (x 5430). Its second part is back at x 4580.
    /// </summary>
    static void OfficeBlock(Plan plan)
    {
        var back = plan.Back;
        back.Building(5008, 60, 448, 336, Concrete, Facing.Panels).Windows(5030, 80, 410, 2, wrecked: true);
        back.Wall(5456, 0, 80, 336, SlateBrick, Facing.Blocks);
        plan.Mass(5008, 5104, 256, Concrete, Facing.Blocks, bottom: 336);
        plan.Mass(5104, 5456, Upper, Concrete, Facing.Blocks, bottom: 336).Fill(5456, 5536, 0, 336, Tile.Wall);
        // The block's name and the tag on its base face the service road, low enough to stay clear of the banners.
        back.Fascia("MERIDIAN HOUSE", 5250, 302, 150, Denim, Bone[3]).HoodLamp(5250, 298, Ice);
        back.Graffiti("DEAD END", 5404, 304, 11, Red);
        plan.Place(
            Runner(Brawler, 5040, 256).Ambush(4900),
            Sentry(Pistol, 5180, Upper),
            Runner(Knife, 5260, Upper).Ambush(5100),
            Runner(Knife.Alt(2), 5320, Upper).Ambush(5120, 30),
            Sentry(FireBottle, 5380, Upper).Drops("molotov", 3),
            Crate(Wooden, 5220, Upper),
            Hider(Shotgun, 5400, Upper),
            Runner(MachinePistol, 4990, Forecourt).Ambush(4880),
            Stash(5430, Upper)
        );
        plan.InArcade([
            Runner(Brawler.Alt(2), 5150, Upper),
            Runner(Pistol.Alt(2), 5340, Upper),
            .. Loot(3, 5200, Upper, 4),
        ]);
        plan.Then(Move.Fight, 4980, Forecourt).Then(Move.Jump, 5030, 256).Then(Move.Run, 5080, 256);
        plan.Then(Move.Jump, 5124, Upper);
        plan.Then(Move.Fight, 5300, Upper).Then(Move.Stash, 5430, Upper);

        // Back over the deck, past x 4580, and right again until the camera sees the whole forecourt.
        plan.Then(Move.Run, 4560, Forecourt).Then(Move.Fight, 4650, Forecourt).Then(Move.Run, 4280, Service);
    }

    /// <summary>
    /// The service road under the forecourt. No enemy waits here, as the forecourt's trigger counts this floor.
    /// </summary>
    static void ServiceRoad(Plan plan)
    {
        const int Ceiling = 336;
        const int Joint = 5008;
        var back = plan.Back;
        back.Wall(4256, Ceiling, 1200, Service - Ceiling, Concrete, Facing.Blocks).Streaks(4256, 344, 1200, 30);
        back.Shade(4256, Ceiling, 1200, 20, tones: 2).Pipe(4256, 340, 1200, 4);
        // The deck's beams show under its slab. Under the office block the blocks are painted to shoulder height.
        for (int beam = 4324; beam < Joint; beam += 140)
            back.Canvas.Slab(beam, Ceiling, 16, 9, Concrete[1]);
        back.Canvas.Dye(Box(Joint, 374, 448, Service - 374), Moss).Rect(Joint, 373, 448, 2, Moss[1]);
        back.Canvas.Rect(Joint, Ceiling, 448, 3, Concrete[0]).Rect(Joint + 4, Ceiling + 3, 440, 2, Steel[0]);

        back.Canvas.Paint(Box(4304, Ceiling - 9, 120, 5), (x, y) => ((x + y) & 7) < 4 ? Gold[1] : Leather[1]);
        back.Canvas.Solid(Box(4326, Ceiling - 20, 60, 9), Bone[1])
            .Flat(Lettering("LOW HEADROOM", 4356, Ceiling - 18, 5), Leather[1]);
        foreach (int spout in (int[])[4560, 4690, 4830])
            back.Canvas.Rect(spout, Ceiling - 4, 4, 4, Concrete[0]).Rect(spout + 1, Ceiling + 6, 2, 1, Glass[2]);
        back.FuseBoxes(4318, Ceiling, Service).HoodLamp(4372, 344, Gold, 2);
        back.Words("DELIVERIES", 4420, 354, 7, Gold[1]).Canvas.Flat(Polygon(4456, 353, 4464, 357, 4456, 361), Gold[1]);
        back.LoadingBay(4490, Service, 1, Steel).Graffiti("ON STRIKE", 4520, 370, 8, Red);
        back.LoadingBay(4580, Service, 2, Steel, raised: 12).Bulkhead(4565, 354, Gold);
        back.LoadingBay(4670, Service, 3, Sandstone).Graffiti("KR", 4712, 384, 6, Acid).Bollards(Service, 4468, 4752);
        back.StripLight(4706, Ceiling, "10").GoodsLift(4792, Ceiling, Service, "B1");
        back.DeadLamp(4884, Ceiling).Forklift(4870, Service).Pallets(4940, Service, 3);
        back.Leak(Joint - 4, Ceiling, Service).HoodLamp(Joint + 8, 344, Gold, 2);
        back.Rubbish(5046, Service, 2).StaffDoor(5080, Service, "STAFF", Red);
        back.SubStation(5136, Ceiling, Service, 110).StripLight(5190, Ceiling, "11");
        back.HoseReel(5272, 350).WheelieBins(5320, Service).HoodLamp(5340, 344, Gold, 2);
        back.BrokenBarrier(5390, Service).Scorch(5450, 360, 40, 40);
        // The streets beyond are burning, and their light comes in under the office block.
        back.Light(5470, 384, 110, 50, Flame, 0.6f);
        plan.Street(4256, 5456, Service);
        back.OilStain(4872, Service, 56).Puddle(Joint, Service, 44);
        plan.Place(Pickup("medkitfull", 4700, Service), Pickup("ak47", 5000, Service, 90));
        plan.InArcade(Loot(1, 4800, Service, 5));
        plan.Then(Move.Run, 4900, Service).Then(Move.Run, 5420, Service);
    }

    /// <summary>The burning streets beyond the mall, up over the barricade to the avenue at y 208.</summary>
    static void StreetOfFire(Plan plan)
    {
        var back = plan.Back;
        back.Building(5536, 120, 300, Service, Brick, Facing.Bricks).Windows(5556, 150, 260, 3, wrecked: true);
        back.Window(5600, 200, Pane.Burning, 30, 36).Window(5720, 260, Pane.Burning, 30, 36);
        back.Shopfront(5580, Service, 140, Red, Displays.Televisions(5), smashed: true)
            .Neon("PAWN", 5650, 320, 11, Gold);
        back.Building(5836, 170, 280, Service, Sandstone, Facing.Blocks).Windows(5850, 190, 250, 2, wrecked: true);
        back.Wreck(5980, Service).Rubble(6060, Service, 60).Graffiti("RIOT", 5980, 304, 18, Acid);
        back.Building(6116, 100, 300, Service, SlateBrick, Facing.Bricks).Windows(6130, 130, 270, 3, wrecked: true);
        back.Neon("HOTEL", 6370, 302, 11, Violet).Window(6200, 220, Pane.Burning, 40, 40);
        plan.Street(5456, 6416, Service).Balcony(5600, 5696, 352);
        plan.Mass(6416, 6512, 352, Rust, Facing.Corrugated)
            .Mass(6512, 6608, Forecourt, Rust, Facing.Corrugated)
            .Mass(6608, 6704, 256, SlateBrick, Facing.Blocks);
        back.Barricade(6416, 6704, 208);
        plan.Place(
            Checkpoint(5470, Service),
            Runner(Brawler, 5700, Service).Ambush(5520),
            Runner(Knife, 5760, Service).Ambush(5540, 30),
            Hider(Pistol, 5860, Service),
            Crate(Metal, 5880, Service),
            Runner(MachinePistol, 5960, Service).Ambush(5760).Drops("uzi", 80),
            Runner(Brawler.Alt(2), 6040, Service).Ambush(5780, 30),
            Crate(BlastBarrel, 6120, Service),
            Runner(Knife.Alt(2), 6200, Service).Ambush(5900),
            Runner(Pistol.Alt(2), 6280, Service).Ambush(5920, 40),
            Runner(Shotgun, 6360, Service).Ambush(6000, 20).Heals(),
            Sentry(FireBottle.Alt(2), 6460, 352),
            Sentry(Pistol, 6560, Forecourt),
            Runner(Brawler, 6650, 256).Ambush(6400),
            Runner(MachinePistol.Alt(2), 6180, Service).Ambush(6080, 60),
            Runner(Knife, 6240, Service).Ambush(6100, 90),
            Runner(Pistol, 6100, Service).Ambush(5980, 40),
            Stash(5620, 352),
            // Burning timbers come down off the hotel's front every few seconds, and set the pavement alight.
            new Thing(ObjectTypes.FireLogs, 6228, Service - 256) { start = 150 }
        );
        plan.InArcade([
            .. Wave(Service, 5700, (Knife, 6000), (Brawler, 6060), (MachinePistol.Alt(2), 6100), (Pistol, 6160)),
            .. Wave(
                Service,
                6000,
                (Knife.Alt(2), 6300),
                (Brawler.Alt(2), 6330),
                (FireBottle, 6380),
                (Shotgun.Alt(2), 6400)
            ),
            .. Loot(1, 5600, Service, 5),
        ]);
        plan.Then(Move.Fight, 5700, Service).Then(Move.Jump, 5660, 352).Then(Move.Stash, 5620, 352);
        plan.Then(Move.Drop, 5620, Service).Then(Move.Fight, 6000, Service).Then(Move.Fight, 6300, Service);
        plan.Then(Move.Run, 6400, Service).Then(Move.Jump, 6440, 352).Then(Move.Run, 6500, 352);
        plan.Then(Move.Jump, 6540, Forecourt).Then(Move.Run, 6596, Forecourt).Then(Move.Jump, 6640, 256);
        plan.Then(Move.Run, 6690, 256).Then(Move.Jump, 6730, Upper);
    }

    /// <summary>
    /// The avenue where the riot is. The lead-in takes over from x 7180: the camera may rise by 200 pixels, the
    /// riot drowns the music, and past x 8100 the screen fades to Voro's arena. The exit stands just short of the end.
    /// </summary>
    static void RiotStreet(Plan plan)
    {
        var back = plan.Back;
        back.Building(6704, -120, 360, Upper, Brick, Facing.Bricks).Windows(6724, -90, 320, 4, wrecked: true);
        back.Shopfront(6730, Upper, 150, Gold, Displays.Records, smashed: true).Record(6800, 128, Red);
        back.Building(7064, -60, 300, Upper, Plaster, Facing.Stucco).Windows(7080, -40, 270, 3, wrecked: true);
        back.Fascia("CITY SAVINGS", 7210, 110, 140, Olive, Gold[2]).Window(7150, 30, Pane.Burning, 40, 40);
        back.Building(7364, -140, 340, Upper, SlateBrick, Facing.Blocks).Windows(7380, -110, 310, 4, wrecked: true);
        back.Window(7450, 60, Pane.Burning, 30, 40);
        back.Building(7704, -100, 488, Upper, Velvet, Facing.Bricks).Windows(7720, -70, 450, 3, wrecked: true);
        back.Blade("BAR", 7700, 100, Pink, Gold);
        back.Riot(7760, 8192, Upper);
        plan.Street(6704, 8192, Upper).Fill(8176, 8192, 0, Upper, Tile.PeopleWall);
        plan.Place(
            Checkpoint(6900, Upper),
            Runner(Brawler, 7060, Upper).Ambush(6920),
            Runner(Knife, 7120, Upper).Ambush(6940, 30),
            Hider(MachinePistol, 7240, Upper).Drops("shotgun", 12),
            Crate(Wooden, 7220, Upper),
            Runner(Pistol, 7300, Upper).Ambush(7080),
            Runner(Knife.Alt(2), 7340, Upper).Ambush(7100, 40),
            Runner(Brawler.Alt(2), 7400, Upper).Ambush(7160, 20),
            Pickup("medkitfull", 7500, Upper),
            Runner(Shotgun, 7460, Upper).Ambush(7200, 30),
            Runner(Pistol.Alt(2), 7520, Upper).Ambush(7220, 60),
            Hider(FireBottle, 7580, Upper).Heals(),
            Runner(Brawler, 7620, Upper).Ambush(7300),
            Runner(Knife.Alt(2), 7660, Upper).Ambush(7320, 30),
            Runner(MachinePistol.Alt(2), 7020, Upper).Ambush(6940, 80),
            new Thing("leveldone", 8160, Upper)
        );
        plan.InArcade([
            .. Wave(Upper, 7000, (Shotgun, 7200), (Pistol.Alt(2), 7260), (FireBottle, 7320), (Knife, 7380)),
            .. Loot(2, 7000, Upper, 5),
            .. Loot(3, 7500, Upper, 5),
        ]);
        plan.Then(Move.Fight, 7100, Upper).Then(Move.Fight, 7380, Upper).Then(Move.Fight, 7600, Upper);
        plan.Then(Move.Boss, 8170, Upper);
    }
}
