namespace Gritlock;

/// <summary>Something on wheels that speeds along the ground, turns at the end of its run, and comes back.</summary>
public abstract partial class EnemyVehicleBase : EnemyCarrier
{
    protected const string Run = "run";
    protected const string Turn = "turn";
    protected const string TireBounce = "TireBounce";

    /// <summary>Frames that a thrown rider stays on his knees.</summary>
    protected const int RiderDownTime = 41;

    /// <summary>The code that ends an animation and drives on.</summary>
    protected const int DriveOn = 901;

    const float Gravity = 0.1f;
    const int BounceHoldTime = 4;

    protected float accelerationSpeed;
    protected float moveMaxSpeed;
    protected float leftLimit;
    protected float rightLimit;

    /// <summary>How far it drives past its target before it turns.</summary>
    protected float turnDistance = 300;

    /// <summary>The share of a hard landing's speed that it gets back.</summary>
    protected float bounce = 0.4f;
    protected int sortingOrder;

    protected string engineRunSound = "";
    protected string engineEndSound = "";
    protected string? landSound;
    protected string? jumpSound;

    protected string runAnim = "";
    protected string turnAnim = "";

    /// <summary>Without these it keeps its picture in the air.</summary>
    protected string? fallAnim;
    protected string? landAnim;

    int bounceHold;

    protected EnemyVehicleBase(Main main, Recruit r, int alternative)
    {
        // csharpier-ignore
        SetEnemyVars(
            main, r.X, r.Y, r.Version, alternative, VehicleHealthbar, waitDoor: false,
            r.Appear,
            healthPickup: r.HealthPickup, noTokenDrop: r.NoTokenDrop, comment: r.Comment.Id, commentTime: r.Comment.Time);
        leftLimit = Math.Max(r.Range.Left, 0);
        rightLimit = r.Range.Right < 1 ? int.MaxValue : r.Range.Right;
        snd.AddLevelClip(TireBounce, "Audio/Effects/Environment/TireBounce");
        TargetClosestPlayer();
    }

    /// <summary>A wall is near enough ahead that it is time to brake.</summary>
    protected bool WallComing => IsWallAt(dir * 32 + speedX * 16);

    public override void InactivateObject()
    {
        base.InactivateObject();
        triggerOn = false;
        StopVoice();
    }

    public override void Kill()
    {
        voice?.Kill();
        base.Kill();
    }

    public override bool CheckHurtStandard(Hurt.Standard hurt)
    {
        if (hurt.type != "dash" || MathF.Abs(hurt.x - x) >= 40 || MathF.Abs(hurt.y - y) >= 28)
            return false;
        PlayEffect("smoke2", 4, x - dir * 10, y - 20, dir);
        DoGetHurt("kick", 20, hurt.x < x ? 1 : -1);
        snd.PlayKick();
        return true;
    }

    public override bool DoHurtBomb(Hurt.Bomb hurt, float power, float range)
    {
        speedY -= power * hurt.damage / 100;
        return base.DoHurtBomb(hurt, power, range);
    }

    protected override void DoPlay()
    {
        if (playStatus == Run)
            DoRun();
        else if (playStatus == Turn)
            DoTurn();
        DoPhysics();

        if (engineSource is { IsPlaying: true })
            (engineSource.Pan, engineSource.Volume) = (SoundX / 250, Snd.GetDistanceVolume(SoundX, 400, 1.3f));
        else if (engineSource is not null)
            Silence(ref engineSource);
    }

    protected override void ActionFromAnimationFrame(int code)
    {
        if (animVer == turnAnim)
            SetDir(-dir);
        SetAnimPlayStatus(runAnim, Run);
    }

    /// <summary>Starts a turn if one is due, and says so.</summary>
    protected abstract bool CheckTurn();

    protected virtual void DoTurn() => speedX *= 0.95f;

    protected virtual void DoAttack() { }

    protected virtual void DoRun()
    {
        if (time == 1)
            PlayEngine(engineRunSound);
        speedX = Math.Clamp(speedX + accelerationSpeed * dir, -moveMaxSpeed, moveMaxSpeed);
        if (CheckTurn())
            return;
        if (fallAnim is not null && landAnim is not null)
        {
            if (speedY > 0.3f)
                SetAnim(speedY > 0.5f && game.IsLocGround(x, y + speedY) ? landAnim : fallAnim);
            else if (speedY == 0 && (animVer == fallAnim || animVer == landAnim))
                SetAnim(runAnim);
        }
        DoAttack();
        if (y > hitTop + Game.tileSize * (game.maxY + 2) && !dontDie)
        {
            snd.PlayDeathFromFall(gender, SoundX);
            StartDying("outside", 0, dir);
        }
    }

    protected virtual void DoPhysics()
    {
        if (IsWallAt(dir * 24 + speedX))
            speedX = 0;
        Drive();
    }

    /// <summary>Moves on by its speed, bouncing, landing on the tile grid or falling.</summary>
    protected void Drive()
    {
        x += speedX;

        if (bounceHold > 0)
        {
            if (--bounceHold == 0)
                speedY *= -bounce;
        }
        else if (speedY > -Gravity && game.IsLocGround(x, y))
            Land();
        else
            Fall();
        SetPos(x, y);
    }

    protected bool IsWallAt(float offsetX) => game.IsLocWall(x + offsetX, y - 8, people: true, enemyOnly: true);

    /// <summary>Takes a place in the drawing order, with room for so many parts in front of the body.</summary>
    protected void JoinTraffic(int partsInFront)
    {
        sortingOrder = -(int)(game.GetRandomNumber() * 100);
        SetLayer(Layers.Enemies1);
        SetSortingOrder(sortingOrder - 1 - partsInFront);
    }

    /// <summary>Registers a clip of the vehicles' folder, and gives its id back.</summary>
    protected string VehicleClip(string id, string file)
    {
        snd.AddLevelClip(id, "Audio/Enemies/Vehicles/" + file);
        return id;
    }

    protected bool TurnIf(bool due)
    {
        if (!due)
            return false;
        SetAnimPlayStatus(turnAnim, Turn);
        PlayEngine(engineEndSound);
        return true;
    }

    protected void PlayEngine(string clip)
    {
        engineSource ??= snd.GetEnemyAudioSource();
        (engineSource.Clip, engineSource.Loop) = (snd.GetLevelClip(clip), false);
        engineSource.Play();
    }

    /// <summary>Runs over whoever is in a box on the ground, unless he is fully hidden.</summary>
    protected void Ram(float offsetX, int width, float pushY)
    {
        var box = new Rect(x + offsetX - width / 2, y - 25, width, 25);
        game.CheckRectHurtPlayers(dir, 20, 2, false, false, false, Hurt.Source.hostile, box, 2, pushY, false);
    }

    void Land()
    {
        y = MathF.Floor(y / Game.tileSize) * Game.tileSize;
        if (speedY < 0.2f)
        {
            speedY = 0;
            return;
        }
        bounceHold = BounceHoldTime;
        if (speedY > 2 && landSound is not null)
            PlayLevelSound(landSound);
        y += speedY;
    }

    void Fall()
    {
        speedY += Gravity;
        if (speedY == Gravity && jumpSound is not null && !game.IsLocGround(x, y + 16))
            PlayLevelSound(jumpSound);
        y += speedY;
    }
}
