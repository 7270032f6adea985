/*
 * Plays a long scripted scene from one frame counter. Each frame DoScript steps the animations,
 * moves the chopper, lets DoCue act if the frame has an entry, and then moves the bag or Zeza
 * along an eased path. The cast stands in the tables Actors and Wheels, whose row numbers serve as
 * ids, so a row cannot move without its constants and fixed indexes. Cues choose an animation by
 * name through SetAnim, and StepAnim plays it from the next frame on. The last cue starts the
 * outro, during which the engines pan to the right.
 */
namespace Gritlock;

/// <summary>
/// The bikers' opening on the freeway. Zeza stands on a ledge over the street beside his chopper, with Zoey on the
/// pillion; the gang's cars and bikes idle below. They talk, a bag drops to the street, Zeza jumps onto his chopper,
/// and the whole gang races off to the right.
/// </summary>
public sealed class RivazozodivIntro : GangIntro
{
    const int OutroFrames = 180;

    // The actors, by their place in the list.
    const int Zeza = 0;
    const int Zoey = 1;
    const int Car1 = 2;
    const int Bike1 = 3;
    const int Bike2 = 4;
    const int Bike3 = 5;
    /// <summary>
    /// Row 6, the dude, has no constant because no cue refers to him; he just plays his loop.
    /// </summary>
    const int Car2 = 7;
    const int Bag = 8;
    const int Chopper = 9;
    /// <summary>
    /// Rows 0 to 7 have animation state. Bag and Chopper, at 8 and 9, are moved and shown directly,
    /// and must not be passed to SetAnim or SetSprite, whose arrays end at 7.
    /// </summary>
    const int Animated = 8;

    /// <summary>
    /// A Slot in the tables below is an index into this list, and SheetFrames runs parallel to it.
    /// A picture number must stay under its sheet's count: slot 4 has 26 frames, and the dude's
    /// loop goes up to 25.
    /// </summary>
    static readonly string[] Sheets =
    [
        "LevelObjects/Anims/area3Intro",
        EnemyKind.Grasshopper.Sheet(),
        EnemyKind.Grasshopper.Sheet(2),
        EnemyKind.Bike.Sheet(),
        EnemyKind.Cautious.Sheet(),
    ];

    /// <summary>How many frames of each sheet the scene shows.</summary>
    static readonly int[] SheetFrames = [34, 10, 2, 8, 26];

    // csharpier-ignore
    static readonly (string Name, int Slot, float X, float Y, int Order, string Anim, int Picture, int Dir, string Layer)[] Actors =
    [
        ("Zeza", 0, 918, 304, 100, "zezaIdle1", 12, 1, Layers.Enemies2),
        ("Zoey", 0, 26, -50, 80, "zoeyIdle", 25, 1, Layers.Enemies2),
        ("Car1", 1, 698.5f, 368, 50, "carRevv", 0, 1, Layers.Enemies2),
        ("Bike1", 3, 817, 368, 40, "bikeIdle", 0, 1, Layers.Enemies2),
        ("Bike2", 3, 1050, 368, 30, "bikeRevv", 4, -1, Layers.Enemies2),
        ("Bike3", 3, 1128, 368, 20, "bikeIdle", 0, 1, Layers.Enemies2),
        ("Dude", 4, 1008, 368, 10, "dude", 22, -1, Layers.Enemies2),
        ("Car2", 2, 761.5f, 368, 0, "carIdle", 1, 1, Layers.Level),
        ("Bag", 0, 907, 304, 90, "none", 32, 1, Layers.Enemies2),
        ("Bike", 0, 828, 361, 70, "none", 33, 1, Layers.Enemies2),
    ];

    // csharpier-ignore
    static readonly (string Name, int Slot, int Picture, int Vehicle, float X, float Y, string Layer, int Order, bool Mirror, bool Shown)[] Wheels =
    [
        ("Car1WA", 1, 8, Car1, -26.5f, -10, Layers.Enemies2, 51, false, true),
        ("Car1WB", 1, 9, Car1, 35.5f, -9, Layers.Enemies2, 51, false, true),
        ("Car1WC", 1, 7, Car1, 32, -9, Layers.Enemies2, 49, false, true),
        ("Car1WD", 1, 7, Car1, -19, -9, Layers.Enemies2, 49, false, true),
        ("Bike1W", 3, 7, Bike1, -34, -9, Layers.Enemies2, 39, false, true),
        ("Bike2W", 3, 7, Bike2, -34, -9, Layers.Enemies2, 29, true, false),
        ("Bike3W", 3, 7, Bike3, -34, -9, Layers.Enemies2, 19, false, true),
        ("Car2WA", 1, 8, Car2, -26.5f, -10, Layers.Level, 1, false, false),
        ("Car2WB", 1, 9, Car2, 35.5f, -9, Layers.Level, 1, false, false),
        ("Car2WC", 1, 7, Car2, 32, -9, Layers.Level, -1, false, false),
        ("Car2WD", 1, 7, Car2, -19, -9, Layers.Level, -1, false, false),
    ];

    /// <summary>The still loops: which picture shows from which frame of the loop, and when it starts over.</summary>
    // csharpier-ignore
    static readonly Dictionary<string, ((int[] Times, int Picture)[] Steps, int Reset)> Loops = new()
    {
        ["zezaIdle1"] = ([([1], 12), ([11], 13), ([21], 14)], 31),
        ["zezaIdle2"] = ([([1], 0), ([11], 1), ([21], 2), ([31], 3), ([41], 2), ([51], 1)], 60),
        ["zezaIdle3"] = ([([1], 5), ([61, 171], 6), ([71], 7)], 180),
        ["zoeyIdle"] = ([([1, 351, 500], 25), ([271, 341, 420, 490, 769, 838], 26), ([281, 331, 430, 480, 779, 828], 27),
                         ([291, 321, 440, 470, 789, 818], 28), ([301, 450, 799], 29)], 848),
        ["dude"] = ([([1], 22), ([11], 23), ([21], 24), ([31], 25), ([41], 24), ([51], 23)], 60),
    };

    /// <summary>
    /// Frames of DoRevv's loop that blow smoke, gathered around its three revs at 54, 104 and 147.
    /// </summary>
    static readonly int[] RevvPuffs = [55, 60, 65, 70, 105, 110, 115, 120, 148, 153];

    readonly Sprite[][] frames;
    readonly SpriteObject[] objects = new SpriteObject[Actors.Length];
    readonly SpriteObject[] wheels = new SpriteObject[Wheels.Length];
    /// <summary>
    /// Three parallel arrays by actor id: the name of the animation, the frame within it, and the
    /// sheet slot its pictures come from.
    /// </summary>
    readonly string[] animState = new string[Animated];
    readonly int[] animTime = new int[Animated];
    readonly int[] animSpriteArray = new int[Animated];
    readonly Emoticon emoticon2;
    readonly FireArea fire;
    /// <summary>
    /// The bag's flight and Zeza's jump share this pair, so their spans in DoScript must not
    /// overlap.
    /// </summary>
    readonly Easing easeX = new(0),
        easeY = new(0);
    Channel? bikeSource;
    /// <summary>
    /// Added to the chopper's height, where more is lower. The cues from 1765 to 1810 take it
    /// through 3, 5, 3, 2, 1 and 0, so the chopper sinks under Zeza's landing and comes back up.
    /// </summary>
    int bikeYOffset;

    public RivazozodivIntro(Main main)
        : base(main, (890, 306), "Audio/Music/Area3Intro", "Zeza", OutroFrames)
    {
        AddClips();
        emoticon2 = new Emoticon(main, game.hud.GetPortrait("Zoe"), Hud.MainPortrait);
        frames = new Sprite[Sheets.Length][];
        for (int slot = 0; slot < Sheets.Length; slot++)
            frames[slot] = gfx.GetLevelGfx(Sheets[slot], SheetFrames[slot]);

        for (int id = 0; id < Actors.Length; id++)
        {
            var actor = Actors[id];
            objects[id] = new SpriteObject(
                main,
                actor.Name,
                frames[actor.Slot][actor.Picture],
                actor.X,
                actor.Y,
                layer: actor.Layer,
                order: actor.Order
            );
            objects[id].SetDir(actor.Dir);
            if (id >= Animated)
                continue;
            (animState[id], animSpriteArray[id]) = (actor.Anim, actor.Slot);
        }
        // This waits until the loop is done, because the chopper's row comes after Zoey's. Her
        // table position is an offset from the chopper, so it is set again once she hangs on it:
        // 828 + 26 puts her at about x 854.
        objects[Zoey].SetParent(objects[Chopper].sprite);
        objects[Zoey].SetPos(Actors[Zoey].X, Actors[Zoey].Y);

        // The vehicles have to exist first, since each wheel takes one as its parent and then
        // moves with it. The wheels of Bike2 and Car2 start hidden, and the cues that send those
        // two off show them.
        for (int n = 0; n < Wheels.Length; n++)
        {
            var wheel = Wheels[n];
            wheels[n] = new SpriteObject(
                main,
                wheel.Name,
                frames[wheel.Slot][wheel.Picture],
                wheel.X,
                wheel.Y,
                objects[wheel.Vehicle].sprite,
                wheel.Layer,
                scaleX: wheel.Mirror ? -1 : 1,
                order: wheel.Order,
                active: wheel.Shown
            );
        }
        fire = new FireArea(main, 960, 368, 1);
    }

    /// <summary>
    /// Cues and animations find these clips by id only, so an id changed here must be changed where
    /// it is played as well.
    /// </summary>
    void AddClips()
    {
        const string Voices = "Audio/Voices/EnemyZeza/";
        for (int n = 1; n <= 4; n++)
            snd.AddLevelClip($"ZezaComment{n}", $"{Voices}LevelIntro{n}");
        for (int n = 1; n <= 3; n++)
            snd.AddLevelClip($"ZoeyComment{n}", $"{Voices}ZoeyLevelIntro{n}");
        snd.AddLevelClip("BagImpact", Voices + "BagImpact");
        snd.AddLevelClip("ZezaLand", "Audio/Enemies/Zeza/Landing");
        snd.AddLevelClip("ZezaThrottle", "Audio/Enemies/Zeza/ZezaThrottle");
        snd.AddLevelClip("ZezaThrottleIntro", "Audio/Enemies/Zeza/ZezaThrottleIntro");
        snd.AddLevelClip("ZezaAttack", "Audio/Enemies/Zeza/ZezaAttack");
        snd.AddLevelClip("BikeIdle", "Audio/Enemies/Zeza/ChopperIdle");
        snd.AddLevelClip("HBikeIdle", "Audio/Enemies/Vehicles/Harley_Idle");
        snd.AddLevelClip("GrasshopperAccelerate", "Audio/Enemies/Vehicles/grasshopper_accelerating");
        snd.AddLevelClip("HBikeAccelerate", "Audio/Enemies/Vehicles/Harley_Accelerating");
    }

    /// <summary>The fire by the gang's cars burns as long as the scene lasts.</summary>
    protected override void Begin() => game.AddLevelObject(fire);

    protected override void RestoreMusic() => snd.StartGameMusic(pause: false);

    protected override void StartOutro(bool stayPaused = false)
    {
        // The music ends before the base begins the outro; RestoreMusic is what brings the game's
        // own music back.
        snd.StopMusic();
        base.StartOutro(stayPaused);
    }

    /// <summary>The engines fade out with the camera's glide back, drifting right as the gang rides off.</summary>
    protected override void DoOutro()
    {
        base.DoOutro();
        // Without the engine channel there is nothing to pan, and nothing for the chopper's loop
        // to copy.
        if (audioSource is null)
            return;
        // Moves 0.01 a frame and is held at 0.75, which takes 75 frames from the centre.
        audioSource.Pan = Math.Clamp(audioSource.Pan + 0.01f, -0.75f, 0.75f);
        // The chopper's loop copies pan and volume from the main channel, so the two engines go
        // down as one.
        if (bikeSource is not null)
            (bikeSource.Pan, bikeSource.Volume) = (audioSource.Pan, audioSource.Volume);
    }

    public override void Kill()
    {
        // Ends what this class itself has made before the base does its part. The chopper's engine
        // loop, started by the first cue, is released nowhere else here.
        emoticon2.Kill();
        fire.Kill();
        foreach (var actor in objects)
            actor.Kill();
        foreach (var wheel in wheels)
            wheel.Kill();
        snd.Release(ref bikeSource);
        base.Kill();
    }

    protected override void DoScript()
    {
        // Animations are stepped before the cues, so a still picture set by a cue stands on its
        // own frame, and a loop set by a cue begins on the following one.
        for (int id = 0; id < Animated; id++)
        {
            animTime[id]++;
            StepAnim(id);
        }
        var chopper = objects[Chopper];
        // The cosine lifts and lowers the chopper by 1 unit around 361, once in about 188 frames.
        // Zoey hangs on it and bobs along, as does Zeza once he has landed.
        chopper.SetPosY(MathF.Cos(time / 30f) + 361 + bikeYOffset);
        // The step grows by 0.07 each frame with no upper limit: 0.14 at 2006 and 7.14 at 2106.
        // The other vehicles stop gaining at 5 or 4, so the chopper pulls away from them.
        if (time >= 2006)
            chopper.SetPosX(chopper.x + (time - 2004) * 0.07f);
        DoCue();
        // The exhaust puffs every 10 frames from 1935 on. A second puff joins when time % 70 is 5,
        // 15, 25 or 35, which is four times out of seven: 1935 gives 45 and has one puff, 1965
        // gives 5 and has two.
        if (time >= 1935 && time % 10 == 5)
        {
            Puff("smoke2", chopper.x - 10, chopper.y - 36, -0.5f, -0.5f, 4);
            if (time % 70 <= 40)
                Puff("smoke2", chopper.x - 10, chopper.y - 26, -0.75f, 0, 4);
        }
        // The engine comes up evenly over the first 60 frames, to 0.5 at frame 30. Once the outro
        // runs the volume is left to it, or an early skip would be turned up again here.
        if (time is >= 1 and <= 60 && !outro)
            audioSource?.Volume = time / 60f;
        // DoCue has started the easing on this same frame, so it must be called first. The jump's
        // 25 steps fill 1740 to 1764 exactly; from 1765 Zeza hangs on the chopper and a position
        // on the street would no longer fit him.
        if (time is >= 1590 and <= 1739)
            objects[Bag].SetPos(easeX.FrameEvent(), easeY.FrameEvent());
        else if (time is >= 1740 and <= 1764)
            objects[Zeza].SetPos(easeX.FrameEvent(), easeY.FrameEvent());
    }

    // csharpier-ignore
    void DoCue()
    {
        var zeza = objects[Zeza];
        // Frames are matched exactly, so each cue acts once and depends on time rising by one at a
        // step. Where a row starts a loop or sets a still picture, it replaces whatever that actor
        // was playing.
        switch (time)
        {
            case 1:
                bikeSource = snd.StartEnemyLoop("BikeIdle", 0);
                break;
            case 180: Say("ZezaComment1", zeza, -4, -44, "intro3-1Zeza1"); break;
            // The marker is shifted along with the picture, here and at 330, to stay in place over
            // the new pose.
            case 320: SetStillSprite(Zeza, 15); emoticon.SetPos(-3, -47); break;
            case 330: emoticon.SetPos(-2, -50); SetAnim(Zeza, "zezaIdle2"); break;
            case 420 or 1130 or 1730: SetStillSprite(Zeza, 4); break;
            case 430: SetAnim(Zeza, "zezaIdle3"); break;
            case 540: SayZoey("ZoeyComment1", "intro3-1Zoey1"); break;
            case 720: Say("ZezaComment2", zeza, 0, -51, "intro3-1Zeza2"); SetStillSprite(Zeza, 8); break;
            case 730: SetStillSprite(Zeza, 9); break;
            case 840 or 1120: SetStillSprite(Zeza, 11); break;
            case 850: SetStillSprite(Zeza, 10); break;
            case 855: SayZoey("ZoeyComment2", "intro3-1Zoey2"); break;
            case 1140: Say("ZezaComment3", zeza, -2, -50, "intro3-1Zeza3"); SetAnim(Zeza, "zezaIdle2"); break;
            case 1260: SayZoey("ZoeyComment3", "intro3-1Zoey3"); break;
            case 1380: SetStillSprite(Zeza, 1); break;
            case 1450: SetStillSprite(Zeza, 16); break;
            case 1460: SetStillSprite(Zeza, 17); break;
            case 1470: SetStillSprite(Zeza, 18); objects[Bag].SetActive(false); break;
            case 1500: Say("ZezaComment4", zeza, -2, -49, "intro3-1Zeza4"); break;
            // The bag has been hidden since 1470 and comes back in flight, from (899, 294) to
            // (872, 331) in 30 frames. Even speed in x and a slow start in y bend the path. It
            // ends close to Zoey, at about (854, 311), and 1620 hides it as her picture changes.
            case 1590:
                SetStillSprite(Zeza, 19);
                objects[Bag].SetActive(true);
                easeX.Start(899, 872, 30, linear: true);
                easeY.Start(294, 331, 30, easeIn: true);
                break;
            case 1610: PlayOnce("BagImpact"); break;
            case 1620: SetAnim(Zeza, "zezaIdle2"); SetStillSprite(Zoey, 30); objects[Bag].SetActive(false); break;
            case 1635: SetStillSprite(Zoey, 31); break;
            // The jump is built like the bag's flight, from his place on the ledge at (918, 304).
            // Its 25 frames are tied to the span in DoScript, so change both together.
            case 1740:
                SetStillSprite(Zeza, 20);
                easeX.Start(918, 891, 25, linear: true);
                easeY.Start(304, 350, 25, easeIn: true);
                break;
            case 1762: SetStillSprite(Zeza, 21); break;
            case 1765:
                // He lands on the chopper, and rides it from now on.
                bikeYOffset = 3;
                SetStillSprite(Zeza, 23);
                // Once he has a parent his position is an offset from it, so the order of these
                // two calls matters. 11 above the chopper's 361 is 350, the height at which the
                // jump ended.
                zeza.SetParent(objects[Chopper].sprite);
                zeza.SetPos(76, -11);
                emoticon.SetPos(-23, -39);
                PlayOnce("ZezaLand");
                break;
            case 1770: bikeYOffset = 5; break;
            case 1775 or 1795 or 1963: SetStillSprite(Zeza, 24); break;
            case 1780: bikeYOffset = 3; break;
            case 1785: SetStillSprite(Zeza, 22); PlayOnce("ZezaThrottleIntro"); break;
            case 1790: bikeYOffset = 2; break;
            case 1800: bikeYOffset = 1; break;
            case 1805: SetStillSprite(Zeza, 23); break;
            case 1810: bikeYOffset = 0; break;
            case 1920:
                SetStillSprite(Zeza, 24);
                // Music that is already running is left as it is.
                if (!snd.IsMusicPlaying())
                    snd.ResumeMusic();
                break;
            case 1925 or 1953 or 2010: SetStillSprite(Zeza, 22); break;
            case 1935: SetStillSprite(Zeza, 24); PlayOnce("ZezaThrottle"); break;
            // The gang leaves one after another: Bike3 here, the chopper from 2006, Bike1 at 2040,
            // Bike2 at 2086, Car1 at 2100 and Car2 at 2159.
            case 1980: SetAnim(Bike3, "bikeRun"); break;
            case 2005: PlayOnce("ZezaAttack"); break;
            case 2040: SetAnim(Bike1, "bikeRun"); break;
            // Setting a still picture also ends the revving loop, so none of its pictures can
            // break into the turn, which is done 11 frames later.
            case 2075: SetStillSprite(Bike2, 3); break;
            case 2086:
                // The run changes no body picture, so the one for riding is set here. wheels[5] is
                // this bike's row in Wheels.
                objects[Bike2].SetDir(1);
                SetSprite(Bike2, 0);
                SetAnim(Bike2, "bikeRun");
                wheels[5].SetActive(true);
                break;
            case 2100: SetAnim(Car1, "carRun"); break;
            // Car2 is the last to go, and the outro starts on the same frame. Rows 7 to 10 of
            // Wheels are its four wheels.
            case 2159:
                SetSprite(Car2, 0);
                SetAnim(Car2, "carRun");
                for (int n = 7; n <= 10; n++)
                    wheels[n].SetActive(true);
                StartOutro(stayPaused: false);
                break;
        }
    }

    /// <summary>Zoey's lines: her marker hangs on the chopper, just right of her.</summary>
    void SayZoey(string clip, string subtitle) =>
        Say(clip, objects[Chopper], Actors[Zoey].X + 8, Actors[Zoey].Y, subtitle, emoticon2);

    /// <summary>
    /// Plays through the base's channel, so without one the sound is simply left out.
    /// </summary>
    void PlayOnce(string clip) => audioSource?.PlayOnce(snd.GetLevelClip(clip));

    void SetSprite(int id, int picture) => objects[id].SetSprite(frames[animSpriteArray[id]][picture]);

    /// <summary>
    /// StepAnim raises the counter before reading it, so starting from 0 makes the first frame 1,
    /// where the entries in Loops begin.
    /// </summary>
    void SetAnim(int id, string name) => (animState[id], animTime[id]) = (name, 0);

    void SetStillSprite(int id, int picture)
    {
        // The name "none" is neither in Loops nor in StepAnim's switch, so the picture holds until
        // the next cue.
        SetAnim(id, "none");
        SetSprite(id, picture);
    }

    void StepAnim(int id)
    {
        string name = animState[id];
        int t = animTime[id];
        // Between listed frames the picture stays as it is. zezaIdle1 shows 12 from frame 1, 13
        // from 11 and 14 from 21; at 31 the counter goes to 0 and the next frame is 1 again, so
        // Reset is the loop's length.
        if (Loops.TryGetValue(name, out var loop))
        {
            foreach (var (times, picture) in loop.Steps)
                if (Array.IndexOf(times, t) >= 0)
                    SetSprite(id, picture);
            if (t == loop.Reset)
                animTime[id] = 0;
            return;
        }
        var actor = objects[id];
        switch (name)
        {
            // The idling bike and the revving car only blow smoke, once every nine frames; the
            // body keeps the picture it was given.
            case "bikeIdle":
                if (t == 1)
                    Puff("smoke2", actor.x - 53, actor.y - 16, -0.75f, 0, 5);
                if (t == 9)
                    animTime[id] = 0;
                break;
            case "carRevv":
                if (t == 1)
                {
                    Puff("smoke2", actor.x - 22, actor.y - 24, -0.5f, -0.5f, 5);
                    Puff("smoke2", actor.x - 12, actor.y - 24, -0.5f, -0.5f, 5);
                }
                if (t == 9)
                    animTime[id] = 0;
                break;
            case "bikeRevv":
                DoRevv(id, t);
                break;
            case "bikeRun":
                DoRun(
                    id,
                    t,
                    "HBikeAccelerate",
                    burnoutX: -35,
                    behind: 44,
                    layer: Layers.Effects,
                    order: 0,
                    topSpeed: 5
                );
                // t / 2 % 2 switches between 0 and 1 every second frame, so the wheel shakes by
                // one unit: frames 2 and 3 put it at -10, frames 4 and 5 at -9. WheelOf turns
                // bikes 3, 4 and 5 into wheel rows 4, 5 and 6.
                wheels[WheelOf(id)].SetPos(-34, -9 - t / 2 % 2);
                break;
            case "carRun":
                DoRun(
                    id,
                    t,
                    "GrasshopperAccelerate",
                    burnoutX: -29,
                    behind: 38,
                    layer: Layers.Level,
                    order: 2,
                    topSpeed: 4
                );
                break;
        }
    }

    /// <summary>The revving bike rocks back and forth, and blows smoke with each rev.</summary>
    void DoRevv(int id, int t)
    {
        // Each rev is picture 5 for a while and then 4 again: 15 frames for the first two, 5 for
        // the last. The rest of the 240 frames is a pause, and the sound starts at 45, just before
        // the first rev.
        var bike = objects[id];
        if (t == 45)
            snd.PlayLevelGameSound("HBikeIdle", bike.x - game.GetPlayerCenterX());
        if (t is 54 or 104 or 147)
            SetSprite(id, 5);
        if (t is 69 or 119 or 152)
            SetSprite(id, 4);
        if (Array.IndexOf(RevvPuffs, t) >= 0)
            Puff("smoke2", bike.x - 16, bike.y - 30, -0.5f, -0.5f, 4, dir: -1);
        if (t == 240)
            animTime[id] = 0;
    }

    void DoRun(int id, int t, string clip, int burnoutX, int behind, string layer, int order, float topSpeed)
    {
        // The frame is not set back to 0 for a run, because the speed is worked out from it;
        // starting over would drop the vehicle almost to a standstill.
        var vehicle = objects[id];
        if (t == 1)
            PlayOnce(clip);
        // The effects keep different beats so that they do not all come at once: burnout on frames
        // 1, 10 and 19, smoke2 on 3, 11 and 19, smoke3 on 1, 9 and 17.
        if (t % 9 == 1)
            game.effects.AddEffect("burnout", 3, -1, vehicle.sprite, x: burnoutX);
        if (t % 8 == 3)
            Puff("smoke2", vehicle.x - behind, vehicle.y - 16, 0.2f, 0, 4, layer: layer, order: order);
        if (t % 8 == 1)
        {
            // Either direction is equally likely, which keeps the row of puffs from looking alike.
            int dir = main.Runtime.Random.Value() < 0.5f ? -1 : 1;
            Puff("smoke3", vehicle.x - behind, vehicle.y - 9, 0.2f, -0.5f, 4, dir, layer, order);
        }
        // Gains 0.05 a frame up to the top speed: a bike reaches 5 at frame 100, a car 4 at frame
        // 80.
        vehicle.SetPosX(vehicle.x + MathF.Min(t * 0.05f, topSpeed));
    }

    /// <summary>The bike's one wheel, of the three bikes.</summary>
    static int WheelOf(int bike) => bike - Bike1 + 4;

    /// <summary>
    /// The position is a point in the scene and no vehicle is passed along, so smoke stays behind
    /// as the vehicle drives on. The burnout in DoRun is different: it is given the vehicle's
    /// sprite and an offset from it.
    /// </summary>
    void Puff(
        string effect,
        float atX,
        float atY,
        float speedX,
        float speedY,
        int frameTime,
        int dir = 1,
        string layer = Layers.Effects,
        int order = 0
    ) =>
        game.effects.AddEffect(
            effect,
            frameTime,
            dir,
            layer: layer,
            sortNr: order,
            x: atX,
            y: atY,
            speedX: speedX,
            speedY: speedY
        );
}
