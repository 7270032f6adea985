namespace Gritlock;

public partial class Enemy2
{
    /// <summary>A hunter who steps in here starts the intro.</summary>
    public Rect entranceRect;

    /// <summary>The wall that shuts the arena, for hunters and camera.</summary>
    protected Rect hiddenRect;
    protected string introStatus = "";

    /// <summary>Which stage of the intro is playing.</summary>
    internal string IntroStage => introStatus;

    /// <summary>Whether his animation runs during the intro.</summary>
    protected bool animate;
    protected bool introDone,
        introPlayed,
        runPlayersDuringIntro;

    /// <summary>Whether he drives the camera during the fight.</summary>
    protected bool controlCam;

    protected readonly Easing easeX = new(0),
        easeY = new(0);
    protected float toCamX,
        toCamY;
    protected Vector2 camPos,
        smoothCamPos;
    protected int moveInX = -100,
        moveInY = 100,
        introCamOffSetX,
        introCamOffSetY,
        BossIntroDiffX,
        BossIntroDiffY,
        extraIntroTime;

    protected float playerStartX,
        playerStartY;
    protected int playerStartDir;

    /// <summary>Plays the jingle that the intro is timed to.</summary>
    protected Channel? audiosource;

    bool IsTwoPlayerArcade => main.gameData.gameMode == GameMode.Arcade && game.TwoActivePlayers();
    protected int AreaNumber => main.gameData.areaNr + 1;

    // Scripts ask a boss where the hunters belong.
    public override float GetX() => playerStartX;

    public override float GetY() => playerStartY;

    public override int GetDir() => playerStartDir;

    protected void SetPlayerStartPos(float x, float y, int dir) =>
        (playerStartX, playerStartY, playerStartDir) = (x, y, dir);

    /// <summary>
    /// Takes where the hunters meet him from the map of the level he is fought in: their start, and the arena's wall
    /// and way in where the map gives them.
    /// </summary>
    /// <exception cref="InvalidOperationException">The map gives no arena, or no start in it.</exception>
    protected void SetArena()
    {
        var arena = ArenaOf(main);
        var start = Needed(main, arena.Start, "start");
        SetPlayerStartPos(start.X, start.Y, arena.Facing);
        if (arena.Wall is { } wall)
            SetHiddenRect(wall.X, wall.Y, wall.Width, wall.Height);
        if (arena.Entrance is { } entrance)
            SetEntranceRect(entrance.X, entrance.Y, entrance.Width, entrance.Height);
    }

    /// <summary>Where the bounty of the level in play is met, as its map gives it.</summary>
    /// <exception cref="InvalidOperationException">The map gives no arena.</exception>
    public static BossArena ArenaOf(Main main) =>
        main.Facts.BossArena
        ?? throw new InvalidOperationException(
            $"Level {main.Level.Id}'s bounty needs an arena, which its map does not give."
        );

    /// <summary>A place in the arena that a fight cannot go without.</summary>
    /// <param name="what">Its name in the refusal: "start", "wall" or "way in".</param>
    /// <exception cref="InvalidOperationException">The map leaves it out.</exception>
    public static T Needed<T>(Main main, T? place, string what)
        where T : struct =>
        place ?? throw new InvalidOperationException($"Level {main.Level.Id}'s arena gives no {what}.");

    protected void SetIntroMoveIn(int x, int y, int camOffsetX = 0, int camOffsetY = 0) =>
        (moveInX, moveInY, introCamOffSetX, introCamOffSetY) = (x, y, camOffsetX, camOffsetY);

    protected void SetIntroCenterDiff(int dx, int dy) => (BossIntroDiffX, BossIntroDiffY) = (dx, dy);

    protected void SetHiddenRect(float xMin, float yMin, float width, float height)
    {
        hiddenRect = new Rect(xMin, yMin, width, height);
        hitRect = new Rect(xMin - 32, yMin, width + 64, height);
    }

    protected void SetEntranceRect(float xMin, float yMin, float width, float height) =>
        entranceRect = FightStages.Entrance(this, xMin, yMin, width, height);

    protected virtual void DoWaitEntrance()
    {
        if (entranceRect.Contains(player.locX, player.locY) && player.InPlay(includeDash: true))
            EntranceActivate();
    }

    public virtual void EntranceActivate()
    {
        status = "intro";
        StartIntroStage("fadeOut");
        game.StopEnemiesHuntMode();
        game.revivePlayer.Reset();
        main.analytics.StartBoss();
    }

    protected virtual void IntroStart()
    {
        audiosource = snd.GetEnemyAudioSource();
        SetPlayersStatus("tobounty");
        game.objectMoveCam = true;
        toCamX = game.camX;
        toCamY = game.camY;
        float endY = introCamOffSetY + (int)IntroCamY(-BossIntroDiffY);
        EaseCameraTo(IntroCamX(-BossIntroDiffX) + myRes * introCamOffSetX, endY, 50);
    }

    protected virtual void DoIntro()
    {
        switch (introStatus)
        {
            case "fadeOut":
                DoIntroFadeOut();
                break;
            case "moveIn":
                DoIntroMoveIn();
                break;
            case "start":
                DoIntroStart();
                break;
            case "bountyFound":
                DoIntroBountyFound();
                break;
            case "startBountyMusic":
                DoIntroPresent();
                break;
        }
        if (animate)
            UpdateAnim();
        if (status == "intro" && main.gameData.canSkipCutscenes && game.hud.skipButton.FrameEvent(false))
            SkipIntro();
    }

    protected void DoIntroFadeOut()
    {
        if (time == 1)
            IntroStart();
        if (time == 90)
            game.SceneFade?.FadeIn(null, 30);
        if (time <= 119)
            snd.SetMusicVolume(1 - time / 120f);
        if (time < 150)
            return;

        float centerX = IntroCamX(BossIntroDiffX);
        float centerY = IntroCamY(BossIntroDiffY);
        easeX.Start(centerX + myRes * moveInX, centerX + myRes * introCamOffSetX, 200);
        easeY.Start(centerY + moveInY, introCamOffSetY + (int)centerY, 200);
        game.CheckStartDeadSecondPlayer();
        MovePlayersToStart();
        SetPlayersStatus(Player.PLAY);
        game.PauseGame(this, runPlayersDuringIntro);
        main.GetBlackbars().ShowBars();
        SetupPlayersAndWall();
        game.SceneFade?.FadeOut(null, 120);
        StartIntroStage("moveIn");
        FollowCameraEases();
        game.hud.skipButton.Enable();
    }

    void DoIntroMoveIn()
    {
        FollowCameraEases();
        if (time > 139)
            StartBountyFoundStage();
    }

    void DoIntroStart()
    {
        if (time == 1)
            IntroStart();
        else if (time <= 50)
            IntroMoveInCamera();
        else if (time >= 52)
        {
            SetupPlayersAndWall();
            StartBountyFoundStage();
        }
    }

    void StartBountyFoundStage()
    {
        IntroStartBountyFound(AreaNumber);
        StartIntroStage("bountyFound");
    }

    void DoIntroBountyFound()
    {
        FollowCameraEases();
        if (!(audiosource?.Time >= 1 || time > 240))
            return;
        game.showMessage.Show("BountyFound", 0);
        SetAnim("intro");
        animate = true;
        StartIntroStage("startBountyMusic");
    }

    /// <summary>The last stage: name, health bar and opening line, then the camera goes back to the hunters.</summary>
    protected void DoIntroPresent()
    {
        if (time <= 50)
            FollowCameraEases();
        if (time == 29)
        {
            enemy.SetPos(x, y - yOffset);
            snd.PlayMenuSound("BountyFound", 1);
        }
        DoIntroNameAndBar();
        if (time == 310)
        {
            PlayVoice(
                "Intro" + enemyVersion,
                showBubble: true,
                main.gameText.GetSubtitle($"bounty{main.Level.Id.Level.Bundle}")
            );
            if (anims.ContainsKey("introtalk"))
                SetAnim("introtalk");
        }
        DoIntroHandOver(time - extraIntroTime);

        bool jingleOver = audiosource?.Time >= 9 || (time > 400 && audiosource?.IsPlaying != true);
        if (jingleOver && !introDone)
        {
            introDone = true;
            snd.StartBountyMusic(false, AreaNumber);
        }
        if (time <= extraIntroTime + 580 || !introDone)
            return;
        game.objectMoveCam = controlCam;
        StartPlay();
        appear = false;
        ReturnJingleSource();
    }

    /// <summary>Types the name from frame 120 of the stage, and fills the bar from 180 to 270.</summary>
    protected void DoIntroNameAndBar() => PresentNameAndBar(snd, bountyName, enemyHealthbar, time, x, y - healthbarY);

    /// <summary>The bounty's name and bar coming in, at a frame of the intro's last stage; the bar shows at (x, y).</summary>
    public static void PresentNameAndBar(Snd snd, BountyName name, EnemyHealthbar bar, int time, float x, float y)
    {
        if (time == 120)
            name.StartMessage();
        if (time == 180)
            bar.Show(0, x, y, hit: false);
        if (time is >= 180 and <= 190)
            bar.SetAlpha((time - 180) / 10f);
        if (time == 191)
            snd.PlayMenuSound("HealthBoost", 1);
        if (time is >= 191 and <= 270 && time % 4 == 2)
            bar.SetPart((time - 190) / 80f, 25, countUp: true);
        name.FrameEvent();
        bar.BossFrameEvent();
    }

    void DoIntroHandOver(int cue)
    {
        if (cue == 470)
        {
            main.GetBlackbars().FadeOut(30);
            if (IsTwoPlayerArcade)
                bountyName.StartFadeOut();
        }
        else if (cue == 500)
        {
            game.UnPauseGame();
            SetCanBeHurt(true);
            game.hud.skipButton.Disable();
            camPos = smoothCamPos = GetCamPos(instant: true);
            EaseCameraTo(camPos.X, camPos.Y, 80);
        }
        else if (cue > 500)
        {
            camPos = GetCamPos(instant: true);
            easeX.UpdateEndValue(camPos.X);
            easeY.UpdateEndValue(camPos.Y);
            FollowCameraEases();
        }
    }

    public virtual void SkipIntro()
    {
        // A skip can come while the hunters still walk in on their own, before the intro takes them over.
        SetPlayersStatus(Player.PLAY);
        enemy.SetPos(x, y - yOffset);
        StartBossContinueHealthbar();
        enemyHealthbar.SetAlpha(1);
        game.UnPauseGame();
        SetCanBeHurt(true);
        game.objectMoveCam = controlCam;
        MovePlayersToStart();
        main.GetBlackbars().FadeOut(30);
        game.SceneFade?.Kill();

        // A skip while the hunters still walk in comes before the intro has set them up at the fight: the fight's
        // checkpoint is set here then, or a death in it would go back to the one before.
        if (game.checkpointId != checkpointId)
            SetBossCheckpoint();

        // Starting from the checkpoint costs a continue, which a skip must not.
        game.AddContinue();
        StartFromCheckpoint();
    }

    public override void StartFromCheckpoint()
    {
        game.InstantCamWalls();
        SetAnim("idle");
        StartPlay();
        enemy.SetPos(x, y);
        AddStartWall();
        appear = false;
        game.RemoveContinue();
        main.mainMenu.canChangePlayers = true;
        game.timerActive = true;
        StartBossContinueHealthbar();

        if (game.continueDeaths == 2 || (game.continueDeaths > 2 && Random.Value() > 0.5f))
            game.GetRandomPlayer().StartVoiceDelayed("RestartBoss", 40, replace: false, 10, 0.5f);
        if (snd.playingBountyMusic)
            snd.SetMusicVolume(1);
        else
            snd.StartBountyMusic(true, AreaNumber);
    }

    protected virtual void SetupPlayersAndWall()
    {
        game.CheckStartDeadSecondPlayer();
        if (game.playerOnA)
            game.player.MovePausedPlayerToPoint(playerStartX + 10, playerStartY, playerStartDir);
        if (game.playerOnB)
            game.playerB.MovePausedPlayerToPoint(playerStartX - 10, playerStartY, playerStartDir);
        AddStartWall();
        SetBossCheckpoint();
    }

    void SetBossCheckpoint()
    {
        game.CheckpointFullHealth();
        game.SetCheckpoint(checkpointId, storeItems: true, atBoss: true);
    }

    protected virtual void AddStartWall()
    {
        if (hiddenRect == default)
            return;
        game.AddHiddenAreaX(hiddenRect);
        game.AddMoveObject(this);
    }

    /// <summary>
    /// The camera stop is a wall for the hunters as well. With two, the camera follows whichever is nearer the way
    /// in, so a hunter who walked or was thrown out through it took the view out with him and left his partner's
    /// fight off the screen. The wall is as thick as the hit rectangle, and puts him back on the arena's side.
    /// </summary>
    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player hunter)
    {
        if (hiddenRect == default || !hitRect.Contains(locX, locY))
            return;
        if (playerStartX > hiddenRect.center.X && locX < hiddenRect.xMax)
            hunter.MovePlayer(hiddenRect.xMax, locY);
        else if (playerStartX < hiddenRect.center.X && locX > hiddenRect.xMin)
            hunter.MovePlayer(hiddenRect.xMin, locY);
    }

    /// <summary>Where the camera belongs during the fight: x in screen pixels, y in game pixels.</summary>
    protected virtual Vector2 GetCamPos(bool instant) => game.GetCamValues();

    public virtual void StartPlay()
    {
        status = "startPlay";
        time = 0;
        SetCanBeHurt(true);
        game.bountyDead = false;
    }

    /// <param name="top">In front of the letterbox.</param>
    public void StartBossHealthbar(bool top)
    {
        enemyHealthbar.StartBossBar(top);
        bountyName.SetBossPos(top);
    }

    /// <summary>Shows the name and the full bar at once, for a fight that starts without its intro.</summary>
    public void StartBossContinueHealthbar()
    {
        StartBossHealthbar(top: false);
        bountyName.StartMessageInstant();
        bountyName.SetBossPos(false);
        if (IsTwoPlayerArcade)
            bountyName.SetAlpha(0);
        enemyHealthbar.SetHealth(1, hit: false);
    }

    protected void IntroMoveInCamera()
    {
        snd.SetMusicSpeed(1 - time / 50f);
        FollowCameraEases();
    }

    protected void IntroStartBountyFound(int areaNumber)
    {
        if (introPlayed)
            return;
        introPlayed = true;
        snd.PreloadBountyMusic(areaNumber);
        audiosource ??= snd.GetEnemyAudioSource();
        if (audiosource is null)
            return;
        audiosource.Clip = main.Runtime.Assets.LoadClip($"Audio/Music/BountyArea{areaNumber}/BountyIntro");
        audiosource.Volume = snd.musicVolume;
        audiosource.Play();
    }

    public void StartHealthBoostSound() => snd.PlayMenuSound("HealthBoost", 1);

    protected void StartIntroStage(string stage)
    {
        introStatus = stage;
        time = 0;
    }

    protected void EaseCameraTo(float camX, float camY, int frames)
    {
        easeX.Start(game.camX, camX, frames);
        easeY.Start(game.camY, camY, frames);
    }

    protected void FollowCameraEases()
    {
        game.camX = easeX.FrameEvent();
        game.camY = easeY.FrameEvent();
    }

    protected void MovePlayersToStart()
    {
        if (game.playerOnA)
            game.player.MoveToPoint(GetX() + 10, GetY(), GetDir());
        if (game.playerOnB)
            game.playerB.MoveToPoint(GetX() - 10, GetY(), GetDir());
    }

    protected void ReturnJingleSource()
    {
        if (audiosource is not null)
            snd.ReturnEnemyLoop(audiosource, false);
        audiosource = null;
    }

    protected void SetPlayersStatus(string gameStatus)
    {
        foreach (var hunter in game.Players)
            hunter.gameStatus = gameStatus;
    }

    protected float IntroCamX(int offset) =>
        MathF.Min((x + offset) * myRes - gfx.screenWidth / 2, myRes * gfx.levelWidth - gfx.screenWidth);

    protected float IntroCamY(int offset) => y + offset - 48 - game.camHeight / 2;
}
