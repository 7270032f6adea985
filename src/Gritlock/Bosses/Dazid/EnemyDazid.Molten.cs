/*
 * Runs the last stage of the fight, from the dive to the molten form on foot. StartDive sets stage
 * 3 and pauses the game, DoDive sinks him until BecomeMolten swaps his sprite sheet, and DoAscend
 * lifts him onto platform 3, gives the view back and ends in GetNewAction. Those steps are keyed
 * to `time`, which FrameEvent raises before each step. DoMoltenUpkeep instead keeps its own
 * counters for the lava bubbles, the traps and the alarm, and uses the clock in seconds for the
 * talk.
 */
namespace Gritlock;

// The last stage: the dive into the lava, the molten rise, the fire traps and the alarm, and the turn attack.
public sealed partial class EnemyDazid
{
    const int MoltenTalkCount = 13;

    readonly int[] moltenTalk;
    int moltenTalkIndex;
    int motherTalkIndex = 1;
    int fireBallTime;
    int trapTime;

    /// <summary>Frames since the molten stage began, which time the alarm and the traps.</summary>
    internal int TrapTime => trapTime;

    /// <summary>
    /// The pause, the black bars and the locked movement set here are undone only in HandBackView,
    /// so a path that leaves the dive without reaching it would keep the game paused.
    /// </summary>
    void StartDive()
    {
        SetAnimAndStatus("dive");
        speedY = 0;
        ClearSwing();
        doCam = false;
        stage = 3;
        main.GetBlackbars().FadeIn(30);
        game.SetMoveOK(false, true);
        game.PauseGame(this, true);
        camEaseX.Start(game.camX, myRes * (int)x - gfx.screenWidth / 2, 60);
        camEaseY.Start(MathF.Min(game.camY, gfx.levelHeight - game.camHeight + 45), (int)(y - game.camHeight / 2f), 60);
        PlayVoice("LavaFall", showBubble: false);
    }

    /// <summary>He sinks with the view shaking harder and harder, his mother speaks, and he melts into his new form.</summary>
    void DoDive()
    {
        // The shake is 0 at frame 78 and peaks at frame 208. At frame 143, a is 65 / 130 = 0.5, so
        // the view sways by up to 0.4 each way.
        float a = Math.Clamp((time - 78) / 130f, 0, 2) % 2;
        float shake = 1 - MathF.Abs(a - 1);
        game.camX = camEaseX.FrameEvent() + game.camBoingX.FrameEvent() + shake * MathF.Cos(time / 1.3f) * 0.8f;
        game.camY = camEaseY.FrameEvent() + game.camBoingY.FrameEvent() + shake * MathF.Cos(time) * 0.8f;
        if (time <= 59)
            snd.SetMusicVolume((60 - time) / 60f);
        if (time == 78)
        {
            enemy.SetLayer(Layers.Walls);
            enemy.SetSortingOrder(-20);
            camEaseY.Start(game.camY, gfx.levelHeight - game.camHeight + 45, 60);
        }
        if (time == 168)
            PlayMother(4);
        // The splash below restarts camEaseX for 180 frames, so he changes form only when that
        // slow pan is over, even if frame 258 has passed.
        if (time > 258 && camEaseX.IsDone())
        {
            BecomeMolten();
            return;
        }
        if (time < 78)
            return;
        speedY += 0.1f;
        // The test uses the same speed that is added to y afterwards, so the crossing is seen on
        // one frame and the splash, voice and pan start once.
        if (y + 21 <= LavaY && y + 21 + speedY > LavaY)
        {
            game.effects.AddEffect(splashFrames, 6, layer: Layers.Walls, sortNr: -9, x: x, y: LavaY);
            PlayVoice("LavaMeltdown", showBubble: false);
            talkTime = Now;
            camEaseX.Start(game.camX, ClampedCameraX(myRes * ArenaMiddle - gfx.screenWidth / 2), 180);
            game.SetBountyHurt("bounty", 0.1f);
        }
        y += speedY;
    }

    /// <summary>
    /// The new sheet has to be in place before "ascend" starts, because its frame numbers belong to
    /// the molten sheet. ShowSwing also reads `frames`, so its numbers change meaning from here.
    /// </summary>
    void BecomeMolten()
    {
        voice?.SetPortrait("VuzozMelted", 2);
        emoPos.Clear();
        AddAnims(MoltenAnims);
        AddBubbles(MoltenBubbles);
        frames = meltedFrames;
        SetAnimAndStatus("ascend");
        maxSpeed = 1.8f;
    }

    /// <summary>He rises from the lava onto the low platform, and the fight goes on with the view given back.</summary>
    void DoAscend()
    {
        // Frame 1 starts the easing read after the switch: y goes from 492 to 416 in 50 frames
        // while x slides from 7690 to 7710. Frame 303 returns early so that nothing moves him
        // after GetNewAction.
        switch (time)
        {
            case 1:
                flameLength = 200;
                SetDir(1);
                easing.Start(492, platformYArray[3], 50, easeOut: true);
                game.effects.AddEffect(splashFrames, 6, layer: Layers.Walls, sortNr: -9, x: 7690, y: LavaY);
                break;
            case 50:
                enemy.SetLayer(Layers.Enemies1);
                enemy.SetSortingOrder(0);
                SetAnim("stand");
                break;
            case 150:
                HandBackView();
                break;
            case 200:
                PlayVoice("CommentMelt1", showBubble: true);
                if (moltenTalk[moltenTalkIndex] == 1)
                    moltenTalkIndex++;
                talkTime = Now;
                break;
            case 238:
                PlayLevelSound("Sticky");
                break;
            case 303:
                SetPlatformNr(3);
                GetNewAction();
                return;
        }
        y = easing.FrameEvent();
        x = 7690 + 20 * MathF.Min(time / 50f, 1);
    }

    void HandBackView()
    {
        doCam = true;
        camEaseX.Start(game.camX, camPos.X, 60);
        camEaseY.Start(game.camY, camPos.Y, 60);
        game.SetMoveOK(true, true);
        main.GetBlackbars().FadeOut(30);
        snd.SetMusicVolume(1);
        snd.StartEpicMusic(special: true);
        game.UnPauseGame();
    }

    /// <summary>Lava bubbles that quicken as he weakens, burning where a trap fires under him, the alarm and his talk.</summary>
    void DoMoltenUpkeep()
    {
        // At 35% health the wait is 45 + 105 = 150 frames, at 17.5% it is 97.5, and near zero it
        // approaches 45.
        if (++fireBallTime > 45 + 105 * health / (0.35f * startHealth))
        {
            StartFireBall(0, 0);
            fireBallTime = 0;
        }
        bool trapUnder = (platformNr == 0 && TrapBurns(0)) || (platformNr == 2 && TrapBurns(1));
        // Only a flame of 59 or less is raised, so a longer one, such as the 200 set in DoAscend,
        // is not cut down to 90.
        if (flameLength <= 59 && trapUnder)
            flameLength = 90;

        switch (trapTime++)
        {
            case 119:
                PlayMother(5);
                alertSource = snd.StartEnemyLoop("AlarmIronWorks");
                break;
            case 299:
                AddTrap(0);
                break;
            case 389:
                AddTrap(1);
                break;
            case 689:
                PlayMother(6);
                break;
        }

        // Nobody speaks within a second of his mother's last line or over another voice. After 15
        // seconds without her she speaks; in between, the turn is his.
        if (Now - motherFinishTalkTime <= 1 || AnyVoicePlays)
            return;
        if (Now - motherFinishTalkTime > 15)
        {
            PlayMother(6);
        }
        else if (Now - talkTime > 0.1f)
        {
            if (moltenTalkIndex == 2 && !game.levelPersistentFlags.Contains(MeltCommentFlag))
            {
                SaySpecialComment("VuzozMelted", MeltCommentFlag);
            }
            else if (!playStatus.Contains("ttack"))
            {
                PlayVoice("CommentMelt" + moltenTalk[moltenTalkIndex], showBubble: true);
                // The index wraps to 1 and not to 0: 12 gives 13, and 13 gives 13 % 13 + 1 = 1.
                moltenTalkIndex = moltenTalkIndex % MoltenTalkCount + 1;
            }
            talkTime = Now;
        }
    }

    /// <summary>A trap joins the fight in step with the level's clock from the moment it is added.</summary>
    void AddTrap(int n)
    {
        // The start time is shifted in place, so a trap must be added only once; a second call
        // would shift it again.
        traps[n].startTime -= game.levelTime;
        game.AddLevelObject(traps[n]);
    }

    bool TrapBurns(int n) => traps[n].time > traps[n].safeTime;

    /// <summary>
    /// The blow lands behind him at frame 9, while he still faces the old way, and he turns at
    /// frame 14. Hence -dir in the hit; turning earlier would send it to the wrong side.
    /// </summary>
    void DoMeltedTurnAttack()
    {
        if (time == 1 && !AnyVoicePlays)
            PlayVoice($"Turn{Random.Range(1, 5)}{Version}", showBubble: true);
        if (time == 9)
        {
            if (HurtWith("meltTurnAttack", -dir, 4, -1))
                PlayLevelSound($"Slap{Random.Range(1, 4)}{Version}");
            else
                PlayGlobalSound("Swoosh");
            ShowSwing(50, 13, -12, -1);
        }
        if (time == 14)
        {
            ClearSwing();
            SetDir(-dir);
        }
        if (time > 59)
            GetNewAction();
    }
}
