/*
 * Steps the truck through its states: wait, intro, stuck and charge, then crash, land and stuck
 * again after each of the first four walls, and outro and done after the fifth. FrameEvent calls
 * one handler a frame, with time counted from 1, and a handler moves on by setting status and,
 * between running states, putting time back to 0. Handlers choose poses, speeds and wheel spin,
 * which DoPhysics and the drawing steps act on later in the same frame. The one debris sprite
 * links the states: a crash throws it ahead, the landing creeps up to it, and the stall wears it
 * down.
 */
namespace Gritlock;

// The truck's run: the burst through the wall, stalls on the rubble, charges through the walls, and the drive away.
public sealed partial class Monstertruck
{
    /// <summary>
    /// Used for both camera glides, out to the truck and back to the hunters.
    /// </summary>
    const int HandBackFrames = 90;

    /// <summary>Where a hunter on the upper level is held until the truck has gone.</summary>
    int HoldX => wallLocations[^1] + 24;

    /// <summary>
    /// Registers the truck as a move object itself, because ActivateObject leaves that out while
    /// the status is still "wait".
    /// </summary>
    void DoWait()
    {
        if (!CheckStartAction())
            return;
        status = "intro";
        game.AddMoveObject(this);
        time = 0;
        speedX = 0;
    }

    /// <summary>
    /// One timeline serves with or without the cut scene: start at 1, burst at 96, rebound at 181,
    /// standstill at 197, and from 202 the creep in AlignToDebris.
    /// </summary>
    void DoIntro()
    {
        if (time == 1)
            StartIntro();

        // The skip control is armed only for the cut scene, so ordinary shooting cannot set off a hand-back.
        if (cutscene && easeBackTime < 0 && game.hud.skipButton.FrameEvent(false))
        {
            // Skipping gives back only the camera and the controls. The truck's clock is not
            // touched, so it still bursts in at frame 96. The 0 makes DoHandBack end the scene in
            // this same frame.
            startTime = game.levelTime;
            game.hud.skipButton.Disable();
            easeBackTime = 0;
        }
        if (time == 196)
            return;
        // Both tests are needed: after an early skip easeBackTime is either counting already, or
        // back at -1 with cutscene cleared. The glide must end while the status is "intro", since
        // DoHandBack is called only from here; begun at 156, it is over well before the state ends
        // at 422.
        if (time == 156 && cutscene && easeBackTime < 0)
            easeBackTime = 0;
        if (time == 96)
        {
            SetBodySprite(5);
            speedX = 3.5f;
            // Lifted and given an upward speed, the truck is in the air, so DoPhysics brings it
            // down again with a landing.
            y -= 5;
            speedY -= 0.5f;
            explodingWalls[0].StartExplosion();
            introWall.SetSprite(levelFrames[118]);
            body.SetActive(true);
            foreach (var wheel in wheels)
                wheel.SetActive(true);
        }
        DoHandBack();
        if (time > 201)
        {
            // The creep gets its own clock from 0. The speed code below is passed over from now
            // on, and speedX has been 0 since frame 197.
            AlignToDebris(time - 202);
            return;
        }
        switch (time)
        {
            case 97:
                SetBodySprite(5);
                break;
            case 138 or 190:
                SetBodySprite(4);
                break;
            case 144:
                SetBodySprite(3);
                break;
            case 149 or 174:
                SetBodySprite(1);
                break;
            case 156:
                SetBodySprite(6);
                speedY -= 0.5f;
                break;
            case 160:
                SetBodySprite(7);
                break;
            case 168:
                SetBodySprite(6);
                break;
            case 181:
                // It bounces back off the rubble.
                SetBodySprite(5);
                // 3.5 becomes -2.1, which the damping at the end wears down from frame 182 until
                // 197 stops the truck.
                speedX *= -0.6f;
                debris.SetSprite(frames[20]);
                break;
            case 197:
                SetBodySprite(3);
                speedX = 0;
                break;
            case 201:
                PlayVoice("MonstertruckComment1");
                break;
        }
        // One wheel frame for every 4 pixels: 3.5 gives 0.875 a frame, and a negative speed turns
        // the wheels backwards.
        wheelSpeed = speedX * 0.25f;
        if (time >= 182)
            speedX *= 0.95f;
    }

    /// <summary>The burst is a cut scene in story mode, the first time in a level run; otherwise play goes on.</summary>
    void StartIntro()
    {
        game.AddHiddenAreaX(hiddenRect);
        cutscene = main.gameData.gameMode == GameMode.Story && !game.levelPersistentFlags.Contains(IntroFlag);
        if (cutscene)
            game.levelPersistentFlags.Add(IntroFlag);
        // PlayOnLoop does nothing without a channel, so one must be held before the first sound.
        loopSource ??= snd.GetEnemyAudioSource();
        PlayOnLoop("MonstertruckIntro", loop: false);
        snd.StartEpicMusic(special: true);
        startTime = game.levelTime;
        if (!cutscene)
            return;
        game.ResetPlayersKeys();
        game.PauseGame(this, true);
        game.SetMoveOK(false, true);
        game.objectMoveCam = true;
        main.GetBlackbars().FadeIn(30);
        // Aims the middle of the screen at a point 280 to the right of the truck; the height stays
        // that of the normal camera.
        float toX = (int)((x + 280) * myRes - gfx.screenWidth / 2);
        float toY = (int)game.GetCamValues().Y;
        easeX.Start((int)game.camX, toX, HandBackFrames);
        easeY.Start((int)game.camY, toY, HandBackFrames);
        game.hud.skipButton.Enable();
    }

    /// <summary>The cut scene's camera, and from the hand-back on its glide back to the hunters.</summary>
    void DoHandBack()
    {
        if (easeBackTime >= 0)
        {
            if (easeBackTime == 0)
                EndCutscene();
            // Play has resumed by now and the hunters can move, so the end point is refreshed at
            // each step; otherwise the view would jump when the game takes the camera back.
            var target = game.GetCamValues();
            easeX.UpdateEndValue(target.X);
            easeY.UpdateEndValue(target.Y);
            FollowCamera();
            if (++easeBackTime > HandBackFrames)
            {
                game.objectMoveCam = false;
                easeBackTime = -1;
                cutscene = false;
            }
        }
        else if (cutscene)
        {
            FollowCamera();
        }
    }

    /// <summary>
    /// Runs once, on the first frame of the hand-back: restarts both glides from the camera's
    /// present place and lifts the pause, bars and movement lock that StartIntro set. Taking
    /// startTime again keeps the scene out of the logged run time.
    /// </summary>
    void EndCutscene()
    {
        game.hud.skipButton.Disable();
        camPos = game.GetCamValues();
        easeX.Start(game.camX, camPos.X, HandBackFrames);
        easeY.Start(game.camY, camPos.Y, HandBackFrames);
        main.GetBlackbars().FadeOut(30);
        game.UnPauseGame();
        game.SetMoveOK(true, false);
        startTime = game.levelTime;
    }

    /// <summary>
    /// Each call advances the easings by one step, so it may run only once a frame.
    /// </summary>
    void FollowCamera()
    {
        game.camX = easeX.FrameEvent() + game.camBoingX.FrameEvent();
        game.camY = easeY.FrameEvent() + game.camBoingY.FrameEvent();
    }

    /// <summary>Creeps up to the rubble, rocking, until its front wheels press against it.</summary>
    void AlignToDebris(int t)
    {
        // The wheels turn for 12, 12 and 14 frames, so at 0.6 a frame the truck gains at most 22.8
        // pixels here.
        switch (t)
        {
            case 1 or 57 or 112 or 157:
                SetBodySprite(1);
                break;
            case 27 or 87 or 132:
                SetBodySprite(6);
                wheelSpeed = 1;
                break;
            case 39 or 99 or 146:
                wheelSpeed = 0;
                break;
            case 90:
                SetBodySprite(7);
                break;
            case 109:
                SetBodySprite(6);
                break;
            case 220:
                (status, time) = ("stuck", 0);
                break;
        }
        if (x >= debris.x - 64)
            wheelFrontLocked = true;
        else if (wheelSpeed > 0)
            x += 0.6f;
    }

    /// <summary>
    /// Spins on the rubble for 70 frames, or breaks loose on the first frame in which GetSkipLevel
    /// is not 0.
    /// </summary>
    void DoStuck()
    {
        if (time == 1)
        {
            PlayOnLoop("MonstertruckStuck", loop: true);
            wheelSpeed = 1;
        }
        switch (time % 70)
        {
            case 1 or 36:
                SetBodySprite(1);
                (wheelFrame[0], wheelFrame[1]) = (8, 14);
                break;
            case 10:
                SetBodySprite(2);
                (wheelFrame[0], wheelFrame[1]) = (17, 16);
                break;
            case 45:
                SetBodySprite(0);
                (wheelFrame[0], wheelFrame[1]) = (14, 15);
                break;
        }
        var random = main.Runtime.Random;
        game.flyingObjects.StartDebris(
            random.Range(Debris.Cinder, Debris.Grit + 1),
            debris.x + random.Range(-20, 5),
            debris.y - random.Range(10, 24),
            random.Range(1, 5),
            random.Range(-5, 0),
            lifeTime: 480
        );
        if (time == 50 && wallIndex == 0)
            SayHunterLine(game.GetRandomPlayer(), "Monstertruck2");
        if (time <= 69 && GetSkipLevel() == 0)
        {
            // Integer division wears the pile down in four pictures: 20 up to frame 17, 21 from
            // 18, 22 from 35 and 23 from 53.
            debris.SetSprite(frames[20 + time * 4 / 70]);
            return;
        }
        BreakLoose();
    }

    /// <summary>
    /// Undoes what the stall set: the front wheels turn again and the wheel frames that rocked go
    /// back to 8. The hidden pile keeps its position, which the large pieces below still start
    /// from.
    /// </summary>
    void BreakLoose()
    {
        debris.SetActive(false);
        (status, time) = ("charge", 0);
        speedX = 2;
        wheelFrontLocked = false;
        (wheelFrame[0], wheelFrame[1]) = (8, 8);
        PlayOnLoop("MonstertruckLoose", loop: false);
        var random = main.Runtime.Random;
        for (int n = 0; n < 4; n++)
            game.flyingObjects.StartLargeDebris(
                [frames[random.Range(29, 34)]],
                debris.x + random.Range(-10, 10),
                debris.y - random.Range(10, 20),
                random.Range(1f, 3f),
                random.Range(-3f, -0.5f),
                1,
                random.Range(1, 4),
                6,
                0,
                0.3f
            );
    }

    void DoCharge()
    {
        wheelSpeed = speedX * 0.25f;
        switch (time)
        {
            case 1 or 150:
                SetBodySprite(5);
                break;
            case 8 or 140:
                SetBodySprite(4);
                break;
            case 16 or 135:
                SetBodySprite(3);
                break;
            case 23:
                SetBodySprite(1);
                break;
            case 40:
                SetBodySprite(7);
                break;
            case 50:
                SetBodySprite(6);
                break;
            case 55:
                wheelFrame[1] = 14;
                break;
            case 61:
                SetBodySprite(1);
                wheelFrame[1] = 8;
                break;
            case 70:
                PlayOnLoop("MonstertruckCharge", loop: false);
                SetBodySprite(0);
                wheelFrame[0] = 14;
                break;
            case 80 or 107 or 121:
                SetBodySprite(1);
                wheelFrame[0] = 8;
                break;
            case 90:
                SetBodySprite(2);
                wheelFrame[0] = 17;
                break;
            case 114:
                SetBodySprite(0);
                wheelFrame[0] = 14;
                break;
            case 160:
                SetBodySprite(5);
                bodyYOffset = -1;
                break;
        }

        int skip = GetSkipLevel();
        // Until frame 70 the kick of 2 fades to about 0.06; then 0.05 a frame brings it to 4 in
        // some 79 frames. Skip level 1 jumps to 4 once the pause is over, level 2 without waiting
        // for it.
        if (time < 70 && skip != 2)
        {
            speedX *= 0.95f;
        }
        else
        {
            wheelSpeed = 1;
            if (speedX < 4)
                speedX = skip >= 1 ? 4 : speedX + 0.05f;
        }
        // The index stays in range because the last wall leads to "outro", never back to a charge.
        if (x > wallLocations[wallIndex])
            CrashThroughWall();
    }

    void CrashThroughWall()
    {
        onGround = false;
        // A full charge of 4 drops to 2. The landing damps that further, but after the last wall
        // nothing does, so the truck drives off at this speed.
        speedX /= 2;
        walls[2 * wallIndex].SetActive(false);
        var upper = walls[2 * wallIndex + 1];
        upper.SetSprite(levelFrames[wallIndex == wallLocations.Length - 1 ? 17 : 11]);
        // The last wall's upper sprite was created inactive and without a picture, so it has to be
        // switched on too.
        upper.SetActive(true);
        game.BounceCam(-20, 20);
        // One ahead of the wall's own index, since entry 0 is the burst of the intro.
        explodingWalls[wallIndex + 1].StartExplosion();
        PlayOnLoop("MonstertruckWall", loop: false);
        (status, time) = ("crash", 0);
        // Everything above needs the index of the wall just hit. For the last wall, "outro" then
        // replaces the "crash" set before.
        wallIndex++;
        if (wallIndex == wallLocations.Length)
        {
            (status, time) = ("outro", 0);
            game.BounceCam(-30, 30);
            return;
        }

        // The wall's rubble flies ahead, and the truck hops over the hole.
        debris.SetPos(x + 64, y - 32);
        debris.SetSprite(frames[24]);
        debris.SetActive(true);
        (debris.speedX, debris.speedY) = (speedX * 4, -2);
        // FlyDebris takes over from here. Thrown at four times the halved speed, 8 after a full
        // charge, and slowed by 4.5% a frame, the pile flies at most about 170 pixels.
        debrisAirborne = true;
        speedY -= 2;
    }

    void DoCrash()
    {
        wheelSpeed = 1;
        if (time == 1)
        {
            SetBodySprite(7);
            bodyYOffset = 0;
        }
        if (time == 8)
            SetBodySprite(6);
        // CrashThroughWall cleared onGround and DoPhysics sets it on touching down, so this state
        // lasts as long as the fall.
        if (onGround)
            (status, time) = ("land", 0);
    }

    /// <summary>
    /// Rolls out for 39 frames, losing a tenth of its speed in each, before CreepToDebris moves x
    /// by itself.
    /// </summary>
    void DoLand()
    {
        if (time <= 39)
        {
            wheelSpeed = speedX * 0.25f;
            if (time == 1)
                SetBodySprite(4);
            else if (time == 8)
                SetBodySprite(3);
            else if (time == 15)
                SetBodySprite(1);
        }
        else if (!CreepToDebris())
        {
            return;
        }
        speedX *= 0.9f;
    }

    /// <summary>After the landing it revs, rocks and creeps up to the rubble; false once it has stalled on it.</summary>
    bool CreepToDebris()
    {
        switch (time)
        {
            case 41:
                PlayOnLoop("MonstertruckRev", loop: false);
                SetBodySprite(1);
                break;
            case 64 or 109:
                SetBodySprite(4);
                // Has to follow SetBodySprite, which copies the slanted wheel heights of pose 4,
                // 31 and 21; this levels the wheels under the tilted body.
                Array.Fill(wheelYPos, 28);
                wheelSpeed = 1;
                break;
            case 76 or 121:
                wheelSpeed = 0;
                break;
            case 94 or 139:
                SetBodySprite(4);
                Array.Fill(wheelYPos, 28);
                break;
            case 97 or 142:
                SetBodySprite(1);
                break;
            case 147 when wallIndex == 3:
                PlayVoice("MonstertruckComment2");
                break;
            case 280:
                (status, time) = ("stuck", 0);
                return false;
        }
        if (GetSkipLevel() == 2)
        {
            (status, time) = ("stuck", 0);
            return false;
        }
        // On the way this overrides the wheel stops at 76 and 121, so they show only once the
        // truck stands at the pile.
        if (x < debris.x - 64)
        {
            wheelSpeed = 1;
            x += 1.5f;
        }
        else
        {
            wheelFrontLocked = true;
        }
        return true;
    }

    /// <summary>Off the screen it is done, and the way to the bounty opens behind it.</summary>
    void DoOutro()
    {
        if (game.IsObjectInVisibleScreenRange(x - 160, y, 0, 0))
            return;
        status = "done";
        body.SetActive(false);
        RemoveSoundLoop();
        RemoveHiddenArea();
        // Decided once, as "done" ends the handlers: if play is not going on at this moment, the
        // boss is not called and the barrier stays.
        if (game.gameStatus != Game.PLAY)
            return;
        dazid?.EntranceActivate();
        foreach (int row in BarrierRows)
        {
            game.SetTileMaterialFromLoc(BarrierX, row, Tile.Empty);
            game.SetTileMaterialFromLoc(BarrierX + 16, row, Tile.Empty);
        }
    }

    /// <summary>It blocks the upper level at the end, pushes whoever stands in its path, and runs down a hunter on its own level.</summary>
    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player player)
    {
        if (status == "done")
            return;
        // From here a hunter at height 208 or above is only kept from passing 7288. Once the truck
        // is past 7188 that goes for the ground as well, and this method pushes nobody.
        if (x > 7000 && (locY <= 208 || x > 7188))
        {
            if (locX > HoldX)
                player.MovePlayer(HoldX, locY);
            return;
        }
        // There is no rear limit: with the truck at 5000, a hunter at 5020 or at 4900 is put at
        // 5051, so nobody gets behind it.
        if (x <= locX - 50)
            return;
        game.DoBeHurt(new Hurt.Standard("killcrate", x + 51, locY, Hurt.Target.nonPlayers, Hurt.Source.hostile));
        player.MovePlayer(x + 51, locY, speedX);
        // Smaller y is higher up, so a hunter above the truck's ground is pushed but not run down.
        if (locY < y)
            return;
        if (player.health > 0)
            player.SetHit(1, speedX, 0, player.health, alwaysHurt: true);
        player.dontRevive = true;
    }
}
