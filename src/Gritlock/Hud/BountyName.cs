namespace Gritlock;

/// <summary>A boss's name, typed out over the boss's health bar. Its owner steps it.</summary>
public sealed class BountyName
{
    const int TypeFrames = 60;
    const int FadeFrames = 10;

    readonly Main main;
    readonly Gfx gfx;
    readonly SpriteObject sprite;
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
    }

    /// <summary>Moves the card to the top of the screen: over the letterbox, or under it.</summary>
    public void SetBossPos(bool atTop)
    {
        sprite.SetLayer(atTop ? Layers.Menu : Layers.Gui);
        sprite.SetParent(null);
        sprite.SetPos(gfx.screenWidth / 2 - gfx.myRes * tex.Width / 2, 4 * gfx.myRes);
        sprite.SetScale(gfx.myRes);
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

    public void SetAlpha(float alpha) => sprite.SetAlpha(alpha);

    public void Kill() => sprite.Kill();

    void Show(string newStatus)
    {
        status = newStatus;
        if (!main.gameData.HideHud)
            sprite.SetActive(true);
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
    }
}
