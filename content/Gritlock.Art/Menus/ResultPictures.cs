/*
 * Bakes the results page: one backdrop per distinct finished-area picture, a sheet of bounty
 * photos for each area, and one large sheet of portraits, cars, medals and trimmings. Slots in
 * that sheet are fixed numbers, so a run that grows must not reach the start of the next. Medal
 * and Photo both take a frame number that selects a state, and the counts passed in Bake must
 * agree with the states they handle.
 */
namespace Gritlock.Art;

/// <summary>The results page: its trophies and trimmings, the bounties' photos, and the pictures that end an area.</summary>
public sealed class ResultPictures : Recipe
{
    /// <summary>
    /// The photo frame's outer 52 and the end points of the strike-out in Photo are written for 48,
    /// so they must change with it.
    /// </summary>
    const int PhotoSize = 48;

    /// <summary>
    /// The brackets round the union matter: minus binds tighter than |, so without them the eyes
    /// would be cut from the jaw alone and stay filled in the oval.
    /// </summary>
    static readonly Form Skull =
        (Oval(0, -2, 8, 7.5f) | RoundBox(-5, 2, 10, 7, 1.5f))
        - Disc(V(-3.4f, -1), 2.3f)
        - Disc(V(3.4f, -1), 2.3f)
        - Polygon(0, 1.5f, 1.5f, 4, -1.5f, 4)
        - Box(-2, 6, 1, 3)
        - Box(1, 6, 1, 3);

    /// <summary>
    /// The clasp is added last, so that it bridges the seam cut across the lid at row 0.
    /// </summary>
    static readonly Form Case =
        ((RoundBox(-9, -4, 18, 12, 1.5f) - Box(-9, 0, 18, 1)) | (RoundBox(-4, -8, 8, 5, 1.5f) - Box(-2, -6, 4, 2)))
        | Box(-2, -1, 4, 4);

    static readonly Form Heart =
        Disc(V(-4, -3), 4.8f) | Disc(V(4, -3), 4.8f) | Polygon(-8.2f, -0.5f, 8.2f, -0.5f, 0, 9);

    public override void Bake(Output output)
    {
        // Areas that share a picture bake it once, from the first of them, so no two parallel
        // tasks write the same path. Index comes before DistinctBy to keep the true area number.
        Parallel.ForEach(
            Campaign.Areas.Index().DistinctBy(row => row.Item.DonePicture),
            row => Districts.View(row.Index, quiet: true).Save(output, "Menu/StageCompleteBG/" + row.Item.DonePicture)
        );
        // Each level takes five frames in a row: frame 13 is level 2 in state 3.
        for (int area = 0; area < Campaign.Areas.Count; area++)
            new Sheet()
                .Add(0, Campaign.LevelsPerArea * 5, frame => Photo(area, frame / 5, frame % 5))
                .Save(output, $"Menu/ComputerMap/FacesArea{area + 1}");

        var hunters = Poster.Hunters;
        // Trimmed here and later pivoted at its own left and top, so that slot 40 has its origin
        // at the skull's corner.
        var skull = Icons.Draw(Icons.Skull, Bone).Trimmed();
        // The glints in 9 to 14 swell and shrink through 1, 3, 5, 3, 2, 1. The line in 15 is
        // brightest at its middle: tone 3 at x 100, tone 1 at x 0. The box in 16 is a rim two
        // pixels thick whose hole fits a photo exactly.
        new Sheet()
            .Add(
                0,
                3,
                i => Poster.Bust(HunterFaces.All[i], 156, new Expression(Frown: 0.3f, Smile: 0.8f)).PivotedAt(-2, 0)
            )
            .Add(3, 3, i => Parked(hunters[i]))
            .Add(6, Parked(hunters[0], hunters[1]))
            .Add(7, Parked(hunters[0], hunters[2]))
            .Add(8, Parked(hunters[1], hunters[2]))
            .Add(9, 6, i => Particles.Glint(i < 3 ? 1 + 2 * i : 6 - i, Flame))
            .Add(15, new Canvas(200, 1).Paint(Box(0, 0, 200, 1), (x, _) => Gold[3 - Math.Abs(x - 100) / 36]))
            .Add(
                16,
                new Canvas(52, 52, 1, 1).Solid(
                    Box(-1, -1, 52, 52) - Box(1, 1, PhotoSize, PhotoSize),
                    Steel[3],
                    shadow: false
                )
            )
            .Add(17, 10, i => Medal(Skull, Bone, Red, i, 8))
            .Add(27, 6, i => Medal(Heart, Red, Teal, i, 4))
            .Add(33, 6, i => Medal(Case, Gold, Olive, i, 4))
            .Add(39, Stopwatch())
            .Add(40, skull.PivotedAt(skull.Left, skull.Top))
            .Add(42, 2, Smear)
            .Save(output, "Menu/StageComplete");
    }

    static Canvas Parked(params Hunter[] hunters)
    {
        var row = new Canvas(240, 70, 120, 56);
        // Centres the row on the origin, 110 between cars: one stands at 0, two at -55 and 55. All
        // but the first are mirrored.
        foreach (var (i, hunter) in hunters.Index())
            row.Draw(
                i == 0 ? Districts.Car(hunter) : Districts.Car(hunter).Mirrored(),
                (2 * i + 1 - hunters.Length) * 55,
                10
            );
        return row;
    }

    /// <summary>Frame 0 is the empty socket, 1 its blink, and the rest a glint crossing the medal. It hangs from its pivot.</summary>
    static Canvas Medal(Form emblem, Ramp paint, Ramp enamel, int frame, int loopLength)
    {
        var medal = Canvas.Around(17);
        var rim = Disc(Vector2.Zero, 14);
        // Twelve teeth, 30 degrees apart, reach 13 + 2.4 = 15.4 from the middle and so stay within
        // the canvas of 17.
        for (int tooth = 0; tooth < 12; tooth++)
            rim |= Disc(Toward(tooth * 30, 13), 2.4f);
        if (frame == 0)
            return medal
                .Solid(rim, Steel[1])
                .Flat(Disc(Vector2.Zero, 11.5f), Steel[0])
                .Flat(emblem, Steel[1])
                .Outline()
                .PivotedAt(0, -16);

        medal
            .Solid(rim, Gold[3], 2)
            .Flat(Disc(Vector2.Zero, 11.5f), enamel[0])
            .Flat(Disc(V(0, 1), 10.5f), enamel[1])
            .Solid(emblem, paint[3], 2);
        // Steps the glint's diagonal from -26 toward 26 and stops one step short, since the loop
        // starts again there. A length of 4 gives -26, -13, 0 and 13 for frames 2 to 5, so a medal
        // needs loopLength + 2 frames.
        int glint = (frame - 2) * 52 / loopLength - 26;
        // Frame 1 brightens the whole rim and ignores the glint.
        return medal
            .Shift(frame == 1 ? rim : rim.Where((x, y) => Math.Abs(x + y - glint) < 3), 1)
            .Outline()
            .PivotedAt(0, -16);
    }

    static Canvas Stopwatch() =>
        Canvas
            .Around(7)
            .Rect(-1, -6, 2, 2, Gold[3])
            .Flat(Disc(Vector2.Zero, 4.4f), Gold[2])
            .Flat(Disc(Vector2.Zero, 3.2f), Bone[4])
            .Line(V(0, 0), V(0, -3), Red[1])
            .Line(V(0, 0), V(2, 0), Red[1])
            .PivotedAt(-4, -8);

    /// <summary>A stroke of rust, or of blood, under the name of a hard difficulty.</summary>
    static Canvas Smear(int level) =>
        new Canvas(76, 30, 38, 18).Paint(
            Box(-36, -13, 72, 22),
            (x, y) =>
                Math.Abs(x) < 24 + 12 * Noise.At(y, level)
                    ? (level == 0 ? Rust : Blood)[Noise.At(x / 7, y) < 0.2f ? 0 : 1]
                    : default
        );

    /// <summary>A mug shot: 0 unknown, 1 to 3 alive, 4 struck out. The pivot is the middle of its lower edge.</summary>
    static Canvas Photo(int area, int level, int frame)
    {
        // Indexed by frame, so it needs an entry for each of the five states, even the unknown
        // one, whose face is blacked out.
        Expression[] moods =
        [
            default,
            new(Frown: 0.7f),
            new(Frown: 0.8f, Smile: 0.4f, Glance: 0.6f),
            new(Frown: 1, Smile: 0.8f, Open: 0.6f),
            new(Open: 0.3f, Squint: 1),
        ];
        var photo = new Canvas(PhotoSize, PhotoSize);
        // One row in eight is a tone brighter, which gives the backdrop thin stripes of the area's
        // neon.
        photo.Paint(photo.All, (_, y) => MenuLooks.StreetsOf(area).Neon[y % 8 == 3 ? 1 : 0]);
        var face = Portrait.Draw(CastFaces.BountyOf(area, level), PhotoSize, moods[frame]);
        photo.Draw(frame == 0 ? face.Recolor(_ => Poster.Black) : face);
        // The dye comes before the cross, so that the face and backdrop turn to smoke while the
        // strike-out keeps its blood red.
        if (frame == 4)
            photo
                .Dye(photo.All, Smoke)
                .Solid(Capsule(V(7, 6), V(41, 42), 3.2f, 1.8f) | Capsule(V(42, 7), V(6, 41), 3, 2), Blood[3]);
        return photo.PivotedAt(PhotoSize / 2, PhotoSize);
    }
}
