/*
 * Offers the cheats as switches and lets the player cycle through the start weapons. The rows
 * write to gameData as they are used, but the start weapon's sounds are fetched only when the page
 * is killed. The two static methods take a Main, so they can be used without a page.
 */
namespace Gritlock;

/// <summary>The reward for a story slot at 100 percent.</summary>
public sealed class CheatMenu : SettingsPage
{
    /// <summary>
    /// The main gun's name as start weapon means that none is chosen, and is shown as "off".
    /// </summary>
    static readonly string NoWeapon = HunterWeapons.MainGun.Name;

    static readonly string[] CheatWeapons =
    [
        .. HunterWeapons.All.Where(weapon => weapon.OnCheatPage).Select(weapon => weapon.Name),
    ];

    public static string StartWeaponName(Main main) =>
        main.gameData.startWeapon == NoWeapon
            ? main.gameText.GetString("off")
            : main.gameText.GetWeaponName(main.gameData.startWeapon).Replace('\n', ' ');

    /// <summary>A start weapon chosen in the middle of a level is handed out at the next restart, and needs its sounds.</summary>
    public static void LoadStartWeaponClips(Main main)
    {
        if (main.gameData.startWeapon == NoWeapon || !main.InLevel)
            return;
        main.snd.AddLevelClipsFromId(main.gameData.startWeapon);
        main.loadManager.StartLoadLevelClipBundles();
    }

    public override void Kill()
    {
        // Loading waits until the page closes, so weapons merely passed over while cycling are not
        // loaded.
        LoadStartWeaponClips(main);
        base.Kill();
    }

    protected override void Describe()
    {
        (subheading, subheadingVer, menuSubSeperation, menuMinWidth) = (Texts("storyModeOnly"), 2, 9, 302);
        Offer(
            "cheatMenu",
            Cheat("godmode", () => gameData.godMode, on => gameData.godMode = on),
            Cheat("unlimitedAmmo", () => gameData.unlimitedAmmo, on => gameData.unlimitedAmmo = on),
            Cheat("hideHud", () => gameData.HideHud, on => gameData.HideHud = on),
            Setting("startWeapon", () => StartWeaponName(main), () => CycleWeapon(1), CycleWeapon),
            Back
        );
    }

    Row Cheat(string key, Func<bool> isOn, Action<bool> set) =>
        Switch(
            key,
            isOn,
            on =>
            {
                set(on);
                // Comes after set, so that the check sees the new value.
                gameData.CheckCheatEnabled();
            }
        ) with
        {
            Step = null,
        };

    void CycleWeapon(int direction)
    {
        // A start weapon missing from the list gives -1, which is treated as the first place.
        int place = Math.Max(Array.IndexOf(CheatWeapons, gameData.startWeapon), 0);
        // Adding the length keeps the remainder from going negative: with 5 weapons, one step back
        // from place 0 is (0 - 1 + 5) % 5 = 4. The list must not be empty.
        gameData.startWeapon = CheatWeapons[(place + direction + CheatWeapons.Length) % CheatWeapons.Length];
    }
}
