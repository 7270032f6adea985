/*
 * Gives menu pages their default answers to buttons and fingers. Directions go through Move, which
 * checks the player, shifts selectedNr and plays the sound, while most other buttons do nothing
 * until a page overrides them. Touches are translated into the same calls: moving a finger selects
 * a choice, lifting it there presses and releases confirm, and lifting it outside the outline can
 * act as exit. A click may close the page, so IsClosed is checked before the matching release is
 * sent.
 */
namespace Gritlock;

// Every handler answers whether it used the input.
public abstract partial class MenuPage
{
    /// <summary>A finger is over a choice.</summary>
    protected bool touchSelect;

    /// <summary>
    /// Controller 0 admits either player, but nobody gets through until the status is "show".
    /// </summary>
    public virtual bool InputDenied(int player) => status != "show" || (controller != 0 && controller != player);

    /// <summary>With only fingers on the page, nothing is highlighted until one of them rests on a choice.</summary>
    public virtual bool ShowSelection() => touchSelect || !OnlyTouchUsers();

    /// <summary>
    /// A page open to both counts as touch-only when both players use touch; one pad or keyboard
    /// brings the highlight back.
    /// </summary>
    public virtual bool OnlyTouchUsers() => controller == 0 ? UsesTouch(1) && UsesTouch(2) : UsesTouch(controller);

    protected bool UsesTouch(int player) => gfx.GetUsesIconography(player) == IconographyType.Touch;

    /// <summary>Whether this is the confirm button of a player who may use the page.</summary>
    protected bool Confirms(int player, int button) => button == Confirm && !InputDenied(player);

    /// <summary>What "back" does on most pages.</summary>
    protected bool CloseFor(int player)
    {
        if (InputDenied(player))
            return false;
        Resume();
        return true;
    }

    public virtual bool MoveSelection(int step)
    {
        // An empty page would otherwise divide by zero below.
        if (menuLength == 0)
            return false;
        // Adding menuLength keeps a step back from going negative: with 5 choices, -1 from 0 gives
        // 4. This holds for steps back of up to menuLength.
        selectedNr = (selectedNr + step + menuLength) % menuLength;
        UpdateList();
        return true;
    }

    public virtual void SetSelection(int index)
    {
        // The inner Max keeps the upper bound at 0 on an empty page, since Clamp throws when the
        // maximum is below the minimum.
        selectedNr = Math.Clamp(index, 0, Math.Max(menuLength - 1, 0));
        UpdateList();
    }

    public virtual bool ClickAnykey() => false;

    /// <param name="button"><see cref="Confirm"/>, <see cref="FireButton"/> or <see cref="ThrowButton"/>.</param>
    public virtual bool ClickStart(int player, int button) => false;

    public virtual bool ClickBack(int player) => false;

    public virtual bool ClickExit(int player) => ClickBack(player);

    public virtual bool ClickGamepadStart(int player) => !InputDenied(player) && mainMenu.UnpauseResume();

    /// <summary>
    /// Up and down step by a whole row of menuWidth. A single choice is left out, as it would wrap
    /// onto itself and still play the sound.
    /// </summary>
    public virtual bool ClickUp(int player) => menuLength != 1 && Move(player, -menuWidth);

    public virtual bool ClickDown(int player) => menuLength != 1 && Move(player, menuWidth);

    /// <summary>
    /// Left and right stop at the ends of a row: with a width of 3, index 3 starts a row and cannot
    /// go left. In a single column neither does anything.
    /// </summary>
    public virtual bool ClickLeft(int player) => selectedNr % menuWidth != 0 && Move(player, -1);

    public virtual bool ClickRight(int player) => selectedNr % menuWidth != menuWidth - 1 && Move(player, 1);

    public virtual bool ClickStartRelease(int player, int button) => false;

    public virtual bool ClickBackRelease(int player) => false;

    public virtual bool ClickExitRelease(int player) => ClickBackRelease(player);

    public virtual bool ClickGamepadStartRelease(int player) => false;

    public virtual bool ClickUpRelease(int player) => false;

    public virtual bool ClickDownRelease(int player) => false;

    public virtual bool ClickLeftRelease(int player) => false;

    public virtual bool ClickRightRelease(int player) => false;

    bool Move(int player, int step)
    {
        // Refused or empty moves stay silent and count as unused input.
        if (InputDenied(player) || !MoveSelection(step))
            return false;
        snd.PlayMenuSound(mainMenu.selectSound, 1);
        return true;
    }

    /// <summary>Whether a finger is on a sprite, with some game pixels to spare on each side.</summary>
    protected bool IsOn(Touch touch, SpriteObject target, int marginX = 0, int marginY = 0)
    {
        var bounds = target.sprite.Bounds;
        // The gap is the distance beyond the sprite's edge on each axis, negative inside. The
        // bounds are in screen pixels, so the margins are scaled by maxRes: a gap of 3 passes with
        // margin 2 at maxRes 2, because 3 < 4.
        var gap = Vector2.Abs(bounds.Center - touch.Position) - bounds.HalfSize;
        return gap.X < marginX * gfx.maxRes && gap.Y < marginY * gfx.maxRes;
    }

    /// <summary>
    /// Each choice has three entries in selectionFrame and the middle one is tested, so choice 2
    /// looks at entry 7.
    /// </summary>
    public virtual bool TouchOnButton(Touch touch, int index) =>
        index < selectionObjects.Length && IsOn(touch, selectionFrame[3 * index + 1], marginX: 2);

    public virtual bool TouchBegin(Touch touch) => TouchMove(touch);

    public virtual bool TouchMove(Touch touch)
    {
        // Starts afresh on each move and takes the first choice hit. When none is hit, selectedNr
        // keeps its old value and just touchSelect drops.
        touchSelect = false;
        for (int i = 0; i < menuLength && !touchSelect; i++)
        {
            if (TouchOnButton(touch, i))
                (touchSelect, selectedNr) = (true, i);
        }
        UpdateList();
        return touchSelect;
    }

    public virtual bool TouchEnd(Touch touch)
    {
        // Ends the highlight but leaves selectedNr alone, which the next test needs to find the
        // choice under the finger.
        LiftFinger();
        if (menuLength > 0 && TouchOnButton(touch, selectedNr))
            return Tap();
        // ClickExit stands last because it acts: it runs for a lift outside the outline, on a page
        // that has one and is not the pause page.
        if (!outlineEnabled || menuId == "PauseMenu" || IsInsideOutline(touch.Position) || !ClickExit(1))
            return false;
        if (!IsClosed)
            ClickExitRelease(1);
        return true;
    }

    /// <summary>
    /// A cancelled touch counts as a lifted finger, so it can still press a choice.
    /// </summary>
    public virtual bool TouchCancel(Touch touch) => TouchEnd(touch);

    protected void LiftFinger()
    {
        if (!touchSelect)
            return;
        touchSelect = false;
        UpdateList();
    }

    /// <summary>Presses and releases the confirm button.</summary>
    protected bool Tap()
    {
        // Touches act as player 1, so a page that belongs to player 2 can refuse them through
        // InputDenied.
        if (!ClickStart(1, Confirm))
            return false;
        if (!IsClosed)
            ClickStartRelease(1, Confirm);
        return true;
    }

    bool IsInsideOutline(Vector2 point)
    {
        // The outer corner frames mark the area. In these bounds y grows upwards, unlike in the
        // positions given to pieces, so the top left corner sets the upper limit. The slack is 4
        // game pixels, or 12 screen pixels at maxRes 3.
        var topLeft = menuFrames[0].sprite.Bounds.Center;
        var bottomRight = menuFrames[3].sprite.Bounds.Center;
        int slack = 4 * gfx.maxRes;
        return point.X >= topLeft.X - slack
            && point.X <= bottomRight.X + slack
            && point.Y <= topLeft.Y + slack
            && point.Y >= bottomRight.Y - slack;
    }
}
