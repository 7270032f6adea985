namespace Gritlock;

/// <summary>A text over a control prompt, which pops up while its owner says that a hunter is near.</summary>
public sealed class TutorialSign : SignFade.ISign
{
    const int Color = 4;
    const int ShrinkFrames = 10;

    /// <summary>Whether each player is in the sign's zone.</summary>
    public bool interactOn,
        interactOn2;

    readonly Main main;
    readonly SpriteObject sign;
    readonly SignFade fade = new(new SignFade.Bounce(0.2f, 0.7f), new SignFade.Linear(ShrinkFrames));
    string textId = "",
        button = "";
    float signX,
        signY;

    public TutorialSign(Main main, float x, float y, string textId, string button)
    {
        this.main = main;
        sign = new SpriteObject(main, "TutorialSign", null, layer: Layers.Gui, order: -10, active: false);
        ChangeSign(textId, button);
        SetPos(x, y);
    }

    public bool Wanted => interactOn || interactOn2;

    public void ChangeSign(string newTextId, string newButton)
    {
        (textId, button) = (newTextId, newButton);
        for (int playerNr = 1; playerNr <= main.gameData.players; playerNr++)
            main.gfx.GetSignGfx(textId, playerNr, button, Color);
    }

    public void SetPos(float x, float y)
    {
        (signX, signY) = (x, y);
        sign.SetCenterPos(x, y);
    }

    public void FrameEvent() => fade.Step(Wanted, sign, this);

    /// <summary>Fetches the picture again, after the controls have changed.</summary>
    public void UpdateSignSprite()
    {
        if (!sign.isActive)
            return;
        sign.SetSprite(main.gfx.GetSignGfx(textId, interactOn2 && !interactOn ? 2 : 1, button, Color));
        sign.SetCenterPos(signX, signY);
    }

    public void Kill() => sign.Kill();

    void SignFade.ISign.ScaleTo(float scale)
    {
        sign.SetScale(scale);
        sign.SetCenterPos(signX, signY);
    }
}
