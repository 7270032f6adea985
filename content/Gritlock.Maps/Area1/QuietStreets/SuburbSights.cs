using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>The one-off sights of level 1-3, the suburbs. Wide ones take their left edge, the rest their middle.</summary>
static class SuburbSights
{
    /// <summary>A clapboard house with a pitched roof, a porch light and a lawn that nobody mows any more.</summary>
    public static Stage House(this Stage stage, int x, int width, int floor, Ramp siding, Ramp trim, int storeys = 2)
    {
        int eaves = floor - storeys * 56 - 8;
        stage.Wall(x, eaves, width, floor - eaves, siding, Facing.Planks).Shade(x, eaves, width, 12, tones: 2);
        var roof = Polygon(x - 10, eaves + 2, x + width / 2, eaves - width / 3, x + width + 10, eaves + 2);
        stage.Wall(roof, SlateBrick, Facing.Tiles).Canvas.Rect(x - 10, eaves, width + 20, 3, trim[1]);
        stage.Canvas.Slab(x + width / 2 - 34, eaves - width / 3 + 30, 12, 20, Brick[2]);
        stage.Windows(x + 14, eaves + 14, width - 28, storeys);
        stage.Canvas.Rect(x - 2, floor - 6, width + 4, 6, Concrete[2]);
        return stage.HoodLamp(x + width / 2, floor - 52, Gold, 4);
    }

    /// <summary>A white picket fence, knocked askew here and there.</summary>
    public static Stage Pickets(this Stage stage, int x, int floor, int width)
    {
        var dice = new Dice(x);
        stage.Canvas.Rect(x, floor - 16, width, 2, Bone[1]).Rect(x, floor - 8, width, 2, Bone[1]);
        for (int picket = x; picket < x + width; picket += 6)
        {
            int lean = dice.Range(0, 9) == 0 ? 1 : 0;
            stage
                .Canvas.Rect(picket + lean, floor - 20, 3, 20, Bone[2])
                .Rect(picket + 1 + lean, floor - 21, 1, 1, Bone[2])
                .Rect(picket + 2 + lean, floor - 20, 1, 20, Bone[1]);
        }
        return stage;
    }

    /// <summary>A clipped hedge, dark with shadow underneath.</summary>
    public static Stage Hedge(this Stage stage, int x, int floor, int width, int height = 26)
    {
        var hedge = RoundBox(x, floor - height, width, height, 8);
        stage.Canvas.Paint(hedge, (column, row) => Moss[Noise.Band(2.6f - (row - floor + height) / 10f, column, row)]);
        return stage;
    }

    public static Stage Mailbox(this Stage stage, int x, int floor, Ramp paint)
    {
        var box = Canvas.Around(20).Rect(-1, -20, 2, 20, Wood[2]).Solid(RoundBox(-7, -28, 14, 9, 4), paint[2]);
        box.Rect(6, -34, 1, 7, Red[3]).Rect(6, -34, 4, 3, Red[3]);
        return stage.Prop(box.Outline(), x, floor);
    }

    /// <summary>A garage with its door half open on a dark inside.</summary>
    public static Stage Garage(this Stage stage, int x, int floor, Ramp siding)
    {
        stage.Wall(x, floor - 64, 96, 64, siding, Facing.Planks);
        stage.Wall(Polygon(x - 6, floor - 62, x + 48, floor - 86, x + 102, floor - 62), SlateBrick, Facing.Tiles);
        return stage.Shutter(x + 48, floor, 76, 48, Bone, raised: 14).HoodLamp(x + 48, floor - 56, Gold, 3);
    }

    /// <summary>A backyard trampoline, sagging, with a swing set behind it.</summary>
    public static Stage Backyard(this Stage stage, int x, int floor)
    {
        var yard = Canvas.Around(60);
        yard.Line(V(-50, 0), V(-40, -44), Steel[2])
            .Line(V(-10, 0), V(-20, -44), Steel[2])
            .Rect(-40, -45, 20, 2, Steel[2])
            .Rect(-33, -43, 1, 24, Bone[1])
            .Rect(-34, -19, 4, 2, Red[2]);
        yard.Flat(Oval(20, -18, 30, 5), Leather[0]).Flat(Oval(20, -19, 27, 3), Leather[1]);
        foreach (int leg in (int[])[-6, 20, 46])
            yard.Rect(leg, -17, 2, 17, Steel[2]);
        return stage.Prop(yard.Outline(), x, floor);
    }

    /// <summary>The community hall's front, with its bingo board and the flag that nobody takes down.</summary>
    public static Stage Hall(this Stage stage, int x, int width, int top, int floor)
    {
        stage.Building(x, top, width, floor, Sandstone, Facing.Blocks).Windows(x + 20, top + 30, width - 40, 2);
        // The name runs under the cornice, out of sight above the rows of the banners from the floors around it.
        stage.Fascia("LEGION HALL", x + width / 2, top + 10, 160, Wine, Gold[3]);
        stage.Billboard(x + width / 2, top - 70, 120, 50, top, Bingo);
        return stage.Light(x + width / 2, top + 20, 120, 40, Gold, 0.6f);
    }

    static void Bingo(Canvas canvas, Form face)
    {
        var (x, y) = (face.Min.X, face.Min.Y);
        canvas
            .Paint(face, (column, row) => (column / 8 + row / 8) % 2 == 0 ? Wine[1] : Red[1])
            .Flat(Signage.Lettering("BINGO", x + 60, y + 6, 18, 1.4f), Gold[3])
            .Flat(Signage.Lettering("FRI - WRESTLING", x + 60, y + 32, 6), Bone[3]);
        foreach (int ball in (int[])[12, 108])
            canvas.Ball(V(x + ball, y + 16), 7, Bone[3]).Flat(Disc(V(x + ball, y + 16), 3), Red[2]);
    }

    /// <summary>The ring's corner posts, its apron and the ropes, all but the piece that Bob swings on.</summary>
    public static Stage Ring(this Stage stage, int left, int right, int canvas, int floor)
    {
        stage.Canvas.Solid(Box(left - 8, canvas, right - left + 16, floor - canvas), Wine[1], depth: 2);
        stage
            .Canvas.Rect(left - 8, canvas, right - left + 16, 2, Bone[2])
            .Rect(left - 8, canvas + 5, right - left + 16, 2, Gold[2]);
        foreach (int post in (int[])[left, right])
            stage
                .Canvas.Cylinder(Box(post - 3, canvas - 50, 7, 50), Steel[2])
                .Solid(Box(post - 4, canvas - 54, 9, 6), Red[2]);
        foreach (int rope in (int[])[18, 32, 46])
            stage.Canvas.Rect(left, canvas - rope, right - left, 2, (rope == 32 ? Bone : Red)[2]);
        return stage.Light((left + right) / 2, canvas - 90, (right - left) / 2 + 20, 60, Bone, 0.8f);
    }

    /// <summary>Folding chairs in rows for the crowd that went home.</summary>
    public static Stage Chairs(this Stage stage, int x, int floor, int count)
    {
        for (int chair = 0; chair < count; chair++)
        {
            int at = x + chair * 16;
            stage
                .Canvas.Rect(at, floor - 18, 2, 18, Steel[2])
                .Rect(at + 8, floor - 10, 2, 10, Steel[1])
                .Slab(at, floor - 11, 10, 2, Steel[3])
                .Rect(at, floor - 20, 2, 4, Steel[3]);
        }
        return stage;
    }

    /// <summary>A stack of oil drums against the wall.</summary>
    public static Stage Drums(this Stage stage, int x, int floor, int rows)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int drum = 0; drum < rows - row; drum++)
                stage
                    .Canvas.Cylinder(
                        Box(x + drum * 18 + row * 9, floor - 26 * (row + 1), 16, 25),
                        (drum % 2 == 0 ? Rust : Denim)[2]
                    )
                    .Rect(x + drum * 18 + row * 9, floor - 26 * row - 18, 16, 1, Leather[1]);
        }
        return stage;
    }

    /// <summary>Tiers of benches up the back wall, with a few regulars who never leave.</summary>
    public static Stage Bleachers(this Stage stage, int x, int floor, int width, int tiers)
    {
        var dice = new Dice(x);
        for (int tier = 0; tier < tiers; tier++)
        {
            int top = floor - 30 - tier * 18;
            int inset = tier * 10;
            stage
                .Canvas.Solid(Box(x + inset, top, width - 2 * inset, 4), Wood[2])
                .Rect(x + inset, top + 4, width - 2 * inset, 14, Wood[0]);
            for (int slat = x + inset + 4; slat < x + width - inset - 2; slat += 8)
                stage.Canvas.Rect(slat, top + 5, 1, 13, Leather[1]);
            for (int seat = x + inset + 6; seat < x + width - inset - 6; seat += 9)
            {
                if (dice.Range(0, 4) != 0)
                    continue;
                stage.Canvas.Flat(Disc(V(seat, top - 10), 3) | RoundBox(seat - 4, top - 7, 8, 8, 2), Leather[1]);
            }
        }
        return stage;
    }

    /// <summary>Pennants on a line, sagging between two hooks.</summary>
    public static Stage Bunting(this Stage stage, int x, int y, int width)
    {
        Ramp[] flags = [Red, Gold, Bone, Teal];
        for (int at = 0; at < width; at += 10)
        {
            float sag = MathF.Sin(at / (float)width * MathF.PI) * 14;
            var tip = V(x + at + 4, y + sag + 8);
            stage
                .Canvas.Rect(x + at, (int)(y + sag), 10, 1, Steel[2])
                .Flat(Polygon(V(x + at + 1, y + sag + 1), V(x + at + 8, y + sag + 1), tip), flags[at / 10 % 4][2]);
        }
        return stage;
    }

    /// <summary>A flagpole on a plinth, flying the hall's own wine-red flag with its gold medal.</summary>
    public static Stage Flagpole(this Stage stage, int x, int floor)
    {
        stage
            .Canvas.Solid(Box(x - 10, floor - 12, 20, 12), Concrete[2])
            .Cylinder(Box(x - 1, floor - 140, 3, 128), Steel[2]);
        stage.Canvas.Ball(V(x + 0.5f, floor - 141), 2, Gold[3]);
        var flag = Polygon(x + 2, floor - 136, x + 30, floor - 132, x + 26, floor - 114, x + 2, floor - 112);
        stage
            .Canvas.Paint(flag, (column, _) => Wine[2 - (column - x) / 14])
            .Flat(Disc(V(x + 15, floor - 124), 4), Gold[2]);
        return stage.Light(x, floor - 20, 40, 30, Gold, 0.5f);
    }
}
