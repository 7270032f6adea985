/*
 * Feeds the sandbox's input with random presses, one Step for each frame of the game, made before
 * the runtime's own step. Presses of keys and pad buttons are listed with the frame that ends
 * them, and LetGo releases them when the count reaches it; a finger's place is kept from frame to
 * frame instead. The chances and choices are drawn from the Dice handed in, so an added or moved
 * draw changes the rest of the run.
 */
namespace Gritlock.Playtest;

/// <summary>A monkey's input: both players' keys, pads that come and go, two fingers, and the window's focus.</summary>
sealed class Paws(Sandbox sandbox, Dice whim)
{
    const int MostPads = 3;

    static readonly PadButton[] Buttons = Enum.GetValues<PadButton>();

    readonly Input input = sandbox.Runtime.Input;
    readonly Vector2?[] fingers = new Vector2?[2];
    readonly List<(Key Key, int Until)> heldKeys = [];
    readonly List<(Pad Pad, PadButton Button, int Until)> heldButtons = [];
    int frame;

    public void Step()
    {
        frame++;
        LetGo();
        PressKeys();
        UsePads();
        for (int finger = 0; finger < fingers.Length; finger++)
            Touch(finger);
        if (OneIn(5000))
        {
            sandbox.Runtime.SetFocus(false);
            sandbox.Runtime.SetFocus(true);
        }
    }

    bool OneIn(int frames) => whim.Range(0, frames) == 0;

    T AnyOf<T>(params ReadOnlySpan<T> choices) => choices[whim.Range(0, choices.Length)];

    void LetGo()
    {
        // Testing for the exact frame is enough, since a press ends at least one frame ahead and
        // the count goes up by one. The entries are removed after the loops, as a list must not
        // change while it is walked.
        foreach (var held in heldKeys.Where(held => held.Until == frame))
            input.SetKey(held.Key, down: false);
        foreach (var held in heldButtons.Where(held => held.Until == frame))
            held.Pad.Set(held.Button, down: false);
        heldKeys.RemoveAll(held => held.Until == frame);
        heldButtons.RemoveAll(held => held.Until == frame);
    }

    // He leans towards forward, fire and confirm, or he would never see much of the game.
    void PressKeys()
    {
        var k = sandbox.Main.keyboard;
        if (sandbox.IsPlaying && OneIn(20))
            Hold(AnyOf(k.RightKey_p0, k.RightKey_p1), longest: 90);
        if (sandbox.IsPlaying && OneIn(5))
            Hold(AnyOf(k.ShootKey_p0, k.ShootKey_p1), longest: 12);
        if (OneIn(20))
            Hold(AnyOf(k.JumpKey_p0, k.JumpKey_p1), longest: 20);
        if (OneIn(15))
            Hold(AnyOf(k.UpKey_p0, k.DownKey_p0, k.LeftKey_p0, k.RightKey_p0), longest: 25);
        if (OneIn(25))
            Hold(AnyOf(k.UpKey_p1, k.DownKey_p1, k.LeftKey_p1, k.RightKey_p1), longest: 25);
        if (OneIn(sandbox.IsPlaying ? 15 : 60))
            Hold(AnyOf(k.ActionKey_p0, k.ThrowKey_p0, k.DashKey_p0, k.ActionKey_p1, k.ThrowKey_p1, k.DashKey_p1), 10);
        // Return is listed twice, so it comes up half the time, Escape and Backspace a quarter
        // each.
        if (OneIn(sandbox.IsPlaying ? 1500 : 200))
            Hold(AnyOf(Key.Return, Key.Return, Key.Escape, Key.Backspace), longest: 5);
    }

    /// <summary>
    /// With longest 12 the key stays down for 1 to 12 frames, the upper bound of a draw being left
    /// out.
    /// </summary>
    void Hold(Key key, int longest)
    {
        input.SetKey(key, down: true);
        heldKeys.Add((key, frame + whim.Range(1, longest + 1)));
    }

    void UsePads()
    {
        if (input.Pads.Count < MostPads && OneIn(4000))
            input.ConnectPad("Banana");
        foreach (var pad in input.Pads)
        {
            if (OneIn(3000))
                input.DisconnectPad(pad);
            // Each axis is -1, 0 or 1, and the stick stays there until another draw moves it.
            if (OneIn(40))
                pad.Stick = new Vector2(whim.Range(-1, 2), whim.Range(-1, 2));
            if (!OneIn(20))
                continue;
            var button = AnyOf<PadButton>(Buttons);
            // Start and Back get through one time in six; other buttons spend no draw here.
            if (button is PadButton.Start or PadButton.Back && !OneIn(6))
                continue;
            pad.Set(button, down: true);
            heldButtons.Add((pad, button, frame + whim.Range(1, 20)));
        }
    }

    void Touch(int finger)
    {
        var display = sandbox.Runtime.Display;
        // A place means the finger is down: it drifts up to 6 a frame on each axis and lifts one
        // time in eight, which empties the slot for a new touch.
        if (fingers[finger] is { } place)
        {
            place += new Vector2(whim.Range(-6, 7), whim.Range(-6, 7));
            bool lifts = OneIn(8);
            input.SetTouch(finger, place, lifts ? TouchStage.Ended : TouchStage.Moved);
            fingers[finger] = lifts ? null : place;
        }
        else if (OneIn(300))
        {
            fingers[finger] = place = new Vector2(whim.Range(0, display.Width), whim.Range(0, display.Height));
            input.SetTouch(finger, place, TouchStage.Began);
        }
    }
}
