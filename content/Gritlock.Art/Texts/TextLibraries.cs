/*
 * Writes one JSON library per language, holding its texts, weapon names and subtitle tracks as
 * lists of keyed entries.
 */
namespace Gritlock.Art;

/// <summary>Turns each file of content/texts into the library that the game loads.</summary>
public sealed class TextLibraries : Recipe
{
    public override IEnumerable<string> Inputs => [TextSource.Folder];

    public override void Bake(Output output)
    {
        foreach (var (name, source) in TextSource.ReadAll(output))
        {
            // TranslationCheck reads these libraries back by their key, text and data fields, so a
            // renamed property must change there too. A subtitle line is an array read by
            // position, and GetSingle throws if a time is not a number.
            output.Json(
                $"Language/{name}",
                new
                {
                    Data = source.Texts.Select(entry => new { entry.Key, Text = entry.Value }),
                    WeaponData = source.Weapons.Select(entry => new { entry.Key, Text = entry.Value }),
                    SubtitleData = source.Subtitles.Select(track => new
                    {
                        track.Key,
                        Data = track.Value.Select(line => new
                        {
                            Text = TextSource.TextOf(line),
                            StartTime = line[0].GetSingle(),
                            DisplayTime = line[1].GetSingle(),
                        }),
                    }),
                }
            );
        }
    }
}
