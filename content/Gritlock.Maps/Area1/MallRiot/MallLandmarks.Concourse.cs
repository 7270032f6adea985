using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps;

// The concourse inside the mall: its roof lights, what hangs from the roof, and what the riot left on its floors.
static partial class MallLandmarks
{
    /// <summary>
    /// A skylight in the roof, from x on. A lit one lets the moon in; a dark one was painted over long ago; a smashed
    /// one lets in more, and the rain that comes through it has streaked the wall.
    /// </summary>
    public static Stage Skylight(this Stage stage, int x, int ceiling, int width, bool lit = true, bool smashed = false)
    {
        var canvas = stage.Canvas;
        var glass = Box(x, ceiling, width, 10);
        canvas.Rect(x - 3, ceiling, width + 6, 12, Steel[0]);
        if (!lit)
            canvas.Paint(glass, (column, row) => Plaster[(column + row) % 7 == 0 ? 1 : 0]);
        else
            canvas.Paint(
                glass,
                (column, row) => NightSky[((column - x) + (row - ceiling) * 2) % 23 < 4 ? 4 : 3 - (row - ceiling) / 5]
            );
        for (int mullion = x + 20; mullion < x + width - 4; mullion += 20)
            canvas.Rect(mullion, ceiling, 1, 10, Steel[1]);
        canvas.Rect(x - 3, ceiling + 10, width + 6, 2, Steel[1]).Rect(x - 3, ceiling + 12, width + 6, 1, Plaster[0]);
        if (smashed)
        {
            // The broken panes are open to the sky; the teeth left in the frame catch the light.
            canvas.Paint(
                glass.Where((column, _) => Noise.At((column - x) / 20, ceiling, 4) < 0.6f),
                (column, row) => Noise.At(column, row, 8) < 0.5f - (row - ceiling) * 0.06f ? Glass[3].Lit : NightSky[1]
            );
            for (int shard = x + 6; shard < x + width; shard += 11)
                canvas.Flat(
                    Polygon(shard, ceiling + 12, shard + 4, ceiling + 12, shard + 1, ceiling + 15 + shard % 5),
                    Glass[2]
                );
            stage.Streaks(x, ceiling + 13, width, 60);
        }
        if (lit || smashed)
            stage.Beam(x + width / 2, ceiling + 12, smashed ? 210 : 160, Ice, 0, width / 300f + 0.05f);
        return stage;
    }

    /// <summary>
    /// A cluster of glass globes on a bar, hanging so far under the ceiling; each digit of the pattern says whether its
    /// globe still works. A slant of so many degrees leaves it hanging askew.
    /// </summary>
    public static Stage Pendant(this Stage stage, int x, int ceiling, int drop, string globes, float slant = 0)
    {
        var canvas = stage.Canvas;
        var hook = V(x, ceiling);
        var bar = hook + Toward(slant, drop);
        canvas.Line(hook, bar, Steel[1]).Rect(x - 3, ceiling, 7, 2, Steel[1]);
        int lit = 0;
        for (int i = 0; i < globes.Length; i++)
        {
            var at = bar + Turn(V((i - (globes.Length - 1) / 2f) * 10, 5), slant);
            canvas.Line(bar, at, Steel[2]);
            if (globes[i] == '1')
            {
                canvas.Flat(Disc(at, 4), Ice[3].Lit).Flat(Disc(at + V(-1, -1), 1.6f), Ice[4].Lit);
                lit++;
            }
            else
                canvas.Flat(Disc(at, 4), Glass[1]).Flat(Disc(at, 4) & Box(at.X - 4, at.Y + 1, 8, 4), Steel[0]);
        }
        canvas.Solid(Capsule(bar + Turn(V(-12, 0), slant), bar + Turn(V(12, 0), slant), 1.2f, 1.2f), Steel[2]);
        if (lit > 0)
            stage.Light(bar.X, bar.Y + 8, 40 + lit * 16, 30 + lit * 12, Ice, 0.3f + lit * 0.12f);
        return stage;
    }

    /// <summary>
    /// The mall's kingfisher, a sculpture of painted sheet steel on two cables from the roof, centred on x and facing
    /// left. It dives by so many degrees.
    /// </summary>
    public static Stage Kingfisher(this Stage stage, int x, int ceiling, int y, float dive)
    {
        const float Scale = 1.3f;
        var canvas = new Canvas(160, 120, 80 - x, 90 - y);
        var at = V(x, y);
        Vector2 Point(float across, float down) => at + Turn(V(across, down) * Scale, dive);
        Form Part(Form form) => form.Placed(at, dive, Scale);
        stage.Canvas.Line(V(Point(-18, -14).X, ceiling), Point(-18, -14), Steel[2]);
        stage.Canvas.Line(V(Point(16, -40).X, ceiling), Point(16, -40), Steel[2]);

        // The far wing, the tail, the body and the head, from the back; then the bill and the near wing.
        var far = Part(Polygon(-8, -7, -16, -26, -8, -34, 4, -30, 6, -8));
        var tail = Part(Polygon(18, -2, 37, -4, 39, 1, 37, 5, 18, 5));
        var body = Part(Capsule(V(-12, 0), V(16, 2), 10, 6));
        var head = Part(Disc(V(-18, -5), 10));
        var bill = Part(Polygon(-25, -9, -50, -4, -26, 0));
        var near = Part(
            Polygon(-6, -7, -2, -24, 6, -36, 16, -42, 26, -40, 30, -34, 24, -30, 26, -24, 20, -20, 20, -12, 12, -4)
                - Disc(V(29, -30), 3)
                - Disc(V(24, -20), 3)
        );
        canvas.Solid(far, Teal[0]).Solid(tail, Denim[2]).Solid(body, Teal[1], depth: 2).Solid(head, Teal[2]);
        // Orange below, a white throat, and the orange-and-white patch behind the eye.
        canvas.Dye(body & Part(Box(-30, 1, 60, 20)), Rust, 1).Dye(head & Part(Box(-30, 1, 20, 12)), Bone, 1);
        canvas.Flat(Part(Oval(-14, -4, 4, 2.5f)), Rust[3]).Flat(Part(Oval(-9, -3, 2.5f, 2)), Bone[3]);
        canvas.Flat(Part(Box(-26, -13, 40, 2)) & (head | body), Ice[2]);
        canvas.Solid(bill, Leather[2]).Flat(bill & Part(Box(-50, -3, 26, 4)), Leather[1]);
        canvas.Flat(Part(Disc(V(-20, -7), 1.6f)), Leather[0]).Flat(Part(Box(-21, -9, 1, 1)), Bone[4]);
        canvas.Solid(near, Teal[2], depth: 2);
        // The sheets of the wing overlap in rows that run back along it, brighter on the leading edge.
        canvas.Shift(near.Where((column, row) => (int)Turn(V(column, row) - at, -dive).Y / Scale % 7 == 0), -1);
        canvas.Dye(near & Part(Polygon(-6, -7, -2, -24, 6, -36, 16, -42, 14, -36, 4, -26, 2, -8)), Ice, 0);
        stage.Canvas.Draw(canvas.Outline());
        return stage.Light(x, y + 30, 90, 60, Teal, 0.35f);
    }

    /// <summary>A cloth banner hung from the roof on a rod, with the mall's star on it and a word down it.</summary>
    public static Stage Banner(this Stage stage, int x, int top, Ramp cloth, string word, bool torn = false)
    {
        int length = 34 + word.Length * 10 + (torn ? 24 : 8);
        var canvas = stage.Canvas;
        // A swallowtail hem, or a rag where the rest was torn away.
        var sheet =
            Box(x - 11, top, 22, length)
            - Polygon(x - 12, top + length + 1, x, top + length - 7, x + 12, top + length + 1);
        if (torn)
            sheet -= Polygon(
                x - 12,
                top + length - 20,
                x + 12,
                top + length - 8,
                x + 12,
                top + length + 1,
                x - 12,
                top + length + 1
            );
        canvas.Line(V(x - 8, top - 10), V(x - 14, top), Steel[1]).Line(V(x + 8, top - 10), V(x + 14, top), Steel[1]);
        canvas
            .Paint(
                sheet,
                (column, row) =>
                    cloth[
                        (column - x + 11) is < 2 ? 0
                        : (column - x + 11) > 19 ? 0
                        : 1
                    ] - (row % 23 == 0 ? 1 : 0)
            )
            .Rect(x - 14, top - 1, 29, 2, Steel[2]);
        canvas.Flat(Blaze.Star(7, 3, 5).Moved(x, top + 13), Bone[2]);
        for (int i = 0; i < word.Length; i++)
        {
            var letter = Lettering($"{word[i]}", x, top + 25 + i * 10, 7, 0.6f) & sheet;
            canvas.Flat(letter, Bone[2]);
        }
        return stage;
    }

    /// <summary>A slim pot with a fern in it, too narrow to hide behind.</summary>
    public static Stage Fern(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Cylinder(Polygon(x - 7, floor - 18, x + 7, floor - 18, x + 5, floor, x - 5, floor), Concrete[2]);
        canvas.Rect(x - 8, floor - 19, 17, 2, Concrete[3]);
        foreach (int degrees in (int[])[-160, -130, -100, -75, -50, -20, 10, 35])
        {
            var from = V(x, floor - 19);
            canvas.Solid(
                Capsule(from, from + Toward(degrees + 180, 14 + degrees % 3 * 3), 1.6f, 0.5f),
                Moss[3],
                shadow: false
            );
        }
        return stage;
    }

    /// <summary>A mannequin knocked out of a window, lying on the floor in front of it, centred on x.</summary>
    public static Stage FallenDummy(this Stage stage, int x, int floor, Ramp dress)
    {
        var dummy = Canvas.Around(24);
        var person = Displays.Person(0, 0).Placed(V(0, 0), 90).Moved(17, -7);
        dummy.Solid(person, Bone[1]).Dye(person & Box(-13, -20, 22, 20), dress, -1);
        return stage.Prop(dummy.Outline().Trimmed(), x, floor, 0);
    }

    /// <summary>What the looters dropped across a floor: bills, bags, and glass by the broken windows.</summary>
    public static Stage Litter(this Stage stage, int left, int right, int floor, params int[] glassAt)
    {
        var canvas = stage.Canvas;
        var dice = new Gritlock.Engine.Dice(left);
        for (int x = left + dice.Range(4, 20); x < right - 6; x += dice.Range(14, 40))
        {
            int y = floor + 2 + dice.Range(0, 9);
            switch (dice.Range(0, 5))
            {
                case 0:
                    canvas.Rect(x, y, 5, 2, Bone[1]).Rect(x + 1, y, 3, 1, Bone[2]);
                    break;
                case 1:
                    canvas
                        .Solid(Box(x, y - 5, 6, 6), (x % 3 == 0 ? Pink : Gold)[1])
                        .Line(V(x + 1, y - 7), V(x + 4, y - 7), Bone[1]);
                    break;
                case 2:
                    canvas.Rect(x, y, 3, 1, Leather[2]).Rect(x + 4, y + 1, 2, 1, Leather[2]);
                    break;
                default:
                    canvas.Rect(x, y, 2, 1, Bone[1]);
                    break;
            }
        }
        foreach (int x in glassAt)
        {
            for (int bit = 0; bit < 14; bit++)
                canvas.Rect(x + dice.Range(-30, 30), floor + 2 + dice.Range(0, 7), 1 + bit % 2, 1, Glass[4]);
        }
        return stage;
    }

    /// <summary>Neon words on a dark board, whose tubes are dead from one letter on, counted from 0.</summary>
    public static Stage BrokenNeon(this Stage stage, string text, int x, int y, int height, Ramp color, int deadFrom)
    {
        const float Pen = 0.6f;
        var words = Lettering(text, x, y, height, Pen);
        float advance = (words.Max.X - words.Min.X - (Pen + 1) * 2) / text.Length;
        var dead = Box(words.Min.X + Pen + 1 + deadFrom * advance - 1.5f, y - 6, 200, height + 12);
        int width = (int)(words.Max.X - words.Min.X) + 10;
        stage.Canvas.Solid(RoundBox(x - width / 2, y - 5, width, height + 10, 3), Leather[1]);
        stage.Neon(words - dead, color, 0.8f).Canvas.Flat(words & dead, color[0]);
        return stage;
    }

    /// <summary>Standard lamps and armchairs in a furniture store's window.</summary>
    public static void Furniture(Canvas canvas, Form glass)
    {
        int bottom = (int)glass.Max.Y;
        canvas.Rect((int)glass.Min.X, bottom - 6, (int)(glass.Max.X - glass.Min.X), 6, Wood[1]);
        for (int x = (int)glass.Min.X + 10; x < glass.Max.X - 12; x += 34)
        {
            canvas
                .Rect(x, bottom - 32, 1, 26, Steel[1])
                .Flat(Polygon(x - 5, bottom - 32, x - 3, bottom - 39, x + 4, bottom - 39, x + 6, bottom - 32), Gold[4]);
            canvas
                .Solid(RoundBox(x + 8, bottom - 20, 18, 14, 3), Wine[2])
                .Solid(RoundBox(x + 6, bottom - 13, 22, 7, 2), Wine[2]);
        }
    }

    /// <summary>The mall's map on a lit board, from x on: its floors, its shops, and a dot for where it stands.</summary>
    public static Stage Directory(this Stage stage, int x, int y)
    {
        const int Width = 64;
        const int Height = 46;
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 3, y - 3, Width + 6, Height + 6), Steel[1], depth: 2);
        canvas.Rect(x, y, Width, Height, Bone[2].Lit).Rect(x, y, Width, 9, Teal[1].Lit);
        canvas.Flat(Lettering("HALCYON", x + Width / 2, y + 2, 5), Bone[4].Lit);
        Ramp[] shops = [Pink, Ice, Gold, Acid, Violet, Teal, Red];
        for (int floor = 0; floor < 2; floor++)
        {
            int top = y + 14 + floor * 15;
            canvas.Rect(x + 4, top + 11, Width - 8, 1, Steel[2].Lit);
            for (int shop = 0, left = x + 4; left < x + Width - 10; shop++)
            {
                int width = 7 + (shop * 5 + floor * 3) % 7;
                canvas.Rect(left, top, Math.Min(width, x + Width - 4 - left), 10, shops[(shop + floor * 3) % 7][2].Lit);
                left += width + 2;
            }
        }
        canvas.Flat(Disc(V(x + 18, y + 40), 2.5f), Red[3].Lit);
        // Someone has scratched out half of it.
        canvas.Flat(
            Box(x + 36, y + 10, 28, 36).Where((column, row) => Noise.Rough(column / 5f, row / 3f, 9) < 0.4f),
            Bone[1].Lit
        );
        return stage.Light(x + Width / 2, y + Height / 2, 50, 40, Bone, 0.5f);
    }

    /// <summary>A department store's long board, with raised gilt letters lit by a lamp at either end, centred on x.</summary>
    public static Stage GiltFascia(this Stage stage, string text, int x, int y, int width)
    {
        int left = x - width / 2;
        var words = Lettering(text, x, y + 5, 13, 1.1f);
        stage.Canvas.Solid(Box(left, y, width, 23), Wood[1], depth: 2).Rect(left + 3, y + 3, width - 6, 1, Wood[0]);
        stage
            .Canvas.Flat(words.Moved(1, 1), Wood[0])
            .Flat(words, Gold[2])
            .Shift(words.Where((_, row) => row < y + 9), 1);
        return stage.HoodLamp(left + 24, y - 3, Gold, 6).HoodLamp(left + width - 24, y - 3, Gold, 6);
    }

    /// <summary>A lit advert in a steel frame on a wall, from x on: a scent in a bottle under the moon.</summary>
    public static Stage Lightbox(this Stage stage, int x, int y, int width, int height)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 3, y - 3, width + 6, height + 6), Steel[1], depth: 2);
        canvas.Paint(
            Box(x, y, width, height),
            (column, row) => Violet[Noise.Band(3.2f - (row - y) * 2.6f / height, column, row)].Lit
        );
        canvas
            .Flat(Disc(V(x + width - 16, y + 12), 7), Bone[4].Lit)
            .Flat(Disc(V(x + width - 13, y + 10), 6), Violet[2].Lit);
        int neck = x + 18;
        canvas.Flat(RoundBox(neck - 9, y + 14, 18, 20, 4) | Box(neck - 3, y + 8, 6, 7), Pink[1].Lit);
        canvas.Flat(Box(neck - 4, y + 5, 8, 4), Gold[3].Lit).Rect(neck - 6, y + 17, 2, 12, Pink[3].Lit);
        canvas.Flat(Lettering("NOCTURNE", x + width / 2 + 10, y + height - 10, 5), Bone[4].Lit);
        // The glass has been hit with something, and a corner of it has gone dark.
        canvas.Flat(Polygon(x + width - 14, y + height, x + width, y + height - 16, x + width, y + height), Leather[1]);
        canvas.Line(V(x + width - 14, y + height - 1), V(x + width - 26, y + height - 12), Bone[2].Lit);
        return stage.Light(x + width / 2, y + height / 2, width * 0.7f, height, Violet, 0.5f);
    }

    /// <summary>A band of mosaic along a wall, from x on: a row of diamonds between two lines.</summary>
    public static Stage Frieze(this Stage stage, int x, int y, int width, Ramp ramp)
    {
        stage.Canvas.Paint(
            Box(x, y, width, 9),
            (column, row) =>
                (row - y) is 0 or 8 ? Plaster[3]
                : Math.Abs((column - x) % 8 - 4) + Math.Abs(row - y - 4) < 4 ? ramp[(column - x) / 8 % 4 == 0 ? 2 : 1]
                : Plaster[1]
        );
        return stage;
    }

    /// <summary>Where tiles have come off a wall and show the blockwork behind, round a point.</summary>
    public static Stage BareWall(this Stage stage, int x, int y, int reachX, int reachY)
    {
        // Tiles fall whole, most often near the middle of the patch.
        var patch = Box(x - reachX, y - reachY, reachX * 2, reachY * 2)
            .Where(
                (column, row) =>
                    Noise.At(column / 8, row / 8, 12)
                    > 0.2f + (V(column / 8 * 8 + 4 - x, row / 8 * 8 + 4 - y) / V(reachX, reachY)).Length() * 0.7f
            );
        stage.Wall(patch, Concrete, Facing.Blocks, tones: -1);
        stage.Canvas.Flat(patch.Where((column, row) => !patch.Has(column, row - 1)), Plaster[0]);
        return stage;
    }
}
