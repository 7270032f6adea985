/*
 * Matches each finger to the closest button in reach and turns its path into presses, slides and
 * releases. GetInput shifts the touches by the screen offset, then sends them to TouchBegin,
 * TouchMove or TouchEnd by stage. A button keeps its finger's number in touchId, by which TouchEnd
 * finds what to release, however far the finger has moved. The stick bypasses ClickButton and
 * takes its touches directly.
 */
namespace Gritlock;

// Matching fingers to controls.
public sealed partial class TouchButtons
{
    const float ReachCm = 2;
    const float PauseStripCm = 5f / 7;

    /// <summary>Another button was slid onto while jump was held, so the jump finger may jump again by moving.</summary>
    bool jumpReleased;

    public void GetInput()
    {
        var touches = Runtime.Input.Touches;
        if (touches.Count == 0)
            return;
        main.gfx.SetUsesIconography(1, IconographyType.Touch);
        var corner = new Vector2(main.gfx.screenXOffset, main.gfx.screenYOffset);
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i] with { Position = touches[i].Position - corner };
            if (touch.Stage == TouchStage.Began)
                TouchBegin(touch);
            else if (touch.Stage == TouchStage.Moved)
                TouchMove(touch);
            else if (touch.IsOver)
                TouchEnd(touch);
        }
    }

    public void ResetButtons()
    {
        foreach (var button in touchButtons)
            button.Release();
    }

    StandardTouchButton? GetClosestTouchButton(Vector2 point)
    {
        StandardTouchButton? closest = null;
        float best = float.MaxValue;
        foreach (var button in touchButtons)
        {
            float distance = Vector2.Distance(point, button.pos);
            // The lowest score wins, and the first in the array on a tie. At 1 cm from both jump
            // and action, each at scale 1, jump scores 1 - 0.5 * 1.5 = 0.25 cm and action 0.55, so
            // jump gets the touch.
            float score = distance - button.radius * cm * button.prio;
            if (distance < (button.radius + ReachCm) * cm && score < best)
                (closest, best) = (button, score);
        }
        return closest;
    }

    void TouchBegin(Touch touch)
    {
        if (GetClosestTouchButton(touch.Position) is not { } button)
            return;
        if (button == joystick)
            joystick.Touch(touch);
        else
            ClickButton(button, touch);
    }

    void TouchMove(Touch touch)
    {
        if (GetClosestTouchButton(touch.Position) is not { } button)
            return;
        if (button == joystick)
        {
            joystick.Touch(touch);
            return;
        }
        // The finger already on this button has nothing new to press, and the steering finger may
        // stray over buttons without pressing them. Only the jump case below gets past.
        if (button.touchId == touch.Finger || joystick.touchId == touch.Finger)
        {
            if (button != jump || !jumpReleased)
                return;

            // The hunter only jumps on a fresh press, so let go for one step first.
            if (game?.Controls(1).jumpKey == true)
            {
                // jumpReleased stays true, so the next move finds the flag off and presses jump
                // again through ClickButton.
                jump.SetFlag(false);
                return;
            }
        }
        ClearOtherTouchButtons(button);
        ClickButton(button, touch);
    }

    void TouchEnd(Touch touch)
    {
        // Read before the loop, since Release clears touchId. The active check comes first because
        // the stick is null until the controls are laid out.
        bool wasSteering = active && joystick.touchId == touch.Finger;
        bool released = false;
        // No stop at the first match: after a slide from jump to shoot, one finger holds both.
        foreach (var button in touchButtons)
        {
            if (button.touchId != touch.Finger)
                continue;
            button.Release();
            released = true;
        }
        if (wasSteering)
            return;
        if (released && visible)
            main.snd.PlayMenuSound("ButtonUp1", buttonVolume);

        // At 70 pixels to the centimetre the strip is the top 50 pixels.
        bool inPauseStrip = touch.Position.Y > ScreenHeight - PauseStripCm * cm;
        if (inPauseStrip && game?.gameStatus == "play" && game.PauseGame(force: false, sound: true))
            main.snd.PlayMenuSound(main.mainMenu.startSound, buttonVolume);
    }

    void ClickButton(StandardTouchButton button, Touch touch)
    {
        if (!button.active)
            return;
        button.Press(touch.Finger);
        if (visible)
            main.snd.PlayMenuSound("ButtonDown1", buttonVolume);
        if (button == jump)
            jumpReleased = false;

        // The tap that starts a level must not throw anything.
        if (button != throwButton || game?.gameTime > 0)
            button.SetFlag(true);
    }

    /// <summary>Lets go of one other button when a finger slides onto this one. Jump and the stick stay held.</summary>
    void ClearOtherTouchButtons(StandardTouchButton entered)
    {
        foreach (var button in touchButtons)
        {
            if (button == entered || button == joystick || !button.IsHeld)
                continue;
            if (button == jump)
            {
                jumpReleased = true;
                continue;
            }
            button.Release();
            return;
        }
    }
}
