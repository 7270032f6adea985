namespace Gritlock;

/// <summary>The "activate" prompt over a door, an elevator or a boarded passage. Its owner steps it.</summary>
public sealed class InteractionSign(Main main, float signX, float signY)
{
    const int UsualHeight = 22;

    readonly SpriteObject sign = new(main, "InteractionSign", null, layer: Layers.Gui, order: -10, active: false);
    readonly Boing signBoing = new(0.2f, 0.7f);
    readonly bool[] interactOn = new bool[2];
    string status = "idle";
    int time;
    float addY;

    bool Wanted => interactOn[0] || interactOn[1];

    public bool IsOffered(int playerNr) => interactOn[playerNr - 1];

    /// <summary>Gives a hunter's action key to the owner, or takes it back.</summary>
    public void Offer(GeneralObject owner, int playerNr, bool on)
    {
        if (on == IsOffered(playerNr))
            return;
        interactOn[playerNr - 1] = on;

        // The prompt shows player one's key whenever he may use it, so one who joins player two here sees his own.
        UpdateSignSprite();
        if (on)
            main.game.actionButton.StartGeneralObject(owner, playerNr);
        else
            main.game.actionButton.EndGeneralObject(playerNr);
    }

    public void Withdraw(GeneralObject owner)
    {
        Offer(owner, 1, false);
        Offer(owner, 2, false);
    }

    public void SetPos(float x, float y) => (signX, signY) = (x, y);

    public void FrameEvent()
    {
        if (status == "idle" && Wanted)
        {
            status = "fadeIn";
            signBoing.Start(80);
            sign.SetActive(true);
            UpdateSignSprite();
        }

        switch (status)
        {
            case "fadeIn":
                SetScale((100 - signBoing.FrameEvent()) / 100);
                if (signBoing.IsDone())
                    status = "show";
                break;
            case "show" when !Wanted:
                (status, time) = ("fadeOut", 0);
                break;
            case "fadeOut":
                SetScale((9 - time) / 10f);
                if (++time < 10)
                    break;
                sign.SetActive(false);
                status = "idle";
                break;
        }
    }

    /// <summary>Shows the key of whoever is being asked.</summary>
    public void UpdateSignSprite()
    {
        if (!sign.isActive)
            return;
        var picture = main.gfx.GetSignGfx("activate", interactOn[0] ? 1 : 2, "Fire2");
        sign.SetSprite(picture);
        addY = Math.Max(picture.Height - UsualHeight, 0);
        sign.SetCenterPos(signX, signY - addY);
    }

    public void Kill() => sign.Kill();

    void SetScale(float value)
    {
        sign.SetAlpha(Math.Clamp((value - 0.5f) * 2, 0, 1));
        sign.SetScale(value);
        sign.SetCenterPos(signX, signY - addY);
    }
}
