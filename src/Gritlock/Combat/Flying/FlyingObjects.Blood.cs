namespace Gritlock;

// Drops of blood in the air, the marks that blood leaves on the level, and gore.
public sealed partial class FlyingObjects
{
    /// <summary>Single pixels, which are stretched into lines.</summary>
    static readonly int[] BloodFrames = [394, 395, 175];
    static readonly string[] GoreFrames = ["510-515", "516-521", "522-527"];
    static readonly float[] GoreMove = [0.05f, -0.25f, 0.25f, -0.75f, 0.75f, -0.5f, -0.5f, -0.9f, 0.9f];

    readonly Sprite?[][] goreSprites;
    int bloodOrder;

    public void StartFlyingBlood(float x, float y, float speedX, float speedY, int firstFrame, int lastFrame)
    {
        var drop = flyingBlood.TakeOrRecycle();
        drop.StartPlain(Layers.Effects, gfx.GetEffectFrame(firstFrame), x, y, 0.8f * speedX, 0.8f * speedY);
        (drop.animNr, drop.animEnd, drop.animLoop) = (firstFrame, lastFrame, 5);
    }

    public void StartSmallBloodLine(float x, float y, float width, int dir)
    {
        var mark = StartMark("smallhline", RandomBloodPixel(), x, y, delay: 0);
        mark.SetScaleX(width * dir);
        mark.SetActive(true);
    }

    /// <param name="status">"vline" runs down a wall; "hline" spreads along the floor.</param>
    public void StartBloodLine(string status, float x, float y, int delay, int fullSize, int dir)
    {
        var mark = StartMark(status, RandomBloodPixel(), x, y, delay);
        mark.animEnd = fullSize;
        mark.SetDir(dir, true);
    }

    /// <summary>A drop that hangs for <paramref name="idleTime"/> frames and then runs.</summary>
    public void StartBloodFlow(float x, float y, int delay, int idleTime) =>
        StartMark("flow", RandomBloodPixel(), x, y, delay).animTime = idleTime;

    public void StartBloodSplash(Sprite? sprite, float x, float y, int delay) =>
        StartMark("splash", sprite, x, y, delay);

    public void ClearBloodBetween(float x1, float x2) =>
        blood.Clear(mark => mark.Clear(), mark => mark.x >= x1 && mark.x <= x2);

    public LargeDebris StartGore(int set, float x, float y, float speedX, float speedY, int direction) =>
        StartLargeDebris(
                goreSprites[set],
                x,
                y,
                speedX,
                speedY,
                direction,
                LargeDebris.Stays,
                4,
                0,
                random.Range(0.15f, 0.3f)
            )
            .SetAnimation(random.Range(4, 7), loop: true, randomStart: true, stopOnLanding: true)
            .SetLayer(Layers.Effects, random.Range(10000, 10300))
            .SetBlood(true);

    public void AddGore(float x, float y, float forceX, float forceY)
    {
        foreach (float move in GoreMove)
        {
            float speedX = move * random.Range(2.5f, 3f) + forceX;
            StartGore(random.Range(0, goreSprites.Length), x, y, speedX, random.Range(-3f, -1.5f) - forceY, 1);
        }
    }

    Sprite? RandomBloodPixel() => gfx.GetEffectFrame(BloodFrames[random.Range(0, BloodFrames.Length)]);

    SpriteObject StartMark(string status, Sprite? sprite, float x, float y, int delay)
    {
        var mark = blood.TakeOrRecycle();
        mark.StartPlain(Layers.Level, sprite, x, y);
        mark.SetSortingOrder(1000 + ++bloodOrder);
        mark.SetActive(false);
        (mark.status, mark.time) = (status, -delay);
        return mark;
    }

    bool DoFlyingBlood(SpriteObject drop)
    {
        float fromY = drop.y;
        drop.speedY += Gravity * 0.25f;
        drop.SetPos(drop.x + drop.speedX, drop.y + drop.speedY);

        bool flying = !game.IsLocWall(drop.x, fromY);
        if (flying && game.IsLocGround((int)drop.x, (int)drop.y))
        {
            flying = false;
            if (random.Value() > 0.6f && game.GetTileMoving(drop.x, drop.y) == 0)
                game.StartSmallGroundBlood(drop.x, TileTop(drop.y), drop.direction);
        }
        if (!flying || ++drop.time > 180)
        {
            drop.SetActive(false);
            return false;
        }

        if (MathF.Abs(drop.speedX) > 0.2f)
            Tumble(drop);
        return true;
    }

    /// <summary>A mark that has finished growing stays on the level until the pool needs it again.</summary>
    void DoBlood()
    {
        for (int i = 0; i < blood.Active.Count; i++)
        {
            var mark = blood.Active[i];
            if (++mark.time < 0)
                continue;
            mark.SetActive(true);
            if (GrowMark(mark))
                continue;

            blood.Return(mark);
            i--;

            // Lines and splashes finish one to a frame, which staggers those that began together.
            if (mark.status is "vline" or "hline" or "splash")
                return;
        }
    }

    /// <summary>False once the mark has its full size.</summary>
    static bool GrowMark(SpriteObject mark)
    {
        int size;
        switch (mark.status)
        {
            case "vline":
                mark.SetScaleY(size = mark.time / 6 + 1);
                return mark.time == 0 || size < mark.animEnd;
            case "hline":
                mark.SetScaleX(mark.direction * (size = mark.time / 10 + 1));
                return mark.time == 0 || size < mark.animEnd;
            case "flow":
                mark.SetScaleY(size = Math.Max(mark.time - mark.animTime, 0) / 10 + 1);
                return size < 11;
            default:
                return false;
        }
    }
}
