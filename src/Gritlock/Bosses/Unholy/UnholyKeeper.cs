/*
 * Holds the boss's state, builds his sprites, sounds and frame tables, and steps him. FrameEvent
 * is the way in: by status it runs DoPlay for the fight, DoToRage for the scene between the stages
 * or DoDying, then moves the camera. Within DoPlay, shots are checked before RunPlayStatus steps
 * the present move, whose steps are counted in time. enemyMode decides how damage, hit size and
 * health are worked out. x and y mean a place in the level unless inStands is set, so moves
 * between the two go through EnterStands and LeaveStands.
 */
namespace Gritlock;

/// <summary>
/// The arena boss of the ice rink: a goalie with a hockey stick for a club and a minigun, played to by his crowd. In
/// his first stage he cannot die, and leaves the ice three times to send in the gang; when that stage is spent a
/// helper injects him, and he fights on in a rage until he falls. His coordinator creates and steps him.
/// </summary>
public sealed partial class UnholyKeeper : Enemy2
{
    /// <summary>
    /// Names his sheet under Enemies/ and ends the names of his first stage's hurt lines, so it has
    /// to match the assets.
    /// </summary>
    public const string Version = "EnemyUnholyKeeper";

    /// <summary>The ice, and the walkway in front of the stands; a y below the line between them is up there.</summary>
    public const int IceY = 400;
    public const int UpperY = 336;
    /// <summary>
    /// Lies between the two floors, so OnIce is true at 400 and false at 336.
    /// </summary>
    const int LevelLine = 370;

    /// <summary>Share of the first stage's health that the rage stage starts with.</summary>
    const float RageShare = 0.7f;

    // Frames of the sheet.
    const int HelperFirstFrame = 83;
    const int MinigunSpinFrame = 101;
    const int MinigunFireFrame = 102;
    const int MinigunFlashFrame = 103;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["intro0"] = [2,53, 3,10, 5,54, 3,96, 4,45, 3,8, 0,19, 1,89, 0,8, 3,1000],
        ["intro1"] = [4,51, 3,11, 2,112, 3,11, 5,70, 3,10, 4,55, 3,10, 0,45, 3,14, 2,75, 3,12, 0,12, 1,89, 0,1000],
        ["intro2"] = [3,77, 5,95, 3,11, 2,124, 3,11, 4,1000],
        ["intro3"] = [3,11, 5,65, 3,11, 2,10, 3,10, 5,9, 3,9, 2,98, 3,11, 5,161, 3,1000],
        ["intro4"] = [0,11, 1,67, 0,11, 3,14, 4,23, 3,8, 4,35, 3,8, 4,53, 3,8, 5,53, 3,11, 2,60, 3,11, 4,21, 3,7, 0,7,
            1,23, 0,7, 3,21, 0,7, 1,22, 0,7, 3,19, 3,11, 0,11, 1,182, 0,11, 3,1000],
        ["intro5"] = [5,87, 6,67, 9,11, .. Repeat([7,9, 8,9], 5), 7,1000],
        ["introidle"] = [9,30, 10,5, 11,30, 10,5],
        ["intro6"] = [8,164, 7,9, 8,9, 7,9, 8,9, 7,9, 8,9, 7,9, 8,9, 6,19, 12,1000],
        ["intro7"] = [23,16, 26,7, 27,12, 26,123, 29,11, 28,11, 18,11, 19,11, 43,11, 23,11, 19,11, 18,1000],
        ["intro8"] = [16,9, 17,9, 16,9, 17,9, 16,9, 17,9, 16,9, 17,9, 13,11, 18,11, 19,61, 18,1000],
        ["intro9"] = [32,44, .. Repeat([16,9, 17,9], 6), 16,9, 17,17, .. Repeat([16,9, 17,9], 8), 16,9, 17,9, 13,1000],
        ["gameon"] = [18,10, 19,33, 18,11, .. Repeat([16,9, 17,9], 7), 900],
        ["idle"] = [13,13, 14,13, 15,13, 14,13],
        ["laugh"] = [16,8, 17,8],
        ["turn"] = [18,10, 19,7, 43,7, 23,10, 900],
        ["jumpenter"] = [20,1000],
        ["jump"] = [22,1000],
        ["fall"] = [23,1000],
        ["landingtoshoot1"] = [21,7, 24,1000],
        ["landing"] = [26,7, 27,12, 26,10, 29,17, 28,21, 900],
        ["attack1"] = [33,8, 32,7, 34,7, 35,5, 37,9, 38,10, 39,10, 21,9, 18,11, 900],
        ["dash"] = [28,10, 104,8, 105,8, 104,7, 105,7, 30,6, 31,9, 33,8, 40,22, 41,6, 42,6, 43,10, 44,11, 35,6, 36,4,
            37,6, 36,10, 37,8, 36,10, 37,7, 39,5, 21,7, 18,7, 900],
        ["turnattack"] = [18,10, 19,7, 43,12, 44,9, 35,6, 36,4, 37,6, 36,10, 37,8, 36,10, 37,7, 39,5, 21,7, 18,7, 900],
        ["shoot1enter"] = [18,8, 28,8, 21,7, 24,1000],
        ["shoot1"] = [25,1000],
        ["shoot1exit"] = [24,8, 21,7, 900],
        ["bgjump"] = [12,1000],
        ["bgjumpenter"] = [9,10, 6,1000],
        ["bglanding"] = [6,10, 9,10, 10,10, 8,12, .. Repeat([7,12, 8,12], 7), 7,12, 8,1000],
        ["bgloop"] = [9,12, 10,12, 11,12, 10,12],
        ["bglooplaugh"] = [.. Repeat([7,12, 8,12], 10), 9,10, 6,1000],
        ["death1"] = [28,13, 29,13, .. Repeat([27,34, 26,12], 5), 27,23, 26,10, 27,16, 45,12, 46,14, 129,14, 46,11,
            129,17, 130,13, 129,11, 46,13, 129,15, 130,12, 131,12, 132,10, 133,8, 134,10, 135,8, 136,8, 137,8, 138,6,
            139,8, 140,8, 141,8, 142,10, 143,10, 48,12, 47,10, 48,6, 47,5, 48,6, 47,5, 48,5, 47,5, 48,5, 47,5, 48,6,
            47,5, 48,5, 47,5, 48,4, 47,5, 48,8, 47,9, 48,10, 47,10, 48,8, 47,9, 48,10, 47,14, 48,8, 47,9, 48,10, 51,27,
            50,14, 58,7, 66,8, 107,18, 902],
        ["rorihelpinject"] = [90,44, 91,9, 92,18, 93,9, 94,14, 91,13, 95,14, 109,5, 109,1000],
        ["roriidle"] = [89,13, 95,13],
        ["idle2"] = [49,13, 50,13, 51,13],
        ["idle3"] = [67,18, 68,16, 108,22, 68,12],
        ["turn2shoot"] = [52,15, 54,10, 63,10, 53,1000],
        ["shoot2enter"] = [107,4, 53,1000],
        ["instantshoot2enter"] = [53,1000],
        ["shoot2"] = [54,1000],
        ["shoot2exit"] = [53,12, 107,1000],
        ["shoot3enter"] = [107,4, 55,1000],
        ["instantshoot3enter"] = [55,1000],
        ["shoot3"] = [56,1000],
        ["shoot3exit"] = [55,12, 52,1000],
        ["attack3"] = [107,6, 58,8, 66,7, 63,5, 63,4, 54,1000],
        ["throw"] = [50,10, 51,10, 52,6, 58,6, 106,20, 58,3, 59,2, 61,1000],
        ["aimtofetch"] = [60,10, 57,10, 111,1000],
        ["fetch"] = [69,10, 71,1000],
        ["fetchcrash"] = [72,20, 60,10, 112,1000],
        ["fetchclub"] = [62,10, 64,7, 65,7, 64,7, 65,10, 64,8, 63,10, 902],
        ["dying"] = [78,40, 79,15, 80,12, 81,8, 70,8, 82,10, 110,10, 82,10, 70,12, 82,10, 110,10, 82,10, 70,12, 82,12,
            110,14, 82,16, 70,1000],
    };

    // csharpier-ignore
    static readonly (int Frame, int X, int Y)[] Bubbles =
    [
        (0,-4,-63), (1,-4,-65), (2,-4,-62), (3,-4,-62), (4,-4,-62), (5,-1,-63), (6,12,-53), (7,5,-66), (8,5,-66),
        (9,1,-59), (10,1,-59), (11,1,-59), (12,7,-78), (13,0,-65), (14,0,-65), (15,0,-65), (16,-10,-69),
        (17,-10,-69), (18,2,-62), (19,11,-69), (20,13,-51), (21,3,-58), (22,17,-70), (23,4,-73), (24,13,-45),
        (25,13,-45), (26,13,-45), (27,13,-45), (28,8,-56), (29,14,-50), (30,14,-50), (31,9,-54), (32,4,-66),
        (33,2,-58), (34,-1000,-1000), (35,-1000,-1000), (36,15,-46), (37,15,-46), (38,15,-46), (39,13,-49),
        (40,-3,-65), (41,1,-70), (42,-5,-70), (43,6,-82), (44,6,-82), (45,-2,-60), (46,2,-67), (47,3,-94),
        (48,3,-94), (49,7,-89), (50,7,-89), (51,7,-89), (52,5,-85), (53,6,-82), (54,-2,-83), (55,-4,-66),
        (56,-3,-62), (57,-1,-75), (58,-3,-81), (59,-1000,-1000), (60,3,-77), (61,4,-83), (62,0,-87), (63,-3,-97),
        (64,1,-91), (65,1,-91), (66,1,-87), (67,10,-76), (68,10,-76), (69,9,-77), (70,1,-69), (71,3,-60),
        (72,-6,-67), (78,15,-79), (79,-9,-75), (80,-13,-85), (81,11,-59), (82,39,-18), (104,-1,-57), (105,-1,-57),
        (106,-7,-79), (107,0,-75), (108,12,-74), (110,45,-16), (111,-4,-82), (112,10,-83),
    ];

    /// <summary>
    /// Repeat([7,9, 8,9], 2) gives 7,9, 8,9, 7,9, 8,9; the list is repeated whole, so each frame
    /// stays next to its length.
    /// </summary>
    static int[] Repeat(int[] pairs, int times) => [.. Enumerable.Repeat(pairs, times).SelectMany(pair => pair)];

    /// <summary>
    /// Null once Kill has run, which is why its users test it first.
    /// </summary>
    public UnholySystem? unholySystem;

    /// <summary>1 in the first stage, 2 in the rage.</summary>
    public int enemyMode = 1;

    // What he does next.
    int shootCount = 4;
    int shootVer = 1;
    int bulletVer;
    bool doSlide = true;
    string nextStatus = "";
    int closeCount;
    /// <summary>
    /// Is 1 through the second of two dashes, so that EndDash does not begin a third.
    /// </summary>
    int dashInRow;
    int bigAttackNr;
    readonly int distX = 100,
        distY = 70,
        midY = -30;
    readonly int middleX = 308;

    // The trips to the stands.
    public int enemyReleaseNr;
    /// <summary>
    /// Raised by DoGetHurt, acted on when a dash ends, and lowered once the gang is called in.
    /// </summary>
    public bool releaseEnemies;
    /// <summary>
    /// Height of a leap, 0 to 200 and back, which the jumps take off the y of their ground path.
    /// </summary>
    readonly Easing jumpEase = new(0);

    /// <summary>His sprite stands among the front row of fans, and his place is measured from the first of them.</summary>
    public bool inStands;

    // The camera.
    bool doCam;
    readonly Easing camEaseX = new(0),
        camEaseY = new(0);
    /// <summary>
    /// How far the camera follows him, from 0 to 1; DoGameCam moves it 0.01 a step toward
    /// camToPart.
    /// </summary>
    float camPart;
    int camToPart = 1;
    /// <summary>
    /// lastX is the x that the camera looks at; it stays put while camToPart is 0, unless an
    /// instant position is asked for.
    /// </summary>
    float lastX,
        smoothCamX,
        smoothCamY;

    // The gang member who injects him between the stages.
    public SpriteObject? helper;
    string helperStatus = "run";
    int helperTime,
        helperFrame = -1;
    float helperSpeedX;

    readonly Sprite?[] debris1,
        debris2,
        debris3;

    public UnholyKeeper(Main main, UnholySystem unholySystem)
    {
        SetEnemyVars(main, 300, 315, Version, "unholy keeper", isBoss: true, hurtCount: 4, armorPercent: 0, 60);
        SetHurtControl(128);
        SetTellEnemiesMyHealth(false);
        dontDie = true;
        BossCamCenterY = -60;
        this.unholySystem = unholySystem;
        SetEmoticonVars(0, -70);

        AddAnims(Anims);
        // Each frame has its own place for the speech bubble, so that it keeps by him from pose to
        // pose; frames with -1000 send it out of view.
        foreach (var (frame, bubbleX, bubbleY) in Bubbles)
            emoPos[frame] = new Vector2(bubbleX, bubbleY);
        SetAnim("intro0");
        animate = true;
        SetDir(1, force: true);
        enemy.SetPos(x, y - yOffset);
        enemy.SetLayer(Layers.Enemies3);
        enemy.SetActive(true);

        status = PLAY;
        playStatus = "start";
        time = 0;

        helper = new SpriteObject(main, "helper", Frame(HelperFirstFrame), 290, IceY, gfx.levelSprite, Layers.Enemies2);
        helper.SetVisible(false);
        minigun = new SpriteObject(
            main,
            "minigun",
            Frame(MinigunFireFrame),
            0,
            0,
            gfx.levelSprite,
            Layers.Enemies1,
            order: 4
        );
        minigun.SetVisible(false);
        SetHitSize(15, 15, 64, 0);

        var arena = gfx.GetLevelGfx(UnholyCrowd.Sheet);
        cameraFlashSprites = [.. ((int[])[4, 5, 6, 3]).Select(frame => gfx.FrameOf(arena, UnholyCrowd.Sheet, frame))];
        debris1 = Frames(114, 116);
        debris2 = Frames(117, 122);
        debris3 = Frames(123, 128);

        // Swaps keep each of 1 to 4 in the array once, so his three trips have different lines, in
        // an order that chance decides.
        for (int i = 0; i < UnholyCommentArray.Length; i++)
        {
            int j = Random.Range(0, UnholyCommentArray.Length);
            (UnholyCommentArray[i], UnholyCommentArray[j]) = (UnholyCommentArray[j], UnholyCommentArray[i]);
        }
        AddClips();
    }

    Sprite? Frame(int frame) => gfx.FrameOf(frames, "Enemies/" + Version, frame);

    Sprite?[] Frames(int first, int last) => [.. Enumerable.Range(first, last - first + 1).Select(Frame)];

    /// <summary>
    /// Ties the short ids that the Play methods ask for to their sound files. A new line for him
    /// needs an entry here or in VoiceSeries before a method asks for it.
    /// </summary>
    void AddClips()
    {
        foreach (string clip in (string[])["MinigunStart", "MinigunLoop", "MinigunStop"])
            snd.AddLevelClip(clip, "Audio/Weapons/" + clip);
        foreach (
            string clip in (string[])
                [
                    "StaffSwing",
                    "StaffThrow",
                    "StaffImpact",
                    "StaffPull",
                    "UnholyInject",
                    "UnholyDash",
                    "UnholyLanding",
                    "UnholyWallCrash",
                    "UnholyCrowdCheer",
                    "UnholyCrowdBoo",
                ]
        )
            snd.AddLevelClip(clip, "Audio/Enemies/UnholyKeeper/" + clip);
        foreach (
            string clip in (string[])
                [
                    "UnholyAttack1",
                    "UnholyAttack2",
                    "UnholyAttack3",
                    "UnholyGrow",
                    "UnholyBigBreathing",
                    "UnholyKnockedOut",
                ]
        )
            snd.AddLevelClip(clip, voiceAddress + clip);
        foreach (var (line, first, last) in VoiceSeries)
        {
            // Both bounds count, so ("UnholyBoast", 1, 5) registers UnholyBoast1 to UnholyBoast5.
            for (int n = first; n <= last; n++)
                snd.AddLevelClip($"{line}{n}", $"{voiceAddress}{line}{n}");
        }
        AddPlayerLine(game.player, "P1_PlayerComment", "Unholy1");
        AddPlayerLine(game.player, "P1_Unholy2", "Unholy2");
        if (main.gameData.players == 2)
            AddPlayerLine(game.playerB, "P2_Unholy2", "Unholy2");
    }

    /// <summary>
    /// These ranges must agree with the counters that choose the numbers: PreAttackSpeech goes from
    /// 2 to 10, PreLaughSpeech from 1 to 9, and the random charge line is 1 or 2.
    /// </summary>
    static readonly (string Line, int First, int Last)[] VoiceSeries =
    [
        ("UnholyBoast", 1, 5),
        ("UnholyPreAttack", 2, 10),
        ("UnholyPrelaugh", 1, 9),
        ("UnholyAway", 1, 4),
        ("UnholyReturn", 1, 4),
        ("UnholyCharge", 1, 2),
        ("UnholyBigCharge", 1, 2),
        ("UnholyBigAttack", 1, 4),
        ("HurtBig", 1, 3),
    ];

    void AddPlayerLine(Player hunter, string id, string file) =>
        snd.AddLevelClip(id, $"Audio/Player/{hunter.character}/Comments/Cutscenes/{file}");

    bool OnIce => y > LevelLine;

    /// <summary>
    /// Seconds on the game's clock, for the pauses between lines and cheers; moves are counted in
    /// steps by time instead.
    /// </summary>
    float Now => main.Runtime.Clock.Seconds;

    void PlayPanned(string clip) => snd.PlayLevelGameSound(clip, SoundX, 1);

    /// <summary>
    /// The 0 stands where PlayPanned gives SoundX, so the sound does not follow his place.
    /// </summary>
    void PlayCentred(string clip) => snd.PlayLevelGameSound(clip, 0, 1);

    public override void Kill()
    {
        base.Kill();
        // Later calls find null here and in the two sprites, and skip them.
        unholySystem = null;
        helper?.Kill();
        helper = null;
        minigun?.Kill();
        minigun = null;
    }

    public override void StartFromCheckpoint() { }

    public override void ChangedPlayerNumber(int count)
    {
        base.ChangedPlayerNumber(count);
        // A second hunter who joins during the fight needs a line on hand for SayRageLine.
        if (count == 2)
            AddPlayerLine(game.playerB, "P2_Unholy2", "Unholy2");
    }

    /// <summary>In the rage his health is measured against his rage stage's full share, whoever joins or leaves.</summary>
    public override void UpdateMaxHp()
    {
        if (enemyMode != 2)
        {
            base.UpdateMaxHp();
            return;
        }
        int first = (int)(main.gameValues.GetEnemyHP("UnholyKeeper", game.AllPlayersAlive()) * healthModifier);
        int full = (int)(first * RageShare);
        // Keeps the same share of health: with 2000 for the first stage, full is 1400, so 350 of
        // an old 700 becomes 700. The cast to float keeps the division from dropping to 0.
        health = (int)MathF.Round((float)health / startHealth * full);
        startHealth = full;
        startHealthToAttack = full / 20;
        // Only lowered here, to fit a smaller share; a count already below it is kept.
        healthToAttack = Math.Min(healthToAttack, startHealthToAttack);
    }

    public override bool FrameEvent()
    {
        DoHurtControlFrameEvent();
        switch (status)
        {
            case PLAY:
                DoPlay();
                break;
            case "torage":
                DoToRage();
                break;
            case "dying":
                DoDying();
                break;
        }
        // The camera comes after the move, so that it uses his new x; when he is dying it is left
        // alone here.
        if (status != "dying")
        {
            if (doCam)
                DoCam();
            else
                DoGameCam();
        }
        return base.FrameEvent();
    }

    protected override void DoPlay()
    {
        time++;
        CheckHitFlash();
        // Chosen afresh each step, before the shots and the move, as the move and the kick look to
        // this hunter.
        player = game.GetClosestPlayer(x, y);
        // When a shot takes the last of his health, time is set back and the move isn't stepped,
        // so it stands where it was.
        if (canBeHurt && CheckShot() && health < 1)
            time--;
        else
            RunPlayStatus();

        CheckKick();
        UpdateAnim();
        enemyHealthbar.BossFrameEvent();
        // Needs the frame that UpdateAnim has just chosen and the x of this step's move to lay the
        // barrels right.
        DoMinigun();
        if (doCheer)
            DoCheer();
    }

    /// <summary>A hunter who walks into him is kicked away.</summary>
    void CheckKick()
    {
        // A shot or the move may have changed status in this same step; then no kick is given.
        if (status != PLAY || !CheckCloseAttack(30, 30, -26))
            return;
        // Set 10 beyond the hunter, on the side away from him: with him at 300, a hunter at 320
        // gives 330 and one at 290 gives 280.
        float kickX = player.locX > x ? player.locX + 10 : player.locX - 10;
        game.DoBeHurt(new Hurt.Melee("silentkick", kickX, player.locY - 20, 2, -2, null));
    }

    public override void UpdateAnim()
    {
        base.UpdateAnim();
        // Low poses get a smaller height. Frame 50 is not listed, so it gives 87 in the rage,
        // while 55 gives 64 in either stage.
        int top = animFrameNr switch
        {
            20 or 21 or (>= 24 and <= 27) or 30 or 31 or (>= 35 and <= 39) => 50,
            22 => 89,
            23 => 74,
            104 or 105 => 57,
            55 or 56 or 67 or 68 or 70 or 71 or 72 or 108 => 64,
            _ => enemyMode == 2 ? 87 : 64,
        };
        SetHitSize(15, 15, top, 0);
    }

    public void IntroEvent() => UpdateAnim();

    /// <summary>Places his sprite at his place, in the level or among the fans.</summary>
    void PlaceSprite() => enemy.SetPos(x, y - yOffset);

    void SetLayers(string layer)
    {
        // The barrels change layer with him, or they would be drawn apart from his body.
        enemy.SetLayer(layer);
        minigun?.SetLayer(layer);
    }

    /// <summary>His sprite goes back to the level from among the fans, where he stands at the same place on screen.</summary>
    void LeaveStands()
    {
        // A call when he is already in the level changes nothing, so StartJumpToRage need not ask
        // first.
        if (!inStands)
            return;
        var fan = unholySystem?.crowd?.GetFrontCrowdTransform();
        var offset = fan?.LocalPosition ?? Vector2.Zero;
        // Adds the first fan's place to his own to get the level place; y is subtracted because
        // the fan's local y runs the other way. With the fan at y -300 and him at -5, he comes to
        // 295.
        x += offset.X;
        y -= offset.Y;
        enemy.SetParent(gfx.levelSprite, keepDir: true);
        inStands = false;
        PlaceSprite();
    }

    void EnterStands()
    {
        // Without a crowd he stays in the level and inStands stays false, so LeaveStands has
        // nothing to undo.
        if (unholySystem?.crowd is not { } crowd)
            return;
        enemy.SetParent(crowd.GetFrontCrowdTransform(), keepDir: true);
        inStands = true;
    }

    // The fight camera.

    void DoGameCam()
    {
        if (camToPart == 1 && camPart < 1)
            camPart = MathF.Min(camPart + 0.01f, 1);
        else if (camToPart == 0 && camPart > 0)
            camPart = MathF.Max(camPart - 0.01f, 0);
        var target = GetCamPos(instant: false);
        game.camX = target.X + game.camBoingX.FrameEvent();
        game.camY = target.Y + game.camBoingY.FrameEvent();
    }

    void DoCam()
    {
        game.camX = camEaseX.FrameEvent() + game.camBoingX.FrameEvent();
        game.camY = camEaseY.FrameEvent() + game.camBoingY.FrameEvent();
    }

    protected override Vector2 GetCamPos(bool instant)
    {
        // While camToPart is 0 his x isn't followed, so the view isn't dragged along on his leaps.
        if (camToPart == 1)
            lastX = Game.LimitSmoothTo(3 * myRes, lastX, x, 20, 0.2f);
        camPos = game.GetCamValues(0, lastX, 500, part: camPart * 0.94f, partY: 0);
        smoothCamX = Game.SmoothTo(smoothCamX, camPos.X, 8, 0.2f);
        smoothCamY = Game.SmoothTo(smoothCamY, camPos.Y, 8, 0.2f);
        smoothCamPos = new Vector2(smoothCamX, smoothCamY);
        if (!instant)
            return smoothCamPos;
        // An instant call sets the smoothed values to the target too, so the following camera
        // carries on from there without a slide.
        lastX = x;
        camPos = game.GetCamValues(0, lastX, 500, part: camPart * 0.94f, partY: 0);
        (smoothCamX, smoothCamY) = (camPos.X, camPos.Y);
        smoothCamPos = camPos;
        return camPos;
    }

    /// <summary>The position that the fight's camera would take now, at once.</summary>
    protected override void DoDying()
    {
        // Holds for the first step alone, as long as time is 0 when status becomes "dying"; the
        // chant and the barrels stop before the base class takes over.
        if (time++ == 0)
        {
            unholySystem?.crowd?.StopChant();
            StopMiniGun();
        }
        base.DoDying();
    }
}
