using Gritlock.Maps.Roofs;

namespace Gritlock.Maps;

// From the fire escape to the helipad. The helicopter's last shelters are the deck over x 4992 to 5056, the winter
// garden's solid ends (5149 to 5423 and 5846 to 6128), the scaffold's bays and the hut at x 6720; its last covers
// stand at (5038, 240) and (6990, 368), and its rockets fall through the garden's glass onto floor 368.
public sealed partial class Rooftops
{
    /// <summary>
    /// Down onto the concrete at y 368, where a fire escape climbs to a landing at 304 and a deck at 240 that runs on
    /// into the winter garden's roof; under the deck's end is shelter.
    /// </summary>
    static void FireEscape(Plan plan)
    {
        var back = plan.Back;
        plan.Roof(4752, 5232, Garden, Concrete, Facing.Panels, seed: 10);
        // The escape hangs on the hotel's stair tower, whose doors let onto its landings.
        back.Wall(4944, 176, 288, Garden - 176, Plaster, Facing.Stucco).Windows(5060, 190, 160, storeys: 1);
        back.Canvas.Slab(4940, 172, 296, 5, Gold[2]);
        back.Door(4992, 304, Red).Door(5200, 240, Red).Grime(4944, 176, 288, Garden, seed: 4944);
        plan.Catwalk(4960, 5024, 304, Garden).Catwalk(4960, 5232, 240, Garden);
        back.Wall(4840, 250, 100, Garden - 250, Plaster, Facing.Stucco).Windows(4850, 270, 80, storeys: 1);
        back.Canvas.Slab(4836, 246, 108, 5, Gold[2]);
        plan.Cover(5040, 5120, 240);

        plan.Place([Runner(Blade, 5100, Garden).Ambush(4900, 30), Runner(Twins, 5180, 240).Ambush(4980, 60)]);
        plan.InArcade([
            Runner(Tong, 4880, Garden).Ambush(4760, 20),
            Hider(Magnum, 5200, Garden),
            Runner(Tong, 5160, Garden).Ambush(4960, 80),
            Runner(Blade, 5220, 240).Ambush(5040, 40),
            .. Loot(3, 4900, Garden, 3),
        ]);
        plan.Then(Move.Run, 4950, Garden)
            .Then(Move.Jump, 4990, 304)
            .Then(Move.Jump, 5010, 240)
            .Then(Move.Fight, 5120, 240);
    }

    /// <summary>
    /// The hotel's winter garden, x 5232 to 6192 on floor 368: solid roof over both ends, and between them the glass
    /// that the helicopter's gun and rockets come through, with palms, loungers and a bar under it.
    /// </summary>
    static void WinterGarden(Plan plan)
    {
        var back = plan.Back;
        plan.Roof(5232, 6192, Garden, Sandstone, Facing.Blocks, seed: 11);
        back.Interior(5232, 200, 960, Garden, Velvet, Facing.Panels);
        // Its back is glazed from the dado up, bar by bar, with the storm's dark behind the glass.
        back.Canvas.Paint(
            Box(5232, 204, 960, Garden - 230),
            (x, y) =>
                x % 48 < 3 ? Steel[1]
                : (y - 204) % 46 < 2 ? Steel[1]
                : Glass[(x / 48 + (y - 204) / 46) % 3 == 0 ? 1 : 0]
        );
        var canvas = back.Canvas;
        // The roof: stone over the two ends, iron glazing bars between with the storm beyond.
        canvas.Solid(Box(5232, 180, 192, 22), Sandstone[2]).Solid(Box(5840, 180, 352, 22), Sandstone[2]);
        canvas.Rect(5232, 198, 960, 3, Gold[2]);
        canvas.Paint(
            Box(5424, 140, 416, 60),
            (x, y) =>
                (x - 5424) % 32 < 2 || (y - 140) % 20 < 2 ? Steel[1]
                : (x / 32 + y / 20) % 5 == 0 ? default
                : Glass[1]
        );
        canvas.Line(V(5424, 200), V(5632, 140), Steel[2]).Line(V(5840, 200), V(5632, 140), Steel[2]);
        for (int arch = 5440; arch < 5840; arch += 64)
            canvas.Rect(arch, 200, 3, Garden - 200, Steel[1]);
        foreach (int palm in (int[])[5300, 5480, 5700, 5900, 6080])
            back.Planter(palm, Garden, palm: true);
        back.Counter(5990, Garden, 90, Velvet).Table(5560, Garden).Table(5780, Garden).Bench(5640, Garden);
        foreach (int lamp in (int[])[5330, 5960, 6120])
            back.Light(lamp, 214, 70, 80, Gold, 0.8f).Canvas.Flat(Oval(lamp, 212, 6, 3), Gold[3].Lit);
        plan.Catwalk(6128, 6192, 240, Garden);

        plan.Place([
            Checkpoint(5290, Garden),
            Runner(Tong, 5900, Garden).Ambush(5700, 30),
            Runner(Blade, 6000, Garden).Ambush(5760, 60),
            Hider(Magnum, 6100, Garden),
            Runner(Twins, 6150, Garden).Ambush(5900, 90),
            Runner(Blade, 6180, Garden).Ambush(5950, 130),
        ]);
        plan.InArcade([
            Runner(Tong, 5500, Garden).Ambush(5300, 20),
            Runner(Blade, 5600, Garden).Ambush(5360, 50),
            Runner(Twins, 5800, Garden),
            Runner(Tong, 5440, Garden).Ambush(5260, 80),
            Runner(Blade, 5960, Garden).Ambush(5820, 40),
            Hider(Magnum, 5860, Garden),
            .. Loot(3, 5650, Garden, 4),
        ]);
        plan.Then(Move.Run, 5300, Garden).Then(Move.Fight, 5700, Garden).Then(Move.Fight, 6000, Garden);
    }

    /// <summary>
    /// The gilders' scaffold round the Syndicate tower's crown: a roof at 304 with two decks of boards over it, at 176
    /// and 240, where the third stash waits. Tarpaulins hang under the boards where a hunter can shelter.
    /// </summary>
    static void Scaffold(Plan plan)
    {
        var back = plan.Back;
        plan.Roof(6192, 6592, 304, Plaster, Facing.Stucco, seed: 12);
        back.Wall(6200, 60, 384, 244, Sandstone, Facing.Blocks).Windows(6220, 96, 344, storeys: 3);
        back.Canvas.Slab(6196, 56, 392, 6, Gold[3]);
        plan.Catwalk(6208, 6432, 176, 304).Catwalk(6368, 6544, 240, 304);
        // Tarpaulins under the boards over the narrow bays where the gun cannot see.
        foreach (var (x, top) in (ReadOnlySpan<(int, int)>)[(6236, 182), (6364, 182), (6492, 246)])
            back.Canvas.Paint(Box(x, top, 40, 48), (column, y) => Wine[(column + y / 6) % 3 == 0 ? 1 : 2]);
        plan.Mast(6560, 304, 80);

        plan.Place(Stash(6300, 176));
        plan.Place([Runner(Blade, 6480, 304).Ambush(6300, 30), Runner(Tong, 6540, 304).Ambush(6340, 70)]);
        plan.InArcade([
            Runner(Twins, 6420, 240),
            Runner(Tong, 6260, 304).Ambush(6200, 20),
            Hider(Magnum, 6560, 304),
            Runner(Blade, 6520, 240).Ambush(6380, 50),
            Runner(Tong, 6580, 304).Ambush(6420, 90),
            .. Loot(3, 6400, 304, 3),
        ]);
        plan.Then(Move.Run, 6170, Garden)
            .Then(Move.Jump, 6220, 304)
            .Then(Move.Fight, 6320, 304)
            .Then(Move.Run, 6360, 304)
            .Then(Move.Jump, 6390, 240)
            .Then(Move.Jump, 6410, 176)
            .Then(Move.Stash, 6300, 176)
            .Then(Move.Run, 6460, 240)
            .Then(Move.Run, 6570, 304);
    }

    /// <summary>
    /// The last roofs before the helipad: a concrete roof at 368 with its stair hut at x 6720, then steps up over a
    /// block at 304, a roof at 320 and a parapet at 256 onto the roof at 288 where the gangway starts.
    /// </summary>
    static void LastRoofs(Plan plan)
    {
        var back = plan.Back;
        plan.Roof(6592, 7104, Garden, Concrete, Facing.Panels, seed: 13);
        plan.StairHut(6672, 6768, 290, Garden, 6720, Plaster);
        plan.Cover(7000, 7072, Garden);
        back.Crest(6880, Garden, 80, Red);
        plan.Roof(7104, 7200, 304, SlateBrick, Facing.Bricks, seed: 14);
        plan.Roof(7200, 7408, Sky, Plaster, Facing.Stucco, seed: 15);
        plan.Roof(7408, 7488, 256, Sandstone, Facing.Blocks, seed: 16);
        plan.Roof(7488, 7568, Pad, Plaster, Facing.Stucco, seed: 17);
        back.RoofLight(6880, Garden, 64).RoofLight(7260, Sky, 48);

        // The garden's drums come out once a hunter walks on from where the ambulance sets him down (x 6754 to 6774).
        plan.Place([Checkpoint(6640, Garden)]);
        plan.Place([Runner(Drum, 6900, Garden).Ambush(6790, 30), Runner(Drum, 6960, Garden).Ambush(6800, 80)]);
        plan.Place([Checkpoint(7230, Sky)]);
        plan.Place([
            Runner(Blade, 7380, Sky).Ambush(7260, 20),
            Runner(Twins, 7540, Pad).Ambush(7300, 60),
            Runner(Tong, 7180, 304).Ambush(7120, 40),
            Runner(Blade, 7460, 256).Ambush(7320, 90),
        ]);
        plan.InArcade([
            Runner(Drum, 7040, Garden).Ambush(6900, 40),
            Runner(Drum, 7020, Garden).Ambush(6920, 90),
            Runner(Tong, 7280, Sky).Ambush(7240, 40),
            Runner(Twins, 7540, Pad).Ambush(7400, 70),
            Runner(Blade, 6880, Garden).Ambush(6790, 20),
            .. Loot(3, 7300, Sky, 3),
        ]);
        plan.Then(Move.Run, 6760, Garden)
            .Then(Move.Fight, 6900, Garden)
            .Then(Move.Run, 7080, Garden)
            .Then(Move.Jump, 7120, 304)
            .Then(Move.Run, 7300, Sky)
            .Then(Move.Fight, 7340, Sky)
            .Then(Move.Run, 7390, Sky)
            .Then(Move.Jump, 7420, 256)
            .Then(Move.Run, 7520, Pad);
    }

    /// <summary>
    /// Virid's helipad: an upper deck at y 288 over a lacquered lower roof at 352, both x 7712 to 8096, reached by
    /// the gangway over x 7568 to 7712 that slides apart behind the hunters. His helicopter stands on the upper deck
    /// at x 7981; beyond the pad's right end is only the storm, where it flies.
    /// </summary>
    static void Helipad(Plan plan)
    {
        var back = plan.Back;
        plan.Roof(7568, 8096, Below, Wine, Facing.Panels, seed: 18);
        plan.Fill(7568, 7712, Pad, Pad + 16, Tile.Wall);
        plan.Fill(8096, 8112, 0, Below, Tile.PeopleWall);
        plan.Catwalk(7712, 8096, Pad, Below);
        var canvas = back.Canvas;
        canvas.HazardStripes(Box(7712, Pad + 6, 384, 3)).HazardStripes(Box(7568, Below + 6, 528, 3));
        // The pad's mark and its edge lamps, white and red.
        canvas.Rect(7900, Pad + 2, 80, 2, Bone[3]).Rect(7940, Pad + 2, 2, 3, Bone[3]);
        for (int lamp = 7720; lamp < 8096; lamp += 32)
            canvas.Flat(Box(lamp, Pad - 3, 3, 3), (lamp / 32 % 2 == 0 ? Bone : Red)[4].Lit);
        back.Light(7900, Pad - 6, 200, 30, Red, 0.5f);
        // The windsock on its pole at the far end, blown with the rain.
        canvas.Rect(8086, Pad - 70, 2, 70, Steel[2]);
        canvas.Paint(
            Polygon(8088, Pad - 70, 8118, Pad - 64, 8118, Pad - 58, 8088, Pad - 60),
            (x, _) => (x / 6 % 2 == 0 ? Red : Bone)[3]
        );

        plan.Arena(new() { Start = new(7750, Pad), Entrance = new(7610, 0, 1000, 320) });
        // The intro brings the hunters onto the upper deck, where a restart at Virid puts them too. The fight's waypoint is
        // on the lower roof, so that a hunter who changes pads is never below it.
        plan.Then(Move.Enter, 7620, Pad).Then(Move.Drop, 7760, Below).Then(Move.Boss, 7850, Below);
    }
}
