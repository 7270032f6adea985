/*
 * Brings a gunman into the level, holds him behind a door and lets him say his comment, all as
 * small state machines. SetupAppear parks him in enemyStatus "appear" and remembers what follows;
 * DoEnemyAppear then moves appearStatus from waiting through a countdown to the entrance that
 * appearVersion selects. StartAppear ends it through EndAppear, which hands enemyStatus the
 * remembered callbackStatus. Waiting for a door and speaking work on enemyStatus directly.
 */
namespace Gritlock;

public partial class Enemy
{
    /// <summary>The status he takes once he has appeared.</summary>
    protected string callbackStatus = "";

    /// <summary>If the level has him make an entrance, keeps him out of sight until then.</summary>
    protected void SetupAppear(string statusAfter)
    {
        if (!appear)
            return;
        callbackStatus = statusAfter;
        enemyStatus = "appear";
        waitCloseAttack = 60;
        StartWaitingToAppear();
    }

    public override void StartFromAnim(string id)
    {
        // The cue reaches everyone with this id, also those who are already fighting or dead.
        if (id == bountyId && appearStatus is "waitPlayer" or "waitBounty")
            Release();
    }

    protected virtual void DoEnemyAppear()
    {
        // A waiting status whose condition fails matches no case, so he stays as he is. With an
        // appearTime of 3, "start" counts down for three calls and makes the entrance on the
        // fourth.
        switch (appearStatus)
        {
            case "waitPlayer" when AnyPlayerIn(appearRect):
            case "waitBounty" when BountyHurtEnough:
                Release();
                break;
            case "start" when appearTime >= 1:
                appearTime--;
                break;
            case "start":
                StartEntrance();
                break;
            case "appearup":
                DoAppearUp();
                break;
            case "appearcorner":
                DoAppearCorner();
                break;
        }
    }

    protected virtual void StartAppear()
    {
        keepActive = false;
        UpdatePos();
        RestartAnim("run");
        // callbackStatus is consulted before EndAppear puts it into force: a guard begins
        // standing, anyone else running.
        if (callbackStatus == "guard")
        {
            SetStandAnim();
            speedX = 0;
        }
        EndAppear();
    }

    protected void EndAppear()
    {
        appear = false;
        enemyStatus = callbackStatus;
    }

    void Release()
    {
        appearStatus = "start";
        // Undoes any harm he took while he was waiting.
        health = startHealth;
    }

    void StartEntrance()
    {
        switch (appearVersion)
        {
            case 1 or 2:
                string layer = appearVersion == 1 ? Layers.Enemies2 : Layers.Walls;
                PlayEffect(appearVersion == 1 ? "appear1" : "appear2", 10, x, y, animDir, layer: layer, order: -100);
                appearStatus = "appearup";
                break;
            case 3 or 4 or 5:
                if (appearVersion != 5)
                    PlayEffect(
                        "appear3shd",
                        10,
                        x + (appearVersion == 3 ? 19 : 35),
                        y,
                        layer: Layers.Enemies2,
                        order: -100
                    );
                appearStatus = "appearcorner";
                break;
            case 6 or 8:
                // These two versions have no opening animation to wait for, so he is activated and
                // finished within one call.
                DoActivateObject();
                StartAppear();
                if (appearVersion == 8)
                    PuffIntoView();
                break;
        }
    }

    void DoAppearUp()
    {
        // Counts up from where the countdown stopped. He is activated and steps out at 29, and
        // passes to his next status at 37.
        if (++appearTime == 29)
        {
            DoActivateObject();
            StepOutOfShadow(9);
            RestartAnim(
                enemyVersion switch
                {
                    12 or 14 or 20 or 23 => "appearb",
                    11 => "appearc",
                    _ => "appear",
                }
            );
            UpdatePlayerAnim();
            UpdatePos();
        }
        else if (appearTime > 36)
        {
            triggerOn = false;
            StartAppear();
        }
    }

    void DoAppearCorner()
    {
        if (++appearTime == 29)
            PlayEffect("appear3", 10, x, y, layer: Layers.Enemies2, order: -100);
        if (appearTime != 47)
            return;
        // Shifts him before StartAppear calls UpdatePos, so that it works with the new place.
        x += 12;
        DoActivateObject();
        StartAppear();
        StepOutOfShadow(8);
    }

    void StepOutOfShadow(int frames)
    {
        gfx.SetAppearColor(enemy);
        hitInt = frames;
    }

    protected bool CheckWaitDoor()
    {
        // A caller that gets true must leave enemyStatus alone, or he would stop waiting.
        if (waitDoor)
        {
            enemyStatus = "waitdoor";
            SetStandAnim();
        }
        return waitDoor;
    }

    void DoEnemyWaitDoor()
    {
        // Asked again on each call; one breach counted by the game is enough, whichever door it
        // was.
        if (game.doorBreached > 0)
            ReturnAttack();
    }

    /// <summary>Says his comment from cover, once its delay has run out.</summary>
    public void StartHideComment()
    {
        // Called too early, this just parks him: DoComment counts commentTime down and calls again
        // at 0, when the test lets him speak.
        if (commentTime >= 1)
        {
            enemyStatus = "waitCommentTime";
            return;
        }
        sayComment = false;
        int height = gfx.GetCommentHeight(animCurrent == "duck" ? 1 : 0, enemyVersion, enemyAlternative);
        // Ends the previous voice before the field loses hold of it.
        voice?.Kill();
        voice = new Voice(main, x, y - height, "!", null, 2);
        PlayVoice(comment, showEmoticon: true);
        enemyStatus = "waithidecomment";
    }

    /// <summary>Steps the three statuses of a comment. True once it has been said.</summary>
    protected bool DoComment()
    {
        switch (enemyStatus)
        {
            case "waitCommentTime":
                if (--commentTime <= 0)
                    StartHideComment();
                return false;
            case "waitCommentRect":
                // Takes the player nearest to the middle of the rectangle, not nearest to him, and
                // keeps that choice in the field.
                player = game.GetClosestPlayer(appearRect.center.X, appearRect.center.Y, false);
                if (appearRect.Contains(player.locX, player.locY))
                    StartHideComment();
                return false;
            default:
                // Having no voice at all also counts as finished, since null is not true.
                return voice?.IsPlaying() != true;
        }
    }

    /// <summary>Takes bullet hits. Being shot at is as good a cue for his comment as the hunter's arrival.</summary>
    protected bool CheckShotDuringComment()
    {
        // Read before CheckShot, because a hit may change enemyStatus. A shot that kills him
        // starts no comment.
        bool waiting = enemyStatus == "waitCommentRect";
        bool hit = CheckShot();
        if (hit && waiting && health > 0)
            StartHideComment();
        return hit;
    }
}
