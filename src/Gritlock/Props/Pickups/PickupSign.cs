namespace Gritlock;

/// <summary>The ammunition count over a weapon or a sentry gun. It shrinks away while a hunter stands there.</summary>
public sealed class PickupSign
{
    const int DigitWidth = 6;

    readonly Gfx gfx;
    readonly Node sign;
    readonly Node[] digits = new Node[3];
    string status = "hide";
    int colorVer;
    float signWidth;
    float signSizeVal;

    public PickupSign(Main main)
    {
        gfx = main.gfx;
        sign = gfx.MakeWorldObject("Sign", parent: gfx.levelSprite);
        for (int i = 0; i < digits.Length; i++)
            digits[i] = gfx.MakeWorldObject(
                "signNum",
                x: i * DigitWidth,
                parent: sign,
                layer: Layers.Enemies2,
                order: 190
            );
        HideSign();
        InactivateObject();
    }

    public void Start(int number, int colorRow)
    {
        (colorVer, status) = (10 * colorRow, "fadeIn");
        SetNumber(number);
        ActivateObject();
    }

    public void SetNumber(int number)
    {
        number = Math.Clamp(number, 0, 999);
        int length =
            number > 99 ? 3
            : number > 9 ? 2
            : 1;
        signWidth = DigitWidth * length;
        for (int i = digits.Length - 1; i >= 0; i--)
        {
            digits[i].Active = i < length;
            if (i >= length)
                continue;
            digits[i].Sprite = gfx.GetGameGfxFrame("SmallNumbers", number % 10 + colorVer);
            number /= 10;
        }
    }

    /// <summary>Centres the number above a point.</summary>
    public void SetPos(float x, float y) => SetSignPos(x - signWidth * 0.5f * signSizeVal, y - 6 * signSizeVal);

    public void SetSignPos(float x, float y) => gfx.SetPos(sign, x, y);

    public void DoSign(bool playerClose)
    {
        switch (status)
        {
            case "show" when playerClose:
                status = "fadeOut";
                break;
            case "hide" when !playerClose:
                status = "fadeIn";
                break;
            case "fadeIn":
                if (signSizeVal + 0.05f > 0.98f)
                    status = "show";
                SetSignScale(status == "show" ? 1 : signSizeVal + 0.05f);
                break;
            case "fadeOut":
                SetSignScale(signSizeVal - 0.05f);
                if (signSizeVal < 0.1f)
                    HideSign();
                break;
        }
    }

    public void HideSign()
    {
        status = "hide";
        SetSignScale(0);
    }

    public void ActivateObject() => sign.Active = true;

    public void InactivateObject() => sign.Active = false;

    public void Kill() => sign.Destroy();

    void SetSignScale(float size)
    {
        signSizeVal = size;
        gfx.SetScale(sign, size, size);
        foreach (var digit in digits)
            digit.Alpha = size > 0.8f ? 1 : 0;
    }
}
