/*
 * Turns finger events on the computer into its arrow, Back and Enter clicks. TouchBegin and
 * TouchMove mark what lies under the finger as held, and TouchEnd lets it all go and then acts on
 * the first match: the top edge, the arrows, the prompts, the screen, and last the dashboard keys.
 * A briefing does not wait for the lift and takes the touch as Enter. touchSelected carries a hold
 * on the middle from one event to the next.
 */
namespace Gritlock;

// A finger holds whatever it rests on, and that acts when it lifts.
public sealed partial class ComputerMap
{
    /// <summary>A finger is holding the middle of the screen.</summary>
    bool touchSelected;

    /// <summary>Where a finger is, in game pixels right of and below the corner of the computer's screen.</summary>
    public Vector2 OnScreen(Touch touch) => (touch.Position - screen.sprite.Position) * new Vector2(1, -1) / gfx.maxRes;

    public override bool TouchBegin(Touch touch)
    {
        TouchMove(touch);
        return false;
    }

    public override bool TouchMove(Touch touch)
    {
        if (!touchButtonsActive)
            return false;
        // The arrow zones reach 29 pixels past both sides of the 320 wide screen, and leave X from
        // 80 to 240, both included, to the middle.
        var at = OnScreen(touch);
        bool inBand = at.Y is >= 1 and <= 128;
        leftArrow.Track(touch, inBand && at.X is >= -29 and < 80);
        rightArrow.Track(touch, inBand && at.X is > 240 and <= 349);

        // Both prompts are tracked before either result counts, so a finger that slides from Enter
        // to Back frees Enter. Back wins where their margins overlap.
        bool onBack = backPrompt.Track(touch, IsNear(touch, backPrompt));
        if (enterPrompt.Track(touch, !onBack && IsNear(touch, enterPrompt)) || onBack)
            return true;

        // A finger that rests in the middle asks for a drag again at each move until the screen in
        // use agrees to one.
        if (!inBand || at.X is < 80 or > 240)
            EndDrag();
        else if (!touchSelected)
            touchSelected = Area?.StartDrag() ?? Level?.StartDrag() ?? false;
        if (arcade)
            Area?.TouchMoveArcade(touch);
        if (Brief is not null)
            return TapEnter();
        return levelEngage.Track(touch, IsOnEngage(touch));
    }

    public override bool TouchEnd(Touch touch)
    {
        // Read before EndDrag clears it. The keys are likewise lifted ahead of every return, or
        // one could stay pressed.
        bool dragged = touchSelected;
        bool left = leftArrow.Lift(touch),
            right = rightArrow.Lift(touch),
            back = backPrompt.Lift(touch),
            enter = enterPrompt.Lift(touch);
        levelEngage.Lift(touch);
        EndDrag();

        var (x, width) = (touch.Position.X, gfx.screenWidth);
        // Y is 0 at the top edge and falls below it, so with a maxRes of 2 this is the top 60
        // screen pixels.
        bool atTop = -touch.Position.Y < 30 * gfx.maxRes;
        if (atTop && arcade && Area is not null && x > width / 3f && x < width * 2 / 3f)
        {
            mainMenu.StartHighscoreFromComputerMap();
            return true;
        }
        if (atTop && x > width - 30 * gfx.maxRes)
            return OpenPausePage();
        if (left || right)
            return TapArrow(left);
        if (back)
            return TapBack();
        if (enter)
            return TapEnter();
        if (touchButtonsActive && TouchScreen(touch))
            return true;
        if (!dragged)
            return TouchKeys(touch);
        if (Level is { } level)
            level.ClickIntel();
        else if (Area is not null)
            TapEnter();
        return false;
    }

    /// <summary>Offers a lifted finger to the screen in use.</summary>
    bool TouchScreen(Touch touch)
    {
        if (Level?.Info is { } info)
            return OnScreen(touch) is { X: > 0 and < 311, Y: > 0 and < 171 } && info.Touch(touch);
        if (Area is { } area)
            return arcade && area.TouchEnd(touch);
        if (!IsOnEngage(touch))
            return false;
        Level?.ClickStart();
        return true;
    }

    bool TouchKeys(Touch touch)
    {
        bool Hits(ComputerKeys.Button key) => !arcade && key.sprite.isActive && IsOn(touch, key.sprite);

        if (Hits(computerKeys.left) || Hits(computerKeys.right))
            return TapArrow(left: Hits(computerKeys.left));
        if (Hits(computerKeys.back))
            return TapBack();
        return Hits(computerKeys.enter) && TapEnter();
    }

    void EndDrag()
    {
        // Without this, each move outside the middle would end a drag that never began and reset
        // the printer's colour.
        if (!touchSelected)
            return;
        touchSelected = false;
        Area?.DragEnd();
        Level?.DragEnd();
        printer.SetPrintVer(ComputerPrinter.Orange);
    }

    /// <summary>
    /// Measured in screen pixels. With a half width of 20, a finger 31 from the centre is near and
    /// one at 32 is not.
    /// </summary>
    bool IsNear(Touch touch, TouchKey prompt)
    {
        const int Slack = 12;
        var bounds = prompt.sprite.sprite.Bounds;
        return (Vector2.Abs(bounds.Center - touch.Position) - bounds.HalfSize) is { X: < Slack, Y: < Slack };
    }

    bool IsOnEngage(Touch touch) =>
        levelEngage.sprite.isActive
        && (Vector2.Abs(levelEngage.sprite.sprite.Bounds.Center - touch.Position) / gfx.maxRes) is { X: < 70, Y: < 40 };

    bool TapArrow(bool left)
    {
        // Update counts this down and releases the arrows when it reaches 0, on the fifth frame.
        releaseKeys = 5;
        return left ? ClickLeft(1) : ClickRight(1);
    }

    bool TapBack()
    {
        ClickBack(1);
        return ClickBackRelease(1);
    }

    bool TapEnter()
    {
        // The release follows at once, whatever the press returned, since a tap sends no key-up of
        // its own.
        bool used = ClickStart(1, Confirm);
        ClickStartRelease(1, Confirm);
        return used;
    }
}
