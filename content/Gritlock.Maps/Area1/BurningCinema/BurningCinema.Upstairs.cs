using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

// From the dress circle to Psychonaut's room.
public sealed partial class BurningCinema
{
    const int Lift = 256;
    const int Tower = 240;
    const int House = 432;

    /// <summary>The circle, under the roof slab. Its west door at x 1104 opens onto the gallery.</summary>
    static void DressCircle(Plan plan)
    {
        var back = plan.Back;
        back.Interior(1104, 352, 784, Circle, Velvet, Facing.Wallpaper).Seats(1150, 1580, Circle);
        back.Booth(1740, 380).Beam(1700, 420, 420, Bone, 215, 0.1f).Chandelier(1400, 372);
        back.Window(1200, 420, Pane.Burning, 36, 44).Scorch(1218, 400, 60, 50).Light(1218, 450, 110, 90, Flame, 0.8f);
        plan.Fill(336, 2176, Roof, 352, Tile.Wall).Fill(1104, 1600, Circle, 576, Tile.Wall);
        plan.Fill(1088, 1104, 352, 512, Tile.Wall);
        back.Wall(1264, Roof, 912, 48, Concrete, Facing.Blocks).Shade(1264, Roof + 30, 912, 18, upward: true);
        back.Canvas.Rect(1264, Roof, 912, 1, Silver[3]).Slab(1104, Circle, 496, 16, Velvet[1]);
        back.Canvas.Rect(1104, Circle, 496, 1, Silver[3]);
        back.Canvas.Slab(1086, 352, 20, 160, Concrete[2]).Rect(1086, 510, 20, 2, Concrete[0]);
        plan.Doorway(1520, Circle).Doorway(1264, Circle);
        foreach (int x in (int[])[1180, 1390, 1640, 1830])
            back.HoodLamp(x, 470, Gold, 3);
        back.Posters(1300, 480, 2).Posters(1560, 476, 3).ExitSign(1840, 496).Ghost(1660, 524, Pink);
        plan.Place(
            Runner(Brawler, 1800, Circle).Ambush(2000),
            Runner(Knife.Alt(2), 1700, Circle).Ambush(1900, 30),
            Hider(Pistol, 1520, Circle).Drops("ak47", 90),
            Crate(Wooden, 1420, Circle),
            Runner(MachinePistol, 1360, Circle).Ambush(1560),
            Hider(Shotgun.Alt(2), 1264, Circle).Heals(),
            Runner(Brawler.Alt(2), 1180, Circle).Ambush(1400, 40),
            Runner(Knife, 1140, Circle).Ambush(1400, 70)
        );
        plan.InArcade([
            Runner(Pistol.Alt(2), 1650, Circle),
            Runner(FireBottle, 1460, Circle),
            .. Loot(1, 1320, Circle, 5),
        ]);
        plan.Then(Move.Fight, 1760, Circle).Then(Move.Fight, 1460, Circle).Then(Move.Fight, 1180, Circle);
    }

    /// <summary>The loggia over the marquee, to the goods lift. The lift rides from y 560 up to the roof at x 256.</summary>
    static void Gallery(Plan plan)
    {
        var back = plan.Back;
        back.Wall(336, 352, 752, Circle - 352, Brick, Facing.Bricks).Windows(380, 380, 680, 2, wrecked: true);
        back.Shade(336, 352, 752, 40, tones: 2).Posters(860, 500, 3).Graffiti("NO REFUNDS", 600, 462, 12, Acid);
        foreach (int x in (int[])[360, 520, 680, 840, 1000])
            back.Column(x, 352, Circle, Sandstone, 12);
        back.LiftShaft(Lift, Roof, Circle);
        plan.Fill(336, 768, Circle, 576, Tile.Wall).Fill(240, Lift, Roof - 16, Circle, Tile.PeopleWall);

        // The lift's own floor, as the lift itself sets it while it waits at the bottom, and the landing at the
        // top that the hunters rise through and step off onto.
        plan.Fill(Lift, Lift + 80, Circle, Circle + 16, Tile.PeopleWall).Ledge(Lift, Lift + 80, Roof);
        back.Canvas.Slab(336, Circle, 768, 16, Sandstone[2]).Rect(336, Circle, 768, 1, Silver[3]);
        back.Railing(336, Circle, 752, 14);
        plan.Place(
            // The gallery leads left, so the wall that shuts the way back goes up on its right.
            Checkpoint(880, Circle) with
            {
                vehicledir = -1,
            },
            Runner(Brawler, 760, Circle).Ambush(1000),
            Runner(Pistol, 640, Circle).Ambush(960, 30),
            Crate(Metal, 700, Circle),
            Runner(Knife, 520, Circle).Ambush(800),
            Runner(MachinePistol.Alt(2), 420, Circle).Ambush(760, 40),
            Runner(Brawler.Alt(2), 380, Circle).Ambush(700, 80),
            Pickup("grenade", 600, Circle, 3)
        );
        plan.InArcade([Runner(Knife.Alt(2), 560, Circle), Runner(Shotgun, 460, Circle), .. Loot(2, 460, Circle, 4)]);
        plan.Then(Move.Fight, 760, Circle).Then(Move.Fight, 420, Circle).Then(Move.Ride, 296, Circle);
        plan.Then(Move.Ride, 352, Roof);
    }

    /// <summary>Over the roof of the front block, behind the big letters, to the fly tower's door at x 1264.</summary>
    static void RoofTop(Plan plan)
    {
        var back = plan.Back;
        back.RoofTop(336, Roof, 928).WaterTower(620, Roof).Letters(760, Roof).Chimney(1180, Roof);
        back.Girder(336, 80, 8, Roof - 80, Concrete).Canvas.Slab(236, 76, 120, 6, Steel[1]);
        back.Fire(980, Roof - 40, 30).Fire(1010, Roof - 44, 20).Light(995, 250, 120, 80, Flame, 0.9f);
        back.Terrace(336, Roof, 928, 352, Sandstone, Facing.Blocks);
        plan.Place([
            Runner(Knife, 720, Roof).Ambush(420),
            Runner(Brawler, 860, Roof).Ambush(500, 20),
            Crate(BlastBarrel, 900, Roof),
            Sentry(Pistol, 1100, Roof),
            Runner(MachinePistol, 1160, Roof).Ambush(900).Drops("uzi", 80),
            Runner(Brawler.Alt(2), 1220, Roof).Ambush(960, 30),
            Stash(620, Roof),
            .. Birds(480, Roof, 3),
        ]);
        plan.InArcade([
            Runner(Pistol.Alt(2), 800, Roof),
            Runner(Knife.Alt(2), 1000, Roof),
            Runner(FireBottle.Alt(2), 1240, Roof),
        ]);
        plan.InArcade(Loot(3, 540, Roof, 3));
        plan.Then(Move.Stash, 620, Roof).Then(Move.Fight, 880, Roof).Then(Move.Fight, 1180, Roof);
    }

    /// <summary>
    /// The stage's fly tower, high over the stalls, its floor rising to y 240. The boarded door at x 2112 is the way
    /// out; the game stands it there. Rigging ledges lead up to a hidden stash.
    /// </summary>
    static void FlyTower(Plan plan)
    {
        var back = plan.Back;
        back.Interior(1264, 96, 912, Roof, SlateBrick, Facing.Bricks).Rigging(1264, 96, 912, Roof);
        back.Window(1700, 150, Pane.Burning, 40, 50).Light(1720, 180, 120, 110, Flame, 0.9f);
        back.Window(1960, 140, Pane.Burning, 30, 40).Scorch(1975, 120, 50, 40);
        plan.Fill(1264, 2176, 0, 96, Tile.Wall).Fill(1248, 1264, 96, 256, Tile.Wall);
        back.Wall(1264, 0, 912, 84, Concrete, Facing.Blocks).Shade(1264, 50, 912, 34, upward: true);
        back.Canvas.Slab(1244, 96, 22, 160, Concrete[2]).Slab(1264, 84, 912, 12, Concrete[1]);
        plan.Mass(1904, 2176, 272, Concrete, Facing.Blocks, bottom: Roof)
            .Mass(1984, 2176, Tower, Concrete, Facing.Blocks, bottom: 272);
        plan.Fill(2112, 2128, 96, Tower - 48, Tile.Wall);
        back.Canvas.Slab(2108, 96, 24, Tower - 48 - 96, Wood[1]).Rect(2108, Tower - 49, 24, 1, Wood[3]);
        plan.Balcony(1328, 1392, 256).Balcony(1408, 1504, 208);
        plan.Place(
            Runner(Knife, 1380, Roof).Ambush(1270),
            Runner(Brawler, 1540, Roof).Ambush(1300, 30),
            new Thing("firelogs", 1620, 128) { start = 60 },
            Crate(Wooden, 1660, Roof),
            Runner(Pistol, 1760, Roof).Ambush(1500),
            Runner(Shotgun, 1860, Roof).Ambush(1520, 40),
            Sentry(MachinePistol.Alt(2), 1940, 272),
            new Thing("firelogs", 2040, 96) { start = 210 },
            Runner(Knife.Alt(2), 2060, Tower).Ambush(1800),
            Stash(1456, 208),
            Pickup("medkitfull", 2080, Tower)
        );
        plan.InArcade([
            Runner(Brawler.Alt(2), 1460, Roof),
            Sentry(Pistol.Alt(2), 1460, 208),
            Runner(MachinePistol, 2000, Tower),
        ]);
        plan.InArcade(Loot(2, 1700, Roof, 5));
        plan.Then(Move.Fight, 1300, Roof).Then(Move.Jump, 1360, 256).Then(Move.Jump, 1420, 208);
        plan.Then(Move.Stash, 1456, 208).Then(Move.Drop, 1456, Roof).Then(Move.Fight, 1860, Roof);
        plan.Then(Move.Jump, 1930, 272).Then(Move.Jump, 2000, Tower).Then(Move.Kick, 2090, Tower);
    }

    /// <summary>Down over the neighbours' roofs to the street at y 432.</summary>
    static void Rooftops(Plan plan)
    {
        var back = plan.Back;
        back.RoofTop(2192, Tower, 208).WaterTower(2300, Tower).Fire(2370, Tower - 60, 24);
        back.Billboard(2520, 150, 120, 56, Roof, Adverts.Soda).RoofSign("HOT SEATS", 2760, 368, 9, Pink, rise: 38);
        back.Building(2864, 330, 192, House, Brick, Facing.Bricks).Windows(2880, 350, 160, wrecked: true);
        back.StreetLamp(2980, House, -1).Rubble(3010, House, 40);
        plan.Mass(2176, 2400, Tower, Sandstone, Facing.Blocks)
            .Mass(2400, 2640, Roof, Brick, Facing.Bricks)
            .Mass(2640, 2864, 368, SlateBrick, Facing.Blocks)
            .Street(2864, 3056, House);
        back.Windows(2200, 270, 180, 3, wrecked: true).Windows(2420, 330, 200, 3, wrecked: true);
        back.Windows(2664, 396, 180, 2, wrecked: true).Window(2460, 420, Pane.Burning, 30, 36);
        plan.Place(
            Runner(Brawler, 2330, Tower).Ambush(2200),
            Runner(Pistol, 2500, Roof),
            Runner(Knife, 2580, Roof).Ambush(2420, 20),
            Crate(Wooden, 2740, 368),
            Hider(MachinePistol, 2790, 368),
            Checkpoint(2880, House),
            Runner(Knife.Alt(2), 3030, House).Ambush(2900),
            Runner(Pistol.Alt(2), 2440, Roof).Ambush(2300, 40),
            Runner(Shotgun, 2760, 368).Ambush(2620, 30)
        );
        plan.InArcade([Runner(Brawler.Alt(2), 2700, 368), Runner(FireBottle, 2950, House), .. Loot(1, 2440, Roof, 5)]);
        plan.Then(Move.Fight, 2360, Tower).Then(Move.Fight, 2600, Roof).Then(Move.Fight, 2820, 368);
        plan.Then(Move.Run, 2900, House);
    }

    /// <summary>
    /// The burning house. Its hall is the trigger's x 3000 to 3500; the boss's room has floors at y 432, 384, 320 and
    /// 256, its hiding wall at x 3488 and its door at 3536. No crate stands in the room, or the logs would wait.
    /// </summary>
    static void BurningHouse(Plan plan)
    {
        var back = plan.Back;
        back.Interior(3056, 288, 432, House, Wine, Facing.Wallpaper).Window(3150, 340, Pane.Burning, 34, 40);
        back.Fire(3250, House - 60, 22).Light(3250, 360, 100, 60, Flame, 0.9f).Posters(3320, 350, 2);
        back.Interior(3552, 144, 432, House, Sandstone, Facing.Planks).Shade(3552, 144, 432, 60, tones: 2);
        // A family's rooms, stacked up the house and stripped to the laths by the fire: what is left of their
        // paper, their pictures, the chimney breast that runs up through every floor, and the night outside.
        back.Peeling(3560, 150, 420, 280, Wine, seed: 31);
        back.Fireplace(3768, House, height: 288).Frames(3620, 350, 2, seed: 3).Frames(3860, 290, 2, seed: 4);
        back.Frames(3700, 228, 1, seed: 5)
            .Window(3620, 180, Pane.Smashed, 30, 40)
            .Window(3900, 176, Pane.Burning, 30, 40);
        back.BurntFloors(3552, 3984);
        foreach (var (x, y) in new[] { (3590, 300), (3700, 196), (3860, 340), (3950, 210), (3780, 400) })
            back.Breach(x, y);
        plan.Fill(3056, 4048, 0, 144, Tile.Wall)
            .Fill(3056, 3552, 144, 288, Tile.Wall)
            .Fill(3984, 4048, 144, House, Tile.Wall);
        back.Wall(3056, 0, 496, 288, Brick, Facing.Bricks).Wall(3984, 0, 64, House, Brick, Facing.Bricks);
        back.Wall(3552, 0, 432, 144, Wood, Facing.Planks).Shade(3552, 120, 432, 24, upward: true);
        back.Wall(3488, 288, 64, House - 288, Brick, Facing.Bricks);
        back.Canvas.Solid(Box(3496, 336, 48, House - 336), Leather[0]).Slab(3490, 330, 60, 6, Wood[1]);
        back.Light(3520, 400, 40, 40, Flame, 0.7f);
        plan.Front.Wall(3488, 288, 64, 48, Brick, Facing.Bricks);
        plan.Mass(3056, 4048, House, SlateBrick, Facing.Blocks);
        back.Footings(3056, 4048, House);
        plan.Ledge(3600, 3952, 384).Ledge(3632, 3936, 320).Ledge(3664, 3920, 256);
        plan.Doorway(3160, House).Doorway(3380, House);
        plan.Place(
            Hider(Pistol, 3160, House),
            Runner(Brawler, 3260, House).Ambush(3100),
            Runner(Knife, 3300, House).Ambush(3120, 30),
            Hider(Shotgun, 3380, House).Heals(),
            Runner(MachinePistol, 3440, House).Ambush(3200, 20),
            Runner(Knife.Alt(2), 3470, House).Ambush(3260, 50),
            Runner(Brawler.Alt(2), 3100, House).Ambush(2960, 30),
            Runner(Pistol, 3130, House).Ambush(2980, 60)
        );
        plan.InArcade([
            Runner(Brawler.Alt(2), 3200, House),
            Runner(Pistol.Alt(2), 3460, House),
            .. Loot(2, 3100, House, 4),
        ]);
        plan.Arena(
            new()
            {
                Start = new(3648, House),
                Wall = new(3488, 0, 64, 440),
                Entrance = new(3536, 330, 1000, 128),
            }
        );
        plan.Then(Move.Fight, 3200, House).Then(Move.Fight, 3440, House).Then(Move.Boss, 3648, House);
    }
}
