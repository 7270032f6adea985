/*
 * Walks the pages that lead into a new game, from the splash or from the start page that MenuWalk
 * opens, up to the car intro, and visits the credits and highscore pages too. Choose picks rows by
 * number from zero, Type sends keys one after another, and WaitFor runs frames until a page, and
 * if given its status, comes up. A page still opening may ignore keys, so the tests wait for the
 * status before they type. Results are read from gameData and from nodes under the menu.
 */
namespace Gritlock.Tests;

public sealed class NewGameTests
{
    [Fact]
    public void A_new_player_gets_from_the_splash_to_a_saved_game_by_keyboard()
    {
        using var world = new TestWorld(new TestLevel { FromSplash = true });
        world.WaitFor<Vignettes>();
        world.WaitFor<Intro>();
        world.Step(5);
        world.Type(Key.Space);
        world.AssertOn<LogoMenu>();

        // This press cuts the title's opening short, which brings it to "show" at once; a later
        // one leads on.
        world.Type(Key.Space);
        Assert.Equal("show", world.Main.mainMenu.active!.status);
        world.Step(200);
        world.Type(Key.Space);
        world.WaitFor<StartMenu>();
        world.Choose(0, 0);
        world.WaitFor<DifficultyMenu>();
        // This row is refused with a message, and the page must still take another choice once
        // that is dismissed. Row 2 is the one that sets Hard.
        world.Choose(3);
        world.AssertOn<MessageMenu>();
        world.Type(Key.Return);
        world.Choose(2);
        world.WaitFor<ChoosePlayerMenu>("choose");
        world.Type(Key.RightArrow, Key.C, Key.Return, Key.Return);
        world.WaitFor<CarIntro>();

        var data = world.Main.gameData;
        Assert.Equal(
            (Character.DidOve, GameData.Hard, 1),
            (data.player1Character, data.Difficulty, data.saveSlots.Count)
        );
        world.StepUntil(() => world.Main.mainMenu.active is not CarIntro);
    }

    /// <summary>Each page on the way into a new game names its keys at the foot, and a key bound afresh shows there.</summary>
    [Fact]
    public void The_pages_of_a_new_game_show_the_keys_they_take()
    {
        using var world = MenuWalk.OnStartPage();
        var menu = world.Main.mainMenu;
        Sprite Bar()
        {
            var bar = menu.go.Find("KeyHint");
            Assert.True(bar is { Active: true, Sprite: not null }, $"{menu.active?.GetType().Name} shows no keys");
            return bar!.Sprite!;
        }

        var before = Bar();
        world.Main.keyboard.JumpKey_p0 = Key.Return;
        // The bar is redrawn on this call, so a key bound without it would not show. The argument
        // counts players from 1, while the key names count from 0.
        menu.IconographyUpdated(1);
        // The sign for Return is wider than the one for V, so the width tells which key is drawn.
        Assert.True(Bar().Width > before.Width, "the bar still names the old confirm key");
        world.Main.keyboard.JumpKey_p0 = Key.V;
        menu.IconographyUpdated(1);

        world.Choose(0);
        world.WaitFor<GameModeMenu>();
        Bar();
        world.Choose(0);
        world.WaitFor<DifficultyMenu>();
        Bar();
        // The hunters' room takes no key while its screens light up, so its bar waits for them.
        world.Choose(1);
        world.WaitFor<ChoosePlayerMenu>("intro");
        world.Step(200);
        // After 200 frames the room is still lighting up, and a hint node that is absent or has no
        // sprite both count as no bar.
        Assert.Equal(("intro", null), (menu.active!.status, menu.go.Find("KeyHint")?.Sprite));
        world.WaitFor<ChoosePlayerMenu>("choose");
        Bar();
    }

    [Fact]
    public void Left_alone_the_crawl_and_the_credits_end_on_the_title()
    {
        using var world = MenuWalk.OnStartPage();
        world.Type(Key.Backspace);
        world.AssertOn<Intro>();
        // The limits are ceilings and not expected lengths: 3,120 frames for the crawl and 18,000
        // for the credits.
        world.WaitFor<LogoMenu>(limit: 52 * 60);

        world.Main.mainMenu.StartCredits("LogoMenu");
        world.WaitFor<LogoMenu>(limit: 5 * 60 * 60);

        world.Type(Key.Escape);
        world.StepUntil(() => world.Runtime.QuitRequested, limit: 30);
    }

    [Fact]
    public void Two_players_on_one_keyboard_cannot_take_the_same_hunter()
    {
        using var world = MenuWalk.OnStartPage();
        world.Choose(1, 1, 0);
        world.WaitFor<ChoosePlayerMenu>("choose");

        // Player one takes the hunter that player two is on. Pushed along, he steps back, over the one taken.
        world.Type(Key.RightArrow, Key.V, Key.J, Key.R);
        world.WaitFor<CarIntro>();

        var data = world.Main.gameData;
        Assert.Equal((Character.DidOve, Character.Zevev), (data.player1Character, data.player2Character));
        Assert.True(data.IsArcade);
        // An arcade run takes no save slot, unlike the story started above.
        Assert.Empty(data.saveSlots);
    }

    [Fact]
    public void Two_players_who_confirm_one_hunter_in_the_same_instant_leave_the_second_to_choose()
    {
        using var world = MenuWalk.OnStartPage();
        world.Choose(1, 1, 0);
        world.WaitFor<ChoosePlayerMenu>("choose");

        // Both on the first hunter, then both confirm at once: the first takes him, the second is refused.
        world.Type(Key.J);
        // Hold puts both keys down together, where Type would send them one after the other and
        // never bring about the clash.
        world.Hold(1, Key.V, Key.R);
        world.Step(30);
        Assert.Equal("choose", world.Main.mainMenu.active!.status);

        // The refusal has left player two free to choose, so confirming again gives him another
        // hunter and starts the game.
        world.Type(Key.R);
        world.WaitFor<CarIntro>();
        var data = world.Main.gameData;
        Assert.Equal(Character.Zevev, data.player1Character);
        Assert.NotEqual(Character.Zevev, data.player2Character);
    }

    /// <summary>The hint to test a gun, at the top left of the hunters' room, names each chooser's own key.</summary>
    [Fact]
    public void Two_players_choosing_hunters_each_see_their_own_test_fire_key()
    {
        using var world = MenuWalk.OnStartPage();
        world.Choose(1);
        world.WaitFor<GameModeMenu>();
        world.Choose(0);
        world.WaitFor<DifficultyMenu>();
        world.Choose(1);
        world.WaitFor<ChoosePlayerMenu>("choose");
        var menu = world.Main.mainMenu;
        // Walks the whole tree below a node, with a parent ahead of its own children.
        IEnumerable<Node> Under(Node node) => node.Children.SelectMany(child => Under(child).Prepend(child));
        // The widths of the active hints in the left half are added up, so a longer key name for
        // either player raises the sum.
        int HintWidth() =>
            Under(menu.go)
                .Where(node => node is { Name: "PressbuttonText", ActiveInScene: true })
                .Where(node => node.Position.X < world.Gfx.screenWidth / 2)
                .Sum(node => node.Sprite?.Width ?? 0);

        int before = HintWidth();
        world.Main.keyboard.ShootKey_p1 = Key.Space;
        menu.IconographyUpdated(2);

        Assert.True(HintWidth() > before, "the hint does not name player two's key");
    }

    [Fact]
    public void A_highscore_goes_into_the_table_of_the_area_it_was_made_in()
    {
        using var world = MenuWalk.OnStartPage();
        var data = world.Main.gameData;
        (data.gameMode, data.areaNr, data.totalScore) = (GameMode.Arcade, 2, 780_000);
        world.Main.mainMenu.StartSubmitHighscore();
        world.Step();

        // "ab", ended early; reopened, which takes the "b" off; then "a." and a third character finish it.
        world.Type(Key.V, Key.RightArrow, Key.V, Key.LeftArrow, Key.LeftArrow, Key.V, Key.X);
        world.Type(Key.LeftArrow, Key.LeftArrow, Key.V, Key.LeftArrow, Key.V, Key.V);

        world.AssertOn<HighscoreMenu>();
        // The tables in memory are wiped first, so the entry found below was read back from the
        // file.
        data.SetCleanHighscore();
        data.StartLoadHighscore();
        var table = data.GetCompleteHighScoreData(2);
        Assert.Equal(GameData.HighscoreLength, table.Count);
        // The score ranks second in this area's table, hence index 1, and the table keeps its
        // fixed length.
        Assert.Equal(("a.9", 780_000), (table[1].name1, table[1].score));

        world.Choose(0);
        world.AssertOn<LeaderboardMenu>();
        world.Type(Key.Backspace, Key.Backspace);
        world.AssertOn<LogoMenu>();
    }
}
