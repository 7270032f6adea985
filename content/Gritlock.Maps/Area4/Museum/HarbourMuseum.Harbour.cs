using Gritlock.Maps.Museum;
using static Gritlock.Maps.Museum.Crew;

namespace Gritlock.Maps;

// Out of the back door onto the quay, past the boat slip, along the harbour front and onto Dudedu's pier.
public sealed partial class HarbourMuseum
{
    const int Slip = 432;
    const int Walkway = 304;

    /// <summary>
    /// Behind the museum the quay is cut by an old boat slip, open to the snow, which a plank walkway crosses. The
    /// secret (x 4948 to 5032, y 322 to 442) is its frozen floor: a hunter who drops through the walkway's loose boards
    /// finds the syndicate's hidden stash down there and climbs out onto the far quay.
    /// </summary>
    static void BoatSlip(Plan plan)
    {
        var back = plan.Back;
        var canvas = back.Canvas;
        plan.Quay(4816, 4928, Quay, Denim).Quay(5056, 5216, Quay, Denim);
        back.Snow(4816, Quay, 112, seed: 12).Snow(5056, Quay, 160, seed: 13);
        // The slip: stone walls down to the ice, a launch frozen in at its foot, and the smugglers' crates.
        back.Wall(4928, Quay, 128, Slip - Quay, SlateBrick, Facing.Blocks).Shade(4928, Quay, 128, 20, tones: 2);
        canvas.Paint(
            Box(4928, Slip, 128, plan.Bottom - Slip),
            (column, row) =>
                row == Slip ? Bone[4]
                : row < Slip + 3 ? Bone[2]
                : row < Slip + 8 ? Ice[1]
                : NightSky[Math.Clamp(Noise.Band(1.6f - (row - Slip) / 30f, column, row), 0, 2)]
        );
        canvas.Solid(Polygon(4936, Slip - 2, 4944, Slip - 16, 4990, Slip - 18, 4996, Slip - 4), Wood[1], depth: 2);
        canvas.Rect(4942, Slip - 16, 50, 2, Red[2]);
        back.Snow(4944, Slip - 17, 46, floor: false, seed: 14);
        foreach (int side in (int[])[4928, 5048])
            canvas.Solid(Box(side, Quay, 8, Slip - Quay), SlateBrick[2]).Rect(side, Quay, 8, 1, Bone[3]);
        back.HarbourLamp(4860, Quay).Mooring(5120, Quay).Mooring(5180, Quay);
        plan.Fill(4928, 5056, Slip, plan.Bottom, Tile.Wall);
        plan.Cargo(4832, Quay, 48, 48, Red);
        plan.Planks(4880, 5104, Walkway, Slip);
        back.Snow(4880, Walkway, 224, floor: true, seed: 15);
        // The loose boards over the slip, a shade darker than the rest.
        canvas.Shift(Box(4976, Walkway + 2, 32, 3), -1);
        back.Light(4990, Slip - 30, 60, 30, Gold, 0.3f);

        plan.Place(
            Runner(Blade, 5120, Quay).Ambush(4900, 30),
            Runner(Twins, 5180, Quay).Ambush(4950, 70),
            Sentry(Fedora, 5080, Walkway),
            Stash(5040, Slip)
        );
        plan.InArcade([.. Loot(3, 4960, Slip, 2), Runner(Dancer, 5200, Quay).Ambush(5000, 100)]);
        plan.Then(Move.Jump, 4856, 336).Then(Move.Jump, 4900, Walkway).Then(Move.Fight, 4960, Walkway);
        plan.Then(Move.Drop, 4990, Slip).Then(Move.Stash, 5040, Slip);
        plan.Then(Move.Jump, 5080, Quay).Then(Move.Fight, 5140, Quay);
    }

    /// <summary>
    /// The harbour front: the syndicate's warehouses with crimson doors, cargo stacked in the snow, the courier's boat
    /// at the steps, and a climb onto the pier at x 6304.
    /// </summary>
    static void HarbourFront(Plan plan)
    {
        var back = plan.Back;
        plan.Quay(5216, 6304, Quay, Denim);
        back.Snow(5216, Quay, 1088, seed: 16);
        foreach (var (i, x) in ((int[])[5240, 5560, 5880]).Index())
            Warehouse(back, x, 280, i);
        back.HarbourLamp(5400, Quay).HarbourLamp(5740, Quay).HarbourLamp(6060, Quay);
        back.Mooring(5300, Quay).Mooring(5620, Quay).Mooring(5980, Quay).Mooring(6200, Quay);
        plan.Cargo(5456, Quay, 64, 48, Red).Cargo(5472, 336, 32, 32, Bone);
        plan.Cargo(5776, Quay, 96, 48, Gold).Cargo(5808, 336, 48, 48, Red);
        plan.Cargo(6240, Quay, 64, 48, Bone);
        plan.Front.Foreground(5216, 1088, Quay, seed: 44, density: 0.5f);

        plan.Place([
            Checkpoint(5232, Quay),
            Runner(Dancer, 5400, Quay).Ambush(5260, 30),
            Runner(Drum, 5420, Quay).Ambush(5290, 80),
            // He idles by the steps down to his boat, out of sight of the fights before it.
            Courier(5720, Quay, (5760, Quay), (5540, Quay), (5760, Quay), (5560, Quay), (5740, Quay)),
            Runner(Twins, 5920, Quay).Ambush(5780, 40),
            Runner(Fedora, 5990, Quay).Ambush(5800, 90),
            Sentry(Duellist, 5830, 288),
            Runner(Blade, 5960, Quay).Ambush(5800, 30),
            Checkpoint(6000, Quay),
            Runner(Torch, 6180, Quay).Ambush(6040, 40),
            Runner(Dancer, 6220, Quay).Ambush(6060, 90),
            Sentry(Marksman, 6270, 336),
            Runner(Twins, 6200, Quay).Ambush(6060, 50),
        ]);
        plan.InStory(
            Runner(Blade, 5350, Quay).Ambush(5260, 150),
            Runner(Drum, 6150, Quay).Ambush(6020, 130),
            Runner(Twins, 5420, Quay).Ambush(5300, 150),
            Runner(Blade, 6100, Quay).Ambush(6010, 160),
            Runner(Dancer, 5300, Quay).Ambush(5240, 120)
        );
        plan.InArcade([
            .. Loot(2, 5470, 304, 2),
            .. Loot(3, 5820, 288, 2),
            Runner(Twins, 5900, Quay).Ambush(5760, 60),
            Runner(Fedora, 6200, Quay).Ambush(6080, 40),
        ]);
        plan.Then(Move.Run, 5260, Quay)
            .Then(Move.Fight, 5380, Quay)
            .Then(Move.Run, 5420, Quay)
            .Then(Move.Jump, 5470, 336);
        plan.Then(Move.Jump, 5488, 304);
        // Along the courier's run and back, on foot, to pick up his stash wherever he fell.
        plan.Then(Move.Courier, 5700, Quay).Then(Move.Run, 5540, Quay);
        plan.Then(Move.Run, 5750, Quay)
            .Then(Move.Jump, 5790, 336)
            .Then(Move.Jump, 5830, 288)
            .Then(Move.Fight, 5840, 288)
            .Then(Move.Run, 6040, Quay);
        plan.Then(Move.Fight, 6120, Quay).Then(Move.Run, 6200, Quay).Then(Move.Jump, 6260, 336);
    }

    /// <summary>A warehouse of the syndicate on the quay: white walls, a crimson door, snow along its gutter.</summary>
    static void Warehouse(Stage back, int x, int roof, int seed)
    {
        const int Width = 260;
        back.Building(x, roof, Width, Quay, Plaster, Facing.Stucco).Shade(x, roof, Width, 20, tones: 2);
        back.Canvas.Solid(Polygon(x - 8, roof, x + Width / 2, roof - 40, x + Width + 8, roof), Red[1], depth: 2);
        back.Snow(x - 8, roof, Width + 16, floor: false, seed: x);
        back.Shutter(x + 60 + seed * 40, Quay, 70, 64, Red, raised: seed == 1 ? 20 : 0);
        back.Windows(x + 150 - seed * 30, roof + 20, 90, storeys: 1);
        back.Banner(x + 30, roof + 10, 60, seed: seed).HoodLamp(x + 95 + seed * 40, Quay - 74, Gold);
        back.Grime(x, roof, Width, Quay, seed: x);
    }

    const int PierFloor = 304;
    const int Dais = 256;

    /// <summary>
    /// Dudedu's pier: its stone deck at y 304 from the climb to the map's end, the lacquered dais at y 256 over x 7072
    /// to 7328, and the stone lamps he hides behind at x 6959 and 7438 on the deck and 7124 and 7278 on the dais. The
    /// gate is where his arena's wall closes and, past it, his fight begins; his dragons come off the sky.
    /// </summary>
    static void Pier(Plan plan)
    {
        var back = plan.Back;
        var canvas = back.Canvas;
        plan.Quay(6304, 7776, PierFloor, Denim).Fill(7760, 7776, 0, PierFloor, Tile.PeopleWall);
        back.Snow(6304, PierFloor, 1472, seed: 17);
        back.HarbourLamp(6340, PierFloor).HarbourLamp(6520, PierFloor);
        // The pavilion at the pier's end: dark lacquered walls between crimson columns, lattice screens lit gold from
        // within, and gold dragons coiled along the frieze under its curved eaves. The harbour shows over its roof.
        const int Eaves = 168;
        back.Wall(6720, Eaves, 1040, PierFloor - Eaves, Wine, Facing.Panels).Shade(6720, Eaves, 1040, 30, tones: 2);
        for (int bay = 6740; bay < 7740; bay += 102)
        {
            int screen = bay + 22;
            canvas.Paint(
                Box(screen, 196, 58, 56),
                (x, y) =>
                    (x - screen) % 8 < 2 || (y - 196) % 8 < 2 ? Wine[0]
                    : (x + y) % 16 == 0 ? Gold[2].Lit
                    : Gold[1].Lit
            );
            canvas.Rect(screen - 2, 194, 62, 2, Red[1]).Rect(screen - 2, 252, 62, 3, Red[1]);
            back.Light(screen + 29, 224, 40, 40, Gold, 0.3f);
            canvas
                .Slab(screen - 4, 262, 66, 34, Wine[1])
                .Rect(screen, 268, 58, 1, Gold[1])
                .Rect(screen, 290, 58, 1, Gold[1]);
            back.Column(bay, Eaves + 12, PierFloor, Red, 12);
        }
        canvas.Solid(
            Polygon(
                6690,
                Eaves + 2,
                6720,
                Eaves - 26,
                7760,
                Eaves - 26,
                7790,
                Eaves + 2,
                7760,
                Eaves - 10,
                6720,
                Eaves - 10
            ),
            Asphalt[1],
            depth: 2
        );
        canvas.Rect(6720, Eaves - 10, 1040, 12, Red[1]).Rect(6720, Eaves + 1, 1040, 1, Gold[2]);
        back.Snow(6700, Eaves - 24, 1070, floor: false, seed: 18);
        for (int coil = 6780; coil < 7740; coil += 204)
            Dragon(canvas, coil, Eaves - 5);
        back.LanternString(6680, 7760, Eaves + 4, 68);
        // The gate where the fight closes behind the hunters: two crimson posts and a gold lintel under snow.
        foreach (int post in (int[])[6604, 6648])
            canvas
                .Solid(Box(post, 150, 12, PierFloor - 150), Red[2], depth: 2)
                .Slab(post - 2, PierFloor - 10, 16, 10, Concrete[2]);
        canvas
            .Solid(Box(6590, 140, 84, 12), Gold[2], depth: 2)
            .Solid(Polygon(6584, 140, 6680, 140, 6690, 130, 6574, 130), Red[1]);
        back.Snow(6574, 130, 116, floor: false, seed: 19);
        // The dais on its posts, its lacquered rail and the lamps.
        plan.Ledge(7072, 7328, Dais);
        for (int post = 7080; post < 7328; post += 40)
            canvas.Solid(Box(post, Dais + 16, 6, PierFloor - Dais - 16), Red[1]);
        canvas
            .Slab(7072, Dais, 256, 16, Red[2])
            .Rect(7072, Dais, 256, 1, Gold[4])
            .Rect(7072, Dais + 14, 256, 2, Gold[2]);
        back.Snow(7072, Dais, 256, seed: 20);
        foreach (var (x, floor) in ((int, int)[])[(6959, PierFloor), (7438, PierFloor), (7124, Dais), (7278, Dais)])
        {
            back.StoneLamp(x, floor);
            plan.Cover(x - 8, x + 8, floor);
        }

        plan.Place([
            Checkpoint(6360, PierFloor),
            Runner(Twins, 6480, PierFloor).Ambush(6380, 30),
            Runner(Blade, 6540, PierFloor).Ambush(6400, 60),
            Runner(Fedora, 6560, PierFloor).Ambush(6420, 100),
        ]);
        plan.InStory(
            Runner(Dancer, 6500, PierFloor).Ambush(6400, 140),
            Runner(Drum, 6580, PierFloor).Ambush(6440, 170)
        );
        plan.InArcade([.. Loot(3, 6420, PierFloor, 4), Runner(Drum, 6560, PierFloor).Ambush(6440, 70)]);
        plan.Then(Move.Jump, 6320, PierFloor).Then(Move.Fight, 6460, PierFloor).Then(Move.Enter, 6650, PierFloor);
        plan.Arena(
            new()
            {
                Start = new(6744, PierFloor),
                Wall = new(6600, 0, 64, 512),
                Entrance = new(6638, 0, 1000, 512),
            }
        );
        // Dudedu waits on his dais until a hunter comes within 200 px of him.
        plan.Then(Move.Boss, 7040, PierFloor);
    }

    /// <summary>A gold dragon coiled along the pavilion's frieze, its head toward x.</summary>
    static void Dragon(Canvas canvas, int x, int y)
    {
        for (int i = 0; i < 60; i++)
        {
            float t = i / 60f;
            var at = V(x + 70 - i * 1.3f, y + 6 * MathF.Sin(t * 12));
            canvas.Flat(Disc(at, 3.2f - t * 2), Gold[2 + i % 3 / 2]);
        }
        canvas.Solid(Oval(x + 72, y - 1, 6, 4), Gold[3]).Flat(Disc(V(x + 74, y - 2), 1), Red[3].Lit);
        canvas.Flat(Polygon(x + 66, y - 4, x + 60, y - 9, x + 68, y - 5), Gold[3]);
    }
}
