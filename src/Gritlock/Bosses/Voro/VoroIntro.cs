/*
 * Runs a boss entrance as a script counted in frames, with status naming the phase and time the
 * frame within it. A full run passes through intro, showname and gameon, while a restart or a skip
 * enters at gameon through StartGameOn. FrameEvent moves the camera from two easings before it
 * steps the phase, so a target set by a phase shows a frame later. DoIntro and DoGameOn add to
 * time before they act on exact frames, so each must be entered with time at zero. Frame 220 of
 * gameon releases the camera and lets the boss be hurt.
 */
namespace Gritlock;

/// <summary>
/// Voro's entrance. In full: the hunters walk into the arena while the camera pans over the crowd, he climbs out of
/// his hatch and drinks, his name comes up, and the mech starts. After a restart only the last part plays.
/// </summary>
public sealed class VoroIntro : ArenaIntro
{
    const int CentreX = 556;
    const int CentreY = 388;
    const int PlayerOneEntryY = 288;
    const int PlayerTwoEntryY = 256;
    const int EntryX = 70;

    VoroSystem? voroSystem;
    VoroLawman voro;
    Easing camEaseX,
        camEaseY;
    Vector2 camPos;
    readonly float camXTarget,
        camYTarget;
    Clip? introClip;
    /// <summary>
    /// True only for a restart. A skip leaves it false, so DoGameOn still starts the music then and
    /// does not start the riot sound again.
    /// </summary>
    readonly bool continued;

    public VoroIntro(Main main, VoroSystem voroSystem, bool inContinue)
        : base(main)
    {
        this.voroSystem = voroSystem;
        voro = voroSystem.voro!;
        continued = inContinue;
        main.GetBlackbars().ShowBars();
        game.objectMoveCam = true;
        // Half a screen is taken off so that the centre lands mid-screen: with myRes 1 and a width
        // of 480, 556 - 240 gives a left edge of 316.
        camXTarget = CentreX * myRes - gfx.screenWidth / 2;
        camYTarget = CentreY - game.camHeight / 2;
        introClip = main.Runtime.Assets.LoadClip("Audio/Music/VoroIntro");
        camEaseX = new Easing(camXTarget);
        camEaseY = new Easing(camYTarget);
        // This has to come after the easings are made, because StartGameOn reads the camera from
        // them at once.
        if (continued)
        {
            StartGameOn();
            return;
        }
        if (main.gameData.canSkipCutscenes)
            game.hud.skipButton.Enable();
        (status, time) = ("intro", 0);
        (game.camX, game.camY) = (0, 150);
        // The pan takes 300 frames, so it is over before the hatch opens at frame 361.
        camEaseX.Start(0, camXTarget, 300);
        voro.StartBossHealthbar(top: true);
    }

    protected override Enemy2 Boss => voro;

    public override void FrameEvent()
    {
        game.camX = camEaseX.FrameEvent();
        game.camY = camEaseY.FrameEvent();
        // The button is stepped only while skipping is allowed and the phase is intro or showname;
        // the tests before it cut the call off otherwise.
        if (main.gameData.canSkipCutscenes && status is "intro" or "showname" && game.hud.skipButton.FrameEvent())
            Skip();
        StepStatus();
    }

    public override void Kill()
    {
        voroSystem = null;
        introClip = null;
    }

    void Skip()
    {
        MakeBossTheCheckpoint();
        // Fresh easings drop a pan still under way, so the camera jumps to the arena's centre.
        camEaseX = new Easing(camXTarget);
        camEaseY = new Easing(camYTarget);
        // Only DoIntro stops the walkers, so a hunter skipped in mid-walk would keep going if the
        // input were not cleared here.
        game.Controls(1).goXO = 0;
        game.Controls(2).goXO = 0;
        game.SceneFade?.FadeOut(null, 40, 0);
        StartGameOn();
    }

    void StartGameOn()
    {
        voro.StartBossContinueHealthbar();
        game.camX = camEaseX.FrameEvent();
        game.camY = camEaseY.FrameEvent();
        voro.enemy.SetVisible(true);
        voro.SetAnim("idle");
        (status, time) = ("gameon", 0);
    }

    protected override void DoIntro()
    {
        time++;
        if (time == 1)
        {
            snd.PlayOneShotOnMusic(introClip);
            voro.StartRiot(0);
            if (game.playerOnA)
                game.player.MoveToPoint(EntryX, PlayerOneEntryY, 1);
            if (game.playerOnB)
                game.playerB.MoveToPoint(EntryX, PlayerTwoEntryY, 1);
        }
        // Fades the crowd in by thirtieths: frame 15 gives 0.5 and frame 30 full volume.
        if (time <= 30 && voro.riot is { } riot)
            riot.Volume = time / 30f;
        if (time == 30)
            game.Controls(1).goXO = 1;
        if (time == 60)
            game.Controls(2).goXO = 1;
        StopWalkersAtStart();

        switch (time)
        {
            case 361:
                voro.enemy.SetVisible(true);
                voro.SetAnim("appear");
                snd.PlayLevelGameSound("VoroHatchOpen", 0, 1);
                break;
            case 461:
                voro.SetAnim("startDrink");
                break;
            case 511:
                voro.SetAnim("drink");
                break;
            case 631:
                SayFirstLine();
                break;
            case 865:
                StartShowName();
                break;
        }
        // Plays on frames 511, 561 and so on up to 861, eight times in all, and ends just before
        // the name is shown at 865.
        if (time is >= 511 and <= 861 && (time - 511) % 50 == 0)
            voro.PlayVoice("VoroDrinking", showBubble: false);
    }

    /// <summary>Where each hunter stops: with two, they stand a little apart.</summary>
    float StartXOf(int playerNr)
    {
        // With startX at 200, a lone hunter stops at 200, and a pair at 210 and 190.
        float startX = game.level.startX;
        if (!game.TwoActivePlayers())
            return startX;
        return playerNr == 1 ? startX + 10 : startX - 10;
    }

    void StopWalkersAtStart()
    {
        for (int nr = 1; nr <= 2; nr++)
        {
            var controls = game.Controls(nr);
            if (controls.goXO != 0 && game.IsPlayerOn(nr) && game.GetPlayerFromNr(nr).locX >= StartXOf(nr))
                controls.goXO = 0;
        }
    }

    void SayFirstLine()
    {
        // Only the first player's hunter speaks, so the line is left out when just the second is
        // playing.
        if (!game.playerOnA)
            return;
        var hunter = game.player;
        snd.PlayPlayerLevelClip(
            hunter,
            "CutScenes",
            interrupt: true,
            indicator: true,
            fromAssetBundle: true,
            file: "Voro1",
            subtitle: main.gameText.GetSubtitle("bounty1-5" + hunter.character)
        );
    }

    protected override void DoOwnNameEvents()
    {
        switch (time)
        {
            case 70:
                voro.SetAnim("stopDrink");
                break;
            case 110:
                voro.ActivateObject();
                voro.SetAnim("idle");
                voro.PlayVoice("Intro" + VoroLawman.Version, showBubble: true, main.gameText.GetSubtitle("bounty1-5"));
                break;
            case 338:
                game.hud.skipButton.Disable();
                MakeBossTheCheckpoint();
                (status, time) = ("gameon", 0);
                break;
        }
    }

    protected override void DoGameOn()
    {
        time++;
        if (time == 1)
        {
            snd.PlayLevelGameSound("VoroHatchClose", 0.8f, 1);
            // After a skip or a restart the hunters have not finished the walk in, so they are put
            // on their marks here.
            PlacePlayersAtStart();
            if (continued)
                voro.StartRiot(0);
        }
        if (continued && time < 30 && voro.riot is { } riot)
            riot.Volume = time / 30f;
        if (time >= 190)
            voro.bountyName.FrameEvent();

        switch (time)
        {
            case 11:
                voro.SetAnim("disappear");
                break;
            case 60 or 98:
                voro.StartEngineLoop();
                break;
            case 90 when !continued:
                snd.StartGameMusicFromAddress("Audio/Music/VoroLawman", 1, loop: true);
                break;
            case 110:
                camPos = voro.GetPublicCamPos(instant: true);
                // The move to the fight's camera lasts 90 frames, from 110 to about 200, and so
                // ends before the handover at 220.
                camEaseX.Start(game.camX, camPos.X, 90);
                camEaseY.Start(game.camY, camPos.Y, 90);
                break;
            case 120:
                voro.SetMechSprite(24);
                voro.enemy.SetVisible(false);
                break;
            case 190:
                FadeOutBars();
                break;
            case 220:
                HandOver();
                voro.SetCanBeHurt(true);
                game.objectMoveCam = false;
                voroSystem?.EndIntro();
                // Returns at once so that the camera easings are not aimed again after the intro
                // has ended.
                return;
        }
        if (time > 110)
        {
            // The fight's camera position can shift during the move, so the end point is renewed
            // each frame to avoid a jump at the handover.
            camPos = voro.GetPublicCamPos(instant: false);
            camEaseX.UpdateEndValue(camPos.X);
            camEaseY.UpdateEndValue(camPos.Y);
        }
    }

    void PlacePlayersAtStart()
    {
        float startY = game.level.startY;
        if (game.playerOnA)
            game.player.MoveToPoint(StartXOf(1), startY, 1);
        if (game.playerOnB)
            game.playerB.MoveToPoint(StartXOf(2), startY, 1);
    }
}
