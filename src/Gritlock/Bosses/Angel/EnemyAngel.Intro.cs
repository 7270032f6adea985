/*
 * Plays her entrance as stages named by introStatus, with time counting the frames in each. The
 * inherited fadeOut runs for 120 frames, then waitWindowCrash, windowCrash and wallCrash follow,
 * and the last hands back to the inherited startBountyMusic stage. The bar has no clock of its own
 * and is passed the stage's time. A start from a checkpoint shows the bar's aftermath instead.
 */
namespace Gritlock;

// Her entrance: a brawl in the bar, a man through its window, and then she comes out through the wall.
public sealed partial class EnemyAngel
{
    public override void StartFromCheckpoint()
    {
        base.StartFromCheckpoint();
        bar.ShowAftermath();
    }

    public override void SkipIntro()
    {
        base.SkipIntro();
        // IntroStart hides her and only the wall crash shows her, so a skip before that would
        // leave her invisible in the fight.
        enemy.SetVisible(true);
    }

    protected override void IntroStart()
    {
        base.IntroStart();
        bar.PostOfficers();
        enemy.SetVisible(false);
        EaseCameraTo(CameraOn(7960), 240 - game.camHeight / 2, 50);
        // Turns a column of tiles at the left end of the lower floor into wall, from 304 down to
        // that floor.
        for (int gateY = 304; gateY < Platforms[Lower].Y; gateY += Game.tileSize)
            game.SetTileMaterialFromLoc(7552, gateY, Tile.Wall);
    }

    protected override void DoIntro()
    {
        PlayChainSound();
        bar.DoPolice();
        switch (introStatus)
        {
            // Before frame 120 the guard fails, and fadeOut falls through to the default branch
            // and the inherited handler.
            case "fadeOut" when time >= 120:
                StartAngelIntro();
                break;
            case "waitWindowCrash":
                DoWaitWindowCrash();
                break;
            case "windowCrash":
                bar.DoWindowCrash(time);
                if (time == 240)
                    StartIntroStage("wallCrash");
                break;
            case "wallCrash":
                DoWallCrash();
                break;
            default:
                if (introStatus == "fadeOut" && time == 1)
                    snd.PlayLevelGameSound("BarBrawl", 0, 1);
                base.DoIntro();
                return;
        }

        UpdateAnim();
        if (main.gameData.canSkipCutscenes && game.hud.skipButton.FrameEvent(false))
            SkipIntro();
        FollowCameraEases();
        game.camX += game.camBoingX.FrameEvent();
        game.camY += game.camBoingY.FrameEvent();
    }

    /// <summary>
    /// IntroCamX takes an offset from her own x: with her at 7821, a level x of 7960 passes 139.
    /// </summary>
    float CameraOn(int levelX) => IntroCamX(levelX - (int)x);

    void StartAngelIntro()
    {
        (game.camX, game.camY) = (IntroCamX(0) + 100 * myRes, IntroCamY(0));
        EaseCameraTo(game.camX, game.camY, 1);
        SetPlayersStatus(Player.PLAY);
        game.PauseGame(this, runPlayers: false);
        main.GetBlackbars().ShowBars();
        SetupPlayersAndWall();
        game.SceneFade?.FadeOut(null, 30);
        game.hud.skipButton.Enable();
        StartIntroStage("waitWindowCrash");
    }

    void DoWaitWindowCrash()
    {
        if (time == 1)
        {
            // This pan outlasts its stage: 400 frames run on through the 240 of the window crash
            // and into the wall crash.
            easeX.Start(game.camX, CameraOn(7820), 400);
            MovePlayersToStart();
        }
        else if (time == 60)
        {
            StartIntroStage("windowCrash");
        }
    }

    void DoWallCrash()
    {
        // The bar shares this clock, so both sides must be retimed together: the wall blows on
        // frame 1 as she appears, and her attack1 from 260 meets the survivor's death at 298, 38
        // frames in, just where DoCloseAttack lashes.
        bar.DoWallCrash(time);
        DoIntroNameAndBar();
        switch (time)
        {
            case 1:
                SetDir(1);
                enemy.SetVisible(true);
                break;
            case 15:
                IntroStartBountyFound(AreaNumber);
                break;
            case 60:
                game.showMessage.Show("BountyFound", 0);
                break;
            case 120:
                SetAnim("start2");
                break;
            case 190:
                enemy.SetDir(-1);
                break;
            case 260:
                SetAnim("attack1");
                break;
            case 300:
                SetAnim("idle");
                break;
            case 330:
                // Name and bar are up already, so the usual intro carries on from her opening line.
                (introStatus, time, extraIntroTime) = ("startBountyMusic", 309, -40);
                break;
        }
    }
}
