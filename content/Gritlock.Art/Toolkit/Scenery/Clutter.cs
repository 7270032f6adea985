/*
 * Draws street and roof scenery as extension methods that hand the Stage back, so pieces can be
 * chained. Props such as the dumpster or the bench are built on a small Canvas of their own, with
 * y = 0 at the ground and heights negative, then placed by Prop. Rubble, sandbags, the floodlight,
 * the water tower and roof pieces paint straight in stage coordinates and so miss Prop's
 * darkening. Later calls paint over earlier ones, so order within a chain matters.
 */
namespace Gritlock.Art.Scenery;

/// <summary>What stands about in streets and on roofs. Each is centred on its x, and duller than a real prop.</summary>
public static class Clutter
{
    /// <summary>Draws a sprite as scenery, a tone darker.</summary>
    public static Stage Prop(this Stage stage, Canvas sprite, int x, int floor, int tones = -1)
    {
        // Glowing inks keep their tone, so lights stay bright while the rest drops by one. Callers
        // that want their colours untouched pass tones as 0.
        stage.Canvas.Draw(sprite.Recolor(ink => ink.Glows ? ink : ink + tones), x, floor);
        return stage;
    }

    /// <summary>48 wide and 32 high, with a lid to stand on.</summary>
    public static Stage Dumpster(this Stage stage, int x, int floor, Ramp paint)
    {
        var body = Polygon(-24, -28, 24, -28, 22, -4, -22, -4);
        var bin = Canvas.Around(40).Solid(body, paint[1], depth: 2).Wear(body, 0.6f, x);
        // Ribs at -16, 0 and 16, each two lighter columns with a darker one on the left. Shift
        // alters paint already there, so the body has to come first.
        for (int rib = -16; rib <= 16; rib += 16)
            bin.Shift(Box(rib - 1, -25, 2, 19), 1).Shift(Box(rib - 2, -25, 1, 19), -1);
        bin.Slab(-24, -32, 48, 4, Steel[2]).Rect(-24, -32, 48, 1, Steel[3]).HazardStripes(Box(4, -20, 9, 5));
        bin.Solid(Disc(V(-16, -2.5f), 2.5f) | Disc(V(16, -2.5f), 2.5f), Leather[2]);
        return stage.Prop(bin.Outline(), x, floor, 0);
    }

    public static Stage Rubbish(this Stage stage, int x, int floor, int bags = 3)
    {
        var heap = Canvas.Around(50);
        heap.Solid(Box(-bags * 4 - 6, -12, 15, 12), Sandstone[3]).Rect(-bags * 4, -12, 2, 6, Sandstone[4]);
        for (int bag = 0; bag < bags; bag++)
        {
            float radius = 5 + Noise.At(x, bag) * 3;
            // The lowest point of every bag is at y = 1, whatever its radius.
            var at = V(bag * 8 - bags * 3, 1 - radius);
            heap.Ball(at, radius, bag % 3 == 1 ? Moss[2] : Leather[1])
                .Solid(Polygon(0, 0, -2, -4, 3, -3).Moved(at.X, at.Y - radius + 1), Leather[2]);
        }
        // Erasing after the outline cuts away what hangs below y = 0, outline included, so the
        // bags sit flat.
        return stage.Prop(heap.Outline().Erase(Box(-50, 0, 100, 9)), x, floor, 0);
    }

    /// <summary>A low heap of fallen brickwork.</summary>
    public static Stage Rubble(this Stage stage, int x, int floor, int width)
    {
        var dice = new Dice(x);
        for (int piece = 0; piece < width; piece++)
        {
            float across = dice.Range(-1f, 1f);
            // The height limit falls off as 1 - across * across, which makes a mound: at a width
            // of 60 the middle can rise 12, halfway out 9 and the ends nothing.
            var at = V(x + across * width / 2, floor - 2 - dice.Range(0f, 1f) * (1 - across * across) * width / 5);
            var lump =
                Box(-4, -2, 8, 4).Placed(at, dice.Range(-40f, 40f)) & Box(x - width, floor - width, width * 2, width);
            stage.Canvas.Solid(lump, piece % 3 == 0 ? Concrete[2] : Brick[3]);
        }
        return stage;
    }

    /// <summary>Old tyres in a stack, the top one leaning.</summary>
    public static Stage Tyres(this Stage stage, int x, int floor, int count)
    {
        var stack = Canvas.Around(30);
        for (int tyre = 0; tyre < count; tyre++)
        {
            // Only the last tyre is turned, so a stack of one leans too.
            var ring = RoundBox(-13, -9 - tyre * 9, 26, 9, 4).Placed(V(0, 0), tyre == count - 1 ? 6 : 0);
            stack.Solid(ring, Leather[2]).Flat(Box(-8, -6 - tyre * 9, 16, 2), Leather[0]);
        }
        return stage.Prop(stack.Outline(), x, floor);
    }

    public static Stage Hydrant(this Stage stage, int x, int floor) =>
        stage.Prop(
            Canvas
                .Around(20)
                .Cylinder(RoundBox(-3, -17, 7, 17, 3), Red)
                .Slab(-5, -13, 11, 2, Red)
                .Slab(-6, -9, 13, 3, Red)
                .Slab(-5, -2, 11, 2, Red)
                .Ball(V(0.5f, -7.5f), 2, Steel[3])
                .Outline(),
            x,
            floor
        );

    public static Stage Bench(this Stage stage, int x, int floor) =>
        stage.Prop(
            Canvas
                .Around(24)
                .Rect(-16, -20, 2, 20, Steel)
                .Rect(14, -20, 2, 20, Steel)
                .Slab(-20, -20, 40, 3, Wood)
                .Slab(-20, -15, 40, 3, Wood)
                .Slab(-21, -9, 42, 3, Wood)
                .Outline(),
            x,
            floor
        );

    /// <summary>A striped trestle with a warning lamp.</summary>
    public static Stage Trestle(this Stage stage, int x, int floor)
    {
        var trestle = Canvas.Around(36);
        foreach (int leg in (int[])[-15, 15])
            trestle.Solid(
                Capsule(V(leg, -22), V(leg - 5, -1), 1, 1) | Capsule(V(leg, -22), V(leg + 5, -1), 1, 1),
                Steel
            );
        // Adding 60 keeps the sum positive, since C# gives negative remainders for negative
        // numbers: the lowest corner is -22 - 22 + 60 = 16. As a multiple of 12 it does not move
        // the stripes.
        trestle.Paint(Box(-22, -22, 44, 7), (column, y) => (column + y + 60) % 12 < 6 ? Denim[3] : Bone[2]).Outline();
        trestle.Lamp(Disc(V(15, -26), 2.6f), Flame);
        return stage.Prop(trestle, x, floor).Light(x + 15, floor - 26, 20, 20, Flame, 0.8f);
    }

    public static Stage Sandbags(this Stage stage, int x, int floor, int across, int layers = 3)
    {
        for (int layer = 0; layer < layers; layer++)
        {
            // Each layer has one bag fewer and starts half a bag further in. With four across,
            // left edges are at -28, -14, 0 and 14 from x, then -21, -7 and 7. Layers beyond the
            // number across draw nothing.
            for (int bag = 0; bag < across - layer; bag++)
                stage.Canvas.Solid(
                    RoundBox(x + (bag * 2 - across + layer) * 7, floor - 6 - layer * 5, 14, 6, 2.5f),
                    Sandstone[3]
                );
        }
        return stage;
    }

    /// <summary>A lamp on a tripod, aimed at so many degrees from straight down.</summary>
    public static Stage Floodlight(this Stage stage, int x, int floor, float degrees)
    {
        // One angle turns the hood, the lamp and the beam about this point, which keeps them in
        // line.
        var head = V(x, floor - 62);
        stage
            .Canvas.Rect(x - 1, floor - 60, 2, 46, Steel[1])
            .Line(V(x, floor - 18), V(x - 10, floor - 1), Steel[2])
            .Line(V(x, floor - 18), V(x + 10, floor - 1), Steel[2])
            .Solid(Polygon(-4, -5, 4, -5, 7, 4, -7, 4).Placed(head, degrees), Steel[1])
            .Lamp(Box(-6, 3, 12, 3).Placed(head, degrees), Ice);
        return stage.Beam(head.X, head.Y, 230, Ice, degrees, 0.24f).Light(head.X, head.Y, 24, 24, Ice);
    }

    public static Stage PhoneBooth(this Stage stage, int x, int floor)
    {
        var booth = Canvas.Around(60).Solid(Box(-13, -56, 26, 56), Steel[2]);
        // The panes run from a level of about 2.1 at the top to 1.0 at the bottom, and the phone
        // goes over them.
        booth
            .Paint(Box(-10, -45, 20, 38), (column, y) => Teal[Noise.Band(1 - (y + 7) / 34f, column, y)].Lit)
            .Solid(Box(-4, -38, 9, 14), Leather[1])
            .Rect(-6, -36, 2, 9, Bone[2])
            .Rect(-10, -22, 20, 1, Steel[1])
            .Rect(-11, -54, 22, 7, Teal[3].Lit)
            .Flat(Signage.Lettering("PHONE", 0, -53, 5), Teal[0].Lit);
        return stage.Prop(booth.Outline(), x, floor).Light(x, floor - 34, 46, 52, Teal, 0.7f);
    }

    public static Stage VendingMachine(this Stage stage, int x, int floor, Ramp paint)
    {
        var machine = Canvas.Around(50).Solid(Box(-13, -44, 26, 44), paint[2], depth: 2);
        // The goods are blocks two wide and four high, repeating every 4 columns and 7 rows. The
        // added 12 and 45 keep both remainders from going negative.
        machine
            .Paint(Box(-10, -40, 15, 27), (column, y) => paint[(column + 12) % 4 < 2 && (y + 45) % 7 < 4 ? 4 : 1].Lit)
            .Vent(7, -38, 4, 14, Bone[3])
            .Rect(-9, -9, 14, 5, Leather[0]);
        return stage.Prop(machine.Outline(), x, floor).Light(x, floor - 26, 40, 42, paint, 0.6f);
    }

    /// <summary>A burnt-out car with embers in its cabin; its shape comes from where it stands.</summary>
    public static Stage Wreck(this Stage stage, int x, int floor)
    {
        // Whole division gives cars within the same 13 pixels one shape: 130 and 142 both make 10.
        var car = Variants
            .Vehicle(x / 13, Smoke, wear: 1)
            .Recolor(ink =>
                ink.Ramp == Glass ? FireSky[3 + ink.Tone * 2].Lit
                : ink.Ramp == Rust ? Rust[1]
                : Smoke[Math.Min((int)ink.Tone, 3)]
            );
        // The scorch comes first so that the car covers it. The sprite loses its bottom two rows
        // and is drawn two lower, which sets the cut edge on the floor.
        return stage
            .Scorch(x, floor - 40, 50, 60)
            .Prop(car.Erase(Box(-60, -2, 120, 9)), x, floor + 2)
            .Light(x, floor - 26, 64, 50, Flame, 0.6f);
    }

    public static Stage WaterTower(this Stage stage, int x, int roof)
    {
        // Seams darken every fourth stage column, and hoops the rows 27, 38 and 49 above the roof.
        // That shift needs the tank painted already.
        var tank = Box(x - 19, roof - 58, 38, 36);
        stage
            .Canvas.Line(V(x - 15, roof - 22), V(x + 15, roof), Asphalt[3])
            .Line(V(x + 15, roof - 22), V(x - 15, roof), Asphalt[3])
            .Flat(Box(x - 17, roof - 22, 2, 22) | Box(x + 15, roof - 22, 2, 22), Asphalt[3])
            .Cylinder(tank, Sandstone[2])
            .Shift(tank.Where((column, y) => column % 4 == 0 || (roof - y) % 11 == 5), -1)
            .Solid(Polygon(x - 22, roof - 57, x, roof - 72, x + 22, roof - 57), Concrete[1]);
        return stage;
    }

    /// <summary>Aerials, chimneys and fans along a roof, from x on.</summary>
    public static Stage RoofTop(this Stage stage, int x, int roof, int width)
    {
        for (int left = x + 12; left < x + width - 30; left += 44)
        {
            // One noise value decides both kind and height. Picks under 10 make a chimney, under
            // 20 a vented box, under 31 an aerial, and the rest leave a gap. A pick of 23 is an
            // aerial with tall = 14 + 3 * 4 = 26.
            int pick = (int)(Noise.At(left, roof) * 40);
            int tall = 14 + pick % 5 * 4;
            if (pick < 10)
                stage
                    .Wall(left, roof - tall, 12, tall, Brick, Facing.Bricks)
                    .Canvas.Slab(left - 1, roof - tall, 14, 3, Concrete[1]);
            else if (pick < 20)
                stage.Canvas.Panel(left, roof - 14, 24, 14, Concrete[1]).Vent(left + 5, roof - 10, 14, 7, Concrete[2]);
            else if (pick < 31)
                stage.Canvas.Flat(
                    Box(left + 6, roof - tall - 12, 1, tall + 12)
                        | Box(left, roof - tall - 10, 13, 9).Where((_, y) => y % 4 == 0),
                    Asphalt[2]
                );
        }
        return stage;
    }
}
