using Gritlock.Maps.Roofs;

namespace Gritlock.Maps;

// From the hotel's sign to the pavilion: where the helicopter rises and hunts. Its safe zones are the lobby
// (x 2448 to 2870), the tank's tower (3248 to 3344), the hut's doorway (3820 to 3852) and the pavilion (4286 to 4640);
// its covers stand at (2280, 320), (3000, 320), (3652, 288) and (3967, 288).
public sealed partial class Rooftops
{
    /// <summary>
    /// The steel gantry of the hotel's sign, its deck at y 272 over x 1088 to 1552, where the gunmen wait whose end
    /// sets the hunters talking about the police. The roof under it steps down to a yard at y 432.
    /// </summary>
    static void SignGantry(Plan plan)
    {
        var back = plan.Back;
        plan.Roof(1088, 1440, Lift, Plaster, Facing.Stucco, seed: 3);
        plan.Roof(1440, 1552, 432, Concrete, Facing.Blocks, seed: 4);
        plan.Plant(1088, 1184, 336, Lift);
        plan.Catwalk(1088, 1552, Gantry, Lift);
        back.HangingSign("AURELIA", 1300, Gantry, 331, 24, Gold);
        back.RoofLight(1220, Lift, 70).RoofLight(1320, Lift, 48);

        plan.Place([
            Runner(Blade, 1280, Gantry).Ambush(1180, 20),
            Sentry(Magnum, 1460, Gantry),
            Runner(Twins, 1400, Gantry).Ambush(1200, 60),
            Runner(Tong, 1340, Gantry),
            Runner(Blade, 1500, Gantry).Ambush(1300, 90),
        ]);
        plan.InArcade([
            Runner(Tong, 1300, Lift),
            Runner(Blade, 1380, Lift).Ambush(1200, 40),
            Runner(Twins, 1480, 432),
            Runner(Blade, 1460, Gantry).Ambush(1300, 70),
            .. Loot(2, 1240, Gantry, 3),
        ]);
        plan.Then(Move.Jump, 1110, 336)
            .Then(Move.Jump, 1160, Gantry)
            .Then(Move.Fight, 1250, Gantry)
            .Then(Move.Fight, 1420, Gantry)
            .Then(Move.Run, 1500, Gantry)
            .Then(Move.Jump, 1540, Crown);
    }

    /// <summary>The sandstone crown of the old exchange, with its copper lantern and the mast over it.</summary>
    static void Exchange(Plan plan)
    {
        var back = plan.Back;
        // The crown's balcony juts out over the gantry's end, where the hunters climb onto it.
        plan.Roof(1552, 1840, Crown, Sandstone, Facing.Blocks, seed: 5).Balcony(1520, 1552, Crown);
        back.RoofLight(1600, Crown, 80);
        plan.Mast(1760, Crown, 110);
        back.Wall(1660, 178, 60, 46, Sandstone, Facing.Blocks).Cornice(1656, 174, 68, Sandstone);
        back.Canvas.Solid(Polygon(1654, 176, 1690, 150, 1726, 176), Teal[1]).Flat(Disc(V(1690, 196), 7), Gold[3].Lit);
        back.Light(1690, 196, 40, 30, Gold, 0.6f);

        // The checkpoint waits on the next roof down, before the helicopter is first seen.
        plan.Roof(1840, 2448, Sky, Concrete, Facing.Panels, seed: 6);
        back.RoofLight(2000, Sky, 60).RoofLight(2140, Sky, 60);
        plan.Cover(2288, 2368, Sky);
        plan.Plant(2096, 2176, 288, Sky).Mast(1990, Sky, 100, "area4roofbeacon2");

        plan.Place([Checkpoint(1880, Sky)]);
        plan.Place([Runner(Pair, 2000, Sky).Ambush(1850, 40), Runner(Pair, 2080, Sky).Ambush(1900, 90)]);
        plan.InArcade([
            Runner(Pair, 1700, Crown).Ambush(1560),
            Runner(Tong, 2200, Sky).Ambush(2000, 30),
            Runner(Blade, 2300, Sky).Ambush(2060, 60),
            Runner(Twins, 2380, Sky),
            Runner(Tong, 2420, Sky).Ambush(2150, 90),
            .. Loot(2, 2240, Sky, 3),
        ]);
        plan.Then(Move.Fight, 1700, Crown).Then(Move.Run, 1990, Sky).Then(Move.Fight, 2060, Sky);
        plan.Then(Move.Fight, 2260, Sky);
    }

    /// <summary>
    /// The sky lobby of the Aurelia, its whole front glazed, at floor 320 through the tower from x 2448 to 2880: the
    /// first shelter from the helicopter. The tower's crown rises out of sight to y 32, and a balcony hangs at y 176.
    /// </summary>
    static void SkyLobby(Plan plan)
    {
        var back = plan.Back;
        plan.Mass(2448, 2880, Sky, Plaster, Facing.Stucco);
        back.Windows(2460, Sky + 30, 408, storeys: 3);
        back.Wall(2448, 32, 432, 170, Plaster, Facing.Stucco).Windows(2460, 60, 408, storeys: 3);
        back.Canvas.Slab(2444, 28, 440, 6, Gold[2]).Slab(2444, 196, 440, 8, Gold[1]);
        back.Interior(2448, 204, 432, Sky, Wine, Facing.Wallpaper);
        foreach (int x in (int[])[2540, 2700])
        {
            back.Canvas.Flat(Box(x, 204, 1, 16), Gold[2]).Solid(Oval(x, 226, 16, 7), Gold[2]);
            back.Canvas.Flat(Box(x - 12, 229, 24, 3).Where((column, _) => column % 3 == 0), Bone[4].Lit);
            back.Light(x, 228, 90, 70, Gold, 0.9f);
        }
        back.Counter(2780, Sky, 80, Wine)
            .Sofa(2600, Sky, Red)
            .Planter(2500, Sky, palm: true)
            .Planter(2860, Sky, palm: true);
        back.Frames(2640, 236, 2, seed: 9);
        foreach (int pier in (int[])[2448, 2864])
            back.Pier(pier + 8, 204, Sky, Sandstone, 16);
        plan.Balcony(2832, 2880, 176);
        back.Blade("HOTEL", 2436, 210, Red, Gold).Light(2436, 252, 50, 80, Red, 0.7f);

        plan.Place([
            Runner(Tong, 2700, Sky).Ambush(2520, 20),
            Hider(Magnum, 2800, Sky),
            Runner(Twins, 2760, Sky).Ambush(2560, 70),
        ]);
        plan.InArcade([
            Runner(Blade, 2640, Sky).Ambush(2500),
            Runner(Tong, 2850, Sky),
            Runner(Twins, 2870, Sky).Ambush(2650, 60),
            .. Loot(2, 2600, Sky, 4),
        ]);
        plan.Then(Move.Fight, 2560, Sky).Then(Move.Fight, 2760, Sky);
    }

    /// <summary>
    /// A slate roof with the water tank on its tower over x 3248 to 3344: the plant beside it climbs to the tank's
    /// deck and the second stash. The helicopter's cover stands at (3000, 320).
    /// </summary>
    static void TankRoof(Plan plan)
    {
        var back = plan.Back;
        plan.Roof(2880, 3552, Sky, SlateBrick, Facing.Bricks, seed: 7);
        plan.Cover(3008, 3088, Sky);
        plan.Plant(3184, 3232, 272, Sky);
        plan.Tank(3248, 3344, 208, Sky);
        back.RoofLight(3400, Sky, 72);
        plan.Mast(2920, Sky, 70);
        back.Sign("ORO", 3110, Sky, 22, Red, rise: 100);

        plan.Place(Stash(3300, 208));
        plan.Place([Runner(Blade, 3440, Sky).Ambush(3200, 30), Runner(Tong, 3480, Sky).Ambush(3260, 80)]);
        plan.InArcade([
            Runner(Twins, 3100, Sky).Ambush(2900, 20),
            Runner(Tong, 3150, Sky).Ambush(2950, 60),
            Hider(Magnum, 3460, Sky),
            Runner(Blade, 3300, 208).Ambush(3150, 30),
            Runner(Tong, 3520, Sky).Ambush(3360, 60),
            .. Loot(2, 3380, Sky, 3),
        ]);
        plan.Then(Move.Run, 3100, Sky)
            .Then(Move.Run, 3170, Sky)
            .Then(Move.Jump, 3200, 272)
            .Then(Move.Run, 3224, 272)
            .Then(Move.Jump, 3260, 208)
            .Then(Move.Stash, 3300, 208)
            .Then(Move.Fight, 3400, Sky);
    }

    /// <summary>
    /// A white roof a step up at y 288, its stair hut's doorway at x 3840 the one shelter on it, between the covers at
    /// (3652, 288) and (3967, 288).
    /// </summary>
    static void HutRoof(Plan plan)
    {
        var back = plan.Back;
        plan.Roof(3552, 4272, High, Plaster, Facing.Stucco, seed: 8).Plant(3520, 3552, High, Sky);
        plan.Cover(3664, 3744, High).Cover(3968, 4048, High);
        plan.StairHut(3792, 3904, 200, High, 3840, Sandstone);
        back.RoofLight(3570, High, 56).RoofLight(4100, High, 80).RoofLight(4200, High, 40);
        plan.Mast(3880, 200, 60, "area4roofbeacon2");
        back.Crest(4150, High, 76, Gold);

        plan.Place([Checkpoint(3620, High)]);
        plan.Place([Runner(Twins, 4100, High).Ambush(3860, 30), Runner(Blade, 4200, High).Ambush(3900, 80)]);
        plan.InArcade([
            Runner(Tong, 3750, High).Ambush(3600, 20),
            Runner(Blade, 3800, High),
            Runner(Twins, 4160, High).Ambush(3950, 60),
            Runner(Magnum, 4240, High),
            Runner(Tong, 4020, High).Ambush(3880, 90),
            .. Loot(3, 3900, High, 3),
        ]);
        plan.Then(Move.Run, 3500, Sky)
            .Then(Move.Jump, 3550, High)
            .Then(Move.Fight, 3700, High)
            .Then(Move.Fight, 3960, High);
    }

    /// <summary>
    /// The syndicate's rooftop pavilion under its crimson lacquered roof, x 4288 to 4640, with the checkpoint inside:
    /// past x 4096 it also ends the chase's music.
    /// </summary>
    static void Pavilion(Plan plan)
    {
        var back = plan.Back;
        plan.Roof(4272, 4752, High, Sandstone, Facing.Blocks, seed: 9);
        back.Interior(4296, 190, 336, High, Velvet, Facing.Panels);
        // Upswept eaves in lacquer over gold brackets, on crimson posts.
        var canvas = back.Canvas;
        canvas.Solid(Polygon(4270, 196, 4300, 168, 4624, 168, 4660, 196, 4640, 190, 4290, 190), Red[1], depth: 2);
        canvas.Solid(Polygon(4310, 168, 4340, 140, 4584, 140, 4614, 168), Wine[1], depth: 2);
        canvas.Rect(4296, 190, 336, 3, Gold[2]).Rect(4300, 166, 324, 2, Gold[3]);
        foreach (int post in (int[])[4296, 4400, 4520, 4624])
            canvas.Solid(Box(post, 193, 8, High - 193), Red[2]).Rect(post, 193, 8, 3, Gold[3]);
        foreach (int lantern in (int[])[4350, 4460, 4570])
        {
            canvas.Rect(lantern, 193, 1, 10, Gold[1]).Flat(Oval(lantern, 210, 7, 9), Red[3].Lit);
            canvas.Rect(lantern - 5, 200, 11, 1, Gold[3]).Rect(lantern - 5, 219, 11, 1, Gold[3]);
            back.Light(lantern, 212, 60, 50, Red, 0.8f);
        }
        back.Table(4360, High).Table(4470, High).Table(4580, High).Planter(4680, High, palm: false);
        canvas.Solid(Box(4672, High - 14, 32, 14), Steel[1]).Vent(4676, High - 11, 24, 8, Steel[2]);

        plan.Place([Checkpoint(4400, High)]);
        plan.Place([Runner(Tong, 4560, High).Ambush(4460, 20), Hider(Magnum, 4620, High)]);
        plan.InArcade([
            Runner(Blade, 4500, High).Ambush(4420, 40),
            Runner(Twins, 4700, High),
            Runner(Tong, 4740, High).Ambush(4560, 60),
            Runner(Blade, 4720, High).Ambush(4580, 100),
            .. Loot(3, 4660, High, 3),
        ]);
        plan.Then(Move.Run, 4300, High).Then(Move.Fight, 4520, High);
    }
}
