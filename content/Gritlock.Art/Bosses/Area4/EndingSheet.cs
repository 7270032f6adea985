using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The end of the story: Dazu's flying surgery comes down out of the sky for the hunters and carries them away. The
/// surgery faces right with its origin at the top left of its box; the lamps hang on it where the scene puts them,
/// and each hunter rides it as the game draws them, in fourteen pictures from 0, 14 and 28: four of the one in the
/// roof hatch, four of the one on the let-down tailgate, and six of a head, its pivot at the neck. Frames 45 to 56 are
/// shown by nothing and stay empty.
/// </summary>
public sealed class EndingSheet : Recipe
{
    /// <summary>The middle of the surgery's box, from its top left corner.</summary>
    static readonly Vector2 Middle = V(52, 28);

    /// <summary>Where the scene hangs each rider's body and head on the surgery.</summary>
    static readonly Vector2 HatchBody = V(53, 7),
        HatchHead = V(63, 3),
        TailgateBody = V(13, 9),
        TailgateHead = V(31, 15);

    /// <summary>The rim of the roof hatch, which the rider in it is cut off at.</summary>
    const int HatchRim = 14;

    static readonly Hunter[] Riders = [Hunter.Zevev, Hunter.DidOve, Hunter.VivUdo];

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        foreach (var (i, hunter) in Riders.Index())
        foreach (var (picture, frame) in Rider(hunter.Costume).Index())
            sheet.Add(14 * i + picture, frame);
        sheet.Add(42, Surgery(tailgate: false).PivotedAt(-(int)Middle.X, -(int)Middle.Y));
        sheet.Add(43, Surgery(tailgate: true).PivotedAt(-(int)Middle.X, -(int)Middle.Y));

        // Coming in: facing the way it flies, down and to the left, its nose down and its jets hard on.
        var diving = Stack(Surgery(tailgate: false), Jets(1.6f)).Mirrored().Turned(14).Trimmed();
        sheet.Add(44, diving.PivotedAt(-(int)Middle.X, -(int)Middle.Y));

        sheet.Add(57, Beacon(Gold, 1));
        sheet.Add(58, Beacon(Gold, 0.5f));
        sheet.Add(59, Beacon(Red, 1));
        sheet.Add(60, Beacon(Red, 0.55f));
        sheet.Add(61, Beacon(Ice, 1));
        sheet.Save(output, "LevelObjects/Anims/Ending");
    }

    /// <summary>A head grid with nothing in it, so that a figure can be drawn without its head.</summary>
    const string Headless = """
        ............
        ............
        ............
        """;

    /// <summary>A hunter's fourteen pictures: four in the hatch, four on the tailgate and six of the head.</summary>
    static Canvas[] Rider(Costume hunter)
    {
        var frames = new Canvas[14];

        // Seated, their coats' skirts are tucked under them: only a scarf is loose in the wind.
        var headless = hunter with
        {
            Head = Headless,
            Tails = 0,
        };
        for (int step = 0; step < 4; step++)
        {
            // In the hatch, both hands on its rim, swaying with the flight; the coat and scarf stream back.
            float sway = MathF.Sin(step * MathF.PI / 2);
            var hatch = Poses.Sit with
            {
                Lean = 2 + 3 * sway,
                Hand = V(9, 7 - sway),
                OffHand = V(11, 7 + sway),
                Wind = 0.9f,
                Flutter = step / 4f,
                Slump = step % 2,
            };
            frames[step] = Seated(headless, hatch, HatchHead - HatchBody, rim: HatchRim - HatchBody.Y);

            // On the tailgate, facing back the way they came, legs over the edge and one hand on the strap.
            var tailgate = Poses.Sit with
            {
                Near = new(84, 10 + 14 * sway),
                Far = new(92, -8 - 14 * sway),
                Lean = -4,
                Hand = V(-3, -11),
                OffHand = V(6, 8),
                Wind = 0.1f,
                Flutter = step / 4f,
            };
            frames[4 + step] = Seated(headless, tailgate, TailgateHead - TailgateBody, rim: null, back: true);
        }

        // The head: ahead (8), a glance up (9), round to look back (10), down over the side (11), back and up at the
        // sky where he fell (12), and back and down at the rock (13).
        var head = Canvas.Around(12).Draw(Heads.Draw(hunter)).Outline().Trimmed();
        Canvas[] heads =
        [
            head,
            head.Turned(14),
            head.Mirrored(),
            head.Turned(-16),
            head.Mirrored().Turned(-16),
            head.Mirrored().Turned(12),
        ];
        heads.CopyTo(frames, 8);
        return frames;
    }

    /// <summary>
    /// A rider without a head, pivoted so that the neck lies at the given place from the pivot, cut off under a rim;
    /// facing back, it is mirrored first.
    /// </summary>
    static Canvas Seated(Costume headless, Pose pose, Vector2 neck, float? rim, bool back = false)
    {
        var body = new Skeleton(headless.Build, pose, null);
        var figure = Figure.Draw(headless, pose with { Unarmed = true });
        var at = Vector2.Round(body.Neck);
        if (back)
            (figure, at) = (figure.Mirrored(), V(-at.X - 1, at.Y));
        var pivot = at - neck;
        if (rim is { } cut)
            figure = figure.Erase(Box(-64, pivot.Y + cut, 128, 64)).Trimmed();
        return figure.PivotedAt((int)pivot.X, (int)pivot.Y);
    }

    /// <summary>
    /// Dazu's flying surgery, facing right round the middle of its box: a white box on jets with a crimson cross, its
    /// cab forward with Dazu at the wheel, a roof hatch thrown open, the lamps' domes dark on the cab and on a mast at
    /// the back, and a tailgate shut or let down flat behind.
    /// </summary>
    static Canvas Surgery(bool tailgate)
    {
        var canvas = Canvas.Around(70);
        Vector2 P(float x, float y) => V(x, y) - Middle;
        Form Local(Form form) => form.Placed(-Middle);

        // The roof runs on back over the tailgate to carry the big lamp; the pods of the jets hang under the belly.
        canvas.Solid(Local(Box(12, 10, 20, 3)), Bone[2]);
        canvas.Solid(Local(Box(13, 13, 2, 3)), Steel[2]);
        foreach (float x in (float[])[30, 60])
            canvas
                .Cylinder(Local(RoundBox(x - 11, 44, 22, 9, 4)), Steel[2], lying: true)
                .Vent((int)P(x - 6, 46).X, (int)P(0, 46).Y, 12, 4, Steel[3]);

        var box = Local(Polygon(30, 10, 72, 14, 74, 8, 92, 8, 104, 26, 104, 44, 98, 48, 32, 48, 30, 44));
        canvas.Solid(box, Bone[3], depth: 2);
        canvas.Wear(box, 0.4f, seed: 5);
        canvas.Dye(box & Local(Box(28, 34, 90, 4)), Red, -1);
        canvas.Dye(box & Local(Box(28, 33, 90, 1)), Gold);
        canvas.Shift(box & Local(Box(28, 44, 90, 4)), -1);

        // The cross on its side, the cab's glass with Dazu behind it, and the headlamp.
        canvas.Flat(Local(Box(40, 21, 12, 4) | Box(44, 17, 4, 12)), Red[2]);
        canvas.Flat(Local(Box(41, 22, 10, 2) | Box(45, 18, 2, 10)), Red[3]);
        var glass = Local(Polygon(78, 11, 90, 11, 100, 25, 78, 25));
        canvas.Glaze(glass, 2);
        canvas.Ball(P(86, 18), 3.4f, SkinPale[3]);
        canvas.Flat(Local(Oval(86, 15.5f, 3.6f, 2)), Teal[3]).Flat(Local(Box(82, 17, 2, 5)), Rust[2]);
        canvas
            .Flat(Local(Disc(V(87, 14.5f), 1.2f)), Silver[4])
            .Rect((int)P(88, 18).X, (int)P(0, 18).Y, 1, 1, Leather[0]);
        canvas.Line(P(80, 12), P(84, 12), Glass[4].Lit);
        canvas.Lamp(Local(Box(101, 28, 3, 5)), Gold);
        canvas.Shift(Local(Box(74, 9, 1, 38)), -1);

        // The hatch's lid thrown back on the roof, and the dark of the hold inside its rim.
        canvas.Flat(Local(Box(44, 14, 22, 2)), Leather[0]);
        canvas.Solid(Local(Polygon(42, 13, 46, 4, 48, 5, 45, 13)), Bone[2]);

        // The lamps' domes, dark until the scene lights them.
        foreach (
            var (x, y, ink) in (ReadOnlySpan<(float, float, Ink)>)[(70, 7, Ice[1]), (85, 7, Red[1]), (17, 7, Gold[1])]
        )
            canvas
                .Solid(Local(Oval(x, y, 2.8f, 2.2f) & Box(x - 4, y - 3, 8, 3.6f)), ink)
                .Flat(Local(Box(x - 3, y + 0.6f, 6, 1)), Steel[2]);

        // Let down, the tailgate is a step on two chains, and the dark of the hold shows through the open back.
        if (tailgate)
        {
            canvas.Flat(Local(Box(30, 14, 3, 28)), Leather[1]);
            canvas.Solid(Local(Box(8, 29, 24, 3)), Bone[2]);
            canvas.Dye(Local(Box(8, 31, 24, 1)), Red, -1);
            canvas.Line(P(9, 28), P(14, 14), Steel[3]).Line(P(20, 28), P(29, 14), Steel[2]);
        }
        else
            canvas.Solid(Local(Box(28, 12, 4, 34)), Bone[2]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The flames under the jet pods, as long as the thrust asks.</summary>
    static Canvas Jets(float thrust)
    {
        var canvas = Canvas.Around(70);
        foreach (float x in (float[])[30, 60])
        {
            var at = V(x, 53) - Middle;
            canvas.Flat(Polygon(at + V(-6, 0), at + V(6, 0), at + V(0, 10 * thrust)), Flame[2].Lit);
            canvas.Flat(Polygon(at + V(-3, 0), at + V(3, 0), at + V(0, 6 * thrust)), Flame[4].Lit);
        }
        return canvas.Trimmed();
    }

    /// <summary>A lit lamp dome and the glare round it, at so much of its brightness.</summary>
    static Canvas Beacon(Ramp color, float strength)
    {
        var canvas = Canvas.Around(12);
        int reach = (int)(3 + 7 * strength);
        canvas.Paint(
            Disc(V(0, 2), reach),
            (x, y) => color[3].Lit.Faded(strength * 0.3f * (1 - V(x, y - 2).Length() / reach))
        );
        canvas.Flat(Oval(0, 3, 2.8f, 2.2f) & Box(-4, 0, 8, 3.6f), color[strength > 0.8f ? 4 : 3].Lit);
        canvas.Flat(Box(-1, 1, 1, 1), Bone[4].Lit);
        if (strength > 0.8f)
            canvas.Line(V(-10, 2), V(-5, 2), color[3].Lit).Line(V(5, 2), V(10, 2), color[3].Lit);
        return canvas.Trimmed();
    }
}
