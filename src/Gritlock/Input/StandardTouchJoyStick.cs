/*
 * Turns a finger's offset from the stick's centre into player one's four direction flags and the
 * matching picture. Touch handles each new position, and Release passes zeros, both through
 * SetAxis, which keeps flags and picture in step.
 */
namespace Gritlock;

/// <summary>The on-screen stick: eight directions round a dead zone.</summary>
public sealed class StandardTouchJoyStick(TouchButtons handler)
    : StandardTouchButton(handler, "joystick", action: null, prio: 1)
{
    const float DeadZoneXCm = 0.25f;
    const float DeadZoneYCm = 0.35f;

    public override void SetSprites(int normal) => obj.Sprite = handler.buttonSprites[0];

    public override void SetScale(float value)
    {
        base.SetScale(value);
        radius = 0.5f * value * 55 / 29;
    }

    public void Touch(Touch touch)
    {
        touchId = touch.Finger;
        var offset = touch.Position - pos;
        if (Math.Abs(offset.X) < DeadZoneXCm * handler.cm)
            offset.X = 0;
        if (Math.Abs(offset.Y) < DeadZoneYCm * handler.cm)
            offset.Y = 0;
        var axis = offset / radius;
        if (axis.Length() > 1)
            axis = Vector2.Normalize(axis);
        // At full length, X counts beyond about 14 degrees from vertical and Y beyond 30 degrees
        // from horizontal, so a nearly flat push does not duck.
        SetAxis(Math.Abs(axis.X) > 0.25f ? Math.Sign(axis.X) : 0, Math.Abs(axis.Y) > 0.5f ? Math.Sign(axis.Y) : 0);
    }

    public override void Release()
    {
        touchId = NoFinger;
        SetAxis(0, 0);
    }

    void SetAxis(int x, int y)
    {
        if (handler.game?.Controls(1) is { } keys)
            (keys.rightKey, keys.leftKey, keys.coverKey, keys.duckKey) = (x > 0, x < 0, y > 0, y < 0);

        // Pictures 1 to 8 run clockwise from straight up.
        float turns = (MathF.Atan2(x, y) / MathF.Tau + 1) % 1;
        // Right (1, 0) is a quarter turn, so 1 + 2 = picture 3; left is 0.75 of a turn and picture
        // 7.
        obj.Sprite = handler.buttonSprites[x == 0 && y == 0 ? 0 : 1 + (int)MathF.Round(8 * turns)];
    }
}
