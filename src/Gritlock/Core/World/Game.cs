namespace Gritlock;

/// <summary>
/// The world of a running level. One instance serves every level of a run; its other files hold the object lists,
/// terrain, camera, hits, scoring, bullets and the ways in which a level ends.
/// </summary>
public sealed partial class Game : Component
{
    public const string PLAY = "play";

    public Main main = null!;
    public Gfx gfx = null!;
    public Snd snd = null!;
    public GameValues gameValues = null!;
    public GamePad gamepad = null!;
    public TouchButtons touchButtons = null!;

    public Hud hud = null!;
    public ShowMessage showMessage = null!;
    public Level level = null!;
    public Shoot shoot = null!;
    public SurgeryVehicle surgeryVehicle = null!;
    public StashOpen stashOpen = null!;
    public RevivePlayer revivePlayer = null!;
    public ActionButton actionButton = null!;
    public Effects effects = null!;
    public Flames flames = null!;
    public BulletEffects bulletEffects = null!;
    public FlyingObjects flyingObjects = null!;
    public LevelObjects levelObjects = null!;

    /// <summary>Screen pixels to a game pixel.</summary>
    public int myRes;

    public string gameStatus = "";

    /// <summary>A level is set up.</summary>
    public bool active;

    /// <summary>The clocks run.</summary>
    public bool timerActive = true;

    /// <summary>Frames of the whole attempt, since the level was last built, and since the last checkpoint.</summary>
    public int gameTime;
    public int levelTime;
    public int continueTime;

    /// <summary>Frames in the current status.</summary>
    public int time;

    public bool runPlayersDuringPause;

    /// <summary>What keeps running during a scripted pause.</summary>
    public GeneralObject? pauseObject;

    /// <summary>The hunters are still making their entrance.</summary>
    public bool levelIntro;

    public bool showMessageOn;
    public bool flamesOn;

    /// <summary>Before the menus: else the key that closes the pause page would open it again.</summary>
    public override int StepOrder => -1;

    GameData GameData => main.gameData;
    Dice Dice => Runtime.Random;

    public override void Step()
    {
        UpdateGame(pollInput: true);
        if (main.fps30)
            UpdateGame(pollInput: false);
    }

    /// <summary>One logic step.</summary>
    public void UpdateGame(bool pollInput)
    {
        switch (gameStatus)
        {
            case PLAY:
                if (!GoInput(pollInput))
                    return;
                DoPlay();
                break;
            case "pause":
                if (!GoInput(pollInput))
                    return;
                DoPause();
                break;
            case "gameover":
                DoGameOver();
                break;
            case "gameoverfreeze":
                StartDeathFade();
                break;
            case "gamefreeze":
                time++;
                break;
            case "waitplay":
                InstantCam();
                break;
            case "levelDone":
                DoLevelDone();
                break;
        }
        if (showMessageOn)
            showMessage.FrameEvent();
    }

    /// <summary>The pause of a cut-scene: only the given object, scenery and effects go on.</summary>
    public void PauseGame(GeneralObject? pauseObject, bool runPlayers)
    {
        snd.StopWeaponLoops();
        for (int left = bulletArray.Count; left > 0 && bulletArray.Count > 0; left--)
            KillBullet(0);
        // A scene that pauses while the screen fades to a restart or a quit leaves the level as it goes.
        if (!IsLeavingLevel)
            gameStatus = "pause";
        this.pauseObject = pauseObject;
        runPlayersDuringPause = runPlayers;
        revivePlayer.Pause();
        hud.ResetPopups();
        foreach (var hunter in Players)
            hunter.CancelSpecialWeaponFire();
        if (runPlayers)
            return;
        PausePlayers();
        foreach (var hunter in Players)
            hunter.StopFlash();
    }

    public void UnPauseGame()
    {
        // A scene that hands back control after the last hunter fell (its steps go on under the death fade) must not
        // start the play again: the restart is under way.
        if (!IsLeavingLevel)
            gameStatus = PLAY;
        pauseObject = null;
        revivePlayer.Unpause();
        if (!runPlayersDuringPause)
            UnPausePlayers();
    }

    /// <summary>The player's pause. True when a menu is open afterwards.</summary>
    public bool PauseGame(bool force, bool sound)
    {
        if (main.mainMenu.active is not null)
            return true;
        if (!main.mainMenu.StartPauseMenu(force))
            return false;
        if (sound)
            snd.PlayMenuSound(main.mainMenu.startSound, 1);
        PauseSoundObjects();
        ResetControls();
        return true;
    }

    public void PausePlayers()
    {
        foreach (var hunter in Players)
            hunter.Pause();
    }

    public void UnPausePlayers()
    {
        foreach (var hunter in Players)
            hunter.UnPause();
    }

    public void PauseSoundObjects() =>
        TellActive(static thing => _ = thing.ClassName == "SoundObject" && thing.InteractOff());

    void DoPlay()
    {
        foreach (var hunter in Players)
        {
            var asked = Controls(hunter.playerNr);
            hunter.GoPlayer(asked.goX, asked.goJump, asked.limitX, asked.goDuck, asked.goDash ? 1 : 0);
        }
        bulletEffects.Update();
        GoBullets();
        GoCam();
        GoWorld();
        if (timerActive)
        {
            continueTime++;
            gameTime++;
            levelTime++;
        }
        hud.FrameEvent();
        GoActionKeys();
    }

    void DoPause()
    {
        GoIdlePlayers();
        GoBullets();
        GoCam();
        GoObjects(activeObjects: false);
        pauseObject?.FrameEvent();
        flyingObjects.FrameEvent();
        effects.FrameEvent();
        snd.FrameEvent();
        hud.FrameEvent();
        if (flamesOn)
            flames.FrameEvent(false);
    }

    void DoGameOver()
    {
        time++;
        GoBullets();
        GoWorld();
        if (gameStatus is "gameover" or "gamefreeze")
            return;
        Runtime.Log.Error($"{gameStatus} has interupted gameover state. Swapping to gamefreeze to avoid problems.");
        SetStatus("gamefreeze");
    }

    void DoLevelDone()
    {
        GoIdlePlayers();
        hud.FrameEvent();
        flyingObjects.FrameEvent();
        effects.FrameEvent();
        if (gameStatus != "levelDone")
            Runtime.Log.Error($"{gameStatus} has interupted levelDone state. This has needs to be adressed!");
    }

    void GoWorld()
    {
        GoObjects(activeObjects: true);
        flyingObjects.FrameEvent();
        effects.FrameEvent();
        if (flamesOn)
            flames.FrameEvent(true);
        snd.FrameEvent();
    }

    void GoIdlePlayers()
    {
        if (!runPlayersDuringPause)
            return;
        foreach (var hunter in Players)
        {
            hunter.goShoot = hunter.goThrow = false;
            hunter.GoPlayer(0, 0, Controls(hunter.playerNr).limitX, 0, 0);
        }
    }

    void SetStatus(string status) => (gameStatus, time) = (status, 0);
}
