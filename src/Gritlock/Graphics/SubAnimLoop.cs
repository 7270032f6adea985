namespace Gritlock;

/// <summary>
/// Plays a level animation on one sprite: (frame, duration) pairs, or (frame, duration, dx, dy) quads when it moves.
/// Get one from <see cref="Gfx.GetSubAnim"/>.
/// </summary>
public sealed class SubAnimLoop(Main main, string name)
{
    Sprite?[] frames = [];
    int[] animArray = [];
    bool moves;
    bool firstTime;
    bool useTint;
    int waitTime;

    public readonly SpriteObject so = new(main, name);

    /// <summary>The point that the animation plays at.</summary>
    public float x,
        y;
    public int dir;

    /// <summary>The number of entries; 0 while the loop is idle.</summary>
    public int frameLength;

    /// <summary>Frames spent on the current entry.</summary>
    public int time;

    int Stride => moves ? 4 : 2;

    /// <summary>
    /// Starts an animation after a wait. One that has run before and ends on a held entry starts on that entry.
    /// </summary>
    public void Start(
        int[] animArray,
        Sprite?[] frames,
        string layer,
        bool move,
        int dir,
        int wait,
        float x,
        float y,
        int sorting,
        bool firstTime = true,
        bool useTint = false
    )
    {
        (this.frames, moves, this.dir, waitTime) = (frames, move, dir, wait);
        (this.x, this.y, this.firstTime, this.useTint) = (x, y, firstTime, useTint);
        so.SetLayer(layer);
        so.SetSortingOrder(sorting);
        so.SetPos(x, y);
        so.SetScale(1);
        so.SetDir(dir, force: true);
        so.SetFade(1);
        so.SetActive(wait <= 0);
        Rewind(animArray);

        if (useTint)
        {
            main.gfx.SetNormalTintColor(so.sprite);
            Game.SetTint(so.sprite, main.game.GetTint(x, y));
        }
        if (!firstTime && animArray[(frameLength - 1) * Stride + 1] == AnimCodes.Hold)
            so.animNr = frameLength - 2;
    }

    /// <summary>One step; false when the animation has reached its end code.</summary>
    public bool FrameEvent()
    {
        if (waitTime > 0)
        {
            if (--waitTime > 0)
                return true;
            so.SetActive(true);
        }
        if (frameLength == 0 || ++time < so.animTime || so.animTime == AnimCodes.Hold)
            return true;

        time = 0;
        int entry = NextEntry();
        for (; animArray[entry] > AnimCodes.Effects; entry = NextEntry())
            main.game.flyingObjects.PlayEffectFromAnim(animArray[entry], x, y, firstTime, true);

        int frame = animArray[entry];
        so.animTime = animArray[entry + 1];
        if (frame == AnimCodes.End)
            return false;
        so.SetSprite(frame == AnimCodes.Blank ? null : FrameOf(frame));
        if (moves && frame != AnimCodes.Blank)
            so.SetPos(x + dir * animArray[entry + 2], y + animArray[entry + 3]);
        return true;
    }

    // A damaged table can name a frame that its sheet does not have.
    Sprite? FrameOf(int frame)
    {
        if ((uint)frame < (uint)frames.Length)
            return frames[frame];
        main.Runtime.Assets.ReportMissing($"{name}#{frame}");
        return null;
    }

    /// <summary>Jumps to an entry.</summary>
    public void SetAnimNr(int entry)
    {
        so.animTime = 0;
        so.animNr = entry % frameLength - 1;
        FrameEvent();
    }

    /// <summary>Plays another table of the same kind from its start.</summary>
    public void SetAnimArray(int[] table)
    {
        Rewind(table);
        FrameEvent();
    }

    public void Clear()
    {
        if (useTint)
            main.gfx.ClearTint(so.sprite);
        useTint = false;
        frames = [];
        waitTime = 0;
        Rewind([]);
        so.Clear();
    }

    void Rewind(int[] table)
    {
        animArray = table;
        frameLength = table.Length / Stride;
        time = so.animTime = 0;
        so.animNr = -1;
    }

    /// <summary>Moves on by one entry, and gives its index in the table.</summary>
    int NextEntry()
    {
        so.animNr = (so.animNr + 1) % frameLength;
        return so.animNr * Stride;
    }
}
