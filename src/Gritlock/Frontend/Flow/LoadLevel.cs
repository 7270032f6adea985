/*
 * Builds a level in steps behind a picture, with status naming the step and time counting updates
 * within it. The path is fade, waitDevLoader, loader, startButton, engage and toGame; Update moves
 * it along, except that a callback ends waitDevLoader and a key press ends engage. The bar runs by
 * the clock, under a limit that rises as clips load, so it does not measure the building itself.
 */
namespace Gritlock;

/// <summary>Shows the area's picture while a level is built behind it, then waits for any key to start it.</summary>
public sealed class LoadLevel : MenuPage
{
    const int BarWidth = 139;
    const int WordedButton = 10;
    const int LitButton = 11;

    Sprite[] buttonAnim = [];
    SpriteObject loadbar = null!,
        startButton = null!;

    /// <summary>The button's words in other languages. The English ones are in its frames.</summary>
    SpriteObject? pressButton;

    /// <summary>How far the bar may fill; the last tenth stands for the level's sounds.</summary>
    float levelLoaded = 0.9f;
    float startTime,
        timeToLoad;

    float Elapsed => main.Runtime.Clock.Seconds - startTime;

    public override void Init(Main main)
    {
        menuId = "LoadLevel";
        base.Init(main);
        // Areas count from 1 here and stop at 5, so areaNr 0 gives picture 1, and 4 or more gives
        // 5.
        int area = Math.Min(gameData.areaNr + 1, 5);
        buttonAnim = main.Runtime.Assets.LoadSheet("Menu/LoadingTexts");
        AddFullScreen("LoadLevelBackground", "Menu/LoadArea" + area, -1, sink: 0.26f);
        AddSprite("GangTitle", buttonAnim[LitButton + area], 0, HalfHeight - 39, 10, backdrop);
        loadbar = AddSprite(
            "LoadLevelLoadbar",
            main.Runtime.Assets.LoadSprite("Menu/Loadbar"),
            -69,
            HalfHeight - 32,
            2,
            backdrop
        );
        startButton = AddSprite("LoadLevelStartButton", buttonAnim[0], -75, HalfHeight - 36, 20, backdrop);
        AddCaption("LoadingCaption", gfx.GetTextSprite(Text("loading")), 10);
        if (main.gameText.language != "english")
        {
            pressButton = AddCaption("pressbutton", gfx.GetSmallTextSprite(Text("startlevelbutton"), 1), 21);
            pressButton.SetActive(false);
        }

        startTime = main.Runtime.Clock.Seconds;
        timeToLoad = main.HasGame ? 4 : 5;
        SetLoadbar(0);
        main.GetFade().FadeOut(null, 30);
        snd.StartLoadLevelMusic(area);
        status = "fade";
    }

    SpriteObject AddCaption(string name, Sprite text, int order) =>
        AddSprite(name, text, -text.Width / 2, HalfHeight - 31, order, backdrop);

    public override void Update(bool updateControls)
    {
        // With timeToLoad at 5, two seconds fill 0.4 of the bar, or 55 of its 139 units; from 4.5
        // seconds it waits at 0.9 for the clips.
        SetLoadbar(MathF.Min(Elapsed / timeToLoad, levelLoaded));
        // time stands still until the global audio is loaded, and so does the whole sequence,
        // while the bar keeps moving.
        if (!main.loadManager.globalAudioLoaded)
            return;
        time++;
        switch (status)
        {
            case "fade" when time > 29:
                StartLoadLevel();
                break;
            case "loader":
                DoLoader();
                break;
            case "startButton":
                DoStartButton();
                break;
            case "engage":
                DoEngage();
                break;
            case "toGame":
                DoToGame();
                break;
        }
    }

    public override bool ClickAnykey()
    {
        if (status != "engage")
            return false;
        snd.PlayMenuSound("StartMission", 1);
        snd.SetMuteEffects(false);
        backdrop.Active = false;
        main.game.StartPlayGame();
        foreach (var hunter in main.game.Players)
            hunter.gameStatus = "waitLevelIntro";
        // Leaving engage makes later presses return false, so the game is started once.
        Enter("toGame");
        main.gamepad.Reset();
        return true;
    }

    void Enter(string next) => (status, time) = (next, 0);

    void SetLoadbar(float share) => loadbar.SetScaleX((int)(share * BarWidth));

    void StartLoadLevel()
    {
        gfx.InitGameGfxOneTime();
        // Update has no case for this status, so the page waits here until the loaded callback
        // enters loader.
        Enter("waitDevLoader");
        main.StartDevLoader();
        main.devLoader!.loaded = () => Enter("loader");
    }

    void DoLoader()
    {
        if (time == 3)
        {
            snd.InitGameSound();
            main.StartGame();
        }
        if (time <= 3)
            return;
        // Putting time back to 3 makes the next update 4 again, so the wait lasts until the game
        // is ready, and the clip loading at 4 then begins.
        if (!main.game.IsGameReady(includePlayers: false) || !main.game.objectsLoaded)
            time = 3;
        else if (time == 4)
        {
            main.analytics.StartLevel();
            main.loadManager.StartLoadLevelClipBundles();
            main.EndDevLoader();
        }
        else if (time >= 6)
            WaitForClips();
    }

    void WaitForClips()
    {
        if (main.loadManager.IsLevelClipsLoaded() && Elapsed >= timeToLoad && main.game.playersInitiated)
        {
            snd.ClearUnusedLevelClips();
            gfx.ClearUnusedLevelGfx();
            // Raising the limit as well keeps the next Update from pulling the bar back.
            SetLoadbar(levelLoaded = 1);
            Enter("startButton");
            main.gamepad.Reset();
            return;
        }

        float clips = main.loadManager.GetLevelClipsLoadedPercentage();
        // With the clips done, the minimum wait drops to one second from the start of the page.
        if (clips == 1)
            timeToLoad = 1;
        levelLoaded = Game.SmoothTo(levelLoaded, 0.9f + 0.1f * clips, 2, 0.01f);
    }

    /// <summary>
    /// Frames 0 to 3 play in the first 40 updates and hold until 60. Without a separate caption,
    /// the button goes on with frames 4 to 10, the worded one, until 140; with a caption it stops
    /// at 60.
    /// </summary>
    void DoStartButton()
    {
        if (time == 2)
            snd.PlayMenuSound("BtnPressAnyButton", 1);
        if (time >= (pressButton is null ? 140 : 60))
        {
            startButton.SetSprite(buttonAnim[LitButton]);
            Enter("engage");
        }
        else
            startButton.SetSprite(
                buttonAnim[time < 60 ? Math.Min(time / 10, 3) : Math.Min(time / 10 - 2, WordedButton)]
            );
    }

    void DoEngage()
    {
        // Wraps the counter, so words and lit button take turns of 20 updates each.
        time %= 40;
        bool worded = time >= 20;
        if (pressButton is null)
            startButton.SetSprite(buttonAnim[worded ? WordedButton : LitButton]);
        else
            pressButton.SetActive(worded);
    }

    void DoToGame()
    {
        if (time == 2)
            snd.StartGameMusic(pause: true);
        if (time != 80)
            return;

        // The later areas open with a scene of their gang, which starts the music itself.
        bool gangIntro = !gameData.IsArcade && main.Level.GangIntro;
        if (!gangIntro)
            snd.ContinueMusic();
        Resume();
    }
}
