/*
 * Carries the fight from the ground into the air: StartHeliLift and DoHeliLift fly the parked
 * helicopter off to the right while the health bar refills, StartHeli sets it up anew for the
 * second stage, DoHeli runs that stage, and DoDying plays the crash. The props are children of the
 * hull, so moving the hull moves them, and he is placed from it too. A 600-frame cycle of
 * hoverTime times the change of pad and the minigun burst, while flyStatus separately steps
 * entering, waiting, fetching and tossing.
 */
namespace Gritlock;

// The helicopter: the lift, the flight over the pads with the minigun, and the crash.
public sealed partial class EnemyVirid
{
    const string HeliSheet = "Enemies/" + Version + "2";
    const int FlyingBodyFrame = 8;
    const int NoseFrame = 9;
    const int BrokenNoseFrame = 91;
    const int MinigunFrame = 14;
    const int FlyX = 8200;
    const int EnterX = 8700;
    const int CrashX = 8046;

    /// <summary>Where he sits in the cockpit as it lifts off.</summary>
    const int LiftY = 232;

    // The minigun's muzzle over a burst: on and off, by the burst's frame before it counts on.
    static readonly int[] MinigunOn = [0, 14, 27, 36, 44, 50, 55, 141, 145, 151, 160, 166, 177, 191];
    /// <summary>
    /// A table frame only switches the picture, which then stays until the next entry. The flashes
    /// begin at 0, 14, 27, 36, 44, 50 and 55, ever closer as the burst nears its firing part.
    /// </summary>
    static readonly int[] MinigunOff = [7, 21, 32, 40, 47, 53, 57, 139, 143, 148, 154, 162, 171, 184, 200];

    /// <summary>The drop of each of the four rounds of a minigun cycle; the fifth is a heavier one, level.</summary>
    static readonly float[] MinigunDrop = [0.3f, 0.4f, 0.2f, 0.5f];

    Sprite[] helicopterFrames = [];
    readonly SpriteObject[] helicopter = new SpriteObject[11];
    int heliStageTime,
        heliAnimTime,
        hoverTime,
        goodieTime;
    /// <summary>
    /// minigunTime is -1 between bursts and counts frames from 0 in one. minigunBV is the place in
    /// the five-round cycle and carries over from burst to burst.
    /// </summary>
    int minigunTime = -1,
        minigunBV;
    bool minigunHit = true;
    float hpFillStart;
    bool fetchIntroPlayed,
        crashingPlayed;
    int fetchComment;

    /// <summary>"enter", "idle", "fetch" and "toss".</summary>
    internal string flyStatus = "enter";

    /// <summary>How far he leans out of the cabin for the throw.</summary>
    float lean;

    internal SpriteObject HeliBody => helicopter[Hull];

    internal bool MinigunFiring => minigunTime >= 0;

    string SheetName => stage == 1 ? "Enemies/" + Version : HeliSheet;

    /// <summary>
    /// The hull has to come first, as the other props take its sprite as their parent. A frame of
    /// -1 means no picture yet.
    /// </summary>
    void BuildHelicopter()
    {
        for (int i = 0; i < helicopter.Length; i++)
        {
            var (name, frame, propX, propY, layer, order) = HeliProps[i];
            var parent = i == Hull ? gfx.levelSprite : helicopter[Hull].sprite;
            var picture = frame < 0 ? null : gfx.FrameOf(helicopterFrames, HeliSheet, frame);
            helicopter[i] = new SpriteObject(main, name, picture, propX, propY, parent, layer, order: order);
        }
    }

    void StartHeliLift()
    {
        SetAnimAndStatus("heliLift");
        bodyStatus = "heliLift";
        bodyTime = 0;
        y = LiftY;
        PlayLevelSound("HeliTurbine");
        // specialSource serves the pistol, the lift and the minigun in turn, so a loop still held
        // is given back before the field is overwritten.
        ReturnLoop(ref specialSource);
        specialSource = snd.StartEnemyLoop("HelicopterIdle");
        specialSource.Volume = 0;
        gfx.HideLevelBorder(Borders.Right);
        commentBlock = true;
    }

    /// <summary>
    /// The rise is a steady half pixel a frame, but the sideways drift grows with the cube of the
    /// time: about 1.4 px at frame 40 and 726 at frame 360, which puts the hull near x 8707.
    /// StartHeli then sets it to 8700, so it changes shape well to the right of the pads.
    /// </summary>
    void DoHeliLift()
    {
        int t = time;
        float wobble = MathF.Pow(t / 40f, 3) + t / 100f * MathF.Sin(t / 20f);
        float jolt = t is 7 or 18 or 23 ? 1 : 0;
        helicopter[Hull].SetPos(HeliX + wobble, HeliY - t / 2f + jolt);
        (x, y) = (CockpitX + wobble, LiftY - t / 2f);
        camLimitRight = 64 + Math.Min(t / 2, 128);

        if (t == 110)
        {
            string line = $"PilotLiftComment{Random.Range(1, 4)}";
            PlayVoice(line, showBubble: false);
            ShowPilot(line);
        }
        if (t == 180)
        {
            hpFillStart = (float)health / startHealth;
            enemyHealthbar.UpdateHealthbarVersion(6);
            enemyHealthbar.SetHealth(hpFillStart, hit: false);
            SetCanBeHurt(false);
        }
        // Only the bar climbs here; health itself is replaced in StartHeli. From a start of 0.2 it
        // shows 0.6 at frame 220 and is full at 260.
        if (t is >= 181 and <= 260 && t % 4 == 0)
            enemyHealthbar.SetPart(hpFillStart + (t - 180) / 80f * (1 - hpFillStart), 25, countUp: true);

        // DoEngineSound has already set this volume from the distance in the same frame, so the
        // fades below scale a fresh value and do not compound. At frame 180 the new loop is at
        // 0.75 of it and the old at 0.5.
        float distanceVolume = heliSource?.Volume ?? 0;
        if (t < 240)
        {
            specialSource?.Volume = distanceVolume * t / 240;
            if (t >= 121)
                heliSource?.Volume = distanceVolume * (240 - t) / 120;
        }
        // The new loop takes over as the engine sound, and specialSource must be null again or
        // DoMinigun would not start its own loop.
        if (t == 240)
        {
            ReturnLoop(ref heliSource);
            heliSource = specialSource;
            specialSource = null;
        }
        if (t == 360)
            StartHeli();
    }

    void ShowPilot(string clip) =>
        game.hud.ShowPortrait(Hud.MainPortrait, "Pilot", (int)(snd.GetLevelClipLength(clip) * 60));

    /// <summary>
    /// Setting stage switches SheetName, the lamps, the pilots, the damage rules and the reaction
    /// to shots to their second form. The props get new places relative to the hull, to suit its
    /// flying picture.
    /// </summary>
    void StartHeli()
    {
        stage = 2;
        SetDir(-1);
        SwapSheet(HeliSheet);
        emoPos.Clear();
        SetEmoticonVars(-1, -40);

        var body = helicopter[Hull];
        body.SetPos(EnterX, 208);
        body.SetDir(-1);
        ShowHeli(Hull, FlyingBodyFrame);
        body.SetLayer(Layers.Enemies1);
        helicopter[Nose].SetLayer(Layers.Level);
        ShowHeli(Nose, NoseFrame);
        helicopter[Nose].SetPos(-27, -24);
        ShowHeli(Wheels, -1);
        helicopter[BladeFront].SetPos(31, -170);
        helicopter[BladeBack].SetActive(false);
        helicopter[Pilot1].SetPos(46, -87);
        ShowHeli(Pilot1, 90);
        helicopter[Pilot1].SetLayer(Layers.Enemies1);
        helicopter[Pilot2].SetActive(false);
        helicopter[Lamp1].SetPos(-80, -60);
        helicopter[Lamp1].SetLayer(Layers.Enemies1);
        helicopter[Lamp2].SetPos(14, -116);
        helicopter[Lamp3].SetPos(-145, 116);
        helicopter[Lamp3].SetLayer(Layers.Enemies1);

        // His second life; a fall at zero in the first must not keep the hunters from dying in this one.
        startHealth = health = HeliHealth(twoPlayerFactor: true);
        startHealthToAttack = healthToAttack = startHealth / 20;
        game.bountyDead = false;
        SetCanBeHurt(true);
        // Rounded down to whole tens: 1005 health would add 800.
        score.remainingScore += (int)((health - heliStartHealth) / 10) * 10;
        dontDie = false;
        landOnDeath = false;
        SetAnimAndStatus("heliIdle", "heli");
        PlayVoice("Stage2Comment", showBubble: true);
    }

    void DoHeli()
    {
        hoverTime++;
        goodieTime++;
        for (int i = activeHealth.Count - 1; i >= 0; i--)
        {
            if (!activeHealth[i].isOK)
                activeHealth.RemoveAt(i);
        }
        DoPilotLines();

        int h = hoverTime % 600;
        var body = helicopter[Hull];
        float targetX = FlyX;
        lean = 0;
        switch (flyStatus)
        {
            case "enter":
                // Covers a seventieth of the remaining way plus 1 px a frame: 8700 goes to about
                // 8691.9. Without that extra 1 the easing would slow down endlessly before
                // reaching FlyX.
                targetX = (body.x * 69 + FlyX) / 70 - 1;
                if (targetX < FlyX + 1)
                    (flyStatus, time) = ("idle", 0);
                break;
            case "idle":
                // The wait shortens as he weakens, 104 frames at full health and 52 at half. No
                // fetch starts from cycle frame 60 to 220, around the change of pad and the start
                // of the burst.
                if (health * 104f / startHealth <= time && (h < 60 || h > 220))
                    StartFetch();
                break;
            case "fetch":
                DoFetch();
                break;
            case "toss":
                DoToss();
                break;
        }
        DoCrate();

        if (h == 200)
            minigunTime = 0;
        if (h == 120 && hoverTime > 150)
            targetPlatform = targetPlatform == 1 ? 2 : 1;
        if (minigunTime >= 0)
            DoMinigun();

        float bodyY = (body.y * 39 + PlatformY[targetPlatform] + 8) / 40 + 0.05f * MathF.Sin(hoverTime / 30f);
        body.SetPos(targetX, bodyY);
        (x, y) = (body.x + 10 + lean, body.y - 64);

        // The cabin is hit wherever he leans.
        SetHitSize((int)(50 + lean), (int)(90 - lean), 60, 46);
    }

    /// <summary>
    /// The greeting is tied to one frame and is lost if a voice is playing then; the low-health
    /// line is tested again each frame and so only waits.
    /// </summary>
    void DoPilotLines()
    {
        if (AnyVoicePlaying)
            return;
        if (hoverTime == 160)
        {
            string line = $"PilotHeliComment{Random.Range(2, 5)}";
            PlayVoice(line, showBubble: false);
            ShowPilot(line);
        }
        else if (!crashingPlayed && health < 0.2f * startHealth)
        {
            crashingPlayed = true;
            PlayVoice("PilotCrashComment", showBubble: false);
            ShowPilot("PilotCrashComment");
        }
    }

    void DoMinigun()
    {
        // Prop offsets are written for a helicopter facing right, so x is subtracted now that it
        // faces left. A hull at (8200, 296) puts the gun at (8161, 265).
        float gunX = helicopter[Hull].x - HeliProps[Minigun].X;
        float gunY = helicopter[Hull].y + HeliProps[Minigun].Y + 12;
        if (minigunTime == 0 && specialSource is null)
        {
            minigunHit = true;
            specialSource = snd.StartEnemyLoop("HelicopterGunsLoop", game.PanOf(gunX), startId: "HelicopterGunsStart");
        }
        int old = minigunTime++;
        foreach (var hunter in game.Players)
        {
            if (hunter.noHurt > 0)
                minigunHit = false;
        }

        if (Array.IndexOf(MinigunOn, old) >= 0)
            ShowHeli(Minigun, MinigunFrame);
        else if (Array.IndexOf(MinigunOff, old) >= 0)
            ShowHeli(Minigun, -1);
        if (minigunTime is >= 60 and <= 139)
            ShowHeli(Minigun, MinigunFrame + minigunTime / 2 % 2);
        if (old == 138)
        {
            snd.StopEnemyLoopInstant(specialSource, "HelicopterGunsEnd");
            specialSource = null;
        }
        if (old == 201)
        {
            minigunTime = -1;
            if (!minigunHit && !AnyVoicePlaying && Random.Value() > 0.7f)
            {
                PlayVoice("PilotMissComment", showBubble: false);
                ShowPilot("PilotMissComment");
            }
            return;
        }
        if (minigunTime is < 60 or > 139)
            return;

        int damage = GameValues.GetEnemyWeaponPower("minigun");
        if (minigunTime % 3 == 0)
        {
            // The heavy test comes first because MinigunDrop has no entry for index 4. Frames 60
            // to 139 give 27 rounds, five full cycles and two more, so the cycle does not start
            // afresh with the next burst.
            bool heavy = minigunBV > 3;
            int kind = heavy ? 7 : 8 + minigunBV;
            float drop = heavy ? -0.1f : MinigunDrop[minigunBV];
            minigunBV = heavy ? 0 : minigunBV + 1;
            game.AddEnemyBullet(kind, gunX - 20, gunY, -16, drop, -1, 1008, damage, liveOffScreen: true);
        }
        if (minigunTime % 8 == 1)
        {
            float r = 2 * game.GetRandomNumber() - 1;
            game.AddEnemyBullet(12, gunX - 20, gunY + 4 * r, -32, r, -1, 1008, damage, liveOffScreen: true);
            game.ShowEffect("gunfire2", 2, gunX - 15, gunY + r, -1);
        }
        if (minigunTime % 4 == 0)
            game.flyingObjects.StartShell(2, gunX + 9, gunY + 1, Random.Range(0.4f, 1f), Random.Range(-2f, 0));
    }

    /// <summary>
    /// For 42 frames he falls from the cabin to the upper pad on a straight line with a sine arc of
    /// 20 px laid over it, its peak at frame 21. He then slides left at 2.65, 1 and 0.5 a frame,
    /// 32.5 px in all, until frame 60.
    /// </summary>
    protected override void DoDying()
    {
        int t = time;
        var body = helicopter[Hull];
        if (t == 1)
            StartCrash();
        if (t is >= 1 and <= 42)
        {
            float a = t / 42f;
            float fallX = crateStartX + (crateTargetX - crateStartX) * a;
            float fallY = crateStartY + (crateTargetY - crateStartY) * a + 20 * MathF.Sin(-MathF.PI * a);
            (x, y) = (fallX, fallY);
            enemy.SetPos(x, y);
        }
        else if (t <= 60)
        {
            x -=
                t <= 52 ? 2.65f
                : t <= 56 ? 1
                : 0.5f;
            y = 288;
            enemy.SetPos(x, y);
        }
        if (t == 50)
        {
            game.StartBigExplosion(body.x - 40, body.y - 40, 1, layer: Layers.Walls);
            snd.PlayHitGlass(game.PanOf(body.x));
            for (int n = 0; n < 5; n++)
            {
                game.flyingObjects.StartDebris(
                    3,
                    body.x - 40,
                    body.y - 40,
                    -Random.Range(0.2f, 3.2f),
                    -Random.Range(0, 3f)
                );
                game.flyingObjects.StartDebris(
                    2,
                    body.x - 40,
                    body.y - 40,
                    -Random.Range(0.2f, 3.2f),
                    -Random.Range(0, 3f)
                );
            }
            ShowHeli(Nose, BrokenNoseFrame);
        }
        else if (t > 50 && t % 50 == 0)
            game.StartBigExplosion(
                body.x - Random.Range(-110f, 100f),
                body.y - Random.Range(25f, 125f),
                1,
                layer: Layers.Walls
            );
        // The downward step grows by 0.01 a frame, so the hull has sunk about 50 px by frame 100.
        body.SetPos(body.x + 1, body.y + t * 0.01f);
        base.DoDying();
        enemy.SetPos(x, y);
    }

    /// <summary>
    /// The crate's path fields are borrowed for his fall, starting from the cabin point that DoHeli
    /// uses.
    /// </summary>
    void StartCrash()
    {
        legs.SetActive(false);
        var body = helicopter[Hull];
        (crateStartX, crateStartY) = (body.x + 10, body.y - 64);
        (crateTargetX, crateTargetY) = (CrashX, 288);
        (x, y) = (crateStartX, crateStartY);
        game.StartBigExplosion(x, y, 1, layer: Layers.Walls);
        if (crate.isActive)
        {
            game.flyingObjects.StartLargeDebris([crate.GetSprite()], crate.x, crate.y, -3, 0, 1, 0, 8, 0, 1);
            crate.SetActive(false);
        }
        // DoPlay copies his hit flash to the props; a death during a flash must not leave them
        // tinted.
        foreach (var prop in helicopter)
            gfx.SetNormalColor(prop.sprite);
        PlayVoiceAsync("FlyCommentDeath", showBubble: false);
        enemy.SetActive(true);
        helicopter[Minigun].SetActive(false);
        helicopter[Pilot1].SetActive(false);
        if (minigunTime >= 0 && specialSource is not null)
        {
            snd.StopEnemyLoopInstant(specialSource, "HelicopterGunsEnd");
            specialSource = null;
        }
        minigunTime = -1;
    }
}
