namespace Gritlock;

/// <summary>A pooled fire on the ground, which flares up, hurts what stands in it and dies down.</summary>
public sealed class Fire : PlayObject
{
    /// <summary>As a length: burn until put out.</summary>
    public const int Endless = 1000;

    const int Mirrored = 2;
    const int MirrorShift = 16;
    const int CycleStart = 3;
    const int CycleLength = 9;
    const int PictureTime = 5;
    const int FadeOutFrame = 221;

    // Three pictures of flaring up, then the burning cycle.
    static readonly int[] FirstFrames = FrameList.Parse("34 35 219 220 36-43");
    static readonly int[] SecondFrames = FrameList.Parse("34 35 668 669 658-665");

    public readonly Node fire;
    readonly Game game;
    readonly Dice random;
    Hurt.Source source;
    float speedX;
    int version;
    int time;
    int idleTime;
    int hurtTime;
    int flameTime;
    int fireTime;
    int fireLength;
    bool onTop;

    public string status = "killed";
    public float x;
    public float y;

    public Fire(Main main)
    {
        this.main = main;
        game = main.game;
        random = main.Runtime.Random;
        fire = main.Runtime.Scene.Create("fire", main.gfx.levelSprite);
        fire.Active = false;
    }

    /// <param name="toX">Where the fire slides to as it flares up; 0 to stay put.</param>
    /// <param name="version">0 and 1 are two sets of pictures; 2 is the second set mirrored.</param>
    public void Start(float x, float y, Hurt.Source source, int delay, float toX, bool onTop, int length, int version)
    {
        (this.x, this.y, this.source) = (x, y, source);
        (this.onTop, this.version) = (onTop, version);
        (idleTime, fireLength) = (delay, length);
        time = hurtTime = 0;
        flameTime = random.Range(10, 20);
        speedX = toX == 0 ? 0 : (toX - x) / 10;
        if (delay < 1)
            DoStart();
        else
            status = "wait";

        // One that was put out earlier in this frame is still listed.
        if (!game.playArray.Contains(this))
            game.ActivatePlayObject(this);
    }

    public override bool FrameEvent()
    {
        time++;
        if (status is "startUp" or "run" && --flameTime <= 0)
            ThrowFlame();
        switch (status)
        {
            case "wait" when time >= idleTime:
                DoStart();
                break;
            case "startUp":
                DoStartUp();
                break;
            case "run":
                DoRun();
                break;
            case "fadeOut":
                DoFadeOut();
                break;
            case "killed":
                return false;
        }
        return true;
    }

    public override void Kill()
    {
        if (status != "killed")
            game.effects.ReturnFire(this);
        status = "killed";
    }

    public void Clear() => fire.Active = false;

    void DoStart()
    {
        (fire.Layer, fire.Order) = onTop ? (Layers.Effects, 10) : (Layers.Level, 600);
        fire.LocalScale = new Vector2(0.1f, 1);
        fire.Active = true;
        ShowPicture(0);
        UpdatePos();
        status = "startUp";
        time = fireTime = 0;
    }

    void DoStartUp()
    {
        switch (time)
        {
            case < 11:
                fire.LocalScale = new Vector2(time / 10f, 1);
                x += speedX;
                break;
            case 11:
                fire.LocalScale = new Vector2(version == Mirrored ? -1 : 1, 1);
                x += version == Mirrored ? MirrorShift : 0;
                ShowPicture(1);
                break;
            case 16:
                ShowPicture(2);
                break;
            case 21:
                ShowPicture(3);
                break;
            case 26:
                // Neighbouring fires must not flicker in step.
                int phase = random.Range(0, CycleLength);
                (status, time) = ("run", PictureTime * phase);
                ShowPicture(CycleStart + phase);
                break;
        }
        if (status == "startUp")
            UpdatePos();
        DoCheckHurt();
    }

    void DoRun()
    {
        time %= PictureTime * CycleLength;
        ShowPicture(CycleStart + time / PictureTime);
        DoCheckHurt();
        if (status == "run" && fireLength != Endless && ++fireTime >= fireLength)
            (status, time) = ("fadeOut", 0);
    }

    void DoFadeOut()
    {
        if (time < 29)
            fire.Sprite = main.gfx.GetEffectFrame(FadeOutFrame + (time - 1) / 7);
        else
            Kill();
    }

    /// <summary>Players are hit every frame, as they have their own grace after a hit.</summary>
    void DoCheckHurt()
    {
        float hitX = version == Mirrored ? x - MirrorShift : x;
        if (++hurtTime >= 10)
        {
            hurtTime = 0;
            game.DoBeHurt(new Hurt.Standard("fire", hitX, y, Hurt.Target.nonPlayers, source));
        }
        game.DoBeHurt(new Hurt.Standard("fire", hitX, y, Hurt.Target.players, source));
    }

    void ThrowFlame()
    {
        flameTime = random.Range(20, 50);
        game.effects.AddEffect(
            "flame",
            3,
            dir: random.Value() < 0.5f ? -1 : 1,
            sortNr: 100,
            x: x + random.Range(0, 16) - (version == Mirrored ? 32 : 0),
            y: y - random.Range(-1f, 2f),
            speedY: random.Range(-0.2f, 0)
        );
    }

    void ShowPicture(int nr) => fire.Sprite = main.gfx.GetEffectFrame((version < 1 ? FirstFrames : SecondFrames)[nr]);

    void UpdatePos() => fire.LocalPosition = new Vector2(x - fire.Bounds.HalfSize.X / main.gfx.myRes, -y);
}
