namespace Gritlock;

/// <summary>A pooled thrown weapon. Explosives bounce about on a fuse; blades fly straight and hit like bullets.</summary>
public abstract partial class ThrowableBase
{
    /// <summary>How far ahead of its point a thrown weapon feels for walls.</summary>
    const int Size = 3;

    /// <summary>A kind's pictures: entry 0 is the held look, 1 to <paramref name="FrameMax"/> the spin.</summary>
    sealed record Look(string Sheet, int[] Frames, int FrameSpeed = 4, int FrameMax = 6);

    static readonly Dictionary<string, Look> Looks = new()
    {
        ["grenade"] = new("Pickups/Grenade", FrameList.Parse("9-15")),
        ["cluster"] = new("Pickups/Cluster", FrameList.Parse("9-15")),
        ["clusterpart"] = new("Pickups/Cluster", FrameList.Parse("16-23"), FrameSpeed: 3, FrameMax: 7),
        ["molotov"] = new("Pickups/molotov", FrameList.Parse("9-17")),
        ["c4"] = new("Pickups/c4", FrameList.Parse("10-17")),
        ["sentrygun"] = new("Pickups/sentrygun", FrameList.Parse("9-15")),
        ["tomahawk"] = new("Pickups/tomahawk", FrameList.Parse("9-17"), FrameSpeed: 2, FrameMax: 8),
        ["boomerang"] = new("Pickups/boomerang", FrameList.Parse("9-17"), FrameSpeed: 1, FrameMax: 8),
        ["knife"] = new("Pickups/knife", FrameList.Parse("9 11 10 12"), FrameSpeed: 2, FrameMax: 3),
        ["shuriken"] = new("Pickups/shuriken", FrameList.Parse("9-13"), FrameMax: 3),
    };

    public readonly SpriteObject spriteObject;
    protected readonly Main main;
    protected readonly Game game;
    protected readonly Snd snd;
    protected readonly Dice random;
    Look look = Looks["grenade"];
    int frameNr;
    int frameTime;
    int frameSpeed;

    /// <summary>The kind: "grenade", "knife" and so on.</summary>
    public string version = "";

    /// <summary>"start" in the hand, "run" in flight, or "remote" for an armed charge.</summary>
    public string status = "";
    public Hurt.Source owner;
    public bool isOK;
    public int time;
    public int dir = 1;
    public float x;
    public float y;
    public float speedX;
    public float speedY;

    protected ThrowableBase(Main main)
    {
        (this.main, game, snd, random) = (main, main.game, main.snd, main.Runtime.Random);
        spriteObject = new SpriteObject(main, "Throwable");
        trail = main.Runtime.Scene.Create("shurikentrail", spriteObject.sprite);
        (trail.Layer, trail.Order, trail.Active) = (Layers.Enemies1, -1, false);
    }

    protected float Pan => game.PanOf(x);
    bool IsFromPlayer => owner.IsPlayer();

    /// <summary>One frame; false when the weapon is finished.</summary>
    public bool FrameEvent()
    {
        if (!isOK)
            return false;
        time++;
        switch (status)
        {
            case "start":
                DoStart();
                break;
            case "run":
                DoRun();
                break;
            case "remote":
                DoRemote();
                break;
        }
        return isOK;
    }

    public bool IsFlyingIn(float x1, float x2, float y1, float y2) =>
        isOK && status == "run" && x >= x1 && x < x2 && y >= y1 && y < y2;

    /// <summary>Knocks an explosive away and restarts its fuse; without <paramref name="hit"/> only says that it could.</summary>
    public bool HitThrowable(int dir, float speedX, float speedY, Hurt.Source owner, bool hit)
    {
        if (version is not ("grenade" or "molotov" or "c4" or "cluster"))
            return false;
        if (!hit)
            return true;

        (this.dir, this.speedX, this.speedY) = (dir, speedX, speedY);
        if (owner != Hurt.Source.hostile && version != "c4")
            this.owner = owner;
        time = 0;
        spriteObject.SetDir(dir, false);
        ShowFrame(0);
        SetRed(false);
        game.AddHitFlash(x, y);
        return true;
    }

    /// <summary>Ends the weapon, and leaves it ready for its next throw.</summary>
    public void Clear()
    {
        SetRed(false);
        spriteObject.Clear();
        trail.Active = false;
        target = null;
        if (loop is not null)
            snd.ReturnEnemyLoop(loop, true);
        loop = null;
        isOK = inWater = grenadeBounced = false;
    }

    protected virtual void DoStart() { }

    protected virtual void DoRemote() { }

    protected virtual void ActivateRemote() { }

    protected virtual void StartCluster(int partNr) { }

    /// <summary>Whether a grenade touches something that cuts its fuse short.</summary>
    protected abstract bool DoCheckForTargetCollision();

    protected void Setup(string kind, Hurt.Source owner, string status)
    {
        (version, this.owner, this.status) = (kind, owner, status);
        look = Looks[kind];
        frameSpeed = look.FrameSpeed;
        bounceVal = kind is "c4" or "sentrygun" ? 0.4f : 1;
        victims.Clear();
        targetsHit = kind is "boomerang" or "shuriken" ? victims : null;
        time = 0;
        isOK = true;
    }

    protected void ShowBody() => spriteObject.StartPlain(Layers.Enemies1, GetFrame(look.Frames[0]), x, y);

    /// <summary>Lets go of the weapon where it is. It is not mirrored, as the order of the spin carries its direction.</summary>
    protected void StartFlight()
    {
        status = "run";
        time = 0;
        topY = startY = y;
        frameNr = random.Range(1, 6);
        frameTime = frameSpeed;
        spriteObject.SetDir(1, false);
        UpdatePos();
    }

    protected void ShowFrame(int entry) => spriteObject.SetSprite(GetFrame(look.Frames[entry]));

    /// <summary>A frame of this kind's sheet.</summary>
    protected Sprite? GetFrame(int nr) => main.gfx.GetLevelGfxFrame(look.Sheet, nr);

    protected void SetRed(bool red) => spriteObject.sprite.Material = red ? Material.Red : Material.Default;

    protected void UpdatePos() => spriteObject.SetPos(x, y);

    protected void PlaySound(string levelClip) => snd.PlayLevelGameSound(levelClip, Pan, 1);

    void DoRun()
    {
        switch (version)
        {
            case "knife":
                DoRunKnife();
                break;
            case "shuriken":
                DoRunShuriken();
                break;
            case "tomahawk":
                DoRunTomahawk();
                break;
            case "boomerang":
                DoRunBoomerang();
                break;
            default:
                DoRunBounce();
                break;
        }
    }

    /// <summary>Spins the way the weapon moves; true when a picture's time has run out.</summary>
    bool AnimateRotation(bool forceForward = false)
    {
        if (--frameTime > 0)
            return false;
        frameTime = frameSpeed;
        frameNr += forceForward ? 1 : MathF.Sign(speedX);
        if (frameNr < 1)
            frameNr = look.FrameMax;
        else if (frameNr > look.FrameMax)
            frameNr = 1;
        ShowFrame(frameNr);
        return true;
    }
}
