/*
 * Turns touches on the hunter-choosing page into player one's clicks. TouchMove marks which of the
 * four buttons a finger is on and lets a touch on a screen move the selection; the clicks
 * themselves wait for TouchEnd. A button's number is its index in both fingers and touchButtons,
 * and twice that number finds its pictures in touchButtonSprites, so the three orders must agree.
 * BuildTouchButtons makes the buttons hidden, and UpdateTouchButtons gives them their pictures
 * when the choosing starts.
 */
namespace Gritlock;

// Choosing by touch, which is always player one's.
public sealed partial class ChoosePlayerMenu
{
    const int BackButton = 0;
    const int ConfirmButton = 1;
    const int LeftArrow = 2;
    const int RightArrow = 3;
    const int NoFinger = -1;

    readonly int[] fingers = [NoFinger, NoFinger, NoFinger, NoFinger];
    SpriteObject[] touchButtons = [];

    /// <summary>Each button's picture at rest, then pressed; none until the choosing starts.</summary>
    Sprite?[] touchButtonSprites = new Sprite?[8];

    /// <summary>The finger has just moved the selection, so lifting it does not confirm.</summary>
    bool touchSelectBlock;

    public override bool TouchMove(Touch touch)
    {
        // Zero is the middle of the screen, so the sign tells left from right.
        float fromMiddle = touch.Position.X / gfx.maxRes - HalfWidth;
        bool belowBeam = touch.Position.Y < projectorBlue.sprite.Bounds.Min.Y;
        for (int i = 0; i < touchButtons.Length; i++)
        {
            // The whole side of the screen serves as its arrow.
            bool onSide =
                i == LeftArrow
                    ? fingers[BackButton] == NoFinger && fromMiddle < -100 && !belowBeam
                    : i == RightArrow && fingers[ConfirmButton] == NoFinger && fromMiddle > 100;
            // A hidden button takes no finger, which keeps the wide side areas dead until the
            // arrows are shown.
            bool usable = touchButtons[i] is { isActive: true, sprite.Visible: true };
            Hold(i, usable && (onSide || IsOn(touch, touchButtons[i], 10, 10)) ? touch.Finger : NoFinger);
        }

        if (status != "choose" || selected || seats[0].locked)
            return false;
        if (belowBeam)
        {
            seats[0].preview?.PullTrigger();
            return false;
        }
        int touched = Array.FindLastIndex(screens, screen => IsOn(touch, screen));
        // Touching the hunter already chosen leaves touchSelectBlock alone, so lifting the finger
        // there can confirm him.
        if (touched < 0 || touched == seats[0].hunter || (seats[1].locked && touched == seats[1].hunter))
            return false;
        touchSelectBlock = true;
        return TouchTab(touched);
    }

    public override bool TouchEnd(Touch touch)
    {
        var (x, y) = (
            (int)(touch.Position.X / gfx.maxRes) - HalfWidth,
            (int)(-touch.Position.Y / gfx.maxRes) - HalfHeight
        );
        int tab =
            x < -32 ? 0
            : x <= 32 ? 1
            : 2;
        // With the file open, a strip near the bottom serves as three tabs: x of -40 gives hunter
        // 0, 10 gives 1 and 50 gives 2.
        if (selected && y is >= -99 and <= -71 && Math.Abs(x) <= 105 && tab != seats[0].hunter)
            return TouchTab(tab);

        int button = Array.IndexOf(fingers, touch.Finger);
        if (button >= 0)
        {
            Hold(button, NoFinger);
            return button switch
            {
                BackButton => ClickBack(1),
                ConfirmButton => ClickStart(1, Confirm),
                LeftArrow => ClickLeft(1),
                _ => ClickRight(1),
            };
        }

        // A lift that let go of the preview's trigger must not count as a confirm too.
        if (status != "choose" || seats[0].preview?.ReleaseTrigger() == true)
            return false;
        bool blocked = touchSelectBlock;
        touchSelectBlock = false;
        return !blocked && IsOn(touch, screens[seats[0].hunter]) && ClickStart(1, Confirm);
    }

    /// <summary>
    /// The difference may be two steps, which MoveList wraps: from 2 to 0 is -2, and (2 - 2 + 3) %
    /// 3 is 0.
    /// </summary>
    bool TouchTab(int hunter) => MoveList(1, hunter - seats[0].hunter);

    void BuildTouchButtons() =>
        touchButtons = [
            Add("touchButton0", null, 12 - HalfWidth, 12 - HalfHeight, 80, backdrop, shown: false),
            Add("touchButton1", null, 0, 12 - HalfHeight, 80, backdrop, shown: false),
            Add("touchButton2", null, -110, -27, 80, room, shown: false),
            Add("touchButton3", null, 110, -27, 80, room, shown: false),
        ];

    void UpdateTouchButtons()
    {
        Sprite[] Plates(string key) => [gfx.GetTextButtonSprite(Text(key), 0), gfx.GetTextButtonSprite(Text(key), 1)];
        var confirm = Plates("confirm");
        // Pairs of rest and pressed in button order, as Hold reads them: a held right arrow takes
        // entry 3 * 2 + 1 = 7.
        touchButtonSprites = [.. Plates("back"), .. confirm, sprites[69], sprites[71], sprites[70], sprites[72]];
        // The word's width depends on the text, so the place can only be set once its picture is
        // made.
        touchButtons[ConfirmButton].SetPosX(HalfWidth - 12 - confirm[0].Width);
        for (int i = 0; i < touchButtons.Length; i++)
            Hold(i, NoFinger);
        ShowTouchButtons();
    }

    void ShowTouchButtons()
    {
        foreach (var button in touchButtons)
            button.SetActive(UsesTouch(1));
    }

    void Hold(int button, int finger)
    {
        fingers[button] = finger;
        touchButtons[button].SetSprite(touchButtonSprites[button * 2 + (finger == NoFinger ? 0 : 1)]);
    }
}
