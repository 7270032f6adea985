/*
 * Runs a gunner who holds one spot, as a state machine on enemyStatus and enemyTime. StartStand is
 * the hub that most steps return to: it tries a turn, then an attack, then cover, and otherwise
 * stands. DoEnemy handles the steps that must finish, and sends the other "still_" ones to
 * DoUndisturbed unless a player is close enough to kick. Leaving cover takes two passes:
 * CheckFromCover starts the rise, and StartStand then repeats the check that wanted it. Subclasses
 * change the behaviour through UsesCover, CheckAttack and DoStillAttack.
 */
namespace Gritlock;

/// <summary>A heavy gunner. He never leaves his spot, but uses the cover next to it and kicks whoever comes close.</summary>
public partial class EnemyStill : Enemy
{
    public EnemyStill(Main main, Recruit recruit)
    {
        SetEnemyVars(main, recruit with { Guard = false, Fallable = false, Jumpable = false });
        isStill = true;
        // StandAnim reads enemyVersion, so this must come after SetEnemyVars.
        StartValue(StandAnim, "still_waitPlayer");
        SetupAppear(enemyStatus);
    }

    protected override string StandAnim =>
        enemyVersion switch
        {
            14 => "still_stand14",
            17 => "still_stand17",
            23 => "still_stand23",
            _ => "still_stand",
        };

    /// <summary>Whether frames 3 to 5 of his sheet, those of a full cover, shield him.</summary>
    protected virtual bool UsesCover => true;

    /// <summary>He opens fire from outside the view only once he has been hurt.</summary>
    protected bool IsAlert => health < startHealth || game.IsActiveObjectInScreenRange(x, y, -100, 0);

    /// <summary>The two launchers reach one floor further than the guns.</summary>
    protected bool HasTarget =>
        IsAlert && playerDistY <= (OwnKind is EnemyKind.Flash or EnemyKind.GrenadeLauncher ? 64 : 32);

    /// <summary>
    /// Protection follows the picture shown rather than the status, so he can be hit again as soon
    /// as his rise shows another frame.
    /// </summary>
    public override bool CheckIfShootable() => !(UsesCover && frameNr is 3 or 4 or 5) && base.CheckIfShootable();

    public override void ReturnAttack() => StartStand(attack: true);

    protected override void DoEnemyAttack() => StartStand(attack: true);

    protected override void DoEnemy()
    {
        // Returns before the count, so enemyTime stands still on frames that this call takes over.
        if (CheckShotDuringComment())
            return;
        enemyTime++;
        switch (enemyStatus)
        {
            case "still_waitPlayer":
                LookAtPlayer();
                StandAfter(10);
                break;
            case "still_waitattack":
                DoWaitStillAttack();
                break;
            // Has its own case because the default branch would call CheckCloseAttack again and
            // restart the kick for as long as the player stayed near.
            case "still_closeattack":
                DoStillCloseAttack();
                break;
            case "waithidecomment" or "waitCommentTime" or "waitCommentRect":
                if (DoComment())
                    StartStand(attack: true);
                break;
            case "still_done":
                break;
            default:
                if (enemyStatus.StartsWith("still_", StringComparison.Ordinal) && !CheckCloseAttack())
                    DoUndisturbed();
                break;
        }
    }

    /// <summary>The statuses that he breaks off to kick a hunter.</summary>
    void DoUndisturbed()
    {
        switch (enemyStatus)
        {
            case "still_stand":
                // The order matters: he never attacks with the player behind him on his level, and
                // looks for cover only when he neither turned nor attacked. He waits 50 frames
                // before trying an attack from here.
                if (!CheckTurn() && !(enemyTime > 50 && CheckAttack()))
                    CheckHiding();
                break;
            case "still_turn":
                // The direction flips halfway through the turning animation, which plays on until
                // frame 24.
                if (enemyTime == 12)
                    SetDir(-animDir);
                StandAfter(23);
                break;
            case "still_hide":
                DoStillHide();
                break;
            case "still_duck" when enemyTime > 60:
                PeekOut();
                break;
            case "still_tostand":
                StandAfter(19);
                break;
            case "still_aimduck" when enemyTime > 16:
                StartValue("still_attackduck", "still_attack");
                audioLoop = true;
                break;
            case "still_prepare":
                DoPreparingAttack();
                break;
            case "still_attack":
                DoStillAttack();
                break;
            case "still_attackminigun":
                DoStillAttackMinigun();
                break;
            case "still_attackGrenadeLauncher":
                DoStillAttackGrenadeLauncher();
                break;
        }
    }

    void StandAfter(int frames)
    {
        if (enemyTime > frames)
            StartStand(attack: true);
    }

    /// <param name="attack">Whether he may attack straight away.</param>
    protected void StartStand(bool attack)
    {
        // A comment still to be said holds back the attack but not the turn.
        if (CheckTurn() || (!sayComment && attack && CheckAttack()))
            return;
        // CheckHiding has already set a cover status here; the two comment branches replace it,
        // and DoEnemy returns to StartStand when DoComment is finished.
        if (!CheckHiding())
            StartValue(StandAnim, "still_stand");
        else if (sayComment && appearVersion == AppearCommentOnly)
            StartStatus("waitCommentRect");
        else if (sayComment)
            StartHideComment();
    }

    bool CheckTurn()
    {
        if (playerDistY > 20 || !PlayerIsBehind)
            return false;
        // In cover he can't turn directly. This starts the rise, and the turn follows when
        // "still_tostand" ends in StartStand. It counts as true either way, so callers start
        // nothing else.
        if (!CheckFromCover())
        {
            SetStandardHitBox();
            StartValue("still_turn");
        }
        return true;
    }

    bool CheckCloseAttack()
    {
        if (playerDistX >= 30 || playerDistY >= 16)
            return false;
        // The kick may cut into a burst, whose looping gun sound would otherwise play on.
        StopSoundLoop();
        LookAtPlayer();
        StartValue("still_closeattack");
        StepOut();
        return true;
    }

    void StepOut()
    {
        SetStandardHitBox();
        // Undoes the sorting that CheckHiding gives him behind full cover.
        SetSortingOrder(0);
    }

    void DoStillCloseAttack()
    {
        LookAtPlayer();
        // The kick lands on this one frame; if CheckPunchOK fails then, the animation still plays
        // on to 44 without a hit.
        if (enemyTime == 34 && CheckPunchOK())
        {
            Strike("kick");
            PuffAtPlayer();
            if (OwnKind == EnemyKind.Flash)
                PlayLevelSound("ChainWhip");
        }
        StandAfter(43);
    }

    bool CheckHiding()
    {
        // Full cover keeps the standard hit box, since CheckIfShootable shields him there by
        // frame; low cover changes the hit box instead.
        switch (UsesCover ? HideOK() : NoCover)
        {
            case FullCover:
                SetStandardHitBox();
                StartValue("still_hide");
                SetSortingOrder(game.GetCoverSorting());
                return true;
            case LowCover:
                SetCoverHitBox();
                StartValue("still_duck");
                return true;
            default:
                return false;
        }
    }

    void DoStillHide()
    {
        switch (enemyTime)
        {
            // Looks out once at 60, rests from 62 to 120, then looks out on each frame up to 240.
            // Setting 59 makes the next frame 60, so the round takes 182 frames.
            case 60 or (> 120 and <= 240):
                PeekOut();
                break;
            case 61:
                RestartAnim(OwnKind == EnemyKind.GrenadeLauncher ? "still_hideidle23" : "still_hideidle");
                break;
            case > 240:
                enemyTime = 59;
                break;
        }
    }

    void PeekOut()
    {
        if (!CheckTurn())
            CheckAttack();
    }

    protected bool CheckFromCover()
    {
        if (enemyStatus is not ("still_duck" or "still_hide"))
            return false;
        StartValue(enemyStatus == "still_duck" ? "still_duckend" : "still_hideend", "still_tostand");
        return true;
    }

    /// <summary>True when he has started an attack, or started to leave his cover for one.</summary>
    protected virtual bool CheckAttack()
    {
        if (!HasTarget)
            return false;
        StepOut();
        // With a gun sound still looping, an attack is taken to be under way, and none is started
        // on top of it.
        if (CheckFromCover() || audioLoop)
            return true;

        LookAtPlayer();
        if (gunVersion != "m60")
        {
            // Assigned directly, so enemyTime runs on from the previous status and
            // DoPreparingAttack counts that time towards its wait.
            enemyStatus = "still_prepare";
            return true;
        }
        ducking = canDuck && player.IsDucking() && NoCrateInFront();
        if (ducking)
            StartValue("still_aimduck");
        else
            StartValue("still_stand", "still_waitattack");
        return true;
    }
}
