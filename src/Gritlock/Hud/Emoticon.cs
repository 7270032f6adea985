namespace Gritlock;

/// <summary>The "!" that pops up over whoever speaks. It can put the speaker's portrait and subtitles on the HUD.</summary>
public class Emoticon : PlayObject
{
    const int EnemyFrame = 244;
    const int FriendFrame = 245;
    const int FlashFrames = 6;
    const int FadeFrames = 10;

    SpriteObject? emoticon;
    string version;
    int time,
        endTime;
    Sprite? portraitSprite;
    int portraitLocation;

    /// <summary>From the speaker, or in the level for a free bubble.</summary>
    public float posX,
        posY;

    /// <summary>Started, and not ended or stopped since.</summary>
    public bool active;

    /// <summary><see cref="Kill"/> only stops the bubble, so that it can be started again in the same place.</summary>
    public bool keepOnKill;

    public Emoticon(Main main, Sprite? portrait, int location)
        : this(main, null, 0, 0, "!", portrait, location) { }

    public Emoticon(Main main, float x, float y, string version, Sprite? portrait, int location)
        : this(main, null, x, y, version, portrait, location) { }

    public Emoticon(Main main, Enemy2 boss, Sprite? portrait, int location)
        : this(main, boss.enemy.sprite, 0, 0, "!", portrait, location) { }

    /// <summary>Makes a bubble that follows a node. The version is "!" for an enemy and "P!" for a friend.</summary>
    public Emoticon(Main main, Node? speaker, float x, float y, string version, Sprite? portrait, int location)
    {
        this.main = main;
        (posX, posY, this.version, portraitSprite, portraitLocation) = (x, y, version, portrait, location);
        if (speaker is not null)
            ReplaceGameObject(speaker);
    }

    SpriteObject Bubble
    {
        get
        {
            // A bubble that hung under a speaker is destroyed with them.
            if (emoticon is null || emoticon.sprite.IsDestroyed)
                emoticon = new SpriteObject(main, "emoticon");
            return emoticon;
        }
    }

    public void Start(string version, Node speaker, float x, float y, int endTime, GameText.Subtitle[]? lines = null)
    {
        Start(version, x, y, endTime, lines);
        ReplaceGameObject(speaker);
    }

    public void Start(string version, float x, float y, int endTime, GameText.Subtitle[]? lines = null)
    {
        (this.version, posX, posY) = (version, x, y);
        Start(endTime, lines);
    }

    /// <summary>Shows the bubble for so many frames.</summary>
    public void Start(int endTime, GameText.Subtitle[]? lines = null)
    {
        if (version is "!" or "P!")
        {
            Bubble.SetSprite(main.gfx.GetEffectFrame(version == "!" ? EnemyFrame : FriendFrame));
            Bubble.sprite.Material = version == "!" ? Material.Hit : Material.Pickup;
        }
        Bubble.SetActive(true);
        Bubble.SetAlpha(1);
        active = isOK = true;
        main.game.ActivatePlayObject(this);
        if (portraitSprite is not null)
            main.game.hud.ShowPortrait(portraitLocation, portraitSprite, endTime, lines);
        (time, this.endTime) = (0, endTime);
        SetPos();
    }

    /// <summary>Keeps the bubble up until this many frames after it was started.</summary>
    public void SetEndTime(int frames) => endTime = frames;

    public void SetPos(float x, float y)
    {
        (posX, posY) = (x, y);
        SetPos();
    }

    public void SetPos() => emoticon?.SetPos(posX, posY);

    public void SetDir(int dir) => Bubble.SetDir(dir);

    public void ReplaceGameObject(Node speaker)
    {
        Bubble.SetParent(speaker);
        SetPos();
    }

    public void SetPortrait(int frame, int location) =>
        (portraitSprite, portraitLocation) = (main.game.hud.GetPortrait(frame), location);

    public void SetPortrait(string? speaker, int location) =>
        (portraitSprite, portraitLocation) = (main.game.hud.GetPortrait(speaker), location);

    public void SetPortraitLocation(int location) => portraitLocation = location;

    public override bool FrameEvent()
    {
        if (!active)
            return isOK = false;
        time++;
        if (time == FlashFrames)
            Bubble.sprite.Material = Material.Default;
        SetPos();
        if (time >= endTime - FadeFrames)
            Bubble.SetAlpha((endTime - time) / (float)FadeFrames);
        if (time == endTime)
            HideEmoticon();
        return isOK = active;
    }

    public virtual void Stop() => HideEmoticon();

    /// <summary>Hides the bubble only: a voice goes on speaking.</summary>
    public void HideEmoticon()
    {
        active = false;
        emoticon?.SetActive(false);
    }

    public override void Kill()
    {
        Stop();
        if (!keepOnKill)
            emoticon?.Kill();
    }
}
