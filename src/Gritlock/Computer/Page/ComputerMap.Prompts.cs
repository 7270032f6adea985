/*
 * Draws and places the prompts in one of two styles, chosen by whether player one uses touch.
 * BuildPrompts creates them all hidden, and needs the screen and overlay to exist already.
 * UpdateInteractionButtons then redraws them and has to be called again when the controls, the
 * language or the screen in use change. Whether the back and enter prompts show is up to
 * ComputerKeys.SetActiveKeys, so this code hides them by moving them away.
 */
namespace Gritlock;

// The words along the bottom of the screen that say what the buttons do. For a finger they are buttons themselves.
public sealed partial class ComputerMap
{
    /// <summary>Moves a prompt out of sight, whatever the screens say about showing it.</summary>
    const int OffScreen = 10000;

    public TouchKey backPrompt = null!,
        enterPrompt = null!,
        intelPrompt = null!;

    TouchKey leftArrow = null!,
        rightArrow = null!,
        levelEngage = null!;
    SpriteObject pauseButton = null!;
    /// <summary>
    /// ClickStartRelease reads this too, to send a finger to the intel instead of straight into the
    /// level.
    /// </summary>
    bool touchButtonsActive;

    /// <summary>Redraws the prompts for player one's controls and for the screen in use.</summary>
    public void UpdateInteractionButtons()
    {
        touchButtonsActive = UsesTouch(1);
        // The touch-only buttons are cleared first; LayOutTouchPrompts and MirrorArrowKeys bring
        // back the ones that apply.
        leftArrow.sprite.SetActive(false);
        rightArrow.sprite.SetActive(false);
        levelEngage.sprite.SetActive(false);
        UpdateTouchPauseButton();
        if (touchButtonsActive)
            LayOutTouchPrompts();
        else
            LayOutButtonPrompts();
    }

    void BuildPrompts()
    {
        TouchKey Hidden(string name, int x, int y, Node parent, int order = 80) =>
            new(Add(name, null, x, y, parent, order, active: false));

        backPrompt = Hidden("BackButton", 0, 0, screen.sprite);
        enterPrompt = Hidden("engageButton", 0, 0, screen.sprite);
        intelPrompt = Hidden("intelButton", 0, 0, screen.sprite);
        levelEngage = Hidden("levelEngageButton", 0, HalfHeight - 50, Overlay, order: 90);

        var pictures = mainMenu.hudSprites;
        // Column 433 of the car's picture, measured from the middle of the view once the slide is
        // over. With HalfWidth at 240 and a slide of 308 that is -115, which puts the right arrow
        // at 178.
        int left = 433 - HalfWidth - SlideDistance();
        leftArrow = Hidden("touchButtonLeft", left, -20, Overlay);
        leftArrow.SetPictures(pictures[108], pictures[110]);
        rightArrow = Hidden("touchButtonRight", left + 293, -20, Overlay);
        rightArrow.SetPictures(pictures[109], pictures[111]);
        pauseButton = Add("pause", pictures[24], HalfWidth - 22, 8 - HalfHeight, Overlay, 101, active: false);
    }

    void LayOutButtonPrompts()
    {
        var (pad, keys) = (main.gamepad, main.keyboard);
        bool usesPad = gfx.GetUsesIconography(1) == IconographyType.Gamepad;
        // Draws one prompt and returns its width, which the positions below are worked out from.
        // Normal and pressed share a picture.
        int Label(TouchKey prompt, string button, Key key, string textKey)
        {
            string glyph = usesPad ? MainMenu.StringToOrangeButtonCode(button) : MainMenu.KeyCodeToString(key);
            var label = gfx.GetSmallTextSprite($"{glyph} {Text(textKey)}", ComputerPrinter.Orange, specialSigns: true);
            prompt.SetPictures(label, label);
            return label.Width;
        }

        Label(backPrompt, pad.GetAssignedActionButton(true, inMenu: true), keys.ActionKey_p0, "back");
        string verb = Area is null ? "engage" : "enter";
        int enter = Label(enterPrompt, pad.GetAssignedJumpButton(true, inMenu: true), keys.JumpKey_p0, verb);
        int intel = Label(intelPrompt, pad.GetAssignedThrowButton(true, inMenu: true), keys.ThrowKey_p0, "intel");
        // SetActiveKeys can still switch these prompts on in the arcade, so they are pushed out of
        // view instead.
        int y = 154 + (arcade ? OffScreen : 0);
        backPrompt.sprite.SetPos(17, y);
        // Laid out from the right: with widths of 60 and 40, enter runs from 232 to 292 and intel
        // from 181 to 221, a gap of 11.
        enterPrompt.sprite.SetPos(292 - enter, y);
        intelPrompt.sprite.SetPos(281 - enter - intel, y);
    }

    // A finger always goes by way of the intel, so there is no button for it.
    void LayOutTouchPrompts()
    {
        string back = Text("back");
        string enter = Text(Level?.Info is null ? "enter" : "engage");
        backPrompt.SetPictures(DrawTouchPrompt(back, pressed: false), DrawTouchPrompt(back, pressed: true));
        enterPrompt.SetPictures(DrawTouchPrompt(enter, pressed: false), DrawTouchPrompt(enter, pressed: true));
        int y = 158 + (arcade ? OffScreen : 0);
        backPrompt.sprite.SetPos(23, y);
        // The picture is 30 wider than its text and has its pivot 5 in from the left, so its right
        // edge falls at 294 whatever the label.
        enterPrompt.sprite.SetPos(269 - gfx.GetSmallTextSize(enter)[0], y);
        intelPrompt.sprite.SetPosY(OffScreen);
        if (!arcade || Level is null)
            return;
        // The usual enter prompt is out of view in the arcade, so a level there gets this button,
        // centred on the overlay.
        var button = gfx.GetTextButtonSprite(Text("engage"), 0);
        levelEngage.SetPictures(button, gfx.GetTextButtonSprite(Text("engage"), 1));
        levelEngage.sprite.SetPosX(-(int)button.LocalBounds.Center.X);
        levelEngage.sprite.SetActive(true);
    }

    Sprite DrawTouchPrompt(string label, bool pressed)
    {
        const int Height = 21;
        var frame = mainMenu.hudSprites[pressed ? 90 : 89];
        int width = gfx.GetSmallTextSize(label)[0] + 30;
        var texture = new Texture(width, Height);
        for (int x = 0; x < width; x++)
        {
            // The frame's first column serves both ends and its second is repeated in between,
            // which stretches it to any label.
            int column = frame.Rect.X + (x == 0 || x == width - 1 ? 0 : 1);
            texture.Copy(frame.Texture, new PixelRect(column, frame.Rect.Y, 1, frame.Height), x, 0);
        }
        gfx.AddSmallText(texture, label, 15, 7, pressed ? ComputerPrinter.Bright : ComputerPrinter.Orange);

        // Comes after the frame and the text, so that only pixels still mostly see-through take
        // the tint; the outermost ring is left as it is.
        var tint = new Pixel(80, 35, 9, 128).ToColor();
        for (int x = 1; x < width - 1; x++)
        {
            for (int y = 1; y < Height - 1; y++)
            {
                if (texture.GetPixel(x, y).A < 0.5f)
                    texture.SetPixel(x, y, tint);
            }
        }
        return new Sprite(texture, new Vector2(5f / width, 4f / Height));
    }

    void UpdateTouchPauseButton() =>
        pauseButton.SetActive(
            touchButtonsActive
                && gameData.players < 2
                && !main.gamepad.GetPlayerHasController(1)
                && !mainMenu.ShowsJoinPrompt
        );

    void MirrorArrowKeys()
    {
        if (arcade || !touchButtonsActive)
            return;
        // A dashboard arrow stays visible while it is held, even when switched off, so its touch
        // arrow does not vanish under the finger.
        leftArrow.sprite.SetActive(computerKeys.left.sprite.isActive);
        rightArrow.sprite.SetActive(computerKeys.right.sprite.isActive);
    }
}
