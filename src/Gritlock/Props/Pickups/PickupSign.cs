/*
 * Shows a number of up to three digits as small sprites under one parent node. Start sets colour
 * and digits and asks the fade to show. The owner then calls DoSign to step the scale and SetPos
 * to keep the number centred, as SetPos depends on the current width and scale. HideSign drops the
 * scale to zero at once, while InactivateObject switches the whole node off.
 */
namespace Gritlock;

/// <summary>The ammunition count over a weapon or a sentry gun. It shrinks away while a hunter stands there.</summary>
public sealed class PickupSign
{
    const int DigitWidth = 6;
    const float Step = 0.05f;

    readonly Gfx gfx;
    readonly Node sign;
    readonly Node[] digits = new Node[3];
    readonly SignFade fade = new(new SignFade.Ramp(Step, snapPast: 0.98f), new SignFade.Ramp(-Step, snapPast: 0.1f));
    int colorVer;
    float signWidth;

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
        // Set before SetNumber, which adds it to each digit: with row 1 a 7 becomes frame 17.
        colorVer = 10 * colorRow;
        fade.Show();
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
        // The last digit is split off first, so the loop runs from the right. For 42, the third
        // node is switched off, the second gets 2 and the first 4, with a width of 12.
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
    public void SetPos(float x, float y) => SetSignPos(x - signWidth * 0.5f * fade.Scale, y - 6 * fade.Scale);

    public void SetSignPos(float x, float y) => gfx.SetPos(sign, x, y);

    /// <summary>Shrinks it away while a hunter is close, and brings it back once none is.</summary>
    public void DoSign(bool playerClose)
    {
        if (fade.Step(wanted: !playerClose) != SignFade.Change.None)
            SetSignScale(fade.Scale);
    }

    public void HideSign()
    {
        fade.Reset();
        SetSignScale(0);
    }

    public void ActivateObject() => sign.Active = true;

    public void InactivateObject() => sign.Active = false;

    public void Kill() => sign.Destroy();

    void SetSignScale(float size)
    {
        gfx.SetScale(sign, size, size);
        // Digits do not fade gradually; they vanish as soon as the scale falls to 0.8.
        foreach (var digit in digits)
            digit.Alpha = size > 0.8f ? 1 : 0;
    }
}
