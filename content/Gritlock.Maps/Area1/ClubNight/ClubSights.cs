using Gritlock.Engine;
using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps;

/// <summary>The one-off sights of level 1-2, the club quarter. Wide ones take their left edge, the rest their middle.</summary>
static class ClubSights
{
    /// <summary>The club's front: a marquee of bulbs over two doors, and its name in tall red tubes.</summary>
    public static Stage ClubFront(this Stage stage, int x, int width, int floor)
    {
        int roof = floor - 230;
        stage.Building(x, roof, width, floor, Velvet, Facing.Tiles).Windows(x + 14, roof + 24, width - 28, 2);
        // The name and the marquee sit low over the doors, under the rows that the banners sweep.
        int marquee = floor - 74;
        stage
            .Canvas.Solid(Box(x + 20, marquee, width - 40, 26), Leather[1], depth: 2)
            .Rect(x + 22, marquee + 2, width - 44, 22, Leather[0]);
        for (int bulb = x + 26; bulb < x + width - 24; bulb += 6)
        {
            stage
                .Canvas.Rect(bulb, marquee + 1, 2, 2, Gold[bulb / 6 % 3 == 0 ? 2 : 4].Lit)
                .Rect(bulb, marquee + 23, 2, 2, Gold[bulb / 6 % 3 == 1 ? 2 : 4].Lit);
        }
        stage.Words("TONIGHT - LIVE - LOUD", x + width / 2, marquee + 9, 8, Bone[3], 0.7f);
        stage.Light(x + width / 2, marquee + 30, width / 2, 60, Gold, 0.7f);
        stage.Neon("VOLTAGE", x + width / 2, floor - 102, 22, Red).Light(x + width / 2, floor - 90, 150, 70, Red, 0.8f);
        stage.Neon(Capsule(V(x + width / 2 - 5, roof + 106), V(x + width / 2 + 5, roof + 122), 1, 1), Gold, 0.6f);
        foreach (int door in (int[])[x + width / 2 - 44, x + width / 2 + 44])
            stage.Door(door, floor, Wine, Pink);
        return stage.Posters(x + 26, floor - 48, 2).Posters(x + width - 64, floor - 48, 2);
    }

    /// <summary>A tattooist's flash, one under another: a heart, an anchor and a star.</summary>
    public static Form Flash(int x, int top, int height)
    {
        Form Tube(float x1, float y1, float x2, float y2) => Capsule(V(x1, y1), V(x2, y2), 0.6f, 0.6f);
        int step = height / 3;
        var heart =
            Tube(x - 5, top + 2, x, top + 9)
            | Tube(x + 5, top + 2, x, top + 9)
            | Tube(x - 5, top + 2, x - 3, top)
            | Tube(x - 3, top, x, top + 2)
            | Tube(x, top + 2, x + 3, top)
            | Tube(x + 3, top, x + 5, top + 2);
        int y = top + step;
        var anchor =
            Tube(x, y, x, y + 11)
            | Tube(x - 3, y + 3, x + 3, y + 3)
            | Tube(x - 5, y + 8, x, y + 11)
            | Tube(x + 5, y + 8, x, y + 11);
        var star =
            Blaze.Star(5, 2, 5).Moved(x, top + step * 2 + 6) - Blaze.Star(3.8f, 1.2f, 5).Moved(x, top + step * 2 + 6);
        return heart | anchor | star;
    }

    /// <summary>Dumbbells one under another, for the yard's blade.</summary>
    public static Form Dumbbells(int x, int top, int height) =>
        Enumerable
            .Range(0, height / 17)
            .Select(i => top + 3 + i * 17)
            .Select(y => Box(x - 4, y + 3, 9, 1) | Box(x - 7, y, 3, 7) | Box(x + 5, y, 3, 7))
            .Aggregate((a, b) => a | b);

    /// <summary>A rehearsal room's board: one neon note for the first room, a pair for the second.</summary>
    public static Stage Notes(this Stage stage, int x, int y, int count, Ramp color)
    {
        Form Note(float across) =>
            Oval(across - 3, y + 13, 3, 2.2f)
            | Capsule(V(across, y + 13), V(across, y + 2), 0.6f, 0.6f)
            | Capsule(V(across, y + 2), V(across + 5, y + 5), 0.7f, 0.5f);
        var notes = count == 1 ? Note(x + 2) : Note(x - 5) | Note(x + 8) | Box(x - 5, y + 2, 13, 1.4f);
        stage.Canvas.Solid(RoundBox(x - 16, y - 2, 32, 21, 3), Leather[1]);
        return stage.Neon(notes, color);
    }

    /// <summary>Brass posts and a velvet rope to keep the queue in line.</summary>
    public static Stage Stanchions(this Stage stage, int x, int floor, int count)
    {
        for (int post = 0; post < count; post++)
        {
            int at = x + post * 34;
            stage
                .Canvas.Cylinder(Box(at - 1, floor - 24, 3, 24), Gold[2])
                .Ball(V(at + 0.5f, floor - 25), 2.5f, Gold[3]);
            stage.Canvas.Slab(at - 4, floor - 2, 10, 2, Gold[1]);
            if (post < count - 1)
            {
                for (int step = 0; step < 31; step++)
                {
                    float sag = MathF.Sin(step / 31f * MathF.PI) * 6;
                    stage.Canvas.Rect(at + 2 + step, floor - 22 + (int)sag, 1, 2, Wine[3]);
                }
            }
        }
        return stage;
    }

    /// <summary>The DJ's deck on its riser, with a wall of speakers either side.</summary>
    public static Stage DjBooth(this Stage stage, int x, int floor)
    {
        stage.Speakers(x - 58, floor, 3).Speakers(x + 58, floor, 3);
        var deck = Canvas.Around(60).Solid(Box(-40, -30, 80, 30), Leather[1], depth: 2);
        deck.Rect(-36, -26, 72, 2, Pink[3].Lit)
            .Flat(Disc(V(-20, -34), 7) | Disc(V(20, -34), 7), Leather[0])
            .Flat(Disc(V(-20, -34), 2) | Disc(V(20, -34), 2), Acid[3].Lit)
            .Rect(-6, -36, 12, 4, Steel[2])
            .Rect(-4, -35, 1, 1, Red[4].Lit)
            .Rect(2, -35, 1, 1, Acid[4].Lit);
        stage.Prop(deck.Outline(), x, floor).Neon("DJ RUST", x, floor - 70, 9, Acid);
        return stage.Beam(x - 40, floor - 140, 170, Pink, 20, 0.25f).Beam(x + 40, floor - 140, 170, Ice, -20, 0.25f);
    }

    /// <summary>A mirror ball, and the specks it throws over the wall.</summary>
    public static Stage MirrorBall(this Stage stage, int x, int y, int spread)
    {
        // Seams every third pixel, lighter towards the top left, and a few facets that catch the lamps.
        stage.Canvas.Rect(x, y - 30, 1, 30, Steel[1]);
        stage.Canvas.Paint(
            Disc(V(x, y + 8), 9),
            (column, row) =>
            {
                var (across, down) = (column - x + 9, row - y + 1);
                bool seam = across % 3 == 0 || down % 3 == 0;
                int light = 4 - (across + down) / 7;
                return seam ? Steel[1]
                    : (across * 7 + down * 3) % 11 == 0 ? Ice[4].Lit
                    : Silver[Math.Clamp(light, 1, 4)];
            }
        );
        var dice = new Dice(x);
        for (int speck = 0; speck < spread / 3; speck++)
        {
            var at = V(x + dice.Range(-spread, spread), y + dice.Range(10, 150));
            stage.Canvas.Rect((int)at.X, (int)at.Y, 2, 1, (speck % 3 == 0 ? Pink : Ice)[3].Lit);
        }
        return stage.Light(x, y + 8, 40, 40, Silver, 0.6f);
    }

    /// <summary>The booth behind the courier's table, with its curtain drawn back.</summary>
    public static Stage VipBooth(this Stage stage, int x, int floor)
    {
        stage.Canvas.Solid(RoundBox(x - 50, floor - 110, 100, 110, 8), Wine[0]);
        for (int fold = x - 48; fold < x - 24; fold += 4)
            stage.Canvas.Rect(fold, floor - 108, 2, 108, Red[1]);
        for (int fold = x + 26; fold < x + 48; fold += 4)
            stage.Canvas.Rect(fold, floor - 108, 2, 108, Red[1]);
        return stage.Sofa(x, floor, Red).Neon("VIP", x, floor - 92, 11, Gold).Light(x, floor - 60, 60, 50, Gold, 0.6f);
    }

    /// <summary>Racks of records under price cards.</summary>
    public static Stage RecordBins(this Stage stage, int x, int floor, int width)
    {
        Ramp[] sleeves = [Red, Teal, Gold, Violet, Acid, Pink, Ice, Bone];
        var dice = new Dice(x);
        for (int bin = x; bin < x + width - 30; bin += 40)
        {
            stage.Canvas.Solid(Box(bin, floor - 22, 34, 22), Wood[1]);
            for (int sleeve = 0; sleeve < 8; sleeve++)
            {
                var paint = sleeves[dice.Range(0, sleeves.Length)];
                stage.Canvas.Rect(bin + 2 + sleeve * 4, floor - 34 + dice.Range(0, 4), 3, 12, paint[2]);
            }
            stage.Canvas.Rect(bin + 10, floor - 44, 14, 7, Bone[3]).Rect(bin + 12, floor - 42, 10, 1, Red[2]);
        }
        return stage;
    }

    /// <summary>Guitars hung on a wall by their heads: long necks, offset horns and white scratch plates.</summary>
    public static Stage GuitarWall(this Stage stage, int x, int y, int count)
    {
        Ramp[] paints = [Red, Ice, Bone, Gold, Teal];
        for (int i = 0; i < count; i++)
        {
            int at = x + i * 26;
            var paint = paints[i % paints.Length];
            var body =
                Oval(at + 1, y + 38, 8, 8)
                | Oval(at + 1, y + 29, 6, 6)
                | Capsule(V(at - 4, y + 27), V(at - 6, y + 20), 2.5f, 2);
            body |= Capsule(V(at + 6, y + 28), V(at + 6, y + 23), 2, 1.5f);
            stage
                .Canvas.Solid(body, paint[2])
                .Flat(Oval(at + 3, y + 37, 4, 5) | Box(at - 1, y + 27, 5, 6), Bone[4])
                .Rect(at, y + 1, 2, 30, Wood[3])
                .Rect(at - 1, y - 4, 3, 6, Wood[2])
                .Rect(at - 2, y + 40, 6, 1, Leather[0])
                .Rect(at, y + 4, 1, 36, Silver[3]);
        }
        return stage.Light(x + count * 13, y + 20, count * 16, 40, Gold, 0.5f);
    }

    /// <summary>The floors over a room that the hunters pass through, down to a heavy slab on the ceiling.</summary>
    public static Stage Storeys(this Stage stage, int x, int width, int ceiling, Ramp ramp, Facing facing)
    {
        stage
            .Wall(x, 0, width, ceiling, ramp, facing)
            .Windows(x + 18, 20, width - 36, Math.Max(1, (ceiling - 40) / 56));
        stage.Canvas.Slab(x, ceiling - 12, width, 12, Concrete[2]).Rect(x, ceiling - 1, width, 1, Concrete[0]);
        foreach (int side in (int[])[x, x + width - 10])
            stage.Wall(side, 0, 10, ceiling, Concrete, Facing.Blocks);
        return stage;
    }

    /// <summary>A brick bridge over the canal, its arches lit from below by the water.</summary>
    public static Stage CanalBridge(this Stage stage, int x, int width, int deck, int water)
    {
        var span = Box(x, deck, width, water - deck);
        for (int arch = x + 20; arch < x + width - 40; arch += 90)
            span -= RoundBox(arch, deck + 34, 60, water - deck, 28);
        stage.Wall(span, Brick, Facing.Bricks).Course(x, deck, width, Brick).Railing(x, deck, width, 14);
        stage.Canvas.Paint(Box(x, water, width, 6), (column, row) => Teal[(column / 3 + row) % 4 == 0 ? 2 : 1]);
        for (int lamp = x + 45; lamp < x + width; lamp += 90)
            stage.StreetLamp(lamp, deck, color: Gold).Light(lamp, water, 40, 10, Gold, 0.5f);
        return stage;
    }

    /// <summary>A rack of plates and bars, the sort of thing Sid lifts before breakfast.</summary>
    public static Stage WeightRack(this Stage stage, int x, int floor)
    {
        var rack = Canvas.Around(60).Rect(-30, -44, 3, 44, Steel[2]).Rect(27, -44, 3, 44, Steel[2]);
        rack.Slab(-32, -46, 64, 3, Steel[2]).Slab(-32, -24, 64, 3, Steel[1]);
        foreach (int side in (int[])[-1, 1])
        {
            for (int plate = 0; plate < 3; plate++)
                rack.Solid(RoundBox(side * (10 + plate * 5) - 2, -60 + plate * 2, 4, 24 - plate * 4, 1), Leather[2]);
        }
        rack.Rect(-34, -49, 68, 2, Silver[3]);
        for (int bell = -24; bell <= 18; bell += 14)
            rack.Solid(RoundBox(bell, -21, 10, 6, 2), Leather[2]).Rect(bell + 3, -19, 4, 2, Silver[2]);
        return stage.Prop(rack.Outline(), x, floor);
    }

    /// <summary>A heavy bag on a chain, patched with tape.</summary>
    public static Stage PunchBag(this Stage stage, int x, int top, int floor)
    {
        stage.Canvas.Rect(x, top, 1, floor - top - 60, Steel[2]);
        stage
            .Canvas.Cylinder(RoundBox(x - 8, floor - 60, 17, 40, 4), Red[1])
            .Rect(x - 8, floor - 50, 17, 3, Bone[2])
            .Rect(x - 8, floor - 30, 17, 3, Bone[2]);
        return stage;
    }

    /// <summary>A hoarding for the gym: a flexed arm, and a promise.</summary>
    public static void GymAdvert(Canvas canvas, Form face)
    {
        var (x, y) = (face.Min.X, face.Min.Y);
        var arm =
            Capsule(V(x + 10, y + 44), V(x + 30, y + 40), 7, 7)
            | Capsule(V(x + 30, y + 40), V(x + 34, y + 16), 6, 5)
            | Oval(x + 26, y + 32, 9, 7)
            | Disc(V(x + 35, y + 12), 6);
        canvas
            .Paint(face, (column, row) => (row - y + column / 3) % 12 < 6 ? Red[1] : Wine[1])
            .Solid(arm, Skin[2], depth: 2)
            .Flat(Lettering("IRON", x + 90, y + 8, 18, 1.6f), Gold[2])
            .Flat(Lettering("TEMPLE", x + 90, y + 30, 9), Bone[2])
            .Flat(Lettering("PAIN IS FREE", x + 90, y + 46, 5), Bone[3]);
    }
}
