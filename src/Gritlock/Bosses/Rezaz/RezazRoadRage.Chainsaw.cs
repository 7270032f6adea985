/*
 * Drives the boss's last two stages, called once a frame from DoPlay after it has raised time.
 * DoRevolver paces a turn, a firing loop and its bullets on time alone. DoChainsawStage plays the
 * break-up script while paused is set; after that it hands each frame to the handler named by
 * playStatus, then moves him, places the saw and tests its hit rectangle. The handlers change
 * state through ChangeState, which also zeroes playTime, the clock they count on. Script and
 * handlers share weaponSource, with weaponClip recording what it was last given.
 */
namespace Gritlock;

// The second stage, Rezaz's revolver from the cabin window; and the last, Rezaz on foot with his chainsaw.
public sealed partial class RezazRoadRage
{
    /// <summary>
    /// The last value of time that stages 1 and 2 act on before it goes back to 0, so launch cues
    /// for those stages have to lie below it.
    /// </summary>
    const int StageWrap = 919;
    const int RevolverReach = 3420;
    const int ArenaLeft = 2796;
    const int ArenaRight = 3566;
    const int DeckY = 256;
    const int Exhausted = 600;

    // Where the saw sits in each frame of his: (frame, x, y, picture or -1 to keep it, facing or 0 to keep it).
    // csharpier-ignore
    static readonly (int Frame, int X, int Y, int Picture, int Facing)[] SawGrips =
    [
        (0, 29, -18, 61, 1), (1, 29, -20, -1, 0), (2, 28, -19, -1, 0), (3, 29, -18, -1, 0), (4, 30, -20, -1, 0),
        (5, 30, -19, -1, 0), (6, 23, -20, 62, 0), (97, 23, -19, -1, 0), (98, 23, -18, -1, 0), (99, 23, -17, -1, 0),
        (100, 19, -28, 62, 0), (101, -28, -33, 63, -1), (102, 22, -12, 61, 0), (103, 22, -11, 61, 0),
        (104, 23, -23, 62, 0), (105, 16, -37, 63, 0), (106, -6, -54, 64, 0),
    ];

    int lastLineIndex = 1;
    int attackIndex = 1;
    /// <summary>
    /// Sums his running speed, plus 300 for each frame of a jump; DoIdle2 clears it. Past
    /// Exhausted, a run or a finished jump goes over to a rest.
    /// </summary>
    float exhaustionMeter;
    string weaponClip = "VortexFire";

    /// <summary>
    /// camX is divided by myRes to bring it to the world units that camWidth and RevolverReach use.
    /// </summary>
    float CamRightEdge => game.camX / myRes + game.camWidth;

    void DoRevolver()
    {
        if (time > StageWrap)
        {
            time = 0;
            return;
        }
        // The five moving frames of the turn take 8 each, so from 45 on he holds the last picture
        // and is ready well before firing starts at 65.
        if (time == 5)
        {
            if (CamRightEdge > RevolverReach)
                SetAnim("turningFire");
        }
        else if (time == 65)
        {
            // If the view was too far left at 5, no turn was begun and this round passes without
            // shots.
            if (animVer == "turningFire")
                SetAnim("revolverFire");
        }
        else if ((time > 360 || CamRightEdge < RevolverReach) && animVer == "revolverFire")
        {
            // He ducks back in once the second shot has gone, at the end of its held frame.
            if (animFrame == 6 && animTime == 1)
                SetAnim("turningBackFire");
        }
        // One pass of revolverFire lasts 180 frames and the first began at 65, so the remainder
        // keeps the shots in step with the pictures. With any other animation showing, nothing is
        // fired.
        if (animVer == "revolverFire")
            FireRevolver((time - 65) % 180);
    }

    /// <summary>
    /// Each half of the 180 frames is one shot: a charge at 0, a glow every third frame from 10 to
    /// 58, the bullet at 60. For f = 150, g is 60 and the second bullet leaves.
    /// </summary>
    void FireRevolver(int f)
    {
        bool first = f < 90;
        int g = first ? f : f - 90;
        var (flashX, flashY) = first ? (-46, -14) : (-39, -3);
        if (g == 0)
        {
            PlayAtBoss("BlasterRezaz");
            game.ShowEffectOn(enemy.sprite, "blasterCharge", 2, flashX, flashY, -1);
        }
        else if (g is >= 10 and <= 59 && (g - 10) % 3 == 0)
            game.ShowEffectOn(enemy.sprite, "blasterCharged", 2, flashX, flashY, -1);
        else if (g == 60)
        {
            var (fromX, fromY) = first ? (x - 43, y - 14) : (x - 37, y - 4);
            game.AddEnemyBullet(19, fromX, fromY, -12, 0, -1, 1014, 10, liveOffScreen: true, hitMaterialVersion: 3);
        }
    }

    void DoChainsawStage()
    {
        playTime++;
        if (weaponSource is { IsPlaying: true } source)
            source.Pan = Math.Clamp((x - PlayersCentreX) / 250, -1, 1);
        // The script counts from 0, hence playTime - 1 after the increment above. Returning here
        // also leaves time unwrapped: it may climb past StageWrap and goes back to 0 in the first
        // frame after the pause.
        if (paused)
        {
            DoBreakUp(playTime - 1);
            return;
        }
        if (time > StageWrap)
            time = 0;
        if (time is 220 or 680 && !VoiceIsPlaying)
        {
            PlayVoice("LastLines" + lastLineIndex, showBubble: true);
            // Runs 1, 2, 3, 1, to match the three LastLines clips, and moves on only when a line
            // is spoken.
            lastLineIndex = lastLineIndex % 3 + 1;
        }
        switch (playStatus)
        {
            case "run":
                DoRun();
                break;
            case "turn":
                DoTurn();
                break;
            case "idle2":
                DoIdle2();
                break;
            case "jump":
                DoJump();
                break;
        }
        FollowSaw();
        // He is moved once, here, so the handlers only set speedX and yOffset. yOffset is 0 on the
        // deck and negative in the air.
        SetPos(Math.Clamp(x + speedX, ArenaLeft, ArenaRight), DeckY + yOffset);
        bool resting = playStatus == "idle2";
        // The saw flickers every 2 frames at work and every 6 at rest: resting, it shows for time
        // 0 to 5 and hides for 6 to 11.
        chainsaw.SetVisible(time / (resting ? 6 : 2) % 2 == 0);
        if (!resting)
            game.CheckRectHurtPlayers(
                dir,
                20,
                2,
                false,
                false,
                false,
                Hurt.Source.hostile,
                weaponCollider,
                2,
                -2,
                false
            );
    }

    /// <summary>He climbs out of the wreck and starts his saw, while the camera comes round to him.</summary>
    void DoBreakUp(int t)
    {
        switch (t)
        {
            case 89:
                PlayVoice("CabinDestroyed", showBubble: true);
                break;
            case 328:
                PlayOnWeapon("ChainsawKickstart", loop: false);
                break;
            case 404:
                // The ease takes 60 frames, and its end is set anew in each of them below, so it
                // finishes on the current camera point and not on the one read here.
                camPos = GetCamPos(instant: true);
                camEaseX.Start(game.camX, camPos.X, 60);
                camEaseY.Start(game.camY, camPos.Y, 60);
                break;
            case 428:
                PlayOnWeapon("EnemySawStart", loop: false);
                break;
            case 434:
                main.GetBlackbars().FadeOut(30);
                break;
            case 465:
                PlayOnWeapon("EnemySawLoop", loop: true);
                camToPart = 1;
                enemyHealthbar.SetBossBarTop(false);
                bountyName.SetBossPos(false);
                game.SetMoveOK(true, reset: true);
                // From the next frame the state handlers run, so direction, state and hit
                // rectangle all have to be ready by the end of this case.
                paused = false;
                // DoRun and DoJump move this rectangle but leave its size alone.
                weaponCollider = new Rect(0, 0, 20, 15);
                enemy.SetLayer(Layers.Enemies1);
                SetDir(-1);
                ChangeState("run");
                SetEmoticonVars(0, voice?.posY ?? 0);
                chainsaw.SetActive(true);
                break;
        }
        if (t is >= 405 and <= 464)
        {
            camPos = GetCamPos(instant: true);
            camEaseX.UpdateEndValue(camPos.X);
            camEaseY.UpdateEndValue(camPos.Y);
        }
    }

    void PlayOnWeapon(string clip, bool loop)
    {
        // There is no weapon channel before the first FrameEvent or after his death.
        if (weaponSource is null)
            return;
        weaponSource.Stop();
        weaponClip = clip;
        weaponSource.Clip = snd.GetLevelClip(clip);
        weaponSource.Loop = loop;
        weaponSource.Play();
    }

    /// <summary>The id of what the weapon source last played.</summary>
    string WeaponClipName => weaponSource is null ? "" : weaponClip;

    /// <summary>A new state on his own clock: the boss's timer, which paces the throws, runs on.</summary>
    void ChangeState(string state, bool restart = false)
    {
        SetAnim(state, restart);
        playStatus = state;
        // The next frame raises this to 1 before the handler runs, which is why handlers do their
        // entry work at 1 and not at 0.
        playTime = 0;
    }

    void DoRun()
    {
        int t = playTime;
        // From a standstill he reaches full speed after 40 frames.
        speedX = Math.Clamp(speedX + 0.05f * dir, -2, 2);
        if (t % 8 == 1)
            game.ShowEffect("slide", 5, x + 5 * dir, y, dir);
        if (t % 4 == 1)
            game.ShowEffect("smoke2", 4, x + 17 * dir - 4, y - 23, 1, speedX: -dir, speedY: 1);
        if (t == 1 && WeaponClipName != "EnemySawLoop")
            PlayOnWeapon("EnemySawStart", loop: false);
        // The start clip does not loop, so the looping one takes over when it has run out.
        // Straight after the break-up the loop is already on and the start is skipped.
        if (weaponSource is { IsPlaying: false } && WeaponClipName == "EnemySawStart")
            PlayOnWeapon("EnemySawLoop", loop: true);
        weaponCollider.x = x + 30 * dir - 10;
        weaponCollider.y = y - 15 - 15;

        var target = player;
        // He turns 10 short of either arena end, or once the hunter is more than 40 behind him.
        // The meter is raised inside the last condition, so a frame that chooses a turn or a jump
        // adds nothing; at full speed it passes 600 after 301 frames.
        if (dir == -1 ? x < 2806 || target.locX > x + 40 : x > 3556 || target.locX < x - 40)
            ChangeState("turn");
        else if (MathF.Abs(x - (target.locX + 10 * target.speedX)) < 30 && target.locY < y - 40)
            ChangeState("jump");
        else if ((exhaustionMeter += MathF.Abs(speedX)) > Exhausted)
            ChangeState("idle2");
    }

    void DoTurn()
    {
        speedX *= 0.9f;
        if (playTime == 1)
            StopSaw();
        // By now frame 101 has swung the saw to his other side. Flipping him and returning to
        // frame 0 of the run, which sets the saw's facing again, keeps the two in step.
        if (playTime == 23)
        {
            SetDir(-dir);
            ChangeState("run");
        }
    }

    void StopSaw()
    {
        if (weaponSource is { IsPlaying: true } && WeaponClipName != "EnemySawStop")
            PlayOnWeapon("EnemySawStop", loop: false);
    }

    void DoIdle2()
    {
        int t = playTime;
        exhaustionMeter = 0;
        speedX *= 0.93f;
        if (t == 1)
            StopSaw();
        if (t % 20 == 0)
            game.ShowEffect("smoke2", 4, x + 17 * dir - 4, y - 23, 1, speedX: dir, speedY: 1);
        if (t != 104)
            return;
        speedX = 0;
        var target = player;
        ChangeState(MathF.Abs(x - target.locX) < 40 && target.locY < y - 30 ? "jump" : "run");
    }

    void DoJump()
    {
        int t = playTime;
        speedX *= 0.93f;
        // A jump tires him far faster than a run: from 0, the meter passes 600 in the third frame.
        exhaustionMeter += 300;
        float b = 0;
        if (t is >= 15 and <= 50)
        {
            // Half a sine wave: b is 0 at 15, close to 1 at 32 and 33 and about 0 again at 50,
            // which lifts him by up to 22.
            b = MathF.Sin((t - 15) / 35f * MathF.PI);
            yOffset = -22 * b;
            if (t % 4 == 0 && b != 0)
                game.ShowEffect("smoke2", 4, x + (1 - b) * 17 * dir - 4, y - 22 * b - 23);
        }
        else
            yOffset = 0;
        if (t == 1)
        {
            if (!VoiceIsPlaying)
            {
                PlayVoice("Attack" + attackIndex + Version, showBubble: false);
                attackIndex = attackIndex % 5 + 1;
            }
            PlayOnWeapon("ChainsawAttack", loop: false);
        }
        if (t == 38)
            SetDir(-dir);
        if (t == 72)
        {
            if (exhaustionMeter > Exhausted)
                ChangeState("idle2");
            else
                ChangeState("jump", restart: true);
        }
        // As b nears 1 the rectangle closes in above his head. The flip at 38, where b is about
        // 0.88, therefore only shifts its centre from 3.6 on one side of him to 3.6 on the other.
        weaponCollider.x = x + (1 - b) * 30 * dir - 10;
        weaponCollider.y = y - 15 - 46 * b - 15;
    }

    /// <summary>The saw goes where his hands are in each frame.</summary>
    void FollowSaw()
    {
        // A frame missing from SawGrips leaves the saw as it was. Entries that keep the picture
        // rely on an earlier frame: 1 to 5 need 0 to have been shown, 97 to 99 need 6.
        foreach (var (frame, sawX, sawY, picture, facing) in SawGrips)
        {
            if (frame != animFrameNr)
                continue;
            chainsaw.SetPos(sawX, sawY);
            if (picture >= 0)
                chainsaw.SetSprite(BossFrame(picture));
            if (facing != 0)
                chainsaw.SetDir(facing);
            return;
        }
    }
}
