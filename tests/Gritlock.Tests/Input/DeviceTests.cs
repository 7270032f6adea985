/*
 * Drives the keyboard, a pad and the touch screen through simulated input, and checks either the
 * control flags they set or what the hunter then does. The constructor starts the game, so a test
 * has only to connect or show its device. Touch tests call ShowTouchControls first, then aim with
 * PlaceOf and press with Finger. Input is picked up when the world steps, so checks on play follow
 * a Step; Finger takes one by itself.
 */
namespace Gritlock.Tests;

public class DeviceTests : HunterTest
{
    public DeviceTests() => Start();

    Controls Keys => Game.Controls(1);

    [Theory]
    [InlineData("Space", Key.Space)]
    [InlineData("NoSuchKey", Key.V)]
    [InlineData("4000", Key.V)]
    public void Stored_key_name_is_used_only_when_it_is_one(string stored, Key expected)
    {
        // The setting must be stored before the Keyboard is built, since a new one is made here to
        // read it. Enum parsing in .NET accepts digits, so "4000" checks that a number naming no
        // key falls back to V like an unknown word.
        Main.Runtime.Settings.SetString("JumpKey_p0", stored);
        Assert.Equal(expected, new Keyboard(Main).JumpKey_p0);
    }

    [Theory]
    [InlineData(0.25f, 0, "")]
    [InlineData(0.35f, 0, "right")]
    [InlineData(0.6f, 0.6f, "right")]
    [InlineData(-0.6f, 0.75f, "left cover")]
    [InlineData(0, -0.6f, "duck")]
    public void Stick_steers_beyond_its_thresholds(float x, float y, string expected)
    {
        // Sideways the threshold lies between 0.25 and 0.35. Upwards it is higher: 0.6 adds
        // nothing to "right", while 0.75 adds cover. Positive y is up, so -0.6 ducks.
        Input.ConnectPad("Pad").Stick = new Vector2(x, y);
        Step();
        Assert.Equal(expected, Directions());
    }

    [Fact]
    public void Pad_releases_only_what_it_pressed()
    {
        var pad = Input.ConnectPad("Pad");
        // The right arrow comes from the keyboard and the jump from the pad, so the check after
        // the disconnect can tell whose press was let go.
        Hold(Key.RightArrow, 1);
        pad.Set(PadButton.South, true);
        Step(2);
        Assert.Equal("air", Hunter.status);

        Input.DisconnectPad(pad);
        Step();
        Assert.Equal((true, false), (Keys.rightKey, Keys.jumpKey));
    }

    [Fact]
    public void Button_held_through_a_menu_does_not_act()
    {
        var pad = Input.ConnectPad("Pad");
        Game.Enabled = false;
        pad.Set(PadButton.South, true);
        Step();
        // The pad is read and its controls set while the game is still disabled and South is
        // already down. When play resumes the button is held, not newly pressed, and five frames
        // later the hunter must still be on the ground.
        Main.gamepad.GetInput();
        Main.gamepad.SetGameControls();
        Game.Enabled = true;
        Step(5);
        Assert.Equal("ground", Hunter.status);
    }

    [Fact]
    public void Rebinding_swaps_buttons_and_is_stored()
    {
        var pad = Input.ConnectPad("Pad");
        // Swapping takes two calls: the first gives Fire the button that Jump had, the second
        // gives Jump the one that Fire had. West, which shoots by default, must then jump.
        Assert.Equal(1, Main.gamepad.ReplaceButton(true, "Fire", "Jump", save: true));
        Main.gamepad.AssignJumpButton(true, "Fire", save: true);
        pad.Set(PadButton.West, true);
        Step();
        Assert.Equal((true, false), (Keys.jumpKey, Keys.shootKey));
        Assert.Equal("Jump", Main.Runtime.Settings.GetString("FIRE_p0"));
    }

    [Fact]
    public void Rumble_goes_through_every_notch_and_scales_the_motors()
    {
        var pad = Input.ConnectPad("Pad");
        Step();
        Main.gamepad.SetRumble(1, 0);
        // Each pass goes up one notch of 10 percent from the 0 set above. The last pass, 210, is
        // one notch too many and must stay at the limit of 200.
        for (int percent = 10; percent <= 210; percent += 10)
        {
            Main.gamepad.ChangeRumble(1, 1);
            Assert.Equal(Math.Min(percent, 200), Main.gamepad.GetRumble(1));
        }
        // At 200 percent a strength of 0.3 is doubled, hence the 0.6 read from the motor.
        Main.gamepad.Vibrate(0, 0.3f, 1);
        Assert.Equal(0.6f, pad.MotorStrength(1), 0.001f);
    }

    [Theory]
    [InlineData(0.2f, 0, "")]
    [InlineData(0.3f, 0, "right")]
    [InlineData(0.5f, 0.5f, "right cover")]
    [InlineData(-0.1f, -0.6f, "duck")]
    public void Touch_stick_reads_centimetres(float x, float y, string expected)
    {
        ShowTouchControls();
        // The offset is given in centimetres and multiplied by the pixels in one, so the
        // thresholds are physical distances: 0.2 cm does nothing and 0.3 cm steers right.
        Finger(PlaceOf("joystick") + new Vector2(x, y) * Main.touchButtons.cm, TouchStage.Began);
        Assert.Equal(expected, Directions());
    }

    [Fact]
    public void Finger_slides_from_button_to_button_and_lifts_off_them_all()
    {
        ShowTouchControls();
        // Halfway between two buttons a finger could count for either; shoot must win and action
        // stay up.
        Finger((PlaceOf("shoot") + PlaceOf("action")) / 2, TouchStage.Began);
        Assert.Equal((true, false), (Keys.shootKey, Keys.actionKey));
        Finger(PlaceOf("jump"), TouchStage.Moved);
        Assert.Equal((false, true), (Keys.shootKey, Keys.jumpKey));

        var onStick = PlaceOf("joystick") + new Vector2(Main.touchButtons.cm, 0);
        Finger(onStick, TouchStage.Moved);
        // The finger is lifted at the same point on the stick, so the cleared direction comes from
        // the lift and not from a move back to the centre.
        Finger(onStick, TouchStage.Ended);
        Assert.Equal((false, ""), (Keys.jumpKey, Directions()));
    }

    [Fact]
    public void Throw_button_is_away_for_the_cool_down()
    {
        ShowTouchControls();
        var button = Main.touchButtons.GetButton("throw")!;
        Finger(PlaceOf("throw"), TouchStage.Began);
        // Holding the button leaves it active; lifting the finger is what puts it away. After 320
        // frames it must be back at its scale of 0.7.
        Step(5);
        Assert.True(button.active);
        Finger(PlaceOf("throw"), TouchStage.Ended);
        Assert.False(button.active);
        Step(320);
        Assert.Equal((true, 0.7f), (button.active, button.scale));
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("pad")]
    [InlineData("touch")]
    public void Every_device_jumps_shoots_throws_dashes_and_swaps(string device)
    {
        var pad = device == "pad" ? Input.ConnectPad("Pad") : null;
        if (device == "touch")
            ShowTouchControls();
        var keys = Main.keyboard;

        Use(keys.JumpKey_p0, PadButton.South, "jump", () => Hunter.status == "air");
        Use(keys.ShootKey_p0, PadButton.West, "shoot", () => Game.bulletArray.Count > 0);
        Use(keys.ThrowKey_p0, PadButton.North, "throw", () => Game.flyingObjects.throwables.Active.Count > 0);
        Use(keys.DashKey_p0, PadButton.RightShoulder, "dash", () => Hunter.locX > TestLevel.StartX + 30);
        // The dash has moved the hunter, so the weapon is dropped at his present position, and the
        // 60 frames let it come to rest before he swaps.
        Main.gfx.GetPickup("uzi", Hunter.locX, FloorY, ScoreType.None, "", ammo: 30, dir: 1);
        Step(60);
        Use(keys.ActionKey_p0, PadButton.East, "action", () => Hunter.weaponId == WeaponId.Uzi);

        // Presses and releases one control on the chosen device, then waits up to 30 frames for
        // its effect.
        void Use(Key key, PadButton button, string control, Func<bool> done)
        {
            // The effect must be absent beforehand, or one left from an earlier action would pass
            // for this one.
            Assert.False(done(), control);
            foreach (bool down in new[] { true, false })
            {
                pad?.Set(button, down);
                if (device == "keyboard")
                    Input.SetKey(key, down);
                else if (device == "touch")
                    Finger(PlaceOf(control), down ? TouchStage.Began : TouchStage.Ended);
                Step(2);
            }
            StepUntil(done, 30);
            // These frames let the action run out, so that the next one starts from a settled
            // hunter.
            Step(90);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Either_stick_drops_through_a_ledge_and_slides_into_cover(bool touch)
    {
        var pad = touch ? null : Input.ConnectPad("Pad");
        if (touch)
            ShowTouchControls();
        // The ledge is four rows above the floor, and at 16 pixels a row that is the 64 by which
        // the hunter is raised.
        Fill(Tile.Platform, 0, 20, FloorRow - 4);
        Place(160, FloorY - 64);

        Steer(0, -1, frames: 10);
        pad?.Set(PadButton.South, true);
        // Touch 1 presses jump because touch 0 is still holding the stick down, and the drop needs
        // both together.
        if (touch)
            Input.SetTouch(1, PlaceOf("jump"), TouchStage.Began);
        Step(60);
        Assert.Equal(FloorY, Hunter.locY);

        Steer(1, 0, frames: 40);
        Game.AddHidePosition(new HideSpot((int)Hunter.locX + 50, (int)FloorY, HideSpot.LeftOfCrate));
        Steer(0.7f, -1, frames: 5);
        Steer(0, -1, frames: 55);
        Assert.Equal(HideSpot.LeftOfCrate, Hunter.hideVal);

        void Steer(float x, float y, int frames)
        {
            pad?.Stick = new Vector2(x, y);
            if (touch)
            {
                // A full push becomes 0.6 cm, beyond the thresholds of the touch stick: (0, -1)
                // gives -0.6 cm, which ducks.
                var place = PlaceOf("joystick") + new Vector2(x, y) * 0.6f * Main.touchButtons.cm;
                Finger(place, Input.Touches.Count == 0 ? TouchStage.Began : TouchStage.Moved);
            }
            Step(frames);
        }
    }

    string Directions()
    {
        // Right is named before left and cover before duck if both flags are set. Trim removes the
        // space left when one half is empty, so no direction gives "".
        string across =
            Keys.rightKey ? "right"
            : Keys.leftKey ? "left"
            : "";
        return $"{across} {(Keys.coverKey ? "cover" : Keys.duckKey ? "duck" : "")}".Trim();
    }

    Vector2 PlaceOf(string control) => Main.touchButtons.GetButton(control)!.pos;

    void ShowTouchControls()
    {
        // A tap away from the buttons brings the controls up. It is lifted again, which leaves
        // touch 0 free for the test, and 15 frames pass before they must be visible.
        var nowhere = new Vector2(Main.gfx.screenWidth / 2, Main.gfx.screenHeight * 0.7f);
        Finger(nowhere, TouchStage.Began);
        Finger(nowhere, TouchStage.Ended);
        Step(15);
        Assert.True(Main.touchButtons.visible);
    }

    void Finger(Vector2 point, TouchStage stage)
    {
        // Button positions leave out the offset of the screen, so it is added here to get the
        // point that is touched.
        Input.SetTouch(0, point + new Vector2(Main.gfx.screenXOffset, Main.gfx.screenYOffset), stage);
        Step();
    }
}
