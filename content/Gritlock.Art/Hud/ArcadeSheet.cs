/*
 * Draws the pictures of one sheet, GUI/ArcadeMessages, and saves it once they are all in. Bake
 * turns each row of Badges into a short animation through Badge, then adds the berserk badge, the
 * swap badge's opening, the digits, labels, plate and flames. The frame numbers fill 2 to 57
 * without a gap but not in drawing order, so a new picture needs a number outside that range.
 */
namespace Gritlock.Art;

/// <summary>The arcade mode's badges: one for each stunt, and the kill streak's multiplier.</summary>
public sealed class ArcadeSheet : Recipe
{
    /// <summary>A badge's frames, its words and colours, and its middle from the point that the game places.</summary>
    // csharpier-ignore
    static readonly (int[] Frames, string Word, string Caption, Ramp Metal, Ramp Burst, int X, int Y)[] Badges =
    [
        ([4, 5], "double", "two down", Ice, Violet, 24, 13),
        ([6, 7], "multi", "pile them up", Gold, Pink, 14, 18),
        ([8, 9], "overkill", "no survivors", Flame, Red, 32, 18),
        ([10, 11, 52, 53], "toast", "fire kill", Flame, Red, 0, -52),
        ([12, 13], "punt", "barrel kick", Acid, Teal, -83, -62),
        ([51, 14, 15], "boom", "blast kill", Gold, Flame, 156, -39),
        ([16, 17], "boot", "kick and shoot", Ice, Pink, 76, -50),
        ([18, 19], "brawl", "up close", Bone, Red, 73, -72),
        ([20, 21], "swap", "hot hands", Pink, Violet, 0, -67),
        ([22, 23], "drop", "long way down", Teal, Denim, -77, -68),
    ];

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        foreach (var (frames, word, caption, metal, burst, x, y) in Badges)
        {
            // The beat is a frame's place in its row, not its number: boom's 51, 14 and 15 are
            // beats 0, 1 and 2. The offsets are negated because the pivot is the point of the
            // picture that becomes its origin.
            foreach (var (beat, frame) in frames.Index())
                sheet.Add(frame, Badge(word, caption, metal, burst, beat).PivotedAt(-x, -y), word);
        }

        sheet.Add(2, 2, beat => Badge("berserk", "hold nothing back", beat == 0 ? Flame : Bone, Red, beat), "berserk");

        // The swap badge opens by bringing its letters in one at a time.
        sheet.Add(54, 4, i => Badge("swap"[..(i + 1)], "hot hands", Pink, Violet, i).PivotedAt(0, 67));

        sheet.Add(25, 10, digit => Digit(digit, Gold)).Add(36, 10, digit => Digit(digit, Ice));
        sheet.Add(24, Label("combo", Bone)).Add(35, Label("streak", Gold)).Add(50, Label("rampage", Flame));
        var plate = Canvas
            .Around(60)
            .Solid(Polygon(-24, -5, 54, -5, 48, 12, -30, 12), Wine[1])
            .Rect(-29, 11, 77, 1, Pink[3]);
        sheet.Add(46, plate.Outline().Trimmed(), "plate");
        sheet.Add(47, 3, Flames, "fire");
        sheet.Save(output, "GUI/ArcadeMessages");
    }

    static Canvas Badge(string word, string caption, Ramp metal, Ramp burst, int beat)
    {
        var big = Lettering.Big(word, metal).Trimmed();
        var small = Lettering.Small(caption, Bone[4], Bone[3]).Trimmed();
        var star = Blaze.Star(1, 0.6f, 13, beat + word.Length);
        // Stretches the star by shrinking the tested point: with a width of 44, a point at x = 44
        // is looked up at x = 1. The box only bounds the search.
        Form Burst(float width, float height) =>
            Box(-width, -height, width * 2, height * 2) with
            {
                Contains = point => star.Has(point / V(width, height)),
            };

        float reach = big.Width / 2 + 14;
        float half = small.Width / 2 + 3;
        // The outline comes before the words, so it rings the burst alone. On odd beats the outer
        // burst is a tone higher and the word a pixel up, which makes the badge throb.
        return Canvas
            .Around(90)
            .Flat(Burst(reach, 24), burst[2 + beat % 2])
            .Flat(Burst(reach - 7, 18), burst[1])
            .Outline()
            .Draw(big, 0, -13 - beat % 2)
            .Solid(Polygon(2 - half, 8, half + 2, 8, half - 1, 17, -1 - half, 17), Leather[1])
            .Draw(small, 0, 10)
            .Trimmed();
    }

    /// <summary>A row of flames along the top of the plate.</summary>
    static Canvas Flames(int step)
    {
        var flames = Canvas.Around(80);
        for (int i = 0; i < 4; i++)
            flames.Draw(Blaze.Fire(18, 16 - i * 2, step / 3f, seed: i), 27 + i * 12, 19);
        return flames.Trimmed();
    }

    static Canvas Digit(int digit, Ramp metal)
    {
        var canvas = Lettering.Big($"{digit}", metal, slant: 0.15f).Trimmed();
        // Measures from the digit's own left edge, since Big centres its origin: a narrow 1 and a
        // wide 8 then start at the same column.
        return canvas.PivotedAt(canvas.Left + 1, 1);
    }

    /// <summary>Stands clear to the right of the digits.</summary>
    static Canvas Label(string word, Ramp ramp)
    {
        var text = Lettering.Small(word, ramp[4], ramp[3]).Trimmed(1).Outline();
        // Subtracting text.Left puts the word's left edge at column 11 whatever its length.
        return Canvas
            .Around(60)
            .Stamp("##..## .####. ..##.. .####. ##..##", 13, 0, _ => ramp[4])
            .Outline()
            .Draw(text, 11 - text.Left, 8)
            .Trimmed();
    }
}
