/*
 * Paints a hunter's car interior as frame 0 and adds the small parts that change on top of it:
 * keys, lamps, needles and the car's outline. Interior layers the dash, gauges, computer and wheel
 * on one stage, lights them, sets them before a rainy city and finally cuts out the screen. Keys
 * is shared: AddTo reads its frames, while PaintComputer reads its places to paint the same keys
 * at rest. Key and Needle likewise serve both the interior and the separate frames, so both change
 * together.
 */
using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>The inside of a hunter's car from the driver's seat, with a hole for the computer's screen.</summary>
static class Dashboard
{
    const int Width = 800;
    const int Height = 270;

    /// <summary>
    /// The hole is 169 high, as is the screen canvas that ComputerSheets draws for a hunter, so the
    /// two should change together.
    /// </summary>
    static readonly Form Screen = RoundBox(430, 38, 312, 169, 7);
    /// <summary>
    /// Centre of the steering wheel, from which its spokes, rim and hub and the driver's grip are
    /// measured.
    /// </summary>
    static readonly Vector2 Wheel = V(200, 200);

    /// <summary>Each key: its frames (lit, pressed and, if it has one, dark), its place and its width.</summary>
    // csharpier-ignore
    static readonly (int[] Frames, int X, int Y, int Width, string Cap)[] Keys =
    [
        ([4, 8], 502, 246, 20, "..# .## ### .## ..#"),
        ([5, 9], 546, 246, 19, "#.. ##. ### ##. #.."),
        ([181, 182], 522, 234, 20, "..... ..#.. .###. #####"),
        ([183, 184, 186], 524, 246, 20, "..... ##### .###. ..#.."),
        ([12, 16], 563, 234, 30, "..#.... .##.... ####### .##.... ..#...."),
        ([3, 7, 187], 567, 246, 38, "......# ..#...# .##...# ####### .##...."),
    ];

    public static void AddTo(Sheet sheet, Hunter hunter)
    {
        sheet.Add(0, Interior(hunter), "interior");
        foreach (var (frames, _, _, width, cap) in Keys)
        {
            // The position in Frames sets the look: 0 is Flame[2], 1 is Flame[3] and sunk, 2 is
            // Steel[1].
            foreach (var (state, frame) in frames.Index())
                sheet.Add(frame, Key(width, cap, state == 2 ? Steel[1] : Flame[2 + state], pressed: state == 1));
        }

        foreach (var (step, frame) in new[] { 2, 11, 41 }.Index())
            sheet.Add(frame, CarState(hunter, step), "carState");
        sheet.Add(6, Pilot(Red)).Add(10, Pilot(Gold)).Add(15, Pilot(Acid)).Add(14, Pilot(Ice));
        // The interior's own needle rests at 300 degrees, the first mark; these two stand 2 and 4
        // degrees further up the scale.
        sheet.Add(13, Needle(298)).Add(17, Needle(296));

        // What pokes out over the black bars of a tall screen.
        sheet.Add(317, new Canvas(30, 18).Round(Polygon("2,0 28,0 20,19 10,19"), Leather[1], 2));
        // Subtracting the box leaves the lower half of each ring. Two sizes and colours alternate,
        // so frames 320 and 321 repeat 318 and 319.
        sheet.Add(
            318,
            4,
            i =>
                Canvas
                    .Around(24)
                    .Round(
                        Oval(0, 0, 9 + i % 2 * 3, 16) - Oval(0, 0, 6 + i % 2 * 3, 13) - Box(-20, -20, 40, 20),
                        i % 2 == 0 ? Red[1] : Leather[2],
                        1
                    )
                    .Trimmed()
        );
    }

    static Canvas Interior(Hunter hunter)
    {
        // The dash is leather too, so a leather-coloured car gets a wine strip that stands out
        // from it.
        var paint = hunter.Car.Paint == Leather ? Wine : hunter.Car.Paint;
        // Kept off the cabin's stage, so the lights set there don't fall on the city.
        var outside = new Stage(Width, 110).City(NightSky, 100, seed: 81, glow: 9, lit: 0.2f).Flatten().Rain(150);
        var stage = new Stage(Width, Height) { Hazy = false };
        var canvas = stage.Canvas;
        var dash = Polygon("-9,104 60,92 400,88 809,96 809,279 -9,279");
        canvas.Round(dash, Leather[1], 5).Shift(dash.Where((x, y) => Noise.At(x, y) < 0.03f), 1);
        canvas
            .Round(Box(-9, 168, 818, 26), paint[1], 3)
            .Slab(0, 166, Width, 2, Steel[2])
            .Slab(0, 194, Width, 2, Steel[2]);
        canvas.Round(
            Polygon("-9,-9 30,-9 -9,130") | Polygon("809,-9 770,-9 809,130") | Box(-9, -9, 818, 14),
            Leather[1],
            3
        );
        canvas.Round(Box(99, 0, 10, 14), Leather[1], 2).Round(RoundBox(60, 12, 90, 26, 7), Leather[2], 2);
        // The hunter's place in Poster.Hunters picks the face, so HunterFaces.All must keep the
        // same order. The mirror shows a strip of the portrait, from (11, 32) on, one tone darker.
        var face = Portrait.Draw(HunterFaces.All[Array.IndexOf(Poster.Hunters, hunter)], 96, new(Frown: 0.7f));
        canvas
            .Glaze(RoundBox(63, 15, 84, 20, 5))
            .Paint(RoundBox(63, 15, 84, 20, 5), (x, y) => face[x - 52, y + 17] - 1);

        PaintGauges(canvas);
        PaintComputer(canvas);
        PaintWheel(canvas, hunter);
        stage
            .Light(586, 124, 330, 190, Flame, 0.4f)
            .Light(200, 130, 130, 70, Teal, 0.4f)
            .Light(60, 80, 200, 90, Pink, 0.4f);
        // The screen is cut last because the computer's black front and the lights have covered
        // that area by then.
        return new Canvas(Width, Height).Draw(outside).Draw(stage.Flatten()).Erase(Screen);
    }

    static void PaintGauges(Canvas canvas)
    {
        canvas.Round(RoundBox(96, 84, 208, 86, 26), Leather[2], 4).Flat(RoundBox(103, 93, 194, 72, 20), Poster.Black);
        // A needle of 0 means none is painted here: the middle gauge sits 7 higher and gets its
        // needle from Needle(300) after the loop.
        foreach (var (x, radius, needle) in new[] { (200, 31, 0), (139, 19, 230), (261, 19, 150) })
        {
            var hub = V(x, needle == 0 ? 131 : 138);
            canvas.Round(Disc(hub, radius), Steel[2], 2).Flat(Disc(hub, radius - 3), Teal[0]);
            // Thirteen marks run from 300 down to 60 degrees. Even ones are 4 long, odd ones 1,
            // and the last three are red.
            for (int mark = 0; mark <= 12; mark++)
                canvas.Line(
                    hub + Toward(300 - mark * 20, radius - (mark % 2 == 0 ? 9 : 6)),
                    hub + Toward(300 - mark * 20, radius - 5),
                    (mark > 9 ? Red : Teal)[3].Lit
                );
            if (needle != 0)
                canvas.Line(hub, hub + Toward(needle, radius - 6), Flame[2].Lit);
            canvas.Ball(hub, 3, Steel[2]);
        }
        canvas.Draw(Needle(300), 200, 131).Vent(22, 118, 52, 30, Leather[2]).Vent(326, 112, 60, 26, Leather[2]);
        canvas
            .Panel(322, 204, 82, 34, Steel[1])
            .Rect(328, 210, 70, 11, Poster.Black)
            .Draw(Lettering.Small("104.9 fm", Acid[3].Lit, Acid[3].Lit), 363, 213);
        for (int button = 0; button < 6; button++)
            canvas.Slab(329 + button * 12, 226, 9, 6, Steel[2]);
        canvas.Round(Box(52, 78, 30, 14), Steel[1], 2).Rect(65, 82, 6, 4, Poster.Black);
    }

    static void PaintComputer(Canvas canvas)
    {
        // Both cables start inside the housing's outline, so it must be painted after them to hide
        // their ends.
        canvas
            .Round(Capsule(V(756, 190), V(764, 279), 3, 3), Leather[2], 1)
            .Round(Capsule(V(420, 200), V(330, 279), 2, 2), Red[1], 1);
        var housing = RoundBox(412, 24, 348, 200, 12);
        canvas
            .Flat(housing.Moved(-5, 6), Poster.Black)
            .Round(housing, Steel[1], 4)
            .Wear(housing, 0.1f)
            .Flat(RoundBox(425, 33, 322, 179, 10), Poster.Black);
        canvas.Draw(Lettering.Small("zudomiro", Steel[3], Steel[3]), 462, 215).Lamp(Box(728, 215, 7, 3), Acid);
        for (int slot = 0; slot < 14; slot++)
            canvas.Rect(640 + slot * 5, 214, 2, 6, Steel[0]);

        canvas.Round(Polygon("428,226 744,226 760,272 412,272"), Steel[1], 3);
        for (int row = 0; row < 3; row++)
        {
            for (int x = 432 - row * 4; x < 728 + row * 4; x += 14)
            {
                // Leaves a gap in the upper two rows for the labelled keys, which lie between x
                // 502 and 605. In the first row the key at 474 ends at 486 and stays, those from
                // 488 to 600 drop out, and 614 is the next.
                if (row == 2 || x + 12 < 500 || x > 608)
                    canvas.Draw(Key(12, "", Steel[1], pressed: false), x, 234 + row * 12);
            }
        }
        // Paints the labelled keys unlit and unpressed, as they look when none of their frames
        // lies on top.
        foreach (var (_, x, y, width, cap) in Keys)
            canvas.Draw(Key(width, cap, Steel[1], pressed: false), x, y);
        canvas
            .Solid(Polygon("744,60 778,63 775,95 742,92"), Gold[3])
            .Draw(Lettering.Small("pay", Rust[1], Rust[1]), 760, 69)
            .Draw(Lettering.Small("dazu", Rust[1], Rust[1]), 760, 79);
    }

    /// <summary>
    /// Must follow the gauges, because the rim's top, at y 88 to 101, passes in front of their
    /// panel.
    /// </summary>
    static void PaintWheel(Canvas canvas, Hunter hunter)
    {
        canvas.Round(
            Capsule(Wheel + V(-92, 4), Wheel + V(92, 4), 8, 8) | Capsule(Wheel, Wheel + V(0, 90), 12, 9),
            Steel[1],
            3
        );
        canvas
            .Round(Disc(Wheel, 112) - Disc(Wheel, 99), Leather[2], 3)
            .Round(RoundBox(166, 180, 68, 50, 16), Leather[2], 4)
            .Ball(Wheel + V(0, 3), 9, hunter.Car.Trim[2]);

        // A radius of 105 puts the hand in the middle of the rim, which runs from 99 to 112.
        var (costume, grip) = (hunter.Costume, Wheel + Toward(250, 105));
        // Reads the sleeve's ramp to choose its tone, so the sleeves need an ink that comes from a
        // ramp.
        canvas
            .Round(Capsule(grip + V(-14, 22), V(10, 290), 13, 26), costume.Sleeves.Ramp![1], 7)
            .Round(Capsule(grip + V(-8, 10), grip + V(-4, 0), 13, 14), costume.Gloves - 1, 4);
        // The fingers go over the palm, each 7 lower and 2.5 further left than the last, and so
        // curl along the rim.
        for (int finger = 0; finger < 4; finger++)
        {
            var knuckle = grip + V(3 - finger * 2.5f, finger * 7 - 12);
            canvas.Round(Capsule(knuckle + V(-6, 0), knuckle + V(9, 2), 3.8f, 3.4f), costume.Gloves - 1, 2);
        }
    }

    static Canvas Key(int width, string cap, Ink face, bool pressed)
    {
        // A pressed face moves down 2 pixels and covers the darker front edge, which otherwise
        // shows in the bottom two rows. The first space in the cap gives the symbol's width: "..#
        // .##" is 3 wide and starts at x 8 on a key of 20.
        int sunk = pressed ? 2 : 0;
        return new Canvas(width, 11)
            .Rect(0, 0, width, 11, Poster.Black)
            .Rect(1, 8, width - 2, 3, face - 1)
            .Slab(1, sunk, width - 2, 9, face)
            .Stamp(cap, (width - cap.IndexOf(' ')) / 2, 2 + sunk, _ => face.Ramp == Steel ? Steel[2] : Rust[0]);
    }

    /// <summary>The car's own outline, thrown onto the windscreen with a scan running over it.</summary>
    static Canvas CarState(Hunter hunter, int step)
    {
        // Joins a disc for each axle to the body before scaling, so the outline runs around body
        // and wheels as one.
        var shell = hunter
            .Car.Axles.Aggregate(hunter.Car.Shell, (form, x) => form | Disc(V(x, 21), 7))
            .Placed(V(26, 8), 0, 0.7f);
        // A pixel with any of its four neighbours outside the shell is outline. Inside, every
        // third row is stronger, and each step moves those rows up by one, so steps 0 to 2 make a
        // full cycle.
        return new Canvas(120, 34).Paint(
            shell,
            (x, y) =>
                !shell.Has(x, y - 1) || !shell.Has(x, y + 1) || !shell.Has(x - 1, y) || !shell.Has(x + 1, y)
                    ? Teal[4]
                    : Teal[3].Faded((y + step) % 3 == 0 ? 0.6f : 0.2f)
        );
    }

    static Canvas Pilot(Ramp colour) => new Canvas(5, 4).Lamp(Box(0, 0, 5, 4), colour);

    static Canvas Needle(float degrees) =>
        Canvas.Around(26).Line(Toward(degrees, 3), Toward(degrees, 23), Flame[2].Lit).Trimmed();
}
