/*
 * Gives the rest of the program one call per page. Nearly all of them build the page and pass it
 * to Open, which clears the session, sets the background, offers player two's prompt where wanted
 * and shows the page. Pages that come before a game is chosen go through OpenWithoutSlot, which
 * also drops the active save slot. Pausing and loading a level do more, since they must settle the
 * game's status as well.
 */
namespace Gritlock;

// Each of these closes whatever is open and starts on one page.
public sealed partial class MainMenu
{
    public void StartPreloader() => Open(new PreLoader());

    public void StartVignette() => Open(new Vignettes());

    public void StartIntro() => Open(new Intro());

    public void StartLogoMenu() => OpenWithoutSlot(new LogoMenu());

    public void StartStartMenu() => OpenWithoutSlot(new StartMenu());

    public void StartGameModeMenu() => Open(new GameModeMenu(), StreetBackground);

    public void StartSlotMenu() => OpenWithoutSlot(new SlotMenu(), promptPlayerTwo: true);

    public void StartDifficultyMenu() => Open(new DifficultyMenu(), StreetBackground);

    public void StartDifficultyUnlocked() => Open(new DifficultyUnlocked());

    /// <param name="origin">The id of the page that it was reached from.</param>
    public void StartChoosePlayerMenu(string origin) => Open(new ChoosePlayerMenu(origin), promptPlayerTwo: true);

    public void StartCarIntro(string voicePrompt = "") => Open(new CarIntro(voicePrompt));

    public void StartOptionMenu() => Open(new OptionMenu(), StreetBackground);

    public void StartComputerMap(bool clearMusic) => Open(new ComputerMap(clearMusic));

    public void StartLevelComplete() =>
        Open(main.gameData.IsArcade ? new LevelCompleteArcade() : new LevelCompleteStory());

    public void StartGameOver() => Open(new GameOverMenu());

    public void StartContinueMenu() => Open(new ContinueMenu());

    public void StartSubmitHighscore() => Open(new SubmitScoreMenu(), PillarBackground);

    /// <param name="position">The row of a new score, or -1.</param>
    public void StartHighscore(int area, int position) =>
        Open(new HighscoreMenu(area, position, false), PillarBackground);

    /// <summary>
    /// Takes the current area and passes -1, as no new score is to be marked.
    /// </summary>
    public void StartHighscoreFromComputerMap() =>
        Open(new HighscoreMenu(main.gameData.areaNr, -1, true), PillarBackground);

    public void StartCredits(string callback) => Open(new Credits(callback));

    public void StartReplayList() => Open(new ReplayMenu());

    public void StartTestGreeting() => Open(new TestGreetingMenu());

    public void StartTestPathMenu() => Open(new TestPathMenu(), StreetBackground);

    /// <summary>False when another page is open and it was not forced.</summary>
    public bool StartPauseMenu(bool force)
    {
        // The refusal comes before any change, so the game's status and the pads' state stay as
        // they were.
        if (active is not null && !force)
            return false;
        // The button that paused the game is probably still down. Noting it as held keeps it from
        // acting on the pause menu.
        SetGamepad(1);
        SetGamepad(2);
        // A forced call can come while the status is "gameMenu" already. Storing that would lose
        // the status from before the pause.
        if (main.game.gameStatus != "gameMenu")
            storedGameStatus = main.game.gameStatus;
        main.game.gameStatus = "gameMenu";
        Open(new PauseMenu());
        fadeActive = true;
        return true;
    }

    /// <summary>Both are counted from 0; -1 stands for the current one.</summary>
    public void StartLoadLevel(int area, int level)
    {
        // Each number is replaced on its own: -1 and 0 mean the first level of the current area.
        area = area == -1 ? main.gameData.areaNr : area;
        level = level == -1 ? main.gameData.levelNr : level;
        StartLoadLevel(GameData.GetLevelName(area, level));
    }

    /// <param name="name">A full name, as <see cref="LevelId.Name"/> writes it.</param>
    public void StartLoadLevel(string name)
    {
        ClearSession();
        main.devLevelName = name;
        // A name that cannot be parsed leaves the area and level numbers unchanged, while
        // devLevelName has the new name in any case.
        if (LevelId.Parse(name) is { } level)
            (main.gameData.areaNr, main.gameData.levelNr) = (level.AreaIndex, level.Index);
        StartReloadLevel();
    }

    public void StartReloadLevel()
    {
        main.recorder?.Reset();
        // RunDuringGame lets nobody join while this is false.
        canChangePlayers = false;
        // Overwrites what a pause may have stored, so that the status kept for later is that of
        // play.
        storedGameStatus = Game.PLAY;
        Open(new LoadLevel());
    }

    /// <summary>
    /// The session is cleared first, so that the background and the prompt set up afterwards belong
    /// to the new page. Without a background argument it gets NoBackground.
    /// </summary>
    public void Open(MenuPage page, int background = NoBackground, bool promptPlayerTwo = false)
    {
        ClearSession();
        StartBackground(background);
        if (promptPlayerTwo)
            PromptPlayerTwo(showRemove: true);
        Show(page);
    }

    void OpenWithoutSlot(MenuPage page, bool promptPlayerTwo = false)
    {
        // Done before Open, so that the page is shown with no slot active.
        main.gameData.ClearActiveSlot();
        Open(page, StreetBackground, promptPlayerTwo);
    }
}
