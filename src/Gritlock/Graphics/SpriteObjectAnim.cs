namespace Gritlock;

/// <summary>A sprite that plays a looping table of (frame, duration) pairs, each for its duration plus one frame.</summary>
public class SpriteObjectAnim(
    Main main,
    string name,
    Sprite? picture,
    float x,
    float y,
    Sprite?[] frames,
    Node? parent = null,
    float scaleX = 1,
    float scaleY = 1,
    string? layer = null,
    int order = 0,
    bool active = true
) : SpriteObject(main, name, picture, x, y, parent, layer, scaleX, scaleY, order, active)
{
    public Sprite?[] frames = frames;
    public int[] animArray = [];

    /// <summary>False once the table has reached an entry that holds.</summary>
    public bool animate;
    public int frameNr;

    public void SetAnim(int[] table)
    {
        animArray = table;
        animEnd = table.Length / 2;
        animate = true;
        ShowEntry(0);
    }

    public void Animate()
    {
        if (!animate || --animTime >= 0)
            return;
        ShowEntry(animNr + 1 < animEnd ? animNr + 1 : 0);
        animate = animTime != AnimCodes.Hold;
    }

    void ShowEntry(int entry)
    {
        animNr = entry;
        frameNr = animArray[2 * entry];
        animTime = animArray[2 * entry + 1];
        SetSprite(frames[frameNr]);
    }
}
