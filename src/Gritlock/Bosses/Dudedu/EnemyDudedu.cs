/*
 * Sets the boss up, steps him by status each frame and runs the dragons that fight beside him. The
 * constructor builds a fixed pool of dragons; StartDragon takes them in turn and starts the one
 * sound loop they share. DoGetHurt turns lost health into dragons: two single fly-bys, then a
 * stage in which GoDragons counts towards waves that come sooner as he weakens. GoDragons steps
 * the dragons only while the loop flag is up, so the flag governs their movement as well as their
 * sound. KillDragons drops the pool, after which StartDragon does nothing.
 */
namespace Gritlock;

/// <summary>
/// The bounty of the museum: a shotgunner who leaps between eleven spots of his hall, takes cover at some, drops
/// into the splits when shot mid-volley, and every fifth move spins in a tornado that fires both ways. As he weakens
/// he sends paper dragons with bombs on their heads across the hall, then in waves that snake down onto the hunters.
/// </summary>
public sealed partial class EnemyDudedu : Enemy2
{
    const string Version = "EnemyDudedu";
    const int StartX = 7200;
    const int StartY = 256;
    /// <summary>
    /// The pool is used as a ring, so a thirteenth launch takes the first dragon again, whatever it
    /// is doing. Keep the count even: neighbours are built with 0 and 1 in turn, and an odd ring
    /// would put two alike together where it wraps.
    /// </summary>
    const int DragonCount = 12;
    /// <summary>
    /// AddClips loads Comment1 up to this number, so raising it needs a voice clip for each new
    /// number.
    /// </summary>
    const int CommentCount = 11;

    // Codes that end his anims: on into the waiting pose after the intro, and into the jump's loop.
    const int IntroIdleCode = 910;
    const int JumpLoopCode = 911;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["intro"] = [35,500, 36,10, 37,10, 38,10, 39,10, IntroIdleCode,1000],
        ["introidle"] = [40,10, 41,10, 42,10, 43,10, 44,10, 45,10, 46,10, 47,15],
        ["drawgun"] = [48,10, 49,10, 50,10, 51,10, 52,10, 900,1000],
        ["idle"] = [6,10, 7,10, 8,10, 9,10],
        ["jumpstart"] = [17,10, JumpLoopCode,1000],
        ["jumploop"] = [24,4, 25,4, 22,4, 23,4],
        ["land"] = [16,1000],
        ["cover"] = [16,7, 26,1000],
        ["outcover"] = [16,7, 900,1000],
        ["closeattack"] = [3,7, 4,12, 5,26, 16,11, 900,1000],
        ["shoot"] = [18,3, 19,3, 6,3, 20,3, 21,3, 6,3],
        ["split"] = [16,10, 10,10, 11,1000],
        ["shoot2"] = [12,3, 13,3, 11,3, 14,3, 15,3, 11,3],
        ["fromsplit"] = [10,10, 16,1000],
        ["tornadostart"] = [16,7, 27,1000],
        ["tornadowait"] = [28,4, 29,4],
        ["tornadostart2"] = [3,1000],
        ["tornado"] = [30,2, 31,2, 32,2, 33,2],
        ["tornadoend"] = [5,10, 900,1000],
        ["dying"] = [0,125, 1,20, 2,1000],
    };

    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (-1000, -1000, [0, 1, 2, 3, 4, 5, 17, 22, 23, 24, 25]),
        (-4, -41, [6, 7, 8, 9]), (-4, -33, [10]), (-1, -25, [11, 15]), (-1, -24, [12, 13, 14]), (-7, -36, [16]),
        (-6, -41, [18, 19, 20, 21]), (0, -44, [26]), (-14, -39, [27, 28, 29]), (-1, -49, [30, 31, 32, 33]),
        (-11, -42, [34]), (-2, -55, [35]), (-1, -55, [36]), (-1, -53, [37]), (-1, -43, [38, 39]),
        (0, -43, [40, 41, 42, 43, 44, 45, 46, 47, 48, 49, 50, 51]), (-3, -43, [52]),
    ];

    EnemyDragon[]? dragons;
    /// <summary>
    /// Index of the last dragon launched; -1 makes the first launch take dragon 0.
    /// </summary>
    int dragonNr = -1;
    float dragonSpeed = 2;
    int stageNr;
    /// <summary>
    /// Progress towards the next wave, not a count of frames: it grows by the dragon speed rounded
    /// up.
    /// </summary>
    int dragonEventTime;
    int dragonEventNr;
    /// <summary>
    /// Fly-bys sent so far, 0 to 2; it keeps each health threshold from firing twice.
    /// </summary>
    int flyByDragons;
    Channel? dragonLoop;
    /// <summary>
    /// Kept apart from the channel, which may be null: a missing channel then only silences the
    /// dragons, while this flag still has them stepped.
    /// </summary>
    bool dragonLoopOn;

    /// <summary>The dragons he has, in the order he launches them.</summary>
    internal IReadOnlyList<EnemyDragon> Dragons => dragons ?? [];

    internal int FlyBys => flyByDragons;

    /// <summary>
    /// Turns true with the first hit that leaves him under 60 % of his health.
    /// </summary>
    internal bool DragonWaves => stageNr != 0;

    internal float DragonSpeed => dragonSpeed;

    /// <summary>The pattern of the next wave of dragons, 0 to 3.</summary>
    internal int NextWave => dragonEventNr;

    public EnemyDudedu(Main main)
    {
        SetEnemyVars(main, StartX, StartY, Version, hurtCount: 3, healthbarY: 60);
        SetHurtControl(128);
        extraIntroTime = 120;
        SetIntroMoveIn(0, -100);
        controlCam = true;
        AddClips();
        SetEmoticonVars(0, -50);
        SetArena();
        status = "waitEntrance";
        AddBubbles(Bubbles);
        AddAnims(Anims);
        SetAnim("intro");
        animate = true;
        SetDir(-1);
        enemy.SetPos(x, y);
        enemy.SetLayer(Layers.Enemies1);
        enemy.SetSortingOrder(20);
        SetHitSize(10, 10, 40, 0);

        dragons = new EnemyDragon[DragonCount];
        // Each dragon gets its place in the ring and, from n % 2, a 0 or 1 that alternates from
        // one launch to the next.
        for (int n = 0; n < DragonCount; n++)
            dragons[n] = new EnemyDragon(main, this, n, n % 2);
    }

    void AddClips()
    {
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");
        snd.AddLevelClip("Enemy_Autoshotgun", "Audio/Enemies/Enemies/Autoshotgun");
        for (int n = 1; n <= CommentCount; n++)
            snd.AddLevelClip($"Comment{n}{Version}", $"{voiceAddress}Comment{n}");
        for (int n = 1; n <= 3; n++)
        {
            snd.AddLevelClip($"Tornado{n}", $"{voiceAddress}Tornado{n}");
            snd.AddLevelClip($"Attack{n}{Version}", $"{voiceAddress}Attack{n}");
        }
        snd.AddLevelClip("TornadoLoadup", $"{voiceAddress}TornadoLoadup");
        snd.AddLevelClip("DragonLoop", $"{voiceAddress}DragonLoop");
        snd.AddLevelClip("Guns" + Version, $"{voiceAddress}Guns");
    }

    /// <summary>Where his voice and the dragons' clips are kept.</summary>
    internal string VoiceAddress => voiceAddress;

    internal Player Target => player;

    internal Sprite[] Frames => frames;

    internal bool DoingTornado() => playStatus == "tornado";

    public override void Kill()
    {
        // Gives back the camera that DoStartPlay took for him.
        game.objectMoveCam = false;
        KillDragons(explode: false);
        base.Kill();
    }

    public override void StartFromCheckpoint()
    {
        base.StartFromCheckpoint();
        camPos = GetCamPos(instant: true);
        SetAnim("intro", restart: true);
        // He starts again on his feet, whatever stance the hunters' fall caught him in.
        split = false;
    }

    /// <summary>
    /// The status is handled before CheckShot, so shots are tested against where he stands after
    /// this frame's move. Dragons are stepped in play and while he dies, but not in the statuses
    /// left to StepStatus.
    /// </summary>
    public override bool FrameEvent()
    {
        StartStep();
        switch (status)
        {
            case PLAY:
                DoPlay();
                GoDragons();
                break;
            case "dying":
                DoDying();
                GoDragons();
                break;
            default:
                StepStatus();
                break;
        }
        if (canBeHurt)
            CheckShot();
        return base.FrameEvent();
    }

    /// <summary>
    /// Reached with the codes at the end of an anim's list; a code that is neither of these two,
    /// such as 900, changes nothing here.
    /// </summary>
    protected override void ControlFromAnim(int code)
    {
        if (code == IntroIdleCode)
            SetAnim("introidle");
        else if (code == JumpLoopCode)
            SetAnim("jumploop");
    }

    protected override void DoStartPlay()
    {
        if (time == 1)
        {
            game.objectMoveCam = true;
            camPos = GetCamPos(instant: true);
            status = PLAY;
            playStatus = "waitfight";
            time = 0;
        }
        UpdateAnim();
    }

    protected override void DoDying()
    {
        // Done once, before FrameEvent goes on to GoDragons, which then finds no pool and returns.
        if (time == 1)
            KillDragons(explode: true);
        base.DoDying();
    }

    protected override Vector2 GetCamPos(bool instant) =>
        SmoothCamera(game.GetCamValues(usePlayerDir: 0, x: FollowForCamera(), y: 380, part: 0.4f, partY: -1), instant);

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        // Until the fight starts, a hit only makes him draw his gun: the base is not called, so
        // the damage is dropped, and false is returned.
        if (playStatus == "waitfight" && status == PLAY)
        {
            StartDrawGun();
            return false;
        }
        bool hurt = base.DoGetHurt(kind, damage, dir);
        float share = (float)health / startHealth;
        // The else lets one hit send one fly-by at most. A hit that takes him from 85 % to 65 %
        // sends the dragon from the right, and the one from the left follows on the next hit.
        if (flyByDragons == 0 && share < 0.8f)
        {
            flyByDragons = 1;
            StartDragon(0, -1, 0, 1, "flyby");
        }
        else if (flyByDragons == 1 && share < 0.7f)
        {
            flyByDragons = 2;
            StartDragon(0, 1, 0, 1, "flyby");
        }
        if (stageNr == 0 && share < 0.6f)
            stageNr = 1;
        // Worked out again on each hit once the stage is set, so it is right from the very hit
        // that sets it. At 60 % health the part is 1 and the speed 2; at 37.5 % it is 0.5 and 3;
        // from 15 % down it is 0 and 4.
        if (stageNr != 0)
            dragonSpeed = 4 - 2 * GetDragonPart();
        // The killing hit cuts the sound at once; lowering the flag also halts the dragons until
        // DoDying blows them up.
        if (status == "dying" && dragonLoopOn)
            StopDragonLoop();
        return hurt;
    }

    /// <summary>1 at three fifths of his health and above, 0 at 15 % and below.</summary>
    float GetDragonPart() =>
        Math.Clamp((health - 0.15f * startHealth) / (0.6f * startHealth - 0.15f * startHealth), 0, 1);

    void GoDragons()
    {
        if (stageNr != 0)
        {
            // Rounding up makes the pace go in steps: a speed of 2.5 adds 3 a frame and brings a
            // wave after 434 frames, a speed of 4 after 325.
            dragonEventTime += (int)MathF.Ceiling(dragonSpeed);
            if (dragonEventTime > 1299 && health > 0)
                StartDragonEvent();
        }
        if (!dragonLoopOn || dragons is null)
            return;
        float centre = game.GetPlayerCenterX();
        float? nearest = null;
        foreach (var dragon in dragons)
        {
            // FrameEvent has to stay first in this test, since it is what moves the dragon; behind
            // the distance check, farther dragons would stand still. One that returns false is
            // left out of the sound.
            if (dragon.FrameEvent() && (nearest is not float best || MathF.Abs(dragon.x - centre) < MathF.Abs(best)))
                nearest = dragon.x - centre;
        }
        if (dragonLoop is null)
            return;
        // The nearest dragon's signed offset sets the pan, negative to the left. With none to
        // hear, the pan is centred and the volume is taken for a distance of 1000.
        dragonLoop.Pan = (nearest ?? 0) / 150;
        dragonLoop.Volume = Snd.GetDistanceVolume(nearest ?? 1000, 250, 1, 0);
    }

    // Each wave: (height it dives to, side it comes from, how much further out it starts); -1 comes from the left.
    // csharpier-ignore
    static readonly (int ToY, int Side, int ExtraX)[][] Waves =
    [
        [(280, -1, 0)],
        [(232, 1, 0)],
        [(280, -1, 60), (232, 1, 0)],
        [(280, 1, 60), (232, -1, 0)],
    ];

    void StartDragonEvent()
    {
        // The table names the side a dragon comes from, while StartDragon wants the way it flies,
        // hence the minus.
        foreach (var (toY, side, extraX) in Waves[dragonEventNr])
            StartDragon(toY, -side, extraX, 1, "enter");
        dragonEventTime = 0;
        dragonEventNr = (dragonEventNr + 1) % Waves.Length;
    }

    void StartDragon(float toY, int dragonDir, float extraX, float speed, string kind)
    {
        if (dragons is null)
            return;
        dragonNr = (dragonNr + 1) % DragonCount;
        float left = game.camX / myRes;
        // Starts 40 beyond the edge of the view it flies in from; the extra distance makes the
        // first of a pair arrive later.
        float atX = dragonDir == 1 ? left - 40 - extraX : left + game.camWidth + 40 + extraX;
        // An entering dragon starts about 90 above the height it dives to, with a small random
        // shift; a fly-by starts at 150.
        float atY = kind == "enter" ? toY - 90 + MathF.Floor(10 * game.GetRandomNumber()) : 150;
        dragons[dragonNr].Start(atX, atY, toY, dragonDir, kind, dragonSpeed * speed);
        // One loop serves all the dragons, so a launch while it runs must not start a second.
        if (dragonLoopOn)
            return;
        dragonLoop = snd.StartEnemyLoop("DragonLoop");
        dragonLoopOn = true;
    }

    void StopDragonLoop()
    {
        snd.ReturnEnemyLoop(dragonLoop);
        dragonLoop = null;
        dragonLoopOn = false;
    }

    void KillDragons(bool explode)
    {
        if (dragonLoopOn)
            StopDragonLoop();
        if (dragons is null)
            return;
        foreach (var dragon in dragons)
        {
            if (explode)
                dragon.InstantExplode();
            dragon.Kill();
        }
        // With the pool gone, a later call, such as Kill after his death, finds nothing left to
        // do.
        dragons = null;
    }
}
