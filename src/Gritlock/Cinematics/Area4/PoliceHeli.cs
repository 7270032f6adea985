/*
 * Drives the helicopter as a state machine stepped once per frame by FrameEvent, with status
 * choosing the handler and time counting the frames since the last change. The handler runs first;
 * the body is then placed at x, y, and the rotors and lamps follow because they hang on it. The
 * remaining steps run whatever the state: rocket talk, the switch to the outro, the pilot's
 * answers, engine sound, covers and ricochets. The players' progress to the right triggers the
 * talk and the outro. Once status is "done" nothing more is updated, and Kill gives back the sound
 * channels and sprites.
 */
namespace Gritlock;

/// <summary>
/// The police helicopter over the rooftops of 4-2, with Virid aboard. It hovers by the hunters and strafes the roofs
/// whenever one stands out of shelter; its rounds glance off the shelters and chew through six covers on the way.
/// Near the end of the run it lays a row of rockets across the roof and flies off to the landing pads.
/// </summary>
public sealed partial class PoliceHeli : GeneralObject
{
    const string Sheet = "Enemies/PoliceHeli";
    const string LevelSheet = "LevelObjects/Anims/level_4-2";
    const int CoverHeight = 80;

    /// <summary>Spots under overhangs and the like, where the gun cannot reach a hunter's feet.</summary>
    // csharpier-ignore
    static readonly Rect[] SafeZones =
    [
        new(0, 0, 1662, 512), new(2448, 0, 422, 512), new(3248, 0, 96, 512), new(3820, 0, 32, 512),
        new(4286, 0, 354, 512), new(4992, 256, 64, 256), new(5149, 0, 274, 512), new(5846, 0, 282, 512),
        new(6112, 192, 32, 330), new(6240, 44, 32, 468), new(6368, 166, 32, 346), new(6496, 44, 32, 468),
        new(6704, 192, 32, 320),
    ];

    /// <summary>
    /// The index here is the cover's number throughout: covers, coversHit and coversHitTime use the
    /// same one. The constructor reads a spot for each slot of covers, so a change in the number of
    /// spots needs the array sizes changed too.
    /// </summary>
    static readonly (int X, int Y)[] CoverSpots =
    [
        (2280, 320),
        (3000, 320),
        (3652, 288),
        (3967, 288),
        (5038, 240),
        (6990, 368),
    ];

    /// <summary>Where the rotors and the lamps sit on each picture of the body: front, back, then the three lamps.</summary>
    // csharpier-ignore
    static readonly Dictionary<int, (float X, float Y)[]> Parts = new()
    {
        [0] = [(-2, -62), (2, -99), (0, -103.5f), (-29, -61.5f), (29, -61.5f)],
        [2] = [(-2, -52), (2, -113), (0, -116.5f), (-29, -52.5f), (29, -52.5f)],
        [3] = [(-2, -53), (2, -120), (0, -120.5f), (-29, -51.5f), (29, -51.5f)],
        [4] = [(26, -65), (12, -126), (15.5f, -127.5f), (-6.5f, -66.5f), (41.5f, -54.5f)],
        [5] = [(50, -70), (25, -138), (24.5f, -137.5f), (12.5f, -61.5f), (62.5f, -48.5f)],
    };

    /// <summary>The scatter of each shot of a sweep, in steps of 8 px to the left.</summary>
    static readonly int[] ShootOffset = [0, -4, -9, -2, -6, -11, -1, -8, -10, -7, -5, -3];

    readonly Sprite[] frames;
    /// <summary>
    /// Holds level pictures 4 to 9 under indexes 0 to 5, so coverFrames[4] is level picture 8.
    /// </summary>
    readonly Sprite?[] coverFrames;
    readonly SpriteObject body;
    SpriteObject? virid;
    readonly SpriteObject rotorBack,
        rotorFront;
    readonly SpriteObject[] lamps = new SpriteObject[3];
    readonly SpriteObject[] covers = new SpriteObject[6];
    readonly bool[] coversHit = new bool[6];
    /// <summary>
    /// Frames left of each cover's hit colour, or -1 when no flash is running. DoCovers counts it
    /// down and FlashCover sets it.
    /// </summary>
    readonly int[] coversHitTime = new int[6];
    readonly BackgroundRicochet ricochet;
    readonly Emoticon emoticon;

    /// <summary>
    /// True from the first StartSoundLoop until StopSoundLoopInstant. It tells the call that plays
    /// the start-up sound from the later one that swaps in the loop.
    /// </summary>
    bool audioLoop;
    Channel? loopSource,
        weaponSource;

    /// <summary>"wait", "intro", "run", "forward", "outro", "done" and "killed".</summary>
    internal string status = "wait";
    float speedX,
        speedY;
    /// <summary>
    /// Goes back to 0 together with a change of status, as CheckRocketRun does, because it measures
    /// the time within a state.
    /// </summary>
    int time;
    int easeBackTime = -1;
    int viridEnterTime = -1;
    internal bool attacking;
    int timeSinceAttack;
    float aimX;
    int shootIndex;
    int attackTime;
    int rotorTime;
    /// <summary>
    /// Runs on through all states until "done", so a change of state does not disturb the blinking.
    /// </summary>
    int lampTime;
    int coverId = -1;
    int commentId;
    /// <summary>
    /// Clock time, in seconds, of the latest talk in the chase; the rocket exchange and the pilot's
    /// answers both stamp it.
    /// </summary>
    float commentTime;
    /// <summary>
    /// Frames until the pilot answers; 0 or less means that no answer is due.
    /// </summary>
    int commentTimer;
    int lastCommentResponse = 5;
    /// <summary>
    /// Frame of the rocket exchange, or -1 while it is not running.
    /// </summary>
    int rocketCommentTime = -1;
    bool rocketCommentStarted;
    bool rocketIntro;
    int exposedTime;
    readonly float activationX = 2150;
    readonly Boing boingX = new(0.0008f, 1);
    readonly Boing boingY = new(0.0005f, 1);
    readonly Easing easeX = new(0),
        easeY = new(0),
        camEaseX = new(0),
        camEaseY = new(0);
    Player player;
    const float HoverOffsetX = -90;
    const float HoverOffsetY = -60;
    bool cutscene;

    /// <summary>The damage stage of each cover: 0 whole, 1 to 3 hit, then the count to its fall.</summary>
    internal int CoverStage(int cover) => covers[cover].time;

    internal bool Cutscene => cutscene;

    internal BackgroundRicochet Ricochet => ricochet;

    /// <summary>
    /// The order matters: the pictures must be loaded before the sprites that show them, and the
    /// body must exist before Part can hang the rotors and lamps on it. The body and its parts
    /// start inactive and stay hidden until ShowBody, while the covers stand on the roof from the
    /// start.
    /// </summary>
    public PoliceHeli(Main main, int x, int y)
    {
        commentId = main.Runtime.Random.Range(2, 5);
        SetGeneralVars(main, x, y);
        AddClips();
        frames = gfx.GetLevelGfx(Sheet);
        coverFrames = gfx.GetLevelGfxFrames(LevelSheet, 4, 5, 6, 7, 8, 9);
        body = new SpriteObject(main, "PoliceHelicopter", Frame(3), x, y, gfx.levelSprite, Layers.Level, order: -100);
        body.SetActive(false);
        keepActive = true;
        boingX.Start(140);
        boingY.Start(85);

        for (int i = 0; i < covers.Length; i++)
        {
            var (coverX, coverY) = CoverSpots[i];
            covers[i] = new SpriteObject(main, "cover", coverFrames[0], coverX, coverY, gfx.levelSprite, Layers.Level);
            // A start value of 0 would count as a running flash and reset the colour on the first
            // frame.
            coversHitTime[i] = -1;
        }
        ricochet = new BackgroundRicochet(main);

        rotorBack = Part("BackRotor", -98);
        rotorBack.SetDir(-1);
        rotorFront = Part("FrontRotor", -98);
        rotorBack.SetSprite(Frame(6));
        rotorFront.SetSprite(Frame(6));
        for (int i = 0; i < lamps.Length; i++)
            lamps[i] = Part("HeliLamp", -99);
        emoticon = new Emoticon(main, game.hud.GetPortrait("Virid"), 2);
        player = game.GetClosestPlayer(x, y);
        // Comes last because it positions the rotors and lamps as well as setting the body's
        // picture.
        SetBodySprite(3);
    }

    /// <summary>
    /// Makes a hidden, pictureless sprite attached to the body's sprite, so its position is an
    /// offset from the body and it needs no moving of its own.
    /// </summary>
    SpriteObject Part(string name, int order) =>
        new(main, name, null, 0, 0, body.sprite, Layers.Level, order: order, active: false);

    /// <summary>
    /// The played name and the file name differ for some lines: PilotRocketComment1 comes from the
    /// file PoliceRocketComment1. Each count must cover the numbers that the code draws or names,
    /// so adding a variant means raising the count here and the range of the draw.
    /// </summary>
    void AddClips()
    {
        snd.AddLevelClip("Enemies/Vehicles/HeliLoop", "Audio/Enemies/Vehicles/HeliLoop");
        snd.AddLevelClip("HeliStart", "Audio/Enemies/Vehicles/HeliStart");
        snd.AddLevelClip("HeliGunsLoop", "Audio/Enemies/Enemies/HeliGunsLoop");
        snd.AddLevelClip("HeliGunsEnd", "Audio/Enemies/Enemies/HeliGunsEnd");
        const string Voices = "Audio/Voices/PoliceHelicopter/";
        foreach (
            var (id, file, count) in (ReadOnlySpan<(string, string, int)>)
                [
                    ("ViridIntroComment", "ViridIntroComment", 2),
                    ("PilotIntroComment", "PilotIntroComment", 4),
                    ("ViridHeliComment", "ViridComment", 5),
                    ("PilotHeliComment", "PilotComment", 5),
                    ("ViridRocketComment", "ViridRocketComment", 4),
                    ("PilotRocketComment", "PoliceRocketComment", 3),
                    ("PilotRocketFireComment", "PoliceRocketFireComment", 4),
                    ("PilotLandComment", "PilotLandComment", 2),
                ]
        )
        {
            for (int k = 1; k <= count; k++)
                snd.AddLevelClip($"{id}{k}", $"{Voices}{file}{k}");
        }
        snd.AddLevelClip("ViridLandComment", Voices + "ViridLandComment");
    }

    Sprite? Frame(int frame) => gfx.FrameOf(frames, Sheet, frame);

    /// <summary>
    /// The upper bound of Range is exclusive: Range(1, 4) gives 1, 2 or 3.
    /// </summary>
    Dice Random => main.Runtime.Random;

    float PlayersCentreX => game.GetPlayerCenterX();

    float Now => main.Runtime.Clock.Seconds;

    /// <summary>
    /// Changes the body's picture and moves the rotors and lamps to match it, so the picture should
    /// not be set on the body alone. Pictures 1, 22 and 23 share the layout of picture 0; any other
    /// number needs its own entry in Parts, or the lookup throws.
    /// </summary>
    void SetBodySprite(int frame)
    {
        body.SetSprite(Frame(frame));
        var parts = Parts[frame is 1 or 22 or 23 ? 0 : frame];
        rotorFront.SetPos(parts[0].X, parts[0].Y);
        rotorBack.SetPos(parts[1].X, parts[1].Y);
        for (int i = 0; i < lamps.Length; i++)
            lamps[i].SetPos(parts[2 + i].X, parts[2 + i].Y);
    }

    void ShowBody()
    {
        body.SetActive(true);
        rotorBack.SetActive(true);
        rotorFront.SetActive(true);
        foreach (var lamp in lamps)
            lamp.SetActive(true);
    }

    /// <summary>
    /// With two active players their average position decides, so one can be short of the mark:
    /// 2000 and 2400 average 2200, which passes 2150. Standing exactly on the mark does not count.
    /// </summary>
    bool CheckPlayersPassed(float passX)
    {
        if (game.TwoActivePlayers())
            return (game.player.locX + game.playerB.locX) / 2 > passX;
        return game.GetSingleActivePlayer().locX > passX;
    }

    public override bool FrameEvent()
    {
        // Returning isOK rather than false keeps the object in the game, motionless and silent in
        // its logic, until Kill clears the flag.
        if (status == "done")
            return isOK;
        // Counted before the state's handler runs, so after a reset to 0 the handler sees 1 on its
        // first frame.
        time++;
        DoLamps();
        switch (status)
        {
            case "run":
                DoRun();
                break;
            case "forward":
                DoForward();
                break;
            case "intro":
                DoIntro();
                break;
            case "outro":
                DoOutro();
                break;
            case "wait":
                DoWait();
                break;
        }
        // Placed after the handler so that the body, with its rotors and lamps, shows this frame's
        // x and y.
        body.SetPos(x, y);
        DoRotors();
        DoRocketTalk();
        CheckRocketRun();
        DoPilotAnswer();
        DoEngineSound();
        DoCovers();
        ricochet.DoPlay();
        return isOK;
    }

    /// <summary>
    /// Each lamp repeats a 120-frame cycle in which it is lit for the first four frames, going
    /// through three pictures, and dark for the rest. Lamp i runs 30 frames behind the one before
    /// it, so lamp 2 first lights when lampTime is 60.
    /// </summary>
    void DoLamps()
    {
        for (int i = 0; i < lamps.Length; i++)
        {
            int p = lampTime - 30 * i;
            // The lamp's first turn has not come yet; a negative remainder would match no case
            // anyway.
            if (p < 0)
                continue;
            switch (p % 120)
            {
                case 0:
                    lamps[i].SetSprite(Frame(8));
                    break;
                case 2:
                    lamps[i].SetSprite(Frame(9));
                    break;
                case 3:
                    lamps[i].SetSprite(Frame(10));
                    break;
                case 4:
                    lamps[i].SetSprite(null);
                    break;
            }
        }
        lampTime++;
    }

    /// <summary>
    /// A 12-frame cycle that shows one rotor at a time: the front for frames 0 and 1, the back for
    /// 2 and 3, then the front for 4 to 7 and the back for 8 to 11. The frames between the cases
    /// keep the last picture.
    /// </summary>
    void DoRotors()
    {
        switch (rotorTime)
        {
            case 0:
                (rotorFront.sprite.Sprite, rotorBack.sprite.Sprite) = (Frame(7), null);
                break;
            case 2:
                (rotorFront.sprite.Sprite, rotorBack.sprite.Sprite) = (null, Frame(7));
                break;
            case 4:
                (rotorFront.sprite.Sprite, rotorBack.sprite.Sprite) = (Frame(6), null);
                break;
            case 8:
                (rotorFront.sprite.Sprite, rotorBack.sprite.Sprite) = (null, Frame(6));
                break;
        }
        rotorTime = (rotorTime + 1) % 12;
    }

    /// <summary>A line of the chase, with its speaker's portrait for as long as it lasts.</summary>
    void Say(string clip, string speaker, float offset = 0, GameText.Subtitle[]? subtitles = null)
    {
        snd.PlayLevelGameSound(clip, offset, 1);
        // The portrait's time is in frames at 60 a second, so a clip of 2.5 seconds holds it for
        // 150.
        game.hud.ShowPortrait(Hud.MainPortrait, speaker, (int)(snd.GetLevelClipLength(clip) * 60), subtitles);
    }

    /// <summary>
    /// Plays a fixed four-line exchange once, when any player first passes x 4720. The lines start
    /// at frames 0, 99, 339 and 465, so the last begins 7.75 seconds in.
    /// </summary>
    void DoRocketTalk()
    {
        if (!rocketCommentStarted && game.AnyPlayerRightOf(4720))
        {
            rocketCommentStarted = true;
            rocketCommentTime = 0;
        }
        if (rocketCommentTime < 0)
            return;
        // Stamped on every frame of the exchange, so commentTime stays current in the gaps between
        // the lines too.
        commentTime = Now;
        switch (rocketCommentTime++)
        {
            case 0:
                Say("ViridRocketComment1", "Virid");
                break;
            case 99:
                Say("ViridRocketComment2", "Virid");
                break;
            case 339:
                Say($"PilotRocketComment{Random.Range(1, 4)}", "Pilot");
                break;
            case 465:
                Say("ViridRocketComment4", "Virid");
                // Ends the exchange; rocketCommentStarted stays true, so it cannot begin again.
                rocketCommentTime = -1;
                break;
        }
    }

    /// <summary>
    /// Switches to the outro when a player passes x 5640. The check comes after the state's handler
    /// has run, so the outro's own handler starts on the next frame, with time at 1.
    /// </summary>
    void CheckRocketRun()
    {
        // Without this the outro would restart on every frame, since the player is still beyond
        // the mark.
        if (status is "outro" or "done")
            return;
        if (!rocketIntro && game.AnyPlayerRightOf(5100))
            rocketIntro = true;
        if (!rocketIntro || !game.AnyPlayerRightOf(5640))
            return;
        int k = Random.Range(1, 5);
        snd.PlayLevelGameSound($"PilotRocketFireComment{k}", 0, 1);
        lastCommentResponse = k;
        (status, time) = ("outro", 0);
    }

    /// <summary>
    /// Counts commentTimer down and speaks on the frame it goes from 1 to 0. The draw repeats until
    /// it differs from the last number, so the same line is not heard twice running.
    /// </summary>
    void DoPilotAnswer()
    {
        if (commentTimer <= 0)
            return;
        if (commentTimer-- != 1)
            return;
        int k;
        do k = Random.Range(1, 6);
        while (k == lastCommentResponse);
        Say($"PilotHeliComment{k}", "Pilot");
        lastCommentResponse = k;
        commentTime = Now;
    }

    /// <summary>
    /// Keeps the engine's channel going and places it in the stereo field by the helicopter's
    /// distance from the players' centre: 125 px to the right gives a pan of 0.5.
    /// </summary>
    void DoEngineSound()
    {
        if (!audioLoop || status == "done" || loopSource is null)
            return;
        // The start-up sound is not looped, so its channel falls silent at the end; that is the
        // cue to put the steady loop on the same channel.
        if (!loopSource.IsPlaying)
        {
            loopSource.Loop = true;
            StartSoundLoop();
        }
        float offset = x - PlayersCentreX;
        loopSource.Pan = offset / 250;
        loopSource.Volume = Snd.GetDistanceVolume(offset, 500, 1.3f, 0);
    }

    /// <summary>
    /// Needs two calls: the first borrows a channel and plays the start-up sound once, the second,
    /// made by DoEngineSound when that has ended, replaces the clip with the loop.
    /// </summary>
    void StartSoundLoop()
    {
        if (!audioLoop)
        {
            loopSource = snd.GetEnemyAudioSource();
            loopSource.Clip = snd.GetLevelClip("HeliStart");
            loopSource.Loop = false;
            loopSource.Volume = 1;
            loopSource.Play();
            audioLoop = true;
            return;
        }
        if (loopSource is null)
            return;
        loopSource.Clip = snd.GetLevelClip("Enemies/Vehicles/HeliLoop");
        loopSource.Loop = true;
        loopSource.Play();
    }

    /// <summary>
    /// Gives the channel back only if one was borrowed, then forgets it so that DoEngineSound
    /// cannot alter a channel it no longer holds. StartSoundLoop can then begin afresh.
    /// </summary>
    void StopSoundLoopInstant()
    {
        if (audioLoop)
            snd.ReturnEnemyLoop(loopSource);
        loopSource = null;
        audioLoop = false;
    }

    void DoCovers()
    {
        for (int i = 0; i < covers.Length; i++)
        {
            var cover = covers[i];
            // From stage 3 on, the cover's time runs by itself as the count to its fall; lower
            // values stay put until a hit raises them.
            if (cover.time > 2)
            {
                int old = cover.time++;
                // Flashes at 3, 9, 15 and so on up to 81, which makes 14 flashes before the
                // picture changes at 82 and again at 92.
                if (old <= 82 && old % 6 == 3)
                    FlashCover(i);
                if (old == 82)
                    cover.SetSprite(coverFrames[4]);
                if (old == 92)
                    cover.SetSprite(coverFrames[5]);
            }
            // A flash set to 2 above is already counted down to 1 in the same frame, so the normal
            // colour returns two frames later.
            if (coversHitTime[i] >= 0 && --coversHitTime[i] < 0)
                gfx.SetNormalColor(cover.sprite);
        }
    }

    void FlashCover(int i)
    {
        gfx.SetHitColor(covers[i].sprite);
        coversHitTime[i] = 2;
    }

    /// <summary>
    /// Returns both borrowed channels before removing the sprites. Clearing isOK makes FrameEvent
    /// report that the object is finished.
    /// </summary>
    public override void Kill()
    {
        snd.ReturnEnemyLoop(weaponSource);
        weaponSource = null;
        StopSoundLoopInstant();
        ricochet.Kill();
        foreach (var lamp in lamps)
            lamp.Kill();
        rotorBack.Kill();
        rotorFront.Kill();
        virid?.Kill();
        body.Kill();
        emoticon.Kill();
        foreach (var cover in covers)
            cover.Kill();
        isOK = false;
        status = "killed";
    }
}
