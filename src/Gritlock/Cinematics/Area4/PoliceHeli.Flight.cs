/*
 * Moves the helicopter by the state in status and the frame count in time, which goes back to 0
 * with each new state set here. DoWait picks the starting state, DoIntro leads into "run", and a
 * wide shelter turns "run" into "forward" and back again. DoOutro fires the rockets while
 * rocketIntro is set and then flies the machine away. DoHover is shared by the intro, the run and
 * the rockets: it steers, and it also sets player, coverId and timeSinceAttack, which the gun code
 * reads, so it has to run before any shot.
 */
namespace Gritlock;

// The flight: the rise with Virid's words, the hover and the strafing runs, the dash ahead, the rockets and the exit.
public sealed partial class PoliceHeli
{
    const string IntroFlag = "PoliceHeliIntro";
    const string HintFlag = "HeliHint";
    const int HeliWeapon = 1008;
    const int RocketsFrom = 5876;

    void DoWait()
    {
        // Tested from the far end back, since hunters past 7000 have also passed the two nearer
        // marks.
        if (CheckPlayersPassed(7000))
        {
            (status, time) = ("done", 0);
            rocketCommentStarted = true;
        }
        else if (CheckPlayersPassed(4500))
        {
            // A restart past the rise picks the chase up where it was.
            x = 4400;
            (status, time) = ("run", 0);
            ShowBody();
            StartSoundLoop();
        }
        else if (CheckPlayersPassed(activationX))
        {
            (status, time) = ("intro", 0);
            ShowBody();
            // An ease from the place to itself keeps the machine still and easeY unfinished, so
            // DoIntro does not fall through to DoHover before the climb begins.
            easeX.Start(x, x, 10, easeOut: true);
            easeY.Start(y, y, 10, easeOut: true);
        }
    }

    void DoIntro()
    {
        // Turning cutscene off sends the rest of the intro down its short path. Between 112 and
        // 658 time jumps to 660, whose step runs in this same frame; an earlier skip is caught by
        // the case at 111.
        if (cutscene && game.hud.skipButton.FrameEvent(false))
        {
            cutscene = false;
            game.hud.skipButton.Disable();
            StartHandBack(120);
            if (time is > 111 and < 659)
                time = 660;
        }
        switch (time)
        {
            case 1:
                StartIntro();
                break;
            case 60 when cutscene:
                snd.PlayLevelGameSound("PilotIntroComment1", 0, 1);
                break;
            // Without the cutscene Virid climbs in early, because the wait up to 660 is cut out.
            case 77 when !cutscene:
                viridEnterTime = 0;
                break;
            case 78 when cutscene:
                game.hud.ShowPortrait(
                    Hud.MainPortrait,
                    "Pilot",
                    (int)(snd.GetLevelClipLength("PilotIntroComment1") * 60) - 18,
                    main.gameText.GetSubtitle("helicopter-Pilot1")
                );
                break;
            case 80:
                SetBodySprite(2);
                break;
            case 110:
                SetBodySprite(0);
                break;
            case 111 when !cutscene:
                // The next frame is 660, so the lines from 210 to 510 and the wait between them
                // are passed over.
                time = 659;
                break;
            case 210:
                snd.PlayLevelGameSound("ViridIntroComment1", 0, 1);
                if (virid is not null)
                    emoticon.Start(
                        "!",
                        virid.sprite,
                        -7,
                        -21.5f,
                        (int)(snd.GetLevelClipLength("ViridIntroComment1") * 60),
                        cutscene ? main.gameText.GetSubtitle("helicopter-Virid1") : null
                    );
                break;
            case 510:
                Say("PilotIntroComment2", "Pilot", subtitles: Subtitle("helicopter-Pilot2"));
                break;
            case 600 when viridEnterTime < 0:
                viridEnterTime = 0;
                break;
            case 660:
                game.hud.skipButton.Disable();
                // A skip may come before he has started to climb in, so this makes up for the
                // missed step.
                if (viridEnterTime < 0)
                    viridEnterTime = 0;
                Say("ViridIntroComment2", "Virid", subtitles: Subtitle("helicopter-Virid2"));
                break;
            case 800:
                int k = Random.Range(3, 5);
                Say($"PilotIntroComment{k}", "Pilot", subtitles: Subtitle($"helicopter-Pilot{k}"));
                if (cutscene)
                    StartHandBack(80);
                break;
        }

        // The climb goes by the eases; once it has ended, the same place is steered by DoHover.
        if (!easeY.IsDone())
            (x, y) = (easeX.FrameEvent(), easeY.FrameEvent());
        else
            DoHover();
        DoViridRiding();
        DoIntroCamera();

        // Waits for the camera to be back with the hunters. A cutscene watched to the end starts
        // its hand-back at 800 and needs 81 frames, so the run begins at 880; without one it
        // begins at 801.
        if (time > 800 && easeBackTime < 0)
        {
            (status, time) = ("run", 0);
            // Set 120 frames ahead, so the hint about cover can come 601 frames into the run at
            // the earliest.
            exposedTime = game.levelTime + 120;
            commentTime = Now;
            game.GetRandomPlayer().StartVoiceDelayed("special", "GoForCover1", 50, replace: false, 0, 0);
        }
    }

    GameText.Subtitle[]? Subtitle(string key) => cutscene ? main.gameText.GetSubtitle(key) : null;

    void StartIntro()
    {
        virid = new SpriteObject(main, "ViridRiding", Frame(26), -31.5f, -46.5f, body.sprite, Layers.Level, order: -98);
        // The flag is set on the first showing, so a later try at the level keeps the game running
        // during the climb.
        cutscene = !game.levelPersistentFlags.Contains(IntroFlag);
        if (cutscene)
        {
            game.levelPersistentFlags.Add(IntroFlag);
            game.ResetPlayersKeys();
            game.PauseGame(this, true);
            game.SetMoveOK(false, true);
            game.objectMoveCam = true;
            main.GetBlackbars().FadeIn(30);
            camEaseX.Start(game.camX, x * myRes - gfx.screenWidth / 2, 100);
            camEaseY.Start(game.camY, 225 - game.camHeight / 2, 100);
            game.hud.skipButton.Enable();
        }
        easeX.Start(x, (int)x + 20, 220, easeOut: true);
        // A climb of 241 in 220 frames, while x drifts 20 to the right.
        easeY.Start(y, (int)(y - 181 - 60), 220, easeOut: true);
        StartSoundLoop();
    }

    void DoViridRiding()
    {
        if (virid is null || !virid.isActive)
            return;
        if (viridEnterTime < 0)
        {
            // Until he climbs in, pictures 24, 25 and 26 take turns, five frames each.
            virid.SetSprite(Frame(24 + time / 5 % 3));
            return;
        }
        // Shows a picture on the listed counts only; between them the last one stays. At 33 he is
        // hidden, and the test at the top then ends the work here.
        int frame = viridEnterTime switch
        {
            0 => 27,
            6 => 28,
            12 => 29,
            19 => 30,
            26 => 31,
            _ => -1,
        };
        if (frame >= 0)
            virid.SetSprite(Frame(frame));
        if (viridEnterTime == 33)
            virid.SetActive(false);
        viridEnterTime++;
    }

    /// <summary>
    /// Starts the camera's way back to where the game wants it. An easeBackTime of 0 or more marks
    /// it as under way, and DoIntroCamera does the moving.
    /// </summary>
    void StartHandBack(int frames)
    {
        easeBackTime = 0;
        var target = game.GetCamValues();
        camEaseX.Start(game.camX, (int)target.X, frames);
        camEaseY.Start(game.camY, (int)target.Y, frames);
    }

    void DoIntroCamera()
    {
        if (easeBackTime >= 0)
        {
            var target = game.GetCamValues();
            // The hunters can move again before the hand-back is over, so the end point is taken
            // anew every frame.
            camEaseX.UpdateEndValue(target.X);
            camEaseY.UpdateEndValue(target.Y);
            game.camX = camEaseX.FrameEvent();
            game.camY = camEaseY.FrameEvent();
            // The game goes on from the 50th frame of the hand-back, while the camera is still
            // eased up to the 81st.
            if (easeBackTime == 49)
            {
                main.GetBlackbars().FadeOut(30);
                game.UnPauseGame();
                game.objectMoveCam = false;
                game.SetMoveOK(true, true);
            }
            if (++easeBackTime > 80)
                easeBackTime = -1;
        }
        else if (cutscene)
        {
            game.camX = camEaseX.FrameEvent();
            game.camY = camEaseY.FrameEvent();
        }
    }

    /// <summary>Hovers by the closest hunter. True when he stands in the open and may be fired at.</summary>
    bool DoHover()
    {
        player = game.GetClosestPlayer(x, y);
        // Holds fire for the first 60 frames of a state, while rocketIntro is set and the hunter
        // has reached 5300, and during a revival.
        bool fireable = time >= 61 && (!rocketIntro || player.locX < 5300) && !player.IsReviving();
        coverId = SafeZoneAt(player.locX, player.locY);
        // Time spent in cover keeps pushing the start of the warning clock forward.
        if (coverId >= 0)
            exposedTime = game.levelTime;
        bool exposed = coverId < 0 && fireable;
        // Counts the frames in a row without a target in the open; DoRun ends a burst when it
        // passes 80.
        timeSinceAttack = exposed ? 0 : timeSinceAttack + 1;

        // Aims 40 to the side the hunter faces, so the machine changes sides when he turns round.
        float targetX = player.locX + HoverOffsetX + 40 * player.playerDir;
        float targetY = player.locY + HoverOffsetY;
        if (status == "run" && !attacking && coverId >= 0)
        {
            var zone = SafeZones[coverId];
            // A hunter beyond the left edge of a shelter wider than 256 is not followed as usual.
            // If the spot beside him lies ahead, the dash begins; otherwise the machine keeps its
            // x and waits 40 higher.
            if (zone.width > 256 && player.locX > zone.x)
            {
                if (targetX > x)
                {
                    (status, time) = ("forward", 0);
                    // Holds the place until DoForward starts the real dash at its 21st frame.
                    easeX.Start(x, x, 220, easeOut: true);
                    easeY.Start(y, y, 220, easeOut: true);
                    return false;
                }
                targetX = x;
                targetY -= 40;
            }
        }
        // A tenth of the speed is lost each frame and the pull towards the target added, so speed
        // settles at ten times the pull. Far off to the side that is about 2.7 a frame, and about
        // 0.85 for height.
        speedX = 0.9f * speedX - Step(x - targetX, 180, 15000) + boingX.FrameEvent() / 5000;
        speedY = 0.9f * speedY - Step(y - targetY, 120, 25000) + boingY.FrameEvent() / 5000;
        x += speedX;
        y += speedY;
        return exposed;
    }

    /// <summary>The first safe zone that holds a point, or -1.</summary>
    static int SafeZoneAt(float atX, float atY)
    {
        for (int i = 0; i < SafeZones.Length; i++)
        {
            if (SafeZones[i].Contains(atX, atY))
                return i;
        }
        return -1;
    }

    /// <summary>
    /// The pull grows faster than the gap but stops growing at the cap. A gap of 180 or more gives
    /// about 4059 / 15000, or 0.27.
    /// </summary>
    static float Step(float gap, float cap, float divisor) =>
        MathF.Sign(gap) * MathF.Pow(MathF.Min(MathF.Abs(gap), cap), 1.6f) / divisor;

    void DoRun()
    {
        bool exposed = DoHover();
        // DoHover may just have begun the dash, and then nothing more of the run may happen in
        // this frame.
        if (status != "run")
            return;
        if (!attacking)
        {
            if (exposed)
            {
                // The hunter must stay in the open for 10 frames in a row, or 150 while
                // revivePlayer has a player number. attackTime counts this wait, and once the
                // attack is on it counts the frames of the sweep.
                int wait = game.revivePlayer.playerNr != 0 ? 150 : 10;
                if (++attackTime >= wait)
                    StartSweep();
            }
            else
                attackTime = 0;
        }
        // Asked again because StartSweep may just have turned it on; the first shot then falls in
        // the same frame.
        if (!attacking)
        {
            SetBodySprite(0);
            Warn();
            return;
        }
        // A shot every fourth frame, with the firing picture taken off two frames later.
        if (attackTime % 4 == 0)
            FireShot(exposed);
        if (attackTime % 4 == 2)
            SetBodySprite(0);
        // The guns go on for 80 frames after the hunter has found cover, so the fire still wears
        // the covers down.
        if (timeSinceAttack > 80)
        {
            attacking = false;
            attackTime = 0;
            snd.StopEnemyLoopInstant(weaponSource, "HeliGunsEnd");
            weaponSource = null;
        }
        else
            attackTime++;
        Warn();
    }

    void StartSweep()
    {
        attacking = true;
        attackTime = 0;
        aimX = player.locX;
        // A sweep starts either way; only the taunt needs 15 on the Now clock since the last one
        // and a hunter left of 4500.
        if (Now - commentTime < 15 || aimX >= 4500)
            return;
        string line = $"ViridHeliComment{commentId}";
        Say(line, "Virid");
        // Runs 1, 2, 3, 4 and then back to 1.
        commentId = commentId % 4 + 1;
        commentTimer = (int)(snd.GetLevelClipLength(line) * 60);
        commentTime = Now;
    }

    /// <summary>After eight seconds in the open a hunter tells the other to get under cover, once until he is hit.</summary>
    void Warn()
    {
        if (game.levelTime < exposedTime + 481 || game.levelPersistentFlags.Contains(HintFlag))
            return;
        var hunter = game.GetRandomPlayer();
        if (hunter.InPlay())
            snd.PlayPlayerLevelClip(hunter, "special", file: "MoveHelicopter");
        exposedTime = game.levelTime;
        game.levelPersistentFlags.Add(HintFlag);
    }

    void FireShot(bool exposed)
    {
        // The first shot of a burst starts the loop and later ones reuse it, until DoRun stops it
        // and sets it to null.
        weaponSource ??= snd.StartEnemyLoop("HeliGunsLoop", 1);
        weaponSource.Pan = (x - PlayersCentreX) / 250;
        SetBodySprite(1);
        game.effects.AddEffect(
            gfx.GetSpriteFrames(frames, 11, 12, 12, 13),
            1,
            follow: body.sprite,
            layer: Layers.Level,
            sortNr: -99,
            y: -0.5f
        );

        // The line of fire starts 180 to the left of the aim and moves 2.1 a frame, so shots fall
        // about 8 apart.
        int px = (int)(aimX + 2.1f * attackTime) - 180;
        // Once the fire has passed the hunter by 100, a new sweep starts behind him. If he stands
        // still that takes 136 frames. Clearing coversHit lets the new sweep damage each cover one
        // step further.
        if (player.locX + 100 < px)
        {
            Array.Clear(coversHit);
            attackTime = 0;
            aimX = player.locX;
            px = (int)player.locX - 180;
        }
        px += (int)(8 * ShootOffset[shootIndex % ShootOffset.Length] - 4 * game.GetRandomNumber());
        shootIndex++;

        int? impactY = ImpactY(px);
        // With no floor below, nothing bursts on the ground, but the shot still counts as open and
        // can hurt a hunter.
        bool open = true;
        if (impactY is int hitY)
        {
            open = !HitShelter(px, hitY);
            if (open)
            {
                game.effects.AddEffect(gfx.GetSpriteFrames(frames, 14, 15, 16, 17, 18, 19, 20), 4, x: px, y: hitY);
                int[] round = [30, 1, px, hitY, -1, 100, HeliWeapon, 0, Shot.FromEnemies, 0, 0];
                game.DoBeHurt(new Hurt.Bullet(round, Hurt.Target.nonPlayers, Hurt.Source.hostile));
                game.DoBeHurt(px, hitY, "killcrate", Hurt.Source.hostile, Hurt.Target.nonPlayers);
            }
        }
        // A shot that was stopped, or fired while the hunter is not exposed, leaves the hunters
        // unhurt.
        if (!open || !exposed)
            return;
        // The strip runs from height 0 down to 400, so jumping does not carry a hunter clear of
        // it.
        var strip = new Rect(px - 12, 0, 12, 400);
        // The chance is drawn only after a hit. In three hits out of ten the hint is allowed
        // again, after another 481 frames.
        if (
            game.CheckRectHurtPlayers(1, 20, 2, false, false, false, Hurt.Source.hostile, strip, 2, -2, false)
            && Random.Value() < 0.3f
        )
        {
            game.levelPersistentFlags.Remove(HintFlag);
            exposedTime = game.levelTime;
        }
    }

    /// <summary>The first floor under the shot, from three tiles above the hunter down.</summary>
    int? ImpactY(int px)
    {
        const int Tile = 16;
        // Rounds the hunter's height up to a tile edge before going three tiles up: 304 gives 256,
        // and 310 gives 272.
        int from = Tile * ((int)MathF.Ceiling(player.locY / Tile) - 3);
        for (int atY = from; atY < 384; atY += Tile)
        {
            // Ground with a wall right above it is the inside of a block and not a surface, so the
            // search goes on down.
            if (game.IsLocGround(px, atY) && !game.IsLocWall(px, atY - 16, people: true))
                return atY;
        }
        return null;
    }

    /// <summary>A shot into a shelter or a cover only makes sparks, smoke and splinters. True when one took it.</summary>
    bool HitShelter(int px, int hitY)
    {
        bool taken = false;
        // Shelters come first. One that takes the shot also ends the search through the covers,
        // which then take no damage.
        if (SafeZoneAt(px, hitY) is int found and >= 0)
        {
            var zone = SafeZones[found];
            bool leftHalf = px < zone.x + zone.width / 2;
            // The sparks fly outwards from the nearer edge of the shelter, not from the spot where
            // the shot lands.
            ricochet.Start(4, leftHalf ? zone.x : zone.xMax, Random.Range(hitY - 50f, hitY - 10f), leftHalf ? 180 : 0);
            snd.PlayHitConcrete(x - PlayersCentreX);
            taken = true;
        }
        for (int i = 0; i < covers.Length && !taken; i++)
        {
            var cover = covers[i];
            // A cover stops shots from 4 left of its x to 100 right of it, within its height, and
            // only while its time is 82 or less.
            if (
                cover.time > 82
                || px < cover.x - 4
                || px > cover.x + 100
                || hitY > cover.y
                || hitY < cover.y - CoverHeight
            )
                continue;
            taken = true;
            float sparkY = Random.Range(hitY - 50f, hitY - 10f);
            if (px <= cover.x + 42)
                ricochet.Start(12, cover.x, sparkY, 180);
            else
                ricochet.Start(4, cover.x + 84, sparkY, 0);
            // Read before the damage below raises time, so an untouched cover bursts on its first
            // hit and a damaged one rings like metal.
            if (cover.time > 0)
                snd.PlayHitMetal(x - PlayersCentreX);
            else
                BurstCover(cover);
            // One step of damage for each sweep, and shots alone take time no further than 3.
            if (!coversHit[i] && cover.time <= 2)
            {
                coversHit[i] = true;
                cover.time++;
                cover.SetSprite(coverFrames[cover.time]);
                FlashCover(i);
            }
        }
        if (taken)
            SmokeAt(px, hitY);
        return taken;
    }

    void BurstCover(SpriteObject cover)
    {
        for (int n = 0; n < 35; n++)
        {
            // The first 25 pieces fly off the left side and the last 10 off the right. The last
            // argument but one rises with every third piece, from 0 to 8 on the left and 0 to 3 on
            // the right.
            bool right = n >= 25;
            game.flyingObjects.StartDebris(
                right ? 12 : 4,
                right ? cover.x + 84 : cover.x,
                cover.y - Random.Range(16f, 80f),
                right ? Random.Range(0.5f, 4f) : Random.Range(-4f, -0.5f),
                Random.Range(-3f, 3f),
                10,
                (right ? n - 25 : n) / 3,
                120
            );
        }
        snd.PlaySpark(cover.x - PlayersCentreX);
    }

    void SmokeAt(float atX, float atY)
    {
        float rise = Random.Range(10f, 50f);
        game.ShowEffect("smoke2", 4, atX, atY - rise, layer: Layers.Level, order: 1);
        // No debris starts inside a wall, where it would have no room to fly.
        if (game.IsLocWall(atX, atY - rise, people: true))
            return;
        var random = main.Runtime.Random;
        for (int n = 0; n < 2; n++)
            foreach (int kind in (ReadOnlySpan<int>)[5, 6])
                game.flyingObjects.StartDebris(
                    kind,
                    atX - 12 + 24 * random.Value(),
                    atY - rise - 6 + 16 * random.Value(),
                    3 * random.Value() - 1.5f,
                    3 * random.Value() - 4,
                    lifeTime: 480
                );
    }

    void DoForward()
    {
        switch (time)
        {
            case 1:
                SetBodySprite(2);
                break;
            case 11 or 211 or 221:
                SetBodySprite(3);
                break;
            case 21:
                SetBodySprite(4);
                // coverId still names the shelter that set off the dash, since DoHover does not
                // run during it; the lower bound keeps the index valid. The dash ends 70 beyond
                // the shelter's right edge.
                var zone = SafeZones[Math.Max(coverId, 0)];
                easeX.Start(x, (int)zone.xMax + 70, 200);
                easeY.Start(y, (int)y - 40, 200, easeIn: true);
                break;
            case 31:
                SetBodySprite(5);
                break;
            case 201:
                SetBodySprite(4);
                break;
        }
        (x, y) = (easeX.FrameEvent(), easeY.FrameEvent());
        // The ease started at 21 takes 200 frames, so the run resumes about when the last picture
        // at 221 is shown.
        if (!easeY.IsDone())
            return;
        SetBodySprite(0);
        (status, time) = ("run", 0);
    }

    void DoOutro()
    {
        if (rocketIntro)
        {
            DoHover();
            // Frames 1, 15, 29 and so on fire rockets 0, 1, 2; six frames after each one the body
            // picture goes back to normal.
            int step = (time - 1) % 14;
            if (step == 6)
                SetBodySprite(0);
            if (step == 0)
                FireRocket((time - 1) / 14);
            return;
        }
        switch (time)
        {
            case 1:
                SetBodySprite(2);
                break;
            case 5:
                Say("PilotLandComment1", "Pilot", x - PlayersCentreX);
                break;
            case 11:
                SetBodySprite(3);
                break;
            case 21:
                SetBodySprite(4);
                easeX.Start(x, 7800, 440, easeIn: true);
                easeY.Start(y, -100, 440, easeIn: true);
                break;
            case 31:
                SetBodySprite(5);
                break;
            case 144:
                Say("ViridLandComment", "Virid", x - PlayersCentreX);
                break;
            case 260:
                Say("PilotLandComment2", "Pilot", x - PlayersCentreX);
                break;
        }
        (x, y) = (easeX.FrameEvent(), easeY.FrameEvent());
        // The real exit starts at 21, so an ease that has already run out before then must not end
        // the flight.
        if (time <= 21 || !easeY.IsDone())
            return;
        (status, time) = ("done", 0);
        StopSoundLoopInstant();
    }

    /// <summary>The rockets land one every 14 frames from the far end of the roof back towards the hunters.</summary>
    void FireRocket(int n)
    {
        // Rockets leave the two sides in turn: even ones 31.5 to the right of the body, odd ones
        // as far to the left.
        bool even = n % 2 == 0;
        SetBodySprite(even ? 23 : 22);
        game.effects.AddEffect(
            gfx.GetSpriteFrames(frames, 11, 12, 13),
            2,
            follow: body.sprite,
            layer: Layers.Level,
            sortNr: -99,
            x: even ? 31.5f : -31.5f,
            y: -23.5f
        );
        int impactX = RocketsFrom - 26 * n;
        const int RocketY = 368;
        if (game.IsLocGround(impactX, RocketY) && !game.IsLocWall(impactX, RocketY - 16, people: true))
        {
            // Over a shelter the blast is only shown and does no harm; elsewhere it goes off as a
            // hostile bomb.
            if (SafeZoneAt(impactX, RocketY) >= 0)
            {
                game.StartBigExplosion(impactX, RocketY, 2, layer: Layers.Default, bouncePower: 0.25f, debris: false);
                SmokeAt(impactX, RocketY);
            }
            else
                game.StartBigExplosion(
                    new Hurt.Bomb(impactX, RocketY, 80, Hurt.Source.hostile, range: 30),
                    2,
                    bouncePower: 0.25f,
                    debris: false
                );
        }
        // Rocket 18 lands at 5408 and rocket 19 at 5382, so the 20th is the last.
        if (impactX >= 5396)
            return;
        rocketIntro = false;
        // Starts the exit's own count in DoOutro. The two eases hold the machine in place until
        // that count reaches 21.
        time = 0;
        easeX.Start(x, x, 220, easeOut: true);
        easeY.Start(y, y, 220, easeOut: true);
    }
}
