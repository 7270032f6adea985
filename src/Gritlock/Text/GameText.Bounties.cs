namespace Gritlock;

// What the car's computer knows about each bounty. The tables go by area, then level, both from 0.
public sealed partial class GameText
{
    /// <summary>Where the rows of crimes begin on the intelligence page.</summary>
    const int CrimesIndent = 59;

    /// <summary>Each bounty's name, with the save's spare area, which nothing reaches, holding a placeholder.</summary>
    public readonly string[][] bountyName = Tables(bounty => bounty.Name, "name pending");

    /// <summary>Where each bounty was last seen, as <see cref="bountyName"/> is laid out.</summary>
    public readonly string[][] bountyLocation = Tables(bounty => bounty.Place, "location pending");

    /// <summary>The texts in rows that fit the intelligence page.</summary>
    public string[][][] bountyCrimesSplit = [],
        bountyRemarksSplit = [];

    void SplitBountyTexts()
    {
        var log = main.Runtime.Log;
        var crimes = new RowSplitter(SmallWidth, log, RowBreaks.AfterPunctuation);
        var remarks = new RowSplitter(
            SmallWidth,
            log,
            language switch
            {
                "chinese" or "chinese_t" => RowBreaks.AfterPunctuation,
                "japanese" => RowBreaks.BetweenCharacters,
                _ => RowBreaks.BlanksOnly,
            }
        );
        int afterLabel = CrimesIndent + crimes.Measure(GetString("crimes") + ": ");
        bountyCrimesSplit = SplitAll(crimes, "crimes", afterLabel, CrimesIndent);
        bountyRemarksSplit = SplitAll(remarks, "remarks", 0, 0);
    }

    string[][][] SplitAll(RowSplitter splitter, string stem, int firstIndent, int indent)
    {
        return [.. Enumerable.Range(1, Campaign.Areas.Count).Select(SplitArea)];

        string[][] SplitArea(int area) =>
            [.. Enumerable.Range(1, Campaign.LevelsPerArea).Select(level => Split($"{stem}{area}-{level}"))];

        string[] Split(string key) => splitter.Split(key, GetString(key).ToLowerInvariant(), firstIndent, indent);
    }

    int? SmallWidth(char character) =>
        main.gfx.SmallCharsValContains(character) ? main.gfx.GetSmallCharsVal(character)[2] : null;

    static string[][] Tables(Func<BountyRow, string> text, string pending) =>
        [
            .. Campaign.Areas.Select(area => area.Bounties.Select(text).ToArray()),
            [.. Enumerable.Repeat(pending, Campaign.LevelsPerArea)],
        ];
}
