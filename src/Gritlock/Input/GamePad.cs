/*
 * Samples both pads into Controller objects and carries the result over to the running game.
 * GetInput has to come first in a frame; GoGameControls then works from the stored tilt and held
 * buttons, through Press and Release, which record per action whether the pad owns the flag.
 * SetGameControls uses the same ownership to silence buttons held over from a menu. The menus'
 * direction questions read the stored tilt, while their button questions go straight to the seat.
 */
namespace Gritlock;

/// <summary>Turns two controllers into the game's action flags, and answers the menus' questions about them.</summary>
public sealed partial class GamePad
{
    const float PromptTilt = 0.2f;
    const float MenuTilt = 0.4f;
    const float RunTilt = 0.3f;
    const float DuckTilt = 0.5f;
    const float DiagonalCoverTilt = 0.7f;

    static readonly (Binding Binding, PlayerAction Action)[] GameButtons =
    [
        (Binding.Jump, PlayerAction.Jump),
        (Binding.Fire, PlayerAction.Shoot),
        (Binding.Throw, PlayerAction.Throw),
        (Binding.Action, PlayerAction.Action),
        (Binding.Dash, PlayerAction.Dash),
    ];

    static readonly Binding[] PauseButtons = [Binding.Back, Binding.Start];

    readonly Main main;
    readonly Input input;
    readonly Controller[] controllers;
    Game? game;

    public GamePad(Main main)
    {
        this.main = main;
        input = main.Runtime.Input;
        // Player n must sit at index n - 1, as lookups by playerNr and Of rely on it.
        controllers = [new(1, input.Seats[0]), new(2, input.Seats[1])];
        input.PadConnected += OnControllerConnected;
        input.PadDisconnected += OnControllerDisconnected;
    }

    public void SetGame(Game? game) => this.game = game;

    /// <summary>Reads both pads. Call it once a frame, in menus too.</summary>
    public void GetInput()
    {
        foreach (var pad in controllers)
        {
            pad.horizontal = pad.seat.Axis(PadSeat.Horizontal);
            pad.vertical = pad.seat.Axis(PadSeat.Vertical);
            bool used = Math.Abs(pad.horizontal) > PromptTilt || Math.Abs(pad.vertical) > PromptTilt;
            // Read also records the held state, so it has to run for each button. The |= operator
            // does that, where || would stop reading after the first press.
            foreach (var (binding, _) in GameButtons)
                used |= pad.Read(binding);
            foreach (var binding in PauseButtons)
                pad.Read(binding);
            if (used)
                main.gfx.SetUsesIconography(pad.playerNr, IconographyType.Gamepad);
        }
    }

    /// <summary>Turns what <see cref="GetInput"/> read into the running game's action flags.</summary>
    public void GoGameControls()
    {
        foreach (var pad in controllers)
        {
            GoStick(pad);
            // Press happens once per hold, as ownership blocks it afterwards. That is also how a
            // button marked by SetGameControls stays quiet until it has been let go.
            foreach (var (binding, action) in GameButtons)
            {
                if (!pad.IsHeld(binding))
                    Release(pad, action);
                else if (!pad.Owns(action))
                    Press(pad, action);
            }
            foreach (var binding in PauseButtons)
            {
                if (pad.TakePress(binding))
                    game?.PauseGame(force: false, sound: true);
            }
        }
    }

    /// <summary>Hands control back from a menu: a button that is still held does nothing until pressed again.</summary>
    public void SetGameControls()
    {
        foreach (var pad in controllers)
        {
            foreach (var (binding, action) in GameButtons)
            {
                // Owned without setting the flag: the Jump that chose a menu entry looks already
                // pressed to GoGameControls, and letting go clears the ownership.
                if (pad.IsHeld(binding))
                    pad.Owns(action) = true;
                else
                    Release(pad, action);
            }
            // Taking and dropping the press stops a Start that closed the menu from pausing again
            // at once while it is still down.
            foreach (var binding in PauseButtons)
                pad.TakePress(binding);
        }
    }

    public void Reset()
    {
        ResetPlayer(1);
        ResetPlayer(2);
    }

    /// <summary>
    /// A button that is still down stays unheld until a new press, because Read needs one to begin
    /// a hold. Ownership is kept, so the next GoGameControls can release the flags.
    /// </summary>
    public void ResetPlayer(int playerNr)
    {
        var pad = controllers[playerNr - 1];
        pad.horizontal = pad.vertical = 0;
        foreach (var (binding, _) in GameButtons)
            pad.IsHeld(binding) = false;
    }

    public bool DoLeft(bool playerOne) => Of(playerOne).horizontal < -MenuTilt;

    public bool DoRight(bool playerOne) => Of(playerOne).horizontal > MenuTilt;

    public bool DoUp(bool playerOne) => Of(playerOne).vertical > MenuTilt;

    public bool DoDown(bool playerOne) => Of(playerOne).vertical < -MenuTilt;

    /// <summary>
    /// The names differ from the bindings: DoStart asks for the menu button of Jump, while Start
    /// itself answers DoEnter.
    /// </summary>
    public bool DoStart(bool playerOne) => IsMenuButtonHeld(playerOne, Binding.Jump);

    public bool DoAction1(bool playerOne) => IsMenuButtonHeld(playerOne, Binding.Fire);

    public bool DoAction2(bool playerOne) => IsMenuButtonHeld(playerOne, Binding.Throw);

    public bool DoBack(bool playerOne) => IsMenuButtonHeld(playerOne, Binding.Action);

    public bool DoEnter(bool playerOne) => IsMenuButtonHeld(playerOne, Binding.Start);

    public bool DoExit(bool playerOne) => IsMenuButtonHeld(playerOne, Binding.Back);

    public bool GetButton(int index, string name) => input.Seats[index].IsHeld(name);

    public bool GetButtonDown(int index, string name) => input.Seats[index].WasPressed(name);

    public bool GetButtonUp(int index, string name) => input.Seats[index].WasReleased(name);

    public float GetAxis(int index, string name) => input.Seats[index].Axis(name);

    public bool GetAnyButton(int index) => input.Seats[index].AnyHeld;

    Controller Of(bool playerOne) => controllers[playerOne ? 0 : 1];

    // Menus keep to the standard layout, whatever the player has bound.
    bool IsMenuButtonHeld(bool playerOne, Binding binding) => Of(playerOne).seat.IsHeld(Bindings[(int)binding].InMenu);

    /// <summary>
    /// Thresholds are strict, so a tilt of exactly 0.5 up or 0.3 across keeps the previous flags of
    /// that axis. A diagonal of 0.6 across and 0.6 up also leaves duck and cover as they were,
    /// while 0.6 across and 0.75 up takes cover.
    /// </summary>
    void GoStick(Controller pad)
    {
        float across = Math.Abs(pad.horizontal);
        if (pad.vertical < -DuckTilt)
            Lean(pad, PlayerAction.Duck, PlayerAction.Cover);
        else if (pad.vertical > DuckTilt && (pad.vertical > DiagonalCoverTilt || across < DuckTilt))
            Lean(pad, PlayerAction.Cover, PlayerAction.Duck);
        else if (Math.Abs(pad.vertical) < DuckTilt)
            Center(pad, PlayerAction.Duck, PlayerAction.Cover);

        if (pad.horizontal > RunTilt)
            Lean(pad, PlayerAction.Right, PlayerAction.Left);
        else if (pad.horizontal < -RunTilt)
            Lean(pad, PlayerAction.Left, PlayerAction.Right);
        else if (across < RunTilt)
            Center(pad, PlayerAction.Right, PlayerAction.Left);
    }

    void Lean(Controller pad, PlayerAction toward, PlayerAction away)
    {
        // Unlike a button, a tilt sets its flag again on each call, even if something else cleared
        // it meanwhile.
        Press(pad, toward);
        Release(pad, away);
    }

    void Center(Controller pad, PlayerAction one, PlayerAction other)
    {
        Release(pad, one);
        Release(pad, other);
    }

    void Press(Controller pad, PlayerAction action)
    {
        // Recorded even with no game set, so the same button hold does not press again in a game
        // that begins meanwhile.
        pad.Owns(action) = true;
        game?.Controls(pad.playerNr).Set(action, true);
    }

    // A pad lets go only of what it pressed itself, so that keys and fingers can share the flags.
    void Release(Controller pad, PlayerAction action)
    {
        if (!pad.Owns(action))
            return;
        pad.Owns(action) = false;
        game?.Controls(pad.playerNr).Set(action, false);
    }

    /// <summary>One player's side of the pads: bindings, what is held, and which flags it has set.</summary>
    sealed class Controller(int playerNr, PadSeat seat)
    {
        public readonly int playerNr = playerNr;
        public readonly PadSeat seat = seat;
        /// <summary>
        /// Each controller gets its own array, indexed by Binding, so changing one player's names
        /// leaves the other's alone.
        /// </summary>
        public readonly string[] buttons = Array.ConvertAll(Bindings, binding => binding.Standard);
        public float horizontal;
        public float vertical;
        public float rumbleStrength = 1;

        readonly bool[] held = new bool[Bindings.Length];
        readonly bool[] taken = new bool[Bindings.Length];
        /// <summary>
        /// Indexed by the enum's value, so PlayerAction has to run from 0 without gaps.
        /// </summary>
        readonly bool[] owned = new bool[Enum.GetValues<PlayerAction>().Length];

        public ref bool IsHeld(Binding binding) => ref held[(int)binding];

        public ref bool Owns(PlayerAction action) => ref owned[(int)action];

        /// <summary>Follows the bound button, and tells whether it went down in this frame.</summary>
        public bool Read(Binding binding)
        {
            string button = buttons[(int)binding];
            bool pressed = seat.WasPressed(button);

            // A release in a frame that nobody read, such as a loading frame, must not leave the button stuck.
            IsHeld(binding) = (pressed || IsHeld(binding)) && seat.IsHeld(button);
            return pressed;
        }

        /// <summary>True once for each press.</summary>
        public bool TakePress(Binding binding)
        {
            // A hold seen by three calls gives true, false, false. The mark clears only when a
            // call finds the button up, so calls must go on between presses.
            bool fresh = IsHeld(binding) && !taken[(int)binding];
            taken[(int)binding] = IsHeld(binding);
            return fresh;
        }
    }
}
