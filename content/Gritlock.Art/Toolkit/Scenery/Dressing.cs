using Gritlock.Engine;

namespace Gritlock.Art.Scenery;

/// <summary>What a length of wall can be dressed with.</summary>
[Flags]
public enum Pieces
{
    Pipes = 1,
    Signs = 2,
    Posters = 4,
    Lamps = 8,
    Trims = 16,
    Boxes = 32,
    Street = Pipes | Signs | Posters | Lamps | Trims | Boxes,
    Yard = Pipes | Lamps | Boxes,
    Room = Signs | Lamps | Trims,
}

/// <summary>
/// Dressing by rule: a wall gets so many pieces per length, chosen and placed by its seed and its place, in the
/// colours of its area; grime goes where it forms rather than all over. Each piece keeps clear of the floor's top
/// 30 pixels, where actors stand and take cover.
/// </summary>
public static class Dressing
{
    /// <summary>At a density of one, a wall gets one piece in about this many pixels.</summary>
    const int Spacing = 84;

    /// <summary>Pieces stay at least this far above the floor, where shots and actors read.</summary>
    const int Clear = 30;

    /// <summary>
    /// Dresses a bare length of wall from its top to the floor with pieces of the given kinds, and its grime. The
    /// same seed and place always give the same wall; a neighbour with another seed never repeats it.
    /// </summary>
    public static Stage Dress(
        this Stage stage,
        int x,
        int top,
        int width,
        int floor,
        AreaLook look,
        int seed,
        Pieces kinds = Pieces.Street,
        float density = 1
    )
    {
        var dice = new Dice(seed * 977 + x);
        Pieces[] choices = [.. Enum.GetValues<Pieces>().Where(kind => IsOne(kind) && kinds.HasFlag(kind))];
        int step = (int)(Spacing / MathF.Max(density, 0.1f));
        var last = (Pieces)0;
        for (
            int at = x + dice.Range(8, step / 2 + 9);
            at < x + width - 16;
            at += dice.Range(step * 2 / 3, step * 4 / 3)
        )
        {
            var kind = choices[dice.Range(0, choices.Length)];
            if (kind == last && choices.Length > 1)
                kind = choices[(Array.IndexOf(choices, kind) + 1) % choices.Length];
            last = kind;
            int room = floor - Clear - top;
            if (room < 24)
                break;
            var paint = AreaLook.Pick(look.Paint, seed, at);
            var neon = AreaLook.Pick(look.Neon, seed + 1, at);
            int high = top + dice.Range(10, Math.Max(room - 30, 11));
            switch (kind)
            {
                case Pieces.Pipes:
                    stage.Conduit(at, top + 4, floor - 4, dice.Range(0, 3));
                    break;
                case Pieces.Signs:
                    stage.Plate(at, high, neon, dice.Range(0, 4));
                    break;
                case Pieces.Posters:
                    stage.Bills(at - 14, floor - Clear - 34, paint, dice.Range(2, 4), dice.Range(0, 1000));
                    break;
                case Pieces.Lamps:
                    stage.HoodLamp(at, floor - Clear - 40 - dice.Range(0, 24), look.Night.Lamps, 4);
                    break;
                case Pieces.Trims:
                    stage.Canvas.Slab(at - 30, high, 60, 3, Concrete[2]).Shift(Box(at - 30, high + 3, 60, 1), -1);
                    break;
                case Pieces.Boxes:
                    stage.Meters(at, floor - Clear - 24, paint, dice.Range(1, 4));
                    break;
            }
        }
        return stage.Grime(x, top, width, floor, seed);
    }

    static bool IsOne(Pieces kind) => kind != 0 && (kind & (kind - 1)) == 0;

    /// <summary>
    /// The dirt that a wall gathers where it gathers it: damp rising at the foot in a ragged tide and scuffs at hand
    /// height. Soot runs from under cornices and sills come with those.
    /// </summary>
    public static Stage Grime(this Stage stage, int x, int top, int width, int floor, int seed)
    {
        var canvas = stage.Canvas;
        canvas.Shift(
            Box(x, floor - 26, width, 26)
                .Where((column, y) => floor - y < 6 + 18 * Noise.Smooth(column / 23f, seed, seed & 63)),
            -1
        );
        canvas.Paint(
            Box(x, floor - 40, width, 16),
            (column, y) =>
            {
                var ink = canvas[column, y];
                bool scuff = Noise.At(column / 6, y / 2, seed) < 0.05f && Noise.At(column, y, seed + 1) < 0.8f;
                return ink.IsNone || ink.Glows || !scuff ? ink : ink + 1;
            }
        );
        return stage;
    }

    /// <summary>Short sharp runs of wet dirt from under a sill, a few pixels apart.</summary>
    public static Stage Drips(this Stage stage, int x, int y, int width, int seed = 0)
    {
        for (int column = x + 1; column < x + width - 1; column++)
        {
            float run = Noise.At(column, y, seed);
            if (run < 0.35f)
                stage.Canvas.Shift(Box(column, y, 1, 3 + (int)(run * 40)), -1);
        }
        return stage;
    }

    /// <summary>
    /// Dark shapes nearest the eye, standing up from below the screen to a little over the floor: posts, bollards,
    /// railing and the tops of bins. Goes on a level's front layer, which hides actors, so nothing here rises above
    /// the floor's kerb.
    /// </summary>
    public static Stage Foreground(this Stage front, int x, int width, int floor, int seed, float density = 1)
    {
        var dice = new Dice(seed * 31 + x);
        var ink = Asphalt[0];
        int step = (int)(150 / MathF.Max(density, 0.1f));
        for (int at = x + dice.Range(0, step); at < x + width - 20; at += dice.Range(step * 3 / 4, step * 5 / 4))
        {
            int bottom = front.Canvas.Top + front.Canvas.Height;
            switch (dice.Range(0, 3))
            {
                case 0:
                    front.Canvas.Flat(RoundBox(at - 5, floor + 40, 10, bottom - floor - 40, 3), ink);
                    break;
                case 1:
                    front
                        .Canvas.Flat(Box(at, floor + 46, 70, 3) | Box(at, floor + 58, 70, 2), ink)
                        .Flat(
                            Box(at, floor + 46, 70, bottom - floor).Where((column, _) => (column - at) % 14 < 2),
                            ink
                        );
                    break;
                default:
                    front.Canvas.Flat(RoundBox(at - 16, floor + 50, 32, bottom - floor, 4), ink);
                    break;
            }
        }
        return front;
    }

    /// <summary>A cable conduit or a thin pipe down a wall, with its junction boxes. Style picks which.</summary>
    public static Stage Conduit(this Stage stage, int x, int top, int floor, int style)
    {
        var canvas = stage.Canvas;
        if (style == 0)
            return stage.Drainpipe(x, top, floor);
        canvas.Shift(Box(x + 2, top, 1, floor - top), -1).Rect(x, top, 2, floor - top, Steel[1]);
        for (int y = top + 30 + x % 20; y < floor - 30; y += 70)
            canvas.Panel(x - 4, y, 10, 12, Steel[1]).Rect(x - 2, y + 3, 6, 1, Steel[0]);
        if (style == 2)
            canvas.Rect(x + 4, top + 12, 1, floor - top - 16, Leather[1]);
        return stage;
    }

    /// <summary>A small lit sign on a bracket with no words: a cup, a key, an arrow or a star.</summary>
    public static Stage Plate(this Stage stage, int x, int y, Ramp neon, int emblem)
    {
        const string Cup = "..###.\n.#####\n.####.\n..##..";
        const string Key = "##....\n#.####\n##.#.#";
        const string Arrow = "..#...\n.####.\n######\n.####.\n..#...";
        const string Star = "..#..\n#####\n.###.\n#...#";
        string glyph = emblem switch
        {
            0 => Cup,
            1 => Key,
            2 => Arrow,
            _ => Star,
        };
        stage
            .Canvas.Rect(x - 10, y + 4, 4, 1, Steel[2])
            .Solid(RoundBox(x - 7, y - 2, 14, 12, 2), Leather[1])
            .Rect(x - 6, y - 1, 12, 10, neon[0].Lit)
            .Stamp(glyph, x - 3, y + 1, pixel => pixel == '#' ? neon[4].Lit : default);
        return stage.Light(x, y + 4, 24, 20, neon, 0.55f);
    }

    /// <summary>Bills pasted over each other, some torn, in the area's paint.</summary>
    public static Stage Bills(this Stage stage, int x, int y, Ramp paint, int count, int seed)
    {
        var dice = new Dice(seed);
        for (int bill = 0; bill < count; bill++)
        {
            int left = x + bill * 11 + dice.Range(-2, 3);
            int top = y + dice.Range(-4, 5);
            var ink = bill % 2 == 0 ? paint : Bone;
            var sheet = Box(left, top, 14, 19) - Box(left + dice.Range(6, 14), top + dice.Range(10, 19), 8, 8);
            stage
                .Canvas.Flat(sheet, ink[1])
                .Rect(left + 2, top + 3, 10, 2, ink[3])
                .Rect(left + 2, top + 8, 7, 1, ink[0]);
            if (dice.Value() < 0.5f)
                stage.Canvas.Flat(Disc(V(left + 7, top + 13), 3), (bill % 2 == 0 ? Bone : paint)[2]);
        }
        return stage;
    }

    /// <summary>Meter cabinets and fuse boxes in a row on a wall, the first with a hazard flash.</summary>
    public static Stage Meters(this Stage stage, int x, int y, Ramp paint, int count)
    {
        for (int box = 0; box < count; box++)
        {
            int left = x - count * 7 + box * 14;
            var ink = box == 1 ? paint[1] : Concrete[2];
            stage.Canvas.Panel(left, y + box % 2 * 3, 11, 14 - box % 2 * 3, ink).Rect(left + 4, y + 6, 3, 1, Steel[3]);
        }
        stage.Canvas.HazardStripes(Box(x - count * 7 + 2, y + 2, 7, 2));
        return stage;
    }
}
