namespace Gritlock;

// From the devices to each player's controls.
public sealed partial class Game
{
    /// <summary>Input drives the hunters; while it is off, scripts do.</summary>
    public bool okMove;

    /// <summary>There is room below the hunters for thumbs, so the camera need not make way for touch controls.</summary>
    public bool skipTouchMove;

    readonly Controls[] controls = [new(), new()];

    bool UsesTouch => gfx.GetUsesIconography(1) == IconographyType.Touch;

    public Controls Controls(int playerNr) => controls[playerNr == 1 ? 0 : 1];

    /// <summary>Takes the hunters over for a script, or gives them back.</summary>
    public void SetMoveOK(bool allow, bool reset)
    {
        if (!allow && reset)
            ResetControlsAndDevices();
        okMove = allow;
    }

    public void ResetPlayersKeys()
    {
        ResetPlayerKeys(1);
        ResetPlayerKeys(2);
    }

    public void ResetPlayerKeys(int playerNr) => Controls(playerNr).ResetKeys();

    public void ResetPlayerLastKey(int playerNr) => Controls(playerNr).ResetLastKey();

    void ResetControls()
    {
        foreach (var each in controls)
            each.Reset();
    }

    void ResetControlsAndDevices()
    {
        ResetControls();
        gamepad.Reset();
        touchButtons.ResetButtons();
    }

    /// <summary>False when a key opened the pause menu.</summary>
    bool GoInput(bool poll)
    {
        if (poll)
        {
            touchButtons.GetInput();
            gamepad.GetInput();
            GoKeys();
        }
        gamepad.GoGameControls();

        // The step that opens the pause page moves nothing, so it is no frame of a recording.
        if (gameStatus != "gameMenu")
            main.recorder?.PlayFrame();
        GoHandleInput();
        return gameStatus != "gameMenu";
    }

    void GoKeys()
    {
        var k = main.keyboard;
        ReadKeys(
            1,
            [
                k.LeftKey_p0,
                k.RightKey_p0,
                k.UpKey_p0,
                k.DownKey_p0,
                k.JumpKey_p0,
                k.ShootKey_p0,
                k.ActionKey_p0,
                k.ThrowKey_p0,
                k.DashKey_p0,
            ]
        );
        if (Runtime.Input.WasPressed(Key.Escape))
            PauseGame(force: false, sound: true);
        if (GameData.players == 2)
            ReadKeys(
                2,
                [
                    k.LeftKey_p1,
                    k.RightKey_p1,
                    k.UpKey_p1,
                    k.DownKey_p1,
                    k.JumpKey_p1,
                    k.ShootKey_p1,
                    k.ActionKey_p1,
                    k.ThrowKey_p1,
                    k.DashKey_p1,
                ]
            );
    }

    // Only edges count, so a key held through a reset stays off until it is pressed again.
    void ReadKeys(int playerNr, ReadOnlySpan<Key> keys)
    {
        var flags = Controls(playerNr);
        Read(keys[0], ref flags.leftKey);
        Read(keys[1], ref flags.rightKey);
        Read(keys[2], ref flags.coverKey);
        Read(keys[3], ref flags.duckKey);
        Read(keys[4], ref flags.jumpKey);
        Read(keys[5], ref flags.shootKey);
        Read(keys[6], ref flags.actionKey);
        Read(keys[7], ref flags.throwKey);
        Read(keys[8], ref flags.dashKey);

        void Read(Key key, ref bool flag)
        {
            if (Runtime.Input.WasPressed(key))
            {
                flag = true;
                gfx.SetUsesIconography(playerNr, IconographyType.Keyboard);
            }
            else if (Runtime.Input.WasReleased(key))
                flag = false;
        }
    }

    void GoHandleInput()
    {
        controls[0].Update(playerOnA ? player : null, okMove);
        controls[1].Update(playerOnB ? playerB : null, okMove);
    }

    void GoActionKeys()
    {
        for (int playerNr = 1; playerNr <= 2; playerNr++)
        {
            var asked = Controls(playerNr);
            if (asked.goAction)
                actionButton.Click(playerNr);
            else if (asked.actionKeyOn)
                actionButton.ClickOff(playerNr);
            asked.actionKeyOn = asked.goAction;
        }
    }

    void SetSkipTouchMove() =>
        skipTouchMove = myRes * (camHeight - (int)(PlayerHeightShare * camHeight)) / gfx.cm > 2.7f;
}
