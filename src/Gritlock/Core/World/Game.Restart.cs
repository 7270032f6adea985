namespace Gritlock;

// The ways in which an attempt ends, and building the level up again afterwards.
public sealed partial class Game
{
    const int FadeFrames = 40;
    const int FallFadeFrames = 110;

    /// <summary>The next rebuild resumes at the checkpoint, keeping the map and its art.</summary>
    public bool restartFromCheckpoint;

    /// <summary>No hunter dies once the boss has.</summary>
    public bool bountyDead;

    /// <summary>Above 0 once a door has been broken in, which sets off the gunmen behind it.</summary>
    public int doorBreached;

    /// <summary>Restarts in this level, and since the last checkpoint.</summary>
    public int deaths;
    public int continueDeaths;

    public int lastDeadPlayer;

    int deathFadeFrames;

    /// <summary>
    /// A restart or a quit has begun and the screen fades to it. Until it is done nothing may start another level
    /// change: an exit that fired now would load the next level, and the restart would then load this one over it.
    /// </summary>
    public bool IsLeavingLevel => gameStatus is "gameover" or "gameoverfreeze" or "gamefreeze" or "restart";

    /// <summary>
    /// The fader, for a scene of the level to cover or uncover its cuts with. None while a restart or a quit fades the
    /// level out: that fade owns the fader until it is through, and it hides the scene's cut as well.
    /// </summary>
    public Fade? SceneFade => IsLeavingLevel ? null : main.GetFade();

    /// <summary>A hunter has died. True when that was the last of them.</summary>
    public bool CheckGameOver(bool fall)
    {
        if (gameStatus == "levelDone")
            return false;
        bool downA = !playerOnA || player.gameStatus == "dead";
        bool downB = !playerOnB || playerB.gameStatus == "dead";
        if (downA && downB)
            EveryoneDied(fall);
        else if (TwoActivePlayers() && (downA || downB))
            PartnerDied(downA ? player : playerB);
        return downA && downB;
    }

    /// <summary>The player abandons the level.</summary>
    public void ClickResetGame()
    {
        if (gameStatus == PLAY)
            FadeToReset("ForceResetGame", fromCheckpoint: false);
    }

    public void ClickRestartLevel() => FadeToReset("RestartGame", fromCheckpoint: true);

    public void ForceResetGame() => ResetGame("mainmenu");

    public void StartLevelDone()
    {
        if (gameStatus is "gameover" or "gamefreeze")
        {
            SetStatus("gamefreeze");
            return;
        }
        SetStatus("levelDone");
        StartGameDone();
    }

    /// <summary>Opens the results and leaves the level running, as after the last fight of the game.</summary>
    public void StartGameDone()
    {
        snd.StopWeaponLoops();
        main.mainMenu.StartLevelComplete();
        EventCallActiveObjects("leveldone");
    }

    public void ContinueLevelComplete(bool areaComplete) => ResetGame(areaComplete ? "areacomplete" : "levelcomplete");

    public void GoToBoss()
    {
        if (IsLeavingLevel)
            return;
        main.analytics.StartBoss();
        StorePlayersData(checkpoint: false, storeItems: true);
        SetStatus("gotoboss");
        restartFromCheckpoint = false;
        ResetGame("gotoboss");
    }

    /// <summary>
    /// A level that is still up when another load starts, as when the hunters are changed from the pause page or a
    /// developer page picks a level, is taken down as a reload would, so that none of its objects lives on.
    /// </summary>
    public void TearDownBeforeLoad()
    {
        if (!active)
            return;
        restartFromCheckpoint = false;
        TearDown("reloadlevel");
    }

    /// <summary>Tears the level down; the reason decides where the run goes next.</summary>
    public void ResetGame(string reason)
    {
        // A plain sum: the level's last step, which ends in an arena's loader, runs this for the first time.
        int score = 0;
        foreach (var tally in tallies)
            score += tally.score + tally.deadScore;
        TearDown(reason);
        if (reason == "gameover")
        {
            GameData.GetPlayerData(1).health = PlayerData.Unhurt;
            deaths++;
            continueDeaths++;
            if (restartFromCheckpoint)
                main.StartRestartFromCheckPoint();
            else
                EndRun(score);
            return;
        }

        ForgetCheckpoint();
        if (reason == "gotoboss")
        {
            main.StartGoToBoss();
            return;
        }
        ClearPlayersData();
        if (reason == "mainmenu")
        {
            gameStatus = "gameMenu";
            main.mainMenu.StartLogoMenu();
        }
        else if (reason == "reloadlevel")
            main.mainMenu.StartLoadLevel(-1, -1);
    }

    public void ClearForResetGame(bool resetLevelValues)
    {
        revivePlayer.Reset();
        showMessage.Reset();
        ResetControlsAndDevices();
        if (resetLevelValues)
            ResetLevelValues();
        ClearLevelObjects();
        gameValues.ResetHealthPickup();
        effects.Reset();
        flames.Reset();
        flamesOn = false;
        flyingObjects.Reset();
        DiscardBullets();
        surgeryVehicle.Reset();
        hud.ClearPortraits();
        snd.StopTrapSound();
        snd.StopJetSound();
        snd.ForgetPendingVoices();
    }

    /// <summary>Clears what lasts through all the attempts at one level.</summary>
    public void ResetLevelProgress()
    {
        ForgetCheckpoint();
        ClearPlayersData();
        deaths = continueDeaths = continueTime = gameTime = 0;
        foreach (var tally in tallies)
            tally.score = tally.bonus = tally.deadScore = tally.deadBonus = 0;
        ResetKills();
        killsComplete = false;
        levelPersistentFlags.Clear();
        levelPersistentInt.Clear();
        Array.Clear(stashTaken);
        hud.Reset();
    }

    /// <summary>Builds the level again over the next frames, and ends in "waitplay".</summary>
    public void RestartGame(bool fetchPlayerData)
    {
        if (!restartFromCheckpoint)
            levelInitiated = false;
        gameStatus = "restart";
        main.mainMenu.canChangePlayers = false;
        Run(RestartGameAsync(fetchPlayerData));
    }

    IEnumerator<Wait> RestartGameAsync(bool fetchPlayerData)
    {
        if (GameData.players == 2)
        {
            AddPlayerTwo();
            for (UpdatePlayersInitiated(); !playersInitiated; UpdatePlayersInitiated())
                yield return Wait.Frame;
        }
        if (!restartFromCheckpoint)
        {
            hud.ShowContinues(false);
            yield return Wait.Frame;
            level.MakeLevel();
            yield return Wait.Frame;
            level.StartLevel(GameData.areaNr + 1);
            yield return Wait.Frame;
        }
        InitLevel();
        while (!levelInitiated || !objectsLoaded)
            yield return Wait.Frame;

        // The level built again may ask for a clip that the last build did not, such as another take of a scream.
        main.loadManager.StartLoadLevelClipBundles();
        while (!main.loadManager.IsLevelClipsLoaded())
            yield return Wait.Frame;

        if (restartFromCheckpoint)
            MovePlayersToCheckPoint();
        if (fetchPlayerData)
            FetchPlayersData();
        InstantCam();
        GoCam();
        gameStatus = "waitplay";
        gameInitiated = true;
    }

    void EveryoneDied(bool fall)
    {
        // The player has already chosen to restart or leave, and the screen is fading.
        if (gameStatus == "gameover")
            return;
        time = 0;
        TellEnemiesPlayersDead();
        restartFromCheckpoint = !GameData.IsArcade || GameData.continues >= 1;
        if (restartFromCheckpoint)
        {
            deathFadeFrames = fall ? FallFadeFrames : FadeFrames;
            StartDeathFade();
            return;
        }
        PauseGame(null, runPlayers: true);
        gameStatus = "gameMenu";
        main.mainMenu.StartContinueMenu();
        snd.StopTrapSound();
        snd.StopJetSound();
        snd.ForgetPendingVoices();
        EventCallActiveObjects("leveldone");
    }

    // The fader refuses while another fade is pending; "gameoverfreeze" asks again in every step.
    void StartDeathFade() =>
        gameStatus = main.GetFade().FadeIn("ResetGame", deathFadeFrames) ? "gameover" : "gameoverfreeze";

    void PartnerDied(Player dead)
    {
        if (dead.locY <= level.tileLengthY * tileSize + 60 && !dead.dontRevive)
            revivePlayer.Start(dead);
        var tally = Tally(dead.playerNr);
        (tally.deadScore, tally.deadBonus) = (tally.score, tally.bonus);
        if (dead == player)
            RemovePlayerOne();
        else
            RemovePlayerTwo();
    }

    void FadeToReset(string callback, bool fromCheckpoint)
    {
        if (!main.GetFade().FadeIn(callback, FadeFrames))
            return;
        restartFromCheckpoint = fromCheckpoint;
        main.mainMenu.canChangePlayers = false;
        SetStatus("gameover");
    }

    void TearDown(string reason)
    {
        active = false;
        hud.Reset();
        hud.SetFade(0);
        if (reason != "levelcomplete")
        {
            if (restartFromCheckpoint || gameStatus == "gotoboss")
                snd.GotoLevelMusic();
            else
                snd.ClearMusic();
        }
        main.KillBlackbars();

        if (playerOnA)
        {
            EndSwapWeapon(player);
            player.ResetGame();
        }
        else
            AddPlayerOne();
        if (playerOnB)
            RemovePlayerTwo();
        ClearForResetGame(resetLevelValues: true);
        if (!restartFromCheckpoint)
            level.ClearLevel();
    }

    /// <summary>An arcade run is over for good.</summary>
    void EndRun(int levelScore)
    {
        GameData.continues = 0;
        GameData.totalScore += levelScore;
        ClearPlayersData();
        ForgetCheckpoint();
        gameStatus = "gameMenu";
        if (GameData.totalScore > 0 && GameData.totalScore > GameData.GetAreaLowestScoreInt(GameData.areaNr))
            main.mainMenu.StartSubmitHighscore();
        else
        {
            main.mainMenu.StartHighscore(GameData.areaNr, -1);
            main.GetFade().FadeOut(null, FadeFrames);
        }
        ResetLevelProgress();
    }
}
