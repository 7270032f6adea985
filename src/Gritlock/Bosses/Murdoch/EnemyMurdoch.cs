/*
 * Builds the boss and runs him once a frame. FrameEvent advances time, picks his target and steps
 * his status; in play, DoPlay takes the hits and StepPlayStatus hands the frame to the one handler
 * that playStatus names. The handlers measure their steps by the shared time and move him on by
 * setting another playStatus. stageNr splits the fight: above 0 his grenades and screams run
 * beside that handler, and hits no longer draw comments from him. Kill takes down the skeleton and
 * grenades that the constructor made.
 */
namespace Gritlock;

/// <summary>
/// The bounty of the sewer works, a rifleman with a grenade launcher on three floors of ledges. At first he jumps
/// between his fifteen stops and covers, firing bursts and lobbing grenades at hunters who hide; hurt below 60 % he
/// runs the floors firing without a pause and sprays volleys of grenades over all three.
/// </summary>
public sealed partial class EnemyMurdoch : Enemy2
{
    const string Version = "EnemyMurdoch";
    const string CommentFlag = "MurdochSpecialComment";

    // His floors.
    const int Top = 240;
    /// <summary>
    /// The floors lie 64 apart. PlanShot compares y with these values exactly, so he has to stand
    /// precisely on one of them.
    /// </summary>
    const int Middle = 304;
    const int Bottom = 368;

    /// <summary>
    /// The skeleton's poses are indexes into the same frames as his own animations; the intro goes
    /// from 29 to 26 and then 27.
    /// </summary>
    const int SkeletonFrame = 29;
    const int SkeletonSlumped = 26;
    const int SkeletonDown = 27;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["door"] = [20,1000],
        ["intro"] = [21,10, 22,10, 23,10, 10,10, 900,1000],
        ["idle"] = [6,10, 7,10, 8,10, 9,10, 8,10, 7,10],
        ["introtalk"] = [8,10, 9,130, 900,1000],
        ["land"] = [11,1000],
        ["jump"] = [10,1000],
        ["cover"] = [12,6, 19,1000],
        ["toidle"] = [12,10, 900,1000],
        ["attack1"] = [12,10, 3,10, 4,10, 5,10, 3,10, 900,1000],
        ["toshoot"] = [13,1000],
        ["aftershoot"] = [5,12, 12,12, 900,1000],
        ["thumperload"] = [13,4, 15,6, 16,10, 17,5, 18,10, 16,5, 15,1000],
        ["reload"] = [15,3, 16,4, 17,5, 18,5, 16,5, 15,4],
        ["thumpershoot"] = [13,6, 14,4, 15,6, 13,1000],
        ["upthumpershoot"] = [36,6, 37,4, 36,6, 15,1000],
        ["downthumpershoot"] = [38,6, 39,4, 38,6, 15,1000],
        ["shoot"] = [14,3, 13,3],
        ["closeattack"] = [3,10, 4,10, 5,10, 3,10, 900,1000],
        ["dying"] = [0,125, 1,20, 2,1000],
        ["run"] = [30,6, 31,6, 32,4, 33,6, 34,6, 35,4],
        ["turn"] = [28,1000],
    };

    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (-1, -39, [0]), (-15, -21, [1]), (-24, -9, [2]), (-3, -46, [3]), (14, -41, [4]), (0, -45, [5]),
        (-1, -47, [6, 7]), (3, -45, [8]), (5, -44, [9]), (7, -49, [10]), (4, -38, [11]), (2, -45, [12]),
        (7, -43, [13, 14, 16, 17]), (6, -43, [15, 18]), (2, -46, [19]), (-6, -47, [24]), (-5, -47, [28]),
        (-4, -44, [29]), (3, -44, [30, 31, 32, 33, 34, 35]), (0, -44, [36, 37]), (5, -43, [38, 39, 40, 41]),
    ];

    readonly SpriteObject skeleton;
    /// <summary>
    /// Counts the intro's frames after the fade-out, whatever introStatus is, so the door and
    /// landing cues don't hang on time.
    /// </summary>
    int skeletonTime;
    int stageNr;

    /// <summary>0 while he keeps to his stops, 1 once he runs the floors.</summary>
    internal int StageNr => stageNr;

    /// <summary>
    /// Without a voice the call yields null, which is not true, so he counts as silent.
    /// </summary>
    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    public EnemyMurdoch(Main main, int x, int y)
    {
        SetEnemyVars(main, x, y, Version, hurtCount: 2, healthbarY: 60);
        SetHurtControl(128);
        SetIntroMoveIn(-100, 60);
        AddClips();
        SetEmoticonVars(4, -50);
        AddBubbles(Bubbles);

        SetArena();
        AddAnims(Anims);

        // He waits in the doorway above his first stop.
        enemy.SetPos(x - 28, y - 65);
        enemy.SetLayer(Layers.Enemies2);
        SetAnim("door");
        status = "waitEntrance";
        skeleton = new SpriteObject(
            main,
            "MurdochSkeleton",
            frames[SkeletonFrame],
            x - 87,
            y - 89,
            gfx.levelSprite,
            Layers.Enemies2,
            order: -80
        );
        SetHitSize(10, 10, 40, 0);
        // The nine grenades are made once and reused. StartThumperBullet takes them in turn, so a
        // slot comes round again nine shots later; shots of a volley are 52 frames apart and the
        // longest flight in a volley of nine is 62, so it has landed by then.
        thumpers = new Thumper[ThumperCount];
        for (int i = 0; i < ThumperCount; i++)
            thumpers[i] = new Thumper(
                new SpriteObject(
                    main,
                    "thumper",
                    gfx.GetEffectFrame(ThumperFrame),
                    0,
                    0,
                    gfx.levelSprite,
                    Layers.Effects
                )
            );
        // Hidden until StartThumperBullet shows one; isActive is false too, so DoThumpers passes
        // them over.
        foreach (var thumper in thumpers)
            thumper.sprite.SetActive(false);
        // The flag is kept by the game and not by him, so a boss built anew still knows the
        // comment was made.
        playerCommentPlayed = game.levelPersistentFlags.Contains(CommentFlag);
        enemy.SetSortingOrder(-100);
    }

    void AddClips()
    {
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");
        snd.AddLevelClip("EnemyM16Loop", "Audio/Enemies/Enemies/EnemyM16Loop");
        snd.AddLevelClip("EnemyM16End", "Audio/Enemies/Enemies/EnemyM16End");
        snd.AddLevelClip("Sawed_Off_Load1", "Audio/Enemies/Enemies/Sawed_Off_Load1");
        snd.AddLevelClip("Sawed_Off_Load2", "Audio/Enemies/Enemies/Sawed_Off_Load2");
        snd.AddLevelClip("Effects/Environment/DoorSliding", "Audio/Effects/Environment/DoorSliding");

        // The pop of his launcher: nothing else on his level brings it.
        snd.AddLevelClip("Thumper", "Audio/Weapons/Thumper");
        // DoScream walks its number from 1 to 9 and back to 1, so each of the nine must have its
        // clip.
        for (int n = 1; n <= 9; n++)
            snd.AddLevelClip($"Contact{n}", $"{voiceAddress}Contact{n}");
        snd.AddLevelClip("Medic", voiceAddress + "Medic");
        for (int n = 1; n <= 8; n++)
            snd.AddLevelClip($"Horrors{n}", $"{voiceAddress}Horrors{n}");
        // Here the key carries Version but the file does not: Attack1EnemyMurdoch loads Attack1.
        for (int n = 1; n <= 2; n++)
            snd.AddLevelClip($"Attack{n}{Version}", $"{voiceAddress}Attack{n}");
    }

    public override void Kill()
    {
        StopM16(stopVoice: true);
        base.Kill();
        skeleton.Kill();
        // Also sets the array to null, which DoThumpers and ThumpersInFlight both allow for.
        KillThumpers();
    }

    public override bool FrameEvent()
    {
        // Counted before the handlers run, so one that sets time to 0 is followed by a step that
        // sees 1.
        time++;
        CheckHitFlash();
        PanVoice();
        TargetClosestPlayer();
        StepStatus();
        if (stageNr > 0)
        {
            // Stepped here and not in the spray handler, so grenades fly on when he goes back to
            // running or a fatal hit holds his own step.
            DoThumpers();
            DoScream();
        }
        return base.FrameEvent();
    }

    protected override void DoIntro()
    {
        base.DoIntro();
        if (introStatus == "fadeOut")
            return;
        bool presenting = introStatus == "startBountyMusic";
        if (presenting && time == 29)
            SetDir(-1);

        // The door slides at 180 and he lands in dust 50 frames later, at 230.
        skeletonTime++;
        if (skeletonTime == 180)
            snd.PlayLevelNoDuck("Effects/Environment/DoorSliding", 1);
        else if (skeletonTime == 230)
        {
            PlayEffect("smoke2", 4, (int)x - 12, y, -1);
            PlayEffect("smoke2", 4, (int)x + 12, y, -1);
            snd.PlayLevelNoDuck("BountyLanding", 1);
        }
        if (presenting && time == 406)
            skeleton.SetSprite(frames[SkeletonSlumped]);
        else if (presenting && time == 412)
            skeleton.SetSprite(frames[SkeletonDown]);
    }

    public override void StartPlay()
    {
        base.StartPlay();
        // Sets the last pose whatever frame the intro had reached, so ending it before its cue at
        // 412 leaves no skeleton half fallen.
        skeleton.SetSprite(frames[SkeletonDown]);
    }

    protected override void DoStartPlay()
    {
        UpdateAnim();
        status = PLAY;
        time = 0;
    }

    protected override void DoPlay()
    {
        DoHurtControlFrameEvent();
        // Shots are tested only while he can be hurt. A fatal one takes back FrameEvent's count:
        // hit at time 56, he goes to 55 and meets 56 again next frame, so no cue is skipped. With
        // dontDie set he steps on as usual.
        bool hit = canBeHurt && CheckShot();

        // A fatal hit in the air waits for his landing, where the death starts; on the ground it holds the frame.
        if (hit && health < 1 && !dontDie)
            time--;
        else
        {
            // The handler goes first, so an animation it sets gets its update in the same frame.
            StepPlayStatus();
            UpdateAnim();
        }
        enemyHealthbar.BossFrameEvent();
    }

    void StepPlayStatus()
    {
        // One handler runs a frame; a playStatus it sets is served from the next frame on.
        switch (playStatus)
        {
            case "idle":
                DoIdle();
                break;
            case "jump":
                DoJump();
                break;
            case "thumper":
                DoThumper();
                break;
            case "shoot":
                DoShoot();
                break;
            case "waitshoot":
                DoWaitShoot();
                break;
            case "cover":
                DoCover();
                break;
            case "closeattack":
                DoCloseAttack();
                break;
            case "run":
                DoRun();
                break;
            case "turn" or "stop":
                DoTurn();
                break;
            case "jumpgap":
                DoJumpGap();
                break;
            case "spray":
                DoSprayThumper();
                break;
            case "stopshoot":
                DoStopShoot();
                break;
        }
    }

    protected override void CommentHurt(string kind, int damage)
    {
        if (stageNr > 0)
            return;
        float now = main.Runtime.Clock.Seconds;
        if (now - voiceTime < 3)
            return;
        // Taken before anything is played, so a hit that finds him already talking still uses up
        // the three seconds.
        voiceTime = now;
        // The count moves only on hits other than bullets, since the test stops at the first half
        // for a bullet; one in four of those calls for the medic.
        if (kind != "bullet" && sayMedic++ % 4 == 0)
        {
            PlayVoice("Medic", showBubble: true);
            return;
        }
        // Alternates two cries: a count of 3 plays Hurt2 and 4 plays Hurt1. It moves on even when
        // he is talking and the cry is dropped.
        hurtCount++;
        if (!VoiceIsPlaying)
            PlayVoice($"Hurt{hurtCount % 2 + 1}{Version}", showBubble: false);
    }

    protected override void ReactFromHurt(string kind, int damage)
    {
        // Only an idle stand is broken off by a hit. In the first stage, a hit during any other
        // step changes nothing here.
        if (playStatus == "idle")
        {
            if (game.GetRandomNumber() > 0.6f)
                MoveRandomNext();
            else
                StartWaitShoot();
        }
        else if (stageNr > 0)
        {
            tryJumpFromShot += 10;
        }
    }

    /// <summary>The hunters' middle, which his footsteps and the end of his bursts are heard from.</summary>
    float PlayersPanX => x - game.GetPlayerCenterX();

    /// <summary>Whether the target stands close, measured from a point a little ahead of him at chest height.</summary>
    bool TargetClose(float distX, float distY) => CheckCloseAttack(distX, distY, -15, 18 * dir);

    /// <summary>
    /// Carries his position over to the sprite after a move. yOffset lifts only the picture, so y
    /// can keep its floor's value during a jump.
    /// </summary>
    void PlaceSprite() => enemy.SetPos(x, y - yOffset);
}
