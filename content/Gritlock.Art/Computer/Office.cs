/*
 * Draws the briefing office as layers: the room with its tank and empty chair, the knitting
 * employer with a separate head and mouths, the staff in their poses, and the static of the slide
 * screen. AddTo is the way in; it adds the room, teapot, tank life and screen itself and passes
 * the sheet to AddEmployer and AddStaff for the people. A frame's number is the first number of
 * its run plus its place in the list, and several runs end right where the next begins, so a
 * longer list needs other numbers. Body, head and mouths are all moved by Chin, which keeps them
 * in step.
 */
using Gritlock.Art.Scenery;
using static Gritlock.Art.OfficeStaff;

namespace Gritlock.Art;

/// <summary>The briefings' scene: Mrs. Zuzuvudava knitting before her aquarium, her staff, and the screen for the slides.</summary>
static class Office
{
    /// <summary>
    /// The last step of the unfolding screen in AddTo has this width and SlideHeight written out as
    /// 128 and 84, so all of them must change together or the picture jumps when the noise follows.
    /// </summary>
    public const int SlideWidth = 128;
    public const int SlideHeight = 84;

    /// <summary>
    /// The calm head and the talking heads must share this size, because the mouths are found by
    /// comparing the two pixel by pixel.
    /// </summary>
    const int HeadSize = 68;

    /// <summary>From the point that her body hangs on to the point under her chin.</summary>
    static readonly Vector2 Chin = V(14, 5);

    /// <summary>
    /// Taken from the first place in the list of allies, so reordering that list changes whose face
    /// is drawn here.
    /// </summary>
    static Sitter Employer => CastFaces.Allies[0];

    public static void AddTo(Sheet sheet)
    {
        sheet
            .Add(56, Room(), "office")
            .Add(57, new Canvas(174, 3).Rect(0, 0, 174, 3, Ice[4].Faded(0.12f)), "tankLight")
            .Add(135, Teapot(), "teapot");
        AddEmployer(sheet);
        AddStaff(sheet);

        sheet.Add(85, 8, Bubble, "bubble").Add(93, 5, Fish, "fish");
        (int X, int Y, int Width, int Height)[] unfolding =
        [
            (304, 107, 24, 2),
            (292, 103, 52, 10),
            (266, 98, 104, 20),
            (254, 86, 128, 46),
            (254, 77, 128, 64),
            (254, 67, 128, 84),
        ];
        // The step's index is also its noise seed, 0 to 5, while the noise frames use 9 to 11, so
        // none of them repeats a pattern from the unfolding.
        sheet
            .Add(118, unfolding.Length, i => Static(unfolding[i].Width, unfolding[i].Height, i), "screen")
            .Add(124, 3, i => Static(SlideWidth, SlideHeight, i + 9), "noise");
        sheet.Add(171, new Canvas(5, 5).Lamp(Disc(V(2.5f, 2.5f), 2.5f), Red), "recording");
        sheet.Add(
            172,
            new Canvas(70, 11)
                .Flat(ComputerSheets.Globe(5).Moved(6, 5.5f), Flame[2])
                .Draw(Lettering.Small("zudomiro", Flame[3], Flame[2]), 37, 3),
            "network"
        );
    }

    /// <summary>Puts the slide screen's glowing edge round a picture.</summary>
    public static Canvas Edged(Canvas picture) =>
        picture.Flat(picture.All - Box(1, 1, picture.Width - 2, picture.Height - 2), Ice[3]);

    /// <summary>
    /// Multiplying fine noise by a smooth noise that varies only with the row gives dim and bright
    /// bands across the picture. Halving x makes the specks two pixels wide.
    /// </summary>
    static Canvas Static(int width, int height, int seed) =>
        Edged(
            new Canvas(width, height).Paint(
                Box(0, 0, width, height),
                (x, y) => Ice[(int)(Noise.At(x / 2, y, seed) * Noise.Smooth(seed, y / 6f) * 4)]
            )
        );

    static Canvas Room()
    {
        const int Floor = 178;
        var stage = new Stage(402, 270)
            .Interior(0, 0, 402, Floor, Velvet, Facing.Wallpaper)
            .Chequers(0, Floor, 402, 270, Asphalt);
        // This is the stage's own canvas, so what is drawn on it is also what the closing light
        // and shade fall on.
        var canvas = stage.Canvas;
        var tank = Box(92, 64, 216, 76);
        // The cabinet reaches from y 58 to 178, the floor line. The water starts at tone 2.7 and
        // loses 1 for every 44 rows, so it ends near 1 at the bottom. Nine of every 37 columns are
        // 0.4 brighter, and y / 2 slants these shafts by one pixel for every two rows.
        canvas
            .Round(Box(86, 58, 228, 120), Wood[1], 3)
            .Paint(
                tank,
                (x, y) => Teal[Noise.Band(2.7f - (y - 64) / 44f + ((x + y / 2) % 37 < 9 ? 0.4f : 0), x, y, 0.9f)].Lit
            );
        for (int x = 96; x < 304; x += 9)
        {
            // Weeds grow taller away from x 200, where the chair stands. With a noise of 0.5, the
            // one at x 96 is 8 + 15 = 23 high and the one at x 204 only 8.
            int height = 8 + (int)(Noise.At(x, 2) * 30 * Math.Abs(x - 200) / 100);
            // The stem sways two pixels to either side and is a little over one pixel thick each
            // way, which the eight columns of the box just hold. Adding x to the sine's angle
            // keeps neighbours from swaying alike.
            canvas.Paint(
                Box(x - 3, 136 - height, 8, height),
                (column, y) => Math.Abs(column - x - MathF.Sin(y / 4f + x) * 2) < 1.2f ? Acid[x % 2].Lit : default
            );
        }
        // The gravel starts at y 134 and the weeds end at 136, so it has to be painted after them
        // to bury their roots.
        canvas
            .Paint(Box(92, 134, 216, 6), (x, y) => Wood[1 + (int)(Noise.At(x, y) * 2)])
            .Draw(Icons.Draw(Icons.Skull, Teal), 128, 126)
            .Rect(92, 68, 216, 1, Teal[4].Lit);
        foreach (int x in new[] { 50, 350 })
        {
            // Each side gets a lamp with a portrait under it. Recolor keeps the tone of each ink
            // but takes it from Wood, which makes the picture a brown monochrome, and x - 17
            // centres its 34 pixels under the lamp.
            stage.HoodLamp(x, 56, Gold, 56);
            canvas.Draw(
                Icons.Framed(
                    Portrait.Draw(CastFaces.Speakers[x < 200 ? 38 : 48], 40, default).Recolor(ink => Wood[ink.Tone]),
                    3,
                    0,
                    34,
                    40,
                    Wood,
                    Gold[2]
                ),
                x - 17,
                78
            );
        }

        // Her wing chair, and the table for the tea.
        canvas
            .Round(RoundBox(158, 76, 82, 110, 22), Wine[2], 5)
            .Paint(Box(166, 84, 66, 70), (x, y) => x % 12 == (y % 24 == 0 ? 4 : 10) && y % 12 == 0 ? Gold[2] : default);
        // The arms overlap the back by ten pixels on either side, 158 to 168 and 230 to 240, so
        // they must come after it and its buttons.
        canvas.Round(RoundBox(148, 140, 20, 52, 8) | RoundBox(230, 140, 20, 52, 8), Wine[2], 3);
        // The leg goes first so that the table top and the foot cover its ends. The ball has the
        // Pink[2] of the scarf and the strand in Knitting.
        canvas
            .Cylinder(Box(268, 166, 5, 30), Wood[2])
            .Solid(Oval(270, 164, 19, 4), Wood[2])
            .Solid(Oval(270, 197, 11, 2.5f), Wood[1])
            .Ball(V(146, 196), 6, Pink[2]);
        return stage.Light(200, 104, 190, 110, Teal, 0.5f).Shade(0, 206, 402, 64, upward: true).Flatten();
    }

    /// <summary>
    /// The handle is an oval with a smaller one cut out of it. The pivot lies 34 pixels to the
    /// right of the pot's middle, so the pot appears to the left of the point it is hung from.
    /// </summary>
    static Canvas Teapot() =>
        Canvas
            .Around(20)
            .Solid((Oval(8, -7, 4.5f, 4.5f) - Oval(8, -7, 2.5f, 2.5f)) | Capsule(V(-5, -5), V(-11, -11), 2, 1), Bone[2])
            .Ball(V(0, -6), 7, Bone[3])
            .Dye(Box(-7, -7, 14, 2), Ice)
            .Ball(V(0, -14), 2, Gold[3])
            .Outline()
            .Trimmed()
            .PivotedAt(34, 0);

    static void AddEmployer(Sheet sheet)
    {
        // The phase stops at 5/6, because 1 would repeat the pose of 0 and make the loop stutter.
        sheet.Add(70, 6, i => Knitting(i / 6f), "knitting");
        var calm = Head(Employer, HeadSize, new(Frown: 0.3f));
        // The outline goes on a copy, since drawing changes a canvas in place and the mouths below
        // are compared with the plain calm face. The head is moved by (43, 53) and the mouths by
        // (12, 2), so a mouth fits only if its hanging point is 31 to the right of the head's and
        // 51 below it.
        sheet.Add(76, calm.Copy().Outline().Moved((int)Chin.X + 29, (int)Chin.Y + 48), "head");

        // A mouth is only what differs from the calm face.
        (float Open, float Smile)[] mouths =
        [
            (0.3f, 0),
            (0.6f, 0.3f),
            (1, 0),
            (0.7f, -0.5f),
            (0.4f, 0.8f),
            (0.8f, 0.6f),
            (0.2f, -0.4f),
            (0.1f, 0.4f),
        ];
        sheet.Add(
            77,
            mouths.Length,
            i =>
            {
                // The first value stays at the calm face's 0.3. If the two drifted apart, the
                // changed parts of the brow would survive the erasing and end up in the mouth
                // frames.
                var talking = Head(Employer, HeadSize, new(0.3f, mouths[i].Smile, mouths[i].Open));
                return talking
                    .Erase(talking.All.Where((x, y) => talking[x, y] == calm[x, y]))
                    .Trimmed()
                    .Moved((int)Chin.X - 2, (int)Chin.Y - 3);
            },
            "mouth"
        );
    }

    static Canvas Knitting(float phase)
    {
        var body = Canvas.Around(90);
        var shawl = Polygon("-9,0 9,0 27,10 31,34 0,42 -31,34 -27,10");
        body.Round(Polygon("-26,34 26,34 31,50 27,76 -27,76 -31,50"), Violet[1], 5)
            .Round(Box(-5, -6, 11, 12), Skin[1], 2)
            .Round(shawl, Violet[2], 4);
        // Two sets of diagonals, six pixels apart, darken the shawl into a lattice. The 99 shifts
        // them by three, so that on the middle line they cross at y 3, 9, 15 and so on.
        body.Shift(shawl.Where((x, y) => (x + y + 99) % 6 == 0 || (x - y + 99) % 6 == 0), -1);
        for (int pearl = -3; pearl <= 3; pearl++)
            body.Ball(V(pearl * 3 + 1, 11 - pearl * pearl * 0.7f), 1.7f, Bone[3]);

        // Stripes take three rows of every ten, here 40 to 42, 50 to 52 and 60 to 62.
        var scarf = Polygon("-9,33 9,33 11,62 -8,64");
        body.Round(scarf, Pink[2], 2)
            .Dye(scarf.Where((_, y) => y % 10 < 3), Bone)
            .Draw(Icons.Draw(Icons.Skull, Bone), -4, 44)
            .Line(V(-8, 62), V(-50, 74), Pink[2]);
        foreach (int side in new[] { -1, 1 })
        {
            // The hands are half a turn apart, so one rises as the other sinks. At phase 0 the
            // right hand is at (11, 34) with its needle at 238 degrees, and the left at (-11, 30)
            // with its needle at 142.
            float turn = (phase + side * 0.25f) * MathF.Tau;
            var hand = V(side * 11 + MathF.Cos(turn) * 1.5f, 32 + MathF.Sin(turn) * 2);
            var needle = Toward(180 + side * (48 + MathF.Sin(turn) * 10));
            // Sleeve, needle, fist: in this order the fist closes over the needle.
            body.Round(Capsule(V(side * 29, 34), hand, 5.5f, 3.6f), Violet[2], 2)
                .Line(hand - needle * 12, hand + needle * 20, Steel[4])
                .Round(Disc(hand, 4), Skin[3], 2);
        }
        return body.Outline().Trimmed().Moved((int)Chin.X, (int)Chin.Y);
    }

    static void AddStaff(Sheet sheet)
    {
        var stern = new Expression(Frown: 1);
        // The order of the poses is the order of the frames. These five fill 58 to 62 and the
        // other guard's seven fill 63 to 69, right up to the knitting at 70.
        Canvas[] left =
        [
            Suit(Guard, mood: stern),
            Suit(Guard, mood: stern, bow: 1),
            Suit(Guard, mood: stern, looksBack: true),
            Suit(Guard, V(-8, -24), stern),
            Suit(Guard, V(-7, -44), stern),
        ];
        Canvas[] right =
        [
            Suit(OtherGuard, mood: stern),
            Suit(OtherGuard, mood: stern, bow: 1),
            Suit(OtherGuard, mood: stern, looksBack: true),
            Suit(OtherGuard, V(-4, -20), stern),
            Suit(OtherGuard, V(2, -33), stern),
            Suit(OtherGuard, V(-8, -28), stern),
            Suit(OtherGuard, V(-8, -45), stern),
        ];
        // Suit draws people facing right, so the second guard is mirrored to face the first.
        sheet
            .Add(58, left.Length, i => left[i].Moved(24, 0), "guard")
            .Add(63, right.Length, i => right[i].Mirrored(), "guard");
        sheet
            .Add(175, 2, i => Suit(Guard, bow: 3 + i * 5).Moved(24, 0), "bow")
            .Add(177, 2, i => Suit(OtherGuard, bow: 3 + i * 5).Mirrored(), "bow");
        // Dividing by 6 over seven frames runs the fall all the way from 0 to 1. The guards come
        // in the opposite order to the standing poses: OtherGuard has the lower numbers here.
        sheet
            .Add(103, 7, i => Falling(OtherGuard, i / 6f).Mirrored(), "shot")
            .Add(110, 7, i => Falling(Guard, i / 6f).Moved(-15, 0), "shot");
        sheet.Add(55, Splash(1).Moved(46, 12), "blood").Add(117, Splash(2).Moved(46, 0), "blood");

        (Vector2 Hand, Expression Mood)[] fidgets =
        [
            (V(-1, -2), default),
            (V(-1, -2), new(Squint: 1)),
            (V(-1, -2), new(Glance: -1, Frown: -1)),
            (V(-3, -12), default),
            (V(1, -22), default),
            (V(3, -26), new(Squint: 0.5f)),
            (V(3, -26), new(Frown: -1)),
            (V(5, -43), new(Smile: 0.5f)),
        ];
        // The first three fidgets keep the hand where Suit rests it by default and change only the
        // face; the others move the hand, at most to 43 pixels above the hips.
        sheet.Add(163, fidgets.Length, i => Suit(Dorovud, fidgets[i].Hand, fidgets[i].Mood).Moved(8, 6), "dorovud");
        sheet.Add(179, 2, i => Suit(Dorovud, mood: new(Squint: 1), bow: 4 + i * 7).Moved(8, 6), "bow");
    }

    static Canvas Splash(int seed) =>
        Canvas
            .Around(30)
            .Flat(
                Blaze.Star(13, 4, 9, seed)
                    | Capsule(V(-2, 0), V(-2, 20), 0.8f, 1.2f)
                    | Capsule(V(3, 0), V(3, 13), 0.8f, 1.2f),
                Blood[2]
            )
            .Trimmed();

    /// <summary>Grows for three steps, then bursts.</summary>
    static Canvas Bubble(int step)
    {
        // The radius grows by half a pixel through all eight steps, from 1.2 to 4.7, which still
        // fits the canvas.
        float radius = 1.2f + step * 0.5f;
        var ring = Disc(Vector2.Zero, radius) - Disc(Vector2.Zero, radius - 1);
        // From step 4 on only every other pixel of the ring is left, and its strength falls from
        // 0.78 to 0.24 at step 7.
        return Canvas
            .Around(6)
            .Flat(
                ring.Where((x, y) => step < 4 || (x + y) % 2 == 0),
                Teal[4].Faded(step < 4 ? 0.8f : 1.5f - step * 0.18f)
            );
    }

    /// <summary>Two strokes of the tail, then three steps of a turn.</summary>
    static Canvas Fish(int step)
    {
        // Foreshortening makes the turn: the half length is 6 while swimming, then 5.6, 3.9 and
        // 2.2.
        float length = step < 2 ? 6 : 9 - step * 1.7f;
        // Gives -1 on even steps and 1 on odd ones, which swings the tail's end up and down by a
        // pixel.
        float flick = step % 2 * 2 - 1;
        // The fish is drawn with its nose to the right and mirrored at the end. The eye sits half
        // way to the nose: a length of 6 is cut to -6 and divided by -2, giving 3.
        return Canvas
            .Around(12)
            .Solid(Polygon(1 - length, 0, -length - 4, -3 + flick, -length - 4, 3 + flick), Flame[1])
            .Solid(Oval(0, 0, length, 3), Flame[2])
            .Rect(1 - (int)length, -1, 1, 1, Flame[3])
            .Rect((int)-length / -2, -1, 1, 1, Poster.Black)
            .Mirrored()
            .Trimmed();
    }
}
