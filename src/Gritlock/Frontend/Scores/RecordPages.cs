/*
 * Draws a list of entries page by page; a derived class supplies the entries and the base does the
 * rest. Describe reads them once and cuts them into pages, Build draws the current page, and Turn
 * changes the page number and calls Build again. The two lists here take their figures from the
 * platform services: progress for each achievement, and the best score for each area.
 */
namespace Gritlock;

/// <summary>A boxed list of the records kept on this machine, some rows at a time.</summary>
/// <param name="headlineKey">The text key of its headline.</param>
/// <param name="rowsShown">Rows to a page; left and right turn it.</param>
public abstract class RecordPage(string headlineKey, int rowsShown) : ScenePage
{
    protected override string KeyHintKey => "menuKeysSideways";

    const int HalfRow = 130;
    const int MostTallRows = 4;

    /// <summary>
    /// Build reads pages[page] unchecked, so Entries must yield at least one entry.
    /// </summary>
    Entry[][] pages = [];
    /// <summary>
    /// Parent of all that Build draws for a page, so that killing it clears the page.
    /// </summary>
    SpriteObject? list;
    int page;

    bool TallLetters => main.gameText.UseSpecialSigns();
    int RowHeight => TallLetters ? 28 : 22;
    /// <summary>
    /// Taller rows mean fewer of them: five rows of 22 take 110 pixels, and four of 28 take 112, so
    /// the box stays about the same size.
    /// </summary>
    int Rows => TallLetters ? Math.Min(rowsShown, MostTallRows) : rowsShown;

    public override bool ClickStart(int player, int button) => button == Confirm && CloseFor(player);

    public override bool ClickBack(int player) => CloseFor(player);

    public override bool ClickLeft(int player) => Turn(-1);

    public override bool ClickRight(int player) => Turn(1);

    /// <summary>
    /// Read in Describe only, so turning a page shows the values as they were then.
    /// </summary>
    protected abstract IEnumerable<Entry> Entries();

    protected override void Describe()
    {
        pages = [.. Entries().Chunk(Rows)];
        (outlineEnabled, headlineString, menuChoices) = (true, Text(headlineKey), Texts("back"));
        menuMinWidth = 2 * HalfRow + 32;
        // The larger gap makes room for the page counter and its arrows, which Build draws only
        // when there is more than one page.
        menuSelectionTopSeperation += Rows * RowHeight + (pages.Length > 1 ? 16 : 4);
    }

    protected override void Build()
    {
        // Turn calls this again for each new page, so the old rows have to go first; on the first
        // call there are none.
        list?.Kill();
        list = Add("Records", null, 0, -22);
        SpriteObject Label(Sprite text, int x, int y) => Add("Record", text, x, y, orderOffset + 40, list.sprite);
        foreach (var (row, entry) in pages[page].Index())
        {
            // Made before it is placed, because its width is needed to end it at HalfRow: a value
            // 30 wide starts at 100.
            var value = gfx.GetSmallTextSprite(entry.Value, entry.Earned ? 1 : 2);
            Label(gfx.GetSmallTextSprite(entry.Name, entry.Earned ? 1 : 4), -HalfRow, row * RowHeight);
            Label(gfx.GetSmallTextSprite(entry.Detail, 2), -HalfRow, row * RowHeight + (TallLetters ? 13 : 9));
            Label(value, HalfRow - value.Width, row * RowHeight);
        }
        if (pages.Length == 1)
            return;
        var counter = gfx.GetSmallTextSprite($"{page + 1}/{pages.Length}", 4);
        Label(counter, -counter.Width / 2, Rows * RowHeight + 2);
        Label(mainMenu.hudSprites[87], -24, Rows * RowHeight + 5);
        Label(mainMenu.hudSprites[88], 24, Rows * RowHeight + 5);
    }

    bool Turn(int step)
    {
        if (pages.Length == 1)
            return false;
        // Adding the length keeps the sum from going below 0: with three pages, a step of -1 from
        // page 0 gives (0 - 1 + 3) % 3 = 2, the last page.
        page = (page + step + pages.Length) % pages.Length;
        Build();
        PlaySelect();
        return true;
    }

    protected readonly record struct Entry(string Name, string Detail, string Value, bool Earned);
}

/// <summary>The achievements, with how far along each is.</summary>
public sealed class AchievementsMenu() : RecordPage("achievements", rowsShown: 5)
{
    /// <summary>
    /// The text keys are built from the enum's member names, so renaming a member also changes the
    /// keys it looks up.
    /// </summary>
    protected override IEnumerable<Entry> Entries() =>
        from achievement in Enum.GetValues<Achievement>()
        let progress = gameData.platformServices.GetProgress(achievement)
        select new Entry(
            Text($"achievement{achievement}"),
            Text($"achievementDesc{achievement}"),
            $"{progress}%",
            progress >= 100
        );
}

/// <summary>The best arcade score ever made in each area.</summary>
public sealed class LeaderboardMenu() : RecordPage("worldRanking", rowsShown: Campaign.Areas.Count)
{
    /// <summary>
    /// A best score of 0 counts as none and shows as 0000000. With a row for each area, the list
    /// needs a second page only when tall letters cap the rows.
    /// </summary>
    protected override IEnumerable<Entry> Entries() =>
        from area in Enumerable.Range(0, Campaign.Areas.Count)
        let best = gameData.platformServices.GetBestScore(area)
        select new Entry(
            GameData.GetGangName(area),
            Text(best > 0 ? "personalBest" : "noScoreYet"),
            $"{best:D7}",
            best > 0
        );
}
