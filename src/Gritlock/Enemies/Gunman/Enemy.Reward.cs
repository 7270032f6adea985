/*
 * Settles what a gunman's death leaves behind and what it pays. DropBelongings puts down his
 * weapon and medkit and, for gang members, goes on to the skull and the score;
 * ClaimKillAndPlayerResponse counts the kill separately. killClaimed and scoreClaimed are set
 * before anything is paid, so each is granted once however often these methods run.
 */
namespace Gritlock;

public partial class Enemy
{
    const int KillScore = 100;

    /// <summary>He drops his weapon only for two hunters.</summary>
    bool pickupCoop;

    /// <summary>The kick that threw him has been paid for already.</summary>
    bool noKickShaft;

    void DropBelongings(float forceX)
    {
        int dir = forceX < 0 ? -1 : 1;
        if (OwnKind == EnemyKind.FireBottle && game.gameTime - lastThrow > 120)
            ThrowBottle(y - 16, 1, -1, 0, killSource);

        if (pickupWeapon is not null && (!pickupCoop || game.TwoActivePlayers()))
        {
            float dropX = healthPickup ? x + 10 : x - 10;
            // Moves the weapon out of a wall along the push, but only if the new spot is free.
            if (IsWall(dropX, y - 8) && !IsWall(dropX + 5 * forceX, y - 8))
                dropX += 5 * forceX;
            gfx.GetPickup(pickupWeapon, dropX, y, ScoreType.None, "throw", pickupAmmo, dir, 1);
        }
        // Cleared even when nothing was dropped, so a later call cannot drop it.
        pickupWeapon = null;

        DropMedkit(dir);
        if (IsGangMember)
            CheckLeaveSkullAndScore();
    }

    void ClaimKillAndPlayerResponse()
    {
        if (killClaimed)
            return;
        killClaimed = true;
        game.AddKill(KilledByPlayer ? KillerNr : game.GetClosestPlayer(x, y).playerNr, 1);
        if (KilledByPlayer)
            TriggerKillVoiceline();
    }

    void CheckLeaveSkullAndScore()
    {
        // Whoever dies in a cut-scene is worth nothing.
        if (game.gameStatus != "play" || !game.timerActive)
        {
            pickupScore = ScoreType.None;
            // Also blocks a later call, made once play has resumed, from paying.
            scoreClaimed = true;
            return;
        }

        DropSkull();
        CreditClosestPlayer();
        if (main.gameData.gameMode != GameMode.Arcade || scoreClaimed)
            return;
        scoreClaimed = true;
        int streak = game.ScoreCounterAdd(KillerNr, killType, killWeapon, 1);
        // The kick bonus goes into the total, but the number shown over him leaves it out: a
        // streak of 20 shows 120.
        game.AddToGameScore(KillerNr, KillScore, streak + (justKicked ? AwardKickBonus() : 0));
        ShowKillScore(KillScore + streak);
    }

    int AwardKickBonus()
    {
        int bonus = fallScream ? 50 : 0;
        if (killType == "bullet")
        {
            noKickShaft = true;
            bonus += AwardPopup(Popup.KickShot);
        }
        else if (killType == "bomb" && crateExplosion)
        {
            game.barrelKicked = Now;
            bonus += AwardPopup(Popup.BarrelKick);
        }
        return bonus;
    }

    /// <summary>Announces a feat, and returns what it is worth.</summary>
    int AwardPopup(Popup feat)
    {
        game.hud.StartPopup(feat);
        return GameValues.GetBonusScore(feat);
    }
}
