/*
 * Steps his laugh, his dash across the ice, his stick attacks and his turn. Each Do method acts at
 * fixed values of time, which are matched to its animation. StartDash leads through DoShowDash and
 * DoDash to EndDash, which picks a second dash, the stands, a jump or the gun. Blows of the stick
 * go through CheckHit and the ice they raise through StartIcePeaks, so the moves share one rule
 * for each.
 */
namespace Gritlock;

// The laugh, the skating dash, and the blows of his stick with the ice that they raise.
public sealed partial class UnholyKeeper
{
    void StartLaugh()
    {
        SetState("laugh", "laugh");
        PreLaughSpeech();
    }

    void DoLaugh()
    {
        if (time == 96)
            SetAnim("idle");
        if (time > 119)
            CheckDash();
    }

    void StartDash()
    {
        PlayPanned($"UnholyCharge{Random.Range(1, 3)}");
        SetState("showdash", "dash");
        // He draws back 10 over 20 steps, and DoShowDash brings him forward again before the real
        // run.
        easeX.Start(x, x - 10 * dir, 20);
        toX = dir == -1 ? 140 : 460;
    }

    void DoShowDash()
    {
        x = easeX.FrameEvent();
        PlaceSprite();
        if (time == 20)
            easeX.Start(x, x + 10 * dir, 23, easeIn: true);
        if (time <= 41)
            return;
        (playStatus, time) = ("dash", 16);
        // Time was put to 16 so that the next step is 17, the first on which DoDash moves him.
        easeX.Start(x, toX, 43, linear: true);
        PlayPanned("UnholyDash");
    }

    void DoDash()
    {
        if (time is >= 17 and <= 60)
        {
            x = easeX.FrameEvent();
            // Sprays fall at steps 19, 25 and on to 55, every sixth.
            if (time % 6 == 1)
                DoDashIce();
        }
        // The box is 50 wide and set 20 ahead of him: at x 300 facing right it covers 295 to 345.
        if (
            time is >= 17 and <= 57
            && game.CheckHitPlayers(
                x - 25 + 20 * dir,
                x + 25 + 20 * dir,
                y - 40,
                y + 20,
                dir,
                6,
                -5,
                30,
                false,
                false,
                true
            )
        )
            StartCheer();
        switch (time)
        {
            case 40:
                PlayVoice($"UnholyAttack{Random.Range(1, 4)}", showBubble: false);
                break;
            case 55:
                PlayCentred("StaffSwing");
                break;
            case 58:
                CheckHit(x, y - 60, 80, 60, 4, -5, 20);
                break;
            case 74:
                x -= 4 * dir;
                break;
            case 80:
                x -= 20 * dir;
                break;
            case 86:
                PlayCentred("StaffImpact");
                break;
            case 90:
                // Turning comes first, since dir then points the step, the blow and the ice the
                // new way.
                TurnAround();
                game.BounceCam(dir, 20);
                x += 20 * dir;
                CheckHit(x + 20 * dir, y - 60, 60, 60, 3, -5, 20);
                StartIcePeaks(x + 30 * dir, true, 5);
                break;
            case 120:
                CheckBoostSpeech();
                break;
            case 180:
                EndDash();
                break;
        }
        PlaceSprite();
    }

    void EndDash()
    {
        // When weak he dashes once more or, if a hit has raised releaseEnemies, leaves for the
        // stands; dashInRow stops a third dash.
        if (health < DashShare * startHealth && dashInRow == 0)
        {
            if (releaseEnemies)
                StartJumpToBack();
            else
            {
                dashInRow = 1;
                StartDash();
            }
            return;
        }
        dashInRow = 0;
        if (MathF.Abs(player.locY - y) > 32)
            CheckJump();
        else
            CheckShoot();
    }

    /// <summary>Chips of ice kicked up by his skates.</summary>
    void DoDashIce()
    {
        ReadOnlySpan<int> kinds = [2, 3, 3, 2, 3, 3];
        for (int spray = 0; spray < 2; spray++)
        {
            for (int chip = 0; chip < kinds.Length; chip++)
                game.flyingObjects.StartDebris(
                    kinds[chip],
                    x,
                    IceY,
                    dir * Random.Range(0f, 3f),
                    -Random.Range(1, chip < 2 ? 3 : 4),
                    lifeTime: 480
                );
        }
    }

    // The stick.

    /// <summary>A blow at the hunter nearest a point; whoever is behind him at the start of a dash flies the other way.</summary>
    bool CheckHit(float atX, float atY, float reachX, float reachY, float knockX, float knockY, int damage)
    {
        // A hunter in the middle of a dash goes unhurt, and no cheer follows.
        if (!CheckPlayerHit(atX, atY, reachX, reachY, checkInPlay: false) || player.IsDashing())
            return false;
        snd.PlayPunch();
        // Facing right at x 300, a hunter at 285 is behind, so a knock of 4 becomes -4; after step
        // 69 of the dash, or in other moves, it stays 4.
        bool behind = dir == 1 ? player.locX < x - 10 : player.locX > x + 10;
        if (playStatus == "dash" && time <= 69 && behind)
            knockX = -knockX;
        player.SetHit(dir, knockX, knockY, damage, source: Hurt.Source.hostile);
        StartCheer();
        return true;
    }

    void StartIcePeaks(float atX, bool hurt, int pairs)
    {
        if (unholySystem?.ice is not { } ice)
            return;
        // The first peak has no check of its place; those after it must lie between 90 and 538.
        // Around 500 with i at 2, 444 is raised and 556 left out.
        ice.StartPeak(atX, 0, hurt);
        for (int i = 0; i < pairs; i++)
        {
            foreach (float peakX in (ReadOnlySpan<float>)[atX + 28 * i, atX - 28 * i])
            {
                if (peakX > 90 && peakX < 538)
                    ice.StartPeak(peakX, 8 * i + 8, hurt);
            }
        }
    }

    void DoAttack1()
    {
        if (time == 20)
            PlayCentred("StaffImpact");
        if (time == 22)
        {
            SetPos(x + 10 * dir, y);
            CheckHit(x + 20 * dir, y - 60, 70, 60, 3, -5, 20);
            // Peaks need the ice under him; up on the walkway the blow raises none.
            if ((int)y == IceY)
                StartIcePeaks(x + 20 * dir, true, 5);
            game.BounceCam(6, 25);
        }
        if (time > 99)
        {
            CheckBoostSpeech();
            StartNextStatus();
        }
    }

    void DoTurnAttack()
    {
        if (time == 35)
            PlayCentred("StaffImpact");
        if (time == 37)
        {
            TurnAround();
            CheckHit(x + 20 * dir, y - 60, 70, 60, 5, -5, 20);
            if ((int)y == IceY)
                StartIcePeaks(x + 20 * dir, true, 5);
            game.BounceCam(6, 25);
        }
        if (time == 100)
            CheckBoostSpeech();
        if (time > 119)
            StartNextStatus();
    }

    void DoTurn()
    {
        // The frames before the turned one last 10 + 7 + 7 = 24 steps, so his side changes with
        // the picture.
        if (time == 24)
            TurnAround(force: true);
        if (time > 39)
            StartNextStatus();
    }
}
