namespace Gritlock;

/// <summary>A decoration that loops on one of the computer's maps.</summary>
public sealed class BcAnim
{
    readonly SpriteObject obj;
    readonly Sprite[] sprites;
    readonly int[] anim;
    int time,
        index;

    /// <param name="record">
    /// Which of the pieces it lies on, its x, y and sorting order, then pairs of a frame (-1 for none) and its duration.
    /// </param>
    public BcAnim(ComputerMap computerMap, Sprite[] sprites, SpriteObject[] pieces, int[] record)
    {
        (this.sprites, anim) = (sprites, record[4..]);
        obj = computerMap.Add(
            "BackgroundAnimation",
            Picture,
            record[1],
            record[2],
            pieces[record[0]].sprite,
            record[3]
        );
    }

    Sprite? Picture => anim[index] < 0 ? null : sprites[anim[index]];

    public void Update()
    {
        if (++time < anim[index + 1])
            return;
        (time, index) = (0, (index + 2) % anim.Length);
        obj.SetSprite(Picture);
    }
}
