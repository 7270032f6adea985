/*
 * Compares each language's text, with its escapes decoded, against the Font_ table that CjkFonts
 * bakes for it, and reports one problem per distinct eastern character without a key there; a
 * language with no text asset is skipped.
 */
using System.Text.RegularExpressions;
using Gritlock.Engine;

namespace Gritlock.Art;

/// <summary>A translation may only use characters that the typeface has.</summary>
public sealed class CjkCoverage : ContentCheck
{
    public override IEnumerable<string> Problems(Assets assets) =>
        from language in CjkFonts.Codes
        where assets.Exists($"Language/{language.Key}")
        let glyphs = assets.LoadTables($"Tables/Font_{language.Value}")
        from character in Regex.Unescape(assets.LoadText($"Language/{language.Key}") ?? "").Distinct()
        where CjkFonts.IsEastern(character) && !glyphs.ContainsKey(character.ToString())
        select $"Language/{language.Key} uses '{character}', which the typeface lacks.";
}
