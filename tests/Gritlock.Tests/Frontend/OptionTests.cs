/*
 * Drives the menus with simulated key, pad and touch input, then checks which page is open and
 * what reached the settings, the live values and the bindings. All but one test begin at
 * MenuWalk.OnStartPage and go down with Choose, which takes one row number per page; the test of
 * hand-written bindings builds a bare TestWorld instead. Row numbers are positions, so a row
 * inserted in a menu shifts the constants and literals used here. A scene reload replaces
 * world.Main, so a test that causes one must read Main from the world again afterwards.
 */
namespace Gritlock.Tests;

public sealed class OptionTests
{
    /// <summary>
    /// A row of the start page, while the four below are rows of the options page, which is why
    /// Options and Controls can both be 3.
    /// </summary>
    const int Options = 3;
    const int Audio = 0;
    const int Video = 1;
    const int Game = 2;
    const int Controls = 3;

    /// <summary>
    /// Each case is a path of row numbers from the start page, so its length is also the number of
    /// Backspaces needed to return: (3, 3, 3, 0) goes four pages down and needs four.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(Options, Audio)]
    [InlineData(Options, Video)]
    [InlineData(Options, Game)]
    [InlineData(Options, 4)]
    [InlineData(Options, Controls, 0)]
    [InlineData(Options, Controls, 1)]
    [InlineData(Options, Controls, 3, 0)]
    public void Every_page_can_be_left(params int[] choices)
    {
        using var world = MenuWalk.OnStartPage();
        world.Choose(choices);
        for (int i = 0; i < choices.Length; i++)
        {
            // Checked before each Backspace, so a page that drops straight to the start page fails
            // here even though the final check would pass.
            Assert.IsNotType<StartMenu>(world.Main.mainMenu.active);
            world.Type(Key.Backspace);
        }

        world.AssertOn<StartMenu>();
    }

    [Fact]
    public void Volumes_stop_at_their_ends_and_confirm_wraps_round()
    {
        using var world = MenuWalk.OnStartPage();
        world.Choose(Options, Audio);
        // Right then Left leaves the sound one step under its top, at 0.9. On the music row Return
        // wraps the full volume to 0, and the last Left must leave it there instead of going
        // below.
        world.Type(Key.RightArrow, Key.LeftArrow, Key.DownArrow, Key.Return, Key.LeftArrow);

        Assert.Equal((0.9f, 0f), (world.Main.snd.soundVolume, world.Main.snd.musicVolume));
        Assert.Equal(0.9f, world.Runtime.Settings.GetFloat("SoundVolume"));
    }

    [Fact]
    public void Camera_shake_goes_up_and_down_in_the_same_widening_steps()
    {
        using var world = MenuWalk.OnStartPage();
        world.Choose(Options, Game);
        world.Type(Key.DownArrow);
        // Presses the key eight times and notes the value after each press. The spread enumerates
        // the lazy query at once, so the presses happen inside this call and in order.
        float[] Walk(Key key) =>
            [
                .. Enumerable
                    .Range(0, 8)
                    .Select(_ =>
                    {
                        world.Type(key);
                        return world.Gfx.cameraShake;
                    }),
            ];

        // From 1 the steps are 0.25 up to 1.5, then 0.5 up to 3, then 1 up to 5, where the eighth
        // press changes nothing. The way down uses the same stops and goes on past 1 to 0.75.
        Assert.Equal([1.25f, 1.5f, 2, 2.5f, 3, 4, 5, 5], Walk(Key.RightArrow));
        Assert.Equal([4, 3, 2.5f, 2, 1.5f, 1.25f, 1, 0.75f], Walk(Key.LeftArrow));
    }

    [Fact]
    public void A_new_screen_size_is_applied_and_the_page_comes_back()
    {
        using var world = MenuWalk.OnStartPage();
        int before = world.Runtime.Display.Width;
        world.Choose(Options, Video);
        // Left picks another size without applying it, so Backspace raises a question instead of
        // leaving the page.
        world.Type(Key.LeftArrow, Key.Backspace);
        world.AssertOn<QuestionMenu>();
        world.Choose(1, ResolutionMenu.ApplyRow);
        world.Step(3);

        Assert.NotEqual(before, world.Runtime.Display.Width);
        Assert.Equal(world.Runtime.Display.Width, world.Gfx.screenWidth);
        world.AssertOn<ResolutionMenu>();
        // With the size applied nothing is pending, so this Backspace goes to the options page
        // without a question.
        world.Type(Key.Backspace);
        world.AssertOn<OptionMenu>();
    }

    [Fact]
    public void Forcing_16_by_9_reloads_the_scene_and_comes_back_to_its_row()
    {
        using var world = MenuWalk.OnStartPage(width: 1280, height: 720);
        var before = world.Main;
        world.Choose(Options, Game, GameMenu.Force169Row);
        // The old scene is already on GameMenu, so the comparison with the old Main is what makes
        // this wait for the reload.
        world.StepUntil(() => world.Main != before && world.Main.mainMenu.active is GameMenu);

        Assert.True(world.Runtime.Settings.Has("force169"));
        Assert.Equal(GameMenu.Force169Row, world.Main.mainMenu.active!.selectedNr);
        world.Type(Key.Backspace, Key.Backspace);
        world.AssertOn<StartMenu>();
    }

    /// <summary>A free card chosen on the slot page and then left is no slot to look for once the view has changed.</summary>
    [Fact]
    public void A_free_card_given_up_on_the_way_to_the_options_is_not_looked_for_after_the_reload()
    {
        using var world = MenuWalk.OnStartPage(width: 1280, height: 720);
        var data = world.Main.gameData;
        // Leaves one real slot, with id 0, and none active, so the slot page has both a used card
        // and a free one.
        data.AddSaveSlot(0);
        data.StartSaveSlot();
        data.ClearActiveSlot();
        world.Choose(0, 0);
        // Waits for the named page before the next input, which would otherwise go to the page
        // being left.
        world.WaitFor<SlotMenu>();
        world.Choose(1);
        world.WaitFor<DifficultyMenu>();
        world.Type(Key.Backspace);
        world.WaitFor<SlotMenu>();
        world.Type(Key.Backspace);
        world.WaitFor<GameModeMenu>();
        world.Type(Key.Backspace);
        world.WaitFor<StartMenu>();

        var before = world.Main;
        world.Choose(Options, Game, GameMenu.Force169Row);
        world.StepUntil(() => world.Main != before && world.Main.mainMenu.active is GameMenu);
        // Read through world.Main because the data captured above belongs to the scene before the
        // reload. Assert.Single fails on a second slot as well as on none.
        world.Main.gameData.StartLoadInfo();
        Assert.Equal(0, Assert.Single(world.Main.gameData.saveSlots).id);
    }

    [Fact]
    public void A_key_is_taken_from_whoever_had_it_and_menu_keys_are_refused()
    {
        using var world = MenuWalk.OnStartPage();
        world.Choose(Options, Controls, 2);
        // None of UpArrow, Return and Escape may become the binding, so LeftKey_p0 is still
        // LeftArrow afterwards.
        world.Type(Key.Return, Key.UpArrow, Key.Return, Key.Return, Key.Return, Key.Escape);
        Assert.Equal(Key.LeftArrow, world.Keys.LeftKey_p0);

        world.Type(Key.Return, Key.E);
        world.AssertOn<HotkeysMenu>();
        // E belonged to the second player's shoot key, which is left with Key.None; the two keys
        // are not swapped, unlike pad buttons.
        Assert.Equal((Key.E, Key.None), (world.Keys.LeftKey_p0, world.Keys.ShootKey_p1));
        // A new Keyboard reads the stored bindings, which shows that E was saved and not only set
        // on the live object.
        Assert.Equal(Key.E, new Keyboard(world.Main).LeftKey_p0);

        world.Choose(9);
        Assert.Equal(Key.LeftArrow, world.Keys.LeftKey_p0);
    }

    [Fact]
    public void Bindings_written_into_the_settings_by_hand_are_read_by_the_rules_of_the_pages()
    {
        using var world = new TestWorld(new TestLevel(), load: false);
        var settings = world.Runtime.Settings;
        settings.SetString("ShootKey_p0", "Return");
        settings.SetString("JumpKey_p0", "UpArrow");
        settings.SetString("DashKey_p0", "Z");
        settings.SetString("LeftKey_p1", "LeftArrow");
        settings.SetString("JumpKey_p1", "C");
        settings.SetString("START_p0", "Jump");
        settings.SetString("FIRE_p0", "Nose");
        settings.SetString("DASH_p1", "B10");

        // Both readers run after the settings are written, since they pick the bindings up at this
        // point.
        var keys = new Keyboard(world.Main);
        world.Main.preferences.LoadSettings();

        // Return and UpArrow are refused, which leaves C and V. Z is held by ThrowKey_p0 and C by
        // ShootKey_p0, so the dash key and the second player's jump key asking for them get
        // Key.None.
        Assert.Equal((Key.C, Key.V, Key.None), (keys.ShootKey_p0, keys.JumpKey_p0, keys.DashKey_p0));
        Assert.Equal((Key.None, Key.None), (keys.LeftKey_p1, keys.JumpKey_p1));
        Assert.Equal((Key.Z, Key.E), (keys.ThrowKey_p0, keys.ShootKey_p1));
        var pad = world.Main.gamepad;
        // Start asks for "Jump", so jump receives "Start" in exchange. The unknown name "Nose"
        // leaves "Fire" in place, and the free "B10" is taken as written.
        Assert.Equal(
            ("Jump", "Start", "Fire", "B10"),
            (
                pad.GetAssignedStartButton(true),
                pad.GetAssignedJumpButton(true),
                pad.GetAssignedFireButton(true),
                pad.GetAssignedDashButton(false)
            )
        );
    }

    [Fact]
    public void Binding_a_pad_button_that_is_in_use_swaps_the_two()
    {
        using var world = MenuWalk.OnStartPage();
        var pad = world.Runtime.Input.ConnectPad("pad");
        // Holds the button for two frames and releases it for two, so that successive taps count
        // as separate presses.
        void Tap(PadButton button)
        {
            pad.Set(button, true);
            world.Step(2);
            pad.Set(button, false);
            world.Step(2);
        }
        Tap(PadButton.North);
        world.Choose(Options, Controls, 4);
        world.AssertOn<GamePadMenu>();

        Tap(PadButton.South);
        world.AssertOn<SelectButtonMenu>();
        Tap(PadButton.East);

        world.AssertOn<GamePadMenu>();
        var bindings = world.Main.gamepad;
        // East is "Fire2", which the action had, so the action receives jump's former "Jump".
        Assert.Equal(("Fire2", "Jump"), (bindings.GetAssignedJumpButton(true), bindings.GetAssignedActionButton(true)));
    }

    [Fact]
    public void A_dragged_touch_button_stays_in_the_grid_and_is_stored_only_by_confirm()
    {
        using var world = MenuWalk.OnStartPage();
        world.Choose(Options, Controls, 1);
        var start = world.Main.touchButtons.GetButton("jump")!.pos;
        // The middle of the top edge, a height the button must not be able to follow the finger
        // to.
        var top = new Vector2(world.Gfx.screenWidth / 2, world.Gfx.screenHeight - 1);
        foreach (
            var (point, stage) in new[] { (start, TouchStage.Began), (top, TouchStage.Moved), (top, TouchStage.Ended) }
        )
        {
            world.Runtime.Input.SetTouch(0, point, stage);
            world.Step();
        }
        // Lifting the finger ends the drag but writes nothing; the position is stored only after
        // row 5 is chosen below.
        Assert.False(world.Runtime.Settings.Has("jumpX_p0"));

        world.Type(Key.RightArrow);
        world.Choose(5);

        // Positions are stored as fractions of the screen. X follows the finger to the middle,
        // while Y stays near half height although the finger went to the top.
        Assert.Equal(0.5f, world.Runtime.Settings.GetFloat("jumpX_p0"), 0.01f);
        Assert.InRange(world.Runtime.Settings.GetFloat("jumpY_p0"), 0.4f, 0.6f);
    }
}
