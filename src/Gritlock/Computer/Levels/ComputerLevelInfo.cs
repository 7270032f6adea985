/*
 * Shows one bounty's page from fade-in to fade-out. The constructor draws the objectives whole,
 * but of the file just the name and labels, and queues the remaining text in rows; DoShow then
 * types those rows into the file's texture. UpdatePage switches between the two pictures and has
 * to run whenever the page changes or the typing ends, because it sets the awards, keys and
 * cursor. The owner calls FrameEvent until it returns false, as ClickBack merely starts the fade.
 */
namespace Gritlock;

/// <summary>
/// The intelligence on one bounty, on two pages over the map: his file, which is typed in row by row, and the level's
/// objectives. The rows of both pictures count from the bottom.
/// </summary>
public sealed class ComputerLevelInfo
{
    const int Width = 317,
        Height = 171;
    const int FadeFrames = 20;
    const int TextX = 59;

    public int selectedNr;

    readonly Main main;
    readonly Gfx gfx;
    readonly ComputerMap computerMap;
    readonly ComputerPrinter printer;
    readonly Texture file = new(Width, Height),
        objectives = new(Width, Height);
    readonly SpriteObject background,
        levelInfo,
        photo,
        topBorder,
        bottomBorder;
    readonly SpriteObject[] tabs;
    readonly Award[] awards;
    readonly BountyPortraitAnimatior animator;
    readonly List<Row> rows = [];
    int cursorY;
    State status;
    /// <summary>
    /// printRow is the row being typed. printRowTime counts the frames within that row, and -1
    /// means that the row has not begun.
    /// </summary>
    int time,
        animTime,
        printRow,
        printRowTime = -1;

    public ComputerLevelInfo(Main main, ComputerMap computerMap, int levelNr, Sprite[] photos)
    {
        (this.main, gfx, this.computerMap, printer) = (main, main.gfx, computerMap, computerMap.printer);
        var (sprites, areaNr) = (computerMap.sprites, main.gameData.areaNr);
        computerMap.computerKeys.InActivateKeys();
        background = computerMap.Add("background", sprites[24], 0, 0, computerMap.screen.sprite, 30);
        background.SetAlpha(0);
        levelInfo = computerMap.Add("info", null, 18, 16, background.sprite, 32, active: false);
        photo = computerMap.Add("photo", null, 25, 64, levelInfo.sprite, 82);
        topBorder = computerMap.Add("topBorder", sprites[162], 138, -5, levelInfo.sprite, 82);
        bottomBorder = computerMap.Add("bottomBorder", sprites[161], 138, 120, levelInfo.sprite, 82);
        animator = new BountyPortraitAnimatior(photo, photos, areaNr, levelNr);
        animator.SetAnim();
        tabs = [AddTab("target", 73), AddTab("objectives", 198)];

        var data = main.gameData.CurrentArea.levels[levelNr];
        SpriteObject Icon(string name) => computerMap.Add(name, null, 0, 0, levelInfo.sprite, 32);
        awards =
        [
            new(Icon("kills"), data.kills, Small: 139, Large: 136, Won: 145, WonFrames: 8),
            new(Icon("stash"), data.stash, Small: 141, Large: 138, Won: 157, WonFrames: 4),
            new(Icon("survive"), data.survive, Small: 140, Large: 137, Won: 153, WonFrames: 4),
        ];

        int kills = main.gameValues.GetLevelKills(areaNr, levelNr, computerMap.arcade);
        WriteObjective("killAllEnemies", 142, kills);
        WriteObjective("collectStash", 108, 3);
        WriteObjective("survivalBonus", 74, null);
        LayOutFile(areaNr, levelNr);
    }

    enum State
    {
        FadeIn,
        Show,
        FadeOut,
    }

    /// <summary>
    /// One empty step follows the last row. With 5 rows, printRow is 5 once the last is written and
    /// 6 when that step has ended.
    /// </summary>
    public bool PrintDone => printRow > rows.Count;

    /// <summary>False once it has closed.</summary>
    public bool FrameEvent()
    {
        time++;
        switch (status)
        {
            // Alpha rises by a twentieth per frame and is full at frame 20; the page opens at 21.
            // The fade-out has no frame 20 of its own: there the default arm kills the background.
            case State.FadeIn when time <= FadeFrames:
                background.SetAlpha(time / (float)FadeFrames);
                break;
            case State.FadeIn:
                status = State.Show;
                levelInfo.SetActive(true);
                UpdatePage(0);
                break;
            case State.Show:
                DoShow();
                break;
            case State.FadeOut when time < FadeFrames:
                background.SetAlpha(1 - time / (float)FadeFrames);
                break;
            default:
                background.Kill();
                return false;
        }
        return true;
    }

    public bool ClickRight()
    {
        if (status != State.Show || selectedNr == 1)
            return false;
        // FinishPrint ends in UpdatePage(0), so it must come before the switch to page 1. It also
        // means that no row is still being typed behind the objectives.
        FinishPrint();
        UpdatePage(1);
        return true;
    }

    public bool ClickLeft()
    {
        if (status != State.Show || selectedNr == 0)
            return false;
        UpdatePage(0);
        return true;
    }

    /// <summary>Each half of the page stands for its tab.</summary>
    public bool Touch(Touch touch) =>
        touch.Position.Y >= bottomBorder.sprite.Bounds.Min.Y
        && (touch.Position.X > topBorder.sprite.Bounds.Center.X ? ClickRight() : ClickLeft());

    /// <summary>Starts the level, unless there is typing to finish first.</summary>
    public void ClickStart()
    {
        if (status != State.Show)
            return;
        if (PrintDone)
            computerMap.StartGame();
        else
            FinishPrint();
    }

    public void ClickBack()
    {
        // Ignored during the fades; otherwise a second press would set time back to 0 and begin
        // the fade-out again.
        if (status != State.Show)
            return;
        (status, time) = (State.FadeOut, 0);
        levelInfo.SetActive(false);
        printer.StopTypeSound();
        computerMap.computerKeys.InActivateKeys();
    }

    string Text(string key) => main.gameText.GetString(key);

    SpriteObject AddTab(string key, int middle)
    {
        var label = gfx.GetSmallTextSprite(Text(key), ComputerPrinter.Orange);
        int y = main.gameText.UseSpecialSigns() ? 3 : -1;
        return computerMap.Add(key, label, middle - label.Width / 2, y, levelInfo.sprite, 83);
    }

    /// <summary>
    /// Returns the x at which the text ends, so that WriteObjective can put the count straight
    /// after its heading.
    /// </summary>
    int WriteHeading(Texture page, string text, int x, int row, int version = ComputerPrinter.Orange)
    {
        int[] size = gfx.GetTextSize(text);
        gfx.AddText(page, text, x, row - size[2], version, size: size);
        return x + size[0];
    }

    void WriteObjective(string key, int row, int? count)
    {
        const int X = 49;
        int end = WriteHeading(objectives, Text(key), X, row);
        if (count is not null)
            WriteHeading(objectives, $" ({count})", end, row, ComputerPrinter.Bright);
        // A null count replaces the mark with nothing. Without special signs, the lines below a
        // heading at row 142 land on rows 131, 124 and so on.
        string[] lines = Text(key + "Sub").Replace("#0#", $"{count}").Split('\n');
        int distance = main.gameText.UseSpecialSigns() ? 11 : 7;
        for (int i = 0; i < lines.Length; i++)
            printer.Write(objectives, lines[i], X, row - 11 - distance * i);
    }

    /// <summary>Writes the name and the labels, and lists the rows that will be typed.</summary>
    void LayOutFile(int areaNr, int levelNr)
    {
        const int Bright = ComputerPrinter.Bright;
        var texts = main.gameText;
        // With special signs the text starts 4 rows lower and its lines stand 13 apart instead of
        // 8.
        var (drop, distance) = texts.UseSpecialSigns() ? (4, 13) : (0, 8);
        WriteHeading(file, texts.bountyName[areaNr][levelNr], TextX, 142);
        int x = printer.Write(file, Text("location") + ": ", TextX, 132 - drop, Bright);
        rows.Add(new Row(Text($"location{LevelId.Of(areaNr, levelNr).Bundle}"), x, 132 - drop, Bright));

        x = printer.Write(file, Text("crimes") + ": ", TextX, 131 - drop - distance, Bright);
        string[] crimes = texts.bountyCrimesSplit[areaNr][levelNr];
        // The first crime shares the line of its label: at a distance of 8 both come to row 123,
        // and x is where the label ended. The second goes to row 114 and starts at TextX.
        for (int i = 0; i < crimes.Length; i++)
            rows.Add(new Row(crimes[i], i == 0 ? x : TextX, 132 - drop - (i + 1) * (distance + 1), Bright));

        string[] remarks = texts.bountyRemarksSplit[areaNr][levelNr];
        for (int i = 0; i < remarks.Length; i++)
            rows.Add(new Row(remarks[i], 0, 96 - drop - i * distance, ComputerPrinter.Orange));
        // Grows downwards while the row numbers fall: each remark after the first adds one
        // distance. At a distance of 8, six remarks give 109 and keep the bottom border visible,
        // while seven give 117 and hide it.
        cursorY = 69 + distance * (remarks.Length - 1);
    }

    void UpdatePage(int page)
    {
        (selectedNr, animTime) = (page, 0);
        bool onFile = page == 0;
        levelInfo.SetSprite(new Sprite(onFile ? file : objectives, Vector2.UnitY));
        topBorder.SetScaleX(onFile ? 1 : -1);
        photo.SetActive(onFile);
        tabs[page].SetAlpha(1);
        tabs[1 - page].SetAlpha(0.5f);
        // On the file the icons stand side by side at x 216, 238 and 260. On the objectives they
        // form a column at y 15, 50 and 85, one beside each objective.
        for (int i = 0; i < awards.Length; i++)
            awards[i].Icon.SetPos(onFile ? 216 + 22 * i : 23, onFile ? 15 : 15 + 35 * i);
        ShowAwards();

        // PrintDone already holds when FinishRow calls this after the last step, so the keys and
        // the cursor appear at that moment. ClickRight does not wait for it.
        bool turns = onFile && PrintDone;
        computerMap.computerKeys.SetActiveKeys(!onFile, turns, back: true, enter: true, up: !onFile, down: turns);
        if (!onFile)
            printer.StopPrint();
        else if (PrintDone)
        {
            // The last row exists, since LayOutFile adds the location whatever the other texts
            // hold.
            printer.StartCursor(
                levelInfo,
                gfx.GetSmallTextSize(rows[^1].Text + ComputerPrinter.Cursor)[0] - 5,
                cursorY
            );

            // A long file runs down to where the border is.
            bottomBorder.SetVisible(cursorY <= 115);
        }
    }

    void ShowAwards()
    {
        foreach (var award in awards)
            award.Icon.SetSprite(computerMap.sprites[award.Frame(selectedNr, animTime)]);
    }

    void DoShow()
    {
        animTime++;
        ShowAwards();
        animator.Animate();
        if (PrintDone)
            return;
        // A row of 3 letters takes 5 frames: at 0 the sound starts, except for the first row; at 1
        // to 3 the cursor follows 0, 1 and 2 letters; at 4 FinishRow writes the whole row. An
        // empty row goes straight from 0 to FinishRow.
        if (++printRowTime == 0)
        {
            if (printRow > 0)
                printer.StartTypeSound();
        }
        else if (printRow < rows.Count && rows[printRow] is var row && printRowTime <= row.Text.Length)
            printer.Rewrite(file, row.Text[..(printRowTime - 1)] + ComputerPrinter.Cursor, row.X, row.Y, row.Color);
        else
            FinishRow();
    }

    void FinishRow()
    {
        printer.StopTypeSound();
        printRowTime = -1;
        // The test sees the value before the increment. Equality is thus the empty step after the
        // last row; otherwise the row just left is written in full, without its cursor.
        if (printRow++ == rows.Count)
            UpdatePage(0);
        else if (rows[printRow - 1] is var row)
            printer.Rewrite(file, row.Text, row.X, row.Y, row.Color);
    }

    void FinishPrint()
    {
        // Each pass raises printRow by one, so the remaining rows are written whole and the loop
        // ends.
        while (!PrintDone)
            FinishRow();
    }

    readonly record struct Row(string Text, int X, int Y, int Color);

    /// <summary>An award's frames: small for the file (three further on once earned), and large for the objectives.</summary>
    sealed record Award(SpriteObject Icon, bool Earned, int Small, int Large, int Won, int WonFrames)
    {
        /// <summary>
        /// For earned kills the file shows 139 + 3 = 142. The objectives hold each frame for 9
        /// steps, from 145 at time 0 to 152 at time 63, and start over at 72.
        /// </summary>
        public int Frame(int page, int time) =>
            page == 0 ? Small + (Earned ? 3 : 0)
            : Earned ? Won + time / 9 % WonFrames
            : Large;
    }
}
