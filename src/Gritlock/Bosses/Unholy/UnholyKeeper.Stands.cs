/*
 * Carries him from the ice to the stands and back again. EndDash can call StartJumpToBack once
 * releaseEnemies is up; DoJumpToBack puts him among the fans, DoBackWait sends in the gang and
 * holds him there until few enough are left, and DoJumpToFront lands him on the ice ready to
 * shoot. EnterStands and LeaveStands mark the change between the two ways of measuring his place.
 */
namespace Gritlock;

// The trips to the stands, where he sends in the gang and watches until it is beaten.
public sealed partial class UnholyKeeper
{
    const int StandsX = 288;
    const int StandsY = 314;
    const int FrontLeftX = 180;
    const int FrontRightX = 440;

    void StartJumpToBack()
    {
        // Lets camPart slide to 0 over some 100 steps while lastX stays where he jumped off.
        camToPart = 0;
        lastX = x;
        easeX.Start(x, StandsX, 60, linear: true);
        easeY.Start(y, StandsY, 60, linear: true);
        jumpEase.Start(0, 200, 30, easeOut: true);
        SetState("jumptoback", "jumpenter");
        StartIcePeaks(x + 20 * dir, false, 3);
    }

    void DoJumpToBack()
    {
        if (time == 9)
            PlayPanned("UnholyLanding");
        if (time == 11)
        {
            SetAnim("jump");
            SetDir(x < StandsX ? 1 : -1);
            game.BounceCam(2, 20);
        }
        if (time == 40)
        {
            jumpEase.Start(200, 0, 30, easeIn: true);
            SetAnim("bgjump");
            enemy.SetLayer(Layers.Enemies3);
            EnterStands();
            // His y now counts from the first fan, so the path restarts in small numbers.
            easeY.Start(20, -5, 30, linear: true);
        }
        if (time is >= 10 and <= 70)
        {
            y = easeY.FrameEvent() - jumpEase.FrameEvent();
            x = easeX.FrameEvent();
            PlaceSprite();
        }
        if (time == 68)
        {
            PlayPanned("UnholyLanding");
            game.BounceCam(0, 6);
        }
        if (time == 70)
            SetState("backwait", "bglanding");
    }

    void DoBackWait()
    {
        switch (time)
        {
            case 10:
                // Read before StartEnemies adds 1, so the three trips use places 0, 1 and 2 of the
                // shuffled array.
                PlayVoice($"UnholyAway{UnholyCommentArray[Math.Min(enemyReleaseNr, 3)]}", showBubble: false);
                break;
            case 20:
                StartEnemies();
                releaseEnemies = false;
                break;
            case 210:
                SetAnim("bgloop");
                break;
            case 260:
                PlayVoice($"UnholyReturn{enemyReleaseNr}", showBubble: false);
                break;
            case 400:
                SetAnim("bglooplaugh");
                break;
            case 462:
                // He watches until the gang that he sent in is beaten.
                if (game.GetActiveHostiles() > 1)
                {
                    SetAnim("bgloop");
                    // Step 462 comes round again on the next count, so the check repeats until at
                    // most one hostile is active.
                    time = 461;
                }
                else
                    SetAnim("bgjumpenter");
                break;
        }
        if (time > 481)
            StartJumpToFront();
    }

    /// <summary>Lets loose the level's enemies who wait for his health to fall to their mark.</summary>
    void StartEnemies()
    {
        enemyReleaseNr++;
        // Gives 0.89, 0.79 and 0.69 for the three trips, a little under 0.9, 0.8 and 0.7.
        game.SetBountyHurt("bounty", 1 - (0.1f * enemyReleaseNr + 0.01f));
    }

    void StartJumpToFront()
    {
        // He lands on the far side from the nearest hunter: at 180 when that hunter is at 310 or
        // more, otherwise at 440.
        toX = FrontRightX;
        if (player.locX >= 310)
        {
            SetDir(-1);
            toX = FrontLeftX;
        }
        easeX.Start(x, toX, 60, linear: true);
        easeY.Start(y, 20, 60, linear: true);
        jumpEase.Start(0, 200, 30, easeOut: true);
        SetState("jumptofront", "bgjump");
    }

    void DoJumpToFront()
    {
        if (time == 30)
        {
            jumpEase.Start(200, 0, 30, easeIn: true);
            SetAnim("fall");
            SetLayers(Layers.Enemies1);
            LeaveStands();
            // LeaveStands has put him back in level measure, so the rest of the fall runs from 330
            // to the ice.
            easeY.Start(330, IceY, 30, linear: true);
            SetDir(toX > 300 ? 1 : -1);
            camToPart = 1;
        }
        if (time is >= 1 and <= 60)
        {
            y = easeY.FrameEvent() - jumpEase.FrameEvent();
            x = easeX.FrameEvent();
            PlaceSprite();
        }
        if (time == 58)
            PlayPanned("UnholyLanding");
        if (time == 60)
        {
            SetAnim("landing");
            game.BounceCam(2, 20);
            StartIcePeaks(x + 20 * dir, true, 5);
        }
        if (time > 89)
        {
            shootCount = 4;
            CheckBoostSpeech();
            nextStatus = "shoot";
            CheckTurn();
        }
    }
}
