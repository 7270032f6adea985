/*
 * Draws a line into a texture of its own and keeps a box blinking behind the last letter.
 * StartText measures the line and sets it up, and each FrameEvent then adds a letter or, once all
 * are out, counts the blink down. The typing sound belongs to the shared ComputerPrinter.
 */
namespace Gritlock;

/// <summary>The one line that the computer types while it boots, a letter each frame, with a block cursor.</summary>
public sealed class ComputerText
{
    const int BlinkSpeed = 10;

    readonly Gfx gfx;
    readonly ComputerPrinter printer;
    readonly SpriteObject sprite,
        boxSprite;
    string text = "";
    int[] textSize = [];
    int textNr,
        boxTime;

    /// <summary>
    /// Takes the printer and the screen from the page, so the page has to make both first.
    /// </summary>
    public ComputerText(Main main, ComputerMap computerMap)
    {
        (gfx, printer) = (main.gfx, computerMap.printer);
        sprite = computerMap.Add("ComputerText", null, 0, 0, computerMap.screen.sprite, 60, active: false);
        boxSprite = computerMap.Add("box", ComputerFlash.Block(4, 5, Color.FromRgb(0xff8436)), 0, 0, sprite.sprite, 60);
    }

    public void StartText(string line, int x, int y, bool instantly = false)
    {
        (text, textSize) = (line, gfx.GetSmallTextSize(line));
        // Sized for the whole line at once, so typing never has to replace the texture.
        sprite.SetSprite(new Sprite(new Texture(textSize[0], textSize[1]), Vector2.UnitY));
        sprite.SetPos(x, y);
        sprite.SetActive(true);
        Type(instantly ? line.Length : 0);
        if (!instantly)
            printer.StartTypeSound();
    }

    public void FrameEvent()
    {
        if (!sprite.isActive)
            return;
        // The twelve letters of "initializing" take twelve calls. The box goes dark ten calls
        // later, which also ends the typing sound, and lights again after ten more.
        if (textNr < text.Length)
            Type(textNr + 1);
        else if (--boxTime == BlinkSpeed)
        {
            boxSprite.SetActive(false);
            printer.StopTypeSound();
        }
        else if (boxTime == 0)
            LightCursor();
    }

    public void HideText() => sprite.SetActive(false);

    /// <summary>
    /// Draws the line anew from its first letter, over what is there already, and relights the box
    /// so that it never blinks while letters come.
    /// </summary>
    void Type(int count)
    {
        string typed = text[..(textNr = count)];
        gfx.AddSmallText(sprite.GetSprite()!.Texture, typed, 0, 0, ComputerPrinter.Orange, size: textSize);
        boxSprite.SetPosX(gfx.GetSmallTextSize(typed)[0]);
        LightCursor();
    }

    void LightCursor()
    {
        boxTime = 2 * BlinkSpeed;
        boxSprite.SetActive(true);
    }
}
