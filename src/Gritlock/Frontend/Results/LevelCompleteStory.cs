namespace Gritlock;

/// <summary>Story mode's results: a trophy for each goal that was met, then the slot is saved.</summary>
public sealed class LevelCompleteStory : LevelCompleteBase
{
    const int BountyLine = 3;
    const int FinishLine = 4;
    const int TextX = 117;

    (string Title, string Detail)[] goals = [];

    /// <summary>Frames into the current line's animation; 0 while it waits for its turn.</summary>
    int displayTime;

    public override void Init(Main main)
    {
        menuId = "LevelCompleteStory";
        // Must come before base.Init, which only fills in menuChoices when it is still null. A
        // level beaten before also offers a restart, with proceed preselected.
        if (gameData.CurrentLevel.state == "killed")
            (menuChoices, selectedNr) = ([Text("restart"), Text("proceed")], 1);
        base.Init(main);
    }

    protected override Vector2 TrophyPos(int goal) =>
        new(
            TextX - (goal == SurviveGoal ? 21 : 22),
            goal switch
            {
                KillGoal => 15,
                StashGoal => 51,
                _ => 86,
            } - Lift
        );

    protected override (int Width, int Height) MeasureLines()
    {
        // Filled here rather than in PrintStartText because the base class asks for the size
        // first, and the width depends on these texts.
        goals =
        [
            (Text("killAllEnemies"), $"{KillsShown}/{killsNeeded} {Text("kills")}"),
            (Text("collectStash"), $"{stashes}/3 {Text("stashes")}"),
            (
                Text("survivalBonus"),
                deaths == 0 ? Text("succeeded") : $"{deaths} {Text(deaths == 1 ? "death" : "deaths")}"
            ),
        ];
        return (TextX + goals.Max(goal => Math.Max(gfx.GetTextSize(goal.Title)[0], WidthOf(goal.Detail))), 100);
    }

    protected override void PrintStartText()
    {
        for (int goal = 0; goal < goals.Length; goal++)
            PrintLineText(goal, 0);
        AddToBlock("Timer", sprites[39], 0, 68 - Lift, 3);
        Print(PlayTime, 11, 31);
        Print(Text("difficulty" + gameData.Difficulty), 0, useSpecialSigns ? 17 : 11);
        Print(Text("difficulty"), 0, 3);
        if (gameData.Difficulty >= GameData.Hard)
            AddToBlock("DiffUnderlay", sprites[40 + gameData.Difficulty], 27, 103 - Lift, 1);
    }

    void PrintLineText(int goal, int version)
    {
        int y = 70 - 35 * goal;
        gfx.AddText(tex, goals[goal].Title, TextX, y + (useSpecialSigns ? 13 : 9), version);
        // After a death the survival detail keeps look 7, whichever version the title takes.
        Print(goals[goal].Detail, TextX, y, goal == SurviveGoal && deaths > 0 ? 7 : version);
    }

    protected override void DoShow()
    {
        // The increment happens before the call, so the 0 that NextLine stores is not overwritten.
        if (displayTime > 0 && displayLine == BountyLine)
            DoBounty(displayTime++);
        else if (displayTime > 0)
            DoTrophy(displayTime++);
        else if (time % 40 == 0 && displayLine == FinishLine)
            ShowFinish();
        else if (time % 40 == 0 && displayLine < FinishLine)
        {
            // Unmet goals are passed over without a pause. Steps start on multiples of 40: with
            // all goals met, trophies begin at 40, 120 and 200, the portrait at 280, and the
            // finish comes at 360.
            while (displayLine < BountyLine && !IsMet(displayLine))
                displayLine++;
            displayTime = 1;
        }
    }

    void DoTrophy(int frame)
    {
        if (frame == 1 && !muteAudio)
            scoreSource.Play();
        if (frame == 35)
            scoreSource.Stop();
        // The title lights up, flashes white when the counting sound stops, and settles back to
        // highlighted.
        if (frame is 1 or 35 or 40)
            PrintLineText(displayLine, frame == 35 ? 4 : 1);
        // The trophy lands at frame 39, and frame 70 passes 31, the call that starts its loop,
        // just before the line ends.
        AwardTrophy(displayLine, frame - 39);
        if (frame == 70)
            NextLine();
    }

    void DoBounty(int frame)
    {
        if (frame == 39)
            ShowBountyDead();
        if (frame < 47)
            return;
        FlashPortrait(false);
        NextLine();
    }

    void NextLine() => (displayLine, displayTime) = (displayLine + 1, 0);

    void ShowFinish()
    {
        // Moves displayLine past FinishLine, so this runs once and ClickStart begins to act on the
        // choices.
        NextLine();
        if (!Game.levelPersistentFlags.Contains("WeaponGrabbed"))
            gameData.UnlockAchievement(Achievement.NoWeapons);
        OfferChoices();

        // These branches read the old state, so it may only become "killed" afterwards. On a
        // replay the next level or area is left alone, as "open" would overwrite its own progress.
        if (gameComplete)
            CompleteGame();
        else if (gameData.CurrentLevel.state == "killed")
            gameData.mapStatus = "stagealreadycomplete";
        else if (areaComplete)
            (gameData.areaData[gameData.areaNr + 1].state, gameData.mapStatus) = ("open", "areacomplete");
        else
            (gameData.CurrentArea.levels[gameData.levelNr + 1].state, gameData.mapStatus) = ("open", "stagecomplete");
        gameData.CurrentLevel.state = "killed";
        // The flags go in as kills, survival, stashes, which is not the order of the goal
        // constants.
        gameData.SetBestCurrentLevelStats(timeFrameCount, IsMet(KillGoal), IsMet(SurviveGoal), IsMet(StashGoal));

        // A level that was started from the command line belongs to no slot.
        if (gameData.slotId != -1)
            gameData.StartSaveSlot();
    }

    void CompleteGame()
    {
        gameData.UnlockAchievement(Achievement.GameComplete);
        gameData.mapStatus = "gamecomplete";
        // Has to test gameCompletion before the next line raises it, so that only a first
        // completion sets the prompt.
        gameData.promptUnlockedDifficulty |= gameData.gameCompletion == 0;
        // Keeps the best: finishing at Difficulty 1 stores 2, and a later finish at 0 leaves it at
        // 2.
        gameData.gameCompletion = Math.Max(gameData.gameCompletion, gameData.Difficulty + 1);
    }

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button))
            return false;
        // While the finish is still due, this can only skip up to it, so neither restart nor
        // proceed is possible before the results are recorded.
        if (displayLine <= FinishLine)
            SkipTo(FinishLine);
        else if (menuLength == 2 && selectedNr == 0)
        {
            gameData.UnlockAchievement(Achievement.RetryLevel);
            mainMenu.StartLoadLevel(-1, -1);
        }
        else
            StartFadeOut();
        return true;
    }
}
