/*
 * Counts up an arcade level's score, row by row, and stores it. The base class's Init has
 * CalculateResults fill rows and rowScores, then lays out the block through MeasureLines and
 * PrintStartText. During the show its Update calls DoShow once a frame, which starts rows by the
 * countdown nextLineTime and the index displayLine, while DoCount feeds the current row into
 * newScore. ShowFinish, reached once the level row has blinked, adds newScore to
 * gameData.totalScore and starts the save. ClickStart runs the count through or, after ShowFinish,
 * leaves the page.
 */
namespace Gritlock;

/// <summary>Arcade mode's results: six rows count up, one after another, into the level's score and the total.</summary>
public sealed class LevelCompleteArcade : LevelCompleteBase
{
    const int LevelRow = 6;
    const int TotalRow = 7;
    const int GoalScore = 15000;
    const int CountFrames = 70;

    readonly int[] playerScore = new int[2];
    string[] rows = [];
    int[] rowScores = [];
    Counter[] counters = [];

    /// <summary>The row that is counting, or -1.</summary>
    int printRow = -1;
    int printTime,
        printValue,
        newScore;
    /// <summary>
    /// Frames until the next row starts. DoShow acts only at exactly 0, so during a count this runs
    /// on below zero until DoCount sets it again.
    /// </summary>
    int nextLineTime = 10;

    int LineHeight => useSpecialSigns ? 13 : 9;

    /// <summary>How far the numbers stand above the labels' rows, so that the eastern scripts' labels end level with them as Latin ones do.</summary>
    int CounterLift => useSpecialSigns ? 8 : 6;

    /// <summary>The reward for finishing: full at the par time, and nothing from three and a half times that.</summary>
    public static int TimeBonus(int frames, int parSeconds)
    {
        // A par time of zero gives infinity or NaN, which fails each comparison below and so
        // scores 0.
        float ratio = frames / (parSeconds * 60f);
        // The pieces meet at 0.5, 0.25 and 0, so the bonus has no jumps; under par the share
        // climbs towards 1.5. With a par of 100 seconds, 6000 frames give ratio 1 and 1400 * 10 =
        // 14000, and 12000 frames give 7000.
        float share = ratio switch
        {
            < 2 => 1.5f - 0.5f * ratio,
            < 3 => 0.5f - 0.25f * (ratio - 2),
            < 3.5f => 0.25f - 0.5f * (ratio - 3),
            _ => 0,
        };
        return (int)(share * (parSeconds + 1300)) * 10;
    }

    public override void Init(Main main)
    {
        menuId = "LevelCompleteArcade";
        base.Init(main);
        // Raise moves the headline, block and choices from where base.Init put them, so it has to
        // come after.
        if (useSpecialSigns)
            Raise(25, 20);
    }

    protected override void CalculateResults()
    {
        base.CalculateResults();
        int special = 0;
        for (int nr = 1; nr <= 2; nr++)
        {
            var tally = Game.Tally(nr);
            bool awaitsRevival = !Game.IsPlayerOn(nr) && Game.revivePlayer.playerNr == nr;
            playerScore[nr - 1] = awaitsRevival ? Game.revivePlayer.score : tally.score + tally.deadScore;
            special += tally.bonus + tally.deadBonus;
        }

        int timeScore = TimeBonus(timeFrameCount, GameValues.GetLevelTime(gameData.areaNr, gameData.levelNr));
        // The players' scores already contain the special bonus, so it is taken out here and gets
        // its own row: 5000 with 1200 special counts as 3800 and 1200.
        int credits = Math.Max(playerScore.Sum() - special, 0);
        // The first three must stay in the order of the goal constants, because DoCount uses the
        // row number as the trophy's number.
        rowScores = [ScoreFor(KillGoal), ScoreFor(StashGoal), ScoreFor(SurviveGoal), timeScore, credits, special];
        rows =
        [
            $"{Text("kills")} ({KillsShown}/{killsNeeded}):",
            $"{Text("stashCollected")} ({stashes}/3):",
            $"{Text("survivalBonus")} ({Text(IsMet(SurviveGoal) ? "succeeded" : "failed")}):",
            $"{Text("time")} ({PlayTime}):",
            Text("creditsCollected") + ":",
            Text("specialBonus") + ":",
            Text("levelScore") + ":",
            Text("totalScore") + ":",
        ];

        int ScoreFor(int goal) => IsMet(goal) ? GoalScore : 0;
    }

    protected override Vector2 TrophyPos(int goal) => new(118 + 35 * goal, 25 - Lift);

    protected override (int Width, int Height) MeasureLines() => (rows.Max(WidthOf), useSpecialSigns ? 170 : 140);

    int RowY(int row) =>
        row >= LevelRow ? LineHeight * (TotalRow - row) : LineHeight * (8 - row) - (useSpecialSigns ? 8 : 0);

    protected override void PrintStartText()
    {
        int x = Math.Max(rows.Max(WidthOf) + 5, 152);
        counters = new Counter[rows.Length];
        for (int row = 0; row < rows.Length; row++)
        {
            counters[row] = new Counter(main, 7, 0) { cullZero = false };
            // The texture's rows count up from its foot, but sprites hang down from its top, hence
            // the subtraction from tex.Height.
            counters[row].Attach(textSprite.sprite, x, tex.Height - RowY(row) - CounterLift, 1);
            counters[row].SetLayer(Layers.Menu, 2);
        }
        // Only the two sums are labelled from the start; StartRow prints each other label when its
        // turn comes.
        ShowRow(LevelRow, 0);
        ShowRow(TotalRow, 1);
        ShowSums();
        if (!twoPlayers)
            return;

        int y = tex.Height - (useSpecialSigns ? 18 : 14);
        string second = $"{Text("score")}: {playerScore[1]}";
        Print($"{Text("score")}: {playerScore[0]}", 0, y);
        Print(second, 199 - WidthOf(second), y);
    }

    /// <param name="version">0 plain, 1 highlighted, 4 flashing white with its counter.</param>
    void ShowRow(int row, int version)
    {
        Print(rows[row], 0, RowY(row), version);
        counters[row].SetLook(version == 4 ? Material.Silhouette : Material.Default);
    }

    void SetScore(int row, int value, int digits)
    {
        counters[row].SetSprites(digits);
        counters[row].SetValue(value);
    }

    void ShowSums()
    {
        SetScore(LevelRow, newScore, 0);
        // The stored total must not yet include newScore here. ShowFinish adds it, so calling this
        // afterwards would show the level's score twice.
        SetScore(TotalRow, gameData.totalScore + newScore, 1);
    }

    protected override void DoShow()
    {
        if (--nextLineTime == 0)
            StartRow(displayLine++);
        if (displayLine == TotalRow)
            BlinkLevelScore();
        else if (printRow != -1)
            DoCount();
    }

    void StartRow(int row)
    {
        if (row == TotalRow)
            ShowFinish();
        else if (row == LevelRow)
        {
            // Keeps BlinkLevelScore running from 69 down to 1; at 0 DoShow starts the total row,
            // which ends the show.
            nextLineTime = 69;
            ShowBountyDead();
        }
        else if (rowScores[row] == 0)
        {
            SetScore(row, 0, 0);
            ShowRow(row, 0);
            nextLineTime = 1;
        }
        else
        {
            ShowRow(row, 1);
            (printRow, printTime, printValue) = (row, 0, 0);
            if (!muteAudio)
                scoreSource.Play();
        }
    }

    void BlinkLevelScore()
    {
        if (nextLineTime == 61)
            FlashPortrait(false);
        // Bit 4 changes every four frames, so the row is highlighted for four and white for four.
        // The last print, at 2, is white, and ShowFinish sets it back to plain.
        if (nextLineTime % 2 == 0)
            ShowRow(LevelRow, (nextLineTime & 4) != 0 ? 1 : 4);
    }

    void DoCount()
    {
        // The trophy lands at frame 29 of the count. The call at 60 passes 31, which starts its
        // loop.
        if (++printTime <= 60 && printRow <= SurviveGoal)
            AwardTrophy(printRow, printTime - 29);
        if (printTime <= CountFrames)
        {
            // Worked out from the full score each time, so rounding never builds up: 15000 shows
            // 214, then 428, and exactly 15000 at frame 70. The long keeps the product from
            // overflowing.
            int value = (int)((long)rowScores[printRow] * printTime / CountFrames);
            newScore += value - printValue;
            SetScore(printRow, printValue = value, printTime < CountFrames ? 1 : 0);
            ShowSums();
        }

        if (printTime == CountFrames)
        {
            ShowRow(printRow, 4);
            scoreSource.Stop();
            if (!muteAudio)
                snd.PlayMenuSound(main.Runtime.Assets.LoadClip("Audio/GUI/ScorePing"));
        }
        else if (printTime == CountFrames + 8)
        {
            ShowRow(printRow, 0);
            (printRow, nextLineTime) = (-1, 3);
        }
    }

    void ShowFinish()
    {
        ShowRow(LevelRow, 0);
        OfferChoices();
        gameData.continues = Math.Clamp(gameData.continues, 0, 99);
        gameData.totalScore += newScore;
        gameData.CurrentLevel.state = "killed";
        gameData.SetBestCurrentLevelScore(newScore);
        gameData.mapStatus = areaComplete ? "areacomplete" : "stagecomplete";
        // The last level of an area has no following entry to open.
        if (!areaComplete)
            gameData.CurrentArea.levels[gameData.levelNr + 1].state = "open";
        gameData.StartSaveHighscore();
    }

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button))
            return false;
        // At TotalRow itself this skips nothing, so the page can't be left before ShowFinish has
        // stored the score.
        if (displayLine <= TotalRow)
            SkipTo(TotalRow);
        else
            StartFadeOut();
        return true;
    }
}
