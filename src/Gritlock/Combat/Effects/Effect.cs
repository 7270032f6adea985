namespace Gritlock;

/// <summary>One pooled sprite that plays a list of frames once, drifting or stuck to another node.</summary>
public sealed class Effect
{
    /// <summary>As a frame time: hold the frame, and fade it out over its last second.</summary>
    public const int HoldAndFade = 1000;

    const int FadeFrames = 60;

    /// <summary>A length for each frame, and how many of the first frames are drawn upside down.</summary>
    public sealed record Timing(int[] Times, int UpsideDown = 0);

    public readonly Node effect;
    readonly Sprite?[] singleFrame = new Sprite?[1];
    Sprite?[] frames = [];
    Timing? timing;
    Node? follow;
    Vector2 followScale;

    /// <summary>In the node's own space, y up; an offset while following.</summary>
    Vector2 position;
    Vector2 speed;
    int animNr;
    int animTime;
    int frameTime;
    int time;
    int dir;

    public Effect(Main main)
    {
        effect = main.Runtime.Scene.Create("Effect", main.gfx.levelSprite);
        effect.Active = false;
    }

    public void Start(
        Sprite?[] frames,
        int frameTime,
        int dir,
        Node? follow,
        string layer,
        int sortNr,
        float x,
        float y,
        float speedX = 0,
        float speedY = 0,
        float scaleX = 1,
        float scaleY = 1,
        int rotation = 0,
        Timing? timing = null,
        int startTime = 0
    )
    {
        (this.frames, this.frameTime, this.dir, this.timing) = (frames, frameTime, dir, timing);
        this.follow = follow;
        followScale = follow?.LocalScale ?? default;
        position = new Vector2(x, -y);
        speed = new Vector2(speedX, -speedY);
        time = 0;

        effect.LocalScale = new Vector2(dir * scaleX, scaleY);
        effect.Rotation = rotation;
        effect.Layer = layer;
        effect.Order = sortNr;
        effect.Alpha = 1;
        effect.Active = true;
        UpdatePos();
        SetFrame(0);
        if (startTime > 0)
        {
            (animNr, animTime) = (-1, startTime);
            effect.Sprite = null;
        }
    }

    public void StartOneFrame(
        Sprite? sprite,
        int time,
        float x,
        float y,
        int dir,
        string layer,
        int sortNr,
        Node? follow
    )
    {
        singleFrame[0] = sprite;
        Start(singleFrame, time, dir, follow, layer, sortNr, x, y);
    }

    /// <summary>False when the effect has finished.</summary>
    public bool FrameEvent()
    {
        animTime--;
        if (frameTime == HoldAndFade && timing is null && animTime < FadeFrames)
            effect.Alpha = animTime > 0 ? animTime / (float)FadeFrames : 1;
        if (animTime <= 0)
        {
            if (animNr + 1 >= frames.Length)
                return End();
            SetFrame(animNr + 1);
        }

        if (++time > 1)
            position += speed;
        if (follow is { IsDestroyed: true })
            return true;

        // A muzzle flash must not hang behind a gunman who has turned round.
        if (follow is not null && follow.LocalScale != followScale)
            return End();
        UpdatePos();
        return true;
    }

    /// <summary>Hides the effect. Always false, as the answer of its last frame.</summary>
    public bool End()
    {
        follow = null;
        effect.Sprite = null;
        effect.Active = false;
        return false;
    }

    void SetFrame(int nr)
    {
        animNr = nr;
        effect.Sprite = frames[nr];
        animTime = timing?.Times[Math.Min(nr, timing.Times.Length - 1)] ?? frameTime;
        if (timing is not null)
            effect.LocalScale = new Vector2(dir, nr < timing.UpsideDown ? -1 : 1);
    }

    void UpdatePos() => effect.LocalPosition = position + (follow?.LocalPosition ?? default);
}
