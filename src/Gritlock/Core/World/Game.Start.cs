namespace Gritlock;

// Building a level, spread over frames so that the loading page keeps moving.
public sealed partial class Game
{
    /// <summary>The staged start has finished.</summary>
    public bool gameInitiated;

    /// <summary>The objects of the level's list are placed.</summary>
    public bool levelInitiated;
    public bool levelObjectsLoaded;

    /// <summary>The level's script has placed its own objects.</summary>
    public bool objectsLoaded;

    public bool playersInitiated;

    /// <summary>How much sooner the gunmen of this area react.</summary>
    public float enemyReactionTime = 0.5f;

    public void Init(Main main)
    {
        (this.main, gfx, snd, myRes) = (main, main.gfx, main.snd, main.gfx.myRes);
        Run(InitGame());
    }

    public bool IsGameReady(bool includePlayers) =>
        gameInitiated && levelInitiated && gameStatus != "restart" && (playersInitiated || !includePlayers);

    /// <summary>Sets the built level up, for a first attempt or another one.</summary>
    public void InitLevel()
    {
        active = true;
        rndNr = -1;
        levelTime = 0;
        ClearMapHistory();
        snd.ResetClipTimeTrackers();
        InitReverb();
        InitTerrain();
        foreach (var hunter in Players)
            hunter.InitLevel(0, 0, revived: false, instant: false);
        InitCamera();
        enemyReactionTime = main.Level.EnemyReactionTime;
        coverSorting = FirstCoverSorting;
        bountyHurt.Clear();
        (flyingObjects ??= new FlyingObjects(main, this)).StartLevel();

        if (levelObjects is null)
            (levelObjects = main.go.Attach<LevelObjects>()).Init(main);
        levelInitiated = false;
        levelObjects.Run(levelObjects.AddLevelObjects());
        if (checkpointId == -1)
            LevelIntro.Start(main);

        killsNeeded = main.gameValues.GetLevelKills(GameData.areaNr, GameData.levelNr, GameData.IsArcade);
        hud.UpdateHud();
        hud.SetFade(1);
        actionButton.StartLevel();
        surgeryVehicle.InitLevel();
        lastDeadPlayer = 0;
        if (touchButtons.active && UsesTouch)
            touchButtons.SetVisible(true);
    }

    /// <summary>Lets a prepared level run.</summary>
    public void StartPlayGame()
    {
        const int FadeFrames = 40;
        gameStatus = PLAY;
        gameValues.introPlayed = false;
        InstantCam();
        GoAllIdleObjects();
        if (GameData.startWeapon != HunterWeapons.MainGun.Name)
        {
            foreach (var hunter in Players)
                SetStartWeapon(hunter);
        }

        if (gameValues.isBossLevel && TwoActivePlayers())
        {
            player.MoveToPoint(player.locX + 10, player.locY, 1);
            playerB.MoveToPoint(playerB.locX - 10, playerB.locY, 1);
        }
        if (!gameValues.isBossLevel && checkpointId == -1)
            timerActive = false;
        if (gameValues.isBossLevel || checkpointId == -1)
            main.GetFade().WaitFadeOut(FadeFrames);
        else
            main.GetFade().FadeOut(null, FadeFrames);
        restartFromCheckpoint = false;
        CollectTheLoad();
    }

    /// <summary>
    /// What the load made last still fills the young generation as play starts, most of it kept: the first collection
    /// of play, 2 to 3 ms, had all of it to carry over, and came in play on six levels. Collected here, while the
    /// screen is still black, at 3 to 5 ms of this step, play starts with the young generation empty, and its 14 to
    /// 155 bytes a step fill it no sooner than a level's end.
    /// </summary>
    static void CollectTheLoad() => GC.Collect(0, GCCollectionMode.Forced, blocking: true);

    public void SetStartWeapon(Player hunter)
    {
        SetWeapon(hunter, GameData.startWeapon, GameValues.GetWeaponInfo(GameData.startWeapon).StartAmmo);
    }

    /// <summary>Clears what belongs to one attempt at a level.</summary>
    public void ResetLevelValues()
    {
        foreach (var tally in tallies)
            tally.score = tally.bonus = 0;
        ResetKills();
        timerActive = false;
        hud.UpdateKills();
        hud.ShowContinues(false);
        stashOpen.Reset();
        checkpointList.Clear();
        okMove = true;
        camPoi.Clear();
        camPoiOn = false;
        camExtraX = camPoiX = camPoiY = 0;
        checkInWater = 0;
        bountyDead = false;
    }

    IEnumerator<Wait> InitGame()
    {
        (gamepad, touchButtons) = (main.gamepad, main.touchButtons);
        gamepad.SetGame(this);
        touchButtons.SetGame(this);
        yield return Wait.Frame;

        gameValues = main.gameValues;
        camPoi = new CamPoi(main);
        camWidth = gfx.screenWidth / myRes;
        camHeight = gfx.screenHeight / myRes;
        playerCenterX = camWidth / 2;
        hud = new Hud(main);
        showMessage = new ShowMessage(main);
        Run(ShowMessageInit());
        yield return Wait.Frame;

        level = new Level(main);
        level.MakeLevel();
        yield return Wait.Frame;

        level.StartLevel(GameData.areaNr + 1);
        yield return Wait.Frame;

        shoot = new Shoot(main);
        surgeryVehicle = new SurgeryVehicle(main, this);
        yield return Wait.Frame;

        player = new Player(main, 1);
        playerOnA = true;
        yield return Wait.Frame;

        stashOpen = new StashOpen(main);
        revivePlayer = new RevivePlayer(main);
        actionButton = new ActionButton(main);
        effects = new Effects(main, this);
        flames = new Flames(main);
        // Cleared once, empty as they are, so that a level's end does not run their clearing for the first time: that
        // took the last step of a fifth level, which hands over to its arena, 0.2 to 0.3 ms more.
        effects.Reset();
        flames.Reset();
        bulletEffects = new BulletEffects(main, this, effects);
        yield return Wait.Frame;

        ResetLevelValues();
        CheckAddPlayerTwo();
        SetSkipTouchMove();
        yield return Wait.Frame;

        InitLevel();
        yield return Wait.Frame;

        SetScorePopups();
        SetExplosions();
        gameStatus = "waitplay";
        gameInitiated = true;
    }

    IEnumerator<Wait> ShowMessageInit()
    {
        for (int step = 0; showMessage.Init(step); step++)
            yield return Wait.Frame;
    }
}
