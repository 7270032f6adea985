/*
 * Holds the boss's data, set-up, frame step, damage and clean-up. The constructor loads the sheets
 * and sounds and builds every object the stages use, from pot and chain to traps and fire balls,
 * so later steps only move, show or remove them. FrameEvent advances `time`, picks a target and
 * runs the step for the current status. DoGetHurt moves the fight from stage 1 to 2 through
 * BreakAway, and StartDive sets stage 3. Kill releases the objects, the camera and the alarm in
 * whatever stage the fight ends.
 */
namespace Gritlock;

/// <summary>
/// The bounty of the iron works: Dazid rides a melt pot that swings on a chain over a pool of lava, pours fire at each
/// end and swings his guitar at whoever comes near. When the pot breaks away he fights on four platforms, and at last
/// he dives into the lava and comes back molten. The monster truck brings him and starts his intro.
/// </summary>
public sealed partial class EnemyDazid : Enemy2
{
    const string Version = "EnemyDazid";
    const string LevelSheet = "LevelObjects/Anims/level_3-4";
    const string SpecialCommentFlag = "DazidSpecialComment";
    const string MeltCommentFlag = "CommentMelt";

    /// <summary>The surface of the lava, everywhere under the arena.</summary>
    const int LavaY = 458;
    /// <summary>
    /// Sets the length of the chain array and also the spacing in ChainShare. BreakAway removes a
    /// fixed number of links, so a change here alters how many fall.
    /// </summary>
    const int ChainLinks = 52;
    /// <summary>
    /// StartCauldronIdle asks for six balls at a time, and the constructor makes this many in
    /// advance.
    /// </summary>
    const int FireBallCount = 10;
    const int LatchFrame = 57;
    const int PotFrame = 50;

    // The frames that the fight shows of his sheet, his molten sheet and the level's.
    const int SheetFrames = 84;
    const int MoltenFrames = 51;
    /// <summary>
    /// The last slice taken in the constructor ends at exactly this count, so it cannot be lowered
    /// without moving the slice.
    /// </summary>
    const int LevelFrames = 112;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["hiding"] = [32,1000],
        ["intro"] = [70,60, 24,7, 25,7, 26,22, 27,7, 28,1000],
        ["intro2"] = [29,30, 30,102, 31,1000],
        ["jumpToCauldron"] = [7,8, 8,35, 36,25, 37,10, 38,7, 39,7, 40,6, 47,9, 48,5, 49,15, 71,5, 40,1000],
        ["startLeft"] = [42,1000],
        ["goLeft"] = [43,1000],
        ["stopLeft"] = [46,17, 41,15, 40,1000],
        ["attackLeft"] = [44,8, 45,18, 46,17, 43,1000],
        ["startRight"] = [40,1000],
        ["goRight"] = [47,1000],
        ["stopRight"] = [71,17, 41,15, 42,1000],
        ["attackRight"] = [48,8, 49,18, 71,10, 47,7, 40,1000],
        ["landFromCauldron"] = [37,20, 9,1000],
        ["idle"] = [13,10, 14,10, 15,10, 16,10, 15,10, 14,10],
        ["run"] = [72,4, 73,4, 74,4, 75,4, 76,4, 77,4],
        ["turn"] = [78,1000],
        ["jump"] = [7,8, 8,20, 9,1000],
        ["land"] = [7,1000],
        ["landattack"] = [10,1000],
        ["landafterattack"] = [11,15, 12,35, 1,1000],
        ["attack1"] = [14,17, 0,17, 1,8, 2,21, 4,8, 0,1000],
        ["attack2"] = [3,10, 4,21, 5,1000],
        ["dive"] = [35,20, 17,8, 18,30, 19,11, 20,9, 79,10, 80,10, 81,1000],

        // From here on, after the dive, on the molten sheet.
        ["ascend"] = [0,3, 1,3, 2,4, 3,4, 4,1000],
        ["stand"] = [5,8, 6,15, 7,105, 8,10, 9,10, 10,15, 11,13, 12,12, 13,14, 14,11, 15,6, 16,9, 17,9, 18,8, 19,1000],
        ["meltAttack1"] = [34,7, 38,7, 39,7, 40,8, 41,10, 42,6, 16,6, 17,6, 18,6, 19,1000],
        ["meltAttack2"] = [34,7, 35,7, 36,7, 37,8, 13,10, 12,12, 13,14, 14,11, 15,6, 16,6, 17,6, 18,6, 19,1000],
        ["meltLandAttack"] = [13,10, 12,12, 13,14, 14,11, 15,6, 16,6, 17,6, 18,6, 19,1000],
        ["meltTurnAttack"] = [24,10, 25,5, 16,9, 17,9, 18,8, 19,1000],
        ["dying"] = [43,125, 44,10, 45,30, 46,10, 47,9, 48,1000],
    };

    // csharpier-ignore
    static readonly Dictionary<string, int[]> MoltenAnims = new()
    {
        ["idle"] = [20,10, 21,10, 22,10, 23,10, 22,10, 21,10],
        ["run"] = [26,4, 27,4, 28,3, 29,5, 30,5, 31,4, 32,3, 33,5],
        ["jump"] = [34,8, 35,19, 36,10, 37,1000],
        ["land"] = [34,1000],
        ["longJump"] = [38,10, 39,5, 34,5, 35,24, 36,20, 37,1000],
    };

    // Where the bubble sits, by the frame that shows: (first frame, last frame, x, y).
    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (-3, -48, [0]), (5, -47, [1]), (6, -51, [2]), (-3, -47, [3]), (-4, -48, [4]), (0, -48, [5]), (4, -48, [6]),
        (3, -41, [7]), (3, -51, [8]), (3, -47, [9]), (11, -48, [10]), (8, -43, [11]), (11, -29, [12]),
        (2, -48, [13, 14, 15, 16, 72]), (5, -11, [24]), (1, -23, [25]), (-5, -32, [26]), (-1, -38, [27]),
        (4, -44, [28, 29]), (4, -45, [30]), (-1, -47, [31]), (-9, -53, [35]), (1, -51, [36]), (1, -46, [37]),
        (4, -53, [38]), (0, -53, [39]), (-4, -52, [40]), (-6, -52, [41, 43]), (-9, -52, [42]), (-10, -50, [44]),
        (-6, -53, [45]), (-9, -51, [46]), (-7, -51, [47]), (-1, -51, [48, 71]), (-3, -52, [49]), (-1, -48, [73]),
        (-1, -49, [74]), (1, -48, [75]), (0, -49, [76, 78]), (1, -49, [77]),
    ];

    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] MoltenBubbles =
    [
        (14, -13, [6]), (13, -13, [7]), (13, -16, [8]), (15, -18, [9]), (15, -23, [10]), (13, -29, [11]),
        (10, -31, [12]), (7, -38, [13]), (4, -40, [14]), (3, -45, [15]), (4, -45, [16]), (4, -46, [17]),
        (2, -46, [18, 19, 20, 21, 22, 23]), (1, -46, [24]), (-3, -46, [25]), (3, -49, [26, 32]), (1, -50, [27]),
        (-1, -50, [28]), (-3, -50, [29]), (-1, -49, [30]), (1, -49, [31]), (4, -49, [33]), (-3, -45, [34]),
        (11, -51, [35]), (13, -51, [36]), (9, -49, [37]), (-5, -43, [38]), (-9, -42, [39]), (-8, -42, [40]),
        (8, -36, [41]), (6, -47, [42]), (-1, -51, [43]), (2, -40, [44]),
    ];

    /// <summary>The four platforms of the arena: y, left x and right x.</summary>
    static readonly int[] platformYArray = [352, 288, 352, 416];
    /// <summary>
    /// Indexed by platform number, as platformYArray is. Since y grows downward, platform 1 at 288
    /// is the highest and platform 3 at 416 the lowest, where he rises after the dive.
    /// </summary>
    static readonly int[] leftXArray = [7456, 7616, 7792, 7568];
    static readonly int[] rightXArray = [7584, 7760, 7920, 7808];

    readonly SpriteObject swing;
    readonly SpriteObject holdingChain;
    readonly SpriteObject cauldronTop;
    readonly SpriteObject cauldron;
    /// <summary>
    /// Entries become null as links are removed, so code that may run after BreakAway has to test
    /// them.
    /// </summary>
    readonly SpriteObject?[] chain = new SpriteObject?[ChainLinks];
    readonly FireTrap[] traps;
    Lava? lava;

    /// <summary>
    /// These arrays are not readonly because Kill swaps them for empty ones.
    /// </summary>
    Sprite?[] flameFrames;
    Sprite?[] splashFrames;
    Sprite?[] holdingChainFrames;
    Sprite[] meltedFrames;

    /// <summary>The fight's three stages: on the pot, on foot, molten.</summary>
    int stage = 1;

    /// <summary>
    /// With no voice object the comparison gives false, so a missing voice counts as silence.
    /// </summary>
    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    /// <summary>
    /// Counts the player's voice too, so his idle remarks do not talk over the player.
    /// </summary>
    bool AnyVoicePlays => VoiceIsPlaying || snd.PlayerVoiceIsPlaying();

    /// <summary>
    /// In seconds, unlike `time`, which counts frames. The talk timers use this one.
    /// </summary>
    float Now => main.Runtime.Clock.Seconds;

    /// <summary>His health as a share of the start, from 0 to 1.</summary>
    float HealthShare => Math.Clamp((float)health / startHealth, 0, 1);

    internal int Stage => stage;

    public EnemyDazid(Main main)
    {
        // The armour share of 0.35 goes with the 0.65 in DoGetHurt: the bar's armour is used up
        // just when the pot breaks away. Change the two together.
        SetEnemyVars(main, 7961, 416, Version, hurtCount: 2, armorPercent: 0.35f, healthbarY: 60);
        frames = gfx.GetLevelGfx("Enemies/" + Version, SheetFrames);
        SetHurtControl(128);
        SetIntroMoveIn(-60, -60);
        controlCam = true;
        extraIntroTime = 142;
        SetTellEnemiesMyHealth(false);
        playerCommentPlayed = game.levelPersistentFlags.Contains(SpecialCommentFlag);
        // The 14 entries match the 14 CommentMelt clips loaded in AddClips. The flag decides
        // between the mixed and the sorted order, and DoMoltenUpkeep tests the same flag before
        // his special comment.
        moltenTalk = game.levelPersistentFlags.Contains(MeltCommentFlag)
            ? snd.GetMixedIntArray(14)
            : snd.GetSortedIntArray(14);
        AddClips();

        SetEmoticonVars(0, -50);
        AddAnims(Anims);
        AddBubbles(Bubbles);
        SetArena();
        status = "waitEntrance";
        SetAnim("hiding");
        animate = true;
        SetDir(-1);
        enemy.SetPos(x, y - yOffset);
        enemy.SetLayer(Layers.Walls);
        SetHitSize(10, 10, 48, 70);

        swing = new SpriteObject(main, "DazidSwing", null, 0, 0, enemy.sprite, Layers.Enemies1, order: 1);
        var sheet = gfx.GetLevelGfx(LevelSheet, LevelFrames);
        // The end of a range is left out, so this takes frames 89 to 111. The holding chain gets
        // four frames, which DoIntro addresses as 0 to 3.
        flameFrames = sheet[89..112];
        splashFrames = sheet[45..57];
        holdingChainFrames = sheet[41..45];
        meltedFrames = gfx.GetLevelGfx("Enemies/" + Version + "2", MoltenFrames);
        holdingChain = new SpriteObject(
            main,
            "holdingChain",
            holdingChainFrames[0],
            8039,
            190,
            layer: Layers.Enemies1,
            order: -3
        );
        // Built now but added to the level only by AddTrap in the molten stage. Kill removes them
        // either way, so a fight that ends early leaves none behind.
        traps =
        [
            new FireTrap(main, 7448, 321, 0, 60, 120, JetTrap.Up),
            new FireTrap(main, 7915, 321, 0, 60, 120, JetTrap.Up),
        ];
        // The latch comes first because the pot is attached to its sprite; moving the latch then
        // carries the pot along.
        cauldronTop = new SpriteObject(
            main,
            "cauldronLatch",
            frames[LatchFrame],
            x + 20,
            y,
            layer: Layers.Walls,
            order: -45
        );
        cauldron = new SpriteObject(
            main,
            "cauldronBucket",
            frames[PotFrame],
            2,
            27,
            cauldronTop.sprite,
            Layers.Walls,
            order: -40
        );
        // Even and odd links alternate in frame and in sorting order so that they look
        // interlocked. UpdateCauldron picks frames by the same rule of even and odd.
        for (int k = 0; k < ChainLinks; k++)
            chain[k] = new SpriteObject(
                main,
                "chainlink",
                frames[k % 2 == 0 ? 59 : 58],
                layer: Layers.Walls,
                order: k % 2 == 0 ? -30 : -20
            );
        for (int n = 0; n < FireBallCount; n++)
            fireBall[n] = new FireBall(
                new SpriteObject(main, "fireball", frames[64], layer: Layers.Enemies1, order: 1, active: false)
            );

        // Needs the latch, the pot and every link to exist, so it comes after they are built. With
        // t = 0 it puts the latch at the right end, (7998, 216), which matches rightSide being
        // true at the start.
        UpdateCauldron(0);
        lava = new Lava(main, 7360, LavaY, 6);
        game.AddLevelObject(lava);
    }

    void AddClips()
    {
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");
        snd.AddLevelClip("StratocasterHit", "Audio/Weapons/GuitarHit");
        snd.AddLevelClip("AlarmIronWorks", "Audio/Effects/Environment/AlarmIronWorks");
        AddVoices("Comment", 6, Version);
        AddVoices("CommentRun", 6, Version);
        AddVoices("CommentMelt", 14, "");
        AddVoices("Attack", 3, Version);
        AddVoices("Slap", 3, Version);
        AddVoices("Step", 6, Version);
        AddVoices("Turn", 4, Version);
        AddVoices("LavaMother", 6, "");
        snd.AddLevelClip("Jump" + Version, voiceAddress + "Jump");
        snd.AddLevelClip("Land" + Version, voiceAddress + "Land");
        foreach (
            string name in (ReadOnlySpan<string>)
                [
                    "ChainLock",
                    "GuitarCrack",
                    "LavaErupt",
                    "LavaFall",
                    "LavaImpact",
                    "LavaMeltdown",
                    "MeltPotStart",
                    "MeltPotSwoosh",
                    "Sticky",
                ]
        )
            snd.AddLevelClip(name, voiceAddress + name);

        // The suffix goes into the clip's name but not into the path: "Turn" with 2 is stored as
        // "Turn2EnemyDazid" and loaded from "Turn2". The lines with an empty suffix are played by
        // their bare names, such as "CommentMelt1".
        void AddVoices(string line, int count, string suffix)
        {
            for (int n = 1; n <= count; n++)
                snd.AddLevelClip($"{line}{n}{suffix}", $"{voiceAddress}{line}{n}");
        }
    }

    /// <summary>Bullets reach him only in play, where his own step takes them; the lava flows on through a pause.</summary>
    public override bool FrameEvent()
    {
        DoHurtControlFrameEvent();
        // He steps the lava himself only during a pause, such as the one StartDive sets.
        if (game.gameStatus == "pause")
            lava?.FrameEvent();
        // Raised before the step, so code that sets time to 0 sees 1 in its next step. That is why
        // the set-up branches test for 1.
        time++;
        CheckHitFlash();
        PanVoice();
        // Chosen before StepStatus so that the step works with this frame's target. In the last
        // stage he goes for the healthiest player and no longer for the closest.
        if (stage == 3)
            player = game.GetHealthiestPlayer();
        else
            TargetClosestPlayer();
        StepStatus();
        return base.FrameEvent();
    }

    public override void Kill()
    {
        base.Kill();
        // Emptied, not set to null, so a loop over them still works, but an indexed read after
        // this point would throw.
        flameFrames = splashFrames = holdingChainFrames = [];
        meltedFrames = [];
        holdingChain.Kill();
        swing.Kill();
        cauldronTop.Kill();
        cauldron.Kill();
        for (int k = 0; k < ChainLinks; k++)
        {
            // Links that already fell into the lava or were removed in BreakAway are null by now,
            // hence the test.
            chain[k]?.Kill();
            chain[k] = null;
        }
        foreach (var ball in fireBall)
            ball.sprite.Kill();
        foreach (var trap in traps)
            trap.Kill();
        // DoStartPlay set this to take over the camera, so it has to be given back when he goes.
        game.objectMoveCam = false;
        ReturnAlarm();
        lava = null;
    }

    /// <summary>Fire does him no harm. On the pot, the bar's armour is the pot: when it is spent, the pot breaks away.</summary>
    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        // Returns before the base call, so fire costs no health and cannot break the pot loose.
        if (kind == "fire")
            return false;
        bool hurt = base.DoGetHurt(kind, damage, dir);
        // Tested after the base has taken the damage. With a start of 1000 the pot breaks at 650
        // or less, and a hit that kills him outright skips the break.
        if (stage == 1 && health <= 0.65f * startHealth && status != "dying")
            BreakAway(kind, damage);
        return hurt;
    }

    /// <summary>Shots that strike the pot spark off it.</summary>
    protected override void ReactToShot(int[] hit)
    {
        // A shot counts as striking the pot when it comes in no higher than 3 units above his own
        // y; higher ones go to the base as hits on him.
        if (latchPresent && hit[Shot.Y] >= y - 3)
        {
            snd.PlayHitMetal(game.PanOf(cauldronTop.x));
            game.effects.AddRichochet(hit[Shot.X], hit[Shot.Y], hit[Shot.Dir]);
            return;
        }
        base.ReactToShot(hit);
    }

    protected override void DoDying()
    {
        // The alarm and the guitar are stopped on the first dying frame, before the base step, and
        // do not wait for Kill.
        if (time == 1)
        {
            ReturnAlarm();
            swing.SetSprite(null);
        }
        base.DoDying();
    }

    /// <summary>
    /// May be called more than once: the source is cleared after it is returned, so when both
    /// DoDying and Kill run, the loop is given back only once.
    /// </summary>
    void ReturnAlarm()
    {
        if (alertSource is not null)
            snd.ReturnEnemyLoop(alertSource);
        alertSource = null;
    }
}
