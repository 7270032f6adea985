/*
 * Saves a handful of small sheets, most of them holding one picture that goes through Save as
 * frame 0. The pictures come from Lettering and Icons, apart from the revive bar and the banner
 * bands, which are drawn here. The paths are built partly from the tables in Bake, so changing a
 * name there changes the file that is written.
 */
namespace Gritlock.Art;

/// <summary>What floats over the level: score words, the revive sign and its arrows, and the band behind banners.</summary>
public sealed class SignSheets : Recipe
{
    public override void Bake(Output output)
    {
        // The name goes into the path and the word into the picture, and they can differ:
        // ScoreContinue reads "+stash".
        foreach (
            var (name, word, ramp) in new[]
            {
                ("Ammo", "+ammo", Gold),
                ("Melee", "+melee", Ice),
                ("Continue", "+stash", Acid),
            }
        )
            Save(
                output,
                "GUI/Score" + name,
                Lettering.Small(word, ramp[4], ramp[3]).Trimmed(1).Outline().PivotedAt(0, 3)
            );
        foreach (var (points, ramp) in new[] { ("100", Bone), ("250", Rust), ("500", Ice), ("1000", Gold) })
            Save(output, "GUI/Score" + points, Number(points, ramp));

        new Sheet()
            .Add(0, Icons.Draw(Icons.Heart, Red), "full")
            .Add(1, Icons.Draw(Icons.Heart, Steel, -1), "empty")
            .Save(output, "GUI/Health0");

        // Up, down, left and right, in the order of frames 1 to 4.
        float[] arrows = [180, 0, 270, 90];
        new Sheet()
            .Add(0, Icons.Draw(Icons.Case, Acid).PivotedAt(5, 5), "stash")
            .Add(1, 4, i => Icons.Arrow(arrows[i], 5, Acid[3]), "arrow")
            .Add(6, new Canvas(65, 8, 1, 1).Slab(-1, -1, 65, 8, Steel[2]).Rect(0, 0, 63, 6, Acid[0]), "revive")
            .Save(output, "Signs/info");

        Save(output, "Signs/Messages", Band(Pink));
        Save(output, "Signs/StageComplete", Band(Gold));
    }

    static void Save(Output output, string path, Canvas picture) => new Sheet().Add(0, picture).Save(output, path);

    static Canvas Number(string points, Ramp ramp)
    {
        var canvas = Canvas.Around(16);
        // Digits step by 6 though each is 7 wide with its outline, so neighbours share a column.
        // Starting at minus three per digit centres the number: "1000" places its digits at -12,
        // -6, 0 and 6.
        foreach (var (place, digit) in points.Index())
            canvas.Draw(Icons.Digit(digit - '0', ramp[4], ramp[3]), place * 6 - points.Length * 3, -3);
        return canvas.Trimmed();
    }

    /// <summary>One column of neon-edged smoked glass, stretched across the screen.</summary>
    static Canvas Band(Ramp neon) =>
        new Canvas(1, 36, 0, 18).Paint(
            Box(0, -18, 1, 36),
            (_, y) =>
                (y < 0 ? -1 - y : y) switch
                {
                    17 => neon[2].Faded(0.5f),
                    16 => default,
                    15 => neon[4],
                    14 => neon[3],
                    _ => neon[y % 2 == 0 ? 0 : -1].Faded(0.8f),
                }
        );
}
