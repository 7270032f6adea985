/*
 * Compares each baked language library with the English one and yields a sentence for each
 * problem. Read flattens a library into one text per key, so texts, weapon names and subtitles all
 * pass the same tests. Only English keys are walked, so a key that English lacks goes unreported.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Gritlock.Engine;

namespace Gritlock.Art;

/// <summary>Every language has the keys and placeholders of English, and only Latin letters that we have drawn.</summary>
public sealed partial class TranslationCheck : ContentCheck
{
    public override IEnumerable<string> Problems(Assets assets)
    {
        var english = Read(assets, "Language/english");
        // A letter counts as drawn only if both fonts have it.
        var drawn = assets.LoadTables("Tables/FontSmall").Keys.Intersect(assets.LoadTables("Tables/FontBig").Keys);
        var glyphs = drawn.Select(glyph => glyph[0]).ToHashSet();
        foreach (string language in assets.List("Language").Select(name => $"Language/{name}"))
        {
            var texts = Read(assets, language);
            foreach (var (key, original) in english)
            {
                if (!texts.TryGetValue(key, out string? text))
                {
                    yield return $"{language} lacks {key}.";
                    continue;
                }
                if (!PlaceholdersOf(text).SequenceEqual(PlaceholdersOf(original)))
                    yield return $"{language} has other placeholders than English in {key}.";
                // Placeholders are cut out first, so their # signs and names are not judged as
                // text. Lower case is enough for the lookup, and Distinct reports a character once
                // per key.
                foreach (char character in Placeholder().Replace(text, "").ToLowerInvariant().Distinct())
                {
                    if (!char.IsWhiteSpace(character) && !CjkFonts.IsEastern(character) && !glyphs.Contains(character))
                        yield return $"{language} uses '{character}' in {key}, which our fonts lack.";
                }
            }
        }
    }

    static Dictionary<string, string> Read(Assets assets, string language)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (section, entries) in JsonNode.Parse(assets.LoadText(language)!)!.AsObject())
        {
            foreach (var entry in entries!.AsArray())
            {
                // A subtitle track holds its lines under data; any other entry counts as its own
                // single line. The section in the key keeps equal keys of different sections
                // apart.
                var lines = entry!["data"]?.AsArray().AsEnumerable() ?? [entry];
                texts[$"{section}/{entry["key"]}"] = string.Join('\n', lines.Select(line => line!["text"]));
            }
        }
        return texts;
    }

    /// <summary>
    /// Sorted, so a translation may reorder placeholders but not drop or repeat one: #A# #B#
    /// matches #B# #A#, but not #A# alone.
    /// </summary>
    static IEnumerable<string> PlaceholdersOf(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex("#[A-Za-z0-9]+#")]
    private static partial Regex Placeholder();
}
