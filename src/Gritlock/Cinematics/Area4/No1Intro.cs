/*
 * Plays a scripted scene by the frame count in time. DoScript runs DoCue for the single events,
 * DoLoops for the background actors, and DoShotgun and DoRovud for the two figures that have
 * states and counters of their own. DoCue comes first, so a state it sets is already drawn by the
 * later steps of the same frame. The cars and gunmen are built with the scene but held back:
 * HandOver gives them to the game when the scene finishes or was seen before, and Kill destroys
 * them only while they are still held.
 */
namespace Gritlock;

/// <summary>
/// The syndicate's opening at the market. Two officers wait by their car beside a parked limousine; Rovud stomps and
/// looks about while Virid speaks through him, an officer with a suitcase answers, the twins stand by the limousine,
/// and at the end its door opens and Rovud walks off to the right, a shotgun guard following him. Unlike the other
/// openings it also brings real content: two parked cars and two police gunmen, which join the level however the
/// scene ends.
/// </summary>
public sealed class No1Intro : GangIntro
{
    const int OutroFrames = 240;

    readonly Sprite[] frames;
    /// <summary>
    /// Four pictures picked out of the sheet, so the loops number them 0 to 3 and not by their
    /// place in the sheet. The two sets for the officers work the same way.
    /// </summary>
    readonly Sprite?[] no1PistolFrames;
    readonly Sprite[] no1ShotgunFrames;
    readonly Sprite?[] copFrames;
    readonly Sprite?[] copFramesB;
    readonly SpriteObject rovud,
        copSuitcase,
        copRifle1,
        copRifle2,
        copCar,
        no1Pistol,
        no1Shotgun,
        limo,
        limoDoor,
        sister1,
        sister2;
    /// <summary>
    /// The scene owns these until HandOver, which sets both to null. Kill reads null as a sign that
    /// they now belong to the game.
    /// </summary>
    CarCrate[]? carCrates;
    EnemyHide[]? cops;
    /// <summary>
    /// One of "stomp", "idle", "look" and "walk". Change it through SetRovudAnim, which also
    /// restarts the counter.
    /// </summary>
    string animState = "stomp";
    int animTime;
    /// <summary>
    /// Goes from "idle" to "turn" by a cue, and from "turn" to "walk" by itself.
    /// </summary>
    string shotgunAnimState = "idle";
    int shotgunAnimTime;

    // The still loops of the background actors: period, and which picture shows from which frame of it.
    // csharpier-ignore
    static readonly (int Period, (int[] Times, int Picture)[] Steps)[] Loops =
    [
        (281, [([1], 13), ([181, 271], 14), ([191, 261], 15), ([201], 16)]),
        (180, [([1, 130], 0), ([60, 120], 1), ([70], 2), ([140], 3)]),
        (180, [([1], 2), ([51, 170], 1), ([61, 111], 0), ([71], 3)]),
        (300, [([1], 0), ([181, 291], 1), ([190, 282], 2), ([199], 3)]),
        (923, [([180, 241, 360, 474, 684, 714], 27), ([189, 369, 693], 28), ([250, 483, 723], 26)]),
        (180, [([77], 30), ([87], 31), ([97], 32), ([137], 29)]),
    ];

    public No1Intro(Main main)
        : base(main, (1015, 367), "Audio/Music/Area4Intro", "Virid", OutroFrames)
    {
        frames = gfx.GetLevelGfx("LevelObjects/Anims/area4Intro");
        no1PistolFrames = gfx.GetSpriteFrames(gfx.GetLevelGfx(EnemyKind.HeavyPistol.Sheet(2)), 30, 31, 32, 33);
        no1ShotgunFrames = gfx.GetLevelGfx(EnemyKind.DrumShotgun.Sheet());
        copFrames = gfx.GetSpriteFrames(gfx.GetLevelGfx(EnemyKind.RiotCop.Sheet()), 22, 23, 24, 25);
        copFramesB = gfx.GetSpriteFrames(gfx.GetLevelGfx(EnemyKind.RiotCop.Sheet() + "_B"), 22, 23, 24, 25);
        for (int n = 1; n <= 2; n++)
            snd.AddLevelClip($"ViridComment{n}", $"Audio/Voices/EnemyVirid/LevelIntro{n}");
        snd.AddLevelClip("CopComment", "Audio/Voices/PoliceOfficers/Area4Intro");
        snd.AddLevelClip("CockpitOpens", "Audio/Enemies/zuviroendfight/CockpitOpens");

        rovud = Actor("Rovud", frames[0], 1020, Layers.Enemies2, 0);
        copSuitcase = Actor("copSuitcase", frames[13], 987, Layers.Enemies2, 0);
        // With orders 1 and -1 around the car's 0, the car is sorted between the two officers.
        copRifle1 = Actor("coprifle1", copFrames[0], 860, Layers.Enemies2, 1);
        copRifle2 = Actor("coprifle2", copFrames[0], 896, Layers.Enemies2, -1);
        copCar = Actor("copCar", frames[17], 850, Layers.Enemies2, 0);
        no1Pistol = Actor("no1Pistol", no1PistolFrames[0], 1173, Layers.Enemies2, 0);
        no1Shotgun = Actor("no1Shotgun", no1ShotgunFrames[22], 1070, Layers.Level, 0);
        no1Shotgun.SetDir(-1);
        limo = Actor("limo", frames[18], 1083, Layers.Level, 1);
        limoDoor = Actor("limoCar", frames[19], 1168, Layers.Level, 2);
        // Four above the ground line of 416 that Actor gives the others.
        limoDoor.SetPosY(412);
        sister1 = Actor("sister1", frames[26], 1199, Layers.Enemies2, 1);
        sister2 = Actor("sister2", frames[29], 1225, Layers.Enemies2, 0);

        carCrates = [new CarCrate(main, 1028, 416, 20, 5, 0, "run"), new CarCrate(main, 1160, 416, 20, 0, 0, "run")];
        // The last two numbers are the left edge and width of the area that brings an officer out:
        // x 800 to 1680 for the first, 938 to 1898 for the second. Its height, 304 to 416, ends on
        // the ground line.
        cops =
        [
            Cop(new Recruit(1073, 416, EnemyKind.Pistol, 3) { Comment = ("Area4/CopAttack1", 20) }, 800, 880),
            Cop(
                new Recruit(1207, 416, EnemyKind.RiotCop)
                {
                    Weapon = HunterWeapons.Aug.Name,
                    Ammo = 20,
                    Armor = 1,
                    Comment = ("Area4/CopAttack2", 80),
                },
                938,
                960
            ),
        ];

        SpriteObject Actor(string name, Sprite? picture, float atX, string layer, int order) =>
            new(main, name, picture, atX, 416, layer: layer, order: order);

        // The officers jump out as soon as a hunter comes along the street behind the car.
        EnemyHide Cop(Recruit recruit, int appearX, int appearWidth) =>
            new(
                main,
                recruit with
                {
                    Guard = true,
                    Fallable = true,
                    Appear = new AppearCue(7, appearX, 304, appearWidth, 112),
                }
            );
    }

    internal string RovudAnim => animState;

    internal float RovudX => rovud.x;

    /// <summary>Gives the game the cars and officers that the scene has held; they wake by screen range.</summary>
    void HandOver()
    {
        // After the first call both fields are null, so another call adds nothing twice.
        foreach (var car in carCrates ?? [])
            game.AddLevelObject(car);
        foreach (var cop in cops ?? [])
            game.AddLevelObject(cop);
        (carCrates, cops) = (null, null);
    }

    protected override void Begin() => game.EventCallPlayObjects("thunderstop");

    /// <summary>
    /// The level needs its cars and officers even when the scene does not play.
    /// </summary>
    protected override void AlreadySeen() => HandOver();

    protected override void Finish()
    {
        // Handing over first leaves the fields empty, so a Kill that follows cannot destroy what
        // the level has just received.
        HandOver();
        base.Finish();
    }

    public override void Kill()
    {
        // Lifts the "thunderstop" that Begin sent, and goes out whether or not Begin ran.
        game.EventCallPlayObjects("thunderstart");
        foreach (
            var sprite in (ReadOnlySpan<SpriteObject>)
                [
                    rovud,
                    copSuitcase,
                    copRifle1,
                    copRifle2,
                    copCar,
                    no1Pistol,
                    no1Shotgun,
                    limo,
                    limoDoor,
                    sister1,
                    sister2,
                ]
        )
            sprite.Kill();
        // Only a scene that ends before HandOver still has anything here.
        foreach (var car in carCrates ?? [])
            car.Kill();
        foreach (var cop in cops ?? [])
            cop.Kill();
        (carCrates, cops) = (null, null);
        base.Kill();
    }

    public void SetRovudAnim(string name)
    {
        (animState, animTime) = (name, 0);
        // "idle" has no step in DoRovud, and the first change in "look" comes at count 11, so both
        // need their picture at once. "stomp" and "walk" set theirs at count 1, which DoRovud
        // reaches in the same frame.
        if (name == "idle")
            rovud.SetSprite(frames[1]);
        else if (name == "look")
            rovud.SetSprite(frames[4]);
    }

    protected override void DoScript()
    {
        DoCue();
        DoLoops();
        DoShotgun();
        DoRovud();
        // The move starts one frame after the walk cue at 1106. By the cue at 1215 he has made 109
        // steps of 0.7, about 76 to the right.
        if (time >= 1107)
            rovud.SetPosX(rovud.x + 0.7f);
    }

    // csharpier-ignore
    void DoCue()
    {
        // Cues fire on exact frames, so a jump in time would drop those it passes over.
        switch (time)
        {
            // The stomp begun at 480 takes 50 frames a round, so 680 cuts in just as the fourth
            // round has ended.
            case 200 or 680: SetRovudAnim("idle"); break;
            case 218: Say("ViridComment1", rovud, 0, -50, "intro4-1Virid1"); break;
            // Ends by itself: DoRovud goes back to "idle" at count 77, which is time 394.
            case 318: SetRovudAnim("look"); break;
            case 480: SetRovudAnim("stomp"); break;
            case 698:
                // The portrait is changed before the officer speaks, and has to be changed back
                // before Virid's second line at 783.
                emoticon.SetPortrait("1_3", 2);
                Say("CopComment", copSuitcase, 4, -38, "intro4-1Cop1");
                break;
            case 783:
                emoticon.SetPortrait("Virid", 2);
                Say("ViridComment2", rovud, 0, -50, "intro4-1Virid2");
                break;
            case 1045:
                limoDoor.SetSprite(frames[20]);
                audioSource?.PlayOnce(snd.GetLevelClip("CockpitOpens"));
                break;
            case 1055: limoDoor.SetSprite(frames[21]); break;
            // He has been "idle" since 680, and that state draws nothing, so the pictures set here
            // up to 1096 stay until the next cue.
            case 1056: rovud.SetSprite(frames[4]); break;
            case 1065: limoDoor.SetSprite(frames[22]); break;
            case 1066: rovud.SetSprite(frames[5]); break;
            case 1075: limoDoor.SetSprite(frames[23]); break;
            case 1076: rovud.SetSprite(frames[6]); break;
            case 1086: rovud.SetSprite(frames[24]); break;
            case 1096: rovud.SetSprite(frames[25]); break;
            case 1106: SetRovudAnim("walk"); break;
            // DoShotgun runs later in this frame and turns him at count 0.
            case 1136: (shotgunAnimState, shotgunAnimTime) = ("turn", 0); break;
            case 1215: StartOutro(stayPaused: false); break;
        }
    }

    // The guard's and Rovud's own loops: which picture shows from which count of their counters.
    static readonly (int[] Times, int Picture)[] GuardIdle =
    [
        ([0, 301], 22),
        ([180, 291], 23),
        ([190, 281], 24),
        ([200], 25),
    ];
    /// <summary>
    /// DoRovud raises its counter before reading it, so these counts start at 1, while the guard's
    /// above start at 0.
    /// </summary>
    static readonly (int[] Times, int Picture)[] RovudStomp = [([1, 31], 0), ([11], 3), ([21], 2), ([41], 1)];
    static readonly (int[] Times, int Picture)[] RovudLook = [([11, 57], 5), ([21], 6), ([61], 4)];

    /// <summary>The officers, the guard with the pistol and the twins keep to loops of their own, by the script's clock.</summary>
    void DoLoops()
    {
        // The order must match Loops, entry for entry, and the choice of sheet below goes by the
        // same index.
        ReadOnlySpan<SpriteObject> actors = [copSuitcase, copRifle1, copRifle2, no1Pistol, sister1, sister2];
        for (int i = 0; i < Loops.Length; i++)
        {
            var (period, steps) = Loops[i];
            Sprite?[] sheet = i switch
            {
                1 => copFramesB,
                2 => copFrames,
                3 => no1PistolFrames,
                _ => frames,
            };
            // The remainder makes the loop: with a period of 281, time 282 gives count 1 and shows
            // picture 13 again.
            ShowStep(actors[i], sheet, time % period, steps);
        }
    }

    /// <summary>
    /// Changes the picture only on a listed count and otherwise leaves the last one standing. In
    /// the first entry of Loops, count 181 shows 14, 191 shows 15, 201 shows 16, and 261 and 271
    /// lead back through 15 and 14.
    /// </summary>
    static void ShowStep(SpriteObject actor, Sprite?[] sheet, int count, (int[] Times, int Picture)[] steps)
    {
        foreach (var (times, picture) in steps)
        {
            if (Array.IndexOf(times, count) >= 0)
                actor.SetSprite(sheet[picture]);
        }
    }

    void DoShotgun()
    {
        int c = shotgunAnimTime++;
        switch (shotgunAnimState)
        {
            case "idle":
                ShowStep(no1Shotgun, no1ShotgunFrames, c, GuardIdle);
                // Counts 0 to 479 make a round of 480 frames. The reset comes after the increment
                // above, so the next frame reads 0.
                if (c == 479)
                    shotgunAnimTime = 0;
                break;
            case "turn":
                if (c == 0)
                    no1Shotgun.SetDir(1);
                else if (c == 8)
                    no1Shotgun.SetSprite(no1ShotgunFrames[16]);
                else if (c == 17)
                    (shotgunAnimState, shotgunAnimTime) = ("walk", 0);
                break;
            case "walk":
                // Pictures 0 to 5, ten frames each. Count 60 draws nothing and only resets, so a
                // round takes 61 frames and the last picture stands for 11.
                if (c % 10 == 0 && c < 60)
                    no1Shotgun.SetSprite(no1ShotgunFrames[c / 10]);
                if (c == 60)
                    shotgunAnimTime = 0;
                no1Shotgun.SetPosX(no1Shotgun.x + 0.7f);
                break;
        }
    }

    void DoRovud()
    {
        // Raised before use, so a reset to 0 gives count 1 on the next step.
        int t = ++animTime;
        switch (animState)
        {
            case "stomp":
                ShowStep(rovud, frames, t, RovudStomp);
                if (t == 50)
                    animTime = 0;
                break;
            case "look":
                ShowStep(rovud, frames, t, RovudLook);
                if (t == 77)
                    SetRovudAnim("idle");
                break;
            case "walk":
                // Counts 1, 11 and so on to 51 show pictures 7 to 12. The reset at 60 makes the
                // round 60 frames long.
                if (t % 10 == 1 && t < 60)
                    rovud.SetSprite(frames[7 + t / 10]);
                else if (t == 60)
                    animTime = 0;
                break;
        }
    }
}
