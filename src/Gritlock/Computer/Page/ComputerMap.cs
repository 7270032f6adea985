namespace Gritlock;

/// <summary>
/// The inside of the hunters' car, between levels. The computer on its dashboard boots, and then shows one screen at a
/// time: the city map, an area's bounties or a briefing. <see cref="GameData.mapStatus"/> says where it opens.
/// </summary>
/// <param name="restartMusic">False when the computer's music is playing already.</param>
public sealed partial class ComputerMap(bool restartMusic) : MenuPage
{
    const int BlankScreen = 24;

    public bool arcade;
    public Sprite[] sprites = [];

    /// <summary>The computer's screen. Only the car around it hides what reaches past its edges.</summary>
    public SpriteObject screen = null!;
    public ComputerKeys computerKeys = null!;
    public ComputerFlash computerFlash = null!;
    public ComputerPrinter printer = null!;

    /// <summary>The player has left the bounties to hear the briefing again, and comes back to its tag.</summary>
    public bool doneBrief;

    /// <summary>The whole car, placed in screen pixels.</summary>
    Node scene = null!;
    readonly Easing easeX = new();
    ComputerText computerText = null!;
    ComputerNoise computerNoise = null!;
    ComputerArea? computerArea;
    ComputerLevel? computerLevel;
    ComputerBrief? computerBrief;

    // Each screen, while it is the one in use.
    public ComputerArea? Area => status == "area" ? computerArea : null;
    public ComputerLevel? Level => status == "level" ? computerLevel : null;
    public ComputerBrief? Brief => status == "brief" ? computerBrief : null;

    /// <summary>The middle of the view, for what does not move with the car.</summary>
    public Node Overlay => backdrop;

    /// <summary>Where a line along the top of the view goes on the <see cref="Overlay"/>.</summary>
    public int TopLine => 10 - HalfHeight;

    public override void Init(Main main)
    {
        menuId = "ComputerMap";
        base.Init(main);
        string mapStatus = gameData.mapStatus;
        arcade = gameData.IsArcade;
        sprites = main.Runtime.Assets.LoadSheet(
            "Menu/ComputerMap/Base" + (arcade ? "Arcade" : gameData.player1Character.ToString())
        );
        BuildCar();
        main.GetFade().FadeOut(frames: 40);
        printer = new ComputerPrinter(main, this);
        computerText = new ComputerText(main, this);
        ShowInitializing();
        computerKeys = new ComputerKeys(main, this);
        computerNoise = new ComputerNoise(main, this);
        computerFlash = new ComputerFlash(this);
        BuildPrompts();
        if (arcade && mapStatus is "area" or "arearestore")
            BuildArcadeChoice();

        Enter("intro");
        if (mapStatus == "intro")
            gameData.mapStatus = "area";
        else if (mapStatus == "gamecomplete")
            StartEnding();
        else
            OpenOn(mapStatus);
        UpdateInteractionButtons();

        if (musicPlaying == Music.Map && restartMusic)
        {
            StartComputerMusic();
            FadeVolume(0, 1, 60);
        }
        if (!arcade && mapStatus != "gamecomplete")
            snd.PlaySoundFromAssetBundle("Audio/GUI/ComputerMap/ComputerMap", "carinside", 1, menu: true);
    }

    public override void Update(bool updateControls)
    {
        time++;
        DoHudAnimation();
        switch (status)
        {
            case "intro":
                DoIntro();
                break;
            case "toArea":
                DoToArea();
                break;
            case "toBrief":
                DoToBrief();
                break;
            case "toLevel":
                DoToLevel();
                break;
            case "toExit":
                DoToExit();
                break;
            default:
                computerFlash.Stop();
                Area?.FrameEvent();
                Level?.FrameEvent();
                Brief?.FrameEvent();
                break;
        }
        if (IsClosed)
            return;
        StepMusic();
        if (releaseKeys > 0 && --releaseKeys == 0)
            ReleaseArrows();
        MirrorArrowKeys();
        printer.DoPrint();
    }

    public override void Kill()
    {
        printer.StopTypeSound();
        computerBrief?.Stop();
        scene.Destroy();
        base.Kill();
    }

    /// <summary>The map status that brings a rebuilt page back to where this one is.</summary>
    public string GetCallbackState() =>
        status is "brief" or "level" or "toLevel" or "toExit" ? "levelrestore" : "arearestore";

    /// <summary>Adds a sprite to the page, under one of its nodes.</summary>
    public SpriteObject Add(
        string name,
        Sprite? picture,
        float x,
        float y,
        Node parent,
        int order,
        bool active = true
    ) => new(main, name, picture, x, y, parent, Layers.Menu, order: order, active: active);

    /// <summary>The computer speaks.</summary>
    public void Say(string line) => snd.PlaySoundFromAssetBundle("Audio/GUI/ComputerMap/Voice", line, 1, menu: true);

    public void StartToArea()
    {
        Leave("toArea");
        computerKeys.InActivateKeys();
    }

    public void StartToBrief()
    {
        mainMenu.RemovePlayerTwoPrompt();
        computerKeys.InActivateKeys();
        Leave("toBrief");
    }

    public void StartToLevel() => Leave("toLevel");

    /// <summary>Loads the current level, which closes the page, or says that the game does not have it.</summary>
    public void StartGame()
    {
        var id = LevelId.Of(gameData.areaNr, gameData.levelNr);
        if (Levels.Find(id) is null || !main.Runtime.Assets.Exists($"levels/{id.Bundle}/Map"))
        {
            mainMenu.ShowMessage("levelUnavailable");
            return;
        }
        snd.PlayMenuSound("Engage");
        mainMenu.StartLoadLevel(-1, -1);
    }

    void StartExit()
    {
        Leave("toExit");
        Say("ShuttingDown");
        main.GetFade().FadeIn(frames: 40);
    }

    void Enter(string next) => (status, time) = (next, 0);

    void Leave(string next)
    {
        printer.StopPrint();
        Enter(next);
    }

    /// <summary>Opens with the computer already running.</summary>
    void OpenOn(string mapStatus)
    {
        SkipSlide();
        switch (mapStatus)
        {
            case "arearestore":
                ShowArea();
                break;
            case "level" or "levelrestore":
                ShowLevel();
                break;
            case "stagecomplete" or "stagealreadycomplete":
                ShowLevel();
                musicPlaying = Music.Level;
                break;
            default:
                GoToUnlockedArea();
                Enter("toArea");
                if (mapStatus != "areacomplete")
                    break;

                // The story has just unlocked the next area; the map starts on the finished one and pans there.
                if (!arcade)
                    gameData.areaNr = Math.Max(gameData.areaNr - 1, 0);
                musicPlaying = Music.Area;
                break;
        }
        mainMenu.PromptPlayerTwo(showRemove: false);
    }

    void StartEnding()
    {
        scene.Active = false;
        AddFullScreen("Background", "Menu/Black", order: -2);
        Enter("brief");
        computerBrief = new ComputerBrief(main, this, endScreen: true);
        computerKeys.InActivateKeys();
        musicPlaying = Music.None;
    }

    void GoToUnlockedArea()
    {
        if (!arcade)
            gameData.areaNr = Math.Max(
                Array.FindLastIndex(gameData.areaData, Campaign.Areas.Count - 1, area => area.state != "locked"),
                0
            );
    }

    void ShowArea()
    {
        screen.SetSprite(null);
        computerNoise.Stop();
        Enter("area");
        computerArea = new ComputerArea(main, this);
        computerKeys.back.Release();
        UpdateInteractionButtons();
    }

    void ShowLevel()
    {
        screen.SetSprite(null);
        Enter("level");
        computerLevel = new ComputerLevel(main, this);
        UpdateInteractionButtons();
    }

    void ShowInitializing()
    {
        screen.SetSprite(sprites[BlankScreen]);
        computerText.StartText("initializing", 116, 81, instantly: true);
    }

    void DoToArea()
    {
        if (!arcade && time == 1)
            computerNoise.Start();
        computerNoise.FrameEvent();
        if (time != (arcade ? 1 : 20))
            return;
        if (arcade)
            main.GetFade().FadeOut(frames: 40);
        if (gameData.totalScore > 0)
            gameData.ReportScore();
        if (arcade && gameData.mapStatus == "areacomplete")
            mainMenu.StartSubmitHighscore();
        else
            ShowArea();
    }

    void DoToBrief()
    {
        computerText.FrameEvent();
        computerNoise.FrameEvent();
        switch (time)
        {
            case 5:
                ShowInitializing();
                break;
            case 30:
                computerText.HideText();
                computerNoise.Start();
                break;
            case 49:
                computerNoise.Stop();
                break;
            case 50:
                Enter("brief");
                computerBrief = new ComputerBrief(main, this, endScreen: false);
                break;
        }
    }

    void DoToLevel()
    {
        switch (time)
        {
            case 1 when arcade:
                HideArcadeChoice();
                main.GetFade().FadeIn(frames: 20);
                break;
            case 1:
                computerNoise.Start();
                break;
            case 19:
                computerNoise.Stop();
                break;
            case 20:
                // An area that is finished starts over from its first bounty.
                int last = ComputerLevel.BountyLast(gameData);
                bool finished =
                    last == Campaign.LevelsPerArea - 1 && gameData.GetLevelState(gameData.areaNr, last) == "killed";
                gameData.levelNr = finished ? 0 : Math.Max(last, 0);
                ShowLevel();
                if (arcade)
                    main.GetFade().FadeOut(frames: 20);
                break;
        }
        computerNoise.FrameEvent();
    }

    void DoToExit()
    {
        if (time == 1)
            FadeVolume(0, 60);
        else if (time == 60)
            snd.StopMusic();
        else if (time == 90)
            main.StartMainMenu();
    }
}
