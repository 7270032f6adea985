namespace Gritlock;

/// <summary>A picture that looks pressed while a finger rests on it, and remembers which finger that is.</summary>
public sealed class TouchKey(SpriteObject sprite)
{
    const int Nobody = -1;

    public readonly SpriteObject sprite = sprite;

    Sprite? normal,
        pressed;
    int finger = Nobody;

    public void SetPictures(Sprite normal, Sprite pressed)
    {
        (this.normal, this.pressed) = (normal, pressed);
        Hold(finger);
    }

    /// <summary>Follows a finger that moves. True while that finger holds the key, which has to be showing.</summary>
    public bool Track(Touch touch, bool over)
    {
        if (over && sprite.isActive)
            Hold(touch.Finger);
        else
            Lift(touch);
        return finger == touch.Finger;
    }

    /// <summary>True when it was this finger that held the key.</summary>
    public bool Lift(Touch touch)
    {
        if (finger != touch.Finger)
            return false;
        Hold(Nobody);
        return true;
    }

    void Hold(int by)
    {
        finger = by;
        sprite.SetSprite(by == Nobody ? normal : pressed);
    }
}
