namespace Gritlock;

/// <summary>The reward for a story slot at 100 percent.</summary>
public sealed class CheatMenu : SettingsPage
{
    const string NoWeapon = "maingun";

    // csharpier-ignore
    static readonly string[] CheatWeapons =
    [
        NoWeapon, "sawedoff", "flamer", "minigun", "howitzer", "grenadelauncher", "blaster", "gatlinglaser",
        "stratocaster", "katanamono", "wallgun",
    ];

    public override void Kill()
    {
        if (gameData.startWeapon != NoWeapon && main.HasGame && main.game.active)
        {
            snd.AddLevelClipsFromId(gameData.startWeapon);
            main.loadManager.StartLoadLevelClipBundles();
        }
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
            Setting("startWeapon", WeaponName, () => CycleWeapon(1), CycleWeapon),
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
                gameData.CheckCheatEnabled();
            }
        ) with
        {
            Step = null,
        };

    string WeaponName() =>
        gameData.startWeapon == NoWeapon
            ? Text("off")
            : main.gameText.GetWeaponName(gameData.startWeapon).Replace('\n', ' ');

    void CycleWeapon(int direction)
    {
        int place = Math.Max(Array.IndexOf(CheatWeapons, gameData.startWeapon), 0);
        gameData.startWeapon = CheatWeapons[(place + direction + CheatWeapons.Length) % CheatWeapons.Length];
    }
}
