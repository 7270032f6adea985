namespace Gritlock;

/// <summary>A text over a control prompt, which pops up while its owner says that a hunter is near.</summary>
public sealed class TutorialSign
{
    const int Color = 4;
    const int ShrinkFrames = 10;

    /// <summary>Whether each player is in the sign's zone.</summary>
    public bool interactOn,
        interactOn2;

    readonly Main main;
    readonly SpriteObject sign;
    readonly Boing signBoing = new(0.2f, 0.7f);
    string textId = "",
        button = "",
        status = "idle";
    float signX,
        signY;
    int time;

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

    public void FrameEvent()
    {
        switch (status)
        {
            case "idle" when Wanted:
                status = "fadeIn";
                signBoing.Start(80);
                sign.SetActive(true);
                UpdateSignSprite();
                Scale(0);
                break;
            case "fadeIn":
                Scale((100 - signBoing.FrameEvent()) / 100);
                if (signBoing.IsDone())
                    status = "show";
                break;
            case "show" when !Wanted:
                (status, time) = ("fadeOut", 0);
                break;
            case "fadeOut":
                Scale(1 - (float)++time / ShrinkFrames);
                if (time < ShrinkFrames)
                    break;
                sign.SetActive(false);
                status = "idle";
                break;
        }
    }

    /// <summary>Fetches the picture again, after the controls have changed.</summary>
    public void UpdateSignSprite()
    {
        if (!sign.isActive)
            return;
        sign.SetSprite(main.gfx.GetSignGfx(textId, interactOn2 && !interactOn ? 2 : 1, button, Color));
        sign.SetCenterPos(signX, signY);
    }

    public void Kill() => sign.Kill();

    void Scale(float scale)
    {
        sign.SetScale(scale);
        sign.SetCenterPos(signX, signY);
    }
}
