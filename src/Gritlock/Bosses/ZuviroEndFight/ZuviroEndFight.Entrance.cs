/*
 * Steps his entrance, his defeat and his last fall as timelines that compare the shared time
 * counter with fixed frame numbers. StartIntro leads through the introStatus values rocks and
 * mechopen, which ends by showing his name; StartContinue then sets startgame, whose last step
 * hands over to StartPlay. A continue enters at StartContinue and so skips the first two. DoDying
 * drops him to the nearest point, turns the rock into the ledge and starts the outro. StartDieFall
 * must run before DoDieFall is stepped, because it resets time and starts the ease.
 */
namespace Gritlock;

// His way in, out of the cockpit of the falling wreck, and his way out: the drop to the rock's edge, where he hangs.
public sealed partial class ZuviroEndFight
{
    /// <summary>Where he hangs from the rock's edge when beaten, and where the hunters then stand.</summary>
    static readonly Vector2 HangPos = new(664, 432);
    static readonly Vector2 PlayerOneEndPos = new(592, 383);
    static readonly Vector2 PlayerTwoEndPos = new(500, 447);

    // The first tile of row 30, and of row 38: the rock under the fight gives way to the ledge of the ending.
    const int FallenRowStart = 1920;
    const int LedgeRowStart = 2432;
    /// <summary>
    /// StartFall writes this many indices from each start, so 1920 to 1984 and 2432 to 2496.
    /// </summary>
    const int RowTiles = 65;

    /// <summary>The full entrance, from the full intro: the rocks rise past the wreck before the cockpit opens.</summary>
    public void StartIntro()
    {
        // He stays hidden until DoMechOpen shows him in the cockpit at step 40.
        enemy.SetActive(false);
        introStatus = "rocks";
        status = "intro";
        time = 0;
        blocks?.StartIntro();
        windSource = snd.StartEnemyLoop("ZuviroWind", 0, "level");
        windOn = true;
        SetWindVolume(0);
        game.timerActive = false;
    }

    /// <summary>From the intro once his name has shown, and at once from the continue intro.</summary>
    public void StartContinue(bool inContinue)
    {
        mechHead?.SetSprite(BossFrame(62));
        enemy.SetActive(true);
        status = "intro";
        introStatus = "startgame";
        time = 0;
        ActivateObject();
        // The jump out of the cockpit sets mechTime to 1. A continue skips that jump, so it is set
        // here, while a count already under way is left alone.
        if (mechTime == 0)
            mechTime = 1;
        // After the full intro the wind is already sounding; a second start would overwrite
        // windSource and lose hold of the first loop.
        if (!windOn)
        {
            windSource = snd.StartEnemyLoop("ZuviroWind", 0, "level");
            windOn = true;
        }
    }

    void DoIntroStep()
    {
        // Counted before the switch, so after time is set to 0 the next step sees 1.
        time++;
        switch (introStatus)
        {
            case "rocks":
                DoRocks();
                break;
            case "mechopen":
                DoMechOpen();
                break;
            case "startgame":
                DoStartGame();
                break;
        }
        UpdateAnim();
    }

    void DoRocks()
    {
        if (time <= 60)
            SetWindVolume(time / 60f);
        if (time != 480)
            return;
        (introStatus, time) = ("mechopen", 0);
        snd.PlayLevelNoDuck("CockpitOpens", 1);
    }

    void DoMechOpen()
    {
        // 58 + time / 10 gives frames 59, 60 and 61 at steps 10, 20 and 30; frame 62 follows at
        // step 40.
        if (time is 10 or 20 or 30)
            mechHead?.SetSprite(BossFrame(58 + time / 10));
        if (time == 40)
        {
            mechHead?.SetSprite(BossFrame(62));
            SetAnim("mechintro");
            SetDir(1, force: true);
            // As a child of the wreck he is placed by an offset from it, not by level coordinates.
            // At step 80 he goes back under the level sprite, before SetPos is used for the leap.
            enemy.SetParent(mech?.sprite ?? gfx.levelSprite);
            enemy.SetPos(102, 70);
            enemy.SetLayer(Layers.Enemies2);
            enemy.SetActive(true);
        }
        if (time == 80)
        {
            SetAnim("jumpup");
            enemy.SetParent(gfx.levelSprite);
            SetDir(-1, force: true);
            // easeX and easeY carry him to 352, 272 in 50 steps while jumpEase adds the arc on
            // top: 25 steps out to JumpHeight, then 25 back from step 105.
            easeX.Start(MechX - 128, 352, 50, linear: true);
            easeY.Start(mechY + 70, 272, 50, easeIn: true);
            jumpEase.Start(0, JumpHeight, 25, easeOut: true);
        }
        if (time == 105)
        {
            jumpEase.Start(JumpHeight, 0, 25, easeIn: true);
            SetAnim("jumpdown");
            mechTime = 1;
        }
        if (time is >= 80 and <= 130)
            SetPos(easeX.FrameEvent(), easeY.FrameEvent() + jumpEase.FrameEvent());
        // After step 130 no branch here matches again, so he stands where he landed until
        // StartContinue changes introStatus.
        if (time != 130)
            return;
        SetAnim("mechland");
        system?.intro?.StartShowName();
        game.SetCheckpoint(checkpointId, storeItems: true, atBoss: true);
        game.AddLandEffect(x + 10, y, 1, true, true);
        BounceCam(2, 20);
        snd.PlayLevelNoDuck("BountyLanding", 1);
        snd.StartGameMusic(false);
    }

    void DoStartGame()
    {
        if (time == 20)
        {
            PlayVoice("Intro" + Version, showBubble: true, main.gameText.GetSubtitle("bounty4-5_2"));
            SetWindVolume(1);
        }
        if (time == 60)
        {
            camPos = GetCamPos(true);
            camEaseX.Start(camEaseX.endVal, (int)camPos.X, 120);
            camEaseY.Start(camEaseY.endVal, (int)camPos.Y, 120);
        }
        else if (time > 60)
        {
            // The camera's goal can shift during the pan, so from step 61 the end values are
            // refreshed and the running ease is kept.
            camPos = GetCamPos(true);
            camEaseX.UpdateEndValue((int)camPos.X);
            camEaseY.UpdateEndValue((int)camPos.Y);
        }
        if (time == 151)
        {
            game.hud.HideKills();
            main.GetBlackbars().FadeOut(30);
            if (main.gameData.IsArcade && game.TwoActivePlayers())
                bountyName.StartFadeOut();
        }
        if (time > 150)
            bountyName.FrameEvent();
        if (time != 181)
            return;
        // The handover: full health and the checkpoint are stored before movement and the timer
        // are released and play starts.
        game.CheckpointFullHealth();
        game.StorePlayersData(checkpoint: true, storeItems: true);
        bountyName.SetBossPos(false);
        enemyHealthbar.SetBossBarTop(false);
        game.SetMoveOK(true, reset: true);
        game.timerActive = true;
        main.mainMenu.canChangePlayers = true;
        StartPlay();
        system?.EndIntro();
        useIntroCam = false;
    }

    /// <summary>Beaten, he drops to the point below him and hangs there; the ending takes over in the black.</summary>
    protected override void DoDying()
    {
        time++;
        if (time == 1)
            StartFall();
        if (time is >= 1 and <= 41)
            SetPos(easeX.FrameEvent(), easeY.FrameEvent());
        if (time == 41)
        {
            SetAnim("hang");
            snd.PlayGameSound("Victory", 0);
            snd.StopMusic();
        }
        if (time == 100)
            game.SceneFade?.FadeIn(null, 20, 0);
        // The screen went dark after step 100, so the jump to the ending's fixed places is not
        // seen.
        if (time == 160)
            HangOnForTheEnding();
        if (time > 40)
            ShedDebris(time);
        UpdateAnim();
    }

    void StartFall()
    {
        SetAnim("fall");
        PlayVoice("hurtlast", showBubble: false);
        // The fall ends 48 below the closest point, hanging rather than standing, wherever he was
        // beaten.
        pathNr = GetClosestPathNr(x, y, noUp: true);
        (toX, toY) = (Positions[pathNr].X, Positions[pathNr].Y + 48);
        easeX.Start(x, toX, 40, linear: true);
        easeY.Start(y, toY, 40, easeIn: true);
        enemy.SetLayer(Layers.Default);
        gfx.SetNormalColor(enemy.sprite);
        for (int i = 0; i < RowTiles; i++)
        {
            game.SetLevelmaterial(FallenRowStart + i, Tile.Empty);
            game.SetLevelmaterial(LedgeRowStart + i, Tile.Platform);
        }
        main.mainMenu.SetSpeedrunTime();
    }

    void HangOnForTheEnding()
    {
        // One fixed spot lets the ending start alike whichever point he fell to.
        SetPos(HangPos.X, HangPos.Y);
        if (game.playerOnA)
            PlaceForTheEnding(game.player, PlayerOneEndPos);
        if (game.playerOnB)
            PlaceForTheEnding(game.playerB, PlayerTwoEndPos);
        game.InstantCam();
        system?.StartOutro();
        game.SceneFade?.FadeOut(null, 30, 0);

        static void PlaceForTheEnding(Player hunter, Vector2 at) => hunter.MoveToPoint(at.X, at.Y, 1);
    }

    /// <summary>The ending: his grip goes, he slides off the edge and falls away into the clouds.</summary>
    public void StartDieFall()
    {
        SetAnim("fall");
        time = 0;
        toY = y + 37;
        easeY.Start(y, toY, 12, easeIn: true);
    }

    public void DoDieFall()
    {
        time++;
        if (time is >= 1 and <= 12)
            SetPos(x, easeY.FrameEvent());
        if (time == 12)
            SetAnim("stuckfall");
        if (time == 80)
        {
            SetAnim("diefall");
            PlayVoice("Dying" + Version, showBubble: false);
            easeY.Start(y, y + 30, 60);
        }
        // y grows downwards: the ease from step 80 lowers him by 30, and this one takes him 300 up
        // the level.
        if (time == 140)
            easeY.Start(y, y - 300, 60, easeIn: true);
        if (time == 200)
            enemy.SetActive(false);
        // The sideways drift grows from 0 a step at step 80 to 2.4 at step 200, about 145 in all.
        if (time is >= 80 and <= 200)
            SetPos(x + (time - 80) / 50f, easeY.FrameEvent());
    }
}
