/*
 * Drives one running game from its boot pictures to the credits, either by tapping keys or by
 * starting pages directly, and pictures what shows. Visit runs the legs in a fixed order on the
 * same sandbox, so each inherits the menus, hunter and progress that the leg before it left. Fixed
 * frame counts let a page settle, while waits for a page type or a status cover steps of unknown
 * length. A wait that runs out throws, which ends only that leg and puts an error in the report.
 */
namespace Gritlock.Playtest;

// Where the tour goes.
public sealed partial class Tour
{
    void Boot()
    {
        Picture("splash");
        WaitFor<Vignettes>();
        Picture("film");
        Tap(Key.Space);
        WaitFor<Intro>();
        // Four pictures 660 frames apart follow the crawl for 2640 frames. They can share a name,
        // as the running number in front keeps their files apart.
        for (int part = 0; part < 4; part++)
            Picture("crawl", 660);
        WaitFor<LogoMenu>();
        Picture("title", 300);
        Menu.StartStartMenu();
        Picture("start");
        Over(new AchievementsMenu(), "achievements", Key.RightArrow, Key.RightArrow, Key.RightArrow);
    }

    void Options()
    {
        Menu.StartOptionMenu();
        Picture("options");
        Over(new AudioMenu(), "audio");
        Over(new ResolutionMenu(0), "video", Key.RightArrow, Key.Backspace);
        Over(new GameMenu(), "game");
        Over(new LanguageMenu(), "language");
        Over(new ControlsMenu(), "controls");
        // The page is pictured once as it opens and once after each key, so 11 presses give 12
        // pictures.
        Over(new ManeuversMenu(), "moves", [.. Enumerable.Repeat(Key.RightArrow, 11)]);
        Over(new TouchMenu(), "touch");
        Over(new HotkeysMenu(1), "keys", Key.Return);
        Over(new GamePadMenu(1), "pad", Key.Return);
        Over(new ConnectController(2), "connect-pad");
        Over(new CheatMenu(), "cheats");
    }

    void NewStory()
    {
        Menu.StartGameModeMenu();
        Picture("mode-story");
        Tap(Key.DownArrow);
        Picture("mode-arcade");
        Tap(Key.Return);
        Picture("arcade-question");
        // Backs out of the arcade question and moves up again, so that the next Return takes the
        // story and leads to the difficulty page.
        Tap(Key.Backspace);
        Tap(Key.UpArrow);
        Tap(Key.Return);
        WaitFor<DifficultyMenu>();
        Picture("difficulty");
        Tap(Key.Return);
        Picture("hunters", 240);
        Tap(Key.Return);
        Picture("hunter-file");
        Tap(Key.Return);
        WaitFor<CarIntro>();
        Picture("faces");
        Picture("car", 380);
    }

    void Computer()
    {
        WaitFor<ComputerMap>();
        var computer = (ComputerMap)Menu.active!;
        Picture("dashboard", 60);
        Picture("computer-login", 310);
        Picture("computer-logo", 80);
        Picture("city", 170);
        Tap(Key.Return);
        Picture("briefing", 240);
        // While there is no brief yet, the comparison with null is false and the wait simply goes
        // on.
        WaitUntil(() => computer.Brief?.CuesLeft == 1);
        Picture("briefing-slide");
        WaitUntil(() => computer.Level is not null);
        Picture("download", 300);
        WaitUntil(() => computer.Level?.status == ComputerLevel.State.Show);
        Picture("bounties");
        Tap(Main.keyboard.ThrowKey_p0);
        Picture("intel", 400);
        Tap(Key.DownArrow);
        Picture("objectives");
        Over(new MapPauseMenu(), "computer-pause");
    }

    void StoryLevel()
    {
        EnterLevel();
        Main.game.PauseGame(force: true, sound: false);
        Picture("pause");
        Over(new SubOptionMenu(), "pause-options");
        Over(new SubChoosePlayerMenu(), "join");
        Over(new AbandonGameMenu(), "quit");
        // The pause pages are closed first, as the results, game over and slots are started as
        // pages of their own.
        Menu.CompleteResume();
        Menu.StartLevelComplete();
        Picture("story-results", 600);
        Menu.StartGameOver();
        Picture("game-over", 200);
        Menu.StartSlotMenu();
        Main.GetFade().InstantFadeOut();
        Picture("slots");
    }

    void DeveloperPages()
    {
        // The slots page let go of the story's hunter.
        Data.player1Character = Character.DidOve;
        EnterLevel();
        Main.game.PauseGame(force: true, sound: false);
        Picture("dev-pause");
        Over(new DebugMenu(), "dev-menu", Key.DownArrow, Key.DownArrow, Key.DownArrow, Key.DownArrow, Key.RightArrow);
        Over(new CinematicMenu(), "dev-recorder", Key.Return);
        Over(new RenderInfoMenu(), "dev-render-info");
        Over(new AchievementMenu(), "dev-achievements");
        Over(new TestPagesMenu(), "dev-test-pages");
        Over(new RateLevelMenu(), "dev-rate-level");
        Over(new AlphaEndingMenu(), "dev-beta-ending");
        Menu.CompleteResume();

        (Main.debugStreamer!.Shown, Main.renderDamage!.shown) = (true, true);
        // The sandbox counts a logged line with "missing" or "miss:" in it as an error, so this
        // text must hold neither or the tour fails.
        Main.Runtime.Log.Warn("a line for the log overlay to show");
        Picture("dev-overlays", 30);
        (Main.debugStreamer.Shown, Main.renderDamage.shown) = (false, false);

        Main.LeaveLevel();
        Main.StartDevLevelList();
        Menu.Unload();
        // The keys below are tapped only once the list reports that it is showing.
        WaitUntil(() => Main.devLevelList!.status == "showList");
        Picture("dev-level-picker");
        Tap(Key.DownArrow);
        Tap(Key.RightArrow);
        Picture("dev-level-picker", afterFrames: 5);
        Main.EndDevLevelList();

        Menu.StartReplayList();
        Picture("dev-replays");
        Menu.StartTestPathMenu();
        Picture("dev-test-path");
        Menu.StartTestGreeting();
        Main.GetFade().InstantFadeOut();
        Picture("dev-beta-greeting");
    }

    /// <summary>The first screen of every declared level whose map is baked.</summary>
    void Openings()
    {
        Data.player1Character = Character.DidOve;
        // A level that fails to load throws out of the loop, so the levels after it get no picture
        // in that run.
        foreach (var level in PlayableLevels.Baked)
        {
            EnterLevel(level.Id, $"opening-{level.Id.Bundle}");
            Main.LeaveLevel();
        }
    }

    void Arcade()
    {
        Menu.StartGameModeMenu();
        // The same way as in the story leg, but the second Return answers the arcade question
        // instead of backing out.
        foreach (var key in (Key[])[Key.DownArrow, Key.Return, Key.Return])
            Tap(key);
        WaitFor<ChoosePlayerMenu>();
        Picture("arcade-hunters", 240);
        Data.player1Character = Character.DidOve;
        Menu.StartComputerMap(clearMusic: true);
        Picture("arcade-city", 90);
        Tap(Key.Return);
        Picture("arcade-bounties", 160);
        EnterLevel();
        Menu.StartContinueMenu();
        Picture("continue", 200);
        Menu.StartLevelComplete();
        Picture("arcade-results", 900);
        // Set before the page opens, so that there is a score to submit without having played for
        // one.
        Data.totalScore = 654_321;
        Menu.StartSubmitHighscore();
        Picture("initials", 60);
        for (int press = 0; press < 4; press++)
            Tap(Key.Return);
        Picture("highscores", 60);
        Over(new LeaderboardMenu(), "personal-bests");
    }

    void Ending()
    {
        // The reset comes first, so that it cannot undo the values set below it.
        Data.SetCleanProgress();
        Data.promptUnlockedDifficulty = true;
        (Data.player1Character, Data.mapStatus) = (Character.VivUdo, "gamecomplete");
        Menu.StartComputerMap(clearMusic: true);
        Picture("ending", 400);
        foreach (string sight in (string[])["ShadowDude", "text1"])
        {
            // A sight that is not in the scene yet counts as not active, so the wait covers both
            // its creation and its showing.
            WaitUntil(() => Runtime.Scene.Find(sight) is { Active: true });
            Picture("ending", 100);
        }
        WaitFor<Credits>();
        Picture("credits-logo", 120);
        // These take 6000 frames, and only then does the wait for the next page start counting its
        // own patience.
        for (int part = 0; part < 4; part++)
            Picture("credits", 1500);
        WaitFor<DifficultyUnlocked>();
        Picture("unlocked", 80);
    }

    /// <summary>Loads a level, by default the first, and takes a picture of it once it has begun.</summary>
    void EnterLevel(LevelId? which = null, string picture = "level")
    {
        var level = which ?? Levels.Starts.First().Id;
        Menu.StartLoadLevel(level.AreaIndex, level.Index);
        Picture("loading", 120);
        // Return is tapped on every check until no page is open. A tap runs 4 frames and the wait
        // adds 1, so the patience of 7200 checks lasts about 36,000 frames here.
        WaitUntil(() =>
        {
            Tap(Key.Return);
            return Menu.active is null;
        });
        // The level really runs for these 300 frames, since its status is changed only afterwards.
        Picture(picture, 300);

        // The level stands still under the pages that follow.
        Main.game.gameStatus = "doNothing";
    }
}
