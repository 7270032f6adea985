using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

// From the cover tutorial to the bounty.
public sealed partial class RiotNight
{
    /// <summary>The cover tutorial: its signs point at x 4170 (a crate), 4324, 4470, 4614 and 4760 (doorways).</summary>
    static void HighStreet(Plan plan)
    {
        const int Floor = 320;
        var back = plan.Back;
        back.RoofTop(3990, 150, 280)
            .Building(3990, 150, 286, Floor, Brick, Facing.Bricks)
            .Windows(4030, 178, 240, wrecked: true);
        back.Course(3990, 222, 286, Brick)
            .Shopfront(4060, Floor, 128, Olive, Displays.Shoes)
            .Bottle(4124, 234)
            .Words("LIQUOR", 4124, 268, 7, Red[4].Lit);
        back.PictureBlade(4010, 170, 69, Teal, Pink, Landmarks.Glasses)
            .VendingMachine(4240, Floor, Violet)
            .Posters(4010, 274, 2)
            .Hydrant(3968, Floor);

        back.Building(4276, 96, 226, Floor, Concrete, Facing.Panels).Windows(4286, 126, 206, 2, wrecked: true);
        back.Shopfront(4352, Floor, 80, Denim, Displays.Televisions(1), smashed: true)
            .Neon("VOLT TV", 4392, 240, 11, Ice);

        back.Billboard(4580, 118, 120, 52, 196, Adverts.Bail).Building(4502, 196, 152, Floor, Velvet, Facing.Tiles);
        back.Shopfront(4514, Floor, 62, Pink, Displays.Dummies)
            .Awning(4506, 250, 78, Pink)
            .Neon("VELVET", 4578, 224, 11, Violet);

        back.Building(4654, 80, 190, Floor, Sandstone, Facing.Blocks).Windows(4664, 116, 170, 2, wrecked: true);
        back.Fascia("FIRST TRUST", 4750, 226, 140, Olive, Gold[2])
            .Course(4654, 246, 190, Sandstone)
            .Graffiti("LIARS", 4692, 280, 8, Red);
        back.Column(4718, 252, Floor, Sandstone)
            .Column(4786, 252, Floor, Sandstone)
            .Column(4828, 252, Floor, Sandstone);
        back.HoodLamp(4320, 254, Gold).HoodLamp(4464, 254, Gold).HoodLamp(4608, 254, Gold).HoodLamp(4752, 256, Gold);
        plan.Doorway(4320, Floor)
            .Doorway(4464, Floor)
            .Doorway(4608, Floor)
            .Doorway(4752, Floor)
            .Street(3952, 4848, Floor);
        plan.Fill(4064, 4176, 288, 304, Tile.GlassDecor).Fill(4512, 4576, 288, 304, Tile.GlassDecor);

        // A lone machine pistol on the open street, before the crossroads mix them with the rest.
        plan.InStory(Runner(MachinePistol.Alt(2), 4700, Floor));
        plan.Place(Crate(Unbreakable, 4192, Floor), Pickup("grenade", 4120, Floor, 3));
        plan.InArcade([
            Hider(Pistol, 4320, Floor),
            Runner(Brawler, 4290, Floor),
            Runner(Knife, 4390, Floor).Ambush(4220),
            // The shotgun, which only fires up close, takes the doorway that comes into view as the hunters land.
            Hider(Shotgun.Alt(2), 4464, Floor).Heals(),
            Runner(Knife.Alt(2), 4540, Floor).Ambush(4380),
            Runner(Brawler.Alt(2), 4260, Floor).Ambush(4440),
            Hider(MachinePistol, 4608, Floor).Drops("uzi", 90),
            Crate(BlastBarrel, 4680, Floor),
            Runner(FireBottle, 4710, Floor),
            Hider(Pistol.Alt(2), 4752, Floor),
            .. Loot(2, 4360, Floor, 3),
        ]);
        plan.Then(Move.Run, 4120, Floor)
            .Then(Move.Run, 4320, Floor)
            .Then(Move.Run, 4608, Floor)
            .Then(Move.Run, 4752, Floor);
    }

    /// <summary>In story mode the gang's gun wagon blocks the road from about x 4990 to 5130.</summary>
    static void Crossroads(Plan plan)
    {
        const int Floor = 320;
        var back = plan.Back;
        back.Cable(V(4844, 150), V(5200, 216), 22).Cable(V(4844, 160), V(5200, 222), 30).Railing(5190, Floor, 250, 30);
        back.Wreck(4930, Floor)
            .TrafficLight(4862, Floor)
            .Trestle(5130, Floor)
            .StreetLamp(5200, Floor, -1)
            .Rubble(5050, Floor, 70);
        back.BareTree(5240, Floor, 130).Monument(5320, Floor).BareTree(5400, Floor).Bench(5384, Floor);
        plan.Street(4848, 5392, Floor).Mass(5392, 5440, Floor, Concrete, Facing.Blocks);

        plan.Place([Checkpoint(5230, Floor), Pickup("medkitfull", 5180, Floor), .. Birds(5300, Floor, 4)]);
        plan.InArcade([
            ParkedCar(2, 5000, Floor),
            Runner(Brawler, 4900, Floor),
            Runner(Knife, 4940, Floor),
            Hider(MachinePistol.Alt(2), 5042, Floor),
            Runner(Shotgun, 5110, Floor).Drops("shotgun", 14),
            Pickup("frenzy", 4830, Floor),
            .. Loot(1, 5290, Floor, 4),
        ]);
        plan.Then(Move.Fight, 4880, Floor).Then(Move.Run, 5300, Floor);
    }

    /// <summary>The way leads over the police garage, which hides the riot truck until it bursts out at x 6012.</summary>
    static void ThePit(Plan plan)
    {
        const int Floor = 352;
        var back = plan.Back;
        back.RoofTop(5440, 130, 384)
            .Building(5440, 130, 384, Floor, Velvet, Facing.Bricks)
            .Windows(5450, 160, 100, 2)
            .Windows(5730, 160, 90, 2);
        // The name stands on the balcony between the stacks, low enough to stay in sight of the street under the
        // banners' rows, and the skull rides over it.
        back.Skull(5640, 200).Neon("THE PIT", 5640, 250, 18, Red).Speakers(5560, 288).Speakers(5722, 288);
        back.Posters(5630, 310, 4)
            .Graffiti("LOUD", 5540, 318, 9, Acid)
            .HoodLamp(5490, 276, Pink)
            .Rubbish(5744, Floor, 2);
        back.Light(5660, 330, 120, 40, Violet, 0.7f)
            .Beam(5560, 240, 200, Acid, 150, 0.1f)
            .Beam(5722, 240, 200, Ice, 210, 0.1f);
        back.RoofTop(5824, 256, 192).WaterTower(5960, 256);
        plan.Doorway(5600, Floor)
            .Street(5440, 6016, Floor)
            .Dumpster(5472, Floor, Denim)
            .Dumpster(5776, Floor, Rust)
            .Balcony(5536, 5824, 288);
        plan.Mass(5824, 6016, 256, SlateBrick, Facing.Blocks, bottom: Floor, on: plan.Front);
        plan.Front.Shutter(5860, Floor, 120, 58, SlateBrick)
            .Words("POLICE GARAGE", 5920, 272, 9, Bone[1], 0.8f)
            .Graffiti("OINK", 5920, 312, 18, Pink);
        plan.Front.Canvas.HazardStripes(Box(5830, 330, 8, 22) | Box(6002, 330, 8, 22));
        plan.Front.Light(5920, 284, 110, 70, Ice, 0.6f);

        plan.Place(
            Hider(MachinePistol, 5600, Floor).Drops("uzi", 80),
            Runner(Brawler.Alt(2), 5660, Floor),
            Crate(FireBarrel, 5700, Floor),
            Runner(Knife, 5740, Floor),
            Sentry(Pistol.Alt(2), 5690, 288),
            Runner(Knife.Alt(2), 5640, 288).Ambush(5530, entrance: Entrance.RoundACorner),
            Runner(Brawler, 5640, 288).Ambush(5560, 70, Entrance.RoundACorner),
            Crate(Wooden, 5880, 256),
            Hider(Pistol, 5902, 256).Heals(),
            Sentry(FireBottle.Alt(2), 5980, 256)
        );
        plan.InArcade([Runner(Shotgun.Alt(2), 5780, 288), Runner(Knife, 5570, Floor), .. Loot(2, 5930, 256, 3)]);
        plan.Then(Move.Fight, 5452, Floor)
            .Then(Move.Jump, 5500, 320)
            .Then(Move.Jump, 5556, 288)
            .Then(Move.Fight, 5796, 288);
        plan.Then(Move.Jump, 5840, 256).Then(Move.Fight, 5996, 256);
    }

    /// <summary>The riot truck drives through here, past the officer at x 6286, so the road stays clear in story mode.</summary>
    static void FillingStation(Plan plan)
    {
        const int Floor = 352;
        plan.Back.Fence(6016, Floor, 400, 44).Forecourt(6080, 272, 256, Floor).Rubble(6040, Floor, 36);
        plan.Street(6016, 6416, Floor).Ledge(6080, 6336, 272);
        plan.Place(Pickup("ak47", 6290, 272, 90));
        // Halfway from the crossroads to the bar, so that a death at the barricade keeps the pit.
        plan.Place(Checkpoint(6420, Floor));
        plan.InArcade([
            Crate(BlastBarrel, 6200, Floor),
            Runner(Brawler, 6170, Floor),
            Runner(Pistol, 6240, Floor),
            Runner(Knife.Alt(2), 6320, Floor),
            // At the canopy's far end, still in view as the hunters run on beneath him.
            Sentry(MachinePistol, 6300, 272),
            .. Loot(3, 6120, 272, 3),
        ]);
        plan.Then(Move.Fight, 6110, Floor).Then(Move.Run, 6400, Floor);
    }

    /// <summary>The truck stops at x 6512. A rioter shouts from the balcony, and the shot that answers comes from the bus.</summary>
    static void Barricade(Plan plan)
    {
        const int Floor = 352;
        var back = plan.Back;
        back.Building(6416, 70, 370, Floor, Plaster, Facing.Stucco)
            .Windows(6426, 96, 350, 2, wrecked: true)
            .Course(6416, 260, 370, Plaster);
        back.Windows(6426, 204, 200, wrecked: true)
            .Window(6690, 200, Pane.Burning, 40, 36)
            .Fascia("GRAND BAZAAR", 6540, 270, 170, Wine, Gold[2]);
        back.Shopfront(6440, Floor, 90, Rust, Displays.Dummies, smashed: true)
            .Shutter(6550, Floor, 80, 54, Sandstone, raised: 10);
        back.Graffiti("OURS NOW", 6590, 310, 8, Acid).Rubble(6660, Floor, 50).Cable(V(6786, 170), V(7060, 210), 24);
        back.Words("SALE", 6485, 300, 7, Gold[3].Lit)
            .PictureBlade(6640, 166, 69, Red, Gold, Landmarks.Tags)
            .HoodLamp(6720, 286, Gold)
            .Window(6490, 204, Pane.Burning)
            .Light(6520, 300, 190, 130, Flame, 0.6f);
        back.BurntBus(6784, Floor).Rubble(6970, Floor, 56);
        plan.Doorway(6720, Floor).Street(6416, 7008, Floor).Balcony(6656, 6768, 240).Ledge(6784, 6944, 288);

        plan.Place(
            Crate(Metal, 6650, Floor),
            Hider(Pistol, 6720, Floor),
            Crate(BlastBarrel, 6800, Floor),
            Runner(Brawler, 6836, Floor).Ambush(6600),
            Runner(Knife, 6870, Floor).Ambush(6600, 25),
            Runner(Knife.Alt(2), 6900, Floor).Ambush(6620, 60),
            Sentry(MachinePistol.Alt(2), 6890, 288).Ambush(6620).Heals(),
            Runner(Brawler.Alt(2), 6560, Floor).Ambush(6760),
            Runner(Shotgun, 6950, Floor).Ambush(6760, 30).Drops("shotgun", 12),
            Pickup("grenade", 6680, 240, 3)
        );

        // When the shouting rioter has had his say, a real one takes his place.
        var shouter = Sentry(FireBottle, 6712, 240);
        plan.InStory(shouter with { appear = (int)Entrance.AtOnce, bountyid = "riotshout", bountyhurt = 60 });
        plan.InArcade([
            shouter,
            Runner(Pistol.Alt(2), 6520, Floor),
            Runner(Brawler, 6590, Floor),
            Sentry(Pistol, 6820, 288),
            .. Loot(2, 6810, 288, 5),
        ]);
        // Up on the bus to settle the gunmen on its roof, who would otherwise shoot into the hunters' backs.
        plan.Then(Move.Fight, 6620, Floor)
            .Then(Move.Fight, 6780, Floor)
            .Then(Move.Jump, 6830, 288)
            .Then(Move.Fight, 6900, 288)
            // Down again past the bus, to finish those it hid before he goes on with them at his back.
            .Then(Move.Fight, 7000, Floor);
    }

    static void ChurchStreet(Plan plan)
    {
        const int Floor = 352;
        var back = plan.Back;
        back.Railing(6990, Floor, 330, 30).Church(7020, Floor).BareTree(7290, Floor, 120);
        back.RoofTop(7330, 236, 222)
            .Building(7330, 236, 222, Floor, SlateBrick, Facing.Corrugated)
            .Neon("INK", 7384, 266, 18, Acid);
        back.Window(7352, 304, Pane.Blinds, 60, 28)
            .Door(7446, Floor, Violet, Acid)
            .Posters(7476, 306, 3)
            .HoodLamp(7510, 276, Gold);
        plan.Cover(7120, 7152, Floor).Street(7008, 7552, Floor);

        plan.Place(
            // He waits out of sight of the barricade, or stray shots from that fight would send him off.
            Courier(7180, Floor, (7470, Floor), (7290, Floor), (7450, Floor)),
            Crate(Wooden, 7080, Floor),
            Hider(Pistol.Alt(2), 7136, Floor),
            Crate(Wooden, 7230, Floor),
            Runner(Brawler, 7330, Floor).Ambush(7180),
            Runner(MachinePistol, 7380, Floor).Ambush(7220, 30),
            Pickup("medkitfull", 7490, Floor)
        );
        plan.InArcade([
            Runner(Knife, 7300, Floor),
            Runner(Shotgun.Alt(2), 7420, Floor).Ambush(7260),
            .. Loot(1, 7270, Floor, 4),
        ]);
        plan.Then(Move.Courier, 7290, Floor).Then(Move.Fight, 7460, Floor);
    }

    /// <summary>Angel's yard. Her script fixes the deck, both cover zones, the windows, the door and the two walls.</summary>
    static void BrokenHalo(Plan plan)
    {
        const int Floor = 352;
        const int Deck = 288;
        var back = plan.Back;
        back.Wall(7552, 296, 640, 56, Sandstone, Facing.Planks)
            .Shade(7552, 322, 640, 30, upward: true)
            .Graffiti("REPENT", 7636, 312, 15, Bone);
        back.Cable(V(7568, 214), V(7704, 204), 20, bulbs: true).Cable(V(8072, 204), V(8150, 214), 12, bulbs: true);
        back.Roadhouse(7704, Deck, Floor).Sofa(8108, Floor, Wine).HoodLamp(7590, 270, Gold, 44);
        back.Wall(7552, 100, 18, 204, Sandstone, Facing.Planks).Wall(8144, 100, 48, 252, Sandstone, Facing.Planks);
        back.Canvas.Slab(7548, 298, 26, 6, Wood[1])
            .Slab(7548, 96, 26, 5, Wood[1])
            .Slab(8140, 96, 52, 5, Wood[1])
            .Rect(8144, 101, 2, 251, Wood[1]);
        plan.Fill(7552, 7568, 0, 304, Tile.Wall)
            .Fill(8160, 8192, 0, Floor, Tile.Wall)
            .Street(7552, 8192, Floor)
            .Ledge(7712, 8064, Deck);
        foreach (int left in (int[])[7792, 7952])
        {
            back.Recess(left + 24, Floor, width: 48);
            plan.Cover(left, left + 48, Floor).Cover(left, left + 48, Deck);
        }
        // Her intro starts at the west wall, which then shuts behind the hunters.
        plan.Arena(
            new()
            {
                Start = new(7592, Floor),
                Wall = new(7488, 128, 64, 256),
                Entrance = new(7520, 0, 1000, 400),
            }
        );
        plan.Place(Crate(Wooden, 7690, Floor), Crate(Wooden, 8050, Floor)).Then(Move.Boss, 7592, Floor);
    }
}
