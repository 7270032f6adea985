namespace Gritlock.Art;

/// <summary>What Voro's mech fires and sheds: the missile, the mortar pod and its shells, the pieces of a broken shield,
/// scrap, and the glint that shows the fallen shield can be stood on.</summary>
static class VoroDebris
{
    /// <summary>The way the pod's tubes point: up and forward, as the shells leave them.</summary>
    static readonly Vector2 Bore = Vector2.Normalize(V(3, -5));

    /// <summary>Where the pod's front tube has its mouth in frame 130; each frame lower moves the pod 5 on and 4 down.</summary>
    static readonly Vector2 FrontMouth = V(13, -103);

    static readonly Vector2 BackTube = V(-35, -7);

    /// <summary>Five broken pieces, each with five turns, of which the first is the piece's own frame.</summary>
    // csharpier-ignore
    static readonly Form[] Pieces =
    [
        Box(-25, -72, 28, 24),
        Box(3, -76, 25, 28),
        Box(-25, -48, 28, 49),
        Box(3, -48, 25, 24),
        Box(3, -24, 25, 25),
    ];

    public static void AddPieces(Sheet sheet)
    {
        var shield = VoroMech.Upright();
        for (int k = 0; k < Pieces.Length; k++)
        {
            var piece = Piece(shield, Pieces[k], seed: k);
            sheet.Add(44 + k, piece);
            for (int turn = 1; turn < 5; turn++)
                sheet.Add(94 + 4 * k + turn - 1, piece.Turned(72 * turn).Trimmed());
        }
    }

    /// <summary>A piece of the shield with ragged edges where it broke, centred on itself.</summary>
    static Canvas Piece(Canvas shield, Form cut, int seed)
    {
        // Saw-toothed along the breaks, with one corner torn off.
        var corner = Polygon(0, 0, 9, 0, 0, 7).Placed(seed % 2 == 0 ? cut.Min : cut.Max, 180 * (seed % 2));
        var ragged =
            cut.Where(
                (x, y) =>
                {
                    float edge = MathF.Min(
                        MathF.Min(x - cut.Min.X, cut.Max.X - 1 - x),
                        MathF.Min(y - cut.Min.Y, cut.Max.Y - 1 - y)
                    );
                    return edge >= 2 || edge >= (x + y + seed) / 2 % 3;
                }
            ) - corner;
        var piece = new Canvas(shield.Width, shield.Height, -shield.Left, -shield.Top);
        piece.Paint(ragged, (x, y) => shield[x, y]);
        piece.Shift(ragged.Where((x, y) => !ragged.Has(x + 1, y) || !ragged.Has(x, y - 1)), 1);
        return piece.Outlined().Centred();
    }

    /// <summary>A light that runs over the top of the fallen shield, drawn from the shine's place on it.</summary>
    public static void AddGlint(Sheet sheet, Canvas fallen)
    {
        var shineAt = V(-46, -48);
        for (int step = 0; step < 5; step++)
        {
            var glint = new Canvas(fallen.Width + 8, fallen.Height + 8, -fallen.Left + 4, -fallen.Top + 4);
            float along = fallen.Left + 6 + step * (fallen.Width - 12) / 4f;
            glint.Paint(
                glint.All,
                (x, y) =>
                {
                    if (fallen[x, y].IsNone || !fallen[x, y - 4].IsNone && !fallen[x, y - 2].IsNone)
                        return default;
                    float band = MathF.Abs(x - along + 0.7f * (y - fallen.Top));
                    return band < 1.5f ? Bone[4].Lit
                        : band < 3 ? Ice[4].Lit with { Clearness = 110 }
                        : default;
                }
            );
            var spark = V(MathF.Round(along), fallen.Top - 2);
            glint.Flat(Box(spark.X, spark.Y - 2, 1, 5) | Box(spark.X - 2, spark.Y, 5, 1), Bone[4].Lit);
            sheet.Add(115 + step, glint.PivotedAt((int)shineAt.X, (int)shineAt.Y).Trimmed());
        }
    }

    /// <summary>A stubby rocket pointing right, with its flame at the back.</summary>
    public static Canvas Missile()
    {
        var canvas = Canvas.Around(18);
        canvas.Solid(Polygon(-10, -5, -6, -1, -6, 1, -10, 5, -8, 0), Steel[2]);
        canvas.Solid(Capsule(V(-8, 0), V(4, 0), 2.5f, 2.5f), Bone[3]);
        canvas.Dye(Box(-4, -3, 3, 6), Denim, 1).Solid(Polygon(4, -2.5f, 10, 0, 4, 2.5f), Red[3]);
        canvas.Outline();
        canvas.Flat(Oval(-13, 0, 3, 1.6f), Flame[2].Lit).Flat(Oval(-12, 0, 1.8f, 1), Flame[4].Lit);
        return canvas.Trimmed();
    }

    /// <summary>
    /// The mortar pod on the mech's back: its bay shut (122), opening (123, 124), then the pod rising out on its
    /// scissor mount (125 to 132). The pod is drawn where the boss's shells leave it, and clipped at the hull.
    /// </summary>
    public static void AddPod(Sheet sheet, Vector2 podAt)
    {
        float[] doors = [0, 40, 80];
        for (int f = 122; f <= 132; f++)
        {
            var canvas = new Canvas(160, 120, 80, 140);
            float hullTop = -79;
            float door = f < 125 ? doors[f - 122] : 100;
            if (f >= 125)
                Pod(canvas, FrontMouth + (130 - f) * V(5, 4), hullTop);
            foreach (int side in (int[])[-1, 1])
            {
                var hinge = V(side < 0 ? -11 : 15, hullTop - 1);
                var flap = RoundBox(0, -2, 12, 3, 1).Placed(hinge, side < 0 ? -door : 180 + door);
                canvas.Solid(flap, Denim[2]);
                canvas.Ball(hinge, 1.5f, Steel[3]);
            }
            sheet.Add(f, canvas.Outline().PivotedAt((int)podAt.X, (int)podAt.Y).Trimmed(), $"pod_{f}");
        }
    }

    static void Pod(Canvas canvas, Vector2 front, float hullTop)
    {
        var back = front + BackTube;
        var (frontBase, backBase) = (front - 12 * Bore, back - 12 * Bore);
        var body = Polygon(backBase + V(-6, -3), frontBase + V(6, -3), frontBase + V(5, 9), backBase + V(-5, 9));
        var middle = (frontBase + backBase) / 2 + V(0, 9);

        // The scissor mount that lifts it out of the bay.
        foreach (float side in (float[])[-1, 1])
            canvas.Solid(Capsule(middle + V(-9 * side, 0), V(middle.X + 9 * side, hullTop), 1.2f, 1.2f), Steel[2]);
        canvas.Ball(V(middle.X, (middle.Y + hullTop) / 2), 1.6f, Steel[3]);

        foreach (var mouth in (ReadOnlySpan<Vector2>)[back, front])
        {
            canvas.Solid(Capsule(mouth - 15 * Bore, mouth, 4.5f, 4.5f), Steel[2], depth: 2);
            canvas.Dye(Capsule(mouth - 8 * Bore, mouth - 5 * Bore, 4.7f, 4.7f), Denim, 1);
            canvas.Flat(Disc(mouth, 2.6f), Leather[0]).Flat(Disc(mouth + V(0.6f, 0.6f), 1.2f), Leather[1]);
        }
        canvas.Solid(body, Denim[2], depth: 3);
        canvas.Dye(body & body.Moved(0, 3) - body.Moved(0, 5), Bone, 1);
        canvas.HazardStripes(body & (Box(backBase.X - 7, -200, 7, 400) | Box(frontBase.X, -200, 8, 400)));
        canvas.Lamp(Box(middle.X - 1, middle.Y - 5, 3, 2), Red).Lamp(Box(middle.X + 3, middle.Y - 5, 3, 2), Ice);
        canvas.Erase(Box(-200, hullTop, 400, 100));
    }

    /// <summary>A finned mortar bomb, nose first, up and forward as it leaves or straight down as it drops.</summary>
    public static Canvas Shell(bool rising)
    {
        var canvas = Canvas.Around(12);
        canvas.Solid(Polygon(-7, -4, -4, -1, -4, 1, -7, 4), Steel[2]);
        canvas.Solid(Box(-6, -1, 4, 2), Steel[1]);
        canvas
            .Solid(Oval(1, 0, 5, 3), Leather[3], depth: 2)
            .Dye(Box(4, -3, 3, 6), Red, 1)
            .Dye(Box(-1, -3, 1, 6), Gold, 1);
        canvas.Outline();
        return canvas.Turned(rising ? 59 : -90).Trimmed();
    }

    /// <summary>A twisted strip of the shield's frame, in one of seven turns.</summary>
    public static Canvas Scrap(int turn)
    {
        var canvas = Canvas.Around(8);
        canvas.Solid(Polygon(-5, -1, 1, -3, 5, 0, 2, 1, -2, 0, -4, 2), Steel[2]).Dye(Box(0, -3, 3, 5), Denim, 1);
        return canvas.Outline().Turned(360f / 7 * turn).Trimmed();
    }
}
