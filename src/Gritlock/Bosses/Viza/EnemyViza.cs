/*
 * Holds the state of the whole fight and its order within a frame, from set-up to clean-up.
 * FrameEvent moves the scenery, steps the snake that snakeOn selects, then steps her own state; in
 * play, DoPlay passes to DoPlayStatus, where playStatus picks the step. DoGetHurt ends her part at
 * half health: it sets stageNr to 1 and starts the states tobigsnake and snakeintro, the second of
 * which switches on the big snake. The snakes then draw on the same health field, so health,
 * stageNr and snakeOn tie the two halves of the fight together.
 */
namespace Gritlock;

/// <summary>
/// The bounty of the casino: Viza runs, jumps and teleports over the three floors of her hall, fires her twin blasters,
/// kicks and slithers at the hunters as a small snake. Her VR figure stands beside the fight and speaks for her; her
/// bike waits, parked, in the background. Past half her health she gives the fight to her snakes: the big one that
/// tunnels through the walls of her hall, then the one that stands at its end, both of which bleed her health.
/// </summary>
public sealed partial class EnemyViza : Enemy2
{
    const int VrFirstFrame = 175;
    /// <summary>
    /// The doors are built on this frame and DoCoverDoor moves them on to 200, the shut one, so
    /// these six frames must stay in a row on the sheet.
    /// </summary>
    const int CoverDoorFrame = 195;
    const int StartY = 253;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["intro"] = [42,10, 41,10, 42,10, 41,10, 42,10, 41,10, 42,10, 41,10, 42,10, 41,10, 42,10, 41,10, 42,10, 41,10,
                     42,10, 41,10, 42,10, 41,10, 42,10, 43,10, -1,18, 45,7, 44,90, 45,8, -1,12, 47,7, 930,1000],
        ["introidle"] = [22,10, 23,10, 46,10, 48,10, 55,10],
        ["vridle"] = [175,10, 176,10, 175,10, 176,10, 177,10, 178,5, 177,5, 178,2, 177,2, 178,2, 177,2, 175,6, 179,30,
                      175,10, 176,10, 175,10, 176,6, 177,6, 178,20, 176,8],
        ["idle"] = [7,10, 8,10, 9,10, 10,10],
        ["run"] = [0,5, 1,5, 2,5, 4,5, 5,5, 3,5],
        ["jump"] = [11,1000],
        ["jumpdown"] = [40,1000],
        ["closeattack"] = [36,10, 37,10, 38,6, 39,1000],
        ["aim"] = [12,4, 13,4, 14,3, 15,3, 16,3, 17,1000],
        ["shoot"] = [18,4, 19,6, 20,4, 21,6],
        ["returnaim"] = [16,3, 15,3, 14,3, 13,3, 12,6, 900,1000],
        ["cover"] = [12,6, 6,1000],
        ["tosnake"] = [47,6, 48,6, 49,6, 50,6, 51,6, 52,6, 53,1000],
        ["snake"] = [56,5, 57,5, 58,5, 59,5],
        ["snakeaim"] = [53,1000],
        ["snakefly"] = [60,1000],
        ["snakeend"] = [61,5, 63,5, 62,4, 64,4, 65,4, -1,1000],
        ["telout"] = [36,5, 24,5, 25,5, 26,5, 27,5, 28,5, 29,5, 30,5, -1,1000],
        ["telin"] = [30,5, 29,5, 28,5, 27,5, 26,5, 25,5, 24,5, 40,4, 12,5, 900,1000],
        ["hurt"] = [31,1000],
        ["turn"] = [12,1000],
        ["vizadying"] = [31,50, 32,8, 33,8, 34,8, 35,8, -1,1000],
        ["dying"] = [175,6, 180,6, 181,5, 182,5, 183,5, 184,5, 185,5, 182,5, 183,5, 184,5, 185,5, 182,5, 184,5, 182,5,
                     185,5, 184,5, 183,5, 184,5, 185,5, 186,8, 187,8, 188,8, 186,8, 187,8, 188,8, 186,10, 189,12, 188,6,
                     190,5, 191,1000],
        ["telkick"] = [30,5, 29,5, 28,5, 27,5, 26,5, 25,5, 24,5, 23,5, 23,5, 23,5, 23,5, 36,5, 36,5, 37,5, 37,5, 38,5,
                       39,5, 40,4, 24,5, 25,5, 26,5, 27,5, 28,5, 29,5, 30,5],
        ["vidle"] = [66,8, 67,8, 68,8, 69,8],
        ["vturn"] = [70,8, 71,4, 72,6, 71,4, 70,4, 931,1000],
        ["vtoshoot"] = [73,1000],
        ["vshoot"] = [75,5, 74,5],
        ["v2toshoot"] = [82,5, 83,5, 84,1000],
        ["v2shoot"] = [85,3, 84,3],
        ["v2endshoot"] = [83,5, 82,5, 931,1000],
        ["vdash"] = [94,1000],
        ["vslide"] = [92,1000],
        ["vendslide"] = [93,1000],
        ["vblast"] = [73,5, 75,1000],
        ["vintro"] = [93,8, 82,16, 931,1000],
    };

    // The clips that are voiced in her own folder under the same name as their id.
    static readonly string[] OwnClips =
    [
        "SnakeLoop",
        "TeleportIntro",
        "BikeIntro",
        "BikeLoop",
        "BigSnakeAppear1",
        "BigSnakeAppear2",
        "BigSnakeEnter",
        "BigSnakeCrawl",
        "SnakeAppearDoor",
        "BigSnakeAttack",
        "BlueSphere",
        "BlueShot",
        "BlueSweep",
        "BlueHit",
        "MaelstromStart",
        "MaelstromLoop",
        "MaelstromEnd",
        "MaelstromHit",
        "RedSphere",
        "RedShot",
        "RedSweep",
        "RedHit",
        "BigSnakeLoop",
        "BigSnakeDying",
        "VizaDying",
        "CommentBike1",
        "CommentBike2",
    ];

    // Her bike's own sounds, which its ride through the hall plays.
    static readonly string[] BikeClips =
    [
        "BikeThrottle1",
        "BikeThrottle2",
        "BikeThrottle3",
        "BikeAccelerate1",
        "BikeAccelerate2",
        "BikeSweep",
        "BikeLaserLoop",
        "BikeLaserEnd",
    ];

    // The six cover spots of the lower floor that the doors close before the big snake comes.
    static readonly int[] CoverSpotsX = [2824, 2840, 2856, 3096, 3112, 3128];
    const int CoverSpotsY = 336;

    /// <summary>
    /// 0 while she fights herself, 1 from the hit that would take her to half health, 2 once
    /// StartSnake2 has run. It also sets the share of a snake's wound that she takes, so it must
    /// change before the next snake can be hit.
    /// </summary>
    int stageNr;
    /// <summary>
    /// Built with her and set to null by Kill, so every use has to allow for null.
    /// </summary>
    EnemyVizaSnake? snake;
    EnemyVizaSnake2? snake2;

    /// <summary>The snake she steps: 0 none, 1 the big one, 2 the standing one.</summary>
    int snakeOn;
    readonly SpriteObject vrViza;
    /// <summary>
    /// Pairs of frame and duration, as in Anims.
    /// </summary>
    readonly int[] vrAnimArray;
    /// <summary>
    /// vrFrame counts pairs, not places in the array; vrMax is the number of pairs, and vrTime the
    /// steps left for the present one.
    /// </summary>
    int vrFrame,
        vrMax,
        vrTime;
    readonly SpriteObject coverDoor,
        coverDoor2;

    /// <summary>x of the middle of the fight area.</summary>
    internal readonly int middleX = 2982;

    // The parked bike drifts with the camera and rocks on two springs that never settle.
    readonly SpriteObject vehicle;
    readonly float vehicleX = 3738,
        vehicleY = 200;
    /// <summary>
    /// Cleared by Kill, so that FrameEvent no longer moves a bike whose sprite has been killed.
    /// </summary>
    bool goVehicle = true;
    int vTime;
    /// <summary>
    /// The springs give offsets, not places: DoVehicle divides this one by 10 and the vertical one
    /// by 3 before adding them to the bike's position.
    /// </summary>
    readonly Boing vBoingX = new(0.0003f, 1);
    readonly Boing vBoingY = new(0.001f, 1);

    /// <summary>
    /// The order matters: AddAnims has to come before SetAnim and before vridle is read from anims,
    /// and the parked bike is made before its springs are first used.
    /// </summary>
    public EnemyViza(Main main)
    {
        SetEnemyVars(main, 3100, 272, VizaSheet.Version, hurtCount: 2, healthbarY: 60);
        SetHurtControl(160);
        SetIntroCenterDiff(-110, 0);
        SetIntroMoveIn(-60, -60, 0, 0);
        landOnDeath = false;
        tellEnemiesMyHealth = false;
        SetPos(x, StartY);
        SetEmoticonVars(-2, -25);
        SetArena();
        blinkKill = false;
        // Emoticons sit ten further left on frames 41 to 43, which the intro clip alternates
        // between.
        for (int frame = 0; frame <= 229; frame++)
            emoPos[frame] = new Vector2(frame is 41 or 42 or 43 ? -12 : -2, -25);

        AddClips();
        AddAnims(Anims);

        status = "waitEntrance";
        playStatus = "idle";
        SetAnim("intro");
        SetDir(-1);
        SetHitSize(10, 10, 40, 0);

        vehicle = new SpriteObject(
            main,
            "vehicle",
            Frame(VizaSheet.ParkedBike),
            vehicleX,
            vehicleY,
            gfx.levelSprite,
            Layers.Enemies3
        );
        vBoingX.Start(40);
        vBoingY.Start(9);
        enemyHealthbar.UpdateHealthbarVersion(6);
        sinceSnakeTime = main.Runtime.Clock.Seconds;
        // True only when both comments have been heard; one flag alone leaves it false.
        playerCommentPlayed =
            game.levelPersistentFlags.Contains("VizaSpecialComment1")
            && game.levelPersistentFlags.Contains("VizaSpecialComment2");
        // The snakes receive this object while vrViza and the two doors are still unset, so their
        // constructors must not read VrFigure.
        snake = new EnemyVizaSnake(main, this);
        snake2 = new EnemyVizaSnake2(main, this);

        vrViza = new SpriteObject(
            main,
            "vr",
            Frame(VrFirstFrame),
            3084,
            StartY,
            gfx.levelSprite,
            Layers.Level,
            order: 100,
            active: false
        );
        vrAnimArray = anims["vridle"];
        // Two numbers make one step of the loop, so the forty in vridle give twenty steps; the
        // first duration is loaded by hand because DoVrViza loads one only when it moves on.
        vrMax = vrAnimArray.Length / 2;
        vrTime = vrAnimArray[1];
        coverDoor = NewCoverDoor("coverdoor", 2807);
        coverDoor2 = NewCoverDoor("coverdoor2", 3079);
    }

    /// <summary>
    /// Doors start hidden on their open frame; DoSnakeIntro shows them when their turn comes.
    /// </summary>
    SpriteObject NewCoverDoor(string name, float atX) =>
        new(main, name, Frame(CoverDoorFrame), atX, 286, gfx.levelSprite, Layers.Level, order: 10, active: false);

    Sprite? Frame(int frame) => gfx.FrameOf(frames, VizaSheet.Address, frame);

    /// <summary>
    /// Ids are what the play calls use, names are the files in her voice folder. Files with general
    /// names such as Kick1 get an id with her name in front, while those in OwnClips and BikeClips
    /// keep one name for both.
    /// </summary>
    void AddClips()
    {
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");
        snd.AddLevelClipsFromId(HunterWeapons.Blaster.Name);
        for (int n = 1; n <= 8; n++)
            AddVoice($"VizaComment{n}", $"Comment{n}");
        for (int n = 1; n <= 4; n++)
        {
            AddVoice($"CommentSnakeA{n}", $"CommentSnakeA{n}");
            AddVoice($"VizaKick{n}", $"Kick{n}");
            AddVoice($"VizaAttack{n}", $"Attack{n}");
        }
        for (int n = 1; n <= 6; n++)
            AddVoice($"CommentSnakeB{n}", $"CommentSnakeB{n}");
        AddVoice("Appear" + enemyVersion, "Appear");
        AddVoice("Disappear" + enemyVersion, "Disappear");
        foreach (string id in OwnClips)
            AddVoice(id, id);
        AddVoice("VizaIntroA", "IntroA");
        AddVoice("VizaIntroB", "IntroB");
        foreach (string id in BikeClips)
            AddVoice(id, id);

        void AddVoice(string id, string name) => snd.AddLevelClip(id, voiceAddress + name);
    }

    internal int StageNr => stageNr;

    internal SpriteObject VrFigure => vrViza;

    internal SpriteObject Vehicle => vehicle;

    internal EnemyVizaSnake? BigSnake => snake;

    internal EnemyVizaSnake2? StandingSnake => snake2;

    internal int SnakeOn => snakeOn;

    /// <summary>
    /// A fraction from 0 to 1, not a percentage. The cast comes before the division, since dividing
    /// the whole numbers would give 0 for anything below full health.
    /// </summary>
    public float GetHealthPercentage() => (float)health / startHealth;

    /// <summary>
    /// She can be hurt from here on, but her own sprite stays hidden and the figure stands in the
    /// hall until DoIntro or DoStartPlay shows her.
    /// </summary>
    public override void ActivateObject()
    {
        base.ActivateObject();
        SetCanBeHurt(true);
        SetPos(3100, StartY);
        enemy.SetActive(false);
        vrViza.SetActive(true);
    }

    /// <summary>
    /// The snake is stepped before her own state, so the one that DoSnakeIntro switches on takes
    /// its first step in the next frame.
    /// </summary>
    public override bool FrameEvent()
    {
        StartStep();
        if (goVehicle)
            DoVehicle();
        DoVrViza();
        if (snakeOn == 1)
            snake?.DoFrameEvent();
        else if (snakeOn == 2)
            snake2?.DoFrameEvent();
        StepStatus();
        return base.FrameEvent();
    }

    /// <summary>
    /// snakeOn goes to 0 and the snakes to null, so a later frame steps neither and a second call
    /// does not kill them twice. The camera's extra offset is put back to 0 here so that it does
    /// not outlast the fight.
    /// </summary>
    public override void Kill()
    {
        snakeOn = 0;
        snake?.Kill();
        snake = null;
        snake2?.Kill();
        snake2 = null;
        vehicle.Kill();
        goVehicle = false;
        game.camExtraX = 0;
        base.Kill();
        SetCanBeHurt(false);
        vrViza.Kill();
        coverDoor.Kill();
        coverDoor2.Kill();
    }

    /// <summary>
    /// The codes stand where a frame number would in Anims: intro closes with 930, while vturn,
    /// v2endshoot and vintro close with 931, and each leads into an idle loop.
    /// </summary>
    protected override void ControlFromAnim(int code)
    {
        if (code == 930)
            SetAnim("introidle");
        else if (code == 931)
            SetAnim("vidle");
    }

    /// <summary>
    /// The cues below run only if the status is still intro after the base step. They hang on exact
    /// values of time, so a count that is jumped over loses its cue.
    /// </summary>
    protected override void DoIntro()
    {
        base.DoIntro();
        if (status != "intro")
            return;
        switch (time)
        {
            case 1:
                game.EventCallPlayObjects("thunderstop");
                break;
            case 202:
                enemy.SetActive(true);
                SetPos(3110, 272);
                snd.PlayLevelGameSound("TeleportIntro", 0, 1);
                break;
            case 310:
                // The intro line comes from the figure, not from her.
                voice?.ReplaceGameObject(vrViza.sprite);
                voice?.Start(180);
                break;
        }
    }

    /// <summary>
    /// Shows her, places her, stops the thunder and moves the voice to the figure again, so play
    /// starts from the same state even if the intro ended before its cues. The waits for teleport,
    /// cover and comments all count from this moment.
    /// </summary>
    protected override void DoStartPlay()
    {
        enemy.SetActive(true);
        UpdateAnim();
        status = PLAY;
        SetPos(3100, 272);
        SetDir(-1, force: true);
        StartRun();
        float now = main.Runtime.Clock.Seconds;
        lastTeleport = lastCover = commentTime = now;
        game.EventCallPlayObjects("thunderstop");
        voice?.ReplaceGameObject(vrViza.sprite);
    }

    /// <summary>
    /// When a shot has left her below 1 health, the step of the present state is skipped for this
    /// frame.
    /// </summary>
    protected override void DoPlay()
    {
        DoKickVoice();
        if (CheckShot() && health < 1)
            time--;
        else
            DoPlayStatus();
        base.DoPlay();
    }

    /// <summary>
    /// The state bigsnake, set at the end of DoSnakeIntro, has no case here: from then on she does
    /// nothing herself and the snake stepped in FrameEvent acts for her.
    /// </summary>
    void DoPlayStatus()
    {
        switch (playStatus)
        {
            case "run":
                DoRun();
                break;
            case "jump":
                DoJump();
                break;
            case "turn":
                DoTurn();
                break;
            case "closeattack":
                DoCloseAttack();
                break;
            case "shoot":
                DoShoot();
                break;
            case "telout":
                DoTelOut();
                break;
            case "telin":
                DoTelIn();
                break;
            case "cover":
                DoCover();
                break;
            case "snake":
                DoSnake();
                break;
            case "tosnake":
                DoToSnake();
                break;
            case "snakeattack":
                DoSnakeAttack();
                break;
            case "waitenemies":
                DoWaitEnemies();
                break;
            case "tobigsnake":
                DoToBigSnake();
                break;
            case "snakeintro":
                DoSnakeIntro();
                break;
        }
    }

    /// <summary>Her kick lands, and a moment later she gloats about it: the first line once, the other three in turn.</summary>
    void DoKickVoice()
    {
        // The count passes this test only in the step that takes it from 1 to 0. If she or a
        // player is speaking just then, the line is dropped, not put off.
        if (talkKick <= 0 || --talkKick > 0 || VoiceIsPlaying || snd.PlayerVoiceIsPlaying())
            return;
        // From 0 the numbers run 1, 2, 3, 4, 2, 3, 4.
        kickNr = kickNr >= 4 ? 2 : kickNr + 1;
        PlayVoice($"VizaKick{kickNr}", showBubble: true);
        commentTime = main.Runtime.Clock.Seconds;
    }

    internal bool VoiceIsPlaying => voice?.IsPlaying() == true;

    /// <summary>
    /// Returning true without calling the base method means that the hit is accepted but costs no
    /// health; both turning points of the first stage work this way.
    /// </summary>
    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (status is "killed" or "dying")
            return false;
        // Health is read before this hit is taken off, so the hit that crosses 70 percent still
        // counts and it is the next one that sends her away.
        if (stageNr == 0 && !enemiesSent && health < 0.7f * startHealth)
        {
            // Hurt enough, she calls her gang in: the hit only sends her away.
            StartTeleport();
            return true;
        }
        // The hit that would reach half is not subtracted; DoToBigSnake later sets health to
        // exactly half, however heavy the hit was. Burning and hit effects are cleared because
        // they would otherwise run on into the change.
        if (stageNr == 0 && health - damage <= 0.5f * startHealth)
        {
            stageNr = 1;
            SetCanBeHurt(false);
            StopBurning();
            flameTime = 0;
            hitInt = bzzLength = bzzTime = 0;
            StartToBigSnake();
            enemyHealthbar.Show(0, x, y - 60, hit: true);
            return true;
        }
        bool counted = base.DoGetHurt(kind, damage, 0);
        if (stageNr == 0)
        {
            // The bar covers only the upper half of her health: with 1000 at the start, 750 shows
            // as 0.5 and 500 as empty.
            float half = startHealth / 2f;
            enemyHealthbar.Show(Math.Clamp((health - startHealth / 2) / half, 0, 1), x, y - 60, hit: true);
        }
        return counted;
    }

    /// <summary>
    /// Being hit on the run sets her last shot six seconds back, so the time since it already reads
    /// as six seconds.
    /// </summary>
    protected override void ReactFromHurt(string kind, int damage)
    {
        hurtSinceTeleport += damage;
        if (playStatus == "run")
            lastShoot = main.Runtime.Clock.Seconds - 6;
    }

    /// <summary>The parked bike drifts by a fifth of the camera's offset from its rest, and rocks on its springs.</summary>
    void DoVehicle()
    {
        int res = game.myRes;
        // The middle of the screen, divided by the resolution factor to bring it to the same units
        // as the bike's place.
        float centerX = (game.camX + gfx.screenWidth / 2) / res;
        float centerY = (game.camY + gfx.screenHeight / 2) / res;
        float springX = vBoingX.FrameEvent();
        float springY = vBoingY.FrameEvent();
        // With the camera's middle at 3238, 500 left of the rest point, the bike is drawn 100 to
        // the left, at 3638, before the spring is added. The vertical drift is subtracted, so it
        // goes against the camera.
        vehicle.SetPos(
            vehicleX + (centerX - vehicleX) * 0.2f + springX / 10,
            vehicleY - (centerY - vehicleY) * 0.2f + springY / 3
        );
        // Two frames, fourteen steps each.
        vTime++;
        if (vTime == 14)
            vehicle.SetSprite(Frame(VizaSheet.ParkedBike + 1));
        if (vTime >= 28)
        {
            vehicle.SetSprite(Frame(VizaSheet.ParkedBike));
            vTime = 0;
        }
    }

    /// <summary>The figure loops its own idle whatever she does.</summary>
    void DoVrViza()
    {
        // The value is tested before it is lowered, so a duration of 10 holds the frame for
        // exactly ten steps.
        if (vrTime-- > 1)
            return;
        if (++vrFrame >= vrMax)
            vrFrame = 0;
        vrTime = vrAnimArray[vrFrame * 2 + 1];
        vrViza.SetSprite(Frame(vrAnim(vrFrame)));
    }

    int vrAnim(int frame) => vrAnimArray[frame * 2];

    /// <summary>
    /// She counts as in cover from here, and SetCanBeHurt(false) has already been called by
    /// DoGetHurt, so nothing should start this state without doing the same.
    /// </summary>
    void StartToBigSnake()
    {
        SetAnimAndStatus("vizadying", "tobigsnake");
        InCover = true;
        snd.PlayLevelGameSound("VizaDying", x - game.GetPlayerCenterX(), 1);
    }

    void DoToBigSnake()
    {
        enemyHealthbar.Show(0, x, y - 60, hit: true);
        // While a voice is still playing, time is set back to 100 and the test comes round again
        // at 120, so her line never cuts another short and the change waits for it.
        if (time == 120)
        {
            if (VoiceIsPlaying)
                time = 100;
            else
                PlayVoice("VizaIntroA", showBubble: true);
        }
        if (time >= 240)
        {
            enemy.SetActive(false);
            snake?.StartSnakeSound();
            SetAnimAndStatus("vizadying", "snakeintro");
            // Whole-number division comes first, so the score added is about half her starting
            // health, rounded down to a multiple of ten: 1050 gives 52 times 10, which is 520.
            health = startHealth / 2;
            score.remainingScore += startHealth / 20 * 10;
        }
    }

    /// <summary>The big snake's entrance: the doors shut the lower floor's cover, and her bar fills again.</summary>
    void DoSnakeIntro()
    {
        // This state counts two a frame.
        int c = ++time;

        // The hall shakes as the snake comes, swelling to the count of 250 and dying away after it.
        float shake = snake?.camShake.FrameEvent() ?? 0;
        // The ramp is 0.5 at 125, 1 at 250, 0.5 again at 375 and 0 at 500, where the state ends.
        float ramp = c <= 249 ? c / 250f : 1 - (c - 250) / 250f;
        game.BounceCam(0, ramp * shake * 2);
        if (c is 120 or 150)
            snd.PlayLevelGameSound("SnakeAppearDoor", -0.6f, 1);
        // As the count moves by two, a test for one exact value works only on counts it lands on;
        // the cues here are all even, and a new one should be too.
        if (c == 130)
            coverDoor.SetActive(true);
        // All six spots go at once, when the second door appears and the first has just reached
        // its shut frame.
        if (c == 160)
        {
            coverDoor2.SetActive(true);
            foreach (int coverX in CoverSpotsX)
                game.RemoveCover(coverX, CoverSpotsY);
        }
        if (c >= 131)
            DoCoverDoor(c - 130, coverDoor);
        if (c >= 161)
            DoCoverDoor(c - 160, coverDoor2);
        // Her bar fills from empty to full over 120 counts, for instance 0.5 at 220, although
        // health itself was already set to half in DoToBigSnake.
        if (c is >= 161 and <= 280)
            enemyHealthbar.Show(Math.Clamp((c - 160) / 120f, 0, 1), x, y - 60, hit: true);
        // The snake starts before the shaking has reached its peak, and the rest of the intro runs
        // on beside it.
        if (c == 240)
            StartSnake();
        if (c >= 500)
            playStatus = "bigsnake";
    }

    /// <summary>
    /// t is the count since the door appeared. It acts on 6, 12, 18, 24 and 30, showing frames 196
    /// to 200, and the last of them jolts the camera as the door shuts.
    /// </summary>
    void DoCoverDoor(int t, SpriteObject door)
    {
        if (t % 6 != 0 || t > 35)
            return;
        door.SetSprite(Frame(CoverDoorFrame + t / 6));
        if (CoverDoorFrame + t / 6 == 200)
            game.BounceCam(0, 3);
    }
}
