namespace Gritlock;

/// <summary>
/// The fight with the twins at the end of the market: two sword fighters who run the arena's route in mirror of each
/// other and share one pool of health. The hit that brings the pool to half kills the twin who took it, and the other
/// goes into a rage, hiding on the roof while arrows and slicing dolls sweep the floors. The controller runs the
/// entrance, the intro and the bar, and speaks for both twins through one voice.
/// </summary>
public sealed partial class EnemySisters : GeneralObject
{
    public const string PLAY = Enemy2.PLAY;

    /// <summary>The arena's left wall; a round-1 position mirrors around the arena's middle.</summary>
    public readonly int leftWallX = 7550;
    const int RightWallX = 7984;

    // The route's ten positions: x from the wall and y, and the move that reaches each (the fighter reads them).
    // csharpier-ignore
    static readonly int[] PosArray = [340, 154, 264, 288, 150, 288, 110, 352, 50, 352, 380, 352, 380, 416, 50, 416, 0, 308, 114, 154];
    static readonly int[] PosType = [0, 7, 1, 2, 1, 6, 8, 9, 4, 5, 2];

    const string Voices = "Audio/Voices/EnemySisters/";

    public string status = "waitEntrance";
    public int time;
    public readonly int checkpointId;
    public int startHealth;
    public int stageNr;
    public bool rageMode;

    readonly float healthModifier = 1;
    readonly int healthbarY = 60;
    public readonly BountyName bountyName;
    public readonly EnemyHealthbar enemyHealthbar;
    public readonly EnemySister enemySister1,
        enemySister2;
    public readonly EnemySistersTrap traps;
    readonly FightStages stages;
    public EnemySister? lastSister;

    Player player = null!;
    Rect entranceRect;
    Rect hiddenRect;

    /// <summary>Where the hunters stand as the fight starts or starts again, as the lane's map gives it.</summary>
    readonly MapPoint start;
    readonly int facing;

    float PlayerStartX => start.X;
    float PlayerStartY => start.Y;

    public override int GetDir() => facing;

    Channel? voice;
    int voiceSource;
    int commentNr,
        rageNr;
    float lastComment = float.NegativeInfinity;
    bool playerCommentPlayed;

    public EnemySisters(Main main)
    {
        SetGeneralVars(main, 7500, 288);
        var arena = Enemy2.ArenaOf(main);
        (start, facing) = (Enemy2.Needed(main, arena.Start, "start"), arena.Facing);
        var wall = Enemy2.Needed(main, arena.Wall, "wall");
        hiddenRect = new(wall.X, wall.Y, wall.Width, wall.Height);
        var entrance = Enemy2.Needed(main, arena.Entrance, "way in");
        SetEntranceRect(entrance.X, entrance.Y, entrance.Width, entrance.Height);
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");
        snd.AddLevelClip("IntroSisters", Voices + "Sister1/Intro");
        snd.AddLevelClip("DyingSisters", Voices + "Sister1/Dying");
        snd.AddLevelClip("MonoKatanaSwoosh", "Audio/Weapons/MonoKatanaSwoosh");
        snd.AddLevelClip("MonoKatanaHit", "Audio/Weapons/MonoKatanaHit");
        snd.AddLevelClip("Dash", Voices + "Movement/Dash");
        snd.AddLevelClip("JumpFast", Voices + "Movement/JumpFast");
        snd.AddLevelClipsFromId("shuriken");
        playerCommentPlayed = game.levelPersistentFlags.Contains(SpecialCommentFlag);

        enemyHealthbar = new EnemyHealthbar(main, 0);
        checkpointId = game.AddCheckpoint(this);
        if (checkpointId == game.checkpointId)
            healthModifier = main.gameValues.GetDynamicMultiplier(game.continueDeaths, game.continueTime);
        bountyName = new BountyName(main, "the vevuzu twins", x, (int)y - healthbarY - 10);

        enemySister1 = new EnemySister(main, 1, 7760, 288, this);
        enemySister2 = new EnemySister(main, 2, 7800, 288, this);
        twins = [enemySister1, enemySister2];
        foreach (var sister in twins)
        {
            sister.health = sister.startHealth = FullHealth(sister.version, twoPlayerFactor: true);
            sister.keepActive = true;
        }
        startHealth = enemySister1.startHealth + enemySister2.startHealth;
        health = startHealth;

        // The two halves of the score pool hold a tenth of the health pool between them.
        foreach (var sister in twins)
            sister.score = new ScorePool(main, startHealth / 20 * 10, sister.ShowScorePopup);

        enemyHealthbar.StartBossBar(true);
        bountyName.SetBossPos(true);
        traps = new EnemySistersTrap(main, this);
        stages = new(DoWaitEntrance, DoIntro, DoStartPlay, DoPlay);
    }

    const string SpecialCommentFlag = "SistersSpecialComment";

    /// <summary>Both twins, in the order of their numbers.</summary>
    readonly EnemySister[] twins;

    int FullHealth(int version, bool twoPlayerFactor) =>
        (int)(healthModifier * main.gameValues.GetEnemyHP("Sister" + version, twoPlayerFactor));

    void SetEntranceRect(float xMin, float yMin, float width, float height) =>
        entranceRect = FightStages.Entrance(this, xMin, yMin, width, height);

    /// <summary>The status of the fight: "waitEntrance", "intro", "startPlay" or "play".</summary>
    internal string Status => status;

    public override void ActivateObject()
    {
        x = 7780;
        game.SetBountyHurt("bounty", (float)health / startHealth);
        voice ??= snd.GetEnemyAudioSource();
    }

    public override float GetX() => PlayerStartX;

    public override float GetY() => PlayerStartY;

    public override bool FrameEvent()
    {
        time++;
        foreach (var sister in twins)
            sister.FrameEvent();
        StepScore();
        traps.DoFrameEvent();
        stages.Step(status, game);
        PanVoice();
        return isOK;
    }

    /// <summary>While both fight each half pays out on its half of the pool, and the two are kept even.</summary>
    void StepScore()
    {
        var (one, two) = (enemySister1.score, enemySister2.score);
        if (stageNr != 0)
        {
            one.FrameEvent(health);
            two.FrameEvent(health);
            return;
        }
        one.FrameEvent(health / 2);
        two.FrameEvent(health / 2);
        int total = one.remainingScore + two.remainingScore;
        one.remainingScore = total / 2;
        two.remainingScore = total - one.remainingScore;
    }

    void DoWaitEntrance()
    {
        player = game.GetClosestPlayer(x, y);
        if (!entranceRect.Contains(player.locX, player.locY))
            return;
        foreach (var sister in twins)
            sister.ActivateObject();
        traps.ActivateObject();
        status = "intro";
        introStatus = "fadeOut";
        time = 0;
        game.StopEnemiesHuntMode();
        game.EventCallPlayObjects("thunderstop");
        game.revivePlayer.Reset();
        main.analytics.StartBoss();
        game.hud.skipButton.Enable();
        game.SceneFade?.FadeIn(null, 100);
    }

    void DoStartPlay()
    {
        if (time != 1)
            return;
        game.EventCallPlayObjects("thunderstop");
        enemySister1.StartPlayWait(60);
        enemySister2.StartPlayWait(90);
        status = PLAY;
    }

    /// <summary>The controller stands where a live twin is, so that the game wakes and aims by her.</summary>
    void DoPlay()
    {
        if (time % 2 == 0)
        {
            if (enemySister1.status != "dead")
                (x, y) = (enemySister1.x, enemySister1.y);
            else if (enemySister2.status != "dead")
                (x, y) = (enemySister2.x, enemySister2.y);
        }
        enemyHealthbar.BossFrameEvent();
    }

    public int GetPosNrX(int posNr, int roundNr) =>
        roundNr == 1 ? RightWallX - PosArray[posNr * 2] : leftWallX + PosArray[posNr * 2];

    public int GetPosNrY(int posNr) => PosArray[posNr * 2 + 1];

    public int GetPosNrType(int posNr) => PosType[posNr];

    EnemySister Other(int version) => version == 1 ? enemySister2 : enemySister1;

    EnemySister Twin(int version) => version == 1 ? enemySister1 : enemySister2;

    /// <summary>
    /// Keeps the shared pool before a hit falls on a twin: the halves stay even, and the hit that brings the pool to
    /// half leaves her one point, so that it kills her, and gives the other exactly half.
    /// </summary>
    public void SisterGetHurt(int version, int damage)
    {
        if (stageNr != 0)
            return;
        var (hit, other) = (Twin(version), Other(version));
        int total = hit.health + other.health;
        if (total - damage <= startHealth * 0.5f)
        {
            stageNr = 1;
            other.health = startHealth / 2;
            other.score.remainingScore += hit.score.remainingScore;
            hit.score.remainingScore = 0;
            hit.health = 1;
            PlayVoice(version, $"Sister{version}Hurt{main.Runtime.Random.Range(1, 6)}", 1, showBubble: false);
            return;
        }
        hit.health = other.health = total / 2;
    }

    public void UpdateHealthbar()
    {
        health = enemySister1.health + enemySister2.health;
        enemyHealthbar.SetHealth((float)health / startHealth, hit: true);
    }

    /// <summary>Asked by a twin as she starts to die: the other goes into her rage, unless she is gone already.</summary>
    public bool IsLastDying(EnemySister sister)
    {
        rageMode = true;
        var other = Other(sister.version);
        if (other.status != EnemySister.PLAY)
            return true;
        other.StartRage();
        return false;
    }

    public void StartTraps(EnemySister sister)
    {
        lastSister = sister;
        traps.StartTraps();
    }

    public override bool EventCall(string name, float[]? values)
    {
        switch (name)
        {
            case "p2added":
                bountyName.SetAlpha(0);
                return true;
            case "sentryaim" when values is { Length: >= 3 }:
                return traps.CheckSentryAim(values[0], values[1], (int)values[2]);
            case "sentryturn" when values is { Length: >= 3 }:
                return traps.CheckSentryTurn(values[0], values[1], (int)values[2]);
            default:
                return false;
        }
    }

    public override void StopHuntMode() => traps.StopTrapSound();

    public override void ChangedPlayerNumber(int players) => UpdateMaxHp();

    /// <summary>A hunter joined or left: each twin keeps her share of her new full health.</summary>
    void UpdateMaxHp()
    {
        bool allAlive = game.AllPlayersAlive();
        main.Runtime.Log.Info($"Alert: {allAlive}, {game.TwoActivePlayers()}");
        foreach (var sister in twins)
        {
            int full = FullHealth(sister.version, allAlive);
            sister.health = (int)MathF.Round((float)sister.health / sister.startHealth * full);
            sister.startHealth = full;
        }
        startHealth = enemySister1.startHealth + enemySister2.startHealth;
        health = enemySister1.health + enemySister2.health;
    }

    public override void StartFromCheckpoint()
    {
        status = "startPlay";
        time = 0;
        AddStartWall();
        foreach (var sister in twins)
            sister.ActivateObject();
        traps.ActivateObject();
        game.RemoveContinue();
        snd.SetMusicVolume(1);
        game.InstantCamWalls();
        enemyHealthbar.StartBossBar(false);
        enemyHealthbar.SetHealth(1, hit: false);
        bountyName.SetBossPos(false);
        bountyName.StartMessageInstant();
        SetPortraits();
        main.mainMenu.canChangePlayers = true;
        game.timerActive = true;
        if (main.gameData.gameMode == GameMode.Arcade && game.TwoActivePlayers())
            bountyName.SetAlpha(0);
    }

    void SetPortraits()
    {
        enemySister1.emoticon.SetPortrait("Sister1", 2);
        enemySister2.emoticon.SetPortrait("Sister2", 2);
    }

    void AddStartWall()
    {
        if (hiddenRect != default)
            game.AddHiddenAreaX(hiddenRect);
    }

    public override void Kill()
    {
        game.RemoveCanBeHurt(this);
        traps.Kill();
        if (hiddenRect != default)
            game.RemoveHiddenAreaX(hiddenRect, 0);
        hiddenRect = default;
        bountyName.Kill();
        enemyHealthbar.Kill();
        snd.ReturnEnemyLoop(voice, stop: true);
        voice = null;
        foreach (var sister in twins)
            sister.Kill();
        lastSister = null;
        ReturnJingleSource();
    }
}
