/*
 * Builds the boss and takes him from his booth to the fight. DoStartPlay enters play and starts
 * the turret waves; DoPlay then runs one stage a frame by playStatus: "turrets", "backup",
 * "intro2", and for any other value the platform fight. Each stage hands on by setting playStatus,
 * and the leap at the end of DoIntro2 does so by setting "jump". The stages share the time
 * counter, raised once a frame before the stage runs, so a stage that begins with time at 0 sees 1
 * first. The turret list is shared too, split by activeTurret into those waiting and those in
 * play.
 */
namespace Gritlock;

/// <summary>
/// The bounty of the sewer vault, the gang's boss. He sits in his booth on the phone while three waves of sentry
/// turrets rise on lifts at the vault's sides, then calls in his reserves and waits for them to fall. Only then does he
/// come out with a sawed-off shotgun, to run, jump and fight over four platforms while more turrets rise behind him.
/// </summary>
public sealed partial class EnemyZizev : Enemy2
{
    const string Version = "EnemyZizev";
    const string Vault = "Audio/Enemies/Zizove/";
    const string Enemies = "Audio/Enemies/Enemies/";

    const int BoothX = 7127;
    const int LeverFrame = 53;
    const int DoorClosedFrame = 52;
    const int DoorFirstFrame = 47;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["intro"] = [26,10, 27,10, 28,10, 27,10],
        ["introTalk"] = [35,9, 36,10, 37,10, 38,25, 39,25, 36,10, 40,1000],
        ["phonePick"] = [40,10, 41,10, 42,10, 43,10, 44,1000],
        ["phoneIdle"] = [44,180, 45,10, 46,10, 45,10],
        ["phoneBackup"] = [43,10, 42,10, 41,30, 42,10, 43,10, 44,1000],
        ["phoneDrop"] = [43,10, 42,10, 41,10, 40,1000],
        ["introstand"] = [26,10, 27,10, 28,10, 27,10, 29,9, 30,9, 31,1000],
        ["idle"] = [7,11, 8,11, 9,11, 8,11, 7,11, 6,1000],
        ["run"] = [0,6, 1,6, 2,6, 3,6, 4,6, 5,6],
        ["turn"] = [7,15, 9,1000],
        ["jump"] = [34,10, 10,20, 21,20, 34,1000],
        ["aim"] = [10,9, 11,1000],
        ["aimed"] = [11,1000],
        ["shoot"] = [12,5, 13,11, 11,1000],
        ["reload"] = [14,13, 15,13, 16,13, 14,8, 17,8, 13,19, 11,1000],
        ["closeattack"] = [18,5, 19,21, 20,1000],
        ["dying"] = [22,125, 23,13, 24,13, 25,1000],
    };

    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (3, -49, [0, 1, 2, 3, 4, 5]), (4, -44, [6]), (3, -44, [7]), (2, -44, [8]), (0, -44, [9]), (3, -48, [10]),
        (3, -44, [11, 12, 13]), (0, -46, [14]), (-1, -46, [15]), (0, -46, [16]), (3, -46, [17]), (1, -50, [18]),
        (-4, -50, [19]), (2, -51, [20]), (1, -45, [21]), (-2, -39, [26, 27, 28, 29, 30, 31]), (2, -46, [32]),
        (-1, -48, [33]), (-2, -43, [34]),
        (-2, -39, [35, 36, 37, 38, 39, 40, 41, 42, 43, 44, 45, 46]),
    ];

    readonly SpriteObject lever;
    readonly SpriteObject door;
    int introTime;
    /// <summary>
    /// The eased camera height, kept between frames by GetCamPos.
    /// </summary>
    float smoothCamY;

    internal SpriteObject Door => door;

    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    float Now => main.Runtime.Clock.Seconds;

    /// <summary>Where the hunters stand, for the pan of his sounds.</summary>
    float PlayersPan => x - game.GetPlayerCenterX();

    public EnemyZizev(Main main)
    {
        SetEnemyVars(main, BoothX, 200, Version, hurtCount: 2, healthbarY: 60);
        SetHurtControl(128);
        SetIntroMoveIn(-30, 60);
        extraIntroTime = 40;
        controlCam = true;
        AddClips();
        SetEmoticonVars(0, -38);
        AddAnims(Anims);
        AddBubbles(Bubbles);

        SetArena();
        status = "waitEntrance";
        SetAnim("intro");
        animate = true;
        SetDir(-1, force: true);
        enemy.SetPos(x, y - yOffset);

        // He waits off the platforms; the middle one's ends stand until he lands on it.
        SetPlatformNr(1);
        platformNr = -1;

        lever = new SpriteObject(
            main,
            "lever",
            frames[LeverFrame],
            7112,
            164,
            gfx.levelSprite,
            Layers.Level,
            scaleX: -1,
            active: false
        );
        door = new SpriteObject(
            main,
            "lever",
            frames[DoorClosedFrame],
            BoothX,
            201,
            gfx.levelSprite,
            Layers.Enemies2,
            scaleX: -1,
            order: 2
        );
        // Fills the turret pool and the lifts, which the waves and Kill both rely on. All the
        // turrets start in reserve.
        BuildTurrets();
        SetHitSize(10, 10, 40, 0);
        SetTellEnemiesMyHealth(false);
    }

    void AddClips()
    {
        snd.AddLevelClip("BountyLanding", Enemies + "BountyLanding");
        // The numbers must cover those asked for later: DoComments counts from 1 to 6, and
        // DoBackup picks among the Backup lines.
        for (int n = 1; n <= 6; n++)
        {
            snd.AddLevelClip($"Comment{n}{Version}", $"{voiceAddress}Comment{n}");
            snd.AddLevelClip($"Backup{n}", $"{voiceAddress}Backup{n}");
        }
        for (int n = 1; n <= 2; n++)
            snd.AddLevelClip($"Attack{n}{Version}", $"{voiceAddress}Attack{n}");
        foreach (
            string line in (ReadOnlySpan<string>)["PhoneAnswer", "PhoneIntro", "PhoneLoop", "PhoneOutro", "Intro2"]
        )
            snd.AddLevelClip(line, voiceAddress + line);
        snd.AddLevelClip("Enemy_Sawed_Off", Enemies + "Sawed_Off");
        snd.AddLevelClip("Sawed_Off_Load1", Enemies + "Sawed_Off_Load1");
        snd.AddLevelClip("Sawed_Off_Load2", Enemies + "Sawed_Off_Load2");
        snd.AddLevelClip("ZizevDoor", Vault + "Door");
        snd.AddLevelClip("AlarmVault", Vault + "AlarmVault");
        snd.AddLevelClip("SentryMoving", Vault + "SentryMoving");
    }

    /// <summary>
    /// The turrets that never rose are his own and go with him; those that did belong to the game, which releases them
    /// with its other objects.
    /// </summary>
    public override void Kill()
    {
        base.Kill();
        // Indexes below activeTurret are the reserve. After waves of 2, 4 and 8 from a pool of 30,
        // 16 are left, 0 to 15, and those are released here.
        for (int i = 0; i < Math.Min(activeTurret, turrets.Count); i++)
            turrets[i].Kill();
        foreach (var part in rigg)
            part.Kill();
        lever.Kill();
        door.Kill();
    }

    public override void StartFromCheckpoint()
    {
        base.StartFromCheckpoint();
        camPos = GetCamPos(instant: true);
        SetAnim("intro");
        // The lever is built hidden and otherwise appears only at intro step 923 or in SkipIntro,
        // so it has to be shown here as well.
        lever.SetActive(true);
    }

    public override bool FrameEvent()
    {
        DoHurtControlFrameEvent();
        // Raised before StepStatus, so the exact step tests in the stages each match once,
        // provided every frame comes through here.
        time++;
        // PlayMoveSound stays silent until this passes 60, which keeps turrets that move together
        // from stacking the sound.
        moveSoundTime++;
        CheckHitFlash();
        PanVoice();
        TargetClosestPlayer();
        StepStatus();
        return base.FrameEvent();
    }

    /// <summary>He cannot be hurt until he comes out of his booth, whatever the intro asks.</summary>
    public override void SetCanBeHurt(bool value)
    {
        // False goes through in any state, but true is dropped before play begins. DoIntro2 asks
        // for true at step 469, when the status is PLAY.
        if (!value || status == PLAY)
            base.SetCanBeHurt(value);
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        // A hit wakes him from standing still before his idle time is up. The hit's direction is
        // passed on as 0.
        if (playStatus == "idle")
            StartRun();
        return base.DoGetHurt(kind, damage, 0);
    }

    public override void SkipIntro()
    {
        base.SkipIntro();
        lever.SetActive(true);
    }

    protected override void DoIntro()
    {
        base.DoIntro();
        introTime++;
        // introTime counts the calls of DoIntro and is separate from time. He talks from 868, the
        // lever appears at 923, and he is back in his waiting pose at 968.
        if (introTime == 868)
            SetAnim("introTalk");
        else if (introTime == 923)
        {
            lever.SetActive(true);
            snd.PlayGameSound("LevelPop", 0, 1);
        }
        else if (introTime == 968)
            SetAnim("intro");
    }

    protected override void DoDying()
    {
        // Only turrets already in play are silenced and lose their lasers; those in reserve are
        // not touched.
        if (time == 1)
            for (int i = 0; i < ActiveTurretCount; i++)
            {
                ActiveTurret(i).StopWeaponSoundLoopInstant();
                ActiveTurret(i).RemoveLaser();
            }
        base.DoDying();
    }

    protected override void DoStartPlay()
    {
        // time is not set back when play starts, so DoPhone's steps are counted from the start of
        // this state.
        if (time == 1)
        {
            game.objectMoveCam = true;
            camPos = GetCamPos(instant: true);
            status = PLAY;
            StartTurrets();
        }
        UpdateAnim();
    }

    protected override void DoPlay()
    {
        // Updated only while the hunter is on the ground, so the fight compares platform heights
        // and not the height of a jump.
        if (player.status == "ground")
            playerGroundY = player.locY;
        switch (playStatus)
        {
            case "turrets":
                DoTurrets();
                break;
            case "backup":
                DoBackup();
                break;
            case "intro2":
                DoIntro2();
                break;
            default:
                // Takes the fight's own states, such as "run", "jump" and "shoot", so a new stage
                // name needs a case above or it ends up here.
                DoFight();
                break;
        }
        UpdateAnim();
        DoMoveCam();
        // Drawn after the stage has moved him. yOffset lifts the picture during a jump without
        // changing y, which the fight uses for levels and aim.
        enemy.SetPos(x, y - yOffset);
        enemyHealthbar.BossFrameEvent();
    }

    /// <summary>On the phone in his booth while the turrets fight for him.</summary>
    void DoPhone()
    {
        // The clock runs on through all the waves. Past 3180 the loop line starts again whenever
        // his voice falls silent, until StartWave sets "backup" and puts time back to 0.
        if (time == 180)
        {
            PlayVoice("PhoneAnswer", showBubble: false);
            game.BounceCam(10, 10);
        }
        else if (time == 290)
            voice?.Start(94);
        else if (time == 345)
            SetAnim("phonePick");
        else if (time == 400)
        {
            PlayVoice("PhoneIntro", showBubble: true);
            SetAnim("phoneIdle");
        }
        else if (time > 3180 && !VoiceIsPlaying)
            PlayVoice("PhoneLoop", showBubble: true);
    }

    void DoBackup()
    {
        if (time == 1)
            PlayVoice("PhoneOutro", showBubble: false);
        else if (time == 160)
            SetAnim("phoneBackup");
        else if (time == 230)
            PlayVoice($"Backup{Random.Range(1, 7)}", showBubble: true);
        else if (time == 380)
            SetAnim("phoneDrop");
        else if (time == 420)
            SetAnim("intro");

        // His reserves come out as the bounty's value falls to their mark.
        if (time >= 440)
            game.SetBountyHurt("bounty", 0.1f);
        // The vault is not checked until 600 steps after the bounty begins to fall at 440, so a
        // vault still empty is not taken for beaten reserves. After that he waits as long as a
        // hostile remains in the area.
        if (time >= 1040 && game.GetActiveHostilesinRect(new Rect(6900, 0, 1000, 2000)) == 0)
        {
            playStatus = "intro2";
            time = 0;
        }
    }

    /// <summary>He opens his door, loads his shotgun and jumps down to the middle platform.</summary>
    void DoIntro2()
    {
        // Single events on exact steps; between them nothing happens here.
        switch (time)
        {
            case 1:
                PlayVoice("Intro2", showBubble: true);
                // Holds back his fight comments, so they do not follow straight on this speech.
                nextTalk = Now + Random.Range(10f, 15f);
                break;
            case 301:
                snd.PlayLevelGameSound("ZizevDoor", PlayersPan);
                door.SetSprite(frames[DoorFirstFrame]);
                break;
            case 311 or 321 or 331 or 341:
                // One frame every ten steps: 311 gives 47 + 1 = 48, and 341 gives 51.
                door.SetSprite(frames[DoorFirstFrame + (time - 301) / 10]);
                break;
            case 351:
                door.SetActive(false);
                break;
            case 361:
                door.SetActive(false);
                SetAnim("introstand");
                break;
            case 410:
                snd.PlayLevelGameSound("Sawed_Off_Load2", PlayersPan);
                break;
            case 469:
                SetCanBeHurt(true);
                // platformNr is still -1, so the jump is not refused as one to his own platform.
                // From 7127 facing left he lands at 7107, inside the middle platform, and
                // playStatus becomes "jump", which ends this stage.
                StartJumpToPlatform(1);
                // One mark for each turret in reserve, spread evenly over the lower 80% of his
                // health. With 16 left, the first rises when health is below 80% and the second
                // below 75%.
                stage = stages = activeTurret;
                enemy.SetLayer(Layers.Enemies1);
                // Starts the platform clock now; otherwise the time spent on the waves would count
                // and send him off at once.
                lastIdleTime = game.levelTime;
                break;
        }
    }

    /// <summary>Where the camera belongs: drawn towards the vault's middle, and smoothed in height.</summary>
    protected override Vector2 GetCamPos(bool instant)
    {
        // Moves the camera point by the visible width: a quotient of 480 gives 332.8 - 288 = 44.8,
        // cut to 44, so the point is 7171. A wider view moves it left.
        float pointX = BoothX + (int)(332.8f - 0.6f * (gfx.screenWidth / myRes));
        var raw = game.GetCamValues(usePlayerDir: 0, x: pointX, y: 484, part: 0.8f, partY: 0);
        camPos = raw;
        smoothCamY = Game.SmoothTo(smoothCamY, raw.Y, 8, 0.2f);
        // Only the height is eased here. The x comes from smoothCamPos, which this method sets in
        // the instant case alone.
        if (!instant)
            return new Vector2(smoothCamPos.X, smoothCamY);
        // Sets both smoothed values to the raw position, so later frames ease from there and not
        // from an old place.
        smoothCamPos = raw;
        smoothCamY = raw.Y;
        return raw;
    }

    void DoMoveCam()
    {
        var pos = GetCamPos(instant: false);
        // The shake is added to the game's camera only and never to the smoothed values, so it
        // does not build up from frame to frame.
        game.camX = pos.X + game.camBoingX.FrameEvent();
        game.camY = pos.Y + game.camBoingY.FrameEvent();
    }
}
