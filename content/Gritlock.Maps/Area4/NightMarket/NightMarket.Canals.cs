using Gritlock.Maps.Market;
using static Gritlock.Maps.Market.MarketCrew;

namespace Gritlock.Maps;

// The canal hall under its glass roof, the crab's loft, the terrace and the tea house where the twins wait.
public sealed partial class NightMarket
{
    const int HallRoof = 130;
    const int TwinsHallLift = 30;
    const int HallGallery = 224;
    const int Surface = 432;
    const int Bed = 448;
    const int Loft = 176;
    const int RoofWalk = 112;

    /// <summary>
    /// The canal hall, x 4650 to 6400 under a glass roof at y 130. Two canals cross it (water at y 432 from x 5072 and
    /// 5664, five and seven of the water's 64 px tiles long), a gallery (y 224) runs along its back wall, and a roof
    /// lantern whose glass is gone (x 5392 to 5520) lets the hunters up onto the roof's catwalks (y 112), where the last
    /// stash is, and down again through a broken pane at x 5744.
    /// </summary>
    static void CanalHall(Plan plan)
    {
        var back = plan.Back;
        back.Interior(4650, HallRoof, 1750, Lane, Plaster, Facing.Stucco);
        // Tall arched windows in each bay, the storm beyond them.
        for (int bay = 4730; bay < 6330; bay += 160)
        {
            var arch = Box(bay + 30, 170, 52, 130) | Disc(V(bay + 56, 170), 26);
            back.Canvas.Solid(Box(bay + 24, 150, 64, 156) | Disc(V(bay + 56, 168), 32), Bone[2]);
            back.Canvas.Paint(
                arch,
                (column, row) =>
                    (column - bay - 30) % 13 == 12 || (row - 144) % 22 == 21 ? Steel[1]
                    : Noise.At(column, row / 4, 7) < 0.06f ? Ice[2].Lit.Faded(0.6f)
                    : NightSky[row < 220 ? 3 : 2]
            );
            back.Canvas.Rect(bay + 22, 304, 68, 4, Bone[3]);
        }
        back.Shade(4650, HallRoof, 1750, 50, tones: 2).Shade(4650, 330, 1750, 86, upward: true);
        // Flower and fruit stalls along the flagstones.
        back.Stall(4800, Lane, 80, Red, seed: 12).Stall(4900, Lane, 70, Gold, seed: 14);
        back.Stall(5560, Lane, 76, Red, seed: 15).Stall(6200, Lane, 80, Gold, seed: 17);
        // Iron arches between the bays, and a clock under the roof's ridge.
        for (int arch = 4700; arch < 6400; arch += 160)
        {
            back.Girder(arch, HallRoof, 8, Lane - HallRoof, Steel);
            back.Canvas.Flat(
                Oval(arch + 84, HallRoof + 30, 80, 40) - Oval(arch + 84, HallRoof + 34, 74, 36)
                    & Box(arch, HallRoof, 168, 40),
                Steel[1]
            );
        }
        back.Canvas.Solid(Disc(V(5020, 180), 18), Bone[3]).Flat(Disc(V(5020, 180), 15), Bone[4].Lit);
        back.Canvas.Line(V(5020, 180), V(5020, 168), Asphalt[0]).Line(V(5020, 180), V(5029, 184), Asphalt[0]);
        back.Canvas.Rect(5000, 199, 40, 3, Gold[2]);
        back.Lanterns(4660, 250, 5060, 260, 30).Lanterns(5070, 290, 5390, 280, 22);
        back.Lanterns(5670, 290, 6110, 296, 26);
        // The roof, its panes streaming, with the lantern's frame open and one pane out.
        // The hall's front: a gilt arch under its gable, over the way in.
        back.Canvas.Cylinder(Box(4644, HallRoof - 24, 16, Lane - HallRoof + 24), Red[1]);
        foreach (int band in (int[])[HallRoof - 24, HallRoof + 10, Lane - 12])
            back.Canvas.Slab(4640, band, 24, 5, Gold[2]);
        back.Eaves(4620, HallRoof - 20, 80);
        back.GlassRoof(4650, HallRoof - 18, 742, 18, seed: 1).GlassRoof(5520, HallRoof - 18, 224, 18, seed: 2);
        back.GlassRoof(5808, HallRoof - 18, 592, 18, seed: 3);
        back.Canvas.Slab(5392, HallRoof - 18, 4, 18, Steel[1]).Slab(5516, HallRoof - 18, 4, 18, Steel[1]);
        back.Canvas.Flat(Polygon(5744, HallRoof - 18, 5760, HallRoof - 18, 5750, HallRoof - 6), Ice[2].Faded(0.4f));

        // Flagstones along the canals, the water between their walls.
        plan.Hall(4656, 5072, Lane, Sandstone).Hall(5392, 5664, Lane, Sandstone).Hall(6112, 6400, Lane, Sandstone);
        foreach (var (left, right) in ((int, int)[])[(5072, 5392), (5664, 6112)])
        {
            back.Wall(left, Lane, right - left, Surface - Lane, SlateBrick, Facing.Blocks)
                .Shade(left, Lane, right - left, 8);
            back.Channel(left, Surface, right - left, Bed);
            back.Wall(left, Bed, right - left, plan.Bottom - Bed, SlateBrick, Facing.Blocks)
                .Shade(left, Bed, right - left, 30, tones: 2);
            plan.Fill(left, right, Surface, Bed, Tile.Water).Fill(left, right, Bed, plan.Bottom, Tile.Wall);
            // A moored sampan under a crimson hood, and the steps down into the water.
            back.Canvas.Solid(
                Polygon(
                    left + 60,
                    Surface - 6,
                    left + 150,
                    Surface - 6,
                    left + 140,
                    Surface + 4,
                    left + 70,
                    Surface + 4
                ),
                Wood[1]
            );
            back.Canvas.Solid(Box(left + 80, Surface - 22, 50, 16), Red[1])
                .Rect(left + 80, Surface - 22, 50, 1, Gold[2]);
        }

        // The gallery on brackets along the back wall, and the stacked crates up to it.
        plan.Deck(5344, 6112, HallGallery, Wood);
        back.Railing(5344, HallGallery, 768, 16);
        for (int bracket = 5360; bracket < 6112; bracket += 96)
            back.Canvas.Line(V(bracket, HallGallery + 30), V(bracket + 20, HallGallery + 9), Steel[1])
                .Rect(bracket, HallGallery + 9, 2, 22, Steel[1]);
        plan.Deck(5456, 5520, 352, Wood, ground: Lane, apart: 60).Deck(5392, 5456, 288, Wood, ground: 352, apart: 60);
        plan.Deck(5408, 5456, 160, Steel).Deck(5488, 5520, 128, Steel);
        plan.Deck(5520, 5744, RoofWalk, Steel).Deck(5808, 5968, RoofWalk, Steel);
        back.Railing(5560, RoofWalk, 160, 12);

        // Nobody wakes for a hunter where the ambulance sets him down, at x 4914 to 4934 and 5534 to 5554: the pier's
        // men come out once he walks on, the magnum from behind his crate.
        plan.Place([
            Checkpoint(4800, Lane),
            Checkpoint(5420, Lane),
            Runner(Blade, 5030, Lane).Ambush(4950, 20, Entrance.FromInFront),
            Runner(Twins, 5050, Lane).Ambush(4960, 50, Entrance.FromInFront),
            Hider(Magnum, 5012, Lane).Ambush(4950, 30, Entrance.FromInFront),
            Runner(Dancer, 5300, 448).Ambush(5100, 40),
            Runner(Drum, 5600, Lane).Ambush(5570, 30, Entrance.FromInFront),
            Sentry(Scope, 5620, HallGallery),
            Sentry(Dandy, 5860, HallGallery),
            Runner(Twins, 5900, 448).Ambush(5700, 30, Entrance.FromInFront),
            Runner(Blade, 6000, 448).Ambush(5780, 60, Entrance.FromInFront),
            Stash(5690, RoofWalk),
            Runner(Magnum, 6040, 448).Ambush(5860, 120, Entrance.FromInFront),
            Runner(Dancer, 4760, Lane).Ambush(4950, 60),
        ]);
        // The porters' stages hang from the roof's trusses over the first canal and sway in the draught from the
        // broken lantern: a dry way across, over the heads of those who wade it, for a hunter who times his jumps.
        plan.Place(SwayingPlatform(5120, Lane - 16), SwayingPlatform(5256, Lane - 16));
        plan.Cover(4996, 5028, Lane);
        back.Canvas.Solid(Box(4994, Lane - 30, 36, 30), Wood[2]).Rect(4994, Lane - 30, 36, 1, Wood[4]);
        plan.InArcade([
            .. Loot(2, 5560, RoofWalk, 4),
            .. Loot(1, 5120, Bed, 6),
            Runner(Drum, 5150, 448).Ambush(5000, 80),
            Runner(Blade, 5650, Lane).Ambush(5570, 60, Entrance.FromInFront),
            Sentry(Twins, 5980, HallGallery),
            Runner(Dancer, 6060, 448).Ambush(5860, 90, Entrance.FromInFront),
            Runner(Twins, 5040, Lane).Ambush(4950, 120, Entrance.FromInFront),
            Runner(Dandy, 5620, Lane).Ambush(5580, 90, Entrance.FromInFront),
            Sentry(Scope, 5700, HallGallery).Ambush(5600, 30),
            Runner(Blade, 5950, 448).Ambush(5760, 140, Entrance.FromInFront),
            Runner(Drum, 5500, Lane).Ambush(5600, 100),
            Sentry(Magnum, 5420, HallGallery).Ambush(5570, 40),
        ]);
        plan.Then(Move.Fight, 4860, Lane)
            .Then(Move.Fight, 5000, Lane)
            .Then(Move.Run, 5100, Bed)
            .Then(Move.Fight, 5250, Bed);
        plan.Then(Move.Run, 5370, Bed)
            .Then(Move.Jump, 5400, Lane)
            .Then(Move.Run, 5440, Lane)
            .Then(Move.Jump, 5480, 352)
            .Then(Move.Jump, 5430, 288);
        plan.Then(Move.Jump, 5400, HallGallery).Then(Move.Jump, 5430, 160).Then(Move.Jump, 5500, 128);
        plan.Then(Move.Jump, 5540, RoofWalk).Then(Move.Stash, 5690, RoofWalk).Then(Move.Run, 5780, HallGallery);
        plan.Then(Move.Fight, 5880, HallGallery).Then(Move.Run, 6108, HallGallery);
    }

    /// <summary>
    /// The loft over the hall's east end (y 176, x 6160 to 6336), above a low stall that the gallery runs on to (y 224, to x 6288) and under
    /// the loft's own roof (y 80). The crab drone's crate stands on it at x 6247; a hunter on the stall wakes it.
    /// </summary>
    static void CrabLoft(Plan plan)
    {
        var back = plan.Back;
        back.Wall(6144, 80, 256, Lane - 80, Wood, Facing.Planks).Shade(6144, 80, 256, 60, tones: 2);
        back.Eaves(6020, 80, 410);
        plan.Deck(6032, 6416, 80, Red);
        plan.Deck(6160, 6336, Loft, Wood).Deck(6112, 6288, HallGallery, Wood, ground: Lane, apart: 108);
        back.Canvas.Solid(Box(6300, Loft - 40, 30, 40), Wood[2]).Rect(6300, Loft - 40, 30, 1, Wood[4]);
        back.Lanterns(6160, 130, 6336, 140, 10);

        // The crab comes out of the crate in two waves, as its value falls to a half and then below a third.
        var crab = Runner(CrabDrone, 6247, Loft) with
        {
            jump = false,
        };
        plan.InStory(crab.OnSignal("crabcrate", 50), crab.OnSignal("crabcrate", 30));
        // In the arcade both are out from the start, on the stall under the loft, where they are fought before the
        // climb: one waiting on the loft shocks a hunter off as he lands.
        plan.InArcade(crab with { x = 6170, y = HallGallery }, crab with { x = 6250, y = HallGallery });
        plan.Then(Move.Run, 6190, HallGallery).Then(Move.Fight, 6230, HallGallery).Then(Move.Jump, 6270, Loft);
        plan.Then(Move.Fight, 6300, Loft).Then(Move.Run, 6360, Lane);
        plan.Place(Runner(Blade, 6380, Lane).Ambush(6220, 60, Entrance.FromInFront));
    }

    const int Balcony = 272;
    const int RoofBeam = 154;

    /// <summary>
    /// The terrace outside the hall (y 416 to x 7392): a teahouse front with a long balcony (y 272), its bell tower
    /// (y 160, x 6432 to 6480) and a sign's top (y 112, x 6608 to 6640).
    /// </summary>
    static void Terrace(Plan plan)
    {
        var back = plan.Back;
        back.Shophouse(6432, 200, 528, Lane, seed: 11);
        back.Wall(6432, 160, 48, 120, Plaster, Facing.Stucco).Eaves(6424, 160, 64);
        back.Canvas.Solid(Box(6608, 112, 32, 64), Red[1]).Rect(6608, 112, 32, 2, Gold[3]);
        back.Light(6624, 140, 40, 40, Red, 0.6f);
        plan.Deck(6432, 6480, 160, Wood).Deck(6608, 6640, 112, Red).Deck(6432, 6960, Balcony, Wood);
        back.Railing(6432, Balcony, 528, 16);
        back.Stall(6980, Lane, 90, Red, seed: 10).Stall(7100, Lane, 80, Gold, seed: 11);
        back.Lanterns(6960, 200, 7240, 190, 20);
        plan.Street(6400, 7232, Lane);
        plan.Front.Foreground(6400, 832, Lane, seed: 44, density: 0.6f);

        // The ambulance sets a fallen hunter down at x 6554 to 6574 and 7114 to 7134: the terrace's men wake short of
        // those spots or once he walks on from them, and the rocket man waits on the porch steps.
        plan.Place([
            Checkpoint(6440, Lane),
            Checkpoint(7000, Lane),
            Runner(Twins, 6500, Balcony).Ambush(6580, 30),
            Sentry(Twins, 6700, Balcony).Ambush(6590),
            Sentry(Scope, 6860, Balcony),
            Runner(Drum, 6800, Lane).Ambush(6600, 30, Entrance.FromInFront),
            Runner(Blade, 6900, Lane).Ambush(6680, 60, Entrance.FromInFront),
            Runner(Dandy, 7000, Lane).Ambush(6760, 90, Entrance.FromInFront),
            Runner(Dancer, 7230, Lane).Ambush(7150, 40, Entrance.FromInFront),
            Gunner(Stinger, 7220, Lane).Ambush(7150, 20, Entrance.FromInFront),
            Pickup("medkitfull", 7200, Lane),
            Runner(Magnum, 6620, Lane).Ambush(6790, 60),
            // The teahouse keeps its festival powder slung under the balcony, over the lane where the syndicate's men
            // come out: a jumping shot at a padlock drops a keg among them.
            HangingBarrel(6772, Balcony + 4),
            HangingBarrel(6878, Balcony + 4),
        ]);
        plan.InArcade([
            .. Loot(3, 6440, 160, 2),
            Runner(Magnum, 6760, Lane).Ambush(6590, 100),
            Runner(Twins, 6980, Lane).Ambush(6790, 120, Entrance.FromInFront),
            Runner(Drum, 7230, Lane).Ambush(7150, 60, Entrance.FromInFront),
            Sentry(Dandy, 6560, Balcony).Ambush(6590, 40),
            Runner(Blade, 7200, Lane).Ambush(7150, 150, Entrance.FromInFront),
            Runner(Dancer, 6600, Lane).Ambush(6790, 80),
            Runner(Twins, 7180, Lane).Ambush(7160, 100, Entrance.FromInFront),
            Sentry(Scope, 6920, Balcony).Ambush(6700, 60),
            Runner(Dandy, 7220, Lane).Ambush(7170, 160, Entrance.FromInFront),
        ]);
        plan.Then(Move.Fight, 6560, Lane)
            .Then(Move.Fight, 6760, Lane)
            .Then(Move.Fight, 6950, Lane)
            .Then(Move.Fight, 7140, Lane);
    }

    /// <summary>
    /// The tea house: its porch and foyer (x 7240 to 7536) and the twins' hall between its walls at x 7550 and 7984, with floors
    /// at y 416, 352 and 288, the lantern bracket on each wall at y 308 and the roof beam at y 154 that they leap to.
    /// </summary>
    static void TeaHouse(Plan plan)
    {
        var back = plan.Back;
        var canvas = back.Canvas;
        // The foyer: crimson wallpaper, a counter, and a gilt screen before the hall's door.
        // Its porch (to x 7392) lies under the eaves, where the rain drips off them, then the foyer's crimson walls.
        back.Interior(7392, 150, 144, Lane, Wine, Facing.Wallpaper);
        back.Shade(7392, 150, 144, 40, tones: 2).Eaves(7230, 150, 316);
        back.Canvas.Slab(7236, 150, 160, 8, Wood[1]).Rect(7236, 158, 160, 1, Gold[2]);
        foreach (int post in (int[])[7240, 7316])
            back.Canvas.Cylinder(Box(post, 158, 10, Lane - 158), Red[1]).Slab(post - 2, Lane - 8, 14, 8, Bone[2]);
        back.Canvas.Cylinder(Box(7388, 150, 10, Lane - 150), Red[1]);
        back.Counter(7420, Lane, 80, Wood).Lanterns(7240, 190, 7392, 198, 12).Lanterns(7392, 196, 7536, 190, 10);
        canvas.Solid(Box(7440, Lane - 120, 84, 120), Gold[1]).Rect(7440, Lane - 120, 84, 2, Gold[3]);
        canvas.Paint(
            Box(7446, Lane - 114, 72, 108),
            (column, row) => (column - 7446) % 18 < 2 || (row - Lane) % 18 == 0 ? Gold[2] : Red[1]
        );
        back.Light(7482, Lane - 60, 80, 80, Gold, 0.35f);

        // The twins' hall: a timber hall with paper screens between its posts, lit from behind, a gallery (y 352)
        // and a stage (y 288) on posts, lanterns on brackets at y 308 on both walls, and the roof beam at y 154.
        back.Interior(7552, 100, 432, Lane, Wood, Facing.Planks);
        for (int bay = 7560; bay < 7976; bay += 52)
        {
            PaperScreen(canvas, bay + 6, 170, seed: bay / 52);
            back.Light(bay + 26, 225, 40, 60, Gold, 0.3f);
        }
        back.Shade(7552, 100, 432, 60, tones: 2).Shade(7552, 330, 432, 86, upward: true);
        plan.Hall(7232, 7536, Lane, Wine).Hall(7552, 7984, Lane, Wood);
        plan.Mass(7536, 7552, 0, Red, Facing.Panels, bottom: Lane)
            .Mass(7984, 8016, 0, Red, Facing.Panels, bottom: Lane);
        plan.Fill(7536, 7552, Lane, plan.Bottom, Tile.Wall).Fill(7984, 8016, Lane, plan.Bottom, Tile.Wall);
        plan.Deck(7568, 7968, 352, Wood, ground: Lane, apart: 100).Deck(7664, 7872, 288, Red, ground: 352, apart: 104);
        back.Railing(7568, 352, 400, 14).Railing(7664, 288, 208, 14);
        // The roof beam that the twins leap up to, out of the hunters' reach: it is drawn, not walked.
        canvas
            .Slab(7640, RoofBeam, 272, 8, Red[1])
            .Rect(7640, RoofBeam, 272, 1, Gold[3])
            .Rect(7640, RoofBeam + 8, 272, 2, Wood[0]);
        foreach (int hanger in (int[])[7656, 7776, 7896])
            canvas.Rect(hanger, 100, 3, RoofBeam - 100, Steel[1]);
        foreach (int bracket in (int[])[7552, 7976])
        {
            canvas.Slab(bracket - 4, 308, 12, 4, Gold[2]).Flat(Oval(bracket + 2, 318, 4, 6), Red[3].Lit);
            back.Light(bracket + 2, 318, 30, 30, Red, 0.5f);
        }
        back.Lanterns(7560, 200, 7976, 200, 30);
        // Over the hall's floor the view rises, so that a twin on the stage stands clear of her name and bar at the
        // top of the screen, and one on a lantern bracket clear of a hunter's panel.
        plan.Place(CameraLift(7552, 100, 432, 330, lift: TwinsHallLift));

        // The twins' door wardens in the foyer.
        plan.Place(
            Runner(Blade, 7380, Lane).Ambush(7200, 30, Entrance.FromInFront),
            Runner(Dancer, 7420, Lane).Ambush(7220, 70, Entrance.FromInFront),
            Runner(Twins, 7340, Lane).Ambush(7240, 110, Entrance.FromInFront)
        );
        plan.InArcade(
            Runner(Drum, 7400, Lane).Ambush(7260, 140, Entrance.FromInFront),
            Runner(Magnum, 7360, Lane).Ambush(7280, 180, Entrance.FromInFront),
            Runner(Blade, 7300, Lane).Ambush(7200, 200, Entrance.FromInFront)
        );
        plan.Arena(
            new()
            {
                Start = new(7580, Lane),
                Wall = new(7467, 0, 64, 512),
                Entrance = new(7402, 0, 1000, 512),
            }
        );
        plan.Then(Move.Fight, 7300, Lane)
            .Then(Move.Run, 7380, Lane)
            .Then(Move.Enter, 7420, Lane)
            .Then(Move.Boss, 7580, Lane);
    }

    /// <summary>
    /// A paper screen 40 by 110 in the twins' hall, lit by a lamp behind it: warm and bright at its heart, falling off
    /// to tan at its frame, each cell of the lattice lit a little unevenly, and on some the shadow of a bamboo stem
    /// standing in the lamplight beyond.
    /// </summary>
    static void PaperScreen(Canvas canvas, int left, int top, int seed)
    {
        const int Width = 40;
        const int Height = 110;
        var heart = V(left + Width / 2f, top + Height * 0.45f);
        int stem = seed % 3 == 1 ? left + 9 + seed % 4 * 5 : -1;
        canvas.Paint(
            Box(left, top, Width, Height),
            (column, row) =>
            {
                int u = (column - left) % 10;
                int v = (row - top) % 14;
                if (u == 9 || v == 13)
                    return Wood[0];
                // The bars' lit edge, on the side toward the lamp.
                if (u == 0 || v == 0)
                    return Wood[1];
                var off = (V(column, row) - heart) / V(Width * 0.62f, Height * 0.55f);
                float glow = 1 - off.Length() + Noise.At(column / 10 + seed, (row - top) / 14) * 0.12f;
                bool dither = (column + row) % 2 == 0;
                // The stem and its leaves, in shadow on the paper.
                int stemX = stem + (row - top) / 18;
                bool shadow =
                    stem > 0
                    && (
                        Math.Abs(column - stemX) < 1
                        || (row - top) % 27 is > 4 and < 9
                            && column - stemX > 0
                            && column - stemX < 8 - (row - top) % 27
                    );
                float lit = glow - (shadow ? 0.3f : 0);
                return lit > 0.72f || (lit > 0.62f && dither) ? Bone[4].Lit
                    : lit > 0.5f || (lit > 0.42f && dither) ? Gold[4].Lit
                    : lit > 0.25f || (lit > 0.17f && dither) ? Wood[4].Lit
                    : Wood[3];
            }
        );
    }
}
