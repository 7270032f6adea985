/*
 * Reads the devices once per step and passes what has changed to the active page. Step calls
 * UpdateMenu, which sends input through Interact while a page is open and through RunDuringGame
 * while the game runs without one. Pads report what is held, so gamepadPressed keeps the last
 * state and presses are found by comparison; keys report their own changes. Both meet in Press and
 * Release, while touches go to the page directly. Since a page may close itself in any call,
 * active is read again between calls.
 */
namespace Gritlock;

// Turns keys, pads and fingers into calls of the page on top. Any call may close that page, so each one looks again.
public sealed partial class MainMenu
{
    /// <summary>
    /// The least time between the two clicks of a tap, in seconds.
    /// </summary>
    const float ClickGapSeconds = 0.12f;

    static readonly GamepadButton[] Buttons = Enum.GetValues<GamepadButton>();

    /// <summary>What each player's pad held at the last step.</summary>
    readonly bool[,] gamepadPressed = new bool[2, Buttons.Length];

    /// <summary>Player two's confirm button, which closed the menu, must be let go before it can mean "join".</summary>
    bool p2ButtonUpBeforeDownFix;
    /// <summary>
    /// When the last touch sound began, in clock seconds.
    /// </summary>
    float touchStart;
    /// <summary>
    /// Passes of UpdateMenu left until the second click; 0 means that none is waiting.
    /// </summary>
    int touchEnd;

    /// <summary>
    /// The order matters. The values index gamepadPressed, comparisons pick out the four directions
    /// and the group from Back onwards, and the distance from Start is the button number that pages
    /// receive.
    /// </summary>
    enum GamepadButton
    {
        Up,
        Down,
        Right,
        Left,
        Start,
        Action1,
        Action2,
        Back,
        Enter,
        Exit,
    }

    Input Input => Runtime.Input;
    GamePad Pads => main.gamepad;

    /// <summary>
    /// At 30 frames a second the menu is advanced twice per step, which keeps animations and
    /// counters at the same pace. The second pass leaves out the controls, or one press would count
    /// twice.
    /// </summary>
    public override void Step()
    {
        UpdateMenu(updateControls: true);
        if (main.fps30)
            UpdateMenu(updateControls: false);
    }

    /// <summary>Makes the buttons that a player holds now count only once they have been let go.</summary>
    public void SetGamepad(int player)
    {
        // With the present state stored as the last one, InteractGamepad finds no difference until
        // a button is let go.
        foreach (var button in Buttons)
            gamepadPressed[player - 1, (int)button] = IsHeld(player, button);
    }

    public void TouchStartSound()
    {
        main.snd.TouchStart();
        touchStart = Runtime.Clock.Seconds;
    }

    /// <summary>The second click of a quick tap waits, so that the two stay apart.</summary>
    public void TouchEndSound()
    {
        // A tap of 0.05 seconds leaves 0.07, which is 4.2 sixtieths and so 5 passes. After 0.12
        // seconds or more the result is 0 and the click sounds at once.
        touchEnd = Math.Max((int)MathF.Ceiling((touchStart + ClickGapSeconds - Runtime.Clock.Seconds) * 60), 0);
        if (touchEnd == 0)
            main.snd.TouchEnd();
    }

    void UpdateMenu(bool updateControls)
    {
        DoHousekeeping();
        if (touchEnd > 0 && --touchEnd == 0)
            main.snd.TouchEnd();
        if (updateControls)
        {
            NoticeKeyboard(1);
            NoticeKeyboard(2);
            // Comes after the keyboard, so a finger on the screen decides player one's icons when
            // both are in use.
            NoticeFingers();
        }
        if (active is null)
        {
            if (updateControls && main.HasGame)
                RunDuringGame();
            return;
        }

        animTime++;
        AnimateStreet();
        if (updateControls)
            Pads.GetInput();
        // The page may close itself in here, which is why Interact checks again.
        active?.Update(updateControls);
        if (updateControls)
            Interact();
    }

    /// <summary>
    /// Touches come first, then "any key", then pads, then keyboards. A request by player two ends
    /// the round, so that the question it opens gets no more input from the same step.
    /// </summary>
    void Interact()
    {
        InteractTouch();
        if (AnyKeyWentDown())
            active?.ClickAnykey();
        if (active is null)
            return;

        // While player one has no pad, one is looked for; a pad found now is first read as his in
        // the next pass.
        if (!Pads.GetPlayerHasController(0))
            Pads.SearchForPlayerController(0, steal: false);
        else if (InteractGamepad(1))
            active?.ClickAnykey();
        if (CheckPlayerTwoRequest())
            return;
        if (Pads.GetPlayerHasController(1))
            InteractGamepad(2);
        InteractKeyboard(1);
        InteractKeyboard(2);
    }

    /// <summary>
    /// Looks at the raw devices, so keys without a binding and pads that belong to no player count
    /// too.
    /// </summary>
    bool AnyKeyWentDown()
    {
        for (int i = 0; i < Input.Pads.Count; i++)
        {
            if (Input.Pads[i].AnyPressed)
                return true;
        }
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].Stage == TouchStage.Began)
                return true;
        }
        return Input.PressedKey != Key.None || Input.MousePressed;
    }

    void NoticeFingers()
    {
        if (Input.Touches.Count > 0)
            gfx.SetUsesIconography(1, IconographyType.Touch);
    }

    void NoticeKeyboard(int player)
    {
        // Nothing to find out when no key went down or the icons already show the keyboard.
        if (Input.PressedKey == Key.None || gfx.GetUsesIconography(player) == IconographyType.Keyboard)
            return;
        foreach (var button in Buttons)
        {
            if (WentDown(BoundKey(player, button)) || WentDown(StandardKey(player, button)))
                gfx.SetUsesIconography(player, IconographyType.Keyboard);
        }
    }

    /// <summary>True when player two has asked to join or to leave.</summary>
    bool CheckPlayerTwoRequest()
    {
        // Requests count while the join button is there, a page is open and no page is paused.
        bool prompted = joinButton is not null && paused.Count == 0 && active is not null;
        if (main.gameData.players == 2)
        {
            // With two players a missing pad is looked for even on pages without the prompt.
            if (!Pads.GetPlayerHasController(1))
                Pads.SearchForPlayerController(1, steal: false);
            if (!prompted || !PlayerTwoPressed(GamepadButton.Back))
                return false;
            QuestionLeave(playerTwoAsked: true);
            return true;
        }

        // A second pad that turns up counts as asking to join, just like a press. It is looked for
        // here after the prompt check has passed, since finding it already assigns it.
        if (!prompted || !(FindSecondPad() || PlayerTwoPressed(GamepadButton.Start)))
            return false;

        // The press that asks must not also answer.
        Pads.GetInput();
        SetGamepad(2);
        QuestionJoin();
        return true;
    }

    /// <summary>
    /// Player one comes first: as long as he has no pad, none is given to player two.
    /// </summary>
    bool FindSecondPad() =>
        Pads.GetPlayerHasController(0)
        && !Pads.GetPlayerHasController(1)
        && Pads.SearchForPlayerController(1, steal: false);

    bool PlayerTwoPressed(GamepadButton button)
    {
        if (WentDown(BoundKey(2, button)))
            return true;
        if (!IsHeld(2, button) || gamepadPressed[1, (int)button])
            return false;
        // Notes the press as well as reporting it, so that holding the button does not ask again.
        return gamepadPressed[1, (int)button] = true;
    }

    void RunDuringGame()
    {
        bool padAsks = IsHeld(2, GamepadButton.Start);
        // Once the button has been up for one step the flag turns false, and this line cannot set
        // it again.
        p2ButtonUpBeforeDownFix &= padAsks;
        if (p2ButtonUpBeforeDownFix)
            return;
        if (!Pads.GetPlayerHasController(0) && Pads.SearchForPlayerController(0, steal: false))
            gfx.SetUsesIconography(1, IconographyType.Gamepad);
        else
            FindSecondPad();

        bool mayJoin = main.gameData.players == 1 && canChangePlayers && main.game.gameStatus == Game.PLAY;
        // PauseGame stands last because it acts: it is called when joining is possible and has
        // been asked for, and a refusal ends the attempt.
        if (
            !mayJoin
            || !(padAsks || WentDown(main.keyboard.JumpKey_p1))
            || !main.game.PauseGame(force: false, sound: true)
        )
            return;
        if (padAsks)
            gfx.SetUsesIconography(2, IconographyType.Gamepad);
        (active as PauseMenu)?.ClickChangePlayer();
    }

    void InteractTouch()
    {
        // The page is looked up anew for each touch, as the one before may have closed it.
        for (int i = 0; i < Input.Touches.Count && active is { } page; i++)
        {
            var touch = Input.Touches[i];
            // Moves the origin: a touch at screenXOffset and screenYOffset + screenHeight becomes
            // (0, 0) for the page.
            touch = touch with
            {
                Position = touch.Position - new Vector2(gfx.screenXOffset, gfx.screenYOffset + gfx.screenHeight),
            };
            switch (touch.Stage)
            {
                // The click sounds when the page reports that it used the touch; lifting follows
                // the same rule.
                case TouchStage.Began when page.TouchBegin(touch):
                    TouchStartSound();
                    break;
                case TouchStage.Moved:
                    page.TouchMove(touch);
                    break;
                case TouchStage.Ended when page.TouchEnd(touch):
                    TouchEndSound();
                    break;
                case TouchStage.Cancelled:
                    page.TouchCancel(touch);
                    break;
            }
        }
    }

    /// <summary>True when the player is pressing any button.</summary>
    bool InteractGamepad(int player)
    {
        foreach (var button in Buttons)
        {
            bool held = IsHeld(player, button);
            if (held == gamepadPressed[player - 1, (int)button])
                continue;
            // Stored before the page hears of it, so that a SetGamepad called from within the
            // press has the last word.
            gamepadPressed[player - 1, (int)button] = held;
            if (!held)
            {
                Release(player, button);
                continue;
            }
            gfx.SetUsesIconography(player, IconographyType.Gamepad);
            Press(player, button);
            if (button == GamepadButton.Exit)
                break;
        }
        // Tells of buttons held, not just of those that changed in this pass.
        return Pads.GetAnyButton(player - 1);
    }

    void InteractKeyboard(int player)
    {
        foreach (var button in Buttons)
        {
            var (bound, standard) = (BoundKey(player, button), StandardKey(player, button));

            // An arrow that is player two's own key reaches a page for both only once, as his.
            if (button <= GamepadButton.Left && standard == BoundKey(2, button) && active?.controller != 1)
                standard = Key.None;
            // Both keys are tested together, so pressing them in the same step makes one press.
            if (WentDown(bound) || WentDown(standard))
                Press(player, button);
            if (WentUp(bound) || WentUp(standard))
                Release(player, button);
        }
    }

    void Press(int player, GamepadButton button)
    {
        if (active is not { } page)
            return;
        // The last case passes 0 for Start, 1 for Action1 and 2 for Action2. The result tells
        // whether the page made use of the press.
        bool used = button switch
        {
            GamepadButton.Up => page.ClickUp(player),
            GamepadButton.Down => page.ClickDown(player),
            GamepadButton.Right => page.ClickRight(player),
            GamepadButton.Left => page.ClickLeft(player),
            GamepadButton.Back => page.ClickBack(player),
            GamepadButton.Enter => page.ClickGamepadStart(player),
            GamepadButton.Exit => page.ClickExit(player),
            _ => page.ClickStart(player, button - GamepadButton.Start),
        };
        // Directions, Action1 and Action2 stay silent here. A page that wants a sound for them
        // plays it itself, as SlotMenu does when it asks about deleting.
        if (used && button is GamepadButton.Start or >= GamepadButton.Back)
            main.snd.PlayMenuSound(startSound, 1);
    }

    /// <summary>
    /// The page may have changed since the press, so a release can reach one that never saw the
    /// button go down.
    /// </summary>
    void Release(int player, GamepadButton button) =>
        _ = button switch
        {
            GamepadButton.Up => active?.ClickUpRelease(player),
            GamepadButton.Down => active?.ClickDownRelease(player),
            GamepadButton.Right => active?.ClickRightRelease(player),
            GamepadButton.Left => active?.ClickLeftRelease(player),
            GamepadButton.Back => active?.ClickBackRelease(player),
            GamepadButton.Enter => active?.ClickGamepadStartRelease(player),
            GamepadButton.Exit => active?.ClickExitRelease(player),
            _ => active?.ClickStartRelease(player, button - GamepadButton.Start),
        };

    /// <summary>
    /// Key.None stands for "no key bound" and must not match anything.
    /// </summary>
    bool WentDown(Key key) => key != Key.None && Input.WasPressed(key);

    bool WentUp(Key key) => key != Key.None && Input.WasReleased(key);

    bool IsHeld(int player, GamepadButton button)
    {
        bool one = player == 1;
        return button switch
        {
            GamepadButton.Up => Pads.DoUp(one),
            GamepadButton.Down => Pads.DoDown(one),
            GamepadButton.Right => Pads.DoRight(one),
            GamepadButton.Left => Pads.DoLeft(one),
            GamepadButton.Start => Pads.DoStart(one),
            GamepadButton.Action1 => Pads.DoAction1(one),
            GamepadButton.Action2 => Pads.DoAction2(one),
            GamepadButton.Back => Pads.DoBack(one),
            GamepadButton.Enter => Pads.DoEnter(one),
            _ => Pads.DoExit(one),
        };
    }

    /// <summary>
    /// Start is the jump key and Back the action key. Enter and Exit have no key that can be bound
    /// and give Key.None.
    /// </summary>
    Key BoundKey(int player, GamepadButton button)
    {
        var keys = main.keyboard;
        var (first, second) = button switch
        {
            GamepadButton.Up => (keys.UpKey_p0, keys.UpKey_p1),
            GamepadButton.Down => (keys.DownKey_p0, keys.DownKey_p1),
            GamepadButton.Right => (keys.RightKey_p0, keys.RightKey_p1),
            GamepadButton.Left => (keys.LeftKey_p0, keys.LeftKey_p1),
            GamepadButton.Start => (keys.JumpKey_p0, keys.JumpKey_p1),
            GamepadButton.Action1 => (keys.ShootKey_p0, keys.ShootKey_p1),
            GamepadButton.Action2 => (keys.ThrowKey_p0, keys.ThrowKey_p1),
            GamepadButton.Back => (keys.ActionKey_p0, keys.ActionKey_p1),
            _ => (Key.None, Key.None),
        };
        return player == 1 ? first : second;
    }

    /// <summary>The keys that work for player one in every menu, whatever he has bound.</summary>
    static Key StandardKey(int player, GamepadButton button) =>
        button switch
        {
            _ when player != 1 => Key.None,
            GamepadButton.Up => Key.UpArrow,
            GamepadButton.Down => Key.DownArrow,
            GamepadButton.Right => Key.RightArrow,
            GamepadButton.Left => Key.LeftArrow,
            GamepadButton.Start => Key.Return,
            GamepadButton.Back => Key.Backspace,
            GamepadButton.Exit => Key.Escape,
            _ => Key.None,
        };
}
