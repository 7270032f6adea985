/*
 * Decides what happens when a hunter touches a pickup. DoCheckPickup goes through the hunters and
 * calls CheckPickup for those alive and in reach. Scores, medkits and stashes take effect there
 * and the pickup is killed, while weapons and throwables go to PickupWeapon or PickupThrow, which
 * either merge the ammunition or call Offer. Offer passes the pickup to the action button, and
 * DoPickup makes the exchange.
 */
using static Gritlock.ScoreType;

namespace Gritlock;

// What a hunter gets out of it.
public sealed partial class Pickup
{
    /// <summary>What bursts out of a stash in arcade mode, by area.</summary>
    static readonly ScoreType[][] StashLoot =
    [
        [BronzeCash, SilverCash, SilverWatch, SilverCash, BronzeCash],
        [SilverCash, SilverCoins, GoldWatch, SilverDonkey, SilverCash],
        [BronzeCash, SilverCash, GoldCoins, GoldBar, GoldCoins, SilverCash, BronzeCash],
        [SilverCash, SilverCash, GoldDollar, PearlNecklace, GoldDonkey, SilverCash, SilverCash],
    ];

    /// <summary>
    /// Cleared at each check and set by Offer, it tells the sign whether anything is on offer.
    /// </summary>
    bool playerClose;

    /// <summary>Hands the weapon or throwable to a hunter within reach, who drops what it replaces.</summary>
    public void DoPickup(Player player)
    {
        // Reach is tested here too, since a hunter may have moved on after the offer.
        if (version is not { } kind || !IsClose(player))
            return;
        if (Game.IsWeapon(kind))
        {
            game.DropCurrentWeaponForNew(player, kind, y);
            game.SetWeapon(player, kind, ammo, show: true);
            snd.PlayClaimGun(GameValues.GetWeaponId(kind), "");
        }
        else if (Game.IsThrow(kind))
        {
            game.DropCurrentThrowForNew(player, kind);
            game.SetThrowable(player, kind, ammo, show: true);
            snd.PlayClaimThrowable(Game.GetThrowId(kind));
        }
        Kill();
    }

    static bool CanTake(Player player) => player.InPlay(includeDash: true);

    bool IsClose(Player player)
    {
        // Positive when the feet are lower than the pickup. A medkit reaches 20 to each side and
        // from -20 to 30, a score 30 and from -40 to 40, the rest 30 and from -20 to 40.
        float below = player.locY - y;
        return MathF.Abs(player.locX - x) <= (IsMedkit ? 20 : 30)
            && below >= (version == "score" ? -40 : -20)
            && below <= (IsMedkit ? 30 : 40);
    }

    void DoCheckPickup()
    {
        playerClose = false;
        foreach (var player in game.Players)
        {
            // isOK is read anew for each hunter, as the one before may have used the pickup up.
            if (isOK && player.health > 0 && IsClose(player))
                CheckPickup(player);
        }
        if (signOn)
            pickupSign.DoSign(playerClose);
    }

    void CheckPickup(Player player)
    {
        switch (version)
        {
            case "score":
                TakeScore(player, y - 40);
                break;
            // Has to stand before the two medkit cases; returning skips Kill, so the kit stays for
            // later.
            case "medkitfull" or "medkitmini" when player.health == player.startHealth:
                return;
            case "medkitfull":
                player.SetFullHealth(effect: true);
                snd.PlaySoundfx("Medkitfull");
                break;
            case "medkitmini":
                player.AddHealth(1, effect: true);
                snd.PlaySoundfx("Medkitmini");
                break;
            case "continue":
                PickupStash(player);
                break;
            case "frenzy":
                game.SetBountyHurt("frenzy", 0);
                game.ActivateObject(new Frenzy(main));
                break;
            case { } weapon when Game.IsWeapon(weapon):
                if (CanTake(player))
                    PickupWeapon(player, weapon);
                // Returns past the Kill below, as PickupWeapon may leave the weapon lying.
                return;
            case { } throwable when Game.IsThrow(throwable):
                if (CanTake(player))
                    PickupThrow(player, throwable);
                return;
        }
        Kill();
    }

    void TakeScore(Player player, float popupY)
    {
        game.ScoreFromPickup(player.playerNr, score, x, popupY);
        if (score == Life)
            snd.PlayEffect(snd.GetLevelClip("Life"));
        else
            snd.PlaySoundfx(
                Game.GetScoreValue(score) switch
                {
                    >= 1000 => "gold",
                    >= 500 => "silver",
                    _ => "bronze",
                }
            );
    }

    void PickupStash(Player player)
    {
        // For a stash, ammo holds its number, counted from 1.
        if (HasStashId)
            game.stashTaken[ammo - 1] = true;
        // An area outside the table gives null and no burst.
        if (StashLoot.ElementAtOrDefault(main.gameData.areaNr) is { } loot)
            gfx.GetCashExplosion(x, y, loot.Length, loot);
        game.stashOpen.Show(x, y, gfxArray);
        snd.PlaySoundfx("gold");
        player.ShowPickupContinue();
        game.showMessage.Show("ContinueCollected", (int)(snd.PlayerTalkTimeLeft() * 60));
    }

    /// <summary>More of what he carries is taken in passing; anything else waits for the action key.</summary>
    void PickupWeapon(Player player, string kind)
    {
        int id = GameValues.GetWeaponId(kind);
        int maxAmmo = GameValues.GetWeaponAmmo(kind);
        bool melee = GameValues.GetWeaponIsMelee(kind);
        bool inHand = id == player.weaponId && player.weaponAmmo > 0;
        int carried = inHand ? player.weaponAmmo : player.swapWeaponAmmo;
        // A melee weapon already at its maximum would gain nothing, so the new one is offered
        // instead of used up; KatanaMono is exempt.
        bool asGoodAsNew = melee && id != WeaponId.KatanaMono && carried >= maxAmmo;
        if (!game.okMove || !(inHand || id == player.swapWeaponId) || asGoodAsNew)
        {
            Offer();
            return;
        }

        game.ShowScorePopup(melee ? "Melee" : "Ammo", x, y - 40);
        if (inHand)
        {
            // With 20 in hand and 30 lying there, the pickup gets 50, capped at MaxAmmo, and
            // DoPickup hands over the sum.
            ammo = Math.Clamp(ammo + carried, 0, MaxAmmo);
            DoPickup(player);
            return;
        }
        // The second weapon is topped up where it is, anything over its maximum is lost, and the
        // one in hand stays.
        player.swapWeaponAmmo = Math.Min(ammo + carried, maxAmmo);
        player.ShowPickup();
        snd.PlayClaimGun(id, "");
        Kill();
    }

    void PickupThrow(Player player, string kind)
    {
        if (!game.okMove || Game.GetThrowId(kind) != player.throwId)
        {
            Offer();
            return;
        }
        ammo = Math.Clamp(ammo + player.throwAmmo, 0, MaxAmmo);
        game.ShowScorePopup("Ammo", x, y - 40);
        DoPickup(player);
    }

    void Offer()
    {
        // Covers each hunter in reach, not just the one who led here.
        foreach (var player in game.Players)
        {
            if (IsClose(player) && CanTake(player))
                game.actionButton.GetPickup(this, player.playerNr);
        }
        playerClose = true;
    }
}
