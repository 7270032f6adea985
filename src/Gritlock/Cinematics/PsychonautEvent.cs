/*
 * Runs a scripted appearance in two parts. DoFrameEvent picks a set of states by stageNr, runs the
 * current one, then steps the globe and the frame list; the states count time themselves and reset
 * it when they set the next. SetAnim only names a list of frames, while GoAnim plays it and moves
 * the speech bubble to suit each frame. In the second part GoAnim is off and DoWalk2 steps frames
 * of another sheet. The single channel in loop carries first the flamethrower and then the
 * footsteps, so it is stopped before it is filled again.
 */
namespace Gritlock;

/// <summary>
/// The bounty of the burning house, seen twice before the fight: first he walks out blazing, sets the floor and a
/// globe alight and leaves; later he passes behind two walls and is gone. His flames are real.
/// </summary>
public sealed class PsychonautEvent : GeneralObject
{
    const string LevelSheet = "LevelObjects/Anims/level_1-4";
    const int FloorY = 752;
    const int StopX = 427;

    // Frames of the level sheet.
    const int GlobeFrame = 41;
    const int GlobeFlicker1 = 91;
    const int GlobeFlicker2 = 92;
    const int FirstWalkFrame2 = 85;
    const int LastWalkFrame2 = 90;
    const int Wall1Frame = 93;
    const int Wall2Frame = 94;

    /// <summary>His portrait in the HUD.</summary>
    const int Portrait = 3;

    static readonly int[] IdleFrames = [20, 21, 22, 23, 22, 21];
    static readonly int[] FireFrames = [14];
    static readonly int[] TurnFrames = [23, 21, 22, 23];
    static readonly int[] WalkFrames = [0, 1, 2, 3, 4, 5];

    // csharpier-ignore
    static readonly (int[] Frames, int X, int Y)[] Bubbles =
    [
        ([0, 3], 4, -49), ([1, 4], 4, -50), ([2, 5], 4, -48), ([6], -3, -50), ([7], 2, -49), ([8], 17, -31),
        ([9], 21, -26), ([10], 26, -10), ([11, 12, 13], 6, -49), ([14], 0, -44), ([15], 5, -39), ([16], 3, -49),
        ([17], 6, -46), ([18], 7, -38), ([19], 2, -44), ([20], -2, -45), ([21], -2, -46), ([22], -1, -46),
        ([23], 0, -46), ([24], 3, -49), ([25, 27, 28], 3, -50), ([26, 29], 4, -48), ([30, 31], 0, -39),
    ];

    /// <summary>
    /// Where the bubble sits for each frame of his sheet, filled from Bubbles. A frame listed twice
    /// there would keep the later spot.
    /// </summary>
    readonly Dictionary<int, Vector2> emoPos = [];
    readonly Sprite[] frames;
    readonly Sprite[] pFrames;
    readonly SpriteObject sprite;
    readonly SpriteObject globe;
    readonly SpriteObject wall1;
    readonly SpriteObject wall2;
    readonly Emoticon emoticon;

    /// <summary>"wait", "start", "burn", "turn" and "walk"; then "wait2", "walk2" and "fade"; then "killed".</summary>
    internal string status = "wait";
    int time;
    float speedX;
    int shootDirY = 1;
    int stageNr = 1;
    /// <summary>
    /// The bubble's spot for the last frame shown, kept so that DoBurn can start the emoticon
    /// there.
    /// </summary>
    float emoX,
        emoY;

    /// <summary>The flamethrower, and later the footsteps behind the walls.</summary>
    Channel? loop;
    bool goGlobe;
    int globeTime;

    // Plays a list of his frames, so many game frames to each.
    int[] animFrames = WalkFrames;
    int animTime,
        animSpeed,
        animNr;
    bool goAnim = true;

    public PsychonautEvent(Main main)
    {
        SetGeneralVars(main, 280, 800);
        keepActive = true;
        snd.AddLevelClip("PsychoLevel1", "Audio/Effects/Environment/PsychoLevel1");
        snd.AddLevelClip("PsychoLevel2", "Audio/Effects/Environment/PsychoLevel2");
        foreach (string clip in (string[])["FlamerStart", "FlamerLoop", "FlamerEnd"])
            snd.AddLevelClip(clip, "Audio/Weapons/" + clip);
        frames = gfx.GetLevelGfx(LevelSheet);
        pFrames = gfx.GetLevelGfx("Enemies/EnemyPsychonaut");

        globe = new SpriteObject(main, "globe", frames[GlobeFrame], 330, 711, layer: Layers.Level, order: 11);
        sprite = new SpriteObject(main, "psycho", pFrames[20], 580, FloorY, layer: Layers.Level, order: 5);
        sprite.SetDir(-1);
        wall1 = new SpriteObject(main, "wall1", frames[Wall1Frame], 1477, 851, layer: Layers.Level, order: 20);
        wall2 = new SpriteObject(main, "wall2", frames[Wall2Frame], 1650, 851, layer: Layers.Level, order: 20);
        // The walls stay hidden until DoWait2. Their order of 20 against his 5 puts them in front
        // of him.
        wall1.SetActive(false);
        wall2.SetActive(false);
        emoticon = new Emoticon(main, sprite.sprite, 0, 0, "!", game.hud.GetPortrait(Portrait), Hud.MainPortrait);
        foreach (var (bubbleFrames, bubbleX, bubbleY) in Bubbles)
        {
            foreach (int frame in bubbleFrames)
                emoPos[frame] = new Vector2(bubbleX, bubbleY);
        }
        SetAnim(WalkFrames, 10);
    }

    Dice Random => main.Runtime.Random;

    /// <summary>How far right of the hunters he is, for the sound.</summary>
    float Offset => sprite.x - game.GetPlayerCenterX();

    /// <summary>Footsteps are placed from the event's own spot, squeezed so that they carry.</summary>
    float StepOffset(int squeeze) => (x - game.GetPlayerCenterX()) / squeeze;

    public override void DoFrameEvent()
    {
        if (stageNr == 1)
        {
            switch (status)
            {
                case "burn":
                    DoBurn();
                    break;
                case "walk":
                    DoWalk();
                    break;
                case "turn":
                    DoTurn();
                    break;
                case "wait":
                    DoWait();
                    break;
                case "start":
                    DoStart();
                    break;
            }
            // Tested after the switch, so a loop that a state has just started is panned on the
            // same frame, and one just stopped is left alone.
            if (loop is not null)
                GoFlameLoop(1);
        }
        else
        {
            switch (status)
            {
                case "wait2":
                    DoWait2();
                    break;
                case "walk2":
                    DoWalk2();
                    break;
                case "fade":
                    DoFadeOut();
                    break;
            }
        }
        if (goGlobe)
            GoGlobe();
        if (goAnim)
            GoAnim();
    }

    public override void Kill()
    {
        StopFlameLoop();
        foreach (var part in (ReadOnlySpan<SpriteObject>)[globe, sprite, wall1, wall2])
            part.Kill();
        emoticon.Kill();
        status = "killed";
        isOK = false;
    }

    /// <summary>Starts a list of his frames from its first, on the next step.</summary>
    void SetAnim(int[] list, int speed)
    {
        (animFrames, animSpeed) = (list, speed);
        (animTime, animNr) = (speed - 1, -1);
    }

    void GoAnim()
    {
        // SetAnim leaves animTime one short of the speed and animNr at -1, so the next call shows
        // entry 0 at once, still on the same frame when a state made the change.
        if (++animTime < animSpeed)
            return;
        animTime = 0;
        animNr = (animNr + 1) % animFrames.Length;
        int frame = animFrames[animNr];
        sprite.SetSprite(pFrames[frame]);
        if (emoPos.TryGetValue(frame, out var bubble))
        {
            (emoX, emoY) = (bubble.X, bubble.Y);
            emoticon.SetPos(emoX, emoY);
        }
    }

    void GoGlobe()
    {
        // globeTime is raised after it is read, so the values run from 0 to 15: a cycle of 16
        // frames, eight for each flicker frame.
        switch (globeTime++)
        {
            case 7:
                globe.SetSprite(frames[GlobeFlicker1]);
                break;
            case 15:
                globe.SetSprite(frames[GlobeFlicker2]);
                globeTime = 0;
                break;
        }
    }

    void StartFlameLoop()
    {
        if (loop is null)
            loop = snd.StartEnemyLoop("FlamerLoop", 0.3f, "level", 1, "FlamerStart");
    }

    void StopFlameLoop()
    {
        if (loop is null)
            return;
        snd.StopEnemyLoopInstant(loop, "FlamerEnd");
        loop = null;
    }

    /// <summary>Pans the loop after him and quietens it with distance, times a fade.</summary>
    void GoFlameLoop(float fade)
    {
        if (loop is null)
            return;
        // The pan reaches its limit of 0.5 at a distance of 100; 40 to the right gives 0.2.
        float offset = Math.Clamp(Offset / 200, -0.5f, 0.5f);
        loop.Pan = offset;
        loop.Volume = fade * Math.Clamp(1 - MathF.Abs(offset) / 400, 0, 1);
    }

    void Step(int squeeze)
    {
        if (time % 16 == 1)
            snd.PlayEnemyStep(StepOffset(squeeze), 0.1f);
    }

    void DoWait()
    {
        time++;
        // He starts once the hunter nearest to 400, 880 is past 240, and on frame 140 at the
        // latest.
        if (time <= 139 && game.GetClosestPlayer(400, 880).locX <= 240)
            return;
        snd.PlayLevelGameSound("PsychoLevel1", 0.3f, 1);
        (status, time) = ("start", 0);
        StartFlameLoop();
    }

    void DoStart()
    {
        time++;
        Step(50);
        // Holding him at StopX lets the test below end the walk. From 580 to 427 at 0.8 a frame
        // takes 192 frames.
        sprite.SetPosX(MathF.Max(sprite.x - 0.8f, StopX));
        GoFlames(0, 2.5f);
        if (sprite.x > StopX)
            return;
        SetAnim(FireFrames, 60);
        (status, time) = ("burn", 0);
    }

    void DoBurn()
    {
        time++;
        // The bubble is started for 200 frames and outlives this state: 100 of them pass here and
        // 99 in turn, while GoAnim keeps moving it to suit his frames.
        if (time == 20)
            emoticon.Start("!", sprite.sprite, emoX, emoY, 200);
        else if (time == 60)
        {
            goGlobe = true;
            game.AddLevelObject(new FireArea(main, 340, FloorY, 1));
        }
        GoFlames(5, 1.5f);
        if (time < 120)
            return;
        SetAnim(IdleFrames, 10);
        (status, time) = ("turn", 0);
        StopFlameLoop();
    }

    void DoTurn()
    {
        time++;
        // The turn list changes frame at 60, 70, 80 and 90, so the flip at 70 falls on its second
        // frame. Leaving at 99 comes just before the list would start over.
        if (time == 60)
            SetAnim(TurnFrames, 10);
        else if (time == 70)
            sprite.SetDir(1);
        else if (time == 99)
        {
            SetAnim(WalkFrames, 7);
            (status, time) = ("walk", 0);
            StartFlameLoop();
        }
    }

    void DoWalk()
    {
        time++;
        Step(50);
        if (speedX < 0.8f)
            speedX += 0.1f;
        sprite.SetPosX(sprite.x + speedX);
        // Flames come only in the first half of the walk, the last at frame 56, while the loop
        // sounds on until he is hidden.
        if (time <= 59)
            GoFlames(0, 2.5f);
        if (time < 120)
            return;
        // Hidden and not killed, since DoWait2 shows the same sprite again.
        sprite.SetActive(false);
        (status, time, stageNr) = ("wait2", 0, 2);
        StopFlameLoop();
    }

    /// <summary>His flames, one in five frames, and a wall of them when he starts.</summary>
    void GoFlames(int down, float speed)
    {
        // True on frames 1, 6, 11 and so on. On frame 1 four more follow the first, at 22, 34, 46
        // and 58 ahead with delays of 0, 10, 20 and 30, so the wall builds up away from him.
        if (time % 5 != 1)
            return;
        AddFlame(22, down, speed, 0);
        if (time != 1)
            return;
        for (int i = 0; i < 4; i++)
            AddFlame(22 + 12 * i, down, speed, 10 * i);
    }

    void AddFlame(int ahead, int down, float speed, int delay)
    {
        // Flipped on each call, so the flames drift to one side of the line and the other in turn.
        shootDirY = -shootDirY;
        // Taken from the sprite, so the flames' start and speed turn round with him after SetDir.
        int facing = sprite.direction;
        game.flames.AddFlame(
            sprite.x + ahead * facing,
            sprite.y - 27 + down,
            facing,
            facing * speed,
            Random.Range(0.05f, 0.4f) * shootDirY,
            Hurt.Source.hostile,
            Hurt.Target.everyone,
            -delay
        );
    }

    void DoWait2()
    {
        if (game.GetClosestPlayer(1500, 944).locX <= 1400)
            return;
        // GoAnim has to go off as the sheet changes, or it would put frames of pFrames over those
        // DoWalk2 shows. With it off nothing moves the bubble, so that is sent far out of the
        // level.
        globe.SetActive(false);
        wall1.SetActive(true);
        wall2.SetActive(true);
        (status, time, goGlobe, goAnim) = ("walk2", 0, false, false);
        sprite.SetSprite(frames[FirstWalkFrame2]);
        sprite.SetPos(1500, 916);
        sprite.SetActive(true);
        emoticon.SetPos(-1000, -1000);
        (animTime, animNr) = (0, 0);
        StopFlameLoop();
        loop = snd.StartEnemyLoop("PsychoLevel2", 0.3f, "level", 1, null);
    }

    void DoWalk2()
    {
        time++;
        Step(50);
        // Six frames held for seven steps each make a cycle of 42. DoWait2 has already shown the
        // first, so counting goes on from animNr 0.
        if (++animTime >= 7)
        {
            animTime = 0;
            animNr = (animNr + 1) % (LastWalkFrame2 - FirstWalkFrame2 + 1);
            sprite.SetSprite(frames[FirstWalkFrame2 + animNr]);
        }
        sprite.SetPosX(sprite.x + 0.5f);
        GoFlameLoop(1);
        // From 1500 at 0.5 a frame, he passes this on the 347th frame.
        if (sprite.x <= 1673)
            return;
        (status, time) = ("fade", 0);
        sprite.SetActive(false);
    }

    void DoFadeOut()
    {
        time++;
        Step(10);
        // The fade falls evenly to 0 over 180 frames and stands at half on frame 90. He is already
        // hidden, so only sound is left.
        GoFlameLoop(1 - time / 180f);
        if (time < 180)
            return;
        // Handed back and cleared before Kill, whose StopFlameLoop would otherwise end these
        // footsteps with FlamerEnd.
        snd.ReturnEnemyLoop(loop, true);
        loop = null;
        Kill();
    }
}
