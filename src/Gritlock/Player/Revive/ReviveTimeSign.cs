namespace Gritlock;

/// <summary>The countdown over a fallen hunter. With the body out of view, it points the way from the screen's edge.</summary>
public sealed class ReviveTimeSign : ReviveSignBase
{
    const int ArrowUp = 1;
    const int ArrowDown = 2;
    const int ArrowLeft = 3;
    const int ArrowRight = 4;
    const int EdgeMargin = 26;
    const int DigitWidth = 6;

    readonly Node arrow;
    readonly Sprite[] frames;
    readonly Boing boing = new(0.005f, 1);
    float boingY;

    public ReviveTimeSign(Main main, RevivePlayer revivePlayer)
        : base(main, revivePlayer, "SmallNumbers", order: -10)
    {
        frames = main.gfx.GetGameGfx("InfoSign");
        arrow = AddPart("revive arrow", order: -10);
    }

    public override void StartSign()
    {
        base.StartSign();
        boing.Start(24);
        DoShow();
    }

    protected override Sprite RenderText(string text) => main.gfx.GetSmallTextSprite(text);

    protected override void DoShow()
    {
        var game = main.game;
        float left = game.CamLeft;
        float right = left + game.camWidth;
        int x = (int)revivePlayer.x;
        float y = revivePlayer.y - 30;
        int centered = (-TextWidth - 14) / 2;

        if (x < left + EdgeMargin)
        {
            Place(ArrowLeft, new(5, 0), left, InView(y));
            PlaceText(12, 3, DigitWidth);
        }
        else if (x > right - EdgeMargin)
        {
            Place(ArrowRight, new(-5, 0), right, InView(y));
            PlaceText(-TextWidth - 27, 3, DigitWidth);
        }
        else if (y < game.camY - 30)
        {
            Place(ArrowUp, new(0, -4), x, y + boingY / 10);
            PlaceText(centered, -11, DigitWidth);
        }
        else
        {
            boingY = boing.FrameEvent();
            Place(ArrowDown, new(0, -12), x, InView(y));
            PlaceText(centered, 3, DigitWidth);
        }
    }

    float InView(float y) =>
        Math.Clamp(y + boingY / 10, main.game.camY + 14, main.game.camY + main.game.camHeight - 16);

    void Place(int arrowFrame, Vector2 arrowAt, float x, float y)
    {
        arrow.Sprite = frames[arrowFrame];
        arrow.LocalPosition = arrowAt;
        root.LocalPosition = new Vector2(x, -y);
    }
}
