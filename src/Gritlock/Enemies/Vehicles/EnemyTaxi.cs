namespace Gritlock;

/// <summary>
/// A cab with a whole gang in and on it. It crawls towards a place, pushing hunters ahead of it, and sheds fighters as
/// it is shot to pieces. It is drawn facing left.
/// </summary>
public sealed partial class EnemyTaxi : EnemyCarrier
{
    const string Anim = "taxi_idle";
    const string Driving = "run";
    const string Standing = "idle";
    const int Bumper = 20;

    /// <summary>From its middle to either end, as its hit box.</summary>
    const int BodyHalfLength = 56;

    /// <summary>It stops for a hunter this near, and drives on once none is within the wider distance.</summary>
    const int StopDistance = 200;
    const int WaitDistance = 230;

    readonly SpriteObject wheelsFront;
    readonly SpriteObject wheelsBack;
    readonly SpriteObject lights;
    readonly SpriteObject driver;
    readonly SpriteObject riderHeadbang;
    readonly ScorePool score;
    readonly int targetX;
    Channel? screamSource;
    bool permanentlyStopped;

    /// <summary>Asks for its engine, its mob and their guns. Whoever sends it in after the level has loaded asks for them at the start.</summary>
    public static void RequestClips(Snd snd)
    {
        snd.AddLevelClip("TaxiAccelerating", "Audio/Enemies/Vehicles/EnemyTaxiAccelerating");
        snd.AddLevelClip("TaxiBraking", "Audio/Enemies/Vehicles/EnemyTaxiBraking");
        snd.AddLevelClip("TaxiIdle", "Audio/Enemies/Vehicles/EnemyTaxiIdle");
        snd.AddLevelClip("TaxiScream", "Audio/Enemies/Enemies/TaxiMob");
        snd.AddLevelClip("Shotgun_attack", "Audio/Enemies/Enemies/Enemy3Shotgun");
        snd.AddLevelClip("EnemyUziLoop", "Audio/Enemies/Enemies/Enemy_Uzi_Loop");
        snd.AddLevelClip("EnemyUziEnd", "Audio/Enemies/Enemies/Enemy_Uzi_End");
    }

    /// <param name="recruit">Its alternative is the x that it drives to.</param>
    public EnemyTaxi(Main main, Recruit recruit)
    {
        var (x, y, targetX) = (recruit.X, recruit.Y, recruit.Alternative);
        healthMultiplier = true;
        SetEnemyVars(main, x, y, recruit.Version, 0, VehicleHealthbar);
        (this.targetX, healthBarOffset, yOffset, keepActive) = (targetX, -20, 4, true);
        RequestClips(snd);
        SetSortingOrder(-3);
        AddAnim(Anim, [0, 1000]);

        SpriteObject Part(string name, int atX, int atY, int order, int? frame) =>
            AddPart(name, frame, order, Layers.Enemies2, Body, atX, atY);
        wheelsFront = Part("TaxiFrontWheels", -33, 4, -4, 2);
        wheelsBack = Part("TaxiBackWheels", 33, 4, -4, 2);
        var taxiSign = Part("TaxiSign", 40, -14, -2, 4);
        lights = Part("TaxiLights", -16, -46, -2, 5);
        driver = Part("taxiDriver", -18, -28, -2, 23);
        riderBat = Part("riderBat", -2, -38, -2, 6);
        riderUzi = Part("riderUzi", 35, -46, -2, 18);
        riderPistol = Part("riderPistol", 42, -26, -1, 12);
        riderHeadbang = Part("riderHeadbang", 16, -44, -3, 24);
        riderShotgun = Part("riderShotgun", 4, -7, -1, 30);
        riderAppear = Part("riderAppear", 16, -14, -2, null);
        foreach (var (gunman, alternative, downTime) in Gang)
            Board(gunman, alternative, downTime);

        SetDir(x < targetX ? 1 : -1, force: true);
        taxiSign.SetDir(-dir);
        SetAnimPlayStatus(Anim, Driving);
        SetHitSize(BodyHalfLength, BodyHalfLength, 55, 20);
        score = new ScorePool(
            main,
            startHealth / 10 * 10,
            points => game.ShowScorePopup($"{points}", this.x, this.y - 60)
        );
    }

    /// <summary>It only wakes on the side of the view that it drives in from.</summary>
    public override bool IdleEvent() =>
        !activated && ((game.CamLeft + game.camWidth / 2 - x) * dir <= 0 || base.IdleEvent());

    public override void ActivateObject()
    {
        base.ActivateObject();
        engineSource = snd.StartEnemyLoop(playStatus == Driving ? "TaxiAccelerating" : "TaxiIdle", SoundX);
        screamSource = snd.StartEnemyLoop("TaxiScream", SoundX);
        game.AddMoveObject(this);
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        Leave();
    }

    public override void Kill()
    {
        Leave();
        base.Kill();
    }

    public override void SetDir(int dir, bool force = false)
    {
        this.dir = dir;
        enemy.SetDir(-dir, force);
    }

    /// <summary>
    /// Pushes a hunter who runs into the front, or onto the roof, out ahead of the bumper. One who is past its back,
    /// having gone by underneath on a lower street, is no longer in its way.
    /// </summary>
    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player hunter)
    {
        float ahead = (tempX - x) * dir;
        if (locY <= y + 32 && ahead <= Bumper && ahead >= -BodyHalfLength)
            hunter.MovePlayer(x + dir * Bumper, tempY);
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (CheckIfHurtable())
            score.AddDamage(killSource, damage);
        return base.DoGetHurt(kind, damage, dir);
    }

    public override void StartDying(string kind, int damage, int hitDir)
    {
        base.StartDying(kind, damage, hitDir);
        score.FrameEvent(health: 0);
        game.objectMoveCam = false;
        game.RemoveMoveObject(this);
        ShowParts(false);
        snd.PlayDeath(gender, SoundX);
        game.StartBigExplosion(x, y - 20, 3);
        ThrowOutRiders();

        Scrap(3, x, y - 8, (Random.Value() + 1) * dir, -4.5f, dir, 2, 16, 0, 0.5f).SetRotation(7, 1);
        Scrap(3, x, y - 8, (Random.Value() + 1) * -dir, -4, -dir, 1, 16, 0, 0.5f).SetRotation(7, -1);
        Scrap(1, x, y - 8, speedX, -3, dir, FlyingObjects.LargeDebris.Stays, 56, 0, 0.2f);
    }

    protected override void DoPlay()
    {
        score.FrameEvent(health);
        DoGang();
        if (playStatus == Standing)
            DoIdle();
        else
            DoRun();
        RockBody();
        AnimateParts();
        FollowWithSound(engineSource);
        FollowWithSound(screamSource);
        GoCam();
    }

    void DoRun()
    {
        if (time == 1 && engineSource is not null)
        {
            engineSource.Clip = snd.GetLevelClip("TaxiAccelerating");
            engineSource.Play();
        }
        x += speedX = dir;
        game.DoBeHurt(x + dir * 50, y, "killcrate", Hurt.Source.hostile, Hurt.Target.nonPlayers);
        permanentlyStopped = (x - targetX) * dir >= 0;
        if (permanentlyStopped || DistanceX < StopDistance || ReviveDistance < 220 || DroppedAlive())
            SetAnimPlayStatus(Anim, Standing);
    }

    void DoIdle()
    {
        if (time == 1 && engineSource is not null)
        {
            engineSource.Clip = snd.GetLevelClip("TaxiIdle");
            engineSource.PlayAfter(snd.GetLevelClipLength("TaxiBraking"));
            engineSource.PlayOnce(snd.GetLevelClip("TaxiBraking"));
        }
        speedX = MathF.Abs(speedX * 0.95f) < 0.1f ? 0 : speedX * 0.95f;
        foreach (var hunter in game.Players)
        {
            if (MathF.Abs(hunter.locX - x) <= WaitDistance)
                return;
        }
        if (!permanentlyStopped && ReviveDistance > WaitDistance && !DroppedAlive())
            SetAnimPlayStatus(Anim, Driving);
    }

    /// <summary>How far off a hunter lies waiting to be revived.</summary>
    float ReviveDistance => game.revivePlayer.playerNr == 0 ? float.MaxValue : MathF.Abs(game.revivePlayer.x - x);

    /// <summary>The body bobs on its springs, lurches as it pulls away, and rocks as it stops.</summary>
    void RockBody()
    {
        if (playStatus == Standing && time < 45)
        {
            (xOffset, yOffset) = time switch
            {
                1 or 35 => (-1, 3),
                11 => (-2, 2),
                _ => (xOffset, yOffset),
            };
            if (time is 1 or 13)
                PlayEffect("smoke2", 4, x + 8, y - 15);
        }
        else
        {
            yOffset = 4 - time / 10 % 2;
            xOffset = time switch
            {
                0 => xOffset,
                < 11 or (>= 21 and < 35) => 1,
                < 21 => 2,
                _ => 0,
            };
            if (time is 11 or 21 or 35)
                PlayEffect("smoke2", 4, x - dir * 53 + 8, y - 15, driftX: -speedX);
        }
        if (time == 1)
            PlayEffect("smoke1", 4, x - dir * 38, y - 13, driftX: -speedX);
    }

    void AnimateParts()
    {
        driver.SetPos(-18, (time + 5) / 10 % 2 - 28);

        // The wheels stay where they are on the road, whichever way the body is mirrored.
        wheelsFront.SetPos(-33 - dir * xOffset, yOffset);
        wheelsBack.SetPos(33 - dir * xOffset, yOffset);
        Show(lights, time % 20 is < 4 or 6 or 7 or 10 or 11 or (>= 13 and < 18) ? 5 : null);
        Show(
            riderHeadbang,
            (time % 20 / 5) switch
            {
                1 => 25,
                3 => 26,
                _ => 24,
            }
        );
    }

    void FollowWithSound(Channel? source)
    {
        if (source is not null)
            (source.Pan, source.Volume) = (
                Math.Clamp(SoundX / 500, -0.9f, 0.9f),
                Snd.GetDistanceVolume(SoundX, 450, 1.3f)
            );
    }

    void Leave()
    {
        game.RemoveMoveObject(this);
        Silence(ref uziSource);
        Silence(ref screamSource);
    }
}
