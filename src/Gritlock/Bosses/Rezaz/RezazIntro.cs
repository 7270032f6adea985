namespace Gritlock;

/// <summary>
/// Rezaz's entrance. In full: the road falls silent, the camera runs up to his truck, he turns round in his cabin
/// and the vortex cannon rises out of its crate; then his name, and the camera hands over to the fight. After a
/// restart the last cart goes up at once and only the hand-over plays. The game waits throughout.
/// </summary>
public sealed class RezazIntro : ArenaIntro
{
    const int TruckViewX = 3500;
    const int TruckViewY = 220;
    const int PlayerOneX = 3235;
    const int PlayerTwoX = 3215;
    const int DeckY = 256;

    /// <summary>The two tile columns that close the arena behind the hunters.</summary>
    static readonly int[] WallColumns = [2576, 2592];

    RezazSystem? rezazSystem;
    readonly RezazRoadRage rezazRoadRage;
    readonly Easing camEaseX,
        camEaseY;
    Vector2 camPos;
    Clip? introClip;
    readonly bool continued;
    bool pausePending;

    public RezazIntro(Main main, RezazSystem rezazSystem, bool inContinue)
        : base(main)
    {
        this.rezazSystem = rezazSystem;
        rezazRoadRage = rezazSystem.rezazRoadRage!;
        continued = inContinue;
        game.timerActive = false;
        main.GetBlackbars().ShowBars();
        game.objectMoveCam = true;
        float viewX = TruckViewX * myRes - gfx.screenWidth / 2;
        float viewY = TruckViewY - game.camHeight / 2;
        camEaseX = new Easing(viewX);
        camEaseY = new Easing(viewY);
        introClip = main.Runtime.Assets.LoadClip("Audio/Music/RezazIntro2");
        game.ResetPlayersKeys();

        // A continue is made while the level loads, whose start would set the game going again: it waits for that.
        pausePending = true;
        if (game.gameStatus == Game.PLAY)
            PauseForIntro();
        if (continued)
        {
            (game.camX, game.camY) = (camEaseX.FrameEvent(), camEaseY.FrameEvent());
            rezazRoadRage.StartBossContinueHealthbar();
            rezazRoadRage.SetAnim("idle");
            rezazRoadRage.SetVortexFrame(6);
            (status, time) = ("gameon", -90);
            rezazSystem.ExplodeCart(2);
            return;
        }
        (status, time) = ("intro", 0);
        camEaseX.Start(game.camX, viewX, 120);
        camEaseY.Start(game.camY, viewY, 120);
        rezazRoadRage.StartBossHealthbar(top: true);
        rezazRoadRage.StartEngineSound();
    }

    protected override Enemy2 Boss => rezazRoadRage;

    /// <summary>The coordinator runs on while the level's own objects and the hunters wait.</summary>
    void PauseForIntro()
    {
        game.PauseGame(rezazSystem, runPlayers: false);
        pausePending = false;
    }

    protected override (int Frames, int Time, bool CountUp) NameShowFill => (120, 20, true);

    public override void FrameEvent()
    {
        if (pausePending && game.gameStatus == Game.PLAY)
            PauseForIntro();
        rezazRoadRage.DoEngineSound();
        StepStatus();
    }

    public override void Kill()
    {
        rezazSystem = null;
        introClip = null;
    }

    void FollowEases() => (game.camX, game.camY) = (camEaseX.FrameEvent(), camEaseY.FrameEvent());

    protected override void DoIntro()
    {
        time++;
        FollowEases();
        switch (time)
        {
            case 1:
                snd.StopMusic();

                // The road's music was faded out on the way to the finish: the intro needs the source at full.
                snd.SetMusicVolume(1);
                snd.PlayOneShotOnMusic(introClip);
                break;
            case 177:
                rezazRoadRage.SetAnim("turning");
                break;
            case 200:
                rezazRoadRage.PlayVoice(
                    "Intro" + RezazRoadRage.Version,
                    showBubble: true,
                    main.gameText.GetSubtitle("bounty3-5")
                );
                break;
            case 540:
                rezazRoadRage.SetVortexFrame(1);
                snd.PlayLevelGameSound("VortexAppear", 1, 1);
                break;
            case 558:
                rezazRoadRage.SetVortexFrame(2);
                break;
            case 566:
                rezazRoadRage.SetVortexFrame(3);
                break;
            case 574:
                rezazRoadRage.SetVortexFrame(4);
                break;
            case 582:
                rezazRoadRage.SetVortexFrame(5);
                break;
            case 592:
                rezazRoadRage.SetVortexFrame(6);
                break;
            case 611:
                rezazRoadRage.SetAnim("turningBack");
                break;
            case 700:
                StartShowName();
                break;
        }
    }

    protected override void DoOwnNameEvents()
    {
        if (time != 200)
            return;
        foreach (var hunter in game.Players)
        {
            hunter.health = hunter.startHealth;
            game.hud.ShowHealth(hunter.playerNr, hunter.health);
        }
        game.SetCheckpoint(rezazRoadRage.checkpointId, storeItems: true, atBoss: true);
        (status, time) = ("gameon", 0);
    }

    protected override void DoGameOn()
    {
        time++;
        FollowEases();
        if (time >= 100)
            rezazRoadRage.bountyName.FrameEvent();
        switch (time)
        {
            case 1:
                if (continued)
                    StartBountyMusic();
                if (game.playerOnA)
                    game.player.MovePausedPlayerToPoint(PlayerOneX, DeckY, 1);
                if (game.playerOnB)
                    game.playerB.MovePausedPlayerToPoint(PlayerTwoX, DeckY, 1);
                game.UnPauseGame();
                break;
            case 2:
                rezazRoadRage.ActivateObject();
                rezazRoadRage.PlayVoice("Intro2" + RezazRoadRage.Version, showBubble: true);
                break;
            case 50:
                rezazRoadRage.StartCamera();
                camPos = rezazRoadRage.GetCamPos();
                camEaseX.Start(game.camX, camPos.X, 60);
                camEaseY.Start(game.camY, camPos.Y, 60);
                break;
            case 80:
                rezazRoadRage.cannonState = "fire";
                rezazRoadRage.cannonTime = 0;
                break;
            case 100:
                FadeOutBars();
                break;
            case 110 when !continued:
                StartBountyMusic();
                break;
            case 130:
                CloseArena();
                HandOver();
                rezazRoadRage.SetCanBeHurt(true);
                game.AddMoveObject(rezazRoadRage);
                rezazSystem?.EndIntro();
                break;
        }
    }

    void StartBountyMusic()
    {
        if (snd.playingBountyMusic)
            return;
        snd.StartGameMusicFromAddress("Audio/Music/BountyArea3/BountyLoop", 1, loop: true);
        snd.playingBountyMusic = true;
    }

    /// <summary>A wall for people only across the deck behind the hunters: shots and debris still pass.</summary>
    void CloseArena()
    {
        foreach (int column in WallColumns)
            for (int row = 0; row < 20; row++)
                game.SetTileMaterialFromLoc(column, 320 - 16 * row, Tile.PeopleWall);
    }
}
