namespace Gritlock;

/// <summary>A pair of on-screen arrows that act when the finger that pressed them lifts.</summary>
sealed class TouchArrows(Sprite[] hudSprites, SpriteObject left, SpriteObject right)
{
    /// <summary>A finger this near to an arrow, in menu pixels, is on it.</summary>
    public const int Reach = 30;

    const int FirstFrame = 113;
    const int NoFinger = -1;

    readonly SpriteObject[] arrows = [left, right];
    readonly int[] fingers = [NoFinger, NoFinger];

    public void SetActive(bool leftShown, bool rightShown)
    {
        left.SetActive(leftShown);
        right.SetActive(rightShown);
    }

    public void Redraw()
    {
        for (int side = 0; side < 2; side++)
            arrows[side].SetSprite(hudSprites[FirstFrame + side + (fingers[side] == NoFinger ? 0 : 2)]);
    }

    /// <summary>Presses the arrow that a finger is on, and lets go of the other; false when it is on neither.</summary>
    public bool Move(int finger, Predicate<SpriteObject> isOn)
    {
        int pressed = Array.FindIndex(arrows, isOn);
        for (int side = 0; side < 2; side++)
            fingers[side] = side == pressed ? finger : NoFinger;
        Redraw();
        return pressed >= 0;
    }

    /// <summary>The arrow that a lifted finger held: -1 left, 1 right, 0 neither.</summary>
    public int Lift(int finger)
    {
        int side = Array.IndexOf(fingers, finger);
        if (side < 0)
            return 0;
        fingers[side] = NoFinger;
        Redraw();
        return side * 2 - 1;
    }
}
