/*
 * Turns a click, a held key or a touch into a confirmed skip. FrameEvent counts frames and walks
 * from Armed through Pressed to Confirming; a press there returns true once, disables the button
 * and leaves Skipped true until Enable arms it again. If no second press comes in time, Reset
 * starts over.
 */
namespace Gritlock;

/// <summary>Skips a cut-scene in two presses: the first only shows the label, so a stray one cuts nothing short.</summary>
public sealed class SkipButton
{
    const int FlashFrames = 20;
    const int BlinkFrom = 280;
    const int PatienceFrames = 440;

    readonly Main main;
    readonly Node root;
    readonly SpriteObject label;
    State state = State.Armed;
    bool skipped;
    int time;

    public SkipButton(Main main)
    {
        this.main = main;
        root = main.gfx.MakeMenuObject("skip", "", main.gfx.screenWidth / 2, main.gfx.screenHeight / 2);
        label = new SpriteObject(main, "skipButton", null, parent: root, layer: Layers.Menu, order: 122, active: false);
    }

    enum State
    {
        Disabled,
        Armed,
        Pressed,
        Confirming,
    }

    public bool GetEnabled() => state != State.Disabled;

    public bool Skipped() => skipped;

    /// <summary>Arms it. A sequence that is under way carries on.</summary>
    public void Enable()
    {
        if (state != State.Disabled)
            return;
        Enter(State.Armed);
        skipped = false;
    }

    public void Disable()
    {
        Enter(State.Disabled);
        label.SetActive(false);
    }

    public void Reset()
    {
        // Enable does nothing unless the state is Disabled, so Disable has to come first.
        Disable();
        Enable();
    }

    /// <summary>True on the one frame in which a skip is confirmed.</summary>
    public bool FrameEvent(bool clicked = false)
    {
        if (skipped)
            return false;
        time++;
        bool pressed = clicked || IsKeyHeld() || (main.touchButtons.active && main.Runtime.Input.Touches.Count > 0);
        switch (state)
        {
            case State.Armed when pressed:
                ShowLabel();
                break;
            case State.Pressed when time >= FlashFrames:
                main.gfx.SetNormalColor(label.sprite);
                // The key must be let go before the second press can count, or one long press
                // would confirm itself.
                if (!pressed)
                    Enter(State.Confirming);
                break;
            // Tested before the press, so a press on frame 440 resets instead of skipping.
            case State.Confirming when time >= PatienceFrames:
                Reset();
                break;
            case State.Confirming when pressed:
                Disable();
                return skipped = true;
            case State.Confirming:
                // From 280 the label is hidden for 10 frames and shown for 10: off at 280, on at
                // 290.
                label.SetActive(time < BlinkFrom || time % 20 >= 10);
                break;
        }
        return false;
    }

    public void Kill() => root.Destroy();

    void Enter(State next) => (state, time) = (next, 0);

    bool IsKeyHeld() =>
        main.HasGame
        && main.game.Controls(1)
            is { jumpKey: true }
                or { shootKey: true }
                or { throwKey: true }
                or { actionKey: true };

    // Drawn afresh each time, because the language may have changed.
    void ShowLabel()
    {
        var gfx = main.gfx;
        string text = main.gameText.GetString("skip");
        int[] size = gfx.GetTextSize(text, specialSigns: true);
        label.SetSprite(gfx.GetTextSprite(text, 0, size, specialSigns: true));
        // The root lies at the screen's centre, so half the screen less the text and a margin
        // brings the label near the edge. With a width of 1920, a myRes of 2 and a text 60 wide, x
        // is 480 - 60 - 12 = 408.
        label.SetPos(
            gfx.screenWidth / (2 * gfx.myRes) - size[0] - 12,
            gfx.screenHeight / (2 * gfx.myRes) - size[1] - 9
        );
        label.SetActive(true);
        gfx.SetWhiteColor(label.sprite);
        main.snd.PlayMenuSound("Skip");
        Enter(State.Pressed);
    }
}
