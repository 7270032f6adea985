namespace Gritlock.Art;

/// <summary>The HUD's sheet, which also holds every health bar and the frames of the menus.</summary>
public sealed partial class HudSheet : Recipe
{
    static readonly Ink Black = Leather[-1];

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        AddDigits(sheet);
        AddPlayerBlock(sheet);
        AddScoreBars(sheet);
        AddHealthBars(sheet);
        AddMenuPieces(sheet);
        sheet.Add(103, 5, TargetMarker, "target");
        sheet.Save(output, "GUI/Hud");
    }

    static void AddDigits(Sheet sheet)
    {
        (int Zero, int Placeholder, Ramp Ramp)[] sets =
        [
            (0, 20, Bone),
            (10, 22, Gold),
            (166, 176, Ice),
            (120, 119, Flame),
            (93, 92, Pink),
        ];
        foreach (var (zero, placeholder, ramp) in sets)
        {
            sheet.Add(zero, 10, digit => Icons.Digit(digit, ramp[4], ramp[3]));
            sheet.Add(placeholder, Icons.Digit(0, Steel[1], Steel[1]));
        }
        // It stands in the counter's first place, between the weapon's icon, which ends 5 pixels short of the counter,
        // and the throwable's, whose widest (a charge) reaches 8 pixels left of its place: three dark pixels part it
        // from each, and it stands level with the middle of the digits.
        var endless = Icons.Draw(Icons.Endless, Gold, 1);
        sheet.Add(21, endless.PivotedAt(endless.Left + 3, endless.Top), "eternal");
    }

    static void AddPlayerBlock(Sheet sheet)
    {
        var plate = new Canvas(126, 33)
            .Flat(Polygon(0, 15, 125, 15, 119, 29, 0, 29), Steel[0].Faded(0.78f))
            .Rect(30, 28, 89, 1, Steel[2].Faded(0.8f))
            .Solid(Polygon(0, 2, 110, 2, 104, 17, 0, 17), Steel[1], shadow: false)
            .Rect(30, 2, 80, 1, Steel[3])
            // The kills' window leans back far enough that its slant never cuts into the units digit.
            .Flat(Polygon(77, 4, 107, 4, 103, 15, 77, 15), Black)
            .Rect(31, 7, 42, 9, Black)
            .Rect(32, 4, 22, 1, Pink[3])
            .Rect(55, 4, 3, 1, Pink[2])
            .Rect(59, 4, 1, 1, Pink[2])
            .Rect(0, 0, 32, 32, Black);
        for (int i = 0; i < 5; i++)
            plate.Rect(32 + i * 8, 8, 7, 7, Wine[0]).Rect(32 + i * 8, 14, 7, 1, Wine[1]);
        sheet.Add(81, plate, "plate");

        // A rod that slides out from behind the face as far as the weapon.
        sheet.Add(82, new Canvas(30, 7, 30, 3).Slab(-30, -1, 26, 3, Steel[2]).Slab(-5, -3, 3, 7, Steel[3]), "side");

        var backing = new Canvas(41, 9).Rect(0, 0, 41, 9, Black);
        for (int i = 0; i < 3; i++)
            backing.Rect(1 + i * 13, 1, 12, 7, Wine[0]).Rect(1 + i * 13, 7, 12, 1, Wine[1]);
        sheet.Add(153, backing, "wideBacking").Add(84, Pip(7), "pip").Add(154, Pip(12), "widePip");
        sheet.Add(155, AlarmPip(7), "pipAlarm").Add(156, AlarmPip(12), "widePipAlarm");
        sheet.Add(85, Critical(Red[2], Bone[4]), "criticalA").Add(86, Critical(Red[0], Red[3]), "criticalB");
        sheet.Add(28, Icons.Draw(Icons.Skull, Gold), "goldSkull").Add(29, Icons.Draw(Icons.Skull, Bone), "skull");
    }

    static Canvas Pip(int width) => Pip(width, Red[3], Red[2], Red[1], Bone[4]);

    /// <summary>The last pip's other look as it blinks: still lit, so that a last sliver never reads as none.</summary>
    static Canvas AlarmPip(int width) => Pip(width, Flame[2], Red[4], Red[3], Flame[4]);

    static Canvas Pip(int width, Ink body, Ink lower, Ink foot, Ink glint) =>
        new Canvas(width, 7)
            .Slab(0, 0, width, 7, body)
            .Rect(0, 4, width, 2, lower)
            .Rect(0, 6, width, 1, foot)
            .Rect(1, 1, 2, 1, glint);

    static Canvas Critical(Ink back, Ink text) =>
        new Canvas(41, 9).Slab(0, 0, 41, 9, back).Draw(Lettering.Small("down", text, text), 21, 2);

    static void AddScoreBars(Sheet sheet)
    {
        // The side strips pass behind the players' blocks, so they are only a rail.
        sheet.Add(30, new Canvas(1, 2, 1).Rect(-1, 0, 1, 1, Steel[2]).Rect(-1, 1, 1, 1, Black), "rail");

        var two = ScoreBar(256, Polygon(41, 0, 215, 0, 208, 17, 48, 17), scoreX: 51, clockX: 104, livesX: 138, y: 6);
        two.Rect(161, 4, 45, 10, Black).Rect(0, 0, 256, 1, Steel[2]);
        sheet.Add(131, two, "scoreBarTwo");
        var one = ScoreBar(124, Polygon(0, 2, 124, 2, 124, 19, 7, 19), scoreX: 10, clockX: 64, livesX: 101, y: 8);
        sheet.Add(132, one.Rect(0, 2, 124, 1, Steel[3]), "scoreBarOne");
    }

    static Canvas ScoreBar(int width, Form body, int scoreX, int clockX, int livesX, int y) =>
        new Canvas(width, 20)
            .Solid(body, Steel[1])
            .Rect(scoreX - 2, y - 2, 45, 10, Black)
            .Rect(clockX - 2, y - 2, 28, 10, Black)
            .Stamp("# . . #", clockX + 12, y + 1, _ => Ice[3])
            .Rect(livesX - 7, y - 2, 20, 10, Black)
            .Stamp("43.33 33332 .332. ..2..", livesX - 6, y + 1, mark => Pink[mark - '0'])
            .Rect(scoreX, y + 9, 22, 1, Pink[3]);

    static void AddHealthBars(Sheet sheet)
    {
        sheet.Add(40, Trough(15, 4, Wine)).Add(41, Fill(Red[4], Red[3]));
        sheet.Add(44, Trough(15, 4, Denim)).Add(42, Fill(Ice[4], Ice[3])).Add(78, Fill(Gold[4], Gold[3]));
        sheet.Add(50, Trough(62, 6, Wine)).Add(39, Trough(37, 6, Wine)).Add(51, Fill(Red[4], Red[3], Red[3], Red[2]));
        sheet.Add(71, Trough(62, 6, Denim)).Add(72, Fill(Ice[4], Ice[3], Ice[3], Ice[2]));
        sheet.Add(36, Fill(Acid[4], Acid[3], Acid[3], Acid[2]), "revivebar");

        var boss = new Canvas(153, 13, 1)
            .Solid(Polygon(0, 6, 4, 1, 147, 1, 151, 6, 147, 11, 4, 11), Steel[2])
            .Outline()
            .Draw(Trough(141, 6, Wine), 5, 3)
            .Paint(Box(14, 9, 124, 1), (x, _) => x % 14 == 6 ? Gold[3] : default)
            .Rect(2, 5, 2, 2, Gold[3])
            .Rect(147, 5, 2, 2, Gold[3]);
        sheet.Add(53, boss, "bossbg");

        // The bars over the hunters' heads, for each maximum health.
        (int Frame, int Points, int Spacing)[] bars = [(144, 5, 5), (146, 3, 8), (148, 8, 3), (150, 7, 4), (151, 6, 4)];
        foreach (var (frame, points, spacing) in bars)
            sheet.Add(frame, Trough(points * spacing + 1, 5, Wine));
        foreach (var (frame, spacing) in new[] { (145, 5), (147, 8), (149, 3), (152, 4) })
            sheet.Add(frame, new Canvas(spacing, 4).Slab(0, 1, spacing - 1, 3, Red[3]));
    }

    static Canvas Trough(int width, int height, Ramp inside) =>
        new Canvas(width, height).Rect(0, 0, width, height, Black).Rect(1, 1, width - 2, height - 2, inside[1]);

    /// <summary>One column of a bar, to be stretched; it starts a pixel down, inside its trough.</summary>
    static Canvas Fill(params Ink[] rows) =>
        new Canvas(1, rows.Length + 1).Paint(Box(0, 1, 1, rows.Length), (_, y) => rows[y - 1]);

    /// <summary>Sights that close on the spot where a missile will land, then blink.</summary>
    static Canvas TargetMarker(int step)
    {
        float radius = step < 3 ? 17 - step * 3 : 9;
        var ring = Disc(Vector2.Zero, radius) - Disc(Vector2.Zero, radius - 1.6f);
        var hairs =
            (Box(-1, -radius - 3, 2, radius * 2 + 6) | Box(-radius - 3, -1, radius * 2 + 6, 2))
            - Disc(Vector2.Zero, radius - 4);
        return Canvas
            .Around(22)
            .Flat(ring | hairs | Box(-1, -1, 2, 2), step == 4 ? Gold[4] : Red[3])
            .Outline()
            .Trimmed();
    }
}
