namespace Gritlock;

/// <summary>
/// A boss's name, typed out over the boss's health bar on a steel tab of the bar's own make, so that whatever the level
/// hangs behind it never crosses the letters. Its owner steps it.
/// </summary>
public sealed class BountyName
{
    const int TypeFrames = 60;
    const int FadeFrames = 10;

    // The tab reaches from three pixels over the letters down to the bar's frame, and five past them on either side
    // of its sloped ends.
    const int PlateAbove = 3;
    const int PlateHeight = 13;
    const int PlateSide = 8;
    const int PlateSlope = 3;

    // The bar frame's steel: its outline, its lit edge, its face and its shade; the tab's dark glass; the bar's rivets.
    static readonly Color Outline = Color.FromRgb(0x080913);
    static readonly Color Lit = Color.FromRgb(0x8A9BB4);
    static readonly Color Face = Color.FromRgb(0x4F5C7A);
    static readonly Color Shade = Color.FromRgb(0x2A3048);
    static readonly Color Glass = Color.FromRgb(0x10142A);
    static readonly Color Deep = Color.FromRgb(0x080A18);
    static readonly Color Rivet = Color.FromRgb(0xF4C23C);

    readonly Main main;
    readonly Gfx gfx;
    readonly SpriteObject sprite;
    readonly SpriteObject plate;
    readonly Texture tex;
    readonly string bountyName;
    readonly int[] textSize;
    readonly int typeSpeed;
    int typeTime,
        textNr,
        time;

    public string status = "idle";

    public BountyName(Main main, string name, float centerX, float centerY)
    {
        (this.main, gfx, bountyName) = (main, main.gfx, name);
        textSize = gfx.GetTextSize(name, specialSigns: true);
        typeSpeed = TypeFrames / name.Length;
        tex = new Texture(textSize[0], textSize[1]);
        sprite = new SpriteObject(main, "BountyName");
        sprite.SetSprite(new Sprite(tex, new Vector2(0, 1 - textSize[3] / (float)tex.Height)));
        sprite.SetPos(centerX - tex.Width / 2, centerY - 4);
        plate = new SpriteObject(main, "BountyNamePlate");
        plate.SetSprite(MakePlate(textSize[0], textSize[3]));
        plate.SetPos(centerX - tex.Width / 2, centerY - 4);
        plate.SetSortingOrder(-25);
    }

    /// <summary>
    /// The tab under a name of the given width whose line lies the given pixels under its top. Its pivot is the name's
    /// own, so that the two stand together wherever the name goes.
    /// </summary>
    static Sprite MakePlate(int width, int ascent)
    {
        int plateWidth = width + 2 * PlateSide;
        var plate = new Texture(plateWidth, PlateHeight);
        for (int row = 0; row < PlateHeight; row++)
        {
            // The ends slope out toward the bar, like the points of the bar's own frame.
            int inset = Math.Max(0, PlateSlope - row);
            for (int column = inset; column < plateWidth - inset; column++)
            {
                bool edge = column == inset || column == plateWidth - 1 - inset;
                var color =
                    row == 0 || edge ? Outline
                    : row == 1 ? Lit
                    : row == 2 ? Face
                    : column == inset + 1 || column == plateWidth - 2 - inset ? Shade
                    : row >= PlateHeight - 3 ? Deep
                    : Glass;
                plate.SetPixel(column, PlateHeight - 1 - row, color);
            }
        }
        foreach (int column in (int[])[PlateSlope + 2, plateWidth - PlateSlope - 3])
        {
            plate.SetPixel(column, PlateHeight - 7, Rivet);
            plate.SetPixel(column, PlateHeight - 8, Face);
        }
        int line = PlateAbove + ascent;
        return new Sprite(plate, new Vector2(PlateSide / (float)plateWidth, 1 - line / (float)PlateHeight));
    }

    /// <summary>Moves the card to the top of the screen: over the letterbox, or under it.</summary>
    public void SetBossPos(bool atTop)
    {
        foreach (var part in (ReadOnlySpan<SpriteObject>)[plate, sprite])
        {
            part.SetLayer(atTop ? Layers.Menu : Layers.Gui);
            part.SetParent(null);
            part.SetPos(gfx.screenWidth / 2 - gfx.myRes * tex.Width / 2, 4 * gfx.myRes);
            part.SetScale(gfx.myRes);
        }
    }

    public void StartMessage()
    {
        Show("type");
        (typeTime, textNr) = (typeSpeed - 1, 0);
        main.snd.PlayGameSound("Typewriter", 0, 1);
    }

    public void StartMessageInstant()
    {
        Show("show");
        Write(bountyName);
    }

    public void StartFadeOut() => (status, time) = ("fadeOut", 0);

    public void FrameEvent()
    {
        if (status == "type")
            DoType();
        else if (status == "fadeOut")
            DoFadeOut();
    }

    public void SetAlpha(float alpha)
    {
        sprite.SetAlpha(alpha);
        plate.SetAlpha(alpha);
    }

    public void Kill()
    {
        sprite.Kill();
        plate.Kill();
    }

    void Show(string newStatus)
    {
        status = newStatus;
        if (main.gameData.HideHud)
            return;
        sprite.SetActive(true);
        plate.SetActive(true);
    }

    // The whole name's size keeps the baseline still as letters with tails arrive.
    void Write(string text) => gfx.AddText(tex, text, 0, 0, size: textSize, specialSigns: true);

    void DoType()
    {
        if (++typeTime < typeSpeed)
            return;
        typeTime = 0;
        Write(bountyName[..++textNr]);
        if (textNr == bountyName.Length)
            status = "show";
    }

    void DoFadeOut()
    {
        if (++time <= FadeFrames)
        {
            SetAlpha(1 - time / (float)FadeFrames);
            return;
        }
        status = "done";
        sprite.Clear();
        plate.Clear();
    }
}
