namespace Gritlock.Art;

/// <summary>
/// The ore train of the arena behind the foundry: the wheels under its flatcars, the ore tub on a car and the wreck
/// it leaves when it blows, the track bed that rushes by under the train, and what stands beside the track. Wheels
/// turn about their hub; the tub stands on the deck from its left end, set back behind the running board; the track bed hangs from its rails' line,
/// 102 px over its origin, and repeats every 512 px; the lineside things stand on their foot.
/// </summary>
public sealed class OreRoadAnims : Recipe
{
    const int GroundWidth = 512;
    const int Rails = 102;

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        for (int i = 0; i < 3; i++)
            sheet.Add(i, Wheel(i * 30));
        sheet.Add(10, Tub());
        sheet.Add(11, Wreck());
        sheet.Add(14, TrackBed());
        sheet.Add(15, SignalPost());
        sheet.Add(16, LinesideLamp());
        sheet.Add(17, Pylon());
        sheet.Add(18, Milepost());
        sheet.Add(19, SlagHeap());
        sheet.Add(20, Hut());
        sheet.Save(output, "LevelObjects/Anims/level_3-5a");
    }

    /// <summary>A flatcar's iron wheel with three spokes, turned by the given angle.</summary>
    static Canvas Wheel(float degrees)
    {
        var wheel = Canvas.Around(13).Flat(Disc(V(0, 0), 12), Steel[1]).Flat(Disc(V(0, 0), 9), Leather[0]);
        for (int spoke = 0; spoke < 3; spoke++)
        {
            float angle = (degrees + spoke * 120) * MathF.PI / 180;
            wheel.Line(V(0, 0), V(MathF.Cos(angle) * 9, MathF.Sin(angle) * 9), Steel[2]);
            wheel.Line(V(1, 0), V(MathF.Cos(angle) * 9 + 1, MathF.Sin(angle) * 9), Steel[2]);
        }
        return wheel.Flat(Disc(V(0, 0), 3), Steel[3]).Flat(Disc(V(0, 0), 1), Rust[2]).Outlined();
    }

    /// <summary>
    /// An ore tub 256 px long, heaped with glowing sinter, chained down to its car. It stands on the car's far side,
    /// behind the running board that the hunters walk along in front of it, whose tread is the car's deck.
    /// </summary>
    static Canvas Tub()
    {
        const int Board = RunningBoard;
        var tub = new Canvas(260, 100, 2, 96);
        tub.Flat(Polygon(0, -58 - Board, 256, -58 - Board, 240, -Board, 16, -Board), Rust[1])
            .Shift(Box(0, -20 - Board, 256, 20), -1);
        tub.Solid(Box(0, -62 - Board, 256, 6), Steel[2]).Rect(0, -62 - Board, 256, 1, Steel[4]);
        foreach (int rib in (int[])[40, 96, 160, 216])
            tub.Solid(Box(rib, -56 - Board, 6, 54), Rust[2]);
        tub.Flat(
            Polygon(10, -62 - Board, 60, -78 - Board, 130, -84 - Board, 200, -76 - Board, 246, -62 - Board),
            Leather[1]
        );
        for (int x = 30; x < 230; x += 23)
            tub.Flat(Disc(V(x, -70 - Board + x % 7), 3), Flame[3].Lit);
        tub.HazardStripes(Box(20, -30 - Board, 40, 5)).HazardStripes(Box(196, -30 - Board, 40, 5));
        tub.Line(V(16, -40 - Board), V(4, -Board), Steel[3]).Line(V(240, -40 - Board), V(252, -Board), Steel[3]);
        // The tub's shadow on the board, then the board's chequered tread, lit towards its near edge.
        tub.Flat(Box(12, -Board, 232, 1), Asphalt[0]);
        tub.Paint(
            Box(0, 1 - Board, 256, Board - 1),
            (x, y) =>
                y == -1 ? Steel[4]
                : (x + 2 * y) % 6 == 0 ? Steel[1]
                : Steel[y < 2 - Board ? 2 : 3]
        );
        return tub.Outlined();
    }

    /// <summary>How deep the car's deck shows in front of the tub, in pixels.</summary>
    const int RunningBoard = 6;

    /// <summary>A burst side of the tub, torn and scorched, that flies off when it blows.</summary>
    static Canvas Wreck()
    {
        var wreck = Canvas.Around(64);
        wreck.Flat(Polygon(-56, -20, -30, -34, 10, -28, 52, -38, 58, 8, 20, 26, -18, 18, -50, 30), Rust[1]);
        wreck.Flat(Polygon(-40, -14, 0, -20, 30, -10, 10, 10, -30, 6), Leather[0]);
        wreck.Solid(Box(-50, -26, 90, 4), Steel[2]).Flat(Disc(V(24, -4), 5), Flame[3].Lit);
        return wreck.Outlined();
    }

    /// <summary>
    /// The rails and sleepers on a bank of cinders, its lamps' glow and a ditch at its foot. It repeats after
    /// 512 px, so everything on it is spaced to fit.
    /// </summary>
    static Canvas TrackBed()
    {
        var bed = new Canvas(GroundWidth, 240, 0, Rails);
        bed.Paint(
            Box(0, -Rails, GroundWidth, 240),
            (x, y) =>
                (y + Rails) switch
                {
                    < 3 => Steel[3 - (y + Rails)],
                    < 9 when x % 16 < 9 => Wood[1],
                    < 9 => Leather[1],
                    // Ballast in rounded stones, lit warm along the top of the bank and darker down its side.
                    var down when down < 60 => Noise.Band(
                        1.7f - down / 34f + (Noise.Smooth(Fold(x) / 2.5f, y / 2f, 7) - 0.5f) * 2.4f,
                        x,
                        y,
                        0.4f
                    ) switch
                    {
                        >= 2 => Sandstone[2],
                        1 => Sandstone[1],
                        0 => Sandstone[0],
                        _ => Asphalt[1],
                    },
                    var down when down < 64 => Rust[1],
                    // The bank's side under the ditch, in the dark, with a lip of cinders here and there.
                    var down when down % 8 == 0 && (x + 53 * down) % 128 < 50 => Rust[0],
                    var down => Noise.Band(
                        1.6f - (down - 64) / 40f + Noise.Smooth(Fold(x) / 12f, y / 6f, 9) * 0.6f,
                        x,
                        y
                    ) switch
                    {
                        >= 2 => Leather[1],
                        1 => Leather[0],
                        _ => Asphalt[0],
                    },
                }
        );
        for (int x = 32; x < GroundWidth; x += 128)
            bed.Flat(Box(x, -Rails + 30, 3, 2), Flame[3].Lit);
        return bed;
    }

    /// <summary>Folds x about the middle of the strip, so that noise read through it meets itself at both ends.</summary>
    static int Fold(int x) => Math.Min(x, GroundWidth - x);

    static Canvas SignalPost()
    {
        var post = new Canvas(24, 130, 12, 128);
        post.Solid(Box(-2, -120, 4, 120), Steel[1]).Solid(Box(-7, -124, 14, 22), Leather[0]);
        post.Flat(Disc(V(0, -118), 3), Red[4].Lit).Flat(Disc(V(0, -108), 3), Olive[1]);
        return post.Outlined();
    }

    static Canvas LinesideLamp()
    {
        var lamp = new Canvas(40, 150, 20, 148);
        lamp.Solid(Box(-2, -140, 4, 140), Steel[1]).Solid(Box(-2, -142, 18, 4), Steel[2]);
        lamp.Flat(Box(10, -138, 8, 3), Sodium[4].Lit);
        return lamp.Outlined();
    }

    static Canvas Pylon()
    {
        var pylon = new Canvas(70, 190, 35, 188);
        pylon.Line(V(-26, 0), V(-6, -180), Steel[1]).Line(V(26, 0), V(6, -180), Steel[1]);
        for (int y = -20; y > -170; y -= 30)
            pylon
                .Line(V(-24 - y / 9f, y), V(22 + y / 9f, y - 30), Steel[1])
                .Line(V(24 + y / 9f, y), V(-22 - y / 9f, y - 30), Steel[1]);
        pylon.Solid(Box(-30, -160, 60, 4), Steel[2]);
        return pylon.Outlined();
    }

    static Canvas Milepost()
    {
        var post = new Canvas(30, 60, 15, 58);
        post.Solid(Box(-2, -50, 4, 50), Steel[1]).Solid(Box(-10, -56, 20, 14), Bone[3]);
        post.Rect(-6, -51, 12, 2, Leather[0]).Rect(-6, -47, 8, 2, Leather[0]);
        return post.Outlined();
    }

    static Canvas SlagHeap()
    {
        var heap = new Canvas(140, 60, 70, 58);
        heap.Flat(Polygon(-68, 0, -30, -40, 10, -52, 50, -30, 68, 0), Leather[0]);
        heap.Flat(Polygon(-20, -30, 10, -44, 30, -30, 0, -24), Rust[1]).Flat(Disc(V(4, -34), 2), Flame[3].Lit);
        return heap.Outlined();
    }

    static Canvas Hut()
    {
        var hut = new Canvas(80, 80, 40, 78);
        hut.Solid(Box(-34, -56, 68, 56), Rust[1]).Flat(Polygon(-38, -56, 0, -72, 38, -56), Steel[1]);
        hut.Flat(Box(-20, -40, 14, 10), Sodium[3].Lit).Solid(Box(8, -40, 14, 40), Leather[0]);
        return hut.Outlined();
    }
}
