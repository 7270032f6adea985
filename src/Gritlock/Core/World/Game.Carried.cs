/*
 * Copies health, items, scores and kills of the hunters to the stored progress and back.
 * StorePlayersData writes them, and FetchPlayersData hands them to the hunters of the next
 * attempt. The checkpoint flag tells the two uses apart: set, it is a restart; clear, it is a
 * carry into a boss level, which also brings health. PreloadFetchPlayersData reads the same flags
 * and must therefore run before the fetch, which changes them.
 */
namespace Gritlock;

// What the hunters carry through a restart or into a boss level.
public sealed partial class Game
{
    ProgressData Progress => GameData.progressData;

    /// <summary>
    /// Raises levelDataStored, without which a fetch restores nothing but the stash. An absent
    /// hunter's slot is left as it was.
    /// </summary>
    public void StorePlayersData(bool checkpoint, bool storeItems)
    {
        (Progress.levelDataStored, Progress.checkpoint, Progress.storeItems) = (true, checkpoint, storeItems);
        (Progress.unclaimedKills, Progress.time, Progress.continues) = (unclaimedKills, gameTime, GameData.continues);
        // The entries are copied, so stashes taken later do not alter what is stored.
        stashTaken.CopyTo(Progress.stashTaken, 0);
        if (player is not null)
            StorePlayerData(player, 0, storeItems);
        if (playerB is not null)
            StorePlayerData(playerB, 1, storeItems);
    }

    public void StorePlayerData(Player? hunter, int index, bool storeItems)
    {
        var data = GameData.GetPlayerData(index);
        // Cleared before anything is written, since without storeItems the item fields are not set
        // again below.
        data.ClearStoredLevelData();
        data.health = hunter?.health ?? data.health;
        if (hunter is not null && storeItems)
        {
            (data.weapon, data.ammo) = (GameValues.GetWeaponName(hunter.weaponId), hunter.weaponAmmo);
            (data.throwable, data.throwableAmmo) = (GetThrowName(hunter.throwId), hunter.throwAmmo);
            (data.swapWeaponId, data.swapWeaponAmmo) = (hunter.swapWeaponId, hunter.swapWeaponAmmo);
        }
        // Tallies are numbered from 1, stored players from 0.
        var tally = Tally(index + 1);
        (data.score, data.bonusScore, data.kills) = (tally.score, tally.bonus, tally.kills);
        (data.deadScore, data.deadBonusScore) = (tally.deadScore, tally.deadBonus);
    }

    public void FetchPlayersData()
    {
        // Done before the test, so the stash is set back even when no level data is stored.
        Progress.stashTaken.CopyTo(stashTaken, 0);
        if (!Progress.levelDataStored)
            return;
        if (Progress.unclaimedKills > 0)
            unclaimedKills = Progress.unclaimedKills;
        foreach (var hunter in Players)
            FetchPlayerData(hunter, hunter.playerNr - 1);

        // What was carried into a boss level is handed over once.
        if (!Progress.checkpoint)
            Progress.storeItems = false;
        // Set only after the hunters are served, because FetchPlayerData and FetchItems read it.
        // From now on a fetch counts as a restart, and after a carry it brings neither items nor
        // health.
        Progress.checkpoint = true;
        // Has to follow the tallies' return, as it depends on the kills they hold.
        killsComplete = PlayersKills >= killsNeeded;
        hud.UpdateKills();
    }

    public void FetchPlayerData(Player hunter, int index)
    {
        var data = GameData.GetPlayerData(index);
        // A carry goes through the items in any case; a restart does so only if they were stored.
        if (!Progress.checkpoint || Progress.storeItems)
            FetchItems(hunter, data);
        // On a restart the hunter keeps the health he has. A stored 0 is not handed over, so
        // nobody enters a boss level dead.
        if (!Progress.checkpoint && data.health > 0)
        {
            hunter.health = data.health;
            hud.ShowHealth(index + 1, data.health);
        }

        // A hunter who was down when this was stored has everything in his parked score. He is up again now.
        var tally = Tally(index + 1);
        // With 0 in the score and 500 parked, he gets 500 and the parked part is emptied, so it
        // cannot be counted twice.
        if (data.score > 0 || data.deadScore > 0)
        {
            (tally.score, tally.bonus) = (data.score + data.deadScore, data.bonusScore + data.deadBonusScore);
            tally.deadScore = tally.deadBonus = 0;
            hud.ShowGameScore(index + 1, tally.score, false);
        }
        if (data.kills > 0)
            tally.kills = data.kills;
    }

    /// <summary>Asks for the sounds of whatever is about to be handed back.</summary>
    public void PreloadFetchPlayersData()
    {
        // The same condition under which a fetch would hand out items.
        if (!Progress.levelDataStored || (Progress.checkpoint && !Progress.storeItems))
            return;
        foreach (var hunter in Players)
        {
            var data = GameData.GetPlayerData(hunter.playerNr - 1);
            if (data.weapon is { } weapon && weapon != HunterWeapons.MainGun.Name)
                snd.AddLevelClipsFromId(weapon);
            if (data.throwable is not null)
                snd.AddLevelClipsFromId(data.throwable);
            if (data.swapWeaponId > 0)
                snd.AddLevelClipsFromId(GameValues.GetWeaponName(data.swapWeaponId));
        }
    }

    public void ClearPlayersData()
    {
        // Both slots are emptied, even if only one hunter plays.
        Progress.ClearStoredLevelData();
        GameData.GetPlayerData(0).ClearStoredLevelData();
        GameData.GetPlayerData(1).ClearStoredLevelData();
    }

    public void AddContinue()
    {
        GameData.continues++;
        hud.ShowContinues(false);
    }

    /// <summary>
    /// A restart costs a continue. A story goes on from its checkpoint with none left, and owes nothing it cannot pay.
    /// </summary>
    public void RemoveContinue()
    {
        GameData.continues = Math.Max(GameData.continues - 1, 0);
        hud.ShowContinues(false);
        revivePlayer.Reset();
    }

    void FetchItems(Player hunter, PlayerData data)
    {
        // A carry hands over a weapon even without ammo. On a restart an empty one is replaced by
        // the main gun, whose ammo is given as -1.
        if (
            data.weapon is { } weapon
            && weapon != HunterWeapons.MainGun.Name
            && (data.ammo > 0 || !Progress.checkpoint)
        )
        {
            snd.AddLevelClipsFromId(weapon);
            SetWeapon(hunter, weapon, data.ammo);
        }
        else
            SetWeapon(hunter, HunterWeapons.MainGun.Name, -1);

        // Without a stored swap weapon, a restart takes away the one he holds, while a carry
        // leaves it alone.
        if (data.swapWeaponAmmo > 0 && data.swapWeaponId > 0)
            SetSwapWeapon(hunter, data.swapWeaponId, data.swapWeaponAmmo);
        else if (Progress.checkpoint)
            EndSwapWeapon(hunter);

        // No stored throwable means that he keeps what he has.
        if (data.throwable is null)
            return;
        snd.AddLevelClipsFromId(data.throwable);
        // These three are given back as his main throwable, without the stored amount; others
        // return with their count.
        if (data.throwable is "boomerang" or "tomahawk" or "knife")
            hunter.SetMainThrowable();
        else
            SetThrowable(hunter, data.throwable, data.throwableAmmo);
    }
}
