/*
 * Walks the developer menu and the pages behind it, and checks what their choices do to the run.
 * OnDeveloperMenu opens the menu in a developer world. Pick then selects by number on whatever
 * page is active and presses Return, so in one call the later numbers may belong to pages that the
 * earlier ones opened. The boss and power strip tests call the game's code directly instead.
 */
namespace Gritlock.Tests;

public class DevPagesTests
{
    /// <summary>
    /// Positions in the developer menu, counted from 0. They must follow the order of its entries,
    /// since Pick goes by number alone and would confirm a different entry after a shift. Position
    /// 0 opens the level picker and 2 the recorder page.
    /// </summary>
    const int Replays = 1,
        RenderInfo = 3,
        Difficulty = 4,
        StartWeapon = 5,
        GodMode = 6,
        NextCheckpoint = 7,
        Boss = 8,
        CompleteLevel = 9,
        Achievements = 10,
        TestPages = 11,
        ClearLog = 12;

    public static TheoryData<string> Starts => [.. Levels.Starts.Select(level => level.Id.Bundle)];

    static TestWorld OnDeveloperMenu(string? level = null)
    {
        var world = new TestWorld(new TestLevel { Developer = true, Real = level });
        world.OpenDeveloperMenu();
        return world;
    }

    [Fact]
    public void An_ordinary_launch_has_no_developer_menu_and_no_recorder()
    {
        using var world = new TestWorld();
        // These are the keys that open the developer menu in a developer's world; here they must
        // end on AbandonGameMenu.
        world.Type(Key.Escape, Key.UpArrow, Key.Return);

        world.AssertOn<AbandonGameMenu>();
        Assert.Null(world.Main.recorder);
    }

    [Fact]
    public void The_menu_changes_the_run_and_completes_the_level()
    {
        using var world = OnDeveloperMenu();
        var data = world.Main.gameData;
        world.Pick(GodMode, StartWeapon, Difficulty);
        world.Type(Key.LeftArrow, Key.LeftArrow);
        Assert.Equal(
            (true, 1, GameData.Badass),
            (data.godMode, GameValues.GetWeaponId(data.startWeapon), data.Difficulty)
        );
        // With the press above this makes 26, so the choice has to stay among the weapons however
        // often it is confirmed.
        world.Pick([.. Enumerable.Repeat(StartWeapon, 25)]);
        Assert.Equal("maingun", data.startWeapon);

        // This street has no checkpoint to go to.
        world.Pick(NextCheckpoint);
        Assert.Equal("gameMenu", world.Game.gameStatus);
        // 8 and 19 are choices on the achievements page. 19 has to lead back from it, since
        // CompleteLevel is confirmed on the developer menu.
        world.Pick(Achievements, 8, 19, CompleteLevel);
        world.AssertOn<LevelCompleteStory>();
    }

    [Fact]
    public void The_jumps_close_the_pages_and_play_on_further_along()
    {
        using var world = OnDeveloperMenu("1-1");
        float start = world.Player.locX;
        world.Pick(NextCheckpoint);
        // The game and the player each keep a status, and the new place is read only once both are
        // back in play.
        world.StepUntil(() => world.Game.gameStatus == Game.PLAY && world.Player.gameStatus == Game.PLAY);
        float checkpoint = world.Player.locX;
        // No direction is held, so a gain of more than 300 can only come from the jump.
        Assert.True(checkpoint > start + 300);

        world.OpenDeveloperMenu();
        world.Pick(Boss);
        Assert.Null(world.Main.mainMenu.active);
        Assert.True(world.Player.locX > checkpoint + 300);
    }

    /// <summary>A bounty whose entrance reaches into a wall needs a way in of its level's own.</summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void Going_to_the_boss_of_any_level_sets_both_hunters_down_clear_of_the_walls(string level)
    {
        using var world = new TestWorld(new TestLevel { Real = level, Players = 2 });
        var game = world.Game;
        // The jump is tried from a level fully under way, with its timer running, and a real level
        // may take up to 3000 frames to get there.
        world.StepUntil(
            () => game.gameStatus == Game.PLAY && game.timerActive && world.Player.gameStatus == Player.PLAY,
            limit: 3000
        );

        Assert.True(game.CheatToBounty());
        // Gives the hunters 90 frames to arrive before their places are checked against the walls.
        world.Step(90);
        foreach (var hunter in (Player[])[game.player, game.playerB])
            Assert.False(
                game.IsLocWall(hunter.locX, hunter.locY - 8),
                $"hunter {hunter.playerNr} at {hunter.locX}, {hunter.locY}"
            );
    }

    [Fact]
    public void The_replay_list_is_left_only_by_its_last_entry()
    {
        using var world = OnDeveloperMenu();
        // Empty files are enough to fill the list. Entry 6 is not the last one, so confirming it
        // below must leave the page open.
        for (int i = 0; i < 7; i++)
            File.WriteAllBytes(Path.Combine(world.Runtime.DataFolder, $"354_09_0{i}_1-1.hrec"), []);
        world.Pick(Replays);
        world.Step(40);
        world.Pick(6);
        world.AssertOn<ReplayMenu>();

        world.Type(Key.RightArrow, Key.Return);
        world.AssertOn<StartMenu>();
    }

    [Fact]
    public void The_beta_pages_ignore_early_presses()
    {
        using var world = OnDeveloperMenu();
        var links = new List<Uri>();
        world.Runtime.Web.LinkOpened += links.Add;
        world.Runtime.Settings.SetString("communityAddress", "https://example.org/");

        world.Pick(TestPages, 0);
        Assert.Equal(2, world.Main.mainMenu.active!.selectedNr);
        // These presses come before the 30 frames below have passed, so they must open no link;
        // choice 1 does open one afterwards.
        world.Pick(5, 1, 1);
        Assert.Empty(links);
        world.Step(30);
        world.Pick(1, 2);
        Assert.Single(links);

        world.Pick(2);
        world.Type(Key.Space);
        world.Step(60);
        // A limit of 0 allows no further frames: the greeting must have reached show within the 60
        // above.
        world.WaitFor<TestGreetingMenu>("show", limit: 0);
        world.Type(Key.Space);
        world.StepUntil(() => world.Main.mainMenu.active is Intro, limit: 40);
        Assert.DoesNotContain(
            world.Runtime.Assets.Missing,
            name => name.Contains("beta", StringComparison.OrdinalIgnoreCase)
        );
    }

    [Fact]
    public void Any_test_path_starts_the_boot_videos()
    {
        using var world = OnDeveloperMenu();
        world.Pick(TestPages, 3, 2);

        world.AssertOn<Vignettes>();
    }

    [Fact]
    public void The_log_overlay_keeps_the_last_35_warnings_until_it_is_cleared()
    {
        using var world = OnDeveloperMenu();
        var (log, overlay) = (world.Runtime.Log, world.Main.debugStreamer!);
        // 36 warnings are one more than the overlay keeps, so the first drops out, along with
        // anything logged before it. The unusual characters must come through unchanged.
        string[] warnings = [.. Enumerable.Range(0, 36).Select(i => $"Warning #{i}: a_b/c \"{{~}}\" ☃")];
        Array.ForEach(warnings, log.Warn);
        log.Info("A note");
        // Neither the note nor this warning may show up in the entries or push another out, so
        // being a warning is not enough to be kept.
        log.Warn("Sprite Name is wrong");

        world.Pick(RenderInfo, 0, 1, 2);
        Assert.Equal(warnings[1..], overlay.Entries);
        world.Type(Key.Escape, Key.Escape);
        world.Step(40);
        Assert.NotNull(world.Main.renderDamage!.Strip);

        world.OpenDeveloperMenu();
        world.Pick(ClearLog);
        Assert.Empty(overlay.Entries);
    }

    [Theory]
    [InlineData("shotgun", 200, 0, 255)]
    [InlineData("ak47", 400, 0, 255)]
    [InlineData("harmless", 400, 255, 0)]
    public void The_power_strip_starts_green_unless_there_is_no_power(string weapon, int width, byte red, byte green)
    {
        using var world = new TestWorld(new TestLevel { Developer = true });
        world.Main.renderDamage!.RenderFormula(world.Gfx.levelSprite, 0, weapon);

        var strip = world.Main.renderDamage.Strip!.Texture;
        Assert.Equal((width, 10), (strip.Width, strip.Height));
        // Column 9 is near the start of the strip, and row 9 is the last of its 10 rows.
        Assert.Equal(new Pixel(red, green, 0, 179), strip.GetPixel(9, 9).ToPixel());
    }
}
