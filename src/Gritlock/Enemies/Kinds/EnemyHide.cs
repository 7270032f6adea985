/*
 * Runs a gunman as a state machine on the string enemyStatus, which DoEnemy reads each time it
 * runs to pick a handler. ReturnAttack leads to ReturnHide, the hub that weighs screen range, the
 * value of HideOK and the target's own cover, then waits, hides, stands in the open, runs or
 * attacks. SetHide is the one place here that enters "hide" or "duck". The handlers share
 * enemyTime, waitTime and hideTime, and a low reactionTime makes the waits longer.
 */
namespace Gritlock;

/// <summary>A gunman who fights from cover, and runs only when he has none.</summary>
public class EnemyHide : Enemy
{
    /// <summary>For scripts: his cover does not shield him while he has his say.</summary>
    public bool canBeShotDuringComment;

    readonly int maxWaitTime;
    /// <summary>
    /// This value holds until the first full cover, as SetHide sets a new one there and leaves it
    /// alone when he ducks.
    /// </summary>
    int hideTime = 50;
    int inOpenTime;

    /// <summary>Frames until he tires of this cover.</summary>
    int waitHideTime;

    public EnemyHide(Main main, Recruit recruit)
    {
        SetEnemyVars(main, recruit);
        checkHide = true;
        // Reads reactionTime, so it must follow SetEnemyVars. A reactionTime of 0.5 gives 20 - 10
        // = 10 frames.
        maxWaitTime = 20 - (int)(20 * reactionTime);
        if (CheckWaitDoor())
            return;
        enemyStatus = "waithide";
        DrawPatience();
        SetupAppear("hidefromappear");
    }

    bool InScreenRange => game.IsObjectInScreenRange(x, y);

    void DrawPatience() => waitHideTime = (int)(40 * game.GetRandomNumber()) + 160;

    // A keen gunman starts with part of his wait behind him.
    void ShortenHide() => enemyTime = (int)(reactionTime * hideTime);

    protected override void DoEnemy()
    {
        switch (enemyStatus)
        {
            case "hide" or "duck":
                DoEnemyHide();
                break;
            case "waithide":
                DoEnemyWaitHide();
                break;
            case "waitinopen":
                DoEnemyWaitInOpen();
                break;
            case "hidefromappear":
                DoHideFromAppear();
                break;
            case "waithidecomment" or "waitCommentTime" or "waitCommentRect":
                DoHideComment();
                break;
        }
    }

    public override void ReturnAttack() => ReturnHide(direct: false);

    /// <param name="direct">Hide even when the hunter is in cover too.</param>
    void ReturnHide(bool direct)
    {
        // Out of range he goes back to "waithide", whose handler calls ReturnAttack again once he
        // is in range and has waited long enough.
        if (!InScreenRange)
        {
            StartWaitHide();
            return;
        }

        TargetClosestPlayer();
        LookAtPlayer();
        int cover = HideOK();
        if (cover == NoCover)
            FightInTheOpen();
        else if (direct || !player.PlayerInCover())
            SetHide(cover, instant: false);
        else
        {
            // Both sides are in cover, so he stands up for a while to break the stalemate.
            // DoEnemyWaitInOpen later calls ReturnHide with direct true, which skips this branch;
            // with false he could land here again and again.
            StartValue(StandAnim, "waitinopen");
            SetStandardHitBox();
            // With a reactionTime of 0.5 this is 80 - 20 = 60 frames.
            inOpenTime = 80 - (int)(40 * reactionTime);
        }
    }

    void FightInTheOpen()
    {
        // Undoes the ban on ducking that SetHide leaves behind after a "duck".
        canDuck = true;
        if (isActive)
            SetRun();
        else if (CanAttack)
            StartAttack();
        else
        {
            // A refused attack would come straight back here.
            StartWaitHide();
        }
    }

    void StartWaitHide()
    {
        enemyStatus = "waithide";
        // Starting from zero makes him sit out the whole of maxWaitTime before ReturnAttack is
        // tried again.
        waitTime = 0;
    }

    protected void SetHide(int cover, bool instant)
    {
        SetSortingOrder(game.GetCoverSorting());
        // Whatever is not FullCover counts as low cover, so callers must rule out NoCover first.
        // This branch returns before hide, noAim and hideTime are set.
        if (cover != FullCover)
        {
            StartStatus("duck");
            animNew = "duck";
            SetCoverHitBox();
            canDuck = false;
            return;
        }

        StartStatus("hide");
        SetStandardHitBox();
        // The versions with their own way into cover skip it when he must be hidden at once or is
        // in the "hide" pose already.
        animNew =
            instant || animCurrent == "hide"
                ? "hide"
                : enemyVersion switch
                {
                    1 or 3 or 10 or 24 => "hide3",
                    2 => "hide2",
                    _ => "hide",
                };
        noAim = hide = true;
        // A reactionTime of 0.5 gives 120 - 30 = 90 frames, of which ShortenHide then takes off
        // 45.
        hideTime = 120 - (int)(60 * reactionTime);
    }

    protected override void CheckInstantHide()
    {
        if (HideOK() != FullCover)
            return;
        SetHide(FullCover, instant: true);
        // Must come after SetHide, which sets the hideTime that this takes a share of.
        ShortenHide();
        DoFrameEvent();
    }

    void DoEnemyWaitHide()
    {
        if (CheckShot())
            return;
        bool reviving = game.IsPlayerReviving();
        // The count goes up even while he is off screen or a hunter is being revived, so he can
        // act on the first frame that allows it. With a maxWaitTime of 10 that is the 11th frame
        // at the earliest.
        if (++waitTime > maxWaitTime && InScreenRange && !reviving)
        {
            ReturnAttack();
            // ReturnAttack may also have ended in a duck, a run or an attack, where hideTime does
            // not apply.
            if (hide)
                ShortenHide();
        }
        // Not an else: a hunter this near makes him try an attack in the same frame, whatever
        // stance was chosen above.
        if (playerDistY < 20 && playerDistX < longDist + 50 && !reviving)
            StartAttack();
    }

    void DoHideFromAppear()
    {
        LookAtPlayer();
        int cover = HideOK();
        if (cover == NoCover)
        {
            // ReturnHide looks for cover again, and handles both the screen range and the fight
            // without cover.
            ReturnHide(direct: false);
            return;
        }
        SetHide(cover, instant: false);
        ShortenHide();
        if (sayComment)
            StartHideComment();
    }

    protected virtual void DoEnemyHide()
    {
        if (sayComment && appearVersion == AppearCommentOnly)
        {
            StartStatus("waitCommentRect");
            return;
        }

        // Counted before the tests, since FacePlayerFromCover compares it with hideTime. The last
        // branch rethinks his position at multiples of 60, when the hunter is neither level with
        // him nor close.
        enemyTime++;
        if (CheckShot())
        {
            // The shot may have killed him, and an attack must not replace his death.
            if (health > 0)
                StartAttack();
        }
        else if (playerDistY < 26 && OnScreen())
            FacePlayerFromCover();
        else if (playerDistY < 26 && playerDistX < 60)
            SetRun();
        else if (enemyTime % 60 == 0)
            ReturnAttack();
    }

    void FacePlayerFromCover()
    {
        if (sayComment)
        {
            StartHideComment();
            return;
        }
        // The countdown comes first in the test, so it drops on each frame that gets here. A draw
        // of 180 lasts 180 such frames, and DrawPatience then renews it for his next cover.
        if (--waitHideTime == 0 || (playerDistX < 60 && player.PlayerInCover()))
        {
            ReturnRun();
            DrawPatience();
            return;
        }
        if (playerDistX < 30 && closeAttack && player.InPlay(includeDash: true))
        {
            StartCloseAttack("ReturnAttack");
            return;
        }

        // Jumps past the limit, so that the test below lets him attack in this same frame unless a
        // hunter is being revived. With a hideTime of 90 it becomes 91.
        if (enemyTime > 50 && player.PlayerInCover())
            enemyTime = hideTime + 1;
        // He attacks early if his cover is gone, or else once his time is up.
        if ((enemyTime < hideTime && HideOK() == NoCover) || (enemyTime > hideTime && !game.IsPlayerReviving()))
            StartAttack();
    }

    void DoEnemyWaitInOpen()
    {
        if (++enemyTime == 30)
            SetStandAnim();
        bool hit = CheckShot();
        // CheckShot can change his status, for instance when he dies, and the new one must not be
        // overwritten below.
        if (enemyStatus != "waitinopen")
            return;
        // A hit leaves him at most 20 more frames in the open: with an inOpenTime of 60, frame 10
        // becomes 40. Math.Max keeps a later frame, such as 50, from being set back.
        if (hit)
            enemyTime = Math.Max(enemyTime, inOpenTime - 20);
        if (enemyTime == inOpenTime)
            ReturnHide(direct: true);
        else if (enemyTime > inOpenTime)
            StartAttack();
    }

    void DoHideComment()
    {
        bool exposed = canBeShotDuringComment || HideOK() == NoCover;
        // A frame in which he is shot does not advance the comment, and until DoComment returns
        // true he stays as he is.
        if ((exposed && CheckShotDuringComment()) || !DoComment())
            return;
        ReturnHide(direct: false);
        // Set after ReturnHide, which may have zeroed it through StartWaitHide. If he is back in
        // "waithide", the next frame passes the limit and he does not wait twice.
        waitTime = maxWaitTime;
    }
}
