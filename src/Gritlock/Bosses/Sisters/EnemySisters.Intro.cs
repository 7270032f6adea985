namespace Gritlock;

// The intro: the screen goes black, the hunters stand at the arena, the camera pans over the twins, and their name,
// their bar and their line come in before the camera goes back to the hunters.
public sealed partial class EnemySisters
{
    /// <summary>
    /// Frames of the "bountyFound" stage after which it goes on without the jingle: the game is frozen and this
    /// intro cannot be skipped, so a jingle that does not play must not hold it for good.
    /// </summary>
    const int JingleWait = 240;

    string introStatus = "";
    Channel? audiosource;
    readonly Easing easeX = new(0),
        easeY = new(0);
    Vector2 camPos;
    bool introDone,
        introPlayed;

    int AreaNumber => main.gameData.areaNr + 1;

    /// <summary>Which stage of the intro is playing.</summary>
    internal string IntroStage => introStatus;

    /// <summary>The bounty's jingle, while the intro holds it.</summary>
    internal Channel? Jingle => audiosource;

    void DoIntro()
    {
        switch (introStatus)
        {
            case "fadeOut":
                DoIntroFadeOut();
                break;
            case "moveIn":
                FollowCameraEases();
                if (time >= 140)
                {
                    IntroStartBountyFound(AreaNumber);
                    StartIntroStage("bountyFound");
                }
                break;
            case "bountyFound":
                FollowCameraEases();
                if (audiosource?.Time >= 1 || time > JingleWait)
                {
                    game.showMessage.Show("BountyFound", 0);
                    StartIntroStage("startBountyMusic");
                }
                break;
            case "startBountyMusic":
                DoIntroPresent();
                break;
        }
    }

    void DoIntroFadeOut()
    {
        if (time == 1)
        {
            audiosource = snd.GetEnemyAudioSource();
            SetPlayersStatus("tobounty");
            game.objectMoveCam = true;
        }
        if (time <= 119)
            snd.SetMusicVolume(1 - time / 120f);
        if (time != 120)
            return;

        int screenWidth = gfx.screenWidth;
        int endX = Math.Min((int)x * myRes - screenWidth / 2, myRes * gfx.levelWidth - screenWidth);
        float baseY = y - 48 - game.camHeight / 2;
        easeX.Start(endX - 30 * myRes, endX, 200);
        easeY.Start(baseY + 60, (int)baseY + 30, 200);
        game.CheckStartDeadSecondPlayer();
        game.CheckpointFullHealth();
        if (game.playerOnA)
            game.player.MoveToPoint(GetX() + 10, GetY(), GetDir());
        if (game.playerOnB)
            game.playerB.MoveToPoint(GetX() - 10, GetY(), GetDir());
        SetPlayersStatus(Player.PLAY);
        game.PauseGame(this, false);
        main.GetBlackbars().ShowBars();
        AddStartWall();
        game.SetCheckpoint(checkpointId, storeItems: true, atBoss: true);
        game.SceneFade?.FadeOut(null, 120);
        StartIntroStage("moveIn");
        FollowCameraEases();
    }

    void DoIntroPresent()
    {
        if (time == 29)
            snd.PlayMenuSound("BountyFound", 1);
        Enemy2.PresentNameAndBar(snd, bountyName, enemyHealthbar, time, x, y - healthbarY);
        if (time == 310)
            PlayVoice(0, "IntroSisters", 1, showBubble: true, main.gameText.GetSubtitle("bounty4-1"));
        if (time == 470)
        {
            main.GetBlackbars().FadeOut(30);
            if (main.gameData.gameMode == GameMode.Arcade && game.TwoActivePlayers())
                bountyName.StartFadeOut();
        }
        if (time == 500)
        {
            game.UnPauseGame();
            camPos = GetCamPos();
            easeX.Start((int)game.camX, camPos.X, 80);
            easeY.Start((int)game.camY, camPos.Y, 80);
        }
        else if (time > 500)
        {
            camPos = GetCamPos();
            easeX.UpdateEndValue(camPos.X);
            easeY.UpdateEndValue(camPos.Y);
        }
        FollowCameraEases();

        bool jingleOver = audiosource?.Time >= 9 || (time > 400 && audiosource?.IsPlaying != true);
        if (jingleOver && !introDone)
        {
            introDone = true;
            snd.StartBountyMusic(false, AreaNumber);
            ReturnJingleSource();
        }
        if (time <= 580 || !introDone)
            return;
        status = "startPlay";
        time = 0;
        game.objectMoveCam = false;
        SetPortraits();
    }

    /// <summary>Where the game's own camera would be now: x in screen pixels, y in game pixels.</summary>
    Vector2 GetCamPos() => game.GetCamValues();

    /// <summary>The jingle of an area's bounty, once in the controller's life, while the banner comes in.</summary>
    void IntroStartBountyFound(int areaNumber)
    {
        if (introPlayed)
            return;
        introPlayed = true;
        snd.PreloadBountyMusic(areaNumber);
        audiosource ??= snd.GetEnemyAudioSource();
        audiosource.Clip = main.Runtime.Assets.LoadClip($"Audio/Music/BountyArea{areaNumber}/BountyIntro");
        audiosource.Volume = snd.musicVolume;
        audiosource.Play();
    }

    void StartIntroStage(string stage)
    {
        introStatus = stage;
        time = 0;
    }

    void FollowCameraEases()
    {
        game.camX = easeX.FrameEvent();
        game.camY = easeY.FrameEvent();
    }

    void SetPlayersStatus(string gameStatus)
    {
        foreach (var hunter in game.Players)
            hunter.gameStatus = gameStatus;
    }

    void ReturnJingleSource()
    {
        if (audiosource is not null)
            snd.ReturnEnemyLoop(audiosource, true);
        audiosource = null;
    }
}
