/*
 * Runs a hovering gunship that keeps its distance from the hunter, fires long bursts and turns
 * when he gets behind it. Each frame DoPlay first moves or turns the craft, then steps the gun,
 * the grenade count and the springs, so the weapons use the new position and play status. The gun
 * is governed by weaponFireTime, weaponReload and attackStatus together, and its sounds share one
 * channel. Death swaps DoPlay for DoDying, which eases the craft to the ground and ends in
 * EndInWreck, where Kill gives the channels back.
 */
namespace Gritlock;

/// <summary>
/// The syndicate's hovercraft over the market's canal: a gunner at the front with a gatling laser that winds up,
/// pours out a long stream and must cool, and a grenadier at the back who lobs a grenade while it turns. It keeps to
/// its stretch, stands off from the hunter at his height, and climbs out of reach of one who comes under it. A
/// loudspeaker on deck scratches in time with the music. Shot down it drops and bursts, leaving its wreck.
/// </summary>
public sealed class EnemyHovercraft : EnemyBase
{
    const int Key = (int)EnemyKind.Hovercraft;
    const string Clips = "Audio/Enemies/Enemies/";
    const string Idle = "hovercraft_idle";
    const string Turning = "hovercraft_turn";

    // Frames of its sheet.
    const int GunnerFrame = 5;
    const int GrenadierFrame = 11;
    const int ThrowFrame = 14;
    const int WreckFrame = 18;
    /// <summary>
    /// Three sets of sheet frames, written as ranges. StartDying throws the first two, and
    /// EndInWreck scatters from all three.
    /// </summary>
    static readonly string[] DebrisSets = ["19-26", "27-33", "34-41"];

    /// <summary>How far either way of its start it may go while it fights.</summary>
    const float Beat = 150;
    const float StandOff = 190;

    const int WindUpFrames = 41;
    const int BurstEnd = 121;
    const int ReloadFrames = 120;
    const int ThrowCycle = 481;

    readonly SpriteObject enemy1;
    readonly SpriteObject enemy2;
    readonly float startX,
        startY;
    readonly int groundY;
    /// <summary>
    /// The height it aims for, taken from the hunter's last footing and not from his jumps.
    /// </summary>
    float playerY;
    readonly Boing boing = new(0.002f, 1);
    readonly Boing boing2 = new(0.00001f, 1);
    readonly Easing easeX = new(0),
        easeY = new(0);
    bool attackStatus;
    /// <summary>
    /// weaponFireTime is 0 at rest, 1 to 41 while winding up or down and 42 to 121 while firing.
    /// weaponReload falls by one each frame and goes on below zero; only 1 or more holds the gun
    /// back.
    /// </summary>
    int weaponFireTime,
        weaponReload;
    readonly Sprite?[][] debris;
    Channel? gunSource,
        speakerSource,
        engineLoop;
    Clip? gunStart,
        gunLoop,
        gunStop;
    /// <summary>
    /// Starts part of the way through, so the first grenade leaves after 381 frames of turning: 361
    /// to wrap round to 0, and 20 more to the throw.
    /// </summary>
    int throwTime = 120;
    readonly float moveSpeed = 1;
    readonly ScorePool score;

    public EnemyHovercraft(Main main, int x, int y, int groundY)
    {
        healthMultiplier = true;
        SetEnemyVars(main, x, y, Key, 0, 6);
        foreach (
            string clip in (ReadOnlySpan<string>)
                [
                    "GarbageVehicle",
                    "GarbageDamage",
                    "GarbageCrash",
                    "AutoblasterStart",
                    "AutoblasterLoop",
                    "AutoblasterStop",
                    "AutoblasterIdle",
                    "RobotScratch",
                ]
        )
            snd.AddLevelClip(clip, Clips + clip);
        snd.AddLevelClipsFromId(HunterWeapons.GatlingLaser.Name);
        this.groundY = groundY;
        startX = x;
        startY = playerY = y;

        // The garbage truck's tables: both float on the same hover.
        AddAnim(Idle, [0, 10, 1, 10, 2, 10]);
        // The first two steps last 11 + 12 = 23 frames, so the third begins just as DoTurn flips
        // the facing.
        AddAnim(Turning, [3, 11, 4, 12, 3, 11]);
        SetLayer(Layers.Enemies1);
        SetSortingOrder(-10);
        enemy1 = Crewman("vehicle_enemy1", GunnerFrame, 9, -31, -11);
        enemy2 = Crewman("vehicle_enemy2", GrenadierFrame, -30, -25, -9);
        boing.Start(20);
        boing2.Start(900);
        SetDir(-1, force: true);
        SetAnimPlayStatus(Idle, "run");
        SetHitSize(68, 68, 58, 0, matchBulletCollider: false);
        // Shots get their own, narrower box of 30 against 68, which is why the call above keeps
        // the two from being matched.
        SetBulletHitSize(30, 30, 58, 0);
        debris = [.. DebrisSets.Select(set => gfx.GetSpriteFrames(frames, FrameList.Parse(set)))];
        killValue = 4;
        // The integer division rounds the health down to a whole ten, so 347 gives a pool of 340.
        score = new ScorePool(main, startHealth / 10 * 10, ShowScorePopup);

        SpriteObject Crewman(string name, int frame, int atX, int atY, int order)
        {
            var crewman = new SpriteObject(
                main,
                name,
                frames[frame],
                x + atX,
                y + atY,
                gfx.levelSprite,
                Layers.Enemies1,
                order: order
            );
            crewman.SetParent(enemy.sprite);
            // Once the sprite is a child of the hull its position counts from the hull, so the
            // bare offset is set again without x and y.
            crewman.SetPos(atX, atY);
            return crewman;
        }
    }

    /// <summary>Its move, "run" or "turn".</summary>
    internal string PlayStatus => playStatus;

    internal int WeaponFireTime => weaponFireTime;

    internal int ThrowTime => throwTime;

    internal bool Firing => attackStatus;

    /// <summary>
    /// May run again after InactivateObject. What is still held is kept, and only what is missing
    /// or has stopped is fetched or started.
    /// </summary>
    public override void ActivateObject()
    {
        base.ActivateObject();
        gunStart ??= snd.GetLevelClip("AutoblasterStart");
        gunLoop ??= snd.GetLevelClip("AutoblasterLoop");
        gunStop ??= snd.GetLevelClip("AutoblasterStop");
        if (engineLoop is not { IsPlaying: true })
            engineLoop = snd.StartEnemyLoop("GarbageVehicle", 0, "level", 1);
        if (status == PLAY && speakerSource is null && snd.GetLevelClip("RobotScratch") is { } beat)
        {
            speakerSource = snd.GetEnemyAudioSource();
            (speakerSource.Clip, speakerSource.Loop) = (beat, true);
            // Starting at the music time modulo the clip's length puts the scratch in step with
            // the music however late the craft comes on. At 10 seconds of music, a 4 second clip
            // starts at 2.
            speakerSource.Time = snd.GetMusicTime() % beat.Length;
            speakerSource.Pan = (x - game.GetPlayerCenterX()) / 250;
            speakerSource.Play();
        }
        gunSource ??= snd.GetEnemyAudioSource();
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        // Plays the wind-down on gunSource, so that channel is kept here and only given back in
        // Kill.
        StopWeaponSound();
        snd.Release(ref speakerSource);
        StopEngine();
    }

    public override void Kill()
    {
        (gunStart, gunLoop, gunStop) = (null, null, null);
        snd.Release(ref gunSource);
        snd.Release(ref speakerSource);
        StopEngine();
        enemy1.Kill();
        enemy2.Kill();
        base.Kill();
    }

    void StopEngine()
    {
        if (engineLoop is not null)
            snd.StopEnemyLoopInstant(engineLoop, null, 0, 1);
        // Clearing the field lets this be called twice, from InactivateObject and again from Kill,
        // and lets ActivateObject start a new loop.
        engineLoop = null;
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        // Asked before the base call, because that call may change the state the question depends
        // on.
        if (CheckIfHurtable())
            score.AddDamage(killSource, damage);
        return base.DoGetHurt(kind, damage, dir);
    }

    /// <summary>A shot over the hull hits the crew; one at the hull glances off.</summary>
    protected override void ReactToShot(int[] hit)
    {
        // Smaller y is higher up. With the craft at y 200, a shot at 150 goes on to the base
        // reaction, while one at 170 only rings and sparks.
        if (hit[Shot.Y] < y - 38)
        {
            base.ReactToShot(hit);
            return;
        }
        snd.PlayHitMetal(game.PanOf(hit[Shot.X]));
        game.effects.AddRichochet(hit[Shot.X], hit[Shot.Y], hit[Shot.Dir]);
    }

    void ShowScorePopup(int value) =>
        game.ShowScorePopup($"{value}", x, y - 60, style: 1, quick: true, parent: null, baseSortingOrder: 10000);

    protected override void DoPlay()
    {
        if (playStatus == "run")
            DoRun();
        else if (playStatus == "turn")
            DoTurn();
        DoGatlingGun();
        DoThrow();
        UpdateFx();
        score.FrameEvent(health);
    }

    void DoRun()
    {
        // Followed only while he stands on the ground, so a jump does not make the craft bob after
        // him, and never lower than groundY.
        if (player.status == "ground")
            playerY = MathF.Min(player.locY + 10, groundY);

        // It climbs away from a hunter who comes close under it: 80 px within 62.5 px, none from 125 px.
        float lift = Math.Clamp(10000 / MathF.Abs(x - player.locX) - 80, 0, 80);
        toY = playerY - lift;
        // DoGatlingGun runs later in the frame, so attackStatus here is that of the frame before.
        // While firing, the craft climbs and sinks at 0.6 of its speed, which makes the stream
        // easier to step out of.
        y = Game.LimitSmoothTo(moveSpeed * (attackStatus ? 0.6f : 1), y, toY, 30, 0.2f);
        // It aims 190 px from where he will be in 30 frames, on the side that keeps him in front.
        // Started at 1000 and facing left, with him standing at 900, it goes for 1090; with him at
        // 500 the 690 is held to 850.
        toX = Math.Clamp(player.locX + player.speedX * 30 - dir * StandOff, startX - Beat, startX + Beat);
        x = Game.LimitSmoothTo(moveSpeed, x, toX, 80, 0.2f);

        bool behind = (dir == -1 && x < player.locX) || (dir == 1 && x > player.locX);
        // The wait of 60 frames keeps it from turning back and forth when the hunter stays close
        // under it.
        if (behind && time > 60)
            SetAnimPlayStatus(Turning, "turn");
    }

    void DoTurn()
    {
        if (time == 1)
        {
            enemy1.SetSprite(null);
            enemy2.SetSprite(null);
        }
        else if (time == 23)
        {
            SetDir(-dir);
        }
        else if (time == 30)
        {
            enemy1.SetSprite(frames[GunnerFrame]);
            enemy2.SetSprite(frames[GrenadierFrame]);
            SetAnimPlayStatus(Idle, "run");
        }
        // toY is left as the last DoRun set it, so the craft drifts on toward that height at half
        // speed without following him.
        y = Game.LimitSmoothTo(0.5f, y, toY, 50, 0.2f);
    }

    /// <summary>
    /// The gatling laser: it winds up for 41 frames while the hunter is at its height, fires 80 bolts, every fourth
    /// of them hurting, then cools for 120 frames, winding down meanwhile. A turn stops it at once.
    /// </summary>
    void DoGatlingGun()
    {
        weaponReload--;
        if (playStatus == "turn" || weaponReload >= 1)
        {
            // A turn sets no reload. A burst cut off by one only winds down for the length of the
            // turn, and the next wind-up goes on from there.
            attackStatus = false;
        }
        else if (MathF.Abs(player.locY - (y + 16)) < 32)
        {
            attackStatus = true;
            if (weaponFireTime <= WindUpFrames && gunSource is not null && gunStart is not null)
            {
                if (!(gunSource.IsPlaying && gunSource.Clip == gunStart))
                    PlayGun(gunStart, loop: false, gunStart.Length * weaponFireTime / WindUpFrames);
            }
        }

        if (attackStatus)
        {
            // Counted up before the test, so the first bolt comes at 42 and the last at 121, which
            // makes 80.
            if (++weaponFireTime >= WindUpFrames + 1)
                Fire();
        }
        else if (weaponFireTime > 0)
        {
            // A finished burst stands at 121. Cutting it to 41 makes the wind-down take 41 frames,
            // well inside the 120 of the reload.
            weaponFireTime = Math.Min(weaponFireTime, WindUpFrames);
            StopWeaponSound();
            weaponFireTime--;
        }

        (enemy1.sprite.Material, enemy1.sprite.Color) = (Body.Material, Body.Color);
        // From 41 upward neither branch runs, so the firing frame set in Fire is not painted over.
        if (weaponFireTime <= 0)
            enemy1.SetSprite(frames[GunnerFrame + time / 12 % 3]);
        else if (weaponFireTime <= 40)
            enemy1.SetSprite(frames[GunnerFrame + (EnemyMech.BarrelTurns[weaponFireTime] == '1' ? 3 : 0)]);
    }

    void Fire()
    {
        if (gunLoop is not null && gunSource is not null && !(gunSource.IsPlaying && gunSource.Clip == gunLoop))
            PlayGun(gunLoop, loop: true, 0);
        enemy1.SetSprite(frames[9 + weaponFireTime % 2]);
        // Runs from 40 to 119, so the first bolt already is one of those that hurt. The sign in
        // the fifth argument changes after every four bolts.
        int a = weaponFireTime - 2;
        if (a % 4 == 0)
            game.ShowEffectOn(enemy.sprite, "blasterfire1", 2, dir * 26, -37, dir);
        game.AddEnemyBullet(
            BulletKind.GatlingBeam + a % 4,
            x + dir * 28 - xOffset,
            y - 37 - yOffset,
            dir * 7,
            a % 8 < 4 ? 1 : -1,
            dir,
            WeaponId.EnemySineGun,
            a % 4 == 0 ? 20 : 0,
            liveOffScreen: false,
            hitMaterialVersion: 1
        );
        if (weaponFireTime >= BurstEnd)
            weaponReload = ReloadFrames;
    }

    void PlayGun(Clip clip, bool loop, float from)
    {
        if (gunSource is null)
            return;
        (gunSource.Clip, gunSource.Loop) = (clip, loop);
        // The start is kept at least 0.1 seconds short of the clip's end. The inner floor of 0 is
        // needed because Clamp throws when its upper bound is below its lower one.
        gunSource.Time = Math.Clamp(from, 0, MathF.Max(clip.Length - 0.1f, 0));
        gunSource.Play();
    }

    /// <summary>Winds the gun down from as far as it had wound up.</summary>
    void StopWeaponSound()
    {
        // The wind-down calls this on each of its frames; once the stop clip is on the channel
        // nothing restarts it.
        if (gunSource is null || gunStop is null || gunSource.Clip == gunStop)
            return;
        bool windingUp = gunSource.Clip == gunStart;
        // Half a second into the wind-up, a stop clip of 2 seconds starts at 1.5 and so plays for
        // the same half second. After firing it plays from its beginning.
        float from = windingUp ? gunStop.Length - gunSource.Time : 0;
        PlayGun(gunStop, loop: false, from);
    }

    /// <summary>While the craft turns, the grenadier counts to his throw: one grenade every 481 frames of turning.</summary>
    void DoThrow()
    {
        if (playStatus != "turn")
            return;
        // Holds its value between turns. With about 30 frames to a turn, a full round takes some
        // sixteen turns.
        throwTime = (throwTime + 1) % ThrowCycle;
        if (throwTime >= 60)
            enemy2.SetSprite(frames[GrenadierFrame + time / 10 % 3]);
        switch (throwTime)
        {
            case 0:
                enemy2.SetSprite(frames[ThrowFrame]);
                break;
            case 10:
                enemy2.SetSprite(frames[ThrowFrame + 1]);
                break;
            case 20:
                enemy2.SetSprite(frames[ThrowFrame + 2]);
                game.flyingObjects.StartEnemyThrowable("grenade", (int)x - dir * 30, (int)y - 25, dir * 2.5f, -4);
                break;
            case 40:
                enemy2.SetSprite(frames[ThrowFrame + 3]);
                break;
        }
        (enemy2.sprite.Material, enemy2.sprite.Color) = (Body.Material, Body.Color);
    }

    /// <summary>The body bobs and sways on its springs; the hum follows its height and distance.</summary>
    void UpdateFx()
    {
        xOffset = boing2.FrameEvent() / 100;
        yOffset = boing.FrameEvent() / 10;
        speakerSource?.Pan = (x - game.GetPlayerCenterX()) / 250;
        if (engineLoop is null)
            return;
        // At its starting height the pitch is 100 / 500 + 0.7 = 0.9; 100 px higher it is 1.1.
        engineLoop.Pitch = (startY + 100 - y) / 500 + 0.7f;
        engineLoop.Volume = Snd.GetDistanceVolume(x - player.locX, 700, 1.2f, 0);
        engineLoop.Pan = Math.Clamp((x - player.locX) / 400, -1, 1);
    }

    public override void StartDying(string kind, int damage, int hitDir)
    {
        snd.SetGenericCommentTime(96);
        base.StartDying(kind, damage, hitDir);
        snd.PlayLevelGameSound("GarbageCrash", x - game.GetPlayerCenterX(), 1);
        snd.Release(ref speakerSource);
        enemy1.SetSprite(frames[GunnerFrame]);
        enemy2.SetSprite(frames[ThrowFrame]);
        StopWeaponSound();
        // Both eases last 95 frames and DoDying ends at 96, so the craft has reached the ground
        // before the wreck takes its place. The drift of 32 px is held within 300 px of the start.
        easeY.Start(y, groundY, 95, easeIn: true);
        easeX.Start(x, (int)Math.Clamp(x + dir * 32, startX - 300, startX + 300), 95, easeIn: true);
        foreach (
            var (set, aside, speedX, collision) in (ReadOnlySpan<(int, float, float, int)>)
                [(0, dir * 12, dir * 3, 3), (1, 0, -dir * 2, 2)]
        )
            game.flyingObjects.StartLargeDebris(debris[set], x + aside, y - 38, speedX, -2.5f, 1, collision, 8, 4, 0.6f)
                .SetAnimation(5, loop: true, randomStart: true, stopOnLanding: true);
    }

    protected override void DoDying()
    {
        y = easeY.FrameEvent();
        x = easeX.FrameEvent();
        UpdateFx();
        EnemySetPos(x - xOffset, y - yOffset);
        // The bursts crowd together toward the end: 40 frames apart at first, then 8, 4 and 2.
        if (time is 1 or 41 or 81 or 89 or 93 or 95)
            game.StartBigExplosion(
                x - 30 + Random.Value() * 60,
                y - Random.Value() * 40,
                Random.Value() < 0.5f ? 1 : 2,
                layer: Layers.Effects,
                sound: false
            );
        if (time == 96)
            EndInWreck();
    }

    void EndInWreck()
    {
        game.flyingObjects.StartLargeDebris([frames[WreckFrame]], x, y, 0, 0, dir, 1000, 90, 0, 0);
        ScatterScrap(debris, 8, spin: true);
        snd.PlayPlayerLevelClip(
            game.GetRandomPlayer(),
            "special",
            interrupt: false,
            indicator: true,
            file: "EncounterNO1Aruvezoz"
        );
        if (main.gameData.IsArcade)
            PayBounty();
        // Comes last, since the wreck, the scrap and the bounty all still draw on the craft.
        Kill();
    }

    void PayBounty() =>
        PayMachineBounty(
            [(20, ScoreType.BronzeSkull), (40, ScoreType.SilverSkull), (55, ScoreType.BronzeSkull)],
            [(10, 40), (25, 36), (40, 32)],
            [
                ScoreType.BronzeCash,
                ScoreType.SilverDollar,
                ScoreType.GoldDonkey,
                ScoreType.SilverCoins,
                ScoreType.BronzeCash,
            ]
        );
}
