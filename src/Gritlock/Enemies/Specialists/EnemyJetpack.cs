/*
 * Flies a jetpack gunman through the states moveIn, findPlayer, shoot and avoidPlayer, and from
 * the last back to findPlayer. The state methods and KeepDistance move the point locX, locY, and
 * DoBoing adds the wobble to it to get his real x and y. DoPlay then compares the position with
 * the one before to choose the animation and the engine pitch. ActivateObject starts the first
 * flight in, and Kill gives back the jet, voice and scream that he holds.
 */
namespace Gritlock;

/// <summary>A flying gunman who keeps his distance, drops to a hunter's height to fire, and rises again to dodge.</summary>
public sealed partial class EnemyJetpack : EnemyBase
{
    const int Female = 2;
    const int Bounds = 10000;

    readonly Sprite?[] jetSprites;
    readonly SpriteObject jet1;
    readonly SpriteObject jet2;
    readonly Boing boingX = new(0.0001f, 1);
    readonly Boing boingY = new(0.0005f, 1);
    readonly Boing smokeX = new(0.8f, 1);
    readonly Boing smokeY = new(0.9f, 1);
    readonly Easing easeX = new(0);
    readonly Easing easeY = new(0);

    /// <summary>The point that he wobbles round.</summary>
    float locX,
        locY;
    bool useJet = true;
    int jetTime;
    int moveTimeX;
    bool lowShot;
    float jetPitch = 1;

    public EnemyJetpack(Main main, Recruit recruit)
    {
        var (x, y) = (recruit.X, recruit.Y);
        SetEnemyVars(
            main,
            x,
            y,
            (int)EnemyKind.Jetpack,
            recruit.Alternative == Female ? Female : 0,
            healthbarVersion: 3,
            waitDoor: false,
            recruit.Appear,
            weapon: null,
            ammo: 0,
            recruit.HealthPickup,
            recruit.NoTokenDrop,
            recruit.Comment.Id,
            recruit.Comment.Time
        );
        snd.AddLevelClip("Mac10_Short", "Audio/Enemies/Enemies/Mac10_Short");
        AddAnim("jp_idle", [0, 8, 1, 8, 2, 8, 3, 8]);
        AddAnim("jp_forward", [4, 1000]);
        AddAnim("jp_backward", [5, 1000]);
        AddAnim("jp_aim", [11, 10, 6, 1000]);
        AddAnim("jp_shoot", [7, 14, 8, 27, 9, 14, 10, 27]);
        AddAnim("jp_stopaim", [11, 1000]);
        SetAnimPlayStatus("jp_idle", "start");
        SetTrigger(x, y);
        SetHitSize(16, 16, 43, 0);

        jetSprites = gfx.GetEffectFrames(254, 255, 256);
        (jet1, jet2) = (Jet(order: -100), Jet(order: -90));
        UpdateJetPos();
        boingX.Start(20);
        boingY.Start(4);
        smokeX.Start(-3);
        smokeY.Start(-1);

        // The id is also the file name, so the clip added below exists just for the variant drawn
        // here. Voice and path are chosen once, and the crash uses them later.
        screamId = $"JetpackCrash{(recruit.Alternative == Female ? "Female" : "")}{game.GetNext3()}";
        diePath = game.GetRandomNumber() <= 0.49f ? CrashPath.Loop : CrashPath.Stall;
        snd.AddLevelClip(screamId, "Audio/Enemies/Jetpack/" + screamId);
        snd.AddLevelClip("Jetpack", "Audio/Enemies/Jetpack/Jetpack");

        SpriteObject Jet(int order) =>
            new(main, "jet", null, 0, 0, enemy.sprite, Layers.Enemies2, scaleY: 2, order: order, active: false);
    }

    /// <summary>
    /// The line is tested at the player's height, not his own, which tells whether a shot would get
    /// through once he has come level.
    /// </summary>
    bool InWall => game.CheckWallBetweenPoints(x, player.locX, player.locY);

    public override void ActivateObject()
    {
        base.ActivateObject();
        ShowJets(useJet);
        // An appearing gunman shows his flames but doesn't join the shared engine sound here.
        if (useJet && !appear)
            snd.AddJetObject("Jetpack", this);
        // StartMoveIn replaces "start", so coming back into activity later doesn't repeat the
        // flight in.
        if (playStatus == "start")
            StartMoveIn();
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        ShowJets(false);
        snd.RemoveJetObject(this);
        StopVoice();
    }

    public override void Kill()
    {
        // Leaving the shared engine sound comes first, so that it no longer asks a killed gunman
        // for his pitch.
        StopJet();
        StopVoice();
        voice?.Kill();
        snd.ReturnEnemyLoop(dieScream);
        dieScream = null;
        base.Kill();
    }

    /// <summary>All jetpacks share one engine sound, which asks the nearest of them for its pitch.</summary>
    public override bool EventCall(string name, float[]? values)
    {
        if (name == "jetpitch")
            snd.SetJetPitch(jetPitch);
        return true;
    }

    /// <summary>Flames hurt him but never set him alight.</summary>
    public override bool DoHurtFlame(Hurt.Flame hurt) => DoGetHurt("fire", hurt.damage, hurt.x < x ? 1 : -1);

    protected override void StartFromAppear()
    {
        base.StartFromAppear();
        if (appearVersion != 8)
            return;
        // Both the position and the centre of the wobble go to the goal, or the next DoBoing would
        // pull him back. With the flight in skipped, he begins by looking for the player.
        SetPos(locX = toX, locY = toY);
        Enter("findPlayer");
    }

    protected override void DoPlay()
    {
        var (oldX, oldY) = (x, y);
        LookAtPlayer();
        // Comes before the state methods, because they add the wobble to the locX that is set
        // here.
        KeepDistance();
        switch (playStatus)
        {
            case "moveIn":
                DoMoveIn();
                break;
            case "findPlayer":
                DoFindPlayer();
                break;
            case "shoot":
                DoShoot();
                break;
            case "avoidPlayer":
                DoAvoidPlayer();
                break;
        }
        DoComment();

        speedX = x - oldX;
        if (playStatus != "shoot")
            SetAnim(
                (speedX * dir) switch
                {
                    > 0.5f => "jp_forward",
                    < -0.5f => "jp_backward",
                    _ => "jp_idle",
                }
            );
        UpdateJetPos();
        // A climb or drop of 2 pixels in a frame gives a pitch of 1.1.
        jetPitch = MathF.Abs(y - oldY) / 20 + 1;
        DoJet();
    }

    void Enter(string state) => (playStatus, time) = (state, 0);

    /// <summary>
    /// His present place becomes the goal, and the wobble's centre is moved 400 pixels back and 200
    /// up, from where he flies in.
    /// </summary>
    void StartMoveIn()
    {
        TargetClosestPlayer();
        LookAtPlayer();
        (toX, toY, locX, locY, playStatus) = (x, y, x - dir * 400, y - 200, "moveIn");
    }

    /// <summary>
    /// A glide lasts 120 frames and isn't aimed anew on the way. It starts when the gap is under 60
    /// or over 100 and heads for 90 on his own side: with the player at 300 and him facing right,
    /// the goal is 210. The gap between 60 and 100 keeps him from correcting all the time.
    /// </summary>
    void KeepDistance()
    {
        if (moveTimeX > 0)
        {
            locX = easeX.FrameEvent();
            moveTimeX--;
        }
        else if (playStatus != "moveIn" && DistanceX is < 60 or > 100)
            easeX.Start(locX, (int)(player.locX - dir * 90), moveTimeX = 120);
    }

    void DoMoveIn()
    {
        locX = Game.LimitSmoothTo(2, locX, toX, 20, 0.2f);
        locY = Game.LimitSmoothTo(2, locY, toY, 20, 0.2f);
        // The flight in may begin outside the level, so the bounds aren't checked yet.
        DoBoing(checkBounds: false);
        if (MathF.Abs(locX - toX) < 2 && MathF.Abs(locY - toY) < 2)
            Enter("findPlayer");
    }

    void DoFindPlayer()
    {
        DoMoveToPlayerY(player.locY, 1.5f);
        if (DistanceY < 20 && !InWall)
            Enter("shoot");
    }

    /// <summary>
    /// Aims at 1, fires three shots from 41 and three from 83, lowers the gun at 104 and leaves at
    /// 114. He follows the player's height throughout, and a wall between them breaks the attack
    /// off at once. Pictures 7 and 8 last 14 + 27 = 41 frames, which brings up the second pair
    /// about when the second burst starts.
    /// </summary>
    void DoShoot()
    {
        DoMoveToPlayerY(player.locY, 1.5f);
        if (InWall || time >= 114)
        {
            SetAnimPlayStatus("jp_idle", "avoidPlayer");
            return;
        }
        if (time is 1 or 41 or 104)
            SetAnim(
                time switch
                {
                    1 => "jp_aim",
                    41 => "jp_shoot",
                    _ => "jp_stopaim",
                }
            );
        if (time is 41 or 83)
            PlayLevelSound("Mac10_Short");
        if (time is 41 or 44 or 47)
            DoShootGun(18, 30);
        else if (time is 83 or 86 or 89)
            DoShootGun(22, 31);
    }

    void DoAvoidPlayer()
    {
        DoMoveToPlayerY(player.locY - 70, 0.5f);
        if (time > 120)
            Enter("findPlayer");
    }

    /// <summary>
    /// Speed changes by 0.05 a frame, so he can't reverse at once: rising at 1 with the target
    /// below, he needs about 20 frames to stop. While he heads for the target, speedY is the most
    /// that the smoothed step may cover, and the step really taken, cut to limit, becomes the new
    /// speed. While he still heads away he just drifts on.
    /// </summary>
    void DoMoveToPlayerY(float targetY, float limit)
    {
        if (y < targetY && speedY < 2)
            speedY += 0.05f;
        else if (y > targetY && speedY > -2)
            speedY -= 0.05f;

        if (speedY * (targetY - y) > 0)
        {
            float before = locY;
            locY = Game.LimitSmoothTo(MathF.Abs(speedY), locY, targetY, 20, 0.2f);
            speedY = Math.Clamp(locY - before, -limit, limit);
        }
        else
            locY += speedY;
        DoBoing(checkBounds: true);
    }

    void DoBoing(bool checkBounds)
    {
        var (oldX, oldY) = (x, y);
        (x, y) = (locX + boingX.FrameEvent(), locY + boingY.FrameEvent());
        if (checkBounds && Leaves(oldY, y))
            y = locY = oldY;
        if (checkBounds && Leaves(oldX, x))
            x = locX = oldX;

        // Just a step outward is refused, so one who is already outside can come back: from -50 to
        // -48 is allowed, from 5 to 0 isn't.
        static bool Leaves(float from, float to) => (to > from && to >= Bounds) || (to < from && to <= 0);
    }

    void DoShootGun(int gunX, int gunY)
    {
        float muzzleX = x + dir * gunX;
        game.AddEnemyBullet(
            0,
            muzzleX,
            y - 30,
            dir * 10,
            lowShot ? 0.8f : 0.2f,
            dir,
            WeaponId.EnemyUzi,
            GameValues.GetEnemyWeaponPower("uzi")
        );
        // Shots alternate between a flat and a slightly steeper course.
        lowShot = !lowShot;
        AttachEffect("gunfire1", 3, dir * gunX, -gunY, dir);
        game.flyingObjects.StartShell(
            2,
            muzzleX,
            y - gunY + 2,
            -(Random.Value() + 1.5f) * dir,
            speedY * 0.5f - (2 * Random.Value() + 2)
        );
    }

    void DoComment()
    {
        // The countdown stands last in the test, so it runs just while he is on the screen.
        if (sayComment && game.IsObjectInVisibleScreenRange(x, y, 10, 10) && --commentTime < 1)
        {
            sayComment = false;
            voice = new Voice(main, enemy.sprite, 0, -40, "!", null, 2);
            snd.PlayVoice(comment, voice);
        }
        PanVoice();
        // Height counts double: 100 across and 80 down count as 160 and give a volume of 0.6. From
        // 400 on he is silent.
        voice?.source?.Volume = Math.Clamp(1 - MathF.Max(DistanceX, 2 * DistanceY) / 400, 0, 1);
    }

    void UpdateJetPos()
    {
        var (jetX, jetY) = animVer switch
        {
            "jp_forward" => (-3, -19),
            "jp_backward" => (3, -19),
            _ => (-2, -20),
        };
        jet1.SetPos(jetX, jetY);
        jet2.SetPos(jetX - 5, jetY);
    }

    void DoJet()
    {
        // The counter is halved, so a flame picture stays for two frames.
        var flame = jetSprites[++jetTime / 2 % jetSprites.Length];
        jet1.SetSprite(flame);
        jet2.SetSprite(flame);
        if (jetTime % 3 == 0)
            AddSmoke(x - dir * 6, y - 18, frameTime: 4);
    }

    void AddSmoke(float atX, float atY, int frameTime) =>
        PlayEffect(
            "smoke4",
            frameTime,
            atX + smokeX.FrameEvent(),
            atY + smokeY.FrameEvent(),
            1,
            -dir * 0.5f,
            1,
            Layers.Level,
            50
        );

    void ShowJets(bool shown)
    {
        jet1.SetActive(shown);
        jet2.SetActive(shown);
    }

    void StopJet()
    {
        // Remembered so that a later ActivateObject doesn't light the jets again.
        useJet = false;
        ShowJets(false);
        snd.RemoveJetObject(this);
    }
}
