/*
 * Passes what the game knows about a player on to that player's PlayerHud. Block turns the player
 * number into an array slot, and the simplest methods are a single call through it. The kill
 * methods take no count from the caller but read it from the game's tally, and StopFlash also
 * reaches the score bar, which the two players share.
 */
namespace Gritlock;

// What the game tells each player's block. Players are numbered 1 and 2.
public sealed partial class Hud
{
    public void ShowHealth(int playerNr, int health) => Block(playerNr).ShowHealth(health);

    public void SetHealth(int playerNr, int health) => ShowHealth(playerNr, health);

    /// <summary>
    /// The health passed here is the new total to display, not the amount gained, since it goes
    /// straight to ShowHealth.
    /// </summary>
    public void ShowAddHealth(int playerNr, int health)
    {
        ShowHealth(playerNr, health);
        FlashAddHealth(playerNr);
    }

    public void ShowRemoveHealth(int playerNr, int health)
    {
        ShowHealth(playerNr, health);
        FlashHurt(playerNr);
    }

    public void FlashAddHealth(int playerNr) => Block(playerNr).FlashAddHealth();

    public void FlashHurt(int playerNr) => Block(playerNr).FlashHurt();

    public void ShowWeapon(int playerNr, string weapon, int ammo) => Block(playerNr).ShowWeapon(weapon, ammo);

    /// <summary>Shows the rounds left; -1 is unlimited.</summary>
    public void ShowAmmo(int playerNr, int ammo) => Block(playerNr).ShowAmmo(ammo);

    public void FlashWeapon(int playerNr) => Block(playerNr).FlashWeapon();

    /// <summary>Shows a throwable with its count; -1 is one that cools down instead of running out.</summary>
    public void ShowThrowable(int playerNr, string name, int count) => Block(playerNr).ShowThrowable(name, count);

    public void ShowThrowAmmo(int playerNr, int count) => Block(playerNr).ShowThrowAmmo(count);

    public void SetThrowableGfx(int playerNr, Sprite? sprite) => Block(playerNr).SetThrowableGfx(sprite);

    public void DefaultThrowableGfx(int playerNr, string name) => Block(playerNr).DefaultThrowableGfx(name);

    public void FlashThrowable(int playerNr) => Block(playerNr).FlashThrowable();

    /// <summary>Masks the share of the throwable's icon, 0 to 1, that has yet to cool down.</summary>
    public void SetCoolDown(int playerNr, float share) => Block(playerNr).SetCoolDown(share);

    public void StopFlash(int playerNr)
    {
        Block(playerNr).StopFlash();
        // This call takes no player number, so stopping either player's flash also stops the score
        // bar's.
        scoreBar.StopFlashContinue();
    }

    public void FlashCritical(int playerNr) => Block(playerNr).StopFlash();

    public void SetAvatar(int playerNr, string character) => Block(playerNr).face.SetCharachter(character);

    public void ShowGameKills(int playerNr, bool flash)
    {
        int kills = game.Tally(playerNr).kills;
        // The block gets at most 99, so a tally of 120 is shown as 99; the tally itself is not
        // changed.
        Block(playerNr).ShowKills(Math.Clamp(kills, 0, 99), game.killsComplete);
        if (flash)
            Block(playerNr).FlashAddKill();
    }

    internal bool KillsShown(int playerNr) => Block(playerNr).KillsShown;

    public void HideKills()
    {
        Block(1).HideKills();
        Block(2).HideKills();
    }

    public void UpdateKills()
    {
        ShowGameKills(1, flash: false);
        ShowGameKills(2, flash: false);
    }

    /// <summary>
    /// Player 1 is slot 0 and player 2 is slot 1; any other number throws an index exception.
    /// </summary>
    PlayerHud Block(int playerNr) => playerHud[playerNr - 1];
}
