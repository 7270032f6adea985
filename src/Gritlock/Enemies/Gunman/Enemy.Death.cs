/*
 * Takes an enemy from the blow that fells him to the place where he lies. StartEnemyDying sets the
 * status; DoEnemyDying then moves a thrown body and DoEnemyKillFall one that drops on the spot,
 * and both finish in SetDead. A getUpHealth above zero marks a mere knock-down: he keeps his
 * belongings, and SetDead turns the value into health and lets him get up. Gore, disintegration
 * and fire set it to zero, go through StartEnemyDying as well and then put their own status over
 * "dying".
 */
namespace Gritlock;

public partial class Enemy
{
    /// <summary>His body has touched the floor since it was thrown.</summary>
    public bool hitGround;

    /// <summary>
    /// Set by the first scream, so a body that passes a pit and then leaves the map does not scream
    /// twice.
    /// </summary>
    bool fallScream;
    int fireDeathLoops;

    /// <param name="dieVersion">"fallBack" and "fallFront" drop him where he is; anything else sends him flying.</param>
    public virtual void StartEnemyDying(float forceX, float forceY, string dieVersion, bool hideBar = true)
    {
        Interrupt();
        health = 0;
        if (hideBar)
            HideHealthbar();
        if (OwnKind == EnemyKind.ScreamingBrawler)
            PlayLevelSound("BrawlerDying");
        else if (flameLength <= 0)
            snd.PlayDeath(gender, SoundX);
        // Only a real death takes his belongings and makes him untouchable. After a knock-down
        // both are left to FinishOff or to SetDead.
        if (getUpHealth == 0)
        {
            SetCanBeHurt(false);
            DropBelongings(forceX);
        }

        if (dieVersion is "fallBack" or "fallFront")
        {
            animNew = dieVersion == "fallBack" ? "killBack" : "killFront";
            enemyStatus = "killFall";
            return;
        }
        enemyStatus = "dying";
        speedX = forceX;
        // The throw goes upwards whatever the sign: 3 and -3 both give -3.
        speedY = -MathF.Abs(forceY);
        if (inWater)
            SetInWater(false);
    }

    protected virtual void DoEnemyDying()
    {
        float lastX = x;
        float lastY = y;
        x += speedX;
        if (DropOutOfMap())
            return;

        // He lands only while falling, and only if his feet were at or above the top of the floor
        // before this step. A body that comes from below or from the side is not pulled up onto
        // it.
        if (speedY > 0 && IsGround(x, y) && lastY <= RowTop && HasRoomToLand)
        {
            if (!BounceOnFloor())
            {
                SetDead();
                return;
            }
        }
        else
            CheckEnterWater();
        if (speedX != 0)
            BounceOffSides(lastX);

        // True when he flies the way he is facing, which picks the front or the back set of poses.
        bool front = speedX * animDir > 0;
        if (hitGround && speedY > 1.8f)
            animNew = front ? "frontdiegroundup" : "backdiegroundup";
        else if (hitGround)
            animNew = front ? "frontdieground" : "backdieground";
        else if (CheckHazard())
            return;
        else if (speedY < 0)
            animNew = front ? "frontdieup" : "backdieup";
        else if (speedY > 0)
            animNew = front ? "frontdiedown" : "backdiedown";
    }

    /// <summary>One step of a body's fall. True when that took it out of the map.</summary>
    bool DropOutOfMap()
    {
        StayActive();
        enemyTime++;
        Drop(10);
        return CheckOutOfMap();
    }

    void Drop(float topSpeed)
    {
        // Only the fall is capped; an upward throw keeps its full speed.
        speedY = MathF.Min(speedY + Gravity, topSpeed);
        y += speedY;
    }

    /// <summary>False once the body has come to rest.</summary>
    bool BounceOnFloor()
    {
        // A landing at 3 or more after over 60 steps turns a knock-down into a death. It is judged
        // before the bounce changes speedY.
        if (speedY >= 3 && enemyTime > 60 && getUpHealth > 0)
            FinishOff();
        if (!inWater && speedY > 1.4f)
            PlayGlobalSound("EnemyBodyFall");
        SettleOnFloor();
        hitGround = true;
        // Uses the sideways speed before it is halved. A fall of 5 with 2 sideways gives -1.2 and
        // bounces again; a fall of 2 with 0.1 sideways gives -0.41, which is too weak, and he
        // comes to rest.
        speedY = -0.2f * speedY - 0.1f * MathF.Abs(speedX);
        speedX /= 2;
        if (speedY < -0.5f)
        {
            if (!inWater)
                PlayEffect("smoke2", 4, x - 8, y - 10);
            return true;
        }

        if (MathF.Abs(speedX) < 0.3f)
            speedY = 0;
        // The bounce is spent but he still slides, so he is not at rest yet.
        if (MathF.Abs(speedX) >= 0.1f)
            return true;
        speedX = 0;
        return false;
    }

    /// <summary>A knock-down turns out to be his death after all.</summary>
    void FinishOff()
    {
        // Makes up for what StartEnemyDying held back while getUpHealth was above zero.
        getUpHealth = 0;
        SetCanBeHurt(false);
        DropBelongings(speedX);
    }

    void BounceOffSides(float lastX)
    {
        int dir = Math.Sign(speedX);
        if (game.IsLocWall(LeadingEdge, y - 2, people: true))
        {
            // The side of the wall tile that he meets. With tiles of 16 and his edge at 37, that
            // is 32 when he moves right and 48 when he moves left.
            int face = ((int)LeadingEdge / Game.tileSize + (dir < 0 ? 1 : 0)) * Game.tileSize;
            // The side must lie ahead of where he was before this step; a body that was already
            // past it is left alone.
            if ((face - lastX) * dir <= 0 || !IsWallBounceOK())
                return;
            x = face;
            // He keeps 80 percent of his speed, at most 3: 2 comes back as -1.6 and 5 as -3.
            speedX = Math.Clamp(-0.8f * speedX, -3, 3);
            PlayEffect("smoke1", 4, x, y - 8);
            return;
        }

        var obstacle = game.GetMoveObjectRect(x + 2 * speedX, y);
        // He turns only while the middle of the object lies ahead, so a body that overlaps it does
        // not turn back and forth on each step.
        if (obstacle != default && IsWallBounceOK() && (obstacle.center.X - x) * dir > 0)
            speedX = -speedX;
    }

    void DoEnemyKillFall()
    {
        if (DropOutOfMap())
            return;
        if (IsWall((int)x + speedX * animDir, (int)y - 8) && IsWallBounceOK())
        {
            speedX = -speedX;
            SetDir(-animDir);
        }
        if (!IsGround(RoundX, y))
        {
            CheckEnterWater();
            // With no floor under him he is declared dead after 90 steps, wherever he is by then.
            if (enemyTime >= 90)
                SetDead();
            return;
        }

        SettleOnFloor();
        if (!inWater)
        {
            game.AddLandEffect(RoundX, y, animDir);
            PlayGlobalSound("EnemyBodyFall");
        }
        SetDead();
    }

    protected virtual bool CheckOutOfMap()
    {
        // The limit lies two rows below maxY plus his own height.
        if (y <= enemyHeight + Game.tileSize * (game.maxY + 2))
            return false;
        if (!fallScream)
            FallScream();
        // Both are cleared, or SetDead would let him get up down there.
        health = getUpHealth = 0;
        SetDead();
        return true;
    }

    /// <summary>His body has come to rest: he gets up, or stays there.</summary>
    protected virtual void SetDead()
    {
        StopSoundLoopInstant();
        SetTrigger(0, 0);
        SetDeadAnim();
        // The knock-down is paid out once: a getUpHealth of 12 becomes a health of 12 and leaves
        // 0. Less than 1 still counts as dead.
        if (getUpHealth > 0)
            (health, getUpHealth) = (getUpHealth, 0);
        if (health >= 1)
        {
            StartGetUp();
            return;
        }

        ComeToRest();
        keepActive = huntMode = doHuntMode = false;
        game.StartGroundBlood(x, y);

        // Bodies are layered by where they lie, so a heap never flickers.
        SetSortingOrder(-(int)(Game.RandomAt((int)MathF.Abs(x)) * 100));
        if (IsWall(x, y + 8))
            enemy.Layer = Layers.Enemies1;
    }

    protected void ComeToRest()
    {
        isHostile = false;
        SetCanBeHurt(false);
        CheckLeaveSkullAndScore();
        ClaimKillAndPlayerResponse();
        health = 0;
        enemyStatus = "dead";
        HideHealthbar();
        UpdatePlayerAnim();
        UpdatePos();
    }

    /// <summary>
    /// The last pose decides which side he lies on, so this must run before animNew is lost. Both
    /// results lead back to themselves, so calling it again changes nothing.
    /// </summary>
    protected void SetDeadAnim() =>
        animNew =
            animNew is "killFront" or "throwFront" || animNew.StartsWith("front", StringComparison.Ordinal)
                ? "frontdieground"
                : "backdieground";

    void DoDead()
    {
        DoGroundMove();
        if (IsGround(x, y))
        {
            if (speedY > 0)
                LieDownAt(RowTop);
            return;
        }

        // The floor has gone from under a resting body. This runs on the first step of the fall
        // only, as Drop gives him speed, and the 6 px take him off the edge.
        if (speedY == 0)
        {
            animNew = animNew == "frontdieground" ? "frontdiegroundup" : "backdiegroundup";
            y += 6;
        }
        Drop(10);
        var platform = game.GetMoveObjectRect(x, y);
        // A moving object may catch him on the way; he then lies on its top edge.
        if (platform != default)
            LieDownAt(platform.yMin);
    }

    void LieDownAt(float floorY)
    {
        y = floorY;
        speedY = 0;
        SetDeadAnim();
    }

    /// <summary>False when the gore setting does not allow it.</summary>
    public virtual bool StartEnemyGored(int dir, int damage)
    {
        float forceX = GoreForceX(dir, damage);
        float forceY = damage / 70f;
        if (!StartGoryDeath(forceX, forceY))
            return false;
        BurstIntoGore(forceX, forceY);
        Vanish();
        return true;
    }

    public virtual bool StartEnemyDisintegrated(int dir)
    {
        if (!StartGoryDeath(0, 0))
            return false;
        ReplaceBody("disintegrated", gfx.GetEffectFrame(635));
        PlayLevelSound("AutoblasterHit");
        return true;
    }

    public virtual bool StartEnemyLaserDisintegrated(int dir)
    {
        if (!StartGoryDeath(0, 0))
            return false;
        ReplaceBody("laserdisintegrated", gfx.GetEffect2Frame(105));
        ScatterLaserAsh(dir);
        // The count starts at 7, and so does the first frame that ShowLaserDisintegration is
        // given.
        enemyTime = 7;
        return true;
    }

    bool StartGoryDeath(float forceX, float forceY)
    {
        // Tested before anything is changed, so on false he is untouched and the caller can choose
        // another death.
        if (gfx.gore != 2)
            return false;
        // Cleared first, so that StartEnemyDying treats this as a real death.
        getUpHealth = 0;
        StartEnemyDying(forceX, forceY, "dying");
        return true;
    }

    void ReplaceBody(string status, Sprite? picture)
    {
        HideHealthbar();
        SetCanBeHurt(false);
        isHostile = keepInactive = false;
        ClaimKillAndPlayerResponse();
        ShowPicture(picture);
        UpdatePos();
        // Written after StartEnemyDying has set "dying", so this status is the one that lasts.
        enemyStatus = status;
        bzzLength = 0;
    }

    void Vanish()
    {
        ReplaceBody("gored", null);
        enemy.Active = false;
    }

    protected void DoEnemyDisintegrated()
    {
        int frame = enemyTime++;
        // Once the animation for his status reports that it is over, he is hidden and isOK is
        // cleared.
        if (enemyStatus == "disintegrated" ? ShowDisintegration(frame) : ShowLaserDisintegration(frame))
            return;
        ShowPicture(null);
        isOK = false;
    }

    public virtual void StartFireDeath()
    {
        if (enemyStatus != "firedeath")
            snd.PlayDeathFromFire(gender, SoundX);
        getUpHealth = 0;
        StartEnemyDying(0, 0, "dying");
        ShowPicture(gfx.GetGameGfxFrame("FireDeath", 0));
        UpdatePos();
        enemyStatus = "firedeath";
        SetNormalColor();
        // Cleared only after StartEnemyDying, which leaves out the ordinary death cry while
        // flameLength is above zero.
        bzzLength = flameLength = 0;
        fireDeathLoops = Random.Range(0, 3);
    }

    void DoEnemyFireDeath()
    {
        const int Charred = 114;
        if (enemyTime > Charred)
            return;
        if (enemyTime == 1)
            TriggerBurnedVoiceline();
        // He sinks while there is no floor, or while he is stuck inside it; as soon as there is
        // ground he is set on its top.
        if (!IsGround(x, y) || IsGround(x, y - 1))
        {
            Drop(3);
            if (IsGround(x, y))
                y = RowTop;
            UpdatePos();
        }

        // A flame on every tenth step up to 70, closer to the floor from 60 on as the body
        // collapses.
        if (++enemyTime % 10 == 0 && enemyTime <= 79)
        {
            float flameY = y - Random.Range(-1f, enemyTime < 60 ? 14 : 0);
            PlayEffect("flame", 3, x + Random.Range(-8f, 8f), flameY, driftY: -Random.Range(0, 0.1f), order: 100);
        }
        if (enemyTime % 6 != 0)
            return;

        if (enemyTime == 6)
            SetNormalColor();
        // Goes back from 54 to 30 as often as fireDeathLoops says, which repeats pictures 4 to 7
        // before he falls.
        if (enemyTime == 54 && fireDeathLoops >= 1)
        {
            fireDeathLoops--;
            enemyTime = 30;
        }
        // One picture for six steps: step 6 shows number 0 and step 114 the last, number 18.
        ShowPicture(gfx.GetGameGfxFrame("FireDeath", enemyTime / 6 - 1));
        if (enemyTime != Charred)
            return;
        ClaimKillAndPlayerResponse();
        triggerOn = huntMode = doHuntMode = keepInactive = keepActive = false;
    }

    /// <summary>Meets the deadly material, or the pit, that his body has flown into. True when there is one.</summary>
    bool CheckHazard()
    {
        int material = game.GetLocMaterial(LeadingEdge, y - 2);
        if (Game.IsScreamMaterial(material))
            HazardKill();
        else if (Game.IsFallMaterial(material) && !fallScream)
            FallScream();
        else
            return false;
        return true;
    }

    void HazardKill()
    {
        snd.PlayDeath(gender, SoundX);
        // With both at zero he cannot get up again from what follows.
        health = getUpHealth = 0;
        pickupScore = ScoreType.None;
        if (beenKicked)
            LetKickerComment();
        // When the gore setting forbids the burst, he still has to go, so he just disappears.
        if (!StartEnemyGored(1, 80))
            Vanish();
    }

    void FallScream()
    {
        fallScream = true;
        snd.PlayDeathFromFall(gender, SoundX);
        if (!justKicked || !KilledByPlayer)
            return;
        LetKickerComment();
        // noKickShaft holds back only the award; the kicker may still comment.
        if (!noKickShaft)
            game.AddToGameScore(KillerNr, AwardPopup(Popup.KickShaft), 0);
    }

    void LetKickerComment()
    {
        // The comment needs a player as the killer and enough time since both the last generic
        // comment and the last of any kind.
        if (!KilledByPlayer || !snd.CheckGenericCommentTime(6) || !snd.CheckAnyCommentTime(1))
            return;
        snd.PlayPlayerLevelClip(game.GetPlayerFromNr(KillerNr), "KickingEnemy");
        snd.SetGenericCommentTime(0);
    }
}
