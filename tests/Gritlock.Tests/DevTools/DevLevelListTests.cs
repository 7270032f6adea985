/*
 * Drives the developers' level picker by keys, pad and pointer, and checks where its list comes
 * from. OpenPicker builds a world, points it at a LoopbackServer or at none, and returns once the
 * picker shows its list, so the tests that use it can start choosing at once. A server's answer
 * replaces the built-in list only if it can be used.
 */
namespace Gritlock.Tests;

public class DevLevelListTests
{
    static TestWorld OpenPicker(LoopbackServer? server = null, bool arcade = false, double timeout = 60)
    {
        var world = new TestWorld(new TestLevel { Developer = true, Arcade = arcade });
        world.Runtime.Settings.SetString("developerAddress", server?.Address ?? "");
        world.Runtime.Web.Timeout = TimeSpan.FromSeconds(timeout);
        world.OpenDeveloperMenu();
        world.Pick(0);
        world.StepUntil(() => world.Main.devLevelList!.isActive);
        // The answer comes over a real connection while frames are stepped by hand, so each check
        // sleeps 10 ms to give it time. 6000 steps make about 60 seconds, as long as the default
        // timeout.
        world.StepUntil(
            () =>
            {
                Thread.Sleep(10);
                return world.Main.devLevelList!.status == "showList";
            },
            limit: 6000
        );
        return world;
    }

    [Fact]
    public void The_built_in_list_turns_its_pages_and_starts_the_level_chosen()
    {
        using var world = OpenPicker();
        var picker = world.Main.devLevelList!;

        world.Type(Key.DownArrow, Key.F, Key.RightArrow, Key.G);
        // From entry 0, Down is worth 1 and Right 10, and the two letter keys bring the other 11
        // of the 22.
        Assert.Equal((22, 1), (picker.selectedNr, picker.pageNr));
        world.Type(Key.RightArrow);
        Assert.Equal("4-5b_no1_aruvezoz", picker.Names[picker.selectedNr]);

        world.Type(Key.LeftArrow, Key.LeftArrow, Key.LeftArrow, Key.LeftArrow, Key.Space);
        Assert.Null(world.Main.devLevelList);
        world.WaitFor<LoadLevel>("engage");
        // The loading page has reached engage by now, and a key there starts the level.
        world.Type(Key.Return);
        Assert.Equal(("1-1_hoodlum", Game.PLAY), (world.Main.devLevelName, world.Game.gameStatus));
    }

    [Fact]
    public void Ending_the_picker_takes_its_list_off_the_screen()
    {
        using var world = OpenPicker();
        world.Main.EndDevLevelList();
        world.Step(2);

        // The objects must be gone from the scene itself, not just the picker from Main; the two
        // frames above give the removal time to take effect.
        Assert.Null(world.Runtime.Scene.Find("LevelList"));
        Assert.Null(world.Runtime.Scene.Find("Background"));
    }

    [Fact]
    public void A_held_direction_on_the_pad_moves_once()
    {
        using var world = OpenPicker();
        var pad = world.Runtime.Input.ConnectPad("Pad");
        // Two tilts, each held for 5 frames, with the stick centred between them. A tilt moves the
        // choice by 10, so 20 means one move for each tilt; a move on each frame held would have
        // gone further.
        foreach (int tilt in (int[])[1, 0, 1])
        {
            pad.Stick = new(tilt, 0);
            world.Step(5);
        }

        Assert.Equal(20, world.Main.devLevelList!.selectedNr);
    }

    [Fact]
    public void The_picker_is_reached_from_the_computer_before_any_level_has_run()
    {
        using var world = new TestWorld(new TestLevel { Developer = true, FromSplash = true });
        world.StepUntil(() => world.Main.loadManager.globalAudioLoaded);
        var (data, menu) = (world.Main.gameData, world.Main.mainMenu);
        data.SetCleanArcadeProgress();
        data.player1Character = Character.Zevev;
        menu.StartComputerMap(clearMusic: true);
        world.Step(200);
        menu.AddSubMenu(new MapPauseMenu());

        // Up and Return lead from the pause page to the developer menu, and the second Return
        // takes the menu's first entry, the picker.
        world.Type(Key.UpArrow, Key.Return, Key.Return);
        world.StepUntil(() => world.Main.devLevelList!.status == "showList");
        world.Type(Key.Return);

        world.WaitFor<LoadLevel>("engage");
    }

    [Fact]
    public void The_pointer_selects_only_while_its_button_is_down()
    {
        // Names of no level, so that letting the button go, which starts the one chosen, starts nothing.
        string entries = string.Join(",", Enumerable.Range(0, 16).Select(i => $$"""{"n":"9-{{i}}_nowhere"}"""));
        using var server = new LoopbackServer(200, $$"""{"objects":[{{entries}}]}""");
        using var world = OpenPicker(server);
        var (picker, input) = (world.Main.devLevelList!, world.Runtime.Input);
        // The point comes to 250, 150, which lies on entry 14, the fifth in the second column of
        // ten.
        input.MousePosition = new(250, 270 - 35 - 85);
        input.SetMouseButton(true);
        world.Step();
        input.SetMouseButton(false);
        world.Step();
        Assert.Equal(14, picker.selectedNr);

        // The pointer still rests on entry 14. If it went on selecting with its button up, it
        // would pull the choice back from 13.
        world.Type(Key.UpArrow);
        Assert.Equal(13, picker.selectedNr);
    }

    [Theory]
    [InlineData(false, "/clientlist/", "1-1_hoodlum", typeof(LoadLevel))]
    [InlineData(true, "/arcade_clientlist/", "Demo Levels", typeof(DemoSelect))]
    public void A_server_supplies_the_list(bool arcade, string target, string name, Type opens)
    {
        // The first name would climb out of its folder if it were used as a path. Choosing it must
        // open nothing, while the entry after it still opens its page.
        string list = $$"""{"objects":[{"n":"1-1_../x"},{"n":"{{name}}","d":"2019-01-02 03:04:05"}]}""";
        using var server = new LoopbackServer(200, list);
        using var world = OpenPicker(server, arcade);
        Assert.Equal(target, Assert.Single(server.Requests).Target);

        world.Type(Key.Return);
        Assert.Null(world.Main.mainMenu.active);
        world.Type(Key.DownArrow, Key.Return);
        Assert.IsType(opens, world.Main.mainMenu.active);
    }

    /// <summary>
    /// These are an error status with a body that would otherwise do, a text that is not JSON, an
    /// object without a list, a list whose entries are null or nameless, and silence. For silence
    /// the timeout drops to 0.2 seconds, so that the test does not wait out a minute.
    /// </summary>
    [Theory]
    [InlineData(500, """{"objects":[]}""")]
    [InlineData(200, "<html>")]
    [InlineData(200, "{}")]
    [InlineData(200, """{"objects":[null,{"d":""}]}""")]
    [InlineData(200, null)]
    public void A_bad_answer_or_none_gives_the_built_in_list(int status, string? body)
    {
        using var server = new LoopbackServer(status, body);
        using var world = OpenPicker(server, timeout: body is null ? 0.2 : 60);

        Assert.Equal(Levels.All.Count, world.Main.devLevelList!.Names.Count);
    }

    [Fact]
    public void An_empty_list_starts_nothing()
    {
        // With status 200 an empty list is a valid answer and is kept, while the same body with
        // status 500 gives way to the built-in list. Moving and confirming must then cope with
        // having no entry to point at.
        using var server = new LoopbackServer(200, """{"objects":[]}""");
        using var world = OpenPicker(server);
        world.Type(Key.DownArrow, Key.Return);

        Assert.Empty(world.Main.devLevelList!.Names);
    }
}
