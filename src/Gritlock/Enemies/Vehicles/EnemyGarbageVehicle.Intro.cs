namespace Gritlock;

// Its rise out of the pit, the first time as a cut-scene, and the camera that it holds between itself and the hunters.
public sealed partial class EnemyGarbageVehicle
{
    const float IntroY = 300;

    /// <summary>The truck places the camera every frame.</summary>
    bool goCam;

    /// <summary>0 to 1: how far the camera is pulled towards the truck.</summary>
    float camPart;
    bool cutscene;
    float camX,
        camY;

    /// <summary>The x that the camera follows, which trails the truck's own.</summary>
    float lastX;
    float smoothCamX,
        smoothCamY;
    Vector2 camPos,
        smoothCamPos;

    /// <summary>The intro is the full cut-scene, played the first time in a story run.</summary>
    internal bool Cutscene => cutscene;

    void DoWaitPlayer()
    {
        y = PitY;
        if (!game.AnyPlayerRightOf(TriggerX))
            return;
        playStatus = "intro";
        time = 0;
        cutscene = game.levelPersistentFlags.Add(IntroFlag);
        if (cutscene)
            return;

        // A restart after the intro was seen: the truck is weaker for each death spent on it.
        float multiplier = main.gameValues.GetDynamicMultiplier(game.continueDeaths, game.continueTime);
        startHealth = health = (int)(multiplier * startHealth);
        main.Runtime.Log.Info($"GarbageVehicle health modified: {multiplier}");
    }

    void DoIntro()
    {
        if (time >= 31 && fadeInLoop < 100)
            fadeInLoop++;
        // The tweens are started on the intro's first frame, from the camera where it stands; until then they would
        // throw the view back to the level's top left corner, and the swing over to the truck would start there.
        if (time > 1)
        {
            game.camX = camEaseX.FrameEvent() + game.camBoingX.FrameEvent();
            game.camY = camEaseY.FrameEvent() + game.camBoingY.FrameEvent();
        }
        toY = IntroY;
        y = Game.LimitSmoothTo(1.5f, y, IntroY, 30, 0.2f);
        if (cutscene && !main.gameData.IsArcade)
            DoCutscene();
        else
            DoShortIntro();
    }

    void DoCutscene()
    {
        switch (time)
        {
            case 1:
                camPart = 1;
                y = PitY;
                game.ResetPlayersKeys();
                game.PauseGame(this, runPlayers: true);
                game.SetMoveOK(false, true);
                game.objectMoveCam = true;
                main.GetBlackbars().FadeIn(30);
                snd.StartEpicMusic(true);
                float toCamX = MathF.Min(x * myRes - gfx.screenWidth / 2, myRes * gfx.levelWidth - gfx.screenWidth);
                camEaseX.Start(game.camX, toCamX, 200);
                camEaseY.Start(game.camY, 270 - game.camHeight / 2f, 200);
                break;
            case 220:
                PlaySound("GarbageVehicleVoice");
                emoticon.Start("!", enemy.sprite, -34, -40, 160, main.gameText.GetSubtitle("intro2-3Garbage"));
                break;
            case 320:
                camPart = 1;
                var fight = GetCam(instant: true);
                camEaseX.Start(game.camX, fight.X, 120);
                camEaseY.Start(game.camY, fight.Y, 120);
                break;
            case 420:
                game.UnPauseGame();
                game.SetMoveOK(true, true);
                main.GetBlackbars().FadeOut(30);
                break;
            case 440:
                StartFight();
                goCam = true;
                game.GetRandomPlayer().StartVoiceDelayed("special", "EncounterGarbageVehicle", 60, true, 0, 0.5f);
                return;
        }
        if (time > 320)
        {
            var fight = GetCam(instant: true);
            camEaseX.UpdateEndValue(fight.X);
            camEaseY.UpdateEndValue(fight.Y);
        }
    }

    /// <summary>
    /// A restart, or arcade: the truck comes up while the camera swings over to it, and nothing waits.
    /// </summary>
    void DoShortIntro()
    {
        if (time == 1)
        {
            camPart = 1;
            (camX, camY) = (game.camX, game.camY);
            game.objectMoveCam = true;
            var fight = GetCam(instant: true);
            camEaseX.Start(game.camX, (int)fight.X, 120);
            y = PitY;
            snd.StartEpicMusic(true);
        }
        if (time <= 120)
        {
            var own = game.GetCamValues();
            camX = Game.SmoothTo(camX, own.X, 8, 0.2f);
            camEaseX.UpdateStartValue(camX);
            var fight = GetCam(instant: false);
            camEaseX.UpdateEndValue(fight.X);
            camY = Game.SmoothTo(camY, fight.Y, 8, 0.2f);
            game.camX = camEaseX.FrameEvent();
            game.camY = camY;
            if (time == 120)
                goCam = true;
        }
        if (y < 301)
            StartFight();
    }

    void StartFight()
    {
        playStatus = "run";
        time = 0;
        toX = x;
    }

    /// <summary>
    /// Where the camera belongs while it fights: pulled towards the truck along the level, not up or down.
    /// </summary>
    Vector2 GetCam(bool instant)
    {
        lastX = Game.LimitSmoothTo(3 * myRes, lastX, x, 20, 0.2f);
        var target = game.GetCamValues(usePlayerDir: 0, lastX, 500, part: camPart * 0.6f, partY: 0);
        smoothCamX = Game.SmoothTo(smoothCamX, target.X, 8, 0.2f);
        smoothCamY = Game.SmoothTo(smoothCamY, target.Y, 8, 0.2f);
        camPos = target;
        smoothCamPos = new Vector2(smoothCamX, smoothCamY);
        if (!instant)
            return smoothCamPos;

        lastX = x;
        target = game.GetCamValues(usePlayerDir: 0, lastX, 500, part: camPart * 0.6f, partY: 0);
        (smoothCamX, smoothCamY) = (target.X, target.Y);
        camPos = smoothCamPos = target;
        return target;
    }

    void GoCam()
    {
        var cam = GetCam(instant: false);
        game.camX = cam.X + game.camBoingX.FrameEvent();
        game.camY = cam.Y + game.camBoingY.FrameEvent();
    }
}
