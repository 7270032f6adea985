/*
 * Seats controllers with players, chooses the prompt sheet for a controller's name, and drives
 * rumble. SearchForPlayerController looks for a fresh button press and passes that controller to
 * GiveController, which empties the other seat if it held the same one and switches the player's
 * prompts. The connection handlers seat nobody: they log, refresh the menu and, after a loss,
 * clean up behind empty seats. Seats are indexed from 0, while a playerNr starts at 1.
 */
namespace Gritlock;

// Who holds which controller, and rumble.
public sealed partial class GamePad
{
    const string StandardPrompts = "ButtonsXboxOne";
    const int RumbleStep = 10;
    /// <summary>
    /// Above 100, so a player can boost weak effects: at 200 an effect of 0.3 rumbles at 0.6, while
    /// Vibrate caps the product at 1.
    /// </summary>
    public const int MaxRumble = 200;

    /// <summary>The sheet of button prompts that suits a controller of that name.</summary>
    public static string GetJoystickButtons(string name)
    {
        // The first match wins, so a name with both Sony and Xbox in it gets the PS4 sheet.
        if (name.Contains("Sony") || name.Contains("dualshock", StringComparison.OrdinalIgnoreCase))
            return "ButtonsPS4";
        if (name.Contains("XInput") || name.Contains("Xbox"))
            return StandardPrompts;
        return name.Contains("Joy-Con") ? "ButtonsSwitch" : StandardPrompts;
    }

    public string GetGamepadButtonsSprite(int index) =>
        GetJoystickButtons(input.Seats[index].Pad?.Name ?? (HasJoystick() ? input.Pads[0].Name : ""));

    public bool GetPlayerHasController(int index) => input.Seats[index].Pad is not null;

    public bool HasJoystick() => input.Pads.Count > 0;

    public int AvailableControllerCount(bool ignoreAssigned) =>
        ignoreAssigned ? input.Pads.Count(pad => !IsTaken(pad)) : input.Pads.Count;

    /// <summary>Gives a player the first controller on which a button was just pressed.</summary>
    /// <param name="index">0 for player one, 1 for player two.</param>
    /// <param name="steal">Whether a controller that already has a player will do.</param>
    public bool SearchForPlayerController(int index, bool steal)
    {
        for (int i = 0; i < input.Pads.Count; i++)
        {
            var pad = input.Pads[i];
            if (pad.AnyPressed && (steal || !IsTaken(pad)))
            {
                GiveController(index, pad);
                return true;
            }
        }
        return false;
    }

    public void ClearAssignedControllers()
    {
        foreach (var seat in input.Seats)
            seat.Pad = null;
    }

    public void ClearAssignedController(int index)
    {
        // Only player two's removal resets keys, and only while a game is set; index 0 just
        // empties the seat.
        if (index == 1)
            game?.ResetPlayerKeys(2);
        input.Seats[index].Pad = null;
    }

    public void SetRumble(int playerNr, int percent) => controllers[playerNr - 1].rumbleStrength = percent / 100f;

    /// <summary>Turns the rumble one notch down or up; a step of 0 switches between off and full.</summary>
    public void ChangeRumble(int playerNr, int step)
    {
        // A product just short of a whole number, such as 28.999998, must count as 29, which a
        // bare cast would cut to 28.
        int percent = (int)MathF.Round(controllers[playerNr - 1].rumbleStrength * 100);
        if (step == 0)
        {
            percent = percent < 1 ? 100 : 0;
        }
        else if (step < 0 || percent < MaxRumble)
        {
            main.snd.PlayMenuSound(main.mainMenu.selectSound, 1);
            // Only the sign of step counts, so 1 and 5 both add 10. From 195 that gives 205, which
            // the clamp below brings back to 200.
            percent += Math.Sign(step) * RumbleStep;
        }
        SetRumble(playerNr, Math.Clamp(percent, 0, MaxRumble));
    }

    /// <summary>The rumble strength in percent, in whole tens.</summary>
    public int GetRumble(int playerNr) => (int)(controllers[playerNr - 1].rumbleStrength * 10) * 10;

    public string GetRumbleString(int playerNr) =>
        GetRumble(playerNr) == 0 ? main.gameText.GetString("off") : $"{GetRumble(playerNr)}%";

    /// <summary>Rumbles one player's pad, or with player number 0 both, for a time in seconds.</summary>
    public void Vibrate(int playerNr, float strength, float duration)
    {
        foreach (var pad in controllers)
        {
            bool asked = playerNr == 0 || playerNr == pad.playerNr;
            if (!asked || pad.rumbleStrength <= 0 || game?.IsPlayerOn(pad.playerNr) != true)
                continue;
            float power = Math.Min(pad.rumbleStrength * strength, 1);
            pad.seat.Pad?.Rumble(0, power, duration);
            pad.seat.Pad?.Rumble(1, power, duration);
        }
    }

    bool IsTaken(Pad pad) => input.Seats[0].Pad == pad || input.Seats[1].Pad == pad;

    void GiveController(int index, Pad pad)
    {
        // One controller must not steer both players. 1 - index swaps 0 and 1, so index has to be
        // one of the two.
        if (input.Seats[1 - index].Pad == pad)
            input.Seats[1 - index].Pad = null;
        input.Seats[index].Pad = pad;
        main.gfx.SetUsesIconography(index + 1, IconographyType.Gamepad);
        main.gfx.ChangeControllerButtonsSprite(GetJoystickButtons(pad.Name), index);
        RestoreStandardButton(index == 0, Binding.Start);
        RestoreStandardButton(index == 0, Binding.Back);
    }

    void OnControllerConnected(Pad pad)
    {
        main.Runtime.Log.Info($"A controller was connected! {Describe(pad)}");
        main.mainMenu?.GamepadChange();
    }

    void OnControllerDisconnected(Pad pad)
    {
        main.Runtime.Log.Info($"A controller was disconnected! {Describe(pad)}");
        // The lost pad is not matched to a player. Whoever has an empty seat now is cleaned up,
        // including a player who never had a controller.
        foreach (var controller in controllers)
        {
            if (controller.seat.Pad is not null)
                continue;
            if (main.gfx.GetUsesIconography(controller.playerNr) == IconographyType.Gamepad)
                main.gfx.SetUsesIconography(controller.playerNr, IconographyType.Keyboard);
            // This forgets the held buttons, so the next GoGameControls releases the flags that
            // they had set.
            ResetPlayer(controller.playerNr);
        }
        main.mainMenu?.GamepadChange();
    }

    static string Describe(Pad pad) =>
        $"Name = {(pad.Name == "" ? "Unknown" : pad.Name)} Id = {pad.Id} Type = Joystick";
}
