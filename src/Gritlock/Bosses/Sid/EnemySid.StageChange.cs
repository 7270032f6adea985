/*
 * Carries him from the first stage to the second through a chain of play statuses. CheckStage2,
 * called from his idle, waiting, landing and jab-walk code, starts the fall; DoFall then raises
 * forceToBase and makes the first hop. While that flag stands, DoLand calls StartJumpToBase again
 * after each landing, until he is on the base and StartRadioIntro takes over. DoRadioIntro runs on
 * the time counter and hands back the camera and the game at frame 400. sidEaseX is shared by the
 * stagger, the hops and the refilling health.
 */
namespace Gritlock;

// The change of stage: he staggers, hops home floor by floor, and pumps iron to his boombox while his health refills.
public sealed partial class EnemySid
{
    const string BoomboxMusic = "Audio/Music/Boombox";
    /// <summary>
    /// These bounds only decide whether a hop from the ground floor may rise to the middle one; the
    /// hops themselves aim at BaseX.
    /// </summary>
    const int BaseLeft = 6172;
    const int BaseRight = 6512;

    /// <summary>
    /// May switch playStatus to "fall", so a caller with more to do must check playStatus
    /// afterwards. forceToBase bars a second start during the hops, and stageNr does so once the
    /// radio starts.
    /// </summary>
    void CheckStage2()
    {
        if (stageNr != 1 || forceToBase || health > startHealth / 3)
            return;
        float staggerX = x + dir * 20;
        // Without floor ahead, or with a wall there, he staggers on the spot.
        if (!game.IsLocGround(staggerX, y + 8) || game.IsLocWall(staggerX, y - 4))
            staggerX = x;
        sidEaseX.Start(x, staggerX, 36, linear: true);
        SetAnimAndStatus("fall", restart: true);
    }

    void DoFall()
    {
        if (time == 1)
        {
            PlayVoice("StageChangeHurt", showBubble: false);
            forceToBase = true;
            SetCanBeHurt(false);
        }
        x = sidEaseX.FrameEvent();
        if (time != 60)
            return;

        // Ground is 352 and Middle 288, so only the lowest floor passes this test.
        bool fellToGround = y > 336;
        StartJumpToBase();
        main.GetBlackbars().FadeIn(30);
        enemyHealthbar.SetBossBarTop(true);
        game.objectMoveCam = true;
        camEaseX.Start(game.camX, myRes * BaseX - gfx.screenWidth / 2, 120);
        camEaseY.Start(game.camY, 200 - game.camHeight / 2, 120);
        doCam = true;
        game.PauseGame(this, runPlayers: true);
        if (fellToGround)
            PlayVoice("StageChange1", showBubble: false);
    }

    /// <summary>
    /// Hops one floor nearer to the base. On the base itself he does not jump: if the stage is changing, the boombox
    /// comes on, and otherwise he holds his ground there.
    /// </summary>
    void StartJumpToBase()
    {
        jumpToBase = true;
        int towards = x < BaseX ? 1 : -1;
        float atX,
            atY;
        if (y == Ground)
        {
            // From x = 6000 the half distance, 176, is capped to 100: 6100 is still left of
            // BaseLeft, so he stays on the ground. The next hop reaches 6200 and the middle floor,
            // then 6300 on top, then BaseX.
            float step = Math.Clamp(MathF.Abs(BaseX - x) / 2, 50, 100);
            bool stillOutside = towards > 0 ? x + step < BaseLeft : x - step > BaseRight;
            (atX, atY) = (x + step * towards, stillOutside ? Ground : Middle);
        }
        else if (y == Middle)
        {
            (atX, atY) = (x + Math.Clamp(MathF.Abs(BaseX - x), 0, 100) * towards, Top);
        }
        else if (MathF.Abs(x - BaseX) > 1)
        {
            (atX, atY) = (BaseX, Top);
        }
        else
        {
            // Home already: there is nowhere left to jump to.
            if (forceToBase)
                StartRadioIntro();
            return;
        }
        StartJump(atX, atY, towards);
    }

    void MakePlayersMoveFromRadio()
    {
        foreach (var hunter in game.Players)
            CheckMovePlayerFromRadio(hunter);
    }

    /// <summary>Clears the base for his workout: a hunter standing on it is shoved off, unhurt.</summary>
    void CheckMovePlayerFromRadio(Player hunter)
    {
        // The limit of 240 lies between Top and Middle, so hunters on the lower floors are left
        // alone.
        if (hunter.locY < 240 && MathF.Abs(hunter.locX - x) < 50)
            hunter.SetHit(hunter.locX > x ? 1 : -1, 1.5f, -1.5f, 0, source: Hurt.Source.hostile);
    }

    void StartRadioIntro()
    {
        SetDir(-1);
        SetAnimAndStatus("idle" + stageNr, "radio");
        // Counting up from -80 leaves 110 frames before the first case below.
        time = -80;
        stageNr = 2;
        jumpToBase = forceToBase = false;
        PlayVoice("StageChange2", showBubble: true);
    }

    void DoRadioIntro()
    {
        switch (time)
        {
            case 30:
                SetAnim("radio");
                SetDir(1);
                break;
            case 40:
                radio.SetActive(true);
                snd.PlayLevelNoDuck("BoomboxIntro", 1);
                snd.StopMusic();
                break;
            case 134:
                weights.SetActive(false);
                break;
            case 170:
                x += 9;
                SetAnim("curls");
                break;
            case 178:
                snd.StartMusic(BoomboxMusic, 1, loop: true);
                snd.playingSpecialMusic = false;
                break;
            case 190:
                // He no longer hops, so sidEaseX can count health instead, from what is left up to
                // full, read in frames 191 to 380.
                sidEaseX.Start(health, startHealth, 190, linear: true);
                score.remainingScore += (int)MathF.Ceiling(startHealth * 2 / 30f * 10);
                break;
            case 280:
                var target = game.GetCamValues();
                camEaseX.Start(game.camX, target.X, 120);
                camEaseY.Start(game.camY, target.Y, 120);
                break;
            case 300:
                main.GetBlackbars().FadeOut(30);
                break;
            case 400:
                doCam = false;
                game.objectMoveCam = false;
                game.UnPauseGame();
                StartWaitPlayer();
                SetCanBeHurt(true);
                return;
        }

        if (time is >= 191 and <= 380)
        {
            health = (int)sidEaseX.FrameEvent();
            enemyHealthbar.SetHealth((float)health / startHealth, hit: false);
        }

        // The way back follows wherever the hunters have gone meanwhile.
        if (time > 280)
        {
            var target = game.GetCamValues();
            camEaseX.UpdateEndValue(target.X);
            camEaseY.UpdateEndValue(target.Y);
        }
    }
}
