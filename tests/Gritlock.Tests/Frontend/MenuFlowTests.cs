/*
 * Checks the pages that open before, over and after a level: pause, quit, restart, joining,
 * results, continue, highscore and save slots. Start builds a world already in a level, Keys taps
 * through the pages one key at a time, and StepUntil runs frames until a page or status comes up.
 * FinishLevel and DieWithoutContinues are the shortcuts to the results and the continue page. A
 * test has to set world before it uses Menu or Profile, which read through it.
 */
namespace Gritlock.Tests;

/// <summary>The pages round a level, driven by the keyboard as a player would.</summary>
public sealed class MenuFlowTests : IDisposable
{
    TestWorld world = null!;

    /// <summary>
    /// Looked up through world.Main at each use, because a change of screen size puts another Main
    /// in its place; a stored menu would then be the old one.
    /// </summary>
    MainMenu Menu => world.Main.mainMenu;
    GameData Profile => world.Main.gameData;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Escape_pauses_the_level_and_a_second_one_resumes_it()
    {
        Start();
        world.Tap(Key.Escape);
        // Taken once the page is up, so the ten frames that follow must leave the level's clock
        // where it is.
        int time = world.Game.gameTime;
        world.Step(10);
        Assert.IsType<PauseMenu>(Menu.active);
        Assert.Equal(time, world.Game.gameTime);

        world.Tap(Key.Escape);
        Assert.Null(Menu.active);
        Assert.Equal(Game.PLAY, world.Game.gameStatus);
    }

    /// <summary>
    /// The row counts from 1, so row 3 takes two presses down. A null page means that the program
    /// is asked to quit.
    /// </summary>
    [Theory]
    [InlineData(1, typeof(ComputerMap))]
    [InlineData(2, typeof(LogoMenu))]
    [InlineData(3, null)]
    public void The_quit_page_leads_to_the_car_the_title_or_the_desktop(int row, Type? page)
    {
        Start();
        // One step up from the first row wraps round to the last, which opens the quit page.
        Keys(Key.Escape, Key.UpArrow, Key.Return);
        // Backspace turns down the question that Return brought up, and the quit page must be back
        // with its row still chosen. The next two presses then ask again and accept.
        Keys([.. Enumerable.Repeat(Key.DownArrow, row - 1), Key.Return, Key.Backspace]);
        Assert.IsType<AbandonGameMenu>(Menu.active);

        world.Tap(Key.Return);
        world.Press(Key.Return);
        world.StepUntil(() => page is null ? world.Runtime.QuitRequested : Menu.active?.GetType() == page, 100);
    }

    [Fact]
    public void A_restart_goes_through_the_loading_page_and_waits_for_a_key()
    {
        Start();
        // Two steps up wrap to the last row but one, the restart; the first Return picks it and
        // the second confirms.
        Keys(Key.Escape, Key.UpArrow, Key.UpArrow, Key.Return, Key.Return);
        world.StepUntil(() => Menu.active is LoadLevel { status: "engage" });
        // A hundred idle frames show that the loaded level waits for the key and does not start by
        // itself.
        world.Step(100);
        Assert.NotEqual(Game.PLAY, world.Game.gameStatus);

        world.Tap(Key.Space);
        world.StepUntil(() => Menu.active is null, 90);
        Assert.Equal(Game.PLAY, world.Game.gameStatus);
    }

    [Fact]
    public void A_level_that_cannot_be_read_ends_on_the_title_page_with_a_message()
    {
        Start();
        world.ExpectErrors = true;
        // This is sound JSON with no map in it, so the file is found and the failure comes from
        // its content.
        world.Runtime.Assets.OverrideText("levels/1-1/Map.json", "{}");
        world.Game.ClickRestartLevel();
        world.StepUntil(() => Menu.active is MessageMenu);
        // The title must be the one page under the message, with nothing of the broken level left
        // between them.
        Assert.IsType<LogoMenu>(Assert.Single(Menu.paused));
    }

    [Fact]
    public void Player_two_joins_from_the_keyboard_and_leaves_his_kills_behind()
    {
        Start();
        Keys(world.Keys.JumpKey_p1, world.Keys.JumpKey_p1);
        world.StepUntil(() => Menu.active is null);
        Assert.True(world.Game.TwoActivePlayers());

        world.Game.AddKill(2, 3);
        Keys(Key.Escape, Key.DownArrow, Key.DownArrow, Key.Return, Key.Return);
        Assert.Equal((1, false, 3), (Profile.players, world.Game.playerOnB, world.Game.Tally(1).kills));
    }

    [Fact]
    public void Player_two_who_picked_in_the_level_keeps_his_hunter_when_a_new_screen_size_restarts_it()
    {
        // With no partner set beforehand, joining stops at the page where player two picks a
        // hunter, instead of going straight back to the level.
        world = new TestWorld(new TestLevel { Partner = Character.None });
        // This test does not go through Start, so it has to make the data folder itself before a
        // slot is saved.
        Directory.CreateDirectory(world.Runtime.DataFolder);
        Profile.AddSaveSlot(1);
        Profile.StartSaveSlot();
        Keys(world.Keys.JumpKey_p1, world.Keys.JumpKey_p1);
        Assert.IsType<SubChoosePlayerMenu>(Menu.active);
        Keys(world.Keys.RightKey_p1, world.Keys.JumpKey_p1);
        Assert.Equal((2, Character.VivUdo), (Profile.players, Profile.player2Character));
        world.StepUntil(() => Menu.active is null);

        // Pause, options, video: a smaller window, applied, restarts the level in a new scene.
        var before = world.Main;
        Keys(Key.Escape);
        world.Choose(3, 1);
        Keys(Key.LeftArrow);
        world.Choose(ResolutionMenu.ApplyRow, 0);
        // The restart has happened once Main is another object. The loading page alone would not
        // prove that, and Menu already reads from the new Main here.
        world.StepUntil(() => world.Main != before && Menu.active is LoadLevel { status: "engage" });

        Assert.Equal((2, Character.VivUdo), (Profile.players, Profile.player2Character));
        world.AssertNothingMissing();
    }

    [Fact]
    public void A_page_that_is_replaced_under_another_stays_hidden_and_silent()
    {
        Start();
        Keys(Key.Escape, Key.UpArrow, Key.Return);
        var replacement = new PauseMenu();
        // The pause page lies under the quit page at this point, so its replacement must neither
        // take the focus nor show its nodes.
        Menu.Replace(Menu.paused[0], replacement);
        Assert.False(replacement.focus);
        Assert.False(Menu.go.Find("Trophies")!.Active);

        Assert.True(Menu.UnpauseResume());
        Assert.Null(Menu.active);
    }

    /// <summary>The pages that come up during a run name their keys at the foot too, in the keys the player uses.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pause_results_and_continue_pages_show_the_keys_they_take(bool arcade)
    {
        Start(arcade);
        int Bar()
        {
            var bar = Menu.go.Find("KeyHint");
            Assert.True(bar is { Active: true, Sprite: not null }, $"{Menu.active?.GetType().Name} shows no keys");
            return bar!.Sprite!.Width;
        }

        Keys(Key.Escape);
        world.Step(10);
        Assert.IsType<PauseMenu>(Menu.active);
        // The width of the pause page's bar is the measure for the other pages: the continue page
        // must match it, and the story results, which name fewer keys, must come out narrower.
        int paused = Bar();
        Keys(Key.Escape);
        world.StepUntil(() => Menu.active is null);

        if (arcade)
        {
            DieWithoutContinues();
            Assert.Equal(paused, Bar());
            return;
        }
        world.Game.StartLevelDone();
        world.StepUntil(() => Menu.active is LevelCompleteStory { status: "show" });
        Assert.InRange(Bar(), 1, paused - 1);
    }

    [Fact]
    public void Story_results_open_the_next_level_and_save_the_slot()
    {
        Start();
        Profile.AddSaveSlot(1);
        FinishLevel();
        Assert.Equal(("killed", "open"), (Profile.GetLevelState(0, 0), Profile.GetLevelState(0, 1)));
        // The level was ended without a single kill, so survival is credited and the kill goal is
        // not.
        Assert.Equal((true, false), (Profile.CurrentLevel.survive, Profile.CurrentLevel.kills));

        world.Press(Key.Return);
        world.StepUntil(() => Menu.active is ComputerMap, 60);
        // Wiping the progress in memory first makes sure that the values checked below come from
        // the saved slot.
        Profile.SetCleanProgress();
        Profile.StartLoadSlotFromId(1);
        Assert.Equal(("killed", true), (Profile.GetLevelState(0, 0), Profile.areaData[0].levels[0].survive));
    }

    /// <summary>
    /// After the last fight of the game the level runs on under its results, and the ending scene waits for the page
    /// to fade: it stays there, faded, over the running level, until the ending moves on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_fights_results_fade_over_the_running_level_and_wait_for_the_ending(bool arcade)
    {
        Start(arcade);
        // The results count the tower's kills, whatever its map holds.
        world.Runtime.Assets.OverrideText("levels/4-5/Facts.json", "{}");
        (Profile.areaNr, Profile.levelNr) = (3, 4);

        // Area 3 and level 4 count from zero, so they name the folder 4-5 whose facts were
        // overridden.
        world.Game.StartGameDone();
        world.StepUntil(() => Menu.active!.status == "show");
        // The first press skips the count, the next leaves the page.
        for (int presses = 0; presses < 40 && Menu.active!.status != "fadeout"; presses++)
        {
            world.Tap(Key.Return);
            world.Step(30);
        }
        // A page that closed itself after fading would be gone by now, and a level that stopped
        // under it would no longer be in play.
        world.Step(300);

        Assert.True(
            Menu.active is LevelCompleteBase { status: "fadeout" } page && page.menuId.Contains("LevelComplete")
        );
        Assert.Equal(Game.PLAY, world.Game.gameStatus);
        if (!arcade)
            Assert.Equal("gamecomplete", Profile.mapStatus);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Arcade_results_add_up_to_the_same_total_when_skipped(bool skip)
    {
        Start(arcade: true);
        world.Game.AddToGameScore(1, 1230, 70);
        // The bonus depends on the level's clock, so it is worked out before the level is ended.
        int time = LevelCompleteArcade.TimeBonus(world.Game.gameTime, GameValues.GetLevelTime(0, 0));
        FinishLevel(skip);
        // The 1300 is the 1230 and 70 added above, so a bonus of 500, say, would make 16,800
        // whether or not the count was skipped.
        Assert.Equal(15000 + time + 1300, Profile.totalScore);
    }

    [Fact]
    public void A_failed_highscore_save_can_be_tried_again()
    {
        Start(arcade: true);
        world.ExpectErrors = true;
        string file = Path.Join(world.Runtime.DataFolder, "Highscore");
        // A folder under the file's own name makes the write fail; deleting it lets the same save
        // succeed.
        Directory.CreateDirectory(file);
        FinishLevel();
        world.Tap(Key.Return);
        Assert.IsType<RetryMessageMenu>(Menu.active);

        Directory.Delete(file);
        world.Tap(Key.Return);
        Assert.IsType<LevelCompleteArcade>(Menu.active);
        Assert.True(File.Exists(file));
    }

    [Fact]
    public void A_continue_costs_a_tenth_of_the_score_and_gives_five_lives()
    {
        Start(arcade: true);
        Profile.totalScore = 12345;
        DieWithoutContinues();
        world.Tap(Key.Return);
        world.StepUntil(() => Menu.active is null && world.Game.gameStatus == Game.PLAY);
        // 12345 less a tenth is 11110.5, and the total comes out at the next multiple of ten,
        // 11120.
        Assert.Equal(11120, Profile.totalScore);
        // Either count passes, so the check does not depend on whether one life is already in use
        // when play resumes.
        Assert.InRange(Profile.continues, 4, 5);
    }

    [Fact]
    public void Letting_the_countdown_run_out_ends_the_run()
    {
        Start(arcade: true);
        DieWithoutContinues();
        world.StepUntil(() => world.Game.gameStatus == "doNothing", 620);
        world.Tap(Key.Return);
        world.StepUntil(() => Menu.active is HighscoreMenu or SubmitScoreMenu, 40);
    }

    [Fact]
    public void The_slot_page_deletes_a_game_after_asking_and_starts_a_new_one_in_its_place()
    {
        Start();
        // Slots 0 and 2 leave a gap at 1, so an id cannot be mistaken for a position in the list.
        foreach (int id in (int[])[0, 2])
        {
            Profile.AddSaveSlot(id);
            Profile.StartSaveSlot();
        }
        world.Game.ForceResetGame();
        Menu.StartSlotMenu();
        // One step up wraps to the last slot. Backspace answers no to the question, so both games
        // must survive.
        Keys(Key.UpArrow, world.Keys.ThrowKey_p0, Key.Backspace);
        Assert.Equal(2, Profile.saveSlots.Count);

        Keys(world.Keys.ThrowKey_p0, Key.Return);
        Assert.Equal(0, Assert.Single(Profile.saveSlots).id);
        // The cursor is still on the emptied slot, so the new game takes id 2 and not the first
        // free one.
        Keys(Key.Return);
        Assert.IsType<DifficultyMenu>(Menu.active);
        Assert.Equal(2, Profile.slotId);
    }

    /// <summary>
    /// A page that ignores keys while it opens names none in that time: the bar comes with the first frame that they
    /// work in.
    /// </summary>
    [Theory]
    [InlineData(typeof(GameOverMenu), 60)]
    [InlineData(typeof(LevelCompleteStory), 120)]
    [InlineData(typeof(DifficultyUnlocked), 72)]
    [InlineData(typeof(ContinueMenu), 41)]
    public void A_page_that_opens_with_a_wait_names_no_keys_until_it_takes_them(Type page, int wait)
    {
        Start(arcade: page == typeof(ContinueMenu));
        if (page == typeof(GameOverMenu))
            Menu.StartGameOver();
        else if (page == typeof(DifficultyUnlocked))
            Menu.StartDifficultyUnlocked();
        else if (page == typeof(LevelCompleteStory))
            world.Game.StartLevelDone();
        else
            DieWithoutContinues(wait: 0);
        world.StepUntil(() => Menu.active?.GetType() == page);
        bool Named() => Menu.go.Find("KeyHint") is { Active: true, Visible: true, Sprite: not null };

        // The frames are counted from the page's opening. Shortly before the wait is over there
        // must be no bar, and a Return pressed then must not leave the page; a few frames later
        // the bar must be there.
        world.Step(wait - 3);
        Assert.False(Named(), $"{page.Name} names keys {world.Main.mainMenu.active!.time} frames in");
        world.Tap(Key.Return);
        Assert.Equal(page, Menu.active?.GetType());
        world.Step(5);
        Assert.True(Named(), $"{page.Name} names no keys once it takes them");
    }

    void Start(bool arcade = false)
    {
        world = new TestWorld(new TestLevel { Arcade = arcade });
        // Made here so that slots and highscores have a folder to be saved in.
        Directory.CreateDirectory(world.Runtime.DataFolder);
    }

    void Keys(params Key[] keys) => Array.ForEach(keys, world.Tap);

    void FinishLevel(bool skip = true)
    {
        world.Game.StartLevelDone();
        world.StepUntil(() => Menu.active!.status == "show");
        // A key during the count jumps to its end; without one the count runs out. Both ways end
        // when the level is marked as killed.
        if (skip)
            world.Tap(Key.Return);
        world.StepUntil(() => Profile.CurrentLevel.state == "killed");
    }

    void DieWithoutContinues(int wait = 45)
    {
        // The sounds of the continue page are added as short silent clips where the level has not
        // loaded them; TryAdd keeps any that are there.
        foreach (string clip in (string[])["ContinueBeep", "DazuLaugh", "DazuCounter", "GameOverVoice"])
            world.Main.snd.levelClips.TryAdd(clip, new Clip(clip, new short[100]));
        Profile.continues = 0;
        world.Player.noHurt = 0;
        world.Player.SetHealth(1);
        world.Player.SetHit(1, 2, -2, 1, alwaysHurt: true);
        world.StepUntil(() => Menu.active is ContinueMenu);
        // The continue page ignores keys for its first 41 frames, so the default of 45 returns
        // when it takes them. A caller that measures the wait itself passes 0.
        world.Step(wait);
    }
}
