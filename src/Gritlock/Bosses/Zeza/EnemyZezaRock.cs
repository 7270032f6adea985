namespace Gritlock;

/// <summary>A rock that Zeza's lance knocks off the roof: it falls, bounces once off the strip, and drops away.</summary>
public sealed class EnemyZezaRock
{
    const int Ground = 352;
    const int FirstFrame = 30;
    const int TumbleFrames = 5;

    readonly Main main;
    readonly SpriteObject sprite;
    Sprite[]? frames;

    public float x,
        y,
        speedY;

    /// <summary>"idle", "play" while falling, or "bounce".</summary>
    public string status = "idle";
    int time;

    public EnemyZezaRock(Main main, Sprite[] frames)
    {
        (this.main, this.frames) = (main, frames);
        sprite = new SpriteObject(main, "rock", null, layer: Layers.Effects, active: false);
    }

    Game game => main.game;

    public void Start(float x, float y)
    {
        (this.x, this.y, speedY, status, time) = (x, y, 0, "play", 0);
        sprite.SetPos(x, y);
        Show(FirstFrame);
        sprite.SetActive(true);
    }

    /// <summary>The boulder that breaks the strip falls in front of the truck, and stays in front.</summary>
    public void StartHit(float x, float y)
    {
        Start(x, y);
        sprite.SetLayer(Layers.Enemies3);
    }

    /// <summary>One step; true while the rock is in the air.</summary>
    public bool FrameEvent(float speedPart)
    {
        switch (status)
        {
            case "play":
                DoPlay();
                return true;
            case "bounce":
                DoBounce();
                return true;
            default:
                return false;
        }
    }

    public void Kill()
    {
        frames = null;
        sprite.Kill();
    }

    void DoPlay()
    {
        Fall();
        if (y < Ground)
            return;
        (status, time, speedY) = ("bounce", 0, -0.6f);
        game.ShowEffect("smoke3", 4, x, y, 1, Layers.Level, 0, 0, -0.5f);
        main.snd.PlayLevelGameSound($"Rocks{main.Runtime.Random.Range(1, 4)}", game.PanOf(x));
        game.flyingObjects.StartDebrisExplosion(9, x - 16, x + 16, 348, 356, 0, 0, true, 0.2f, 1);
    }

    void DoBounce()
    {
        Fall();
        if (time % 3 == 0)
            Show(FirstFrame + time % (TumbleFrames * 3) / 3);
        if (y <= 430)
            return;
        sprite.SetActive(false);
        status = "idle";
    }

    void Fall()
    {
        time++;
        if (speedY < 12)
            speedY += 0.05f;
        y += speedY;
        sprite.SetPos(x, y);
    }

    void Show(int frame) =>
        sprite.SetSprite(frames is null ? null : main.gfx.FrameOf(frames, "Enemies/EnemyZeza", frame));
}
