/*
 * Plays the closing scene as a chain of states, stepped once a frame by ZuviroEndFightSystem.
 * FrameEvent counts time and runs the step for status; Next changes the state and sets time back
 * to 0, so all frame numbers count from the start of their own state. States 1 to 5 are the talk,
 * 6 waits for the results page to fade, finish is the fall, and dazu1 and dazu2 are the rescue.
 * The boss object does the camera, the sky and his own fall, so it must outlive this scene. Kill
 * gives the hunters their bodies back.
 */
namespace Gritlock;

/// <summary>
/// The end of the story. On the falling rock the hanging Zuviro and a hunter trade last words; the results show; the
/// rock shakes until he loses his grip and falls away; then Dazu flies in, picks the hunters up and flies them off
/// under the rescue music, and the game leaves the level.
/// </summary>
public sealed class ZuviroEndFightOutro
{
    const string Sheet = "LevelObjects/Anims/Ending";

    // The rider pictures of each hunter start here on the ending's sheet.
    static readonly Dictionary<Character, int> RiderFrames = new()
    {
        [Character.Zevev] = 0,
        [Character.DidOve] = 14,
        [Character.VivUdo] = 28,
    };

    // When each head turns, in frames of the flight: (frame, rider, picture).
    // csharpier-ignore
    static readonly (int Time, int Rider, int Picture)[] Heads =
    [
        (1, 1, 8), (1, 2, 8), (600, 1, 9), (960, 1, 9), (1020, 1, 9), (610, 1, 10), (810, 1, 10), (940, 1, 10),
        (1030, 1, 10), (650, 2, 9), (660, 2, 10), (710, 1, 11), (1080, 1, 11), (730, 2, 12), (870, 2, 12),
        (1000, 2, 12), (740, 2, 13), (1010, 2, 13), (820, 1, 12), (930, 1, 12), (830, 1, 13), (880, 2, 11),
        (970, 1, 8),
    ];

    Main main;
    Game game;
    Gfx gfx;
    Snd snd;
    ZuviroEndFightSystem? system;
    ZuviroEndFight zuviro;
    readonly Sprite[] frames;
    public string status = "1";
    public int time;

    readonly SpriteObject dazu;
    readonly Easing dazuEaseX = new(),
        dazuEaseY = new(),
        dazuEngine = new();
    readonly float diffX,
        diffY;
    readonly int playerCount = 1;
    /// <summary>
    /// Chosen once, in the constructor, so the same hunter speaks both lines and PlayerSilent
    /// listens to the right voice.
    /// </summary>
    readonly int talkingPlayer = 1;
    readonly int[] playersFrameStart = [0, 0];
    readonly SpriteObject[] playerSprites;
    readonly SpriteObject bluelamp,
        redlamp,
        biglamp;
    Emoticon? emoticon;
    readonly Boing camShakeX = new(0.5f, 1),
        camShakeY = new(0.6f, 1);

    public ZuviroEndFightOutro(Main main, ZuviroEndFightSystem system)
    {
        (this.main, game, gfx, snd, this.system) = (main, main.game, main.gfx, main.snd, system);
        zuviro = system.zuviro!;
        frames = gfx.GetLevelGfx(Sheet);
        dazu = new SpriteObject(main, "Dazu", null, 0, 0, gfx.levelSprite, Layers.Level, order: 100);
        dazu.SetActive(false);
        var data = main.gameData;
        if (game.playerB is not null)
            playerCount = 2;
        if (!game.playerOnA)
            talkingPlayer = 2;
        // Each hunter owns 14 pictures from his start: 0 to 3 are the moving part as first rider,
        // 4 to 7 the same as second rider, and 8 to 13 the heads. A character not in the table
        // falls back to 0.
        playersFrameStart[0] = RiderFrames.GetValueOrDefault(data.player1Character);
        if (playerCount == 2)
            playersFrameStart[1] = RiderFrames.GetValueOrDefault(data.player2Character);
        // Two sprites per rider, in rider order: AnimateDazu relies on rider n having the moving
        // part at 2n - 2 and the head at 2n - 1. They hang on dazu's sprite, so the flight only
        // has to place dazu.
        playerSprites =
        [
            Part("p1b", null, 53, 7, 201),
            Part("p1h", null, 63, 3, 202),
            Part("p2b", null, 13, 9, 301),
            Part("p2h", null, 31, 15, 302),
        ];
        playerSprites[3].SetDir(-1, force: true);
        bluelamp = Part("bluelamp", Frame(61), 70, 4, 101);
        redlamp = Part("redlamp", Frame(59), 85, 4, 102);
        biglamp = Part("biglamp", Frame(57), 17, 4, 101);
        emoticon = new Emoticon(main, dazu.sprite, 90, 3, "P!", game.hud.GetPortrait("Dazu"), 2);
        camShakeX.Start(1);
        camShakeY.Start(1);

        game.SetMoveOK(false, reset: true);
        game.objectMoveCam = true;
        game.ResetPlayersKeys();
        main.GetBlackbars().ShowBars();
        main.touchButtons.FadeOut();
        (status, time) = ("1", 0);
        // The anchor is kept because Dazu's way in is measured from it: from 700 right of it and
        // 200 above to 250 right and 300 below.
        var anchor = zuviro.StartOutroCam();
        (diffX, diffY) = (anchor.X, anchor.Y);

        SpriteObject Part(string name, Sprite? picture, float atX, float atY, int order)
        {
            var part = new SpriteObject(main, name, picture, atX, atY, dazu.sprite, Layers.Level, order: order);
            part.SetActive(false);
            return part;
        }
    }

    Dice Random => main.Runtime.Random;

    Sprite? Frame(int picture) => gfx.FrameOf(frames, Sheet, picture);

    Player TalkingPlayer => talkingPlayer == 1 ? game.player : game.playerB;

    Character TalkingCharacter => talkingPlayer == 1 ? main.gameData.player1Character : main.gameData.player2Character;

    public void FrameEvent()
    {
        time++;
        switch (status)
        {
            case "1":
                RandomShake();
                if (time == 10 && zuviro.blocks is { } blocks)
                    blocks.startSlowBlocks = false;
                BossLine(1);
                // The line starts at frame 20, so silence before that means nothing. Waiting until
                // 41 gives the voice time to be heard playing before its end is looked for.
                NextWhen(41, BossSilent(), "2");
                break;
            case "2":
                RandomShake();
                PlayerLine("Zuviro4", 1);
                NextWhen(41, PlayerSilent(), "3");
                break;
            case "3":
                RandomShake();
                BossLine(2);
                NextWhen(41, BossSilent(), "4");
                break;
            case "4":
                RandomShake();
                PlayerLine("Zuviro5", 2);
                if (time == 30 && game.playerOnA)
                    game.Controls(1).goDuckO = 1;
                if (time == 60 && game.playerOnB)
                    game.Controls(2).goDuckO = 1;
                // 61 rather than 41, so that the second hunter's duck at frame 60 still happens
                // when the spoken line is short.
                NextWhen(61, PlayerSilent(), "5");
                break;
            case "5":
                RandomShake();
                BossLine(3);
                if (time >= 41 && BossSilent())
                    OpenResults();
                break;
            case "6":
                zuviro.MoveInSky();
                RandomShake();
                // With no active page the scene simply goes on waiting; only a LevelComplete page
                // that is fading out lets the fall begin.
                if (
                    main.mainMenu.active is { } page
                    && page.menuId.Contains("LevelComplete")
                    && page.status == "fadeout"
                )
                {
                    Next("finish");
                    main.GetBlackbars().FadeIn(30);
                }
                break;
            case "finish":
                DoFinish();
                break;
            case "dazu1":
                DoDazuArrives();
                break;
            case "dazu2":
                // On the frame that ends the scene the camera step below is left out, since the
                // flight has by then given the camera back and opened a menu.
                if (DoDazuFlight())
                    return;
                break;
        }
        zuviro.DoOutroCam();
    }

    void Next(string next) => (status, time) = (next, 0);

    /// <summary>
    /// Must be the last step of its state, because Next sets time to 0 and anything after it would
    /// see the new count.
    /// </summary>
    void NextWhen(int from, bool silent, string next)
    {
        if (time >= from && silent)
            Next(next);
    }

    /// <summary>A small random knock of the rock every forty frames.</summary>
    void RandomShake()
    {
        if (time % 40 == 30)
            zuviro.BounceCam(Random.Range(-3, 3), Random.Range(1, 5));
    }

    void BossLine(int line)
    {
        if (time == 20)
            zuviro.PlayVoice(
                $"Outro{line}{ZuviroEndFight.Version}",
                showBubble: true,
                main.gameText.GetSubtitle($"outro4-5Zuviro{line}")
            );
    }

    void PlayerLine(string clip, int line)
    {
        if (time != 20)
            return;
        snd.PlayPlayerLevelClip(
            TalkingPlayer,
            "cutscenes",
            interrupt: true,
            indicator: true,
            fromAssetBundle: true,
            clip,
            subtitle: main.gameText.GetSubtitle($"outro4-5{TalkingCharacter}{line}")
        );
    }

    /// <summary>
    /// A missing voice counts as silent, as null is not true, so a line without a clip cannot hold
    /// the scene up.
    /// </summary>
    bool BossSilent() => zuviro.voice?.IsPlaying() != true;

    bool PlayerSilent() => !snd.PlayerVoiceIsPlaying(talkingPlayer);

    /// <summary>The results open over the scene, which waits under them.</summary>
    void OpenResults()
    {
        // StopBlocks also moves the height at which rocks are hidden from -100 to -600, so those
        // in flight travel further before they vanish.
        Next("6");
        zuviro.blocks?.StopBlocks();
        game.StartGameDone();
        main.GetBlackbars().FadeOut(30);
        game.hud.SetFade(0);
        zuviro.enemyHealthbar.SetAlpha(0);
        zuviro.bountyName.SetAlpha(0);
    }

    /// <summary>The rock shakes harder and harder; he loses his grip and falls away; the crash; Dazu's engines.</summary>
    void DoFinish()
    {
        zuviro.MoveInSky();
        // Falls from 0.98 at frame 1 to exactly 0 at frame 60.
        if (time <= 60)
            snd.SetMusicVolume(1 - time / 60f);
        if (time == 1)
            zuviro.BounceCam(2, 10);
        if (time == 20)
        {
            zuviro.PlayVoice($"Outro4{ZuviroEndFight.Version}", showBubble: false);
            zuviro.StartDieFall();
        }
        // Swell is the strength of the shake: 0.5 at frame 95, 1 at 190, 0.5 again at 285 and
        // almost 0 at 379, so it stops without a jerk. The two Boing values, times 5 and swell,
        // give the push.
        if (time <= 379)
        {
            float swell = time < 190 ? time / 190f : 1 - Math.Max(0, (time - 190) / 190f);
            zuviro.BounceCam(5 * swell * camShakeX.FrameEvent(), 5 * swell * camShakeY.FrameEvent());
        }
        // DoDieFall may only run once StartDieFall has been called at frame 20; from 21 on it runs
        // every frame of this state.
        if (time < 21)
            return;
        zuviro.DoDieFall();
        if (time == 150)
            zuviro.StartOutro2Cam();
        if (time == 180)
            CallOut();
        if (time == 300)
            snd.PlayLevelGameSound("CrashFinal", 0);
        if (time == 330)
            snd.PlayLevelGameSound("DazuFlyBy", 0);
        // Over 200 frames the second wind value goes from -40 through -20 at frame 290 to 0, and
        // the second scale value from 2 through 1.5 to 1, so both land on their end values just as
        // the state changes.
        if (time is >= 190 and <= 390)
        {
            // The stream of snow and sparks dies down to an ordinary fall.
            game.flyingObjects.SetWind(0, (time - 190) / 5f - 40);
            game.flyingObjects.SetScale(1, 2 - (time - 190) / 200f);
        }
        if (time < 390)
            return;
        // Picture and place are set before dazu is shown, as the sprite was made without a picture
        // and at 0, 0. Both eases start from this same place, so the first step of dazu1 does not
        // jump.
        dazu.SetSprite(Frame(44));
        dazu.SetPos(diffX + 700, diffY - 200);
        dazu.SetActive(true);
        dazuEaseX.Start(diffX + 700, (int)diffX + 250, 30, linear: true);
        dazuEaseY.Start(diffY - 200, (int)diffY + 300, 30, linear: true);
        Next("dazu1");
    }

    /// <summary>
    /// Asks afresh who is on the rock instead of using talkingPlayer, which was fixed when the
    /// scene began. Nothing waits for this cry to end; the fall keeps its own timing.
    /// </summary>
    void CallOut()
    {
        var (hunter, character) = game.playerOnA
            ? (game.player, main.gameData.player1Character)
            : (game.playerB, main.gameData.player2Character);
        snd.PlayPlayerLevelClip(
            hunter,
            "special",
            interrupt: true,
            indicator: true,
            fromAssetBundle: true,
            "FallingDownEnd",
            subtitle: main.gameText.GetSubtitle($"outro4-5{character}3")
        );
    }

    void DoDazuArrives()
    {
        zuviro.MoveInSky();
        // Forty frames of flying in; frame 41 does the boarding below, once, and starts the
        // flight. The length of this state is part of the 102 in DoDazuFlight.
        if (time < 41)
        {
            dazu.SetPos(dazuEaseX.FrameEvent(), dazuEaseY.FrameEvent());
            game.flyingObjects.SetWind(time / 20f, time / 7f);
            zuviro.camPart = 1 - time / 60f;
            return;
        }
        // Picture 42 is for one rider and 43 for two, and only the first two or all four rider
        // sprites are shown to match.
        dazu.SetSprite(Frame(41 + playerCount));
        for (int i = 0; i < 2 * playerCount; i++)
            playerSprites[i].SetActive(true);
        // The hunters have climbed aboard: they ride on the surgery now, not on the rock (Kill shows them again).
        foreach (var hunter in game.Players)
        {
            if (hunter.InPlay())
                hunter.avatar.playerTop.Active = hunter.avatar.playerLegs.Active = false;
        }
        foreach (var lamp in (SpriteObject[])[bluelamp, redlamp, biglamp])
            lamp.SetActive(true);
        // A slow drift of half a pixel a frame to the right and about a tenth up. At frame 1360,
        // the earliest the scene can end, that makes roughly 780 and 0, well before the ease is
        // done.
        dazuEaseX.Start(100, 1100, 2000, linear: true);
        dazuEaseY.Start(148, -70, 2000, linear: true);
        Next("dazu2");
        dazuEngine.Start(-20, 20, 30);
    }

    /// <summary>The flight away under the rescue music. Gives whether the scene has ended.</summary>
    bool DoDazuFlight()
    {
        zuviro.MoveInSky();
        AnimateDazu();
        if (time == 1)
        {
            // The sound began at frame 330 of finish, and 102 frames have gone by since: 60 to
            // frame 390, 41 in dazu1 and this one. The bubble therefore lasts for the rest of the
            // clip, at 60 frames a second: a clip of 10 seconds leaves 498. Change either timing
            // and this number must follow.
            int bubble = (int)(snd.GetLevelClipLength("DazuFlyBy") * 60) - 102;
            emoticon?.Start("P!", dazu.sprite, 90, 3, bubble, main.gameText.GetSubtitle("outro4-5Dazu"));
        }
        // It must not loop, because the scene ends only when the music is no longer playing.
        if (time == 100)
            snd.StartMusic("Audio/Music/DazuRescue", 1, loop: false);
        if (time is >= 101 and <= 300)
            zuviro.SetWindVolume(1 - (time - 100) / 200f);
        if (time == 1140)
            game.SceneFade?.FadeIn(null, 200, 0);

        // The bob is laid over the drift: all of it goes into the height and a sixth, reversed,
        // into the side, so a bob of 18 puts Dazu 18 lower and 3 further left.
        float bob = dazuEngine.FrameEvent();
        float atX = dazuEaseX.FrameEvent() - bob / 6;
        float atY = dazuEaseY.FrameEvent() + bob;
        dazu.SetPos(atX, atY);
        if (time % 6 == 0)
            game.effects.AddEffect(
                "smoke4",
                3,
                x: atX + 60,
                y: atY + 53,
                speedX: -1.5f,
                speedY: Random.Range(0f, 0.6f)
            );
        // Each swing starts where the last one ended, so the motion has no jump, and its sign
        // flips: after a negative end it goes to 5 to 14 over 100 to 179 frames, otherwise to -5
        // to -9 over 50 to 89.
        if (dazuEngine.IsDone())
        {
            if (dazuEngine.endVal < 0)
                dazuEngine.Start(dazuEngine.endVal, Random.Range(5, 15), Random.Range(100, 180));
            else
                dazuEngine.Start(dazuEngine.endVal, -Random.Range(5, 10), Random.Range(50, 90));
        }

        // Both conditions must be met: at least 1361 frames, so that the fade begun at 1140 has
        // time even if the music stops early, and then silence.
        if (time <= 1360 || snd.IsMusicPlaying())
            return false;
        game.UnPauseGame();
        game.objectMoveCam = false;
        var data = main.gameData;
        if (data.totalScore > 0)
            data.ReportScore();
        if (data.IsArcade)
            main.mainMenu.StartSubmitHighscore();
        else
            main.mainMenu.StartComputerMap(true);
        // No case in FrameEvent matches this state, so the score and the menu cannot be started a
        // second time.
        Next("done");
        return true;
    }

    /// <summary>The hunters look about them as they fly, and the lamps flash.</summary>
    void AnimateDazu()
    {
        // Heads is not in time order, so the whole table is searched each frame. Entry (650, 2, 9)
        // with VivUdo as second hunter shows picture 9 + 28 = 37; entries for rider 2 are passed
        // over when one hunter flies. The two entries at frame 1 give the heads their first
        // picture.
        foreach (var (at, rider, picture) in Heads)
        {
            if (at == time && playerCount >= rider)
                playerSprites[2 * rider - 1].SetSprite(Frame(picture + playersFrameStart[rider - 1]));
        }
        if (time % 8 == 0)
        {
            // Four pictures of eight frames each: frame 40 leaves 8 of 32 and gives step 1, and
            // frame 64 is back at step 0.
            int step = time % 32 / 8;
            playerSprites[0].SetSprite(Frame(step + playersFrameStart[0]));
            if (playerCount == 2)
                playerSprites[2].SetSprite(Frame(step + playersFrameStart[1] + 4));
        }
        // One round of the lamps lasts 25 frames. Blue is lit from 0 to 8 and red from 9 to 24,
        // with another picture from 17; the big lamp is lit from 0 to 6 and from 13 to 18. Lamps
        // keep their picture between cases, so each change needs its own case.
        switch (time % 25)
        {
            case 0:
                (bluelamp.sprite.Sprite, redlamp.sprite.Sprite, biglamp.sprite.Sprite) = (Frame(61), null, Frame(57));
                break;
            case 7:
            case 19:
                biglamp.SetSprite(null);
                break;
            case 9:
                bluelamp.SetSprite(null);
                redlamp.SetSprite(Frame(59));
                break;
            case 13:
                biglamp.SetSprite(Frame(58));
                break;
            case 17:
                bluelamp.SetSprite(null);
                redlamp.SetSprite(Frame(60));
                break;
        }
    }

    /// <summary>
    /// May come in any state, so the bodies are switched on whether or not the flight had hidden
    /// them. The boss is left alone here: ZuviroEndFightSystem owns him and kills him after this.
    /// </summary>
    public void Kill()
    {
        foreach (var hunter in game.Players)
        {
            if (hunter.InPlay())
                hunter.avatar.playerTop.Active = hunter.avatar.playerLegs.Active = true;
        }
        foreach (var part in (SpriteObject[])[bluelamp, redlamp, biglamp, .. playerSprites, dazu])
            part.Kill();
        emoticon?.Kill();
        emoticon = null;
        system = null;
    }
}
