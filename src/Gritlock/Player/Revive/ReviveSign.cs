namespace Gritlock;

/// <summary>The prompt for a partner who stands at the body: a blinking action button over a progress bar.</summary>
public sealed class ReviveSign : ReviveSignBase
{
    const int BackgroundFrame = 6;
    const int BarWidth = 61;
    const int DigitWidth = 7;

    readonly Node btn;
    readonly Node bar;

    /// <summary>For each player, the action button at rest and pressed.</summary>
    readonly (Sprite Normal, Sprite? Pressed)[] btnSprites = new (Sprite, Sprite?)[2];
    int btnAnim;

    public ReviveSign(Main main, RevivePlayer revivePlayer)
        : base(main, revivePlayer, "BigNumbers", order: 0)
    {
        var background = AddPart("revive sign", order: 0);
        background.Sprite = main.gfx.GetGameGfxFrame("InfoSign", BackgroundFrame);
        background.LocalPosition = new Vector2(-31, -3);
        btn = AddPart("revive btn", order: 0);
        bar = AddPart("revive bar", order: 10);
        bar.Sprite = main.game.hud.GetGfx("revivebar");
        bar.LocalPosition = new Vector2(-30, -3);
        GenerateButtonArray();
    }

    public override void StartSign()
    {
        base.StartSign();
        root.LocalPosition = new Vector2((int)revivePlayer.x, (int)(60 - revivePlayer.y));
        PlaceText((-TextWidth - 16) / 2, 7, DigitWidth);
        ShowButton(pressed: false);
        UpdateTouchButton(true);
    }

    public override void StartFadeOut()
    {
        if (Showing())
            UpdateTouchButton(false);
        base.StartFadeOut();
    }

    public override void Clear()
    {
        base.Clear();
        UpdateTouchButton(false);
    }

    public void ShowReviveProgress(float progress) => bar.LocalScale = new Vector2((int)(progress * BarWidth), 1);

    /// <summary>Draws the button pictures anew, for the devices now in use.</summary>
    public void GenerateButtonArray()
    {
        btnSprites[0] = RenderButton(1, main.keyboard.ActionKey_p0);
        main.gfx.SetPlayerButtonTexture(2);
        btnSprites[1] = RenderButton(2, main.keyboard.ActionKey_p1);
        main.gfx.ResetButtonTexture();
    }

    protected override Sprite RenderText(string text) => main.gfx.GetTextSprite(text);

    protected override void DoShow()
    {
        btnAnim = btnAnim % 19 + 1;
        if (btnAnim is 1 or 10)
            ShowButton(pressed: btnAnim == 10);
    }

    (Sprite, Sprite?) RenderButton(int playerNr, Key key)
    {
        var gfx = main.gfx;
        var prompts = gfx.GetUsesIconography(playerNr);
        if (prompts == IconographyType.Touch && playerNr == 1)
            return (
                gfx.GetSmallTextSprite("#bF#", specialSigns: true),
                gfx.GetSmallTextSprite("#bf#", specialSigns: true)
            );
        if (prompts == IconographyType.Gamepad)
        {
            string button = main.gamepad.GetAssignedActionButton(playerNr == 1);
            var glyph = gfx.GetSmallTextSprite(MainMenu.StringToButtonCode(button), specialSigns: true);
            return (glyph, glyph);
        }

        // A long key name must not blink to a small blank key.
        var named = gfx.GetSmallTextSprite(MainMenu.KeyCodeToString(key), specialSigns: true);
        var blank = gfx.GetSmallTextSprite("#k□#", specialSigns: true);
        return (named, blank.Width == named.Width ? blank : null);
    }

    void ShowButton(bool pressed)
    {
        var (normal, down) = btnSprites[revivePlayer.playerNr == 1 ? 1 : 0];
        btn.Sprite = pressed ? down : normal;
        btn.LocalPosition = new Vector2(-normal.Width / 2, -13);
    }

    void UpdateTouchButton(bool on)
    {
        // Only player one plays by touch.
        if (revivePlayer.playerNr == 2)
            main.touchButtons.SetActionActive(on);
    }
}
