/*
 * Runs the office scene as a state machine: FrameEvent adds one to time, plays the idle loop and
 * hands over to the Do method that status names. In story the states go wait, intro, talk, fight,
 * outro; arcade play goes from wait straight to fight, and StartFromCheckpoint also enters at
 * fight. A change of state sets time anew, and the frame numbers in the Do methods count from
 * there. The constructor makes the sprites and both mechs up front, and ReleaseGuard later hands
 * the mechs to the game. TakeOver gives the scene the camera and the hunters, first for the talk
 * and again for the outro.
 */
namespace Gritlock;

/// <summary>
/// The end of the tower's climb: the Zuviro sits in his office behind two walking mechs. In story he has his say
/// first; then the hunters fight the mechs one after the other, and when the second falls he leaves his chair,
/// crashes out through the window on his jet pack and the lift opens for the roof. It is also the checkpoint before
/// the mechs.
/// </summary>
public sealed class ZuviroIntro : GeneralObject
{
    const string Sheet = "LevelObjects/Anims/level_4-5";
    const string LiftSheet = "LevelObjects/Anims/area4anim";
    const int Floor = 368;
    const int ActivateX = 7500;
    /// <summary>
    /// Serves twice: GetX gives it as the checkpoint's place, and DoIntro walks the hunters up to
    /// it, so the two stay in step.
    /// </summary>
    const int CheckpointX = 7584;
    const int ExitX = 8072;
    const int GuardJoinFrame = 60;
    const int GuardCooldown = 60;

    // The office's entrance: the wall behind the hunters, and the camera's stop in front of it.
    static readonly Rect HiddenArea = new(7296, 208, 64, 180);
    /// <summary>
    /// Two columns 16 apart. DoWait fills ten rows of both, from y 368 up to 224.
    /// </summary>
    static readonly int[] WallColumnsX = [7344, 7360];

    // The Zuviro's idle loop in his chair: frame of his sheet list by count.
    static readonly (int[] Counts, int Frame)[] IdleLoop =
    [
        ([0, 53, 142], 0),
        ([29, 82, 97, 112, 127], 1),
        ([37, 87, 102, 117, 132], 2),
        ([45, 92, 107, 122, 137], 3),
        ([239, 329], 4),
        ([249], 5),
    ];

    // His climb out of the chair: frame, and where his bubble goes.
    static readonly Dictionary<int, (int Frame, int X, int Y)> Rise = new()
    {
        [114] = (7, 1, -32),
        [124] = (8, -7, -50),
        [134] = (9, -4, -45),
        [149] = (10, -7, -57),
        [159] = (11, 1, -58),
        [179] = (12, 0, -49),
    };

    /// <summary>
    /// Indexes 0 to 15 match the sheet's own numbers, but 16, 17 and 18 hold sheet frames 24, 28
    /// and 41.
    /// </summary>
    readonly Sprite?[] frames;
    readonly Sprite?[] elevatorFrames;
    readonly SpriteObject zuviro,
        chair,
        window,
        elevator,
        glass;
    readonly SpriteObject[] bodyguardSprites;
    readonly EnemyMech[] bodyguards;
    readonly Emoticon emoticon;
    /// <summary>
    /// The last of these serves three moves of the outro in turn: the chair's slide from frame 104,
    /// the fall from 199 and the flight from 383. A new Start replaces the move before it, so
    /// FollowOutro must stop reading it for the chair, at 139, before the fall begins.
    /// </summary>
    readonly Easing camEaseX = new(0),
        camEaseY = new(0),
        ease = new(0);
    /// <summary>
    /// Played at the start of the intro, in spite of its name.
    /// </summary>
    Clip? outroClip;
    /// <summary>
    /// Null until frame 383 of the outro. FollowOutro takes a set channel as the sign that the jet
    /// is flying.
    /// </summary>
    Channel? mechSource;
    bool useHiddenRect;
    /// <summary>
    /// Needed beside outroTime: the outro's clock starts below zero and passes through -1, the
    /// starting value of outroTime, and without this flag the scene would end there.
    /// </summary>
    bool outro;
    int outroTime = -1;
    int talkIndex,
        talkTimer;
    bool loopAnimation = true;
    int animationTime;
    /// <summary>
    /// Counts the mechs not yet released and doubles as an index bound: with 1 left, bodyguards[0]
    /// is the one still waiting. Release must therefore go from the end of the array to its start.
    /// </summary>
    int guardsLeft = 2;
    int guardCooldown = GuardCooldown;
    readonly int checkpointId;
    readonly bool arcade;

    public string status = "wait";
    public int time;

    public ZuviroIntro(Main main)
    {
        SetGeneralVars(main, 250, 250);
        // The object's own position, 250, 250, is nowhere near the office, so it can't depend on
        // being close to the view to keep running.
        keepActive = true;
        arcade = main.gameData.IsArcade;
        checkpointId = game.AddCheckpoint(this);
        AddClips();
        outroClip = main.Runtime.Assets.LoadClip("Audio/Music/ZuviroIntro1");

        var sheet = gfx.GetLevelGfx(Sheet, 42);
        frames = [.. Enumerable.Range(0, 16).Select(nr => gfx.FrameOf(sheet, Sheet, nr)), .. Frames(sheet, 24, 28, 41)];
        var lift = gfx.GetLevelGfx(LiftSheet, 6);
        elevatorFrames = Frames(lift, 3, 4, 5);

        var root = gfx.levelSprite;
        zuviro = new SpriteObject(main, "Zuviro", frames[0], 7855, 345, root, Layers.Enemies2, order: -101);
        chair = new SpriteObject(main, "Chair", frames[15], 7837, 345, root, Layers.Enemies2, order: -102);
        window = new SpriteObject(main, "Window", frames[17], 7784, 280, root, Layers.Level, active: false);
        elevator = new SpriteObject(main, "ElevatorDoors", elevatorFrames[0], 8048, 296, root, Layers.Level);
        glass = new SpriteObject(
            main,
            "glass",
            frames[18],
            7786,
            280,
            root,
            Layers.Level,
            order: -20000,
            active: false
        );
        emoticon = new Emoticon(main, zuviro.sprite, -15, -27, "!", game.hud.GetPortrait("Zuviro"), 2);

        // The right-hand mech stands second in the array and so enters the fight first. The array
        // must be filled before the sprites below, which take their picture, place and name from
        // it.
        bodyguards = [Bodyguard(7766, 50), Bodyguard(7886, 0)];
        bodyguardSprites =
        [
            .. bodyguards.Select(mech =>
            {
                // A still picture of the mech, facing left, that holds its place until
                // ReleaseGuard swaps it for the real one.
                var stand = new SpriteObject(
                    main,
                    "bodyguard" + (Array.IndexOf(bodyguards, mech) + 1),
                    gfx.FrameOf(mech.frames, EnemyKind.Mech.Sheet(2), 14),
                    mech.x,
                    mech.y,
                    root,
                    Layers.Enemies2,
                    order: -150
                );
                stand.SetDir(-1, force: true);
                return stand;
            }),
        ];
    }

    /// <summary>
    /// The number alone picks the sheet's name: below 6 means the lift's. A frame 0 to 5 of the
    /// main sheet can't be fetched through here, which is why the constructor gets those directly.
    /// </summary>
    Sprite?[] Frames(Sprite[] sheet, params int[] numbers) =>
        [.. numbers.Select(nr => gfx.FrameOf(sheet, nr < 6 ? LiftSheet : Sheet, nr))];

    EnemyMech Bodyguard(int atX, int distance)
    {
        var mech = new EnemyMech(main, new Recruit(atX, Floor, EnemyKind.Mech, 2) { Fallable = true });
        mech.distanceOffset = distance;
        return mech;
    }

    /// <summary>
    /// Comments 1 to 3 belong to the talk and 4 to the outro. The hunters' lines get a P1_ or P2_
    /// prefix, as both may play the same line number with different voices.
    /// </summary>
    void AddClips()
    {
        for (int n = 1; n <= 4; n++)
            snd.AddLevelClip("ZuviroComment" + n, "Audio/Voices/EnemyZuviroIntro/Comment" + n);
        AddPlayerLines(game.player, "P1_");
        if (main.gameData.players == 2)
            AddPlayerLines(game.playerB, "P2_");
        snd.AddLevelClip("Chair", "Audio/Voices/EnemyZuviroIntro/Chair");
        snd.AddLevelClip("ZuviroJetLoop", "Audio/Enemies/ZuviroMech/JetLoop");
        snd.AddLevelClip("WindowCrash", "Audio/Effects/Effects/WindowCrash");
    }

    void AddPlayerLines(Player hunter, string prefix)
    {
        for (int n = 1; n <= 2; n++)
            snd.AddLevelClip($"{prefix}Zuviro{n}", $"Audio/Player/{hunter.character}/Comments/Cutscenes/Zuviro{n}");
    }

    /// <summary>
    /// A second hunter can join after the constructor has run, and PlayerSays needs his lines when
    /// he is the one to answer.
    /// </summary>
    public override void ChangedPlayerNumber(int players)
    {
        if (players == 2)
            AddPlayerLines(game.playerB, "P2_");
    }

    public override void ActivateObject()
    {
        if (useHiddenRect)
            game.AddHiddenAreaX(HiddenArea);
    }

    public override void InactivateObject()
    {
        if (useHiddenRect)
            game.RemoveHiddenAreaX(HiddenArea);
    }

    public override float GetX() => CheckpointX;

    public override float GetY() => Floor;

    /// <summary>
    /// Enters at the fight with time 0, so the first mech still comes at frame 60. The talk is not
    /// played again.
    /// </summary>
    public override void StartFromCheckpoint()
    {
        if (arcade)
            game.RemoveContinue();
        main.mainMenu.canChangePlayers = true;
        game.timerActive = true;
        (status, time) = ("fight", 0);
        game.AddHiddenAreaX(HiddenArea);
        useHiddenRect = true;
    }

    public override void Kill()
    {
        if (useHiddenRect)
            game.RemoveHiddenAreaX(HiddenArea);
        useHiddenRect = false;
        emoticon.Kill();
        // Covers the mechs still waiting. A released one has been handed to the game and is left
        // alone here.
        for (int i = 0; i < guardsLeft; i++)
            bodyguards[i].Kill();
        foreach (var stand in bodyguardSprites)
            stand.Kill();
        snd.ReturnEnemyLoop(mechSource);
        mechSource = null;
        outroClip = null;
        zuviro.Kill();
        chair.Kill();
        window.Kill();
        elevator.Kill();
        glass.Kill();
        status = "killed";
        base.Kill();
        isOK = false;
    }

    bool CheckActivate()
    {
        foreach (var hunter in game.Players)
        {
            if (hunter.locX >= ActivateX)
                return true;
        }
        return false;
    }

    public override bool FrameEvent()
    {
        // Counted before the state runs, so a state entered with time 0 sees 1 on its first frame,
        // which is what the checks for time 1 rely on.
        time++;
        if (loopAnimation)
            AnimateIdle();
        switch (status)
        {
            case "wait":
                DoWait();
                break;
            case "intro":
                DoIntro();
                break;
            case "talk":
                DoTalk();
                break;
            case "fight":
                DoFight();
                break;
            case "outro":
                DoOutro();
                break;
        }
        return isOK;
    }

    /// <summary>
    /// The loop lasts 339 frames, counts 0 to 338. A count listed in IdleLoop changes the picture
    /// and the others keep the last one: frame 4 comes at 239, 5 at 249, and 4 again from 329 until
    /// the wrap to 0.
    /// </summary>
    void AnimateIdle()
    {
        int count = animationTime++;
        foreach (var (counts, frame) in IdleLoop)
            if (Array.IndexOf(counts, count) >= 0)
                zuviro.SetSprite(frames[frame]);
        if (count == 338)
            animationTime = 0;
    }

    void DoWait()
    {
        float nearX = game.GetClosestPlayer(8000, Floor).locX;
        // The music fades with the approach: full at x 6400, half at 6736, and down to 0 at 7072,
        // before the scene starts at ActivateX.
        if (nearX > 6400)
            snd.SetMusicVolume(1 - (nearX - 6400) / 672);
        if (!CheckActivate())
            return;
        (status, time) = ("intro", 0);
        // Behind the hunters the way back closes, for them and not for their bullets.
        foreach (int columnX in WallColumnsX)
            for (int row = 0; row < 10; row++)
                game.SetTileMaterialFromLoc(columnX, Floor - 16 * row, Tile.PeopleWall);
        // Arcade play has no talk, so the music, checkpoint and fight that StartFight would bring
        // are set up here.
        if (arcade)
        {
            main.mainMenu.canChangePlayers = true;
            game.timerActive = true;
            StartArea4_2Music();
            game.SetCheckpoint(checkpointId, storeItems: true, atBoss: true);
            game.hud.skipButton.Disable();
            (status, time) = ("fight", 0);
            return;
        }
        game.AddHiddenAreaX(HiddenArea);
    }

    void IntroStartBountyFound()
    {
        snd.StopMusic();
        snd.PlayEffect(outroClip, 1);
    }

    void StartArea4_2Music()
    {
        snd.StartGameMusicFromAddress("Audio/Music/Area4_2", 1, loop: true, delay: 0);
        snd.playingSpecialMusic = false;
    }

    /// <summary>The scene takes the hunters and the camera; each hunter left of the view is brought to its edge.</summary>
    void TakeOver()
    {
        game.ResetPlayersKeys();
        // Hunters are let go again right after the pause, since WalkPlayers has to move them while
        // the rest of the game stands still.
        game.PauseGame(this, runPlayers: false);
        foreach (var hunter in game.Players)
            hunter.UnPause();
        game.objectMoveCam = true;
        game.SetMoveOK(false, true);
    }

    /// <summary>
    /// Takes distances left of the view's edge. With 10, 20, 24 and the edge at 7500, hunter one is
    /// brought to 7490 if he is behind that, and hunter two, if behind 7480, to 7476. They end up
    /// apart and walk in from outside the view.
    /// </summary>
    void BringUpStragglers(float oneFrom, float twoFrom, float twoTo)
    {
        float edge = game.CamLeft;
        if (game.playerOnA && game.player.locX < edge - oneFrom)
            game.player.MovePausedPlayerToPoint(edge - oneFrom, Floor, 1);
        if (game.playerOnB && game.playerB.locX < edge - twoFrom)
            game.playerB.MovePausedPlayerToPoint(edge - twoTo, Floor, 1);
    }

    void DoIntro()
    {
        if (time == 1)
        {
            IntroStartBountyFound();
            game.hud.skipButton.Enable();
            useHiddenRect = true;
            main.GetBlackbars().FadeIn(30);
            // Level x is scaled by myRes, and taking off half the screen puts the point 100 left
            // of the Zuviro in the middle. The height stays in level units and centres on 345 - 15
            // = 330.
            camEaseX.Start(game.camX, (zuviro.x - 100) * myRes - gfx.screenWidth / 2, 118, easeOut: true);
            camEaseY.Start(game.camY, zuviro.y - game.camHeight / 2 - 15, 118, easeOut: true);
            TakeOver();
            BringUpStragglers(10, 20, 24);
        }
        // Hunter two stops 10 short of hunter one, so that they don't stand on the same spot.
        WalkPlayers(CheckpointX, CheckpointX - 10, walk: true);
        if (time <= 118)
            FollowCamera();
        // A talkTimer of 1 runs out on the first frame of DoTalk, so the first line starts at
        // once.
        if (time == 120)
            (status, time, talkTimer) = ("talk", 0, 1);
    }

    /// <summary>
    /// With walk false the targets don't matter and the hunters stand. It must still be called each
    /// frame of a scene, as it also steps their animation.
    /// </summary>
    void WalkPlayers(float oneTo, float twoTo, bool walk)
    {
        if (game.playerOnA)
        {
            game.player.GoPlayer(walk && game.player.locX <= oneTo ? 1 : 0, 0, 0, 0, 0);
            game.player.AnimPlayer();
        }
        if (game.playerOnB)
        {
            game.playerB.GoPlayer(walk && game.playerB.locX <= twoTo ? 1 : 0, 0, 0, 0, 0);
            game.playerB.AnimPlayer();
        }
    }

    void FollowCamera()
    {
        game.camX = camEaseX.FrameEvent();
        game.camY = camEaseY.FrameEvent();
    }

    void DoTalk()
    {
        FollowCamera();
        if (game.hud.skipButton.FrameEvent())
        {
            StartFight(storeItems: true);
            return;
        }
        if (--talkTimer <= 0)
        {
            switch (talkIndex)
            {
                case 0 or 2 or 4:
                    Say(talkIndex / 2 + 1);
                    break;
                case 1 or 3:
                    PlayerSays(talkIndex / 2 + 1);
                    break;
                case 5:
                    // Heard out, the talk keeps the hunters' things at the checkpoint as a skip does.
                    StartFight(storeItems: true);
                    return;
            }
            talkIndex++;
        }
        WalkPlayers(0, 0, walk: false);
    }

    void Say(int line)
    {
        string id = "ZuviroComment" + line;
        snd.PlayLevelGameSound(id, 0, 1);
        // The clip's length sets both the wait and the bubble: 2.5 seconds gives 150 frames.
        talkTimer = LineFrames(id);
        emoticon.Start(talkTimer, main.gameText.GetSubtitle("intro4-5Zuviro" + line));
    }

    void PlayerSays(int line)
    {
        // One hunter answers even when two play: the first if he is in the game, else the second.
        var speaker = game.playerOnA ? game.player : game.playerB;
        string prefix = speaker == game.player ? "P1_" : "P2_";
        snd.PlayPlayerLevelClip(
            speaker,
            "Zuviro" + line,
            interrupt: true,
            indicator: true,
            fromAssetBundle: false,
            subtitle: main.gameText.GetSubtitle("intro4-5" + speaker.character + line)
        );
        // The length is looked up by the full key, so the prefix has to match the one
        // AddPlayerLines used for this hunter.
        talkTimer = LineFrames(prefix + "Zuviro" + line);
    }

    /// <summary>How long a line holds the talk; a line that is not there still takes a frame.</summary>
    int LineFrames(string id) => Math.Max((int)(snd.GetLevelClipLength(id) * 60), 1);

    void StartFight(bool storeItems)
    {
        StartArea4_2Music();
        (status, time) = ("fight", 0);
        game.SetCheckpoint(checkpointId, storeItems, atBoss: true);
        game.hud.skipButton.Disable();
    }

    void DoFight()
    {
        if (time == 1)
        {
            main.GetBlackbars().FadeOut(30);
            game.UnPauseGame();
            game.SetMoveOK(true, true);
            var target = game.GetCamValues();
            camEaseX.Start(game.camX, target.X, 100);
            camEaseY.Start(game.camY, target.Y, 100);
        }
        // The view glides back from the scene to the hunters. They can move meanwhile, so the goal
        // is renewed each frame, and at frame 100 the game gets its camera back. Arcade play skips
        // this, having had no talk.
        if (!arcade && time <= 100)
        {
            var target = game.GetCamValues();
            camEaseX.UpdateEndValue(target.X);
            camEaseY.UpdateEndValue(target.Y);
            FollowCamera();
            if (time == 100)
                game.objectMoveCam = false;
        }
        if (time == GuardJoinFrame && guardsLeft == 2)
            ReleaseGuard(1);
        // The countdown is the last condition, so it starts to run when the first mech is out of
        // play: the second follows 60 frames later.
        if (guardsLeft == 1 && bodyguards[1].status != EnemyBase.PLAY && --guardCooldown == 0)
            ReleaseGuard(0);
        // Also checked in the frame of the release, so the mech must be in PLAY when ReleaseGuard
        // returns, or the outro would start at once.
        if (guardsLeft == 0 && bodyguards[0].status != EnemyBase.PLAY)
        {
            (status, time) = ("outro", -300);
            game.hud.skipButton.Disable();
        }
    }

    /// <summary>
    /// Picture and mech change places in one call, so neither both nor none are seen. Setting
    /// guardsLeft to nr works because nr 1 goes before nr 0.
    /// </summary>
    void ReleaseGuard(int nr)
    {
        var mech = bodyguards[nr];
        game.ActivateObject(mech);
        bodyguardSprites[nr].SetActive(false);
        mech.ActivateObject();
        guardsLeft = nr;
    }

    void DoOutro()
    {
        // The clock enters at -300, so the hunters keep control for about 240 frames after the
        // last mech falls. The scene takes over at -60 and the camera has a head start on the
        // first line at 1.
        if (time < -60)
            return;
        if (time == -60)
            StartOutroScene();
        RunOutroEvents();
        FollowOutro();
        if (outro && time == outroTime)
            EndOutro();
    }

    void StartOutroScene()
    {
        TakeOver();
        main.GetBlackbars().ShowBars();
        camEaseX.Start(game.camX, (zuviro.x - 60) * myRes - gfx.screenWidth / 2, 100);
        camEaseY.Start(game.camY, zuviro.y - game.camHeight / 2 - 15, 100);
    }

    void RunOutroEvents()
    {
        if (Rise.TryGetValue(time, out var step))
        {
            zuviro.SetSprite(frames[step.Frame]);
            emoticon.SetPos(step.X, step.Y);
        }
        switch (time)
        {
            case 1:
                snd.PlayLevelGameSound("ZuviroComment4", 0, 1);
                emoticon.Start(LineFrames("ZuviroComment4"), main.gameText.GetSubtitle("intro4-5Zuviro4"));
                break;
            case 104:
                // He gets up 30 to the left while the chair slides 14 to the right. The idle loop
                // has to stop here, or it would put him back in his seat at its next listed count.
                zuviro.SetPosX(zuviro.x - 30);
                zuviro.SetSprite(frames[6]);
                emoticon.SetPos(1, -24);
                loopAnimation = false;
                ease.Start(chair.x, (int)chair.x + 14, 20, easeOut: true);
                snd.PlayLevelGameSound("Chair");
                break;
            case 189:
                zuviro.SetSprite(frames[13]);
                zuviro.SetPosY(zuviro.y - 20);
                emoticon.SetPos(-1, -35);
                break;
            case 199:
                CrashThroughWindow();
                break;
            case 383:
                mechSource = snd.StartEnemyLoop("ZuviroJetLoop", x - game.GetPlayerCenterX(), "level", 1);
                zuviro.SetSprite(frames[16]);
                // Straight up by 320 in 170 frames. From the end of the fall, 345 - 20 + 62 = 387,
                // this takes him to 67.
                ease.Start(zuviro.y, (int)zuviro.y - 320, 170, linear: true);
                break;
            case 570:
                // Centres on the exit, but no further right than the level's end allows.
                float right = Math.Min(ExitX * myRes - gfx.screenWidth / 2, gfx.levelWidth * myRes - gfx.screenWidth);
                camEaseX.Start(game.camX, right, 60);
                camEaseY.Start(game.camY, 330 - game.camHeight / 2, 60);
                break;
            case 630:
                // Called when the 60 camera steps begun at 570 are done, so the edge is the final
                // one, and in the same frame as the walk to the lift begins.
                BringUpStragglers(10, 30, 30);
                break;
            case 670:
                elevator.SetSprite(elevatorFrames[1]);
                break;
            case 678:
                elevator.SetSprite(elevatorFrames[2]);
                break;
            case 686:
                elevator.SetSprite(null);
                break;
            case 690:
                game.SceneFade?.FadeIn(null, 40);
                outro = true;
                // Matches the length of the fade: DoOutro ends the scene at 690 + 40 = 730.
                outroTime = time + 40;
                break;
        }
    }

    void CrashThroughWindow()
    {
        glass.SetActive(true);
        zuviro.SetSprite(frames[14]);
        zuviro.SetLayer(Layers.Level);
        // Starts slowly and gathers speed like a fall. FollowOutro applies it from the next frame
        // on.
        ease.Start(zuviro.y, (int)zuviro.y + 62, 40, easeIn: true);
        snd.PlayLevelGameSound("WindowCrash");
        var random = main.Runtime.Random;
        for (int i = 0; i < 7; i++)
        {
            var fly = game.flyingObjects;
            fly.StartDebris(3, window.x + 40, window.y + 30, random.Range(-3f, 3f), random.Range(-3f, 1f), 0, 0, 480);
            fly.StartDebris(2, window.x + 40, window.y + 30, random.Range(-3f, 3f), random.Range(-3f, 1f), 0, 0, 480);
        }
        window.SetActive(true);
    }

    void FollowOutro()
    {
        // The step grows by 0.3 a frame, so the glass speeds up: 0.3, 0.6, 0.9. From 280 it passes
        // 400 after 28 frames, at 401.8, and stops.
        if (time >= 200 && glass.y < 400)
            glass.SetPosY(glass.y + (time - 199) * 0.3f);
        WalkPlayers(ExitX - 1, ExitX - 1, walk: time > 629);
        FollowCamera();
        if (time is >= 105 and <= 139)
            chair.SetPosX(ease.FrameEvent());
        if (time >= 200)
            zuviro.SetPosY(ease.FrameEvent());
        if (mechSource is not { } jet)
            return;
        // Loudness follows his height: 1 at y 247, falling to 0 at 160 above or below. At the
        // start of the flight, y 387, it is 0.125, and at its end, y 67, it is 0.
        float v = Math.Clamp(1 - MathF.Abs(247 - zuviro.y) / 160, 0, 1);
        jet.Volume = v;
        // The shake grows with the loudness, up to 5 sideways and 4 in height. It doesn't add up
        // over time, as FollowCamera sets the position afresh before it.
        game.camX += v * MathF.Cos(time) * 5;
        game.camY += v * MathF.Cos(time / 1.3f) * 4;
    }

    void EndOutro()
    {
        main.GetBlackbars().FadeOut(1);
        game.hud.skipButton.Disable();
        game.SetMoveOK(true, true);
        // Both values are set ahead of GoToBoss so that they are in place when it runs.
        main.gameValues.bossVersion = "No1_Aruvezoz";
        main.gameValues.playBossIntro = true;
        game.GoToBoss();
    }
}
