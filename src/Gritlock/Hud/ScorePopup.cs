/*
 * Runs one reusable popup through its life. ShowScore enters it in the game's play objects, fills
 * the holders and starts the spring; FrameEvent then moves, scales and fades it until its end
 * time, when Clear hides it. The nodes are kept for the next ShowScore, and isOK tells whether the
 * popup is in use.
 */
namespace Gritlock;

/// <summary>A few digits, or a word, that spring up where points were won and drift away.</summary>
public sealed class ScorePopup : PlayObject
{
    const int MaxDigits = 5;

    readonly Gfx gfx;
    readonly int id;
    readonly Node root;
    readonly Node[] holders = new Node[MaxDigits];
    readonly Boing boing = new(0.2f, 0.8f);
    float boostY;
    bool quick;
    int time,
        baseSortingOrder;

    public float x,
        y;

    public ScorePopup(Main main, int id)
    {
        (this.main, gfx, this.id, isOK) = (main, main.gfx, id, false);
        root = main.Runtime.Scene.Create("Score", gfx.levelSprite);
        root.Active = false;
        for (int i = 0; i < holders.Length; i++)
        {
            holders[i] = main.Runtime.Scene.Create("ScoreSprite", root);
            holders[i].Layer = Layers.Gui;
        }
    }

    /// <summary>Shows up to five digits in one of the <see cref="GlyphSets"/>, or the score picture of that name.</summary>
    public void ShowScore(string value, float x, float y, int style, bool quick, Node? parent, int baseSortingOrder)
    {
        // A popup still in use is already among the active objects, so it is restarted without
        // being entered a second time.
        if (isOK)
            main.Runtime.Log.Warn("Restarting already active score popup");
        else
            main.game.ActivatePlayObject(this);
        isOK = root.Active = true;
        root.SetParent(parent ?? gfx.levelSprite);

        // Without this, a short number would keep the last digits of a longer one shown before.
        foreach (var holder in holders)
            holder.Sprite = null;
        // A picture fills the first holder alone, moved back to the centre because digits may have
        // shifted it.
        if (style == GlyphSets.Gold && gfx.GetScoreGfxContains(value))
            (holders[0].Sprite, holders[0].LocalPosition) = (gfx.GetScoreGfx(value), Vector2.Zero);
        else
            ShowDigits(value, main.mainMenu.hudNumbers[style]);

        (this.x, this.y, this.quick, this.baseSortingOrder) = (x, y, quick, baseSortingOrder);
        (time, boostY) = (0, Math.Min(boostY, 0));
        // Start and full size keep the same ratio, 40 to 50 or 80 to 100, so both kinds spring in
        // equal proportion.
        boing.Start(quick ? 40 : 80);
        UpdateSize(0);
    }

    /// <summary>Nudges the popup up, out of the way of a newer one.</summary>
    public void AddBoostY(float amount) => boostY += amount;

    public override bool FrameEvent()
    {
        if (!isOK)
            return false;
        // Rises by at most a pixel a frame and slows at the end: a boost of 2 lifts the popup
        // about 8 pixels, on top of its steady drift.
        if (boostY > 0)
        {
            y -= Math.Min(boostY, 1);
            boostY -= 0.2f;
        }
        time++;
        y -= 0.2f;

        // After shrinkTime the size falls evenly from 1 to 0, over frames 40 to 60 or 100 to 110.
        var (fullSize, shrinkTime, endTime) = quick ? (50f, 40, 60) : (100f, 100, 110);
        UpdateSize(
            time < shrinkTime ? 1 - boing.FrameEvent() / fullSize : (endTime - time) / (float)(endTime - shrinkTime)
        );
        if (time == endTime)
            Clear();
        return isOK;
    }

    public void Clear()
    {
        // Leaves the parent it was lent, so that the popup does not depend on that node between
        // uses.
        root.SetParent(gfx.levelSprite);
        isOK = root.Active = false;
    }

    public override void Kill() => Clear();

    void ShowDigits(string value, Sprite[] glyphs)
    {
        int count = 0;
        // Signs and other characters are skipped, and digits after the fifth are dropped.
        foreach (char digit in value)
        {
            if (char.IsAsciiDigit(digit) && count < MaxDigits)
                holders[count++].Sprite = glyphs[digit - '0'];
        }
        // Centres the row: three digits stand at -1.5, -0.5 and 0.5 times the pitch.
        for (int i = 0; i < count; i++)
            gfx.SetPos(holders[i], (i - count / 2f) * Counter.Pitch, -3);
    }

    void UpdateSize(float size)
    {
        gfx.SetScale(root, size, size);
        gfx.SetPos(root, x, y);
        // A higher id or a place further down the screen lowers the order: base 1000, id 3 and y
        // 120 give 985.
        int order = Math.Clamp(baseSortingOrder - id - (int)(y / 10), -32000, 30000);
        foreach (var holder in holders)
            (holder.Alpha, holder.Order) = (Math.Clamp((size - 0.5f) * 2, 0, 1), order);
    }
}
