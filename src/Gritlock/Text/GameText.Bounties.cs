namespace Gritlock;

// What the car's computer knows about each bounty. The tables go by area, then level, both from 0.
public sealed partial class GameText
{
    /// <summary>The fifth area cannot be reached, and has no texts.</summary>
    const int Areas = 4;
    const int LevelsInArea = 5;

    /// <summary>Where the rows of crimes begin on the intelligence page.</summary>
    const int CrimesIndent = 59;

    // csharpier-ignore
    public readonly string[][] bountyName =
    [
        ["razor angel", "sid swagger", "ringside bob", "psychonaut", "voro lawman"],
        ["tnt zuved", "vuvidid", "iron murdoch", "zizev zizove", "unholy keeper"],
        ["zeza dandy", "v-adid the sniper", "the charioteer", "vuzoz rooster", "rezaz road rage"],
        ["the vevuzu twins", "rovud the mutant", "grandmaster dudedu", "viza ruzed", "the zuviro"],
        ["name pending", "name pending", "name pending", "name pending", "name pending"],
    ];

    // csharpier-ignore
    public readonly string[][] bountyLocation =
    [
        ["42.707632_-83.310578", "42.702504_-83.298738", "42.553118_-83.204495", "42.548021_-83.214494", "42.606387_-83.149700"],
        ["42.351667_-83.133694", "42.326115_-83.101745", "42.336765_-83.085853", "42.347935_-83.060131", "42.341060_-83.055245"],
        ["42.344227_-83.043958", "42.375849_-82.966195", "42.386997_-83.061982", "42.365793_-83.028817", "42.387661_-83.016223"],
        ["42.334124_-83.050245", "42.326429_-83.061300", "42.360049_-83.067125", "42.332057_-83.049475", "42.328789_-83.047126"],
        ["location pending", "location pending", "location pending", "location pending", "location pending"],
    ];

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
        return [.. Enumerable.Range(1, Areas).Select(SplitArea)];

        string[][] SplitArea(int area) =>
            [.. Enumerable.Range(1, LevelsInArea).Select(level => Split($"{stem}{area}-{level}"))];

        string[] Split(string key) => splitter.Split(key, GetString(key).ToLowerInvariant(), firstIndent, indent);
    }

    int? SmallWidth(char character) =>
        main.gfx.SmallCharsValContains(character) ? main.gfx.GetSmallCharsVal(character)[2] : null;
}
