/*
 * Plays the scene that joins his two stages. StartJumpToRage sets status to "torage", so
 * FrameEvent calls DoToRage in place of DoPlay, and time then drives two acts: DoJumpToRage
 * carries him to RageLandX, and LandKnockedOut pauses the game and hands over to DoTurnToRage.
 * That method is a timetable in steps for the helper, the music, the health bar and the camera. It
 * ends in StartRage, which gives him his new health and returns status to PLAY.
 */
namespace Gritlock;

// Between the stages: he leaps to the end of the rink and lies there knocked out, until a helper of the gang runs in
// and injects him. The game waits on him while the scene plays.
public sealed partial class UnholyKeeper
{
    const int RageLandX = 466;
    const int PushFromX = 260;

    void StartJumpToRage()
    {
        SetCanBeHurt(false);
        camToPart = 0;

        // A hit may find him among the fans: he leaves them where he stands before he leaps.
        LeaveStands();
        // Both paths start from x and y, which LeaveStands may just have changed.
        easeX.Start(x, RageLandX, 120, linear: true);
        easeY.Start(y, IceY, 120, linear: true);
        jumpEase.Start(0, 200, 60, easeOut: true);
        SetAnim("jumpenter");
        (playStatus, status, time) = ("jumptorage", "torage", 0);
        StopShootLoop();
        StopMiniGun();

        game.objectMoveCam = true;
        camPos = game.GetCamValues(1, 0, 0, part: 1, partY: -1);
        toCamX = myRes * 320 - gfx.screenWidth / 2f;
        toCamY = 350 - game.camHeight / 2f;
        camEaseX.Start(game.camX, toCamX, 120);
        camEaseY.Start(game.camY, toCamY, 120);
        // From here FrameEvent takes the camera from camEaseX and camEaseY instead of following
        // him.
        doCam = true;
    }

    void DoToRage()
    {
        time++;
        CheckHitFlash();
        if (playStatus == "jumptorage")
            DoJumpToRage();
        else if (playStatus == "turntorage")
            DoTurnToRage();
        UpdateAnim();
        enemyHealthbar.BossFrameEvent();
    }

    void DoJumpToRage()
    {
        if (time == 1)
        {
            // Skipping to 11 leaves steps 11 to 130, the 120 that easeX and easeY last.
            time = 11;
            SetAnim("jump");
            camToPart = 0;
        }
        if (time == 70)
        {
            jumpEase.Start(200, 0, 60, easeIn: true);
            SetAnim("fall");
            SetLayers(Layers.Enemies1);
            SetDir(-1, force: true);
        }
        if (time is >= 11 and <= 130)
        {
            // The height of the leap is kept apart from the ground path and subtracted, as y grows
            // downward.
            y = easeY.FrameEvent() - jumpEase.FrameEvent();
            x = easeX.FrameEvent();
            PlaceSprite();
        }
        if (time == 128)
            PlayPanned("UnholyLanding");
        if (time == 130)
            LandKnockedOut();
    }

    void LandKnockedOut()
    {
        SetAnim("death1");
        game.SetMoveOK(false, reset: true);
        main.GetBlackbars().FadeIn(30);
        game.BounceCam(2, 20);
        StartIcePeaks(x + 20 * dir, true, 5);
        MakePlayersMoveToLeftSide();
        game.PauseGame(this, runPlayers: true);
        (playStatus, time) = ("turntorage", 0);
        enemyHealthbar.SetBossBarTop(true);
        bountyName.SetBossPos(true);
        SetDir(-1, force: true);
        game.timerActive = false;
        game.hud.skipButton.Enable();
    }

    /// <summary>Knocks the hunters who stand right of the helper's way back to the left, harder the farther right.</summary>
    void MakePlayersMoveToLeftSide()
    {
        foreach (var hunter in game.Players)
        {
            if (hunter.locX <= PushFromX)
                continue;
            // At 540 d is 1, which gives a knock of 4 and -3; at 260 or less a hunter is left
            // alone. The damage is 0.
            float d = (hunter.locX - PushFromX) / 280;
            hunter.SetHit(-1, 2 + 2 * d, -2 - d, 0, source: Hurt.Source.hostile);
        }
    }

    void DoTurnToRage()
    {
        // The game is paused, so the coordinator steps nothing.
        unholySystem?.ice?.FrameEvent();
        unholySystem?.crowd?.FrameEvent();

        if (time is >= 93 and <= 211 && helper is not null)
            helper.SetPosX(helper.x + helperSpeedX);
        if (time is >= 93 and <= 799)
            AnimateHelper();
        // At step 220 the volume is half and at 240 nothing, so the old track is silent when it is
        // changed at 241; the new one rises over steps 301 to 360.
        if (time is >= 201 and <= 240)
            snd.SetMusicVolume(1 - (time - 200) / 40f);
        if (time is >= 301 and <= 360)
            snd.SetMusicVolume((time - 300) / 60f);
        // The part shown climbs from 0 to 1, with half at step 560, while his health itself waits
        // for StartRage.
        if (time is >= 500 and <= 620 && time % 2 == 0)
            enemyHealthbar.SetPart((time - 500) / 120f, 20, countUp: false);
        if (time is >= 801 and <= 860)
        {
            // The game runs again from 800, so the end of the camera's ease is moved each step to
            // where the fight camera would now be, and the two meet without a jump.
            camPos = GetCamPos(instant: true);
            camEaseX.UpdateEndValue(camPos.X);
            camEaseY.UpdateEndValue(camPos.Y);
        }

        switch (time)
        {
            case 32:
                game.effects.AddEffect("appear3shd", 10, 1, layer: Layers.Enemies2, sortNr: -100, x: 274, y: IceY);
                break;
            case 40:
                PlayVoice("UnholyKnockedOut", showBubble: false);
                break;
            case 72:
                game.effects.AddEffect("appear3", 10, 1, layer: Layers.Enemies2, sortNr: -100, x: 274, y: IceY);
                break;
            case 92:
                if (helper is not null)
                {
                    helper.SetVisible(true);
                    // From 290 to a goal of 434 that is 144 / 129, about 1.12 a step; the walk
                    // lasts the 119 steps from 93 to 211, so the helper stops near 423.
                    helperSpeedX = (x - 32 - helper.x) / 129;
                }
                break;
            case 211:
                (helperStatus, helperTime) = ("inject", 0);
                helper?.SetSprite(Frame(89));
                break;
            case 241:
                snd.StartGameMusicFromAddress("Audio/Music/UnholyCrazy", 1, loop: true, special: false, delay: 0);
                snd.SetMusicVolume(0);
                break;
            case 250:
                foreach (var hunter in game.Players)
                    hunter.SetPlayerDir(1, force: true);
                game.ResetPlayerLastKey(1);
                game.ResetPlayerLastKey(2);
                break;
            case 268:
                PlayPanned("UnholyInject");
                break;
            case 330:
                PlayPanned("UnholyGrow");
                break;
            case 350:
                helper?.SetDir(-1);
                helper?.SetPosX(helper.x - 4);
                break;
            case 780:
                PlayCentred("StaffSwing");
                break;
            case 800:
                KillHelper();
                camPos = GetCamPos(instant: true);
                camEaseX.Start(MathF.Floor(game.camX), MathF.Floor(camPos.X), 60);
                camEaseY.Start(MathF.Floor(game.camY), MathF.Floor(camPos.Y), 60);
                game.UnPauseGame();
                break;
            case 830:
                SayRageLine();
                main.GetBlackbars().FadeOut(30);
                break;
            case 861:
                StartRage();
                break;
        }
    }

    void AnimateHelper()
    {
        if (helper is null)
            return;
        helperTime++;
        switch (helperStatus)
        {
            case "run":
                if (helperTime % 6 == 0)
                {
                    // Frames 83 to 88 change every six steps; at 36 the count returns to 0 and the
                    // cycle to 83.
                    if (helperTime >= 36)
                        helperTime = 0;
                    helper.SetSprite(Frame(HelperFirstFrame + helperTime / 6));
                }
                break;
            case "inject":
                ShowHelperFrame("rorihelpinject");
                // The injection's frames before its last entry add up to 126 steps, so that entry
                // shows for a moment before the idle loop.
                if (helperTime > 129)
                    helperStatus = "idle";
                break;
            case "idle":
                ShowHelperFrame("roriidle");
                break;
        }
    }

    void ShowHelperFrame(string anim)
    {
        int frame = gfx.GetAnimFrame(anims[anim], helperTime);
        // The sprite is set just when the frame changes; helperFrame starts at -1, so the first
        // one counts as a change.
        if (frame == helperFrame)
            return;
        helperFrame = frame;
        helper?.SetSprite(Frame(frame));
    }

    /// <summary>His stick swings round, and the helper goes flying as a gunman of the gang.</summary>
    void KillHelper()
    {
        if (helper is null)
            return;
        // A real enemy is put where the sprite stands and struck down at once: sent flying when
        // gore is below 2, gored otherwise.
        var body = new EnemyStand(
            main,
            new((int)helper.x, (int)helper.y, EnemyKind.TwinMachinePistols, Alternative: 2)
            {
                Weapon = HunterWeapons.Uzi.Name,
                Ammo = 40,
                Fallable = false,
                NoTokenDrop = true,
            }
        );
        game.ActivateObject(body);
        body.StartEnemy();
        if (gfx.gore < 2)
            body.StartEnemyDying(-7, -6, "bomb");
        else
            body.StartEnemyGored(-1, 300);
        helper.Kill();
        helper = null;
        snd.PlayKick();
    }

    /// <summary>The line is the one registered for his slot ("P1_Unholy2" or "P2_Unholy2"), not a pick from a folder.</summary>
    void SayRageLine()
    {
        var hunter = game.GetRandomPlayer();
        if (hunter.InPlay())
            snd.PlayPlayerLevelClip(hunter, "Unholy2", interrupt: false, indicator: true, fromAssetBundle: false);
    }

    void StartRage()
    {
        camToPart = 1;
        enemyHealthbar.SetBossBarTop(false);
        bountyName.SetBossPos(false);
        game.SetMoveOK(true, reset: true);
        game.objectMoveCam = true;
        game.timerActive = true;
        main.mainMenu.canChangePlayers = true;
        camPos = GetCamPos(instant: true);
        // Hands the camera back to DoGameCam, which starts from where GetCamPos has just set it.
        doCam = false;

        status = PLAY;
        shootCount = 3;
        playStatus = "waitshoot3";
        // Now he can die; with enemyMode at 2, DoGetHurt also stops cutting the damage.
        dontDie = false;
        enemyMode = 2;
        int first = startHealth;
        // A first stage of 1000 gives 700, a twentieth of it, 35, for healthToAttack, and 700 more
        // to score; dividing by 10 and multiplying again drops the units.
        startHealth = health = (int)(first * RageShare);
        startHealthToAttack = healthToAttack = startHealth / 20;
        reactCount = 0;
        score.remainingScore += startHealth / 10 * 10;
        // Shut off since the leap began, and opened only once his new health stands.
        SetCanBeHurt(true);
    }
}
