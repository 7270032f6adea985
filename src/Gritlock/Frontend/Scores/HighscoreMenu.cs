/*
 * Shows an area's highest scores, one row object per score, above two choices that stand side by
 * side. Build sorts the table and keeps the rows it makes, and Update and SetVisible then switch
 * those same rows on and off. Confirming opens the world ranking or leaves the page, and leaving
 * goes to the computer map or the logo menu.
 */
namespace Gritlock;

/// <summary>An area's ten best arcade scores.</summary>
/// <param name="area">From 0.</param>
/// <param name="newScorePos">The row that blinks; -1 for none.</param>
/// <param name="fromComputerMap">It leads back there, and not to the title.</param>
public sealed class HighscoreMenu(int area, int newScorePos, bool fromComputerMap) : ScenePage
{
    protected override string KeyHintKey => "menuKeysSideways";

    const int TableHeight = 96;
    const int TableX = -67;

    /// <summary>
    /// Indexed by rank from 0, so newScorePos points straight into it; empty until Build has run.
    /// </summary>
    SpriteObject[] rows = [];

    public override void Update(bool updateControls)
    {
        time++;
        // On for 15 frames and off for 15, and hidden for as long as the page lacks focus.
        if (newScorePos >= 0)
            rows[newScorePos].SetActive(focus && time % 30 < 15);
    }

    /// <summary>
    /// The choices lie next to each other, so sideways keys step through a list that is otherwise
    /// walked up and down.
    /// </summary>
    public override bool ClickLeft(int player) => ClickUp(player);

    public override bool ClickRight(int player) => ClickDown(player);

    public override bool ClickStart(int player, int button) =>
        Confirms(player, button) && (selectedNr == 0 ? Open(new LeaderboardMenu()) : ClickBack(player));

    public override bool ClickBack(int player)
    {
        if (InputDenied(player))
            return false;
        gameData.mapStatus = "area";
        if (fromComputerMap)
            mainMenu.StartComputerMap(clearMusic: false);
        else
            mainMenu.StartLogoMenu();
        return true;
    }

    public override void SetVisible(bool visible)
    {
        base.SetVisible(visible);
        foreach (var row in rows)
            row.SetActive(visible);
    }

    protected override void Describe()
    {
        headlineString = Text("highscoreTitle");
        (subheading, subheadingVer, menuSubSeperation) = ([GameData.GetGangName(area)], 2, 7);
        (menuChoices, selectedNr) = (Texts("worldRanking", "continue"), 1);
        menuSelectionTopSeperation += TableHeight + 10;
    }

    protected override void Build()
    {
        // The sort is stable: equal scores keep their order in the table, so a new score placed
        // after its equals stays at newScorePos.
        var best = gameData.GetCompleteHighScoreData(area).OrderByDescending(entry => entry.score);
        rows = [.. best.Take(GameData.HighscoreLength).Select(AddRow)];
        for (int i = 0; i < 2; i++)
            selectionObjects[i].SetPos((i == 0 ? -96 : 96) - selectionSprites[i * 2].Width / 2, selectionObjects[0].y);
        if (fromComputerMap)
            main.GetFade().FadeOut(frames: 40);
    }

    SpriteObject AddRow(AreaScore entry, int rank)
    {
        // Rank 0 lies at -6 and rank 9 at 84, which keeps ten rows within TableHeight.
        var row = Add("ScoreRow", null, TableX, rank * 10 - 6);
        (int X, string Text)[] cells =
        [
            (rank < 9 ? 3 : 0, $"{rank + 1}"),
            (19, entry.name1),
            (43, entry.name2),
            (93, $"{entry.score:D7}"),
        ];
        // An empty name gets no cell. Ranks 1 to 9 start 3 pixels further right than 10, and a
        // score of 1234 reads 0001234.
        foreach (var (x, text) in cells.Where(cell => cell.Text.Length > 0))
            Add("ScoreCell", gfx.GetSmallTextSprite(text, rank == newScorePos ? 4 : 2), x, 0, order: 2, row.sprite);
        return row;
    }
}
