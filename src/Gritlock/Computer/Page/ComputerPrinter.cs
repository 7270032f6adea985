namespace Gritlock;

/// <summary>
/// Types a text into a sprite that a screen owns, a letter every other frame, and leaves the cursor blinking behind it.
/// There is one text at a time. It also keeps the typing sound for whoever else types.
/// </summary>
public sealed class ComputerPrinter(Main main, ComputerMap computerMap)
{
    /// <summary>The computer's two colours of the fonts.</summary>
    public const int Orange = 3,
        Bright = 5;
    public const string Cursor = "■";

    const int LetterHeight = 6;

    readonly Gfx gfx = main.gfx;
    SpriteObject? printSign;
    Texture? tex;
    Channel? typeSource;
    string printString = "";
    int[] size = [];
    bool printLarge,
        printDone = true;
    int printTime,
        printVer = Orange;

    public void StartPrint(SpriteObject target, string text, bool large)
    {
        StartCursor(target, 0, 0, large, order: Math.Max(29, target.sprite.Order));
        (printString, size, printDone) = (text, Measure(text), false);
        tex = new Texture(size[0], size[1]);
        target.SetSprite(new Sprite(tex, new Vector2(0, 1 - size[3] / (float)tex.Height)));
    }

    /// <summary>Shows the blinking cursor alone.</summary>
    public void StartCursor(SpriteObject target, int x, int y, bool large = false, int order = 33)
    {
        printSign?.Kill();
        (tex, printLarge, printTime, printDone) = (null, large, 0, true);
        printSign = computerMap.Add("printSign", DrawCursor(), x, y, target.sprite, order);
    }

    /// <summary>Ends the typing and removes the cursor. What has been typed stays.</summary>
    public void StopPrint()
    {
        printSign?.Kill();
        (printSign, printDone) = (null, true);
        StopTypeSound();
    }

    public void SetPrintVer(int version)
    {
        if (version == printVer)
            return;
        printVer = version;
        printSign?.SetSprite(DrawCursor());
        if (printDone)
            Draw(printString);
    }

    public void DoPrint()
    {
        if (printSign is null)
            return;
        printTime++;
        if (printSign.sprite.IsDestroyed)
            StopPrint();
        else if (printDone)
        {
            if (printTime % 4 == 0)
                printSign.SetActive(printTime % 8 == 4);
        }
        else if (printTime % 2 == 1)
        {
            if (printTime == 1)
                StartTypeSound();
            Draw(printString[..(printTime / 2)]);
            if (printTime / 2 < printString.Length)
                return;
            (printDone, printTime) = (true, 0);
            StopTypeSound();
        }
    }

    public void StartTypeSound()
    {
        if (typeSource is not null || !main.snd.audioClips.TryGetValue("TypeSignal", out var clip))
            return;
        typeSource = main.snd.GetMenuAudioSource();
        (typeSource.Clip, typeSource.Loop) = (clip, true);
        typeSource.Play();
    }

    public void StopTypeSound()
    {
        main.snd.ReturnMenuLoop(typeSource);
        typeSource = null;
    }

    /// <summary>Writes small text that stands on a row of a texture, and returns where it ends.</summary>
    public int Write(Texture texture, string text, int x, int row, int version = Orange)
    {
        int[] measures = gfx.GetSmallTextSize(text);
        gfx.AddSmallText(texture, text, x, row - measures[2], version, size: measures);
        return x + measures[0];
    }

    /// <summary>Wipes the line on that row from <paramref name="x"/> on, and writes another in its place.</summary>
    public void Rewrite(Texture texture, string text, int x, int row, int version = Orange)
    {
        int top = Math.Min(texture.Height, row + LetterHeight + (gfx.useLanguage ? Gfx.LatinLift : 0));
        for (int y = row; y < top; y++)
        {
            for (int column = x; column < texture.Width; column++)
                texture.SetPixel(column, y, Color.Clear);
        }
        Write(texture, text, x, row, version);
    }

    int[] Measure(string text) => printLarge ? gfx.GetTextSize(text) : gfx.GetSmallTextSize(text);

    Sprite DrawCursor() => printLarge ? gfx.GetTextSprite(Cursor, printVer) : gfx.GetSmallTextSprite(Cursor, printVer);

    void Draw(string typed)
    {
        if (tex is null || printSign is null)
            return;
        tex.Fill(Color.Clear);
        if (printLarge)
            gfx.AddText(tex, typed, 0, 0, printVer, size: size);
        else
            gfx.AddSmallText(tex, typed, 0, 0, printVer, size: size);
        printSign.SetPosX(Measure(typed)[0]);
    }
}
