namespace Gritlock;

/// <summary>The "activate" prompt over a door, an elevator or a boarded passage. Its owner steps it.</summary>
public sealed class InteractionSign(Main main, float signX, float signY) : SignFade.ISign
{
    const int UsualHeight = 22;
    const int ShrinkFrames = 10;

    readonly SpriteObject sign = new(main, "InteractionSign", null, layer: Layers.Gui, order: -10, active: false);
    readonly SignFade fade = new(new SignFade.Bounce(0.2f, 0.7f), new SignFade.Linear(ShrinkFrames), growsAtOnce: true);
    readonly bool[] interactOn = new bool[2];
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

    public void FrameEvent() => fade.Step(Wanted, sign, this);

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

    void SignFade.ISign.ScaleTo(float value)
    {
        sign.SetAlpha(Math.Clamp((value - 0.5f) * 2, 0, 1));
        sign.SetScale(value);
        sign.SetCenterPos(signX, signY - addY);
    }
}
