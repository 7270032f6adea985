namespace Gritlock;

/// <summary>What the two revive signs share: a word and the seconds left, popping up and shrinking away.</summary>
public abstract class ReviveSignBase
{
    const int FadeFrames = 10;
    const int FirstDigit = 10;

    protected readonly Main main;
    protected readonly RevivePlayer revivePlayer;
    protected readonly Node root;

    readonly Node word;
    readonly Node tens;
    readonly Node ones;
    readonly Sprite[] numberGfx;
    readonly Sprite[] words = new Sprite[2];
    readonly Boing sizeBoing = new(0.2f, 0.6f);
    string status = "idle";
    int time;

    protected ReviveSignBase(Main main, RevivePlayer revivePlayer, string numberSheet, int order)
    {
        this.main = main;
        this.revivePlayer = revivePlayer;
        numberGfx = main.gfx.GetGameGfx(numberSheet);
        root = main.Runtime.Scene.Create(GetType().Name, main.gfx.levelSprite);
        root.Active = false;
        word = AddPart("revive text", order);
        tens = AddPart("revive nr1", order);
        ones = AddPart("revive nr2", order);
        GenerateText();
    }

    protected int TextWidth => word.Sprite?.Width ?? 0;

    public bool Showing() => status == "show";

    /// <summary>Draws the words anew, in the current language.</summary>
    public void GenerateText()
    {
        words[0] = RenderText(main.gameText.GetString("revive"));
        words[1] = RenderText(main.gameText.GetString("reboot"));
        word.Sprite = Word;
    }

    public virtual void StartSign()
    {
        word.Sprite = Word;
        sizeBoing.Start(80);
        root.LocalScale = new Vector2(0.2f);
        root.Active = true;
        status = "show";
    }

    public virtual void StartFadeOut()
    {
        if (Showing())
            (status, time) = ("fadeOut", 0);
    }

    public virtual void Clear()
    {
        root.Active = false;
        status = "idle";
    }

    public void FrameEvent()
    {
        if (Showing())
        {
            tens.Sprite = numberGfx[FirstDigit + revivePlayer.SecondsLeft / 10];
            ones.Sprite = numberGfx[FirstDigit + revivePlayer.SecondsLeft % 10];
            root.LocalScale = new Vector2((100 - sizeBoing.FrameEvent()) / 100);
            DoShow();
        }
        else if (status == "fadeOut")
        {
            root.LocalScale = new Vector2(1 - ++time / (float)FadeFrames);
            if (time == FadeFrames)
                Clear();
        }
    }

    protected abstract Sprite RenderText(string text);

    protected abstract void DoShow();

    protected Node AddPart(string name, int order)
    {
        var part = main.Runtime.Scene.Create(name, root);
        part.Layer = Layers.Gui;
        part.Order = order;
        return part;
    }

    /// <summary>Lays out the word and the two digits on one line, y up.</summary>
    protected void PlaceText(int left, int y, int digitWidth)
    {
        word.LocalPosition = new Vector2(left, y);
        tens.LocalPosition = new Vector2(left + TextWidth + 2, y);
        ones.LocalPosition = new Vector2(left + TextWidth + 2 + digitWidth, y);
    }

    // Machines are not revived.
    Sprite Word => words[revivePlayer.deadPlayer?.character == Character.VivUdo ? 1 : 0];
}
