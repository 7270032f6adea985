using System.Reflection;

namespace Gritlock;

/// <summary>The root of the game. It owns the services that last for the whole run, and starts and ends its phases.</summary>
public sealed partial class Main : Component
{
    public const int buildVersion = 334;
    public const string buildDate = "2026-08-17 14:30";

    /// <summary>The node that every service and phase is attached to.</summary>
    public Node go = null!;

    public GameData gameData = null!;
    public GameValues gameValues = null!;
    public Gfx gfx = null!;
    public GameText gameText = null!;
    public Preferences preferences = null!;
    public Analytics analytics = null!;
    public Keyboard keyboard = null!;
    public GamePad gamepad = null!;
    public TouchButtons touchButtons = null!;
    public Snd snd = null!;
    public LoadManager loadManager = null!;
    public MainMenu mainMenu = null!;

    /// <summary>The world. There is none until the first level starts; ask <see cref="HasGame"/> outside levels.</summary>
    public Game game = null!;

    public Fade? fade;
    public BlackBars? blackbars;
    public DevLoader? devLoader;
    public RestartFromCheckpoint? restartFromCheckpoint;
    public GoToBoss? gotoBoss;

    /// <summary>The level to load next, by its full name (<see cref="LevelId.Name"/>).</summary>
    public string devLevelName
    {
        get;
        set => (field, declaration) = (value, Levels.Find(value));
    } = "";

    LevelDeclaration? declaration;

    /// <summary>The declaration of <see cref="devLevelName"/>; a level that has none is refused as it loads.</summary>
    public LevelDeclaration Level => declaration ?? throw new UnknownLevelException(devLevelName);

    /// <inheritdoc cref="Level"/>
    public LevelDeclaration? DeclaredLevel => declaration;

    /// <summary>What the map of the level in play says of it, from the bundle that the loader read.</summary>
    /// <exception cref="UnbakedLevelException">Its map is not baked.</exception>
    public LevelFacts Facts => FactsOf(gameData.GetLevelAssetBundleName());

    /// <summary>What a level's map says of it, read from its small facts file, so that no map need be loaded.</summary>
    /// <exception cref="UnbakedLevelException">Its map is not baked.</exception>
    public LevelFacts FactsOf(LevelId id) => FactsOf(id.Bundle);

    LevelFacts FactsOf(string bundle) =>
        LevelMap.LoadFacts(Runtime.Assets, bundle) ?? throw new UnbakedLevelException(bundle);

    /// <summary>Plays the next level under a declaration of the caller's own, in place of the game's.</summary>
    public void Declare(LevelDeclaration level)
    {
        devLevelName = level.Name;
        declaration = level;
    }

    /// <summary>The machine is slow: two logic steps are run for each of 30 frames a second.</summary>
    public bool fps30;

    AndroidFrameCheck? androidFrameCheck;

    Main(Launch launch) => Launch = launch;

    public Launch Launch { get; }
    public bool HasGame => game is not null;

    /// <summary>Boots the game on an engine.</summary>
    public static void Start(Runtime runtime, Launch launch)
    {
        runtime.Start(_ => runtime.Scene.Create("Root").Attach(new Main(launch)).Boot());

        // A reload resumes where it was; it does not go back into the level that the command line named.
        launch = launch with
        {
            Level = null,
        };
    }

    /// <summary>The readying of the code of the game, its engine and its tables ahead of play, and of the host's own.</summary>
    /// <returns>None where the code is native, and has nothing to ready.</returns>
    public static CodeWarmUp? WarmUp(Log log, params Assembly[] host) =>
        CodeWarmUp.Of(log, [typeof(Main).Assembly, typeof(Runtime).Assembly, typeof(LevelId).Assembly, .. host]);

    /// <summary>The game that is running on an engine. A scene reload replaces it.</summary>
    public static Main Of(Runtime runtime) => runtime.Scene.Find("Root")!.Get<Main>()!;

    public override void FocusChanged(bool focused)
    {
        if (focused && HasGame && game.gameStatus == Game.PLAY && game.okMove)
            game.PauseGame(force: false, sound: false);
    }

    public void StartGame()
    {
        if (HasGame)
        {
            game.TearDownBeforeLoad();
            game.RestartGame(fetchPlayerData: false);
            game.ResetLevelProgress();
            return;
        }
        game = go.Attach<Game>();
        game.Init(this);
    }

    public void StartMainMenu() => mainMenu.Reset();

    public void StartDevLoader() => (devLoader = go.Attach(new DevLoader())).Init(this);

    public void EndDevLoader() => End(ref devLoader);

    /// <summary>Gives up on a level that cannot be read, and goes back to the title page.</summary>
    public void AbandonLevelLoad()
    {
        EndDevLoader();
        EndRestartFromCheckPoint();
        EndGoToBoss();
        if (HasGame)
        {
            game.restartFromCheckpoint = false;
            game.ResetGame("mainmenu");
        }
        else
            mainMenu.StartLogoMenu();
        fade?.FadeOut(null, 30);
        mainMenu.ShowMessage("failedLoadLevel");
    }

    // Made here and handed over, not made by the node: a component made for its type goes through the runtime's
    // reflection the first time, in the step where a fifth level's boss falls.
    public void StartGoToBoss() => (gotoBoss = go.Attach(new GoToBoss())).Init(this);

    public void EndGoToBoss() => End(ref gotoBoss);

    public void StartRestartFromCheckPoint() =>
        (restartFromCheckpoint = go.Attach(new RestartFromCheckpoint())).Init(this);

    public void EndRestartFromCheckPoint() => End(ref restartFromCheckpoint);

    public Fade GetFade()
    {
        if (fade is null)
            (fade = go.Attach<Fade>()).Init(this);
        return fade;
    }

    public void EndFade() => End(ref fade);

    public BlackBars GetBlackbars()
    {
        if (blackbars is null)
            (blackbars = go.Attach<BlackBars>()).Init(this);
        return blackbars;
    }

    public void EndBlackbars() => End(ref blackbars);

    public void KillBlackbars() => blackbars?.Kill();

    /// <summary>Drops to 30 frames a second for the rest of the run.</summary>
    public void SetAndroid30fps()
    {
        fps30 = true;
        Runtime.Display.TargetFrameRate = 30;
        Runtime.Log.Info("Frames are slow: 30 steps a second from now on");
        End(ref androidFrameCheck);
    }

    static void End<T>(ref T? phase)
        where T : Component
    {
        phase?.Destroy();
        phase = null;
    }

    // A value type's default comparer is made by reflection the first time that it is asked for, which cost a step of
    // play 0.2 to 0.4 ms: a list of areas searched for one, a table by hunter, a search among heights. They are made
    // as the game starts.
    static void MakeComparers()
    {
        _ = EqualityComparer<Rect>.Default;
        _ = EqualityComparer<float>.Default;
        _ = EqualityComparer<Character>.Default;
    }

    void Boot()
    {
        Runtime.Scene.SetLayers(Layers.BackToFront);
        Runtime.Display.TargetFrameRate = 60;
        Runtime.Display.CursorVisible = false;
        go = Runtime.Scene.Create("Main");
        MakeComparers();

        gameData = new GameData(this);
        gameValues = new GameValues(this);
        (gfx = go.Attach<Gfx>()).Init(this);
        gameText = new GameText(this);
        preferences = new Preferences(this);
        (analytics = go.Attach<Analytics>()).Init(this);
        keyboard = new Keyboard(this);
        gamepad = new GamePad(this);
        (touchButtons = go.Attach<TouchButtons>()).Init(this);
        touchButtons.SetActive();
        (snd = go.Attach<Snd>()).Init(this);
        (loadManager = go.Attach<LoadManager>()).Init(this);
        (mainMenu = go.Attach<MainMenu>()).Init(this, start: false);
        if (Launch.DeveloperPages)
            StartDevTools();

        if (ReinstantiateState())
            return;
        if (Launch.Level is null)
            mainMenu.StartPreloader();
        else
            go.Attach<DirectLoad>().Init(this);
        androidFrameCheck = go.Attach(new AndroidFrameCheck(this));
    }
}
