/*
 * Runs a turret as a small state machine: start unfolds it, lookout searches, aim waits, shoot
 * fires, turn swings it round, noammo leaves it standing without fire and dead ends it.
 * DoFrameEvent runs the step for the current status and then handles falling, animation, the sign
 * and shots. States change through SetStatus, which restarts time, so the frame numbers in a step
 * count from the start of that state. Damage arrives through DoFrameEvent, CheckBeHurt and
 * EventCall, and meets in GetHurt. ShutDown takes down the sign, the entry in the can-be-hurt list
 * and the firing loop together.
 */
namespace Gritlock;

/// <summary>A thrown turret that unfolds and fires its owner's bullets at enemies on its floor until it runs dry.</summary>
public sealed class SentryGun : GeneralObject
{
    const string Sheet = "LevelObjects/Sentrygun";
    const int AimTime = 40;
    const int TurnTime = 40;

    static readonly int[] StartAnim = [0, 3, 1, 37, 2, 4, 3, 4, 4, 2, 5, 2, 6, 31, 7, 3, 8, 50];
    static readonly int[] LookOutAnim = [8, 9, 9, 9, 10, 9, 9, 9, 8, 9, 11, 9, 12, 9, 11, 9];
    static readonly int[] AimAnim = [13, 7, 8, 4, 13, 7, 8, 4, 13, 7, 8, 4, 13, 1000];
    static readonly int[] ShootAnim = [14, 2, 13, 2];
    static readonly int[] TurnAnim = [8, 8, 11, 8, 12, 16, 11, 1000];
    static readonly int[] NoAmmoAnim = [15, 1000];
    static readonly int[] DeadAnim = [18, 1000];
    static readonly int[] PackingFrames = [19, 20];
    static readonly int[] WreckageFrames = [17, 16];

    readonly SpriteObjectAnim sprite;
    readonly Player owner;

    /// <summary>The ammunition counter. The turret can be hurt for just as long as it has one.</summary>
    PickupSign? sign;
    /// <summary>
    /// The running loop of the firing sound, or null when silent. StartAudioLoop and StopAudioLoop
    /// rely on that null to avoid a second loop or a second end sound.
    /// </summary>
    Channel? weaponSnd;
    float speedY;
    /// <summary>
    /// Frames since the last SetStatus. DoFrameEvent raises it before the step runs, so a step
    /// first sees 1.
    /// </summary>
    int time;
    /// <summary>
    /// Frames left of the hit colour. While it runs, DoFrameEvent does not look for new shots, so
    /// bullets cannot hurt the turret again during those four frames.
    /// </summary>
    int hitInt;
    int muzzle;

    /// <summary>The twin sisters are no ordinary enemies, and have to be asked where they are.</summary>
    bool inSistersArena;

    public string status = "";
    public int dir;
    public int ammo = 75;

    public SentryGun(Main main, float x, float y, int dir, Player owner)
    {
        // The base takes whole coordinates; the next statement puts the exact ones back, so that
        // falling and aiming keep the fraction.
        SetGeneralVars(main, (int)x, (int)y);
        (this.x, this.y, this.dir, this.owner, health) = (x, y, dir, owner, 100);
        var frames = gfx.GetLevelGfx(Sheet);
        sprite = new SpriteObjectAnim(
            main,
            "sentry",
            frames[0],
            (int)x,
            (int)y,
            frames,
            null,
            1,
            1,
            Layers.Enemies2,
            0,
            true
        );
        sprite.SetDir(dir, true);
        SetStatus("start", StartAnim);
    }

    float Pan => game.PanOf(x);
    /// <summary>
    /// Blasts, flames and the hitobject event count only while this holds. A turret without
    /// ammunition still stands and can be destroyed.
    /// </summary>
    bool IsStanding => status is not ("start" or "dead");

    public override void ActivateObject()
    {
        sprite.SetActive(true);
        if (status == "shoot")
            StartAudioLoop();
        // Without a sign the turret is still unfolding or already dead, so it must not go on the
        // can-be-hurt list.
        if (sign is null)
            return;
        // With no ammunition left the counter stays hidden, but the turret is registered below all
        // the same.
        if (ammo > 0)
        {
            sign.ActivateObject();
            sign.SetNumber(ammo);
        }
        game.AddCanBeHurt(this);
    }

    public override void InactivateObject()
    {
        sprite.SetActive(false);
        StopAudioLoop();
        sign?.InactivateObject();
        game.RemoveCanBeHurt(this);
    }

    public override void DoFrameEvent()
    {
        time++;
        switch (status)
        {
            case "start":
                DoStart();
                break;
            case "lookout":
                CheckEnemiesInRange();
                break;
            case "aim" when time > AimTime:
                StartShoot();
                break;
            case "shoot":
                DoShoot();
                break;
            case "turn":
                DoTurn();
                break;
        }
        if (!isOK)
            return;

        CheckGround();
        sprite.Animate();
        sign?.DoSign(playerClose: false);
        PlaceSign();
        if (hitInt > 0)
        {
            // The normal colour returns when the count reaches 0, on the fourth frame after the
            // hit.
            if (--hitInt == 0)
                gfx.SetNormalColor(sprite.sprite);
        }
        else if (sign is not null && game.CheckGotShot(Shot.FromEnemies, x - 16, x + 16, y - 27, y) is { } hit)
        {
            GetHurt(10, hit[Shot.Dir]);
        }
    }

    public override bool CheckBeHurt(Hurt.Standard record)
    {
        // The distance is taken to a point 20 above the turret's foot. Blast damage falls off with
        // distance and is rounded up to a whole ten: a bomb of damage 100 and range 60 at distance
        // 45 gives 0.25 * 100 / 10 = 2.5, rounded up to 3, so 30.
        var (gapX, gapY) = (record.x - x, record.y - y);
        float distance = float.Hypot(gapX, gapY + 20);
        int? damage = record switch
        {
            _ when !IsStanding => null,
            Hurt.Bomb bomb when distance < bomb.range => 10
                * (int)MathF.Ceiling((1 - distance / bomb.range) * bomb.damage / 10),
            Hurt.Flame when MathF.Abs(gapX) < 20 && MathF.Abs(gapY) < 20 => 10,
            _ => null,
        };
        // The hit direction points away from the source: a blast to the right of the turret gives
        // -1.
        if (damage is not null)
            GetHurt(damage.Value, gapX > 0 ? -1 : 1);
        return damage is not null;
    }

    public override bool EventCall(string name, float[]? values)
    {
        // The event needs at least five values, the box as x1, x2, y1, y2 and then the direction
        // of the hit. Anything shorter, or null, fails the list pattern and is answered with
        // false.
        if (name != "hitobject" || !IsStanding || values is not [var x1, var x2, var y1, var y2, var hitDir, ..])
            return false;
        if (x < x1 || x > x2 || y < y1 || y > y2)
            return false;
        // Far more than the starting health of 100, so one such hit destroys the turret.
        GetHurt(1000, (int)hitDir);
        return true;
    }

    public override void StopHuntMode()
    {
        // Ends the turret without the wreckage that GetHurt throws, and leaves one that is already
        // dead alone.
        if (status != "dead")
            SetDead();
    }

    public override void Kill()
    {
        sprite.Kill();
        ShutDown();
    }

    void SetStatus(string newStatus, int[] anim)
    {
        (status, time) = (newStatus, 0);
        sprite.SetAnim(anim);
    }

    void DoStart()
    {
        // The steps hang on exact frames, so time must rise by one per call; a skipped frame would
        // leave out its step for good.
        switch (time)
        {
            case 1:
                snd.PlayLevelGameSound("SentryFoldUp", Pan, 1);
                // Decided once, from where the turret begins to unfold, and not looked at again if
                // it moves later.
                inSistersArena = x > main.Level.SentriesAskPastX;
                break;
            case 12:
                game.AddLandEffect(x, y - 10, dir, true, true);
                game.flyingObjects.StartLargeDebris(
                        gfx.GetLevelGfxFrames(Sheet, PackingFrames),
                        x,
                        y - 10,
                        -dir,
                        -2,
                        -dir,
                        FlyingObjects.LargeDebris.Stays,
                        6,
                        0,
                        0.2f
                    )
                    .SetAnimation(30, loop: false, stopOnLanding: true);
                // The turret itself takes nothing from this blast: it is not yet on the
                // can-be-hurt list, and CheckBeHurt refuses damage during start.
                game.DoBeHurt(new Hurt.Bomb(x, y, 5, (Hurt.Source)owner.playerNr, Hurt.Target.nonPlayers, 20));
                break;
            case 100:
                // From here on shots can hurt the turret, because DoFrameEvent checks for them
                // once there is a sign. Blasts have to wait for lookout at frame 120.
                sign = new PickupSign(main);
                sign.Start(ammo, 1);
                PlaceSign();
                game.AddCanBeHurt(this);
                break;
            case 120:
                StartLookOut();
                break;
        }
    }

    void PlaceSign() => sign?.SetPos(x, y - 36);

    void CheckGround()
    {
        // Gravity also acts at rest: each frame pushes the turret 0.15 into the floor, and the
        // snap below lifts it back to the top of the tile or platform and clears the speed. If the
        // floor goes away, it simply falls. Solid ground is tried before a moving platform.
        speedY += 0.15f;
        y += speedY;
        var platform = game.GetMoveObjectRect(x, y, slimX: 5);
        if (game.IsLocGround(x, y))
            (y, speedY) = (Game.tileSize * (int)(y / Game.tileSize), 0);
        else if (platform != default)
            (y, speedY) = (platform.y, 0);
        sprite.SetPos(x, y);
    }

    void StartLookOut()
    {
        StopAudioLoop();
        SetStatus("lookout", LookOutAnim);
    }

    /// <summary>Aims at an enemy in front, or turns to one behind; false when there is none.</summary>
    bool CheckEnemiesInRange()
    {
        bool ahead = false;
        bool behind = false;
        // Sorts the targets by side of the barrel. One at exactly the same x counts as neither,
        // and there is no limit on horizontal distance here.
        foreach (var other in game.objectArray)
        {
            if (!IsTarget(other))
                continue;
            ahead |= (other.x - x) * dir > 0;
            behind |= (other.x - x) * dir < 0;
        }
        // The active objects are asked only when the ordinary search found nothing, and asked
        // about a turn only when none of them answered the aim question.
        if (inSistersArena && !ahead && !behind)
        {
            float[] place = [x, y, dir];
            ahead = game.EventCallActiveObjects("sentryaim", place);
            behind = !ahead && game.EventCallActiveObjects("sentryturn", place);
        }

        // A target ahead wins over one behind. While shooting, the state is left as it is, so that
        // the salvo is not broken off by a new aim.
        if (ahead && status != "shoot")
        {
            SetStatus("aim", AimAnim);
            snd.PlayLevelGameSound("SentryAlert", Pan, 1);
        }
        else if (behind && !ahead)
        {
            StopAudioLoop();
            SetStatus("turn", TurnAnim);
        }
        return ahead || behind;
    }

    bool IsTarget(GeneralObject other) =>
        other is { appear: false, health: > 0 }
        && MathF.Abs(y - other.y) < 20
        && (other.IsEnemyClass || other.ClassName.Contains("Zuviro"))
        && !other.EventCall("isHiding", []);

    void DoTurn()
    {
        // The facing flips partway through the turn animation, and the search resumes on frame 41.
        if (time == 24)
        {
            dir = -dir;
            sprite.SetDir(dir, false);
        }
        if (time > TurnTime)
            StartLookOut();
    }

    void StartShoot()
    {
        SetStatus("shoot", ShootAnim);
        StartAudioLoop();
    }

    void DoShoot()
    {
        // The target is checked again from frame 33 on, so a salvo has at least the shots of
        // frames 1, 7, 13, 19, 25 and 31 if the ammunition lasts. Leaving this state sets time to
        // 0, which also fails the test below, so no shot follows a lost target.
        if (time > 32 && !CheckEnemiesInRange())
            StartLookOut();
        if (time % 6 != 1)
            return;

        FireShot();
        // The shot that brings the count to 0 ends the firing. The sign is hidden but kept,
        // because its presence is what lets shots still hurt the turret.
        if (--ammo > 0)
        {
            sign?.SetNumber(ammo);
            return;
        }
        StopAudioLoop();
        SetStatus("noammo", NoAmmoAnim);
        sign?.InactivateObject();
    }

    void FireShot()
    {
        // Alternates between 1 and 0, so shots leave in turn from y - 26 and y - 29.
        muzzle = 1 - muzzle;
        float barrelY = y - 29 + 3 * muzzle;
        var bullet = gfx.GetBullet();
        bullet.Start(
            BulletKind.Small,
            dir,
            time: 0,
            damage: 10,
            owner,
            WeaponId.MainGun,
            maxTime: 300,
            x + 18 * dir,
            barrelY,
            10 * dir,
            0.4f * game.GetRandomNumber()
        );
        game.bulletArray.Add(bullet);
        game.ShowEffect("gunfire1", 2, x + 15 * dir, barrelY, dir);

        var random = main.Runtime.Random;
        game.flyingObjects.StartShell(0, x + 2 * dir, y - 27, -random.Range(1f, 2.5f) * dir, -random.Range(1.5f, 3.5f));
    }

    void StartAudioLoop() => weaponSnd ??= snd.StartEnemyLoop("SentryLoop", Pan, "level", 1, null);

    void StopAudioLoop()
    {
        if (weaponSnd is not null)
            snd.StopEnemyLoopInstant(weaponSnd, "SentryEnd", Pan, 1);
        weaponSnd = null;
    }

    void GetHurt(int damage, int hitDir)
    {
        // Clamped at 0, so a blow of 1000 leaves no negative health behind.
        health = Math.Max(health - damage, 0);
        if (health > 0)
        {
            gfx.SetHitColor(sprite.sprite);
            hitInt = 4;
            return;
        }

        // The state changes first: this drops the sign and the registration, so the wreck takes no
        // further hits.
        SetDead();
        game.AddLandEffect(x, y - 20, dir, true, true);
        game.flyingObjects.StartLargeDebris(
                gfx.GetLevelGfxFrames(Sheet, WreckageFrames),
                x,
                y - 18,
                hitDir,
                -1,
                dir,
                collision: 0,
                6,
                0,
                0.2f
            )
            .SetAnimation(20, loop: false, stopOnLanding: true);
    }

    void SetDead()
    {
        SetStatus("dead", DeadAnim);
        ShutDown();
    }

    void ShutDown()
    {
        sign?.Kill();
        sign = null;
        game.RemoveCanBeHurt(this);
        StopAudioLoop();
    }
}
